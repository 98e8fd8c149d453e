/*
 * Describes the diner's two machine-made products, fries and juice, each as a maker, an item and a
 * holder. The three share one upgrade key, so a single purchase concerns them all. The product's
 * name links item, holder and recipe.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal sealed class Table2_FrierMaker() : Maker(new()
{
    UpgradeKey = upgradeTable2FrierMaker,
    Seconds = e => e.TIMER_OF_TABLE_2_FRIER_MAKER,
    Start = MakerStart.Tap,
    InstantSeconds = 1,
    StartSound = sounds => sounds.machinePressSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>
/// The flag is that of the T2_C1_Click lesson's step, so taking fries can close it.
/// </summary>
internal sealed class Table2_Fries() : ReadyToServeItems(new()
{
    Name = table2Fries,
    UpgradeKey = upgradeTable2FrierMaker,
    Price = e => e.PRICE_OF_TABLE_2_FRIES,
    ClosesLessonStepAfter = table2FrierClickedToturial,
});

/// <summary>A juice fountain. It has one glass, which comes back empty and is filled again.</summary>
internal sealed class Table2_Machine() : Maker(new()
{
    UpgradeKey = upgradeTable2JuiceMachine,
    Seconds = e => e.TIMER_OF_TABLE_2_JUG,
    StartSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal sealed class Table2_Juice() : ReadyToServeItems(new()
{
    Name = table2Juice,
    UpgradeKey = upgradeTable2JuiceMachine,
    Price = e => e.PRICE_OF_TABLE_2_JUICE,
    ClosesLessonStepAfter = table2DrinkToturial,
})
{
    /// <summary>The glass is drained the moment it is served, and flies empty.</summary>
    public override void TakeOff()
    {
        // The base call comes first, so upgradeItem works on a glass that has already been taken
        // off.
        base.TakeOff();
        upgradeItem();
    }
}

internal abstract class Table2_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>
/// Fries reaching the first stand start the second fries lesson, the one that points at the stand.
/// </summary>
internal sealed class Table2_Fries_Holder() : Table2_ReadyToServeItemHolder(
    new(table2Fries, upgradeTable2FrierMaker) { OnArrival = [new(31, "T2_C1_Click", CueRule.FirstStation)] });

internal sealed class Table2_JuiceHolder() : Table2_ReadyToServeItemHolder(new(table2Juice, upgradeTable2JuiceMachine));
