/*
 * Gives each ingredient, dish and plate of the kitchens one constant, so that the code which
 * labels an item and the code which compares it use the same text. The values come in two kinds:
 * written-out strings, whose words may differ from the constant's name, and nameof values, which
 * are the constant's name itself. Changing a string, or renaming a nameof constant, changes what
 * is compared, and text kept outside the code has to change with it. Neither the words nor the
 * table number in a value reliably tell which item or restaurant it belongs to, so go by the
 * constant and its group.
 */
namespace Fryhaven.Game.State;

// The names that ingredients and dishes carry. Dishes are recognised by comparing them exactly, blanks and case included;
// some keep the words of older menus.
internal static partial class GameConstants
{
    // Restaurant 0
    public const string Table0_Donut = "TABLE_0_DONUT_";
    /// <summary>
    /// The blanks at both ends of these four toppings are part of the value. Trimming one side of a
    /// comparison makes it fail, since " TABLE_0_YELLOWJAM_ " and "TABLE_0_YELLOWJAM_" are
    /// different strings.
    /// </summary>
    public const string Table0YellowJam = " TABLE_0_YELLOWJAM_ ";
    public const string Table0Straberyjam = " TABLE_0_STRABERYJAM_ ";
    public const string Table0ChocolateBar = " TABLE_0_CHOCOLATE_ ";
    public const string Table0Sprinkles = " TABLE_0_SPRINKLES_ ";
    /// <summary>
    /// Plate and shake have no blanks around them, unlike the toppings above, but keep the closing
    /// underscore.
    /// </summary>
    public const string Table0DonutPlatePlate = "TABLE_0_DONUT_PLATE_";
    public const string Table0Shake = "TABLE_0_SHAKE_";

    // Restaurant 1
    public const string table1SteakPlate = "TABLE1_STEAK_PLATE";
    public const string table1FishPlate = "TABLE1_FISH_PLATE";
    /// <summary>
    /// This text also begins "TABLE1_STEAK_PLATE", so a test by prefix would take the plate for the
    /// steak. The fish below stands in the same relation to its plate.
    /// </summary>
    public const string table1Steak = "TABLE1_STEAK";
    public const string table1Fish = "TABLE1_FISH";
    public const string table1Cucumber = "TABLE1_CUCUMBER";
    /// <summary>
    /// The constant says lemon and the value says tomato. A search for the text "LEMON" does not
    /// find restaurant 1's lemon.
    /// </summary>
    public const string table1lemon = "TABLE1_TOMATO";
    public const string table1RedSauce = "TABLE1_RED_SAUCE";
    public const string table1BrownSauce = "TABLE1_BROWN_SAUCE";
    public const string table1Juice = "TABLE1_JUICE";
    public const string table1Cake = "TABLE1_CAKE";

    // Restaurant 2
    public const string table2SaladHotDog = "TABLE2_SALADhOTDOG";
    /// <summary>
    /// All capitals here, while the hot dog's salad above has a small h in "SALADhOTDOG". A
    /// comparison that respects case needs each exactly as written.
    /// </summary>
    public const string table2SaladBurger = "TABLE2_SALADBURGER";
    public const string table2Kitchup = "TABLE2_KITCHUP";
    public const string table2CheezBurger = "TABLE2_CHEESEBURGER";
    public const string table2hotdogBread = "TABLE2_HOTDOGBREAD";
    public const string table2pATTEY = "TABLE2_PATTY";
    /// <summary>
    /// "TABLE2_HOTDOG" is also the start of the bread's and the plate's values, so only a
    /// comparison of the whole string tells the three apart.
    /// </summary>
    public const string table2HotDog = "TABLE2_HOTDOG";
    public const string table2BurgerBread = "TABLE2_BURGERBREAD";
    public const string table2Fries = "TABLE2_FRIES";
    public const string table2Juice = "TABLE2_JUICE";
    /// <summary>
    /// Both plates of this restaurant spell the word "PALTE". Correcting it in one place only would
    /// break the match with whatever still carries this spelling.
    /// </summary>
    public const string table2BurgerPlate = "TABLE2_BURGER_PALTE";
    public const string table2HotdogPlate = "TABLE2_HOTDOG_PALTE";
    public const string table2LowerHotdog = "TABLE2_LOWER_HOTDOG";

