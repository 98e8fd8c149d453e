namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Pies, donuts, milk shakes and custard
    public static readonly RecipeBook Restaurant6 = new(noMatch: "Garbage",
    [
        new("T6_A1", table6PiePlate, table6pie),
        new("T6_A2", table6PiePlate, table6pie, table6PineApple),
        new("T6_A3", table6PiePlate, table6pie, table6Grapes),
        new("T6_A4", table6PiePlate, table6pie, table6CreamPie),
        new("T6_A5", table6PiePlate, table6pie, table6PineApple, table6Grapes),
        new("T6_A6", table6PiePlate, table6pie, table6CreamPie, table6Grapes),
        new("T6_B1", table6DonutPlate, table6Cake),
        new("T6_B2", table6DonutPlate, table6Cake, table6Coconut),
        new("T6_B3", table6DonutPlate, table6Cake, table6SprinklesDonut),
        new("T6_B4", table6DonutPlate, table6Cake, table6ChocolateDonut),
        new("T6_B5", table6DonutPlate, table6Cake, table6Coconut, table6SprinklesDonut),
        new("T6_B6", table6DonutPlate, table6Cake, table6ChocolateDonut, table6Coconut),
        new("T6_B7", table6DonutPlate, table6Cake, table6ChocolateDonut, table6SprinklesDonut),
        new("T6_B8", table6DonutPlate, table6Cake, table6ChocolateDonut, table6Coconut, table6SprinklesDonut),
        new("T6_C1", table6MilkGlass),
        new("T6_D1", table6CustardPlate, table6CustardMilk),
        new("T6_D2", table6CustardPlate, table6CustardMilk, table6Vermicelli),
        new("T6_D3", table6CustardPlate, table6CustardMilk, table6Jelly),
        new("T6_D4", table6CustardPlate, table6CustardMilk, table6DryFuit),
        new("T6_D5", table6CustardPlate, table6CustardMilk, table6FruitCake),
        new("T6_D6", table6CustardPlate, table6CustardMilk, table6Vermicelli, table6DryFuit),
        new("T6_D7", table6CustardPlate, table6CustardMilk, table6Vermicelli, table6Jelly),
        new("T6_D8", table6CustardPlate, table6CustardMilk, table6Vermicelli, table6FruitCake),
        new("T6_D9", table6CustardPlate, table6CustardMilk, table6DryFuit, table6Jelly),
        new("T6_D10", table6CustardPlate, table6CustardMilk, table6Jelly, table6FruitCake),
        new("T6_D11", table6CustardPlate, table6CustardMilk, table6Vermicelli, table6DryFuit, table6Jelly),
        new("T6_D12", table6CustardPlate, table6CustardMilk, table6Vermicelli, table6FruitCake, table6Jelly),
        .. Enumerable.Range(13, 108).Select(number => new Recipe($"T7_D{number}")), // reserved
    ]);
}
