/*
 * Supplies the string keys under which dish prices and kitchen timers are looked up, as constants
 * that hold names and not amounts. Most restaurants pair a price key with a timer key by dish, but
 * only the field names show the pairing, since many quoted values name another dish. Keys written
 * with nameof follow a rename of their field and quoted ones do not. A trailing underscore, where
 * present, is part of the key and must be kept.
 */
namespace Fryhaven.Game.State;

// Stored keys of the prices and kitchen timers of restaurants 0 to 5. Where two fields hold one key, they share the stored
// value.
internal static partial class GameConstants
{
    // Restaurant 0
    public const string priceOfTable1NewMuffin = "Price_Of_TABLE_1_NEW_MUFFIN_";
    /// <summary>
    /// The keys of this group say TABLE_1_NEW although they belong to restaurant 0. Restaurant 1
    /// uses Table1 without NEW, so that word and the capitals keep the two sets apart.
    /// </summary>
    public const string priceOfTable1NewOmelette = "Price_Of_TABLE_1_NEW_OMELETTE_";
    public const string priceOfTable1NewPatty = "Price_Of_TABLE_1_NEW_PATTY_";
    public const string priceOfTable1NewCheese = "Price_Of_TABLE_1_NEW_CHEESE_";
    public const string priceOfTable1NewHotCake = "Price_Of_TABLE_1_NEW_HOT_CAKE_";
    /// <summary>
    /// Starts with TIMER_OF in capitals, while the coffee machine key two lines down starts with
    /// Timer_Of. The two prefixes are unequal in an exact comparison, so a single prefix test does
    /// not cover the timers of this restaurant.
    /// </summary>
    public const string timerOfTable1NewCookingMuffinStove = "TIMER_OF_TABLE_1_NEW_COOKING_MUFFIN_STOVE_";
    public const string timerOfTable1NewBurningMuffinStove = "TIMER_OF_TABLE_1_NEW_BURNING_MUFFIN_STOVE_";
    public const string timerOfTable1NewCoffeeMachine = "Timer_Of_TABLE_1_NEW_COFFEE_MACHINE_";
    public const string priceOfTable1NewCoffee = "Price_Of_TABLE_1_NEW_COFFEE_";

    // Restaurant 1
    public const string priceOfTable1Steak = "priceOfTable1Steak_";
    public const string priceOfTable1Fish = "priceOfTable1Fish_";
    /// <summary>
    /// Cooking and burning are two separate keys for one stove, and the fish stove below follows
    /// the same scheme. A change to a stove's timing usually has to consider both values.
    /// </summary>
    public const string timerOfTable1CookingPattyStove = "timerOfTable1CookingPattyStove_";
    public const string timerOfTable1BurningPattyStove = "timerOfTable1BurningPattyStove_";
    public const string timerOfTable1CookingFishStove = "timerOfTable1CookingFishStove_";
    public const string timerOfTable1BurningFishStove = "timerOfTable1BurningFishStove_";
    public const string priceOfTable1_Salad_Tomato = "priceOfTable1_Salad_Tomato_";
    public const string priceOfTable1_Fries = "priceOfTable1_Fries_";
    public const string priceOfTable1_Salad_Lettuce = "priceOfTable1_Salad_Lettuce_";
    public const string priceOfTable1_Sauce_Red = "priceOfTable1_Sauce_Red_";
    public const string priceOfTable1_Sauce_Brown = "priceOfTable1_Sauce_Brown_";
    public const string timerOfTable1JuicerMachine = "timerOfTable1JuicerMachine_";
    public const string timerOfTable1CakeMaker = "timerOfTable1CakeMaker_";
    public const string priceOfTable1Juice = "priceOfTable1Juice_";
    public const string priceOfTable1Cake = "priceOfTable1Cake_";

    // Restaurant 2
    public const string priceOfTable2_Salad_Cucumber = "priceOfTable2_Salad_Cucumber_";
    public const string priceOfTable2_Salad_Onion = "priceOfTable2_Salad_Onion_";
    public const string priceOfTable2_Sauce_White = "priceOfTable2_Sauce_White_";
    public const string priceOfTable2_Pasta = "priceOfTable2_Pasta_";
    public const string priceOfTable2_Lobster = "priceOfTable2_Lobster_";
    /// <summary>
    /// Hot dog and patty use nameof and so have no trailing underscore, unlike the quoted prices
    /// around them. Code that adds or strips that character for the whole group would miss these
    /// two.
    /// </summary>
    public const string priceOfTable2_HotDog = nameof(priceOfTable2_HotDog);
    public const string priceOfTable2_Patty = nameof(priceOfTable2_Patty);
    public const string priceOfTable2_Octopus = "priceOfTable2_Octopus_";
    public const string priceOfTable2Juice = "priceOfTable2Juice_";
    public const string priceOfTable2_VegiCup = "priceOfTable2_VegiCup_";
    public const string timerOfTable2_Vegi_CupMaker = "timerOfTable2_Vegi_CupMaker_";
    /// <summary>
    /// The field has an underscore before Jug but the key does not: it reads timerOfTable2Jug_.
    /// </summary>
    public const string timerOfTable2_Jug = "timerOfTable2Jug_";
    public const string timerOfTable2CookingLobsterStove = "timerOfTable2CookingLobsterStove_";
    public const string timerOfTable2BurningLobsterStove = "timerOfTable2BurningLobsterStove_";
    public const string timerOfTable2CookingOctopusStove = "timerOfTable2CookingOctopusStove_";
    public const string timerOfTable2BurningOctopusStove = "timerOfTable2BurningOctopusStove_";

