/*
 * Lists what the player can buy for the kebab house, one class for each button, with All() giving
 * their order in the window. The rows for stoves, plates and makers use the same keys as those
 * stations' own settings, which is how a purchase reaches the counter; a key changed on one side
 * only would cut that link. Figures come from Table8Economy through lambdas that ignore their
 * argument. The base class passes (265, 275) as the recommended range, and some rows carry their
 * own.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table8Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>The kebab house's upgrades.</summary>
internal abstract class Table8_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (265, 275))
{
    /// <summary>The buttons of the window: the kebab's row, its sauces, the rice's row, the curry, and the drink and fries.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table8KebabUpgrade(), new Table8KebabBreadUpgrade(), new Table8KebabStoveUpgrade(), new Table8KebabPlatesUpgrade(),
        new Table8TomatoKatchupUpgrade(), new Table8OnionSaladUpgrade(), new Table8MustardUpgrade(), new Table8RiceUpgrade(),
        new Table8RiceMakerUpgrade(), new Table8RicePlatesUpgrade(), new Table8MeatBallsUpgrade(), new Table8MeatBallStoveUpgrade(),
        new Table8CurryUpgrade(), new Table8CurryMakerUpgrade(), new Table8SalwaUpgrade(), new Table8DetoxUpgrade(),
        new Table8DetoxMakerUpgrade(), new Table8FriesUpgrade(), new Table8FriesMakerUpgrade(),
    ];
}

/// <summary>
/// LockedUntil is one less than the level that brings the item: kebabs are taught on 251, so the
/// row says 250. The takoyaki stall's OpensAt names the level itself, so numbers can't be copied
/// between the two.
/// </summary>
internal sealed class Table8KebabUpgrade() : Table8_Upgrades(
    new("Spiced Kebabs", upgradeTable8Kebab, "table8/kebab-tray", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_Kebab, 6))
    { LockedUntil = 250 });

/// <summary>
/// Price accepts a single gain, such as the kebab's 6, or a pair, as here.
/// </summary>
internal sealed class Table8KebabBreadUpgrade() : Table8_Upgrades(
    new("Flat Bread", upgradeTable8bread, "table8/bread-basket", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_BREAD, (4, 5)))
    { LockedUntil = 250 });

/// <summary>
/// The cooking time goes first and the burning time second. No extraBurn is given, so Stove's
/// default applies.
/// </summary>
internal sealed class Table8KebabStoveUpgrade() : Table8_Upgrades(
    new("Charcoal Grills", unlockTable8KebabStove, "table8/kebab-grill", (3300, 4400),
        Stove(_ => COOKING_TIME_OF_TABLE_8_Kebab, _ => BURNING_TIME_OF_TABLE_8_Kebab, (2, 3)))
    { LockedUntil = 250, RecommendedFrom = (261, 275) });

internal sealed class Table8KebabPlatesUpgrade() : Table8_Upgrades(
    new("Bread Boards", unlockTable8KebabPlate, "table8/kebab-plate", (2500, 3500), Plates())
    { LockedUntil = 250, RecommendedFrom = (257, 260), Caption = "Kebab Bread Plates" });

/// <summary>
/// The tomato is taught on 255, hence 254. The key is the one that Table8TomatoKetchup carries on
/// the counter.
/// </summary>
internal sealed class Table8TomatoKatchupUpgrade() : Table8_Upgrades(
    new("Tomato Salad", upgradeTable8TomatoKetchup, "table8/tomato-bowl", (3300, 4600),
        Price(_ => PRICE_OF_TABLE_8_TOMATO_Ketchup, (3, 4)))
    { LockedUntil = 254, Caption = "Tomato Salad and Ketchup" });

internal sealed class Table8OnionSaladUpgrade() : Table8_Upgrades(
    new("Onion Salad", upgradeTable8OnionSalad, "table8/onion-bowl", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_ONIION_SALAD, (3, 4)))
    { LockedUntil = 262 });

/// <summary>
/// Mustard and tomato share slot 3 of the kebab board, so one kebab can earn from only one of these
/// two upgrades.
/// </summary>
internal sealed class Table8MustardUpgrade() : Table8_Upgrades(
    new("Hot Mustard", upgradeTable8Mustard, "table8/mustard-pot", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_MUSTARD, (4, 5)))
    { LockedUntil = 264 });

/// <summary>
/// This raises the price of rice only. LooksFollow names the cauldron's key, so the look changes
/// when the cauldron is upgraded.
/// </summary>
internal sealed class Table8RiceUpgrade() : Table8_Upgrades(
    new("Saffron Rice", upgradeTable8Rice, "table8/rice-sack", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_RICE, 6))
    { LockedUntil = 252, LooksFollow = upgradeTable8RiceMaker });

/// <summary>
/// The key does more than change the timer: Table8_RiceMaker also cooks one portion more for each
/// upgrade bought here.
/// </summary>
internal sealed class Table8RiceMakerUpgrade() : Table8_Upgrades(
    new("Rice Cauldron", upgradeTable8RiceMaker, "table8/rice-cooker", (3550, 4750), Machine(_ => TIMER_OF_TABLE_8_RICE_MAKER, 2))
    { LockedUntil = 252 });

/// <summary>
/// LockNames spells out 253, the level after LockedUntil; the other rows leave it out.
/// </summary>
internal sealed class Table8RicePlatesUpgrade() : Table8_Upgrades(
    new("Rice Plates", unlockTable8RicePlate, "table8/rice-plate", (3000, 4500), Plates())
    { LockedUntil = 252, LockNames = 253, RecommendedFrom = (248, 265) });

internal sealed class Table8MeatBallsUpgrade() : Table8_Upgrades(
    new("Lamb Meatballs", upgradeTable8MeatBall, "table8/meatball-bowl", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_MEAT_BALLS, 6))
    { LockedUntil = 252 });

/// <summary>
/// The gain pair is (1, 2), against (2, 3) for the charcoal grills. The pans open with the rice, as
/// lesson T8_B1 needs both on 253.
/// </summary>
internal sealed class Table8MeatBallStoveUpgrade() : Table8_Upgrades(
    new("Meatball Pans", unlockTable8MeatBallStove, "table8/meatball-stove", (3100, 4400),
        Stove(_ => COOKING_TIME_OF_TABLE_8_MEATBALLS, _ => BURNING_TIME_OF_TABLE_8_MEATBALLS, (1, 2)))
    { LockedUntil = 252, RecommendedFrom = (258, 270) });

/// <summary>
/// The price level has a key of its own, upgradeTable8Curry. The curry on the counter reads the
/// stove's key instead, and LooksFollow names that same key to match.
/// </summary>
internal sealed class Table8CurryUpgrade() : Table8_Upgrades(
    new("Rich Curry", upgradeTable8Curry, "table8/curry-raw", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_CURRY, 6))
    { LockedUntil = 260, LooksFollow = upgradeTable8CurryMaker });

/// <summary>The stove always cooks one curry, so its window shows no count.</summary>
internal sealed class Table8CurryMakerUpgrade() : Table8_Upgrades(
    new("Curry Stove", upgradeTable8CurryMaker, "table8/curry-maker", (3550, 4750),
        Machine(_ => TIMER_OF_TABLE_8_CURRY_MAKER, 2).WithoutCount())
    { LockedUntil = 260 });

/// <summary>
/// The salad comes with lesson T8_B4 on 267, where it tops rice with meatballs.
/// </summary>
internal sealed class Table8SalwaUpgrade() : Table8_Upgrades(
    new("Rainbow Salad", upgradeTable8Salwa, "table8/salwa-bowl", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_SALWA, (4, 5)))
    { LockedUntil = 266 });

/// <summary>
/// Detox and fries have the largest gains, (8, 10). Each is a whole dish by itself, with no add-on
/// to raise its price further.
/// </summary>
internal sealed class Table8DetoxUpgrade() : Table8_Upgrades(
    new("Detox Drink", upgradeTable8Detox, "table8/detox", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_DETOX, (8, 10)))
    { LockedUntil = 250, LooksFollow = upgradeTable8DetoxMaker });

internal sealed class Table8DetoxMakerUpgrade() : Table8_Upgrades(
    new("Detox Dispenser", upgradeTable8DetoxMaker, "table8/detox-maker", (3550, 4750),
        Machine(_ => TIMER_OF_TABLE_8_DETOX_MAKER, (2, 3)))
    { LockedUntil = 250 });

/// <summary>
/// As with the detox, the price has its own key while the look follows the machine, here the fryer.
/// </summary>
internal sealed class Table8FriesUpgrade() : Table8_Upgrades(
    new("Crispy Fries", upgradeTable8Fries, "table8/fries", (3200, 4400), Price(_ => PRICE_OF_TABLE_8_FRIES, (8, 10)))
    { LockedUntil = 256, LooksFollow = upgradeTable8FriesMaker });

/// <summary>
/// Fryer and fries open together after 256, since lesson T8_D1 uses both on 257.
/// </summary>
internal sealed class Table8FriesMakerUpgrade() : Table8_Upgrades(
    new("Deep Fryer", upgradeTable8FriesMaker, "table8/fryer", (3550, 4750), Machine(_ => TIMER_OF_TABLE_8_FRIES_MAKER, (2, 3)))
    { LockedUntil = 256, Caption = "Deep Fryer and Fries" });
