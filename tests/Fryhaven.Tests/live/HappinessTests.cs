/*
 * Checks the three-day cycle of happiness tasks, where four tasks make a day and a finished day
 * earns a chest. DoTasks plays tasks through the panel and collects their coins; the chest comes
 * about two seconds later and needs a Collect of its own. The day shown follows from the stored
 * start time, day index and number of completed days, so cases either play with ComeBackAfter or
 * write those values before the map opens.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class HappinessTests
{
    const string Button = "Happiness Button";

    static int Coins => GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

    [Fact]
    public void Three_days_across_a_month_s_end_pay_each_task_and_chest_once_and_then_start_again()
    {
        using var game = NewPlayer();
        game.WallClock.Now = new(2026, 3, 30, 20, 0, 0);
        game.OpenMap();
        // Running gem totals after each day: the chests hold 3, 5 and 10.
        foreach (var gems in (int[])[3, 8, 18])
        {
            DoTasks(game.OpenPanel(Button), 1, 2, 3, 4).Wait(2).Collect();
            // Going back 30 hours must neither reopen tasks nor pay again. The 60 hours that
            // follow make 30 in all, enough for the next day without missing one.
            game.ComeBackAfter(-30).OpenPanel(Button);
            Assert.Equal((gems, false), (Gems, game.Shows("Start")));
            game.ComeBackAfter(60);
        }
        Assert.Equal(HappinessTasks.All.Sum(task => task.rewardValue), Coins);
        Assert.True(game.OpenPanel(Button).Shows("Take a deep breath") && game.CanTap("Treasure 1"));
    }

    /// <summary>
    /// In order: a finished first day leads to the second after 30 hours; the second still stands
    /// at 23; left unfinished, it falls back to the first at 30; and after 49 the player is also
    /// told of the absence.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30, "Drink some water", false)]
    [InlineData(1, 1, 23, "Drink some water", false)]
    [InlineData(1, 1, 30, "Take a deep breath", false)] // the second day was left unfinished
    [InlineData(2, 1, 49, "Take a deep breath", true)]
    public void The_day_follows_from_the_last_visit(int completed, int day, int hours, string firstTask, bool isTold)
    {
        using var game = NewPlayer().Set("Happiness_Tasks_Completed", completed).Set("currentActiveTaskStartIndex", day);
        game.Set("Happiness_Task_Start", game.WallClock.Now.AddHours(-hours).ToString("O")).OpenMap().OpenPanel(Button);
        Assert.Equal(isTold, game.Shows("We missed you!"));
        if (isTold) game.OpenPanel("OK");
        Assert.True(game.Shows(firstTask));
        // Finishing a task and restarting must keep both the day and its "Done" mark, so the
        // choice of day is not made afresh on each opening.
        DoTasks(game, 1).ComeBackAfter(0).OpenPanel(Button);
        Assert.True(game.Shows(firstTask) && game.Shows("Done"));
    }

    [Fact]
    public void A_task_given_up_pays_nothing_and_starts_afresh()
    {
        using var game = NewPlayer().OpenMap().OpenPanel(Button).Tap("Start Task 1");
        // After 3.5 of the task's 5 seconds, 1.5 are left and shown rounded up as 00:02.
        Assert.True(game.Wait(3.5f).Shows("00:02"));
        // Five more seconds would have finished the task, had it kept running behind the closed
        // dialog.
        game.Tap("Close Button").Wait(5);
        Assert.Equal(0, Coins);
        Assert.True(game.OpenPanel("Start Task 1").Shows("00:05"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_task_and_its_chest_pay_once_however_its_dialog_is_left(bool isKilled)
    {
        // Task 2 is kept for last, so that leaving its dialog decides both its coins and the day's
        // chest.
        using var game = DoTasks(NewPlayer().OpenMap().OpenPanel(Button), 1, 3, 4).Tap("Start Task 2").Wait(4.4f);
        if (isKilled) game.ComeBackAfter(0).OpenPanel(Button);
        else game.Tap("Close Button").Wait(0.6f).Collect().Wait(2).Collect();
        // Both ways out give the same: 75 coins for the four tasks and 3 gems from the first
        // chest.
        Assert.Equal((75, 3, false), (Coins, Gems, game.Shows("Start")));
        Assert.True(game.CanTap("Treasure 2") && !game.CanTap("Treasure 1"));
    }

    [Fact]
    public void A_task_finished_a_day_late_starts_the_cycle_again_and_earns_no_chest()
    {
        using var game = DoTasks(NewPlayer().OpenMap().OpenPanel(Button), 1, 2, 3).ComeBackAfter(25).OpenPanel(Button);
        DoTasks(game, 4);
        // All four tasks have paid their 75 coins, but the day was not finished in time: no gems,
        // and no task is marked done in the new cycle.
        Assert.Equal((75, 0, false), (Coins, Gems, game.Shows("Done")));
    }

    static Headless DoTasks(Headless game, params int[] places)
    {
        // Waits for the reward to show instead of a fixed time, so a task may last as long as it
        // likes. Collecting clears the reward before the next start.
        foreach (var place in places)
            game.Tap($"Start Task {place}").WaitUntil(() => GeneralRewardAnim.instance.IsShowing).Collect();
        return game;
    }
}
