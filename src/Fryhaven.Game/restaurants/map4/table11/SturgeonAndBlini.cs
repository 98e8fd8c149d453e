using static Fryhaven.Game.State.GameConstants;
using Prices = Fryhaven.Game.State.GameEconomy.Table11Economy;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table11_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table11_Sturgeon() : Table11_CookingItem(new(table11Sturgeon, upgradeTable11Sturgeon, _ => Prices.PRICE_OF_TABLE_11_STURGEON));

/// <summary>On the first level a tap on the batter also shows the cups' step, if it is waiting.</summary>
internal sealed class Table11_Blini() : Table11_CookingItem(new(table11Blini, upgradeTable11Blini, _ => Prices.PRICE_OF_TABLE_11_BLINI))
{
    public override void OnPointerUp()
    {
        base.OnPointerUp();
        table.SendCues(Table11.FirstLevelCue("T11_D1"), 0);
    }
}

internal abstract class Table11_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

internal sealed class Table11SturgeonPotato()
    : Table11_AdOns(new(table11SturgeonPotato, upgradeTable11SturgeonPotato, _ => Prices.PRICE_OF_TABLE_11_STURGEONPOTATO));

internal sealed class Table11SturgeonCherrytomato() : Table11_AdOns(
    new(table11SturgeonCherrytomato, upgradeTable11SturgeonCherrytomato, _ => Prices.PRICE_OF_TABLE_11_STURGEON_CHERRYTOMATO));

internal sealed class Table11BliniRedCavier()
    : Table11_AdOns(new(table11BliniRedCavier, upgradeTable11BliniRedCavier, _ => Prices.PRICE_OF_TABLE_11_BLINI_REDCAVIER));

internal sealed class Table11BliniBlackCavier()
    : Table11_AdOns(new(table11BliniBlackCavier, upgradeTable11BliniBlackCavier, _ => Prices.PRICE_OF_TABLE_11_BLINI_BLACK_CAVIER));

internal sealed class Table11BliniCream()
    : Table11_AdOns(new(table11BliniCream, upgradeTable11BliniCream, _ => Prices.PRICE_OF_TABLE_11_BLINI_CREAM));

/// <summary>A pan under a lid. Only the first sturgeon pan moves the lessons on, as every kitchen has it from the start.</summary>
internal abstract class Table11_Stove(StoveKind kind) : Stove(kind with { FlameAfter = 1 / 3f });

internal sealed class Table11_SturgeonStove() : Table11_Stove(new()
{
    Takes = table11Sturgeon,
    CookSeconds = _ => Prices.COOKING_TIME_OF_TABLE_11_Sturgeon,
    BurnSeconds = _ => Prices.BURNING_TIME_OF_TABLE_11_STURGEON,
    UpgradeKey = unlockTable11SturgeonStove,
    OnCooked = [new(361, "T11_B1", CueRule.FirstStation), new(361, "T11_A1", CueRule.FirstStation),
        .. Cue.Each(CueRule.FirstStation, Table11_Plate.SturgeonLessons[1..])],
});

internal sealed class Table11_BliniStove() : Table11_Stove(new()
{
    Takes = table11Blini,
    CookSeconds = _ => Prices.COOKING_TIME_OF_TABLE_11_Blini,
    BurnSeconds = _ => Prices.BURNING_TIME_OF_TABLE_11_BLINI,
    UpgradeKey = unlockTable11BliniStove,
    OnCooked = Cue.Each(CueRule.None, Table11_Plate.BliniLessons),
});

/// <summary>Every row of a plate moves its dish's lesson on.</summary>
internal abstract class Table11_Plate(PlateKind kind) : Plate(kind)
{
    internal static readonly (int Level, string Step)[] SturgeonLessons =
        [(361, "T11_B1"), (365, "T11_B2"), (371, "T11_B3"), (375, "T11_B4")];

    internal static readonly (int Level, string Step)[] BliniLessons =
        [(361, "T11_C1"), (367, "T11_C2"), (373, "T11_C3"), (377, "T11_C4"), (379, "T11_C5")];

    protected static Slot[] Rows((int, string)[] lessons, string main, params Slot[] toppings)
    {
        var cues = Cue.Each(CueRule.None, lessons);
        return [new(Slot.Main, main) { Cues = cues }, .. toppings.Select(topping => topping with { Cues = cues })];
    }
}

/// <summary>The potatoes lie behind the fish and the tomatoes in front of it.</summary>
internal sealed class Table11SturgeonPlate() : Table11_Plate(new()
{
    Name = table11SturgeonPlate,
    UpgradeKey = unlockTable11SturgeonPlate,
    MainItemName = "Sturgeon",
    Slots = Rows(SturgeonLessons, table11Sturgeon,
        new(1, table11SturgeonPotato) { Depth = -1 }, new(2, table11SturgeonCherrytomato)),
});

/// <summary>
/// One caviar or the other, and cream only with a caviar. Both caviars together, or cream on plain blini, make a dish that
/// nobody orders; the plate takes them all the same.
/// </summary>
internal sealed class Table11BliniPlate() : Table11_Plate(new()
{
    Name = table11BliniPlate,
    UpgradeKey = unlockTable11BliniPlate,
    MainItemName = "Blini",
    Slots = Rows(BliniLessons, table11Blini,
        new(1, table11BliniRedCavier), new(2, table11BliniBlackCavier), new(3, table11BliniCream)),
});
