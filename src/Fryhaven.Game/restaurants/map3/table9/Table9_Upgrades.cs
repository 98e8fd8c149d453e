/*
 * Builds the barbecue yard's upgrade buttons, each a small class that hands one Upgrade record to
 * the shared base. The record's key is what ties a button to the kitchen: stations and foods name
 * the same key in their own kinds, so a key changed here must change there too. Prices and times
 * are passed as lambdas over the Table9Economy values, so they are read when the effect asks, not
 * when the button is built. Table9 passes All itself as its Upgrades, and each call makes new
 * buttons; a class left out of that array gets no button from it.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table9Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>The barbecue yard's upgrades.</summary>
internal abstract class Table9_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (300, 312))
{
    /// <summary>The buttons of the window: the tapioca's row and its toppings, the BBQ's row, the ribs' row and the soda.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table9TapiocaUpgrade(), new Table9TapiocaStoveUpgrade(), new Table9TapiocaPlateUpgrade(), new Table9BananaUpgrade(),
        new Table9IceCreamUpgrade(), new Table9PassionFruitUpgrade(), new Table9BBQUpgrade(), new Table9BBQStoveUpgrade(),
        new Table9BBQPlateUpgrade(), new Table9BBQ_VegetablesUpgrade(), new Table9VegetablesPlateUpgrade(), new Table9RibsUpgrade(),
        new Table9RibsStoveUpgrade(), new Table9RibsPlatesUpgrade(), new Table9BeerMakerUpgrade(), new Table9BeerGlassUpgrade(),
    ];
}

/// <summary>
/// Table9_Tapioca names the same key and reads the same price, so this button acts on the pearls
/// alone, while pots and bowls have keys of their own.
/// </summary>
internal sealed class Table9TapiocaUpgrade() : Table9_Upgrades(
    new("Tapioca Pearls", upgradeTable9Tapioca, "table9/tapioca-jar", (2950, 5000), Price(_ => PRICE_OF_TABLE_9_TAPIOCA, 4))
    { OpensAt = 286, Caption = "Tapioca Flour Pearls" });

/// <summary>The pots burn no later for the time they gain beyond the gain itself.</summary>
internal sealed class Table9TapiocaStoveUpgrade() : Table9_Upgrades(
    new("Tapioca Pots", unlockTable9TapiocaStove, "table9/tapioca-stove", (3300, 5400),
        Stove(_ => COOKING_TIME_OF_TABLE_9_TAPIOCA, _ => BURNING_TIME_OF_TABLE_9_TAPIOCA, (2, 3), extraBurn: 0))
    { OpensAt = 286, RecommendedFrom = (295, 310) });

/// <summary>
/// Plates() is given no economy value; the key shared with Table9TapiocaPlate is what links the
/// purchase to the bowls.
/// </summary>
internal sealed class Table9TapiocaPlateUpgrade() : Table9_Upgrades(
    new("Tapioca Bowls", unlockTable9TapiocaPlates, "table9/tapioca-bowl", (2500, 4550), Plates()) { OpensAt = 286, Caption = "Tapioca Plates" });

/// <summary>
/// Level 291 is repeated in the scene's banana bunch, the T9_A2 lesson and the cues of pot and
/// bowl, so move them together.
/// </summary>
internal sealed class Table9BananaUpgrade() : Table9_Upgrades(
    new("Ripe Bananas", upgradeTable9Banana, "table9/banana-bunch", (3500, 5500), Price(_ => PRICE_OF_TABLE_9_BANANA, (5, 6)))
    { OpensAt = 291 });

/// <summary>
/// Level 297 likewise has to agree with the ice cream tub in the scene and with the T9_A3 lesson
/// and cues.
/// </summary>
internal sealed class Table9IceCreamUpgrade() : Table9_Upgrades(
    new("Ice Cream Scoops", upgradeTable9IceCream, "table9/ice-cream-tub", (2700, 4700),
        Price(_ => PRICE_OF_TABLE_9_ICE_CREAM, (5, 6)))
    { OpensAt = 297 });

/// <summary>
/// Level 300 goes with the passion fruit bowl in the scene and the T9_A4 lesson and cues.
/// </summary>
internal sealed class Table9PassionFruitUpgrade() : Table9_Upgrades(
    new("Passion Fruit", upgradeTable9PassionFruit, "table9/passion-fruit-bowl", (2800, 4800),
        Price(_ => PRICE_OF_TABLE_9_PASSION_FRUIT, (5, 6)))
    { OpensAt = 300 });

/// <summary>
/// Covers the meat only: the vegetables on the same platter are priced under their own key.
/// </summary>
internal sealed class Table9BBQUpgrade() : Table9_Upgrades(
    new("Smoky BBQ", upgradeTable9BBQ, "table9/bbq-tray", (2700, 4700), Price(_ => PRICE_OF_TABLE_9_BBQ, (5, 6))) { OpensAt = 286 });

/// <summary>Two grills stand from the start, so its window counts from two.</summary>
internal sealed class Table9BBQStoveUpgrade() : Table9_Upgrades(
    new("Barbecue Grills", unlockTable9BBQStove, "table9/grill", (3300, 5400),
        Stove(_ => COOKING_TIME_OF_TABLE_9_BBQ, _ => BURNING_TIME_OF_TABLE_9_BBQ, (2, 3), count: 2))
    { OpensAt = 286 });

/// <summary>
/// One platter takes both meat and vegetables, so this key serves T9_B1 and T9_B2 alike.
/// </summary>
internal sealed class Table9BBQPlateUpgrade() : Table9_Upgrades(
    new("BBQ Platters", unlockTable9BBQPlates, "table9/bbq-plate", (2500, 4550), Plates()) { OpensAt = 286, Caption = "BBQ Plates" });

/// <summary>
/// Touches the price only. The vegetables cook on the BBQ's grill and by its times, so their speed
/// comes from the grill's upgrade.
/// </summary>
internal sealed class Table9BBQ_VegetablesUpgrade() : Table9_Upgrades(
    new("Grilled Vegetables", upgradeTable9BBQ_VegetablesUpgrades, "table9/vegetable-basket", (2750, 4750),
        Price(_ => PRICE_OF_TABLE_9_BBQ_VEGETABLES, (4, 5)))
    { OpensAt = 295 });

/// <summary>
/// The key belongs to Table9_VegetableHolder, where grilled vegetables rest before a platter takes
/// them, not to a dish that is served.
/// </summary>
internal sealed class Table9VegetablesPlateUpgrade() : Table9_Upgrades(
    new("Vegetable Pans", unlockTable9VegetablesPlates, "table9/vegetable-holder", (2500, 4500), Plates()) { OpensAt = 295, Caption = "Vegetable Plates" });

/// <summary>The one purchase of the yard that is not reported.</summary>
internal sealed class Table9RibsUpgrade() : Table9_Upgrades(
    new("Sticky Ribs", upgradeTable9Ribs, "table9/ribs-raw", (3050, 5150), Price(_ => PRICE_OF_TABLE_9_RIBS, (5, 6)))
    { OpensAt = 288, ReportsPurchase = false });

/// <summary>The ribs burn on the tapioca's clock: both stoves' purchases add to that one burning time.</summary>
internal sealed class Table9RibsStoveUpgrade() : Table9_Upgrades(
    new("Rib Griddles", unlockTable9RibsStove, "table9/rib-stove", (3300, 5400),
        Stove(_ => COOKING_TIME_OF_TABLE_9_RIBS, _ => BURNING_TIME_OF_TABLE_9_Ribs, (2, 3)))
    { OpensAt = 288 });

/// <summary>
/// Boards and griddles are bought under separate keys, and each rack is made for a griddle, so a
/// board bought here brings no rack with it.
/// </summary>
internal sealed class Table9RibsPlatesUpgrade() : Table9_Upgrades(
    new("Rib Boards", unlockTable9RibsPlates, "table9/rib-plate", (2500, 4550), Plates()) { OpensAt = 288, Caption = "Rib Plates" });

/// <summary>
/// Fountain, glass and coaster all name this one key, so a purchase here reaches the three
/// together. The timer is the value Table9_Beer_Maker reads for its seconds.
/// </summary>
internal sealed class Table9BeerMakerUpgrade() : Table9_Upgrades(
    new("Soda Fountains", upgradeTable9BeerMaker, "table9/soda-machine", (3200, 5250),
        Machine(_ => TIMER_OF_TABLE_9_BEER_MAKER, (2, 3)))
    { OpensAt = 286, Caption = "Soda Fountains and Glasses" });

/// <summary>The glass looks as its fountain does; this button raises its price only.</summary>
internal sealed class Table9BeerGlassUpgrade() : Table9_Upgrades(
    new("Fizzy Soda", upgradeTable9BeerGlass, "table9/soda", (3300, 5300), Price(_ => PRICE_OF_TABLE_9_Beer_Glass, (6, 7)))
    { OpensAt = 286, LooksFollow = upgradeTable9BeerMaker });
