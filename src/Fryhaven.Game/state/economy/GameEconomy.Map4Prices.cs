/*
 * Serves the prices and machine times of the later restaurants and the event ones, each property
 * being a thin pass-through to Store. Restaurant 11 is split: its juice price and juicer time sit
 * on the GameEconomy object and the rest in the static Table11Economy, so code that covers that
 * restaurant needs both. The other restaurants are wholly static. A getter names a key and an
 * opening value to fall back on. A setter writes without a check and raises no event here, so a
 * screen that shows a price has to read it again after an upgrade.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

// Prices in coins and kitchen times in seconds of restaurants 10 to 12 and the event restaurants, as the upgrades have left
// them.
public sealed partial class GameEconomy
{
    // Restaurant 11
    public int PRICE_OF_Table_11_JUICE
    { get => Store.GetInt(priceOfTable11Juice, 6); set => Store.SetInt(priceOfTable11Juice, value); }
    /// <summary>
    /// Reached through a GameEconomy object, like the juice price and unlike the rest of restaurant
    /// 11. The static Table11Economy could not use it without being given such an object.
    /// </summary>
    public int TIMER_OF_Table_11_JUICER
    { get => Store.GetInt(timerOfTable11Juicer, 6); set => Store.SetInt(timerOfTable11Juicer, value); }

    /// <summary>Restaurant 10.</summary>
    public static class Table10Economy
    {
        /// <summary>
        /// The event restaurants have a hot drink too, PRICE_OF_TABLE_C_HotDrink, which also opens
        /// at 10. The keys differ, so an upgrade here does not carry over.
        /// </summary>
        public static int PRICE_OF_TABLE_10_HOT_DRINK
        { get => Store.GetInt(priceOfTable10HotDrink, 10); set => Store.SetInt(priceOfTable10HotDrink, value); }
        /// <summary>
        /// Leaves and sauce are priced apart from the dumpling, at 6, 7 and 13. If a caller adds up
        /// all three, the opening total is 26.
        /// </summary>
        public static int PRICE_OF_TABLE_10_DUMPLINGLEAVES
        { get => Store.GetInt(priceOfTable10DumplingLeaves, 6); set => Store.SetInt(priceOfTable10DumplingLeaves, value); }
        public static int PRICE_OF_TABLE_10_DUMPLING_SAUCE
        { get => Store.GetInt(priceOfTable10DumplingSauce, 7); set => Store.SetInt(priceOfTable10DumplingSauce, value); }
        /// <summary>
        /// Rye and white bread have the same numbers, 12 for the price and 9 for the maker, so a
        /// swapped key would look right until one of them was upgraded.
        /// </summary>
        public static int PRICE_OF_TABLE_10_RYE_BREAD
        { get => Store.GetInt(priceOfTable10RyeBread, 12); set => Store.SetInt(priceOfTable10RyeBread, value); }
        public static int PRICE_OF_TABLE_10_DUMPLING
        { get => Store.GetInt(priceOfTable10Dumpling, 13); set => Store.SetInt(priceOfTable10Dumpling, value); }
        public static int PRICE_OF_TABLE_10_WHITE_BREAD
        { get => Store.GetInt(priceOfTable10WhiteBread, 12); set => Store.SetInt(priceOfTable10WhiteBread, value); }
        public static int PRICE_OF_TABLE_10_CHEESE
        { get => Store.GetInt(priceOfTable10Cheese, 6); set => Store.SetInt(priceOfTable10Cheese, value); }
        public static int PRICE_OF_TABLE_10_SALMON
        { get => Store.GetInt(priceOfTable10Salmon, 7); set => Store.SetInt(priceOfTable10Salmon, value); }
        public static int PRICE_OF_TABLE_10_PATTY
        { get => Store.GetInt(priceOfTable10Patty, 7); set => Store.SetInt(priceOfTable10Patty, value); }
        public static int PRICE_OF_TABLE_10_BUTTER
        { get => Store.GetInt(priceOfTable10Butter, 8); set => Store.SetInt(priceOfTable10Butter, value); }
        /// <summary>
        /// The highest opening price of restaurant 10. The time to make it is a separate value,
        /// TIMER_OF_TABLE_10_VATRUSHKA_MAKER.
        /// </summary>
        public static int PRICE_OF_TABLE_10_VATRUSHKA
        { get => Store.GetInt(priceOfTable10Vatrushka, 15); set => Store.SetInt(priceOfTable10Vatrushka, value); }
        /// <summary>
        /// The dumpling is the only item in this class with a burn time. It opens at 7 against 9
        /// for cooking, and nothing here keeps the two in any order.
        /// </summary>
        public static int BURNING_TIME_OF_TABLE_10_DUMPLING
        { get => Store.GetInt(burningTimeofTable10Dumpling, 7); set => Store.SetInt(burningTimeofTable10Dumpling, value); }
        /// <summary>
        /// Dumpling is in mixed case here and in capitals in the burning property. C# treats these
        /// as different names, so changing COOKING to BURNING alone does not give the other one.
        /// </summary>
        public static int COOKING_TIME_OF_TABLE_10_Dumpling
        { get => Store.GetInt(cookingTimeofTable10Dumpling, 9); set => Store.SetInt(cookingTimeofTable10Dumpling, value); }
        /// <summary>
        /// The four makers all open at 9 under separate keys, so bringing one down to 8 leaves the
        /// other three at 9.
        /// </summary>
        public static int TIMER_OF_TABLE_10_WHITE_BREAD_MAKER
        { get => Store.GetInt(timerOfTable10WhiteBreadMaker, 9); set => Store.SetInt(timerOfTable10WhiteBreadMaker, value); }
        public static int TIMER_OF_TABLE_10_RYE_BREAD_MAKER
        { get => Store.GetInt(timerOfTable10RyeBreadMaker, 9); set => Store.SetInt(timerOfTable10RyeBreadMaker, value); }
        public static int TIMER_OF_TABLE_10_VATRUSHKA_MAKER
        { get => Store.GetInt(timerOfTable10VatrushkaMaker, 9); set => Store.SetInt(timerOfTable10VatrushkaMaker, value); }
        public static int TIMER_OF_TABLE_10_HOT_DRINK_MAKER
        { get => Store.GetInt(timerOfTable10HotDrinkMaker, 9); set => Store.SetInt(timerOfTable10HotDrinkMaker, value); }
    }

    /// <summary>Restaurant 11. Despite its name, TIMER_OF_TABLE_11_TEA is a price.</summary>
    public static class Table11Economy
    {
        /// <summary>
        /// Prices and times are mixed in this class rather than grouped, so check each property
        /// before treating its number as coins or as seconds.
        /// </summary>
        public static int PRICE_OF_TABLE_11_YOGURT
        { get => Store.GetInt(priceOfTable11Yogurt, 6); set => Store.SetInt(priceOfTable11Yogurt, value); }
        public static int PRICE_OF_TABLE_11_GARLIC
        { get => Store.GetInt(priceOfTable11Garlic, 6); set => Store.SetInt(priceOfTable11Garlic, value); }
        /// <summary>
        /// This one is a time, in contrast to TIMER_OF_TABLE_11_TEA. The names differ only in their
        /// ending, and the opening values 9 and 10 are so close that a mix-up is easy to miss.
        /// </summary>
        public static int TIMER_OF_TABLE_11_TEA_MAKER
        { get => Store.GetInt(timerOfTable11TeaMaker, 9); set => Store.SetInt(timerOfTable11TeaMaker, value); }
        public static int TIMER_OF_TABLE_11_PIROZHKI_MAKER
        { get => Store.GetInt(timerOfTable11PirozhkiMaker, 9); set => Store.SetInt(timerOfTable11PirozhkiMaker, value); }
        /// <summary>
        /// The potato at 6 and the cherry tomato at 7 have prices of their own, so raising the
        /// sturgeon does not raise those.
        /// </summary>
        public static int PRICE_OF_TABLE_11_STURGEON
        { get => Store.GetInt(priceOfTable11Sturgeon, 13); set => Store.SetInt(priceOfTable11Sturgeon, value); }
        public static int PRICE_OF_TABLE_11_BLINI
        { get => Store.GetInt(priceOfTable11Blini, 13); set => Store.SetInt(priceOfTable11Blini, value); }
        /// <summary>
        /// The key constant carries the word timer as well, so code that sorts values by name would
        /// take these 10 coins for seconds.
        /// </summary>
        public static int TIMER_OF_TABLE_11_TEA
        { get => Store.GetInt(timerOfTable11Tea, 10); set => Store.SetInt(timerOfTable11Tea, value); }
        /// <summary>
        /// Opens at 15, above sturgeon and blini at 13. The 9 seconds to make it are held apart in
        /// TIMER_OF_TABLE_11_PIROZHKI_MAKER.
        /// </summary>
        public static int PRICE_OF_TABLE_11_PIROZHKI
        { get => Store.GetInt(priceOfTable11Pirozhki, 15); set => Store.SetInt(priceOfTable11Pirozhki, value); }
        /// <summary>
        /// Sturgeon opens at 9 and blini at 8, while both burn at 7. The four values are separate,
        /// so a shorter cooking time does not shorten the burn time with it.
        /// </summary>
        public static int COOKING_TIME_OF_TABLE_11_Sturgeon
        { get => Store.GetInt(cookingTimeofTable11Sturgeon, 9); set => Store.SetInt(cookingTimeofTable11Sturgeon, value); }
        public static int COOKING_TIME_OF_TABLE_11_Blini
        { get => Store.GetInt(cookingTimeofTable11Blini, 8); set => Store.SetInt(cookingTimeofTable11Blini, value); }
        public static int BURNING_TIME_OF_TABLE_11_STURGEON
        { get => Store.GetInt(burningTimeofTable11Sturgeon, 7); set => Store.SetInt(burningTimeofTable11Sturgeon, value); }
        public static int BURNING_TIME_OF_TABLE_11_BLINI
        { get => Store.GetInt(burningTimeofTable11Blini, 7); set => Store.SetInt(burningTimeofTable11Blini, value); }
        public static int PRICE_OF_TABLE_11_STURGEONPOTATO
        { get => Store.GetInt(priceOfTable11SturgeonPotato, 6); set => Store.SetInt(priceOfTable11SturgeonPotato, value); }
        /// <summary>
        /// CAVIER is the spelling in both property and key. Black opens at 6 and red at 7, and the
        /// red one is written as a single word, REDCAVIER.
        /// </summary>
        public static int PRICE_OF_TABLE_11_BLINI_BLACK_CAVIER
        { get => Store.GetInt(priceOfTable11BliniBlackCavier, 6); set => Store.SetInt(priceOfTable11BliniBlackCavier, value); }
        public static int PRICE_OF_TABLE_11_BLINI_CREAM
        { get => Store.GetInt(priceOfTable11BliniCream, 6); set => Store.SetInt(priceOfTable11BliniCream, value); }
        public static int PRICE_OF_TABLE_11_STURGEON_CHERRYTOMATO
        {
            get => Store.GetInt(priceOfTable11SturgeonCherrytomato, 7);
            set => Store.SetInt(priceOfTable11SturgeonCherrytomato, value);
        }
        public static int PRICE_OF_TABLE_11_BLINI_REDCAVIER
        { get => Store.GetInt(priceOfTable11BliniRedCavier, 7); set => Store.SetInt(priceOfTable11BliniRedCavier, value); }
    }

    /// <summary>Restaurant 12.</summary>
    public static class Table12Economy
    {
        /// <summary>
        /// Restaurant 11 has a cream price as well, PRICE_OF_TABLE_11_BLINI_CREAM, also opening at
        /// 6. The keys differ, so the two drift apart after an upgrade to either.
        /// </summary>
        public static int PRICE_OF_TABLE_12_CREAM
        { get => Store.GetInt(priceOfTable12Cream, 6); set => Store.SetInt(priceOfTable12Cream, value); }
        public static int PRICE_OF_TABLE_12_RYE_SLICE
        { get => Store.GetInt(priceOfTable12RyeSlice, 6); set => Store.SetInt(priceOfTable12RyeSlice, value); }
        /// <summary>
        /// Not linked to the soup of the event restaurants, which opens at 12 with 8 seconds for
        /// its maker. Here the pair is 7 coins and 6 seconds.
        /// </summary>
        public static int PRICE_OF_TABLE_12_SOUP
        { get => Store.GetInt(priceOfTable12Soup, 7); set => Store.SetInt(priceOfTable12Soup, value); }
        public static int TIMER_OF_TABLE_12_SOUP_MAKER
        { get => Store.GetInt(timerOfTable12SoupMaker, 6); set => Store.SetInt(timerOfTable12SoupMaker, value); }
        /// <summary>
        /// Restaurant 11 also has a juicer that opens at 6, but on the GameEconomy object. This one
        /// is static, so the two are reached in different ways although their names differ only in
        /// the number.
        /// </summary>
        public static int TIMER_OF_Table_12_JUICER
        { get => Store.GetInt(timerOfTable12Juicer, 6); set => Store.SetInt(timerOfTable12Juicer, value); }
        /// <summary>
        /// Named as the price it is, whereas the tea price of restaurant 11 carries a TIMER name. A
        /// search for PRICE and Tea finds only this one.
        /// </summary>
        public static int PRICE_OF_Table_12_Tea
        { get => Store.GetInt(priceOfTable12Tea, 6); set => Store.SetInt(priceOfTable12Tea, value); }
        /// <summary>
        /// Opens at 13, while the other prices in this class open at 6 or 7.
        /// </summary>
        public static int PRICE_OF_TABLE_12_PORK
        { get => Store.GetInt(priceOfTable12Pork, 13); set => Store.SetInt(priceOfTable12Pork, value); }
        /// <summary>
        /// Pork and porridge have the same times, 9 to cook and 7 to burn. The cooking names use
        /// mixed case and the burning names capitals, so match the case when pairing them.
        /// </summary>
        public static int COOKING_TIME_OF_TABLE_12_Pork
        { get => Store.GetInt(cookingTimeofTable12Pork, 9); set => Store.SetInt(cookingTimeofTable12Pork, value); }
        public static int COOKING_TIME_OF_TABLE_12_Porridge
        { get => Store.GetInt(cookingTimeofTable12Porridge, 9); set => Store.SetInt(cookingTimeofTable12Porridge, value); }
        public static int BURNING_TIME_OF_TABLE_12_PORK
        { get => Store.GetInt(burningTimeofTable12Pork, 7); set => Store.SetInt(burningTimeofTable12Pork, value); }
        public static int BURNING_TIME_OF_TABLE_12_PORRIDGE
        { get => Store.GetInt(burningTimeofTable12Porridge, 7); set => Store.SetInt(burningTimeofTable12Porridge, value); }
        /// <summary>
        /// Onion, tomato and potato have a key each. If a caller adds all three to the pork, the
        /// opening total is 13 + 6 + 6 + 6 = 31 coins.
        /// </summary>
        public static int PRICE_OF_TABLE_12_PORKONION
        { get => Store.GetInt(priceOfTable12PorkOnion, 6); set => Store.SetInt(priceOfTable12PorkOnion, value); }
        public static int PRICE_OF_TABLE_12_PORKTOMATO
        { get => Store.GetInt(priceOfTable12PorkTomato, 6); set => Store.SetInt(priceOfTable12PorkTomato, value); }
        public static int PRICE_OF_TABLE_12_PORKPOTATO
        { get => Store.GetInt(priceOfTable12PorkPotato, 6); set => Store.SetInt(priceOfTable12PorkPotato, value); }
        /// <summary>
        /// The porridge and the five porridge variants below all open at 6. A key pasted twice
        /// among them would make two prices rise together, and nothing would show before the first
        /// upgrade.
        /// </summary>
        public static int PRICE_OF_TABLE_12_PORRIDGE
        { get => Store.GetInt(priceOfTable12Porridge, 6); set => Store.SetInt(priceOfTable12Porridge, value); }
        public static int PRICE_OF_TABLE_12_MEATPORRIDGE
        { get => Store.GetInt(priceOfTable12MeatPorridge, 6); set => Store.SetInt(priceOfTable12MeatPorridge, value); }
        public static int PRICE_OF_TABLE_12_CORNPORRIDGE
        { get => Store.GetInt(priceOfTable12CornPorridge, 6); set => Store.SetInt(priceOfTable12CornPorridge, value); }
        public static int PRICE_OF_TABLE_12_PORRIDGE_STRAWBERRY
        {
            get => Store.GetInt(priceOfTable12PorridgeStrawberry, 6);
            set => Store.SetInt(priceOfTable12PorridgeStrawberry, value);
        }
        public static int PRICE_OF_TABLE_12_PORRIDGE_CUCUMBER
        { get => Store.GetInt(priceOfTable12PorridgeCucumber, 6); set => Store.SetInt(priceOfTable12PorridgeCucumber, value); }
        /// <summary>
        /// MASHROOM is the spelling in both property and key constant, so search for it in that
        /// form.
        /// </summary>
        public static int PRICE_OF_TABLE_12_PORRIDGE_MASHROOM
        { get => Store.GetInt(priceOfTable12PorridgeMashroom, 6); set => Store.SetInt(priceOfTable12PorridgeMashroom, value); }
    }

    /// <summary>Both event restaurants: an upgrade in one shows in the other.</summary>
    public static class GameEconomyChristmas
    {
        /// <summary>
        /// There is one key per value and nothing that says which event restaurant is asking, so
        /// the two cannot hold different prices. Separate prices would need a second set of keys.
        /// </summary>
        public static int PRICE_OF_TABLE_C_Turkey
        { get => Store.GetInt(priceOfTable_C_Turkey, 10); set => Store.SetInt(priceOfTable_C_Turkey, value); }
        /// <summary>
        /// The lowest fallback in the file, so a rise of 1 coin is already a quarter more.
        /// </summary>
        public static int PRICE_OF_TABLE_C_Broccoli
        { get => Store.GetInt(priceOfTable_C_Broccoli, 4); set => Store.SetInt(priceOfTable_C_Broccoli, value); }
        public static int PRICE_OF_TABLE_C_Berries
        { get => Store.GetInt(priceOfTable_C_Berries, 6); set => Store.SetInt(priceOfTable_C_Berries, value); }
        public static int PRICE_OF_TABLE_C_Potatoes
        { get => Store.GetInt(priceOfTable_C_Potatoes, 8); set => Store.SetInt(priceOfTable_C_Potatoes, value); }
        public static int PRICE_OF_TABLE_C_HotDrink
        { get => Store.GetInt(priceOfTable_C_HotDrink, 10); set => Store.SetInt(priceOfTable_C_HotDrink, value); }
        public static int PRICE_OF_TABLE_C_Soup
        { get => Store.GetInt(priceOfTable_C_Soup, 12); set => Store.SetInt(priceOfTable_C_Soup, value); }
        public static int PRICE_OF_TABLE_C_FRUIT_CAKE
        { get => Store.GetInt(priceOfTable_C_FruitCake, 15); set => Store.SetInt(priceOfTable_C_FruitCake, value); }
        /// <summary>
        /// Turkey is the one item here with both a cooking and a burn time; soup, hot drink and
        /// fruit cake have only the time of their maker.
        /// </summary>
        public static int COOKING_TIME_OF_TABLE_C_Turkey
        { get => Store.GetInt(cookingtimeofTable_C_Turkey, 8); set => Store.SetInt(cookingtimeofTable_C_Turkey, value); }
        public static int BURNING_TIME_OF_TABLE_C_Turkey
        { get => Store.GetInt(burningtimeofTable_C_Turkey, 7); set => Store.SetInt(burningtimeofTable_C_Turkey, value); }
        /// <summary>
        /// TIMER_OF in the property becomes makingtimeof in the key, here and for the two makers
        /// below, so searching the keys for timer misses these machines.
        /// </summary>
        public static int TIMER_OF_TABLE_C_SOUP_MAKER
        { get => Store.GetInt(makingtimeofTable_C_Soup, 8); set => Store.SetInt(makingtimeofTable_C_Soup, value); }
        /// <summary>
        /// The key ends in Hotdrink, while the key of the price ends in HotDrink. The case matters
        /// to the compiler, so one cannot be formed from the other by changing the prefix.
        /// </summary>
        public static int TIMER_OF_TABLE_C_HOT_DRINK_MAKER
        { get => Store.GetInt(makingtimeofTable_C_Hotdrink, 8); set => Store.SetInt(makingtimeofTable_C_Hotdrink, value); }
        /// <summary>
        /// Independent of the cake's price of 15: a faster maker leaves the price alone, and a
        /// dearer cake takes as long to make as before.
        /// </summary>
        public static int TIMER_OF_TABLE_C_FRUIT_CAKE_MAKER
        { get => Store.GetInt(makingtimeofTable_C_FruitCake, 8); set => Store.SetInt(makingtimeofTable_C_FruitCake, value); }
    }
}
