/*
 * Gives the stored upgrade and unlock values of the first restaurants their string keys, as
 * compile-time constants. Code uses the constant's name, but a save is tied to the string, so
 * renaming a constant here does no harm while changing its string leaves the player's stored value
 * behind. The two often differ, so take a key from its string and do not derive it from its name.
 * A machine's string is also the tail of the key built with coinsUpgraded, as in
 * COINS_UPGRADED_UPGRADE_TABLE_0_DONUT, so changing it detaches both values.
 */
namespace Fryhaven.Game.State;

// Stored keys of the upgrade levels and unlocked station counts of restaurants 0 to 5.
internal static partial class GameConstants
{
    // Followed by a machine's upgrade key: the level of its price upgrade
    public const string coinsUpgraded = "COINS_UPGRADED_";

    // Restaurant 0
    public const string upgradeTable0Donut = "UPGRADE_TABLE_0_DONUT";
    /// <summary>
    /// This key and the donut's end without an underscore, while the other keys of restaurant 0 end
    /// with one. The ending is part of the key: UPGRADE_TABLE_0_STRABERYJAM_ would name a different
    /// entry.
    /// </summary>
    public const string upgradeTable0StraberyJam = "UPGRADE_TABLE_0_STRABERYJAM";
    public const string upgradeTable0YellowJam = "UPGRADE_TABLE_0_YELLOWJAM_";
    public const string upgradeTable0Chocolatebar = "UPGRADE_TABLE_0_CHOCOLATE_";
    public const string upgradeTable0Sprinkles = "UPGRADE_TABLE_0_SPRINKLES_";
    public const string unlockTable0DonutStoves = "UNLOCK_TABLE_0_DONUT_STOVE_";
    public const string unlockTable0DonutPlate = "UNLOCK_TABLE_0_DONUT_PLATE_";
    public const string upgradeTable0ShakeMachine = "UPGRADE_TABLE_0_SHAKE_MACHINE_";

    // Restaurant 1
    public const string upgradeTable1Steak = "UPGRADE_TABLE_1_STEAK_";
    public const string upgradeTable1Fish = "UPGRADE_TABLE_1_Fish_";
    /// <summary>
    /// The stove's string says PATTY and the plates' string says STEAK, though both constants say
    /// steak, so searching for either word finds only one of the pair.
    /// </summary>
    public const string unlockTable1SteakStoves = "UNLOCK_TABLE_1_PATTY_STOVE_";
    public const string unlockTable1FishStoves = "UNLOCK_TABLE_1_Fish_STOVE_";
    /// <summary>
    /// The string carries no restaurant number, nor does the one for fries below, so a search for
    /// TABLE_1_ misses both. Another restaurant that used either string would share its stored
    /// level.
    /// </summary>
    public const string upgradeTable1SaladSteak = "UPGRADE_TABLE_SALAD_LETTUCE_";
    public const string upgradeTable1SauceRed = "UPGRADE_TABLE_1_SAUCE_RED_";
    public const string upgradeTable1SauceBrown = "UPGRADE_TABLE_1_SAUCE_BROWN_";
    public const string upgradeTable1JuicerMachine = "UPGRADE_TABLE_1_JUICER_MACHINE_";
    public const string upgradeTable1CakeMaker = "UPGRADE_TABLE_1_CAKE_MAKER_";
    public const string unlockTable1SteakPlates = "UNLOCK_TABLE_1_STEAK_PLATES_";
    public const string unlockTable1FishPlates = "UNLOCK_TABLE_1_Fish_PLATES_";
    public const string upgradeTable1Fries = "UPGRADE_TABLE_FRIES_";

    // Restaurant 2
    public const string upgradeTable2SaladHotDog = "UPGRADE_TABLE_2_SALAD_CUCUMBER_";
    public const string upgradeTable2SaladBurger = "UPGRADE_TABLE_2_SALAD_ONION_";
    public const string upgradeTable2Kitchup = "UPGRADE_TABLE_2_SAUCE_WHITE_";
    public const string upgradeTable2CheezBurger = "UPGRADE_TABLE_2_PASTA_";
    public const string upgradeTable2HotDogBread = "UPGRADE_TABLE_2_HOTDOGBREAD_";
    public const string upgradeTable2HotDog = "UPGRADE_TABLE_2_HOTDOG_";
    /// <summary>
    /// OCTOPUS in restaurant 2's strings stands for the burger: its bread, stoves and plates share
    /// the word. The hot dog's stoves and plates say LOBSTER, but upgradeTable2HotDog and its bread
    /// say HOTDOG.
    /// </summary>
    public const string upgradeTable2BurgerBread = "UPGRADE_TABLE_2_OCTOPUS_";
    public const string upgradeTable2JuiceMachine = "UPGRADE_TABLE_2_JUG_";
    public const string upgradeTable2FrierMaker = "UPGRADE_TABLE_2_VEGI_CUP_MAKER_";
    public const string unlockTable2HotDogStoves = "UNLOCK_TABLE_2_LOBSTER_STOVE_";
    public const string unlockTable2BurgerStoves = "UNLOCK_TABLE_2_OCTOPUS_STOVE_";
    public const string unlockTable2HotDogPlates = "UNLOCK_TABLE_2_LOBSTER_PLATES_";
    public const string unlockTable2BurgerPlates = "UNLOCK_TABLE_2_OCTOPUS_PLATES_";

