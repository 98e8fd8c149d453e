/*
 * Cuts score text into lines of words and reads name=value settings from them. Parsing code throws
 * a plain FormatException, and ScoreLine.Read, wrapped around it, turns that into a
 * ContentException with file and line, so parsers need not know where they are.
 */
using System.Globalization;

namespace Fryhaven.Engine;

/// <summary>A line of a score file, split at blanks, with the lines that continue it (those that begin with a bar).</summary>
sealed record ScoreLine(string File, int Number, List<string> Words)
{
    public static List<ScoreLine> AllOf(string file, string text)
    {
        List<ScoreLine> lines = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // A continued line keeps the number of its first line, which is the one that errors
            // name. Blank and comment lines in between don't break the continuation.
            if (words is ["|", ..] && lines.Count > 0) lines[^1].Words.AddRange(words);
            else if (words.Length > 0) lines.Add(new(file, index + 1, [.. words]));
        }

        return lines;
    }

    /// <summary>Runs a step of reading this line, and adds the file and line to whatever goes wrong.</summary>
    public T Read<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (FormatException problem)
        {
            throw Fault(problem.Message);
        }
    }

    public ContentException Fault(string what) => new(File, $"line {Number}: {what}");
}

/// <summary>The name=value words of a heading.</summary>
sealed class ScoreSettings
{
    readonly Dictionary<string, string> values = [];

    public ScoreSettings(IEnumerable<string> words, params string[] known)
    {
        foreach (var word in words)
        {
            if (word.Split('=') is not [var name, var value] || !known.Contains(name))
                throw new FormatException($"\"{word}\" is none of the settings {string.Join(", ", known)}");
            // A setting given twice keeps its last value.
            values[name] = value;
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public float Number(string name, float standard, float least = 0, float most = 1000)
    {
        var number = Text(name) is { } text ? Parse(text) : standard;
        // Both limits are inclusive, and the standard value is held to them too.
        return number >= least && number <= most ? number : throw new FormatException($"{name} must be from {least} to {most}");
    }

    public (float, float) Pair(string name) => Text(name)?.Split(':') switch
    {
        null => (0, 0),
        [var first, var second] => (Parse(first), Parse(second)),
        _ => throw new FormatException($"{name} takes two numbers with a colon between them"),
    };

    /// <summary>
    /// The invariant culture makes 0.5 read alike on every machine, and NaN and infinity are
    /// refused here, before any range is tested.
    /// </summary>
    public static float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");
}
