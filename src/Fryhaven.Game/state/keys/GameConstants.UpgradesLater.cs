/*
 * Continues the set of stored keys for the later restaurants and the event ones. Restaurants 6 to
 * 8 have literal strings whose wording and number may differ from the constant's. From restaurant
 * 9 on, most strings are made with nameof, so the constant's own name is the key and renaming it
 * moves the key away from the player's stored value. The parts of GameConstants share one scope:
 * two constants with one name do not compile, but two with one string do, and they then share one
 * stored value.
 */
namespace Fryhaven.Game.State;

// Stored keys of the upgrade levels and unlocked station counts of restaurants 6 to 12 and the event restaurants.
internal static partial class GameConstants
{
    // Restaurant 6
    public const string upgradeTable6Pie = "UPGRADE_TABLE7_WAFERS";
    /// <summary>
    /// Restaurant 6's strings say TABLE7, one above its number, while restaurant 7's say Event1. A
    /// key therefore cannot be built from the restaurant number: TABLE7 for restaurant 7 would
    /// reach restaurant 6's values.
    /// </summary>
    public const string upgradeTable6PineApple_pie = "UPGRADE_TABLE7_FLAOER_CHOCO";
    public const string upgradeTable6Pie_Grapes = "UPGRADE_TABLE7_BANANA";
    public const string upgradeTable6Juicer = "UPGRADE_TABLE7_MILK_JUG";
    public const string upgradeTable6MilkShake = "UPGRADE_TABLE7_MILK_Glass";
    public const string upgradeTable6PieCream = "UPGRADE_TABLE7_CHOCOLATE_WAFFER";
    /// <summary>
    /// The unlock strings here start with UNLOCKTABLE7, without the underscore of the UNLOCK_TABLE_
    /// used by the earlier restaurants, so a search for that prefix skips them. WAFER is the pie,
    /// as in its upgrade key.
    /// </summary>
    public const string unlockTable6PieStove = "UNLOCKTABLE7_WAFER_STOVE";
    public const string unlockTable6CustardStove = "UNLOCKTABLE7_CUSTARD_STOVE";
    public const string unlockTable6PiePlate = "UNLOCKTABLE7_WAFER_PLATE";
    public const string unlockTable6CustardPlate = "UNLOCKTABLE7_ICECREAM_PLATE";
    /// <summary>
    /// CAKE stands for the donut in this group: its machine, toppings and plate carry the word.
    /// Coconut is stored as CAKE_ICECREAM and sprinkles as CAKE_FRUIT, so the last word need not
    /// name the topping either.
    /// </summary>
    public const string upgradeTable6Donut = "UPGRADE_TABLE7_CAKE";
    public const string upgradeTable6DonutMaker = "UPGRADE_TABLE7_CAKE_MACHINE";
    public const string upgradeTable6Coconut = "UPGRADE_TABLE7_CAKE_ICECREAM";
    public const string upgradeTable6Sprinkles = "UPGRADE_TABLE7_CAKE_FRUIT";
    public const string upgradeTable6Chocolate_Donut = "UPGRADE_TABLE7_CAKE_CHOCOLATE";
    public const string unlockTable6DonutPlate = "UNLOCKTABLE7_CAKE_PLATE";
    public const string upgradeTable6MangoIceCream1 = "UPGRADE_TABLE7_ICECREAM_1";
    public const string upgradeTable6PistaIceCream2 = "UPGRADE_TABLE7_ICECREAM_2";
    public const string upgradeTable6Vemicelli = "UPGRADE_TABLE7_ICECREAM_3";
    public const string upgradeTable6CustardPowder = "UPGRADE_TABLE7_ICECREAM_WAFFER";
    public const string upgradeTable6CustardMilk = "UPGRADE_TABLE7_CHOCOLATE_ICECREAM";
    /// <summary>
    /// Only the word in front tells these three apart in storage: PINEAPPLE is the fruit cake,
    /// BERRIES the dry fruit and Strabery the jelly. Exchanging two strings would hand one item's
    /// level to the other.
    /// </summary>
    public const string upgradeTable6FruitCake = "UPGRADE_TABLE7_PINEAPPLE_ICECREAM";
    public const string upgradeTable6DryFruit = "UPGRADE_TABLE7_BERRIES_ICECREAM";
    public const string upgradeTable6Jelly = "UPGRADE_TABLE7_Strabery_ICECREAM";
    public const string upgradeTable6CoconutMaker = "UPGRADE_TABLE7_MAHCINE_ICECREAM";

