namespace Fryhaven.Game.Restaurants;

/// <summary>The donut shop, levels 1 to 10. Level 9 opens with the lesson on burning and throwing away.</summary>
internal sealed class Table0 : Table
{
    public static Restaurant Restaurant => new(0, "Donut Shop", 1, 10, DonutShopScene.Build)
    {
        Map = 1,
        UpgradeEntryFrom = 3,
        Tune = "donut-shop",
        Building = "map/donut-shop",
        Scenery = FirstMap.Meadow,
        Recipes = RecipeBook.Restaurant0,
        Upgrades = Table0_Upgrades.All,
        Lessons = () => new Table0Tutorials().All,
        UpgradeLesson = new(GameConstants.unlockTable0DonutStoves, GameConstants.unlockTable0DonutPlate, GameConstants.upgradeTable0Donut,
            "Upgrade Donut To get higher value when served"),
    };

    const int BurnLessonLevel = 9;

    public bool IsBurnLessonStar => levelNumber == BurnLessonLevel && subLevelNumber == 0;

    public bool IsBurnLessonPending => IsBurnLessonStar && Store.GetInt("BurnTrashTutorial", 0) == 0;

    protected override float[] LessonArrivals => levelNumber == 1 ? [0, 0] : [0];

    public override void trashItem(Node item)
    {
        base.trashItem(item);
        if (levelNumber != BurnLessonLevel) return;
        if (Store.GetInt("BurnTrashTutorial3", 0) == 0) sendIDForTutorial("BurnTrashTutorial3");
        else if (Store.GetInt("BurnTrashTutorial4", 0) == 0) sendIDForTutorial("BurnTrashTutorial4");
        else CloseLessonStep();
    }

    protected override void LevelOpened()
    {
        if (!IsBurnLessonPending) return;
        Log.Info("Call to Donut Clicked is Gone. ");
        var donut = (Table0_Donut)cookingItemManager.cookingItems[0];
        donut.clickDonutForBurnTrash();
        donut.clickDonutForBurnTrash();
    }
}

/// <summary>The donut shop's guests. On level 1 only the shake starts a lesson; serving it starts the donut's.</summary>
internal sealed class Table0_Customers : Customer
{
    const string Shake = "T0_A1";

    public override BubbleStyle Style { get; } = new()
    {
        Rest = 0.25f,
        Pop = id => id == Shake
            ? [new(0.35f, 0.2f, 0.2f), new(0.2f, 0.35f, 0.2f), new(0.27f, 0.2f)]
            : [new(0.3f, 0.2f, 0.2f), new(0.2f, 0.3f, 0.2f), new(0.25f, 0.2f)],
        Wobble = [new(0.85f, 1.1f, 0.2f), new(1.15f, 0.9f, 0.2f), new(1, 0.1f)],
        Tick = [new(1.25f, 0.25f), new(1, 0.25f), new(1, 1), new(0.1f, 0.3f)],
    };

    protected override bool StartsLesson(string productId) => productId == Shake || table.levelNumber >= 2;

    // A step of its own replaces the one on show; a lesson long learnt must not take the hand away from the player.
    protected override void StartLesson(string productId)
    {
        if (Tutorial.instance?.HasStepToShow(productId) == true) table.CloseLessonStep();
        base.StartLesson(productId);
    }
}

internal sealed class Table0_CustomerManager : CustomerManager
{
    protected override void ScaleOrder(Customer guest, int orderNumber) => guest.bubble.Swell(orderNumber, 0.37f);
}

// The shop's routing is all in its stations' rows.
internal sealed class Table0_ItemManager : ItemManager;

internal sealed class Table0_StoveManager : StoveManager;

internal sealed class Table0_PlateManager : PlateManager;

internal sealed class Table0_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table0_OrderImagesHandler : OrderImagesHandler;
