namespace Fryhaven.Game.Restaurants;

/// <summary>The rice and ice bar, levels 131 to 170: rice plates, grilled cuttlefish, shaved ice and coconuts.</summary>
public sealed class Table5 : Table
{
    public static Restaurant Restaurant => new(5, "Rice and Ice", 131, 170, RiceBarScene.Build)
    {
        Map = 2,
        Tune = "rice-house",
        Building = "map/rice-and-ice",
        Scenery = Paddies,
        Upgrades = Table5_Upgrades.All,
        Lessons = () => new Table5Tutorials().All,
    };

    static Scenery Paddies => new("map/ground-meadow", "map/mid-lake", "map/far-isle", Road: "#e9d29a", Verge: "#9c8a4a")
    {
        Landmarks = Art("lookout", "beach-hut"),
        Clearings = Art("pond", "lagoon"),
        Skyline = Art("palm", "tree", "beach-hut-pink", "palm", "bush", "dune-grass"),
        Foreground = Art("palm", "tree", "bush"),
        Small = Art("flowers", "shell", "bush", "fern", "flowers-blue", "dune-grass"),
    };

    static Sprite[] Art(params string[] names) => [.. names.Select(name => Sprite.Named("map/" + name))];
}

// The bar's routing is all in its stations' rows.
public sealed class Table5_CustomerManager : CustomerManager;

public sealed class Table5_ItemManager : ItemManager;

public sealed class Table5_StoveManager : StoveManager;

public sealed class Table5_PlateManager : PlateManager;

public sealed class Table5_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table5_OrderImagesHandler : OrderImagesHandler;

public sealed class Table5_Customer : Customer;
