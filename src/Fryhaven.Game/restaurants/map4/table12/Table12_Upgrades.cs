/*
 * Defines the hall's upgrade rows for the window. Each sealed class only hands one Upgrade to the
 * shared base, and All creates the list, so a new row class must be added there too. Side, Main,
 * Plates and Stove build the common shapes, while rows that fit none of them call the Upgrade
 * constructor directly. Apart from the price rows of the soup and the tea, a row's key is the one
 * its item or station carries, and the economy members named in the effects are those the stations
 * and items read, so a change to either must be made on both sides.
 */
using System.Linq.Expressions;
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;
using Prices = Fryhaven.Game.State.GameEconomy.Table12Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The hall's upgrades. Each opens once the level before the one it names is finished. The tea pot and the tea are the river
/// saloon's jug and drink: a step bought in either restaurant counts in both, and the pot's steps quicken both jugs.
/// </summary>
internal abstract class Table12_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (406, 424))
{
    /// <summary>
    /// These pairs are private, so the row classes below cannot name them. The meat porridge, corn
    /// porridge and soup rows write out (2700, 4700) themselves, and a change to Dish does not
    /// reach them.
    /// </summary>
    static readonly TwoSteps Dish = (2700, 4700), PlateSet = (2500, 4550), Range = (3300, 5400);

    /// <summary>The buttons of the window: a row each for the pork, the porridges, the soup and the tea.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table12PorkUpgrade(), new Table12PorkStoveUpgrade(), new Table12PorkPlatesUpgrade(), new Table12PorkOnionsUpgrade(),
        new Table12PorkPotatosUpgrade(), new Table12PorktomatoUpgrade(),
        new Table12WheatPorridgeUpgrade(), new Table12MeatPorridgeUpgrade(), new Table12CornPorridgeUpgrade(),
        new Table12PorridgeStoveUpgrade(), new Table12porridgePlatesUpgrade(), new Table12PorridgMashroomUpgrade(),
        new Table12PorridgeCucumberUpgrade(), new Table12PorridgeStrawberryUpgrade(),
        new Table12SoupMakerUpgrade(), new Table12SoupUpgrade(), new Table12RyeSliceUpgrade(), new Table12CreamUpgrade(),
        new TableTable12TeaPotUpgrade(), new Table12TeaCupUpgrade(),
    ];

    /// <summary>
    /// The price comes as an expression tree, so it has to be a single expression such as a member
    /// access; a lambda with a statement body would not compile. The caller gives opensAt because
    /// each side arrives on its own level.
    /// </summary>
    protected static Upgrade Side(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> price, int opensAt) =>
        new(title, key, pictures, Dish, Price(price, 2)) { OpensAt = opensAt };

    /// <summary>
    /// Fixes the opening level at 401, so it suits only dishes served from the hall's first level.
    /// Its effect takes the pair (3, 2) where Side passes a single 2.
    /// </summary>
    protected static Upgrade Main(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> price) =>
        new(title, key, pictures, Dish, Price(price, (3, 2))) { OpensAt = 401 };

    /// <summary>
    /// The effect is written UpgradeEffect.Plates in full because the bare name would bind to this
    /// method, which hides the one brought in by the static using.
    /// </summary>
    protected static Upgrade Plates(string title, string key, Looks pictures, TwoSteps recommended) =>
        new(title, key, pictures, PlateSet, UpgradeEffect.Plates()) { OpensAt = 401, RecommendedFrom = recommended };

    /// <summary>
    /// One effect receives both the cooking and the burning time, so a range's two timers belong to
    /// the same upgrade. Here too the qualified name is needed to get past this method's own name.
    /// </summary>
    protected static Upgrade Stove(string title, string key, Looks pictures, Expression<Func<GameEconomy, int>> cook,
        Expression<Func<GameEconomy, int>> burn, TwoSteps recommended) =>
        new(title, key, pictures, Range, UpgradeEffect.Stove(cook, burn, (2, 3))) { OpensAt = 401, RecommendedFrom = recommended };
}

/// <summary>
/// Shares its key with Table12_Pork, and names the price member which that item reads.
/// </summary>
internal sealed class Table12PorkUpgrade() : Table12_Upgrades(
    Main("Roast Pork", upgradeTable12Pork, "table12/pork-board", _ => Prices.PRICE_OF_TABLE_12_PORK));

