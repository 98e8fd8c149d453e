/*
 * Defines the shake from machine to holder; all three kinds share one upgrade key, and the shake
 * and its holder also share the name Table0Shake, so a change to either must reach each of them.
 */
namespace Fryhaven.Game.Restaurants;

internal sealed class Table0_ShakeMachine() : Maker(new()
{
    UpgradeKey = GameConstants.upgradeTable0ShakeMachine,
    Seconds = e => e.TIMER_OF_TABLE_0_SHAKE_MACHINE,
    PourDelay = 0.7f,
    StartSound = sounds =>
    {
        sounds.pouringSound(1);
        sounds.juiceMakingSound(1);
    },
})
{
    /// <summary>The very first shake is quicker, to be ready for its lesson.</summary>
    protected override float MakingSeconds() =>
        table is { levelNumber: 1, subLevelNumber: 0 } && Store.GetInt(GameConstants.table0ShakeToturial, 0) == 0
            ? 3
            : base.MakingSeconds();
}

/// <summary>
/// The T0_B1 cue is needed because StartsLesson in Table0_Customers returns false for that id while
/// levelNumber is 1.
/// </summary>
internal sealed class Table0_Shake() : ReadyToServeItems(new()
{
    Name = GameConstants.Table0Shake,
    UpgradeKey = GameConstants.upgradeTable0ShakeMachine,
    Price = e => e.PRICE_OF_TABLE_0_SHAKE,
    ClosesLessonStepAfter = GameConstants.table0ShakeToturial,
    OnServed = [new(1, "T0_B1", CueRule.FirstStar | CueRule.AsCustomer)],
});

internal abstract class Table0_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table0_ShakeHolder()
    : Table0_ReadyToServeItemHolder(new(GameConstants.Table0Shake, GameConstants.upgradeTable0ShakeMachine));
