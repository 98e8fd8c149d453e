using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>Dims the whole canvas but for a rounded opening, through which taps reach what lies beneath.</summary>
public sealed class Spotlight : Graphic
{
    const float LargestRadius = 130, RimWidth = 12;

    /// <summary>The opening in canvas units; an empty one leaves everything dim.</summary>
    public Area Opening { get; set; }

    /// <summary>While this node is active its box is lit too, to look at only.</summary>
    public Node? Window { get; set; }

    public Color RimColor { get; set; } = Color.White;

    /// <summary>An area around the opening that is dimmed only lightly, so that it stays easy to read.</summary>
    public Area Spared { get; set; }

    /// <summary>How much of the tint the spared area takes.</summary>
    public float SparedShare { get; set; } = 0.25f;

    public override Area Bounds => new(Node.ToLocal(Area.Canvas.Min), Node.ToLocal(Area.Canvas.Max));

    internal override Look Look
    {
        get
        {
            var window = Window is { ActiveInTree: true } ? Window.Box.Transform(Window.WorldMatrix) : default;
            return new(null, Corners(Opening), Corners(Spared), Corners(window), RimColor.ToVector(), SparedShare);
        }
    }

    internal override bool DrawsCurves => true;

    static Vector4 Corners(Area area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    public override bool Contains(Vector2 local) => Opening.IsEmpty || !Opening.Contains(Node.ToWorld(local));

    public override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var window = Window is { ActiveInTree: true } ? Window.Box.Transform(Window.WorldMatrix) : default;
        painter.UseNodeSpace();
        // Its own, as several threads may draw parts of it at once.
        using var shape = new SKRoundRect();
        bool Shape(Area area) => Spotlight.Shape(shape, area, Node);

        canvas.Save();
        if (Shape(Opening)) canvas.ClipRoundRect(shape, SKClipOperation.Difference);
        if (Shape(window)) canvas.ClipRoundRect(shape, SKClipOperation.Difference);
        var spared = Shape(Spared);
        if (spared) canvas.ClipRoundRect(shape, SKClipOperation.Difference);
        canvas.DrawRect(Rectangle(Bounds), painter.Ink(Tint));
        canvas.Restore();

        if (spared)
        {
            canvas.Save();
            if (Shape(Opening)) canvas.ClipRoundRect(shape, SKClipOperation.Difference);
            Shape(Spared);
            canvas.ClipRoundRect(shape);
            canvas.DrawRect(Rectangle(Bounds), painter.Ink(Tint.WithAlpha(Tint.A * SparedShare)));
            canvas.Restore();
        }

        // The rim also hides the stepped edge of the cut.
        var rim = painter.Ink(RimColor, RimWidth);
        if (Shape(Opening)) canvas.DrawRoundRect(shape, rim);
        if (Shape(window)) canvas.DrawRoundRect(shape, rim);
    }

    static bool Shape(SKRoundRect shape, Area area, Node node)
    {
        if (area.IsEmpty) return false;
        var radius = MathF.Min(LargestRadius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        shape.SetRect(Rectangle(new(node.ToLocal(area.Min), node.ToLocal(area.Max))), radius, radius);
        return true;
    }

    static SKRect Rectangle(Area area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
}
