using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>A tap on the tin of batter bakes a batch, one brownie for each upgrade and one more.</summary>
internal sealed class Table4_BrowniesOven() : Maker(new()
{
    UpgradeKey = upgradeTable4BrowniesOven,
    Seconds = e => e.TIMER_OF_TABLE_4_BROWNIES_MAKER,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.ovenDoorCloseSound(),
    WorkSound = sounds => sounds.ovenSound(1),
    DoneSound = sounds =>
    {
        sounds.ovenDoorOpenSound();
        sounds.fryingCompleteSound(1);
    },
});

internal sealed class Table4_Brownies() : ReadyToServeItems(new()
{
    Name = table4Brownies,
    UpgradeKey = upgradeTable4BrowniesOven,
    Price = e => e.PRICE_OF_TABLE_4_Brownies,
    MainItemName = "Brownies",
    ClosesLessonStepAfter = table4BrowniesTutorial,
});

/// <summary>The soft-serve machine fills its cones by itself, and starts again as each one is served.</summary>
internal sealed class Table4_IceCreamMachine() : Maker(new()
{
    UpgradeKey = upgradeTable4IceCreamMachine,
    Seconds = e => e.TIMER_OF_TABLE_4_ICE_CREAM_MAKER,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal sealed class Table4_IceCream() : ReadyToServeItems(new()
{
    Name = table4IceCream,
    UpgradeKey = upgradeTable4IceCreamMachine,
    Price = e => e.PRICE_OF_TABLE_4_IceCream,
    MainItemName = "IceCream",
    ClosesLessonStepAfter = table4IceCreamTutorial,
});

internal abstract class Table4_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table4_BrowniesHolder() : Table4_ReadyToServeItemHolder(new(table4Brownies, upgradeTable4BrowniesOven)
{
    OnArrival = [new(93, "T4_C1_CLICK", CueRule.FirstStation)],
});

internal sealed class Table4_IceCreamHolder() : Table4_ReadyToServeItemHolder(new(table4IceCream, upgradeTable4IceCreamMachine));

/// <summary>The pastries never run out: each tap serves one to the first customer who wants it.</summary>
internal sealed class Table4_Pestries() : ServingTray(new()
{
    Name = table4Pestries,
    UpgradeKey = upgradeTable4Pestries,
    Price = e => e.PRICE_OF_TABLE_4_Pestries,
    MainItemName = "Pastries",
    ClosesLessonStepAfter = table4PestriesClickedToturial,
});
