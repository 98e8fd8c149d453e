using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table10Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>A tap bakes a batch of vatrushka, one more for each upgrade, into the plates beside it.</summary>
internal sealed class Table10_VatrushkaMaker() : Maker(new()
{
    UpgradeKey = upgradeTable10VatrushkaMaker,
    Seconds = _ => TIMER_OF_TABLE_10_VATRUSHKA_MAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
    OnMade = [new(323, "T10_A1")],
});

internal sealed class Table10_Vatrushka() : Table10ReadyToServeItem(new()
{
    Name = table10Vatrushka,
    UpgradeKey = upgradeTable10VatrushkaMaker,
    Price = _ => PRICE_OF_TABLE_10_VATRUSHKA,
    MainItemName = "Vatrushka",
    ClosesLessonStepAfter = table10vatrushkatuto,
});

internal abstract class Table10ReadyToServeItem(ReadyKind kind) : ReadyToServeItems(kind);

internal sealed class Table10_VatrushkaHolder() : Table10_ReadyToServeItemHolder(new(table10Vatrushka, upgradeTable10VatrushkaMaker));

/// <summary>
/// The spoon ladles tea from the urn into each open glass in turn, by itself; its making time is shared out over the glasses
/// that its level opens.
/// </summary>
internal sealed class Table10_HotDrinkMaker() : Pourer(new()
{
    UpgradeKey = upgradeTable10_HotDrinkMaker,
    Seconds = _ => TIMER_OF_TABLE_10_HOT_DRINK_MAKER,
    SettleSeconds = 0.1f,
    WorkSound = sounds => sounds.pouringSound(1),
}, sharesTime: true);

/// <summary>A tea glass that stays on its saucer, comes back empty from every customer and waits for the spoon.</summary>
internal sealed class Table10_HotDrink() : Table10ReadyToServeItem(new()
{
    Name = table10HotDrink,
    UpgradeKey = upgradeTable10_HotDrinkMaker,
    Price = _ => PRICE_OF_TABLE_10_HOT_DRINK,
    MainItemName = "HotDrink",
    ClosesLessonStepAfter = table10hotdrinkholder,
});

internal sealed class Table10_HotDrinkHolder() : Table10_ReadyToServeItemHolder(new(table10HotDrink, upgradeTable10_HotDrinkMaker));
