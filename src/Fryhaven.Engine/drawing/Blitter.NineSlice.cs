using SkiaSharp;

namespace Fryhaven.Engine;

// The nine-slice: a panel stretched by its edges and middle, its corners kept.
static partial class Blitter
{
    /// <summary>
    /// Draws a nine-slice source stretched over a box of <paramref name="size"/> from the origin of
    /// <paramref name="toTarget"/>, part by part, each as <see cref="DrawResampled"/> draws a picture: the corners keep their size
    /// and the edges and <paramref name="middle"/> stretch, unless the box is too small for the corners, which then
    /// shrink to fit it.
    /// </summary>
    public static void DrawNineSlice(Raster target, SKRectI clip, Raster source, SKRectI middle, Vector2 size, in Matrix3x2 toTarget,
        byte alpha, SKColor? tint = null)
    {
        Span<float> fromX = [0, middle.Left, middle.Right, source.Width], fromY = [0, middle.Top, middle.Bottom, source.Height];
        Span<float> toX = stackalloc float[4], toY = stackalloc float[4];
        Divide(fromX, size.X, toX);
        Divide(fromY, size.Y, toY);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new SKRectI((int)fromX[column], (int)fromY[row], (int)fromX[column + 1], (int)fromY[row + 1]);
                var (width, height) = (toX[column + 1] - toX[column], toY[row + 1] - toY[row]);
                if (part.IsEmpty || width <= 0 || height <= 0) continue;
                var toPixels = Matrix3x2.CreateScale(width / part.Width, height / part.Height)
                    * Matrix3x2.CreateTranslation(toX[column], toY[row]) * toTarget;
                DrawResampled(target, clip, source, toPixels, alpha, tint: tint, part: part);
            }
        }

        static void Divide(ReadOnlySpan<float> from, float length, Span<float> to)
        {
            var ends = from[1] + (from[3] - from[2]);
            (to[0], to[3]) = (0, length);
            (to[1], to[2]) = length >= ends ? (from[1], length - (from[3] - from[2])) : (length * from[1] / ends, length * from[1] / ends);
        }
    }
}
