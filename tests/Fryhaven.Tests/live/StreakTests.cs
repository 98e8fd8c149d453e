/*
 * Covers the win streak that takes turns with the race on the map: its count, its gifts and the
 * end of its period. OnAStreakOf lets a race period pass, sets the number of wins and restarts the
 * game. Look then opens the streak panel, where a gift that is due is paid. Stock shows what the
 * boosters gained, while energy is read from the store.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class StreakTests
{
    /// <summary>
    /// The order matches the columns of the expected gains below, where neighbouring values rise in
    /// pairs.
    /// </summary>
    static int[] Stock
    {
        get
        {
            var economy = GameEconomy.instance;
            return
            [
                economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER, economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY,
                economy.SET_GET_TOTAL_BOOST_INSTANT_COOK, economy.SET_GET_TOTAL_BOOST_NO_BURN,
                economy.SET_GET_TOTAL_SECOND_CHANCE, economy.SET_GET_TOTAL_EXTRA_CUSTOMER,
            ];
        }
    }

    /// <summary>A streak whose turn came just before a month's end.</summary>
    static Headless OnAStreakOf(int wins)
    {
        var game = NewPlayer();
        game.WallClock.Now = new(2026, 3, 28, 20, 0, 0);
        // The 72 hours end the race's turn, at 20:00 on 31 March. The wins are set only after
        // that, when the streak is on.
        game.OpenMap().ComeBackAfter(72);
        GameConstants.streakLevelPassed = wins;
        return game.Step().ComeBackAfter(0);
    }

    static Headless Look(Headless game) => game.Tap("Streak Button").Wait(2.2f);

    [Fact]
    public void A_won_level_brings_the_gift_which_waits_if_the_dialog_is_closed_early()
    {
        using var game = OnAStreakOf(5).OpenLevel(4);
        game.Table.uiManager.gameComplete.levelCompleted();
        // The level just won raises the streak from 5 to 6, which must survive the restart an hour
        // later.
        game.Set(GameConstants.coinsAndGemsAnimationPlay, 0).WithLevelsDone(15).Step().ComeBackAfter(1);
        Assert.True(game.Shows("6 / 17"));

        // The panel is closed 0.6 seconds after the tap, before the gift is handed over, so the
        // gift must still be open for the next look.
        game.OpenPanel("Streak Button").Tap("Close Button").Wait(3);
        Assert.False(StreakGift.All[0].IsReceived);
        Look(game).Wait(2).Collect("Collect Claim");
        Assert.Equal(30, Store.GetInt(GameConstants.energyStoreMinutes, 0));
        Assert.True(Look(game).CanTap("Streak Play Button"));
    }

    [Fact]
    public void Each_look_pays_one_gift_once_though_the_game_is_killed_or_the_clock_set_back()
    {
        using var game = OnAStreakOf(17);
        var before = Stock;
        // Gains are totals since the start, not per look: each of three looks adds to one pair,
        // and the fourth adds nothing.
        int[][] gains = [[1, 1, 0, 0, 0, 0], [1, 1, 2, 2, 0, 0], [1, 1, 2, 2, 3, 3], [1, 1, 2, 2, 3, 3]];
        foreach (var gain in gains)
        {
            // The kill follows without any claim being tapped, and the clock goes back another
            // hour each time.
            Look(game).ComeBackAfter(-1);
            Assert.Equal(gain, Stock.Zip(before, (now, then) => now - then));
        }
        Assert.Equal((1, false), (GameEconomy.Challenges.CompleteStreakChallengeInARow, game.IsActive("Streak Progress")));
    }

    /// <summary>
    /// The count and the received marks last for 19.9 hours and are gone at 20, when a new streak
    /// begins at 0.
    /// </summary>
    [Theory]
    [InlineData(19.9, 12, true)]
    [InlineData(20, 0, true)]
    [InlineData(72, 0, false)] // the race's turn
    public void A_period_takes_its_streak_and_gifts_with_it(double hours, int streak, bool isOn)
    {
        using var game = Look(OnAStreakOf(12)).ComeBackAfter(hours);
        Assert.Equal((streak, streak > 0), (GameConstants.streakLevelPassed, StreakGift.All[0].IsReceived));
        Assert.Equal((isOn, isOn, !isOn),
            (GameConstants.isStreakEventOn, game.CanTap("Streak Button"), game.CanTap("Race Button")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a dock whose first place is taken puts the streak in the other column
    public void The_progress_panel_covers_no_other_button_of_the_dock_in_either_column(bool isFirstPlaceTaken)
    {
        using var game = OnAStreakOf(5);
        game.Find("Race Button").Active = isFirstPlaceTaken;
        game.Wait(0.5f);
        // Bounds are taken into world space, so areas of nodes with different parents can be
        // compared.
        Area Of(Node node) => node.Get<Graphic>().Bounds.Transform(node.WorldMatrix);
        var panel = Of(game.Find("Streak Progress"));
        Assert.True(game.IsActive("Streak Progress") && game.Shows("5 / 17"));
        foreach (var other in game.Find("Streak Button").Parent!.Children.Where(button => button.Active))
            Assert.True(other.Name == "Streak Button" || panel.Intersect(Of(other)).IsEmpty, other.Name);
    }

    [Fact]
    public void A_period_ends_while_the_player_watches()
    {
        // 19.99 hours leave 36 seconds of the period. The clock then moves on a minute with the
        // map still open, so the panel has to notice the end without a restart.
        using var game = OnAStreakOf(4).ComeBackAfter(19.99);
        game.WallClock.Now += TimeSpan.FromMinutes(1);
        Assert.True(game.Wait(62).Shows("0 / 17"));
    }
}