    // Restaurant 7
    public const string upgradeTable7Chicken = "UPGRADE_Event1_CHICKEN_";
    public const string upgradeTable7EggBoiler = "UPGRADE_Event1_EGG_BOILER_";
    public const string upgradeTable7Corn = "UPGRADE_Event1_CORN_";
    public const string upgradeTable7GreenSauce = "UPGRADE_Event1_GREEN_SAUCE_";
    public const string upgradeTable7GreenLever = "UPGRADE_Event1_GREEN_LEVER_";
    public const string upgradeTable7RedSauce = "UPGRADE_Event1_RED_SAUCE_";
    /// <summary>
    /// No underscore ends this key, unlike the ones above it in restaurant 7. Both endings occur in
    /// the group, so look at the string itself before comparing or extending it.
    /// </summary>
    public const string upgradeTable7Strabery = "UPGRADE_Event1_STRABERY";
    public const string upgradeTable7BlackSeeds = "UPGRADE_Event1_BLACKSEED";
    public const string upgradeTable7Noodles = "UPGRADE_Event1_NOODLES";
    public const string upgradeTable7Dango = "UPGRADE_Event1_DANGO";
    public const string unlockTable7DangoFryer = "UNLOCK_Event1_DANGO_FRYER_";
    public const string unlockTable7NoodleFryer = "UNLOCK_Event1_Noodle_FRYER_";
    public const string unlockTable7TakoyakiFryer = "UNLOCK_Event1_TAKOYAKI_STOVE_";
    public const string unlockTable7NoodlePlates = "UNLOCK_Event1_NOODLE_PLATES_";
    public const string unlockTable7TakoyakiPlates = "UNLOCK_Event1_TAKOYAKI_PLATES_";
    public const string unlockTable7DangoPlates = "UNLOCK_Event1_DANGO_PLATES_";
    public const string upgradeTable7Takoyaki = "UPGRADE_Event1_TAKOYAKI";
    /// <summary>
    /// Stored as JUIECER under Event1. The tea pots of restaurants 11 and 12 use the same word
    /// under Event2, so this level stays separate from theirs.
    /// </summary>
    public const string upgradeTable7TeaPot = "UPGRADE_Event1_JUIECER";
    public const string upgradeTable7ChickenOven = "UPGRADE_Event1_CHICKENOVEN";
    public const string upgradeTable7MapleSyrup = "UPGRADE_Event1_SYRUP";

    // Restaurant 8
    public const string upgradeTable8Rice = "Table8_Rice";
    /// <summary>
    /// An underscore splits Table_8 here, and the string says Hotdog for the kebab. The other keys
    /// of restaurant 8 begin with Table8, and the kebab's bread, stove and plate do say Kebab.
    /// </summary>
    public const string upgradeTable8Kebab = "Table_8_Hotdog";
    public const string upgradeTable8bread = "Table8_KebabBread";
    public const string upgradeTable8Salwa = "Table8_Salwa";
    public const string upgradeTable8Curry = "Table8_Curry";
    public const string upgradeTable8MeatBall = "Table8_Meat_ball";
    /// <summary>
    /// The tomato ketchup is stored as TomatoSalad; Table8_Kitchup belongs to upgradeTable8Kitchup,
    /// a separate level.
    /// </summary>
    public const string upgradeTable8TomatoKetchup = "Table8_TomatoSalad";
    public const string upgradeTable8OnionSalad = "Table8_OnionSalad";
    public const string upgradeTable8Mustard = "Table8_Mustard";
    public const string upgradeTable8Kitchup = "Table8_Kitchup";
    public const string upgradeTable8Detox = "Table8Detox";
    public const string upgradeTable8RiceMaker = "Table8_Rice_Maker";
    public const string upgradeTable8CurryMaker = "Table8_Curry_Maker";
    public const string upgradeTable8DetoxMaker = "Table8_Detox_Maker";
    public const string upgradeTable8FriesMaker = "Table8_Fries_Maker";
    public const string upgradeTable8Fries = "Table8_Fries";
    /// <summary>
    /// Nothing in restaurant 8's strings tells an unlock from an upgrade, since neither word
    /// appears in them. Table8_Kebab_stove holds a station count and Table8_KebabBread a level, and
    /// only the constants' prefixes show it.
    /// </summary>
    public const string unlockTable8MeatBallStove = "Table8_Meat_ball_stove";
    public const string unlockTable8KebabStove = "Table8_Kebab_stove";
    public const string unlockTable8KebabPlate = "Table8_Kebab_Plate";
    public const string unlockTable8RicePlate = "Table8_Rice_Plate";

