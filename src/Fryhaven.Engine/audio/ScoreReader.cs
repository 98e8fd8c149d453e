/*
 * Turns a heading and the lines under it into timed notes. Read builds a reader from the heading,
 * feeds it the body in order and lets Finish make the score. In a tune, chords lines fill
 * chordAtStep with a chord for each step, and StepsOf repeats each part to that same count, so
 * chords must stand above the parts. The reader gathers notes as it goes, so it serves a single
 * score.
 */
namespace Fryhaven.Engine;

/// <summary>Reads one effect or tune: its heading, then its chords and parts, line by line.</summary>
sealed class ScoreReader
{
    readonly IReadOnlyDictionary<string, Instrument> instruments;
    readonly string name;
    readonly bool isTune;
    readonly float stepSeconds, tempo, swing, loudness, room;
    readonly int stepsInBar;
    readonly Key? key;
    readonly List<Note> notes = [];
    readonly List<Chord> chordAtStep = [];
    int length;

    ScoreReader(List<string> heading, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (heading is not ["effect" or "tune", var title, .. var words])
            throw new FormatException("expected \"instrument\", \"effect\" or \"tune\" and a name");

        (this.instruments, name, isTune) = (instruments, title, heading[0] == "tune");
        string[] timing = isTune ? ["tempo", "bar", "swing", "key"] : ["step"];
        var settings = new ScoreSettings(words, [.. timing, "loudness", "room"]);
        tempo = isTune ? settings.Number("tempo", 120, least: 30) : 0;
        // A beat is two steps, so a step lasts 30 / tempo seconds: 0.25 at the standard 120.
        stepSeconds = isTune ? 30 / tempo : settings.Number("step", 0.1f, 0.001f, most: 5);
        stepsInBar = (int)settings.Number("bar", 8, least: 1);
        swing = settings.Number("swing", 0, most: 0.5f);
        loudness = settings.Number("loudness", 0.1f, most: 1);
        room = settings.Number("room", 0, most: 1);
        key = settings.Text("key") is { } symbol ? Key.Parse(symbol) : null;
    }

    public static Score Read(ScoreLine heading, IEnumerable<ScoreLine> body, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var reader = heading.Read(() => new ScoreReader(heading.Words, instruments));
        // The longest line sets the length, so a shorter part of an effect simply falls silent
        // early.
        foreach (var line in body) reader.length = Math.Max(reader.length, line.Read(() => reader.ReadLine(line.Words)));
        return heading.Read(reader.Finish);
    }

    Score Finish() => notes.Count > 0
        ? new(name, isTune, TimeOf(length), loudness, room, notes) { Tempo = tempo, Key = key }
        : throw new FormatException($"\"{name}\" has no notes");

    /// <returns>The number of steps that the line takes.</returns>
    int ReadLine(List<string> words)
    {
        if (isTune && words[0] == "chords") return ReadChords(words[1..]);

        var firstBar = words.IndexOf("|");
        if (firstBar < 0) throw new FormatException("a part is an instrument, its settings, a bar line and its steps");
        if (!instruments.TryGetValue(words[0], out var instrument))
            throw new FormatException($"there is no instrument \"{words[0]}\"");

        var settings = new ScoreSettings(words[1..firstBar], "volume", "from", "strum");
        var part = new Part(instrument, settings.Number("volume", 1), Pitches.Parse(settings.Text("from") ?? "C4"),
            settings.Number("strum", 0, most: 0.2f));
        var steps = StepsOf(words[firstBar..]);
        for (var step = 0; step < steps.Count; step++)
        {
            if (steps[step] is "." or "-") continue;
            // Dashes lengthen the note before them: "C4 - - ." holds for two more steps, three in
            // all. Bar lines are gone by now, so a note can be held across them.
            AddStep(part, steps[step], step, held: steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
        }

        return steps.Count;
    }

    // A chord takes a bar; several with commas between them share one.
    int ReadChords(List<string> symbols)
    {
        foreach (var bar in symbols.Where(symbol => symbol != "|"))
        {
            var chords = bar.Split(',').Select(Chord.Parse).ToArray();
            // Integer division shares the bar out in order: three chords over eight steps take 3,
            // 3 and 2 steps.
            chordAtStep.AddRange(Enumerable.Range(0, stepsInBar).Select(step => chords[step * chords.Length / stepsInBar]));
        }

        return chordAtStep.Count;
    }

    // In a tune every bar must be full, and a part repeats for as long as the chords last.
    List<string> StepsOf(List<string> words)
    {
        var bars = string.Join(' ', words).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        List<string> steps = [.. bars.SelectMany(bar => bar.Split(' '))];
        if (!isTune) return steps;

        if (bars.FirstOrDefault(bar => bar.Split(' ').Length != stepsInBar) is { } uneven)
            throw new FormatException($"the bar \"{uneven}\" does not have {stepsInBar} steps");
        // The test for no steps comes first because the remainder would divide by zero. Under
        // eight bars of chords a part of four bars plays twice, while one of three is refused.
        if (steps.Count == 0 || chordAtStep.Count == 0 || chordAtStep.Count % steps.Count != 0)
            throw new FormatException($"{bars.Length} bars don't fit into the {chordAtStep.Count / stepsInBar} bars of chords");
        return [.. Enumerable.Repeat(steps, chordAtStep.Count / steps.Count).SelectMany(round => round)];
    }

    void AddStep(Part part, string word, int step, int held)
    {
        var volume = word.EndsWith('\'') ? part.Volume / 2 : part.Volume;
        // The length is the difference of two swung times, so a note ends just where the step
        // after it begins.
        var seconds = (float)(TimeOf(step + 1 + held) - TimeOf(step));
        // Strumming starts each further note a little later but leaves its length alone, so the
        // last one also ends later.
        foreach (var (index, (pitch, endPitch)) in PitchesOf(word.TrimEnd('\''), step, part.Lowest).Index())
            notes.Add(new(part.Instrument, TimeOf(step) + index * part.Strum, seconds, pitch, endPitch, volume));
    }

    /// <summary>
    /// Pitches for one step; a slide such as C4&gt;G4 gives 60 to 67, anything else starts and ends
    /// alike. Chord words count only in a tune, where StepsOf has made every step an index into
    /// chordAtStep; in an effect they are parsed as note names and refused.
    /// </summary>
    IEnumerable<(int From, int To)> PitchesOf(string word, int step, int lowest)
    {
        if (word.Split('>') is [var from, var to]) return [(Pitches.Parse(from), Pitches.Parse(to))];

        IEnumerable<int> pitches = word switch
        {
            "x" => [lowest],
            "*" when isTune => chordAtStep[step].Voicing(lowest),
            "1" or "3" or "5" or "6" or "8" when isTune => [chordAtStep[step].Degree(word[0], lowest)],
            _ => word.Split('+').Select(Pitches.Parse),
        };
        return pitches.Select(pitch => (pitch, pitch));
    }

    /// <summary>
    /// Only odd steps are delayed: with swing 0.2 and steps of 0.25 seconds, step 1 starts at 0.3
    /// and step 2 still at 0.5.
    /// </summary>
    double TimeOf(int step) => (step + step % 2 * (double)swing) * stepSeconds;

    sealed record Part(Instrument Instrument, float Volume, int Lowest, float Strum);
}