    // Restaurant 3
    public const string priceOfTable3_OctopusPotato = "priceOfTable3_Corn_";
    public const string priceOfTable3_FriedChicken_Adon1 = "priceOfTable3_FridChicken_Adon1_";
    /// <summary>
    /// Adon3 comes before Adon2 in this list, and neither key contains a number: 3 maps to
    /// PieStrawberry and 2 to Cream. Neither the order of lines nor the key text tells which add-on
    /// is meant.
    /// </summary>
    public const string priceOfTable3_FridChicken_Adon3 = "priceOfTable3_PieStrawberry_";
    public const string priceOfTable3_FridChicken_Adon2 = "priceOfTable3_Cream_";
    public const string priceOfTable3_Octopus_Lemon = "priceOfTable3_Tomato_";
    /// <summary>
    /// Holds a Chicken key for an octopus salad price. The fried chicken add-ons use other keys, so
    /// changing the value stored here does not touch them.
    /// </summary>
    public const string priceOfTable3_Octopus_Salad = "priceOfTable3_Chicken_";
    public const string priceOfTable3_CrabAdOn_2 = "priceOfTable3_Red_Sauce_";
    public const string priceOfTable3Juice = "priceOfTable3Juice_";
    public const string priceOfTable3IceCream = "priceOfTable3IceCream_";
    public const string priceOfTable3Crab_Adon1 = "priceOfTable3GreenSauce_";
    public const string priceOfTable3_IceCream_Adon1 = "priceOfTable3Pista_";
    public const string priceOfTable3IceCream_Adon2 = "priceOfTable3Mango_";
    public const string priceOfTable3IceCream_Adon3 = "priceOfTable3Strawberry_";
    public const string timerOfTable3_Juicer = "timerOfTable3Juicer_";
    public const string timerOfTable3_IceCream = "timerOfTable3IceCream_";
    public const string timerOfTable3CookingOctopusStove = "timerOfTable3CookingSoupStove_";
    /// <summary>
    /// The fried chicken timer uses the Pie_CupMaker key, while priceOfTable3_Pie has a key of its
    /// own at the end of the group. The chicken steamer timer is a third, unrelated key.
    /// </summary>
    public const string timerOfTable3_FridChicken = "timerOfTable3_Pie_CupMaker_";
    public const string timerOfTable3BurningOctopusStove = "timerOfTable3BurningSoupStove_";
    public const string timerOfTable3BurningCrab = "timerOfTable3BurningEmpanadaFryer_";
    public const string priceOfTable3_Cuttle_Fish = "priceOfTable3_Soup_";
    /// <summary>
    /// Crab is kept under Empanada here and in both of its timers, just as cuttlefish is kept under
    /// Soup above. The octopus timers also say Soup, so that word alone does not identify a dish.
    /// </summary>
    public const string priceOfTable3_Crab = "priceOfTable3_Empanada_";
    public const string timerOfTable3CrabStove = "timerOfTable3EmpanadaFryer_";
    public const string timerOfTable3ChickenSteamer = "timerOfTable3ChickenSteamer_";
    public const string priceOfTable3_Pie = "priceOfTable3_Pie_";

