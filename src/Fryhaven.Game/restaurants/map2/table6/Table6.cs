namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The dessert parlour, levels 171 to 210: pies from the oven, donuts with their toppings, custard in glass bowls and milk
/// shakes. It opens with custard and shakes, and a new dish or topping comes every level or two up to level 192.
/// </summary>
internal sealed class Table6 : Table
{
    public static Restaurant Restaurant => new(6, "Dessert Parlour", 171, 210, DessertParlourScene.Build)
    {
        Map = 2,
        Tune = "dessert-parlour",
        Building = "map/dessert-parlour",
        Scenery = SecondMap.MarketTown,
        Recipes = RecipeBook.Restaurant6,
        Upgrades = Table6_Upgrades.All,
        Lessons = () => new Table6Tutorials().All,
    };
}

internal sealed class Table6Customer : Customer
{
    public override BubbleStyle Style { get; } = new()
    {
        Rest = 0.7f,
        Pop = _ => [new(0.95f, 0.6f, 0.2f), new(0.6f, 0.95f, 0.2f), new(0.7f, 0.2f)],
        Wobble = [new(0.9f, 1.1f, 0.2f), new(1.1f, 0.9f, 0.2f), new(1, 0.1f)],
        Tick = [new(1.2f, 0.3f), new(1, 0.2f), new(1, 1), new(0.5f, 0.3f)],
    };
}

// The parlour's routing is all in its stations' rows.
internal sealed class Table6_CustomerManager : CustomerManager;

internal sealed class Table6_ItemManager : ItemManager;

internal sealed class Table6_StoveManager : StoveManager;

internal sealed class Table6_PlateManager : PlateManager;

internal sealed class Table6_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table6_OrderImagesHandler : OrderImagesHandler;
