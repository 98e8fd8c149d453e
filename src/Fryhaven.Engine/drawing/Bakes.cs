using System.Collections.Concurrent;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// A picture turned into pixels, at <paramref name="Density"/> pixels for each canvas unit: a bake, what is elsewhere
/// called a cached raster (a rasterised sprite cache).
/// </summary>
/// <param name="Corner">Where the image lies in the whole picture: its empty margins are cut off, as they cost time
/// to draw.</param>
sealed record Bake(SKImage Image, float Density, SKPointI Corner) : IDisposable
{
    // What is made of the pixels as it is first needed may be asked for by several painting threads at once.
    readonly Lock gate = new();
    SKShader? shader;

    public long LastUsed { get; set; }

    /// <summary>
    /// The pixels as paint that is empty beyond them. Where their own rim is empty, as the margin left round a drawing
    /// makes it, stretching that rim outward paints the same, and takes a fifth of the time.
    /// </summary>
    public SKShader Shader
    {
        get
        {
            lock (gate)
            {
                if (shader is not null) return shader;
                var beyond = HasEmptyRim(Image) ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal;
                return shader = Image.ToShader(beyond, beyond, Painter.Smooth, SKMatrix.CreateTranslation(Corner.X, Corner.Y));
            }
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint) => canvas.DrawImage(Image, Corner.X, Corner.Y, Painter.Smooth, paint);

    /// <summary>The pixels themselves, for drawing them without Skia; empty when they are not in memory as one expects.</summary>
    public Raster Pixels => Peeked.Pixels;

    /// <summary>
    /// For each row of <see cref="Pixels"/>, the first pixel that is not empty and one past the last, two numbers a row:
    /// what lies outside them draws nothing, and need not be read.
    /// </summary>
    public int[]? DrawnRows => Peeked.Rows;

    /// <summary>
    /// For each row of <see cref="Pixels"/>, the first and one past the last of its longest stretch of opaque pixels,
    /// which hide what lies under them and are only copied; none where no row has a stretch long enough to pay. Found
    /// when a picture is first drawn on whole pixels, as most that are turned never are.
    /// </summary>
    public ushort[]? OpaqueRows
    {
        get
        {
            if (Volatile.Read(ref hasOpaqueRows)) return opaqueRows;
            var pixels = Pixels;
            lock (gate)
            {
                if (hasOpaqueRows) return opaqueRows;
                if (!pixels.IsEmpty) opaqueRows = Blitter.OpaqueRows(pixels, DrawnRows);
                Volatile.Write(ref hasOpaqueRows, true);
                return opaqueRows;
            }
        }
    }

    ushort[]? opaqueRows;
    bool hasOpaqueRows;

    (Raster Pixels, int[]? Rows) Peeked
    {
        get
        {
            // Read without the lock once they are known: they never change after that.
            if (Volatile.Read(ref hasPeeked)) return (pixels, drawnRows);
            lock (gate)
            {
                if (hasPeeked) return (pixels, drawnRows);
                var peeked = Image.PeekPixels();
                if (peeked is not null && Blitter.Suits(peeked))
                    (peekedPixels, pixels, drawnRows) = (peeked, peeked, Blitter.DrawnRows(peeked));
                else peeked?.Dispose();
                Volatile.Write(ref hasPeeked, true);
                return (pixels, drawnRows);
            }
        }
    }

    /// <summary>Skia's own description of <see cref="Pixels"/>, which keeps them at hand until the bake goes.</summary>
    SKPixmap? peekedPixels;
    Raster pixels;
    int[]? drawnRows;
    bool hasPeeked;

    /// <summary>
    /// Draws a nine-slice bake stretched over a box from the origin. Stretching samples every pixel through the filter,
    /// so a box that stays put on whole pixels gets its stretched pixels once, and then only has them copied.
    /// </summary>
    public void DrawStretched(SKCanvas canvas, SKRectI middle, Vector2 size, SKPaint paint, bool staysPut)
    {
        if (!staysPut)
        {
            canvas.DrawImageNinePatch(Image, middle, new SKRect(0, 0, size.X, size.Y), SKFilterMode.Linear, paint);
            return;
        }
        canvas.DrawImage(Stretched(middle, size, straight: false).Image, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// The pixels of the bake stretched over a box from the origin part by part as a moving frame stretches it, made once
    /// for each size and kept, as Skia's stretch is; none when the bake's own pixels are not at hand.
    /// </summary>
    public Raster StretchedStraight(SKRectI middle, Vector2 size) => Stretched(middle, size, straight: true).Raster;

    Stretch Stretched(SKRectI middle, Vector2 size, bool straight)
    {
        var key = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), straight);
        lock (gate)
        {
            stretched ??= [];
            if (stretched.TryGetValue(key, out var kept)) return kept;
            // Those of other sizes may still be drawn by another thread in this frame.
            if (stretched.Count >= MostStretched)
            {
                foreach (var old in stretched.Values) Bakes.Retire(old);
                stretched.Clear();
            }
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, key.Item1), Math.Max(1, key.Item2)));
            var source = Pixels;
            if (straight && !source.IsEmpty)
            {
                using var onto = surface.PeekPixels();
                Blitter.DrawNineSlice(onto, new SKRectI(0, 0, onto.Width, onto.Height), source, middle, size, Matrix3x2.Identity, 255);
            }
            else surface.Canvas.DrawImageNinePatch(Image, middle, new SKRect(0, 0, size.X, size.Y), SKFilterMode.Linear);
            var image = surface.Snapshot();
            return stretched[key] = new(image, straight && !source.IsEmpty ? image.PeekPixels() : null);
        }
    }

    /// <summary>A nine-slice bake stretched to a size, with its pixels at hand when it is drawn without Skia.</summary>
    sealed record Stretch(SKImage Image, SKPixmap? Pixels) : IDisposable
    {
        public Raster Raster { get; } = Pixels is null ? default(Raster) : Pixels;

        public void Dispose()
        {
            Pixels?.Dispose();
            Image.Dispose();
        }
    }

    const int MostStretched = 8;

    /// <summary>The side of the squares of pixels that a large bake with holes in it is told to be empty by.</summary>
    const int Square = 32;

    /// <summary>Bakes smaller than this many pixels are drawn wherever they are asked to be.</summary>
    const int LeastWithHoles = 256 * 256;

    /// <summary>
    /// For each square of its pixels, row by row, whether it holds nothing (a hole: an empty, fully transparent region);
    /// none when it has no hole.
    /// </summary>
    bool[]? holes;

    readonly bool mayHaveHoles = Image.AlphaType != SKAlphaType.Opaque && Image.Width * Image.Height >= LeastWithHoles;

    readonly SKRectI whole = new(0, 0, Image.Width, Image.Height);

    bool hasLookedForHoles;

    public bool MayHaveHoles => mayHaveHoles;

    /// <summary>
    /// What a large bake holds inside a rectangle of its own pixels: the squares there that are not empty, as one
    /// rectangle; the rectangle itself when they all are. An overlay holds nothing over most of the window, and drawn
    /// there on whole pixels it would change none.
    /// </summary>
    public SKRectI DrawnIn(SKRectI area)
    {
        area = SKRectI.Intersect(area, whole);
        if (area.IsEmpty || !mayHaveHoles || FindHoles() is not { } empty) return area;
        var columns = (whole.Width + Square - 1) / Square;
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = area.Top / Square; y <= (area.Bottom - 1) / Square; y++)
        {
            for (var x = area.Left / Square; x <= (area.Right - 1) / Square; x++)
            {
                if (empty[y * columns + x]) continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        if (right < 0) return SKRectI.Empty;
        return SKRectI.Intersect(area, new SKRectI(left * Square, top * Square, (right + 1) * Square, (bottom + 1) * Square));
    }

    /// <summary>
    /// Marks in the kept frame the pixels that this bake, drawn on whole pixels with its image's corner at
    /// <paramref name="corner"/>, holds something in inside <paramref name="within"/>: in each of its squares, the box
    /// round what that square holds. A fade changes no other pixel of it.
    /// </summary>
    public void MarkDrawn(KeptFrame kept, SKPointI corner, SKRectI within, int place)
    {
        var area = SKRectI.Intersect(within, new SKRectI(corner.X, corner.Y, corner.X + Image.Width, corner.Y + Image.Height));
        if (area.IsEmpty) return;
        if (mayHaveHoles) FindHoles();
        if (held is null)
        {
            kept.Change(area, place);
            return;
        }
        foreach (var box in held)
        {
            if (box.IsEmpty) continue;
            var drawn = box;
            drawn.Offset(corner);
            kept.Change(SKRectI.Intersect(drawn, area), place);
        }
    }

    /// <summary>Looked for once, by whichever thread asks first; another asking meanwhile finds the same.</summary>
    bool[]? FindHoles()
    {
        if (Volatile.Read(ref hasLookedForHoles)) return holes;
        var found = mayHaveHoles ? Holes() : null;
        holes = found;
        Volatile.Write(ref hasLookedForHoles, true);
        return found;
    }

    /// <summary>For each square of its pixels, row by row, the box round what it holds, in the image's pixels.</summary>
    SKRectI[]? held;

    bool[]? Holes()
    {
        using var pixels = Image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint)) return null;
        var all = pixels.GetPixelSpan<uint>();
        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var columns = (width + Square - 1) / Square;
        var boxes = new SKRectI[columns * ((height + Square - 1) / Square)];
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            for (var x = 0; x < columns; x++)
            {
                var part = row.Slice(x * Square, Math.Min(Square, width - x * Square));
                if (part.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
                var (left, right) = (x * Square + first, x * Square + part.LastIndexOfAnyExcept(0u) + 1);
                ref var box = ref boxes[y / Square * columns + x];
                box = box.IsEmpty ? new SKRectI(left, y, right, y + 1)
                    : new SKRectI(Math.Min(box.Left, left), box.Top, Math.Max(box.Right, right), y + 1);
            }
        }
        held = boxes;
        var empty = Array.ConvertAll(boxes, box => box.IsEmpty);
        return Array.IndexOf(empty, true) >= 0 ? empty : null;
    }

    internal static bool HasEmptyRim(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || image.AlphaType == SKAlphaType.Opaque) return false;
        var all = pixels.GetPixelSpan<uint>();
        var (width, height) = (pixels.Width, pixels.Height);
        var rowLength = pixels.RowBytes / sizeof(uint);
        if (all[..width].IndexOfAnyExcept(0u) >= 0 || all.Slice((height - 1) * rowLength, width).IndexOfAnyExcept(0u) >= 0)
            return false;
        for (var y = 1; y < height - 1; y++)
            if (all[y * rowLength] != 0 || all[y * rowLength + width - 1] != 0) return false;
        return true;
    }

    Dictionary<(int, int, bool), Stretch>? stretched;

    /// <summary>Lets go of the stretched pixels, which the next scene's panels are unlikely to share.</summary>
    public void FreeStretched()
    {
        lock (gate)
        {
            if (stretched is null) return;
            foreach (var stretch in stretched.Values) stretch.Dispose();
            stretched.Clear();
        }
    }

    public void Dispose()
    {
        shader?.Dispose();
        peekedPixels?.Dispose();
        FreeStretched();
        Image.Dispose();
    }
}

