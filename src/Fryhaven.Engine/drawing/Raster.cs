using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// Pixels of 32 bits in memory: where their first row starts, their size, how far apart their rows lie in pixels, and their
/// kind. Read once from Skia's own description of them, as every asking of that crosses into Skia and back, and a frame
/// draws a few hundred pictures straight onto the window's pixels.
/// </summary>
readonly record struct Raster(nint Address, int Width, int Height, int Stride, SKColorType Kind, SKAlphaType Alpha)
{
    public static implicit operator Raster(SKPixmap pixels)
    {
        var info = pixels.Info;
        return new(pixels.GetPixels(), info.Width, info.Height, pixels.RowBytes / sizeof(uint), info.ColorType, info.AlphaType);
    }

    /// <summary>Every pixel from the first row's first to the last row's last; none when there are no pixels.</summary>
    public unsafe Span<uint> Span =>
        Address == 0 || Width <= 0 || Height <= 0 ? default : new((void*)Address, (Height - 1) * Stride + Width);

    public bool IsEmpty => Address == 0;
}
