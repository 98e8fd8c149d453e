using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fryhaven.Engine;

// The row scans: where each row of a bake holds anything, and where it is opaque.
static partial class Blitter
{
    /// <summary>
    /// For each row of the pixels, the first that is not empty and one past the last; a row with none gives the row's
    /// length and 0.
    /// </summary>
    public static int[] DrawnRows(Raster pixels)
    {
        var all = pixels.Span;
        var (width, stride) = (pixels.Width, pixels.Stride);
        var rows = new int[2 * pixels.Height];
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            (rows[2 * y], rows[2 * y + 1]) = first < 0 ? (width, 0) : (first, row.LastIndexOfAnyExcept(0u) + 1);
        }
        return rows;
    }

    /// <summary>
    /// For each row of the pixels, its longest stretch of opaque pixels, from the first to one past the last; none where
    /// no row has a stretch of a few runs of eight, as copying only pays over a stretch.
    /// </summary>
    public static ushort[]? OpaqueRows(Raster pixels, int[]? drawnRows = null)
    {
        var all = pixels.Span;
        var (width, stride) = (pixels.Width, pixels.Stride);
        ushort[]? rows = null;
        if (width > ushort.MaxValue) return null;
        for (var y = 0; y < pixels.Height; y++)
        {
            // Only what the row holds is read: the empty rest of a bake may never have been touched.
            var (x, drawnEnd) = drawnRows is null ? (0, width) : (drawnRows[2 * y], Math.Max(drawnRows[2 * y], drawnRows[2 * y + 1]));
            var row = all.Slice(y * stride, drawnEnd);
            var (longest, longestEnd) = (0, 0);
            while (x < drawnEnd)
            {
                var start = NextWhere(row, x, opaque: true);
                if (start == drawnEnd) break;
                var end = NextWhere(row, start, opaque: false);
                if (end - start > longestEnd - longest) (longest, longestEnd) = (start, end);
                x = end;
            }
            if (longestEnd - longest < 4 * Lanes) continue;
            rows ??= new ushort[2 * pixels.Height];
            (rows[2 * y], rows[2 * y + 1]) = ((ushort)longest, (ushort)longestEnd);
        }
        return rows;
    }

    /// <summary>
    /// The first pixel of the row from <paramref name="x"/> on that is opaque, or that is not, as <paramref name="opaque"/>
    /// says; the row's length if none is.
    /// </summary>
    static int NextWhere(ReadOnlySpan<uint> row, int x, bool opaque)
    {
        var (solid, wanted) = (Vector256.Create(0xff000000u), opaque ? uint.MaxValue : 0u);
        ref var start = ref MemoryMarshal.GetReference(row);
        for (; x + Lanes <= row.Length; x += Lanes)
        {
            var found = Vector256.Equals(Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref start, (nuint)x), solid),
                Vector256.Create(wanted)).ExtractMostSignificantBits();
            if (found != 0) return x + BitOperations.TrailingZeroCount(found);
        }
        for (; x < row.Length; x++) if (row[x] >= 0xff000000u == opaque) return x;
        return row.Length;
    }
}
