namespace Fryhaven.Tests;

/// <summary>
/// What changes by less than a pixel, or in small pieces far apart, is painted again only where its pixels change; each
/// frame is painted so and whole beside it, and the two must be the same.
/// </summary>
public sealed class SmallChangesTests : EngineTest
{
    [Fact]
    public void A_large_picture_that_drifts_by_parts_of_a_pixel_is_painted_again_only_when_it_lands_on_other_pixels()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var sign = Scene.AddChild("sign", new(0, 300), new(1800, 900)).Add(new Image { Sprite = "menu/logo" }).Node;
        // Ten pixels in three seconds, at 1280 by 720: a fifteenth of a pixel a frame.
        sign.MoveYTo(sign.Y + 30, 3);

        using var beside = new KeptPixelsTests.Beside(Game);
        var before = beside.Now;
        Game.Step(150);
        Assert.NotEqual(before, beside.Now);
        Assert.Equal((150, 0), (beside.Frames, beside.MostPixelsOff));
        // Each landing is painted, and once more in the frame after it, as anything that changes is.
        Assert.InRange(beside.Repainted, 10, 30);
    }

    [Fact]
    public void A_small_picture_that_moves_paints_again_only_the_box_round_where_it_was_and_where_it_is()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        Scene.AddChild("panel", new(-300, 0), new(900)).Add(new Image { Sprite = "ui/frame" });
        // Twelve pixels wide, a pixel a frame, across the panel's edge and over tiles' edges on the way.
        var coin = Scene.AddChild("coin", new(-400, 10), new(36)).Add(new Image { Sprite = "icons/coin" }).Node;
        coin.MoveXTo(coin.X + 180, 1);

        using var beside = new KeptPixelsTests.Beside(Game);
        var paint = Game.AfterEachFrame!;
        var painted = new List<long>();
        Game.AfterEachFrame = stage =>
        {
            paint(stage);
            var changed = 0L;
            foreach (var part in stage.Changed) changed += (long)part.Width * part.Height;
            painted.Add(changed);
        };
        Game.Step(60);
        Assert.Equal((60, 0), (beside.Frames, beside.MostPixelsOff));
        // A tile holds 1,024 pixels, and the coin's box crosses as many as four. Once the first frames have kept what
        // lies under it, only a frame that brings it into tiles it was not in before paints a whole tile again.
        var moving = painted.Skip(3).Where(changed => changed > 0).ToList();
        Assert.InRange(moving.Count, 45, 50);
        Assert.InRange(moving.Count(changed => changed > 600), 0, 3);
    }

    [Fact]
    public void Sparks_far_apart_paint_again_only_round_each_spark_where_it_was_and_where_it_is()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        Scene.AddChild("panel", new(0, 0), new(3000, 1400)).Add(new Image { Sprite = "ui/frame" });
        var sparks = Scene.AddChild("sparks").Add(new Particles(new ParticleStyle("ui/sparkle")
        {
            PerSecond = 6,
            Speed = (0, 60),
            Scale = (0.5f, 1.1f),
            Spin = (-90, 90),
            Spread = new(3200, 1500),
        }));
        var over = Scene.AddChild("over", new(600, 200), new(500)).Add(new Image { Sprite = "icons/coin" });
        sparks.Play();

        using var beside = new KeptPixelsTests.Beside(Game);
        var paint = Game.AfterEachFrame!;
        long changed = 0, spread = 0;
        Game.AfterEachFrame = stage =>
        {
            paint(stage);
            foreach (var part in stage.Changed) changed += (long)part.Width * part.Height;
            spread += (long)sparks.Painted.Pixels.Width * sparks.Painted.Pixels.Height;
        };
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 60) over.Tint = "#ff8080";
            if (frame == 100) sparks.StopPlaying();
            Game.Step();
        }
        Assert.Equal((150, 0), (beside.Frames, beside.MostPixelsOff));
        Assert.InRange(changed, 1, spread / 3);
    }

    [Fact]
    public void An_overlay_over_the_whole_window_is_drawn_alike_where_it_is_empty_and_where_it_is_not()
    {
        Scene.AddChild("sky", size: Space.Size).Add(new Image { Sprite = "menu/horizon", Stretches = true });
        var under = Scene.AddChild("under", new(-1700, 900), new(300)).Add(new Image { Sprite = "icons/coin" }).Node;
        Scene.AddChild("street", size: Space.Size).Add(new Image { Sprite = "menu/street", Stretches = true });
        var over = Scene.AddChild("over", new(1700, -900), new(300)).Add(new Image { Sprite = "icons/gem" }).Node;
        // Across the top, under the bunting and through the empty sky; and along the bottom, over the paving.
        under.MoveTo(new(1700, 900), 2);
        over.MoveTo(new(-1700, -900), 2);

        using var beside = new KeptPixelsTests.Beside(Game);
        Game.Step(100);
        Assert.Equal((100, 0), (beside.Frames, beside.MostPixelsOff));
    }

    [Fact]
    public void A_string_of_lights_that_fades_over_the_sky_paints_again_only_round_its_wire_and_bulbs()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table7/room", Stretches = true });
        var lights = Scene.AddChild("lights", new(0, 1100)).Add(new Image { Sprite = "table7/lights" });
        // Under a lantern that swings across it, and faded slowly, as the stall's are.
        var lantern = Scene.AddChild("lantern", new(-900, 1000)).Add(new Image { Sprite = "table7/lantern" }).Node;
        lantern.RotateTo(8, 1).Loops(yoyo: true);
        lights.Node.FadeTo(0.6f, 1.8f).Loops(yoyo: true);

        using var beside = new KeptPixelsTests.Beside(Game);
        var paint = Game.AfterEachFrame!;
        long changed = 0;
        Game.AfterEachFrame = stage =>
        {
            paint(stage);
            foreach (var part in stage.Changed) changed += (long)part.Width * part.Height;
        };
        Game.Step(120);
        var box = (long)lights.Painted.Pixels.Width * lights.Painted.Pixels.Height;
        Assert.Equal((120, 0), (beside.Frames, beside.MostPixelsOff));
        Assert.InRange(beside.Repainted, 60, 120);
        // Painted whole as it fades, and once more each time it pauses, it would be some 1.2 times its box a frame; by
        // the squares that hold its wire and bulbs, 0.6.
        Assert.InRange(changed / 120, 1, box / 2);
    }
}
