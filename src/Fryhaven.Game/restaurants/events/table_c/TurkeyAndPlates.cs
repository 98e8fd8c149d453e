using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.GameEconomyChristmas;

namespace Fryhaven.Game.Restaurants;

internal abstract class TableC_CookingItem(ItemKind kind) : CookingItem(kind);

/// <summary>A turkey on its board in front of its own oven, which is the only one it goes into.</summary>
internal sealed class Table_C_Turkey() : TableC_CookingItem(new(table_C_Turkey, upgradeTable_C_Turkey, _ => PRICE_OF_TABLE_C_Turkey)
{
    TapSound = sounds => sounds.itemTapSound(1),
});

internal abstract class TableC_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

internal sealed class Table_C_Broccoli()
    : TableC_AdOns(new(table_C_Broccoli, upgradeTable_C_Broccoli, _ => PRICE_OF_TABLE_C_Broccoli));

internal sealed class Table_C_Berries() : TableC_AdOns(new(table_C_Berries, upgradeTable_C_Berries, _ => PRICE_OF_TABLE_C_Berries));

internal sealed class Table_C_Potatoes()
    : TableC_AdOns(new(table_C_Potatoes, upgradeTable_C_Potatoes, _ => PRICE_OF_TABLE_C_Potatoes));

/// <summary>The turkey goes straight into its oven and starts to roast at once; an oven shows no flame, only smoke.</summary>
internal abstract class TableC_Stove(StoveKind kind) : Stove(kind with { Drops = false, Settles = false, FlameAfter = null });

/// <summary>An oven: its door shuts on the turkey and opens when it is roasted.</summary>
internal sealed class TableC_TurkeyStove() : TableC_Stove(new()
{
    Takes = table_C_Turkey,
    CookSeconds = _ => COOKING_TIME_OF_TABLE_C_Turkey,
    BurnSeconds = _ => BURNING_TIME_OF_TABLE_C_Turkey,
    UpgradeKey = unlockTable_C_Turkey_Stove,
});

internal abstract class TableC_Plate(PlateKind kind) : Plate(kind);

/// <summary>A roast turkey, then broccoli on top, berries beside it and potatoes under them, in any order.</summary>
internal sealed class Table_C_TurkeyPlates() : TableC_Plate(new()
{
    Name = table_C_Turkey_Plate,
    UpgradeKey = unlockTable_C_Turkey_Plate,
    MainItemName = "Turkey",
    Slots =
    [
        new(Slot.Main, table_C_Turkey),
        new(1, table_C_Broccoli) { Depth = 3 },
        new(2, table_C_Berries) { Depth = 1 },
        new(3, table_C_Potatoes) { Depth = 2 },
    ],
});

/// <summary>An oven's open door, shown whenever its shut one is not.</summary>
internal sealed class OvenDoorOpen : Component
{
    public Image open = null!;
    public TableC_TurkeyStove oven = null!;

    // Looked up once: finding the pictures by name every frame would make new strings each time.
    readonly Looks looks = "table_c/oven-door-open";

    protected override void OnFrame()
    {
        open.Node.Active = oven.door is not { Node.Active: true };
        open.Sprite = looks[Looks.LevelOf(oven.Kind.UpgradeKey)];
    }
}