    // Restaurant 4
    public const string timerOfTable4_IceCream_Machine = "timerOfTable4Coffee_Machine_";
    public const string timerOfTable4_Brownies_Maker = "timerOfTable4Cookies_Maker_";
    public const string timerOfTable4_Cooking_CupCake = "timerOfTable4Donut_";
    /// <summary>
    /// Burning counterpart of timerOfTable4_Cooking_CupCake. Only this field keeps the word Donut
    /// in its name, but both keys do.
    /// </summary>
    public const string timerOfTable4_BurningDonut = "timerOfTable4BurningDonut_";
    public const string timerOfTable4_Cooking_Cake = "timerOfTable4Cake_";
    public const string timerOfTable4_BurningCake = "timerOfTable4BurningCake_";
    public const string priceOfTable4IceCream = "priceOfTable4Cofee_";
    public const string priceOfTable4Cake = "priceOfTable4Cake_";
    /// <summary>
    /// Begins with the whole cake key, priceOfTable4Cake_, and adds Cream with no closing
    /// underscore. A prefix match on the cake price therefore catches this key as well.
    /// </summary>
    public const string priceOfTable4CakeCream = "priceOfTable4Cake_Cream";
    /// <summary>
    /// Equal to the value of priceOfTable4Cake, so writing a price through either field changes
    /// what the other reads.
    /// </summary>
    public const string priceOfTable4Pestries = "priceOfTable4Cake_";
    public const string priceOfTable4_CupCake = "priceOfTable4Donut_";
    public const string priceOfTable4_CookiesCupCake = "priceOfTable4Coconut_";
    /// <summary>
    /// Strawberry maps to Sparkle and cherry to RedSparkle. The second key contains the first one's
    /// word, so compare whole keys and not fragments.
    /// </summary>
    public const string priceOfTable4_StrawberyCupCake = "priceOfTable4Sparkle_";
    public const string priceOfTable4_CherryCupCake = "priceOfTable4RedSparkle_";
    public const string priceOfTable4_CakeChoclateFlavour = "priceOfTable4CakeChoclate_";
    /// <summary>
    /// The strawberry flavour sits under a Mango key, and the next field, spelled Strabery, has a
    /// key of its own. They are two prices despite the similar names.
    /// </summary>
    public const string priceOfTable4_CakeStrawberyFlavour = "priceOfTable4CakeMangoFlavour_";
    public const string priceOfTable4_CakeStrabery = "priceOfTable4CakeStrabery_";
    public const string priceOfTable4_Brownies = "priceOfTable4Cookies_";
    public const string priceOfTable4_CupCakeChoclateFlavour = "priceOfTable4DonutChoclate_";
    public const string priceOfTable4_CupCakeMangoFlavour = "priceOfTable4DonutMangoFlavour_";
    public const string priceOfTable4_CupCakeStraberyFlavour = "priceOfTable4DonutStraberyFlavour_";
    public const string priceOfTable4_CakePineApple = "priceOfTable4CakePineApple_";
    public const string priceOfTable4_CakeBarries = "priceOfTable4CakeBarries_";

    // Restaurant 5
    public const string priceOfTable5Rice1 = nameof(priceOfTable5Rice1);
    public const string priceOfTable5Crabs = nameof(priceOfTable5Crabs);
    /// <summary>
    /// The key ends in Mussles and the field in Mussels, which is why nameof cannot stand here as
    /// it does for its neighbours.
    /// </summary>
    public const string priceOfTable5Mussels = "priceOfTable5Mussles";
    public const string priceOfTable5Shrimps = nameof(priceOfTable5Shrimps);
    public const string priceOfTable5Chilli = nameof(priceOfTable5Chilli);
    public const string priceOfTable5Lemon = nameof(priceOfTable5Lemon);
    public const string priceOfTable5RiceAdon = nameof(priceOfTable5RiceAdon);
    public const string timerOfTable5BurningRice1 = nameof(timerOfTable5BurningRice1);
    public const string timerOfTable5CookingRice1 = nameof(timerOfTable5CookingRice1);
    public const string timerOfTable5BurningCuttleFish = nameof(timerOfTable5BurningCuttleFish);
    public const string timerOfTable5CookingCuttleFish = nameof(timerOfTable5CookingCuttleFish);
    /// <summary>
    /// The word Cooking appears in this key although it holds a price. The cooking time is
    /// timerOfTable5CookingCuttleFish, which differs from it only in the first word.
    /// </summary>
    public const string priceOfTable5CuttleFish = "priceOfTable5CookingCuttleFish";
    public const string priceOfTable5RedSauce = nameof(priceOfTable5RedSauce);
    public const string priceOfTable5WhiteSauce = nameof(priceOfTable5WhiteSauce);
    public const string priceOfTable5RedFlavour = nameof(priceOfTable5RedFlavour);
    public const string priceOfTable5PurpleFlavour = nameof(priceOfTable5PurpleFlavour);
    public const string priceOfTable5Banana = nameof(priceOfTable5Banana);
    public const string priceOfTable5Berries = nameof(priceOfTable5Berries);
    public const string priceOfTable5Strabery = nameof(priceOfTable5Strabery);
    public const string priceOfTable5Coconut = nameof(priceOfTable5Coconut);
    public const string priceOfTable5Ice = nameof(priceOfTable5Ice);
    /// <summary>
    /// The four maker timers drop the underscore after the 5 and add one at the end, so nameof
    /// would not reproduce them.
    /// </summary>
    public const string timerOfTable5_Rice_Maker = "timerOfTable5Rice_Maker_";
    public const string timerOfTable5_Coconut_Maker = "timerOfTable5Coconut_Maker_";
    public const string timerOfTable5_Ice_Maker = "timerOfTable5Ice_Maker_";
    public const string timerOfTable5_Lemon_Maker = "timerOfTable5Lemon_Maker_";
}
