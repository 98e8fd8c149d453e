using SkiaSharp;

namespace Fryhaven.Engine;

// Drawing each way once, off the main thread, while the window opens.
static partial class Blitter
{
    /// <summary>
    /// Draws once in every way, with pixels of its own: what runs in every frame is compiled for this processor's widest
    /// vectors as it first runs, which would otherwise hold up the first frame by as long.
    /// </summary>
    public static unsafe void DrawEachWayOnce()
    {
        const int Size = 24, PictureSize = 16;
        var (target, source, coverage) = (new uint[Size * Size], new uint[PictureSize * PictureSize], new byte[PictureSize * PictureSize]);
        // Opaque in its middle, see-through at its edges, empty in its corner: every stretch that a row can have.
        for (var i = 0; i < source.Length; i++)
        {
            var (x, y) = (i % PictureSize, i / PictureSize);
            (source[i], coverage[i]) = x + y < 3 ? (0u, (byte)0) : x is > 3 and < 12 ? (0xff4080c0u, (byte)255) : (0x80204060u, (byte)128);
        }
        fixed (uint* to = target, from = source)
        fixed (byte* covered = coverage)
        {
            var into = new Raster((nint)to, Size, Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul);
            var picture = new Raster((nint)from, PictureSize, PictureSize, PictureSize, SKColorType.Bgra8888, SKAlphaType.Premul);
            var clip = new SKRectI(0, 0, Size, Size);
            var rows = DrawnRows(picture);
            var opaque = OpaqueRows(picture, rows);
            DrawAligned(into, clip, picture, new(3, 2), 255, rows, opaqueRows: opaque);
            DrawAligned(into, clip, picture, new(5, 4), 128, rows, SKColors.Gold);
            DrawResampled(into, clip, picture, Matrix3x2.CreateTranslation(2.5f, 3.25f), 255, rows);
            DrawResampled(into, clip, picture, Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(4, 1),
                200, rows, SKColors.Gold);
            DrawNineSlice(into, clip, picture, new SKRectI(4, 4, 12, 12), new(22, 20), Matrix3x2.CreateTranslation(1, 1), 255);
            using var mask = new SKPixmap(new SKImageInfo(PictureSize, PictureSize, SKColorType.Alpha8), (nint)covered, PictureSize);
            FillThroughMask(into, clip, mask, new(6, 6), PixelOf(SKColors.Gold, into.Kind));
        }
    }
}
