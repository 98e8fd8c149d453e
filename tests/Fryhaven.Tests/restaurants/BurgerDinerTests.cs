/*
 * Plays the burger diner, restaurant 2, and checks layering rules, juice glasses, the fryer and
 * station locks. The tests open a made-up star at level 40, tap stations by name and read the dish
 * on a plate, the coins earned or the portions on show. Timing matters in the glass and fryer
 * tests, where quick second taps must change nothing.
 */
namespace Fryhaven.Tests;

public class BurgerDinerTests
{
    /// <summary>
    /// A burger is 6 with its meat, cheese adds 2 and salad adds 1, so both give 9. Cheese tapped
    /// before the meat is ignored, which leaves 6 + 1 = 7.
    /// </summary>
    [Theory]
    [InlineData("Bun,Griddle 1", "T2_A1", 6)]
    [InlineData("Bun,Cheese,Griddle 1,Burger Salad", "T2_A2", 7)] // nothing goes on before the meat
    [InlineData("Bun,Griddle 1,Cheese,Burger Salad", "T2_A3", 9)]
    [InlineData("Bun,Griddle 1,Cheese", "Nashta 2", 8)]
    [InlineData("Roller Grill 1,Roll,Roll,Roller Grill 1", "T2_B1", 5)] // the sausage waits for its roll
    [InlineData("Roll,Roller Grill 1,Ketchup,Hot Dog Salad", "T2_B3", 11)]
    public void Layers_decide_the_dish_and_its_price(string taps, string dish, int price)
    {
        // The patty cooks while the sausage is waited for, so both are ready before the first tap
        // of the row.
        using var game = new MadeUpStar("T2_C1") { Level = 40 }.Open().Tap("Patty").Cook("Sausage", "Roller Grill 1");
        foreach (var tap in taps.Split(',')) game.Tap(tap);
        Assert.Equal((dish, price), game.DishOn(taps.StartsWith("Bun") ? "Burger Plate 1" : "Hot Dog Plate 1"));
    }

    [Fact]
    public void Auto_serve_keeps_offering_a_glass_that_was_full_before_anyone_wanted_it()
    {
        using var game = new MadeUpStar("T2_C1", "T2_C1", "T2_D1 T2_D1") { Level = 40 }.Open();
        game.Table.activePowerUp(4);
        // The two juices are worth 6 each, so exactly 12 coins means the last guest was served and
        // the other two have paid nothing.
        game.WaitUntil(() => game.Table.currentCoins == 2 * 6, 60);
    }

    [Fact]
    public void A_served_glass_fills_one_order_flies_empty_and_is_refilled()
    {
        using var game = new MadeUpStar("T2_D1 T2_D1") { Level = 40 }.Open().WaitForGuests(1);
        var glass = game.Find("Juice Glass 1").Get<Table2_Juice>();
        game.WaitUntil(() => glass.CanBeServed).Tap("Juice Glass 1").Tap("Juice Holder 1");
        Assert.StartsWith("table2/glass", glass.Node.Get<Image>().Sprite?.Name);

        // The guest pays once both glasses are served, so no coins after three more seconds proves
        // that the quick second tap filled nothing.
        game.WaitUntil(() => glass.CanBeServed).Wait(3);
        Assert.Equal(0, game.Table.currentCoins);
        game.Tap("Juice Glass 1").WaitUntil(() => game.Table.currentCoins == 2 * 6);
    }

    [Fact]
    public void The_fryer_makes_one_batch_at_a_time_and_only_as_much_as_the_holders_take()
    {
        using var game =
            new MadeUpStar("T2_C1", "T2_A1") { Level = 40, Stored = [(GameConstants.upgradeTable2FrierMaker, 2)] }.Open();
        // Counts again on each call and skips hidden portions.
        int Portions() => game.Find("Stations").GetAllInChildren<Table2_Fries>().Count(fries => fries.Node.ActiveInTree);

        game.Tap("Fryer").Wait(3).Tap("Fryer").Wait(3);
        Assert.Equal(3, Portions());
        game.WaitForGuests(1).Tap("Fries Holder 2").Wait(1);
        Assert.Equal(2, Portions());
        // Two of the three holders are still full, so just one portion of the new batch finds
        // room.
        game.Tap("Fryer").Wait(6);
        Assert.Equal(3, Portions());
    }

    [Fact]
    public void A_bought_station_loses_its_lock()
    {
        (string, int)[] bought = [(GameConstants.unlockTable2HotDogStoves, 1), (GameConstants.upgradeTable2JuiceMachine, 1)];
        using var game = new MadeUpStar("T2_C1") { Level = 40, Stored = bought }.Open();
        // Skipping the first leaves rollers two and three: level 1 opens the second and the third
        // keeps its lock.
        var rollers = game.Table.stoveManager.stoves.OfType<Table2_HotDogStove>().Skip(1);
        Assert.Equal([false, true], rollers.Select(stove => stove.lockOfStove!.Active));
        Assert.Equal([false, false, true],
            game.Table.makerManager.makers.OfType<Table2_Machine>().Select(machine => machine.isLocked));
    }
}
