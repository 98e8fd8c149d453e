namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The bakery, levels 91 to 130: cupcakes and cakes, each with a flavour and a topping, brownies, ice cream and pastries.
/// </summary>
public sealed class Table4 : Table
{
    public static Restaurant Bakery => new(4, "Bakery", 91, 130, BakeryScene.Build)
    {
        Map = 2, Tune = "bakery", Building = "map/bakery", Scenery = Boulevard, Upgrades = Table4_Upgrades.All,
        Lessons = () => new Table4Tutorials().All,
    };

    // A pastel shopping street; its pictures are the town's, with the park and its cafés in front.
    static Scenery Boulevard => new("map/ground-town", "map/mid-street", "map/far-towers", Road: "#e9c9dc", Verge: "#f7eef2")
    {
        RoadMarkings = "#ffffffcc",
        Landmarks = Art("fountain", "stall", "clock-tower"),
        Clearings = Art("fountain", "pond"),
        Skyline = Art("townhouse-mint", "tree-blossom", "townhouse-gold", "planter", "townhouse-blue", "tree-blossom"),
        Foreground = Art("tree-blossom", "planter", "lamp", "hedge"),
        Small = Art("bench", "flowers", "lamp", "flowers-blue", "hedge", "car-blue", "flowers"),
    };

    static Sprite[] Art(params string[] names) => [.. names.Select(name => Sprite.Named("map/" + name))];
}

public sealed class Table4_Customer : Customer
{
    static readonly Beat[] Squash = [new(0.9f, 0.6f, 0.2f), new(0.6f, 0.9f, 0.2f)];

    public override BubbleStyle Style { get; } = new()
    {
        Pop = id => id.Contains('E') ? [.. Squash, new(0.8f, 0.2f)]
            : id.Contains('B') ? [.. Squash, new(0.75f, 0.2f)]
            : [new(1.2f, 0.85f, 0.2f), new(0.9f, 1.1f, 0.2f), new(1, 0.2f)],
        Wobble = [new(0.85f, 1.1f, 0.2f), new(1.15f, 0.9f, 0.2f), new(1, 0.1f)],
        Tick = [new(1, 0.5f), new(1, 1), new(0.5f, 0.3f)],
    };
}

// The bakery's routing is all in its stations' rows.
public sealed class Table4_CustomerManager : CustomerManager;

public sealed class Table4_ItemManager : ItemManager;

public sealed class Table4_StoveManager : StoveManager;

public sealed class Table4_PlateManager : PlateManager;

public sealed class Table4_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table4_OrderImagesHandler : OrderImagesHandler;
