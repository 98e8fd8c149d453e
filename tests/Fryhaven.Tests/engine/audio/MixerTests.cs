/*
 * Drives a Mixer without a sound device by asking it for samples and looking at their peaks. Each
 * request moves the mixer's time on, so the order of the calls is part of each test, and some are
 * made just to let time pass.
 */
namespace Fryhaven.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void Music_asked_for_before_the_device_opens_loops_holds_under_a_pause_and_stops()
    {
        mixer.PlayMusic("menu", 1);
        // The music isn't there at once, so this keeps pulling short stretches until some sound
        // comes, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => PeakOf(0.1f) > 0, TimeSpan.FromSeconds(30)));
        PeakOf(40);
        Assert.InRange(PeakOf(1), 0.05f, 1);

        // Fading in and out, because a sudden stop or start clicks.
        mixer.Paused = true;
        var fade = SamplesOf(0.02f);
        // The first samples after the pause must still sound and the last hundred be silent: a
        // fade that is over within 0.02 s.
        Assert.True(fade[..10].Max(MathF.Abs) > 0 && fade[^100..].Max(MathF.Abs) == 0, "the pause cuts the sound dead");
        Assert.Equal(0, PeakOf(1));
        mixer.Paused = false;
        mixer.PlayMusic("menu", 0.5f); // goes on without being made again
        var back = SamplesOf(0.5f);
        Assert.True(MathF.Abs(back[0]) < 0.005f, "the music jumps back in");
        Assert.InRange(back.Max(MathF.Abs), 0.02f, 1);

        mixer.StopMusic();
        // Lets the fade-out pass before the silence is checked.
        PeakOf(0.1f);
        Assert.Equal(0, PeakOf(1));
    }

    [Fact]
    public void Effects_pile_up_without_clipping_and_end()
    {
        // Tries a chime again and again until it is ready to sound, so the counted pile below
        // doesn't start too early.
        Assert.True(SpinWait.SpinUntil(() => PeakOfChimes(1) > 0, TimeSpan.FromSeconds(30)));

        Assert.InRange(PeakOfChimes(20), 0.9f, 1);
        Assert.Equal(0, PeakOf(1));
    }

    float PeakOfChimes(int count)
    {
        for (var i = 0; i < count; i++) mixer.Play("coins-1", 1);
        return PeakOf(2);
    }

    float PeakOf(float seconds) => SamplesOf(seconds).Max(MathF.Abs);

    float[] SamplesOf(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Fill(samples);
        return samples;
    }
}
