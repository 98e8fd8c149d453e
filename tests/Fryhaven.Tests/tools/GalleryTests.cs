using System.Diagnostics;
using SkiaSharp;

namespace Fryhaven.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// A worker draws one picture after another, in whatever order the pool deals them out, so each must come out as a
    /// new process draws it. A customer caught as she sways is changing size, so she is drawn from whichever bake of her
    /// there is; the upgrade cards fit each drawing by where it was measured to lie, which is kept, and measuring leaves a
    /// bake behind.
    /// </summary>
    [Theory]
    [InlineData("level-hud", "level-failed")]
    [InlineData("table4-upgrades", "map2-upgrades-bakery")]
    public void A_picture_comes_out_as_a_new_process_draws_it_whatever_was_drawn_before(string name, string before)
    {
        using var folder = new TempFolder();
        using (var tool = Process.Start(WorkerPool.StartInfoFor(typeof(Shot).Assembly,
            ["gallery", "--out", folder.Path, "--only", name]))!)
        {
            tool.StandardInput.Close();
            tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            Assert.Equal(0, tool.ExitCode);
        }

        Draw(before);
        Assert.Equal(File.ReadAllBytes(folder.PathOf($"{name}.png")), Draw(name));
    }

    static byte[] Draw(string shot)
    {
        byte[] picture = [];
        Assert.Empty(Shot.Named(shot).Play(Language.English, game =>
        {
            picture = game.Stage.Screenshot();
            return [];
        }));
        return picture;
    }

    [Fact]
    public void A_comparison_names_each_picture_off_by_more_than_two_levels_and_each_one_only_one_side_has()
    {
        using var before = new TempFolder();
        using var after = new TempFolder();
        var grey = new SKColor(100, 100, 100);
        void Both(string name, Action<SKBitmap>? change = null, int width = 4, int height = 4)
        {
            Write(before.PathOf(name), 4, 4, grey, _ => { });
            Write(after.PathOf(name), width, height, grey, change ?? (_ => { }));
        }

        Both("same.png");
        Both("rounded.png", pixels => pixels.SetPixel(1, 1, new SKColor(102, 98, 100)));
        Both("moved.png", pixels =>
        {
            pixels.SetPixel(0, 0, new SKColor(103, 100, 100));
            pixels.SetPixel(3, 2, new SKColor(100, 100, 100, 90));
        });
        Both("taller.png", height: 5);
        Write(before.PathOf("dropped.png"), 4, 4, grey, _ => { });
        Write(after.PathOf("added.png"), 4, 4, grey, _ => { });
        File.WriteAllText(after.PathOf("notes.txt"), "not a picture");

        Assert.Equal(
            ["added.png: new", "dropped.png: gone", "moved.png: 2 pixels differ, by up to 165 levels",
                "taller.png: 4x4 became 4x5"],
            GalleryComparison.Compare(before.Path, after.Path));
        Assert.Empty(GalleryComparison.Compare(before.Path, before.Path));
    }

    static void Write(string file, int width, int height, SKColor colour, Action<SKBitmap> change)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        pixels.Erase(colour);
        change(pixels);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
