namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Both event restaurants; only the second sells the slushes
    public static readonly RecipeBook Events = new(noMatch: "None",
    [
        new("TC_A1", table_C_Turkey_Plate, table_C_Turkey),
        new("TC_A2", table_C_Turkey_Plate, table_C_Turkey, table_C_Broccoli),
        new("TC_A3", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries),
        new("TC_A4", table_C_Turkey_Plate, table_C_Turkey, table_C_Potatoes),
        new("TC_A5", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries, table_C_Broccoli),
        new("TC_A6", table_C_Turkey_Plate, table_C_Turkey, table_C_Potatoes, table_C_Broccoli),
        new("TC_A7", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries, table_C_Potatoes),
        new("TC_A8", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries, table_C_Potatoes, table_C_Broccoli),
        new("TC_B1", table_C_Soup),
        new("TC_C1", table_C_Hot_Drink),
        new("TC_S1", table_C_Hot_Drink, table_C_Slush_BlueBerry),
        new("TC_S2", table_C_Hot_Drink, table_C_Slush_Orange),
        new("TC_S3", table_C_Hot_Drink, table_C_Slush_Strawberry),
        new("TC_D1", table_C_Fruit_Cake),
    ]);
}
