namespace Fryhaven.Tests;

public sealed class ScoreTests
{
    const string Sine = "instrument sine overtones=1:1 release=.005\n";

    static SoundLibrary Read(string text) => new([("jig.score", Sine + text)]);

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        // The step of .5 and the hold sign make a second of A4. Counting the rises through zero
        // over one second gives its frequency, 440 Hz, or 439 when a crossing falls on the edge.
        var samples = Synthesiser.Render(Read("effect a step=.5\n sine | A4 -")["a"]);

        Assert.InRange(samples.Zip(samples.Skip(1)).Take(Mixer.SampleRate).Count(pair => pair is ( < 0, >= 0)), 439, 440);
    }

    [Fact]
    public void An_accompaniment_repeats_and_follows_the_chords()
    {
        var tune = Read("tune jig tempo=30 bar=4 swing=.25\n chords C Am,Bb\n sine from=G3 | 1 - . *'")["jig"];

        // Two bars of four one-second steps. The pattern gives the chord's root, held for two
        // steps, then after a rest the whole chord from G3 up: 60, then 55 60 64. The second bar
        // changes chord half-way, so its root is A (57) and its chord Bb (58 62 65). Swing delays
        // the last step by a quarter, to 3.25, and shortens it to 0.75.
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
    [InlineData("tune a key=Hm\n chords C", "line 2: \"Hm\" is not a key")]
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
        // Rendering is the slow part, so it runs in parallel, once per score, and the checks below
        // share the samples.
        var sounds = SoundLibrary.Load().Scores.AsParallel().ToDictionary(score => score, Synthesiser.Render);
        // As played: the tunes at one loudness, and every effect well above them.
        Assert.Empty(AsPlayed.Problems([.. sounds.Select(sound => (sound.Key, sound.Value))]));
        var chimes = sounds.Where(sound => sound.Key.Name is "coins-1" or "coins-2").ToDictionary();
        // The quieter of the two chimes sets the limit, so each other effect has to stay below
        // both.
        var chime = chimes.Values.Min(Synthesiser.LoudnessOf);
        var chimeHeard = chimes.Values.Min(HeardLoudness);
        Dictionary<(float, Key), string> tunes = [];

        foreach (var (score, samples) in sounds)
        {
            Assert.True(samples.Max(MathF.Abs) is > 0.05f and < 0.85f, $"{score.Name} is silent or near clipping");
            if (score.IsTune)
            {
                Assert.True(score.Seconds >= 30, $"{score.Name} is too short");
                Assert.True(LackingIn(score) is [], $"{score.Name} lacks {string.Join(" and ", LackingIn(score))}");

                var measured = TuneMeasures.Of(score, samples);
                Assert.True(Math.Abs(measured.HeardTempo / score.Tempo - 1) < 0.01, $"{score.Name} is heard at {measured.HeardTempo}");
                Assert.True(measured.Seam < measured.NoiseFloor, $"{score.Name} is heard where it loops");
                // TryAdd fails when an earlier tune has the same tempo and key, and the message
                // then names that tune.
                Assert.True(tunes.TryAdd((score.Tempo, measured.Key), score.Name),
                    $"{score.Name} has the tempo and key of {tunes.GetValueOrDefault((score.Tempo, measured.Key))}");

                // The step across the seam must be no bigger than the steps that lead up to it.
                var usual = Enumerable.Range(1, 400).Max(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
                // In a loop the last sample is followed by the first, so that jump is held against
                // the largest of the 400 steps before the end.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= usual, $"{score.Name} clicks where it loops");
            }
            else
            {
                // An effect starts from silence and falls back to it, so a first or last sample
                // away from zero would be heard as a click.
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, $"{score.Name} clicks");
                Assert.True(chimes.ContainsKey(score) || Synthesiser.LoudnessOf(samples) < chime, $"{score.Name} is too loud");

                // A long fanfare can be softer than the chime at its peak and still sound louder.
                Assert.True(chimes.ContainsKey(score) || HeardLoudness(samples) < chimeHeard, $"{score.Name} sounds too loud");
            }
        }
    }

    // A melody mostly sounds one note at a time, high and over a wide range; a bass walks mostly below E3; chords sound three or
    // more notes of one instrument at once. Drums, which keep to a pitch or two, are none of these.
    static List<string> LackingIn(Score tune)
    {
        // One part per instrument; those with one or two different pitches, such as drums, are
        // left out.
        var parts = tune.Notes.GroupBy(note => note.Instrument).Select(part => part.ToList())
            .Where(part => part.DistinctBy(note => note.Pitch).Count() > 2).ToList();
        // Counts the notes that sound at a moment. The small shift keeps rounding from missing a
        // note that starts right then or counting one that ends there.
        static int Sounding(List<Note> part, double at) =>
            part.Count(note => note.Start <= at + 1e-6 && at + 1e-6 < note.Start + note.Length);
        // The median pitch, the upper of the two middle ones for an even count, so a few stray
        // high or low notes don't move it.
        static double Middle(List<Note> part) => part.Select(note => note.Pitch).Order().ElementAt(part.Count / 2);

        List<string> lacking = [];
        if (!parts.Any(part => Middle(part) >= 60 && part.DistinctBy(note => note.Pitch).Count() >= 8 &&
            part.Count(note => Sounding(part, note.Start) == 1) > part.Count / 2)) lacking.Add("a melody");
        if (!parts.Any(part => Middle(part) < 52)) lacking.Add("a bass");
        // Looks 0.05 s after each start, so the notes of a chord that come in slightly apart still
        // count together.
        if (!parts.Any(part => part.Any(note => Sounding(part, note.Start + 0.05) >= 3))) lacking.Add("chords");
        return lacking;
    }

    /// <summary>
    /// The last two cases have the same chords, which fit Bb major best; the declared key alone
    /// turns the second into G minor.
    /// </summary>
    [Theory]
    [InlineData("tune a", "C F G7 C", "C major")]
    [InlineData("tune a", "Am Dm E7 Am", "A minor")]
    [InlineData("tune a", "Bb Gm Cm F7 | Gm Eb F7 Bb", "Bb major")]
    [InlineData("tune a key=Gm", "Bb Gm Cm F7 | Gm Eb F7 Bb", "G minor")]
    public void A_tune_is_in_the_key_it_declares_or_else_in_the_one_its_notes_fit_best(string heading, string chords, string key)
    {
        var tune = Read($"{heading}\n chords {chords}\n sine from=C4 | * - - - 1 - 5 -\n sine from=A2 | 1 - - - 5 - - -")["a"];

        Assert.Equal(key, TuneMeasures.Of(tune, Synthesiser.Render(tune)).Key.ToString());
    }

    [Fact]
    public void A_loop_that_stops_short_of_its_end_is_heard_at_its_seam()
    {
        var tune = Read("tune a room=.3\n chords C F\n sine from=C4 | * - - - - - - -")["a"];
        var samples = Synthesiser.Render(tune);
        var joined = TuneMeasures.Of(tune, samples);
        // Silencing the last 100 samples in place cuts the ringing off just before the loop point.
        // The intact loop has to be measured before this, since both measurements read the same
        // array.
        samples.AsSpan(samples.Length - 100).Clear();
        var cut = TuneMeasures.Of(tune, samples);

        Assert.True(joined.Seam < joined.NoiseFloor / 100, $"{joined.Seam} against {joined.NoiseFloor}");
        Assert.True(cut.Seam > cut.NoiseFloor, $"{cut.Seam} against {cut.NoiseFloor}");
    }
}
