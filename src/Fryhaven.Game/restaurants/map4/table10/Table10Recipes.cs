namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Vatrushka, hot drinks, dumplings and sandwiches
    public static readonly RecipeBook Restaurant10 = new(noMatch: "None",
    [
        new("T10_A1", table10Vatrushka),
        new("T10_E1", table10HotDrink),
        new("T10_B1", table10DumplingPlate, table10Dumpling),
        new("T10_B2", table10DumplingPlate, table10Dumpling, table10DumplingLeaves),
        new("T10_B3", table10DumplingPlate, table10Dumpling, table10DumplingSauce),
        new("T10_B4", table10DumplingPlate, table10Dumpling, table10DumplingLeaves, table10DumplingSauce),
        new("T10_C1", table10WhiteBread, table10Butter),
        new("T10_C2", table10WhiteBread, table10Butter, table10Salmon),
        new("T10_C3", table10WhiteBread, table10Butter, table10Cheese),
        new("T10_C4", table10WhiteBread, table10Butter, table10Patty),
        new("T10_D1", table10RyeBread, table10Butter),
        new("T10_D2", table10RyeBread, table10Butter, table10Salmon),
        new("T10_D3", table10RyeBread, table10Butter, table10Cheese),
        new("T10_D4", table10RyeBread, table10Butter, table10Patty),
    ]);
}