/// <summary>One picture's bakes, at the few sizes at which it is being shown.</summary>
sealed class Bakes(Sprite sprite)
{
    const int MostKept = 6;
    const float LongestSide = 4096;

    /// <summary>
    /// How near, as a share, a bake's density must come to a picture's for the picture to rest on it: a fiftieth, which
    /// moves no edge of a picture 50 pixels across by a whole pixel, so a picture that settles a hair off the size of its
    /// bake is not baked again.
    /// </summary>
    const float RestsWithin = 0.02f;

    /// <summary>
    /// While a picture changes size it makes do with a bake down to three quarters of its density, enlarged by a third at
    /// most, which a picture in motion does not show; below that it would blur.
    /// </summary>
    const float MakesDoDownTo = 0.75f;

    /// <summary>
    /// A picture growing past its bake gets one a fifth larger than it is asked at, so that one still growing, as a dialog
    /// swelling into view, makes do with it for several frames rather than baking in each.
    /// </summary>
    const float GrowsInto = 1.2f;

    readonly Lock gate = new();
    readonly List<Bake> bakes = [];
    SKPicture? picture;
    long uses;

    /// <summary>The last scene change at which something in the scene showed this picture.</summary>
    internal int ShownAt { get; set; }

    /// <summary>
    /// Whether it has no bake yet: read in every frame for every picture shown, so without waiting for a worker that may
    /// be making one, which <see cref="For"/> then waits for.
    /// </summary>
    internal bool IsEmpty => bakes.Count == 0;

