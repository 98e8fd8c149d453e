/*
 * Checks the gifts that depend on the date: the daily calendar, the ladder of gem videos, the
 * pop-up gem offer and the event button. Cases claim on the map, move the clock with ComeBackAfter
 * and look at what is offered next. Coins and gems start at zero, so the totals are exactly what
 * the gifts paid.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class DailyGiftTests
{
    static int Coins => GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

    [Fact]
    public void The_calendar_runs_through_a_month_s_end_and_starts_again()
    {
        using var game = NewPlayer();
        game.WallClock.Now = new(2026, 3, 28, 23, 0, 0);
        game.OpenMap();
        // The first gap is only two hours, from 23:00 to 01:00, because a new date and not a full
        // day opens the next claim. The eight claims fall on 28 March to 4 April.
        for (var day = 0; day < 8; day++)
            game.OpenPanel("Daily Reward Button").TapTwice("Claim Daily Reward").ComeBackAfter(day == 0 ? 2 : 24);
        Assert.Equal((1000, 25, 8), (Coins, Gems, GameEconomy.Challenges.CollectDailyRewardsTimeInARow));
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(-72, false, 1)]
    [InlineData(48, true, 0)]
    [InlineData(31 * 24, true, 0)] // the same day of the next month
    public void A_doubled_claim_counts_as_the_day_s_one_and_a_missed_day_breaks_the_run(int hours, bool canClaim, int run)
    {
        using var game = NewPlayer().OpenMap().OpenPanel("Daily Reward Button").WatchVideo("Claim x2");
        game.ComeBackAfter(hours).OpenPanel("Daily Reward Button");
        Assert.Equal((canClaim, run), (game.CanTap("Claim Daily Reward"), GameEconomy.Challenges.CollectDailyRewardsTimeInARow));
        if (canClaim) game.Tap("Claim Daily Reward");
        // The doubled claim paid 200. After a missed day the calendar is back at its first gift,
        // which adds a plain 100.
        Assert.Equal(canClaim ? 300 : 200, Coins);
    }

    /// <summary>
    /// At 7 hours the ladder still holds its place; at 8, or with the clock set back, it returns to
    /// "Claim 2".
    /// </summary>
    [Theory]
    [InlineData(7, "Claim 3")]
    [InlineData(8, "Claim 2")]
    [InlineData(-2, "Claim 2")]
    public void The_ladder_pays_at_once_resumes_at_its_second_step_and_falls_back_with_its_clock(int hours, string offer)
    {
        using var game = NewPlayer().Set("RvGiftNumber", 4).OpenMap();
        game.OpenPanel("Free Gems Button").WatchVideo("Ladder Video Button").Wait(3);
        // The game is left straight after the second video, so its gems must be stored by then and
        // cannot depend on an animation.
        game.OpenPanel("Free Gems Button").WatchVideo("Ladder Video Button").ComeBackAfter(hours).OpenPanel("Free Gems Button");
        Assert.Equal(11, Gems);
        Assert.True(game.Shows(offer));
    }

    [Fact]
    public void The_free_gem_offer_closes_by_itself_and_pays_a_video_that_outlasts_it()
    {
        using var game = NewPlayer().OpenMap();
        UI.instance.fGR.Offer();
        Assert.False(game.Wait(5.6f).IsActive("Free Gem Offer"));
        UI.instance.fGR.Offer();
        // The video starts 4 seconds into an offer that is gone after 5.6. The reward must still
        // arrive, and the closed offer must not leave the screen covered.
        game.Wait(4).WatchVideo("Free Gem Video Button").Wait(2);
        Assert.Equal((2, false), (Gems, PopUpQueue.IsScreenCovered));
    }

    [Theory]
    [InlineData(true, 2026, true)]
    [InlineData(true, 2025, false)]
    [InlineData(false, 2026, false)]
    public void The_event_button_shows_until_the_event_ends(bool isOn, int endYear, bool shows)
    {
        // Remote values are set before the map opens, so that it already starts with them.
        using var game = new Headless().SetRemote("showEventTable", isOn).SetRemote("year_event_table", endYear)
            .WithLevelsDone(15).OpenMap();
        Assert.Equal(shows, game.CanTap("Event Button"));
    }
}
