using static Fryhaven.Engine.Mixer;

namespace Fryhaven.Engine;

/// <summary>Plays a score into samples. The same score always gives the same samples, on any thread.</summary>
public static class Synthesiser
{
    const double RoomTail = 0.7, Moment = 0.05;

    public static float[] Render(Score score)
    {
        var seconds = score.IsTune
            ? score.Seconds
            : score.Notes.Max(note => note.Start + note.Length + note.Instrument.Release) + (score.Room > 0 ? RoomTail : 0);
        var samples = new float[SamplesIn(seconds) + (score.IsTune ? 0 : 1)];

        // A tune repeats a few dozen different notes hundreds of times.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.EndPitch, SamplesIn(note.Length))))
        {
            var tone = Tone.Of(alike.First());
            foreach (var note in alike) AddRound(samples, tone, SamplesIn(note.Start), note.Volume);
        }

        if (score.Room > 0) Reverberation.AddTo(samples, score.Room, loops: score.IsTune);
        if (!score.IsTune) FadeEnd(samples, SamplesIn(score.Room > 0 ? RoomTail / 2 : 0.002));

        var gain = score.Loudness / Math.Max(LoudnessOf(samples), 1e-6f);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public static float LoudnessOf(float[] samples) => LoudnessOf(samples, Moment);

    /// <summary>The root mean square of the loudest stretch of that many seconds.</summary>
    public static float LoudnessOf(float[] samples, double seconds)
    {
        var window = SamplesIn(seconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > most) most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }

    internal static int SamplesIn(double seconds) => (int)(seconds * SampleRate);

    // What rings past the end of a tune is heard at its start, which is why the loop has no seam.
    static void AddRound(float[] samples, float[] tone, int at, float volume)
    {
        at %= samples.Length;
        foreach (var sample in tone)
        {
            samples[at] += sample * volume;
            if (++at == samples.Length) at = 0;
        }
    }

    static void FadeEnd(float[] samples, int length)
    {
        for (var i = 0; i < length; i++) samples[^(i + 1)] *= (float)i / length;
    }
}
