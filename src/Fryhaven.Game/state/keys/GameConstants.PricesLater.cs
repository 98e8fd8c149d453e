/*
 * Supplies the lookup keys for prices and kitchen timers of the later restaurants, as constants
 * without amounts or logic. Most values come from nameof, which ties the key to the field's
 * spelling, so even a change of letter case in such a field gives a new key and cuts it off from
 * its stored value. The quoted values are the exceptions: they name another restaurant, another
 * dish or another spelling, and a few repeat the key of a different field. Check the value, not
 * only the field name, before adding or renaming anything.
 */
namespace Fryhaven.Game.State;

// Stored keys of the prices and kitchen timers of restaurants 6 to 12 and the event restaurants. Where two fields hold one
// key, they share the stored value.
internal static partial class GameConstants
{
    // Restaurant 6
    public const string priceOfTable6Wafers = nameof(priceOfTable6Wafers);
    public const string priceOfTable6FlowerChoco = nameof(priceOfTable6FlowerChoco);
    /// <summary>
    /// The restaurant 6 keys with a quoted value say Table7, and some add an F before the dish, as
    /// here. The neighbours that use nameof say Table6, so the stored data of this one restaurant
    /// is spread over two number prefixes.
    /// </summary>
    public const string priceOfTable6Banana = "priceOfTable7FBanana";
    public const string priceOfTable6ChocolateWaffer = "priceOfTable7FChocolateWaffer";
    public const string priceOfTable6Cake = nameof(priceOfTable6Cake);
    /// <summary>
    /// The word order is turned round: CakeChocolate in the field is ChocolateCake in the key. The
    /// fruit and ice cream cakes below do the same, so swapping 6 for 7 in the field name is not
    /// enough to get the key.
    /// </summary>
    public const string priceOfTable6CakeChocolate = "priceOfTable7ChocolateCake";
    public const string priceOfTable6CakeFruit = "priceOfTable7FruitCake";
    public const string priceOfTable6CakeIceCream = "priceOfTable7IceCreamCake";
    /// <summary>
    /// The key holds a flavour that the field leaves out: 1 is Mango, 2 is Pista and 3 is
    /// Strawberry.
    /// </summary>
    public const string priceOfTable6IceCream1 = "priceOfTable7IceCream1Mango";
    public const string priceOfTable6IceCream2 = "priceOfTable7IceCream2Pista";
    public const string priceOfTable6IceCream3 = "priceOfTable7IceCream3Strawberry";
    public const string priceOfTable6IceCreamPineApple = nameof(priceOfTable6IceCreamPineApple);
    public const string priceOfTable6IceCreamBerries = nameof(priceOfTable6IceCreamBerries);
    /// <summary>
    /// Not the same price as priceOfTable6IceCream3, whose key also speaks of strawberry. This one
    /// evaluates to priceOfTable6IceCreamStrabery, the other to priceOfTable7IceCream3Strawberry.
    /// </summary>
    public const string priceOfTable6IceCreamStrabery = nameof(priceOfTable6IceCreamStrabery);
    public const string priceOfTable6IceCreamChocolate = nameof(priceOfTable6IceCreamChocolate);
    public const string priceOfTable6IceCreamCandies = "priceOfTable7FIceCreamCandies";
    public const string priceOfTable6IceCreamWafer = "priceOfTable7FIceCreamWafer";
    public const string priceOfTable6MilkGlass = nameof(priceOfTable6MilkGlass);
    public const string timerOfTable6MilkJug = nameof(timerOfTable6MilkJug);
    public const string timerOfTable6IceCreamMaker = nameof(timerOfTable6IceCreamMaker);
    /// <summary>
    /// Wafer and custard each have a cooking and a burning key, whereas the milk jug, the ice cream
    /// maker and the cake maker have a single timer key and no burning one.
    /// </summary>
    public const string timerOfTable6CookingWafer = nameof(timerOfTable6CookingWafer);
    public const string timerOfTable6BurningWafer = nameof(timerOfTable6BurningWafer);
    public const string timerOfTable6CookingCustard = nameof(timerOfTable6CookingCustard);
    public const string timerOfTable6BurningCustard = nameof(timerOfTable6BurningCustard);
    public const string timerOfTable6CakeMaker = nameof(timerOfTable6CakeMaker);