    /// <summary>
    /// The best bake for a density. A picture at rest gets an exact one; one that is changing size makes do with
    /// what there is unless that would blur, and then starts from <paramref name="likelyDensity"/>.
    /// </summary>
    public Bake For(float density, bool atRest, float likelyDensity = 0)
    {
        // Which bake a picture gets depends on what was asked before, so it is chosen in the order of the frame's graphics,
        // on the main thread before any is drawn, and never by whichever painting thread comes first.
        if (Painter.IsDrawing) throw new InvalidOperationException($"{sprite.Name} was asked for a bake while it was drawn");
        var most = Most;
        var asked = density;
        density = MathF.Min(density, most);
        lock (gate)
        {
            var best = Closest(density);
            if (best is null) best = Add(FirstDensity(asked, atRest, likelyDensity));
            else if (atRest && MathF.Abs(best.Density / density - 1) > RestsWithin) best = Add(density);
            else if (best.Density < density * MakesDoDownTo) best = Add(MathF.Min(density * GrowsInto, most));
            best.LastUsed = ++uses;
            return best;
        }
    }

    /// <summary>Whether <see cref="For"/> would give a picture at rest at a density this very bake, making none.</summary>
    internal bool RestsOn(Bake bake, float density)
    {
        density = MathF.Min(density, Most);
        lock (gate) return Closest(density) == bake && MathF.Abs(bake.Density / density - 1) <= RestsWithin;
    }

