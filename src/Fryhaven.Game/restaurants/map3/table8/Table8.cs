namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The kebab house, levels 251 to 285. It opens with kebabs and the detox drink; rice comes at 253, fries at 257 and curry at
/// 261, and each sauce and salad on a level of its own.
/// </summary>
internal sealed class Table8 : Table
{
    public static Restaurant Restaurant => new(8, "Kebab House", 251, 285, KebabHouseScene.Build)
    {
        Map = 3,
        Tune = "kebab-house",
        Building = "map/kebab-house",
        Scenery = ThirdMap.SpiceBazaar,
        Recipes = RecipeBook.Restaurant8,
        Upgrades = Table8_Upgrades.All,
        Lessons = () => new Table8Tutorials().All,
    };
}

/// <summary>Lets the canopy and the lanterns sway in the warm air of the bazaar.</summary>
internal sealed class Table8Animation : Component
{
    public Node canopy = null!;
    public Node[] lanterns = [];

    protected override void OnFirstFrame()
    {
        canopy.MoveLocalYTo(canopy.Y - 9, 4).Eased(Ease.InOutSine).Loops(yoyo: true);
        foreach (var (lantern, index) in lanterns.Select((lantern, index) => (lantern, index)))
            lantern.RotateTo(index % 2 == 0 ? 4 : -4, 2.4f + 0.3f * index).Eased(Ease.InOutSine).Loops(yoyo: true);
    }
}

// The kebab house's routing is all in its stations' rows.
internal sealed class Table8_CustomerManager : CustomerManager;

internal sealed class Table8_ItemManager : ItemManager;

internal sealed class Table8_StoveManager : StoveManager;

internal sealed class Table8_PlateManager : PlateManager;

internal sealed class Table8_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table8_OrderImagesHandler : OrderImagesHandler;
