using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table6CakeAdOns(ItemKind kind) : Table6_AdOns(kind);

/// <summary>The donut, which its oven lays straight on a plate.</summary>
internal sealed class Table6_Donut() : Table6_AdOns(new(table6Cake, upgradeTable6Donut, e => e.PRICE_OF_TABLE_6_DONUT));

/// <summary>Grated coconut. It waits in a holder by its machine until a tap puts it on a donut, and stays if none takes it.</summary>
internal sealed class Table6Coconut() : Table6CakeAdOns(
    new(table6Coconut, upgradeTable6CoconutMaker, e => e.PRICE_OF_TABLE_6_COCONUT) { RestsInHolder = true });

/// <summary>Drawn for each look of the donut, so that a glazed donut keeps its glaze in view under it.</summary>
internal sealed class Table6Sprinkles_Donut() : Table6CakeAdOns(
    new(table6SprinklesDonut, upgradeTable6Sprinkles, e => e.PRICE_OF_TABLE_6_SPRINKLES_DONUT) { DrawnForLooksOf = upgradeTable6Donut });

/// <summary>Drawn for each look of the donut, as the fruit is.</summary>
internal sealed class Table6Chocolate_Donut() : Table6CakeAdOns(
    new(table6ChocolateDonut, upgradeTable6Chocolate_Donut, e => e.PRICE_OF_TABLE_6_CHOCOLATE_DONUT) { DrawnForLooksOf = upgradeTable6Donut });

/// <summary>Bakes a batch of donuts for each tap, one more for each upgrade, and puts each on a free plate.</summary>
internal sealed class Table6_DonutMaker() : Maker(new()
{
    UpgradeKey = upgradeTable6DonutMaker,
    Seconds = e => e.TIMER_OF_TABLE_6_DONUT_MAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.ovenDoorCloseSound(1),
    WorkSound = sounds => sounds.ovenSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>Grates a batch of coconut for each tap, one more for each upgrade, into its holders.</summary>
internal sealed class Table6_CoconutMaker() : Maker(new()
{
    UpgradeKey = upgradeTable6CoconutMaker,
    Seconds = e => e.TIMER_OF_TABLE_6_COCONUTMAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.machinePressSound(1),
    DoneSound = sounds => sounds.itemPlacedSound(1),
});

internal abstract class Table6_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>One more opens with each upgrade of the machine.</summary>
internal sealed class Table6CoconutHolder() : Table6_ReadyToServeItemHolder(new(table6Coconut, upgradeTable6CoconutMaker)
{
    OnArrival = [new(178, "T6_B2")],
});

/// <summary>Coconut goes on first and lies on top; the fruit goes over the chocolate.</summary>
internal sealed class Table6DonutPlate() : Table6_Plate(new()
{
    Name = table6DonutPlate,
    UpgradeKey = unlockTable6DonutPlate,
    MainItemName = "Donut",
    Slots = WithLessons(
        new(Slot.Main, table6Cake), new(1, table6Coconut) { Depth = 3 }, new(2, table6SprinklesDonut),
        new(3, table6ChocolateDonut) { Depth = 1 }),
});
