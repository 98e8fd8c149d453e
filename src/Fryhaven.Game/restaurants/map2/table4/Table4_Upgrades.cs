/*
 * Defines the buttons of the bakery's upgrade window, one small class for each. A class passes its
 * base an Upgrade with a title, the key it is stored under, a picture, a pair of figures and an
 * effect on a price, a timer or the plates. The keys tie the buttons to the kitchen, because the
 * stations and items name the same ones. All makes a new set on each call, in window order, and
 * Table4 hands it to the restaurant.
 */
using static Fryhaven.Game.Kitchen.UpgradeEffect;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The bakery's upgrades. The cake and the pastries share one price, so either button raises both.</summary>
internal abstract class Table4_Upgrades(Upgrade upgrade) : UpgradeItems(upgrade, recommendedFrom: (110, 117))
{
    /// <summary>The buttons of the window: a row each for cupcakes and cakes, then ice cream, brownies and pastries.</summary>
    public static UpgradeItems[] All() =>
    [
        new Table4_CupCake_StoveUpgrade(), new Table4_CupCake_PlatesUpgrade(), new Table4_CupCakeUpgrade(),
        new Table4_CupCakeChoclateUpgrade(), new Table4_CupCakeMangoFlavourUpgrade(),
        new Table4_CupCakeStraberyFlavourUpgrade(), new Table4_CupCakeCookiesUpgrade(),
        new Table4_CupCakeStrawberyUpgrade(), new Table4_CupCakeCherryUpgrade(), new Table4_Cake_BhattiUpgrade(),
        new Table4_Cake_PlatesUpgrade(), new Table4_CakeUpgrade(), new Table4_CakeChoclateUpgrade(),
        new Table4_CakeStrawberyFlavourUpgrade(), new Table4_CakeCreamUpgrade(), new Table4_CakeBarriesUpgrade(),
        new Table4_CakeStraberyUpgrade(), new Table4_CakePineAppleUpgrade(), new Table4_IceCreamMachineUpgrade(),
        new Table4_Cofee_Upgrade(), new Table4_BrowniesOvenUpgrade(), new Table4_BrowniesUpgrade(),
        new Table4_PestriesUpgrade(),
    ];
}

/// <summary>
/// The 75 lies below the bakery's first level, 91, so this button is not held back there; the same
/// goes for the others with 75.
/// </summary>
internal sealed class Table4_CupCakeUpgrade() : Table4_Upgrades(
    new("Fresh Cupcakes", upgradeTable4CupCake, "table4/cupcake-tray", (2500, 3700),
        Price(e => e.PRICE_OF_TABLE_4_CUP_CAKE, (4, 5)))
    { LockedUntil = 75 });

/// <summary>
/// The lock is one less than the level on which BakeryScene brings the bowl, 96 against 97. The
/// other add-ons, the brownies and the pastries keep the same distance, so move both numbers
/// together.
/// </summary>
internal sealed class Table4_CupCakeChoclateUpgrade() : Table4_Upgrades(
    new("Chocolate Frosting", upgradeTable4CupCakeChoclateFlavour, "table4/frosting-chocolate-bowl", (2100, 3400),
        Price(e => e.PRICE_OF_TABLE_4_CupCakeChoclateFlavour, (3, 5)))
    { LockedUntil = 96, Caption = "Chocolate Frosting Bowl" });

/// <summary>
/// The key and price must stay those of Table4_MangoCupCakeFlavour, although that item's own name
/// constant says donut.
/// </summary>
internal sealed class Table4_CupCakeMangoFlavourUpgrade() : Table4_Upgrades(
    new("Mango Frosting", upgradeTable4CupCakeMangoFlavour, "table4/frosting-mango-bowl", (2150, 3350),
        Price(e => e.PRICE_OF_TABLE_4_CupCakeMangoFlavour, (3, 5)))
    { LockedUntil = 100, Caption = "Mango Frosting Bowl" });

/// <summary>
/// This is the frosting, spelled Strabery in its key; the sliced topping has a separate key spelled
/// Strawbery.
/// </summary>
internal sealed class Table4_CupCakeStraberyFlavourUpgrade() : Table4_Upgrades(
    new("Strawberry Frosting", upgradeTable4CupCakeStraberyFlavour, "table4/frosting-strawberry-bowl", (2200, 3300),
        Price(e => e.PRICE_OF_TABLE_4_CupCakeStraberyFlavour, (3, 5)))
    { LockedUntil = 104, Caption = "Strawberry Frosting Bowl" });

