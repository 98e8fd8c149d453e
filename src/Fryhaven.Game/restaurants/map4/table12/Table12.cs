namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The grand hall, levels 401 to 440, the last restaurant of the road: roast pork with its sides, three porridges each with
/// its own topping, beet soup from the cauldron with cream or rye, and tea that the pot pours by itself.
/// </summary>
internal sealed class Table12 : Table
{
    public static Restaurant Restaurant => new(12, "Grand Hall", 401, 440, GrandHallScene.Build)
    {
        Map = 4,
        Tune = "grand-hall",
        Building = "map/grand-hall",
        Scenery = FourthMap.PalaceTown,
        Recipes = RecipeBook.Restaurant12,
        Upgrades = Table12_Upgrades.All,
        Lessons = () => new Table12Tutorials().All,
    };
}

internal sealed class Table12_Customer : Customer
{
    public override BubbleStyle Style { get; } = new()
    {
        Rest = 0.7f,
        Pop = _ => [new(0.9f, 0.6f, 0.2f), new(0.6f, 0.9f, 0.2f), new(0.7f, 0.2f)],
        Wobble = [new(0.85f, 1.1f, 0.2f), new(1.15f, 0.9f, 0.2f), new(1, 0.1f)],
        Tick = [new(1.2f, 0.3f), new(1, 0.2f), new(1, 1), new(0.5f, 0.3f)],
    };
}

/// <summary>Lets the chandeliers sway and their candles flicker, and sets off fireworks over the windows in turn.</summary>
internal sealed class Table12Animation : Component
{
    public Node[] chandeliers = [], flames = [], fireworks = [];

    protected override void OnFirstFrame()
    {
        foreach (var (chandelier, index) in chandeliers.Select((chandelier, index) => (chandelier, index)))
        {
            chandelier.Rotation = -1.5f;
            chandelier.RotateTo(1.5f, 3.2f).Delay(0.8f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
        }
        foreach (var (flame, index) in flames.Select((flame, index) => (flame, index)))
            flame.FadeTo(0.65f, 0.5f + 0.07f * (index % 5)).Delay(0.05f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
        foreach (var (firework, index) in fireworks.Select((firework, index) => (firework, index)))
        {
            firework.Opacity = 0;
            firework.FadeTo(1, 1.1f).Delay(1.3f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
        }
    }
}

// The hall's routing is all in its stations' rows.
internal sealed class Table12_CustomerManager : CustomerManager;

internal sealed class Table12_ItemManager : ItemManager;

internal sealed class Table12_StoveManager : StoveManager;

internal sealed class Table12_PlateManager : PlateManager;

internal sealed class Table12_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table12_OrderImagesHandler : OrderImagesHandler;
