using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>A jug on a stand that tips into the mug under its spout, and fills it again once it is served.</summary>
internal sealed class Table6_Juicer() : Maker(new()
{
    UpgradeKey = upgradeTable6Juicer,
    Seconds = e => e.TIMER_OF_TABLE_6_MILK_JUG,
    InstantSeconds = 1,
    PourDelay = 0.7f,
    WorkSound = sounds => sounds.pouringSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal sealed class Table6_MilkShakeGlass() : ReadyToServeItems(new()
{
    Name = table6MilkGlass,
    UpgradeKey = upgradeTable6Juicer,
    Price = e => e.PRICE_OF_TABLE_6_MILK_SHAKE,
    ClosesLessonStepAfter = table6MilkClickToturial,
});

/// <summary>Where a stand's mug waits. One more stand opens with each upgrade of the jugs.</summary>
internal sealed class Table6MilkGlassHolder() : Table6_ReadyToServeItemHolder(new(table6MilkGlass, upgradeTable6Juicer));
