using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table4_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table4_CupCake()
    : Table4_CookingItem(new(table4CupCake, upgradeTable4CupCake, e => e.PRICE_OF_TABLE_4_CUP_CAKE));

internal sealed class Table4_Cake() : Table4_CookingItem(new(table4Cake, upgradeTable4Cake, e => e.PRICE_OF_TABLE_4_Cake));

internal abstract class Table4_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

/// <summary>A cupcake's frostings and toppings take the look of their own upgrades, on the counter and on the cake.</summary>
internal abstract class Table4_DonutAdOn(ItemKind kind) : Table4_AdOns(kind);

/// <summary>A cake's icings and fruit are drawn to fit each look of the cake, so on the plate they follow its upgrades.</summary>
internal abstract class Table4_CakeAdOn(ItemKind kind) : Table4_AdOns(kind with { InDishLooksFollow = upgradeTable4Cake });

internal sealed class Table4_ChoclateCupCakeFlavour() : Table4_DonutAdOn(
    new(table4ChoclateCupCakeFlavour, upgradeTable4CupCakeChoclateFlavour, e => e.PRICE_OF_TABLE_4_CupCakeChoclateFlavour));

internal sealed class Table4_MangoCupCakeFlavour() : Table4_DonutAdOn(
    new(table4MangoDonutFlavour, upgradeTable4CupCakeMangoFlavour, e => e.PRICE_OF_TABLE_4_CupCakeMangoFlavour));

internal sealed class Table4_Strabery_Flavour() : Table4_DonutAdOn(
    new(table4StraberyCupCakeFlavour, upgradeTable4CupCakeStraberyFlavour, e => e.PRICE_OF_TABLE_4_CupCakeStraberyFlavour));

internal sealed class Table4_CookiesCupCake() : Table4_DonutAdOn(
    new(table4CookiesCupCake, upgradeTable4CookiesCupCake, e => e.PRICE_OF_TABLE_4_COOKIES_CUP_CAKE));

internal sealed class Table4_StrawberyCupCake() : Table4_DonutAdOn(
    new(table4StrawberyCupCake, upgradeTable4StrawberyCupCake, e => e.PRICE_OF_TABLE_4_STRAWBERY_CUP_CAKE));

internal sealed class Table4_CherryCupCake() : Table4_DonutAdOn(
    new(table4CherryCupCake, upgradeTable4CherryCupCake, e => e.PRICE_OF_TABLE_4_CHERRY_CUP_CAKE));

internal sealed class Table4_ChoclateCakeFlavour() : Table4_CakeAdOn(
    new(table4ChoclateCakeFlavour, upgradeTable4CakeChoclateFlavour, e => e.PRICE_OF_TABLE_4_CakeChoclateFlavour));

/// <summary>Its keys call it mango; the counter has strawberry icing in its place.</summary>
internal sealed class Table4_StrawberyCakeFlavour() : Table4_CakeAdOn(
    new(table4StrawberyCakeFlavour, upgradeTable4CakeStrawberyFlavour, e => e.PRICE_OF_TABLE_4_CakeStrawberyFlavour));

internal sealed class Table4_CreamCake()
    : Table4_CakeAdOn(new(table4CreamCake, upgradeTable4CakeCream, e => e.PRICE_OF_TABLE_4_CakeCream));

internal sealed class Table4_BerriesCake()
    : Table4_CakeAdOn(new(table4BerriesCake, upgradeTable4CakeBerries, e => e.PRICE_OF_TABLE_4_CakeBerries));

internal sealed class Table4_Strabery()
    : Table4_CakeAdOn(new(table4Strabery, upgradeTable4CakeStrabery, e => e.PRICE_OF_TABLE_4_CakeStrabery));

/// <summary>Its keys call it pineapple; the counter has red apples.</summary>
internal sealed class Table4_PineApple()
    : Table4_CakeAdOn(new(table4PineApple, upgradeTable4CakePineApple, e => e.PRICE_OF_TABLE_4_CakePineApple));

