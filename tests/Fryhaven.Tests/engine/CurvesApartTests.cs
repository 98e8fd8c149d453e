namespace Fryhaven.Tests;

/// <summary>
/// A curve that the parts of a frame cut is drawn apart and copied into each; drawn once a frame on each painting thread,
/// however many parts and bands cross it, and copied from there, it shows as if the frame were painted whole.
/// </summary>
public sealed class CurvesApartTests : EngineTest
{
    [Theory]
    [InlineData(PaintingWay.Alone, 1)]
    [InlineData(PaintingWay.SideBySide, 3)]
    internal void A_curve_that_many_bands_cut_is_drawn_once_a_frame_on_each_thread(PaintingWay way, int threads)
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var line = new Bezier(new(-200, -1000), new(600, -300), new(-600, 300), new(200, 1000));
        // Wheels turning far apart under the road, each a part of the frame of its own.
        foreach (var along in new[] { 0.1f, 0.35f, 0.65f, 0.9f })
            Scene.AddChild("wheel", line.At(along), new(160)).Add(new Image { Sprite = "icons/coin" }).Node.RotateTo(360, 1);
        var road = Scene.AddChild("road").Add(new Counted(line));
        // Its markings, over it and under the same parts.
        var markings = Scene.AddChild("markings", new(30, 0)).Add(new Counted(line, 30) { Tint = "#ffee00" });
        using var beside = new KeptPixelsTests.Beside(Game, way: way);

        Game.Step(50);

        // Painted whole beside it, each is drawn once more in every frame.
        foreach (var curve in new[] { road, markings }) Assert.InRange(curve.Draws - beside.Frames, beside.Frames, beside.Frames * threads);
        Assert.Equal(0, beside.MostPixelsOff);
    }

    /// <summary>A thick line that counts its drawings.</summary>
    sealed class Counted(Bezier curve, float width = 120) : Graphic
    {
        readonly Stroke stroke = new(curve, width);
        public int Draws;

        public override Area Bounds => stroke.Bounds;
        internal override Look Look => default;
        internal override bool DrawsCurves => true;

        internal override void Ready(Painter painter)
        {
            stroke.Tint = Tint;
            stroke.Ready(painter);
        }

        public override void Draw(Painter painter)
        {
            Interlocked.Increment(ref Draws);
            stroke.Draw(painter);
        }
    }
}
