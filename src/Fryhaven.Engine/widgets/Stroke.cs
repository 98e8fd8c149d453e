using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// A thick line with round ends along a curve in its node's space: a piece of road, a rope. Its smooth edge is worked out
/// once for each size and part-pixel place it is drawn at, as a mask of the whole line, and then only that mask is
/// painted in its colour: a map that scrolls on whole pixels draws its road again in every frame over its moving hills,
/// and a mask comes out the same whatever part of the frame it is painted in, where the line itself would not. A still
/// picture draws the line itself, which comes out within a fraction of a pixel of the mask along its smooth edge.
/// </summary>
public sealed class Stroke(Bezier curve, float width, float dash = 0) : Graphic
{
    SKPath? path;
    SKPathEffect? dashes;

    /// <summary>The mask, where its top left lies from the whole pixel that the node's origin falls in, and for what.</summary>
    SKImage? mask;
    SKPixmap? maskPixels;
    SKPointI maskCorner;
    Matrix3x2 maskedFor;

    /// <summary>The painter that last readied it, and in which of its frames.</summary>
    Painter? readiedBy;
    int readiedIn;

    public override Area Bounds { get; } = new Area(
        Vector2.Min(Vector2.Min(curve.Start, curve.StartHandle), Vector2.Min(curve.EndHandle, curve.End)),
        Vector2.Max(Vector2.Max(curve.Start, curve.StartHandle), Vector2.Max(curve.EndHandle, curve.End))).Grow(width / 2);

    /// <summary>Its curve, width and dashes are its own for good.</summary>
    internal override Look Look => default;

    /// <summary>
    /// For each band of <see cref="BandRows"/> rows of the mask, from its top, the first column that holds anything and
    /// one past the last: a piece of road that winds across the window fills little of its box.
    /// </summary>
    int[] drawnBands = [];

    const int BandRows = 64;

    public override void Draw(Painter painter)
    {
        if (painter.IsStill)
        {
            painter.UseNodeSpace();
            var line = painter.Ink(Tint, width);
            if (dash > 0) line.PathEffect = dashes;
            painter.Canvas.DrawPath(path, line);
            return;
        }
        if (mask is null) return;
        var (_, whole) = Split(painter.Matrix);
        var at = new SKPointI((int)whole.X + maskCorner.X, (int)whole.Y + maskCorner.Y);
        var clip = painter.Canvas.DeviceClipBounds;
        clip.Offset(-at.X, -at.Y);
        for (var band = Math.Max(0, clip.Top / BandRows); band * BandRows < Math.Min(clip.Bottom, mask.Height); band++)
        {
            var (left, right) = (Math.Max(drawnBands[2 * band], clip.Left), Math.Min(drawnBands[2 * band + 1], clip.Right));
            if (left >= right) continue;
            painter.DrawMask(mask, maskPixels!, at, Tint, new SKRect(left, band * BandRows, right, Math.Min((band + 1) * BandRows, mask.Height)));
        }
    }

    internal override void Ready(Painter painter)
    {
        path ??= Trace();
        if (dash > 0) dashes ??= SKPathEffect.CreateDash([dash, dash * 1.5f], 0);
        // A still picture draws the line itself, exactly where it lies, as nothing in it moves on.
        if (painter.IsStill) return;
        var (within, _) = Split(painter.Matrix);
        (readiedBy, readiedIn) = (painter, painter.Frame);
        if (mask is not null && within == maskedFor) return;
        Masks.Forget(this);
        (mask, maskedFor) = (Mask(within, out maskCorner), within);
        Masks.Keep(this, mask, painter);
    }

    protected override void OnDetach()
    {
        Masks.Forget(this);
        path?.Dispose();
        dashes?.Dispose();
        (path, dashes) = (null, null);
    }

    /// <summary>The way to the window's pixels, without the whole pixels of its place; and those.</summary>
    static (Matrix3x2 Within, Vector2 Whole) Split(in Matrix3x2 toPixels)
    {
        var whole = new Vector2(MathF.Floor(toPixels.M31), MathF.Floor(toPixels.M32));
        return (toPixels with { M31 = toPixels.M31 - whole.X, M32 = toPixels.M32 - whole.Y }, whole);
    }

