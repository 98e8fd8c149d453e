using System.Diagnostics;
using SkiaSharp;

namespace Fryhaven.Tools;

/// <summary>
/// The median cost of a frame at one size, in one game or the mean of several: its time, the time of a bare frame and of
/// the floor beside it, and what it allocates; and how many pictures the last frame showed.
/// </summary>
sealed record FrameCost(double Milliseconds, double BareMilliseconds, double FloorMilliseconds, double Bytes, int Pictures = 0)
{
    /// <summary>The processor time of a frame, on every thread that works on it, on average.</summary>
    public double ProcessorMilliseconds { get; init; }

    /// <summary>How the painter chose to paint the frames whose processor time was counted.</summary>
    public string Way { get; init; } = "";

    /// <summary>The processor time of a frame in each game that this is the mean of.</summary>
    public IReadOnlyList<double> ProcessorMillisecondsOfEach { get; init; } = [];

    /// <summary>
    /// The least time that a frame is measured against: shorter, it prints as 0.00 ms, and a ratio over it says nothing but
    /// that it was too small to measure.
    /// </summary>
    public const double LeastMeasured = 0.005;

    /// <summary>The frame's time over the bare loop's; none when that was not timed or too small to measure.</summary>
    public double? Ratio => Over(BareMilliseconds);

    /// <summary>The frame's time over the floor's; none when that was too small to measure.</summary>
    public double? FloorRatio => Over(FloorMilliseconds);

    double? Over(double milliseconds) => milliseconds >= LeastMeasured ? Milliseconds / milliseconds : null;

    /// <summary>
    /// The same scene measured in several games: the mean of each figure, weighing each game alike, as each counts as many
    /// frames; and the most that a frame allocated in any of them.
    /// </summary>
    public static FrameCost Mean(IReadOnlyList<FrameCost> games) =>
        new(games.Average(game => game.Milliseconds), games.Average(game => game.BareMilliseconds),
            games.Average(game => game.FloorMilliseconds), games.Max(game => game.Bytes), games[0].Pictures)
        {
            ProcessorMilliseconds = games.Average(game => game.ProcessorMilliseconds),
            ProcessorMillisecondsOfEach = [.. games.Select(game => game.ProcessorMilliseconds)],
            Way = string.Join(", then ", games.Select(game => game.Way).Distinct()),
        };

    string Bare => Ratio is { } times ? $" over {BareMilliseconds:0.00} ms, {times:0.00}x" : " over a bare loop too small to measure";

    string Floor => FloorRatio is { } times ? $", {times:0.00}x the floor of {FloorMilliseconds:0.00} ms" : ", the floor too small to measure";

    /// <summary>The bare loop is timed at 1280x720 alone.</summary>
    public override string ToString() =>
        $"{Pictures} pictures, {Milliseconds:0.00} ms" + (BareMilliseconds > 0 ? Bare : "") + Floor +
        $", {Bytes} bytes, {ProcessorMilliseconds:0.00} ms of processor time" +
        (ProcessorMillisecondsOfEach.Count > 1 ? $" ({string.Join(" and ", ProcessorMillisecondsOfEach.Select(each => each.ToString("0.00")))})" : "") +
        $", painted {Way}";
}

/// <summary>
/// Times the game's frames, painted into pixels that the window would keep, against two others on a surface of their
/// own: the floor, one opaque copy of the whole surface, which showing any frame costs; and a bare loop that draws a
/// backdrop and 200 pictures at 1280x720.
/// </summary>
sealed class FrameMeter : IDisposable
{
    const int Pictures = 200, PictureSize = 80, WarmUp = 30, Frames = 150;

    public static readonly SKSizeI Usual = new(1280, 720), Large = new(1920, 1080);

    /// <summary>Made as they are first needed, so that the large ones add nothing to the peak of the tours.</summary>
    readonly Dictionary<SKSizeI, Surfaces> sizes = [];
    readonly SKImage picture = Bake("app/icon", PictureSize, PictureSize);

    public void Draw(Headless game) => At(Usual).DrawGame(game);

    Surfaces At(SKSizeI size) => sizes.TryGetValue(size, out var surfaces) ? surfaces : sizes[size] = new(size);

