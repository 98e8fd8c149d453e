namespace Fryhaven.Engine;

/// <summary>Every score of the game, by name.</summary>
public sealed class SoundLibrary
{
    readonly Dictionary<string, Score> scores = [];
    readonly List<string> problems = [];

    /// <summary>Reads score files. What is malformed is left out and told in <see cref="Problems"/>.</summary>
    public SoundLibrary(IEnumerable<(string File, string Text)> files)
    {
        var blocks = files.SelectMany(file => BlocksOf(ScoreLine.AllOf(file.File, file.Text)))
            .ToLookup(block => block[0].Words is ["instrument", _, ..]);

        // Instruments first, so that a score may use those of any file.
        Dictionary<string, Instrument> instruments = [];
        foreach (var block in blocks[true])
            Add(instruments, block[0], () => block[0].Read(() => InstrumentReader.Read(block.SelectMany(l => l.Words).Skip(2))));
        foreach (var block in blocks[false])
            Add(scores, block[0], () => ScoreReader.Read(block[0], block.Skip(1), instruments));
    }

    public IEnumerable<Score> Scores => scores.Values;

    /// <summary>What could not be read, each with its file and line.</summary>
    public IReadOnlyList<string> Problems => problems;

    public Score this[Sound sound] => scores.GetValueOrDefault(sound.Name) ?? throw Missing(sound);

    /// <summary>Reads content/sounds and logs what is malformed.</summary>
    public static SoundLibrary Load()
    {
        var library = FromContent();
        foreach (var problem in library.Problems) Log.Error(problem);
        return library;
    }

    /// <summary>Everything that is wrong with content/sounds, including the <paramref name="needed"/> sounds it lacks.</summary>
    public static IEnumerable<string> Check(params IEnumerable<Sound> needed)
    {
        var library = FromContent();
        var missing = needed.Where(sound => !library.scores.ContainsKey(sound.Name));
        return [.. library.Problems, .. missing.Select(sound => Missing(sound).Message)];
    }

    static SoundLibrary FromContent() =>
        new(ContentFiles.In("sounds", "*.score").Select(path => (path, File.ReadAllText(path))));

    static ContentException Missing(Sound sound) => new("content/sounds", $"there is no score \"{sound}\"");

    static List<List<ScoreLine>> BlocksOf(List<ScoreLine> lines)
    {
        List<List<ScoreLine>> blocks = [];
        foreach (var line in lines)
        {
            if (blocks.Count == 0 || line.Words[0] is "instrument" or "effect" or "tune") blocks.Add([]);
            blocks[^1].Add(line);
        }

        return blocks;
    }

    void Add<T>(Dictionary<string, T> known, ScoreLine heading, Func<T> read)
    {
        try
        {
            var entry = read();
            if (!known.TryAdd(heading.Words[1], entry)) throw heading.Fault($"the name \"{heading.Words[1]}\" is taken");
        }
        catch (ContentException problem)
        {
            problems.Add(problem.Message);
        }
    }
}