    // Restaurant 3
    public const string table3Juice = "TABLE3_JUICE";
    /// <summary>
    /// Mixed case, unlike the "TABLE3_" of the juice and the crab around it, so the restaurant's
    /// items share no common prefix when case counts.
    /// </summary>
    public const string table3Octopus = "Table3_Octopus";
    public const string table3Crab = "TABLE3_CRAB";
    /// <summary>
    /// From here to the end of the group the value is the constant's own name, here
    /// "table3LemonSauce". Renaming a constant therefore changes the value as well, which a rename
    /// of a written-out string would not do.
    /// </summary>
    public const string table3LemonSauce = nameof(table3LemonSauce);
    public const string table3Crab_GarlicSauce = nameof(table3Crab_GarlicSauce);
    public const string table3Octopus_Salad = nameof(table3Octopus_Salad);
    public const string table3Octopus_Potato = nameof(table3Octopus_Potato);
    public const string table3Octopus_Lemon = nameof(table3Octopus_Lemon);
    public const string table3Skewer = nameof(table3Skewer);
    /// <summary>
    /// The small s is in the value too: "table3skewerPlate" beside "table3SkewerTomato". Tidying
    /// the name would alter the text.
    /// </summary>
    public const string table3skewerPlate = nameof(table3skewerPlate);
    /// <summary>
    /// The three toppings below begin with this same text and add an underscore and a word, so the
    /// plain ice cream must be matched whole.
    /// </summary>
    public const string table3IceCream = nameof(table3IceCream);
    public const string table3IceCream_Biscuits = nameof(table3IceCream_Biscuits);
    public const string table3IceCream_Cream = nameof(table3IceCream_Cream);
    public const string table3IceCream_Cheery = nameof(table3IceCream_Cheery);
    public const string table3OctopusPlate = nameof(table3OctopusPlate);
    public const string table3CrabPlate = nameof(table3CrabPlate);
    public const string table3SkewerTomato = nameof(table3SkewerTomato);
    public const string table3SkewerOnion = nameof(table3SkewerOnion);
    public const string table3SkewerCucumber = nameof(table3SkewerCucumber);

    // Restaurant 4
    public const string table4IceCream = "TABLE4_COFEE";
    public const string table4Pestries = "TABLE4_PESTRIES";
    public const string table4PineApple = "TABLE4_PINE_APPLE";
    /// <summary>
    /// The fruit itself. The cake flavour, the cupcake flavour and the strawberry cupcake further
    /// down are separate items with values of their own.
    /// </summary>
    public const string table4Strabery = "TABLE4_STRABERY";
    /// <summary>
    /// The strawberry flavour for cakes holds a mango text. It differs from table4MangoDonutFlavour
    /// only in CAKE against DONUT, so the two are easily mixed up when reading values.
    /// </summary>
    public const string table4StrawberyCakeFlavour = "TABLE4_MANGO_CAKE_FLAVOUR";
    public const string table4ChoclateCakeFlavour = "TABLE4_CHOCLATE_CAKE_FLAVOUR";
    public const string table4CreamCake = "TABLE4_CREAM_CAKE";
    public const string table4BerriesCake = "TABLE4_BERRIES_CAKE";
    /// <summary>
    /// Constants that say CupCake hold values that say DONUT, here and in the chocolate flavour,
    /// the plain cupcake and its plate below.
    /// </summary>
    public const string table4StraberyCupCakeFlavour = "TABLE4_STRABERY_DONUT_FLAVOUR";
    public const string table4MangoDonutFlavour = "TABLE4_MANGO_DONUT_FLAVOUR";
    public const string table4ChoclateCupCakeFlavour = "TABLE4_CHOCLATE_DONUT_FLAVOUR";
    /// <summary>
    /// Cookies on a cupcake are "TABLE4_COCONUT", while "TABLE4_COOKIES" belongs to the brownies
    /// four lines on. Going by the value would pick the wrong item.
    /// </summary>
    public const string table4CookiesCupCake = "TABLE4_COCONUT";
    /// <summary>
    /// The strawberry cupcake is "SPARKLE" and the cherry one "RED_SPARKLE"; neither value names
    /// its fruit.
    /// </summary>
    public const string table4StrawberyCupCake = "TABLE4_SPARKLE";
    public const string table4CherryCupCake = "TABLE4_RED_SPARKLE";
    public const string table4CupCake = "TABLE4_DONUT";
    public const string table4Brownies = "TABLE4_COOKIES";
    public const string table4CakePlate = "TABLE4_CAKE_PLATE";
    public const string table4CupCakePlate = "TABLE4_DONUT_PLATE";
    /// <summary>
    /// Also the beginning of "TABLE4_CAKE_PLATE", so the bare cake needs a whole comparison.
    /// </summary>
    public const string table4Cake = "TABLE4_CAKE";

