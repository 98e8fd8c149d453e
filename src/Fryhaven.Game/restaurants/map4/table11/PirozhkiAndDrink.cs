using static Fryhaven.Game.State.GameConstants;
using Prices = Fryhaven.Game.State.GameEconomy.Table11Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>A tap bakes a batch of pirozhki, one more for each upgrade; each goes to a board of its own or is lost.</summary>
internal sealed class Table11_PirozhkiMaker() : Maker(new()
{
    UpgradeKey = upgradeTable11PirozhkiMaker,
    Seconds = _ => Prices.TIMER_OF_TABLE_11_PIROZHKI_MAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
})
{
    /// <summary>On the first level the oven also shows the blini's step, if it is waiting.</summary>
    public override void startMaker()
    {
        base.startMaker();
        table.SendCues(Table11.FirstLevelCue("T11_C1"), 0);
    }
}

/// <summary>A pirozhok on its board takes yogurt or garlic, never both.</summary>
internal sealed class Table11_Pirozhki() : ReadyToServeItems(new()
{
    Name = table11Pirozhki,
    UpgradeKey = upgradeTable11PirozhkiMaker,
    Price = _ => Prices.PRICE_OF_TABLE_11_PIROZHKI,
    Lists = [table11Pirozhki_plate, table11Pirozhki],
    MainItemName = "Pirozhki",
    CanBeThrownAway = true,
    Slots =
    [
        new(1, table11Yogurt) { Cues = Cue.Each(CueRule.None, (363, "T11_A2"), (369, "T11_A3")) },
        new(1, table11Garlic) { Cues = [new(369, "T11_A3")] },
    ],
});

internal abstract class Table11_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>The boards open with the oven's upgrades, one for each piece of its batch.</summary>
internal sealed class Table11_PirozhkiHolder() : Table11_ReadyToServeItemHolder(new(table11Pirozhki, upgradeTable11PirozhkiMaker)
{
    OnArrival = Cue.Each(CueRule.FirstStation, (361, "T11_A1"), (363, "T11_A2"), (369, "T11_A3")),
});

internal abstract class Table11_AdOnsForHolder(ItemKind kind)
    : AdOns(kind with { Route = Route.Holder, TapSound = sounds => sounds.itemTapSound(1) });

internal sealed class Table11_Yogurt()
    : Table11_AdOnsForHolder(new(table11Yogurt, upgradeTable11Yogurt, _ => Prices.PRICE_OF_TABLE_11_YOGURT));

internal sealed class Table11_garlic()
    : Table11_AdOnsForHolder(new(table11Garlic, upgradeTable11Garlic, _ => Prices.PRICE_OF_TABLE_11_GARLIC));

/// <summary>Goes from cup to cup by itself, tipping its spout over each, and home once every open cup is full.</summary>
internal sealed class Table11_TeaPot() : Pourer(new()
{
    UpgradeKey = upgradeTable11TeaPot,
    Seconds = e => e.TIMER_OF_Table_11_JUICER,
    InstantSeconds = 1,
    WorkSound = sounds => sounds.pouringSound(1),
}, tilt: Table11.JugTilt);

/// <summary>A glass cup that stays in its holder; it comes back empty from every customer and calls the jug again.</summary>
internal sealed class Table11_TeaCup() : ReadyToServeItems(new()
{
    Name = Table11Juice,
    UpgradeKey = upgradeTable11TeaPot,
    Price = e => e.PRICE_OF_Table_11_JUICE,
    MainItemName = "BerryDrink",
    ClosesLessonStepAfter = table11drinkholder,
});

internal sealed class Table11TeaCupHolder() : Table11_ReadyToServeItemHolder(new(Table11Juice, upgradeTable11TeaPot));
