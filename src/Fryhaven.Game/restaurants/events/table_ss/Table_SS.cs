namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The ice-cream stand at the winter fair, event levels 16 to 30: sundaes with toppings, juice, slush in three flavours and
/// fruit kebabs. It runs on the holiday lodge's stored prices, times and upgrades, so what is bought in one counts in both.
/// </summary>
internal sealed class Table_SS : Table
{
    public static Restaurant Restaurant => new(102, "Ice-Cream Stand", 16, 30, IceCreamStandScene.Build)
    {
        Map = 0,
        Building = "map/ice-cream-stand",
        Scenery = EventMap.FrostyFair,
        Recipes = RecipeBook.Events,
        Upgrades = Table_SS_Upgrades.All,
    };
}

// The stand's routing is all in its stations' rows.
internal sealed class Table_SS_CustomerManager : CustomerManager;

internal sealed class Table_SS_ItemManager : ItemManager;

internal sealed class Table_SS_StoveManager : StoveManager;

internal sealed class Table_SS_PlateManager : PlateManager;

internal sealed class Table_SS_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table_SS_OrderImagesHandler : OrderImagesHandler;

internal sealed class Table_SS_Customer : Customer;
