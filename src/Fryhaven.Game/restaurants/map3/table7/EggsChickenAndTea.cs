using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>A tap boils a batch of eggs, one more for each upgrade, into the holders beside the noodles.</summary>
internal sealed class Table7_EggBoiler() : Maker(new()
{
    UpgradeKey = upgradeTable7EggBoiler,
    Seconds = e => e.TIMER_OF_Table_7_EGGBOILER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>A tap steams a batch of chicken pieces, one more for each upgrade.</summary>
internal sealed class Table7_ChickenSteamer() : Maker(new()
{
    UpgradeKey = upgradeTable7ChickenOven,
    Seconds = e => e.TIMER_OF_Table_7_CHICKENOVEN,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.steamerSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>Its look follows the price paid for it, not the boiler.</summary>
internal sealed class Table7_Egg()
    : Table7_AdOns(new(Table7Egg, coinsUpgraded + upgradeTable7EggBoiler, e => e.PRICE_OF_Table_7_EGG) { RestsInHolder = true });

internal sealed class Table7Chicken()
    : Table7_AdOns(new(GameConstants.Table7Chicken, coinsUpgraded + upgradeTable7Chicken, e => e.PRICE_OF_Table_7_CHICKEN) { RestsInHolder = true });

internal abstract class Table7_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table7_EggHolder() : Table7_ReadyToServeItemHolder(new(Table7Egg, upgradeTable7EggBoiler)
{
    OnArrival = [new(216, "T7_B2")],
});

internal sealed class Table7ChickenHolder() : Table7_ReadyToServeItemHolder(new(GameConstants.Table7Chicken, upgradeTable7ChickenOven)
{
    OnArrival = [new(226, "T7_B4")],
});

/// <summary>Goes from cup to cup by itself, tilting its spout over each, and home once every open cup is full.</summary>
internal sealed class Table7_TeaPot() : Pourer(new()
{
    UpgradeKey = upgradeTable7TeaPot,
    Seconds = e => e.TIMER_OF_Table_7_JUICER,
    InstantSeconds = 1,
    WorkSound = sounds => sounds.pouringSound(1),
}, tilt: -36);

/// <summary>A glass cup that stays in its holder; it comes back empty from every customer and asks the pot again.</summary>
internal sealed class Table7_TeaCup() : ReadyToServeItems(new()
{
    Name = Table7Juice,
    UpgradeKey = upgradeTable7TeaPot,
    Price = e => e.PRICE_OF_Table_7_JUICE,
    MainItemName = "GreenTea",
    ClosesLessonStepAfter = Table7JuiceTutorial,
});

internal sealed class Table7TeaCupHolder() : Table7_ReadyToServeItemHolder(new(Table7Juice, upgradeTable7TeaPot));
