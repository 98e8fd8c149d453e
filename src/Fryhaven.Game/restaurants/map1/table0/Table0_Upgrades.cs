/*
 * Describes the donut shop's upgrade buttons and ties three of them into the tutorials. All
 * creates one object for each button, and each class hands its name, key, picture and effect to
 * the shared base. In a lesson, clickOnUpgrade moves the tutorial on to the step named in
 * BuyLesson, and upgradeClickedItem then sends NextStep if there is one. The level 3 chain runs
 * from the fryers to the plates and ends with continueUpgradeTutorial.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The donut shop's upgrades. Three of them take part in the lessons before levels 3 and 8.</summary>
internal abstract class Table0_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (8, 9))
{
    /// <summary>The buttons of the window, in reading order.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table0_Donut_Stove_Upgrade(), new Table0_Donut_Plate_Upgrade(), new Table0_Donut_Upgrade(),
        new Table0_ShakeMachine_Upgrade(), new Table0_Shake_Upgrade(), new Table0_YellowJam_Upgrade(),
        new Table0_StraberyJam_Upgrade(), new Table0_ChocoloateBar_Upgrade(), new Table0_Sprinkles_Upgrade(),
    ];

    /// <summary>While this level is selected, a tap on the button goes on to the step that points at Buy.</summary>
    protected virtual (int Level, string Step)? BuyLesson => null;

    /// <summary>The step that follows a purchase in the first lesson.</summary>
    protected virtual string? NextStep => null;

    /// <summary>
    /// With no BuyLesson the left side is null, which never equals a level number, so ordinary
    /// upgrades skip the tutorial branches.
    /// </summary>
    bool IsInLesson => BuyLesson?.Level == GameEconomy.instance.levelNumber;

    public override void clickOnUpgrade()
    {
        if (IsInLesson && Tutorial.instance is { } tutorial)
        {
            tutorial.offTutorial();
            tutorial.sendIDForTutorial(BuyLesson!.Value.Step);
            // False for fryers and plates, whose chain goes on after the purchase; true for the
            // level 8 donut upgrade, which has no NextStep.
            tutorial.isValueTutorial = NextStep is null;
        }
        // Runs in or out of a lesson, once the tutorial has moved on.
        base.clickOnUpgrade();
    }

    public override void upgradeClickedItem()
    {
        if (IsInLesson && NextStep is { } step) Tutorial.instance?.sendIDForTutorial(step);
        base.upgradeClickedItem();
    }
}

internal sealed class Table0_Donut_Stove_Upgrade() : Table0_Upgrades(
    new("Donut Fryers", unlockTable0DonutStoves, "table0/fryer", (50, 350),
        Stove(e => e.TIMER_OF_COOKING_TABLE_0_DONUT_STOVE, e => e.TIMER_OF_BURNING_TABLE_0_DONUT_STOVE, 1, count: 2))
    { RecommendedFrom = (3, 9), SpecialOffer = (5, 18) })
{
    protected override (int, string)? BuyLesson => (3, upgradeDialogueBtnTutorial);
    // Leads to the plates button, whose own BuyLesson takes over when it is tapped on the same
    // level.
    protected override string NextStep => plateUpgradeTutorial;
}

internal sealed class Table0_Donut_Plate_Upgrade() : Table0_Upgrades(
    new("Donut Plates", unlockTable0DonutPlate, "table0/plate", (40, 270), Plates(count: 2))
    { RecommendedFrom = (3, 9), SpecialOffer = (4, 20) })
{
    protected override (int, string)? BuyLesson => (3, "upgradeDialogueBtnTutorial1");
    protected override string NextStep => continueUpgradeTutorial;
}

internal sealed class Table0_Donut_Upgrade() : Table0_Upgrades(
    new("Donuts", upgradeTable0Donut, "table0/donut", (180, 390), Price(e => e.PRICE_OF_TABLE_0_DONUT, (4, 6)))
    { RecommendedFrom = (5, 8) })
{
    protected override (int, string)? BuyLesson => (8, "upgradeDialogueBtnTutoriallevel8");
}

internal sealed class Table0_ShakeMachine_Upgrade() : Table0_Upgrades(
    new("Shake Maker", upgradeTable0ShakeMachine, "table0/shake-machine", (190, 450),
        Machine(e => e.TIMER_OF_TABLE_0_SHAKE_MACHINE, (1, 2)))
    { RecommendedFrom = (5, 8), SpecialOffer = (6, 20) });

/// <summary>
/// The prefix gives the milkshake price a key apart from the Shake Maker's, while LooksFollow ties
/// its look to the machine's key.
/// </summary>
internal sealed class Table0_Shake_Upgrade() : Table0_Upgrades(
    new("Milkshakes", coinsUpgraded + upgradeTable0ShakeMachine, "table0/shake", (200, 400),
        Price(e => e.PRICE_OF_TABLE_0_SHAKE, (2, 3)))
    { LooksFollow = upgradeTable0ShakeMachine });

internal sealed class Table0_YellowJam_Upgrade() : Table0_Upgrades(
    new("Mango Glaze", upgradeTable0YellowJam, "table0/bowl-mango", (170, 370), Price(e => e.PRICE_OF_TABLE_0_YELLOW_JAM, (2, 3)))
    { LockedUntil = 2 });

/// <summary>
/// The 2 is one below the 3 given for this bowl in DonutShopScene; chocolate (4 and 5) and
/// sprinkles (6 and 7) keep the same gap, while mango has 2 in both places.
/// </summary>
internal sealed class Table0_StraberyJam_Upgrade() : Table0_Upgrades(
    new("Berry Glaze", upgradeTable0StraberyJam, "table0/bowl-strawberry", (270, 350),
        Price(e => e.PRICE_OF_TABLE_0_STRABERY_JAM, (2, 3)))
    { LockedUntil = 2, RecommendedFrom = (7, 10) });

internal sealed class Table0_ChocoloateBar_Upgrade() : Table0_Upgrades(
    new("Chocolate Drizzle", upgradeTable0Chocolatebar, "table0/bowl-chocolate", (250, 470),
        Price(e => e.PRICE_OF_TABLE_0_CHOCOLOATEBAR, (2, 3)))
    { LockedUntil = 4 });

internal sealed class Table0_Sprinkles_Upgrade() : Table0_Upgrades(
    new("Sugar Sprinkles", upgradeTable0Sprinkles, "table0/bowl-sprinkles", (300, 500),
        Price(e => e.PRICE_OF_TABLE_0_SPRINKLES, (2, 3)))
    { LockedUntil = 6 });