    /// <summary>The line's coverage, drawn whole through <paramref name="within"/>, and where its top left lies.</summary>
    SKImage Mask(in Matrix3x2 within, out SKPointI corner)
    {
        var reach = Bounds.Transform(within);
        var area = new SKRectI((int)MathF.Floor(reach.Min.X) - 1, (int)MathF.Floor(reach.Min.Y) - 1,
            (int)MathF.Ceiling(reach.Max.X) + 1, (int)MathF.Ceiling(reach.Max.Y) + 1);
        corner = area.Location;
        // Drawn in colour, as in the window, which smooths the edge otherwise than drawing coverage alone does; only
        // the coverage is kept.
        var (wide, high) = (Math.Max(1, area.Width), Math.Max(1, area.Height));
        using var surface = SKSurface.Create(new SKImageInfo(wide, high, SKColorType.Bgra8888, SKAlphaType.Premul));
        var m = within * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
        surface.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        };
        surface.Canvas.DrawPath(path, ink);
        using var colour = surface.PeekPixels();
        var coverage = new byte[wide * high];
        var painted = colour.GetPixelSpan<uint>();
        for (var y = 0; y < high; y++)
            for (var x = 0; x < wide; x++)
                coverage[y * wide + x] = (byte)(painted[y * (colour.RowBytes / 4) + x] >> 24);
        var drawn = SKImage.FromPixelCopy(new SKImageInfo(wide, high, SKColorType.Alpha8, SKAlphaType.Premul), coverage, wide);
        maskPixels = drawn.PeekPixels();
        drawnBands = DrawnBands(maskPixels);
        return drawn;
    }

    static int[] DrawnBands(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<byte>();
        var mask = (Width: pixels.Width, Height: pixels.Height);
        var bands = new int[2 * ((mask.Height + BandRows - 1) / BandRows)];
        for (var band = 0; band < bands.Length / 2; band++)
        {
            var (left, right) = (mask.Width, 0);
            for (var y = band * BandRows; y < Math.Min((band + 1) * BandRows, mask.Height); y++)
            {
                var row = all.Slice(y * pixels.RowBytes, mask.Width);
                if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
                    (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            }
            (bands[2 * band], bands[2 * band + 1]) = (left, right);
        }
        return bands;
    }

    void FreeMask()
    {
        maskPixels?.Dispose();
        mask?.Dispose();
        (mask, maskPixels) = (null, null);
    }

    SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(curve.Start.X, curve.Start.Y);
        builder.CubicTo(curve.StartHandle.X, curve.StartHandle.Y, curve.EndHandle.X, curve.EndHandle.Y, curve.End.X, curve.End.Y);
        return builder.Detach();
    }

    /// <summary>
    /// The masks of every stroke, within a budget of bytes: past it, those of strokes that the last frames did not paint
    /// go, the stalest first, and are drawn again if they come back into view. A long road scrolled end to end would
    /// otherwise keep a mask of every piece of it. Only the main thread readies strokes, and so keeps and forgets masks.
    /// </summary>
    internal static class Masks
    {
        public const long Budget = 12L << 20;

        /// <summary>The bytes that the kept masks hold.</summary>
        public static long Bytes => bytes;

        static readonly List<Stroke> kept = [];
        static long bytes;

        public static void Keep(Stroke stroke, SKImage mask, Painter painter)
        {
            kept.Add(stroke);
            bytes += (long)mask.Width * mask.Height;
            if (bytes <= Budget) return;
            // Strokes readied for the frame being painted are about to be drawn, and keep their masks; every other
            // frame, of this painter or another, is over.
            kept.Sort(static (one, other) => one.readiedIn.CompareTo(other.readiedIn));
            foreach (var stale in kept)
            {
                if (bytes <= Budget) break;
                if (stale.readiedBy == painter && stale.readiedIn == painter.Frame) continue;
                bytes -= (long)stale.mask!.Width * stale.mask.Height;
                stale.FreeMask();
            }
            kept.RemoveAll(static stroke => stroke.mask is null);
        }

        public static void Forget(Stroke stroke)
        {
            if (stroke.mask is { } mask && kept.Remove(stroke)) bytes -= (long)mask.Width * mask.Height;
            stroke.FreeMask();
        }
    }
}
