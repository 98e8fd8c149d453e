using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

public class IceCreamStandTests
{
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 20, IsEvent = true, Stored = stored }.Open();

    [Fact]
    public void A_sundae_is_poured_at_its_own_machine_and_topped_in_any_order()
    {
        using var game = Open("TC_A5");
        game.Tap("Ice Cream 1").Wait(8.5f).Tap("Ice-Cream Machine 1");
        game.Tap("Chocolate").Tap("Sprinkles").Tap("Chocolate");
        Assert.Equal(("TC_A5", 20), game.DishOn("Sundae Dish 1"));
        Assert.True(game.Table.stoveManager.stoves[0].isFree);
    }

    [Fact]
    public void A_cup_left_in_its_machine_over_fills_and_a_tap_bins_it()
    {
        using var game = Open("TC_A1");
        game.Tap("Ice Cream 1").Wait(8.5f + 7.5f);
        var machine = game.Table.stoveManager.stoves[0];
        Assert.True(machine.itemOnStove!.isBurnt);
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
        Assert.Equal(("", 10), game.DishOn("Slush Coaster 1"));
        Assert.Equal((slush, 10), game.Tap(pump).DishOn("Slush Coaster 1"));
    }

    [Fact]
    public void The_kebab_stand_cuts_one_more_kebab_for_each_upgrade()
    {
        using var game = Open("TC_D1", (upgradeTable_C_FruitCakeMaker, 2));
        game.Tap("Kebab Stand").Wait(2).Tap("Kebab Stand").Wait(7); // the second tap finds it at work
        Assert.Equal(3, game.Table.readyToServeItemHolderManager.Held.Count(kebab => kebab.idOfProduct == "TC_D1"));
    }

    [Fact]
    public void Only_the_first_juice_press_works_before_an_upgrade()
    {
        using var game = Open("TC_B1").Wait(8.5f);
        var makers = game.Table.makerManager.makers.OfType<Table_SS_Juice_Maker>().ToList();
        Assert.Equal([false, true, true], makers.Select(press => press.isLocked));
        Assert.Equal(("TC_B1", 12), game.DishOn("Juice Coaster 1"));
    }

    [Fact]
    public void A_machine_bought_brings_its_dish_and_the_price_shown_is_the_price_paid()
    {
        using var game = new Headless().Prepare();
        var machine = new Table_SS_IceCreamMachineUpgrade().Upgrade;
        machine.Effect.Apply(0);
        Assert.Equal((6, 11, 1), (GameEconomy.GameEconomyChristmas.COOKING_TIME_OF_TABLE_C_Turkey,
            GameEconomy.GameEconomyChristmas.BURNING_TIME_OF_TABLE_C_Turkey, Store.GetInt(unlockTable_C_Turkey_Plate, 0)));

        var price = new Table_SS_IceCreamUpgrades().Upgrade.Effect;
        Assert.Equal(15, price.ValueAfter(0));
        price.Apply(0);
        Assert.Equal(15, GameEconomy.GameEconomyChristmas.PRICE_OF_TABLE_C_Turkey);
    }
}