    // Restaurant 5
    public const string table5Rice1 = "TABLE5_RICE12";
    public const string table5Crabs = "TABLE5_CRABS";
    public const string table5Mussels = "TABLE5_MUSSELS";
    public const string table5Shrimps = "TABLE5_SHRIMPS";
    public const string table5Chilli = "TABLE5_CHILLI";
    public const string table5Lemon = "TABLE5_LEMON";
    /// <summary>
    /// One word in the value, "RICEADON", without an underscore between its parts.
    /// </summary>
    public const string table5SushiAdon = "TABLE5_RICEADON";
    public const string table5cuttleFish = "TABLE5_CUTTLEFISH";
    public const string table5CuttleFishPlate = "TABLE5_CUTTLEFISH_PLATE";
    public const string table5RicePlate = "TABLE5_RICE_PLATE";
    public const string table5RedSauce = "TABLE5_RED_SAUCE";
    public const string table5WhiteSauce = "TABLE5_WHITE_SAUCE";
    /// <summary>
    /// The two flavours are items apart from the sauces above: "TABLE5_RED_FLAVOUR" and
    /// "TABLE5_RED_SAUCE" share a colour but never compare equal.
    /// </summary>
    public const string table5RedFlavour = "TABLE5_RED_FLAVOUR";
    public const string table5PurpleFlavour = "TABLE5_PURPLE_FLAVOUR";
    public const string table5Banana = "TABLE5_BANANA";
    public const string table5Berries = "TABLE5_BERRIES";
    public const string table5Strabery = "TABLE5_STRABERY";
    public const string table5Coconut = "TABLE5_COCONUT";
    /// <summary>
    /// The ice and its cup are two items, and the cup's value starts with the whole of this one.
    /// </summary>
    public const string table5Ice = "TABLE5_ICE";
    public const string table5IceCup = "TABLE5_ICE_CUP";

    // Restaurant 6
    public const string table6pie = "TABLE7_WAFERS";
    /// <summary>
    /// Restaurant 6 carries "TABLE7_" in its values, and restaurant 7 carries "event1_". A
    /// restaurant number read out of the text would be off by one here.
    /// </summary>
    public const string table6PineApple = "TABLE7_FLOWER_CHOCO";
    /// <summary>
    /// Grapes hold the text for banana. Few values in this group name the item that the constant
    /// names.
    /// </summary>
    public const string table6Grapes = "TABLE7_BANANA";
    public const string table6CreamPie = "TABLE7_CHOCOLATE";
    public const string table6Cake = "TABLE7_CAKE";
    public const string table6Coconut = "TABLE7_ICECREAM_CAKE";
    /// <summary>
    /// "FRUIT_CAKE" belongs to the sprinkles donut, while table6FruitCake holds
    /// "PINEAPPLE_ICECREAM" and table6PineApple holds "FLOWER_CHOCO". Follow the constants, since
    /// each value points to a different item.
    /// </summary>
    public const string table6SprinklesDonut = "TABLE7_FRUIT_CAKE";
    public const string table6ChocolateDonut = "TABLE7_CHOCOLATE_CAKE";
    public const string table6DryFuit = "TABLE7_BERRIES_ICECREAM";
    public const string table6Vermicelli = "TABLE7_CANDIES_ICECREAM";
    /// <summary>
    /// The small i and the missing underscore in "CHOCOLATEiCECREAM" count in a comparison.
    /// </summary>
    public const string table6CustardMilk = "TABLE7_CHOCOLATEiCECREAM";
    public const string table6FruitCake = "TABLE7_PINEAPPLE_ICECREAM";
    public const string table6Jelly = "TABLE7_STRABERY_ICECREAM";
    public const string table6MilkGlass = "TABLE7_MILK_GLASS";
    public const string table6CustardPlate = "TABLE7_ICECREAM_PLATE";
    /// <summary>
    /// Spelled "WAFR" here but "WAFERS" in the pie's own value, so the plate's text cannot be built
    /// from the pie's.
    /// </summary>
    public const string table6PiePlate = "TABLE7_WAFR_PLATE";
    /// <summary>
    /// The donut plate, though its value reads like a plate for table6Cake.
    /// </summary>
    public const string table6DonutPlate = "TABLE7_CAKE_PLATE";

