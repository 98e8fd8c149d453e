using System.Diagnostics;
using SkiaSharp;

namespace Fryhaven.Tools;

/// <summary>
/// The median cost of a frame: its time, the time of a bare frame beside it, and what it allocates; and how many pictures
/// the last frame showed.
/// </summary>
sealed record FrameCost(double Milliseconds, double BareMilliseconds, double Bytes, int Pictures = 0)
{
    public double Ratio => Milliseconds / BareMilliseconds;

    public override string ToString() =>
        $"{Pictures} pictures, {Milliseconds:0.00} ms over {BareMilliseconds:0.00} ms, {Ratio:0.00}x, {Bytes} bytes";
}

/// <summary>
/// Times the game's frames against a bare loop that draws a backdrop and 200 pictures on the same 1280x720 surface.
/// </summary>
sealed class FrameMeter : IDisposable
{
    const int Width = 1280, Height = 720, Pictures = 200, PictureSize = 80, WarmUp = 30, Frames = 150;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly SKPixmap pixels;
    readonly SKImage backdrop = Bake("table0/room", Width, Height);
    readonly SKImage picture = Bake("app/icon", PictureSize, PictureSize);

    public FrameMeter() => pixels = surface.PeekPixels();

    public void Draw(Headless game) => game.Stage.Draw(surface.Canvas, Width, Height, pixels);

    /// <summary>The two kinds of frame take turns, so whatever else the machine is doing slows both alike.</summary>
    public FrameCost Measure(Headless game, Action<int>? beforeFrame = null)
    {
        var costs = new List<FrameCost>(WarmUp + Frames);
        for (var frame = 0; frame < WarmUp + Frames; frame++)
        {
            beforeFrame?.Invoke(frame);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Draw(game.Step());
            var (allocated, middle) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetTimestamp());
            DrawBare(frame);
            var bare = Stopwatch.GetElapsedTime(middle);
            costs.Add(new(Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds, bare.TotalMilliseconds, allocated));
        }

        double Median(Func<FrameCost, double> figure) => costs.Skip(WarmUp).Select(figure).Order().ElementAt(Frames / 2);
        var pictures = game.Stage.Root.GetAllInChildren<Graphic>().Count(graphic => graphic.IsRunning && graphic.Alpha > 0);
        return new(Median(cost => cost.Milliseconds), Median(cost => cost.BareMilliseconds), Median(cost => cost.Bytes), pictures);
    }

    public void Dispose()
    {
        pixels.Dispose();
        surface.Dispose();
        backdrop.Dispose();
        picture.Dispose();
    }

    void DrawBare(int frame)
    {
        surface.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Pictures; i++)
        {
            var (x, y) = ((i * 61.3f + frame * 0.7f) % (Width - PictureSize), i * 37.7f % (Height - PictureSize));
            surface.Canvas.DrawImage(picture, x, y, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    static SKImage Bake(Sprite sprite, int width, int height)
    {
        using var drawing = sprite.Record();
        using var pixels = SKSurface.Create(new SKImageInfo(width, height));
        pixels.Canvas.Scale(width * Space.Pixel / sprite.Size.X, height * Space.Pixel / sprite.Size.Y);
        pixels.Canvas.DrawPicture(drawing);
        return pixels.Snapshot();
    }
}
