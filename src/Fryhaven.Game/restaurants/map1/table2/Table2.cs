namespace Fryhaven.Game.Restaurants;

/// <summary>The burger diner, levels 31 to 50.</summary>
public sealed class Table2 : Table
{
    public static Restaurant Restaurant => new(2, "Burger Diner", 31, 50, BurgerDinerScene.Build)
    {
        Map = 1,
        Tune = "diner",
        Building = "map/diner",
        Scenery = FirstMap.Town,
        Recipes = RecipeBook.Restaurant2,
        Upgrades = Table2_Upgrades.All,
        Lessons = () => new Table2Tutorials().All,
    };
}

// The diner's routing is all in its stations' rows.
public sealed class Table2_CustomerManager : CustomerManager;

public sealed class Table2_ItemManager : ItemManager;

public sealed class Table2_StoveManager : StoveManager;

public sealed class Table2_PlateManager : PlateManager;

public sealed class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table2_OrderImagesHandler : OrderImagesHandler;
