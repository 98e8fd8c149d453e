namespace Fryhaven.Game.Restaurants;

/// <summary>The seafood shack, levels 51 to 90. It opens with crab and juice, and something new comes every level or two.</summary>
internal sealed class Table3 : Table
{
    public static Restaurant Restaurant => new(3, "Seafood Shack", 51, 90, SeafoodShackScene.Build)
    {
        Map = 1,
        UpgradeEntryFrom = 51,
        Tune = "beach",
        Building = "map/seafood-shack",
        Scenery = FirstMap.Beach,
        Recipes = RecipeBook.Restaurant3,
        Upgrades = Table3_Upgrades.All,
        Lessons = () => new Table3Tutorials().All,
    };
}

internal sealed class Table3_Customer : Customer
{
    public override BubbleStyle Style { get; } = new()
    {
        Rest = 0.7f,
        Pop = _ => [new(0.9f, 0.6f, 0.2f), new(0.6f, 0.9f, 0.2f), new(0.7f, 0.2f)],
        Wobble = [new(0.85f, 1.1f, 0.2f), new(1.15f, 0.9f, 0.2f), new(1, 0.1f)],
        Tick = [new(1.2f, 0.3f), new(1, 0.2f), new(1, 1), new(0.5f, 0.3f)],
    };
}

/// <summary>Sails the boat across the bay and rolls the water in, over and over.</summary>
internal sealed class Table3Animation : Component
{
    public Node boat = null!, water = null!;

    /// <summary>Where the boat sails to, in world units.</summary>
    public float boatXValue;

    protected override void OnFirstFrame()
    {
        boat.MoveXTo(boatXValue * Space.WorldUnit, 18).Delay(3).Loops();
        water.MoveYTo(2.2f * Space.WorldUnit, 15).Delay(2).Eased(Ease.InOutSine).Loops(yoyo: true);
    }
}

// The shack's routing is all in its stations' rows.
internal sealed class Table3_CustomerManager : CustomerManager;

internal sealed class Table3_ItemManager : ItemManager;

internal sealed class Table3_StoveManager : StoveManager;

internal sealed class Table3_PlateManager : PlateManager;

internal sealed class Table3_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table3_OrderImagesHandler : OrderImagesHandler;
