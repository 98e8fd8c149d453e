/*
 * Checks that a window which keeps its pixels ends up with the same picture as one painted whole.
 * Most tests build a scene, wrap the game in a Beside and step it; Beside hooks into
 * AfterEachFrame, draws each frame into the kept surface, draws it again whole into a second one
 * and counts the differing pixels. The tests then read its counters, so they have to create it
 * before the frames they want counted. Clipped and Faulty are graphics that report on the painter
 * from within: where it drew them, and how often it tried.
 */
using SkiaSharp;

namespace Fryhaven.Tests;

/// <summary>
/// A window that keeps its pixels gets only what changed painted again. Each frame here is painted so, and then once more
/// whole beside it: the two must be the same, pixel for pixel.
/// </summary>
public sealed class KeptPixelsTests : EngineTest
{
    /// <summary>
    /// Runs 120 frames in which one kind of change after another falls on a scene that is already
    /// in motion, so that repainting for one picture has to bring along whatever else lies in the
    /// same pixels.
    /// </summary>
    [Fact]
    public void Whatever_moves_changes_comes_or_goes_is_painted_again_and_the_rest_stays()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        Scene.AddChild("panel", new(-900, 300), new(900, 500)).Add(new Image { Sprite = "ui/frame" });
        var glider = Scene.AddChild("glider", new(-1500, -600), new(160)).Add(new Image { Sprite = "icons/coin" }).Node;
        var spinner = Scene.AddChild("spinner", new(600, 400), new(300)).Add(new Image { Sprite = "app/icon" }).Node;
        var grower = Scene.AddChild("grower", new(1200, -500), new(200)).Add(new Image { Sprite = "icons/gem" }).Node;
        // A nine-slice that swells for a second and then stays put, as a button does.
        var swelling = Scene.AddChild("swelling", new(-1300, 500), new(500, 300)).Add(new Image { Sprite = "ui/frame" }).Node;
        var dial = Scene.AddChild("dial", new(-300, -700), new(200))
            .Add(new Image { Sprite = "kitchen/ring-fill-cook", FillMode = FillMode.Radial });
        var light = Scene.AddChild("light", new(0, -200), new(400, 120)).Add(new Block { Tint = "#ff0000", CornerRadius = 20 });
        var count = Scene.AddChild("count", new(-900, 300), new(600, 200)).Add(new Label { Text = "0" });
        var words = Scene.AddChild("words", new(900, 800), new(1400, 200))
            .Add(new Label { Phrase = "The game could not be saved. Is the disk full?" });
        var blinker = Scene.AddChild("blinker", new(1400, 200), new(250)).Add(new Image { Sprite = "icons/candy" }).Node;
        var front = Scene.AddChild("front", new(200, -200), new(300)).Add(new Image { Sprite = "icons/coin" }).Node;
        var sparks = Scene.AddChild("sparks", new(-1200, 0)).Add(new Particles(
            new ParticleStyle("icons/coin") { PerSecond = 20, Seconds = (0.3f, 0.6f), Scale = (0.3f, 0.5f), Spread = new(100) }));
        // The sparks, the moves and the swelling are all started before the first step, so they
        // overlap from frame 0 on and stop at different times.
        sparks.Play();
        glider.MoveTo(new(1500, -600), 2);
        spinner.RotateTo(360, 2);
        grower.ScaleTo(1.6f, 1);
        swelling.ScaleTo(1.15f, 1);

