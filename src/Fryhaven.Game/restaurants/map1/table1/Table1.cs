namespace Fryhaven.Game.Restaurants;

/// <summary>The lakeside grill, levels 11 to 30. Its first level seats four guests at once, one for each dish.</summary>
internal sealed class Table1 : Table
{
    public static Restaurant Restaurant => new(1, "Lakeside Grill", 11, 30, LakesideGrillScene.Build)
    {
        Map = 1,
        UpgradeEntryFrom = 11,
        Tune = "grill",
        Building = "map/grill",
        Scenery = FirstMap.Forest,
        Recipes = RecipeBook.Restaurant1,
        Upgrades = Table1_Upgrades.All,
        Lessons = () => new Table1Tutorials().All,
    };

    protected override float[] LessonArrivals => levelNumber == tutorialLevel ? [0, 2.5f, 3, 3.5f] : [0];
}

/// <summary>The grill's guests. On level 11 only the steak starts a lesson; each dish served then starts the next.</summary>
internal sealed class Table1_Customer : Customer
{
    public override BubbleStyle Style => field ??= new()
    {
        Rest = 0.85f,
        Pop = _ => table.TeachesOrders ? [new(1, 0.75f, 0.2f), new(0.75f, 1, 0.2f), new(0.85f, 0.2f)] : [new(0.85f, 0)],
    };

    protected override bool StartsLesson(string productId) => productId == "T1_A1" || table.levelNumber > table.tutorialLevel;
}

// The grill's routing is all in its stations' rows.
internal sealed class Table1_CustomerManager : CustomerManager;

internal sealed class Table1_ItemManager : ItemManager;

internal sealed class Table1_StoveManager : StoveManager;

internal sealed class Table1_PlateManager : PlateManager;

internal sealed class Table1_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table1_OrderImagesHandler : OrderImagesHandler;
