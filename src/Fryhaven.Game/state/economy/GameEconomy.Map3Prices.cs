/*
 * Exposes the prices and machine times of three restaurants as properties over Store, in two
 * shapes. Restaurant 7 is read through a GameEconomy object, while 8 and 9 are static nested
 * classes reached by type name. Both shapes work alike: the getter passes a key constant and an
 * opening value to fall back on, and the setter hands its value on unchecked. Nothing is held in
 * fields here, so callers get whatever Store returns at that moment. Static and instance members
 * use the same Store, which therefore has to be reachable without a GameEconomy object.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

// Prices in coins and kitchen times in seconds of restaurants 7 to 9, as the upgrades have left them.
public sealed partial class GameEconomy
{
    // Restaurant 7
    public int PRICE_OF_Table_7_NOODLES
    { get => Store.GetInt(priceOfTable7Noodles, 6); set => Store.SetInt(priceOfTable7Noodles, value); }
    /// <summary>
    /// Noodles, takoyaki and dango open alike: 6 for the price, 6 to cook and 5 to burn. A wrong
    /// key among them would stay hidden until one was upgraded, so check the keys and not just the
    /// numbers when editing.
    /// </summary>
    public int PRICE_OF_Table_7_TAKOYAKI
    { get => Store.GetInt(priceOfTable7Takoyaki, 6); set => Store.SetInt(priceOfTable7Takoyaki, value); }
    public int PRICE_OF_Table_7_DANGO
    { get => Store.GetInt(priceOfTable7Dango, 6); set => Store.SetInt(priceOfTable7Dango, value); }
    /// <summary>
    /// Prices are whole numbers, so a percentage rise needs care: 10 percent of 4 is 0.4, which
    /// integer arithmetic cuts to 0, and the price would not move.
    /// </summary>
    public int PRICE_OF_Table_7_BLACKSEED
    { get => Store.GetInt(priceOfTable7BlackSeed, 4); set => Store.SetInt(priceOfTable7BlackSeed, value); }
    public int PRICE_OF_Table_7_MAPLE_SYRUP
    { get => Store.GetInt(priceOfTable7MapleSyrup, 3); set => Store.SetInt(priceOfTable7MapleSyrup, value); }
    public int PRICE_OF_Table_7_STRABERY
    { get => Store.GetInt(priceOfTable7Strabery, 4); set => Store.SetInt(priceOfTable7Strabery, value); }
    public int PRICE_OF_Table_7_CHICKEN
    { get => Store.GetInt(priceOfTable7Chicken, 5); set => Store.SetInt(priceOfTable7Chicken, value); }
    public int PRICE_OF_Table_7_CORN
    { get => Store.GetInt(priceOfTable7Corn, 4); set => Store.SetInt(priceOfTable7Corn, value); }
    /// <summary>
    /// Green sauce, red sauce and maple syrup open at 3, the lowest fallback in the file, yet each
    /// has its own key.
    /// </summary>
    public int PRICE_OF_Table_7_GREEN_SAUCE
    { get => Store.GetInt(priceOfTable7GreenSauce, 3); set => Store.SetInt(priceOfTable7GreenSauce, value); }
    public int PRICE_OF_Table_7_RED_SAUCE
    { get => Store.GetInt(priceOfTable7RedSauce, 3); set => Store.SetInt(priceOfTable7RedSauce, value); }
    public int PRICE_OF_Table_7_GREEN_LEVER
    { get => Store.GetInt(priceOfTable7GreenLever, 4); set => Store.SetInt(priceOfTable7GreenLever, value); }
    public int PRICE_OF_Table_7_EGG
    { get => Store.GetInt(priceOfTable7Egg, 5); set => Store.SetInt(priceOfTable7Egg, value); }
    /// <summary>
    /// The machine time is kept apart in TIMER_OF_Table_7_JUICER. Both open at 6, but one counts
    /// coins and the other seconds, so the equal numbers do not link them.
    /// </summary>
    public int PRICE_OF_Table_7_JUICE
    { get => Store.GetInt(priceOfTable7Juice, 6); set => Store.SetInt(priceOfTable7Juice, value); }
    /// <summary>
    /// The fryers list burning before cooking, 5 and then 6. The compiler cannot tell the two
    /// apart, so check the key when copying a pair.
    /// </summary>
    public int TIMER_OF_BURNING_Table_7_NOODLES_FRYER
    { get => Store.GetInt(timerOfTable7BurningNoodles, 5); set => Store.SetInt(timerOfTable7BurningNoodles, value); }
    public int TIMER_OF_COOKING_Table_7_NOODLES_FRYER
    { get => Store.GetInt(timerOfTable7CookingNoodles, 6); set => Store.SetInt(timerOfTable7CookingNoodles, value); }
    public int TIMER_OF_BURNING_Table_7_TAKOYAKI_FRYER
    { get => Store.GetInt(timerOfTable7BurningTakoyaki, 5); set => Store.SetInt(timerOfTable7BurningTakoyaki, value); }
    public int TIMER_OF_COOKING_Table_7_TAKOYAKI_FRYER
    { get => Store.GetInt(timerOfTable7CookingTakoyaki, 6); set => Store.SetInt(timerOfTable7CookingTakoyaki, value); }
    public int TIMER_OF_BURNING_Table_7_DANGO_FRYER
    { get => Store.GetInt(timerOfTable7BurningDango, 5); set => Store.SetInt(timerOfTable7BurningDango, value); }
    public int TIMER_OF_COOKING_Table_7_DANGO_FRYER
    { get => Store.GetInt(timerOfTable7CookingDango, 6); set => Store.SetInt(timerOfTable7CookingDango, value); }
    /// <summary>
    /// The juicer, egg boiler and chicken oven have one time each and no burn time beside it,
    /// unlike the three fryers.
    /// </summary>
    public int TIMER_OF_Table_7_JUICER
    { get => Store.GetInt(timerOfTable7Juicer, 6); set => Store.SetInt(timerOfTable7Juicer, value); }
    public int TIMER_OF_Table_7_EGGBOILER
    { get => Store.GetInt(timerOfTable7EggBoiler, 6); set => Store.SetInt(timerOfTable7EggBoiler, value); }
    public int TIMER_OF_Table_7_CHICKENOVEN
    { get => Store.GetInt(timerOfTable7ChickenOven, 6); set => Store.SetInt(timerOfTable7ChickenOven, value); }

    /// <summary>Restaurant 8.</summary>
    public static class Table8Economy
    {
        /// <summary>
        /// These properties can be used before any GameEconomy object exists. Turning Store into an
        /// instance member would stop this class from compiling.
        /// </summary>
        public static int PRICE_OF_TABLE_8_RICE
        { get => Store.GetInt(priceOfTable8Rice, 8); set => Store.SetInt(priceOfTable8Rice, value); }
        public static int PRICE_OF_TABLE_8_CURRY
        { get => Store.GetInt(priceOfTable8Curry, 8); set => Store.SetInt(priceOfTable8Curry, value); }
        public static int PRICE_OF_TABLE_8_MEAT_BALLS
        { get => Store.GetInt(priceOfTable8MeatBalls, 8); set => Store.SetInt(priceOfTable8MeatBalls, value); }
        public static int PRICE_OF_TABLE_8_SALWA
        { get => Store.GetInt(priceOfTable8Salwa, 6); set => Store.SetInt(priceOfTable8Salwa, value); }
        /// <summary>
        /// Ketchup in the property, TomatoSalad in the key. PRICE_OF_TABLE_8_KITCHUP is a different
        /// value with its own Kitchup key; the two open at 5 and 6.
        /// </summary>
        public static int PRICE_OF_TABLE_8_TOMATO_Ketchup
        { get => Store.GetInt(priceOfTable8TomatoSalad, 5); set => Store.SetInt(priceOfTable8TomatoSalad, value); }
        public static int PRICE_OF_TABLE_8_ONIION_SALAD
        { get => Store.GetInt(priceOfTable8OnionSalad, 5); set => Store.SetInt(priceOfTable8OnionSalad, value); }
        public static int PRICE_OF_TABLE_8_KITCHUP
        { get => Store.GetInt(priceOfTable8Kitchup, 6); set => Store.SetInt(priceOfTable8Kitchup, value); }
        public static int PRICE_OF_TABLE_8_MUSTARD
        { get => Store.GetInt(priceOfTable8Mustard, 6); set => Store.SetInt(priceOfTable8Mustard, value); }
        public static int PRICE_OF_TABLE_8_Kebab
        { get => Store.GetInt(priceOfTable8Kebab, 6); set => Store.SetInt(priceOfTable8Kebab, value); }
        /// <summary>
        /// The key says KebabBread, but the bread is priced apart from PRICE_OF_TABLE_8_Kebab: it
        /// opens at 8 and the kebab at 6.
        /// </summary>
        public static int PRICE_OF_TABLE_8_BREAD
        { get => Store.GetInt(priceOfTable8KebabBread, 8); set => Store.SetInt(priceOfTable8KebabBread, value); }
        /// <summary>
        /// Fries and detox open at 12, the highest prices of this restaurant, and their makers open
        /// at 8 against 6 for rice and curry.
        /// </summary>
        public static int PRICE_OF_TABLE_8_FRIES
        { get => Store.GetInt(priceOfTable8Fries, 12); set => Store.SetInt(priceOfTable8Fries, value); }
        public static int PRICE_OF_TABLE_8_DETOX
        { get => Store.GetInt(priceOfTable8Detox, 12); set => Store.SetInt(priceOfTable8Detox, value); }
        public static int TIMER_OF_TABLE_8_RICE_MAKER
        { get => Store.GetInt(timerOfTable8RiceMaker, 6); set => Store.SetInt(timerOfTable8RiceMaker, value); }
        public static int TIMER_OF_TABLE_8_CURRY_MAKER
        { get => Store.GetInt(timerOfTable8CurryMaker, 6); set => Store.SetInt(timerOfTable8CurryMaker, value); }
        public static int TIMER_OF_TABLE_8_FRIES_MAKER
        { get => Store.GetInt(timerOfTable8FriesMaker, 8); set => Store.SetInt(timerOfTable8FriesMaker, value); }
        public static int TIMER_OF_TABLE_8_DETOX_MAKER
        { get => Store.GetInt(timerOfTable8DetoxMaker, 8); set => Store.SetInt(timerOfTable8DetoxMaker, value); }
        /// <summary>
        /// Stove times are named COOKING_TIME_OF and BURNING_TIME_OF in the nested classes but
        /// TIMER_OF_COOKING and TIMER_OF_BURNING for restaurant 7, so a search for one pattern
        /// misses some of them.
        /// </summary>
        public static int COOKING_TIME_OF_TABLE_8_MEATBALLS
        { get => Store.GetInt(cookingtimerOfTable8MeatBalls, 6); set => Store.SetInt(cookingtimerOfTable8MeatBalls, value); }
        /// <summary>
        /// Burning opens above cooking here, 7 against 6, while the kebab has 7 against 8. Code
        /// that relates the two has to cope with either order.
        /// </summary>
        public static int BURNING_TIME_OF_TABLE_8_MEATBALLS
        { get => Store.GetInt(burningtimerOfTable8MeatBalls, 7); set => Store.SetInt(burningtimerOfTable8MeatBalls, value); }
        public static int COOKING_TIME_OF_TABLE_8_Kebab
        { get => Store.GetInt(cookingtimerOfTable8Kebab, 8); set => Store.SetInt(cookingtimerOfTable8Kebab, value); }
        /// <summary>
        /// The keys of this pair follow different patterns, burningTimeOf here and cookingtimerOf
        /// for cooking. C# is case sensitive, so copy them exactly.
        /// </summary>
        public static int BURNING_TIME_OF_TABLE_8_Kebab
        { get => Store.GetInt(burningTimeOfTable8Kebab, 7); set => Store.SetInt(burningTimeOfTable8Kebab, value); }
    }

    /// <summary>Restaurant 9.</summary>
    public static class Table9Economy
    {
        public static int PRICE_OF_TABLE_9_BANANA
        { get => Store.GetInt(priceOfTable9Banana, 6); set => Store.SetInt(priceOfTable9Banana, value); }
        /// <summary>
        /// Restaurant 4 has an ice cream price of its own, which opens at 12 and needs a
        /// GameEconomy object. This static one uses another key.
        /// </summary>
        public static int PRICE_OF_TABLE_9_ICE_CREAM
        { get => Store.GetInt(priceOfTable9IceCream, 7); set => Store.SetInt(priceOfTable9IceCream, value); }
        /// <summary>
        /// The only key constant in this class without a table number, which makes it easy to
        /// overlook when gathering the keys of restaurant 9.
        /// </summary>
        public static int PRICE_OF_TABLE_9_PASSION_FRUIT
        { get => Store.GetInt(priceofPassionFruit, 6); set => Store.SetInt(priceofPassionFruit, value); }
        /// <summary>
        /// Tapioca has three separate values: this price at 13, cooking at 9 and burning at 7. An
        /// upgrade that changes both price and cooking time needs two assignments.
        /// </summary>
        public static int PRICE_OF_TABLE_9_TAPIOCA
        { get => Store.GetInt(priceOfTable9Tapioca, 13); set => Store.SetInt(priceOfTable9Tapioca, value); }
        public static int PRICE_OF_TABLE_9_RIBS
        { get => Store.GetInt(priceOfTable9Ribs, 12); set => Store.SetInt(priceOfTable9Ribs, value); }
        /// <summary>
        /// Shares the highest opening price in the file with the beer glass. A flat rise weighs
        /// less here: 3 coins is a fifth of 15 but half of the 6 for banana.
        /// </summary>
        public static int PRICE_OF_TABLE_9_BBQ
        { get => Store.GetInt(priceOfTable9BBQ, 15); set => Store.SetInt(priceOfTable9BBQ, value); }
        public static int PRICE_OF_TABLE_9_Beer_Glass
        { get => Store.GetInt(priceOfTable9BeerGlass, 15); set => Store.SetInt(priceOfTable9BeerGlass, value); }
        /// <summary>
        /// The vegetables have only this price; the class holds no cooking or burning time for
        /// them.
        /// </summary>
        public static int PRICE_OF_TABLE_9_BBQ_VEGETABLES
        { get => Store.GetInt(priceOfTable9BBQ_Vegetables, 10); set => Store.SetInt(priceOfTable9BBQ_Vegetables, value); }
        /// <summary>
        /// Burning comes before cooking in each pair of this class, the opposite of restaurant 8,
        /// so the 7 is the burn time and the 9 below is the cooking time.
        /// </summary>
        public static int BURNING_TIME_OF_TABLE_9_TAPIOCA
        { get => Store.GetInt(burningTimeOfTable9Tapioca, 7); set => Store.SetInt(burningTimeOfTable9Tapioca, value); }
        public static int COOKING_TIME_OF_TABLE_9_TAPIOCA
        { get => Store.GetInt(cookingtimerOfTable9Tapioca, 9); set => Store.SetInt(cookingtimerOfTable9Tapioca, value); }
        public static int BURNING_TIME_OF_TABLE_9_Ribs
        { get => Store.GetInt(burningTimeOfTable9Ribs, 7); set => Store.SetInt(burningTimeOfTable9Ribs, value); }
        public static int COOKING_TIME_OF_TABLE_9_RIBS
        { get => Store.GetInt(cookingtimerOfTable9Ribs, 9); set => Store.SetInt(cookingtimerOfTable9Ribs, value); }
        public static int BURNING_TIME_OF_TABLE_9_BBQ
        { get => Store.GetInt(burningTimeOfTable9BBQ, 7); set => Store.SetInt(burningTimeOfTable9BBQ, value); }
        /// <summary>
        /// Opens one second shorter than tapioca and ribs, though all three have the same burn time
        /// of 7.
        /// </summary>
        public static int COOKING_TIME_OF_TABLE_9_BBQ
        { get => Store.GetInt(cookingtimerOfTable9BBQ, 8); set => Store.SetInt(cookingtimerOfTable9BBQ, value); }
        /// <summary>
        /// Beer has a single time with no burn value, and its price sits under a key that says
        /// BeerGlass.
        /// </summary>
        public static int TIMER_OF_TABLE_9_BEER_MAKER
        { get => Store.GetInt(timerOfTable9BeerMaker, 9); set => Store.SetInt(timerOfTable9BeerMaker, value); }
    }
}
