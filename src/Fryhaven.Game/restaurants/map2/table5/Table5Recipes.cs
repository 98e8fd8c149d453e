namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Rice, chicken, shaved ice and coconuts
    public static readonly RecipeBook Restaurant5 = new(noMatch: "Garbage",
    [
        new("T5_A1", table5RicePlate, table5Rice1),
        new("T5_A2", table5RicePlate, table5Rice1, table5Crabs),
        new("T5_A3", table5RicePlate, table5Rice1, table5Mussels),
        new("T5_A4", table5RicePlate, table5Rice1, table5Shrimps),
        new("T5_A5", table5RicePlate, table5Rice1, table5SushiAdon),
        new("T5_A6", table5RicePlate, table5Rice1, table5Lemon),
        new("T5_A7", table5RicePlate, table5Rice1, table5Chilli),
        new("T5_A8", table5RicePlate, table5Rice1, table5Crabs, table5Mussels),
        new("T5_A9", table5RicePlate, table5Rice1, table5Crabs, table5Shrimps),
        new("T5_A10", table5RicePlate, table5Rice1, table5Crabs, table5SushiAdon),
        new("T5_A11", table5RicePlate, table5Rice1, table5Crabs, table5Lemon),
        new("T5_A12", table5RicePlate, table5Rice1, table5Crabs, table5Chilli),
        new("T5_A13", table5RicePlate, table5Rice1, table5Mussels, table5Shrimps),
        new("T5_A14", table5RicePlate, table5Rice1, table5Mussels, table5SushiAdon),
        new("T5_A15", table5RicePlate, table5Rice1, table5Mussels, table5Lemon),
        new("T5_A16", table5RicePlate, table5Rice1, table5Mussels, table5Chilli),
        new("T5_A17", table5RicePlate, table5Rice1, table5Shrimps, table5SushiAdon),
        new("T5_A18", table5RicePlate, table5Rice1, table5Shrimps, table5Lemon),
        new("T5_A19", table5RicePlate, table5Rice1, table5Shrimps, table5Chilli),
        new("T5_A20", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5Shrimps),
        new("T5_A21", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5SushiAdon),
        new("T5_A22", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5Lemon),
        new("T5_A23", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5Chilli),
        new("T5_A24", table5RicePlate, table5Rice1, table5Crabs, table5Shrimps, table5SushiAdon),
        new("T5_A25", table5RicePlate, table5Rice1, table5Crabs, table5Shrimps, table5Lemon),
        new("T5_A26", table5RicePlate, table5Rice1, table5Crabs, table5Shrimps, table5Chilli),
        new("T5_A27", table5RicePlate, table5Rice1, table5Mussels, table5Shrimps, table5SushiAdon),
        new("T5_A28", table5RicePlate, table5Rice1, table5Mussels, table5Shrimps, table5Lemon),
        new("T5_A29", table5RicePlate, table5Rice1, table5Mussels, table5Shrimps, table5Chilli),
        new("T5_A30", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5Shrimps, table5SushiAdon),
        new("T5_A31", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5Shrimps, table5Lemon),
        new("T5_A32", table5RicePlate, table5Rice1, table5Crabs, table5Mussels, table5Shrimps, table5Chilli),
        new("T5_B1", table5CuttleFishPlate, table5cuttleFish),
        new("T5_B2", table5CuttleFishPlate, table5cuttleFish, table5RedSauce),
        new("T5_B3", table5CuttleFishPlate, table5cuttleFish, table5WhiteSauce),
        new("T5_B4", table5CuttleFishPlate, table5cuttleFish, table5RedSauce, table5WhiteSauce),
        new("T5_C1", table5IceCup, table5Ice, table5RedFlavour),
        new("T5_C2", table5IceCup, table5Ice, table5PurpleFlavour),
        new("T5_C3", table5IceCup, table5Ice, table5RedFlavour, table5Banana),
        new("T5_C4", table5IceCup, table5Ice, table5RedFlavour, table5Berries),
        new("T5_C5", table5IceCup, table5Ice, table5RedFlavour, table5Strabery),
        new("T5_C6", table5IceCup, table5Ice, table5PurpleFlavour, table5Banana),
        new("T5_C7", table5IceCup, table5Ice, table5PurpleFlavour, table5Berries),
        new("T5_C8", table5IceCup, table5Ice, table5PurpleFlavour, table5Strabery),
        new("T5_D1", table5Coconut),
    ]);
}
