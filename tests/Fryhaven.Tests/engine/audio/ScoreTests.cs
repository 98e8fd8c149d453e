namespace Fryhaven.Tests;

public sealed class ScoreTests
{
    const string Sine = "instrument sine overtones=1:1 release=.005\n";

    static SoundLibrary Read(string text) => new([("jig.score", Sine + text)]);

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        var samples = Synthesiser.Render(Read("effect a step=.5\n sine | A4 -")["a"]);

        Assert.InRange(samples.Zip(samples.Skip(1)).Take(Mixer.SampleRate).Count(pair => pair is ( < 0, >= 0)), 439, 440);
    }

    [Fact]
    public void An_accompaniment_repeats_and_follows_the_chords()
    {
        var tune = Read("tune jig tempo=30 bar=4 swing=.25\n chords C Am,Bb\n sine from=G3 | 1 - . *'")["jig"];

        Assert.Equal(8, tune.Seconds);
        Assert.Equal([60, 55, 60, 64, 57, 58, 62, 65], tune.Notes.Select(note => note.Pitch));
        Assert.Equal([(0, 2, 1), (3.25, 0.75f, 0.5f)],
            tune.Notes.Take(2).Select(note => (note.Start, note.Length, note.Volume)));
    }

    [Theory]
    [InlineData("effect a\n sine | H4", "line 3: \"H4\" is not a note")]
    [InlineData("effect a\n kazoo | C4", "line 3: there is no instrument")]
    [InlineData("effect a step=fast\n sine | C4", "line 2: \"fast\" is not a number")]
    [InlineData("effect a tempo=100\n sine | C4", "line 2: \"tempo=100\" is none of the settings")]
    [InlineData("effect a", "line 2: \"a\" has no notes")]
    [InlineData("effect good\n sine | C4", "line 4: the name \"good\" is taken")]
    [InlineData("tune a\n chords Cx", "line 3: \"Cx\" is not a chord")]
    [InlineData("tune a\n chords C\n sine | 1 - 5", "line 4: the bar \"1 - 5\" does not have 8 steps")]
    [InlineData("tune a bar=1\n chords C F G\n sine | 1 | 5", "line 4: 2 bars don't fit")]
    [InlineData("instrument kazoo overtones=1", "line 2: the overtone")]
    public void A_malformed_score_is_reported_with_its_file_and_the_others_still_load(string text, string problem)
    {
        var library = Read(text + "\neffect good\n sine | C4");

        Assert.StartsWith($"jig.score: {problem}", Assert.Single(library.Problems));
        Assert.Equal("good", Assert.Single(library.Scores).Name);
    }

    // About as long as an ear takes to judge how loud something is.
    static float HeardLoudness(float[] samples) => Synthesiser.LoudnessOf(samples, seconds: 0.4);

    [Fact]
    public void The_games_sounds_keep_the_house_rules()
    {
        Assert.Empty(SoundLibrary.Check());
        var sounds = SoundLibrary.Load().Scores.AsParallel().ToDictionary(score => score, Synthesiser.Render);
        var chimes = sounds.Where(sound => sound.Key.Name is "coins-1" or "coins-2").ToDictionary();
        var chime = chimes.Values.Min(Synthesiser.LoudnessOf);
        var chimeHeard = chimes.Values.Min(HeardLoudness);

        foreach (var (score, samples) in sounds)
        {
            Assert.True(samples.Max(MathF.Abs) is > 0.05f and < 0.85f, $"{score.Name} is silent or near clipping");
            if (score.IsTune)
            {
                Assert.True(score.Seconds >= 30, $"{score.Name} is too short");
                Assert.True(score.Notes.DistinctBy(note => note.Instrument).Count() >= 3, $"{score.Name} is too thin");

                // The step across the seam must be no bigger than the steps that lead up to it.
                var usual = Enumerable.Range(1, 400).Max(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= usual, $"{score.Name} clicks where it loops");
            }
            else
            {
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, $"{score.Name} clicks");
                Assert.True(chimes.ContainsKey(score) || Synthesiser.LoudnessOf(samples) < chime, $"{score.Name} is too loud");

                // A long fanfare can be softer than the chime at its peak and still sound louder.
                Assert.True(chimes.ContainsKey(score) || HeardLoudness(samples) < chimeHeard, $"{score.Name} sounds too loud");
            }
        }
    }
}
