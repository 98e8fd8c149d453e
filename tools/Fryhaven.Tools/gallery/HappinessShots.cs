/*
 * Photographs the happiness dialog on each of its days. Day stores the progress that a player
 * would have made, opens the map and then the dialog, and the shots tap and wait from there.
 */
namespace Fryhaven.Tools;

/// <summary>The three days of happiness tasks, both kinds of task, and the chest.</summary>
sealed class HappinessShots : IGalleryArea
{
    public IEnumerable<Shot> Shots =>
    [
        new("happiness-day-1", game => Day(game, 0).Tap("Treasure 3").Wait(0.5f)),
        new("happiness-day-2", game => Day(game, 1, done: 2)),
        new("happiness-day-3", game => Day(game, 2)),
        new("happiness-timer", game => Day(game, 0).Tap("Start Task 3").Wait(3.5f)),
        new("happiness-quote", game => Day(game, 2).Tap("Start Task 4").Wait(5.6f)),
        new("happiness-chest", game => Day(game, 0, done: 3).Tap("Start Task 4").Wait(13).Tap("Collect Reward").Wait(3.3f)),
        new("happiness-restart", game => Day(game, 1, hoursAgo: 60)),
    ];

    static Headless Day(Headless game, int day, int done = 0, int hoursAgo = 1)
    {
        // This exact string is stored as the start and also begins the key of each finished task,
        // so both must come from the same value.
        var start = game.WallClock.Now.AddHours(-hoursAgo).ToString("O");
        game.Set("Happiness_Task_Start", start).Set("Happiness_Tasks_Completed", day).Set("currentActiveTaskStartIndex", day);
        // The chests of the days before this one are marked as well: day 2 sets TreasureReward0
        // and TreasureReward1.
        for (var chest = 0; chest < day; chest++) game.Set($"TreasureReward{chest}", 1);
        // Skips the tasks of earlier days and marks the first few of this one.
        foreach (var task in HappinessTasks.All.Skip(day * HappinessTasks.PerDay).Take(done)) game.Set(start + task.TaskTitle, 1);
        return game.WithLevelsDone(15).OpenMap().Tap("Happiness Button").Wait(1);
    }
}
