namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Cupcakes, cakes, brownies, ice cream and pastries
    public static readonly RecipeBook Restaurant4 = new(noMatch: "Garbage",
    [
        new("T4_A1", table4CupCakePlate, table4CupCake),
        new("T4_A2", table4CupCakePlate, table4CupCake, table4ChoclateCupCakeFlavour),
        new("T4_A3", table4CupCakePlate, table4CupCake, table4MangoDonutFlavour),
        new("T4_A4", table4CupCakePlate, table4CupCake, table4StraberyCupCakeFlavour),
        new("T4_A5", table4CupCakePlate, table4CookiesCupCake, table4CupCake, table4ChoclateCupCakeFlavour),
        new("T4_A6", table4CupCakePlate, table4CupCake, table4ChoclateCupCakeFlavour, table4StrawberyCupCake),
        new("T4_A7", table4CupCakePlate, table4CupCake, table4ChoclateCupCakeFlavour, table4CherryCupCake),
        new("T4_A8", table4CupCakePlate, table4CookiesCupCake, table4CupCake, table4MangoDonutFlavour),
        new("T4_A9", table4CupCakePlate, table4CupCake, table4MangoDonutFlavour, table4StrawberyCupCake),
        new("T4_A10", table4CupCakePlate, table4CupCake, table4MangoDonutFlavour, table4CherryCupCake),
        new("T4_A11", table4CupCakePlate, table4CookiesCupCake, table4CupCake, table4StraberyCupCakeFlavour),
        new("T4_A12", table4CupCakePlate, table4CupCake, table4StraberyCupCakeFlavour, table4StrawberyCupCake),
        new("T4_A13", table4CupCakePlate, table4CupCake, table4StraberyCupCakeFlavour, table4CherryCupCake),
        new("T4_B1", table4CakePlate, table4Cake),
        new("T4_B2", table4CakePlate, table4Cake, table4ChoclateCakeFlavour),
        new("T4_B3", table4CakePlate, table4Cake, table4StrawberyCakeFlavour),
        new("T4_B4", table4CakePlate, table4Cake, table4CreamCake),
        new("T4_B5", table4CakePlate, table4Cake, table4ChoclateCakeFlavour, table4BerriesCake),
        new("T4_B6", table4CakePlate, table4Cake, table4ChoclateCakeFlavour, table4Strabery),
        new("T4_B7", table4CakePlate, table4Cake, table4ChoclateCakeFlavour, table4PineApple),
        new("T4_B8", table4CakePlate, table4Cake, table4StrawberyCakeFlavour, table4BerriesCake),
        new("T4_B9", table4CakePlate, table4Cake, table4StrawberyCakeFlavour, table4Strabery),
        new("T4_B10", table4CakePlate, table4Cake, table4StrawberyCakeFlavour, table4PineApple),
        new("T4_B11", table4CakePlate, table4Cake, table4CreamCake, table4BerriesCake),
        new("T4_B12", table4CakePlate, table4Cake, table4CreamCake, table4Strabery),
        new("T4_B13", table4CakePlate, table4Cake, table4CreamCake, table4PineApple),
        new("T4_C1", table4Brownies),
        new("T4_D1", table4IceCream),
        new("T4_E1", table4Pestries),
    ]);
}
