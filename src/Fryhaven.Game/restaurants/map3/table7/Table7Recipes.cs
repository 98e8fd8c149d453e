namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Dango, noodles, takoyaki and tea
    public static readonly RecipeBook Restaurant7 = new(noMatch: "Garbage",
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
}
