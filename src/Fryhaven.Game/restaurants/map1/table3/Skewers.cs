/*
 * Runs the skewer station: a tap starts the grill, the skewer waits on a plate, and toppings are
 * routed to it there. Each topping has its own slot, so three yes-or-no choices give the eight
 * recipes T3_D1 to T3_D8. Grill and skewer share one upgrade key, while the plates follow another.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal sealed class Table3_Skewer_Maker() : Maker(new()
{
    UpgradeKey = upgradeTable3_Skewer,
    Seconds = e => e.TIMER_OF_TABLE_3_SKEWER,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.ovenSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>It takes each of its three toppings once, in any order, while it waits on its plate.</summary>
internal sealed class Table3_Skewer() : ReadyToServeItems(new()
{
    Name = table3Skewer,
    Lists = [table3skewerPlate, table3Skewer],
    UpgradeKey = upgradeTable3_Skewer,
    Price = e => e.PRICE_OF_TABLE_3_SKEWER,
    CanBeThrownAway = true,
    AutoServeSeconds = 0.6f,
    ClosesLessonStepAfter = table3SkewerPlateClickedToturial,
    Slots =
    [
        new(1, table3SkewerTomato) { Cues = [new(59, "T3_D2")] },
        new(2, table3SkewerCucumber) { Cues = [new(71, "T3_D4")] },
        new(3, table3SkewerOnion) { Cues = [new(67, "T3_D3")] },
    ],
});

/// <summary>The skewers' plates are bought apart from their grill.</summary>
internal sealed class Table3_SkewerHolder() : Table3_ReadyToServeItemHolder(new(table3Skewer, unlockTable3SkewerPlates)
{
    OnArrival = Cue.Each(CueRule.FirstStation, (55, "T3_D1_Click"), (59, "T3_D2"), (67, "T3_D3"), (71, "T3_D4")),
});

/// <summary>
/// Route is set here and the tap sound in the base class, so a topping's row holds just its item,
/// upgrade key and price.
/// </summary>
internal abstract class Table3_SkewerAdon(ItemKind kind) : Table3_AdOns(kind with { Route = Route.Holder });

internal sealed class Table3_SkwerTomato()
    : Table3_SkewerAdon(new(table3SkewerTomato, upgradeTable3_SkewerTomato, e => e.PRICE_OF_TABLE_3_SKEWER_TOMATO));

internal sealed class Table3_SkewrOnion()
    : Table3_SkewerAdon(new(table3SkewerOnion, upgradeTable3_SkewerOnion, e => e.PRICE_OF_TABLE3_SKEWER_ONION));

/// <summary>
/// Its slot is number 2 although it arrives last, at level 71 after the onion's 67; slot numbers
/// keep toppings apart and don't follow the levels.
/// </summary>
internal sealed class Table3_SkewerCucumber()
    : Table3_SkewerAdon(new(table3SkewerCucumber, upgradeTable3_SkewerCucumber, e => e.PRICE_OF_TABLE3_SKEWER_CUCUMBER));
