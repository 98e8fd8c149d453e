namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Tapioca, barbecue, ribs and soda
    public static readonly RecipeBook Restaurant9 = new(noMatch: "None",
    [
        new("T9_A1", table9TapiocaPlates, table9Tapioca),
        new("T9_A2", table9TapiocaPlates, table9Tapioca, table9Banana),
        new("T9_A3", table9TapiocaPlates, table9Tapioca, table9IceCream),
        new("T9_A4", table9TapiocaPlates, table9Tapioca, table9PassionFruit),
        new("T9_A5", table9TapiocaPlates, table9Tapioca, table9Banana, table9IceCream),
        new("T9_A6", table9TapiocaPlates, table9Tapioca, table9Banana, table9PassionFruit),
        new("T9_A7", table9TapiocaPlates, table9Tapioca, table9IceCream, table9PassionFruit),
        new("T9_A8", table9TapiocaPlates, table9Tapioca, table9Banana, table9IceCream, table9PassionFruit),
        new("T9_B1", table9BBQPlate, table9BBQ),
        new("T9_B2", table9BBQPlate, table9BBQ, table9Vegetables),
        new("T9_C1", table9Ribs),
        new("T9_D1", table9Beer),
    ]);
}
