namespace Fryhaven.Tests;

public sealed class StrokeTests : EngineTest
{
    /// <summary>
    /// A long road of large pieces, dashed down its middle, slides past as a map's road does and comes back: it keeps its
    /// pixels on the way, looks as if painted whole in every frame, and holds no more masks than the budget allows.
    /// </summary>
    [Fact]
    public void A_road_sliding_past_on_whole_pixels_looks_as_painted_whole_and_keeps_few_masks()
    {
        Scene.AddChild("sky", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var road = Scene.AddChild("road");
        for (var piece = 0; piece < 40; piece++)
        {
            var start = new Vector2(piece * 1200 - 1500, piece % 2 == 0 ? -500 : 400);
            var line = new Bezier(start, start + new Vector2(500, 900), start + new Vector2(700, -900), start + new Vector2(1200, 0));
            road.AddChild("verge").Add(new Stroke(line, 260) { Tint = "#8a5a3a" });
            road.AddChild("surface").Add(new Stroke(line, 200) { Tint = "#e8d2b0" });
            road.AddChild("markings").Add(new Stroke(line, 12, dash: 40) { Tint = "#ffffff" });
        }
        using var beside = new KeptPixelsTests.Beside(Game, way: null);
        // Forty-five pixels of the window a frame, there and back, as a flung map goes.
        var step = 45 * Space.Size.X / 1280;
        for (var frame = 0; frame < 360; frame++)
        {
            road.X += frame < 180 ? -step : step;
            Game.Step();
            Assert.InRange(Stroke.Masks.Bytes, 0, Stroke.Masks.Budget + (8L << 20));
        }
        Assert.Equal((360, 0), (beside.Frames, beside.MostPixelsOff));
    }
}