    // Restaurant 7
    public const string Table7Noodles = "event1_NOODLES";
    public const string Table7Takoyaki = "event1_TAKOYAKI";
    public const string Table7Egg = "event1_EGG";
    public const string Table7Corn = "event1_CORN";
    public const string Table7Chicken = "event1_CHICKEN";
    public const string Table7Dango = "event1_DANGO";
    public const string Table7BlackSeed = "event1_BLACKSEED";
    public const string Table7MapleSyrup = "event1_MAPLE_SYRUP";
    public const string Table7strabery = "event1_STRABERY";
    public const string Table7GreenSauce = "event1_GREEN_SAUCE";
    public const string Table7RedSauce = "event1_RED_SAUCE";
    public const string Table7GreenLever = "event1_GREEN_LEVER";
    /// <summary>
    /// Singular "NOODLE" against "NOODLES" for the food, so adding "_PLATE" to the food's value
    /// does not give this one.
    /// </summary>
    public const string Table7NoodlesPlate = "event1_NOODLE_PLATE";
    public const string Table7TakoyakiPlate = "event1_TAKOYAKI_PLATE";
    public const string Table7DangoPlate = "event1_DANGO_PLATE";
    public const string Table7Juice = "event1_JUICE";

    // Restaurant 8
    public const string table8Rice = "Table8 Rice";
    /// <summary>
    /// The values of this restaurant have a blank inside, after the number. Splitting or trimming
    /// text at blanks would cut them apart.
    /// </summary>
    public const string table8RicePlates = "Table8 RicePlates";
    public const string table8Curry = "Table8 Curry";
    /// <summary>
    /// The value is plural although the constant is not.
    /// </summary>
    public const string table8MeatBall = "Table8 MeatBalls";
    public const string table8Salwa = "Table8 Salwa";
    public const string table8OnionSalad = "Table8 Onion";
    /// <summary>
    /// The value says only "Tomato". The item below is a different one and has "Kitchup" as its
    /// text.
    /// </summary>
    public const string table8TomatoKetchup = "Table8 Tomato";
    public const string table8Kitchup = "Table8 Kitchup";
    public const string table8Mustard = "Table8 Mustard";
    /// <summary>
    /// A small k, here and in the plate and bread below, where the other items of the group start
    /// their word with a capital.
    /// </summary>
    public const string table8Kebab = "Table8 kebab";
    public const string table8Plate = "Table8 kebab Plate";
    public const string table8Bread = "Table8 kebab Bread";
    public const string table8Fries = "Table8 Fries";
    public const string table8Detox = "Table8 Detox";

    // Restaurant 9
    public const string table9Tapioca = "Table9 Tapioca";
    public const string table9TapiocaPlates = "Table9 TapiocaPlates";
    public const string table9Banana = "Table9 Banana";
    public const string table9IceCream = "Table9 IceCream";
    public const string table9PassionFruit = "Table9 PassionFruit";
    public const string table9Ribs = "Table9 Ribs";
    /// <summary>
    /// Plural in the value, and "Table9 BBQ" below is its beginning, so the plate and the meat need
    /// whole comparisons.
    /// </summary>
    public const string table9BBQPlate = "Table9 BBQ Plates";
    public const string table9BBQ = "Table9 BBQ";
    public const string table9Vegetables = "Table9 Vegetables";
    /// <summary>
    /// The blank stands before the 9 and an underscore after it, the other way round from the rest
    /// of the group. A test for the prefix "Table9 " misses this drink.
    /// </summary>
    public const string table9Beer = "Table 9_Beer";

