/*
 * Lists what the player can buy for the stall, one small class for each button, each handing a
 * single Upgrade to the shared base class. The effect in each row says what grows: Price and
 * Machine read one figure from the economy through a lambda, Stove reads two, and Plates needs
 * none. All() builds a new set on every call, and a class left out of it does not reach the
 * window. Where OpensAt is set, it equals the level on which Table7Tutorials teaches the item, so
 * the two must change together.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The stall's upgrades. Each opens once the level before the one it names is finished; the takoyaki boats are on offer
/// from the start. The dango fryers take only the gain longer to burn, the other fryers two seconds more.
/// </summary>
internal abstract class Table7_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (222, 234))
{
    /// <summary>The buttons of the window: a row each for dango, noodles with their egg and chicken, takoyaki, and the tea.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table7DangoUpgrade(), new Table7DangoFryerUpgrade(), new Table7DangoPlatesUpgrade(),
        new Table7StraberyUpgrade(), new Table7BlackSeedUpgrade(), new TableTable7MapleSyrupUpgrade(),
        new Table7NoodlesUpgrade(), new Table7NoodlesFryerUpgrade(), new Table7NoodlesPlatesUpgrade(),
        new Table7CornUpgrade(), new Table7EggBoilerUpgrade(), new Table7EggUpgrade(), new Table7ChickenOvenUpgrade(),
        new Table7ChickenUpgrade(), new Table7TakoyakiUpgrade(), new Table7TakoyakiFryerUpgrade(),
        new Table7TakoyakiPlatesUpgrade(), new Table7GreenLeverUpgrade(), new Table7RedSauceUpgrade(),
        new Table7GreenSauceUpgrade(), new TableTable7TeaPotUpgrade(), new Table7TeaCupUpgrade(),
    ];
}

/// <summary>
/// Dango, noodles, takoyaki, egg, chicken and tea pass 2 to Price; the toppings without a machine
/// of their own pass 1.
/// </summary>
internal sealed class Table7DangoUpgrade() : Table7_Upgrades(
    new("Sweet Dango", upgradeTable7Dango, "table7/dango-tray", (1200, 2300),
        Price(e => e.PRICE_OF_Table_7_DANGO, 2))
    { OpensAt = 211 });

/// <summary>
/// Stove takes the cooking time first and the burning time second, then the gain. The explicit
/// extraBurn of 0 switches off the two seconds that the noodle and takoyaki fryers get by leaving
/// the argument out.
/// </summary>
internal sealed class Table7DangoFryerUpgrade() : Table7_Upgrades(
    new("Dango Fryers", unlockTable7DangoFryer, "table7/dango-fryer", (1200, 2550),
        Stove(e => e.TIMER_OF_COOKING_Table_7_DANGO_FRYER, e => e.TIMER_OF_BURNING_Table_7_DANGO_FRYER, (1, 2), extraBurn: 0))
    { OpensAt = 211 });

/// <summary>
/// This row carries a RecommendedFrom of its own, beside the (222, 234) that the base class passes
/// for the whole stall.
/// </summary>
internal sealed class Table7DangoPlatesUpgrade() : Table7_Upgrades(
    new("Dango Plates", unlockTable7DangoPlates, "table7/dango-plate", (1150, 1950),
        Plates())
    { OpensAt = 211, RecommendedFrom = (217, 225) });

/// <summary>
/// With OpensAt at 215, finishing level 214 opens the button, just in time for lesson T7_A2, which
/// brings the strawberries.
/// </summary>
internal sealed class Table7StraberyUpgrade() : Table7_Upgrades(
    new("Strawberries", upgradeTable7Strabery, "table7/strawberry-bowl", (900, 1700),
        Price(e => e.PRICE_OF_Table_7_STRABERY, 1))
    { OpensAt = 215 });

internal sealed class Table7BlackSeedUpgrade() : Table7_Upgrades(
    new("Black Sesame", upgradeTable7BlackSeeds, "table7/black-seed-jar", (1150, 1750),
        Price(e => e.PRICE_OF_Table_7_BLACKSEED, 1))
    { OpensAt = 221, Caption = "Black Sesame Seeds" });

internal sealed class TableTable7MapleSyrupUpgrade() : Table7_Upgrades(
    new("Maple Syrup", upgradeTable7MapleSyrup, "table7/maple-syrup-bottle", (1100, 1950),
        Price(e => e.PRICE_OF_Table_7_MAPLE_SYRUP, 1))
    { OpensAt = 225 });

internal sealed class Table7NoodlesUpgrade() : Table7_Upgrades(
    new("Egg Noodles", upgradeTable7Noodles, "table7/noodles-tray", (1150, 2250),
        Price(e => e.PRICE_OF_Table_7_NOODLES, 2))
    { OpensAt = 211 });

/// <summary>
/// No extraBurn is given, so the default applies: for the same gain pair (1, 2), the burning time
/// grows by more than the dango fryers' does.
/// </summary>
internal sealed class Table7NoodlesFryerUpgrade() : Table7_Upgrades(
    new("Noodle Woks", unlockTable7NoodleFryer, "table7/noodle-fryer", (1200, 2400),
        Stove(e => e.TIMER_OF_COOKING_Table_7_NOODLES_FRYER, e => e.TIMER_OF_BURNING_Table_7_NOODLES_FRYER, (1, 2)))
    { OpensAt = 211, RecommendedFrom = (216, 225), Caption = "Noodle Fryers" });

internal sealed class Table7NoodlesPlatesUpgrade() : Table7_Upgrades(
    new("Noodle Bowls", unlockTable7NoodlePlates, "table7/noodle-bowl", (1200, 2150),
        Plates())
    { OpensAt = 211, RecommendedFrom = (217, 224), Caption = "Noodle Plates" });

internal sealed class Table7CornUpgrade() : Table7_Upgrades(
    new("Sweet Corn", upgradeTable7Corn, "table7/corn-bowl", (1150, 1850),
        Price(e => e.PRICE_OF_Table_7_CORN, 1))
    { OpensAt = 222 });

/// <summary>
/// Machine takes a single timer, as there is no burning time to lengthen. This row owns the bare
/// key upgradeTable7EggBoiler, which the egg's key is built on.
/// </summary>
internal sealed class Table7EggBoilerUpgrade() : Table7_Upgrades(
    new("Egg Boiler", upgradeTable7EggBoiler, "table7/egg-boiler", (1350, 2400),
        Machine(e => e.TIMER_OF_Table_7_EGGBOILER, (1, 2)))
    { OpensAt = 216 });

/// <summary>
/// The key is the boiler's with coinsUpgraded in front, so the egg's price level is counted apart
/// from the boiler's own level. With the bare key, buying one would count as buying the other.
/// </summary>
internal sealed class Table7EggUpgrade() : Table7_Upgrades(
    new("Soft Eggs", coinsUpgraded + upgradeTable7EggBoiler, "table7/egg", (1150, 2000),
        Price(e => e.PRICE_OF_Table_7_EGG, 2))
    { OpensAt = 216 });

internal sealed class Table7ChickenOvenUpgrade() : Table7_Upgrades(
    new("Chicken Steamer", upgradeTable7ChickenOven, "table7/chicken-steamer", (1250, 2650),
        Machine(e => e.TIMER_OF_Table_7_CHICKENOVEN, (1, 2)))
    { OpensAt = 226, RecommendedFrom = (218, 225) });

/// <summary>
/// Here coinsUpgraded goes before upgradeTable7Chicken and not before the steamer's key, unlike the
/// egg and the tea. A change to the steamer's key therefore leaves the chicken's level alone.
/// </summary>
internal sealed class Table7ChickenUpgrade() : Table7_Upgrades(
    new("Steamed Chicken", coinsUpgraded + upgradeTable7Chicken, "table7/chicken-piece", (1200, 2200),
        Price(e => e.PRICE_OF_Table_7_CHICKEN, 2))
    { OpensAt = 226 });

internal sealed class Table7TakoyakiUpgrade() : Table7_Upgrades(
    new("Octopus Balls", upgradeTable7Takoyaki, "table7/takoyaki-tray", (1250, 2250),
        Price(e => e.PRICE_OF_Table_7_TAKOYAKI, 2))
    { OpensAt = 211, Caption = "Takoyaki Octopus Balls" });

internal sealed class Table7TakoyakiFryerUpgrade() : Table7_Upgrades(
    new("Takoyaki Pans", unlockTable7TakoyakiFryer, "table7/takoyaki-pan", (1250, 2400),
        Stove(e => e.TIMER_OF_COOKING_Table_7_TAKOYAKI_FRYER, e => e.TIMER_OF_BURNING_Table_7_TAKOYAKI_FRYER, (1, 2)))
    { OpensAt = 211, RecommendedFrom = (220, 240), Caption = "Takoyaki Fryers" });

/// <summary>
/// Leaving OpensAt out is what puts the boats on offer from the start. Setting it to 211 would make
/// them wait for level 210, as the dango plates and noodle bowls do.
/// </summary>
internal sealed class Table7TakoyakiPlatesUpgrade() : Table7_Upgrades(
    new("Takoyaki Boats", unlockTable7TakoyakiPlates, "table7/takoyaki-boat", (1200, 1900),
        Plates())
    { RecommendedFrom = (218, 226), Caption = "Takoyaki Plates" });

/// <summary>
/// The key and the price say GREEN_LEVER where the tutorial says GreenLaver; both mean the topping
/// of lesson T7_C2 on level 217.
/// </summary>
internal sealed class Table7GreenLeverUpgrade() : Table7_Upgrades(
    new("Green Laver", upgradeTable7GreenLever, "table7/green-laver-shaker", (950, 1700),
        Price(e => e.PRICE_OF_Table_7_GREEN_LEVER, 1))
    { OpensAt = 217 });

internal sealed class Table7RedSauceUpgrade() : Table7_Upgrades(
    new("Red Sauce", upgradeTable7RedSauce, "table7/red-sauce-bottle", (900, 1750),
        Price(e => e.PRICE_OF_Table_7_RED_SAUCE, 1))
    { OpensAt = 223 });

/// <summary>
/// The last topping to open, at 227, one level after the steamed chicken.
/// </summary>
internal sealed class Table7GreenSauceUpgrade() : Table7_Upgrades(
    new("Green Sauce", upgradeTable7GreenSauce, "table7/green-sauce-bottle", (950, 1900),
        Price(e => e.PRICE_OF_Table_7_GREEN_SAUCE, 1))
    { OpensAt = 227 });

/// <summary>
/// The economy files the tea under other words: the pot's timer is TIMER_OF_Table_7_JUICER, and the
/// tea's price is PRICE_OF_Table_7_JUICE.
/// </summary>
internal sealed class TableTable7TeaPotUpgrade() : Table7_Upgrades(
    new("Tea Pot", upgradeTable7TeaPot, "table7/tea-pot", (1250, 2350),
        Machine(e => e.TIMER_OF_Table_7_JUICER, (1, 2)))
    { OpensAt = 211, RecommendedFrom = (217, 226), Caption = "Green Tea Pot" });

/// <summary>
/// Two keys are at work. The price level is kept under coinsUpgraded plus the pot's key, while
/// LooksFollow names the pot's bare key, so the look of the tea changes with the pot and not with
/// its own price.
/// </summary>
internal sealed class Table7TeaCupUpgrade() : Table7_Upgrades(
    new("Green Tea", coinsUpgraded + upgradeTable7TeaPot, "table7/tea", (1200, 2500),
        Price(e => e.PRICE_OF_Table_7_JUICE, 2))
    { OpensAt = 211, LooksFollow = upgradeTable7TeaPot });
