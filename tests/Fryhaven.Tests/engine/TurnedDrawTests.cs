/*
 * Draws one picture twice with the same turn, clip and alpha, once through SkiaSharp's canvas and
 * once through TurnedDraw.Draw, and compares the two surfaces pixel by pixel. Both start from the
 * same ground colour, which also shows which pixels a drawing touched.
 */
using SkiaSharp;

namespace Fryhaven.Tests;

public sealed class TurnedDrawTests : EngineTest
{
    [Theory]
    [InlineData(3f, 1f, 255, false)]
    [InlineData(-17f, 1f, 255, true)]
    [InlineData(90f, 1f, 128, false)]
    [InlineData(200f, 1.6f, 255, false)]
    [InlineData(33f, 0.55f, 40, true)]
    [InlineData(-5f, -1f, 255, false)]
    public void A_turned_picture_looks_as_the_drawing_library_draws_it(float degrees, float scale, byte alpha, bool isClipped)
    {
        using var source = Baked("people/head-fair");
        using var pixels = source.PeekPixels();
        // Matrix3x2 products apply from the left: the picture's centre goes to the origin, is
        // scaled and turned there, then moved to a point between pixels. Only the x scale keeps
        // its sign, so -1 mirrors the picture sideways.
        var turn = Matrix3x2.CreateTranslation(-source.Width / 2f, -source.Height / 2f) * Matrix3x2.CreateScale(scale, Math.Abs(scale))
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(150.3f, 140.7f);
        var clip = isClipped ? new SKRectI(90, 60, 190, 170) : new SKRectI(0, 0, 300, 300);

        using var expected = Surface();
        expected.Canvas.ClipRect(clip);
        // SKMatrix takes its values row by row for column vectors, so M21 comes before M12; in
        // Matrix3x2's own order the turn would run the other way.
        expected.Canvas.SetMatrix(new SKMatrix(turn.M11, turn.M21, turn.M31, turn.M12, turn.M22, turn.M32, 0, 0, 1));
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        expected.Canvas.DrawImage(source, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        using var drawn = Surface();
        // A view on the surface's own pixels, so what TurnedDraw writes can be read back from it
        // without a copy.
        using var target = drawn.PeekPixels();
        TurnedDraw.Draw(target, clip, pixels, turn, alpha);

        using var want = expected.PeekPixels();
        var (largest, changed) = (0, 0);
        for (var y = 0; y < 300; y++)
        {
            for (var x = 0; x < 300; x++)
            {
                var (a, b) = (want.GetPixelColor(x, y), target.GetPixelColor(x, y));
                largest = Math.Max(largest, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
                if (b != Ground) changed++;
                if (!clip.Contains(x, y)) Assert.Equal(Ground, b);
            }
        }
        // The same picture, at most three shades apart where the library rounds otherwise.
        Assert.InRange(largest, 0, 3);
        // Without a lower bound, two surfaces left blank would agree and pass.
        Assert.InRange(changed, 2000, 300 * 300);
    }

    static readonly SKColor Ground = new(30, 90, 60);

    static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(300, 300));
        surface.Canvas.Clear(Ground);
        return surface;
    }

    /// <summary>
    /// Renders the sprite unturned at its size in pixels, so that both ways of drawing start from
    /// the same raster image.
    /// </summary>
    static SKImage Baked(Sprite sprite)
    {
        using var drawing = sprite.Record();
        var size = sprite.Size / Space.Pixel;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
