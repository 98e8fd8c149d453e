/*
 * Describes what the tea house sells in its upgrade window. Each sealed class passes one Upgrade
 * to the shared base, made by a static helper that fixes the cost and the kind of effect. All
 * builds a new set of buttons at each call, and Table10 hands that method to the restaurant. A
 * button and its station are tied by the key alone: the same constant stands in the station's row
 * as its UpgradeKey. The opening levels follow the lessons in Table10Tutorials, so a button opens
 * at the level that first teaches its item.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table10Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The tea house's upgrades, all at one price for each kind. The two breads keep their price; the vatrushka's and the tea's
/// price buttons look as their machines do.
/// </summary>
internal abstract class Table10_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (336, 348))
{
    /// <summary>
    /// Each pair holds the costs of the first and second step, so a price upgrade costs 2700 and
    /// then 4700, whatever the item.
    /// </summary>
    static readonly TwoSteps PriceCost = (2700, 4700), PlateCost = (2500, 4550), StoveCost = (3300, 5400), MachineCost = (3200, 5250);

    /// <summary>The buttons of the window: the dumplings' row, the breads' row with their toppings, the vatrushka and the tea.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table10DumplingUpgrade(), new Table10DumplingStoveUpgrade(), new Table10DumplingPlatesUpgrade(),
        new Table10DumplingLevesUpgrade(), new Table10DumplingSauceUpgrade(), new Table10RyeBreadMakerUpgrade(),
        new Table10WhiteBreadMakerUpgrade(), new Table10BreadPlatesUpgrade(), new Table10ButterUpgrade(),
        new Table10SalmonUpgrade(), new Table10CheeseUpgrade(), new Table10PattyUpgrade(), new Table10VatrushkaMakerUpgrade(),
        new Table10VatrushkaUpgrade(), new Table10HotDrinkMakerUpgrade(), new Table10HotDrinkGlassUpgrade(),
    ];

    /// <summary>
    /// The price comes as an expression tree, so the effect receives the member that the lambda
    /// names and not just its value; the lambda must stay a single expression to compile.
    /// UpgradeEffect is written out in the call because this method's own name hides the imported
    /// Price. The helper is static because it runs among the base constructor's arguments, before
    /// there is an instance.
    /// </summary>
    protected static Upgrade Price(string title, string key, Looks pictures, System.Linq.Expressions.Expression<Func<GameEconomy, int>> price,
        TwoSteps rise, int opensAt) => new(title, key, pictures, PriceCost, UpgradeEffect.Price(price, rise)) { OpensAt = opensAt };

    /// <summary>
    /// The time must be the member that the station's Seconds reads, or the upgrade would change a
    /// number that the machine does not use.
    /// </summary>
    protected static Upgrade Machine(string title, string key, Looks pictures,
        System.Linq.Expressions.Expression<Func<GameEconomy, int>> time, TwoSteps gain, int opensAt) =>
        new(title, key, pictures, MachineCost, UpgradeEffect.Machine(time, gain)) { OpensAt = opensAt };

    /// <summary>
    /// No economy member is named here, so only the key links the button to its plates or boards.
    /// </summary>
    protected static Upgrade Plates(string title, string key, Looks pictures, int opensAt) =>
        new(title, key, pictures, PlateCost, UpgradeEffect.Plates()) { OpensAt = opensAt };

    /// <summary>
    /// One upgrade covers two members, the cooking and the burning time, which are the ones
    /// Table10_DumplingStove reads. Stove needs no prefix, as no method here hides it.
    /// </summary>
    protected static Upgrade DumplingStoves => new("Dumpling Pans", unlockTable10DumplingStove, "table10/dumpling-stove", StoveCost,
        Stove(_ => COOKING_TIME_OF_TABLE_10_Dumpling, _ => BURNING_TIME_OF_TABLE_10_DUMPLING, (2, 3)))
    { OpensAt = 321, Caption = "Dumpling Stoves" };
}

internal sealed class Table10DumplingUpgrade() : Table10_Upgrades(
    Price("Pelmeni", upgradeTable10Dumpling, "table10/dumpling-board", _ => PRICE_OF_TABLE_10_DUMPLING, (3, 2), 321) with { Caption = "Pelmeni Dumplings" });

internal sealed class Table10DumplingStoveUpgrade() : Table10_Upgrades(DumplingStoves);

internal sealed class Table10DumplingPlatesUpgrade() : Table10_Upgrades(
    Plates("Dumpling Plates", unlockTable10DumplingPlate, "table10/dumpling-plate", 321));

internal sealed class Table10DumplingLevesUpgrade() : Table10_Upgrades(
    Price("Dill Sprigs", upgradeTable10DumplingLeaves, "table10/dumpling-leaves-bowl", _ => PRICE_OF_TABLE_10_DUMPLINGLEAVES, 2, 328)
    with
    { Caption = "Dill Leaves" });

internal sealed class Table10DumplingSauceUpgrade() : Table10_Upgrades(
    Price("Sour Cream", upgradeTable10DumplingSauce, "table10/dumpling-sauce-bowl", _ => PRICE_OF_TABLE_10_DUMPLING_SAUCE, 2, 335)
    with
    { Caption = "Sour Cream Sauce" });

/// <summary>
/// This key is also in the row of the rye slice, so the button serves both the oven and what it
/// bakes.
/// </summary>
internal sealed class Table10RyeBreadMakerUpgrade() : Table10_Upgrades(
    Machine("Rye Bread Oven", upgradeTable10_RyeBreadMaker, "table10/rye-bread-oven", _ => TIMER_OF_TABLE_10_RYE_BREAD_MAKER, 3, 325));

internal sealed class Table10WhiteBreadMakerUpgrade() : Table10_Upgrades(
    Machine("White Bread Oven", upgradeTable10_WhiteBreadMaker, "table10/white-bread-oven", _ => TIMER_OF_TABLE_10_WHITE_BREAD_MAKER,
        3, 326));

/// <summary>
/// One button serves both breads, since they share the boards. It opens at 325 with rye, the
/// earlier of the two.
/// </summary>
internal sealed class Table10BreadPlatesUpgrade() : Table10_Upgrades(
    Plates("Bread Boards", unlockTable10BreadHolder, "table10/bread-holder", 325) with { Caption = "Bread Plates" });

internal sealed class Table10ButterUpgrade() : Table10_Upgrades(
    Price("Farm Butter", upgradeTable10Butter, "table10/butter-dish", _ => PRICE_OF_TABLE_10_BUTTER, (1, 2), 325));

/// <summary>
/// Salmon, cheese and patty open with their rye lesson, the first to use them: salmon at 329,
/// though white bread takes it only from 331.
/// </summary>
internal sealed class Table10SalmonUpgrade() : Table10_Upgrades(
    Price("Smoked Salmon", upgradeTable10Salmon, "table10/salmon-dish", _ => PRICE_OF_TABLE_10_SALMON, 2, 329));

internal sealed class Table10CheeseUpgrade() : Table10_Upgrades(
    Price("Farm Cheese", upgradeTable10Cheese, "table10/cheese-dish", _ => PRICE_OF_TABLE_10_CHEESE, (1, 2), 337));

internal sealed class Table10PattyUpgrade() : Table10_Upgrades(
    Price("Meat Patty", upgradeTable10Patty, "table10/patty-dish", _ => PRICE_OF_TABLE_10_PATTY, (1, 2), 341));

/// <summary>
/// The oven, the vatrushka and its plates all carry this key, which is why the caption names the
/// plates and there is no separate plates button.
/// </summary>
internal sealed class Table10VatrushkaMakerUpgrade() : Table10_Upgrades(
    Machine("Vatrushka Oven", upgradeTable10VatrushkaMaker, "table10/vatrushka-oven", _ => TIMER_OF_TABLE_10_VATRUSHKA_MAKER, (2, 3),
        323) with
    { Caption = "Vatrushka Oven and Plates" });

/// <summary>Only its price rises: the vatrushka looks as its oven does.</summary>
internal sealed class Table10VatrushkaUpgrade() : Table10_Upgrades(
    Price("Vatrushka", upgradeTable10Vatrushka, "table10/vatrushka", _ => PRICE_OF_TABLE_10_VATRUSHKA, (2, 3), 323)
    with
    { LooksFollow = upgradeTable10VatrushkaMaker });

/// <summary>
/// The spoon, the glass and the saucers share this key, and TeaHouseScene picks the pictures of the
/// urn and gauge by its level.
/// </summary>
internal sealed class Table10HotDrinkMakerUpgrade() : Table10_Upgrades(
    Machine("Tea Urn", upgradeTable10_HotDrinkMaker, "table10/tea-urn", _ => TIMER_OF_TABLE_10_HOT_DRINK_MAKER, (2, 3), 321) with { Caption = "Hot Drink Urn" });

/// <summary>Only its price rises: the tea looks as its urn does.</summary>
internal sealed class Table10HotDrinkGlassUpgrade() : Table10_Upgrades(
    Price("Glass of Tea", upgradeTable10_HotDrinkGlass, "table10/tea", _ => PRICE_OF_TABLE_10_HOT_DRINK, (2, 3), 321)
    with
    { LooksFollow = upgradeTable10_HotDrinkMaker });
