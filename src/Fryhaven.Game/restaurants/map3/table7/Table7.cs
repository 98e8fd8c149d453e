namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The street-food stall, levels 211 to 250: dango, noodles and takoyaki from their fryers, with green tea that the pot
/// pours by itself.
/// </summary>
internal sealed class Table7 : Table
{
    public static Restaurant Restaurant => new(7, "Street Food Stall", 211, 250, StreetFoodStallScene.Build)
    {
        Map = 3,
        Tune = "street-food",
        Building = "map/street-food",
        Scenery = ThirdMap.NightMarket,
        Recipes = RecipeBook.Restaurant7,
        Upgrades = Table7_Upgrades.All,
        Lessons = () => new Table7Tutorials().All,
    };
}

internal sealed class Table7_Customer : Customer
{
    public override BubbleStyle Style { get; } = new()
    {
        Rest = 0.7f,
        Pop = _ => [new(0.9f, 0.6f, 0.2f), new(0.6f, 0.9f, 0.2f), new(0.7f, 0.2f)],
        Wobble = [new(0.85f, 1.1f, 0.2f), new(1.15f, 0.9f, 0.2f), new(1, 0.1f)],
        Tick = [new(1.2f, 0.3f), new(1, 0.2f), new(1, 1), new(0.5f, 0.3f)],
    };
}

/// <summary>Swings the lanterns and lets the string lights glow and dim, over and over.</summary>
internal sealed class Table7Animation : Component
{
    public Node[] lanterns = [];
    public Node lights = null!;

    protected override void OnFirstFrame()
    {
        foreach (var (lantern, index) in lanterns.Select((lantern, index) => (lantern, index)))
        {
            lantern.Rotation = -4;
            lantern.RotateTo(4, 2.4f).Delay(0.6f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
        }
        lights.FadeTo(0.6f, 1.8f).Eased(Ease.InOutSine).Loops(yoyo: true);
    }
}

// The stall's routing is all in its stations' rows.
internal sealed class Table7_CustomerManager : CustomerManager;

internal sealed class Table7_ItemManager : ItemManager;

internal sealed class Table7_StoveManager : StoveManager;

internal sealed class Table7_PlateManager : PlateManager;

internal sealed class Table7_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table7_OrderImagesHandler : OrderImagesHandler;