    Bake? Closest(float density)
    {
        Bake? best = null;
        foreach (var bake in bakes)
            if (best is null || Misfit(bake, density) < Misfit(best, density)) best = bake;
        return best;
    }

    /// <summary>The largest density at which it is baked.</summary>
    float Most => LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);

    /// <summary>The density of the bake that <see cref="For"/> makes first, when there is none yet.</summary>
    float FirstDensity(float density, bool atRest, float likelyDensity)
    {
        var most = Most;
        density = MathF.Min(density, most);
        return atRest ? density : MathF.Min(MathF.Max(density, likelyDensity), most);
    }

    /// <summary>
    /// A first bake made on a worker ahead of a frame's asks, at the density at which one of them would make it. Only an
    /// ask that makes a bake of that very density takes it, so it changes nothing of which bake any graphic gets, whichever
    /// asks first; one that no ask took goes once the frame's graphics are readied.
    /// </summary>
    Bake? ahead;

    /// <summary>Makes ahead the first bake that <see cref="For"/> would make for this ask, if there is none yet.</summary>
    internal void MakeAhead(float density, bool atRest, float likelyDensity)
    {
        var at = FirstDensity(density, atRest, likelyDensity);
        lock (gate)
            if (bakes.Count == 0 && ahead is null) ahead = Make(at);
    }

    /// <summary>Lets go of a bake made ahead that no ask took.</summary>
    internal void DropAhead()
    {
        lock (gate)
        {
            if (ahead is not null) Retire(ahead);
            ahead = null;
        }
    }

    /// <summary>
    /// Pixels that are no longer handed out but that a thread may be drawing: a painting thread in this frame, or the main
    /// thread while a worker bakes. They go when the next frame starts.
    /// </summary>
    static readonly ConcurrentQueue<IDisposable> retired = new();

    internal static void Retire(IDisposable pixels) => retired.Enqueue(pixels);

    /// <summary>Lets go of the retired pixels; on the main thread, before a frame is painted.</summary>
    internal static void FreeRetired()
    {
        while (retired.TryDequeue(out var pixels)) pixels.Dispose();
    }

    /// <summary>How opaque a pixel must be to take a tap.</summary>
    public const float SeenAlpha = 0.1f;

    /// <summary>Whether the drawing covers a point, given in shares of its size from the top left.</summary>
    public bool Covers(Vector2 share, float leastAlpha = SeenAlpha)
    {
        var bake = For(1 / Space.Pixel, atRest: false);
        var pixel = share * sprite.Size * bake.Density;
        var (x, y) = ((int)pixel.X - bake.Corner.X, (int)pixel.Y - bake.Corner.Y);
        using var pixels = bake.Image.PeekPixels();
        return pixels.Rect.Contains(x, y) && pixels.GetPixelAlpha(x, y) >= leastAlpha;
    }

    /// <summary>The part of the picture that is drawn, as shares of its size from the top left: its empty margins left out.</summary>
    public Area DrawnShare()
    {
        var bake = For(1 / Space.Pixel, atRest: false);
        var whole = sprite.Size * bake.Density;
        var corner = new Vector2(bake.Corner.X, bake.Corner.Y);
        return new(corner / whole, (corner + new Vector2(bake.Image.Width, bake.Image.Height)) / whole);
    }

    internal int Count
    {
        get
        {
            lock (gate) return bakes.Count;
        }
    }

    public void FreeStretched()
    {
        lock (gate)
            foreach (var bake in bakes) bake.FreeStretched();
    }

    public void Free()
    {
        lock (gate)
        {
            foreach (var bake in bakes) bake.Dispose();
            bakes.Clear();
            ahead?.Dispose();
            ahead = null;
            picture?.Dispose();
            picture = null;
        }
    }

    // Shrinking a bake looks better than enlarging one; one that a picture may rest on fits as well a little small.
    static float Misfit(Bake bake, float density) =>
        bake.Density >= density * (1 - RestsWithin) ? MathF.Abs(bake.Density / density - 1) : 4 * (density / bake.Density - 1);

    /// <summary>
    /// How many bakes this thread has made: a frame that bakes costs what that picture costs once, not what the way it
    /// is painted costs, so the painter's trials leave such frames out.
    /// </summary>
    [ThreadStatic] internal static int MadeHere;

    Bake Add(float density)
    {
        if (bakes.Count >= MostKept)
        {
            var stalest = bakes.MinBy(bake => bake.LastUsed)!;
            bakes.Remove(stalest);
            Retire(stalest);
        }
        Bake made;
        if (ahead is not null && ahead.Density == density) (made, ahead) = (ahead, null);
        else
        {
            MadeHere++;
            made = Make(density);
        }
        bakes.Add(made);
        return made;
    }

    Bake Make(float density)
    {
        picture ??= sprite.Record();
        var pixels = sprite.Size * density - new Vector2(0.01f);
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Ceiling(pixels.X)), Math.Max(1, (int)MathF.Ceiling(pixels.Y)));
        var surface = SKSurface.Create(info);
        try
        {
            surface.Canvas.Scale(density * Space.Pixel);
            surface.Canvas.DrawPicture(picture);
            var kept = sprite.Slice is null ? DrawnPart(surface) : info.Rect;
            return new Bake(Keep(ref surface, kept), density, kept.Location);
        }
        finally
        {
            surface?.Dispose();
        }
    }

    /// <summary>
    /// The kept pixels; marked opaque where none lets anything through, as those are copied rather than blended. When they
    /// are nearly all that was drawn, they stay where they were drawn and the image takes the surface over: a backdrop
    /// would otherwise be held twice over while it was copied. A small part is copied, so that the rest can go.
    /// </summary>
    internal static SKImage Keep(ref SKSurface? surface, SKRectI kept)
    {
        using var pixels = surface!.PeekPixels();
        Raster rows = pixels;
        var all = rows.Span;
        var isOpaque = true;
        for (var y = kept.Top; y < kept.Bottom && isOpaque; y++)
            isOpaque = all.Slice(y * rows.Stride + kept.Left, kept.Width).IndexOfAnyInRange(0u, LeastOpaquePixel - 1) < 0;
        var info = pixels.Info.WithSize(kept.Width, kept.Height).WithAlphaType(isOpaque ? SKAlphaType.Opaque : pixels.AlphaType);
        var start = pixels.GetPixels(kept.Left, kept.Top);
        if ((long)kept.Width * kept.Height * 10 < (long)pixels.Width * pixels.Height * 9)
            return SKImage.FromPixelCopy(info, start, pixels.RowBytes);

        using var part = new SKPixmap(info, start, pixels.RowBytes);
        var image = SKImage.FromPixels(part, static (_, owner) => ((SKSurface)owner).Dispose(), surface)
            ?? throw new InvalidOperationException("The baked pixels could not be kept");
        surface = null;
        return image;
    }

    /// <summary>The lowest pixel value whose alpha, the top byte, is full.</summary>
    const uint LeastOpaquePixel = 0xff000000;

    /// <summary>The pixels that are not empty, with one more all round for smooth edges.</summary>
    internal static SKRectI DrawnPart(SKSurface surface)
    {
        using var peeked = surface.PeekPixels();
        Raster pixels = peeked;
        var all = pixels.Span;
        var (top, bottom, left, right) = (pixels.Height, -1, pixels.Width, -1);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * pixels.Stride, pixels.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var start)) continue;
            (top, bottom) = (Math.Min(top, y), y);
            (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }
        if (bottom < 0) return new(0, 0, 1, 1);
        return SKRectI.Intersect(new(left - 1, top - 1, right + 2, bottom + 2), new(0, 0, pixels.Width, pixels.Height));
    }
}

