/*
 * Taps on the map sooner than its delayed steps expect, or changes the store under an open window,
 * and checks that the player's choice or the new state wins. The waits after the last tap matter:
 * they give a late step time to overrule the choice.
 */
namespace Fryhaven.Tests;

/// <summary>The map's delayed steps, met by a player who has not waited for them.</summary>
public class ImpatientPlayerTests
{
    [Fact]
    public void A_level_chosen_right_after_the_all_done_notice_stays_chosen()
    {
        // Three stars on level 8 make it complete, so tapping it brings the notice and not a
        // target screen.
        using var game = new Headless().WithLevelsDone(8).Set("LevelNumberSubLevelsOfResturent8", 3).OpenMap().Wait(1);
        game.Tap("Level 8").Wait(0.5f).Tap("Close Button").TapWhenReady("Level 7").Wait(2);
        Assert.True(game.Shows("LEVEL 7-2"));
    }

    [Fact]
    public void A_level_chosen_as_soon_as_the_map_takes_taps_stays_chosen()
    {
        using var game = new Headless().WithLevelsDone(5).OpenMap();
        game.Tap("Level 4").Wait(1);
        Assert.True(game.Shows("LEVEL 4-2"));
    }

    [Theory]
    [InlineData(GameConstants.stoveUpgradeTutorial, GameConstants.unlockTable0DonutStoves)]
    [InlineData(GameConstants.plateUpgradeTutorial, GameConstants.unlockTable0DonutPlate)]
    public void A_skipped_lesson_never_asks_for_an_upgrade_that_is_finished(string lesson, string upgrade)
    {
        using var game = new Headless().WithLevelsDone(8).Set(lesson, 0).Set(upgrade, 2).Set("TotalCoins", 500).OpenMap();
        game.ScrollMapTo("Level 3").Tap("Level 3").Wait(1).Tap("Upgrade Button").Wait(3);
        // The plate lesson is reached by buying the fryers first; its own upgrade is already
        // finished and must not be asked for.
        if (lesson == GameConstants.plateUpgradeTutorial) game.Tap("Donut Fryers").Wait(1).Tap("Buy").Wait(1);
        Assert.True(game.CanTap("Continue"));
    }

    [Fact]
    public void Coins_that_arrive_while_the_upgrades_are_open_light_up_the_prices()
    {
        using var game = new Headless().WithLevelsDone(3).OpenMap().TapWhenReady("Upgrade Button").Wait(2.5f);
        // The coins are written straight to the store, so ShowCoins is called to make the open
        // window read them.
        game.Set("TotalCoins", 500).Find<UpgradesAndLevelUI>().ShowCoins();
        var donuts = game.Find<Table0_Donut_Upgrade>();
        Assert.Equal(donuts.differentButtons[2], donuts.priceInfo.Sprite);
    }
}
