using System.CommandLine;
using System.Diagnostics;

namespace Fryhaven.Tools;

/// <summary>
/// The <c>bench</c> tool: the game's speed and size, one figure a line. Run it in Release, on a quiet machine.
/// </summary>
static class BenchCommand
{
    /// <summary>By now the counter is full and every station is at work.</summary>
    const float RushHourSeconds = 28;

    public static Command Command()
    {
        var command = new Command("bench", "Measures frames, loading and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        using var meter = new FrameMeter();
        // First, while nothing is loaded and the peak is not yet raised by the other measurements; and printed only
        // afterwards, so that the printing adds nothing to the second tour.
        var (load, peakOnce, peakTwice) = Tour(meter);
        Report("scene_load", load, "s");
        Report("peak_memory_after_one_visit", peakOnce, "MB");
        Report("peak_memory", peakTwice, "MB");
        Report("start_to_menu", StartToMenu(), "s");

        var kitchens = Restaurant.All.Select(restaurant => RushHour(restaurant, meter)).ToList();
        var busiest = kitchens.MaxBy(cost => cost.Ratio)!;
        Report("frame_time", busiest.Milliseconds, "ms");
        Report("bare_frame_time", busiest.BareMilliseconds, "ms");
        Report("frame_ratio", busiest.Ratio, "x");
        Report("frame_allocation", kitchens.Max(cost => cost.Bytes), "bytes");
        Report("map_frame_ratio", ScrollingMap(meter).Ratio, "x");
        Report("headless_speed", Restaurant.All.Min(HeadlessSpeed), "x");
    }

    static void Report(string name, double value, string unit) => Console.WriteLine($"{name}: {value:0.##} {unit}");

    /// <summary>
    /// Visits every scene twice, as the game in its window goes from one to the next: behind the loading scene, which
    /// is in every visit and not visited for itself, while worker threads bake the pictures. A scene's load runs from
    /// the frame that asks for it to its own first frame, drawn.
    /// </summary>
    static (double SceneLoad, double PeakOnce, double PeakTwice) Tour(FrameMeter meter)
    {
        using var game = new Headless(usesThreads: true).Launch();
        meter.Draw(game);

        double Visit(string scene)
        {
            if (Restaurant.All.FirstOrDefault(place => place.SceneName == scene) is { } restaurant)
                game.SetOffForLevel(restaurant.LastLevel);
            else game.SetOffFor(scene);
            var asked = 0L;
            while (game.Scene != scene)
            {
                var frame = Stopwatch.GetTimestamp();
                meter.Draw(game.Step());
                if (asked == 0 && (Scenes.OnItsWay?.Name == scene || game.Scene == scene)) asked = frame;
            }
            var load = Stopwatch.GetElapsedTime(asked).TotalSeconds;
            for (var i = 0; i < 20; i++) meter.Draw(game.Wait(0.5f));
            return load;
        }

        static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        // Read once before the tours, so that what the reading needs is not new in the second one.
        PeakMegabytes();
        var scenes = Scenes.Names.Where(scene => scene != SceneNames.Loading).ToList();
        var (load, once) = (scenes.Max(Visit), PeakMegabytes());
        scenes.ForEach(scene => Visit(scene));
        // The system answers with the highest size it noted, or the present one if that is higher; so a later answer
        // can be lower, and the peak of the whole run is the higher of the two.
        return (load, once, Math.Max(once, PeakMegabytes()));
    }

    /// <summary>From starting a new process to its first picture of the menu.</summary>
    static double StartToMenu()
    {
        var picture = Path.GetTempFileName();
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(WorkerPool.StartInfoFor(typeof(BenchCommand).Assembly, ["drive"]))!;
        using (var script = process.StandardInput) script.WriteLine($"launch\nshot \"{picture.Replace('\\', '/')}\"");
        process.WaitForExit();
        File.Delete(picture);
        return process.ExitCode == 0
            ? Stopwatch.GetElapsedTime(start).TotalSeconds
            : throw new PlayException("The menu did not open");
    }

    static FrameCost RushHour(Restaurant restaurant, FrameMeter meter)
    {
        using var game = Headless.InLevel(restaurant.LastLevel, star: 3);
        FrameCost? cost = null;
        void MeasureOnce() => cost ??= Clock.RealTime < RushHourSeconds ? null : meter.Measure(game);
        new Autoplayer(game, Player.Steady) { Looked = MeasureOnce }.Play();
        return cost ?? throw new PlayException($"Level {restaurant.LastLevel} was over before its rush hour");
    }

    static FrameCost ScrollingMap(FrameMeter meter)
    {
        var lastLevel = Restaurant.All.Max(restaurant => restaurant.LastLevel);
        using var game = new Headless().WithLevelsDone(lastLevel - 1).OpenMap().Wait(3);
        while (PopUpQueue.IsScreenCovered) game.TapWhenReady("Close Button").Wait(2);
        var map = Scenes.Root.GetAllInChildren<ScrollView>().MaxBy(view => view.Range)!;
        return meter.Measure(game, frame => map.Offset = frame * 25f % map.Range);
    }

    static double HeadlessSpeed(Restaurant restaurant)
    {
        using var game = Headless.InLevel(restaurant.LastLevel, star: 3);
        var start = Stopwatch.GetTimestamp();
        return new Autoplayer(game, Player.Steady).Play().Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
