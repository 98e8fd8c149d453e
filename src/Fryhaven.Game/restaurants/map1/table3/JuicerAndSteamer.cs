using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table3_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table3_Juicer() : Maker(new()
{
    UpgradeKey = upgradeTable3Juicer,
    Seconds = e => e.TIMER_OF_TABLE_3_JUICER,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

internal sealed class Table3_Juice() : ReadyToServeItems(new()
{
    Name = table3Juice,
    UpgradeKey = upgradeTable3Juicer,
    Price = e => e.PRICE_OF_TABLE_3_JUICE,
    ClosesLessonStepAfter = table3DrinkToturial,
});

internal sealed class Table3_JuiceHolder() : Table3_ReadyToServeItemHolder(new(table3Juice, upgradeTable3Juicer));

/// <summary>Steams a batch of chicken pieces for each tap. No dish on the menu uses them, so it stands in no kitchen.</summary>
internal sealed class Table3_Steamer() : Maker(new()
{
    UpgradeKey = upgradeTable3ChickenSteamer,
    Seconds = e => e.TIMER_OF_TABLE_3_CHICKEN_STEAMER,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.steamerSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
})
{
    public override void startMaker()
    {
        table.SendCues([new(43, "T3_B1") { AfterFlag = table3OctopusClickToturial }], unlockNumber);
        base.startMaker();
    }
}

/// <summary>The steamer's rack, with one place more for each upgrade. It never opens as a holder, so nothing is sent to it.</summary>
internal sealed class Table3_ChickenHolder() : Table3_ReadyToServeItemHolder(new("", upgradeTable3ChickenSteamer))
{
    public bool[] havingChicken = [];

    public override void upgradeHolders()
    {
        unlockNumber = Looks.LevelOf(Kind.UpgradeKey);
        Node.Get<Image>().Sprite = looks[unlockNumber];
        havingChicken = new bool[unlockNumber + 1];
    }

    public void releasePosition(int positionNumber) => havingChicken[positionNumber] = false;

    public bool isAnyPositionFree() => getFreePosition() < havingChicken.Length;

    /// <summary>The first free place, or the number of places when there is none.</summary>
    public int getFreePosition() => havingChicken.TakeWhile(taken => taken).Count();
}
