namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The river saloon, levels 361 to 400: sturgeon and blini from their lidded pans, pirozhki from the oven, and a berry drink
/// that the jug pours by itself.
/// </summary>
internal sealed class Table11 : Table
{
    /// <summary>How far the jug leans to pour from its spout, on its left.</summary>
    internal const float JugTilt = 30;

    public static Restaurant Restaurant => new(11, "River Saloon", 361, 400, RiverSaloonScene.Build)
    {
        Map = 4,
        Tune = "river-saloon",
        Building = "map/river-saloon",
        Scenery = FourthMap.RiverPier,
        Recipes = RecipeBook.Restaurant11,
        Upgrades = Table11_Upgrades.All,
        Lessons = () => new Table11Tutorials().All,
    };

    /// <summary>A step that one station sends on the first level for a lesson of another.</summary>
    internal static Cue[] FirstLevelCue(string step) => [new(361, step)];
}

internal sealed class Table11_Customer : Customer
{
    public override BubbleStyle Style { get; } = new()
    {
        Rest = 0.72f,
        Pop = _ => [new(0.95f, 0.55f, 0.25f), new(0.62f, 0.92f, 0.2f), new(0.72f, 0.15f)],
        Wobble = [new(0.9f, 1.08f, 0.18f), new(1.1f, 0.92f, 0.18f), new(1, 0.12f)],
        Tick = [new(1.25f, 0.3f), new(1, 0.2f), new(1, 1), new(0.5f, 0.3f)],
    };
}

/// <summary>Lets the brass lamps sway a little with the steamer, each a moment after the other.</summary>
internal sealed class Table11Animation : Component
{
    public Node[] lamps = [];

    protected override void OnFirstFrame()
    {
        foreach (var (lamp, index) in lamps.Select((lamp, index) => (lamp, index)))
        {
            lamp.Rotation = 3;
            lamp.RotateTo(-3, 3.2f).Delay(0.9f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
        }
    }
}

// The saloon's routing is all in its stations' rows.
internal sealed class Table11_CustomerManager : CustomerManager;

internal sealed class Table11_ItemManager : ItemManager;

internal sealed class Table11_StoveManager : StoveManager;

internal sealed class Table11_PlateManager : PlateManager;

internal sealed class Table11_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table11_OrderImagesHandler : OrderImagesHandler;
