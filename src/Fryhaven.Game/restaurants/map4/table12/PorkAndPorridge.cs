using static Fryhaven.Game.State.GameConstants;
using Prices = Fryhaven.Game.State.GameEconomy.Table12Economy;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table12_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table12_Pork() : Table12_CookingItem(new(table12Pork, upgradeTable12Pork, _ => Prices.PRICE_OF_TABLE_12_PORK));

internal sealed class Table12_WheatPorridge()
    : Table12_CookingItem(new(table12Porridge, upgradeTable12Porridge, _ => Prices.PRICE_OF_TABLE_12_PORRIDGE));

internal sealed class Table12_MeatPorridge()
    : Table12_CookingItem(new(table12MeatPorridge, upgradeTable12MeatPorridge, _ => Prices.PRICE_OF_TABLE_12_MEATPORRIDGE));

internal sealed class Table12_CornPorridge()
    : Table12_CookingItem(new(table12CornPorridge, upgradeTable12CornPorridge, _ => Prices.PRICE_OF_TABLE_12_CORNPORRIDGE));

internal abstract class Table12_AdOns(ItemKind kind) : AdOns(kind);

internal sealed class Table12PorkOnion()
    : Table12_AdOns(new(table12PorkOnion, upgradeTable12PorkOnion, _ => Prices.PRICE_OF_TABLE_12_PORKONION));

internal sealed class Table12PorkPotato()
    : Table12_AdOns(new(table12PorkPotato, upgradeTable12PorkPotato, _ => Prices.PRICE_OF_TABLE_12_PORKPOTATO));

internal sealed class Table12Porktomato()
    : Table12_AdOns(new(table12PorkTomato, upgradeTable12PorkTomato, _ => Prices.PRICE_OF_TABLE_12_PORKTOMATO));

internal sealed class Table12PorridgeCucumber()
    : Table12_AdOns(new(table12PorridgeCucumber, upgradeTable12PorridgeCucumber, _ => Prices.PRICE_OF_TABLE_12_PORRIDGE_CUCUMBER));

internal sealed class Table12PorridgeMashroom()
    : Table12_AdOns(new(table12PorridgeMashroom, upgradeTable12PorridgeMashroom, _ => Prices.PRICE_OF_TABLE_12_PORRIDGE_MASHROOM));

internal sealed class Table12PorridgeStrawberry() : Table12_AdOns(
    new(table12PorridgeStrawberry, upgradeTable12PorridgeStrawberry, _ => Prices.PRICE_OF_TABLE_12_PORRIDGE_STRAWBERRY));

/// <summary>
/// The ranges, whose flame shows from a third of the burn time: the first of each kind moves its dish's lesson on as a
/// portion is done.
/// </summary>
internal abstract class Table12_Stove(StoveKind kind) : Stove(kind with { FlameAfter = 1 / 3f });

internal sealed class Table12_PorkStove() : Table12_Stove(new()
{
    Takes = table12Pork,
    CookSeconds = _ => Prices.COOKING_TIME_OF_TABLE_12_Pork,
    BurnSeconds = _ => Prices.BURNING_TIME_OF_TABLE_12_PORK,
    UpgradeKey = unlockTable12PorkStove,
    OnCooked = Table12_Plate.PorkLessons(CueRule.FirstStation),
})
{
    /// <summary>
    /// On the first level the first range also moves on the potato's and the tomato's lessons, should a later level's customer
    /// have begun them.
    /// </summary>
    static readonly Cue[] OnFirstLevel = Cue.Each(CueRule.FirstStation, (401, "T12_B3"), (401, "T12_B4"));

    protected override void FoodCooked(CookingItem food) => table.SendCues(OnFirstLevel, unlockedNumber);
}

/// <summary>One range cooks all three porridges.</summary>
internal sealed class Table12_PorridgeStove() : Table12_Stove(new()
{
    Takes = table12Porridge,
    AlsoTakes = [table12MeatPorridge, table12CornPorridge],
    CookSeconds = _ => Prices.COOKING_TIME_OF_TABLE_12_Porridge,
    BurnSeconds = _ => Prices.BURNING_TIME_OF_TABLE_12_PORRIDGE,
    UpgradeKey = unlockTable12PorridgeStove,
    OnCooked = Table12_Plate.PorridgeLessons(CueRule.FirstStation),
});

/// <summary>Each dish moves its lesson on whenever its main item or a side lands.</summary>
internal abstract class Table12_Plate(PlateKind kind) : Plate(kind)
{
    internal static Cue[] PorkLessons(CueRule rules = CueRule.None) =>
        Cue.Each(rules, (401, "T12_B1"), (403, "T12_B2"), (411, "T12_B3"), (419, "T12_B4"));

    internal static Cue[] PorridgeLessons(CueRule rules = CueRule.None) =>
        Cue.Each(rules, (401, "T12_C1"), (405, "T12_C2"), (409, "T12_C3"), (415, "T12_C4"), (417, "T12_C5"), (421, "T12_C6"));
}

/// <summary>Onion, potato and tomato each have their own place round the joint, and any of them may join it.</summary>
internal sealed class Table12PorkPlate() : Table12_Plate(new()
{
    Name = table12PorkPlate,
    UpgradeKey = unlockTable12PorkPlate,
    MainItemName = "Pork",
    Slots =
    [
        new(Slot.Main, table12Pork) { Cues = PorkLessons() },
        new(1, table12PorkOnion) { Cues = PorkLessons() },
        new(2, table12PorkPotato) { Cues = PorkLessons() },
        new(3, table12PorkTomato) { Cues = PorkLessons() },
    ],
});

/// <summary>A plate takes one porridge, and then only that porridge's own topping.</summary>
internal sealed class Table12porridgePlate() : Table12_Plate(new()
{
    Name = table12PorridgePlate,
    UpgradeKey = unlockTable12PorridgePlate,
    MainItemName = "Porridge",
    Slots =
    [
        new(Slot.Main, table12Porridge) { Cues = PorridgeLessons() },
        new(Slot.Main, table12MeatPorridge) { Cues = PorridgeLessons() },
        new(Slot.Main, table12CornPorridge) { Cues = PorridgeLessons() },
        new(1, table12PorridgeCucumber) { Needs = [table12MeatPorridge], Cues = PorridgeLessons() },
        new(2, table12PorridgeMashroom) { Needs = [table12Porridge], Cues = PorridgeLessons() },
        new(3, table12PorridgeStrawberry) { Needs = [table12CornPorridge], Cues = PorridgeLessons() },
    ],
});
