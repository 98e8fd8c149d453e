using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table6_CookingItem(ItemKind kind) : CookingItem(kind);

/// <summary>The lattice pie, baked behind the oven's door.</summary>
internal sealed class Table6_Pie() : Table6_CookingItem(new(table6pie, upgradeTable6Pie, e => e.PRICE_OF_TABLE_6_PIE));

internal abstract class Table6_AdOns(ItemKind kind) : AdOns(kind);

internal abstract class Table6PieAdOns(ItemKind kind) : Table6_AdOns(kind);

internal sealed class Table6PineApple_pie()
    : Table6PieAdOns(new(table6PineApple, upgradeTable6PineApple_pie, e => e.PRICE_OF_TABLE_6_PINEAPPLE_PIE));

internal sealed class Table6CreamPie() : Table6PieAdOns(new(table6CreamPie, upgradeTable6PieCream, e => e.PRICE_OF_TABLE_6_Pie_Cream));

internal sealed class Table6Grapes() : Table6PieAdOns(new(table6Grapes, upgradeTable6Pie_Grapes, e => e.PRICE_OF_TABLE_6_PIE_GRAPES));

/// <summary>The parlour's stoves are filled where they stand: nothing drops onto them.</summary>
internal abstract class Table6_Stove(StoveKind kind) : Stove(kind with { Drops = false })
{
    /// <summary>The pan or the pie fills the whole stove, so a tap on it is the stove's, which hands it on.</summary>
    public override void getItem(CookingItem item)
    {
        base.getItem(item);
        item.Picture.TakesTaps = false;
    }
}

/// <summary>There is one oven; each upgrade lets one bake fill one more plate.</summary>
internal sealed class Table6PieStove() : Table6_Stove(new()
{
    Takes = table6pie,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_6_PIE_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_6_PIE_STOVE,
    UpgradeKey = unlockTable6PieStove,
    UpgradeAddsPortions = true,
    FlameAfter = 1 / 3f,
    Sound = sounds => sounds.ovenSound(1),
    OnCooked = Cue.Each(CueRule.FirstStation, (175, "T6_A1"), (180, "T6_A2"), (185, "T6_A3"), (190, "T6_A4")),
});

internal abstract class Table6_Plate(PlateKind kind) : Plate(kind)
{
    /// <summary>Whatever lands on the first plate of a kind moves the level's lesson on, toppings included.</summary>
    protected static Cue[] Lessons => Cue.Each(CueRule.FirstStation,
        (171, "T6_D1"), (173, "T6_B1"), (175, "T6_A1"), (177, "T6_D2"), (178, "T6_B2"), (180, "T6_A2"), (182, "T6_D4"),
        (183, "T6_B3"), (185, "T6_A3"), (187, "T6_D3"), (188, "T6_B4"), (190, "T6_A4"), (192, "T6_D5"));

    protected static Slot[] WithLessons(params Slot[] slots) => Array.ConvertAll(slots, slot => slot with { Cues = Lessons });
}

/// <summary>Pineapple or cream goes on first, and grapes on top.</summary>
internal sealed class Table6PiePlate() : Table6_Plate(new()
{
    Name = table6PiePlate,
    UpgradeKey = unlockTable6PiePlate,
    MainItemName = "Pie",
    Slots = WithLessons(
        new(Slot.Main, table6pie), new(1, table6PineApple), new(1, table6CreamPie), new(2, table6Grapes)),
});
