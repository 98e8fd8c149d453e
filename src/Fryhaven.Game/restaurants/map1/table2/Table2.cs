namespace Fryhaven.Game.Restaurants;

/// <summary>The burger diner, levels 31 to 50.</summary>
public sealed class Table2 : Table
{
    public Table2()
    {
        tutorialLevel = 31;
        unlockItemTutorialLevels = [33, 34, 35, 37];
        stoveTutorialData = [new("Griddle 1", 31, 33, 35), new("Roller Grill 1", 31, 34, 37)];
    }
}

// The diner's routing is all in its stations' rows.
public sealed class Table2_CustomerManager : CustomerManager;

public sealed class Table2_ItemManager : ItemManager;

public sealed class Table2_StoveManager : StoveManager;

public sealed class Table2_PlateManager : PlateManager;

public sealed class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table2_OrderImagesHandler : OrderImagesHandler;
