/*
 * Tests the search for pictures a player could mix up. Dishes are painted in code, outlined by
 * LookAlikes.Outline and compared in twos through LookAlikes.Pairs, so shape, spot and colour can
 * be varied one at a time. Further tests run the check over real restaurants and over the station
 * pictures of an open kitchen.
 */
using SkiaSharp;

namespace Fryhaven.Tests;

public class LookAlikesTests
{
    /// <summary>
    /// The bitmap and the rectangle handed to Outline both take this size, and the coordinates of
    /// the shapes below are chosen to lie within it.
    /// </summary>
    const int Width = 102, Height = 92;

    /// <summary>A rice mound on a plate at bubble size, with whatever garnish is drawn on top.</summary>
    static LookAlikes.Outlined Dish(Action<SKCanvas, SKPaint, SKPaint> garnish)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { IsAntialias = true };
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = new(0x4a, 0x26, 0x18) };
        canvas.Clear(new SKColor(0xff, 0xf4, 0xe0));
        Shape(canvas, fill, ink, 0xffbfc8d6, c => c.DrawOval(51, 64, 44, 18, fill), c => c.DrawOval(51, 64, 44, 18, ink));
        Shape(canvas, fill, ink, 0xfff4f5f8, c => c.DrawOval(48, 50, 24, 18, fill), c => c.DrawOval(48, 50, 24, 18, ink));
        garnish(canvas, fill, ink);
        // Outline reads the bitmap's pixels, so all drawing has to be finished by now.
        canvas.Flush();
        return LookAlikes.Outline(bitmap, SKRectI.Create(0, 0, Width, Height));
    }

    /// <summary>
    /// The callbacks draw with the same fill object that is recoloured here, so the colour has to
    /// be set before paint runs.
    /// </summary>
    static void Shape(SKCanvas canvas, SKPaint fill, SKPaint ink, uint colour, Action<SKCanvas> paint, Action<SKCanvas> outline)
    {
        fill.Color = colour;
        paint(canvas);
        outline(canvas);
    }

    /// <summary>
    /// A circle from 65 to 87 across and 43 to 65 down, over the mound's right edge at 72. Two
    /// dishes made with it differ in nothing but its colour.
    /// </summary>
    static void Round(SKCanvas canvas, SKPaint fill, SKPaint ink, uint colour) =>
        Shape(canvas, fill, ink, colour, c => c.DrawCircle(76, 54, 11, fill), c => c.DrawCircle(76, 54, 11, ink));

    static bool TooClose(LookAlikes.Outlined one, LookAlikes.Outlined other) => LookAlikes.Pairs([one, other]).Any();

    [Fact]
    public void One_shape_in_another_colour_on_the_same_spot_is_too_close_and_a_shape_of_its_own_is_not()
    {
        var lemon = Dish((canvas, fill, ink) => Round(canvas, fill, ink, 0xffffd84a));
        var friedRice = Dish((canvas, fill, ink) => Round(canvas, fill, ink, 0xffd98a3e));
        var wedge = Dish((canvas, fill, ink) =>
        {
            // The upper half of an ellipse, from 30 to 66 across and 16 to 33 down. Its flat side
            // lies just below the mound's top at 32, so it shares no spot with the round garnish.
            using var path = SKPath.ParseSvgPathData("M30 33A18 17 0 0 1 66 33Z");
            Shape(canvas, fill, ink, 0xffffd84a, c => c.DrawPath(path, fill), c => c.DrawPath(path, ink));
        });

        Assert.True(TooClose(lemon, lemon), "a dish against itself");
        Assert.True(TooClose(lemon, friedRice), "a yellow round against a brown one");
        Assert.False(TooClose(friedRice, wedge), "a round at the side against a wedge on top");
        Assert.False(TooClose(Dish((_, _, _) => { }), wedge), "the bare dish against it with a wedge");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void The_first_worlds_dishes_and_stations_pass_as_they_are_drawn(int restaurant, int look) =>
        Assert.Empty(new LookAlikes.Job(restaurant, look).Run());

    [Fact]
    public void Two_kinds_of_station_showing_one_picture_are_named_and_copies_of_one_station_are_not()
    {
        using var game = new Headless().OpenLevelOf(Table4.Restaurant, Table4.Restaurant.LastLevel);
        // The kitchen must be without faults before the swap, or the single fault expected below
        // would prove nothing.
        Assert.Empty(LookAlikes.SharedStationPictures(Scenes.Root));

        var frosting = game.Find<Table4_ChoclateCupCakeFlavour>().Node.Get<Image>().Sprite!;
        game.Find<Table4_ChoclateCakeFlavour>().Node.Get<Image>().Sprite = Sprite.Named(frosting.Name);
        // Single also fails on a second report, so the pair must be named once, in one message
        // that holds both stations.
        var fault = Assert.Single(LookAlikes.SharedStationPictures(Scenes.Root));
        Assert.Contains(nameof(Table4_ChoclateCakeFlavour), fault);
        Assert.Contains(nameof(Table4_ChoclateCupCakeFlavour), fault);
    }
}
