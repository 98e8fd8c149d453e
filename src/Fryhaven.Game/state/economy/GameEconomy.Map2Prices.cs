/*
 * Gives typed access to the prices and machine times of three restaurants, with each value living
 * in Store rather than in a field of this class. A getter asks Store for the value under a key
 * constant and hands over the opening value as the fallback, so that number is what callers see
 * until something is stored. A setter passes its value straight on with no range check, so the
 * caller must work out a sensible number first. The properties do not depend on each other and can
 * be used in any order. Property and key names often differ, so follow the key when tracing a
 * value.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

// Prices in coins and kitchen times in seconds of restaurants 4 to 6, as the upgrades have left them.
public sealed partial class GameEconomy
{
    // Restaurant 4
    public int PRICE_OF_TABLE_4_IceCream
    { get => Store.GetInt(priceOfTable4IceCream, 12); set => Store.SetInt(priceOfTable4IceCream, value); }
    /// <summary>
    /// The 8 counts only while Store has nothing under this key. Raising it to 9 changes what new
    /// players see, but a player whose stored price is 10 still gets 10.
    /// </summary>
    public int PRICE_OF_TABLE_4_Cake
    { get => Store.GetInt(priceOfTable4Cake, 8); set => Store.SetInt(priceOfTable4Cake, value); }
    /// <summary>
    /// The spelling is part of the public name, so a rename has to reach every caller. The key
    /// constant can stay as it is, which keeps stored values reachable.
    /// </summary>
    public int PRICE_OF_TABLE_4_Pestries
    { get => Store.GetInt(priceOfTable4Pestries, 8); set => Store.SetInt(priceOfTable4Pestries, value); }
    /// <summary>
    /// A compound assignment runs both accessors: with nothing stored, adding 2 reads the fallback
    /// 8 and stores 10, and later reads give 10.
    /// </summary>
    public int PRICE_OF_TABLE_4_CUP_CAKE
    { get => Store.GetInt(priceOfTable4_CupCake, 8); set => Store.SetInt(priceOfTable4_CupCake, value); }
    /// <summary>
    /// Kept apart from the price of the cup cake itself, so raising one leaves the other alone.
    /// Adding the 8 and the 5 together for an order is left to the caller.
    /// </summary>
    public int PRICE_OF_TABLE_4_COOKIES_CUP_CAKE
    { get => Store.GetInt(priceOfTable4_CookiesCupCake, 5); set => Store.SetInt(priceOfTable4_CookiesCupCake, value); }
    public int PRICE_OF_TABLE_4_STRAWBERY_CUP_CAKE
    { get => Store.GetInt(priceOfTable4_StrawberyCupCake, 5); set => Store.SetInt(priceOfTable4_StrawberyCupCake, value); }
    public int PRICE_OF_TABLE_4_CHERRY_CUP_CAKE
    { get => Store.GetInt(priceOfTable4_CherryCupCake, 5); set => Store.SetInt(priceOfTable4_CherryCupCake, value); }
    /// <summary>
    /// The cake and the cup cake have separate keys for their chocolate flavours although both open
    /// at 6, so an upgrade to one does not touch the other.
    /// </summary>
    public int PRICE_OF_TABLE_4_CakeChoclateFlavour
    { get => Store.GetInt(priceOfTable4_CakeChoclateFlavour, 6); set => Store.SetInt(priceOfTable4_CakeChoclateFlavour, value); }
    public int PRICE_OF_TABLE_4_CakeStrawberyFlavour
    {
        get => Store.GetInt(priceOfTable4_CakeStrawberyFlavour, 6);
        set => Store.SetInt(priceOfTable4_CakeStrawberyFlavour, value);
    }
    /// <summary>
    /// Not the same value as PRICE_OF_TABLE_4_CakeStrawberyFlavour: both fall back to 6, but the
    /// keys differ and the names are easy to confuse.
    /// </summary>
    public int PRICE_OF_TABLE_4_CakeStrabery
    { get => Store.GetInt(priceOfTable4_CakeStrabery, 6); set => Store.SetInt(priceOfTable4_CakeStrabery, value); }
    public int PRICE_OF_TABLE_4_Brownies
    { get => Store.GetInt(priceOfTable4_Brownies, 12); set => Store.SetInt(priceOfTable4_Brownies, value); }
    public int PRICE_OF_TABLE_4_CupCakeStraberyFlavour
    {
        get => Store.GetInt(priceOfTable4_CupCakeStraberyFlavour, 6);
        set => Store.SetInt(priceOfTable4_CupCakeStraberyFlavour, value);
    }
    public int PRICE_OF_TABLE_4_CupCakeMangoFlavour
    { get => Store.GetInt(priceOfTable4_CupCakeMangoFlavour, 6); set => Store.SetInt(priceOfTable4_CupCakeMangoFlavour, value); }
    public int PRICE_OF_TABLE_4_CupCakeChoclateFlavour
    {
        get => Store.GetInt(priceOfTable4_CupCakeChoclateFlavour, 6);
        set => Store.SetInt(priceOfTable4_CupCakeChoclateFlavour, value);
    }
    public int PRICE_OF_TABLE_4_CakePineApple
    { get => Store.GetInt(priceOfTable4_CakePineApple, 5); set => Store.SetInt(priceOfTable4_CakePineApple, value); }
    /// <summary>
    /// The key constant says Barries where the property says Berries, so a search for one name does
    /// not find the other.
    /// </summary>
    public int PRICE_OF_TABLE_4_CakeBerries
    { get => Store.GetInt(priceOfTable4_CakeBarries, 5); set => Store.SetInt(priceOfTable4_CakeBarries, value); }
    public int PRICE_OF_TABLE_4_CakeCream
    { get => Store.GetInt(priceOfTable4CakeCream, 5); set => Store.SetInt(priceOfTable4CakeCream, value); }
    /// <summary>
    /// A shorter machine time is the better one, the reverse of a price. Taking 1 off the opening 8
    /// stores 7, and since nothing here sets a floor, the caller has to stop before zero.
    /// </summary>
    public int TIMER_OF_TABLE_4_ICE_CREAM_MAKER
    { get => Store.GetInt(timerOfTable4_IceCream_Machine, 8); set => Store.SetInt(timerOfTable4_IceCream_Machine, value); }
    public int TIMER_OF_TABLE_4_BROWNIES_MAKER
    { get => Store.GetInt(timerOfTable4_Brownies_Maker, 8); set => Store.SetInt(timerOfTable4_Brownies_Maker, value); }
    /// <summary>
    /// Cooking and burning are two independent values. Burning opens at 7, below the 8 for cooking,
    /// and no accessor compares them, so code must not assume that the burn time is the larger.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_4_CUP_CAKE_STOVE
    { get => Store.GetInt(timerOfTable4_Cooking_CupCake, 8); set => Store.SetInt(timerOfTable4_Cooking_CupCake, value); }
    /// <summary>
    /// Kept under the BurningDonut key although the property speaks of the cup cake stove. Pointing
    /// it at another key would leave stored burn times behind and bring back the 7.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_4_CUP_CAKE_STOVE
    { get => Store.GetInt(timerOfTable4_BurningDonut, 7); set => Store.SetInt(timerOfTable4_BurningDonut, value); }
    /// <summary>
    /// The key says only Cake where the property adds BHATTI. This pair is separate from the cup
    /// cake stove, though both open at 8 and 7.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_4_CAKE_BHATTI
    { get => Store.GetInt(timerOfTable4_Cooking_Cake, 8); set => Store.SetInt(timerOfTable4_Cooking_Cake, value); }
    public int TIMER_OF_BURNING_TABLE_4_CAKE_BHATTI
    { get => Store.GetInt(timerOfTable4_BurningCake, 7); set => Store.SetInt(timerOfTable4_BurningCake, value); }

    // Restaurant 5
    public int PRICE_OF_TABLE_5_RICE1
    { get => Store.GetInt(priceOfTable5Rice1, 9); set => Store.SetInt(priceOfTable5Rice1, value); }
    /// <summary>
    /// Crabs, mussels, shrimps and chilli all open at 6 but have a key each, so raising all four
    /// takes four assignments.
    /// </summary>
    public int PRICE_OF_TABLE_5_CRABS
    { get => Store.GetInt(priceOfTable5Crabs, 6); set => Store.SetInt(priceOfTable5Crabs, value); }
    public int PRICE_OF_TABLE_5_MUSSELS
    { get => Store.GetInt(priceOfTable5Mussels, 6); set => Store.SetInt(priceOfTable5Mussels, value); }
    public int PRICE_OF_TABLE_5_SHRIMPS
    { get => Store.GetInt(priceOfTable5Shrimps, 6); set => Store.SetInt(priceOfTable5Shrimps, value); }
    public int PRICE_OF_TABLE_5_CHILLI
    { get => Store.GetInt(priceOfTable5Chilli, 6); set => Store.SetInt(priceOfTable5Chilli, value); }
    /// <summary>
    /// Holds the price only. The time of the lemon machine is TIMER_OF_TABLE_5_LEMON_MAKER under
    /// its own key, and setting one leaves the other as it was.
    /// </summary>
    public int PRICE_OF_TABLE_5_LEMON
    { get => Store.GetInt(priceOfTable5Lemon, 7); set => Store.SetInt(priceOfTable5Lemon, value); }
    /// <summary>
    /// Stored under RiceAdon. TIMER_OF_TABLE_5_SUSHI_MAKER likewise maps to a key that says rice,
    /// so look for rice when tracing either sushi value.
    /// </summary>
    public int PRICE_OF_TABLE_5_SUSHI_ADON
    { get => Store.GetInt(priceOfTable5RiceAdon, 7); set => Store.SetInt(priceOfTable5RiceAdon, value); }
    /// <summary>
    /// Reads and writes the CuttleFish key, not one named after chicken. The cuttle fish stove
    /// times below use that word in both property and key.
    /// </summary>
    public int PRICE_OF_TABLE_5_CHICKEN
    { get => Store.GetInt(priceOfTable5CuttleFish, 8); set => Store.SetInt(priceOfTable5CuttleFish, value); }
    public int PRICE_OF_TABLE_5_RED_SAUCE
    { get => Store.GetInt(priceOfTable5RedSauce, 6); set => Store.SetInt(priceOfTable5RedSauce, value); }
    public int PRICE_OF_TABLE_5_WHITE_SAUCE
    { get => Store.GetInt(priceOfTable5WhiteSauce, 6); set => Store.SetInt(priceOfTable5WhiteSauce, value); }
    /// <summary>
    /// RED_FLAVOUR is not RED_SAUCE. Both open at 6 under keys of their own, so mixing them up
    /// would not show until one of them had been upgraded.
    /// </summary>
    public int PRICE_OF_TABLE_5_RED_FLAVOUR
    { get => Store.GetInt(priceOfTable5RedFlavour, 6); set => Store.SetInt(priceOfTable5RedFlavour, value); }
    public int PRICE_OF_TABLE_5_PURPLE_FLAVOUR
    { get => Store.GetInt(priceOfTable5PurpleFlavour, 6); set => Store.SetInt(priceOfTable5PurpleFlavour, value); }
    public int PRICE_OF_TABLE_5_BANANA
    { get => Store.GetInt(priceOfTable5Banana, 5); set => Store.SetInt(priceOfTable5Banana, value); }
    public int PRICE_OF_TABLE_5_BERRIES
    { get => Store.GetInt(priceOfTable5Berries, 5); set => Store.SetInt(priceOfTable5Berries, value); }
    public int PRICE_OF_TABLE_5_STRABERY
    { get => Store.GetInt(priceOfTable5Strabery, 5); set => Store.SetInt(priceOfTable5Strabery, value); }
    /// <summary>
    /// Restaurant 6 has a coconut price as well, opening at 8 under another key. Only the table
    /// number in the property name tells the two apart.
    /// </summary>
    public int PRICE_OF_TABLE_5_COCONUT
    { get => Store.GetInt(priceOfTable5Coconut, 10); set => Store.SetInt(priceOfTable5Coconut, value); }
    public int PRICE_OF_TABLE_5_ICE
    { get => Store.GetInt(priceOfTable5Ice, 9); set => Store.SetInt(priceOfTable5Ice, value); }
    /// <summary>
    /// Burning is listed before cooking here, the reverse of restaurant 4. Both are plain integers,
    /// so swapping the 7 and the 8 would still compile.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_5_RICE1_STOVE
    { get => Store.GetInt(timerOfTable5BurningRice1, 7); set => Store.SetInt(timerOfTable5BurningRice1, value); }
    public int TIMER_OF_COOKING_TABLE_5_RICE1_STOVE
    { get => Store.GetInt(timerOfTable5CookingRice1, 8); set => Store.SetInt(timerOfTable5CookingRice1, value); }
    public int TIMER_OF_BURNING_TABLE_5_CUTTLE_FISH_STOVE
    { get => Store.GetInt(timerOfTable5BurningCuttleFish, 8); set => Store.SetInt(timerOfTable5BurningCuttleFish, value); }
    /// <summary>
    /// Written CUTTLEFISH here but CUTTLE_FISH in the burning property. The 10 is the longest
    /// opening time in the file.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_5_CUTTLEFISH_STOVE
    { get => Store.GetInt(timerOfTable5CookingCuttleFish, 10); set => Store.SetInt(timerOfTable5CookingCuttleFish, value); }
    public int TIMER_OF_TABLE_5_SUSHI_MAKER
    { get => Store.GetInt(timerOfTable5_Rice_Maker, 8); set => Store.SetInt(timerOfTable5_Rice_Maker, value); }
    public int TIMER_OF_TABLE_5_COCONUT_MAKER
    { get => Store.GetInt(timerOfTable5_Coconut_Maker, 8); set => Store.SetInt(timerOfTable5_Coconut_Maker, value); }
    public int TIMER_OF_TABLE_5_ICE_MAKER
    { get => Store.GetInt(timerOfTable5_Ice_Maker, 8); set => Store.SetInt(timerOfTable5_Ice_Maker, value); }
    public int TIMER_OF_TABLE_5_LEMON_MAKER
    { get => Store.GetInt(timerOfTable5_Lemon_Maker, 8); set => Store.SetInt(timerOfTable5_Lemon_Maker, value); }

    // Restaurant 6
    public int PRICE_OF_TABLE_6_PIE
    { get => Store.GetInt(priceOfTable6Wafers, 10); set => Store.SetInt(priceOfTable6Wafers, value); }
    /// <summary>
    /// For the dishes of this restaurant the keys mostly name something else: this one uses
    /// FlowerChoco, and the plain pie uses Wafers. The key decides which stored number is read, so
    /// keep each pairing as it is, or one dish would show the price of another.
    /// </summary>
    public int PRICE_OF_TABLE_6_PINEAPPLE_PIE
    { get => Store.GetInt(priceOfTable6FlowerChoco, 8); set => Store.SetInt(priceOfTable6FlowerChoco, value); }
    public int PRICE_OF_TABLE_6_PIE_GRAPES
    { get => Store.GetInt(priceOfTable6Banana, 7); set => Store.SetInt(priceOfTable6Banana, value); }
    public int PRICE_OF_TABLE_6_Pie_Cream
    { get => Store.GetInt(priceOfTable6ChocolateWaffer, 8); set => Store.SetInt(priceOfTable6ChocolateWaffer, value); }
    /// <summary>
    /// The donut properties sit on cake keys: DONUT on Cake, SPRINKLES_DONUT on CakeFruit and
    /// CHOCOLATE_DONUT on CakeChocolate. The fruit cake further down uses an ice cream key instead.
    /// </summary>
    public int PRICE_OF_TABLE_6_DONUT
    { get => Store.GetInt(priceOfTable6Cake, 10); set => Store.SetInt(priceOfTable6Cake, value); }
    public int PRICE_OF_TABLE_6_SPRINKLES_DONUT
    { get => Store.GetInt(priceOfTable6CakeFruit, 7); set => Store.SetInt(priceOfTable6CakeFruit, value); }
    public int PRICE_OF_TABLE_6_CHOCOLATE_DONUT
    { get => Store.GetInt(priceOfTable6CakeChocolate, 8); set => Store.SetInt(priceOfTable6CakeChocolate, value); }
    /// <summary>
    /// Uses CakeIceCream, while TIMER_OF_TABLE_6_COCONUTMAKER uses IceCreamMaker, so neither
    /// coconut value can be found by searching the keys for coconut.
    /// </summary>
    public int PRICE_OF_TABLE_6_COCONUT
    { get => Store.GetInt(priceOfTable6CakeIceCream, 8); set => Store.SetInt(priceOfTable6CakeIceCream, value); }
    /// <summary>
    /// The key constants only number these: mango is IceCream1, pista is IceCream2, and IceCream3
    /// belongs to VEMICELLI.
    /// </summary>
    public int PRICE_OF_TABLE_6_ICECREAM_MANGO
    { get => Store.GetInt(priceOfTable6IceCream1, 9); set => Store.SetInt(priceOfTable6IceCream1, value); }
    public int PRICE_OF_TABLE_6_ICECREAM_PISTA
    { get => Store.GetInt(priceOfTable6IceCream2, 9); set => Store.SetInt(priceOfTable6IceCream2, value); }
    /// <summary>
    /// One letter away from PRICE_OF_TABLE_6_VERMICELLI, and either name compiles. This one opens
    /// at 9 under IceCream3, the other at 7 under IceCreamCandies.
    /// </summary>
    public int PRICE_OF_TABLE_6_VEMICELLI
    { get => Store.GetInt(priceOfTable6IceCream3, 9); set => Store.SetInt(priceOfTable6IceCream3, value); }
    public int PRICE_OF_TABLE_6_DRY_FRUIT
    { get => Store.GetInt(priceOfTable6IceCreamBerries, 8); set => Store.SetInt(priceOfTable6IceCreamBerries, value); }
    public int PRICE_OF_TABLE_6_FRUIT_CAKE
    { get => Store.GetInt(priceOfTable6IceCreamPineApple, 8); set => Store.SetInt(priceOfTable6IceCreamPineApple, value); }
    public int PRICE_OF_TABLE_6_VERMICELLI
    { get => Store.GetInt(priceOfTable6IceCreamCandies, 7); set => Store.SetInt(priceOfTable6IceCreamCandies, value); }
    public int PRICE_OF_TABLE_6_JELLY
    { get => Store.GetInt(priceOfTable6IceCreamStrabery, 8); set => Store.SetInt(priceOfTable6IceCreamStrabery, value); }
    /// <summary>
    /// Milk and powder open at 21 each, well above the next highest opening price in the file,
    /// which is 12. They have separate keys and move separately.
    /// </summary>
    public int PRICE_OF_TABLE_6_CUSTARD_MILK
    { get => Store.GetInt(priceOfTable6IceCreamChocolate, 21); set => Store.SetInt(priceOfTable6IceCreamChocolate, value); }
    public int PRICE_OF_TABLE_6_CUSTARD_POWDER
    { get => Store.GetInt(priceOfTable6IceCreamWafer, 21); set => Store.SetInt(priceOfTable6IceCreamWafer, value); }
    public int PRICE_OF_TABLE_6_MILK_SHAKE
    { get => Store.GetInt(priceOfTable6MilkGlass, 12); set => Store.SetInt(priceOfTable6MilkGlass, value); }
    /// <summary>
    /// The pie stove times use Wafer keys, in line with the Wafers key of the pie price. Burning
    /// opens at 6 against 8 for cooking, a wider gap than on the stoves of restaurant 4.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_6_PIE_STOVE
    { get => Store.GetInt(timerOfTable6CookingWafer, 8); set => Store.SetInt(timerOfTable6CookingWafer, value); }
    public int TIMER_OF_BURNING_TABLE_6_PIE_STOVE
    { get => Store.GetInt(timerOfTable6BurningWafer, 6); set => Store.SetInt(timerOfTable6BurningWafer, value); }
    public int TIMER_OF_COOKING_TABLE_6_CUSTARD_STOVE
    { get => Store.GetInt(timerOfTable6CookingCustard, 8); set => Store.SetInt(timerOfTable6CookingCustard, value); }
    public int TIMER_OF_BURNING_TABLE_6_CUSTARD_STOVE
    { get => Store.GetInt(timerOfTable6BurningCustard, 6); set => Store.SetInt(timerOfTable6BurningCustard, value); }
    /// <summary>
    /// The time is kept under CakeMaker, which matches the Cake key behind the donut price.
    /// </summary>
    public int TIMER_OF_TABLE_6_DONUT_MAKER
    { get => Store.GetInt(timerOfTable6CakeMaker, 8); set => Store.SetInt(timerOfTable6CakeMaker, value); }
    public int TIMER_OF_TABLE_6_MILK_JUG
    { get => Store.GetInt(timerOfTable6MilkJug, 8); set => Store.SetInt(timerOfTable6MilkJug, value); }
    public int TIMER_OF_TABLE_6_COCONUTMAKER
    { get => Store.GetInt(timerOfTable6IceCreamMaker, 8); set => Store.SetInt(timerOfTable6IceCreamMaker, value); }
}
