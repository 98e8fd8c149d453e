/*
 * Plays stars with simulated players and judges whether the levels are as hard as they should be.
 * The command turns its options into a list of levels, and Run makes one StarJob for each player,
 * level and star and hands them to the worker pool. Each job plays in a game of its own and
 * returns an Outcome. Report then prints the results player by player, and BrokenRules decides
 * which rules failed, which sets the exit code.
 */
using System.CommandLine;

namespace Fryhaven.Tools;

/// <summary>One star, played on a fresh save by someone who has come that far.</summary>
/// <param name="IsEvent">The level is an event level, played from the event map.</param>
public sealed record StarJob(int Level, int Star, string PlayerName, int Seed, bool IsEvent = false) : IJob<Outcome>
{
    /// <summary>
    /// A level must belong to a restaurant, or the null gets past the operator and fails in the
    /// caller. Range sees to that by dropping levels that no restaurant holds.
    /// </summary>
    public Restaurant Place() => (IsEvent ? Restaurant.Chain.OfEventLevel(Level) : Restaurant.OfLevel(Level))!;

    public Outcome Run()
    {
        using var game = new Headless(Seed).Prepare();
        // The upgrades have to be bought before the level opens, so that the kitchen is built with
        // them.
        Savings.BuyUpgradesBefore(Place(), Level, Star);
        game.OpenLevelOf(Place(), Level, Star);
        // The job carries only the player's name, and Single throws if no player, or more than
        // one, bears it.
        return new Autoplayer(game, Player.All.Single(player => player.Name == PlayerName)).Play();
    }
}

public static class AutoplayCommand
{
    public static Command Command()
    {
        var levels = new Option<string>("--levels") { Description = "A level or a range such as 1-10; every level if left out" };
        var player = new Option<string[]>("--player")
        {
            Description = "One or more players, all played in one pool of workers",
            DefaultValueFactory = _ => [Player.Steady.Name],
            AllowMultipleArgumentsPerToken = true,
        };
        // Other names are refused while parsing, so a job made by this command finds its player.
        player.AcceptOnlyFromAmong([.. Player.All.Select(one => one.Name)]);
        var eventLevels = new Option<string>("--event-levels") { Description = "Event levels instead, a level or a range such as 1-15" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "A line for every star" };
        var events = new Option<bool>("--event") { Description = "The levels are event levels, played from the event map" };
        var command = new Command("autoplay",
            "Plays each star of each level by taps, and holds the results against the rules of difficulty.")
        {
            levels, eventLevels, player, seed, verbose,
        };
        command.SetAction(given =>
        {
            var events = given.GetValue(eventLevels);
            if (events is not null && given.GetValue(levels) is not null)
                throw new PlayException("Give either --levels or --event-levels.");
            // Whether --event-levels was given picks the kind of restaurant, and its text then
            // serves as the range.
            var places = Restaurant.All.Where(place => place.IsEvent == events is not null).ToArray();
            // A name given twice is played once; otherwise its stars would be played and counted
            // double.
            return Run(Range(events ?? given.GetValue(levels), places), events is not null, [.. given.GetValue(player)!.Distinct()],
                given.GetValue(seed), given.GetValue(verbose));
        });
        return command;
    }

