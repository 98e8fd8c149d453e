using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

public abstract class Table5_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>Fries a batch of rice for the rice plates, one more for each upgrade.</summary>
public sealed class Table5_SushiMaker() : Maker(new()
{
    UpgradeKey = upgradeTable5RiceMaker,
    Seconds = e => e.TIMER_OF_TABLE_5_SUSHI_MAKER,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.grillingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

public sealed class Table5_LemonMaker() : Maker(new()
{
    UpgradeKey = upgradeTable5LemonMaker,
    Seconds = e => e.TIMER_OF_TABLE_5_LEMON_MAKER,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.saladMixSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>Fried rice waits in its holder until a tap puts it on a rice plate; with no plate for it, it stays there.</summary>
public sealed class Table5_Sushi() : Table5_RiceAdOns(
    new(table5SushiAdon, upgradeTable5SushiAdon, e => e.PRICE_OF_TABLE_5_SUSHI_ADON) { RestsInHolder = true });

/// <summary>Its look follows its cutter's level.</summary>
public sealed class Table5_Lemon() : Table5_RiceAdOns(
    new(table5Lemon, upgradeTable5LemonMaker, e => e.PRICE_OF_TABLE_5_LEMON) { RestsInHolder = true });

public sealed class Table5_RiceHolder() : Table5_ReadyToServeItemHolder(new(table5SushiAdon, upgradeTable5RiceMaker)
{
    OnArrival = [new(139, "T5_A5")],
});

public sealed class Table5_LemonHolder() : Table5_ReadyToServeItemHolder(new(table5Lemon, upgradeTable5LemonMaker)
{
    OnArrival = [new(149, "T5_A6", CueRule.FirstStation)],
});