/// <summary>
/// The with expression copies the Upgrade that Stove returns and changes only the caption, so the
/// title, key and levels stay as passed.
/// </summary>
internal sealed class Table12PorkStoveUpgrade() : Table12_Upgrades(Stove("Roasting Ranges", unlockTable12PorkStove,
    "table12/pork-stove", _ => Prices.COOKING_TIME_OF_TABLE_12_Pork, _ => Prices.BURNING_TIME_OF_TABLE_12_PORK, (404, 416)) with
{ Caption = "Pork Stoves" });

/// <summary>
/// The key is also that of Table12PorkPlate, which ties this row to the plates on the table.
/// </summary>
internal sealed class Table12PorkPlatesUpgrade() : Table12_Upgrades(
    Plates("Pork Platters", unlockTable12PorkPlate, "table12/pork-plate", (405, 418)) with { Caption = "Pork Plates" });

/// <summary>
/// Opens at 403, the level of the onion lesson T12_B2; move the two together.
/// </summary>
internal sealed class Table12PorkOnionsUpgrade() : Table12_Upgrades(
    Side("Glazed Onions", upgradeTable12PorkOnion, "table12/onion-bowl", _ => Prices.PRICE_OF_TABLE_12_PORKONION, 403));

/// <summary>
/// The 411 matches the potato lesson T12_B3.
/// </summary>
internal sealed class Table12PorkPotatosUpgrade() : Table12_Upgrades(
    Side("Potato Wedges", upgradeTable12PorkPotato, "table12/potato-bowl", _ => Prices.PRICE_OF_TABLE_12_PORKPOTATO, 411));

/// <summary>
/// The 419 matches the tomato lesson T12_B4.
/// </summary>
internal sealed class Table12PorktomatoUpgrade() : Table12_Upgrades(
    Side("Tomato Slices", upgradeTable12PorkTomato, "table12/tomato-bowl", _ => Prices.PRICE_OF_TABLE_12_PORKTOMATO, 419));

/// <summary>
/// The wheat porridge is the only one of the three that can use Main, since it is taught at 401
/// while the others come later.
/// </summary>
internal sealed class Table12WheatPorridgeUpgrade() : Table12_Upgrades(
    Main("Wheat Porridge", upgradeTable12Porridge, "table12/wheat-sack", _ => Prices.PRICE_OF_TABLE_12_PORRIDGE));

/// <summary>
/// Built directly because Main would open it at 401; 409 is the level of lesson T12_C3. The
/// effect's (3, 2) repeats Main's pair and has to be kept in step by hand.
/// </summary>
internal sealed class Table12MeatPorridgeUpgrade() : Table12_Upgrades(
    new("Meat Porridge", upgradeTable12MeatPorridge, "table12/meat-crock", (2700, 4700), Price(_ => Prices.PRICE_OF_TABLE_12_MEATPORRIDGE, (3, 2)))
    { OpensAt = 409 });

/// <summary>
/// Same shape as the meat porridge, opening at 417 with lesson T12_C5.
/// </summary>
internal sealed class Table12CornPorridgeUpgrade() : Table12_Upgrades(
    new("Corn Porridge", upgradeTable12CornPorridge, "table12/corn-basket", (2700, 4700), Price(_ => Prices.PRICE_OF_TABLE_12_CORNPORRIDGE, (3, 2)))
    { OpensAt = 417 });

/// <summary>
/// Covers all three porridges, since Table12_PorridgeStove cooks each of them with this one pair of
/// times.
/// </summary>
internal sealed class Table12PorridgeStoveUpgrade() : Table12_Upgrades(Stove("Porridge Ranges", unlockTable12PorridgeStove,
    "table12/porridge-stove", _ => Prices.COOKING_TIME_OF_TABLE_12_Porridge, _ => Prices.BURNING_TIME_OF_TABLE_12_PORRIDGE, (406, 420)) with
{ Caption = "Porridge Stoves" });

internal sealed class Table12porridgePlatesUpgrade() : Table12_Upgrades(
    Plates("Porridge Bowls", unlockTable12PorridgePlate, "table12/porridge-plate", (407, 422)) with { Caption = "Porridge Plates" });

