using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>Which way a partly filled image grows: from the left, from the bottom, or round from twelve o'clock.</summary>
public enum FillMode { Horizontal, Vertical, Radial, RadialAnticlockwise }

/// <summary>
/// Shows a picture: at its native size while the node has no size, else fitted into the node's box.
/// A nine-slice picture always fills the box. Without a picture it shows nothing but can still take taps.
/// </summary>
public class Image : Graphic
{
    float fill = 1;

    /// <summary>
    /// How it was drawn in the last frame that drew it, and in the one before. A frame may draw it in several parts, each
    /// of which compares with the frame before, so that all of them draw it alike.
    /// </summary>
    (float Density, Vector2 Corner, Vector2 Size) drawn, before;

    /// <summary>The density of the bake that it was last drawn from.</summary>
    float bakedAt;

    /// <summary>The bake that it was last drawn from whole, at rest; none when it was last drawn otherwise.</summary>
    Bake? restingBake;

    /// <summary>The frame that it was last readied for.</summary>
    int readyIn = -1;

    public Sprite? Sprite { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>Fills the box even if that distorts the picture.</summary>
    public bool Stretches { get; set; }

    /// <summary>Scales the borders of a nine-slice picture.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits what is drawn into the box, centred, leaving the picture's empty margins out of the reckoning.</summary>
    public bool FitsDrawing { get; set; }

    /// <summary>Takes taps only where the picture is not transparent.</summary>
    public bool TestsAlpha { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public override IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];

    /// <summary>A part swept round is cut by a curve.</summary>
    internal override bool DrawsCurves => fill < 1 && FillMode is FillMode.Radial or FillMode.RadialAnticlockwise;

    internal override Look Look =>
        new(Sprite, new(fill, (float)FillMode, BorderScale, (Stretches ? 1 : 0) + (FitsDrawing ? 2 : 0)));

    public override Area Bounds
    {
        get
        {
            if (Sprite is null) return Node.Box;
            if (Node.Size == default) return Node.BoxOf(Sprite.Size);
            if (Stretches || Sprite.Slice is not null) return Node.Box;
            return FitsDrawing ? DrawingFitted() : Node.BoxOf(Sprite.Size * Fit(Sprite.Size));
        }
    }

    float Fit(Vector2 size)
    {
        var fit = Node.Size / size;
        return MathF.Min(fit.X, fit.Y);
    }

    Area DrawingFitted()
    {
        var (drawn, whole) = (Sprite!.Drawn, Sprite.Size);
        var size = whole * Fit(whole * drawn.Size);
        // Shares run down from the top; the box runs up.
        var centre = new Vector2(drawn.Centre.X, 1 - drawn.Centre.Y) * size;
        var min = Node.Box.Centre - centre;
        return new(min, min + size);
    }

    /// <summary>From now on the image is as large as whichever picture it shows.</summary>
    public void SetNativeSize() => Node.Size = default;

    public override bool Contains(Vector2 local)
    {
        if (!base.Contains(local)) return false;
        if (!TestsAlpha || Sprite is null) return true;
        var bounds = Bounds;
        return Sprite.Bakes.Covers(new Vector2(local.X - bounds.Min.X, bounds.Max.Y - local.Y) / bounds.Size);
    }

    public override void Draw(Painter painter)
    {
        Ready(painter);
        if (ready.Bake is not { } bake) return;
        painter.Use(ready.Matrix);
        var paint = painter.Tinting(Tint);
        if (fill >= 1) DrawWhole(painter, bake, ready.Size, paint, ready.StaysPut);
        else if (FillMode is FillMode.Horizontal or FillMode.Vertical) DrawCut(painter, bake, ready.Size, paint, ready.StaysPut);
        else DrawSector(painter.Canvas, bake, ready.Size, paint);
    }

    /// <summary>
    /// Chooses, once a frame, the bake it is drawn from and the pixels it lands on, from where it is and how the frame
    /// before drew it. A frame may draw it in several parts, on several threads, each of which then draws it alike.
    /// </summary>
    internal override void Ready(Painter painter)
    {
        if (readyIn == painter.Frame) return;
        readyIn = painter.Frame;
        ready = default;
        if (Wanted(painter) is not { } wanted) return;
        var bounds = Bounds;
        before = drawn;
        drawn.Density = wanted.Density;
        var bake = wanted.Make();
        bakedAt = bake.Density;
        restingBake = wanted.AtRest && fill >= 1 && Sprite!.Slice is null ? bake : null;

        var unit = Stretch(bounds) / bake.Density;
        var size = bounds.Size / unit;
        var toPixels = new Matrix3x2(unit.X, 0, 0, -unit.Y, bounds.Min.X, bounds.Max.Y) * painter.Matrix;
        var snapped = Snapped(toPixels, size, painter.IsStill);
        // Whole pixels, at the size of the last frame: what a nine-slice stretches to can be kept.
        var staysPut = size == before.Size && snapped is { M11: 1, M12: 0, M21: 0, M22: 1 }
            && snapped.M31 == MathF.Floor(snapped.M31) && snapped.M32 == MathF.Floor(snapped.M32);
        drawn.Size = size;
        ready = (bake, snapped, size, staysPut);
    }

    /// <summary>None where its box is not known without a bake: one fitted to its drawing reads where that lies off one.</summary>
    internal override BakeAsk? FirstBakeWanted(Painter painter) =>
        readyIn != painter.Frame && Sprite is { Bakes.IsEmpty: true } sprite && (!FitsDrawing || sprite.KnowsWhereDrawn)
            ? Wanted(painter)
            : null;

    /// <summary>
    /// The bake that it is drawn from in this frame: at rest when still, or when at the density at which the frame before
    /// drew it, likely to keep the density at which the window shows it.
    /// </summary>
    BakeAsk? Wanted(Painter painter)
    {
        if (Sprite is null || fill <= 0) return null;
        var density = DensityAt(painter.Matrix);
        if (density < 0.001f) return null;
        var atRest = painter.IsStill || MathF.Abs(density - drawn.Density) < density * 0.00002f;
        return new(Sprite, density, atRest, DensityAt(painter.View));
    }

    /// <summary>What this frame draws it with: none when it draws nothing.</summary>
    (Bake? Bake, Matrix3x2 Matrix, Vector2 Size, bool StaysPut) ready;

    /// <summary>
    /// A large picture lands on whole pixels, so a move by less than half a pixel, as a slow bob makes in most frames,
    /// leaves it on the very pixels where it was drawn.
    /// </summary>
    internal override bool LandsAlike(in Matrix3x2 was, in Matrix3x2 now, in Matrix3x2 view)
    {
        if (Sprite is null || bakedAt <= 0 || DrawsCurves || was.M11 != now.M11 || was.M12 != now.M12 || was.M21 != now.M21
            || was.M22 != now.M22) return false;
        var bounds = Bounds;
        var unit = Stretch(bounds) / bakedAt;
        var size = bounds.Size / unit;
        if (size.X * size.Y < LeastSnapped * LeastSnapped) return false;
        var toPixels = new Matrix3x2(unit.X, 0, 0, -unit.Y, bounds.Min.X, bounds.Max.Y);
        var (from, to) = (toPixels * was * view, toPixels * now * view);
        return Fits(from, size) && Landed(from) == Landed(to);
    }

    /// <summary>
    /// A picture drawn whole in the last frame from the very bake that it rests on now, landing where it lands now, was
    /// drawn as it stands at rest: a large one that a slow bob took to the next whole pixel, or a turned one, such as a
    /// figure's arm, that stops where it was drawn.
    /// </summary>
    internal override bool WasDrawnAsAtRest(int lastFrame, in Matrix3x2 toPixels)
    {
        if (readyIn != lastFrame || ready.Bake is not { } bake || fill < 1 || Sprite is not { Slice: null } sprite) return false;
        var density = DensityAt(toPixels);
        if (MathF.Abs(density - drawn.Density) >= density * 0.00002f || !sprite.Bakes.RestsOn(bake, density)) return false;
        var bounds = Bounds;
        var unit = Stretch(bounds) / bake.Density;
        var size = bounds.Size / unit;
        var m = new Matrix3x2(unit.X, 0, 0, -unit.Y, bounds.Min.X, bounds.Max.Y) * toPixels;
        return size == ready.Size && (Fits(m, size) ? Landed(m) : m) == ready.Matrix;
    }

    /// <summary>
    /// A large picture with holes, faded where it stands on whole pixels as it was drawn at rest, changes only what the
    /// squares of its bake hold: a string of lights across the window fades without painting the sky between.
    /// </summary>
    internal override void MarkFaded(KeptFrame kept, SKRectI was, SKRectI now, in Matrix3x2 toPixels, int place)
    {
        if (restingBake is not { MayHaveHoles: true } bake || Sprite is null || fill < 1 || Sprite.Slice is not null)
        {
            base.MarkFaded(kept, was, now, toPixels, place);
            return;
        }
        var bounds = Bounds;
        var unit = Stretch(bounds) / bake.Density;
        var drawn = new Matrix3x2(unit.X, 0, 0, -unit.Y, bounds.Min.X, bounds.Max.Y) * toPixels;
        if (!Fits(drawn, bounds.Size / unit))
        {
            base.MarkFaded(kept, was, now, toPixels, place);
            return;
        }
        var corner = Landed(drawn).Translation;
        bake.MarkDrawn(kept, new SKPointI((int)corner.X + bake.Corner.X, (int)corner.Y + bake.Corner.Y), now, place);
    }

    /// <summary>On the whole pixels nearest to where it would be drawn.</summary>
    static Matrix3x2 Landed(in Matrix3x2 m) =>
        Matrix3x2.CreateTranslation(MathF.Floor(m.M31 + 0.501f), MathF.Floor(m.M32 + 0.501f));

    /// <summary>Drawn at its bake's size and unturned, to within half a pixel at its far edge.</summary>
    static bool Fits(in Matrix3x2 m, Vector2 size) =>
        m.M12 == 0 && m.M21 == 0 && MathF.Abs(m.M11 - 1) * size.X < 0.5f && MathF.Abs(m.M22 - 1) * size.Y < 0.5f;

    /// <summary>Moving pictures smaller than this many pixels a side glide, rather than land on whole pixels.</summary>
    const float LeastSnapped = 150;

    /// <summary>
    /// Its pixels take the tint's colour and its opacity times the fade, each in 255ths, so a slow fade shows a change only
    /// in some frames.
    /// </summary>
    internal override bool FadesAlike(Color tint, float opacity, float nowOpacity) => tint.ToSkia(opacity) == Tint.ToSkia(nowOpacity);

    internal float DensityAt(in Matrix3x2 toPixels) => Painter.DensityOf(Matrix3x2.CreateScale(Stretch(Bounds)) * toPixels);

    Vector2 Stretch(Area bounds) => Sprite!.Slice is null ? bounds.Size / Sprite.Size : new(BorderScale);

    /// <summary>
    /// A bake that lands on whole pixels is sharper and far quicker to draw. Small moving things are left to glide.
    /// </summary>
    Matrix3x2 Snapped(Matrix3x2 m, Vector2 size, bool isStill)
    {
        var glides = !isStill && !IsWholePixels(m.Translation - before.Corner)
            && size.X * size.Y < LeastSnapped * LeastSnapped;
        drawn.Corner = m.Translation;
        return Fits(m, size) && !glides ? Landed(m) : m;
    }

    /// <summary>A move by whole pixels, as a scrolling view's content makes, lands as it was and needs no gliding.</summary>
    static bool IsWholePixels(Vector2 move) =>
        MathF.Abs(move.X - MathF.Round(move.X)) < 0.001f && MathF.Abs(move.Y - MathF.Round(move.Y)) < 0.001f;

    void DrawWhole(Painter painter, Bake bake, Vector2 size, SKPaint paint, bool staysPut)
    {
        if (Sprite!.Slice * bake.Density is not { } border)
        {
            painter.Draw(bake, paint);
            return;
        }
        var (left, top) = (Math.Min((int)border.X, bake.Image.Width - 1), Math.Min((int)border.Y, bake.Image.Height - 1));
        var (right, bottom) = (bake.Image.Width - (int)MathF.Ceiling(border.Z), bake.Image.Height - (int)MathF.Ceiling(border.W));
        var middle = new SKRectI(left, top, Math.Max(left + 1, right), Math.Max(top + 1, bottom));
        painter.DrawStretched(bake, middle, size, paint, staysPut);
    }

    void DrawCut(Painter painter, Bake bake, Vector2 size, SKPaint paint, bool staysPut)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(FillMode == FillMode.Horizontal
            ? new SKRect(0, 0, size.X * fill, size.Y)
            : new SKRect(0, size.Y * (1 - fill), size.X, size.Y));
        DrawWhole(painter, bake, size, paint, staysPut);
        canvas.Restore();
    }

    void DrawSector(SKCanvas canvas, Bake bake, Vector2 size, SKPaint paint)
    {
        (paint.Shader, paint.IsAntialias) = (bake.Shader, true);
        var (centre, radius) = (size / 2, size.Length() / 2);
        var circle = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        canvas.DrawArc(circle, -90, (FillMode == FillMode.Radial ? 360 : -360) * fill, useCenter: true, paint);
    }
}

/// <summary>A plain rectangle of colour that fills its node's box: a dimmer, a stripe, a toast's backing.</summary>
public sealed class Block : Graphic
{
    public float CornerRadius { get; set; }

    internal override Look Look => new(null, new(CornerRadius));

    internal override bool DrawsCurves => CornerRadius > 0 || Node.Rotation != 0;

    public override void Draw(Painter painter)
    {
        painter.UseNodeSpace();
        var (min, max) = Bounds;
        var ink = painter.Ink(Tint);
        ink.IsAntialias = CornerRadius > 0 || Node.Rotation != 0;
        painter.Canvas.DrawRoundRect(new SKRect(min.X, min.Y, max.X, max.Y), CornerRadius, CornerRadius, ink);
    }
}