    // Restaurant 9
    public const string upgradeTable9Tapioca = nameof(upgradeTable9Tapioca);
    /// <summary>
    /// The nameof operator gives the identifier as text at compile time without reading the
    /// constant's value, so a constant can name itself without a circular definition. The stored
    /// key is exactly unlockTable9TapiocaStove, capitals included.
    /// </summary>
    public const string unlockTable9TapiocaStove = nameof(unlockTable9TapiocaStove);
    public const string unlockTable9BBQStove = nameof(unlockTable9BBQStove);
    public const string unlockTable9RibsPlates = nameof(unlockTable9RibsPlates);
    public const string unlockTable9TapiocaPlates = nameof(unlockTable9TapiocaPlates);
    public const string unlockTable9BBQPlates = nameof(unlockTable9BBQPlates);
    public const string unlockTable9VegetablesPlates = nameof(unlockTable9VegetablesPlates);
    public const string unlockTable9RibsStove = nameof(unlockTable9RibsStove);
    public const string upgradeTable9Banana = nameof(upgradeTable9Banana);
    public const string upgradeTable9IceCream = nameof(upgradeTable9IceCream);
    public const string upgradeTable9PassionFruit = nameof(upgradeTable9PassionFruit);
    public const string upgradeTable9Ribs = nameof(upgradeTable9Ribs);
    public const string upgradeTable9BBQ = nameof(upgradeTable9BBQ);
    public const string upgradeTable9BeerMaker = nameof(upgradeTable9BeerMaker);
    public const string upgradeTable9BeerGlass = nameof(upgradeTable9BeerGlass);
    public const string upgradeTable9BBQ_VegetablesUpgrades = nameof(upgradeTable9BBQ_VegetablesUpgrades);

    // Restaurant 10
    public const string upgradeTable10Dumpling = nameof(upgradeTable10Dumpling);
    public const string upgradeTable10DumplingLeaves = nameof(upgradeTable10DumplingLeaves);
    public const string upgradeTable10DumplingSauce = nameof(upgradeTable10DumplingSauce);
    public const string upgradeTable10Cheese = nameof(upgradeTable10Cheese);
    public const string upgradeTable10Salmon = nameof(upgradeTable10Salmon);
    public const string upgradeTable10Patty = nameof(upgradeTable10Patty);
    public const string upgradeTable10Butter = nameof(upgradeTable10Butter);
    public const string unlockTable10DumplingStove = nameof(unlockTable10DumplingStove);
    public const string unlockTable10DumplingPlate = nameof(unlockTable10DumplingPlate);
    public const string unlockTable10BreadHolder = nameof(unlockTable10BreadHolder);
    public const string upgradeTable10Vatrushka = nameof(upgradeTable10Vatrushka);
    public const string upgradeTable10VatrushkaMaker = nameof(upgradeTable10VatrushkaMaker);
    /// <summary>
    /// The string differs from the name: it has no underscore after 10, and a small h. Replacing it
    /// with nameof would give upgradeTable10_HotDrinkMaker, a different key, and a level saved
    /// under the present one would not be found.
    /// </summary>
    public const string upgradeTable10_HotDrinkMaker = "upgradeTable10hotDrinkMaker";
    public const string upgradeTable10_HotDrinkGlass = nameof(upgradeTable10_HotDrinkGlass);
    public const string upgradeTable10_WhiteBreadMaker = nameof(upgradeTable10_WhiteBreadMaker);
    public const string upgradeTable10_RyeBreadMaker = nameof(upgradeTable10_RyeBreadMaker);

    // Restaurant 11
    public const string upgradeTable11Sturgeon = nameof(upgradeTable11Sturgeon);
    public const string upgradeTable11Blini = nameof(upgradeTable11Blini);
    public const string upgradeTable11PirozhkiMaker = nameof(upgradeTable11PirozhkiMaker);
    public const string unlockTable11SturgeonStove = nameof(unlockTable11SturgeonStove);
    public const string upgradeTable11Garlic = nameof(upgradeTable11Garlic);
    public const string unlockTable11BliniStove = nameof(unlockTable11BliniStove);
    public const string upgradeTable11Pirozhki = nameof(upgradeTable11Pirozhki);
    public const string upgradeTable11TeaMaker = nameof(upgradeTable11TeaMaker);
    /// <summary>
    /// Differs from upgradeTable11TeaMaker's string in the case of one letter, teaMaker against
    /// TeaMaker. They are two entries only as long as storage tells capitals apart.
    /// </summary>
    public const string upgradeTable11_TeaMaker = "upgradeTable11teaMaker";
    /// <summary>
    /// Restaurant 12's tea pot has this same string, so a level stored through either constant is
    /// the one read through the other. Giving one of them a string of its own would separate the
    /// two restaurants, and that one would start without its saved level.
    /// </summary>
    public const string upgradeTable11TeaPot = "UPGRADE_Event2_JUIECER";
    public const string unlockTable11SturgeonPlate = nameof(unlockTable11SturgeonPlate);
    public const string unlockTable11BliniPlate = nameof(unlockTable11BliniPlate);
    public const string upgradeTable11SturgeonPotato = nameof(upgradeTable11SturgeonPotato);
    /// <summary>
    /// With nameof the spelling Cavier is itself part of the stored key, here and for the red kind.
    /// To rename either constant, keep its present text as a literal, or saved levels are no longer
    /// found.
    /// </summary>
    public const string upgradeTable11BliniBlackCavier = nameof(upgradeTable11BliniBlackCavier);
    public const string upgradeTable11BliniCream = nameof(upgradeTable11BliniCream);
    public const string upgradeTable11SturgeonCherrytomato = nameof(upgradeTable11SturgeonCherrytomato);
    public const string upgradeTable11BliniRedCavier = nameof(upgradeTable11BliniRedCavier);
    public const string upgradeTable11Yogurt = nameof(upgradeTable11Yogurt);

