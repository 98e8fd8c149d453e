/*
 * Defines the shack's two cooked dishes as rows of data, each class handing a kind record to a
 * shared base. Raw food goes to the stove whose Takes names it, then to the plate whose main slot
 * names it, and add-ons fill the numbered slots. Items, stoves, slots and recipes are matched by
 * the same item constants, so a row that changes its constant has to change along with the others.
 * The number and id in each cue must agree with a lesson in Table3Tutorials.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table3_CookingItem(ItemKind kind) : CookingItem(kind);

/// <summary>
/// The constant needs its class name in front, because this namespace also has a class called
/// UpgradeTable3_Crab, which would win over the static import.
/// </summary>
internal sealed class Table3_Crab()
    : Table3_CookingItem(new(table3Crab, GameConstants.UpgradeTable3_Crab, e => e.PRICE_OF_TABLE_3_CRAB));

internal sealed class Table3_Octopus() : Table3_CookingItem(new(table3Octopus, UpgradeTable3_Octopus_, e => e.PRICE_OF_TABLE3_OCTOPUS));

/// <summary>
/// The copy replaces any TapSound a subclass passes in, so sauces, sides and toppings built on this
/// class sound alike when tapped.
/// </summary>
internal abstract class Table3_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

internal sealed class Table3_Crab_LemonSauce()
    : Table3_AdOns(new(table3LemonSauce, UpgradeTable3_LemonSauce, e => e.PRICE_OF_TABLE_3_LEMON_SAUCE));

internal sealed class Table3_Crab_GarlicSauce()
    : Table3_AdOns(new(table3Crab_GarlicSauce, UpgradeTable3_GarlicSauce, e => e.PRICE_OF_Table3_Crab_GarlicSauce));

internal sealed class Table3_Octopus_Salad()
    : Table3_AdOns(new(table3Octopus_Salad, UpgradeTable3_OctopusSalad, e => e.PRICE_OF_TABLE_3_OCTOPUS_SALAD));

internal sealed class Table3_Octopus_Potato()
    : Table3_AdOns(new(table3Octopus_Potato, upgradeTable3_OctopusPotato, e => e.PRICE_OF_TABLE_3_OCTOPUS_POTATO));

internal sealed class Table3_Octopus_Lemon()
    : Table3_AdOns(new(table3Octopus_Lemon, UpgradeTable3_OctopusLemon, e => e.PRICE_OF_TABLE3_OCTOPUS_LEMON));

internal abstract class Table3_Stove(StoveKind kind) : Stove(kind);

/// <summary>There is only one pot; each upgrade makes its crab fill one more plate.</summary>
internal sealed class Table3_CrabStove() : Table3_Stove(new()
{
    Takes = table3Crab,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_3_CRAB_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_3_CRAB_STOVE,
    UpgradeKey = unlockTable3CrabStove,
    UpgradeAddsPortions = true,
    Sound = sounds => sounds.boilingSound(1),
    OnCooked = [new(51, "T3_A1"), new(58, "T3_A2"), new(65, "T3_A3")],
});

/// <summary>
/// FlameAfter needs the float divisor, since 1 / 3 in whole numbers is 0. The level 53 cue names
/// the flag of the first step in lesson T3_B1; the cues for 63 and 73 carry no flag.
/// </summary>
internal sealed class Table3_OctopusStove() : Table3_Stove(new()
{
    Takes = table3Octopus,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_3_OCTOPUS_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_3_OCTOPUS_STOVE,
    UpgradeKey = unlockTable3OctopusStoves,
    FlameAfter = 1 / 3f,
    OnCooked =
    [
        new(53, "T3_B1", CueRule.FirstStation) { AfterFlag = table3OctopusClickToturial },
        .. Cue.Each(CueRule.FirstStation, (63, "T3_B2"), (73, "T3_B3")),
    ],
});

internal abstract class Table3_Plate(PlateKind kind) : Plate(kind)
{
    /// <summary>Whatever lands on either kind of plate moves the level's lesson on.</summary>
    protected static Cue[] Lessons(CueRule rules = CueRule.None) =>
    [
        new(51, "T3_A1", rules) { AfterFlag = table3CrabClickToturial },
        new(53, "T3_B1", rules) { AfterFlag = table3OctopusClickToturial },
        .. Cue.Each(rules, (58, "T3_A2"), (63, "T3_B2"), (65, "T3_A3"), (73, "T3_B3")),
    ];
}

/// <summary>
/// Lemon and garlic have separate slots, so a crab can carry neither, either or both, which gives
/// the four recipes T3_A1 to T3_A4. Giving them the same slot number would make T3_A4 impossible to
/// assemble.
/// </summary>
internal sealed class Table3_CrabPlate() : Table3_Plate(new()
{
    Name = table3CrabPlate,
    UpgradeKey = unlockTable3CrabPlates,
    MainItemName = "Crab",
    Slots =
    [
        new(Slot.Main, table3Crab) { Cues = Lessons(CueRule.Once) },
        new(1, table3LemonSauce) { Cues = Lessons() },
        new(2, table3Crab_GarlicSauce) { Cues = Lessons() },
    ],
});

/// <summary>An octopus takes exactly one side; nobody orders it bare.</summary>
internal sealed class Table3_OctopusPlate() : Table3_Plate(new()
{
    Name = table3OctopusPlate,
    UpgradeKey = unlockTable3OctopusPlates,
    MainItemName = "Octopus",
    Slots =
    [
        new(Slot.Main, table3Octopus) { Cues = Lessons(CueRule.Once) },
        new(1, table3Octopus_Salad) { Cues = Lessons() },
        new(1, table3Octopus_Potato) { Cues = Lessons() },
        new(1, table3Octopus_Lemon) { Cues = Lessons() },
    ],
});
