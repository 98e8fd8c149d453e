namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The holiday lodge, the festival's first kitchen, event levels 1 to 15: roast turkey from three ovens with broccoli,
/// berries and potatoes, soup from a kettle, fruit cake from a stand and cocoa that a ladle pours by itself. It has no lessons.
/// </summary>
internal sealed class TableC : Table
{
    public static Restaurant Restaurant => new(101, "Holiday Lodge", 1, 15, HolidayLodgeScene.Build)
    {
        Map = 0,
        Building = "map/xmas-lodge",
        Scenery = EventMap.SnowyVillage,
        Recipes = RecipeBook.Events,
        Upgrades = TableC_Upgrades.All,
    };
}

/// <summary>A fruit cake's order is laid out apart: its pictures sit in their own places, by the row the order takes.</summary>
internal sealed class TableCCustomer : Customer
{
    static readonly Vector2[][] CakePlaces =
    [
        [KitchenBuilder.Shift(-8, 4), KitchenBuilder.Shift(8, 4), KitchenBuilder.Shift(0, -6)],
        [KitchenBuilder.Shift(-8, 2), KitchenBuilder.Shift(8, 2), KitchenBuilder.Shift(0, -8)],
        [KitchenBuilder.Shift(-8, 0), KitchenBuilder.Shift(8, 0), KitchenBuilder.Shift(0, -10)],
    ];

    public override BubbleStyle Style { get; } = new()
    {
        Spread = new LayerSpread("D", CakePlaces, Vector2.Zero),
    };
}

/// <summary>Lets the snow fall past the windows, the fire flicker and the garland sway, over and over.</summary>
internal sealed class TableCAnimation : Component
{
    public Node snowfall = null!, fire = null!, garland = null!;

    protected override void OnFirstFrame()
    {
        snowfall.MoveLocalYTo(snowfall.Y - 0.08f, 5).Eased(Ease.InOutSine).Loops(yoyo: true);
        fire.FadeTo(0.7f, 0.4f).Eased(Ease.InOutSine).Loops(yoyo: true);
        garland.MoveLocalYTo(garland.Y - 0.02f, 2.6f).Eased(Ease.InOutSine).Loops(yoyo: true);
    }
}

// The lodge's routing is all in its stations' rows: each turkey goes to its own oven only, a cooked one to the first free
// turkey plate, and the soup, cake and cocoa to the first free holder of their own.
internal sealed class TableC_CustomerManager : CustomerManager;

internal sealed class TableC_ItemManager : ItemManager;

internal sealed class TableC_StoveManager : StoveManager;

internal sealed class Table_C_PlateManager : PlateManager;

internal sealed class TableC_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class TableC_OrderImagesHandler : OrderImagesHandler;
