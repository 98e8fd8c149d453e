/*
 * Turns a tagged string into positioned text blobs that a label can draw without measuring again.
 * The constructor does all the work: it splits the text into styled words, breaks them into lines,
 * breaks again at smaller sizes while the result is too big, then places the final lines as runs.
 * Each breaking leaves its measured extent in Size, which the overflow test and the placing both
 * read, so it must come before them.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// The names complete the font resource names and the values index Faces, so the values must run on
/// from 0 without gaps.
/// </summary>
public enum Weight { SemiBold, Bold, ExtraBold }

/// <summary>
/// The value counts halves of the spare width left of a line, in Place and in Label alike, so the
/// order matters.
/// </summary>
public enum Align { Left, Centre, Right }

/// <summary>Everything that decides where a label's letters go.</summary>
readonly record struct TextShape(
    string Text, Vector2 Box, float Size, float SmallestSize, Weight Weight, Align Align, bool Wraps, float LineSpacing);

/// <summary>
/// A text broken into lines that fit a box, shrunk if need be. Positions run from the top left, y down. Its label disposes
/// of it, and of the runs' blobs with it, once it lays its text out again or is destroyed.
/// </summary>
sealed partial class TextLayout : IDisposable
{
    static readonly SKTypeface[] Faces = [.. Enum.GetNames<Weight>().Select(weight =>
        SKTypeface.FromStream(typeof(TextLayout).Assembly.GetManifestResourceStream($"OpenSans-{weight}")))];

    public TextLayout(TextShape shape)
    {
        Shape = shape;
        var words = Words(shape.Text);
        using var font = new SKFont(Faces[(int)shape.Weight], shape.Size);
        (font.Subpixel, font.Hinting, font.BaselineSnap) = (true, SKFontHinting.None, false);
        var lines = Break(words, font);
        // Smaller letters may need fewer lines, so each size is broken afresh. From 60 with a
        // floor of 42 the sizes run 57, 54.15 and on to 44.1; the next, 41.9, is raised to 42,
        // which ends the loop.
        while (Overflows && font.Size > shape.SmallestSize)
        {
            font.Size = MathF.Max(shape.SmallestSize, font.Size * 0.95f);
            lines = Break(words, font);
        }
        FontSize = font.Size;
        for (var i = 0; i < lines.Count; i++) Place(lines[i], font, i);
    }

    public TextShape Shape { get; }
    public float FontSize { get; }
    public Vector2 Size { get; private set; }
    public List<Run> Runs { get; } = [];

    public bool Overflows => (Shape.Box.X > 0 && Size.X > Shape.Box.X + 1) || (Shape.Box.Y > 0 && Size.Y > Shape.Box.Y + 1);

    public void Dispose()
    {
        foreach (var run in Runs) run.Blob.Dispose();
        Runs.Clear();
    }

    public static string WithoutTags(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    List<List<Word>> Break(List<Word> words, SKFont font)
    {
        List<List<Word>> lines = [[]];
        foreach (var word in words)
        {
            var line = lines[^1];
            // Only a blank allows a break, so a word whose colour changes midway stays whole, even
            // if it then overflows.
            var mayBreak = Shape.Wraps && Shape.Box.X > 0 && line.Count > 0 && line[^1].Text.EndsWith(' ');
            if (word.Text == "\n") lines.Add([]);
            else if (mayBreak && Width([.. line, word], font) > Shape.Box.X) lines.Add([word]);
            else line.Add(word);
        }
        // Three lines at size 60 and spacing 1.25 stand 60 * (1 + 1.25 * 2) = 210 high.
        Size = new(lines.Max(line => Width(line, font)), font.Size * (1 + Shape.LineSpacing * (lines.Count - 1)));
        return lines;
    }

    void Place(List<Word> line, SKFont font, int row)
    {
        var x = (Size.X - Width(line, font)) * (int)Shape.Align / 2;
        var top = row * font.Size * Shape.LineSpacing;
        for (var next = 0; next < line.Count;)
        {
            var first = line[next];
            var text = "";
            // Neighbours of one style join into a single run, so a link of several words on a line
            // has one area and one underline.
            for (; next < line.Count && (line[next].Color, line[next].Link) == (first.Color, first.Link); next++)
                text += line[next].Text;
            var area = new Area(new(x, top), new(x += font.MeasureText(text), top + font.Size));
            // Capitals are 0.714 of the size tall; this baseline centres them on the line.
            if (SKTextBlob.Create(text, font, new SKPoint(area.Min.X, top + font.Size * 0.857f)) is { } blob)
                Runs.Add(new(blob, area, first.Color, first.Link));
        }
    }

    static float Width(List<Word> line, SKFont font) =>
        font.MeasureText(string.Concat(line.Select(word => word.Text)).TrimEnd(' '));

    static List<Word> Words(string text)
    {
        var words = new List<Word>();
        var style = new Word("", null, null);
        foreach (Match piece in Piece().Matches(text))
        {
            var value = piece.Groups["value"].Success ? piece.Groups["value"].Value : null;
            // A closing tag carries no value and so clears the style; it does not bring back an
            // outer colour.
            if (piece.Groups["tag"].Value == "color") style = style with { Color = value is null ? default(Color?) : (Color)value };
            else if (piece.Groups["tag"].Value == "link") style = style with { Link = value };
            else words.Add(style with { Text = piece.Value });
        }
        return words;
    }

    const string TagPattern = """</?(?<tag>color|link)(="?(?<value>[^">]*)"?)?>""";

    [GeneratedRegex(TagPattern)]
    private static partial Regex Tag();

    // French puts a blank before some marks; they stay on their word's line.
    [GeneratedRegex(TagPattern + @"|\n|(<|[^ \n<]+)( [!?:;])? *| +")]
    private static partial Regex Piece();

    sealed record Word(string Text, Color? Color, string? Link);

    /// <summary>
    /// The blob already holds its place in the layout, so it is drawn at 0, 0; a null colour takes
    /// the label's tint.
    /// </summary>
    public sealed record Run(SKTextBlob Blob, Area Area, Color? Color, string? Link);
}
