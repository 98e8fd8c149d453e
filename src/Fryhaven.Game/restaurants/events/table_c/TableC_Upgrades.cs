/*
 * Builds the lodge's upgrade buttons, one sealed class for each, which hand a finished Upgrade to
 * the base constructor and add nothing else. Sides go through Price, dishes through Dish and
 * machines through Machine, while the ovens and plates build their Upgrade directly. The key in
 * each row names the stored level, and the ice-cream stand's buttons use the same keys, so a
 * changed key must change in both places.
 */
using System.Linq.Expressions;
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.GameEconomyChristmas;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The lodge's eleven upgrades. They lock on the festival's own progress, and the ice-cream stand shares their levels,
/// prices and times. The soup's, the cocoa's and the cake's price buttons look as their machines do.
/// </summary>
internal abstract class TableC_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade)
{
    /// <summary>
    /// First-step and second-step costs; a change to either pair reprices three buttons at once.
    /// </summary>
    static readonly TwoSteps DishCost = (3300, 5300), MachineCost = (3200, 5250);

    /// <summary>The buttons of the window: the ovens and plates, the three sides, the three dishes and their machines.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table_C_TurkeyOvenUpgrade(), new Table_C_TurkeyPlatesUpgrade(), new Table_C_BrocolliUpgrade(),
        new Table_C_BerriesUpgrade(), new Table_C_PotatoesUpgrade(), new Table_C_SoupUpgrade(), new Table_C_HotDrinkUpgrade(),
        new Table_C_FruitCakeUpgrade(), new Table_C_SoupMakerUpgrade(), new Table_C_HotDrinkMakerUpgrade(),
        new Table_C_FruitCakeMakerUpgrade(),
    ];

    /// <summary>
    /// The price comes as an expression tree, so callers must pass a lambda with a single
    /// expression, not a method group or a block.
    /// </summary>
    protected static Upgrade Price(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> price,
        TwoSteps costs, TwoSteps rise, int lockedUntil) =>
        new(title, key, pictures, costs, UpgradeEffect.Price(price, rise)) { LockedUntil = lockedUntil };

    /// <summary>
    /// Builds on Price, then copies the result with LooksFollow set. The machine argument must be
    /// the very key that the matching Machine button uses, or the pictures follow another level.
    /// </summary>
    protected static Upgrade Dish(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> price,
        string machine, int lockedUntil) =>
        Price(title, key, pictures, price, DishCost, (6, 7), lockedUntil) with { LooksFollow = machine };

    protected static Upgrade Machine(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> time,
        int lockedUntil) =>
        new(title, key, pictures, MachineCost, UpgradeEffect.Machine(time, (2, 3))) { LockedUntil = lockedUntil };
}

/// <summary>
/// Built without a helper because a stove's effect carries two times, cooking and burning, where
/// Machine takes one. TableC_TurkeyStove reads the same two members and the same key.
/// </summary>
internal sealed class Table_C_TurkeyOvenUpgrade() : TableC_Upgrades(new("Roasting Ovens", unlockTable_C_Turkey_Stove,
    "table_c/oven", (3300, 5400), UpgradeEffect.Stove(_ => COOKING_TIME_OF_TABLE_C_Turkey, _ => BURNING_TIME_OF_TABLE_C_Turkey, (2, 3))));

internal sealed class Table_C_TurkeyPlatesUpgrade() : TableC_Upgrades(new("Turkey Plates", unlockTable_C_Turkey_Plate,
    "table_c/turkey-plate", (2500, 4550), UpgradeEffect.Plates()));

/// <summary>
/// The lock of 2 sits one below level 3, where the stand opens its sprinkles on this same key.
/// </summary>
internal sealed class Table_C_BrocolliUpgrade() : TableC_Upgrades(
    Price("Broccoli", upgradeTable_C_Broccoli, "table_c/broccoli-bowl", _ => PRICE_OF_TABLE_C_Broccoli, (3500, 5500), (5, 6), 2));

internal sealed class Table_C_BerriesUpgrade() : TableC_Upgrades(
    Price("Cranberries", upgradeTable_C_Berries, "table_c/berries-bowl", _ => PRICE_OF_TABLE_C_Berries, (2700, 4700), (5, 6), 7));

internal sealed class Table_C_PotatoesUpgrade() : TableC_Upgrades(
    Price("Roast Potatoes", upgradeTable_C_Potatoes, "table_c/potatoes-bowl", _ => PRICE_OF_TABLE_C_Potatoes, (2800, 4800), (5, 6),
        14));

internal sealed class Table_C_SoupUpgrade() : TableC_Upgrades(
    Dish("Winter Soup", upgradeTable_C_Soup, "table_c/soup", _ => PRICE_OF_TABLE_C_Soup, upgradeTable_C_Soup_Maker, 0));

internal sealed class Table_C_HotDrinkUpgrade() : TableC_Upgrades(
    Dish("Hot Cocoa", upgradeTable_C_HotDrink, "table_c/hot-drink", _ => PRICE_OF_TABLE_C_HotDrink, upgradeTable_C_HotDrink_Maker, 4));

/// <summary>
/// The lock of 12 matches the cake stand's own, so dish and machine unlock together.
/// </summary>
internal sealed class Table_C_FruitCakeUpgrade() : TableC_Upgrades(
    Dish("Fruit Cake", upgradeTable_C_FruitCake, "table_c/fruit-cake", _ => PRICE_OF_TABLE_C_FRUIT_CAKE, upgradeTable_C_FruitCakeMaker,
        12));

internal sealed class Table_C_SoupMakerUpgrade() : TableC_Upgrades(
    Machine("Soup Kettle", upgradeTable_C_Soup_Maker, "table_c/soup-kettle", _ => TIMER_OF_TABLE_C_SOUP_MAKER, 0));

internal sealed class Table_C_HotDrinkMakerUpgrade() : TableC_Upgrades(
    Machine("Cocoa Pot", upgradeTable_C_HotDrink_Maker, "table_c/cocoa-pot", _ => TIMER_OF_TABLE_C_HOT_DRINK_MAKER, 4));

/// <summary>
/// This level also sets the stand's kebab cuts, 4 less the level: at level 2 the knife falls twice.
/// </summary>
internal sealed class Table_C_FruitCakeMakerUpgrade() : TableC_Upgrades(
    Machine("Cake Stand", upgradeTable_C_FruitCakeMaker, "table_c/cake-stand", _ => TIMER_OF_TABLE_C_FRUIT_CAKE_MAKER, 12));
