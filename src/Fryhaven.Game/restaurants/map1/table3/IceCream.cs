/*
 * Runs the ice cream station: a tap starts the machine, the finished ice cream waits in a cup
 * holder, and toppings are routed to that holder. Machine, ice cream and holder share one upgrade
 * key, so they rise together. The three toppings share slot 1, which limits an ice cream to the
 * plain or single-topping recipes T3_C1 to T3_C4.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal sealed class Table3_Ice_Cream_Maker() : Maker(new()
{
    UpgradeKey = upgradeTable3IceCreamMaker,
    Seconds = e => e.TIMER_OF_TABLE_3_ICE_CREAM_MAKER,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.steamerSound(1),
    WorkSound = sounds => sounds.ovenSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>It takes one topping while it waits in its holder.</summary>
internal sealed class Table3_Ice_Cream() : ReadyToServeItems(new()
{
    Name = table3IceCream,
    UpgradeKey = upgradeTable3IceCreamMaker,
    Price = e => e.PRICE_OF_TABLE_3_ICE_CREAM,
    MainItemName = "IceCream",
    CanBeThrownAway = true,
    AutoServeSeconds = 0.6f,
    Slots =
    [
        new(1, table3IceCream_Biscuits) { Cues = ToppingLessons(CueRule.None) },
        new(1, table3IceCream_Cream) { Cues = ToppingLessons(CueRule.None) },
        new(1, table3IceCream_Cheery) { Cues = ToppingLessons(CueRule.None) },
    ],
})
{
    // Both the topping slots and the cup holder take their cues from here, so a level or id
    // changed to suit Table3Tutorials changes for both.
    internal static Cue[] ToppingLessons(CueRule rules) => Cue.Each(rules, (61, "T3_C2"), (69, "T3_C3"), (75, "T3_C4"));
}

internal sealed class Table3_Ice_Cream_CupHolder() : Table3_ReadyToServeItemHolder(new(table3IceCream, upgradeTable3IceCreamMaker)
{
    OnArrival = [new(56, "T3_C1_Click", CueRule.FirstStation), .. Table3_Ice_Cream.ToppingLessons(CueRule.FirstStation)],
});

/// <param name="tappedFlag">A lesson step that any tap on the topping counts as done.</param>
internal abstract class Table3_IceCreamAdon(ItemKind kind, string? tappedFlag = null) : Table3_AdOns(kind with { Route = Route.Holder })
{
    public override void OnPointerUp()
    {
        // The flag is stored before the base class handles the tap, so it is set whatever becomes
        // of the topping. A topping that passes no flag, such as the biscuits, skips this.
        if (tappedFlag is not null) StoredFlag.Set(tappedFlag, true);
        base.OnPointerUp();
    }
}

internal sealed class Table3_IceCream_Biscuits()
    : Table3_IceCreamAdon(new(table3IceCream_Biscuits, upgradeTable3_IceCreamBiscuits, e => e.PRICE_OF_TABLE3_ICECREA_BISCUITS));

/// <summary>A development build always shows its first look.</summary>
internal sealed class Table3_IceCream_Cream() : Table3_IceCreamAdon(
    new(table3IceCream_Cream, Device.IsDevelopment ? null : upgradeTable3_IceCreamCram, e => e.PRICE_OF_TABLE_3_ICECREAM_CREAM),
    table3IceCreamCreamClickedToturial);

internal sealed class Table3_IceCream_Cheery() : Table3_IceCreamAdon(
    new(table3IceCream_Cheery, upgradeTable3_IceCreamBerry, e => e.PRICE_OF_TABLE3_ICECREAM_BERRY),
    table3IceCreamCheeryClickedToturial);
