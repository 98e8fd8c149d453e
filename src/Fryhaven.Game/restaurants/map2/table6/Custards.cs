using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>Milk goes on the stove first and waits there for the powder, with which it becomes the custard.</summary>
internal sealed class Table6CustardMilk()
    : Item(new(table6CustardMilk, upgradeTable6CustardMilk, e => e.PRICE_OF_TABLE_6_CUSTARD_MILK) { Route = Route.FirstStep });

/// <summary>Custard powder, stirred into the milk. The bowl is paid for both.</summary>
internal sealed class Table6CustardPowder()
    : Table6_CookingItem(new(table6CustardMilk, upgradeTable6CustardPowder, e => e.PRICE_OF_TABLE_6_CUSTARD_POWDER));

/// <summary>There is one stove; each upgrade lets one pan of custard fill one more bowl.</summary>
internal sealed class Table6CustardStove() : Table6_Stove(new()
{
    Takes = table6CustardMilk,
    FirstStep = table6CustardMilk,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_6_CUSTARD_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_6_CUSTARD_STOVE,
    UpgradeKey = unlockTable6CustardStove,
    UpgradeAddsPortions = true,
    FlameAfter = null,
    Sound = sounds => sounds.boilingSound(1),
    OnFirstStep = Lessons,
    OnCooked = Lessons,
})
{
    /// <summary>The milk and the cooked custard each move the level's lesson on.</summary>
    static Cue[] Lessons => Cue.Each(CueRule.FirstStation, (171, "T6_D1"), (177, "T6_D2"), (182, "T6_D4"), (187, "T6_D3"),
        (192, "T6_D5"));
}

internal abstract class Table6IceCreamAdOns(ItemKind kind) : Table6_AdOns(kind);

internal sealed class Table6DryFruit()
    : Table6IceCreamAdOns(new(table6DryFuit, upgradeTable6DryFruit, e => e.PRICE_OF_TABLE_6_DRY_FRUIT));

internal sealed class Table6FruitCake()
    : Table6IceCreamAdOns(new(table6FruitCake, upgradeTable6FruitCake, e => e.PRICE_OF_TABLE_6_FRUIT_CAKE));

internal sealed class Table6Jelly() : Table6IceCreamAdOns(new(table6Jelly, upgradeTable6Jelly, e => e.PRICE_OF_TABLE_6_JELLY));

internal sealed class Table6Vermicelli()
    : Table6IceCreamAdOns(new(table6Vermicelli, upgradeTable6Vemicelli, e => e.PRICE_OF_TABLE_6_VERMICELLI));

/// <summary>A footed glass bowl: dry fruit or fruit cake at the bottom, then jelly, then vermicelli, under the glass front.</summary>
internal sealed class Table6CustardPlate() : Table6_Plate(new()
{
    Name = table6CustardPlate,
    UpgradeKey = unlockTable6CustardPlate,
    MainItemName = "Custard",
    Landing = [new(1.2f, 0.7f, 0.1f), new(1, 0.1f), new(1, 1.2f, 0.05f), new(1, 0.05f), new(1, 1.1f, 0.02f), new(1, 0.02f)],
    Slots = WithLessons(
        new(Slot.Main, table6CustardMilk), new(1, table6DryFuit), new(1, table6FruitCake), new(2, table6Jelly),
        new(3, table6Vermicelli)),
});
