/*
 * Drives levels to the point where they would be lost and checks what the warning dialog offers: a
 * free or bought extension, a video, a second chance or giving up. Timed runs out after 5 seconds
 * and FourGuests runs out of customers; each case adjusts them with a "with" expression and stored
 * values. Table.isGameCompleted turns true when the level stops and false again once help is
 * granted, so the waits follow that flag.
 */
namespace Fryhaven.Tests;

/// <summary>More time, more customers and the second chance.</summary>
public class WarningTests
{
    static readonly MadeUpStar Timed = new("T0_B1", "T0_B1", "T0_B1") { Time = 5 };
    static readonly MadeUpStar FourGuests = new("T0_B1", "T0_B1", "T0_B1", "T0_B1") { Patience = 3 };

    static GameEconomy Economy => GameEconomy.instance;

    /// <summary>
    /// Marks the three helps as already given, so the dialog asks for payment instead of showing "1
    /// Free", and sets the gems that decide between the video and the plain layout.
    /// </summary>
    static (string, int)[] WithoutHelps(int gems) =>
        [("OutOfTime", 1), ("OUTofCustomer", 1), ("SECONDChanceGiven", 1), (GameConstants.totalGems, gems)];

    [Fact]
    public void Time_runs_out_twice_with_a_warning_and_the_third_time_fails()
    {
        using var game = (Timed with { Stored = [(GameConstants.totalGems, 100)] }).Open().WaitFor("Out of Time!");
        Assert.False(game.IsActive("Buy Button"));
        Assert.Equal(40, game.Tap("1 Free").Limit());

        game.Wait(1).WaitFor("Out of Time!");
        Assert.True(game.Shows("Use"));
        game.TapTwice("Buy Button");
        // 100 gems less the price of 40 leaves 60, although the button was tapped twice. The limit
        // is 40 again and no extra seconds stay in stock.
        Assert.Equal((60, 40, 0), (Economy.SET_GET_TOTAL_GEMS_OF_GAME, game.Limit(), Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS));

        game.WaitFor("Level Failed");
        // The free extension and the bought one both count as uses.
        Assert.Equal(2, GameEconomy.Challenges.UseMoreTimePowerUp);
    }

    [Fact]
    public void Four_more_customers_come_and_the_level_is_judged_again()
    {
        using var game = FourGuests.Open().WaitFor("Out of Customers!").Tap("1 Free");
        Assert.Equal(4, game.Limit());
        game.Wait(1).WaitFor("Out of Customers!");
        Assert.Equal((0, 4), (game.Limit(), game.Table.customersInOut));
    }

    [Fact]
    public void Four_more_customers_are_four_also_after_the_video_has_brought_one()
    {
        // Eight guests let the level run out before the video, and 50 gems is the highest amount
        // tried that still gets the video layout.
        var star = new MadeUpStar([.. Enumerable.Repeat("T0_B1", 8)]) { Patience = 30, Stored = WithoutHelps(gems: 50) };
        using var game = star.Open();
        game.WaitUntil(() => game.Table.isGameCompleted, 90).WaitFor("1 Customer");
        // Waiting for the flag to drop first matters: it is still true from the first stop, so the
        // next wait would otherwise return at once.
        game.WatchVideo("Warning Video Button").WaitUntil(() => !game.Table.isGameCompleted);
        game.WaitUntil(() => game.Table.isGameCompleted).TapWhenReady("Buy Button");

        // Guests are told apart by object and visit number, so a Customer that comes back for
        // another visit counts again. The set is filled on every step, because a guest may have
        // left by the end.
        var came = new HashSet<(Customer, int)>();
        game.Step().WaitUntil(() =>
        {
            came.UnionWith(game.Guests().Select(guest => (guest, guest.Visit)));
            return game.Table.isGameCompleted;
        }, 90);
        Assert.Equal(4, came.Count);
    }

    [Theory]
    [InlineData(50, "Video Warning Dialogue")]
    [InlineData(51, "Warning Dialogue")]
    public void Only_a_player_short_of_gems_is_offered_the_video(int gems, string layout)
    {
        using var game = (Timed with { Stored = WithoutHelps(gems) }).Open().WaitFor("Out of Time!");
        Assert.True(game.IsActive(layout));
    }

    [Fact]
    public void The_video_grants_the_twenty_seconds_it_promises()
    {
        using var game = (Timed with { Stored = WithoutHelps(gems: 0) }).Open().WaitFor("20 Sec");
        // Only once the level runs again does the limit show the granted time.
        game.WatchVideo("Warning Video Button").WaitUntil(() => !game.Table.isGameCompleted);
        Assert.Equal(20, game.Limit());
    }

    [Fact]
    public void Giving_up_with_a_double_tap_costs_one_life()
    {
        using var game = (Timed with { Stored = [(GameConstants.totalEnergy, 5)] }).Open().WaitFor("Out of Time!");
        game.TapTwice("Give Up Button").WaitFor("Level Failed");
        // One life goes from 5 to 4 in spite of the second tap, and the time scale must be back at
        // 1.
        Assert.Equal((4, 1f), (Economy.SET_GET_TOTAL_ENERGY_OF_GAME, Clock.TimeScale));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void The_upgrade_lesson_replaces_level_8s_warning_only_when_it_can_show(int finished, bool lesson)
    {
        using var game = (Timed with { Level = 8 }).Open();
        // Progress is overwritten after the level has opened, so level 8 itself stays the same and
        // only the number of finished levels decides between lesson and warning.
        Store.SetInt(GameConstants.levelNumber, finished);
        game.WaitUntil(() => game.Table.isGameCompleted).Wait(1);
        Assert.Equal((lesson, !lesson), (Tutorial.instance!.IsShowing, game.Shows("Out of Time!")));
    }

    [Fact]
    public void A_second_chance_is_bought_once_and_the_next_breach_fails()
    {
        // 200 seconds keep the clock from ending the level first, so the burned donut is the only
        // cause of the warning.
        var star = Timed with { Time = 200, SideTarget = 2, Stored = WithoutHelps(gems: 80) };
        using var game = star.Open().Tap("Donut").WaitFor("You have burned something!");
        game.TapTwice("Buy Button").Wait(1);
        Assert.Equal((40, 0, 1f), (Economy.SET_GET_TOTAL_GEMS_OF_GAME, Economy.SET_GET_TOTAL_SECOND_CHANCE, Clock.TimeScale));
        // The left side is read before the two-second wait on the right, so a smaller second value
        // proves that the clock runs again.
        Assert.True(game.Limit() > game.Wait(2).Limit());

        // 40 gems remain, the price just paid, yet the second burned donut fails the level without
        // another offer.
        game.Tap("Donut").WaitFor("Level Failed");
    }
}
