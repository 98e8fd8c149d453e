using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy;

namespace Fryhaven.Game.Restaurants;

/// <summary>Soft ice cream, poured into its cup at its own machine; the stand's names for it are the lodge's turkey.</summary>
internal sealed class Table_SS_IceCream() : CookingItem(new(table_C_Turkey, upgradeTable_SS_IceCream,
    _ => GameEconomyChristmas.PRICE_OF_TABLE_C_Turkey)
{ HidesWhileAway = true });

/// <summary>
/// Fills the cup standing under its nozzle, and over-fills it if it is left there. Each machine has its own cup, and each
/// upgrade opens one more machine and pours a little faster.
/// </summary>
internal sealed class Table_SS_IceCreamStove() : Stove(new()
{
    Takes = table_C_Turkey,
    CookSeconds = _ => GameEconomyChristmas.COOKING_TIME_OF_TABLE_C_Turkey,
    BurnSeconds = _ => GameEconomyChristmas.BURNING_TIME_OF_TABLE_C_Turkey,
    UpgradeKey = unlockTable_C_Turkey_Stove,
    Sound = sounds => sounds.pouringSound(1),
    Drops = false,
    Settles = false,
    FlameAfter = null,
})
{
    /// <summary>The machine's light: on from the tap on its cup until the cup leaves it.</summary>
    public Image light = null!;

    public Sprite on = null!, off = null!;

    public override void getItem(CookingItem item)
    {
        light.Sprite = on;
        base.getItem(item);
    }

    public override void doFreeStoves()
    {
        light.Sprite = off;
        base.doFreeStoves();
    }

    /// <summary>A full cup stops the machine, even when it is left to over-fill.</summary>
    protected override void FoodCooked(CookingItem food) => light.Sprite = off;
}

/// <summary>A sundae dish: one ice cream, and at most one of each topping.</summary>
internal sealed class Table_SS_IceCreamPlates() : Plate(new()
{
    Name = table_C_Turkey_Plate,
    UpgradeKey = unlockTable_C_Turkey_Plate,
    MainItemName = "Ice Cream",
    Slots =
    [
        new(Slot.Main, table_C_Turkey),
        // Chocolate runs over the ice cream, the sprinkles go on it, and the wafer sticks stand on top.
        new(1, table_C_Broccoli) { Depth = 2 },
        new(2, table_C_Berries) { Depth = 1 },
        new(3, table_C_Potatoes) { Depth = 3 },
    ],
});

internal abstract class Table_SS_AdOns(ItemKind kind) : AdOns(kind);

internal sealed class Table_SS_Sprinkles()
    : Table_SS_AdOns(new(table_C_Broccoli, upgradeTable_C_Broccoli, _ => GameEconomyChristmas.PRICE_OF_TABLE_C_Broccoli));

/// <summary>The chocolate sauce, whose stored names are the lodge's berries.</summary>
internal sealed class Table_SS_Cholcolate()
    : Table_SS_AdOns(new(table_C_Berries, upgradeTable_C_Berries, _ => GameEconomyChristmas.PRICE_OF_TABLE_C_Berries));

internal sealed class Table_SS_WaferSticks()
    : Table_SS_AdOns(new(table_C_Potatoes, upgradeTable_C_Potatoes, _ => GameEconomyChristmas.PRICE_OF_TABLE_C_Potatoes));
