/*
 * Measures what a prepared game shows and returns its faults as sentences. Labels are checked one
 * by one for size, fit, clipping and language, then in pairs for overlap; things that take taps
 * are measured by the joint box of their graphics. The order of the screen's list matters, since
 * it tells what is drawn between two labels. Phrases missing from the language table come from the
 * state that Language keeps, not from the game passed in.
 */
namespace Fryhaven.Tools;

/// <summary>Reads a screen as it stands at 1280x720, for text that cannot be read and things too small to tap.</summary>
public static class ScreenCheck
{
    /// <summary>
    /// In screen pixels. Rounding forgives small errors of scaling: text of 13.96 pixels passes and
    /// 13.9 does not.
    /// </summary>
    const float SmallestText = 14, SmallestTappable = 40, Rounding = 0.05f;

    public static List<string> Faults(Headless game)
    {
        var screen = game.OnScreen();
        var seen = game.Labels().ToHashSet<Graphic>();
        // FindAll keeps the screen's order, so each pair below is met once, with the label drawn
        // first as the first argument, as Collide needs.
        var labels = screen.FindAll(shown => seen.Contains(shown.Graphic));
        return
        [
            .. labels.SelectMany(TextFaults),
            .. labels.SelectMany((under, i) => labels.Skip(i + 1).Where(over => Collide(under, over, screen))
                .Select(over => $"{Describe(under)} overlaps {Describe(over)}")),
            .. game.Tappables().SelectMany(tappable => SizeFault(tappable.Node, screen)),
            .. MissingPhrases(),
        ];
    }

    public static IEnumerable<string> MissingPhrases() => Language.Missing.Select(Untranslated);

    internal static string Untranslated(string phrase) =>
        $"{Repository.FileWith(phrase, "src")}: the phrase \"{phrase.Replace("\n", "\\n")}\" is in no table of content/languages";

    static IEnumerable<string> TextFaults(Shown shown)
    {
        var label = (Label)shown.Graphic;
        // The matrix's second row is where a unit of height ends up, so its length is the vertical
        // scale even for turned text.
        var pixels = label.ShownFontSize * new Vector2(shown.Matrix.M21, shown.Matrix.M22).Length() / Space.Pixel;
        if (pixels < SmallestText - Rounding)
            yield return $"{Describe(shown)} is {pixels:0.#} pixels tall, under {SmallestText}";
        if (label.Overflows) yield return $"{Describe(shown)} does not fit its box";

        // A list or a map is meant to run off its edges.
        var hidden = label.Bounds.Transform(shown.Matrix).Size - shown.Bounds.Size;
        if (MathF.Max(hidden.X, hidden.Y) > Space.Pixel && label.Node.GetInParents<ScrollView>() is null)
            yield return $"{Describe(shown)} is cut off";

        // Only text set without a phrase is suspect. A missing translation falls back to the text
        // itself and raises nothing here, and neither does a word that is spelt alike in both
        // languages.
        if (label.Phrase is null && Language.Current != Language.English && Language.Table.TryGetValue(label.Text, out var words)
            && words.GetValueOrDefault(Language.Current, label.Text) != label.Text && !IsTranslation(label.Text))
            yield return $"{Describe(shown)} stays English";
    }

    /// <summary>
    /// Spares a text that equals an English phrase but is also the current language's translation
    /// of some phrase.
    /// </summary>
    static bool IsTranslation(string text) =>
        Language.Table.Values.Any(words => words.GetValueOrDefault(Language.Current) == text);

    /// <summary>
    /// Whether two texts, the first drawn before the second, run into each other with nothing, such as a dialog's panel,
    /// drawn between them.
    /// </summary>
    static bool Collide(Shown under, Shown over, List<Shown> screen)
    {
        var shared = Letters(under).Intersect(Letters(over));
        if (shared.IsEmpty) return false;
        int PlaceOf(Shown one) => screen.FindIndex(shown => shown.Graphic == one.Graphic);
        var (first, last) = (PlaceOf(under), PlaceOf(over));
        // Looks strictly between the two: for places 3 and 6, at 4 and 5. Only the centre of the
        // shared area is tested for cover.
        return !screen.Skip(first + 1).Take(last - first - 1)
            .Any(between => between.Graphic is not Label && between.IsUnder(shared.Centre));
    }

    static Area Letters(Shown shown)
    {
        var label = (Label)shown.Graphic;
        // Trims the box's margin, so that boxes which barely touch do not count: a font size of 30
        // with an outline of 2 takes off 5. Clipping leaves out what is scrolled away.
        return label.Bounds.Grow(-label.OutlineWidth - label.ShownFontSize / 10).Transform(shown.Matrix).Intersect(shown.Clip);
    }

    static IEnumerable<string> SizeFault(Node node, List<Shown> screen)
    {
        var parts = screen.Where(shown => shown.TakesTaps && Pointer.ReceiverOf(shown.Graphic.Node) == node)
            .Select(shown => shown.Graphic.Bounds.Grow(shown.Graphic.TapMargin).Transform(shown.Matrix));
        // The smaller side decides, so 200x30 is a fault. Aggregate has no seed and throws on an
        // empty sequence, so the node needs at least one graphic on screen that takes its taps.
        var size = parts.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max))).Size / Space.Pixel;
        if (MathF.Min(size.X, size.Y) < SmallestTappable - Rounding)
            yield return $"{node.Path} takes taps on {size.X:0}x{size.Y:0} pixels, under {SmallestTappable}";
    }

    static string Describe(Shown shown) =>
        $"\"{((Label)shown.Graphic).PlainText.Replace("\n", "\\n")}\" ({shown.Graphic.Node.Path})";
}