internal sealed class Table4_CupCakeCookiesUpgrade() : Table4_Upgrades(
    new("Cookie Crumbs", upgradeTable4CookiesCupCake, "table4/topping-cookies-bowl", (2250, 3350),
        Price(e => e.PRICE_OF_TABLE_4_COOKIES_CUP_CAKE, (3, 5)))
    { LockedUntil = 108 });

/// <summary>
/// The only upgrade here that turns ReportsPurchase off.
/// </summary>
internal sealed class Table4_CupCakeStrawberyUpgrade() : Table4_Upgrades(
    new("Strawberry Slices", upgradeTable4StrawberyCupCake, "table4/topping-strawberry-bowl", (2300, 3400),
        Price(e => e.PRICE_OF_TABLE_4_STRAWBERY_CUP_CAKE, (3, 5)))
    { LockedUntil = 111, ReportsPurchase = false });

internal sealed class Table4_CupCakeCherryUpgrade() : Table4_Upgrades(
    new("Cherries", upgradeTable4CherryCupCake, "table4/topping-cherry-bowl", (2350, 3500),
        Price(e => e.PRICE_OF_TABLE_4_CHERRY_CUP_CAKE, (3, 5)))
    { LockedUntil = 115 });

/// <summary>
/// This key reaches beyond the cake: Table4_CakeAdOn makes the icings and fruit on a plated cake
/// take their look from it.
/// </summary>
internal sealed class Table4_CakeUpgrade() : Table4_Upgrades(
    new("Sponge Cakes", upgradeTable4Cake, "table4/cake-tin", (2600, 3800),
        Price(e => e.PRICE_OF_TABLE_4_Cake, (4, 5)))
    { LockedUntil = 75 });

/// <summary>
/// On the plate the icing's look follows the cake's upgrade and not this one, unlike a cupcake's
/// frosting, which follows its own.
/// </summary>
internal sealed class Table4_CakeChoclateUpgrade() : Table4_Upgrades(
    new("Chocolate Icing", upgradeTable4CakeChoclateFlavour, "table4/icing-chocolate-bowl", (2200, 3350),
        Price(e => e.PRICE_OF_TABLE_4_CakeChoclateFlavour, (3, 5)))
    { LockedUntil = 98, Caption = "Chocolate Icing Bowl" });

/// <summary>
/// The lessons know this icing as CakeMango, while its key and price say strawberry.
/// </summary>
internal sealed class Table4_CakeStrawberyFlavourUpgrade() : Table4_Upgrades(
    new("Strawberry Icing", upgradeTable4CakeStrawberyFlavour, "table4/icing-strawberry-bowl", (2250, 3400),
        Price(e => e.PRICE_OF_TABLE_4_CakeStrawberyFlavour, (3, 5)))
    { LockedUntil = 102, Caption = "Strawberry Icing Bowl" });

internal sealed class Table4_CakeCreamUpgrade() : Table4_Upgrades(
    new("Cream Icing", upgradeTable4CakeCream, "table4/icing-cream-bowl", (2300, 3450),
        Price(e => e.PRICE_OF_TABLE_4_CakeCream, (3, 5)))
    { LockedUntil = 106, Caption = "Cream Icing Bowl" });

internal sealed class Table4_CakeBarriesUpgrade() : Table4_Upgrades(
    new("Berries", upgradeTable4CakeBerries, "table4/fruit-berries-bowl", (2350, 3500),
        Price(e => e.PRICE_OF_TABLE_4_CakeBerries, (3, 5)))
    { LockedUntil = 109 });

/// <summary>
/// The fruit, not the icing: the two keys differ by spelling and by the word Flavour, so they are
/// easily mixed up.
/// </summary>
internal sealed class Table4_CakeStraberyUpgrade() : Table4_Upgrades(
    new("Strawberries", upgradeTable4CakeStrabery, "table4/fruit-strawberry-bowl", (2400, 3550),
        Price(e => e.PRICE_OF_TABLE_4_CakeStrabery, (3, 5)))
    { LockedUntil = 113 });

/// <summary>
/// Shown as apples, but the key and price keep the pineapple names that Table4_PineApple uses.
/// </summary>
internal sealed class Table4_CakePineAppleUpgrade() : Table4_Upgrades(
    new("Apples", upgradeTable4CakePineApple, "table4/fruit-apple-bowl", (2450, 3600),
        Price(e => e.PRICE_OF_TABLE_4_CakePineApple, (3, 5)))
    { LockedUntil = 117 });