/// <summary>
/// The 405 matches lesson T12_C2, which puts mushrooms on the wheat porridge.
/// </summary>
internal sealed class Table12PorridgMashroomUpgrade() : Table12_Upgrades(
    Side("Forest Mushrooms", upgradeTable12PorridgeMashroom, "table12/mushroom-bowl", _ => Prices.PRICE_OF_TABLE_12_PORRIDGE_MASHROOM, 405));

/// <summary>
/// Opens with lesson T12_C4 at 415, after the meat porridge it needs has come at 409.
/// </summary>
internal sealed class Table12PorridgeCucumberUpgrade() : Table12_Upgrades(
    Side("Pickled Cucumber", upgradeTable12PorridgeCucumber, "table12/cucumber-bowl", _ => Prices.PRICE_OF_TABLE_12_PORRIDGE_CUCUMBER, 415));

/// <summary>
/// Opens with lesson T12_C6 at 421, after the corn porridge it needs has come at 417.
/// </summary>
internal sealed class Table12PorridgeStrawberryUpgrade() : Table12_Upgrades(Side("Garden Strawberries",
    upgradeTable12PorridgeStrawberry, "table12/strawberry-bowl", _ => Prices.PRICE_OF_TABLE_12_PORRIDGE_STRAWBERRY, 421));

/// <summary>
/// The cauldron, the soup bowls and their holders all carry this key, so one purchase concerns all
/// of them, as the caption says.
/// </summary>
internal sealed class Table12SoupMakerUpgrade() : Table12_Upgrades(
    new("Soup Cauldron", upgradeTable12SoupMaker, "table12/soup-maker", (3200, 5250), Machine(_ => Prices.TIMER_OF_TABLE_12_SOUP_MAKER, (1, 2)))
    { OpensAt = 401, RecommendedFrom = (403, 414), Caption = "Soup Cauldron and Plates" });

/// <summary>
/// The price has its own key, separate from the cauldron's, while LooksFollow ties the picture to
/// the cauldron's key.
/// </summary>
internal sealed class Table12SoupUpgrade() : Table12_Upgrades(
    new("Beet Soup", upgradeTable12Soup, "table12/soup", (2700, 4700), Price(_ => Prices.PRICE_OF_TABLE_12_SOUP, (2, 3)))
    { OpensAt = 401, LooksFollow = upgradeTable12SoupMaker });

/// <summary>
/// The 407 matches the rye lesson T12_A2.
/// </summary>
internal sealed class Table12RyeSliceUpgrade() : Table12_Upgrades(
    Side("Rye Slices", upgradeTable12RyeSlice, "table12/rye-board", _ => Prices.PRICE_OF_TABLE_12_RYE_SLICE, 407) with { Caption = "Rye Bread Slices" });

/// <summary>
/// The 413 matches the cream lesson T12_A3.
/// </summary>
internal sealed class Table12CreamUpgrade() : Table12_Upgrades(
    Side("Sour Cream", upgradeTable12Cream, "table12/cream-jug", _ => Prices.PRICE_OF_TABLE_12_CREAM, 413));

/// <summary>Recommended from the river saloon's levels on, as the saloon's own pot is, since the two are one.</summary>
internal sealed class TableTable12TeaPotUpgrade() : Table12_Upgrades(
    new("Hall Tea Pot", upgradeTable12TeaPot, "table12/tea-pot", (1250, 2350),
        Machine(_ => Prices.TIMER_OF_Table_12_JUICER, (1, 2)).AlsoChanging(e => e.TIMER_OF_Table_11_JUICER))
    { OpensAt = 401, RecommendedFrom = (361, 365), Caption = "Hall Tea Pot and Cups" });

/// <summary>
/// The prefix keeps the tea's price steps apart from the pot's own key, which the cups also carry;
/// LooksFollow uses the unprefixed key so that the picture goes with the pot.
/// </summary>
internal sealed class Table12TeaCupUpgrade() : Table12_Upgrades(
    new("Hall Tea", coinsUpgraded + upgradeTable12TeaPot, "table12/tea", (1200, 2500), Price(_ => Prices.PRICE_OF_Table_12_Tea, (2, 3)))
    { OpensAt = 401, LooksFollow = upgradeTable12TeaPot });
