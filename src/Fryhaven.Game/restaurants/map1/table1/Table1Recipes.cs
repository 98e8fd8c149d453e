namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Steak, fish, cake and juice
    public static readonly RecipeBook Restaurant1 = new(noMatch: "Garbage",
    [
        new("T1_A1", table1SteakPlate, table1Steak),
        new("T1_A2", table1SteakPlate, table1Cucumber, table1Steak),
        new("T1_A3", table1SteakPlate, table1BrownSauce, table1Steak, table1Cucumber),
        new("T1_B1", table1FishPlate, table1Fish),
        new("T1_B2", table1FishPlate, table1Fish, table1lemon),
        new("T1_B3", table1FishPlate, table1Fish, table1lemon, table1RedSauce),
        new("T1_C1", table1Cake),
        new("T1_D1", table1Juice),
    ]);
}
