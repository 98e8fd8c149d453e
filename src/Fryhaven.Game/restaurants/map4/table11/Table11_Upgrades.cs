using System.Linq.Expressions;
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;
using Prices = Fryhaven.Game.State.GameEconomy.Table11Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The saloon's upgrades. Each opens once the level before the one it names is finished. The jug and its cups are the
/// grand hall's too: a step bought in either counts in both, and the jug's steps quicken both restaurants' pouring.
/// </summary>
internal abstract class Table11_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (366, 380))
{
    const int Price1 = 2700, Price2 = 4700;

    /// <summary>The buttons of the window: the sturgeon line, the blini line, the pirozhki and the berry drink.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table11SturgeonUpgrade(), new Table11StugeonStoveUpgrade(), new Table11SturgeonPlatesUpgrade(),
        new Table11SturgeonCherrytomatoUpgrade(), new Table11SturgeonPotatosUpgrade(),
        new Table11BliniUpgrade(), new Table11BliniStoveUpgrade(), new Table11BliniPlateUpgrade(),
        new Table11BliniRedCavierUpgrade(), new Table11BliniBlackCavierUpgrade(), new Table11BliniCreamUpgrade(),
        new Table11PirozhkiMakerUpgrade(), new Table11ProzhkiUpgrade(), new Table11PirozhkiYogurtUpgrade(),
        new Table11PirozhkiGarlicUpgrade(), new TableTable11TeaPotUpgrade(), new Table11TeaCupUpgrade(),
    ];

    /// <summary>A price that rises by the given steps, at the price every topping and dish of the saloon costs.</summary>
    protected static Upgrade PriceRise(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> price,
        TwoSteps rise, int opensAt) => new(title, key, pictures, (Price1, Price2), Price(price, rise)) { OpensAt = opensAt };
}

internal sealed class Table11SturgeonUpgrade() : Table11_Upgrades(
    PriceRise("River Sturgeon", upgradeTable11Sturgeon, "table11/sturgeon-tray", _ => Prices.PRICE_OF_TABLE_11_STURGEON, (3, 2), 361));

internal sealed class Table11SturgeonCherrytomatoUpgrade() : Table11_Upgrades(PriceRise("Cherry Tomatoes",
    upgradeTable11SturgeonCherrytomato, "table11/tomato-bowl", _ => Prices.PRICE_OF_TABLE_11_STURGEON_CHERRYTOMATO, 2, 365));

internal sealed class Table11SturgeonPotatosUpgrade() : Table11_Upgrades(PriceRise("New Potatoes", upgradeTable11SturgeonPotato,
    "table11/potato-bowl", _ => Prices.PRICE_OF_TABLE_11_STURGEONPOTATO, 2, 371));

internal sealed class Table11BliniUpgrade() : Table11_Upgrades(
    PriceRise("Golden Blini", upgradeTable11Blini, "table11/blini-batter", _ => Prices.PRICE_OF_TABLE_11_BLINI, (3, 2), 361));

internal sealed class Table11BliniRedCavierUpgrade() : Table11_Upgrades(PriceRise("Red Caviar", upgradeTable11BliniRedCavier,
    "table11/red-caviar-bowl", _ => Prices.PRICE_OF_TABLE_11_BLINI_REDCAVIER, 2, 367));

internal sealed class Table11BliniBlackCavierUpgrade() : Table11_Upgrades(PriceRise("Black Caviar", upgradeTable11BliniBlackCavier,
    "table11/black-caviar-bowl", _ => Prices.PRICE_OF_TABLE_11_BLINI_BLACK_CAVIER, 2, 373));

internal sealed class Table11BliniCreamUpgrade() : Table11_Upgrades(PriceRise("Sour Cream", upgradeTable11BliniCream,
    "table11/cream-bowl", _ => Prices.PRICE_OF_TABLE_11_BLINI_CREAM, 2, 377));

/// <summary>The pirozhki's picture follows the oven that bakes them.</summary>
internal sealed class Table11ProzhkiUpgrade() : Table11_Upgrades(PriceRise("Pirozhki", upgradeTable11Pirozhki, "table11/pirozhki",
    _ => Prices.PRICE_OF_TABLE_11_PIROZHKI, (2, 3), 361) with
{ LooksFollow = upgradeTable11PirozhkiMaker });

internal sealed class Table11PirozhkiYogurtUpgrade() : Table11_Upgrades(PriceRise("Yogurt", upgradeTable11Yogurt, "table11/yogurt-bowl",
    _ => Prices.PRICE_OF_TABLE_11_YOGURT, 2, 363));

internal sealed class Table11PirozhkiGarlicUpgrade() : Table11_Upgrades(PriceRise("Garlic", upgradeTable11Garlic, "table11/garlic-bowl",
    _ => Prices.PRICE_OF_TABLE_11_GARLIC, 2, 369));

internal sealed class Table11SturgeonPlatesUpgrade() : Table11_Upgrades(
    new("Sturgeon Plates", unlockTable11SturgeonPlate, "table11/sturgeon-plate", (2500, 4550), Plates()) { OpensAt = 361 });

internal sealed class Table11BliniPlateUpgrade() : Table11_Upgrades(
    new("Blini Plates", unlockTable11BliniPlate, "table11/blini-plate", (2500, 4550), Plates()) { OpensAt = 361 });

internal sealed class Table11StugeonStoveUpgrade() : Table11_Upgrades(
    new("Sturgeon Pans", unlockTable11SturgeonStove, "table11/sturgeon-stove", (3300, 5400),
        Stove(_ => Prices.COOKING_TIME_OF_TABLE_11_Sturgeon, _ => Prices.BURNING_TIME_OF_TABLE_11_STURGEON, (2, 3)))
    { OpensAt = 361, Caption = "Sturgeon Stoves" });

internal sealed class Table11BliniStoveUpgrade() : Table11_Upgrades(
    new("Blini Pans", unlockTable11BliniStove, "table11/blini-stove", (3300, 5400),
        Stove(_ => Prices.COOKING_TIME_OF_TABLE_11_Blini, _ => Prices.BURNING_TIME_OF_TABLE_11_BLINI, (2, 3)))
    { OpensAt = 361, Caption = "Blini Stoves" });

internal sealed class Table11PirozhkiMakerUpgrade() : Table11_Upgrades(
    new("Pirozhki Oven", upgradeTable11PirozhkiMaker, "table11/pirozhki-maker", (3200, 5250),
        Machine(_ => Prices.TIMER_OF_TABLE_11_PIROZHKI_MAKER, (1, 2)))
    { OpensAt = 361, Caption = "Pirozhki Oven and Plates" });

/// <summary>Its level is the grand hall's jug level too, so each step also quickens the grand hall's jug.</summary>
internal sealed class TableTable11TeaPotUpgrade() : Table11_Upgrades(
    new("Berry Jug", upgradeTable11TeaPot, "table11/jug", (1250, 2350),
        Machine(e => e.TIMER_OF_Table_11_JUICER, (1, 2)).AlsoChanging(_ => GameEconomy.Table12Economy.TIMER_OF_Table_12_JUICER))
    { OpensAt = 361, RecommendedFrom = (361, 365), Caption = "Berry Jug and Cups" });

/// <summary>The drink's one price is the grand hall's too.</summary>
internal sealed class Table11TeaCupUpgrade() : Table11_Upgrades(
    new("Berry Drink", coinsUpgraded + upgradeTable11TeaPot, "table11/drink", (1200, 2500),
        Price(e => e.PRICE_OF_Table_11_JUICE, 2))
    { OpensAt = 361, LooksFollow = upgradeTable11TeaPot });