/// <summary>
/// A bake that a picture is asked for: at the density that it is drawn at, exactly if it is at rest, else as near as will
/// not blur, starting from the density that it is likely to keep.
/// </summary>
readonly record struct BakeAsk(Sprite Sprite, float Density, bool AtRest = true, float Likely = 0)
{
    public Bake Make() => Sprite.Bakes.For(Density, AtRest, Likely);

    public void MakeAhead() => Sprite.Bakes.MakeAhead(Density, AtRest, Likely);

    public float Pixels => Sprite.Size.X * Sprite.Size.Y * Density * Density;
}

/// <summary>Bakes pictures on worker threads: a scene's behind the loading scene, and those that a frame is the first to show.</summary>
sealed class BakeJob
{
    /// <summary>
    /// Each baker holds a whole picture's pixels until it is cut to size, and gets its own heap from the C library.
    /// Four bake a scene in two thirds of the time that two take, for a megabyte or two; more gain little, and they
    /// take the same room however many threads the pool has.
    /// </summary>
    static readonly ParallelOptions bakers = new() { MaxDegreeOfParallelism = 4 };

    readonly int total;
    int done;

    /// <summary>Bakes every picture at rest at its density, in the background.</summary>
    public BakeJob(IReadOnlyList<BakeAsk> asks)
    {
        total = asks.Count;
        var largestFirst = LargestFirst(asks);
        Task.Run(() => HandOut(largestFirst, () => Interlocked.Increment(ref done), reportsFaults: true));
    }