    // Restaurant 7
    public const string timerOfTable7BurningNoodles = "timerOfEvent1BurningNoodles_";
    public const string timerOfTable7CookingNoodles = "timerOfEvent1CookingNoodles_";
    public const string timerOfTable7BurningTakoyaki = "timerOfEvent1BurningTakoyaki_";
    public const string timerOfTable7CookingTakoyaki = "timerOfEvent1CookingTakoyaki_";
    /// <summary>
    /// The key spells Dago, here and in the burning timer below, while the dango price further down
    /// is stored with the full Dango. Deriving the timer key from the price key would fail on that
    /// one letter.
    /// </summary>
    public const string timerOfTable7CookingDango = "timerOfEvent1CookingDago_";
    public const string timerOfTable7BurningDango = "timerOfEvent1BurningDago_";
    /// <summary>
    /// Restaurant 7 mixes two schemes. The juicer and chicken oven timers and the takoyaki and
    /// juice prices use nameof and say Table7 with no closing underscore, while the rest say
    /// Event1. A scan for Event1 leaves those four out.
    /// </summary>
    public const string timerOfTable7Juicer = nameof(timerOfTable7Juicer);
    /// <summary>
    /// Has the Event1 prefix but no closing underscore, unlike the other Event1 timers, and says
    /// Boiler without Egg.
    /// </summary>
    public const string timerOfTable7EggBoiler = "timerOfEvent1Boiler";
    public const string timerOfTable7ChickenOven = nameof(timerOfTable7ChickenOven);
    public const string priceOfTable7Corn = "priceOfEvent1Corn_";
    public const string priceOfTable7Egg = "priceOfEvent1Egg_";
    public const string priceOfTable7Chicken = "priceOfEvent1Chicken_";
    public const string priceOfTable7GreenSauce = "priceOfEvent1GreenSauce_";
    public const string priceOfTable7GreenLever = "priceOfEvent1GreenLever_";
    public const string priceOfTable7RedSauce = "priceOfEvent1RedSauce_";
    /// <summary>
    /// BalckSeed is the spelling to search for in stored data; the field's BlackSeed does not occur
    /// in the key.
    /// </summary>
    public const string priceOfTable7BlackSeed = "priceOfEvent1BalckSeed_";
    public const string priceOfTable7Strabery = "priceOfEvent1Strabery_";
    public const string priceOfTable7Noodles = "priceOfEvent1Noodles_";
    public const string priceOfTable7Dango = "priceOfEvent1Dango_";
    public const string priceOfTable7MapleSyrup = "priceOfEvent1MapleSyrup_";
    /// <summary>
    /// The prefix priceOfTable7 is also used by quoted keys of restaurant 6, such as
    /// priceOfTable7FruitCake. A new field here named priceOfTable7FruitCake with nameof would
    /// compile and quietly share that cake's price, so check the restaurant 6 values before
    /// choosing a name.
    /// </summary>
    public const string priceOfTable7Takoyaki = nameof(priceOfTable7Takoyaki);
    public const string priceOfTable7Juice = nameof(priceOfTable7Juice);

