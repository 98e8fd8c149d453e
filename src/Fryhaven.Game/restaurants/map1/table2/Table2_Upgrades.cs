/*
 * Lists what the diner sells as upgrades, one class for each button, each passing a single Upgrade
 * row to the shared base. The row's key is the link to the kitchen: stations and items name the
 * same key as their UpgradeKey. The effect picks the price or timer field by a lambda, and the
 * same fields are read by the item and station rows. All() makes new objects on each call, in the
 * order of the buttons.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The burger diner's upgrades.</summary>
internal abstract class Table2_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (38, 45))
{
    /// <summary>The buttons of the window: burgers and fries above, hot dogs and juice below.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table2_Burger_StoveUpgrade(), new Table2_Burger_PlatesUpgrade(), new Table2_BurgerBreadUpgrade(),
        new Table2_Salad_Burger_Upgrade(), new Table2_CheezBurgerUpgrade(), new Table2_Fries_MakerUpgrade(),
        new Table2_Fries_CoinsUpgrade(), new Table2_HotDog_StoveUpgrade(), new Table2_HotDog_PlatesUpgrade(),
        new Table2_HotDogBreadUpgrade(), new Table2_Salad_HotDogUpgrade(), new Table2_KitchupUpgrade(),
        new Table2_MachineUpgrade(), new Table2_Glass_CoinsUpgrade(),
    ];
}

/// <summary>
/// The cooking and burning fields are the two that Table2_BurgerStove reads, odd name included.
/// Pointing only one side at another field would leave the upgrade without effect on the griddle.
/// </summary>
internal sealed class Table2_Burger_StoveUpgrade() : Table2_Upgrades(
    new("Griddles", unlockTable2BurgerStoves, "table2/griddle", (700, 1250),
        Stove(e => e.TIMER_OF_COOKING_TABLE_2_BURGER_STOVE, e => e.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE, 1))
    { LockedUntil = 15, LockNames = 15 });

/// <summary>
/// Plates() takes no field, so the key, shared with Table2BurgerPlate, is all that ties this row to
/// its plates.
/// </summary>
internal sealed class Table2_Burger_PlatesUpgrade() : Table2_Upgrades(
    new("Burger Plates", unlockTable2BurgerPlates, "table2/burger-plate", (600, 1000),
        Plates())
    { LockedUntil = 15, LockNames = 15 });

/// <summary>
/// The bun itself is free on the plate, but the patty's price adds this same field, so the upgrade
/// still reaches what a burger earns. The patty also shares the key, which is why the caption names
/// both.
/// </summary>
internal sealed class Table2_BurgerBreadUpgrade() : Table2_Upgrades(
    new("Burger Buns", upgradeTable2BurgerBread, "table2/bun-basket", (650, 1250),
        Price(e => e.PRICE_OF_TABLE_2_BURGERBREAD, 2))
    { LockedUntil = 15, LockNames = 15, Caption = "Burger Bread and Patties" });

/// <summary>
/// Add-ons are locked until the level before their lesson: burger salad 32 for 33, relish 33 for
/// 34, cheese 34 for 35, ketchup 36 for 37.
/// </summary>
internal sealed class Table2_Salad_Burger_Upgrade() : Table2_Upgrades(
    new("Crisp Lettuce", upgradeTable2SaladBurger, "table2/salad-tub", (750, 1350),
        Price(e => e.PRICE_OF_TABLE_2_SALAD_BURGER, 1))
    { LockedUntil = 32, Caption = "Crisp Salad" });

internal sealed class Table2_CheezBurgerUpgrade() : Table2_Upgrades(
    new("Cheese Slices", upgradeTable2CheezBurger, "table2/cheese-tub", (750, 1500),
        Price(e => e.PRICE_OF_TABLE_2_CHEEZBURGER, 1))
    { LockedUntil = 34 });

/// <summary>
/// The fryer, the fries and their stand all name this key, so this one purchase concerns all three.
/// </summary>
internal sealed class Table2_Fries_MakerUpgrade() : Table2_Upgrades(
    new("Deep Fryer", upgradeTable2FrierMaker, "table2/fryer", (650, 1350),
        Machine(e => e.TIMER_OF_TABLE_2_FRIER_MAKER, 1))
    { LockedUntil = 15, LockNames = 15, Caption = "Deep Fryer and Fries" });

/// <summary>
/// The prefix makes a second key for the price alone, while LooksFollow keeps the look on the
/// fryer's plain key.
/// </summary>
internal sealed class Table2_Fries_CoinsUpgrade() : Table2_Upgrades(
    new("Golden Fries", coinsUpgraded + upgradeTable2FrierMaker, "table2/fries", (750, 1300),
        Price(e => e.PRICE_OF_TABLE_2_FRIES, 2))
    { LockedUntil = 15, LockNames = 15, LooksFollow = upgradeTable2FrierMaker });

/// <summary>
/// Names the same two timer fields as Table2_HotDogStove; keep the two in step.
/// </summary>
internal sealed class Table2_HotDog_StoveUpgrade() : Table2_Upgrades(
    new("Roller Grills", unlockTable2HotDogStoves, "table2/roller-grill", (750, 1250),
        Stove(e => e.TIMER_OF_COOKING_TABLE_2_HOTDOG_STOVE, e => e.TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE, 1))
    { LockedUntil = 15, LockNames = 15 });

internal sealed class Table2_HotDog_PlatesUpgrade() : Table2_Upgrades(
    new("Hot Dog Trays", unlockTable2HotDogPlates, "table2/hot-dog-plate", (750, 1000),
        Plates())
    { LockedUntil = 15, LockNames = 15, Caption = "Hot Dog Plates" });

/// <summary>
/// Unlike the bun, the roll is not marked free on its plate, and the sausage's price leaves it out.
/// </summary>
internal sealed class Table2_HotDogBreadUpgrade() : Table2_Upgrades(
    new("Hot Dog Rolls", upgradeTable2HotDogBread, "table2/roll-basket", (650, 1100),
        Price(e => e.PRICE_OF_TABLE_2_HOTDOGBREAD, 2))
    { LockedUntil = 15, LockNames = 15, Caption = "Hot Dog Bread Rolls" });

internal sealed class Table2_Salad_HotDogUpgrade() : Table2_Upgrades(
    new("Garden Relish", upgradeTable2SaladHotDog, "table2/relish-tub", (750, 1350),
        Price(e => e.PRICE_OF_TABLE_2_SALAD_HOTDOG, 1))
    { LockedUntil = 33, Caption = "Garden Salad" });

internal sealed class Table2_KitchupUpgrade() : Table2_Upgrades(
    new("Tomato Ketchup", upgradeTable2Kitchup, "table2/ketchup-bottle", (750, 1350),
        Price(e => e.PRICE_OF_TABLE_2_KITCHUP, 1))
    { LockedUntil = 36 });

/// <summary>
/// One key covers the fountain, the glass of juice and its holder, and the timer is the one the
/// fountain reads.
/// </summary>
internal sealed class Table2_MachineUpgrade() : Table2_Upgrades(
    new("Juice Fountains", upgradeTable2JuiceMachine, "table2/fountain", (750, 1350),
        Machine(e => e.TIMER_OF_TABLE_2_JUG, 1))
    { LockedUntil = 15, LockNames = 15, Caption = "Juice Fountains and Glasses" });

/// <summary>
/// Acts on the price that Table2_Juice reads, under a key apart from the fountain's.
/// </summary>
internal sealed class Table2_Glass_CoinsUpgrade() : Table2_Upgrades(
    new("Orange Juice", coinsUpgraded + upgradeTable2JuiceMachine, "table2/juice", (850, 1450),
        Price(e => e.PRICE_OF_TABLE_2_JUICE, 2))
    { LockedUntil = 15, LockNames = 15, LooksFollow = upgradeTable2JuiceMachine });
