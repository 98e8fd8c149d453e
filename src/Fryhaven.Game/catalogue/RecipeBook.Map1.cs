namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

// The recipes of the restaurants on map 1.
public sealed partial class RecipeBook
{
    // Shakes and donuts
    static readonly RecipeBook Restaurant0 = new(noMatch: "table 0 Nashta",
    [
        new("T0_A1", Table0Shake),
        new("T0_B1", Table0_Donut),
        new("T0_B2", Table0_Donut, Table0YellowJam),
        new("T0_B3", Table0_Donut, Table0Straberyjam),
        new("T0_B4", Table0_Donut, Table0YellowJam, Table0ChocolateBar),
        new("T0_B5", Table0_Donut, Table0Straberyjam, Table0Sprinkles),
    ]);

    // Steak, fish, cake and juice
    static readonly RecipeBook Restaurant1 = new(noMatch: "Garbage",
    [
        new("T1_A1", table1SteakPlate, table1Steak),
        new("T1_A2", table1SteakPlate, table1Cucumber, table1Steak),
        new("T1_A3", table1SteakPlate, table1BrownSauce, table1Steak, table1Cucumber),
        new("T1_B1", table1FishPlate, table1Fish),
        new("T1_B2", table1FishPlate, table1Fish, table1lemon),
        new("T1_B3", table1FishPlate, table1Fish, table1lemon, table1RedSauce),
        new("T1_C1", table1Cake),
        new("T1_D1", table1Juice),
    ]);

    // Burgers, hot dogs, fries and juice
    static readonly RecipeBook Restaurant2 = new(noMatch: "Nashta 2",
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

    // Crab, octopus, ice cream, skewers and juice
    static readonly RecipeBook Restaurant3 = new(noMatch: "Garbage",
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