    /// <summary>
    /// Reads "7" as 7 to 7 and "3-5" as 3 to 5; null means 1 to the last level. A part that is no
    /// number becomes 0, so "x", "-3" and "5-" fail the bounds check like any range outside the
    /// levels.
    /// </summary>
    static int[] Range(string? text, Restaurant[] places)
    {
        if (places.Length == 0) throw new PlayException("No restaurant has such levels yet.");
        var last = places.Max(restaurant => restaurant.LastLevel);
        var ends = Array.ConvertAll((text ?? $"1-{last}").Split('-'), end => int.TryParse(end, out var level) ? level : 0);
        if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > last)
            throw new PlayException($"The levels run from 1 to {last}.");
        // Levels that no restaurant holds yet are left out.
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1).Where(level => places.Any(place => place.Holds(level)))];
    }

    static int Run(int[] levels, bool areEvents, string[] players, int seed, bool verbose)
    {
        // Jobs run by player, then level, then star: two players on ten levels make 60. The
        // outcomes are paired with them by position further down, so they must come back in this
        // order.
        List<StarJob> jobs = [.. players.SelectMany(player => levels.SelectMany(level =>
            Enumerable.Range(1, 3).Select(star => new StarJob(level, star, player, seed, areEvents))))];
        var outcomes = WorkerPool.Run("Playing", jobs, job => ((StarJob)job).Place().Number);
        var faults = 0;
        foreach (var player in players)
        {
            if (players.Length > 1) Console.WriteLine($"-- {player}");
            faults += Report(player, levels, [.. jobs.Zip(outcomes).Where(result => result.First.PlayerName == player)], verbose);
        }
        return faults == 0 ? 0 : 1;
    }

    /// <returns>The number of rules broken.</returns>
    static int Report(string player, int[] levels, List<(StarJob Job, Outcome Star)> results, bool verbose)
    {
        // Without --verbose only the steady player's lost stars are listed, as losses are allowed
        // to the others.
        foreach (var (job, star) in results.Where(result => verbose || (player == Player.Steady.Name && !result.Star.Won)))
            Console.WriteLine($"{job.Level}-{job.Star}: {star}");

        // The list is filled before any fault is printed, so the lines that BrokenRules writes
        // itself come first.
        var faults = BrokenRules(player, levels, results).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"won {results.Count(result => result.Star.Won)} of {results.Count}");
        return faults.Count;
    }

    /// <summary>
    /// The rules differ by player, and each looks only at the stars that were played, so a short
    /// range breaks no rule about levels outside it.
    /// </summary>
    static IEnumerable<string> BrokenRules(string player, int[] levels, List<(StarJob Job, Outcome Star)> results)
    {
        if (player == Player.Idle.Name && results.Exists(result => result.Star.Won))
            yield return "The idle player must win nothing.";
        if (player == Player.Slow.Name)
        {
            if (results.Exists(result => result is { Job: { Level: <= 10, Star: 1 }, Star.Won: false }))
                yield return "The slow player must win every first star up to level 10.";
            var hard = results.FindAll(result => result.Job is { Level: >= 21, Star: 3 });
            var lost = hard.Count(result => !result.Star.Won);
            if (hard.Count > 0) Console.WriteLine($"lost {lost} of the {hard.Count} third stars from level 21 on");
            // Multiplying avoids rounding: of 30 stars, 10 lost is enough and 9 is not, as 27 is
            // less than 30. With no such stars, 0 is not less than 0 and nothing is reported.
            if (3 * lost < hard.Count) yield return "The slow player must lose at least a third of those.";
        }
        if (player != Player.Steady.Name) yield break;

        if (results.Exists(result => !result.Star.Won)) yield return "The steady player must win every star.";
        var areEvents = results.Exists(result => result.Job.IsEvent);
        // Products are pooled over all the steady player's stars, so one serving anywhere in the
        // run is enough.
        var served = results.SelectMany(result => result.Star.Served).ToHashSet();
        // The levels come from one unbroken range, so having a restaurant's first and last level
        // means having those between. A restaurant played in part is not judged, since its missing
        // products may belong to levels left out.
        var playedWhole = Restaurant.All
            .Where(place => place.IsEvent == areEvents && levels.Contains(place.FirstLevel) && levels.Contains(place.LastLevel));
        foreach (var place in playedWhole)
        {
            var menu = MenuOf(place);
            Console.WriteLine($"restaurant {place.Number} served {menu.Count(served.Contains)} of its {menu.Count} products");
            foreach (var product in menu.Where(product => !served.Contains(product))) yield return $"{product} was never served.";
        }
    }

    /// <summary>
    /// What a restaurant's kitchen can make. The two festival kitchens share one recipe book, and each makes only part of it.
    /// </summary>
    static List<string> MenuOf(Restaurant place)
    {
        // The kitchen is built into a bare node and never played; the cookbook reads the menu from
        // what stands in it. The list is filled before the game is disposed.
        using var game = new Headless().Prepare();
        var scene = new Node(place.SceneName);
        place.Build(scene);
        return [.. new Cookbook(scene, place.Number).Menu.Select(way => way.Product)];
    }
}