/// <summary>There is one baker and one oven; each upgrade makes one bake fill one more plate.</summary>
internal abstract class Table4_Stove(StoveKind kind) : Stove(kind with { UpgradeAddsPortions = true });

/// <summary>The cake oven. Its door shuts over the cake while it bakes.</summary>
internal sealed class Table4_CakeStove() : Table4_Stove(new()
{
    Takes = table4Cake,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_4_CAKE_BHATTI,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_4_CAKE_BHATTI,
    UpgradeKey = unlockTable4CakeStoves,
    Sound = sounds => sounds.ovenSound(1),
    OnCooked = [new(91, "T4_B1", CueRule.FirstStation) { AfterFlag = table4CakeClickToturial }, .. Table4_Plate.CakeLessons(CueRule.FirstStation)],
});

/// <summary>
/// The cupcake baker: a hot well under a glass lid, into which a cupcake is set rather than dropped. Its flame shows sooner
/// than the oven's.
/// </summary>
internal sealed class Table4_CupCakeStove() : Table4_Stove(new()
{
    Takes = table4CupCake,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_4_CUP_CAKE_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_4_CUP_CAKE_STOVE,
    UpgradeKey = unlockTable4CupCakeStove,
    FlameAfter = 1 / 3f,
    Drops = false,
    Sound = sounds => sounds.boilingSound(1),
    OnCooked =
    [
        new(91, "T4_A1", CueRule.FirstStation) { AfterFlag = table4CupCakeClickToturial }, .. Table4_Plate.CupCakeLessons(CueRule.FirstStation),
    ],
});

/// <summary>A main item, then one flavour and one topping, in either order; only a flavoured cake with a topping is a dish.</summary>
internal abstract class Table4_Plate(PlateKind kind) : Plate(kind)
{
    internal static Cue[] CupCakeLessons(CueRule rules) => Cue.Each(rules,
        (97, "T4_A2"), (101, "T4_A3"), (105, "T4_A4"), (109, "T4_A5"), (112, "T4_A6"), (116, "T4_A7"));

    internal static Cue[] CakeLessons(CueRule rules) => Cue.Each(rules,
        (99, "T4_B2"), (103, "T4_B3"), (107, "T4_B4"), (110, "T4_B5"), (114, "T4_B6"), (118, "T4_B7"));

    /// <summary>Every plate of the kind moves the level's lesson on; the first lesson only once its first tap was shown.</summary>
    protected static Slot[] Rows(string main, (string Lesson, string AfterFlag) first, Cue[] later, string[] flavours,
        string[] toppings)
    {
        Cue[] cues = [new(91, first.Lesson) { AfterFlag = first.AfterFlag }, .. later];
        return
        [
            new(Slot.Main, main) { Cues = cues },
            .. flavours.Select(flavour => new Slot(1, flavour) { Cues = cues }),
            .. toppings.Select(topping => new Slot(2, topping) { Cues = cues }),
        ];
    }
}

internal sealed class Table4_CupCakePlate() : Table4_Plate(new()
{
    Name = table4CupCakePlate,
    UpgradeKey = unlockTable4CupCakePlates,
    MainItemName = "CupCake",
    Slots = Rows(table4CupCake, ("T4_A1", table4CupCakeClickToturial), CupCakeLessons(CueRule.None),
        [table4ChoclateCupCakeFlavour, table4MangoDonutFlavour, table4StraberyCupCakeFlavour],
        [table4CookiesCupCake, table4StrawberyCupCake, table4CherryCupCake]),
});

internal sealed class Table4_CakePlate() : Table4_Plate(new()
{
    Name = table4CakePlate,
    UpgradeKey = unlockTable4CakePlates,
    MainItemName = "Cake",
    Slots = Rows(table4Cake, ("T4_B1", table4CakeClickToturial), CakeLessons(CueRule.None),
        [table4ChoclateCakeFlavour, table4StrawberyCakeFlavour, table4CreamCake],
        [table4BerriesCake, table4Strabery, table4PineApple]),
});
