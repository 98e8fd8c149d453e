namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The bakery, levels 91 to 130: cupcakes and cakes, each with a flavour and a topping, brownies, ice cream and pastries.
/// </summary>
internal sealed class Table4 : Table
{
    public static Restaurant Restaurant => new(4, "Bakery", 91, 130, BakeryScene.Build)
    {
        Map = 2,
        Tune = "bakery",
        Building = "map/bakery",
        Scenery = SecondMap.Orchard,
        Recipes = RecipeBook.Restaurant4,
        Upgrades = Table4_Upgrades.All,
        Lessons = () => new Table4Tutorials().All,
    };
}

internal sealed class Table4_Customer : Customer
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
internal sealed class Table4_CustomerManager : CustomerManager;

internal sealed class Table4_ItemManager : ItemManager;

internal sealed class Table4_StoveManager : StoveManager;

internal sealed class Table4_PlateManager : PlateManager;

internal sealed class Table4_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table4_OrderImagesHandler : OrderImagesHandler;
