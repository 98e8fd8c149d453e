using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>Paints the stage onto any Skia canvas, and gives each graphic its tools.</summary>
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly DrawList drawList = new();
    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    HashSet<Graphic> broken = [];
    bool hasPainted;
    Matrix3x2 used;

    /// <summary>The pixels being painted into, when they are at hand.</summary>
    SKPixmap? pixels
    {
        get => intoPixels;
        set => (intoPixels, into) = (value, value is null ? default(Raster) : value);
    }

    SKPixmap? intoPixels;

    /// <summary>What drawing straight onto <see cref="pixels"/> needs of them, read once as they are taken.</summary>
    Raster into;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the space of the graphic being drawn to pixels.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>From the canvas to pixels.</summary>
    public Matrix3x2 View { get; private set; } = Space.ToWindow(1280, 720);

    /// <summary>The opacity of the subtree that the graphic is in.</summary>
    public float Opacity { get; private set; }

    /// <summary>A single picture is being taken, so nothing counts as moving.</summary>
    internal bool IsStill { get; private set; }

    /// <summary>Lets the canvas be drawn on in the node's own space, y up.</summary>
    public void UseNodeSpace() => Use(Matrix);

    /// <summary>Lets the canvas be drawn on with y down, from a top-left corner given in the node's space.</summary>
    public void UsePageSpace(Vector2 topLeft) => Use(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * Matrix);

    /// <summary>The shared paint, set to fill with a colour, or to stroke with it when given a width.</summary>
    public SKPaint Ink(Color color, float strokeWidth = 0)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(Opacity);
        if (strokeWidth <= 0) return paint;
        paint.IsStroke = true;
        (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (strokeWidth, SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>
    /// The bake to draw a picture from, centred on the origin of <paramref name="toPixels"/>, that moves and changes size
    /// all the time; chosen on the main thread before the frame is painted.
    /// </summary>
    internal Bake BakeOf(Sprite sprite, in Matrix3x2 toPixels, float usualScale = 1) =>
        sprite.Bakes.For(DensityOf(toPixels), atRest: false, View.M11 * usualScale);

    /// <summary>Draws a picture from the bake chosen for it, centred on the origin of <paramref name="toPixels"/>.</summary>
    internal void Stamp(Bake bake, Sprite sprite, in Matrix3x2 toPixels, Color tint)
    {
        Use(new Matrix3x2(1 / bake.Density, 0, 0, -1 / bake.Density, -sprite.Size.X / 2, sprite.Size.Y / 2) * toPixels);
        Draw(bake, Tinting(tint));
    }

    /// <summary>
    /// Draws a bake from the top left of the space in use. In a moving frame it goes straight onto the pixels when they
    /// are at hand: Skia copies a picture that lands on whole pixels at half as much again, smooths one that lands between
    /// them or is sized at two to three times the cost, and a turned one at four or five. A still picture keeps Skia's own
    /// drawing, but for one that is turned.
    /// </summary>
    internal void Draw(Bake bake, SKPaint paint)
    {
        var isTurned = used.M12 != 0 || used.M21 != 0;
        if (!isTurned && DrawsWithHoles(bake, paint)) return;
        DrawInClip(bake, paint, isTurned);
    }

    void DrawInClip(Bake bake, SKPaint paint, bool isTurned)
    {
        if (!IsDrawnStraight(bake, paint, isTurned, out var source, out var tint))
        {
            bake.Draw(Canvas, paint);
            return;
        }
        if (!isTurned && OnWholePixels)
        {
            var at = new SKPointI((int)used.M31 + bake.Corner.X, (int)used.M32 + bake.Corner.Y);
            Blitter.DrawAligned(into, Canvas.DeviceClipBounds, source, at, paint.Color.Alpha, bake.DrawnRows, tint, bake.OpaqueRows);
            return;
        }
        var toPixels = Matrix3x2.CreateTranslation(bake.Corner.X, bake.Corner.Y) * used;
        Blitter.DrawResampled(into, Canvas.DeviceClipBounds, source, toPixels, paint.Color.Alpha, bake.DrawnRows, tint);
    }

    /// <summary>Whether a bake goes straight onto the pixels, and its pixels and the tint to mix in if so.</summary>
    bool IsDrawnStraight(Bake bake, SKPaint paint, bool isTurned, out Raster source, out SKColor tint)
    {
        // A tint is mixed in as Skia does, within a level or two; a still picture keeps Skia's own.
        SKColor? mixed = paint.ColorFilter is null ? Blitter.Untinted
            : paint == this.paint && paint.ColorFilter == tintFilter && !IsStill ? tintColor : null;
        (source, tint) = (bake.Pixels, mixed ?? default);
        return (isTurned || !IsStill) && pixels is not null && mixed is not null && !source.IsEmpty
            && source.Kind == into.Kind && Canvas.IsClipRect;
    }

    /// <summary>
    /// Draws a nine-slice bake stretched over a box from the origin of the space in use. In a moving frame one that is not
    /// turned goes straight onto the pixels: Skia samples each part of a swelling button through its slowest way. One that
    /// stays put on whole pixels is stretched so once, and then only copied.
    /// </summary>
    internal void DrawStretched(Bake bake, SKRectI middle, Vector2 size, SKPaint paint, bool staysPut)
    {
        if (used.M12 != 0 || used.M21 != 0 || staysPut && !OnWholePixels
            || !IsDrawnStraight(bake, paint, isTurned: false, out var source, out var tint))
        {
            bake.DrawStretched(Canvas, middle, size, paint, staysPut);
            return;
        }
        if (!staysPut)
        {
            Blitter.DrawNineSlice(into, Canvas.DeviceClipBounds, source, middle, size, used, paint.Color.Alpha, tint);
            return;
        }
        var stretched = bake.StretchedStraight(middle, size);
        if (stretched.IsEmpty || stretched.Kind != into.Kind)
        {
            bake.DrawStretched(Canvas, middle, size, paint, staysPut);
            return;
        }
        Blitter.DrawAligned(into, Canvas.DeviceClipBounds, stretched, new((int)used.M31, (int)used.M32), paint.Color.Alpha, tint: tint);
    }

    /// <summary>Whether a bake, not turned, lands at its size on whole pixels, where it is copied rather than smoothed.</summary>
    bool OnWholePixels => used.M11 == 1 && used.M22 == 1 && used.M31 == MathF.Floor(used.M31) && used.M32 == MathF.Floor(used.M32)
        && MathF.Abs(used.M31) < Space.FarthestPixel && MathF.Abs(used.M32) < Space.FarthestPixel;

    /// <summary>
    /// Paints a colour through a mask of coverage with its top left at whole pixels of the window, inside the clip;
    /// straight onto the pixels when they are at hand.
    /// </summary>
    internal void DrawMask(SKImage mask, SKPixmap maskPixels, SKPointI at, Color color, SKRect? rows = null)
    {
        if (pixels is not null && Canvas.IsClipRect)
        {
            var clip = Canvas.DeviceClipBounds;
            if (rows is { } some) clip = SKRectI.Intersect(clip, SKRectI.Ceiling(SKRect.Create(at.X + some.Left, at.Y + some.Top, some.Width, some.Height)));
            Blitter.FillThroughMask(into, clip, maskPixels, at, Blitter.PixelOf(color.ToSkia(Opacity), into.Kind));
            return;
        }
        Use(Matrix3x2.CreateTranslation(at.X, at.Y));
        var whole = SKRect.Create(mask.Width, mask.Height);
        Canvas.DrawImage(mask, rows ?? whole, rows ?? whole, SKSamplingOptions.Default, Ink(color));
    }

    /// <summary>
    /// A large bake drawn on whole pixels, at its size, changes no pixel of a part of the frame where it is empty, so it
    /// is drawn only over the squares of it there that are not: an overlay over the whole window costs only where it has
    /// something to show. Whether it was drawn so.
    /// </summary>
    bool DrawsWithHoles(Bake bake, SKPaint paint)
    {
        if (!bake.MayHaveHoles || !OnWholePixels) return false;
        var (part, corner) = (Canvas.DeviceClipBounds, new SKPointI((int)used.M31 + bake.Corner.X, (int)used.M32 + bake.Corner.Y));
        part.Offset(-corner.X, -corner.Y);
        // A part that reaches past the bake's edge is cut to it, which changes nothing either.
        var drawn = bake.DrawnIn(part);
        if (drawn == part) return false;
        if (drawn.IsEmpty) return true;
        var outer = Canvas.Save();
        drawn.Offset(bake.Corner);
        Canvas.ClipRect(drawn);
        DrawInClip(bake, paint, isTurned: false);
        Canvas.RestoreToCount(outer);
        return true;
    }

    /// <summary>Pixels for each unit, along the more stretched axis.</summary>
    internal static float DensityOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    internal void Use(in Matrix3x2 m)
    {
        used = m;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    internal SKPaint Tinting(Color tint)
    {
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(tint.ToSkia(Opacity).Alpha);
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White) return paint;
        if (tints.Count > 256) FreeTints();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        (paint.ColorFilter, tintFilter, tintColor) = (filter, filter, color);
        return paint;
    }

    /// <summary>The colour filter that the shared paint was last given for a tint, and the tint.</summary>
    SKColorFilter? tintFilter;
    SKColor tintColor;

    /// <summary>Lets go of the colour filters kept for tints; a paint may still hold the last, so it is let go of too.</summary>
    void FreeTints()
    {
        (paint.ColorFilter, tintFilter) = (null, null);
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    /// <summary>
    /// Paints the stage. When the canvas draws into pixels that it keeps from one frame to the next, only the tiles that
    /// changed are painted again; a still picture, or a frame on a canvas out of reach, is painted whole.
    /// </summary>
    /// <param name="pixels">The canvas's own pixels, when it draws into memory.</param>
    /// <param name="keepsPixels">The pixels hold the last frame that this painter painted, unless they moved or changed size;
    /// without pixels, the window goes on showing that frame until another is shown.</param>
    /// <returns>Whether any pixel may differ from the last frame's.</returns>
    internal bool Paint(Node root, SKCanvas canvas, int width, int height, bool isStill, SKPixmap? pixels = null,
        bool keepsPixels = false)
    {
        var view = Space.ToWindow(width, height);
        (Canvas, IsStill, hasPainted, View, bakesBefore) = (canvas, isStill, true, view, Bakes.MadeHere);
        Frame++;
        this.pixels = pixels is not null && Blitter.Suits(pixels) ? pixels : null;
        var shown = drawList.Of(root, posesExactly: isStill);
        PaintedTheStage = !isStill;
        var isOutOfReach = !isStill && pixels is null;
        if (isOutOfReach && !HasChangedOutOfReach(shown, width, height, view, keepsPixels)) return false;
        if (isStill || this.pixels is null || pixels!.Width != width || pixels.Height != height)
        {
            // A still picture is painted as if nothing moved, which the kept pixels may not show; and it leaves each
            // picture as drawn at its size, so the next two frames find everything new.
            if (!isOutOfReach) kept.ChangeWholly();
            canvas.Clear(SKColors.Black);
            var bakedAhead = BakesSideBySide && BakeFirstsAheadOfAll(shown);
            PaintPart(shown, null, new SKRectI(0, 0, width, height));
            if (bakedAhead) DropBakesAhead();
            changed.Clear();
            changed.Add(new SKRectI(0, 0, width, height));
            return true;
        }

        var way = WayFor(width, height);
        kept.PaintsWhole = way == PaintingWay.Whole;
        kept.Fit(pixels, keepsPixels);
        FitStill(pixels);
        var moved = MoveKept(shown, this.pixels!);
        FindChanges(shown, view);
        var moves = kept.ReadyMove();
        var parts = kept.TakeParts();
        changed.Clear();
        if (!moved.IsEmpty) changed.Add(moved);
        foreach (var part in parts)
            if (!moved.Contains(part.Pixels)) changed.Add(part.Pixels);
        Bakes.FreeRetired();
        if (parts.Length == 0 && moves == 0) return !moved.IsEmpty;
        var started = ThreadClock.Now();
        ReadyAll(shown, parts);
        if (way != PaintingWay.SideBySide || !PaintSideBySide(shown, parts, moves))
        {
            for (var job = 0; job < moves; job++) kept.Move(pixels, job);
            var area = AreaOf(parts);
            foreach (var part in parts)
            {
                bandRows = area < LeastSideBySide ? 0 : RowsOfBands(part.Pixels, area);
                PaintPiece(shown, part, canvas, still!.Canvas);
            }
            bandRows = 0;
        }
        Timed(way, started);
        return true;
    }

    /// <summary>
    /// Readies, on this thread and in the order of the draw list, every graphic that some part of the frame will paint, so
    /// that how the frame is painted, in one go or in parts, on one thread or several, changes nothing of what it shows.
    /// </summary>
    void ReadyAll(ReadOnlySpan<Shown> shown, ReadOnlySpan<KeptPart> parts)
    {
        readied.Clear();
        ReadOnlySpan<SKRectI> touching = CollectionsMarshal.AsSpan(touched);
        ReadOnlySpan<int> placing = CollectionsMarshal.AsSpan(places);
        for (var i = 0; i < shown.Length; i++)
            if (!touching[i].IsEmpty && IsPaintedIn(parts, touching[i], placing[i])) readied.Add(i);
        var bakedAhead = BakeFirstsAhead(shown);
        foreach (var i in readied)
        {
            ref readonly var one = ref shown[i];
            (Matrix, Opacity) = (one.Matrix * View, one.Opacity);
            try
            {
                one.Graphic.Ready(this);
            }
            catch (Exception error)
            {
                Failed(one.Graphic, error);
            }
        }
        if (bakedAhead) DropBakesAhead();
    }

    /// <summary>The graphics that this frame readies, by their place in the draw list.</summary>
    readonly List<int> readied = [];

    /// <summary>The first bakes that the graphics readied in this frame ask for, one a picture.</summary>
    readonly List<BakeAsk> firstBakes = [];

    /// <summary>Whether pictures may be baked on worker threads.</summary>
    internal bool BakesSideBySide { get; set; }

    /// <summary>How many first bakes were made side by side, ahead of readying.</summary>
    internal int BakedAhead { get; private set; }

    /// <summary>
    /// Before the graphics are readied in their order, bakes side by side the first bake of each picture that has none
    /// yet, as readying would make it: a dialog that opens shows a dozen pictures not baked before, which the main thread
    /// baked one after another while the frame waited. Each is kept aside for the ask that would make it, so that which
    /// bake any graphic gets is what it would have been.
    /// </summary>
    /// <returns>Whether any was made ahead.</returns>
    bool BakeFirstsAhead(ReadOnlySpan<Shown> shown)
    {
        if (!BakesSideBySide) return false;
        firstBakes.Clear();
        foreach (var i in readied)
        {
            ref readonly var one = ref shown[i];
            if (broken.Count > 0 && broken.Contains(one.Graphic)) continue;
            (Matrix, Opacity) = (one.Matrix * View, one.Opacity);
            try
            {
                if (one.Graphic.FirstBakeWanted(this) is { } ask && !AskedFirst(ask.Sprite)) firstBakes.Add(ask);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // Readying it asks again, and reports what went wrong.
            }
        }
        if (firstBakes.Count < 2) return false;
        // Such a frame costs what its bakes do, wherever they are made.
        (Bakes.MadeHere, BakedAhead) = (Bakes.MadeHere + firstBakes.Count, BakedAhead + firstBakes.Count);
        BakeJob.MakeAhead(firstBakes);
        return true;
    }

    /// <summary>
    /// For a still picture, which readies each graphic as it paints it: every graphic that is not see-through may be
    /// readied, and whether one is in view is not asked here, as that reads where some pictures are drawn, which bakes one.
    /// </summary>
    bool BakeFirstsAheadOfAll(ReadOnlySpan<Shown> shown)
    {
        readied.Clear();
        for (var i = 0; i < shown.Length; i++)
            if (shown[i].Opacity * shown[i].Graphic.Alpha > Shown.LeastSeen) readied.Add(i);
        return BakeFirstsAhead(shown);
    }

    void DropBakesAhead()
    {
        foreach (var ask in firstBakes) ask.Sprite.Bakes.DropAhead();
        firstBakes.Clear();
    }

    bool AskedFirst(Sprite sprite)
    {
        foreach (var ask in firstBakes)
            if (ask.Sprite == sprite) return true;
        return false;
    }

    /// <summary>Whether a part paints a graphic of these pixels and this place in the order, as <see cref="PaintPiece"/> does.</summary>
    static bool IsPaintedIn(ReadOnlySpan<KeptPart> parts, in SKRectI pixels, int place)
    {
        foreach (ref readonly var part in parts)
            if (place >= part.From && Meet(pixels, part.Pixels)) return true;
        return false;
    }

    /// <summary>
    /// Whether two boxes of pixels share any, as <see cref="SKRectI.IntersectsWith"/> has it; written out, as the loops that
    /// ask it of every graphic for every part of a frame paid for a call each time, some 15,000 a frame in a kitchen.
    /// </summary>
    static bool Meet(in SKRectI one, in SKRectI other) =>
        one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom;

    /// <summary>
    /// Whether anything changed on a canvas out of reach. When its window goes on showing the last frame until another
    /// is shown, a frame that changed at all is painted whole, and the rest are neither painted nor shown; otherwise
    /// every frame is painted. The changes are followed either way, so that the frame after one painted whole knows them.
    /// </summary>
    bool HasChangedOutOfReach(ReadOnlySpan<Shown> shown, int width, int height, in Matrix3x2 view, bool keepsPixels)
    {
        kept.Fit(new SKSizeI(width, height), keepsPixels: true);
        if (!keepsPixels) kept.ChangeWholly();
        FindChanges(shown, view);
        if (kept.TakeParts().Length > 0) return true;
        changed.Clear();
        return false;
    }

    /// <summary>
    /// Paints a part of the frame: first the graphics that its kept still pixels are short of onto those, then, over a
    /// copy of them, the graphics from the first that changed there on.
    /// </summary>
    void PaintPiece(ReadOnlySpan<Shown> shown, KeptPart part, SKCanvas onto, SKCanvas ontoStill)
    {
        var window = pixels;
        if (part.Below > 0 && part.From < part.Below)
        {
            (Canvas, pixels) = (ontoStill, stillPixels);
            PaintOnto(shown, part.Pixels, part.From, part.Below, empties: part.From == 0);
        }
        (Canvas, pixels) = (onto, window);
        if (part.Below > 0) CopyStill(part.Pixels, window!);
        PaintOnto(shown, part.Pixels, part.Below, int.MaxValue, empties: part.Below == 0);
    }

    /// <summary>Paints, inside a part of the frame, the graphics from one place in the order of those shown to another.</summary>
    void PaintOnto(ReadOnlySpan<Shown> shown, SKRectI part, int from, int below, bool empties)
    {
        var outer = Canvas.Save();
        Canvas.ClipRect(part);
        if (empties) Canvas.Clear(SKColors.Black);
        (paintsFrom, paintsBelow) = (from, below);
        PaintPart(shown, touched, part);
        (paintsFrom, paintsBelow) = (0, int.MaxValue);
        Canvas.RestoreToCount(outer);
    }

    int paintsFrom, paintsBelow = int.MaxValue;

    /// <summary>
    /// The still graphics under the first that moves, tile by tile, as <see cref="KeptFrame"/> says: pixels of the
    /// window's size and kind, made again when it changes, and let go of with the scene.
    /// </summary>
    SKSurface? still;
    SKPixmap? stillPixels;

    /// <summary>Copies the kept still pixels of a part of the frame onto the window's.</summary>
    unsafe void CopyStill(SKRectI part, SKPixmap onto)
    {
        part = SKRectI.Intersect(part, new SKRectI(0, 0, onto.Width, onto.Height));
        if (part.IsEmpty) return;
        var from = stillPixels!.GetPixelSpan<uint>();
        var to = onto.GetPixelSpan<uint>();
        var (fromStride, toStride) = (stillPixels.RowBytes / sizeof(uint), onto.RowBytes / sizeof(uint));
        fixed (uint* fromStart = from, toStart = to)
        {
            for (var y = part.Top; y < part.Bottom; y++)
            {
                if (y + 1 < part.Bottom)
                {
                    Blitter.FetchAhead(fromStart + (y + 1) * fromStride, part.Left, part.Right);
                    Blitter.FetchAhead(toStart + (y + 1) * toStride, part.Left, part.Right);
                }
                from.Slice(y * fromStride + part.Left, part.Width).CopyTo(to.Slice(y * toStride + part.Left, part.Width));
            }
        }
    }

    void FitStill(SKPixmap pixels)
    {
        if (still is not null && stillPixels!.Width == pixels.Width && stillPixels.Height == pixels.Height
            && stillPixels.ColorType == pixels.ColorType) return;
        FreeStill();
        still = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, pixels.ColorType, SKAlphaType.Premul));
        stillPixels = still.PeekPixels();
        kept.ChangeWholly();
    }

    void FreeStill()
    {
        stillPixels?.Dispose();
        still?.Dispose();
        (still, stillPixels) = (null, null);
    }

    /// <summary>Paints the last frame again, whole, onto pixels of its size; the pictures in it are drawn as they were.</summary>
    internal void PaintAgain(Node root, SKCanvas canvas, SKPixmap pixels)
    {
        (Canvas, this.pixels, PaintedTheStage) = (canvas, Blitter.Suits(pixels) ? pixels : null, false);
        canvas.Clear(SKColors.Black);
        PaintPart(drawList.Of(root), null, new SKRectI(0, 0, pixels.Width, pixels.Height));
    }

    readonly KeptFrame kept = new();

    /// <summary>
    /// Whether <see cref="Painted"/> is the stage as the last frame painted it, from back to front, with each figure posed
    /// as a moving frame poses it. The stage unsets it when it steps, as the scene may then change.
    /// </summary>
    internal bool PaintedTheStage { get; set; }

    /// <summary>Everything that the last frame painted, or a list made since: see <see cref="PaintedTheStage"/>.</summary>
    internal ReadOnlySpan<Shown> Painted => drawList.Last;

    /// <summary>The rectangles of pixels that the last frame painted again or moved.</summary>
    internal ReadOnlySpan<SKRectI> Changed => CollectionsMarshal.AsSpan(changed);

    readonly List<SKRectI> changed = [];

    /// <summary>The pixels that each graphic of the draw list touches, in its order; empty for those not painted.</summary>
    List<SKRectI> touched = [];

    /// <summary>The place of each graphic of the draw list among those painted, counted from 0; -1 for the others.</summary>
    List<int> places = [];

    /// <summary>The graphics painted in the last frame, and their pixels.</summary>
    List<(Graphic Graphic, SKRectI Pixels)> lastShown = [], nowShown = [];

    /// <summary>Counts the frames painted, still pictures among them.</summary>
    internal int Frame { get; private set; }

    /// <summary>
    /// Marks in the kept frame the pixels of every graphic that came, went, moved, changed its look or its place in the
    /// order, both where it was and where it is, in this frame and the next: a picture that comes to rest is drawn once
    /// more, sharper, unless it was already drawn so. One that only fades where it stands marks what the fade changes, in
    /// this frame alone. What stands as it stood keeps its pixels.
    /// </summary>
    void FindChanges(ReadOnlySpan<Shown> shown, in Matrix3x2 view)
    {
        touched.Clear();
        places.Clear();
        nowShown.Clear();
        var (latestOrder, place, reordered, isOutOfOrder) = (-1, 0, int.MaxValue, false);
        if (stays.Length <= lastShown.Count) stays = new int[Math.Max(2 * lastShown.Count, 64)];
        stays.AsSpan(0, lastShown.Count + 1).Fill(-1);
        for (var i = 0; i < shown.Length; i++)
        {
            ref readonly var one = ref shown[i];
            var graphic = one.Graphic;
            // Seen as Shown.IsSeen has it, with the bounds asked for once.
            var isSeen = one.Opacity * graphic.Alpha > Shown.LeastSeen;
            var bounds = isSeen ? graphic.Bounds : default;
            if (!isSeen || bounds.Transform(one.Matrix).Intersect(one.Clip).IsEmpty || (broken.Count > 0 && broken.Contains(graphic)))
            {
                touched.Add(SKRectI.Empty);
                places.Add(-1);
                continue;
            }
            var look = graphic.Look;
            var area = graphic.PixelsTouched(one.Matrix * view, view, one.Clip, bounds);
            ref var was = ref graphic.Painted;
            var wasShown = was.Frame == Frame - 1;
            // One that now comes after something that it came before has moved in the order.
            var isInOrder = wasShown && was.Order > latestOrder;
            if (isInOrder) latestOrder = was.Order;
            if (isInOrder && was.Order < lastShown.Count) stays[was.Order] = place;
            else if (wasShown) isOutOfOrder = true;
            var standsAlike = isInOrder && was.Clip == one.Clip && was.Bounds == bounds && was.Look == look;
            var isPut = standsAlike && was.Matrix == one.Matrix;
            var fadesAlike = graphic.FadesAlike(was.Tint, was.Opacity, one.Opacity);
            var isSame = standsAlike && (isPut || graphic.LandsAlike(was.Matrix, one.Matrix, view)) && fadesAlike;
            was.StillFor = isSame ? was.StillFor + 1 : 0;
            // Faded where it stood, it was drawn at rest, and needs no second drawing.
            if (isPut && !fadesAlike) graphic.MarkFaded(kept, was.Pixels, area, one.Matrix * view, place);
            else if (was.StillFor == 0 || (was.StillFor == 1 && !was.Faded && !graphic.WasDrawnAsAtRest(Frame - 1, one.Matrix * view)))
                graphic.MarkChanged(kept, wasShown ? was.Pixels : SKRectI.Empty, area, place);
            was.Faded = isPut && !fadesAlike;
            if (!wasShown || was.Order != place) reordered = Math.Min(reordered, wasShown ? Math.Min(place, was.Order) : place);
            (was.Frame, was.Order, was.Matrix, was.Clip, was.Opacity) = (Frame, place, one.Matrix, one.Clip, one.Opacity);
            (was.Tint, was.Bounds, was.Look, was.Pixels) = (graphic.Tint, bounds, look, area);
            touched.Add(area);
            places.Add(place++);
            nowShown.Add((graphic, area));
        }
        var counts = CountsKept(lastShown.Count);
        foreach (var (graphic, area) in lastShown)
        {
            if (graphic.Painted.Frame == Frame) continue;
            var order = graphic.Painted.Order;
            // Where it went, the kept pixels that held it are drawn again from the bottom.
            kept.Change(area, isOutOfOrder || order >= lastShown.Count ? order : Math.Max(counts[order] - 1, 0));
            reordered = Math.Min(reordered, order);
        }
        if (reordered < int.MaxValue && isOutOfOrder) kept.Reorder(reordered);
        else if (reordered < int.MaxValue) kept.Renumber(counts);
        (lastShown, nowShown) = (nowShown, lastShown);
        nowShown.Clear();
    }

    /// <summary>For each graphic painted in the last frame, by its place then, its place in this frame; -1 for one gone.</summary>
    int[] stays = [];

    /// <summary>
    /// Where graphics only came and went, the others keeping their order, turns <see cref="stays"/> into what a tile's
    /// kept still pixels hold, counted in this frame's order, for each count of the last: as many as go up to the last
    /// graphic kept that stays. A graphic that came in among them, or went, left those pixels alone unless it touched them,
    /// and then marked them as changed from below its place.
    /// </summary>
    ReadOnlySpan<int> CountsKept(int lastCount)
    {
        var last = 0;
        for (var order = 0; order < lastCount; order++)
        {
            var now = stays[order];
            stays[order] = last;
            if (now >= 0) last = now + 1;
        }
        stays[lastCount] = last;
        return stays.AsSpan(0, lastCount + 1);
    }

    /// <summary>Paints, in order, the graphics that touch a part of the frame, inside the canvas's clip.</summary>
    void PaintPart(ReadOnlySpan<Shown> shown, List<SKRectI>? touches, SKRectI part)
    {
        var start = Canvas.Save();
        Area? clip = null;
        ReadOnlySpan<SKRectI> touching = CollectionsMarshal.AsSpan(touches);
        ReadOnlySpan<int> placing = CollectionsMarshal.AsSpan(places);
        for (var i = 0; i < shown.Length; i++)
        {
            ref readonly var one = ref shown[i];
            if (touches is not null && (!Meet(touching[i], part) || placing[i] < paintsFrom || placing[i] >= paintsBelow)) continue;
            if (broken.Count > 0 && broken.Contains(one.Graphic)) continue;
            try
            {
                if (touches is null && !one.IsSeen) continue;
                if (one.Clip != clip) ClipTo((clip = one.Clip).Value, start);
                (Matrix, Opacity) = (one.Matrix * View, one.Opacity);
                // Painted whole, on this thread alone: what the parts of a frame find readied.
                if (touches is null) one.Graphic.Ready(this);
                isDrawing = true;
                if (touches is not null && one.Graphic.DrawsCurves && pixels is not null && IsCut(part, touches[i]))
                    DrawApart(one, touches[i]);
                else one.Graphic.Draw(this);
            }
            catch (Exception error)
            {
                Failed(one.Graphic, error);
            }
            finally
            {
                isDrawing = false;
            }
        }
        Canvas.RestoreToCount(start);
    }

    /// <summary>
    /// True on a thread while it draws a graphic. Drawing changes nothing, whichever way the frame is painted: a bake or a
    /// layout made then would be made in whatever order the threads come, or freed while another thread reads it, so
    /// asking for one fails at once, on one thread as on several.
    /// </summary>
    [ThreadStatic]
    static bool isDrawing;

    internal static bool IsDrawing => isDrawing;

    /// <summary>
    /// Draws a graphic made of curves, which a part of the frame cuts, onto pixels of its own, and copies them. Skia cuts
    /// a curve where a clip crosses it, which moves its smooth edge by as much as a seventh of a pixel's colour, so the
    /// pieces of a curve drawn in parts would not meet; drawn so, it comes out within two levels of the curve drawn whole.
    /// </summary>
    void DrawApart(in Shown shown, SKRectI area)
    {
        area = SKRectI.Intersect(area, new SKRectI(0, 0, pixels!.Width, pixels.Height));
        if (area.IsEmpty || CopyKeptApart(shown.Graphic, area)) return;
        // Of the window's size, as a curve comes out a little otherwise when drawn elsewhere; each painting thread has its own.
        if (apart is null || apartPixels!.Width != pixels.Width || apartPixels.Height != pixels.Height)
        {
            FreeApart();
            apart = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, pixels.ColorType, SKAlphaType.Premul));
            apartPixels = apart.PeekPixels();
            apartImage = SKImage.FromPixels(apartPixels);
        }
        var (canvas, onto) = (Canvas, pixels);
        var own = apart.Canvas;
        own.ResetMatrix();
        own.DrawRect(area, emptying);
        var start = own.Save();
        var clip = shown.Clip.Transform(View);
        own.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        (Canvas, pixels) = (own, null);
        try
        {
            shown.Graphic.Draw(this);
        }
        finally
        {
            own.RestoreToCount(start);
            (Canvas, pixels) = (canvas, onto);
        }
        KeepApart(shown.Graphic, area);
        Use(Matrix3x2.Identity);
        paint.Reset();
        Canvas.DrawImage(apartImage, area, area, SKSamplingOptions.Default, paint);
    }

    readonly SKPaint emptying = new() { BlendMode = SKBlendMode.Clear };
    SKSurface? apart;
    SKPixmap? apartPixels;
    SKImage? apartImage;

    void FreeApart()
    {
        apartImage?.Dispose();
        apartPixels?.Dispose();
        apart?.Dispose();
        (apart, apartPixels, apartImage) = (null, null, null);
        FreeKeptApart();
    }

    /// <summary>
    /// Bakes what a scene shows first, at the size it will have, and reads nothing that only its dialogs need, nor what
    /// lies out of view until it is scrolled to.
    /// </summary>
    internal BakeJob BakeAhead(Node scene)
    {
        var asks = new HashSet<BakeAsk>();
        PaintedTheStage = false;
        foreach (ref readonly var shown in drawList.Of(scene))
        {
            if (shown.Graphic is not Image { Sprite: { } sprite } image || !shown.IsSeen) continue;
            if (image.DensityAt(shown.Matrix * View) is > 0.001f and var density) asks.Add(new(sprite, density));
        }
        return new BakeJob([.. asks]);
    }

    /// <summary>
    /// Lets go of the pixels of every picture that neither the scene coming in nor what stays on the stage shows. It runs
    /// before the scene going out is destroyed, as destroying asks for memory, and finds what it keeps without asking any.
    /// </summary>
    internal void FreePicturesForChange(Node stage, Node leaving, Node coming)
    {
        TryAgainAfterSettling();
        FreeTints();
        broken.Clear();
        drawList.Forget(shrink: true);
        PaintedTheStage = false;
        (lastShown, nowShown) = ([], []);
        touched.Clear();
        touched.Capacity = 0;
        places.Clear();
        places.Capacity = 0;
        kept.ChangeWholly();
        FreeApart();
        FreeStill();
        PaintCrew.IfMade?.FreeIfIdle();
        if (!hasPainted) return;
        sceneChanges++;
        MarkShownUnder(stage, leaving);
        MarkShownUnder(coming, leaving);
        foreach (var sprite in Sprite.All)
        {
            if (sprite.Bakes.ShownAt != sceneChanges) sprite.Bakes.Free();
            else sprite.Bakes.FreeStretched();
        }
    }

    int sceneChanges;

    void MarkShownUnder(Node node, Node leaving)
    {
        if (node == leaving) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Image { Sprite: { } sprite }) sprite.Bakes.ShownAt = sceneChanges;
            else if (node.Components[i] is Graphic graphic)
                foreach (var shown in graphic.Sprites) shown.Bakes.ShownAt = sceneChanges;
        }
        for (var i = 0; i < node.Children.Count; i++) MarkShownUnder(node.Children[i], leaving);
    }

    void ClipTo(Area clip, int start)
    {
        Canvas.RestoreToCount(start);
        Canvas.Save();
        var pixels = clip.Transform(View);
        Canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }
}
