using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Fryhaven.Engine;

// The aligned copy: a picture at its size on whole pixels.
static partial class Blitter
{
    /// <summary>
    /// Draws <paramref name="source"/> at its size with its top left on the target's pixel <paramref name="at"/>, inside
    /// <paramref name="clip"/>: what <see cref="DrawResampled"/> draws there, where no pixel needs mixing with its neighbours, at a
    /// fraction of the cost. Given the source's <see cref="DrawnRows"/>, only the stretch of each row that holds anything is
    /// read; given its <see cref="OpaqueRows"/>, the opaque stretch of each row is copied, unfaded and untinted, as it hides
    /// what lies under it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe void DrawAligned(Raster target, SKRectI clip, Raster source, SKPointI at, byte alpha, int[]? drawnRows = null,
        SKColor? tint = null, ushort[]? opaqueRows = null)
    {
        var (width, height) = (source.Width, source.Height);
        clip = SKRectI.Intersect(clip, SKRectI.Intersect(SKRectI.Create(at.X, at.Y, width, height), new SKRectI(0, 0, target.Width, target.Height)));
        if (clip.IsEmpty || alpha == 0) return;
        var from = source.Span;
        var to = target.Span;
        var (fromStride, toStride) = (source.Stride, target.Stride);
        // As in DrawResampled: every row read or written lies inside its pixels, so no index is checked.
        if (from.Length < (height - 1) * fromStride + width || to.Length < (clip.Bottom - 1) * toStride + clip.Right) return;
        if (drawnRows is not null && drawnRows.Length != 2 * height) drawnRows = null;
        var steps = new Steps(0, 0, width, height, fromStride, (uint)(alpha + (alpha >> 7)), Shares(tint ?? Untinted, target.Kind));
        if (opaqueRows is not null && (opaqueRows.Length != 2 * height || steps.Fade < 256 || steps.Tint.IsTinted)) opaqueRows = null;
        fixed (uint* fromStart = from, toStart = to)
        {
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                var (row, first, end) = (y - at.Y, clip.Left, clip.Right);
                if (drawnRows is not null) (first, end) = (Math.Max(first, at.X + drawnRows[2 * row]), Math.Min(end, at.X + drawnRows[2 * row + 1]));
                uint* read = fromStart + row * fromStride - at.X, onto = toStart + y * toStride;
                if (y + 1 < clip.Bottom)
                {
                    FetchAhead(read + fromStride, first, end);
                    FetchAhead(onto + toStride, first, end);
                }
                if (opaqueRows is not null)
                {
                    // An opaque pixel laid over another is itself, so the opaque stretch of the row is only copied.
                    var (opaque, opaqueEnd) = (Math.Max(first, at.X + opaqueRows[2 * row]), Math.Min(end, at.X + opaqueRows[2 * row + 1]));
                    if (opaqueEnd - opaque >= Lanes)
                    {
                        LayRow(read, onto, first, opaque, steps);
                        new ReadOnlySpan<uint>(read + opaque, opaqueEnd - opaque).CopyTo(new Span<uint>(onto + opaque, opaqueEnd - opaque));
                        first = opaqueEnd;
                    }
                }
                LayRow(read, onto, first, end, steps);
            }
        }
    }

    /// <summary>Lays the pixels of a row of the picture from <paramref name="x"/> to <paramref name="end"/> over the target's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void LayRow(uint* read, uint* onto, int x, int end, in Steps steps)
    {
        if (inLanes)
        {
            var lanes = Vector256.Create(0u, 1, 2, 3, 4, 5, 6, 7);
            for (; x < end; x += Lanes)
            {
                var all = end - x >= Lanes;
                var some = all ? default : Vector256.LessThan(lanes, Vector256.Create((uint)(end - x)));
                var pixel = all ? Vector256.Load(read + x) : Avx2.MaskLoad(read + x, some);
                if (pixel != Vector256<uint>.Zero) Lay(onto + x, pixel, steps, all, some);
            }
        }
        for (; x < end; x++) if (read[x] != 0) Lay(ref onto[x], read[x], steps.Fade, steps.Tint);
    }
}
