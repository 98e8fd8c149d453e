/*
 * Ties the diner together: its level range, scene builder, recipes, upgrades and lessons meet in
 * one Restaurant row. The manager classes add nothing of their own and serve as the type arguments
 * with which BurgerDinerScene sets up the kitchen.
 */
namespace Fryhaven.Game.Restaurants;

/// <summary>The burger diner, levels 31 to 50.</summary>
internal sealed class Table2 : Table
{
    /// <summary>
    /// Each read makes a new Restaurant. Upgrades and lessons are passed as functions and are built
    /// only when called.
    /// </summary>
    public static Restaurant Restaurant => new(2, "Burger Diner", 31, 50, BurgerDinerScene.Build)
    {
        Map = 1,
        UpgradeEntryFrom = 31,
        Tune = "diner",
        Building = "map/diner",
        Scenery = FirstMap.Town,
        Recipes = RecipeBook.Restaurant2,
        Upgrades = Table2_Upgrades.All,
        Lessons = () => new Table2Tutorials().All,
    };
}

// The diner's routing is all in its stations' rows.
internal sealed class Table2_CustomerManager : CustomerManager;

internal sealed class Table2_ItemManager : ItemManager;

internal sealed class Table2_StoveManager : StoveManager;

internal sealed class Table2_PlateManager : PlateManager;

internal sealed class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table2_OrderImagesHandler : OrderImagesHandler;