/// <summary>
/// The brownie's price has its own key, with the coinsUpgraded prefix, while its picture follows
/// the oven's upgrade. Table4_Brownies names the oven's key too, so buying this leaves its look
/// alone.
/// </summary>
internal sealed class Table4_BrowniesUpgrade() : Table4_Upgrades(
    new("Fudge Brownies", coinsUpgraded + upgradeTable4Brownies, "table4/brownies", (3200, 4700),
        Price(e => e.PRICE_OF_TABLE_4_Brownies, 5))
    { LockedUntil = 92, LooksFollow = upgradeTable4BrowniesOven });

/// <summary>
/// Despite the class name this raises the price of ice cream. The prefix keeps its key apart from
/// the machine's, which would otherwise be the same string and tie the two buttons together.
/// </summary>
internal sealed class Table4_Cofee_Upgrade() : Table4_Upgrades(
    new("Ice Cream Cones", coinsUpgraded + upgradeTable4IceCreamMachine, "table4/ice-cream", (3000, 4500),
        Price(e => e.PRICE_OF_TABLE_4_IceCream, 5))
    { LockedUntil = 75, LooksFollow = upgradeTable4IceCreamMachine });

/// <summary>
/// There is no machine behind the pastries, so the tray's own key serves without a prefix.
/// </summary>
internal sealed class Table4_PestriesUpgrade() : Table4_Upgrades(
    new("Butter Pastries", upgradeTable4Pestries, "table4/pastry-tray", (2700, 4200),
        Price(e => e.PRICE_OF_TABLE_4_Pestries, 4))
    { LockedUntil = 93 });

/// <summary>
/// The oven, the brownies and their holder all name this key, so one purchase reaches all three;
/// hence the plates in the caption.
/// </summary>
internal sealed class Table4_BrowniesOvenUpgrade() : Table4_Upgrades(
    new("Brownie Oven", upgradeTable4BrowniesOven, "table4/brownie-oven", (3200, 4750),
        Machine(e => e.TIMER_OF_TABLE_4_BROWNIES_MAKER, (2, 3)))
    { LockedUntil = 92, Caption = "Brownie Oven and Plates" });

/// <summary>
/// Its own RecommendedFrom replaces the (110, 117) that the base class passes for the bakery; the
/// cupcake baker and cupcake plates do the same.
/// </summary>
internal sealed class Table4_IceCreamMachineUpgrade() : Table4_Upgrades(
    new("Soft Serve Machine", upgradeTable4IceCreamMachine, "table4/ice-cream-machine", (3250, 4950),
        Machine(e => e.TIMER_OF_TABLE_4_ICE_CREAM_MAKER, (2, 3)))
    { LockedUntil = 75, RecommendedFrom = (101, 121), Caption = "Ice Cream Soft Serve Machine" });

/// <summary>
/// Changes both the baking and the burning timer. The same key belongs to Table4_CupCakeStove,
/// where each upgrade also lets one bake fill one more plate.
/// </summary>
internal sealed class Table4_CupCake_StoveUpgrade() : Table4_Upgrades(
    new("Cupcake Baker", unlockTable4CupCakeStove, "table4/cupcake-stove", (3100, 4600),
        Stove(e => e.TIMER_OF_COOKING_TABLE_4_CUP_CAKE_STOVE, e => e.TIMER_OF_BURNING_TABLE_4_CUP_CAKE_STOVE, (2, 3)))
    { LockedUntil = 75, RecommendedFrom = (95, 115), Caption = "Cupcake Stove" });

/// <summary>
/// The key must stay the one in Table4_CakeStove, which reads the same two timers for baking and
/// burning.
/// </summary>
internal sealed class Table4_Cake_BhattiUpgrade() : Table4_Upgrades(
    new("Glass Door Oven", unlockTable4CakeStoves, "table4/cake-oven", (2300, 5000),
        Stove(e => e.TIMER_OF_COOKING_TABLE_4_CAKE_BHATTI, e => e.TIMER_OF_BURNING_TABLE_4_CAKE_BHATTI, (2, 3)))
    { LockedUntil = 75, Caption = "Cake Stove" });

/// <summary>
/// Plates takes no price or timer, so the key alone links this button to Table4_CupCakePlate.
/// </summary>
internal sealed class Table4_CupCake_PlatesUpgrade() : Table4_Upgrades(
    new("Cupcake Plates", unlockTable4CupCakePlates, "table4/cupcake-plate", (2700, 4000),
        Plates())
    { LockedUntil = 75, RecommendedFrom = (100, 120) });

/// <summary>
/// Works like the cupcake plates through its own key, but keeps the default recommendation levels.
/// </summary>
internal sealed class Table4_Cake_PlatesUpgrade() : Table4_Upgrades(
    new("Cake Stands", unlockTable4CakePlates, "table4/cake-plate", (2800, 4200),
        Plates())
    { LockedUntil = 75, Caption = "Cake Plates" });
