using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table9Economy;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table9_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table9_Tapioca() : Table9_CookingItem(new(table9Tapioca, upgradeTable9Tapioca, _ => PRICE_OF_TABLE_9_TAPIOCA));

internal abstract class Table9_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

/// <summary>The banana slices look the same at every level; only the bunch on the counter grows finer.</summary>
internal sealed class Table9BananaAdon() : Table9_AdOns(new(table9Banana, upgradeTable9Banana, _ => PRICE_OF_TABLE_9_BANANA));

internal sealed class Table9IceCreamAdon()
    : Table9_AdOns(new(table9IceCream, upgradeTable9IceCream, _ => PRICE_OF_TABLE_9_ICE_CREAM));

internal sealed class Table9PassionFruitAdon()
    : Table9_AdOns(new(table9PassionFruit, upgradeTable9PassionFruit, _ => PRICE_OF_TABLE_9_PASSION_FRUIT));

/// <summary>The yard's stoves: the tapioca pots, the rib griddles and the grills.</summary>
internal abstract class Table9_Stove(StoveKind kind) : Stove(kind);

internal sealed class Table9_TapiocaStove() : Table9_Stove(new()
{
    Takes = table9Tapioca,
    CookSeconds = _ => COOKING_TIME_OF_TABLE_9_TAPIOCA,
    BurnSeconds = _ => BURNING_TIME_OF_TABLE_9_TAPIOCA,
    UpgradeKey = unlockTable9TapiocaStove,
    FlameAfter = 1 / 3f,
    OnCooked = Cue.Each(CueRule.None, (286, "T9_A1"), (291, "T9_A2"), (297, "T9_A3"), (300, "T9_A4")),
});

internal abstract class Table9_Plate(PlateKind kind) : Plate(kind)
{
    /// <summary>Whatever lands on a tapioca bowl or a rib board moves the level's lesson on.</summary>
    protected static Cue[] Lessons() =>
        Cue.Each(CueRule.None, (286, "T9_A1"), (288, "T9_C1"), (291, "T9_A2"), (297, "T9_A3"), (300, "T9_A4"));
}

/// <summary>Tapioca pearls in a bowl, with any of banana, ice cream and passion fruit on top, each once.</summary>
internal sealed class Table9TapiocaPlate() : Table9_Plate(new()
{
    Name = table9TapiocaPlates,
    UpgradeKey = unlockTable9TapiocaPlates,
    MainItemName = "Tapioca",
    Slots =
    [
        new(Slot.Main, table9Tapioca) { Cues = Lessons() },
        new(1, table9Banana) { Depth = 9, Cues = Lessons() },
        new(2, table9IceCream) { Cues = Lessons() },
        new(3, table9PassionFruit) { Cues = Lessons() },
    ],
});
