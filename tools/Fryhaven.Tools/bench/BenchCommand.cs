using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Fryhaven.Tools;

/// <summary>
/// The <c>bench</c> tool: the game's speed and size, one figure a line. Run it in Release, on a quiet machine.
/// </summary>
static class BenchCommand
{
    /// <summary>By now the counter is full and every station is at work.</summary>
    const float RushHourSeconds = 28;

    /// <summary>How many games each kitchen and map is measured in, one after another of the whole set.</summary>
    const int Rounds = 2;

    public static Command Command()
    {
        var each = new Option<bool>("--each") { Description = "Also a line for every kitchen and every map" };
        var only = new Option<string?>("--only")
        {
            Description = "Measures only the frames of this kitchen or map, by its name, as often as --times says, to follow one change",
        };
        var times = new Option<int>("--times") { Description = "How often --only measures", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Measures frames, loading and memory.") { each, only, times };
        command.SetAction(given =>
        {
            if (given.GetValue(only) is { } name) RunOnly(name, given.GetValue(times));
            else Run(given.GetValue(each));
        });
        return command;
    }

    /// <summary>One kitchen or map, measured again and again, each time in a game of its own.</summary>
    static void RunOnly(string name, int times)
    {
        using var meter = new FrameMeter();
        // A name that is not a kitchen's nor the menu's is a map's scene, which opening it checks.
        var restaurant = Restaurant.All.FirstOrDefault(place => place.Name == name);
        for (var time = 0; time < times; time++)
        {
            var (usual, large) = restaurant is not null ? Alone(() => RushHour(restaurant, meter))
                : name == SceneNames.MainMenu ? Alone(() => MenuAtRest(meter))
                : Alone(() => { var (one, other, _) = ScrollingMap(name, meter); return (one, other); });
            Console.WriteLine($"  {name}: {usual}; {large}");
        }
    }

    static void Run(bool each)
    {
        using var meter = new FrameMeter();
        // First, while nothing is loaded and the peak is not yet raised by the other measurements; and printed only
        // afterwards, so that the printing adds nothing to the second tour.
        var (loads, peakOnce, peakTwice) = Tour(meter);
        if (each) loads.ForEach(visit => Console.WriteLine($"  {visit.Name}: {visit.First:0.000} s, then {visit.Second:0.000} s"));
        Report("scene_load", loads.Max(visit => Math.Max(visit.First, visit.Second)), "s");
        Report("peak_memory_after_one_visit", peakOnce, "MB");
        Report("peak_memory", peakTwice, "MB");
        Report("start_to_menu", StartToMenu(), "s");

        // Every kitchen at rush hour in its last level, the fullest of its own, and every map while it scrolls; the
        // costliest of each, in processor time on all threads, at each size. What a frame allocates is the most of any kitchen.
        // Each is measured in two games, in two rounds a minute apart, and its figures are the mean of both: the 150 frames
        // of one game take a third of a second, in which the machine's other work can double what they cost.
        var rounds = Enumerable.Range(0, Rounds).Select(_ =>
            (Kitchens: Restaurant.All.Select(restaurant => Alone(() => RushHour(restaurant, meter))).ToList(),
             Maps: MapScenes.Select(scene => Alone(() => ScrollingMap(scene, meter))).ToList())).ToList();
        var kitchens = Restaurant.All.Select((restaurant, index) => (restaurant.Name, Costs: (
            FrameCost.Mean([.. rounds.Select(round => round.Kitchens[index].Usual)]),
            FrameCost.Mean([.. rounds.Select(round => round.Kitchens[index].Large)])))).ToList();
        if (each) kitchens.ForEach(kitchen => Console.WriteLine($"  {kitchen.Name}: {kitchen.Costs.Item1}; {kitchen.Costs.Item2}"));
        ReportCostliest("kitchen_", kitchens);
        Report("frame_allocation", kitchens.Max(kitchen => Math.Max(kitchen.Costs.Item1.Bytes, kitchen.Costs.Item2.Bytes)), "bytes");
        var maps = MapScenes.Select((scene, index) => (Name: scene, Range: rounds[0].Maps[index].Range, Costs: (
            FrameCost.Mean([.. rounds.Select(round => round.Maps[index].Usual)]),
            FrameCost.Mean([.. rounds.Select(round => round.Maps[index].Large)])))).ToList();
        if (each) maps.ForEach(map => Console.WriteLine($"  {map.Name}: {map.Range:0} units, {map.Costs.Item1}; {map.Costs.Item2}"));
        ReportCostliest("map_", [.. maps.Select(map => (map.Name, map.Costs))]);
        var speeds = Restaurant.All.Select(restaurant => (restaurant, Speed: HeadlessSpeed(restaurant))).ToList();
        if (each) speeds.ForEach(speed => Console.WriteLine($"  {speed.restaurant.Name}: {speed.Speed:0}x"));
        Report("headless_speed", speeds.Min(speed => speed.Speed), "x");
    }

    /// <summary>
    /// At 1280x720 and then at 1920x1080, the processor time of a frame of the costliest, named; and beside it, for
    /// comparison, its frame's time, the floor's and their ratio, and at 1280x720 the bare loop's.
    /// </summary>
    static void ReportCostliest(string prefix, List<(string Name, (FrameCost Usual, FrameCost Large) Costs)> all)
    {
        foreach (var (pick, suffix) in new (Func<(FrameCost Usual, FrameCost Large), FrameCost>, string)[]
            { (costs => costs.Usual, ""), (costs => costs.Large, "_1920x1080") })
        {
            var (name, costs) = all.MaxBy(one => pick(one.Costs).ProcessorMilliseconds);
            var cost = pick(costs);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{prefix}processor_time{suffix}: {cost.ProcessorMilliseconds:0.##} ms ({name})"));
            Report($"{prefix}frame_time{suffix}", cost.Milliseconds, "ms");
            Report($"{prefix}floor_time{suffix}", cost.FloorMilliseconds, "ms");
            ReportRatio($"{prefix}floor_ratio{suffix}", cost.FloorRatio);
            if (suffix != "") continue;
            Report($"{prefix}bare_frame_time", cost.BareMilliseconds, "ms");
            ReportRatio($"{prefix}frame_ratio", cost.Ratio);
        }
    }

    /// <summary>
    /// Measures a game of its own, and lets go of the pictures that it painted: each game is a new stage, which does not
    /// know what the one before it baked, and the pixels of every kitchen and map at both sizes would otherwise pile up.
    /// </summary>
    static T Alone<T>(Func<T> measure)
    {
        try
        {
            return measure();
        }
        finally
        {
            Sprite.FreeAllPixels();
        }
    }

    /// <summary>The regular maps and the event map.</summary>
    static IEnumerable<string> MapScenes =>
        FryhavenGame.Maps.Select(plan => SceneNames.Map(plan.World!.Value)).Append(SceneNames.EventMap).Where(Scenes.Exists);

    /// <summary>Seconds to the millisecond, as the aims for them are close to what is measured; the rest to two places.</summary>
    static void Report(string name, double value, string unit) =>
        Console.WriteLine($"{name}: {value.ToString(unit == "s" ? "0.000" : "0.##", CultureInfo.InvariantCulture)} {unit}");

    /// <summary>A ratio over a time too small to measure is said so rather than divided by.</summary>
    static void ReportRatio(string name, double? ratio)
    {
        if (ratio is { } times) Report(name, times, "x");
        else Console.WriteLine($"{name}: none, as what it is measured against was too small to measure");
    }

    /// <summary>
    /// Visits every scene twice, as the game in its window goes from one to the next: behind the loading scene, which
    /// is in every visit and not visited for itself, while worker threads bake the pictures. A scene's load runs from
    /// the frame that asks for it to its own first frame, drawn.
    /// </summary>
    static (List<(string Name, double First, double Second)> Loads, double PeakOnce, double PeakTwice) Tour(FrameMeter meter)
    {
        using var game = new Headless(usesThreads: true).Launch();
        meter.Draw(game);

        double Visit(string scene, Restaurant? kitchen)
        {
            if (kitchen is not null) game.SetOffForLevelOf(kitchen, kitchen.LastLevel);
            else game.SetOffFor(scene);
            // The event restaurants share a scene, so arriving is a new root of that name.
            var (left, asked) = (Scenes.Root, 0L);
            bool Arrived() => game.Scene == scene && Scenes.Root != left;
            while (!Arrived())
            {
                var frame = Stopwatch.GetTimestamp();
                meter.Draw(game.Step());
                if (asked == 0 && (Scenes.OnItsWay?.Name == scene || Arrived())) asked = frame;
            }
            var load = Stopwatch.GetElapsedTime(asked).TotalSeconds;
            for (var i = 0; i < 20; i++) meter.Draw(game.Wait(0.5f));
            return load;
        }

        static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        // Read once before the tours, so that what the reading needs is not new in the second one.
        PeakMegabytes();
        // Each kitchen in its own visit: the event restaurants' two are one scene.
        var visits = Scenes.Names.Where(scene => scene != SceneNames.Loading)
            .SelectMany(scene => Restaurant.All.Any(place => place.SceneName == scene)
                ? Restaurant.All.Where(place => place.SceneName == scene).Select(place => (scene, (Restaurant?)place))
                : [(scene, null)])
            .ToList();
        var (first, once) = (visits.Select(visit => Visit(visit.scene, visit.Item2)).ToList(), PeakMegabytes());
        var second = visits.Select(visit => Visit(visit.scene, visit.Item2)).ToList();
        var loads = visits.Select((visit, index) => (visit.Item2?.Name ?? visit.scene, first[index], second[index])).ToList();
        // The system answers with the highest size it noted, or the present one if that is higher; so a later answer
        // can be lower, and the peak of the whole run is the higher of the two.
        return (loads, once, Math.Max(once, PeakMegabytes()));
    }

    /// <summary>
    /// From starting a new process to its first picture of the menu, written: the line that the script prints next says
    /// so. The process launches the game once, as the window does. What the tool does on its way out, such as clearing
    /// its data folder, is no part of starting.
    /// </summary>
    static double StartToMenu()
    {
        var picture = Path.GetTempFileName();
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(WorkerPool.StartInfoFor(typeof(BenchCommand).Assembly, ["drive", "--threads", "--once"]))!;
        using (var script = process.StandardInput) script.WriteLine($"launch\nshot \"{picture.Replace('\\', '/')}\"\nget shown");
        var shown = TimeSpan.Zero;
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("shown") && shown == TimeSpan.Zero) shown = Stopwatch.GetElapsedTime(start);
        process.WaitForExit();
        File.Delete(picture);
        return process.ExitCode == 0 && shown > TimeSpan.Zero
            ? shown.TotalSeconds
            : throw new PlayException("The menu did not open");
    }

    /// <summary>At 1280x720, then at once at 1920x1080.</summary>
    static (FrameCost Usual, FrameCost Large) RushHour(Restaurant restaurant, FrameMeter meter)
    {
        using var game = new Headless().OpenLevelOf(restaurant, restaurant.LastLevel, star: 3);
        (FrameCost, FrameCost)? costs = null;
        void MeasureOnce() => costs ??= Clock.RealTime < RushHourSeconds
            ? null
            : (meter.Measure(game, FrameMeter.Usual), meter.Measure(game, FrameMeter.Large));
        new Autoplayer(game, Player.Steady) { Looked = MeasureOnce }.Play();
        return costs ?? throw new PlayException($"The last level of {restaurant.Name} was over before its rush hour");
    }

    /// <summary>
    /// A map with every level on it open, scrolled from its start 25 units a frame, as a finger drags it: over the frames
    /// measured, about its first 8,000 units. And how far it scrolls.
    /// </summary>
    static (FrameCost Usual, FrameCost Large, float Range) ScrollingMap(string scene, FrameMeter meter)
    {
        using var game = new Headless().WithLevelsDone(Restaurant.Chain.Regular.Max(restaurant => restaurant.LastLevel) - 1);
        if (scene == SceneNames.EventMap)
            game.StoreEventProgressUpTo(Restaurant.All.Where(place => place.IsEvent).Max(place => place.LastLevel));
        game.OpenMap(scene).Wait(3);
        while (PopUpQueue.IsScreenCovered) game.TapWhenReady("Close Button").Wait(2);
        var map = Scenes.Root.GetAllInChildren<ScrollView>().MaxBy(view => view.Range)!;
        void Scroll(int frame) => map.Offset = frame * 25f % map.Range;
        return (meter.Measure(game, FrameMeter.Usual, Scroll), meter.Measure(game, FrameMeter.Large, Scroll), map.Range);
    }

    /// <summary>The main menu once it has settled, with nobody touching it.</summary>
    static (FrameCost Usual, FrameCost Large) MenuAtRest(FrameMeter meter)
    {
        using var game = new Headless().Launch().Wait(3);
        // A first start asks for a language, then whether to play music.
        for (var asked = 0; PopUpQueue.IsScreenCovered && asked < 5; asked++)
            game.Tap(new[] { "OK", "No", "Close Button" }.First(game.CanTap)).Wait(2);
        return game.Scene == SceneNames.MainMenu
            ? (meter.Measure(game, FrameMeter.Usual), meter.Measure(game, FrameMeter.Large))
            : throw new PlayException($"The game opened on {game.Scene} rather than the main menu");
    }

    static double HeadlessSpeed(Restaurant restaurant)
    {
        using var game = new Headless().OpenLevelOf(restaurant, restaurant.LastLevel, star: 3);
        var start = Stopwatch.GetTimestamp();
        return new Autoplayer(game, Player.Steady).Play().Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
