/*
 * Checks the festival's turkey kitchen: which oven takes which turkey, how sides add to price,
 * when cocoa and soup appear, how orders are drawn in the bubble, and how upgrades unlock and
 * change roasting. Most tests call Open, which stores upgrade levels, opens an event level and
 * returns once a customer has come. They then tap stations and look at the table's stoves, plates
 * and holders. The last test goes the player's way instead, from the event map through the shop
 * into a level.
 */
namespace Fryhaven.Tests;

public class HolidayLodgeTests
{
    /// <summary>
    /// The stored values are set after Prepare and before the level opens, so the stations come up
    /// with those upgrades. The wait for a customer and one second more lets the opening settle.
    /// </summary>
    static Headless Open(int eventLevel, params (string Key, int Value)[] stored)
    {
        var game = new Headless().Prepare();
        foreach (var (key, value) in stored) game.Set(key, value);
        return game.OpenEventLevel(eventLevel).WaitUntil(() => game.Table.customerCounter > 0).Wait(1);
    }

    [Fact]
    public void Each_turkey_goes_into_its_own_oven_only_and_a_second_one_is_lost_while_it_is_busy()
    {
        // A stored 2 opens all three ovens, so the second turkey is not refused for want of a free
        // oven.
        using var game = Open(15, (GameConstants.unlockTable_C_Turkey_Stove, 2));
        var ovens = game.Table.stoveManager.stoves;
        game.Tap("Turkey 2");
        Assert.Equal([false, true, false], ovens.Select(oven => oven.itemOnStove is not null));
        // The turkey itself is kept, because a replaced one would give the same pattern of full
        // and empty ovens.
        var inOven = ovens[1].itemOnStove;

        game.Tap("Turkey 2").Wait(1);
        Assert.Same(inOven, ovens[1].itemOnStove);
        Assert.Equal([false, true, false], ovens.Select(oven => oven.itemOnStove is not null));
        // This counts turkeys in the whole scene, so a second one still claiming an oven would be
        // found even if the oven did not hold it.
        Assert.Single(game.Table.Node.Parent!.GetAllInChildren<Table_C_Turkey>(), turkey => turkey.occupiesStove is not null);
    }

    /// <summary>
    /// The sums spell out the parts: turkey 10, cranberries 6, potato 8 and broccoli 4, so all
    /// three sides come to 28.
    /// </summary>
    [Theory]
    [InlineData("Potato Bowl,Broccoli Bowl", "TC_A6", 10 + 8 + 4)]
    [InlineData("Cranberry Bowl,Potato Bowl,Broccoli Bowl", "TC_A8", 10 + 6 + 8 + 4)]
    [InlineData("", "TC_A1", 10)]
    public void A_roast_turkey_takes_its_sides_in_any_order(string sides, string dish, int price)
    {
        using var game = Open(15).Cook("Turkey 1", "Oven 1").Tap("Oven 1").Wait(1);
        // Splitting an empty string gives one empty name, which would be tapped; removing it
        // leaves the plain turkey of the last row.
        foreach (var side in sides.Split(',', StringSplitOptions.RemoveEmptyEntries)) game.Tap(side).Wait(0.5f);
        Assert.Equal((dish, price), game.DishOn("Turkey Plate 1"));
        Assert.True(game.Table.stoveManager.stoves[0].isFree);
    }

