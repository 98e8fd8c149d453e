/*
 * Lists what the grill sells as upgrades, one small class for each button. A class only hands an
 * Upgrade row to the shared base: title, key, picture, a pair of numbers and an effect, with
 * optional settings in the initializer. The effect helpers come from UpgradeEffect and receive
 * lambdas that pick the timer or price field concerned. All() makes new objects on each call and
 * fixes the order of the buttons; it is handed to the restaurant as a method, so nothing is built
 * until it is called.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The lakeside grill's upgrades.</summary>
internal abstract class Table1_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (25, 30))
{
    /// <summary>The buttons of the window: steak and cake above, fish and coffee below.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table1_Steak_StoveUpgrade(), new Table1_Steak_PlatesUpgrade(), new Table1_SteakUpgrade(),
        new Table1_Salad_LettuceUpgrade(), new Table1_Sauce_BrownUpgrade(),
        new Table1_Cake_MakerUpgrade(), new Table1_Cake_CoinsUpgrade(),
        new Table1_Fish_StoveUpgrade(), new Table1_Fish_PlatesUpgrade(), new Table1_FishUpgrade(),
        new Table1_Salad_TomatoUpgrade(), new Table1_Sauce_RedUpgrade(),
        new Table1_Juicer_MachineUpgrade(), new Table1_Glass_CoinsUpgrade(),
    ];
}

/// <summary>
/// The stove effect needs two timer fields, cooking first and burning second. The row also sets its
/// own RecommendedFrom pair, while the base passes (25, 30) for the whole restaurant.
/// </summary>
internal sealed class Table1_Steak_StoveUpgrade() : Table1_Upgrades(
    new("Steak Grills", unlockTable1SteakStoves, "table1/grill", (650, 950),
        Stove(e => e.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, e => e.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE, 1, extraBurn: 1))
    { RecommendedFrom = (16, 24), ReportsPurchase = false });

internal sealed class Table1_Steak_PlatesUpgrade() : Table1_Upgrades(
    new("Steak Plates", unlockTable1SteakPlates, "table1/steak-plate", (450, 1000),
        Plates())
    { RecommendedFrom = (15, 22), ReportsPurchase = false });

/// <summary>
/// LockedUntil is the level before the dish is taught: 10 here, with the plain steak lesson on 11.
/// </summary>
internal sealed class Table1_SteakUpgrade() : Table1_Upgrades(
    new("Prime Steaks", upgradeTable1Steak, "table1/steak-tray", (650, 1200),
        Price(e => e.PRICE_OF_TABLE_1_STEAK, 2))
    { LockedUntil = 10 });

/// <summary>
/// The same rule gives 12 for lettuce, which is taught on 13. If a lesson moves to another level,
/// this number has to move with it.
/// </summary>
internal sealed class Table1_Salad_LettuceUpgrade() : Table1_Upgrades(
    new("Green Salad", upgradeTable1SaladSteak, "table1/lettuce-bowl", (550, 1000),
        Price(e => e.PRICE_OF_TABLE_1_SALAD_LETTUCE, 1))
    { LockedUntil = 12 });

internal sealed class Table1_Sauce_BrownUpgrade() : Table1_Upgrades(
    new("Brown Gravy", upgradeTable1SauceBrown, "table1/gravy-boat", (700, 1100),
        Price(e => e.PRICE_OF_TABLE_1_SAUCE_BROWN, 1))
    { LockedUntil = 14, Caption = "Brown Sauce" });

internal sealed class Table1_Cake_MakerUpgrade() : Table1_Upgrades(
    new("Cake Oven", upgradeTable1CakeMaker, "table1/cake-oven", (600, 1300),
        Machine(e => e.TIMER_OF_TABLE_1_CAKE_MAKER, 1)));

/// <summary>
/// The key is the cake maker's key with coinsUpgraded in front, so the cake's price and the maker's
/// speed are bought separately. LooksFollow names the maker's plain key, tying the cake's look to
/// the maker and not to this purchase.
/// </summary>
internal sealed class Table1_Cake_CoinsUpgrade() : Table1_Upgrades(
    new("Berry Cake", coinsUpgraded + upgradeTable1CakeMaker, "table1/cake", (700, 1100),
        Price(e => e.PRICE_OF_TABLE_1_CAKE, 2))
    { LooksFollow = upgradeTable1CakeMaker });

internal sealed class Table1_Fish_StoveUpgrade() : Table1_Upgrades(
    new("Fish Pans", unlockTable1FishStoves, "table1/pan", (450, 1050),
        Stove(e => e.TIMER_OF_COOKING_TABLE_1_FISH_STOVE, e => e.TIMER_OF_BURNING_TABLE_1_FISH_STOVE, 1, extraBurn: 1)));

internal sealed class Table1_Fish_PlatesUpgrade() : Table1_Upgrades(
    new("Fish Plates", unlockTable1FishPlates, "table1/fish-plate", (450, 900),
        Plates()));

internal sealed class Table1_FishUpgrade() : Table1_Upgrades(
    new("Lake Trout", upgradeTable1Fish, "table1/fish-tray", (500, 1050),
        Price(e => e.PRICE_OF_TABLE_1_FISH, 2))
    { LockedUntil = 10, Caption = "Lake Fish" });

/// <summary>
/// The key's name speaks of fries, but the row acts on the tomato salad's price. Go by the field in
/// the lambda when looking for what a key belongs to.
/// </summary>
internal sealed class Table1_Salad_TomatoUpgrade() : Table1_Upgrades(
    new("Tomato Salad", upgradeTable1Fries, "table1/tomato-bowl", (650, 950),
        Price(e => e.PRICE_OF_TABLE_1_SALAD_TOMATO, 1))
    { LockedUntil = 13 });

internal sealed class Table1_Sauce_RedUpgrade() : Table1_Upgrades(
    new("Chilli Sauce", upgradeTable1SauceRed, "table1/sauce-bottle", (650, 1050),
        Price(e => e.PRICE_OF_TABLE_1_SAUCE_RED, 1))
    { LockedUntil = 16 });

/// <summary>
/// The key and the timer say juicer while the title and picture show coffee; both mean the machine
/// behind recipe T1_D1.
/// </summary>
internal sealed class Table1_Juicer_MachineUpgrade() : Table1_Upgrades(
    new("Coffee Maker", upgradeTable1JuicerMachine, "table1/coffee-maker", (550, 1250),
        Machine(e => e.TIMER_OF_TABLE_1_JUICER_MACHINE, 1))
    { RecommendedFrom = (17, 23), SpecialOffer = (22, 17), ReportsPurchase = false, Caption = "Coffee Cup Maker" });

/// <summary>
/// Built like the cake's price row: a prefixed key for the purchase, and the machine's plain key
/// for the look.
/// </summary>
internal sealed class Table1_Glass_CoinsUpgrade() : Table1_Upgrades(
    new("Lodge Coffee", coinsUpgraded + upgradeTable1JuicerMachine, "table1/coffee", (650, 1100),
        Price(e => e.PRICE_OF_TABLE_1_JUICE, 2))
    { LooksFollow = upgradeTable1JuicerMachine });
