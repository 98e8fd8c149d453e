/*
 * Describes the diner's burger and hot dog stations, mostly as rows of data handed to the shared
 * kitchen classes. An item's name ties the parts together: table2pATTEY is the patty's own name,
 * what the griddle takes, a slot on the burger plate and a part of the recipes. The plates turn
 * what is laid on them into a list of names that can be compared with RecipeBook.Restaurant2, so
 * slots and recipes must change together. The upgrade keys are the ones sold in Table2_Upgrades.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>One tap lays both halves on a plate; what comes later goes between them.</summary>
internal abstract class Table2_Bread(ItemKind kind) : Item(kind);

internal sealed class Table2_BurgerBread()
    : Table2_Bread(new(table2BurgerBread, upgradeTable2BurgerBread, e => e.PRICE_OF_TABLE_2_BURGERBREAD));

internal sealed class Table2_HotDogBread()
    : Table2_Bread(new(table2hotdogBread, upgradeTable2HotDogBread, e => e.PRICE_OF_TABLE_2_HOTDOGBREAD));

internal abstract class Table2_CookingItem(ItemKind kind) : CookingItem(kind);

/// <summary>The patty is upgraded with its bun, and carries the bun's price.</summary>
internal sealed class Table2_PatteyBurger() : Table2_CookingItem(
    new(table2pATTEY, upgradeTable2BurgerBread, e => e.PRICE_OF_TABLE_2_PATTEY + e.PRICE_OF_TABLE_2_BURGERBREAD));

/// <summary>
/// The sausage has a key and a price of its own; unlike the patty's, its price leaves the bread
/// out.
/// </summary>
internal sealed class Table2_HotDog() : Table2_CookingItem(new(table2HotDog, upgradeTable2HotDog, e => e.PRICE_OF_TABLE_2_HOTDOG));

internal abstract class Table2_AdOns(ItemKind kind) : AdOns(kind);

internal sealed class Table2_Salad_Burger()
    : Table2_AdOns(new(table2SaladBurger, upgradeTable2SaladBurger, e => e.PRICE_OF_TABLE_2_SALAD_BURGER));

internal sealed class Table2_CheezBurger()
    : Table2_AdOns(new(table2CheezBurger, upgradeTable2CheezBurger, e => e.PRICE_OF_TABLE_2_CHEEZBURGER));

internal sealed class Table2_Salad_Hotdog()
    : Table2_AdOns(new(table2SaladHotDog, upgradeTable2SaladHotDog, e => e.PRICE_OF_TABLE_2_SALAD_HOTDOG));

internal sealed class Table2_Kitchup() : Table2_AdOns(new(table2Kitchup, upgradeTable2Kitchup, e => e.PRICE_OF_TABLE_2_KITCHUP));

internal abstract class Table2_Stove(StoveKind kind) : Stove(kind);

/// <summary>
/// The burning time is read from a field named for another stove. The griddle upgrade names the
/// same field, so both places must keep to it. The levels and ids in OnCooked match the burger
/// lessons on 31, 33 and 35.
/// </summary>
internal sealed class Table2_BurgerStove() : Table2_Stove(new()
{
    Takes = table2pATTEY,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_2_BURGER_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE,
    UpgradeKey = unlockTable2BurgerStoves,
    OnCooked = Cue.Each(CueRule.FirstStation, (31, "T2_A1"), (33, "T2_A2"), (35, "T2_A3")),
});

/// <summary>
/// As with the griddle, the burning field has another stove's name and is shared with the matching
/// upgrade row.
/// </summary>
internal sealed class Table2_HotDogStove() : Table2_Stove(new()
{
    Takes = table2HotDog,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_2_HOTDOG_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE,
    UpgradeKey = unlockTable2HotDogStoves,
    OnCooked = Cue.Each(CueRule.FirstStation, (31, "T2_B1"), (34, "T2_B2"), (37, "T2_B3")),
});

/// <summary>The bread comes first, then the meat, and only then the add-ons.</summary>
internal abstract class Table2_Plate(PlateKind kind) : Plate(kind)
{
    public override void Take(Item item)
    {
        // The base goes first, so that the change to the ticket below has the last word. A plate
        // without a ticket is left alone, as ?. skips the assignment on null.
        base.Take(item);
        if (item is Table2_Bread) eventTicket?.Active = false; // the ticket comes with the meat
    }
}

/// <summary>From the bottom: bun, patty, cheese, salad, bun. The recipes leave the bun out and start with the patty.</summary>
internal sealed class Table2BurgerPlate() : Table2_Plate(new()
{
    Name = table2BurgerPlate,
    UpgradeKey = unlockTable2BurgerPlates,
    MainItemName = "PattyBurger",
    Slots =
    [
        new(Slot.Main, table2BurgerBread)
        {
            // Lists is empty because burger recipes have no bun; the patty adds the plate's name
            // and its own, which makes T2_A1. The bun is free because the patty's price already
            // includes it. Depth grows from the bottom up: cheese 2, salad 3, top bun 4.
            Lists = [], IsFree = true, Depth = 4,
            Cues = [new(31, "T2_A1") { AfterFlag = table2BurgerToturial }, .. AddOnLessons],
        },
        new(1, table2pATTEY)
        {
            Lists = [table2BurgerPlate, table2pATTEY],
            Cues = Cue.Each(CueRule.Once, (31, "T2_A1"), (33, "T2_A2"), (35, "T2_A3")),
        },
        new(2, table2SaladBurger) { Needs = [table2pATTEY], Depth = 3, Cues = AddOnLessons },
        new(3, table2CheezBurger) { Needs = [table2pATTEY], Depth = 2, Cues = AddOnLessons },
    ],
})
{
    // Builds a new array on each read, so the slots that use it do not share one.
    static Cue[] AddOnLessons => [new(33, "T2_A2"), new(35, "T2_A3")];
}

/// <summary>From the back: salad, roll, sausage, roll, ketchup.</summary>
internal sealed class Table2_HotDogPlate() : Table2_Plate(new()
{
    Name = table2HotdogPlate,
    UpgradeKey = unlockTable2HotDogPlates,
    MainItemName = "HotDog",
    Slots =
    [
        new(Slot.Main, table2hotdogBread)
        {
            // One roll adds three names: lower half, plate and roll. With the sausage that makes
            // the four parts of T2_B1. The upper half lies at depth 2 and the lower at 0, while
            // the salad's -1 puts it behind both.
            Lists = [table2LowerHotdog, table2HotdogPlate, table2hotdogBread], Depth = 2, UnderDepth = 0,
            Cues = Lessons(CueRule.None),
        },
        new(1, table2HotDog) { Cues = Lessons(CueRule.Once) },
        new(2, table2SaladHotDog) { Needs = [table2HotDog], Depth = -1, Cues = AddOnLessons },
        new(3, table2Kitchup) { Needs = [table2HotDog], Cues = AddOnLessons },
    ],
})
{
    static Cue[] AddOnLessons => [new(34, "T2_B2"), new(37, "T2_B3")];

    // Used by the roll with no rule and by the sausage with Once. The rule reaches all three cues,
    // but only those for 31 and 34 also carry a flag.
    static Cue[] Lessons(CueRule rules) =>
    [
        new(31, "T2_B1", rules) { AfterFlag = table2HotdogBreadToturial },
        new(34, "T2_B2", rules) { AfterFlag = table2HotdogBreadToturial },
        new(37, "T2_B3", rules),
    ];
}
