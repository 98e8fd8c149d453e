/*
 * Describes the dessert parlour's upgrades as data: each sealed class has no members of its own
 * and only passes one Upgrade up through Table6_Upgrades to UpgradeItems. An entry joins a title,
 * a key from GameConstants, a picture path, a pair of figures and an effect built by Stove,
 * Plates, Machine or Price. The effects take selectors such as e => e.PRICE_OF_TABLE_6_PIE, so an
 * entry names the figure it concerns without holding its value. All creates new entries on every
 * call, in the order of its list, and a class left out of that list is missing from the result.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The dessert parlour's upgrades.</summary>
internal abstract class Table6_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (188, 200))
{
    /// <summary>The buttons of the window: pies, donuts, custard, and the milk shakes at the end.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table6PieStoveUpgrade(), new Table6PiePlatesUpgrade(), new Table6PieUpgrade(), new Table6Pie_PineAppleUpgrade(),
        new Table6Pie_GrapesUpgrade(), new Table6PieCreamUpgrade(), new Table6DonutMakerUpgrade(),
        new Table6DonutPlatesUpgrade(), new Table6DonutUpgrade(), new Table6CoconutMakerUpgrade(),
        new Table6CoconutUpgrade(), new Table6SprinkleDonutUpgrade(), new Table6ChocolateDonutUpgrade(),
        new Table6CustardStoveUpgrade(), new Table6CustardPlateUpgrade(), new Table6MilkUpgrade(), new Table6Custard(),
        new Table6VemicelliUpgrade(), new Table6DryFruitUpgrade(), new Table6JellyUpgrade(), new Table6FruitCakeUpgrade(),
        new Table6MilkJugUpgrade(), new Table6MilkShakeUpgrade(),
    ];
}

/// <summary>
/// Stove takes two selectors, the cooking time first and the burning time second. Both return the
/// same kind of timer, so swapping them is easy to overlook. The caption says "Stove" where the
/// title says "Oven", so a change of wording has to be made in both.
/// </summary>
internal sealed class Table6PieStoveUpgrade() : Table6_Upgrades(
    new("Lattice Pie Oven", unlockTable6PieStove, "table6/pie-oven", (3800, 6400),
        Stove(e => e.TIMER_OF_COOKING_TABLE_6_PIE_STOVE, e => e.TIMER_OF_BURNING_TABLE_6_PIE_STOVE, (2, 3)))
    { LockedUntil = 174, Caption = "Lattice Pie Stove" });

/// <summary>
/// Plates() takes no selector and no figures, unlike the other effects here, so nothing in this
/// entry points to a price or a timer. The oven, the plates and the pies share LockedUntil = 174,
/// which keeps the three parts of the basic pie together.
/// </summary>
internal sealed class Table6PiePlatesUpgrade() : Table6_Upgrades(
    new("Pie Plates", unlockTable6PiePlate, "table6/pie-plate", (3500, 5500),
        Plates())
    { LockedUntil = 174 });

internal sealed class Table6PieUpgrade() : Table6_Upgrades(
    new("Lattice Pies", upgradeTable6Pie, "table6/pie-tray", (4200, 6200),
        Price(e => e.PRICE_OF_TABLE_6_PIE, (6, 7)))
    { LockedUntil = 174 });

/// <summary>
/// The pie's extras follow the basic pie in steps of five: 174 for the pie, then 179 for pineapple,
/// 184 for grapes and 189 for cream.
/// </summary>
internal sealed class Table6Pie_PineAppleUpgrade() : Table6_Upgrades(
    new("Golden Pineapple", upgradeTable6PineApple_pie, "table6/pie-pineapple-jar", (3100, 6300),
        Price(e => e.PRICE_OF_TABLE_6_PINEAPPLE_PIE, (5, 6)))
    { LockedUntil = 179 });

internal sealed class Table6Pie_GrapesUpgrade() : Table6_Upgrades(
    new("Sweet Grapes", upgradeTable6Pie_Grapes, "table6/pie-grapes-jar", (4050, 6350),
        Price(e => e.PRICE_OF_TABLE_6_PIE_GRAPES, (4, 5)))
    { LockedUntil = 184 });

internal sealed class Table6PieCreamUpgrade() : Table6_Upgrades(
    new("Cream Rosettes", upgradeTable6PieCream, "table6/pie-cream-jar", (3100, 6500),
        Price(e => e.PRICE_OF_TABLE_6_Pie_Cream, (5, 6)))
    { LockedUntil = 189 });

/// <summary>
/// Machine takes a single timer, where Stove takes two, because there is no burning time to name.
/// RecommendedFrom is set on this entry itself, beside the (188, 200) that the base class passes
/// for the whole table.
/// </summary>
internal sealed class Table6DonutMakerUpgrade() : Table6_Upgrades(
    new("Donut Oven", upgradeTable6DonutMaker, "table6/donut-oven", (3400, 6500),
        Machine(e => e.TIMER_OF_TABLE_6_DONUT_MAKER, (2, 3)))
    { LockedUntil = 172, RecommendedFrom = (175, 195) });

internal sealed class Table6DonutPlatesUpgrade() : Table6_Upgrades(
    new("Donut Stands", unlockTable6DonutPlate, "table6/donut-plate", (3500, 5550),
        Plates())
    { LockedUntil = 172, RecommendedFrom = (175, 205), Caption = "Donut Plates" });

internal sealed class Table6DonutUpgrade() : Table6_Upgrades(
    new("Fluted Donuts", upgradeTable6Donut, "table6/donut", (3550, 6250),
        Price(e => e.PRICE_OF_TABLE_6_DONUT, (6, 7)))
    { LockedUntil = 172 });

/// <summary>
/// This key is used twice: here as the grater's own, and in the grated coconut's LooksFollow.
/// Changing it here alone would leave the coconut following another upgrade's key.
/// </summary>
internal sealed class Table6CoconutMakerUpgrade() : Table6_Upgrades(
    new("Coconut Grater", upgradeTable6CoconutMaker, "table6/coconut-machine", (3350, 5400),
        Machine(e => e.TIMER_OF_TABLE_6_COCONUTMAKER, (2, 3)))
    { LockedUntil = 177, RecommendedFrom = (173, 184), Caption = "Coconut Machine and Bowls" });

/// <summary>
/// Bought under its own key and priced by its own figure, but its looks follow the grater's key.
/// Both entries hold LockedUntil = 177, so neither opens ahead of the other.
/// </summary>
internal sealed class Table6CoconutUpgrade() : Table6_Upgrades(
    new("Grated Coconut", upgradeTable6Coconut, "table6/coconut", (2700, 4700),
        Price(e => e.PRICE_OF_TABLE_6_COCONUT, (5, 6)))
    { LockedUntil = 177, LooksFollow = upgradeTable6CoconutMaker });

/// <summary>
/// Stored under the sprinkles key and price, though the player reads "Fruit Crumble" and sees a dry
/// fruit jar. It is separate from Table6DryFruitUpgrade, which belongs to the custard and has its
/// own key, price and jar picture.
/// </summary>
internal sealed class Table6SprinkleDonutUpgrade() : Table6_Upgrades(
    new("Fruit Crumble", upgradeTable6Sprinkles, "table6/donut-dry-fruit-jar", (2800, 4800),
        Price(e => e.PRICE_OF_TABLE_6_SPRINKLES_DONUT, (5, 6)))
    { LockedUntil = 187, Caption = "Dry Fruit Crumble" });

internal sealed class Table6ChocolateDonutUpgrade() : Table6_Upgrades(
    new("Chocolate Glaze", upgradeTable6Chocolate_Donut, "table6/donut-chocolate-jar", (2800, 4800),
        Price(e => e.PRICE_OF_TABLE_6_CHOCOLATE_DONUT, (5, 6)))
    { LockedUntil = 187 });

/// <summary>
/// The custard stove has LockedUntil = 170, below the donuts' 172 and the pies' 174. The order of
/// the buttons comes from All, not from these numbers, so the custard still stands after both.
/// </summary>
internal sealed class Table6CustardStoveUpgrade() : Table6_Upgrades(
    new("Custard Stove", unlockTable6CustardStove, "table6/custard-stove", (3800, 5900),
        Stove(e => e.TIMER_OF_COOKING_TABLE_6_CUSTARD_STOVE, e => e.TIMER_OF_BURNING_TABLE_6_CUSTARD_STOVE, (2, 3)))
    { LockedUntil = 170, RecommendedFrom = (173, 185) });

internal sealed class Table6CustardPlateUpgrade() : Table6_Upgrades(
    new("Glass Bowls", unlockTable6CustardPlate, "table6/custard-bowl", (3500, 6550),
        Plates())
    { LockedUntil = 157, RecommendedFrom = (185, 200), Caption = "Custard Plates" });

/// <summary>
/// Price gets the single figure 4 here, as it does for the custard powder and the dry fruit; the
/// other prices pass a pair such as (5, 6).
/// </summary>
internal sealed class Table6MilkUpgrade() : Table6_Upgrades(
    new("Creamy Milk", upgradeTable6CustardMilk, "table6/milk-crate", (3100, 5800),
        Price(e => e.PRICE_OF_TABLE_6_CUSTARD_MILK, 4))
    { LockedUntil = 155 });

/// <summary>
/// An upgrade like its neighbours, though its class name lacks their ending. It raises the custard
/// powder's price, not that of a finished custard.
/// </summary>
internal sealed class Table6Custard() : Table6_Upgrades(
    new("Custard Powder", upgradeTable6CustardPowder, "table6/custard-powder", (3950, 5900),
        Price(e => e.PRICE_OF_TABLE_6_CUSTARD_POWDER, 4))
    { LockedUntil = 155 });

/// <summary>
/// The custard's toppings also climb in steps of five: 176 for vermicelli, 181 for dry fruit, 186
/// for jelly and 191 for fruit cake.
/// </summary>
internal sealed class Table6VemicelliUpgrade() : Table6_Upgrades(
    new("Vermicelli", upgradeTable6Vemicelli, "table6/custard-vermicelli-jar", (4500, 6500),
        Price(e => e.PRICE_OF_TABLE_6_VERMICELLI, (5, 6)))
    { LockedUntil = 176 });

internal sealed class Table6DryFruitUpgrade() : Table6_Upgrades(
    new("Dry Fruit", upgradeTable6DryFruit, "table6/custard-dry-fruit-jar", (3900, 6900),
        Price(e => e.PRICE_OF_TABLE_6_DRY_FRUIT, 4))
    { LockedUntil = 181 });

internal sealed class Table6JellyUpgrade() : Table6_Upgrades(
    new("Ruby Jelly", upgradeTable6Jelly, "table6/custard-jelly-jar", (3150, 6150),
        Price(e => e.PRICE_OF_TABLE_6_JELLY, (5, 6)))
    { LockedUntil = 186 });

internal sealed class Table6FruitCakeUpgrade() : Table6_Upgrades(
    new("Fruit Cake Cubes", upgradeTable6FruitCake, "table6/custard-fruit-cake-jar", (3050, 6750),
        Price(e => e.PRICE_OF_TABLE_6_FRUIT_CAKE, (4, 5)))
    { LockedUntil = 191 });

/// <summary>
/// The jug's key is upgradeTable6Juicer, while its timer is TIMER_OF_TABLE_6_MILK_JUG, so a search
/// for only one of the two names misses half of its uses. The milk shake's looks follow this key.
/// </summary>
internal sealed class Table6MilkJugUpgrade() : Table6_Upgrades(
    new("Milk Jugs", upgradeTable6Juicer, "table6/shake-jug", (3500, 6250),
        Machine(e => e.TIMER_OF_TABLE_6_MILK_JUG, (2, 3)))
    { LockedUntil = 155, Caption = "Milk Shake Glasses" });

/// <summary>
/// Has its own key for the purchase and its own price, while LooksFollow points to the jugs' key,
/// the same pairing as the coconut and its grater.
/// </summary>
internal sealed class Table6MilkShakeUpgrade() : Table6_Upgrades(
    new("Milk Shakes", upgradeTable6MilkShake, "table6/shake", (3600, 6800),
        Price(e => e.PRICE_OF_TABLE_6_MILK_SHAKE, (6, 7)))
    { LockedUntil = 155, LooksFollow = upgradeTable6Juicer });
