using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Fryhaven.Engine;

// A colour through a mask of coverage.
static partial class Blitter
{
    /// <summary>A colour premultiplied, as a pixel of the target's kind.</summary>
    public static uint PixelOf(SKColor color, SKColorType kind)
    {
        uint Times(byte channel) => (uint)((channel * color.Alpha + 127) / 255);
        var (red, green, blue) = (Times(color.Red), Times(color.Green), Times(color.Blue));
        var (low, high) = kind == SKColorType.Bgra8888 ? (blue, red) : (red, blue);
        return (uint)color.Alpha << 24 | high << 16 | green << 8 | low;
    }

    /// <summary>
    /// Paints <paramref name="color"/>, premultiplied, through <paramref name="mask"/> of coverage, one byte a pixel, with
    /// its top left at <paramref name="at"/> in the target, inside <paramref name="clip"/>: Skia paints such a mask through
    /// its general pipeline, several times slower, and a map paints its road so in every frame that it scrolls.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FillThroughMask(Raster target, SKRectI clip, SKPixmap mask, SKPointI at, uint color)
    {
        var reach = SKRectI.Create(at.X, at.Y, mask.Width, mask.Height);
        clip = SKRectI.Intersect(clip, SKRectI.Intersect(reach, new SKRectI(0, 0, target.Width, target.Height)));
        if (clip.IsEmpty || color == 0) return;
        var from = mask.GetPixelSpan<byte>();
        var to = target.Span;
        var (fromStride, toStride) = (mask.RowBytes, target.Stride);
        var colors = Vector256.Create(color);
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var cover = from.Slice((y - at.Y) * fromStride + clip.Left - at.X, clip.Width);
            var row = to.Slice(y * toStride + clip.Left, clip.Width);
            var x = 0;
            for (; inLanes && x + Lanes <= row.Length; x += Lanes)
            {
                var eight = Unsafe.ReadUnaligned<ulong>(ref Unsafe.AsRef(in cover[x]));
                if (eight == 0) continue;
                var shares = Vector256.WidenLower(Vector128.CreateScalar(eight).AsByte().ToVector256()).AsUInt16();
                var share = Vector256.WidenLower(shares);
                ref var eightPixels = ref Unsafe.As<uint, Vector256<uint>>(ref row[x]);
                eightPixels = Over(Scale(colors, share + (share >> 7)), eightPixels);
            }
            for (; x < row.Length; x++)
            {
                uint share = cover[x];
                if (share != 0) row[x] = Over(Scale(color, share + (share >> 7)), row[x]);
            }
        }
    }
}