    // Restaurant 8
    public const string priceOfTable8Rice = nameof(priceOfTable8Rice);
    public const string priceOfTable8Curry = nameof(priceOfTable8Curry);
    public const string priceOfTable8MeatBalls = nameof(priceOfTable8MeatBalls);
    public const string priceOfTable8Detox = nameof(priceOfTable8Detox);
    public const string priceOfTable8Salwa = nameof(priceOfTable8Salwa);
    public const string priceOfTable8TomatoSalad = nameof(priceOfTable8TomatoSalad);
    public const string priceOfTable8OnionSalad = nameof(priceOfTable8OnionSalad);
    /// <summary>
    /// Ketchup and tomato salad are separate prices with separate keys, although the ketchup lesson
    /// step is keyed as TomatoSalad. Do not infer a price key from a lesson key.
    /// </summary>
    public const string priceOfTable8Kitchup = nameof(priceOfTable8Kitchup);
    public const string priceOfTable8Mustard = nameof(priceOfTable8Mustard);
    public const string priceOfTable8Fries = nameof(priceOfTable8Fries);
    public const string priceOfTable8Kebab = nameof(priceOfTable8Kebab);
    /// <summary>
    /// Differs from nameof only by the small b in bread. Replacing the literal with nameof looks
    /// harmless but would change the key.
    /// </summary>
    public const string priceOfTable8KebabBread = "priceOfTable8Kebabbread";
    public const string timerOfTable8FriesMaker = nameof(timerOfTable8FriesMaker);
    public const string timerOfTable8RiceMaker = nameof(timerOfTable8RiceMaker);
    public const string timerOfTable8CurryMaker = nameof(timerOfTable8CurryMaker);
    public const string timerOfTable8DetoxMaker = nameof(timerOfTable8DetoxMaker);
    public const string cookingtimerOfTable8MeatBalls = nameof(cookingtimerOfTable8MeatBalls);
    /// <summary>
    /// The kebab's cooking time is stored under HotDog while its burning time two lines down uses
    /// its own name. Searching stored data for Kebab finds the burning time only.
    /// </summary>
    public const string cookingtimerOfTable8Kebab = "cookingtimerOfTable8HotDog";
    public const string burningtimerOfTable8MeatBalls = nameof(burningtimerOfTable8MeatBalls);
    /// <summary>
    /// Says burningTimeOf where the meatball key above says burningtimerOf. Prefixes vary within
    /// the group, so a timer key cannot be composed from a fixed start and a dish name.
    /// </summary>
    public const string burningTimeOfTable8Kebab = nameof(burningTimeOfTable8Kebab);

    // Restaurant 9
    public const string priceOfTable9Tapioca = nameof(priceOfTable9Tapioca);
    public const string priceOfTable9Banana = nameof(priceOfTable9Banana);
    public const string priceOfTable9IceCream = nameof(priceOfTable9IceCream);
    /// <summary>
    /// Carries no restaurant number in field or key, and the key is in small letters throughout. A
    /// search for Table9 does not find it.
    /// </summary>
    public const string priceofPassionFruit = "priceofpassionfruit";
    public const string priceOfTable9Ribs = nameof(priceOfTable9Ribs);
    public const string priceOfTable9BBQ = nameof(priceOfTable9BBQ);
    public const string priceOfTable9BeerGlass = nameof(priceOfTable9BeerGlass);
    public const string priceOfTable9BBQ_Vegetables = nameof(priceOfTable9BBQ_Vegetables);
    public const string burningTimeOfTable9Tapioca = nameof(burningTimeOfTable9Tapioca);
    public const string cookingtimerOfTable9Tapioca = nameof(cookingtimerOfTable9Tapioca);
    /// <summary>
    /// Quotes the tapioca burning key, so ribs and tapioca read one stored burning time, while
    /// their cooking times below and above are separate. Renaming burningTimeOfTable9Tapioca would
    /// change that field's key and leave this literal behind, which ends the sharing.
    /// </summary>
    public const string burningTimeOfTable9Ribs = "burningTimeOfTable9Tapioca";
    public const string burningTimeOfTable9BBQ = nameof(burningTimeOfTable9BBQ);
    public const string cookingtimerOfTable9BBQ = nameof(cookingtimerOfTable9BBQ);
    public const string cookingtimerOfTable9Ribs = nameof(cookingtimerOfTable9Ribs);
    public const string timerOfTable9BeerMaker = nameof(timerOfTable9BeerMaker);

