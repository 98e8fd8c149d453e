/*
 * Plays boosters through a headless game, from the pause dialog, the map and the shop, and checks
 * stock, gems, selection and the clock's speed. A test stores the starting values, opens a scene,
 * taps nodes by their names and lets time run with Wait, since dialogs need a moment before they
 * can be tapped. The results are read from the drawn texts and from static state such as
 * BoosterKind and GameEconomy.instance, so a game must be open before Gems is read. Tests that
 * begin in a paused level get there through Paused.
 */
namespace Fryhaven.Tests;

public class BoosterTests
{
    static int Gems => GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;

    [Theory]
    [InlineData(0)]
    [InlineData(3)] // a side target's panel closes by another road
    public void Boosters_chosen_on_the_map_are_taken_once_and_switch_on(int sideTarget)
    {
        (string, int)[] chosen =
        [
            (GameConstants.noBurnStove, 1), (GameConstants.numberOfNoBurnBoosts, 2),
            (GameConstants.doubleCoins, 1), (GameConstants.numberOfDoubleCoinsBoosts, 1),
        ];
        // Two No Burn boosters less the one chosen on the map leave 1, and the single Double Coins
        // leaves 0. Tapping No Burn again in the pause dialog while it is in use must neither
        // select it nor take a second one.
        using var game = new MadeUpStar("T0_B5") { SideTarget = sideTarget, Stored = chosen }.Open();
        game.Tap("Pause Button").Wait(0.6f).Tap("No Burn Booster").Tap("Continue").Wait(0.6f);

        Assert.Equal((1, 0), (BoosterKind.NoBurn.Stock(), BoosterKind.DoubleCoins.Stock()));
        Assert.False(BoosterKind.NoBurn.IsSelected);
        Assert.True(game.Table.doubleCoinsOn && GameConstants.isDoublecoinUsed);
        Assert.True(game.Find("No Burn In Use").X < game.Find("Double Coins In Use").X);
        // The donut stays on the fryer for 20 seconds after it is cooked, which is the time in
        // which it could burn.
        Assert.False(game.FryADonut().Wait(20).Fryer().itemOnStove!.isBurnt);
    }

    /// <summary>
    /// The price is 22 gems: 50 leaves 28 and 22 leaves 0, so having exactly the price is enough.
    /// The free first booster leaves all 50.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 28)]
    [InlineData(false, 22, 0)]
    [InlineData(true, 50, 50)]
    public void A_double_tap_buys_one_booster_and_the_first_is_free(bool isFirst, int gems, int gemsLeft)
    {
        // A stored first-use value of 0 means the free booster is still to be had, 1 that it is
        // gone.
        using var game = Paused(18, (GameConstants.totalGems, gems), (GameConstants.autoServeBoostFirstUse, isFirst ? 0 : 1));
        game.Tap("Auto Serve Booster").Wait(1);
        // The button's place is taken once, before the first tap, so the second tap lands on the
        // same spot whatever the first has done to the dialog.
        var confirm = game.SpotOn(game.Find(isFirst ? "Get Free Button" : "Buy Booster Button"))!.Value;
        game.TapAt(confirm).TapAt(confirm).Wait(1);

        Assert.Equal((1, gemsLeft), (BoosterKind.AutoServe.Stock(), Gems));
        Assert.True(BoosterKind.AutoServe.IsSelected);
        Assert.Equal(0, Clock.TimeScale);
        Assert.True(game.Tap("Continue").Wait(0.6f).IsActive("Auto Serve In Use"));
    }

    [Fact]
    public void Selecting_and_deselecting_cost_nothing()
    {
        // Continue follows the deselection, so a charge made only on resuming the level would show
        // in the stock as well.
        using var game = Paused(16, (GameConstants.numberOfCustomerBoosts, 1)).Tap("No Angry Booster");
        Assert.True(BoosterKind.NoAngry.IsSelected);
        game.Tap("No Angry Booster").Tap("Continue").Wait(0.6f);
        Assert.Equal(1, BoosterKind.NoAngry.Stock());
    }