        using var beside = new Beside(Game);
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame % 10 == 0) count.SetNumber(frame);
            // Toggled at 0, 15, 30 and so on up to 105. The blinker starts out shown, so frame 0
            // hides it, frame 15 brings it back, and the eighth toggle leaves it shown.
            if (frame % 15 == 0) blinker.Active = !blinker.Active;
            if (frame == 40) (light.Tint, dial.Fill) = ("#00ff00", 0.3f);
            // Of the two labels only `words` holds a phrase, which the language can change without
            // anyone touching the label. It has to happen before frame 80, where that label is
            // hidden.
            if (frame == 50) Language.Current = "de";
            // Index 0 puts the coin before the room, which spans the whole space, so the pixels it
            // leaves must be painted again although the coin itself neither moved nor changed.
            if (frame == 60) front.SiblingIndex = 0;
            if (frame == 70) sparks.StopPlaying();
            if (frame == 80) (words.Node.Active, light.Node.Size) = (false, new(800, 120));
            Game.Step();
        }
        Assert.Equal((120, 0), (beside.Frames, beside.MostPixelsOff));
        // At most 119 of the 120 frames may have painted something: at least one has to pass
        // without any painting, or keeping the pixels would have gained nothing here.
        Assert.InRange(beside.Repainted, 1, 119);
    }

    /// <summary>
    /// Sets still pictures below and above a walker that moves and turns, then changes them one at
    /// a time, so that a picture taken to be at rest has to be noticed as changed in the very frame
    /// of its change.
    /// </summary>
    [Fact]
    public void What_stands_still_under_or_over_what_moves_shows_its_changes_in_the_next_frame()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var under = Scene.AddChild("under", new(-400, 0), new(700)).Add(new Image { Sprite = "ui/frame" });
        var walker = Scene.AddChild("walker", new(-1500, 0), new(400)).Add(new Image { Sprite = "app/icon" }).Node;
        var over = Scene.AddChild("over", new(200, -100), new(600, 300)).Add(new Image { Sprite = "icons/gem" });
        var fades = Scene.AddChild("fades", new(-400, 100), new(300)).Add(new Image { Sprite = "icons/coin" });
        walker.MoveTo(new(1500, 0), 3);
        walker.RotateTo(90, 3);

        using var beside = new Beside(Game);
        // Keyed by the frame before whose step the change is made. They build on each other: the
        // node added at 50 takes index 0 and pushes the room to 1, so index 1 at frame 70 puts
        // `over` between that node and the room.
        var changes = new Dictionary<int, Action>
        {
            [20] = () => under.Sprite = "icons/candy",
            [30] = () => over.Sprite = "icons/coin",
            [40] = () => fades.Alpha = 0.5f,
            [50] = () => Scene.AddChild("new first", new(0, 0), new(2000)).Add(new Image { Sprite = "ui/frame" }).Node.SiblingIndex = 0,
            [60] = () => under.Node.Active = false,
            [70] = () => over.Node.SiblingIndex = 1,
            [80] = () => over.Tint = "#ff8080",
        };
        for (var frame = 0; frame < 100; frame++)
        {
            // Now gives a copy, so this picture outlasts the step. That it differs afterwards
            // tells that something was painted; the comparison with the whole painting, summed up
            // at the end, tells that it was the right thing.
            var before = beside.Now;
            changes.GetValueOrDefault(frame)?.Invoke();
            Game.Step();
            if (changes.ContainsKey(frame)) Assert.NotEqual(before, beside.Now);
        }
        Assert.Equal((100, 0), (beside.Frames, beside.MostPixelsOff));
    }

    /// <summary>
    /// Watches where the backdrop is drawn rather than how it looks: a Clipped at the bottom of the
    /// order notes the clip of each of its drawings while a picture blinks on the left and another
    /// turns on the right.
    /// </summary>
    [Fact]
    public void A_picture_that_comes_and_goes_low_in_the_order_has_only_its_own_pixels_painted_again()
    {
        var room = Scene.AddChild("room", size: Space.Size).Add(new Clipped());
        var blinker = Scene.AddChild("blinker", new(-1400, -600), new(250)).Add(new Image { Sprite = "icons/candy" }).Node;
        Scene.AddChild("over the blinker", new(-1400, -600), new(120)).Add(new Image { Sprite = "icons/coin" });
        var spinner = Scene.AddChild("spinner", new(900, 400), new(300)).Add(new Image { Sprite = "app/icon" }).Node;
        spinner.RotateTo(720, 2);

        using var beside = new Beside(Game, way: PaintingWay.Alone);
        Game.Step(5);
        // Forgets the five opening frames, in which the backdrop had to be drawn for the first
        // time. Those frames still count in Frames, hence 45 below and not 40.
        room.Clips.Clear();
        for (var frame = 0; frame < 40; frame++)
        {
            // Hidden in frames 0, 3, 6 and so on, and shown for the two frames between, so it both
            // comes and goes many times in the forty.
            blinker.Active = frame % 3 != 0;
            Game.Step();
        }
        Assert.Equal((45, 0), (beside.Frames, beside.MostPixelsOff));
        // Drawn again under the blinker's pixels as it goes, and never where only the spinner turns.
        var window = new SKRectI(0, 0, 1280, 720);
        // The whole painting beside draws the backdrop with the full window as its clip in each
        // frame; taking those out leaves the drawings made for the kept pixels.
        var again = room.Clips.Where(clip => clip != window).ToList();
        Assert.NotEmpty(again);
        // 640 is the middle of the 1280 pixels. The blinker at x -1400 lies left of it and the
        // spinner at 900 right of it, so a clip reaching past the middle would mean the backdrop
        // was drawn for the spinner's sake.
        Assert.All(again, clip => Assert.True(clip.Right < 640, $"drawn again in {clip}"));
    }

    /// <summary>
    /// Puts a picture that changes in every fourth frame between the still backdrop and one that
    /// turns all the time. The first change may cost a drawing of the backdrop, but the later ones
    /// must do without.
    /// </summary>
    [Fact]
    public void Where_a_picture_low_in_the_order_changes_now_and_then_under_one_that_turns_the_backdrop_is_drawn_again_once()
    {
        var room = Scene.AddChild("room", size: Space.Size).Add(new Clipped());
        // A blink under a turning head: what changes first in those tiles goes from the head to the eyes and back.
        var eyes = Scene.AddChild("eyes", new(-600, 0), new(300)).Add(new Image { Sprite = "icons/candy" });
        var head = Scene.AddChild("head", new(-600, 0), new(300)).Add(new Image { Sprite = "app/icon" }).Node;
        head.RotateTo(720, 2);

        using var beside = new Beside(Game, way: PaintingWay.Alone);
        Game.Step(5);
        // Painted whole beside the kept pixels, the backdrop is drawn in every frame with the window as its clip.
        var window = new SKRectI(0, 0, 1280, 720);
        // Holds numbers of this loop, not of Beside: 0 is the sixth frame painted, and the first
        // in which the eyes change.
        var drawnIn = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            // Coin at 0, 8, 16 and candy at 4, 12, 20. The eyes begin as candy, so the change at
            // frame 0 is a real one too.
            if (frame % 4 == 0) eyes.Sprite = frame % 8 == 0 ? "icons/coin" : "icons/candy";
            room.Clips.Clear();
            Game.Step();
            if (room.Clips.Any(clip => clip != window)) drawnIn.Add(frame);
        }
        Assert.Equal((45, 0), (beside.Frames, beside.MostPixelsOff));
        Assert.Equal([0], drawnIn);
    }

    /// <summary>A backdrop that stands still, and notes the clip of each drawing of it.</summary>
    sealed class Clipped : Graphic
    {
        /// <summary>
        /// In pixels of the surface, not in units of the scene; the tests clear it themselves to
        /// begin a new count.
        /// </summary>
        public List<SKRectI> Clips { get; } = [];

        /// <summary>
        /// The same value at each read, so the painter finds no change in this graphic, and what
        /// makes it draw the backdrop again is what happens above it.
        /// </summary>
        internal override Look Look => default;

        public override void Draw(Painter painter)
        {
            // Painting side by side may call this from several threads at once, and a List cannot
            // take adds from more than one at a time.
            lock (Clips) Clips.Add(painter.Canvas.DeviceClipBounds);
            painter.UseNodeSpace();
            var box = Node.Box;
            painter.Canvas.DrawRect(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y, painter.Ink("#336699"));
        }
    }

    /// <summary>
    /// Counts paintings by frame number. The steps of 5, 4, 4, 4 and 4 make the changes fall on
    /// frames 5, 9, 13 and 17, and the three idle frames after each show whether anything is
    /// painted a second time.
    /// </summary>
    [Fact]
    public void A_large_picture_that_steps_to_other_whole_pixels_or_a_turned_one_is_painted_once_and_a_small_one_once_more_as_it_lands()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var large = Scene.AddChild("large", new(-800, 0), new(1000)).Add(new Image { Sprite = "app/icon" }).Node;
        var small = Scene.AddChild("small", new(800, 0), new(100)).Add(new Image { Sprite = "icons/coin" }).Node;
        var turned = Scene.AddChild("turned", new(800, 600), new(300)).Add(new Image { Sprite = "app/icon" }).Node;
        turned.Rotation = 10;
        using var beside = new Beside(Game, way: PaintingWay.Alone);
        Game.Step(5);
        large.Y += 7.3f;
        Game.Step(4);
        small.X += 7.3f;
        Game.Step(4);
        // Moved and tinted in the same frame, which must still come to a single painting, at 13.
        large.Y -= 7.3f;
        large.Get<Image>().Tint = "#ffe0e0";
        Game.Step(4);
        turned.Rotation += 3;
        Game.Step(4);
        // The small coin alone appears twice, at 9 and again at 10 as it lands. What was painted
        // before frame 5 belongs to the opening of the scene and is skipped.
        Assert.Equal([5, 9, 10, 13, 17], beside.ChangedAt.SkipWhile(frame => frame < 5));
        Assert.Equal((21, 0), (beside.Frames, beside.MostPixelsOff));
    }

    /// <summary>
    /// Reads HasChanged, which speaks only of the last frame painted: after Step(3) it tells about
    /// the third frame, by which the scene has come to rest.
    /// </summary>
    [Fact]
    public void A_scene_at_rest_paints_nothing_and_a_change_of_size_paints_it_whole()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var label = Scene.AddChild("count", size: new(600, 200)).Add(new Label { Text = "1" });
        using var beside = new Beside(Game);
        Game.Step(3);
        Assert.False(beside.HasChanged);

        label.Text = "2";
        Game.Step();
        Assert.True(beside.HasChanged);
        Assert.NotEqual(beside.Before, beside.Now);
        // Painted once more, as a picture that came to rest may now be drawn sharper; then left.
        Game.Step(2);
        Assert.False(beside.HasChanged);

        // Takes over AfterEachFrame from the first Beside, which gets no more frames from here on.
        // The larger surface has never been painted, so its one frame must be drawn in full, and
        // here not even a difference within the tolerance is let through.
        using var larger = new Beside(Game, 1920, 1080);
        Game.Step();
        Assert.True(larger.HasChanged);
        Assert.Equal((1, 0), (larger.Frames, larger.Differing));
    }

    /// <summary>
    /// Goes without Beside and calls Draw itself, handing over no pixels, as for a window whose
    /// memory cannot be read. Draw must then either paint the whole canvas and return true, or
    /// leave it alone and return false.
    /// </summary>
    [Fact]
    public void A_window_out_of_reach_that_shows_its_last_frame_is_painted_whole_when_anything_changed_and_else_not_at_all()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var label = Scene.AddChild("count", size: new(600, 200)).Add(new Label { Text = "1" });
        var glider = Scene.AddChild("glider", new(-1500, -600), new(160)).Add(new Image { Sprite = "icons/coin" }).Node;
        glider.MoveTo(new(-1000, -600), 0.4f);
        var changes = new Dictionary<int, Action>
        {
            [40] = () => label.Text = "2",
            [50] = () => label.Tint = "#ff0000",
            [60] = () => glider.Active = false,
        };
        // Shown again whole, as a window that was uncovered or resized is.
        const int shownWhole = 80;
        using var window = SKSurface.Create(new SKImageInfo(1280, 720));
        using var pixels = window.PeekPixels();
        var unpainted = SKColors.Magenta;
        var painted = new List<int>();
        for (var frame = 0; frame < 100; frame++)
        {
            changes.GetValueOrDefault(frame)?.Invoke();
            Game.Step();
            // Wipes the last frame, so that what is left out of a painting shows up as magenta
            // instead of being covered by older pixels that happen to be right.
            window.Canvas.Clear(unpainted);
            if (Game.Stage.Draw(window.Canvas, 1280, 720, pixels: null, keepsPixels: frame != shownWhole))
            {
                painted.Add(frame);
                // The corner lies away from the label and the glider, so colour there comes from
                // the room and tells that more was painted than the part that changed.
                Assert.NotEqual(unpainted, pixels.GetPixelColor(0, 0));
            }
            else
            {
                // The surface holds premultiplied pixels in the platform's own channel order,
                // while SKColor is plain ARGB; the cast to SKPMColor makes the two numbers
                // comparable.
                Assert.All(pixels.GetPixelSpan<uint>().ToArray(), pixel => Assert.Equal((uint)(SKPMColor)unpainted, pixel));
            }
        }
        // While the glider flies, and once more as it comes to rest; then only where something changed.
        Assert.Equal(Enumerable.Range(0, 21), painted.TakeWhile(frame => frame < 30));
        // New text is painted at 40 and once more at 41, while the new tint at 50 and the hiding
        // at 60 take one painting each. Frame 80 is painted without any change, because there
        // keepsPixels is false.
        Assert.Equal([40, 41, 50, 60, shownWhole], painted.SkipWhile(frame => frame < 30));
    }

    /// <summary>
    /// Takes the comparison to two full scenes of the game: the fullest kitchen, played by the
    /// Autoplayer, and the map, scrolled and then left at rest.
    /// </summary>
    [Fact]
    public void A_kitchen_at_rush_hour_and_a_map_scrolling_look_as_if_painted_whole()
    {
        // The restaurant with the highest last level, events left out; its last level is the one
        // played.
        var busiest = Restaurant.All.Where(place => !place.IsEvent).MaxBy(place => place.LastLevel)!;
        using (var game = new Headless().OpenLevelOf(busiest, busiest.LastLevel, star: 3))
        using (var beside = new Beside(game))
        {
            // The player looks every fourth frame: a hundred frames from the twentieth second.
            var looks = 0;
            // Each look decides whether the frames up to the next one are painted. `looks` goes up
            // only once RealTime is past 20, as && stops before it until then, so 25 looks of four
            // frames make about a hundred. IsPainting is true until the first look, which is one
            // reason for a range below and not an exact count.
            new Autoplayer(game, Player.Steady) { Looked = () => beside.IsPainting = Clock.RealTime > 20 && looks++ < 25 }.Play();
            Assert.InRange(beside.MostPixelsOff, 0, 64);
            Assert.InRange(beside.Frames, 90, 110);
            // Unless another test's frame had the painting threads at the time.
            Assert.InRange(game.Stage.Painter.FramesSideBySide, 1, 110);
        }

        using (var game = new Headless().WithLevelsDone(40).OpenMap().Wait(3))
        using (var beside = new Beside(game))
        {
            while (PopUpQueue.IsScreenCovered) game.TapWhenReady("Close Button").Wait(2);
            // Of the scroll views in the scene, the map is taken to be the one that can scroll
            // furthest.
            var map = Scenes.Root.GetAllInChildren<ScrollView>().MaxBy(view => view.Range)!;
            for (var frame = 0; frame < 60; frame++)
            {
                // Scrolls by 37 in each of forty frames, then rests for twenty, so both the moving
                // and the coming to rest are compared.
                if (frame < 40) map.Offset += 37;
                game.Step();
            }
            Assert.Equal((60, 0), (beside.Frames, beside.MostPixelsOff));
        }
    }

    [Fact]
    public void A_slow_fade_is_painted_again_only_when_its_picture_changes()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        // About 25 levels of opacity over 120 frames.
        Scene.AddChild("lights", new(0, 500), new(2400, 300)).Add(new Image { Sprite = "ui/frame" }).Node.FadeTo(0.9f, 2);
        using var beside = new Beside(Game);
        for (var frame = 0; frame < 120; frame++) Game.Step();
        Assert.Equal((120, 0), (beside.Frames, beside.Differing));
        // Fading from 1 to 0.9 crosses a tenth of 255 levels, about 25, so most of the 120 frames
        // round to the level already shown. Painting in each of them would go far past 60.
        Assert.InRange(beside.Repainted, 20, 60);
    }

    /// <summary>
    /// Changes one property at a time on graphics that otherwise stand still. As nothing moves
    /// here, a picture that differs after the step can only come from that property being part of
    /// the look.
    /// </summary>
    [Fact]
    public void A_change_to_any_part_of_a_still_look_shows_in_the_next_frame()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var label = Scene.AddChild("title", new(-600, 500), new(900, 250))
            .Add(new Label { Text = "Fryhaven", OutlineWidth = 12, OutlineColor = Color.Black });
        var corner = Scene.AddChild("corner", new(800, -500), new(500, 300)).Add(new Block { Tint = "#3060c0" });
        var window = Scene.AddChild("window", new(600, 300), new(400, 300));
        // Hidden from the start, so that showing it later is a change the spotlight has to notice
        // in a node other than its own.
        window.Active = false;
        var spot = Scene.AddChild("spot", size: Space.Size).Add(new Spotlight
        {
            Tint = "#1e0c069c",
            Opening = Area.Around(new(-600, 500), new(1000, 400)),
            Spared = Area.Around(new(-600, 500), new(1300, 600)),
            Window = window,
        });
        using var beside = new Beside(Game);
        Game.Step(3);
        var changes = new Action[]
        {
            () => label.OutlineColor = "#ffffff",
            () => label.OutlineWidth = 4,
            () => corner.CornerRadius = 60,
            () => spot.Opening = Area.Around(new(-500, 450), new(1000, 400)),
            () => spot.Spared = Area.Around(new(-600, 500), new(1600, 700)),
            () => window.Active = true,
            () => spot.RimColor = "#ff0000",
            () => spot.SparedShare = 0.8f,
        };
        foreach (var change in changes)
        {
            var before = beside.Now;
            change();
            Game.Step();
            Assert.NotEqual(before, beside.Now);
            // Lets the extra painting of a picture that came to rest go by, so the next `before`
            // is taken from a scene at rest and the next difference belongs to the next change.
            Game.Step(3);
        }
        Assert.Equal(0, beside.MostPixelsOff);
    }

    [Fact]
    public void An_upgrade_bought_shows_in_the_next_frame()
    {
        // Plays its own game: levels done to get to the map, coins to pay for the upgrade, and
        // waits that let the dialog finish opening before anything is compared.
        using var game = new Headless().WithLevelsDone(3).Set("TotalCoins", 1000)
            .OpenMap().TapWhenReady("Upgrade Button").Wait(2.5f).Tap("Donut Fryers").Wait(1);
        using var beside = new Beside(game);
        game.Wait(1);
        var before = beside.Now;
        game.Tap("Buy").Wait(1);
        // The two pictures lie a second apart. That no frame between them lagged behind is told by
        // the next line, which covers all frames painted since `beside` was made.
        Assert.NotEqual(before, beside.Now);
        Assert.Equal(0, beside.MostPixelsOff);
    }

    /// <summary>
    /// Puts a graphic that throws in Draw among others, with a large walker to give the helping
    /// threads enough to paint. The rest of the frame must come out as in the whole painting.
    /// </summary>
    [Fact]
    public void A_graphic_that_cannot_be_drawn_while_the_frame_is_painted_side_by_side_is_left_out()
    {
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true });
        var walker = Scene.AddChild("walker", new(-1500, 0), new(1000)).Add(new Image { Sprite = "app/icon" }).Node;
        Scene.AddChild("faulty", size: new(900)).Add(new Faulty());
        walker.MoveTo(new(1500, 0), 2);
        using var beside = new Beside(Game);
        var errors = Game.CollectErrors(() =>
        {
            for (var frame = 0; frame < 30; frame++) Game.Step();
        });
        Assert.Equal((30, 0), (beside.Frames, beside.MostPixelsOff));
        Assert.InRange(Game.Stage.Painter.FramesSideBySide, 1, 30);
        // Once for each band it lies in, in the one frame that tried it, and told once for each.
        Assert.NotEmpty(errors);
        // One error for each call of Draw that threw. The count is static, but the other test that
        // makes a Faulty only reads its Look and so leaves it alone.
        Assert.Equal(Faulty.Tries, errors.Count);
        Assert.All(errors, error => Assert.StartsWith("Could not draw Faulty", error.Text));
    }

    [Fact]
    public void A_graphic_that_cannot_say_its_look_looks_new_at_every_read_however_long_the_game_has_run()
    {
        var graphic = new Faulty();
        // Reads 16,777,216 times. Beyond that number a float no longer changes when 1 is added, so
        // a look told apart by a count kept in one would start to repeat itself in the reads that
        // follow.
        for (var read = 0; read < 1 << 24; read++) _ = graphic.Look;
        for (var read = 0; read < 4; read++) Assert.NotEqual(graphic.Look, graphic.Look);
    }

    /// <summary>
    /// Leaves Look as Graphic gives it, which differs at each read, and so also serves the test
    /// that checks just that.
    /// </summary>
    sealed class Faulty : Graphic
    {
        public static int Tries;

        public override void Draw(Painter painter)
        {
            // Counted before the throw and with Interlocked, as several bands may be drawn at once
            // on different threads.
            Interlocked.Increment(ref Tries);
            throw new InvalidOperationException("Nothing to draw with");
        }
    }

    /// <summary>Paints every frame of a game into kept pixels, and whole beside them, and counts where they differ.</summary>
    internal sealed class Beside : IDisposable
    {
        /// <summary>
        /// Levels of a channel by which a pixel may differ without counting: a curve cut by a tile is drawn apart and
        /// copied, which rounds its smooth edge once more. Beside that, what moves all the time can differ by a pixel
        /// or two, as a shrinking spark picks from bakes that the frame's other sparks are still adding to.
        /// </summary>
        public const int Tolerance = 2;

        readonly Headless game;
        readonly int width, height;
        readonly SKSurface kept, whole;
        /// <summary>
        /// Views into the memory of the two surfaces, not copies: they show each painting at once,
        /// and hold only as long as the surfaces live.
        /// </summary>
        readonly SKPixmap keptPixels, wholePixels;

        /// <summary>Painted as given, beside the main thread when there is enough to paint, unless told otherwise.</summary>
        public Beside(Headless game, int width = 1280, int height = 720, PaintingWay? way = PaintingWay.SideBySide)
        {
            (this.game, this.width, this.height) = (game, width, height);
            // Null leaves the choice of the way to the painter.
            game.Stage.Painter.Forced = way;
            kept = SKSurface.Create(new SKImageInfo(width, height));
            whole = SKSurface.Create(new SKImageInfo(width, height));
            (keptPixels, wholePixels) = (kept.PeekPixels(), whole.PeekPixels());
            // An assignment, not an added handler, so a game reports to one Beside at a time, the
            // one made last.
            game.AfterEachFrame = Paint;
        }

        /// <summary>
        /// While false, frames are neither painted nor counted. What changes in the meantime has to
        /// be caught up by the next painting.
        /// </summary>
        public bool IsPainting { get; set; } = true;
        public int Frames { get; private set; }

        /// <summary>Frames in which any pixel differs at all.</summary>
        public int Differing { get; private set; }

        /// <summary>The most pixels in one frame that differ by more than the tolerance in a channel.</summary>
        public int MostPixelsOff { get; private set; }

        /// <summary>The frames, counted from 0, in which something was painted again.</summary>
        public List<int> ChangedAt { get; } = [];

        public int Repainted => ChangedAt.Count;

        /// <summary>Frames in which kept pixels were moved along with a scroll view rather than painted again.</summary>
        public int Moved { get; private set; }

        public bool HasChanged { get; private set; }

        /// <summary>The kept pixels before the last frame, and after it.</summary>
        public byte[] Before { get; private set; } = [];

        public byte[] Now => keptPixels.GetPixelSpan<byte>().ToArray();

        /// <summary>
        /// Runs after each step of the game. The kept pixels are painted first and the same frame
        /// then drawn whole, so both show the scene in the same state.
        /// </summary>
        void Paint(Stage stage)
        {
            if (!IsPainting) return;
            Before = Now;
            HasChanged = stage.Draw(kept.Canvas, width, height, keptPixels, keepsPixels: true);
            // Frames goes up only further down, so the number noted here counts from 0.
            if (HasChanged) ChangedAt.Add(Frames);
            if (!stage.Painter.Moved.IsEmpty) Moved++;
            stage.DrawAgain(whole.Canvas, wholePixels);
            var painted = keptPixels.GetPixelSpan<uint>();
            var wholly = wholePixels.GetPixelSpan<uint>();
            Frames++;
            if (painted.SequenceEqual(wholly)) return;
            Differing++;
            var off = 0;
            // Equal pixels are passed over before their channels are taken apart, which keeps the
            // loop over 921,600 pixels of a 1280 by 720 frame cheap.
            for (var i = 0; i < painted.Length; i++)
                if (painted[i] != wholly[i] && LargestDifference(painted[i], wholly[i]) > Tolerance) off++;
            MostPixelsOff = Math.Max(MostPixelsOff, off);
        }

        /// <summary>
        /// Takes the four bytes of a pixel apart and gives the widest gap. For 0xff102030 and
        /// 0xff122033 the gaps are 3, 0, 2 and 0, so the result is 3, one more than the tolerance.
        /// </summary>
        static int LargestDifference(uint one, uint other)
        {
            var most = 0;
            // The bytes become int before they are subtracted, since a uint difference below zero
            // would wrap round to a huge number.
            for (var shift = 0; shift < 32; shift += 8)
                most = Math.Max(most, Math.Abs((int)((one >> shift) & 0xff) - (int)((other >> shift) & 0xff)));
            return most;
        }

        /// <summary>
        /// Unhooks from the game first, so no later step paints into freed surfaces, and lets the
        /// views go before the memory they look into. The game stays with whoever made it.
        /// </summary>
        public void Dispose()
        {
            game.AfterEachFrame = null;
            keptPixels.Dispose();
            wholePixels.Dispose();
            kept.Dispose();
            whole.Dispose();
        }
    }
}