    // Restaurant 10
    public const string priceOfTable10Dumpling = nameof(priceOfTable10Dumpling);
    public const string priceOfTable10DumplingLeaves = nameof(priceOfTable10DumplingLeaves);
    public const string priceOfTable10DumplingSauce = nameof(priceOfTable10DumplingSauce);
    public const string priceOfTable10Vatrushka = nameof(priceOfTable10Vatrushka);
    public const string priceOfTable10HotDrink = nameof(priceOfTable10HotDrink);
    /// <summary>
    /// White and rye bread have separate prices here and separate maker timers below, so a change
    /// meant for bread in general has to be made under both.
    /// </summary>
    public const string priceOfTable10WhiteBread = nameof(priceOfTable10WhiteBread);
    public const string priceOfTable10RyeBread = nameof(priceOfTable10RyeBread);
    public const string priceOfTable10Cheese = nameof(priceOfTable10Cheese);
    public const string priceOfTable10Salmon = nameof(priceOfTable10Salmon);
    public const string priceOfTable10Patty = nameof(priceOfTable10Patty);
    public const string priceOfTable10Butter = nameof(priceOfTable10Butter);
    public const string timerOfTable10VatrushkaMaker = nameof(timerOfTable10VatrushkaMaker);
    public const string timerOfTable10HotDrinkMaker = nameof(timerOfTable10HotDrinkMaker);
    public const string timerOfTable10WhiteBreadMaker = nameof(timerOfTable10WhiteBreadMaker);
    public const string timerOfTable10RyeBreadMaker = nameof(timerOfTable10RyeBreadMaker);
    /// <summary>
    /// Written with a small o in of, unlike the timerOfTable10 keys above. As nameof copies the
    /// identifier exactly, evening out that capital would move the value to a new key.
    /// </summary>
    public const string cookingTimeofTable10Dumpling = nameof(cookingTimeofTable10Dumpling);
    public const string burningTimeofTable10Dumpling = nameof(burningTimeofTable10Dumpling);

    // Restaurant 11
    public const string priceOfTable11Sturgeon = nameof(priceOfTable11Sturgeon);
    public const string priceOfTable11Blini = nameof(priceOfTable11Blini);
    public const string priceOfTable11Pirozhki = nameof(priceOfTable11Pirozhki);
    public const string priceOfTable11SturgeonPotato = nameof(priceOfTable11SturgeonPotato);
    public const string priceOfTable11BliniCream = nameof(priceOfTable11BliniCream);
    public const string priceOfTable11BliniBlackCavier = nameof(priceOfTable11BliniBlackCavier);
    /// <summary>
    /// The tomato here is spelled with a small t, and Cavier in the blini fields is likewise part
    /// of the key because nameof copies it.
    /// </summary>
    public const string priceOfTable11SturgeonCherrytomato = nameof(priceOfTable11SturgeonCherrytomato);
    public const string priceOfTable11BliniRedCavier = nameof(priceOfTable11BliniRedCavier);
    public const string priceOfTable11Yogurt = nameof(priceOfTable11Yogurt);
    public const string priceOfTable11Garlic = nameof(priceOfTable11Garlic);
    /// <summary>
    /// This key is also quoted by priceOfTable12Tea, so the juice price of restaurant 11 is the tea
    /// price of restaurant 12. Renaming this field would change its key alone and part the two.
    /// </summary>
    public const string priceOfTable11Juice = nameof(priceOfTable11Juice);
    public const string timerOfTable11Juicer = nameof(timerOfTable11Juicer);
    public const string cookingTimeofTable11Sturgeon = nameof(cookingTimeofTable11Sturgeon);
    public const string cookingTimeofTable11Blini = nameof(cookingTimeofTable11Blini);
    public const string burningTimeofTable11Sturgeon = nameof(burningTimeofTable11Sturgeon);
    public const string burningTimeofTable11Blini = nameof(burningTimeofTable11Blini);
    /// <summary>
    /// The number in the key is 10, though the timer belongs to restaurant 11. A new pirozhki maker
    /// field for restaurant 10 named in the usual way with nameof would evaluate to this same
    /// string and share the timer.
    /// </summary>
    public const string timerOfTable11PirozhkiMaker = "timerOfTable10PirozhkiMaker";
    public const string timerOfTable11TeaMaker = nameof(timerOfTable11TeaMaker);
    /// <summary>
    /// A key of its own beside timerOfTable11TeaMaker, which starts with this whole text. Match on
    /// the full key, since a prefix match takes both.
    /// </summary>
    public const string timerOfTable11Tea = nameof(timerOfTable11Tea);

