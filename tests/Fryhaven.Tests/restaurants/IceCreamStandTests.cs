/*
 * Checks the festival's ice-cream kitchen: sundaes, slushes, juices and kebabs, and the upgrades
 * behind them. Open starts a made-up event star at level 20 with chosen upgrades stored; the tests
 * then tap stations, wait out the pouring times and read dishes with DishOn. Stored keys, prices
 * and timers are those named for the TC dishes, which the lodge uses too, so a key with Turkey in
 * its name governs the machines and sundae dishes here. The last tests go through the event map's
 * shop or apply upgrade effects directly.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

public class IceCreamStandTests
{
    /// <summary>
    /// The string is one customer's order. Tests that need two customers or a side target build
    /// their MadeUpStar themselves.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 20, IsEvent = true, Stored = stored }.Open();

    [Fact]
    public void A_sundae_is_poured_at_its_own_machine_and_topped_in_any_order()
    {
        using var game = Open("TC_A5");
        // Pouring is over within the 8.5 seconds, and the tap on the machine then puts the sundae
        // on a dish, where toppings can reach it.
        game.Tap("Ice Cream 1").Wait(8.5f).Tap("Ice-Cream Machine 1");
        // The second chocolate finds no sundae without it and adds nothing, so the price stays at
        // 20.
        game.Tap("Chocolate").Tap("Sprinkles").Tap("Chocolate");
        Assert.Equal(("TC_A5", 20), game.DishOn("Sundae Dish 1"));
        Assert.True(game.Table.stoveManager.stoves[0].isFree);
    }

    // Its cup is away from the counter while it pours, so nothing can be sent after it.
    [Fact]
    public void A_cup_goes_only_into_its_own_machine_and_is_not_on_the_counter_while_it_pours()
    {
        using var game = Open("TC_A1", (unlockTable_C_Turkey_Stove, 1)).Tap("Ice Cream 2");
        // The first machine is free too, yet the second cup goes to the second machine.
        Assert.Equal([false, true, false], game.Table.stoveManager.stoves.Select(machine => machine.itemOnStove is not null));
        Assert.False(game.CanTap("Ice Cream 2"));
        // The cup is back only after its machine has been emptied, not as soon as the pouring
        // ends.
        Assert.True(game.Wait(8.5f).Tap("Ice-Cream Machine 2").Wait(1).CanTap("Ice Cream 2"));
    }

    [Fact]
    public void A_full_cup_waits_in_its_machine_while_every_dish_is_taken_and_over_fills_there()
    {
        // Two machines are open but only one dish, so the second tap below finds no place for its
        // sundae.
        using var game = Open("TC_A1", (unlockTable_C_Turkey_Stove, 1));
        game.Tap("Ice Cream 1").Tap("Ice Cream 2").Wait(8.5f).Tap("Ice-Cream Machine 1").Tap("Ice-Cream Machine 2");
        var second = game.Table.stoveManager.stoves[1];
        Assert.True(second.itemOnStove is { isCooked: true });
        // It goes on filling while it waits: 7.5 seconds after the first 8.5 it has run over.
        Assert.True(game.Wait(7.5f).Table.stoveManager.stoves[1].itemOnStove is { isBurnt: true });
    }

    // Two sundaes, the first with chocolate already: chocolate goes to the second, sprinkles to the first.
    [Fact]
    public void A_topping_goes_to_the_first_sundae_that_lacks_it_and_is_lost_where_none_does()
    {
        using var game = Open("TC_A1", (unlockTable_C_Turkey_Stove, 1), (unlockTable_C_Turkey_Plate, 1));
        game.Tap("Chocolate").Wait(1); // no ice cream on any dish yet
        // An empty dish reads as no id and price 0, which shows that the early chocolate was not
        // kept for later.
        Assert.Equal(("", 0), game.DishOn("Sundae Dish 1"));
        game.Tap("Ice Cream 1").Tap("Ice Cream 2").Wait(8.5f).Tap("Ice-Cream Machine 1").Tap("Ice-Cream Machine 2");
        // The first chocolate goes to dish 1, the second to dish 2 and the third nowhere. The
        // sprinkles go to dish 1, the first without them, so it sells for 20 and the other for 16.
        game.Tap("Chocolate").Tap("Chocolate").Tap("Chocolate").Tap("Sprinkles").Wait(1);
        Assert.Equal(("TC_A5", 20), game.DishOn("Sundae Dish 1"));
        Assert.Equal(("TC_A3", 16), game.DishOn("Sundae Dish 2"));
    }

    [Fact]
    public void A_cup_left_in_its_machine_over_fills_and_a_tap_bins_it()
    {
        using var game = Open("TC_A1");
        game.Tap("Ice Cream 1").Wait(8.5f + 7.5f);
        var machine = game.Table.stoveManager.stoves[0];
        Assert.True(machine.itemOnStove!.isBurnt);
        // The tap that would move a good sundae to a dish clears away an over-filled one, so the
        // machine is free and the dish stays empty.
        game.Tap("Ice-Cream Machine 1");
        Assert.True(machine.isFree);
        Assert.Equal(("", 0), game.DishOn("Sundae Dish 1"));
    }

    [Theory]
    [InlineData("Blueberry", "TC_S1")]
    [InlineData("Orange", "TC_S2")]
    [InlineData("Strawberry", "TC_S3")]
    public void A_slush_is_poured_plain_and_a_pump_gives_it_its_flavour(string pump, string slush)
    {
        using var game = Open(slush);
        game.Tap("Slush Machine 1").Wait(9);
        // A plain slush has no dish id but already costs 10, which tells it from an empty coaster
        // at 0. The flavour gives it an id and leaves the price alone.
        Assert.Equal(("", 10), game.DishOn("Slush Coaster 1"));
        Assert.Equal((slush, 10), game.Tap(pump).DishOn("Slush Coaster 1"));
    }

    // An upgrade opens another machine; each machine still pours one glass a tap.
    [Fact]
    public void A_slush_machine_pours_one_glass_a_tap_at_every_level()
    {
        // With a stored 2, a machine that made one glass more for each upgrade would leave three
        // here.
        using var game = Open("TC_S1", (upgradeTable_C_HotDrink_Maker, 2)).Tap("Slush Machine 1").Wait(9);
        Assert.Single(game.Table.readyToServeItemHolderManager.Held.OfType<Table_SS_Slush_Glass>());
    }

    [Fact]
    public void The_first_plain_slush_to_come_to_rest_takes_the_flavour_and_one_still_on_its_way_takes_none()
    {
        using var game = Open("TC_S2", (upgradeTable_C_HotDrink_Maker, 1));
        var coasters = game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table_SS_SlushGlassHolder>().ToList();
        game.Tap("Slush Machine 1").Wait(9).Tap("Slush Machine 2");
        // A coaster stops being free as soon as a glass sets out for it, so this catches the
        // second glass in transit. The first Orange flavours the resting glass, and the other
        // finds no plain one at rest.
        game.WaitUntil(() => !coasters[1].isFree).Tap("Orange").Tap("Orange"); // the second glass is still on its way
        Assert.Equal(("TC_S2", 10), game.DishOn("Slush Coaster 1"));
        game.Wait(1);
        // Once it has landed the glass is still plain, so the earlier tap was not saved up for it.
        Assert.Equal(("", 10), game.DishOn("Slush Coaster 2"));
        Assert.Equal(("TC_S2", 10), game.Tap("Orange").DishOn("Slush Coaster 2"));
    }

    // Throwing a slush away breaks "nothing thrown away" whether the auto-serve booster is on or not.
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_flavoured_slush_thrown_away_frees_its_coaster_and_breaks_nothing_thrown_away(int sideTarget, bool breaks)
    {
        // Both customers want TC_A1, so a tap on the slush cannot serve it to them.
        using var game = new MadeUpStar("TC_A1", "TC_A1") { Level = 20, IsEvent = true, SideTarget = sideTarget }.Open();
        // Two taps a tenth of a second apart are the gesture that throws a dish away.
        game.Tap("Slush Machine 1").Wait(9).TapDishOn("Slush Coaster 1").Wait(0.1f).TapDishOn("Slush Coaster 1").Wait(1);
        Assert.Equal(("", 10), game.DishOn("Slush Coaster 1")); // a plain glass is not thrown away
        game.Tap("Blueberry").TapDishOn("Slush Coaster 1").Wait(0.1f).TapDishOn("Slush Coaster 1").Wait(2);
        Assert.Equal(breaks, game.Table.isCallforSecondChanceGone);
        // The second chance holds the game still, the glass on its way to the bin with it.
        if (!breaks) Assert.True(game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table_SS_SlushGlassHolder>().First().isFree);
    }

    [Fact]
    public void A_served_juice_is_pressed_again_at_its_own_press_only()
    {
        // Two customers are needed, so that one is left and the level goes on after the first is
        // served. The stored 1 opens a second press, and the wait fills both coasters.
        using var game = new MadeUpStar("TC_B1", "TC_B1")
        {
            Level = 20,
            IsEvent = true,
            Stored = [(upgradeTable_C_Soup_Maker, 1)],
        }.Open().Wait(8.5f);
        // A juice tapped before a guest is waiting would have nobody to go to.
        game.WaitUntil(() => game.Table.customerManager.customerOnTableList.Exists(guest => guest.isWaiting));
        game.TapDishOn("Juice Coaster 1").Wait(1);
        // Read one second after serving: coaster 1 is still empty, and coaster 2 keeps its juice.
        Assert.Equal([("", 0), ("TC_B1", 12)], [game.DishOn("Juice Coaster 1"), game.DishOn("Juice Coaster 2")]);
        // No press is tapped, so the refill has to start by itself.
        game.WaitUntil(() => game.DishOn("Juice Coaster 1") == ("TC_B1", 12), atMostSeconds: 9);
    }

    [Fact]
    public void The_kebab_stand_cuts_one_more_kebab_for_each_upgrade()
    {
        using var game = Open("TC_D1", (upgradeTable_C_FruitCakeMaker, 2));
        // Had the tap at two seconds started or queued another batch, the count would not stay at
        // three.
        game.Tap("Kebab Stand").Wait(2).Tap("Kebab Stand").Wait(7); // the second tap finds it at work
        Assert.Equal(3, game.Table.readyToServeItemHolderManager.Held.Count(kebab => kebab.idOfProduct == "TC_D1"));
    }

    [Fact]
    public void Only_the_first_juice_press_works_before_an_upgrade()
    {
        using var game = Open("TC_B1").Wait(8.5f);
        var makers = game.Table.makerManager.makers.OfType<Table_SS_Juice_Maker>().ToList();
        Assert.Equal([false, true, true], makers.Select(press => press.isLocked));
        // The one open press fills its coaster without a tap.
        Assert.Equal(("TC_B1", 12), game.DishOn("Juice Coaster 1"));
    }

    // The chocolate's stored level and price are the lodge's berries', so a step bought here counts there too.
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_chocolate_is_for_sale_once_seven_festival_levels_are_done(int done, bool forSale)
    {
        using var game = new Headless().WithLevelsDone(Headless.EventsOpenAfter).Set(totalCoins, 5000).Prepare();
        game.Set(levelNumber + event_chritmas, done).Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
        // The number passed is the restaurant's own, which opens this stand's upgrades and not the
        // lodge's.
        game.Find<UpgradesAndLevelUI>().clickOnUpgradeButton(102);
        game.TapWhenReady("Hot Chocolate Sauce").Wait(1);
        // The notice names level 8 because the button opens once the level before it is done: 6 is
        // too few, 7 is enough.
        Assert.Equal(!forSale, game.Shows("Unlock at Level 8"));
        if (!forSale) return;
        game.TapWhenReady("Buy").WaitUntil(() => Store.GetInt(upgradeTable_C_Berries) == 1);
        // The step costs 1000 of the 5000 coins and sets the chocolate's price to 11.
        Assert.Equal((4000, 11), (Store.GetInt(totalCoins), GameEconomy.GameEconomyChristmas.PRICE_OF_TABLE_C_Berries));
    }

    [Fact]
    public void A_machine_bought_brings_its_dish_and_the_price_shown_is_the_price_paid()
    {
        using var game = new Headless().Prepare();
        var machine = new Table_SS_IceCreamMachineUpgrade().Upgrade;
        machine.Effect.Apply(0);
        // One step does three things: pouring takes 6, running over takes 11, and the stored dish
        // upgrade rises from 0 to 1.
        Assert.Equal((6, 11, 1), (GameEconomy.GameEconomyChristmas.COOKING_TIME_OF_TABLE_C_Turkey,
            GameEconomy.GameEconomyChristmas.BURNING_TIME_OF_TABLE_C_Turkey, Store.GetInt(unlockTable_C_Turkey_Plate, 0)));

        // Dishes bought before the machine that brings one stay bought.
        Store.SetInt(unlockTable_C_Turkey_Plate, 2);
        machine.Effect.Apply(0);
        // Writing a plain 1 would take away a dish already paid for, so the effect may only raise
        // the stored value.
        Assert.Equal(2, Store.GetInt(unlockTable_C_Turkey_Plate, 0));

        var price = new Table_SS_IceCreamUpgrades().Upgrade.Effect;
        // ValueAfter is asked before Apply and must give the price that Apply then writes, 15 in
        // both.
        Assert.Equal(15, price.ValueAfter(0));
        price.Apply(0);
        Assert.Equal(15, GameEconomy.GameEconomyChristmas.PRICE_OF_TABLE_C_Turkey);
    }
}
