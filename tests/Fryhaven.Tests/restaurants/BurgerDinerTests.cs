namespace Fryhaven.Tests;

public class BurgerDinerTests
{
    [Theory]
    [InlineData("Bun,Griddle 1", "T2_A1", 6)]
    [InlineData("Bun,Cheese,Griddle 1,Burger Salad", "T2_A2", 7)] // nothing goes on before the meat
    [InlineData("Bun,Griddle 1,Cheese,Burger Salad", "T2_A3", 9)]
    [InlineData("Bun,Griddle 1,Cheese", "Nashta 2", 8)]
    [InlineData("Roller Grill 1,Roll,Roll,Roller Grill 1", "T2_B1", 5)] // the sausage waits for its roll
    [InlineData("Roll,Roller Grill 1,Ketchup,Hot Dog Salad", "T2_B3", 11)]
    public void Layers_decide_the_dish_and_its_price(string taps, string dish, int price)
    {
        using var game = new MadeUpStar("T2_C1") { Level = 40 }.Open().Tap("Patty").Cook("Sausage", "Roller Grill 1");
        foreach (var tap in taps.Split(',')) game.Tap(tap);
        Assert.Equal((dish, price), game.DishOn(taps.StartsWith("Bun") ? "Burger Plate 1" : "Hot Dog Plate 1"));
    }

    [Fact]
    public void Auto_serve_keeps_offering_a_glass_that_was_full_before_anyone_wanted_it()
    {
        using var game = new MadeUpStar("T2_C1", "T2_C1", "T2_D1 T2_D1") { Level = 40 }.Open();
        game.Table.activePowerUp(4);
        game.WaitUntil(() => game.Table.currentCoins == 2 * 6, 60);
    }

    [Fact]
    public void A_bought_station_loses_its_lock()
    {
        (string, int)[] bought = [(GameConstants.unlockTable2HotDogStoves, 1), (GameConstants.upgradeTable2JuiceMachine, 1)];
        using var game = new MadeUpStar("T2_C1") { Level = 40, Stored = bought }.Open();
        var rollers = game.Table.stoveManager.stoves.OfType<Table2_HotDogStove>().Skip(1);
        Assert.Equal([false, true], rollers.Select(stove => stove.lockOfStove!.Active));
        Assert.Equal([false, false, true], game.Table.makerManager.makers.OfType<Table2_Machine>().Select(machine => machine.isLocked));
    }
}
