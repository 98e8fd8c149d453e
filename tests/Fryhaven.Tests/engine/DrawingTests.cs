/*
 * Checks what the stage draws, mostly by decoding a screenshot and reading its pixels, and how
 * long pictures and letters are held in memory. Most tests build nodes in the Scene of the base
 * class; the two about loading scenes open a Headless game of their own. Bakes belong to sprites
 * found by name, which outlive a scene, so those two free them first and then count them.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Fryhaven.Tests;

public sealed class DrawingTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 900)]
    [InlineData(2000, 500)]
    public void What_is_drawn_at_a_pixel_is_what_a_tap_there_hits_in_any_window(int width, int height)
    {
        Scene.AddChild("backdrop", size: Space.Size * 2).Add(new Block { Tint = "#0000ff", TakesTaps = true });
        // The negative scale mirrors the mark to the left of the window's centre, and the mark is
        // taller than the window, so drawing and hit testing must agree on both mirroring and
        // clipping.
        var window = Scene.AddChild("window", new(700, 400), new(1500, 600));
        (window.ClipsChildren, window.Scale) = (true, new(-1, 1));
        window.AddChild("mark", new(500, 100), new(900)).Add(new Block { Tint = "#ff0000", TakesTaps = true });

        using var shot = SKBitmap.Decode(Game.Stage.Screenshot(width, height));
        var seen = new HashSet<SKColor>();
        for (var x = 7; x < width; x += 53)
        {
            for (var y = 7; y < height; y += 37)
            {
                // The half moves the tap to the centre of the pixel, which is where its colour is
                // decided. Where nothing is hit the shot must be black, even though the backdrop
                // is twice the size of the stage.
                var hit = Game.Stage.Pointer.GraphicAt(Space.FromWindow(new(x + 0.5f, y + 0.5f), width, height));
                Assert.Equal(hit?.Tint.ToSkia() ?? SKColors.Black, shot.GetPixel(x, y));
                seen.Add(shot.GetPixel(x, y));
            }
        }
        // Guards against a match on one colour alone. A 16:9 window shows red and blue; other
        // shapes add black bars, as 900 by 900 does, where 8100 is not 14400.
        Assert.Equal(width * 9 == height * 16 ? 2 : 3, seen.Count);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.5f, "#.#.")]
    [InlineData(FillMode.Vertical, 0.5f, "..##")]
    [InlineData(FillMode.Radial, 0.25f, ".#..")]
    [InlineData(FillMode.Radial, 0.75f, ".###")]
    [InlineData(FillMode.RadialAnticlockwise, 0.25f, "#...")]
    public void A_partly_filled_image_shows_the_right_quarters(FillMode mode, float fill, string quartersInReadingOrder)
    {
        Scene.AddChild("dial", size: new(600)).Add(new Image { Sprite = "app/icon", FillMode = mode, Fill = fill });
        using var shot = SKBitmap.Decode(Game.Stage.Screenshot());
        // The points lie 40 pixels from the centre at (640, 360), in the order top left, top
        // right, bottom left, bottom right. A clockwise quarter therefore lights the second alone:
        // ".#..".
        SKColor[] quarters =
            [shot.GetPixel(600, 320), shot.GetPixel(680, 320), shot.GetPixel(600, 400), shot.GetPixel(680, 400)];
        Assert.Equal(quartersInReadingOrder, string.Concat(quarters.Select(pixel => pixel == SKColors.Black ? '.' : '#')));
    }

    [Theory]
    [InlineData("table0/room", true)]
    [InlineData("kitchen/ring-fill-cook", false)]
    public void A_dial_paints_nothing_beyond_its_picture(string sprite, bool fillsItsBox)
    {
        // The sweep is a circle round the whole box, so its corners lie outside it.
        Scene.AddChild("dial", size: new(1200, 300))
            .Add(new Image { Sprite = sprite, Stretches = true, FillMode = FillMode.Radial, Fill = 0.99f });
        using var shot = SKBitmap.Decode(Game.Stage.Screenshot());
        SKPointI Pixel(float x, float y) => Space.ToPixel(new(x, y)) is var p ? new((int)p.X, (int)p.Y) : default;
        // The box reaches 600 sideways and 150 up, and the circle round it has a radius of about
        // 618. Each point is inside the circle but outside the box: (-500, 175) is about 530 from
        // the centre, and (610, 40) about 611.
        foreach (var outside in (SKPointI[])[Pixel(-500, 175), Pixel(500, -175), Pixel(-610, 0), Pixel(610, 40)])
            Assert.Equal(SKColors.Black, shot.GetPixel(outside.X, outside.Y));
        if (fillsItsBox) Assert.NotEqual(SKColors.Black, shot.GetPixel(Pixel(-500, 140).X, Pixel(-500, 140).Y));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("0,0", false)]
    [InlineData("5,1", true)]
    [InlineData("9,5", false)]
    [InlineData("3,9", false)]
    public void Only_a_picture_with_an_empty_rim_may_be_stretched_beyond_it(string lit, bool isEmpty)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(10, 10, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        // An empty string splits into one part, so the pattern fails and the bitmap stays wholly
        // transparent. The rim is one pixel wide: (5, 1) is already inside it, while (9, 5) and
        // (3, 9) lie in the last column and row.
        if (lit.Split(',') is [var x, var y]) bitmap.SetPixel(int.Parse(x), int.Parse(y), SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        Assert.Equal(isEmpty, Bake.HasEmptyRim(image));
    }

    [Fact]
    public void A_stretched_panel_at_rest_looks_as_it_did_when_first_stretched()
    {
        Scene.AddChild("panel", new(101, -37), new(1333, 701)).Add(new Image { Sprite = "ui/frame", Tint = "#80c0ffcc" });
        using var first = SKBitmap.Decode(Game.Stage.Screenshot());
        // Both later shots are compared with the first, not with each other, so a slow drift would
        // show too.
        for (var shot = 0; shot < 2; shot++)
        {
            using var again = SKBitmap.Decode(Game.Stage.Screenshot());
            // Kept pixels are rounded once more, which shows only at the faintest edges.
            Assert.InRange(LargestDifference(first, again), 0, 8);
        }
    }

    [Fact]
    public void A_picture_that_lets_nothing_through_still_fades()
    {
        var backdrop = Scene.AddChild("backdrop", size: Space.Size * 2).Add(new Block { Tint = "#ff0000" });
        Scene.AddChild("room", size: Space.Size).Add(new Image { Sprite = "table0/room", Stretches = true, Alpha = 0.5f });
        using var onRed = SKBitmap.Decode(Game.Stage.Screenshot());
        backdrop.Tint = "#0000ff";
        using var onBlue = SKBitmap.Decode(Game.Stage.Screenshot());
        // At half alpha a change from red to blue should come through as about 127 levels. If the
        // picture were treated as opaque, the backdrop would be skipped and the difference would
        // be 0.
        Assert.InRange(LargestDifference(onRed, onBlue), 100, 255);
    }

    /// <summary>
    /// Subtracting bytes gives an int, so a negative difference survives until Math.Abs. Zip stops
    /// at the shorter list, so both shots must have the same size.
    /// </summary>
    static int LargestDifference(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels)
        .Max(pair => new[] { pair.First.Red - pair.Second.Red, pair.First.Green - pair.Second.Green,
            pair.First.Blue - pair.Second.Blue, pair.First.Alpha - pair.Second.Alpha }.Max(Math.Abs));

    [Fact]
    public void A_label_wraps_then_shrinks_and_owns_up_when_it_cannot_fit()
    {
        var label = Scene.AddChild("label", size: new(500, 150))
            .Add(new Label { Text = "Serve ten donuts today", FontSize = 60 });
        Assert.Equal((60, false), (label.ShownFontSize, label.Overflows));
        // More than twice the font size of 60 means the text took at least two lines at full size.
        Assert.True(label.TextSize.Y > 120);

        label.Text = "Serve ten donuts today, and burn none";
        Assert.InRange(label.ShownFontSize, label.SmallestSize, 59);
        Assert.False(label.Overflows);

        // The right side is joined to the old text, so this triples it, which is too much even at
        // the smallest size.
        label.Text += label.Text + label.Text;
        Assert.Equal((label.SmallestSize, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_label_frees_its_letters_when_it_lays_them_out_again_or_goes_but_not_those_of_its_copy()
    {
        var label = Scene.AddChild("label", size: new(500, 150)).Add(new Label { Text = "Serve ten donuts" });
        var first = Blobs(label);
        label.Text = "Serve ten donuts today";
        Assert.Empty(Blobs(label).Intersect(first));
        // SkiaSharp sets the handle of a disposed object to zero, which is how these checks tell
        // freed letters from living ones.
        Assert.All(first, blob => Assert.Equal(IntPtr.Zero, blob.Handle));

        var copy = label.Node.Clone(Scene).Get<Label>();
        // Both lists are taken before the label is destroyed, because its layout can't be asked
        // for them afterwards.
        var (own, copied) = (Blobs(label), Blobs(copy));
        label.Node.Destroy();
        Game.Step();
        Assert.All(own, blob => Assert.Equal(IntPtr.Zero, blob.Handle));
        Assert.All(copied, blob => Assert.NotEqual(IntPtr.Zero, blob.Handle));
        Assert.Empty(copied.Intersect(own));
        using var shot = SKBitmap.Decode(Game.Stage.Screenshot(640, 360));
        // The label is gone by now, so any lit pixel was drawn from the letters of the copy.
        Assert.Contains(shot.Pixels, pixel => pixel != SKColors.Black);
    }

    static SKTextBlob[] Blobs(Label label) => [.. ((TextLayout)label.Look.Thing!).Runs.Select(run => run.Blob)];

    [Fact]
    public void A_label_follows_a_change_of_language()
    {
        var label = Scene.Add(new Label { Phrase = "The game could not be saved. Is the disk full?" });
        Language.Current = "de";
        Assert.StartsWith("Das Spiel", label.Text);
    }

    [Fact]
    public void A_scene_loaded_behind_another_bakes_only_what_its_first_frame_shows()
    {
        using var game = new Headless(usesThreads: true).Open(_ => { });
        string[] pictures = ["app/icon", "icons/coin", "icons/candy"];
        foreach (var picture in pictures) Sprite.Named(picture).Bakes.Free();
        Scenes.Define("Near and far", scene =>
        {
            scene.AddChild("in view", size: new(200)).Add(new Image { Sprite = pictures[0] });
            // Its centre is a whole stage width from the middle, so its left edge is still well
            // past the right side of the view.
            scene.AddChild("beyond the edge", new(Space.Size.X, 0), new(200)).Add(new Image { Sprite = pictures[1] });
            scene.AddChild("see-through", size: new(200)).Add(new Image { Sprite = pictures[2], Alpha = 0 });
        });

        var load = Scenes.LoadInBackground("Near and far");
        game.Step();
        // Loading runs on other threads, so this waits in real time. The limit turns a load that
        // never finishes into a failed assertion instead of a hang.
        var waited = Stopwatch.StartNew();
        while (load.Progress < 1 && waited.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(1);
        Assert.Equal([1, 0, 0], pictures.Select(picture => Sprite.Named(picture).Bakes.Count));
    }

    [Fact]
    public void A_change_of_scene_lets_go_of_the_pictures_that_only_the_old_scene_showed()
    {
        string[] pictures = ["app/icon", "icons/coin", "icons/candy", "icons/gem"];
        foreach (var picture in pictures) Sprite.Named(picture).Bakes.Free();
        using var game = new Headless().Open(scene =>
        {
            scene.AddChild("only here", size: new(200)).Add(new Image { Sprite = pictures[0] });
            scene.AddChild("here and there", size: new(200)).Add(new Image { Sprite = pictures[1] });
            scene.AddChild("kept", size: new(200)).Add(new Image { Sprite = pictures[2] }).Node.KeepAcrossScenes();
        });
        // Drawing a frame is what bakes the three pictures; without it there would be nothing to
        // let go of.
        game.Stage.Screenshot();
        Assert.All(pictures[..3], picture => Assert.Equal(1, Sprite.Named(picture).Bakes.Count));

        Scenes.Define("Next", scene =>
        {
            scene.AddChild("here and there", size: new(200)).Add(new Image { Sprite = pictures[1] });
            scene.AddChild("comes later", size: new(200)).Add(new Image { Sprite = pictures[3] });
        });
        Scenes.Load("Next");
        game.Step();
        // The first picture went with its scene, the second is shown by both scenes, and the third
        // belongs to a node that was kept. The fourth is not baked yet, since the new scene has
        // not been drawn.
        Assert.Equal([0, 1, 1, 0], pictures.Select(picture => Sprite.Named(picture).Bakes.Count));
    }

    [Fact]
    public void A_bake_keeps_its_drawn_part_and_knows_it_opaque_however_far_apart_its_rows_lie()
    {
        var info = new SKImageInfo(10, 8);
        // Rows lie either end to end, at 40 bytes, or 256 bytes apart, so code that takes the
        // width for the row length fails on the second round.
        foreach (var rowBytes in new[] { info.RowBytes, 64 * sizeof(uint) })
        {
            using (var drawn = SKSurface.Create(info, rowBytes))
            {
                drawn.Canvas.Clear();
                drawn.Canvas.DrawPoint(5.5f, 3.5f, new SKPaint { Color = SKColors.Red });
                // The point fills pixel (5, 3) alone, and the drawn part adds one pixel on each
                // side: 4 to 7 across and 2 to 5 down.
                Assert.Equal(new SKRectI(4, 2, 7, 5), Bakes.DrawnPart(drawn));
            }

            var surface = SKSurface.Create(info, rowBytes);
            surface.Canvas.Clear(SKColors.Red);
            // Keep takes the surface by reference and may leave it null, hence the conditional
            // Dispose. What remains of it goes before the pixels are read, so the kept image must
            // not depend on it.
            using var kept = Bakes.Keep(ref surface, new(2, 1, 9, 7));
            surface?.Dispose();
            using var pixels = kept.PeekPixels();
            // The rectangle from (2, 1) to (9, 7) is 7 by 6, so (6, 5) is its last pixel, where a
            // wrong row length would be furthest off. The surface was not declared opaque, so
            // Opaque has to be found from the pixels.
            Assert.Equal((7, 6, SKAlphaType.Opaque, SKColors.Red), (kept.Width, kept.Height, kept.AlphaType, pixels.GetPixelColor(6, 5)));
        }
    }
}