    /// <summary>
    /// With 15 levels finished the booster is still locked. With 16 it is open, but 5 gems against
    /// a price of 22 leave 17 to find, which only by chance equals the unlocking level.
    /// </summary>
    [Theory]
    [InlineData(15, "This booster unlocks at level 17.")]
    [InlineData(16, "Need 17")]
    public void A_booster_out_of_reach_says_why_and_returns_to_the_pause_dialog(int levelsFinished, string reason)
    {
        using var game = Paused(levelsFinished, (GameConstants.totalGems, 5), (GameConstants.noAngryCustomerBoostFirstUse, 1));
        Assert.True(game.Tap("No Angry Booster").Wait(1).Shows(reason));
        Assert.True(game.Tap("Close Button").Wait(1).CanTap("Continue"));
        Assert.False(BoosterKind.NoAngry.IsSelected);
    }

    [Fact]
    public void The_maps_lesson_hands_out_a_booster_that_works_in_the_level()
    {
        using var game = new Headless().WithLevelsDone(8).WithMapLessonsDue().OpenMap().Wait(3).Tap("Level 9");
        game.FollowLessonTo("Get Free Booster").TapAsTaught().Wait(1.5f);
        Assert.Null(game.LessonText);

        game.Tap("Play").WaitForScene(SceneNames.FirstKitchen).WaitUntil(() => game.IsActive("Quick Cook In Use"));
        // The booster given in the lesson has already left the stock once its sign shows in the
        // kitchen.
        Assert.Equal((0, 0), (BoosterKind.InstantCook.Stock(), Gems));
    }

    [Fact]
    public void The_level_card_counts_an_empty_stock_as_0_each_time_it_opens()
    {
        using var game = new Headless().WithLevelsDone(12).OpenMap().Tap("Level 13").Wait(1);
        string[] unlocked = ["Quick Cook Booster", "No Burn Booster", "Double Coins Booster"];
        // The nodes are looked up again on each call, so the second check reads the card as it
        // stands after reopening.
        string[] Counts() => [.. unlocked.Select(name => game.Find(name).Get<Boosts>().textForNumberOfBoosts.Text)];

        Assert.Equal(["0", "0", "0"], Counts());
        game.Tap("Upgrade Button").Wait(2.5f).Tap("Continue").Wait(1);
        Assert.True(game.IsActive("Target Screen"));
        Assert.Equal(["0", "0", "0"], Counts());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(500)]
    public void The_way_back_from_the_shop_leads_to_the_paused_level(int gemsAfterShopping)
    {
        // The first-use value of 1 rules out the free booster, so 5 gems lead to the offer of more
        // gems.
        using var game = Paused(16, (GameConstants.totalGems, 5), (GameConstants.noAngryCustomerBoostFirstUse, 1));
        game.Tap("No Angry Booster").Wait(1).Tap("Get Gems").Wait(1.5f).Set(GameConstants.totalGems, gemsAfterShopping);
        game.Tap("Close Button").Wait(1.5f);
        Assert.Equal(0, Clock.TimeScale);

        // Below the price of 22 the way back passes one more dialog, which must be closed before
        // Continue can be reached.
        if (gemsAfterShopping < 22) game.Tap("Close Button").Wait(1.5f);
        Assert.True(game.Tap("Continue").Wait(1).CanTap("Donut"));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void On_the_map_the_offer_comes_back_from_the_shop_with_its_price()
    {
        // Marking the first use as spent makes the offer carry a price instead of being free.
        using var game = new Headless().WithLevelsDone(8).Set(GameConstants.instantCookBoostFirstUse, 1).OpenMap().Wait(8);
        game.Tap("Level 9").Wait(1).Tap("Quick Cook Booster").Wait(1).Tap("Get Gems").Wait(1.5f);
        AdsManager.instance._isAdLoaded = true; // the way back leads through the free gems, which close by themselves
        game.Set(GameConstants.totalGems, 100).Tap("Close Button").Wait(7.5f);
        Assert.True(game.CanTap("Buy Booster Button"));
    }

    /// <summary>
    /// Opens a level and its pause dialog, with levelsFinished stored as the level number: 16 is
    /// the first value that unlocks a booster of level 17. The caller owns the returned game and
    /// must dispose of it.
    /// </summary>
    static Headless Paused(int levelsFinished, params (string, int)[] stored) =>
        new MadeUpStar("T0_B5") { Stored = [(GameConstants.levelNumber, levelsFinished), .. stored] }.Open()
            .Tap("Pause Button").Wait(0.6f);
}