    /// <summary>The three kinds of frame take turns, so whatever else the machine is doing slows them alike.</summary>
    public FrameCost Measure(Headless game, SKSizeI size, Action<int>? beforeFrame = null)
    {
        var surfaces = At(size);
        var costs = new List<FrameCost>(WarmUp + Frames);
        for (var frame = 0; frame < WarmUp + Frames; frame++)
        {
            beforeFrame?.Invoke(frame);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            surfaces.DrawGame(game.Step());
            var (allocated, middle) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetTimestamp());
            surfaces.DrawFloor();
            var floorEnd = Stopwatch.GetTimestamp();
            // The bare loop is timed at 1280x720 alone; elsewhere it is none, rather than the time of doing nothing.
            var bare = 0.0;
            if (size == Usual)
            {
                DrawBare(surfaces, frame);
                bare = Stopwatch.GetElapsedTime(floorEnd).TotalMilliseconds;
            }
            costs.Add(new(Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds, bare,
                Stopwatch.GetElapsedTime(middle, floorEnd).TotalMilliseconds, allocated));
        }

        double Median(Func<FrameCost, double> figure) => costs.Skip(WarmUp).Select(figure).Order().ElementAt(Frames / 2);
        var pictures = game.Stage.Root.GetAllInChildren<Graphic>().Count(graphic => graphic.IsRunning && graphic.Alpha > 0);
        return new(Median(cost => cost.Milliseconds), Median(cost => cost.BareMilliseconds),
            Median(cost => cost.FloorMilliseconds), Median(cost => cost.Bytes), pictures)
        {
            ProcessorMilliseconds = ProcessorTime(game, surfaces, beforeFrame),
            Way = game.Stage.PaintingWay,
        };
    }

    /// <summary>
    /// The processor time that the game's frames take on all threads, the painting threads with the main one, over as
    /// many frames again, alone: the system counts it in ticks, too coarse for one frame.
    /// </summary>
    static double ProcessorTime(Headless game, Surfaces surfaces, Action<int>? beforeFrame)
    {
        using var process = Process.GetCurrentProcess();
        var start = process.TotalProcessorTime;
        for (var frame = 0; frame < Frames; frame++)
        {
            beforeFrame?.Invoke(WarmUp + Frames + frame);
            surfaces.DrawGame(game.Step());
        }
        process.Refresh();
        return (process.TotalProcessorTime - start).TotalMilliseconds / Frames;
    }

    public void Dispose()
    {
        foreach (var surfaces in sizes.Values) surfaces.Dispose();
        picture.Dispose();
    }

    void DrawBare(Surfaces surfaces, int frame)
    {
        var canvas = surfaces.Other.Canvas;
        canvas.DrawImage(surfaces.Backdrop, 0, 0, SKSamplingOptions.Default);
        var (width, height) = (surfaces.Size.Width, surfaces.Size.Height);
        for (var i = 0; i < Pictures; i++)
        {
            var (x, y) = ((i * 61.3f + frame * 0.7f) % (width - PictureSize), i * 37.7f % (height - PictureSize));
            canvas.DrawImage(picture, x, y, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    static SKImage Bake(Sprite sprite, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var drawing = sprite.Record();
        using var pixels = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        pixels.Canvas.Clear(SKColors.Black);
        pixels.Canvas.Scale(width * Space.Pixel / sprite.Size.X, height * Space.Pixel / sprite.Size.Y);
        pixels.Canvas.DrawPicture(drawing);
        return pixels.Snapshot();
    }

    /// <summary>
    /// At one size: the pixels that the game paints into and keeps, as a window's are; and a surface for the floor and
    /// the bare loop, with the opaque backdrop that both copy.
    /// </summary>
    sealed class Surfaces(SKSizeI size) : IDisposable
    {
        public SKSizeI Size { get; } = size;
        public SKSurface Game { get; } = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        SKSurface? other;
        SKImage? backdrop;

        // Made only for the frames that are measured, so that the tours' peak is the game's own.
        public SKSurface Other => other ??= SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        public SKImage Backdrop => backdrop ??= Bake("table0/room", Size.Width, Size.Height, SKAlphaType.Opaque);

        SKPixmap? gamePixels;

        public void DrawGame(Headless game) =>
            game.Stage.Draw(Game.Canvas, Size.Width, Size.Height, gamePixels ??= Game.PeekPixels(), keepsPixels: true);

        public void DrawFloor() => Other.Canvas.DrawImage(Backdrop, 0, 0, SKSamplingOptions.Default);

        public void Dispose()
        {
            gamePixels?.Dispose();
            Game.Dispose();
            other?.Dispose();
            backdrop?.Dispose();
        }
    }
}
