/*
 * Defines the grill's cake and its coffee, each as a maker, an item and a holder. Within a trio
 * the upgrade key is shared, and the item's name equals the one its holder is given, so a change
 * to one has to reach the others. The cake maker waits for a tap.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>Bakes a batch for each tap.</summary>
internal sealed class Table1_CakeMaker() : Maker(new()
{
    UpgradeKey = upgradeTable1CakeMaker,
    Seconds = e => e.TIMER_OF_TABLE_1_CAKE_MAKER,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.itemTapSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal sealed class Table1_Cake() : ReadyToServeItems(new()
{
    Name = table1Cake,
    UpgradeKey = upgradeTable1CakeMaker,
    Price = e => e.PRICE_OF_TABLE_1_CAKE,
    ClosesLessonStepAfter = cakePlateToturial,
});

/// <summary>The coffee maker, which runs by itself. Its keys and recipe call the drink juice.</summary>
internal sealed class Table1_Juicer() : Maker(new()
{
    UpgradeKey = upgradeTable1JuicerMachine,
    Seconds = e => e.TIMER_OF_TABLE_1_JUICER_MACHINE,
    StartSound = sounds => sounds.pouringSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>
/// Serving this names T1_C1 as the next dish, just as a steak plate names T1_B1 and a fish plate
/// T1_D1.
/// </summary>
internal sealed class Table1_Juice() : ReadyToServeItems(new()
{
    Name = table1Juice,
    UpgradeKey = upgradeTable1JuicerMachine,
    Price = e => e.PRICE_OF_TABLE_1_JUICE,
    ClosesLessonStepAfter = table1DrinkToturial,
    OnServed = [Table1Tutorials.NextDish("T1_C1")],
});

internal abstract class Table1_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>
/// The cue waits for arrival because a cake can be pointed at only once it lies on the holder.
/// </summary>
internal sealed class Tabl1_CakeHolder()
    : Table1_ReadyToServeItemHolder(new(table1Cake, upgradeTable1CakeMaker) { OnArrival = [new(11, "T1_C1_Click")] });

internal sealed class Tabl1_JuiceHolder() : Table1_ReadyToServeItemHolder(new(table1Juice, upgradeTable1JuicerMachine));
