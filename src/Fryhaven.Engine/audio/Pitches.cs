using System.Text.RegularExpressions;

namespace Fryhaven.Engine;

/// <summary>Reads note names such as F#4.</summary>
static partial class Pitches
{
    public static int Parse(string name) => NoteName().Match(name) is { Success: true } match
        ? ClassOf(match.Groups[1].Value) + 12 * (int.Parse(match.Groups[2].Value) + 1)
        : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>The semitones above C of a letter with an optional sharp or flat.</summary>
    public static int ClassOf(string letter) =>
        "C.D.EF.G.A.B".IndexOf(letter[0]) + (letter.Length == 1 ? 0 : letter[1] == '#' ? 1 : -1);

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    [GeneratedRegex("^([A-G][#b]?)([0-9])$")]
    private static partial Regex NoteName();
}

/// <summary>A chord symbol such as Bbmaj7, from which a tune's accompaniment takes its notes.</summary>
sealed partial record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        int[] intervals = (match.Success ? match.Groups[2].Value : null) switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{symbol}\" is not a chord"),
        };
        return new(Pitches.ClassOf(match.Groups[1].Value), intervals);
    }

    /// <summary>The chord within the octave above <paramref name="lowest"/>, so that changes move little.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(lowest, Root + interval)).Order();

    /// <summary>The root (1), third, fifth, sixth or octave (8) on the first root from <paramref name="lowest"/> up.</summary>
    public int Degree(char degree, int lowest) =>
        AtOrAbove(lowest, Root) + degree switch { '1' => 0, '3' => Intervals[1], '5' => Intervals[2], '6' => 9, _ => 12 };

    static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Symbol();
}

/// <summary>A tonic and whether its scale is minor, written as a chord is: D, Dm or Bb.</summary>
public readonly partial record struct Key(int Tonic, bool IsMinor)
{
    static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public static Key Parse(string symbol) => Symbol().Match(symbol) is { Success: true } match
        ? new(Pitches.ClassOf(match.Groups[1].Value), match.Groups[2].Value == "m")
        : throw new FormatException($"\"{symbol}\" is not a key");

    public override string ToString() => $"{Names[(Tonic % 12 + 12) % 12]} {(IsMinor ? "minor" : "major")}";

    [GeneratedRegex("^([A-G][#b]?)(m?)$")]
    private static partial Regex Symbol();
}
