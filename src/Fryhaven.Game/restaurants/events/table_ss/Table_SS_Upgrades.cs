/*
 * Builds the ice-cream stand's upgrade buttons, each a class that passes one Upgrade to the shared
 * base, which adds the same recommendedFrom pair to them all. The effect comes from the statically
 * imported Stove, Plates, Price or Machine. Since the keys are mostly the lodge's, a level bought
 * there shows here too, but the costs are this window's own: the first broccoli step costs 3500 at
 * the lodge and 1000 here as sprinkles.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The ice-cream stand's upgrades. All but the ice cream's own price are the holiday lodge's stored levels, locked by the
/// festival's progress, so a step bought at either restaurant counts at both.
/// </summary>
internal abstract class Table_SS_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (20, 25))
{
    /// <summary>The buttons of the window: the sundaes and their toppings, then juice, slush and kebabs.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table_SS_IceCreamMachineUpgrade(), new Table_SS_IceCreamPlatesUpgrade(), new Table_SS_IceCreamUpgrades(),
        new Table_SS_SprinklesUpgrade(), new Table_SS_ChocolateUpgrade(), new Table_SS_WaferSticksUpgrade(),
        new Table_SS_JuiceMakerUpgrade(), new Table_SS_JuiceUpgrade(), new Table_SS_SlushMakerUpgrade(),
        new Table_SS_SlushUpgrade(), new Table_SS_FruitKebabMakerUpgrade(), new Table_SS_FruitKebabUpgrade(),
    ];
}

/// <summary>Each machine bought comes with a sundae dish of its own, unless that dish was bought already.</summary>
internal sealed class Table_SS_IceCreamMachineUpgrade() : Table_SS_Upgrades(
    new("Ice-Cream Machines", unlockTable_C_Turkey_Stove, "table_ss/ice-cream-machine", (1100, 2800),
        Stove(_ => GameEconomyChristmas.COOKING_TIME_OF_TABLE_C_Turkey, _ => GameEconomyChristmas.BURNING_TIME_OF_TABLE_C_Turkey,
            (2, 3)).AlsoRaising(unlockTable_C_Turkey_Plate)));

/// <summary>
/// This level can rise without its own button, because the machine upgrade also raises the same
/// key.
/// </summary>
internal sealed class Table_SS_IceCreamPlatesUpgrade() : Table_SS_Upgrades(
    new("Sundae Dishes", unlockTable_C_Turkey_Plate, "table_ss/plate", (1000, 2800), Plates()));

/// <summary>
/// The key is the stand's own, but the price it works on is the member the lodge's turkey sells by,
/// and the lodge's window has no button for that price.
/// </summary>
internal sealed class Table_SS_IceCreamUpgrades() : Table_SS_Upgrades(
    new("Soft Ice Cream", upgradeTable_SS_IceCream, "table_ss/ice-cream-full", (1000, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_Turkey, (5, 6))));

/// <summary>
/// Locks here are one below the opening levels in IceCreamStandScene: 2 against SprinklesFrom at 3.
/// Move both together, and the lodge's lock on the same key.
/// </summary>
internal sealed class Table_SS_SprinklesUpgrade() : Table_SS_Upgrades(
    new("Rainbow Sprinkles", upgradeTable_C_Broccoli, "table_ss/sprinkles-jar", (1000, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_Broccoli, (5, 6)))
    { LockedUntil = 2 });

internal sealed class Table_SS_ChocolateUpgrade() : Table_SS_Upgrades(
    new("Hot Chocolate Sauce", upgradeTable_C_Berries, "table_ss/chocolate-pot", (1000, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_Berries, (5, 6)))
    { LockedUntil = 7 });

internal sealed class Table_SS_WaferSticksUpgrade() : Table_SS_Upgrades(
    new("Wafer Sticks", upgradeTable_C_Potatoes, "table_ss/wafer-jar", (1100, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_Potatoes, (5, 6)))
    { LockedUntil = 14 });

/// <summary>
/// No lock is set, as the scene gives the juice presses no opening level either.
/// </summary>
internal sealed class Table_SS_JuiceMakerUpgrade() : Table_SS_Upgrades(
    new("Juice Presses", upgradeTable_C_Soup_Maker, "table_ss/juice-press", (1200, 2800),
        Machine(_ => GameEconomyChristmas.TIMER_OF_TABLE_C_SOUP_MAKER, (2, 3))));

/// <summary>
/// The glass on the counter takes its level from the press's key, not from this one, so LooksFollow
/// keeps the button's picture in step with the glass.
/// </summary>
internal sealed class Table_SS_JuiceUpgrade() : Table_SS_Upgrades(
    new("Apple Juice", upgradeTable_C_Soup, "table_ss/juice", (1100, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_Soup, (6, 7)))
    { LooksFollow = upgradeTable_C_Soup_Maker });

/// <summary>
/// The coasters, the flavour pumps and the flavour pictures in the orders read this key as well, so
/// a change of key must reach them all.
/// </summary>
internal sealed class Table_SS_SlushMakerUpgrade() : Table_SS_Upgrades(
    new("Slush Machines", upgradeTable_C_HotDrink_Maker, "table_ss/slush-machine", (1000, 2800),
        Machine(_ => GameEconomyChristmas.TIMER_OF_TABLE_C_HOT_DRINK_MAKER, (2, 3)))
    { LockedUntil = 4 });

internal sealed class Table_SS_SlushUpgrade() : Table_SS_Upgrades(
    new("Fruit Slush", upgradeTable_C_HotDrink, "table_ss/slush", (1000, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_HotDrink, (6, 7)))
    { LockedUntil = 4, LooksFollow = upgradeTable_C_HotDrink_Maker });

/// <summary>
/// Each step also takes one cut off the run in Table_SS_FruitKebabMaker: 4 cuts at level 0, 3 at
/// level 1, 2 at level 2.
/// </summary>
internal sealed class Table_SS_FruitKebabMakerUpgrade() : Table_SS_Upgrades(
    new("Kebab Stand", upgradeTable_C_FruitCakeMaker, "table_ss/kebab-maker", (1100, 2800),
        Machine(_ => GameEconomyChristmas.TIMER_OF_TABLE_C_FRUIT_CAKE_MAKER, (2, 3)))
    { LockedUntil = 12 });

internal sealed class Table_SS_FruitKebabUpgrade() : Table_SS_Upgrades(
    new("Fruit Kebabs", upgradeTable_C_FruitCake, "table_ss/fruit-kebab", (1100, 2800),
        Price(_ => GameEconomyChristmas.PRICE_OF_TABLE_C_FRUIT_CAKE, (6, 7)))
    { LockedUntil = 12, LooksFollow = upgradeTable_C_FruitCakeMaker });