    [Fact]
    public void Broccoli_with_no_turkey_on_a_plate_is_lost()
    {
        using var game = Open(15).Tap("Broccoli Bowl").Wait(1);
        Assert.Empty(game.Find("Turkey Plate 1").Get<Plate>().Filled);
        // The bowl's own broccoli can be tapped. One that cannot would be a portion left lying in
        // the scene.
        Assert.DoesNotContain(game.Table.Node.Parent!.GetAllInChildren<Table_C_Broccoli>(), broccoli => !broccoli.isClickable);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_cocoa_comes_with_the_fifth_event_level_even_for_a_player_who_bought_its_pot(int eventLevel, bool shown)
    {
        using var game = Open(eventLevel, (GameConstants.upgradeTable_C_HotDrink_Maker, 2));
        var coasters = game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table_C_HotDrinkHolder>().ToList();
        // The coasters exist at both levels; below level 5 they are only hidden, whatever was
        // bought.
        Assert.Equal(3, coasters.Count);
        Assert.All(coasters, coaster => Assert.Equal(shown, coaster.Node.ActiveInTree));
        Assert.Equal(shown, game.IsActive("Cocoa Ladle"));
        // Only the shown cocoa is waited for, and the stored 2 has to fill all three coasters.
        if (shown) game.WaitUntil(() => coasters.All(coaster => coaster.itemInHolder is not null));
    }

    [Fact]
    public void The_kettle_makes_one_more_soup_for_each_upgrade_and_no_more()
    {
        using var game = Open(15, (GameConstants.upgradeTable_C_Soup_Maker, 1));
        var kettle = game.Find<TableC_SoupMaker>();
        Assert.Equal(2, kettle.copiesToMake);
        // Waiting for the kettle to stop matters, since two soups could be held while a third is
        // still being made.
        game.WaitUntil(() => !kettle.isWorking && game.Table.readyToServeItemHolderManager.Held.OfType<TableC_Soup>().Count() == 2);
        Assert.Equal(2, game.Table.Node.Parent!.GetAllInChildren<TableC_Soup>().Count(soup => soup.readyToserveItemHolder is not null));
    }

    // The opening lessons of the first world's levels 9 and 20 belong to those levels, not to the festival's.
    [Theory]
    [InlineData(9)]
    [InlineData(15)]
    public void Event_levels_teach_nothing(int eventLevel)
    {
        // The pause gives a lesson time to begin, so its absence means something.
        using var game = Open(eventLevel).Wait(4);
        Assert.Null(Tutorial.instance?.WantedTap);
        Assert.False(game.Table.isFirstLevelTutorial || game.Table.isUnlockItemTutorial);
        Assert.Equal(0, Store.GetInt("pauseButtonTutorial", 0));
    }

    [Fact]
    public void A_cake_order_is_laid_out_apart_and_the_next_order_in_that_bubble_stacks_again()
    {
        var style = new TableCCustomer().Style;
        // Only the cake, TC_D1, spreads its pieces; TC_B1 keeps the zero offset that stacks layers
        // on each other.
        Assert.NotEqual(Vector2.Zero, style.Spread!.PlaceOf("TC_D1", 1, 1));
        Assert.Equal(Vector2.Zero, style.Spread.PlaceOf("TC_B1", 1, 1));

        using var game = Open(15);
        var bubble = game.Find<TableCCustomer>().bubble;
        bubble.Open(2, () => { });
        bubble.Show(1, "TC_D1", Restaurant.FirstEventNumber);
        Assert.NotEqual(Vector2.Zero, bubble.dishes[1].Children[1].Position);
        // The same slot is used again, so the offsets left by the cake have to be cleared.
        bubble.Show(1, "TC_A8", Restaurant.FirstEventNumber);
        Assert.All(bubble.dishes[1].Children, layer => Assert.Equal(Vector2.Zero, layer.Position));
        // At least five layers must be showing, or the zero positions could come from an empty
        // slot.
        Assert.True(bubble.dishes[1].Children.Count(layer => layer.Active) >= 5);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_cranberries_open_on_the_festival_progress(int eventLevelsDone, bool open)
    {
        using var game = new Headless().Prepare();
        // The ordinary progress of 90 is far past 8, so the button would be open in both rows if
        // it read that instead of the festival's 6 or 7.
        game.Set(GameConstants.levelNumber, 90).Set(GameConstants.levelNumber + GameConstants.event_chritmas, eventLevelsDone);
        var berries = TableC_Upgrades.All().OfType<Table_C_BerriesUpgrade>().Single();
        berries.tableNumber = Restaurant.FirstEventNumber;
        Assert.Equal((open, 8, 2700), (berries.isUnlocked, berries.unlockLevelNumber, berries.Upgrade.Costs[0]));
    }

    // The oven button is never locked: a player who has not finished an event level yet can already buy a second oven.
    [Fact]
    public void A_second_oven_bought_on_the_event_map_roasts_faster_and_waits_longer_before_burning()
    {
        // On the way here the mascot has long since shown where the upgrades are.
        using var game = new Headless().WithLevelsDone(Headless.EventsOpenAfter).Set(GameConstants.totalCoins, 4000)
            .Set(GameConstants.upgradeClickedToturial, 1).Set("isThisLEvelUpgradeClicked1", 1);
        GameConstants.isPromoShown = true;
        game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
        game.Tap("Holiday Lodge Upgrades").TapWhenReady("Roasting Ovens").TapWhenReady("Buy Button").Wait(1);
        // The oven costs 3300, which leaves 700 of the 4000 coins.
        Assert.Equal((700, 1), (Store.GetInt(GameConstants.totalCoins), Store.GetInt(GameConstants.unlockTable_C_Turkey_Stove)));
        Assert.Equal((6, 11), (GameEconomy.GameEconomyChristmas.COOKING_TIME_OF_TABLE_C_Turkey,
            GameEconomy.GameEconomyChristmas.BURNING_TIME_OF_TABLE_C_Turkey));

        game.TapWhenReady("Continue").TapWhenReady("Level 1").TapWhenReady("Play").WaitForScene(SceneNames.EventTable);
        var ovens = game.Table.stoveManager.stoves;
        // The purchase opens the second oven and leaves the third locked.
        Assert.Equal([false, false, true], ovens.Select(oven => oven.isLocked));
        // Roasting takes 6 seconds and burning 11 more, counted from when it is done. The checks
        // fall on either side of both: raw at 5.5, cooked at 6.5, unburnt at 16.5 and burnt at
        // 17.5.
        game.TapWhenReady("Turkey 2").Wait(5.5f);
        Assert.False(ovens[1].itemOnStove!.isCooked);
        game.Wait(1);
        Assert.True(ovens[1].itemOnStove!.isCooked);
        game.Wait(10);
        Assert.False(ovens[1].itemOnStove!.isBurnt);
        game.Wait(1);
        Assert.True(ovens[1].itemOnStove!.isBurnt);
    }
}