    // Restaurant 10
    public const string table10Dumpling = nameof(table10Dumpling);
    /// <summary>
    /// Every value in this group equals its constant's name, so renaming one changes the text.
    /// </summary>
    public const string table10DumplingPlate = nameof(table10DumplingPlate);
    public const string table10DumplingLeaves = nameof(table10DumplingLeaves);
    public const string table10DumplingSauce = nameof(table10DumplingSauce);
    public const string table10Vatrushka = nameof(table10Vatrushka);
    public const string table10HotDrink = nameof(table10HotDrink);
    public const string table10WhiteBread = nameof(table10WhiteBread);
    public const string table10RyeBread = nameof(table10RyeBread);
    public const string table10Cheese = nameof(table10Cheese);
    public const string table10Patty = nameof(table10Patty);
    public const string table10Salmon = nameof(table10Salmon);
    public const string table10Butter = nameof(table10Butter);

    // Restaurant 11
    public const string table11Tea = nameof(table11Tea);
    public const string table11Blini = nameof(table11Blini);
    public const string table11SturgeonPlate = nameof(table11SturgeonPlate);
    public const string table11Pirozhki = nameof(table11Pirozhki);
    /// <summary>
    /// Underscore and small p, unlike table11BliniPlate and table11SturgeonPlate, and the value
    /// follows the name exactly.
    /// </summary>
    public const string table11Pirozhki_plate = nameof(table11Pirozhki_plate);
    public const string table11BliniPlate = nameof(table11BliniPlate);
    public const string table11SturgeonPotato = nameof(table11SturgeonPotato);
    public const string table11Sturgeon = nameof(table11Sturgeon);
    public const string table11BliniBlackCavier = nameof(table11BliniBlackCavier);
    public const string table11BliniCream = nameof(table11BliniCream);
    public const string table11SturgeonCherrytomato = nameof(table11SturgeonCherrytomato);
    public const string table11BliniRedCavier = nameof(table11BliniRedCavier);
    public const string table11Yogurt = nameof(table11Yogurt);
    public const string table11Garlic = nameof(table11Garlic);
    /// <summary>
    /// A written-out string among nameof values, equal to the one in Table12Tea. The name alone
    /// therefore does not tell these two drinks apart, and one switch cannot have both as case
    /// labels.
    /// </summary>
    public const string Table11Juice = "event2_JUICE";

    // Restaurant 12
    public const string table12Pork = nameof(table12Pork);
    public const string table12PorkOnion = nameof(table12PorkOnion);
    public const string table12PorkTomato = nameof(table12PorkTomato);
    public const string table12PorkPotato = nameof(table12PorkPotato);
    public const string table12Porridge = nameof(table12Porridge);
    /// <summary>
    /// The meat and corn porridges put their word before "Porridge", while the strawberry, cucumber
    /// and mushroom ones put it after, so no single prefix gathers them.
    /// </summary>
    public const string table12MeatPorridge = nameof(table12MeatPorridge);
    public const string table12CornPorridge = nameof(table12CornPorridge);
    public const string table12PorridgePlate = nameof(table12PorridgePlate);
    public const string table12PorridgeStrawberry = nameof(table12PorridgeStrawberry);
    public const string table12PorridgeCucumber = nameof(table12PorridgeCucumber);
    public const string table12PorridgeMashroom = nameof(table12PorridgeMashroom);
    public const string table12Soup = nameof(table12Soup);
    public const string table12PorkPlate = nameof(table12PorkPlate);
    /// <summary>
    /// Holds a juice text for the tea, the same string as Table11Juice.
    /// </summary>
    public const string Table12Tea = "event2_JUICE";
    public const string table12Cream = nameof(table12Cream);
    public const string table12Ryeslice = nameof(table12Ryeslice);

    // Christmas and second event restaurant
    public const string table_C_Turkey = nameof(table_C_Turkey);
    /// <summary>
    /// These values keep the underscores of their constants, and the turkey's value begins this
    /// one.
    /// </summary>
    public const string table_C_Turkey_Plate = nameof(table_C_Turkey_Plate);
    public const string table_C_Broccoli = nameof(table_C_Broccoli);
    public const string table_C_Berries = nameof(table_C_Berries);
    public const string table_C_Potatoes = nameof(table_C_Potatoes);
    public const string table_C_Soup = nameof(table_C_Soup);
    public const string table_C_Hot_Drink = nameof(table_C_Hot_Drink);
    public const string table_C_Slush_BlueBerry = nameof(table_C_Slush_BlueBerry);
    public const string table_C_Slush_Orange = nameof(table_C_Slush_Orange);
    public const string table_C_Slush_Strawberry = nameof(table_C_Slush_Strawberry);
    public const string table_C_Fruit_Cake = nameof(table_C_Fruit_Cake);
}
