using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>A thick line with round ends along a curve in its node's space: a piece of road, a rope.</summary>
public sealed class Stroke(Bezier curve, float width, float dash = 0) : Graphic
{
    SKPath? path;
    SKPathEffect? dashes;

    public override Area Bounds { get; } = new Area(
        Vector2.Min(Vector2.Min(curve.Start, curve.StartHandle), Vector2.Min(curve.EndHandle, curve.End)),
        Vector2.Max(Vector2.Max(curve.Start, curve.StartHandle), Vector2.Max(curve.EndHandle, curve.End))).Grow(width / 2);

    /// <summary>Its curve, width and dashes are its own for good.</summary>
    internal override Look Look => default;

    internal override bool DrawsCurves => true;

    /// <summary>Skia lays dashes out within the clip, so they may not come out alike elsewhere in the window.</summary>
    internal bool IsDashed => dash > 0;

    public override void Draw(Painter painter)
    {
        Ready(painter);
        painter.UseNodeSpace();
        var ink = painter.Ink(Tint, width);
        if (dash > 0) ink.PathEffect = dashes;
        painter.Canvas.DrawPath(path, ink);
    }

    [MemberNotNull(nameof(path))]
    internal override void Ready(Painter painter)
    {
        path ??= Trace();
        if (dash > 0) dashes ??= SKPathEffect.CreateDash([dash, dash * 1.5f], 0);
    }

    SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(curve.Start.X, curve.Start.Y);
        builder.CubicTo(curve.StartHandle.X, curve.StartHandle.Y, curve.EndHandle.X, curve.EndHandle.Y, curve.End.X, curve.End.Y);
        return builder.Detach();
    }
}
