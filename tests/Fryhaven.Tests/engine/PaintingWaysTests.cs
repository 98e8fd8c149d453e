using System.Security.Cryptography;
using SkiaSharp;

namespace Fryhaven.Tests;

/// <summary>
/// The painter chooses for each scene whether to paint alone, with helping threads or whole; the player sees the same
/// whichever it chose.
/// </summary>
public sealed class PaintingWaysTests : EngineTest
{
    [Theory]
    [InlineData("kitchen")]
    [InlineData("menu")]
    public void Painting_alone_and_beside_helping_threads_gives_the_same_bytes(string scene)
    {
        var (alone, _) = PaintFrames(scene, PaintingWay.Alone);
        var (helped, sideBySide) = PaintFrames(scene, PaintingWay.SideBySide);
        Assert.InRange(alone.Count, 60, 200);
        Assert.Equal(alone.Count, helped.Count);
        for (var frame = 0; frame < alone.Count; frame++) Assert.True(alone[frame].SequenceEqual(helped[frame]), $"Frame {frame} differs");
        Assert.InRange(sideBySide, 1, alone.Count);
    }

    /// <summary>
    /// Plays a scene from fresh pictures, painting each frame into kept pixels in one way, and gives a digest of each
    /// frame's pixels, and how many frames were painted side by side.
    /// </summary>
    static (List<byte[]> Frames, int SideBySide) PaintFrames(string scene, PaintingWay way)
    {
        FreeBakes();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var pixels = surface.PeekPixels();
        var frames = new List<byte[]>();
        var isPainting = true;
        void Paint(Stage stage)
        {
            if (!isPainting) return;
            stage.Painter.Forced = way;
            stage.Draw(surface.Canvas, 1280, 720, pixels, keepsPixels: true);
            frames.Add(SHA256.HashData(pixels.GetPixelSpan<byte>()));
        }

        if (scene == "kitchen")
        {
            var busiest = Restaurant.All.Where(place => !place.IsEvent).MaxBy(place => place.LastLevel)!;
            using var game = new Headless().OpenLevelOf(busiest, busiest.LastLevel, star: 3);
            (game.AfterEachFrame, isPainting) = (Paint, false);
            // The player looks every fourth frame: a hundred frames from the twentieth second.
            var looks = 0;
            new Autoplayer(game, Player.Steady) { Looked = () => isPainting = Clock.RealTime > 20 && looks++ < 25 }.Play();
            return (frames, game.Stage.Painter.FramesSideBySide);
        }
        using (var game = new Headless().Launch())
        {
            game.AfterEachFrame = Paint;
            game.Wait(3);
            return (frames, game.Stage.Painter.FramesSideBySide);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_bakes_of_a_frame_made_side_by_side_come_out_as_made_in_order(bool stillFirst)
    {
        var (inOrder, _) = OpenDialog(stillFirst, sideBySide: false);
        var (ahead, bakedAhead) = OpenDialog(stillFirst, sideBySide: true);
        Assert.Equal(31, inOrder.Count);
        for (var frame = 0; frame < inOrder.Count; frame++) Assert.True(inOrder[frame].SequenceEqual(ahead[frame]), $"Frame {frame} differs");
        Assert.InRange(bakedAhead, 5, 12);
    }

    /// <summary>
    /// A dialog of pictures never baked before, one of them twice at two sizes, opening as it swells, beside a picture that
    /// one fitted to its drawing also shows; a digest of a still picture or the first frame, and of thirty frames after, and
    /// how many bakes were made ahead.
    /// </summary>
    static (List<byte[]> Frames, int BakedAhead) OpenDialog(bool stillFirst, bool sideBySide)
    {
        FreeBakes();
        using var game = new Headless().Open(scene =>
        {
            scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
            var dialog = scene.AddChild("dialog", size: new(1400, 900));
            dialog.Add(new Image { Sprite = "ui/frame" });
            dialog.SetScale(0.3f);
            dialog.ScaleTo(1, 0.4f);
            dialog.AddChild("big", new(-300, 0), new(500, 160)).Add(new Image { Sprite = "ui/button-green" });
            dialog.AddChild("small", new(300, 0), new(300, 100)).Add(new Image { Sprite = "ui/button-green" });
            foreach (var (flag, x) in new[] { ("menu/flag-en", -400f), ("menu/flag-fr", 0f), ("menu/flag-de", 400f) })
                dialog.AddChild(flag, new(x, 250)).Add(new Image { Sprite = flag });
            dialog.AddChild("close", new(650, 400)).Add(new Image { Sprite = "ui/close" });
            // Nearly at the size of the bake that a picture fitted to its drawing reads its drawing off, which it shares.
            scene.AddChild("coin", new(-900, -300)).Add(new Image { Sprite = "icons/coin" }).Node.SetScale(1.01f);
            scene.AddChild("fitted coin", new(-700, -300), new(60)).Add(new Image { Sprite = "icons/coin", FitsDrawing = true });
        });
        game.Stage.Painter.BakesSideBySide = sideBySide;
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var pixels = surface.PeekPixels();
        var frames = new List<byte[]>();
        if (stillFirst) frames.Add(SHA256.HashData(game.Stage.Screenshot()));
        game.AfterEachFrame = stage =>
        {
            stage.Draw(surface.Canvas, 1280, 720, pixels, keepsPixels: true);
            frames.Add(SHA256.HashData(pixels.GetPixelSpan<byte>()));
        };
        game.Step(stillFirst ? 30 : 31);
        return (frames, game.Stage.Painter.BakedAhead);
    }

    /// <summary>Which bake a picture gets depends on those it already has, so each run starts from none.</summary>
    static void FreeBakes() => Sprite.FreeAllPixels();

    [Fact]
    public void Changing_the_way_between_frames_keeps_what_they_show()
    {
        FreeBakes();
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var walker = Scene.AddChild("walker", new(-1500, 0), new(700)).Add(new Image { Sprite = "app/icon" }).Node;
        var sparks = Scene.AddChild("sparks", new(600, 0)).Add(new Particles(
            new ParticleStyle("icons/coin") { PerSecond = 30, Seconds = (0.3f, 0.6f), Scale = (0.3f, 0.5f), Spread = new(300) }));
        var count = Scene.AddChild("count", new(0, 500), new(600, 200)).Add(new Label { Text = "0" });
        sparks.Play();
        walker.MoveTo(new(1500, 0), 2);
        walker.RotateTo(90, 2);
        using var beside = new KeptPixelsTests.Beside(Game);
        PaintingWay[] ways = [PaintingWay.Alone, PaintingWay.Whole, PaintingWay.SideBySide, PaintingWay.Whole, PaintingWay.Alone];
        for (var frame = 0; frame < 100; frame++)
        {
            Game.Stage.Painter.Forced = ways[frame / 3 % ways.Length];
            if (frame % 7 == 0) count.SetNumber(frame);
            Game.Step();
        }
        Assert.Equal((100, 0), (beside.Frames, beside.MostPixelsOff));
    }

    [Fact]
    public void Each_scene_is_tried_once_and_then_painted_in_the_way_chosen()
    {
        FreeBakes();
        using var game = new Headless().Launch();
        using var beside = new KeptPixelsTests.Beside(game, way: null);
        var painter = game.Stage.Painter;
        // On a machine busy with other work, frames that miss their time would have the scene tried again, rightly.
        painter.Budget = long.MaxValue;
        game.Wait(4);
        Assert.False(painter.IsTrying);
        var chosen = painter.Chosen;
        game.Wait(2);
        Assert.Equal((chosen, false), (painter.Chosen, painter.IsTrying));
        Assert.Equal(0, beside.MostPixelsOff);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1000)]
    public void A_scene_that_misses_its_time_is_tried_again_once_it_has_settled(int heavyFrames)
    {
        FreeBakes();
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var heavy = Scene.AddChild("heavy", size: new(300)).Add(new Heavy());
        using var beside = new KeptPixelsTests.Beside(Game, way: null);
        var painter = Game.Stage.Painter;
        Game.Step(200);
        Assert.False(painter.IsTrying);
        Assert.NotEqual(PaintingWay.SideBySide, painter.Chosen);
        // Ten frames over the budget, then a wait to settle: a short burst has passed by then, and a scene that stays
        // heavy is tried all the same.
        heavy.Burst = heavyFrames;
        var tryingFrom = Enumerable.Range(1, 60).First(_ =>
        {
            Game.Step();
            return painter.IsTrying;
        });
        Assert.InRange(tryingFrom, 30, 40);
    }

    /// <summary>Looks new in every frame, and costs more than a frame may while a burst lasts.</summary>
    sealed class Heavy : Graphic
    {
        public int Burst { get; set; }

        /// <summary>A frame may ready it again, to paint it whole for comparison.</summary>
        int readyIn;

        public override void Draw(Painter painter)
        {
            painter.UseNodeSpace();
            painter.Canvas.DrawRect(-100, -100, 200, 200, painter.Ink(Color.White));
        }

        internal override void Ready(Painter painter)
        {
            if (Burst == 0 || readyIn == painter.Frame) return;
            (Burst, readyIn) = (Burst - 1, painter.Frame);
            Assert.True(ThreadClock.IsKnown, "The processor clock reads nothing here");
            var until = ThreadClock.Now() + 15_000_000;
            while (ThreadClock.Now() < until) { }
        }
    }

    /// <summary>Drawing changes nothing in any way of painting: a graphic that bakes as it is drawn is left out at once.</summary>
    [Theory]
    [InlineData(PaintingWay.Alone)]
    [InlineData(PaintingWay.Whole)]
    [InlineData(PaintingWay.SideBySide)]
    [InlineData(null)]
    internal void A_graphic_that_bakes_as_it_is_drawn_is_left_out_whichever_way_paints_it(PaintingWay? way)
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var walker = Scene.AddChild("walker", new(-1500, 0), new(1000)).Add(new Image { Sprite = "app/icon" }).Node;
        Scene.AddChild("unready", size: new(900)).Add(new Unready());
        walker.MoveTo(new(1500, 0), 2);
        var errors = Game.CollectErrors(() =>
        {
            // Without a way, a still picture, which readies each graphic just before drawing it.
            if (way is null) Game.Stage.Screenshot();
            else
            {
                using var beside = new KeptPixelsTests.Beside(Game, way: way);
                Game.Step(10);
                if (way == PaintingWay.SideBySide) Assert.InRange(Game.Stage.Painter.FramesSideBySide, 1, 10);
            }
        });
        Assert.Contains(errors, error => error.Text.StartsWith("Could not draw Unready")
            && error.Exception!.Message.Contains("asked for a bake while it was drawn"));
    }

    /// <summary>Asks for its bake in <see cref="Graphic.Draw"/> rather than before the frame is painted.</summary>
    sealed class Unready : Graphic
    {
        public override void Draw(Painter painter) =>
            painter.Stamp(painter.BakeOf("icons/coin", painter.Matrix), "icons/coin", painter.Matrix, Color.White);
    }
}
