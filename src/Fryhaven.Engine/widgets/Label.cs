using System.Globalization;

namespace Fryhaven.Engine;

/// <summary>
/// Text in its node's box: wrapped, and shrunk as far as <see cref="SmallestSize"/> to fit. A side of the box that
/// is 0 sets no limit.
/// The text may hold &lt;color=#rrggbb&gt; and &lt;link=id&gt; spans.
/// </summary>
public class Label : Graphic
{
    string text = "";
    string? phrase;
    object[] values = [];
    string? translatedInto;
    TextLayout? layout;

    /// <summary>The text as shown. Setting it shows it as it stands, untranslated.</summary>
    public string Text
    {
        get
        {
            if (phrase is not null && translatedInto != Language.Current) Translate();
            return text;
        }
        set => (text, phrase) = (value, null);
    }

    /// <summary>An English phrase, shown in the current language.</summary>
    public string? Phrase
    {
        get => phrase;
        set => SetPhrase(value ?? "");
    }

    public string PlainText => TextLayout.WithoutTags(Text);
    public float FontSize { get; set; } = 60;
    public float SmallestSize { get; set; } = 42;
    public Weight Weight { get; set; } = Weight.ExtraBold;
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Where the lines sit in a taller box: 0 at its bottom, 1 at its top.</summary>
    public float Rise { get; set; } = 0.5f;

    public bool Wraps { get; set; } = true;
    public float LineSpacing { get; set; } = 1.25f;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters at full size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The text does not fit its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    public Vector2 TextSize => Layout.Size;

    public override Area Bounds => TextArea.Grow(OutlineWidth);

    internal override Look Look => new(Layout, new(Rise, OutlineWidth, 0, 0), OutlineColor.ToVector());

    /// <summary>A letter's accents and tails may reach a little beyond its line.</summary>
    internal override SkiaSharp.SKRectI PixelsTouched(in Matrix3x2 toPixels, in Matrix3x2 view, Area clip, Area bounds) =>
        Look.PixelsOf(bounds.Grow(FontSize / 4).Transform(toPixels), clip.Transform(view));

    TextLayout Layout
    {
        get
        {
            var shape = new TextShape(Text, Node.Size, FontSize, SmallestSize, Weight, Align, Wraps, LineSpacing);
            if (layout?.Shape == shape) return layout;
            // Laid out again only before it is drawn, as its look is taken or it is readied: drawing reads the layout on
            // several threads at once, and another might be reading the one that this would dispose of.
            if (Painter.IsDrawing) throw new InvalidOperationException($"The label \"{PlainText}\" was laid out while it was drawn");
            layout?.Dispose();
            return layout = new TextLayout(shape);
        }
    }

    /// <summary>A copy lays its text out for itself, so that each label disposes of its own layout.</summary>
    internal override void OnCopied() => layout = null;

    protected override void OnDetach()
    {
        layout?.Dispose();
        layout = null;
    }

    Area TextArea
    {
        get
        {
            var (box, size) = (Node.Box, Layout.Size);
            var corner = box.Min + (box.Size - size) * new Vector2((int)Align / 2f, Rise);
            return new(corner, corner + size);
        }
    }

    /// <summary>Shows a phrase such as "Earn {0} coins", filled in, in the current language.</summary>
    public void SetPhrase(string english, params object[] values)
    {
        (phrase, this.values) = (english, values);
        Translate();
    }

    public void SetNumber(long number) => Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The link under a point of the canvas, if any.</summary>
    public string? LinkAt(Vector2 world)
    {
        var (local, area) = (Node.ToLocal(world), TextArea);
        var onPage = new Vector2(local.X - area.Min.X, area.Max.Y - local.Y);
        return Layout.Runs.Find(run => run.Link is not null && run.Area.Grow(FontSize / 3).Contains(onPage))?.Link;
    }

    /// <summary>A still picture readies each graphic just before drawing it, having taken no look at it first.</summary>
    internal override void Ready(Painter painter) => _ = Layout;

    public override void Draw(Painter painter)
    {
        var (area, runs) = (TextArea, Layout.Runs);
        painter.UsePageSpace(new(area.Min.X, area.Max.Y));
        if (OutlineWidth > 0)
        {
            var outline = painter.Ink(OutlineColor.WithAlpha(OutlineColor.A * Alpha), 2 * OutlineWidth * ShownFontSize / FontSize);
            foreach (var run in runs) painter.Canvas.DrawText(run.Blob, 0, 0, outline);
        }
        foreach (var run in runs)
        {
            var ink = painter.Ink((run.Color ?? Tint).WithAlpha(Alpha));
            painter.Canvas.DrawText(run.Blob, 0, 0, ink);
            if (run.Link is not null)
                painter.Canvas.DrawRect(run.Area.Min.X, run.Area.Max.Y, run.Area.Size.X, ShownFontSize / 14, ink);
        }
    }

    void Translate()
    {
        translatedInto = Language.Current;
        text = values.Length == 0 ? Language.Translate(phrase!) : Language.Format(phrase!, values);
    }
}
