using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table9Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>Each fountain fills the one glass on its coaster, by itself, and again once that is served.</summary>
internal sealed class Table9_Beer_Maker() : Maker(new()
{
    UpgradeKey = upgradeTable9BeerMaker,
    Seconds = _ => TIMER_OF_TABLE_9_BEER_MAKER,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal abstract class Table9ReadyToServeItem(ReadyKind kind) : ReadyToServeItems(kind);

/// <summary>The glass that never leaves its fountain for long: it looks as the fountain's level does.</summary>
internal sealed class Table9_BeerGlass() : Table9ReadyToServeItem(new()
{
    Name = table9Beer,
    UpgradeKey = upgradeTable9BeerMaker,
    Price = _ => PRICE_OF_TABLE_9_Beer_Glass,
    MainItemName = "Beer",
    ClosesLessonStepAfter = table9BeerClickTutorial,
});

internal sealed class Table9_BeerGlassHolder() : Table9_ReadyToServeItemHolder(new(table9Beer, upgradeTable9BeerMaker));
