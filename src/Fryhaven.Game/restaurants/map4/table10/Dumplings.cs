using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table10Economy;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table10_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table10_Dumplings() : Table10_CookingItem(new(table10Dumpling, upgradeTable10Dumpling, _ => PRICE_OF_TABLE_10_DUMPLING));

internal abstract class Table10_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

internal sealed class Table10DumplingLeaves()
    : Table10_AdOns(new(table10DumplingLeaves, upgradeTable10DumplingLeaves, _ => PRICE_OF_TABLE_10_DUMPLINGLEAVES));

internal sealed class Table10DumplingSauce()
    : Table10_AdOns(new(table10DumplingSauce, upgradeTable10DumplingSauce, _ => PRICE_OF_TABLE_10_DUMPLING_SAUCE));

internal abstract class Table10_Stove(StoveKind kind) : Stove(kind);

/// <summary>A pan under a lid: the dumplings steam out of sight, and the lid comes off once they are done.</summary>
internal sealed class Table10_DumplingStove() : Table10_Stove(new()
{
    Takes = table10Dumpling,
    CookSeconds = _ => COOKING_TIME_OF_TABLE_10_Dumpling,
    BurnSeconds = _ => BURNING_TIME_OF_TABLE_10_DUMPLING,
    UpgradeKey = unlockTable10DumplingStove,
    FlameAfter = 1 / 3f,
    OnCooked = Table10_Plate.DumplingLessons,
});

internal abstract class Table10_Plate(PlateKind kind) : Plate(kind)
{
    /// <summary>The dumplings' lessons move on as they cook, land on a plate and take their leaves or sauce.</summary>
    internal static Cue[] DumplingLessons => Cue.Each(CueRule.None, (321, "T10_B1"), (328, "T10_B2"), (335, "T10_B3"));
}

/// <summary>Dumplings, then leaves over them and sauce beside them, in either order.</summary>
internal sealed class Table10DumplingsPlate() : Table10_Plate(new()
{
    Name = table10DumplingPlate,
    UpgradeKey = unlockTable10DumplingPlate,
    MainItemName = "Dumpling",
    Slots =
    [
        new(Slot.Main, table10Dumpling) { Cues = DumplingLessons },
        new(1, table10DumplingLeaves) { Depth = 3, Cues = DumplingLessons },
        new(2, table10DumplingSauce) { Depth = 1, Cues = DumplingLessons },
    ],
});
