/*
 * Lists what can be bought for the shack, one class per button, and All creates a fresh set in the
 * window's order. Each class names an upgrade key, a picture, a pair of amounts and an effect on a
 * price, a timer or the plates. A station reacts to a purchase because its own row uses the same
 * key, and the effect reaches the right value because it selects the same property the station
 * reads. Keys and selectors therefore have to change on both sides together. The base class
 * recommends from (70, 75) unless a row sets its own pair.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The seafood shack's upgrades.</summary>
internal abstract class Table3_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (70, 75))
{
    /// <summary>The buttons of the window: a row each for crab, octopus and skewers, with juice and ice cream on the right.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table3_Crab_StoveUpgrade(), new Table3_Crab_PlatesUpgrade(), new UpgradeTable3_Crab(),
        new Table3_LemonSauce_Upgrade(), new Table3_GarlicSauceUpgrade(), new Table3_JuicerMachineUpgrade(),
        new Table3_Glass_CoinsUpgrade(), new Table3_Ice_Cream_MakerUpgrade(), new Table3_Octopus_StoveUpgrade(),
        new Table3_Octopus_PlatesUpgrade(), new Table3_Octopus_Upgrades(), new Table3_OctopusSalad_Upgrade(),
        new Table3_OctopusPotato_Upgrade(), new Table3_OctopusLemon_Upgrade(), new Table3_Ice_Cream_CoinsUpgrade(),
        new Table3_BiscuitsUpgrade(), new Table3_SkewerMaker_Upgrade(), new Table3_Skewer_PlatesUpgrade(),
        new Table3_Skewer_CoinsUpgrade(), new Table3_SkewerTomato_Upgrade(), new Table3_SkewerOnion_Upgrade(),
        new Table3_SkewerCucumber_Upgrade(), new Table3_Cream_Upgrade(), new Table3_Cheery_Upgrade(),
    ];
}

/// <summary>
/// Both timers of the crab pot change under one key. The same key also gives the pot its extra
/// portions, since Table3_CrabStove sets UpgradeAddsPortions.
/// </summary>
internal sealed class Table3_Crab_StoveUpgrade() : Table3_Upgrades(
    new("Crab Pot", unlockTable3CrabStove, "table3/crab-pot", (2000, 2850),
        Stove(e => e.TIMER_OF_COOKING_TABLE_3_CRAB_STOVE, e => e.TIMER_OF_BURNING_TABLE_3_CRAB_STOVE, (2, 3)))
    { LockedUntil = 35 });

/// <summary>
/// LockedUntil is 35 on the crab and juice rows, which is below the shack's first level, 51; these
/// dishes are there from the opening.
/// </summary>
internal sealed class Table3_Crab_PlatesUpgrade() : Table3_Upgrades(
    new("Crab Shells", unlockTable3CrabPlates, "table3/crab-plate", (1850, 2800),
        Plates())
    { LockedUntil = 35, Caption = "Crab Shell Plates" });

/// <summary>
/// Inside this class the bare name UpgradeTable3_Crab would mean the class itself, so the key has
/// to be reached through GameConstants.
/// </summary>
internal sealed class UpgradeTable3_Crab() : Table3_Upgrades(
    new("Fresh Crabs", GameConstants.UpgradeTable3_Crab, "table3/crab-crate", (1800, 2700),
        Price(e => e.PRICE_OF_TABLE_3_CRAB, (5, 7)))
    { LockedUntil = 35 });

/// <summary>
/// LockedUntil is 57, one less than level 58, at which the scene brings in the sauce and lesson
/// T3_A2 teaches it. Move one and the others have to follow.
/// </summary>
internal sealed class Table3_LemonSauce_Upgrade() : Table3_Upgrades(
    new("Lemon Butter", UpgradeTable3_LemonSauce, "table3/lemon-sauce-bowl", (1800, 2700),
        Price(e => e.PRICE_OF_TABLE_3_LEMON_SAUCE, (3, 4)))
    { LockedUntil = 57, Caption = "Lemon Butter Sauce" });

/// <summary>
/// Follows the same count as the lemon sauce: locked until 64, with the bowl and lesson T3_A3
/// arriving at 65.
/// </summary>
internal sealed class Table3_GarlicSauceUpgrade() : Table3_Upgrades(
    new("Garlic Dip", UpgradeTable3_GarlicSauce, "table3/garlic-sauce-bowl", (1800, 2800),
        Price(e => e.PRICE_OF_Table3_Crab_GarlicSauce, (4, 5)))
    { LockedUntil = 64, Caption = "Garlic Sauce" });

/// <summary>
/// The juicer, the juice and its holder all read this key, so this one purchase covers the glasses
/// as well as the machine.
/// </summary>
internal sealed class Table3_JuicerMachineUpgrade() : Table3_Upgrades(
    new("Fruit Juicer", upgradeTable3Juicer, "table3/juicer", (2200, 3100),
        Machine(e => e.TIMER_OF_TABLE_3_JUICER, (2, 3)))
    { LockedUntil = 35, Caption = "Juicer and Juice Glasses" });

/// <summary>
/// The machine's key is already used for the juicer, so the price is kept under a second key,
/// formed by putting coinsUpgraded in front. LooksFollow points back to the machine's key, which is
/// the one the juice itself uses.
/// </summary>
internal sealed class Table3_Glass_CoinsUpgrade() : Table3_Upgrades(
    new("Tropical Juice", coinsUpgraded + upgradeTable3Juicer, "table3/juice", (2000, 3100),
        Price(e => e.PRICE_OF_TABLE_3_JUICE, (5, 7)))
    { LockedUntil = 35, LooksFollow = upgradeTable3Juicer });

/// <summary>
/// Sets its own recommendation, because the machine arrives at level 56 and the shared (70, 75)
/// would come much later. The cups use the same key and have no row of their own for places.
/// </summary>
internal sealed class Table3_Ice_Cream_MakerUpgrade() : Table3_Upgrades(
    new("Ice Cream Machine", upgradeTable3IceCreamMaker, "table3/ice-cream-maker", (2100, 2950),
        Machine(e => e.TIMER_OF_TABLE_3_ICE_CREAM_MAKER, (2, 3)))
    { LockedUntil = 55, RecommendedFrom = (58, 65), Caption = "Ice Cream Machine and Cups" });

/// <summary>
/// Unlike the crab pot, this key belongs to a stove that doesn't set UpgradeAddsPortions, and the
/// scene gives it a column of spots.
/// </summary>
internal sealed class Table3_Octopus_StoveUpgrade() : Table3_Upgrades(
    new("Octopus Grills", unlockTable3OctopusStoves, "table3/octopus-grill", (2200, 3200),
        Stove(e => e.TIMER_OF_COOKING_TABLE_3_OCTOPUS_STOVE, e => e.TIMER_OF_BURNING_TABLE_3_OCTOPUS_STOVE, (1, 1)))
    { LockedUntil = 52 });

internal sealed class Table3_Octopus_PlatesUpgrade() : Table3_Upgrades(
    new("Octopus Plates", unlockTable3OctopusPlates, "table3/octopus-plate", (1900, 2950),
        Plates())
    { LockedUntil = 52, ReportsPurchase = false });

internal sealed class Table3_Octopus_Upgrades() : Table3_Upgrades(
    new("Fresh Octopus", UpgradeTable3_Octopus_, "table3/octopus-crate", (1800, 2850),
        Price(e => e.PRICE_OF_TABLE3_OCTOPUS, (3, 4)))
    { LockedUntil = 52 });

internal sealed class Table3_OctopusSalad_Upgrade() : Table3_Upgrades(
    new("Beach Salad", UpgradeTable3_OctopusSalad, "table3/salad-bowl", (1900, 2750),
        Price(e => e.PRICE_OF_TABLE_3_OCTOPUS_SALAD, (4, 8)))
    { LockedUntil = 52, ReportsPurchase = false });

/// <summary>
/// Locked until 62, one level before the potatoes and lesson T3_B2 appear at 63.
/// </summary>
internal sealed class Table3_OctopusPotato_Upgrade() : Table3_Upgrades(
    new("Roast Potatoes", upgradeTable3_OctopusPotato, "table3/potato-bowl", (1800, 2900),
        Price(e => e.PRICE_OF_TABLE_3_OCTOPUS_POTATO, (4, 6)))
    { LockedUntil = 62 });

internal sealed class Table3_OctopusLemon_Upgrade() : Table3_Upgrades(
    new("Lemon Slices", UpgradeTable3_OctopusLemon, "table3/lemon-bowl", (1750, 2850),
        Price(e => e.PRICE_OF_TABLE3_OCTOPUS_LEMON, (4, 6)))
    { LockedUntil = 72 });

/// <summary>
/// Works like the juice price: a separate key for the coins, with the looks taken from the
/// machine's key.
/// </summary>
internal sealed class Table3_Ice_Cream_CoinsUpgrade() : Table3_Upgrades(
    new("Ice Cream Cups", coinsUpgraded + upgradeTable3IceCreamMaker, "table3/ice-cream", (1950, 2800),
        Price(e => e.PRICE_OF_TABLE_3_ICE_CREAM, (5, 7)))
    { LockedUntil = 55, LooksFollow = upgradeTable3IceCreamMaker, ReportsPurchase = false });

internal sealed class Table3_BiscuitsUpgrade() : Table3_Upgrades(
    new("Wafer Biscuits", upgradeTable3_IceCreamBiscuits, "table3/biscuit-bowl", (1850, 2850),
        Price(e => e.PRICE_OF_TABLE3_ICECREA_BISCUITS, (3, 4)))
    { LockedUntil = 65 });

/// <summary>
/// This key covers the grill and the skewer but not the plates, which are bought in the next row.
/// It also replaces the shared recommendation, with (65, 75).
/// </summary>
internal sealed class Table3_SkewerMaker_Upgrade() : Table3_Upgrades(
    new("Charcoal Grill", upgradeTable3_Skewer, "table3/skewer-grill", (2050, 3000),
        Machine(e => e.TIMER_OF_TABLE_3_SKEWER, (2, 3)))
    { LockedUntil = 54, RecommendedFrom = (65, 75), Caption = "Charcoal Skewer Grill" });

internal sealed class Table3_Skewer_PlatesUpgrade() : Table3_Upgrades(
    new("Skewer Plates", unlockTable3SkewerPlates, "table3/skewer-plate", (1900, 2850),
        Plates())
    { LockedUntil = 54 });

/// <summary>
/// The third purchase for the same dish: the grill's key sets the looks, while the price is counted
/// under the coins key.
/// </summary>
internal sealed class Table3_Skewer_CoinsUpgrade() : Table3_Upgrades(
    new("Grilled Skewers", coinsUpgraded + upgradeTable3_Skewer, "table3/skewer", (2000, 2800),
        Price(e => e.PRICE_OF_TABLE_3_SKEWER, (5, 7)))
    { LockedUntil = 54, LooksFollow = upgradeTable3_Skewer });

internal sealed class Table3_SkewerTomato_Upgrade() : Table3_Upgrades(
    new("Sun Tomatoes", upgradeTable3_SkewerTomato, "table3/tomato-bowl", (1650, 2900),
        Price(e => e.PRICE_OF_TABLE_3_SKEWER_TOMATO, (3, 4)))
    { LockedUntil = 58 });

internal sealed class Table3_SkewerOnion_Upgrade() : Table3_Upgrades(
    new("Onion Rings", upgradeTable3_SkewerOnion, "table3/onion-bowl", (1700, 2800),
        Price(e => e.PRICE_OF_TABLE3_SKEWER_ONION, (4, 5)))
    { LockedUntil = 66 });

/// <summary>
/// Locked until 70, one level before the cucumber and lesson T3_D4 appear at 71.
/// </summary>
internal sealed class Table3_SkewerCucumber_Upgrade() : Table3_Upgrades(
    new("Cool Cucumber", upgradeTable3_SkewerCucumber, "table3/cucumber-bowl", (1850, 2850),
        Price(e => e.PRICE_OF_TABLE3_SKEWER_CUCUMBER, (4, 5)))
    { LockedUntil = 70 });

/// <summary>
/// In a development build Table3_IceCream_Cream is given null in place of this key, so its look
/// doesn't follow this purchase there; its price still reads the property selected here.
/// </summary>
internal sealed class Table3_Cream_Upgrade() : Table3_Upgrades(
    new("Whipped Cream", upgradeTable3_IceCreamCram, "table3/cream-bowl", (1300, 2950),
        Price(e => e.PRICE_OF_TABLE_3_ICECREAM_CREAM, (4, 5)))
    { LockedUntil = 68 });

/// <summary>
/// The topping is called Cheery in its item constant but Berry in its key and price.
/// Table3_IceCream_Cheery uses the same pair, and that is what links the two.
/// </summary>
internal sealed class Table3_Cheery_Upgrade() : Table3_Upgrades(
    new("Sweet Cherries", upgradeTable3_IceCreamBerry, "table3/cherry-bowl", (1850, 2850),
        Price(e => e.PRICE_OF_TABLE3_ICECREAM_BERRY, (4, 5)))
    { LockedUntil = 74 });
