namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Soup, pork, porridge and tea
    public static readonly RecipeBook Restaurant12 = new(noMatch: "nashta.",
    [
        new("T12_A1", table12Soup),
        new("T12_A2", table12Soup, table12Ryeslice),
        new("T12_A3", table12Soup, table12Cream),
        new("T12_B1", table12PorkPlate, table12Pork),
        new("T12_B2", table12PorkPlate, table12Pork, table12PorkOnion),
        new("T12_B3", table12PorkPlate, table12Pork, table12PorkPotato),
        new("T12_B4", table12PorkPlate, table12Pork, table12PorkTomato),
        new("T12_B5", table12PorkPlate, table12Pork, table12PorkPotato, table12PorkOnion),
        new("T12_B6", table12PorkPlate, table12Pork, table12PorkTomato, table12PorkOnion),
        new("T12_B7", table12PorkPlate, table12Pork, table12PorkTomato, table12PorkPotato),
        new("T12_B8", table12PorkPlate, table12Pork, table12PorkPotato, table12PorkTomato, table12PorkOnion),
        new("T12_C1", table12PorridgePlate, table12Porridge),
        new("T12_C2", table12PorridgePlate, table12Porridge, table12PorridgeMashroom),
        new("T12_D1", Table12Tea),
        new("T12_C3", table12PorridgePlate, table12MeatPorridge),
        new("T12_C4", table12PorridgePlate, table12MeatPorridge, table12PorridgeCucumber),
        new("T12_C5", table12PorridgePlate, table12CornPorridge),
        new("T12_C6", table12PorridgePlate, table12CornPorridge, table12PorridgeStrawberry),
    ]);
}
