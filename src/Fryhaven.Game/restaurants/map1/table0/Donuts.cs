using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table0_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table0_Donut()
    : Table0_CookingItem(new(GameConstants.Table0_Donut, upgradeTable0Donut, e => e.PRICE_OF_TABLE_0_DONUT))
{
    /// <summary>Fries a donut that nobody can order, for the player to throw away.</summary>
    public void clickDonutForBurnTrash()
    {
        var decoy = (CookingItem)Copy();
        decoy.nameOfItem = "TrashName";
        decoy.burnsThroughLessons = true;
        table.itemManager.Send(decoy);
    }

    public void SendDonutToPlate() => table.placeMeatInPLate(this);
}

internal abstract class Table0_AdOns(ItemKind kind) : AdOns(kind);

internal sealed class Table0_YellowJam()
    : Table0_AdOns(new(Table0YellowJam, upgradeTable0YellowJam, e => e.PRICE_OF_TABLE_0_YELLOW_JAM));

internal sealed class Table0StraberyJam()
    : Table0_AdOns(new(Table0Straberyjam, upgradeTable0StraberyJam, e => e.PRICE_OF_TABLE_0_STRABERY_JAM));

internal sealed class Table0ChocolateBar()
    : Table0_AdOns(new(GameConstants.Table0ChocolateBar, upgradeTable0Chocolatebar, e => e.PRICE_OF_TABLE_0_CHOCOLOATEBAR));

internal sealed class Table0Sprinkles()
    : Table0_AdOns(new(GameConstants.Table0Sprinkles, upgradeTable0Sprinkles, e => e.PRICE_OF_TABLE_0_SPRINKLES));

/// <summary>The shop's recipes do not list the plate.</summary>
internal abstract class Table0_Plate(PlateKind kind) : Plate(kind with { ListsOwnName = false });

/// <summary>One jam to a donut; chocolate sticks only to the yellow jam, sprinkles only to the strawberry.</summary>
internal sealed class Table0_DonutPlate() : Table0_Plate(new()
{
    Name = Table0DonutPlatePlate,
    UpgradeKey = unlockTable0DonutPlate,
    MainItemName = "Muffin",
    Slots =
    [
        new(Slot.Main, GameConstants.Table0_Donut) { Cues = Table0_DonutStove.DonutLessons },
        new(1, Table0Straberyjam) { Without = [Table0YellowJam] },
        new(2, Table0YellowJam) { Without = [Table0Straberyjam], Cues = [new(2, "T0_B2"), new(5, "T0_B4")] },
        new(3, GameConstants.Table0ChocolateBar) { Needs = [Table0YellowJam], Cues = [new(5, "T0_B4")] },
        new(4, GameConstants.Table0Sprinkles) { Needs = [Table0Straberyjam] },
    ],
    Landing = [new(1.1f, 0.9f, 0.14f), new(0.9f, 1.1f, 0.14f), new(0.9f, 1.1f, 0.1f), new(1, 0.1f)],
    FlyingTicketScale = 0.55f,
});

/// <summary>Filling a stove closes the lesson step, and a lesson's first donut is quick to cook and slow to burn.</summary>
internal abstract class Table0_Stove(StoveKind kind) : Stove(kind with { LessonSeconds = (Cook: 0.5f, Burn: 21), ClosesLessonStep = true });

/// <summary>The fryer. It also stages the lesson of level 9: one decoy lands on a plate, the other burns.</summary>
internal sealed class Table0_DonutStove() : Table0_Stove(new()
{
    Takes = GameConstants.Table0_Donut,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_0_DONUT_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_0_DONUT_STOVE,
    UpgradeKey = unlockTable0DonutStoves,
    InstantSeconds = 0.1f,
    OnCooked = DonutLessons,
})
{
    internal static readonly Cue[] DonutLessons =
        [new(1, "T0_B1", CueRule.FirstStation), new(2, "T0_B2", CueRule.FirstStation), new(5, "T0_B4", CueRule.FirstStation)];

    static bool isFirstDonut;

    Table0 Shop => (Table0)table;

    protected override (float Cook, float Burn) Times()
    {
        if (!Shop.IsBurnLessonPending) return base.Times();
        Log.Info("Time is Decreased for the Trash Burn Tutorial");
        if (isFirstDonut) return (2, 4);
        isFirstDonut = true;
        return (1.5f, 1.5f);
    }

    protected override void FoodCooked(CookingItem food)
    {
        if (Shop.IsBurnLessonPending) food.isCooked = false;
        if (!Shop.IsBurnLessonStar || Store.GetInt("FirstCookedDonut", 0) != 0) return;
        ((Table0_Donut)food).SendDonutToPlate();
        Store.SetInt("FirstCookedDonut", 1);
    }

    protected override void foodBurnt()
    {
        if (Shop.IsBurnLessonStar) table.sendIDForTutorial("BurnTrashTutorial2");
    }
}
