using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Fryhaven.Engine;

// The resampled drawing: a picture turned, slanted, sized or moved by parts of a pixel.
static partial class Blitter
{
    /// <summary>
    /// Draws <paramref name="source"/> through <paramref name="toTarget"/>, from its pixels to the target's, inside
    /// <paramref name="clip"/>. A pixel is drawn when its centre falls inside the source, and takes its colour from the
    /// four source pixels nearest to where its centre lands, the edge ones standing in for those beyond. Given the
    /// source's <see cref="DrawnRows"/>, it skips the stretches of a row that land where the source is empty. Given a
    /// <paramref name="part"/> of the source, it draws that part as if it were the whole, with its top left at the origin.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawResampled(Raster target, SKRectI clip, Raster source, in Matrix3x2 toTarget, byte alpha, int[]? drawnRows = null,
        SKColor? tint = null, SKRectI? part = null)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource) || alpha == 0) return;
        var from = source.Span;
        var fromStride = source.Stride;
        var (width, height) = (source.Width, source.Height);
        if (part is { } some)
        {
            if (!SKRectI.Create(width, height).Contains(some) || some.IsEmpty) return;
            from = from[(some.Top * fromStride + some.Left)..];
            (width, height, drawnRows) = (some.Width, some.Height, null);
        }
        var reach = Reach(toTarget, width, height);
        clip = SKRectI.Intersect(clip, SKRectI.Intersect(reach, new SKRectI(0, 0, target.Width, target.Height)));
        if (clip.IsEmpty) return;

        var to = target.Span;
        var toStride = target.Stride;
        // The rows are read and written without a check of each index: every one is inside the clip, which lies inside
        // the target, and every source index is clamped to the source, whose last row may end before its stride.
        if (from.Length < (height - 1) * fromStride + width || to.Length < (clip.Bottom - 1) * toStride + clip.Right) return;
        if (drawnRows is not null && drawnRows.Length != 2 * height) drawnRows = null;
        ref var fromStart = ref MemoryMarshal.GetReference(from);
        ref var toStart = ref MemoryMarshal.GetReference(to);
        var rows = new Rows(toSource, width, height, clip);
        var (stepX, stepY) = rows.Steps;
        var fade = (uint)(alpha + (alpha >> 7));
        var mixed = Shares(tint ?? Untinted, target.Kind);
        var steps = new Steps(stepX, stepY, width, height, fromStride, fade, mixed);
        if (inLanes)
        {
            DrawInLanes(ref toStart, toStride, rows, steps, ref fromStart, drawnRows);
            return;
        }
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            if (!rows.Enter(y, out var first, out var end, out var u, out var v)) continue;
            ref var row = ref Unsafe.Add(ref toStart, y * toStride);
            for (var x = first; x < end; x++, u += stepX, v += stepY) DrawOne(ref Unsafe.Add(ref row, x), u, v, from, width, height, fromStride, fade, mixed);
        }
    }

    /// <summary>
    /// Where each row of the target enters the source and leaves it, from the first pixel whose centre lands inside the
    /// source to one past the last, inside the clip; and where its first pixel lands, in 65536ths of a source pixel.
    /// </summary>
    readonly struct Rows(in Matrix3x2 toSource, int width, int height, SKRectI clip)
    {
        readonly Matrix3x2 toSource = toSource;

        /// <summary>
        /// Along a row the landing point moves by the same step each pixel; with the step's inverse, where a row enters
        /// and leaves the source is found without dividing.
        /// </summary>
        readonly Vector2 step = new(toSource.M11, toSource.M12), across = new(1 / toSource.M11, 1 / toSource.M12);
        readonly int width = width, height = height;
        readonly SKRectI clip = clip;

        public SKRectI Clip => clip;

        /// <summary>The step from a row to the next, in 65536ths of a source pixel.</summary>
        public (int X, int Y) Down { get; } = ((int)MathF.Round(toSource.M21 * 65536), (int)MathF.Round(toSource.M22 * 65536));

        /// <summary>The step along a row, in 65536ths of a source pixel.</summary>
        public (int X, int Y) Steps { get; } = ((int)MathF.Round(toSource.M11 * 65536), (int)MathF.Round(toSource.M12 * 65536));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Enter(int y, out int first, out int end, out int u, out int v)
        {
            var rowStart = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource);
            (first, end) = Inside(rowStart.X, step.X, across.X, width);
            var (firstY, endY) = Inside(rowStart.Y, step.Y, across.Y, height);
            // Sampled half a pixel back, where the source's pixel centres lie; counted from where the row enters the
            // source rather than from where the clip lets it start, so that a pixel comes out the same whichever part
            // of the row is drawn.
            var enters = Math.Max(first, firstY);
            (first, end) = (Math.Max(enters, clip.Left), Math.Min(Math.Min(end, endY), clip.Right));
            var at = rowStart + step * enters - new Vector2(0.5f);
            u = (int)((long)MathF.Floor(at.X * 65536) + (long)Steps.X * (first - enters));
            v = (int)((long)MathF.Floor(at.Y * 65536) + (long)Steps.Y * (first - enters));
            return first < end;
        }

        /// <summary>The pixels of a row, from the first to one past the last, whose centres land in [0, size).</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (int First, int End) Inside(float start, float step, float across, int size)
        {
            if (MathF.Abs(step) < 1e-7f) return start >= 0 && start < size ? (int.MinValue, int.MaxValue) : (0, 0);
            var (a, b) = (-start * across, (size - start) * across);
            var (low, high) = step > 0 ? (a, b) : (b, a);
            return (SaturatingCeiling(low), SaturatingCeiling(high));
        }
    }

    /// <summary>One pixel of a row, as <see cref="DrawInLanes"/> draws eight, for the ends of rows and the source's edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void DrawOne(ref uint onto, int u, int v, ReadOnlySpan<uint> from, int width, int height, int fromStride, uint fade,
        Tint tint)
    {
        var (left, top) = (u >> 16, v >> 16);
        uint topLeft, topRight, bottomLeft, bottomRight;
        if ((uint)left < (uint)(width - 1) && (uint)top < (uint)(height - 1))
        {
            ref var near = ref Unsafe.Add(ref MemoryMarshal.GetReference(from), top * fromStride + left);
            (topLeft, topRight) = (near, Unsafe.Add(ref near, 1));
            (bottomLeft, bottomRight) = (Unsafe.Add(ref near, fromStride), Unsafe.Add(ref near, fromStride + 1));
        }
        else
        {
            var (x0, x1) = (Math.Clamp(left, 0, width - 1), Math.Clamp(left + 1, 0, width - 1));
            var (y0, y1) = (Math.Clamp(top, 0, height - 1) * fromStride, Math.Clamp(top + 1, 0, height - 1) * fromStride);
            (topLeft, topRight, bottomLeft, bottomRight) = (from[y0 + x0], from[y0 + x1], from[y1 + x0], from[y1 + x1]);
        }
        if ((topLeft | topRight | bottomLeft | bottomRight) == 0) return;

        var across = (uint)(u >> 8) & 0xff;
        Lay(ref onto, Mix(Mix(topLeft, topRight, across), Mix(bottomLeft, bottomRight, across), (uint)(v >> 8) & 0xff), fade, tint);
    }

    /// <summary>
    /// Draws the rows eight pixels at a time, with the same sums as <see cref="DrawOne"/> in every lane, so that a pixel
    /// comes out the same either way: the four source pixels nearest to each landing point are clamped to the source as
    /// there, and the last few pixels of a row are drawn as eight of which only those are written.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void DrawInLanes(ref uint toStart, int toStride, in Rows rows, in Steps steps, ref uint fromStart, int[]? drawnRows)
    {
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (usLanes, vsLanes) = (lanes * steps.X, lanes * steps.Y);
        var (usStep, vsStep) = (Vector256.Create(steps.X * Lanes), Vector256.Create(steps.Y * Lanes));
        var (lastLeft, lastTop, one) = (Vector256.Create(steps.Width - 1), Vector256.Create(steps.Height - 1), Vector256<int>.One);
        var (stride, low) = (Vector256.Create(steps.Stride), Vector256.Create(0xffu));
        var from = (int*)Unsafe.AsPointer(ref fromStart);
        // Where all eight land inside the source with a pixel to their right and below, the nearest four of each are two
        // pairs that lie side by side, read eight bytes at a time, which costs less than gathering them one by one.
        var (steppedX, steppedY) = (steps.X * (Lanes - 1), steps.Y * (Lanes - 1));
        var (insideX, insideY) = ((uint)(steps.Width - 1), (uint)(steps.Height - 1));
        var clip = rows.Clip;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            if (!rows.Enter(y, out var x, out var end, out var u, out var v)) continue;
            if (drawnRows is not null && !LeaveOutEmptyEnds(drawnRows, ref x, ref end, ref u, ref v, steppedX, steppedY, steps)) continue;
            var onto = (uint*)Unsafe.AsPointer(ref Unsafe.Add(ref toStart, y * toStride));
            FetchAhead(onto + toStride, x, end);
            FetchWhereLands(from, x, end, u + rows.Down.X, v + rows.Down.Y, steps);
            var (us, vs) = (Vector256.Create(u) + usLanes, Vector256.Create(v) + vsLanes);
            for (; x < end; x += Lanes, us += usStep, vs += vsStep)
            {
                var (firstU, firstV) = (us.ToScalar(), vs.ToScalar());
                var (left, top) = (us >> 16, vs >> 16);
                Vector256<uint> topLeft, topRight, bottomLeft, bottomRight;
                if ((uint)(firstU >> 16) < insideX && (uint)((firstU + steppedX) >> 16) < insideX
                    && (uint)(firstV >> 16) < insideY && (uint)((firstV + steppedY) >> 16) < insideY)
                {
                    if (!ReadInRows(from, left, top, steps.Stride, out topLeft, out topRight, out bottomLeft, out bottomRight))
                        (topLeft, topRight, bottomLeft, bottomRight) = ReadNearest(from, top * stride + left, steps.Stride);
                }
                else
                {
                    var (x0, x1) = (Vector256.Max(Vector256.Min(left, lastLeft), Vector256<int>.Zero),
                        Vector256.Max(Vector256.Min(left + one, lastLeft), Vector256<int>.Zero));
                    var (y0, y1) = (Vector256.Max(Vector256.Min(top, lastTop), Vector256<int>.Zero) * stride,
                        Vector256.Max(Vector256.Min(top + one, lastTop), Vector256<int>.Zero) * stride);
                    topLeft = Avx2.GatherVector256(from, y0 + x0, 4).AsUInt32();
                    topRight = Avx2.GatherVector256(from, y0 + x1, 4).AsUInt32();
                    bottomLeft = Avx2.GatherVector256(from, y1 + x0, 4).AsUInt32();
                    bottomRight = Avx2.GatherVector256(from, y1 + x1, 4).AsUInt32();
                }
                var all = end - x >= Lanes;
                if (all && (topLeft | topRight | bottomLeft | bottomRight) == Vector256<uint>.Zero) continue;

                var across = (us >> 8).AsUInt32() & low;
                var pixel = Mix(Mix(topLeft, topRight, across), Mix(bottomLeft, bottomRight, across), (vs >> 8).AsUInt32() & low);
                Lay(onto + x, pixel, steps, all, all ? default : Vector256.LessThan(lanes, Vector256.Create(end - x)).AsUInt32());
            }
        }
    }

    /// <summary>
    /// As <see cref="FetchAhead"/> asks for a row, asks for the source's pixels that a row of the target from
    /// <paramref name="x"/> to <paramref name="end"/> lands on, from (<paramref name="u"/>, <paramref name="v"/>) on: the
    /// lower of the two source rows that each of its points reads, as the upper is the row before's lower.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void FetchWhereLands(int* from, int x, int end, int u, int v, in Steps steps)
    {
        if (!Sse.IsSupported) return;
        for (; x < end; x += LinePixels, u += steps.X * LinePixels, v += steps.Y * LinePixels)
        {
            var (left, lower) = (Math.Clamp(u >> 16, 0, steps.Width - 1), Math.Clamp((v >> 16) + 1, 0, steps.Height - 1));
            Sse.Prefetch0(from + lower * steps.Stride + left);
        }
    }

    /// <summary>
    /// Leaves out the runs of eight pixels at either end of a row, from <paramref name="x"/> to <paramref name="end"/>,
    /// that land only where the source is empty; false where all of them do. Between the first run and the last that do
    /// not, a run that does is read and found empty, as a picture's shape seldom has such a gap across a row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool LeaveOutEmptyEnds(int[] drawnRows, ref int x, ref int end, ref int u, ref int v, int steppedX, int steppedY,
        in Steps steps)
    {
        var (runs, first) = ((end - x + Lanes - 1) / Lanes, 0);
        var (runX, runY) = (steps.X * Lanes, steps.Y * Lanes);
        while (first < runs && LandsWhereEmpty(drawnRows, u + first * runX, v + first * runY, steppedX, steppedY, steps)) first++;
        if (first == runs) return false;
        var last = runs - 1;
        while (last > first && LandsWhereEmpty(drawnRows, u + last * runX, v + last * runY, steppedX, steppedY, steps)) last--;
        end = Math.Min(end, x + (last + 1) * Lanes);
        (x, u, v) = (x + first * Lanes, u + first * runX, v + first * runY);
        return true;
    }

    /// <summary>
    /// Whether the four source pixels nearest to each of eight landing points, from the first at (u, v) to the last a
    /// stepped distance further, are all empty: whether every row of the box round them is empty across it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool LandsWhereEmpty(int[] drawnRows, int u, int v, int steppedX, int steppedY, in Steps steps)
    {
        var (lastU, lastV) = (u + steppedX, v + steppedY);
        var (left, right) = (Math.Max(Math.Min(u, lastU) >> 16, 0), Math.Min((Math.Max(u, lastU) >> 16) + 1, steps.Width - 1));
        var (top, bottom) = (Math.Max(Math.Min(v, lastV) >> 16, 0), Math.Min((Math.Max(v, lastV) >> 16) + 1, steps.Height - 1));
        for (var y = top; y <= bottom; y++)
            if (drawnRows[2 * y] <= right && drawnRows[2 * y + 1] > left) return false;
        return true;
    }

    /// <summary>
    /// The four source pixels nearest to each of eight landing points that lie side by side, as under a picture only moved,
    /// or barely sized or turned: on one row, or stepping to the next row up or down somewhere along them. Each four is
    /// then rows of eight read at once, taken from the next row where the points have stepped to it; false where the
    /// points lie otherwise. Every point lies inside the source with a pixel to its right and below.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe bool ReadInRows(int* from, Vector256<int> left, Vector256<int> top, int stride, out Vector256<uint> topLeft,
        out Vector256<uint> topRight, out Vector256<uint> bottomLeft, out Vector256<uint> bottomRight)
    {
        var (firstLeft, firstTop, lastTop) = (left.ToScalar(), top.ToScalar(), top.GetElement(Lanes - 1));
        if (left - Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7) != Vector256.Create(firstLeft) || Math.Abs(lastTop - firstTop) > 1)
        {
            (topLeft, topRight, bottomLeft, bottomRight) = (default, default, default, default);
            return false;
        }
        var upper = Math.Min(firstTop, lastTop);
        var row = (uint*)from + upper * stride + firstLeft;
        (topLeft, topRight) = (Vector256.Load(row), Vector256.Load(row + 1));
        (bottomLeft, bottomRight) = (Vector256.Load(row + stride), Vector256.Load(row + stride + 1));
        if (firstTop == lastTop) return true;
        // The points below the upper row: a row further down for each of their four.
        var lower = Vector256.GreaterThan(top, Vector256.Create(upper)).AsUInt32();
        var under = row + 2 * stride;
        (topLeft, topRight) = (Vector256.ConditionalSelect(lower, bottomLeft, topLeft), Vector256.ConditionalSelect(lower, bottomRight, topRight));
        (bottomLeft, bottomRight) = (Vector256.ConditionalSelect(lower, Vector256.Load(under), bottomLeft),
            Vector256.ConditionalSelect(lower, Vector256.Load(under + 1), bottomRight));
        return true;
    }

    /// <summary>
    /// The four source pixels nearest to each of eight landing points, from the index of the top left one of each: read
    /// as pairs side by side in the order 0, 1, 4, 5 and 2, 3, 6, 7, which the shuffle within each half of the lanes puts
    /// back in order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe (Vector256<uint> TopLeft, Vector256<uint> TopRight, Vector256<uint> BottomLeft, Vector256<uint> BottomRight)
        ReadNearest(int* from, Vector256<int> near, int stride)
    {
        int* at0 = from + near.GetElement(0), at1 = from + near.GetElement(1), at2 = from + near.GetElement(2), at3 = from + near.GetElement(3);
        int* at4 = from + near.GetElement(4), at5 = from + near.GetElement(5), at6 = from + near.GetElement(6), at7 = from + near.GetElement(7);
        var (top, otherTop) = (Vector256.Create(Pair(at0), Pair(at1), Pair(at4), Pair(at5)).AsSingle(),
            Vector256.Create(Pair(at2), Pair(at3), Pair(at6), Pair(at7)).AsSingle());
        var (bottom, otherBottom) = (Vector256.Create(Pair(at0 + stride), Pair(at1 + stride), Pair(at4 + stride), Pair(at5 + stride)).AsSingle(),
            Vector256.Create(Pair(at2 + stride), Pair(at3 + stride), Pair(at6 + stride), Pair(at7 + stride)).AsSingle());
        const byte Lefts = 0b10_00_10_00, Rights = 0b11_01_11_01;
        return (Avx.Shuffle(top, otherTop, Lefts).AsUInt32(), Avx.Shuffle(top, otherTop, Rights).AsUInt32(),
            Avx.Shuffle(bottom, otherBottom, Lefts).AsUInt32(), Avx.Shuffle(bottom, otherBottom, Rights).AsUInt32());

        static ulong Pair(int* at) => Unsafe.ReadUnaligned<ulong>(at);
    }

    /// <summary>The target pixels that the turned source could touch.</summary>
    static SKRectI Reach(in Matrix3x2 m, int width, int height)
    {
        Span<Vector2> corners = [Vector2.Transform(Vector2.Zero, m), Vector2.Transform(new(width, 0), m),
            Vector2.Transform(new(0, height), m), Vector2.Transform(new(width, height), m)];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int SaturatingCeiling(float value) => (int)Math.Clamp(MathF.Ceiling(value), -1e9f, 1e9f);
}
