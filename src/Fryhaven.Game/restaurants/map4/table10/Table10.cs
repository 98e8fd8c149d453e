namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The tea house, levels 321 to 360: dumplings from lidded pans with dill and sour cream, white and rye bread with butter
/// and a topping, vatrushka, and tea that a spoon ladles into the glasses by itself.
/// </summary>
internal sealed class Table10 : Table
{
    public static Restaurant Restaurant => new(10, "Tea House", 321, 360, TeaHouseScene.Build)
    {
        Map = 4,
        Tune = "tea-house",
        Building = "map/tea-house",
        Scenery = FourthMap.BirchForest,
        Recipes = RecipeBook.Restaurant10,
        Upgrades = Table10_Upgrades.All,
        Lessons = () => new Table10Tutorials().All,
    };
}

internal sealed class Table10Customer : Customer;

/// <summary>Lets the snow drift past the panes, the hearth flicker and the lamps swing, over and over.</summary>
internal sealed class Table10Animation : Component
{
    public Node snow = null!, fire = null!;
    public Node[] lamps = [];

    protected override void OnFirstFrame()
    {
        snow.MoveLocalYTo(snow.Y - 0.06f, 4).Eased(Ease.InOutSine).Loops(yoyo: true);
        fire.FadeTo(0.7f, 0.45f).Eased(Ease.InOutSine).Loops(yoyo: true);
        foreach (var (lamp, index) in lamps.Select((lamp, index) => (lamp, index)))
        {
            lamp.Rotation = -3;
            lamp.RotateTo(3, 2.8f).Delay(0.9f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
        }
    }
}

// The tea house's routing is all in its stations' rows. Its stove manager would as well put restaurant 9's BBQ, vegetables
// and ribs on that restaurant's grills and griddles, by the food each stove kind takes, but no such stove stands here.
internal sealed class Table10_CustomerManager : CustomerManager;

internal sealed class Table10_ItemManager : ItemManager;

internal sealed class Table10_StoveManager : StoveManager;

internal sealed class Table10_PlateManager : PlateManager;

internal sealed class Table10_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table10_OrderImagesHandler : OrderImagesHandler;
