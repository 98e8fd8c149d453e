/*
 * Describes the kebab house's four machines and the two treats served from holders. Each class
 * only fills in settings for its base class. Rice and curry start when their raw ingredient goes
 * in, and end up on plates; detox starts by itself and fries at a tap, and both go to holders. An
 * item and its holder are joined by the same name constant and share their maker's upgrade key.
 */
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table8Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>Cooks a batch of rice for each portion from the sack, one portion more for each upgrade, onto the free plates.</summary>
internal sealed class Table8_RiceMaker() : Maker(new()
{
    UpgradeKey = upgradeTable8RiceMaker,
    Seconds = _ => TIMER_OF_TABLE_8_RICE_MAKER,
    Start = MakerStart.Ingredient,
    Takes = Table8_RawRice.RawRice,
    WorkSound = sounds => sounds.ovenSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>Cooks one curry at a time, which waits in the pot until a rice plate takes it.</summary>
internal sealed class Table8_CurryMaker() : Maker(new()
{
    UpgradeKey = upgradeTable8CurryMaker,
    Seconds = _ => TIMER_OF_TABLE_8_CURRY_MAKER,
    Start = MakerStart.Ingredient,
    Takes = Table8_RawCurry.RawCurry,
    KeepsUntilPlated = true,
    WorkSound = sounds => sounds.ovenSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
    OnMade = [new(261, "T8_B2")],
});

/// <summary>Fills glasses by itself, and again as each is served.</summary>
internal sealed class Table8_DetoxMaker() : Maker(new()
{
    UpgradeKey = upgradeTable8DetoxMaker,
    Seconds = _ => TIMER_OF_TABLE_8_DETOX_MAKER,
    SettleSeconds = 0.1f,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>
/// Each batch waits for a tap on the fryer, since no ingredient is put in that could start it.
/// </summary>
internal sealed class Table8_FriesMaker() : Maker(new()
{
    UpgradeKey = upgradeTable8FriesMaker,
    Seconds = _ => TIMER_OF_TABLE_8_FRIES_MAKER,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.boilingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal abstract class Table8ReadyToServeItem(ReadyKind kind) : ReadyToServeItems(kind);

/// <summary>
/// The upgrade key is the dispenser's, so the glass follows the machine's level; the drink's price
/// is bought under a separate key, upgradeTable8Detox.
/// </summary>
internal sealed class Table8_Detox() : Table8ReadyToServeItem(new()
{
    Name = table8Detox,
    UpgradeKey = upgradeTable8DetoxMaker,
    Price = _ => PRICE_OF_TABLE_8_DETOX,
    MainItemName = "Detox",
    ClosesLessonStepAfter = table8DetoxClickToturial,
});

/// <summary>
/// The closing flag is the second step of lesson T8_D1; the first step points at the fryer and has
/// its own flag.
/// </summary>
internal sealed class Table8_Fries() : Table8ReadyToServeItem(new()
{
    Name = table8Fries,
    UpgradeKey = upgradeTable8FriesMaker,
    Price = _ => PRICE_OF_TABLE_8_FRIES,
    ClosesLessonStepAfter = table8FriesClickToturial,
});

internal abstract class Table8_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table8_DetoxHolder() : Table8_ReadyToServeItemHolder(new(table8Detox, upgradeTable8DetoxMaker));

/// <summary>
/// On level 257, fries landing on the stand move lesson T8_D1 on, from the fryer to the fries.
/// </summary>
internal sealed class Table8_FriesHolder() : Table8_ReadyToServeItemHolder(new(table8Fries, upgradeTable8FriesMaker)
{
    OnArrival = [new(257, "T8_D1")],
});
