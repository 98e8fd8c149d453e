using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table8Economy;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table8_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table8_kebab() : Table8_CookingItem(new(table8Kebab, upgradeTable8Kebab, _ => PRICE_OF_TABLE_8_Kebab));

internal sealed class Table8_MeatBalls()
    : Table8_CookingItem(new(table8MeatBall, upgradeTable8MeatBall, _ => PRICE_OF_TABLE_8_MEAT_BALLS));

internal abstract class Table8_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

internal abstract class Table8BreadAdOns(ItemKind kind) : Table8_AdOns(kind);

internal abstract class Table8RiceAdOns(ItemKind kind) : Table8_AdOns(kind);

internal sealed class Table8Bread() : Table8BreadAdOns(new(table8Bread, upgradeTable8bread, _ => PRICE_OF_TABLE_8_BREAD));

internal sealed class Table8OnionSalad()
    : Table8BreadAdOns(new(table8OnionSalad, upgradeTable8OnionSalad, _ => PRICE_OF_TABLE_8_ONIION_SALAD));

internal sealed class Table8TomatoKetchup()
    : Table8BreadAdOns(new(table8TomatoKetchup, upgradeTable8TomatoKetchup, _ => PRICE_OF_TABLE_8_TOMATO_Ketchup));

internal sealed class Table8Mustard() : Table8BreadAdOns(new(table8Mustard, upgradeTable8Mustard, _ => PRICE_OF_TABLE_8_MUSTARD));

internal sealed class Table8_Salwa() : Table8RiceAdOns(new(table8Salwa, upgradeTable8Salwa, _ => PRICE_OF_TABLE_8_SALWA));

/// <summary>The pot of raw curry on the counter: a tap puts a portion into the curry stove, when that is idle.</summary>
internal sealed class Table8_RawCurry() : Table8RiceAdOns(new(RawCurry, upgradeTable8CurryMaker, _ => 0) { Route = Route.Maker })
{
    public const string RawCurry = "Table8 Raw Curry";
}

/// <summary>The sack of rice: a tap puts a portion into the cauldron, when that is idle.</summary>
internal sealed class Table8_RawRice() : Table8_AdOns(new(RawRice, upgradeTable8Rice, _ => 0) { Route = Route.Maker })
{
    public const string RawRice = "Table8 Raw Rice";
}

/// <summary>Curry as the curry stove makes it, with the look of the stove's level.</summary>
internal sealed class Table8_Curry() : Table8RiceAdOns(new(table8Curry, upgradeTable8CurryMaker, _ => PRICE_OF_TABLE_8_CURRY));

/// <summary>A portion of cooked rice, as the cauldron lays it on a plate.</summary>
internal sealed class Table8_Rice() : Item(new(table8Rice, upgradeTable8Rice, _ => PRICE_OF_TABLE_8_RICE));

internal abstract class Table8_Stove(StoveKind kind) : Stove(kind);

internal sealed class Table8_KababStove() : Table8_Stove(new()
{
    Takes = table8Kebab,
    CookSeconds = _ => COOKING_TIME_OF_TABLE_8_Kebab,
    BurnSeconds = _ => BURNING_TIME_OF_TABLE_8_Kebab,
    UpgradeKey = unlockTable8KebabStove,
    FlameAfter = 1 / 3f,
    OnCooked = Cue.Each(CueRule.FirstStation, (251, "T8_A1"), (255, "T8_A3"), (263, "T8_A5"), (265, "T8_A4")),
});

internal sealed class Table8_MeatBallStove() : Table8_Stove(new()
{
    Takes = table8MeatBall,
    CookSeconds = _ => COOKING_TIME_OF_TABLE_8_MEATBALLS,
    BurnSeconds = _ => BURNING_TIME_OF_TABLE_8_MEATBALLS,
    UpgradeKey = unlockTable8MeatBallStove,
    FlameAfter = 1 / 3f,
    OnCooked = [new(253, "T8_B1") { AfterFlag = table8MeatBallsClickToturial }, .. Cue.Each(CueRule.None, (261, "T8_B2"), (267, "T8_B4"))],
});

internal abstract class Table8_Plate(PlateKind kind) : Plate(kind)
{
    /// <summary>Whatever lands on a plate of the first row moves the level's lesson on.</summary>
    protected static Cue[] Lessons(CueRule rules = CueRule.None) => Cue.Each(CueRule.FirstStation | rules,
        (251, "T8_A1"), (253, "T8_B1"), (255, "T8_A3"), (257, "T8_D1"), (261, "T8_B2"), (263, "T8_A5"), (265, "T8_A4"),
        (267, "T8_B4"));
}

/// <summary>A kebab on its bread board takes bread, onion, and either tomato or mustard.</summary>
internal sealed class Table8KababPlates() : Table8_Plate(new()
{
    Name = table8Plate,
    UpgradeKey = unlockTable8KebabPlate,
    MainItemName = "Kebab",
    Slots =
    [
        new(Slot.Main, table8Kebab) { Cues = Lessons(CueRule.Once) },
        new(1, table8Bread) { Cues = Lessons() },
        new(2, table8OnionSalad) { Cues = Lessons() },
        new(3, table8TomatoKetchup) { Cues = Lessons() },
        new(3, table8Mustard) { Cues = Lessons() },
    ],
});

/// <summary>Rice first, from the cauldron; then meatballs, curry and the rainbow salad, in any order.</summary>
internal sealed class Table8RicePlates() : Table8_Plate(new()
{
    Name = table8RicePlates,
    UpgradeKey = unlockTable8RicePlate,
    MainItemName = "RiceMeatBalls",
    ListsOwnNameAfterMain = true,
    Slots =
    [
        new(Slot.Main, table8Rice) { Cues = Lessons(CueRule.Once) },
        new(1, table8MeatBall) { Cues = Lessons() },
        new(2, table8Curry) { Cues = Lessons() },
        new(3, table8Salwa) { Cues = Lessons() },
    ],
});
