/*
 * Describes the upgrades of table 5, one small class per row. A row passes the shared base an
 * Upgrade with its title, key, picture, a pair of numbers and an effect. UpgradeEffect supplies
 * the effects: Stove takes a cooking and a burning timer, Machine one timer, Price one price, and
 * Plates nothing. All() builds new rows on each call, in the written order, so a new class must
 * also be added there to be listed. The base passes on (145, 155) as recommendedFrom, and some
 * rows set their own RecommendedFrom as well. In these rows LockNames is LockedUntil plus one.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The rice and ice bar's upgrades.</summary>
internal abstract class Table5_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (145, 155))
{
    /// <summary>The buttons of the window: the rice line, the grill, the shaved ice and the coconuts.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table5_Rice_Stove_Upgrade(), new Table5_Rice_PlatesUpgrade(), new Table5_RiceUpgrade(),
        new Table5_CrabUpgrade(), new Table5_MusselsUpgrade(), new Table5_ShrimpsUpgrade(), new Table5_ChilliUpgrade(),
        new Table5_RiceMakerUpgrade(), new Table5_SushiAdonUpgrade(), new Table5_LemonMakerUpgrade(),
        new Table5_LemonUpgrade(), new Table5_Chicken_Stove_Upgrade(), new Table5_Chicken_PlatesUpgrade(),
        new Table5_ChickenUpgrade(), new Table5_RedSauceUpgrade(), new Table5_WhiteSauceUpgrade(),
        new Table5_IceMakerUpgrade(), new Table5_Ice_CupUpgrade(), new Table5_IceUpgrade(), new Table5_RedFlavourUpgrade(),
        new Table5_PurpleFlavourUpgrade(), new Table5_BananaUpgrade(), new Table5_BerryUpgrade(),
        new Table5_StraberyUpgrade(), new Table5_CoconutMakerUpgrade(), new Table5_Coconut_Upgrade(),
    ];
}

/// <summary>
/// One row covers both the cooking and the burning timer, with the single pair (2, 3) for the two.
/// The lambdas only point at the fields, which are read when the effect calls them.
/// </summary>
internal sealed class Table5_Rice_Stove_Upgrade() : Table5_Upgrades(
    new("Rice Pots", unlockTable5Rice1Stove, "table5/rice-stove", (2600, 4800),
        Stove(e => e.TIMER_OF_COOKING_TABLE_5_RICE1_STOVE, e => e.TIMER_OF_BURNING_TABLE_5_RICE1_STOVE, (2, 3)))
    { LockedUntil = 115, LockNames = 116, RecommendedFrom = (137, 161) });

/// <summary>
/// Plates takes no selector and no amounts, so only the key unlockTable5RicePlates ties this row to
/// the rice plates.
/// </summary>
internal sealed class Table5_Rice_PlatesUpgrade() : Table5_Upgrades(
    new("Rice Plates", unlockTable5RicePlates, "table5/rice-plate", (2300, 4400),
        Plates())
    { LockedUntil = 115, LockNames = 116, RecommendedFrom = (139, 152) });

internal sealed class Table5_RiceUpgrade() : Table5_Upgrades(
    new("Fluffy Rice", upgradeTable5Rice1, "table5/rice-sack", (2500, 4800),
        Price(e => e.PRICE_OF_TABLE_5_RICE1, (5, 6)))
    { LockedUntil = 115, LockNames = 116 });

/// <summary>
/// The player reads asparagus, but the key and the price field say crabs, so the asparagus price is
/// PRICE_OF_TABLE_5_CRABS.
/// </summary>
internal sealed class Table5_CrabUpgrade() : Table5_Upgrades(
    new("Crisp Asparagus", upgradeTable5Crabs, "table5/asparagus", (2000, 3800),
        Price(e => e.PRICE_OF_TABLE_5_CRABS, (3, 4)))
    { LockedUntil = 132, LockNames = 133 });

/// <summary>
/// Avocado goes by the name of mussels in its key and price field; search for that name before
/// changing either.
/// </summary>
internal sealed class Table5_MusselsUpgrade() : Table5_Upgrades(
    new("Ripe Avocado", upgradeTable5Mussels, "table5/avocado", (2100, 3900),
        Price(e => e.PRICE_OF_TABLE_5_MUSSELS, (3, 4)))
    { LockedUntil = 144, LockNames = 145 });

internal sealed class Table5_ShrimpsUpgrade() : Table5_Upgrades(
    new("Tiger Shrimps", upgradeTable5Shrimps, "table5/shrimps", (2150, 3850),
        Price(e => e.PRICE_OF_TABLE_5_SHRIMPS, (3, 4)))
    { LockedUntil = 150, LockNames = 151 });

/// <summary>
/// This row has the highest lock in the list, 154 with LockNames 155.
/// </summary>
internal sealed class Table5_ChilliUpgrade() : Table5_Upgrades(
    new("Hot Chillies", upgradeTable5Chilli, "table5/chilli", (2200, 4000),
        Price(e => e.PRICE_OF_TABLE_5_CHILLI, (3, 4)))
    { LockedUntil = 154, LockNames = 155 });

/// <summary>
/// The fryer's key says rice maker while its timer is the sushi maker's. It shares the lock 138
/// with the fried rice row, so machine and product should move together.
/// </summary>
internal sealed class Table5_RiceMakerUpgrade() : Table5_Upgrades(
    new("Rice Fryer", upgradeTable5RiceMaker, "table5/fried-rice-maker", (2250, 4150),
        Machine(e => e.TIMER_OF_TABLE_5_SUSHI_MAKER, (2, 3)))
    { LockedUntil = 138, LockNames = 139, RecommendedFrom = (135, 150) });

internal sealed class Table5_SushiAdonUpgrade() : Table5_Upgrades(
    new("Fried Rice", upgradeTable5SushiAdon, "table5/fried-rice", (2400, 4750),
        Price(e => e.PRICE_OF_TABLE_5_SUSHI_ADON, (4, 4)))
    { LockedUntil = 138, LockNames = 139 });

internal sealed class Table5_LemonMakerUpgrade() : Table5_Upgrades(
    new("Lemon Cutter", upgradeTable5LemonMaker, "table5/lemon-cutter", (2300, 4500),
        Machine(e => e.TIMER_OF_TABLE_5_LEMON_MAKER, (2, 3)))
    { LockedUntil = 148, LockNames = 149, RecommendedFrom = (138, 153) });

/// <summary>
/// The price has a key of its own, but LooksFollow names the cutter's key, so the wedges' looks are
/// tied to the cutter's upgrade. Both rows share the lock 148.
/// </summary>
internal sealed class Table5_LemonUpgrade() : Table5_Upgrades(
    new("Lemon Wedges", upgradeTable5Lemon, "table5/lemon-made", (2350, 4700),
        Price(e => e.PRICE_OF_TABLE_5_LEMON, (4, 4)))
    { LockedUntil = 148, LockNames = 149, LooksFollow = upgradeTable5LemonMaker });

/// <summary>
/// The key speaks of chicken and the two timers of cuttlefish; all three belong to this one grill
/// pan.
/// </summary>
internal sealed class Table5_Chicken_Stove_Upgrade() : Table5_Upgrades(
    new("Grill Pan", unlockTable5ChickenStove, "table5/chicken-pan", (2650, 4950),
        Stove(e => e.TIMER_OF_COOKING_TABLE_5_CUTTLEFISH_STOVE, e => e.TIMER_OF_BURNING_TABLE_5_CUTTLE_FISH_STOVE, (2, 3)))
    { LockedUntil = 115, LockNames = 116, RecommendedFrom = (135, 155) });

/// <summary>
/// The key is the cuttlefish one, though the row is for the chicken's plates. Its own range, (152,
/// 162), begins 17 after the grill pan's 135.
/// </summary>
internal sealed class Table5_Chicken_PlatesUpgrade() : Table5_Upgrades(
    new("Grill Plates", unlockTable5CuttleFishPlates, "table5/chicken-plate", (2250, 4350),
        Plates())
    { LockedUntil = 115, LockNames = 116, RecommendedFrom = (152, 162) });

internal sealed class Table5_ChickenUpgrade() : Table5_Upgrades(
    new("Grilled Chicken", upgradeTable5Chicken, "table5/chicken-tray", (2500, 4850),
        Price(e => e.PRICE_OF_TABLE_5_CHICKEN, (4, 5)))
    { LockedUntil = 115, LockNames = 116 });

internal sealed class Table5_RedSauceUpgrade() : Table5_Upgrades(
    new("Red Pepper Sauce", upgradeTable5RedSauce, "table5/red-sauce-bowl", (2100, 3900),
        Price(e => e.PRICE_OF_TABLE_5_RED_SAUCE, (2, 2)))
    { LockedUntil = 134, LockNames = 135 });

/// <summary>
/// Vegetables are kept under the white sauce's key and price. Caption gives a second, longer
/// wording beside the title, so a change of name touches both.
/// </summary>
internal sealed class Table5_WhiteSauceUpgrade() : Table5_Upgrades(
    new("Garden Vegetables", upgradeTable5WhiteSauce, "table5/vegetables-bowl", (2200, 3900),
        Price(e => e.PRICE_OF_TABLE_5_WHITE_SAUCE, (2, 2)))
    { LockedUntil = 140, LockNames = 141, Caption = "Garden Vegetable Plates" });

/// <summary>
/// Unlike the other Machine rows, this one sets no RecommendedFrom, so it has only the base's (145,
/// 155). Its caption names the cups too, whose own row is retired.
/// </summary>
internal sealed class Table5_IceMakerUpgrade() : Table5_Upgrades(
    new("Ice Crusher", upgradeTable5IceMaker, "table5/ice-crusher", (2700, 5000),
        Machine(e => e.TIMER_OF_TABLE_5_ICE_MAKER, (2, 3)))
    { LockedUntil = 115, LockNames = 116, Caption = "Ice Crusher and Cups" });

/// <summary>
/// IsRetired marks the row, yet All() still lists it, so code that walks the list meets it and has
/// to look at the flag.
/// </summary>
internal sealed class Table5_Ice_CupUpgrade() : Table5_Upgrades(
    new("Ice Cups", unlockTable5IceCup, "table5/ice-cup", (1900, 3550),
        Plates())
    { LockedUntil = 115, LockNames = 116, IsRetired = true });

internal sealed class Table5_IceUpgrade() : Table5_Upgrades(
    new("Shaved Ice", upgradeTable5Ice, "table5/ice", (2450, 4850),
        Price(e => e.PRICE_OF_TABLE_5_ICE, (5, 6)))
    { LockedUntil = 115, LockNames = 116, LooksFollow = upgradeTable5IceMaker });

internal sealed class Table5_RedFlavourUpgrade() : Table5_Upgrades(
    new("Red Syrup", upgradeTable5RedFlavour, "table5/red-syrup-bottle", (2200, 4000),
        Price(e => e.PRICE_OF_TABLE_5_RED_FLAVOUR, (2, 2)))
    { LockedUntil = 115, LockNames = 116 });

/// <summary>
/// Shown as blue but stored under purple, in the key as well as the price field.
/// </summary>
internal sealed class Table5_PurpleFlavourUpgrade() : Table5_Upgrades(
    new("Blue Syrup", upgradeTable5PurpleFlavour, "table5/blue-syrup-bottle", (2100, 3950),
        Price(e => e.PRICE_OF_TABLE_5_PURPLE_FLAVOUR, (2, 2)))
    { LockedUntil = 136, LockNames = 137 });

internal sealed class Table5_BananaUpgrade() : Table5_Upgrades(
    new("Sweet Bananas", upgradeTable5Banana, "table5/banana-bowl", (2000, 3850),
        Price(e => e.PRICE_OF_TABLE_5_BANANA, (2, 2)))
    { LockedUntil = 142, LockNames = 143 });

internal sealed class Table5_BerryUpgrade() : Table5_Upgrades(
    new("Wild Berries", upgradeTable5Berries, "table5/berries-bowl", (2050, 3950),
        Price(e => e.PRICE_OF_TABLE_5_BERRIES, (2, 2)))
    { LockedUntil = 146, LockNames = 147 });

/// <summary>
/// The code spells this Strabery in the class, the key and the price field; only the title and the
/// picture path use the usual spelling.
/// </summary>
internal sealed class Table5_StraberyUpgrade() : Table5_Upgrades(
    new("Fresh Strawberries", upgradeTable5Strabery, "table5/strawberry-bowl", (2150, 3800),
        Price(e => e.PRICE_OF_TABLE_5_STRABERY, (2, 2)))
    { LockedUntil = 152, LockNames = 153 });

internal sealed class Table5_CoconutMakerUpgrade() : Table5_Upgrades(
    new("Coconut Cutter", upgradeTable5CoconutMaker, "table5/coconut-cutter", (2650, 5150),
        Machine(e => e.TIMER_OF_TABLE_5_COCONUT_MAKER, (2, 3)))
    { LockedUntil = 115, LockNames = 116, RecommendedFrom = (140, 155) });

/// <summary>
/// The key is the cutter's key with coinsUpgraded in front, and LooksFollow uses the cutter's key
/// alone. Changing upgradeTable5CoconutMaker therefore alters the cutter's row and both of these
/// values at once.
/// </summary>
internal sealed class Table5_Coconut_Upgrade() : Table5_Upgrades(
    new("Coconut Drink", coinsUpgraded + upgradeTable5CoconutMaker, "table5/coconut", (2050, 4950),
        Price(e => e.PRICE_OF_TABLE_5_COCONUT, (5, 5)))
    { LockedUntil = 115, LockNames = 116, LooksFollow = upgradeTable5CoconutMaker });
