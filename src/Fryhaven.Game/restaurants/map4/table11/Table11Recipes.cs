namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Pirozhki, sturgeon, blini and tea
    public static readonly RecipeBook Restaurant11 = new(noMatch: "nashta.",
    [
        new("T11_A1", table11Pirozhki_plate, table11Pirozhki),
        new("T11_A2", table11Pirozhki_plate, table11Pirozhki, table11Yogurt),
        new("T11_A3", table11Pirozhki_plate, table11Pirozhki, table11Garlic),
        new("T11_B1", table11SturgeonPlate, table11Sturgeon),
        new("T11_B2", table11SturgeonPlate, table11Sturgeon, table11SturgeonCherrytomato),
        new("T11_B3", table11SturgeonPlate, table11Sturgeon, table11SturgeonPotato),
        new("T11_B4", table11SturgeonPlate, table11SturgeonPotato, table11Sturgeon, table11SturgeonCherrytomato),
        new("T11_C1", table11BliniPlate, table11Blini),
        new("T11_C2", table11BliniPlate, table11Blini, table11BliniRedCavier),
        new("T11_C3", table11BliniPlate, table11Blini, table11BliniBlackCavier),
        new("T11_C4", table11BliniPlate, table11Blini, table11BliniBlackCavier, table11BliniCream),
        new("T11_C5", table11BliniPlate, table11Blini, table11BliniRedCavier, table11BliniCream),
        new("T11_D1", Table11Juice),
    ]);
}