    // Restaurant 3
    public const string upgradeTable3_SkewerTomato = "UPGRADE_TABLE_3_FRIDCHICKEN_ADON2_";
    /// <summary>
    /// The numbers run against the order of declaration: onion is ADON1 and tomato ADON2. Swapping
    /// the strings to tidy them would exchange the two stored levels.
    /// </summary>
    public const string upgradeTable3_SkewerOnion = "UPGRADE_TABLE_3_FRIDCHICKEN_ADON1_";
    public const string upgradeTable3_SkewerCucumber = "UPGRADE_TABLE_3_PIE_STRAWBERRY_";
    public const string upgradeTable3_OctopusPotato = "UPGRADE_Table3_Octopus_Potato_";
    public const string UpgradeTable3_OctopusLemon = "UPGRADE_TABLE_3_TOMATO_";
    public const string UpgradeTable3_OctopusSalad = "UPGRADE_TABLE_3_CUTTLEFISH_ADON1_";
    public const string upgradeTable3Juicer = "UPGRADE_TABLE_3_JUICER_MACHINE_";
    public const string upgradeTable3IceCreamMaker = "UPGRADE_TABLE_3_ICE_CREAM_MAKER_";
    public const string unlockTable3CrabPlates = "UNLOCK_TABLE_3_EMPANADA_PLATES_";
    /// <summary>
    /// SOUP marks the octopus in this restaurant's strings, for its stoves, upgrade and plates, and
    /// EMPANADA marks the crab in the same way. The octopus's side items follow neither word: lemon
    /// is TOMATO and salad is CUTTLEFISH_ADON1.
    /// </summary>
    public const string unlockTable3OctopusStoves = "UNLOCK_TABLE_3_SOUP_STOVE_";
    public const string UpgradeTable3_Octopus_ = "UPGRADE_TABLE_3_SOUP_";
    public const string unlockTable3OctopusPlates = "UNLOCK_TABLE_3_SOUP_PLATES_";
    public const string unlockTable3SkewerPlates = "UNLOCK_TABLE_3_Skewer_PLATES_";
    public const string UpgradeTable3_Crab = "UPGRADE_TABLE_3_EMPANADA_";
    public const string unlockTable3CrabStove = "UNLOCK_TABLE_3_EMPANADA_FRYER_";
    public const string upgradeTable3ChickenSteamer = "UPGRADE_TABLE_3_CHICKEN_STEAMER_";
    /// <summary>
    /// Colours stand for the sauces in storage: GREEN is lemon and RED is garlic.
    /// </summary>
    public const string UpgradeTable3_LemonSauce = "UPGRADE_TABLE_3_GREEN_SAUCE_";
    public const string UpgradeTable3_GarlicSauce = "UPGRADE_TABLE_3_RED_SAUCE_";
    public const string upgradeTable3_Skewer = "UPGRADE_TABLE_3_PIE_MAKER_";
    public const string upgradeTable3_IceCreamBiscuits = "UPGRADE_TABLE_3_PISTA_";
    public const string upgradeTable3_IceCreamCram = "UPGRADE_TABLE_3_MANGO_";
    public const string upgradeTable3_IceCreamBerry = "UPGRADE_TABLE_3_STRAWBERRY_";

