namespace Fryhaven.Game.Restaurants;

/// <summary>The rice and ice bar, levels 131 to 170: rice plates, grilled cuttlefish, shaved ice and coconuts.</summary>
internal sealed class Table5 : Table
{
    public static Restaurant Restaurant => new(5, "Rice and Ice", 131, 170, RiceBarScene.Build)
    {
        Map = 2,
        Tune = "rice-house",
        Building = "map/rice-and-ice",
        Scenery = SecondMap.Riverside,
        Recipes = RecipeBook.Restaurant5,
        Upgrades = Table5_Upgrades.All,
        Lessons = () => new Table5Tutorials().All,
    };
}

// The bar's routing is all in its stations' rows.
internal sealed class Table5_CustomerManager : CustomerManager;

internal sealed class Table5_ItemManager : ItemManager;

internal sealed class Table5_StoveManager : StoveManager;

internal sealed class Table5_PlateManager : PlateManager;

internal sealed class Table5_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table5_OrderImagesHandler : OrderImagesHandler;

internal sealed class Table5_Customer : Customer;