    public float Progress => total == 0 ? 1 : (float)Volatile.Read(ref done) / total;

    /// <summary>
    /// Makes the first bakes ahead, side by side, this thread among the bakers, and returns once all are made. One that
    /// fails is left alone: the frame asks for it in its order, which reports it.
    /// </summary>
    public static void MakeAhead(IReadOnlyList<BakeAsk> asks) => HandOut(LargestFirst(asks), onEach: null, reportsFaults: false);

    /// <summary>
    /// The largest pictures go first and each baker takes the next picture only when it is free: handed out in runs, as
    /// they are by default, a scene's two or three largest came last to one baker while the others stood idle, and a map
    /// took twice as long to bake as its pictures needed on four.
    /// </summary>
    static void HandOut(BakeAsk[] largestFirst, Action? onEach, bool reportsFaults)
    {
        var next = -1;
        Parallel.For(0, Math.Min(bakers.MaxDegreeOfParallelism, largestFirst.Length), bakers, _ =>
        {
            for (int taken; (taken = Interlocked.Increment(ref next)) < largestFirst.Length;)
            {
                if (reportsFaults) Log.Guard(largestFirst[taken], static ask => ask.Make());
                else MakeAheadQuietly(largestFirst[taken]);
                onEach?.Invoke();
            }
        });
    }

    static void MakeAheadQuietly(BakeAsk ask)
    {
        try
        {
            ask.MakeAhead();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
        }
    }

    /// <summary>
    /// The asks by their pixels, the most first, as they came where two are alike. Sorted here, by insertion, as a scene
    /// asks for fewer than a hundred: the framework's sorts, queries and partitions over these are compiled only when
    /// first used, some thirty methods that the game's start waited on.
    /// </summary>
    static BakeAsk[] LargestFirst(IReadOnlyList<BakeAsk> asks)
    {
        var sorted = new BakeAsk[asks.Count];
        for (var i = 0; i < sorted.Length; i++)
        {
            var (ask, at) = (asks[i], i);
            for (; at > 0 && sorted[at - 1].Pixels < ask.Pixels; at--) sorted[at] = sorted[at - 1];
            sorted[at] = ask;
        }
        return sorted;
    }
}