    // Restaurant 12
    public const string priceOfTable12Pork = nameof(priceOfTable12Pork);
    public const string priceOfTable12PorkOnion = nameof(priceOfTable12PorkOnion);
    public const string priceOfTable12PorkTomato = nameof(priceOfTable12PorkTomato);
    public const string priceOfTable12PorkPotato = nameof(priceOfTable12PorkPotato);
    public const string priceOfTable12Porridge = nameof(priceOfTable12Porridge);
    /// <summary>
    /// Meat and corn porridge have their own prices next to the plain porridge price, but the
    /// cooking and burning keys below exist once, for Porridge.
    /// </summary>
    public const string priceOfTable12MeatPorridge = nameof(priceOfTable12MeatPorridge);
    public const string priceOfTable12CornPorridge = nameof(priceOfTable12CornPorridge);
    public const string priceOfTable12PorridgeStrawberry = nameof(priceOfTable12PorridgeStrawberry);
    public const string priceOfTable12PorridgeCucumber = nameof(priceOfTable12PorridgeCucumber);
    public const string priceOfTable12PorridgeMashroom = nameof(priceOfTable12PorridgeMashroom);
    public const string priceOfTable12Soup = nameof(priceOfTable12Soup);
    public const string priceOfTable12RyeSlice = nameof(priceOfTable12RyeSlice);
    public const string priceOfTable12Cream = nameof(priceOfTable12Cream);
    /// <summary>
    /// Points across restaurants at the text of priceOfTable11Juice. Writing a tea price for
    /// restaurant 12 therefore overwrites the juice price of restaurant 11, and the later write
    /// wins. The juicer timers of the two restaurants remain separate keys.
    /// </summary>
    public const string priceOfTable12Tea = "priceOfTable11Juice";
    public const string cookingTimeofTable12Pork = nameof(cookingTimeofTable12Pork);
    public const string cookingTimeofTable12Porridge = nameof(cookingTimeofTable12Porridge);
    public const string burningTimeofTable12Pork = nameof(burningTimeofTable12Pork);
    public const string burningTimeofTable12Porridge = nameof(burningTimeofTable12Porridge);
    public const string timerOfTable12SoupMaker = nameof(timerOfTable12SoupMaker);
    public const string timerOfTable12Juicer = nameof(timerOfTable12Juicer);

    // Christmas restaurant
    public const string priceOfTable_C_Turkey = nameof(priceOfTable_C_Turkey);
    public const string priceOfTable_C_Broccoli = nameof(priceOfTable_C_Broccoli);
    public const string priceOfTable_C_Berries = nameof(priceOfTable_C_Berries);
    public const string priceOfTable_C_Potatoes = nameof(priceOfTable_C_Potatoes);
    public const string priceOfTable_C_HotDrink = nameof(priceOfTable_C_HotDrink);
    public const string priceOfTable_C_Soup = nameof(priceOfTable_C_Soup);
    /// <summary>
    /// The field says FruitCake and the key ChristmasCake, while the making time below uses nameof
    /// and says FruitCake. Price and time of this one cake thus carry different dish names.
    /// </summary>
    public const string priceOfTable_C_FruitCake = "priceOfTable_C_ChristmasCake";
    public const string cookingtimeofTable_C_Turkey = nameof(cookingtimeofTable_C_Turkey);
    public const string burningtimeofTable_C_Turkey = nameof(burningtimeofTable_C_Turkey);
    /// <summary>
    /// Soup, hot drink and fruit cake have a making time only; turkey is the dish with a cooking
    /// and a burning key. Hotdrink has a small d here but HotDrink in the price key, so one cannot
    /// be turned into the other by swapping the prefix.
    /// </summary>
    public const string makingtimeofTable_C_Soup = nameof(makingtimeofTable_C_Soup);
    public const string makingtimeofTable_C_Hotdrink = nameof(makingtimeofTable_C_Hotdrink);
    public const string makingtimeofTable_C_FruitCake = nameof(makingtimeofTable_C_FruitCake);
}
