/*
 * Gives the current prices and kitchen times of the first four restaurants, read from Store on
 * each access and never cached here. Each property pairs a key constant from GameConstants with
 * the value that holds until something is stored under that key; the setter overwrites the stored
 * value, and from then on the default no longer counts. The properties belong to an instance, but
 * the values do not: two GameEconomy objects read and write the same ones. Many key constants name
 * another dish than their property does, so go by the key when tracing a stored value.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

// Prices in coins and kitchen times in seconds of restaurants 0 to 3, as the upgrades have left them.
public sealed partial class GameEconomy
{
    // Restaurant 0
    public int PRICE_OF_TABLE_0_DONUT
    { get => Store.GetInt(priceOfTable1NewMuffin, 6); set => Store.SetInt(priceOfTable1NewMuffin, value); }
    /// <summary>
    /// The default of 2 leaves little room for raises by percentage: in whole numbers 2 * 110 / 100
    /// is still 2, so such a raise would change nothing.
    /// </summary>
    public int PRICE_OF_TABLE_0_YELLOW_JAM
    { get => Store.GetInt(priceOfTable1NewPatty, 2); set => Store.SetInt(priceOfTable1NewPatty, value); }
    /// <summary>
    /// This key says cheese where the property says chocolate. The keys are what ties a saved game
    /// to its prices, so pointing a property at another one would drop the upgrades stored so far.
    /// </summary>
    public int PRICE_OF_TABLE_0_CHOCOLOATEBAR
    { get => Store.GetInt(priceOfTable1NewCheese, 2); set => Store.SetInt(priceOfTable1NewCheese, value); }
    public int PRICE_OF_TABLE_0_STRABERY_JAM
    { get => Store.GetInt(priceOfTable1NewOmelette, 2); set => Store.SetInt(priceOfTable1NewOmelette, value); }
    public int PRICE_OF_TABLE_0_SPRINKLES
    { get => Store.GetInt(priceOfTable1NewHotCake, 2); set => Store.SetInt(priceOfTable1NewHotCake, value); }
    public int PRICE_OF_TABLE_0_SHAKE
    { get => Store.GetInt(priceOfTable1NewCoffee, 7); set => Store.SetInt(priceOfTable1NewCoffee, value); }
    /// <summary>
    /// The restaurant 0 keys say Table1New, while those of restaurant 1 say Table1 without New.
    /// Mixing up the two families would make one restaurant's upgrades show in the other.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_0_DONUT_STOVE
    {
        // Reading does not store the 4, so a new default here reaches every saved game that has no
        // value under this key.
        get => Store.GetInt(timerOfTable1NewCookingMuffinStove, 4);
        // The value goes to the store unchecked, so the caller has to keep it in a sensible range.
        set => Store.SetInt(timerOfTable1NewCookingMuffinStove, value);
    }
    /// <summary>
    /// Kept apart from the cooking time, so an upgrade of one leaves the other alone: lowering
    /// cooking from 4 to 3 still leaves 10 here.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_0_DONUT_STOVE
    {
        get => Store.GetInt(timerOfTable1NewBurningMuffinStove, 10);
        set => Store.SetInt(timerOfTable1NewBurningMuffinStove, value);
    }
    public int TIMER_OF_TABLE_0_SHAKE_MACHINE
    { get => Store.GetInt(timerOfTable1NewCoffeeMachine, 4); set => Store.SetInt(timerOfTable1NewCoffeeMachine, value); }

    // Restaurant 1
    public int PRICE_OF_TABLE_1_STEAK
    { get => Store.GetInt(priceOfTable1Steak, 5); set => Store.SetInt(priceOfTable1Steak, value); }
    public int PRICE_OF_TABLE_1_FISH
    { get => Store.GetInt(priceOfTable1Fish, 5); set => Store.SetInt(priceOfTable1Fish, value); }
    /// <summary>
    /// Whole seconds only, as the store call takes an int: a cut of half a second from 5 can't be
    /// kept and has to be rounded by the caller.
    /// </summary>
    public int TIMER_OF_COOKING_TABLE_1_PATTY_STOVE
    { get => Store.GetInt(timerOfTable1CookingPattyStove, 5); set => Store.SetInt(timerOfTable1CookingPattyStove, value); }
    public int TIMER_OF_BURNING_TABLE_1_PATTY_STOVE
    { get => Store.GetInt(timerOfTable1BurningPattyStove, 9); set => Store.SetInt(timerOfTable1BurningPattyStove, value); }
    public int TIMER_OF_COOKING_TABLE_1_FISH_STOVE
    { get => Store.GetInt(timerOfTable1CookingFishStove, 5); set => Store.SetInt(timerOfTable1CookingFishStove, value); }
    public int TIMER_OF_BURNING_TABLE_1_FISH_STOVE
    { get => Store.GetInt(timerOfTable1BurningFishStove, 9); set => Store.SetInt(timerOfTable1BurningFishStove, value); }
    public int PRICE_OF_TABLE_1_SALAD_TOMATO
    { get => Store.GetInt(priceOfTable1_Salad_Tomato, 3); set => Store.SetInt(priceOfTable1_Salad_Tomato, value); }
    public int PRICE_OF_TABLE_1_SALAD_LETTUCE
    { get => Store.GetInt(priceOfTable1_Salad_Lettuce, 3); set => Store.SetInt(priceOfTable1_Salad_Lettuce, value); }
    public int PRICE_OF_TABLE_1_SAUCE_RED
    { get => Store.GetInt(priceOfTable1_Sauce_Red, 3); set => Store.SetInt(priceOfTable1_Sauce_Red, value); }
    public int PRICE_OF_TABLE_1_SAUCE_BROWN
    { get => Store.GetInt(priceOfTable1_Sauce_Brown, 2); set => Store.SetInt(priceOfTable1_Sauce_Brown, value); }
    public int PRICE_OF_TABLE_1_FRIES
    { get => Store.GetInt(priceOfTable1_Fries, 4); set => Store.SetInt(priceOfTable1_Fries, value); }
    public int TIMER_OF_TABLE_1_JUICER_MACHINE
    { get => Store.GetInt(timerOfTable1JuicerMachine, 5); set => Store.SetInt(timerOfTable1JuicerMachine, value); }
    public int TIMER_OF_TABLE_1_CAKE_MAKER
    { get => Store.GetInt(timerOfTable1CakeMaker, 5); set => Store.SetInt(timerOfTable1CakeMaker, value); }
    public int PRICE_OF_TABLE_1_JUICE
    { get => Store.GetInt(priceOfTable1Juice, 6); set => Store.SetInt(priceOfTable1Juice, value); }
    public int PRICE_OF_TABLE_1_CAKE
    { get => Store.GetInt(priceOfTable1Cake, 6); set => Store.SetInt(priceOfTable1Cake, value); }

    // Restaurant 2
    public int PRICE_OF_TABLE_2_JUICE
    { get => Store.GetInt(priceOfTable2Juice, 6); set => Store.SetInt(priceOfTable2Juice, value); }
    /// <summary>
    /// The key says VegiCup, and so does the key of TIMER_OF_TABLE_2_FRIER_MAKER. The two belong
    /// together although neither key mentions fries.
    /// </summary>
    public int PRICE_OF_TABLE_2_FRIES
    { get => Store.GetInt(priceOfTable2_VegiCup, 6); set => Store.SetInt(priceOfTable2_VegiCup, value); }
    /// <summary>
    /// The bread has the Lobster key, while PRICE_OF_TABLE_2_HOTDOG below has the HotDog one, so
    /// raising the bread's price leaves the hot dog's as it is.
    /// </summary>
    public int PRICE_OF_TABLE_2_HOTDOGBREAD
    { get => Store.GetInt(priceOfTable2_Lobster, 2); set => Store.SetInt(priceOfTable2_Lobster, value); }
    public int PRICE_OF_TABLE_2_PATTEY
    { get => Store.GetInt(priceOfTable2_Patty, 1); set => Store.SetInt(priceOfTable2_Patty, value); }
    public int PRICE_OF_TABLE_2_HOTDOG
    { get => Store.GetInt(priceOfTable2_HotDog, 3); set => Store.SetInt(priceOfTable2_HotDog, value); }
    /// <summary>
    /// Uses the Octopus key of restaurant 2; the octopus prices of restaurant 3 have keys of their
    /// own.
    /// </summary>
    public int PRICE_OF_TABLE_2_BURGERBREAD
    { get => Store.GetInt(priceOfTable2_Octopus, 5); set => Store.SetInt(priceOfTable2_Octopus, value); }
    public int PRICE_OF_TABLE_2_SALAD_HOTDOG
    { get => Store.GetInt(priceOfTable2_Salad_Cucumber, 3); set => Store.SetInt(priceOfTable2_Salad_Cucumber, value); }
    public int PRICE_OF_TABLE_2_SALAD_BURGER
    { get => Store.GetInt(priceOfTable2_Salad_Onion, 1); set => Store.SetInt(priceOfTable2_Salad_Onion, value); }
    public int PRICE_OF_TABLE_2_KITCHUP
    { get => Store.GetInt(priceOfTable2_Sauce_White, 3); set => Store.SetInt(priceOfTable2_Sauce_White, value); }
    public int PRICE_OF_TABLE_2_CHEEZBURGER
    { get => Store.GetInt(priceOfTable2_Pasta, 2); set => Store.SetInt(priceOfTable2_Pasta, value); }
    public int TIMER_OF_COOKING_TABLE_2_HOTDOG_STOVE
    { get => Store.GetInt(timerOfTable2CookingLobsterStove, 5); set => Store.SetInt(timerOfTable2CookingLobsterStove, value); }
    /// <summary>
    /// Named after the lobster, but its cooking counterpart is
    /// TIMER_OF_COOKING_TABLE_2_HOTDOG_STOVE: both keys name the LobsterStove. An upgrade meant for
    /// both times has to set both properties.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE
    { get => Store.GetInt(timerOfTable2BurningLobsterStove, 8); set => Store.SetInt(timerOfTable2BurningLobsterStove, value); }
    public int TIMER_OF_COOKING_TABLE_2_BURGER_STOVE
    { get => Store.GetInt(timerOfTable2CookingOctopusStove, 5); set => Store.SetInt(timerOfTable2CookingOctopusStove, value); }
    /// <summary>
    /// The counterpart of TIMER_OF_COOKING_TABLE_2_BURGER_STOVE, as the OctopusStove in both keys
    /// shows.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE
    { get => Store.GetInt(timerOfTable2BurningOctopusStove, 8); set => Store.SetInt(timerOfTable2BurningOctopusStove, value); }
    public int TIMER_OF_TABLE_2_FRIER_MAKER
    { get => Store.GetInt(timerOfTable2_Vegi_CupMaker, 5); set => Store.SetInt(timerOfTable2_Vegi_CupMaker, value); }
    public int TIMER_OF_TABLE_2_JUG
    { get => Store.GetInt(timerOfTable2_Jug, 5); set => Store.SetInt(timerOfTable2_Jug, value); }

    // Restaurant 3
    public int PRICE_OF_TABLE_3_OCTOPUS_SALAD
    { get => Store.GetInt(priceOfTable3_Octopus_Salad, 12); set => Store.SetInt(priceOfTable3_Octopus_Salad, value); }
    public int PRICE_OF_TABLE_3_SKEWER
    { get => Store.GetInt(priceOfTable3_Pie, 10); set => Store.SetInt(priceOfTable3_Pie, value); }
    public int PRICE_OF_TABLE_3_OCTOPUS_POTATO
    { get => Store.GetInt(priceOfTable3_OctopusPotato, 8); set => Store.SetInt(priceOfTable3_OctopusPotato, value); }
    /// <summary>
    /// The Adon numbers in the skewer keys do not follow the order of the properties: tomato is 2,
    /// onion 1 and cucumber 3. Code that goes through the add-ons by number has to keep this
    /// mapping.
    /// </summary>
    public int PRICE_OF_TABLE_3_SKEWER_TOMATO
    { get => Store.GetInt(priceOfTable3_FridChicken_Adon2, 5); set => Store.SetInt(priceOfTable3_FridChicken_Adon2, value); }
    public int PRICE_OF_TABLE3_SKEWER_ONION
    { get => Store.GetInt(priceOfTable3_FriedChicken_Adon1, 6); set => Store.SetInt(priceOfTable3_FriedChicken_Adon1, value); }
    public int PRICE_OF_TABLE3_SKEWER_CUCUMBER
    { get => Store.GetInt(priceOfTable3_FridChicken_Adon3, 6); set => Store.SetInt(priceOfTable3_FridChicken_Adon3, value); }
    /// <summary>
    /// The lemon of the octopus, apart from PRICE_OF_TABLE_3_LEMON_SAUCE, which is stored with the
    /// crab's add-ons.
    /// </summary>
    public int PRICE_OF_TABLE3_OCTOPUS_LEMON
    { get => Store.GetInt(priceOfTable3_Octopus_Lemon, 8); set => Store.SetInt(priceOfTable3_Octopus_Lemon, value); }
    public int PRICE_OF_TABLE_3_JUICE
    { get => Store.GetInt(priceOfTable3Juice, 10); set => Store.SetInt(priceOfTable3Juice, value); }
    public int PRICE_OF_TABLE_3_ICE_CREAM
    { get => Store.GetInt(priceOfTable3IceCream, 10); set => Store.SetInt(priceOfTable3IceCream, value); }
    public int PRICE_OF_Table3_Crab_GarlicSauce
    { get => Store.GetInt(priceOfTable3_CrabAdOn_2, 6); set => Store.SetInt(priceOfTable3_CrabAdOn_2, value); }
    public int PRICE_OF_TABLE_3_LEMON_SAUCE
    { get => Store.GetInt(priceOfTable3Crab_Adon1, 5); set => Store.SetInt(priceOfTable3Crab_Adon1, value); }
    public int PRICE_OF_TABLE3_ICECREA_BISCUITS
    { get => Store.GetInt(priceOfTable3_IceCream_Adon1, 5); set => Store.SetInt(priceOfTable3_IceCream_Adon1, value); }
    public int PRICE_OF_TABLE_3_ICECREAM_CREAM
    { get => Store.GetInt(priceOfTable3IceCream_Adon2, 6); set => Store.SetInt(priceOfTable3IceCream_Adon2, value); }
    public int PRICE_OF_TABLE3_ICECREAM_BERRY
    { get => Store.GetInt(priceOfTable3IceCream_Adon3, 6); set => Store.SetInt(priceOfTable3IceCream_Adon3, value); }
    public int PRICE_OF_TABLE_3_CRAB
    { get => Store.GetInt(priceOfTable3_Crab, 8); set => Store.SetInt(priceOfTable3_Crab, value); }
    /// <summary>
    /// The plain octopus is under the Cuttle_Fish key, so its price of 5 moves independently of the
    /// octopus salad at 12 and the octopus potato at 8.
    /// </summary>
    public int PRICE_OF_TABLE3_OCTOPUS
    { get => Store.GetInt(priceOfTable3_Cuttle_Fish, 5); set => Store.SetInt(priceOfTable3_Cuttle_Fish, value); }
    /// <summary>
    /// Uses the FridChicken key, as the skewer's add-ons do in one spelling or another, whereas the
    /// skewer's own price is under the Pie key. TIMER_OF_TABLE_3_CHICKEN_STEAMER is a separate
    /// value that happens to start at 8 too.
    /// </summary>
    public int TIMER_OF_TABLE_3_SKEWER
    { get => Store.GetInt(timerOfTable3_FridChicken, 8); set => Store.SetInt(timerOfTable3_FridChicken, value); }
    public int TIMER_OF_COOKING_TABLE_3_CRAB_STOVE
    { get => Store.GetInt(timerOfTable3CrabStove, 9); set => Store.SetInt(timerOfTable3CrabStove, value); }
    public int TIMER_OF_TABLE_3_CHICKEN_STEAMER
    { get => Store.GetInt(timerOfTable3ChickenSteamer, 8); set => Store.SetInt(timerOfTable3ChickenSteamer, value); }
    public int TIMER_OF_TABLE_3_JUICER
    { get => Store.GetInt(timerOfTable3_Juicer, 8); set => Store.SetInt(timerOfTable3_Juicer, value); }
    public int TIMER_OF_TABLE_3_ICE_CREAM_MAKER
    { get => Store.GetInt(timerOfTable3_IceCream, 8); set => Store.SetInt(timerOfTable3_IceCream, value); }
    public int TIMER_OF_COOKING_TABLE_3_OCTOPUS_STOVE
    { get => Store.GetInt(timerOfTable3CookingOctopusStove, 10); set => Store.SetInt(timerOfTable3CookingOctopusStove, value); }
    public int TIMER_OF_BURNING_TABLE_3_CRAB_STOVE
    { get => Store.GetInt(timerOfTable3BurningCrab, 9); set => Store.SetInt(timerOfTable3BurningCrab, value); }
    /// <summary>
    /// Starts at 7 against 10 for cooking on the same stove, and the crab's two times are both 9.
    /// Code that uses these pairs can't rely on the burning time being the longer one.
    /// </summary>
    public int TIMER_OF_BURNING_TABLE_3_OCTOPUS_STOVE
    { get => Store.GetInt(timerOfTable3BurningOctopusStove, 7); set => Store.SetInt(timerOfTable3BurningOctopusStove, value); }
}
