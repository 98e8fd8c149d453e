namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Crab, octopus, ice cream, skewers and juice
    public static readonly RecipeBook Restaurant3 = new(noMatch: "Garbage",
    [
        new("T3_A1", table3CrabPlate, table3Crab),
        new("T3_A2", table3CrabPlate, table3Crab, table3LemonSauce),
        new("T3_A3", table3CrabPlate, table3Crab, table3Crab_GarlicSauce),
        new("T3_A4", table3CrabPlate, table3Crab, table3LemonSauce, table3Crab_GarlicSauce),
        new("T3_B1", table3OctopusPlate, table3Octopus, table3Octopus_Salad),
        new("T3_B2", table3OctopusPlate, table3Octopus, table3Octopus_Potato),
        new("T3_B3", table3OctopusPlate, table3Octopus, table3Octopus_Lemon),
        new("T3_C1", table3IceCream),
        new("T3_C2", table3IceCream_Biscuits, table3IceCream),
        new("T3_C3", table3IceCream, table3IceCream_Cream),
        new("T3_C4", table3IceCream, table3IceCream_Cheery),
        new("T3_D1", table3skewerPlate, table3Skewer),
        new("T3_D2", table3skewerPlate, table3Skewer, table3SkewerTomato),
        new("T3_D3", table3skewerPlate, table3Skewer, table3SkewerOnion),
        new("T3_D4", table3skewerPlate, table3Skewer, table3SkewerCucumber),
        new("T3_D5", table3skewerPlate, table3Skewer, table3SkewerTomato, table3SkewerOnion),
        new("T3_D6", table3skewerPlate, table3Skewer, table3SkewerTomato, table3SkewerCucumber),
        new("T3_D7", table3skewerPlate, table3Skewer, table3SkewerOnion, table3SkewerCucumber),
        new("T3_D8", table3skewerPlate, table3Skewer, table3SkewerTomato, table3SkewerOnion, table3SkewerCucumber),
        new("T3_E1", table3Juice),
    ]);
}