    // Restaurant 12
    public const string upgradeTable12Pork = nameof(upgradeTable12Pork);
    public const string unlockTable12PorkStove = nameof(unlockTable12PorkStove);
    public const string unlockTable12PorridgeStove = nameof(unlockTable12PorridgeStove);
    public const string upgradeTable12PorkOnion = nameof(upgradeTable12PorkOnion);
    public const string upgradeTable12PorkTomato = nameof(upgradeTable12PorkTomato);
    public const string upgradeTable12PorkPotato = nameof(upgradeTable12PorkPotato);
    public const string unlockTable12PorkPlate = nameof(unlockTable12PorkPlate);
    /// <summary>
    /// This key begins other, longer ones, among them upgradeTable12PorridgeCucumber, so it
    /// identifies the porridge itself only when compared whole.
    /// </summary>
    public const string upgradeTable12Porridge = nameof(upgradeTable12Porridge);
    public const string upgradeTable12MeatPorridge = nameof(upgradeTable12MeatPorridge);
    public const string upgradeTable12CornPorridge = nameof(upgradeTable12CornPorridge);
    public const string unlockTable12PorridgePlate = nameof(unlockTable12PorridgePlate);
    public const string upgradeTable12PorridgeStrawberry = nameof(upgradeTable12PorridgeStrawberry);
    public const string upgradeTable12PorridgeCucumber = nameof(upgradeTable12PorridgeCucumber);
    public const string upgradeTable12PorridgeMashroom = nameof(upgradeTable12PorridgeMashroom);
    public const string upgradeTable12TeaPot = "UPGRADE_Event2_JUIECER";
    public const string upgradeTable12Soup = nameof(upgradeTable12Soup);
    public const string upgradeTable12RyeSlice = nameof(upgradeTable12RyeSlice);
    public const string upgradeTable12Cream = nameof(upgradeTable12Cream);
    public const string upgradeTable12SoupMaker = nameof(upgradeTable12SoupMaker);

    // Christmas restaurant
    public const string upgradeTable_C_Turkey = nameof(upgradeTable_C_Turkey);
    public const string unlockTable_C_Turkey_Stove = nameof(unlockTable_C_Turkey_Stove);
    public const string unlockTable_C_Turkey_Plate = nameof(unlockTable_C_Turkey_Plate);
    public const string upgradeTable_C_Broccoli = nameof(upgradeTable_C_Broccoli);
    public const string upgradeTable_C_Berries = nameof(upgradeTable_C_Berries);
    public const string upgradeTable_C_Potatoes = nameof(upgradeTable_C_Potatoes);
    public const string upgradeTable_C_Soup = nameof(upgradeTable_C_Soup);
    public const string upgradeTable_C_Soup_Maker = nameof(upgradeTable_C_Soup_Maker);
    /// <summary>
    /// Both drink strings leave out the Hot of their names, so nameof would change them. The
    /// maker's string also begins with the drink's, upgradeTable_C_Drink.
    /// </summary>
    public const string upgradeTable_C_HotDrink_Maker = "upgradeTable_C_Drink_Maker";
    public const string upgradeTable_C_HotDrink = "upgradeTable_C_Drink";
    public const string upgradeTable_C_FruitCakeMaker = nameof(upgradeTable_C_FruitCakeMaker);
    public const string upgradeTable_C_FruitCake = nameof(upgradeTable_C_FruitCake);

    // Second event restaurant
    public const string upgradeTable_SS_IceCream = nameof(upgradeTable_SS_IceCream);
}
