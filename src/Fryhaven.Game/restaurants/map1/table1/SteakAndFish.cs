/*
 * Holds the grill's steak and fish lines: the foods, their add-ons, the stoves that cook them and
 * the plates that collect them. The classes are mostly rows of data joined by item names, so the
 * name a stove takes must also be the one its food carries and its plate's main slot accepts. T1_A
 * lesson ids belong to steak and T1_B ids to fish, cued when a stove finishes and again as the
 * plate fills. The one calculation is the burn time in Table1_Stove.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table1_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table1_Steak() : Table1_CookingItem(new(table1Steak, upgradeTable1Steak, e => e.PRICE_OF_TABLE_1_STEAK));

internal sealed class Table1_Fish() : Table1_CookingItem(new(table1Fish, upgradeTable1Fish, e => e.PRICE_OF_TABLE_1_FISH));

internal abstract class Table1_AdOns(ItemKind kind) : AdOns(kind);

// The two salads are stored under older names: the lettuce as a cucumber, the tomato as a lemon that upgrades as fries.
internal sealed class Table1_Salad_Lettuce()
    : Table1_AdOns(new(table1Cucumber, upgradeTable1SaladSteak, e => e.PRICE_OF_TABLE_1_SALAD_LETTUCE));

internal sealed class Table1_Salad_Tomato()
    : Table1_AdOns(new(table1lemon, upgradeTable1Fries, e => e.PRICE_OF_TABLE_1_SALAD_TOMATO));

internal sealed class Table1_Sauce_Brown()
    : Table1_AdOns(new(table1BrownSauce, upgradeTable1SauceBrown, e => e.PRICE_OF_TABLE_1_SAUCE_BROWN));

internal sealed class Table1_Sauce_Red()
    : Table1_AdOns(new(table1RedSauce, upgradeTable1SauceRed, e => e.PRICE_OF_TABLE_1_SAUCE_RED));

/// <summary>In the second half of the restaurant, food burns a quarter sooner.</summary>
internal abstract class Table1_Stove(StoveKind kind) : Stove(kind with { LessonSeconds = (Cook: 1, Burn: 21) })
{
    const int HotterFromLevel = 21;

    // Cooking time stays as the base gives it. A burn time of 20 seconds is still 20 on level 20
    // and becomes 15 from level 21.
    protected override (float Cook, float Burn) Times()
    {
        var (cook, burn) = base.Times();
        return (cook, table.levelNumber >= HotterFromLevel ? burn * 0.75f : burn);
    }
}

/// <summary>
/// Steak times live in the PATTY fields of the economy, so those are the ones to tune.
/// </summary>
internal sealed class Table1_SteakStove() : Table1_Stove(new()
{
    Takes = table1Steak,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE,
    UpgradeKey = unlockTable1SteakStoves,
    OnCooked = Cue.Each(CueRule.FirstStation, (11, "T1_A1"), (13, "T1_A2"), (15, "T1_A3")),
});

internal sealed class Table1_FishStove() : Table1_Stove(new()
{
    Takes = table1Fish,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_1_FISH_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_1_FISH_STOVE,
    UpgradeKey = unlockTable1FishStoves,
    OnCooked = Cue.Each(CueRule.FirstStation, (11, "T1_B1"), (14, "T1_B2"), (17, "T1_B3")),
});

/// <summary>A plate takes its salad and its sauce in either order, but nobody orders the sauce without the salad.</summary>
internal abstract class Table1_Plate(PlateKind kind) : Plate(kind)
{
    /// <summary>
    /// Leaving afterFlag out sets AfterFlag to null, so only the level 11 cues carry a flag.
    /// </summary>
    protected static Cue Once(int level, string step, string? afterFlag = null) =>
        new(level, step, CueRule.Once) { AfterFlag = afterFlag };
}

/// <summary>
/// On level 15 the steak, lettuce and sauce slots all cue T1_A3, so either add-on may come first
/// and still lead on. Neither add-on row has Needs or Without, unlike those of the donut plate,
/// which leaves the order free. Only the steak's own cues are limited by Once.
/// </summary>
internal sealed class Table1_SteakPlate() : Table1_Plate(new()
{
    Name = table1SteakPlate,
    UpgradeKey = unlockTable1SteakPlates,
    MainItemName = "Steak",
    Slots =
    [
        new(Slot.Main, table1Steak) { Cues = [Once(11, "T1_A1", table1SteakToturial), Once(13, "T1_A2"), Once(15, "T1_A3")] },
        new(1, table1Cucumber) { Depth = -1, Cues = [new(13, "T1_A2"), new(15, "T1_A3")] },
        new(2, table1BrownSauce) { Depth = -2, Cues = [new(15, "T1_A3")] },
    ],
    OnServed = [Table1Tutorials.NextDish("T1_B1")],
});

/// <summary>
/// The salad slot accepts table1lemon because that is the name Table1_Salad_Tomato carries; the two
/// must change together.
/// </summary>
internal sealed class Table1_FishPlate() : Table1_Plate(new()
{
    Name = table1FishPlate,
    UpgradeKey = unlockTable1FishPlates,
    MainItemName = "Fish",
    Slots =
    [
        new(Slot.Main, table1Fish) { Cues = [Once(11, "T1_B1", table1FishToturial), Once(14, "T1_B2"), Once(17, "T1_B3")] },
        new(1, table1lemon) { Cues = [new(14, "T1_B2"), new(17, "T1_B3")] },
        new(2, table1RedSauce) { Cues = [new(17, "T1_B3")] },
    ],
    OnServed = [Table1Tutorials.NextDish("T1_D1")],
});
