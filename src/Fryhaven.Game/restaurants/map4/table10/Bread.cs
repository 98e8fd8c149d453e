/*
 * Bakes the tea house's two breads, keeps their slices on shared boards and dresses them there. A
 * tapped maker fills with slices, which go on to Table10_BreadHolder, where the toppings reach
 * them through Route.Holder. The white and rye classes only hand a key, a time or price, and a
 * list of lessons to their shared bases. A slice carries the same upgrade key as its maker, so one
 * upgrade level stands for both.
 */
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table10Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>A tap bakes a loaf, one slice more for each upgrade; each tap after that cuts a slice for a free holder.</summary>
internal abstract class Table10_BreadMaker(string upgradeKey, Func<GameEconomy, float> seconds, Cue[] lessons) : Maker(new()
{
    UpgradeKey = upgradeKey,
    Seconds = seconds,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    KeepsStock = true,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
    OnMade = lessons,
});

/// <summary>
/// The time is passed as a lambda, so the timer is read when the maker asks for it and is not fixed
/// here.
/// </summary>
internal sealed class Table10_WhiteBreadMaker()
    : Table10_BreadMaker(upgradeTable10_WhiteBreadMaker, _ => TIMER_OF_TABLE_10_WHITE_BREAD_MAKER, Table10_Bread.WhiteLessons);

internal sealed class Table10_RyeBreadMaker()
    : Table10_BreadMaker(upgradeTable10_RyeBreadMaker, _ => TIMER_OF_TABLE_10_RYE_BREAD_MAKER, Table10_Bread.RyeLessons);

/// <summary>A bare slice is no dish: butter makes it one, and one topping may go on the butter.</summary>
internal abstract class Table10_Bread(string name, string upgradeKey, Func<GameEconomy, int> price, Cue[] lessons)
    : ReadyToServeItems(new()
    {
        Name = name,
        UpgradeKey = upgradeKey,
        Price = price,
        MainItemName = name == table10WhiteBread ? "WhiteBread" : "RyeBread",
        CanBeThrownAway = true,
        NeedsTopping = true,
        OfferedBare = true,
        AutoServeSeconds = 1,
        Slots =
        [
            new(1, table10Butter) { Cues = lessons },
            new(2, table10Salmon) { Needs = [table10Butter], Cues = lessons },
            new(2, table10Cheese) { Needs = [table10Butter], Cues = lessons },
            new(2, table10Patty) { Needs = [table10Butter], Cues = lessons },
        ],
    })
{
    // Each pair is a level and the recipe taught there, and must agree with
    // RecipeBook.Restaurant10 and the gates in Table10Tutorials: 331 with T10_C2 is white bread,
    // butter and salmon. The same cues serve the oven, the slots and the holder's arrival, so a
    // lesson can move on at each of these moments.
    internal static Cue[] WhiteLessons => Cue.Each(CueRule.None, (326, "T10_C1"), (331, "T10_C2"), (339, "T10_C3"), (345, "T10_C4"));

    // Rye comes before white for each dish, as with salmon at 329 against 331, so a topping is
    // first taught on rye.
    internal static Cue[] RyeLessons => Cue.Each(CueRule.None, (325, "T10_D1"), (329, "T10_D2"), (337, "T10_D3"), (341, "T10_D4"));
}

internal sealed class Table10_WhiteBread()
    : Table10_Bread(table10WhiteBread, upgradeTable10_WhiteBreadMaker, _ => PRICE_OF_TABLE_10_WHITE_BREAD, WhiteLessons);

internal sealed class Table10_RyeBread()
    : Table10_Bread(table10RyeBread, upgradeTable10_RyeBreadMaker, _ => PRICE_OF_TABLE_10_RYE_BREAD, RyeLessons);

internal abstract class Table10_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>White and rye slices share the holders.</summary>
internal sealed class Table10_BreadHolder() : Table10_ReadyToServeItemHolder(new(table10WhiteBread, unlockTable10BreadHolder)
{
    AlsoTakes = table10RyeBread,
    OnArrival = [.. Table10_Bread.RyeLessons, .. Table10_Bread.WhiteLessons],
});

/// <summary>
/// The route is set on a copy of the row, and Table10_AdOns then adds the tap sound to that copy,
/// so both settings hold.
/// </summary>
internal abstract class Table10_BreadTopping(ItemKind kind) : Table10_AdOns(kind with { Route = Route.Holder });

internal sealed class Table10_Butter() : Table10_BreadTopping(new(table10Butter, upgradeTable10Butter, _ => PRICE_OF_TABLE_10_BUTTER));

internal sealed class Table10_Salmon() : Table10_BreadTopping(new(table10Salmon, upgradeTable10Salmon, _ => PRICE_OF_TABLE_10_SALMON));

internal sealed class Table10_Cheese() : Table10_BreadTopping(new(table10Cheese, upgradeTable10Cheese, _ => PRICE_OF_TABLE_10_CHEESE));

internal sealed class Table10_Patty() : Table10_BreadTopping(new(table10Patty, upgradeTable10Patty, _ => PRICE_OF_TABLE_10_PATTY));
