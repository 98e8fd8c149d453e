namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Burgers, hot dogs, fries and juice
    public static readonly RecipeBook Restaurant2 = new(noMatch: "Nashta 2",
    [
        new("T2_A1", table2BurgerPlate, table2pATTEY),
        new("T2_A2", table2BurgerPlate, table2pATTEY, table2SaladBurger),
        new("T2_A3", table2BurgerPlate, table2pATTEY, table2SaladBurger, table2CheezBurger),
        new("T2_B1", table2HotdogPlate, table2LowerHotdog, table2HotDog, table2hotdogBread),
        new("T2_B2", table2HotdogPlate, table2SaladHotDog, table2LowerHotdog, table2HotDog, table2hotdogBread),
        new("T2_B3", table2HotdogPlate, table2SaladHotDog, table2LowerHotdog, table2HotDog, table2hotdogBread, table2Kitchup),
        new("T2_C1", table2Fries),
        new("T2_D1", table2Juice),
    ]);
}
