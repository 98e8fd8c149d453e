namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

// The recipes of the restaurants on map 3.
public sealed partial class RecipeBook
{
    // Dango, noodles, takoyaki and tea
    static readonly RecipeBook Restaurant7 = new(noMatch: "Garbage",
    [
        new("T7_A1", Table7DangoPlate, Table7Dango),
        new("T7_A2", Table7DangoPlate, Table7Dango, Table7strabery),
        new("T7_A3", Table7DangoPlate, Table7Dango, Table7BlackSeed),
        new("T7_A4", Table7DangoPlate, Table7Dango, Table7MapleSyrup),
        new("T7_A5", Table7DangoPlate, Table7Dango, Table7BlackSeed, Table7strabery),
        new("T7_A6", Table7DangoPlate, Table7Dango, Table7MapleSyrup, Table7strabery),
        new("T7_A7", Table7DangoPlate, Table7Dango, Table7MapleSyrup, Table7BlackSeed),
        new("T7_A8", Table7DangoPlate, Table7Dango, Table7MapleSyrup, Table7BlackSeed, Table7strabery),
        new("T7_B1", Table7NoodlesPlate, Table7Noodles),
        new("T7_B2", Table7NoodlesPlate, Table7Noodles, Table7Egg),
        new("T7_B3", Table7NoodlesPlate, Table7Noodles, Table7Corn),
        new("T7_B4", Table7NoodlesPlate, Table7Noodles, Table7Chicken),
        new("T7_B5", Table7NoodlesPlate, Table7Noodles, Table7Egg, Table7Corn),
        new("T7_B6", Table7NoodlesPlate, Table7Noodles, Table7Egg, Table7Chicken),
        new("T7_B7", Table7NoodlesPlate, Table7Noodles, Table7Corn, Table7Chicken),
        new("T7_B8", Table7NoodlesPlate, Table7Noodles, Table7Egg, Table7Corn, Table7Chicken),
        new("T7_C1", Table7TakoyakiPlate, Table7Takoyaki),
        new("T7_C2", Table7TakoyakiPlate, Table7Takoyaki, Table7GreenLever),
        new("T7_C3", Table7TakoyakiPlate, Table7Takoyaki, Table7RedSauce),
        new("T7_C4", Table7TakoyakiPlate, Table7Takoyaki, Table7GreenSauce),
        new("T7_C5", Table7TakoyakiPlate, Table7Takoyaki, Table7RedSauce, Table7GreenLever),
        new("T7_C6", Table7TakoyakiPlate, Table7Takoyaki, Table7GreenLever, Table7GreenSauce),
        new("T7_C7", Table7TakoyakiPlate, Table7Takoyaki, Table7GreenSauce, Table7RedSauce),
        new("T7_C8", Table7TakoyakiPlate, Table7Takoyaki, Table7GreenSauce, Table7RedSauce, Table7GreenLever),
        new("T7_D1", Table7Juice),
    ]);

    // Kebabs, rice, detox drinks and fries
    static readonly RecipeBook Restaurant8 = new(noMatch: "None",
    [
        new("T8_A1", table8Plate, table8Kebab, table8Bread),
        new("T8_A3", table8Plate, table8Kebab, table8TomatoKetchup, table8Bread),
        new("T8_A5", table8Plate, table8Kebab, table8OnionSalad, table8Bread),
        new("T8_A4", table8Plate, table8Kebab, table8Mustard, table8Bread),
        new("T8_A7", table8Plate, table8Kebab, table8OnionSalad, table8Mustard, table8Bread),
        new("T8_A8", table8Plate, table8Kebab, table8OnionSalad, table8TomatoKetchup, table8Bread),
        new("T8_B1", table8RicePlates, table8Rice, table8MeatBall),
        new("T8_B2", table8RicePlates, table8Rice, table8Curry),
        new("T8_B3", table8RicePlates, table8Rice, table8MeatBall, table8Curry),
        new("T8_B4", table8RicePlates, table8Rice, table8MeatBall, table8Salwa),
        new("T8_B5", table8RicePlates, table8Rice, table8Curry, table8Salwa),
        new("T8_B6", table8RicePlates, table8Rice, table8MeatBall, table8Curry, table8Salwa),
        new("T8_C1", table8Detox),
        new("T8_D1", table8Fries),
        new("T8_A2"), new("T8_A6"), new("T8_A9"), new("T8_A10"), new("T8_A11"), // reserved
    ]);

    // Tapioca, barbecue, ribs and soda
    static readonly RecipeBook Restaurant9 = new(noMatch: "None",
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