    // Restaurant 4
    public const string upgradeTable4IceCreamMachine = "UPGRADE_TABLE_4_COFFEE_MACHINE_";
    public const string upgradeTable4BrowniesOven = "UPGRADE_TABLE_4_COOKIES_OVEN_";
    public const string upgradeTable4Coffe = "UPGRADE_TABLE_4_COFFEE_CUP_";
    /// <summary>
    /// This string is the beginning of several others, such as UPGRADE_TABLE_4_CAKE_CREAM and
    /// UPGRADE_TABLE_4_CAKE_PINEAPPLE_. Picking keys by prefix would catch those too, so compare
    /// whole keys.
    /// </summary>
    public const string upgradeTable4Cake = "UPGRADE_TABLE_4_CAKE_";
    public const string upgradeTable4CakeCream = "UPGRADE_TABLE_4_CAKE_CREAM";
    /// <summary>
    /// Donut is the stored word for the cupcake, in its upgrade, flavours, fryer and plates; its
    /// toppings have words of their own, Coconut, Sparkle and RedSparkle. Restaurant 0 stores a
    /// donut as well, and the table number keeps the keys apart.
    /// </summary>
    public const string upgradeTable4CupCake = "UPGRADE_TABLE_4_Donut_";
    public const string upgradeTable4CookiesCupCake = "UPGRADE_TABLE_4_Coconut_";
    public const string upgradeTable4StrawberyCupCake = "UPGRADE_TABLE_4_Sparkle_";
    public const string upgradeTable4CherryCupCake = "UPGRADE_TABLE_4_RedSparkle_";
    public const string upgradeTable4Pestries = "UPGRADE_TABLE_4_PESTREIS_";
    public const string unlockTable4CupCakeStove = "UNLOCK_TABLE_4_Donut_FRYER_";
    public const string upgradeTable4CakeChoclateFlavour = "UPGRADE_TABLE_4_CakeChoclateFlavour_";
    /// <summary>
    /// The cake's strawberry flavour is stored as CakeMangoFlavour, whereas DonutMangoFlavour is
    /// the cupcake's mango. CakeStrabery is a further, separate entry and not another spelling of
    /// this one.
    /// </summary>
    public const string upgradeTable4CakeStrawberyFlavour = "UPGRADE_TABLE_4_CakeMangoFlavour_";
    public const string upgradeTable4CakeStrabery = "UPGRADE_TABLE_4_CakeStrabery_";
    public const string upgradeTable4Brownies = "UPGRADE_TABLE_4_COOKIES_";
    public const string upgradeTable4CupCakeChoclateFlavour = "UPGRADE_TABLE_4_DonutChoclateFlavour_";
    public const string upgradeTable4CupCakeMangoFlavour = "UPGRADE_TABLE_4_DonutMangoFlavour_";
    public const string upgradeTable4CupCakeStraberyFlavour = "UPGRADE_TABLE_4_DonutStraberyFlavour_";
    public const string upgradeTable4CakePineApple = "UPGRADE_TABLE_4_CAKE_PINEAPPLE_";
    public const string upgradeTable4CakeBerries = "UPGRADE_TABLE_4_CAKE_Barriew_";
    public const string unlockTable4CakePlates = "UNLOCK_TABLE_4_CAKE_PLATES_";
    public const string unlockTable4CupCakePlates = "UNLOCK_TABLE_4_Donut_PLATES_";
    public const string unlockTable4CakeStoves = "UNLOCK_TABLE_4_CAKE_STOVE_";

    // Restaurant 5
    public const string upgradeTable5Rice1 = "UPGRADE_TABLE_5_RICE1";
    public const string upgradeTable5Crabs = "UPGRADE_TABLE_5_CRABS_";
    public const string upgradeTable5Mussels = "UPGRADE_TABLE_5_MUSSELS_";
    public const string upgradeTable5Shrimps = "UPGRADE_TABLE_5_SHIRIMPS_";
    public const string unlockTable5Rice1Stove = "UNLOCK_TABLE_5_RICE_STOVE_";
    /// <summary>
    /// The chicken is stored under the cuttlefish: CUTTLE_FISH for this stove and CUTTLEFISH, in
    /// one word, for its upgrade. The plates say CUTTLE_FISH in the string and CuttleFish in the
    /// name too.
    /// </summary>
    public const string unlockTable5ChickenStove = "UNLOCK_TABLE_5_CUTTLE_FISH_STOVE_";
    public const string upgradeTable5Chilli = "UPGRADE_TABLE_5_CHILLI_";
    public const string upgradeTable5Lemon = "UPGRADE_TABLE_5_LEMON_";
    public const string upgradeTable5SushiAdon = "UPGRADE_TABLE_5_RICEADON_";
    public const string upgradeTable5Chicken = "UPGRADE_TABLE_5_CUTTLEFISH_";
    public const string unlockTable5CuttleFishPlates = "UNLOCK_TABLE_5_CUTTLE_FISH_PLATES_";
    public const string unlockTable5RicePlates = "UNLOCK_TABLE_5_RICE_PLATES_";
    public const string unlockTable5IceCup = "UNLOCK_TABLE_5_ICE_CUP_";
    public const string upgradeTable5RedSauce = "UPGRADE_TABLE_5_RED_SAUCE_";
    public const string upgradeTable5WhiteSauce = "UPGRADE_TABLE_5_WHITE_SAUCE_";
    public const string upgradeTable5RedFlavour = "UPGRADE_TABLE_5_Red_Flavour_";
    public const string upgradeTable5PurpleFlavour = "UPGRADE_TABLE_5_Purple_Flavour_";
    public const string upgradeTable5Banana = "UPGRADE_TABLE_5_Banana_";
    public const string upgradeTable5Berries = "UPGRADE_TABLE_5_Berries_";
    public const string upgradeTable5Strabery = "UPGRADE_TABLE_5_Strabery_";
    /// <summary>
    /// This key begins a longer one, UPGRADE_TABLE_5_Ice_Maker_. The lemon's does not begin
    /// Lemon_Maker_, because LEMON_ differs from it in case.
    /// </summary>
    public const string upgradeTable5Ice = "UPGRADE_TABLE_5_Ice_";
    public const string upgradeTable5IceMaker = "UPGRADE_TABLE_5_Ice_Maker_";
    public const string upgradeTable5RiceMaker = "UPGRADE_TABLE_5_Rice_Maker_";
    public const string upgradeTable5LemonMaker = "UPGRADE_TABLE_5_Lemon_Maker_";
    public const string upgradeTable5CoconutMaker = "UPGRADE_TABLE_5_Coconut_Maker_";
}
