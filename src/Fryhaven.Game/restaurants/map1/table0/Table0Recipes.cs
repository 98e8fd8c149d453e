namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Shakes and donuts
    public static readonly RecipeBook Restaurant0 = new(noMatch: "table 0 Nashta",
    [
        new("T0_A1", Table0Shake),
        new("T0_B1", Table0_Donut),
        new("T0_B2", Table0_Donut, Table0YellowJam),
        new("T0_B3", Table0_Donut, Table0Straberyjam),
        new("T0_B4", Table0_Donut, Table0YellowJam, Table0ChocolateBar),
        new("T0_B5", Table0_Donut, Table0Straberyjam, Table0Sprinkles),
    ]);
}
