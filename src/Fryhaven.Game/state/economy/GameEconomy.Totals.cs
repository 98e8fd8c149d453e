/*
 * Reads and changes the player's stored stocks. Each property looks its number up in Store under a
 * key from GameConstants, and most setters pass a signed amount to Add or AddMoney, which leave
 * the sum to Store. The SUBTRACT methods only turn the sign of their count and take the same road.
 * Lives work out their own sum so that it can be held at 0 or above, while the energy clock and
 * the cooking time are plain values. No total is kept in a field here.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

// What the player owns. Careful: assigning to one of these totals ADDS the amount, so `+=` would double the stock.
// A total stops at the largest number there is rather than wrap round to a debt.
public sealed partial class GameEconomy
{
    /// <summary>
    /// With 100 coins stored, assigning 25 makes 125. Writing += 25 would read 100, hand 125 to the
    /// setter and end at 225.
    /// </summary>
    public int SET_GET_TOTAL_COINS_OF_GAME
    { get => Store.GetInt(totalCoins, 0); set => AddMoney(totalCoins, value); }
    /// <summary>
    /// The count is given as a positive number: taking 30 from 100 assigns -30, which the setter
    /// adds to leave 70.
    /// </summary>
    public void SUBTRACT_TOTAL_COINS_OF_GAME(int count) => SET_GET_TOTAL_COINS_OF_GAME = -count;

    public int SET_GET_TOTAL_GEMS_OF_GAME
    { get => Store.GetInt(totalGems, 0); set => AddMoney(totalGems, value); }
    public void SUBTRACT_TOTAL_GEMS_OF_GAME(int count) => SET_GET_TOTAL_GEMS_OF_GAME = -count;

    /// <summary>
    /// Despite the GET in the name, assigning works and adds. Keys have no SUBTRACT partner, so one
    /// is spent by assigning -1.
    /// </summary>
    public int GET_KEYS
    { get => Store.GetInt(keyValue, 0); set => Add(keyValue, value); }

    /// <summary>
    /// The 10 must be the same in both accessors: a read shows it while nothing is stored, and the
    /// first addition counts from it, so a first gain of 5 gives 15.
    /// </summary>
    public int SET_GET_TOTAL_CUPCAKE_OF_GAME
    { get => Store.GetInt(totalCupCakes, 10); set => Add(totalCupCakes, value, 10); }
    public void SUBTRACT_TOTAL_CUPCAKE_OF_GAME(int count) => SET_GET_TOTAL_CUPCAKE_OF_GAME = -count;

    public int SET_GET_TOTAL_CANDIES_OF_GAME
    { get => Store.GetInt(totalCandies, 3); set => Add(totalCandies, value, 3); }
    public void SUBTRACT_TOTAL_CANDIES_OF_GAME(int count) => SET_GET_TOTAL_CANDIES_OF_GAME = -count;

    public int SET_GET_TOTAL_BOOST_NO_BURN
    { get => Store.GetInt(numberOfNoBurnBoosts, 0); set => Add(numberOfNoBurnBoosts, value); }
    public void SUBTRACT_TOTAL_BOOST_NO_BURN(int count) => SET_GET_TOTAL_BOOST_NO_BURN = -count;

    public int SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER
    { get => Store.GetInt(numberOfAutoServeCustomerBoosts, 0); set => Add(numberOfAutoServeCustomerBoosts, value); }
    public void SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(int count) => SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = -count;

    public int SET_GET_TOTAL_BOOST_DOUBLE_COINS
    { get => Store.GetInt(numberOfDoubleCoinsBoosts, 0); set => Add(numberOfDoubleCoinsBoosts, value); }
    public void SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(int count) => SET_GET_TOTAL_BOOST_DOUBLE_COINS = -count;

    public int SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY
    { get => Store.GetInt(numberOfCustomerBoosts, 0); set => Add(numberOfCustomerBoosts, value); }
    public void SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(int count) => SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = -count;

    public int SET_GET_TOTAL_BOOST_INSTANT_COOK
    { get => Store.GetInt(numberOfInstantCookBoosts, 0); set => Add(numberOfInstantCookBoosts, value); }
    public void SUBTRACT_TOTAL_BOOST_INSTANT_COOK(int count) => SET_GET_TOTAL_BOOST_INSTANT_COOK = -count;

    public int SET_GET_TOTAL_EXTRA_CUSTOMER
    { get => Store.GetInt(numberOfExtraVailableCustomers, 0); set => Add(numberOfExtraVailableCustomers, value); }
    public void SUBTRACT_TOTAL_EXTRA_CUSTOMER(int count) => SET_GET_TOTAL_EXTRA_CUSTOMER = -count;

    public int SET_GET_TOTAL_EXTRA_TIME_SECONDS
    { get => Store.GetInt(numberOfExtraVailableTime, 0); set => Add(numberOfExtraVailableTime, value); }
    public void SUBTRACT_TOTAL_EXTRA_TIME_SECONDS(int count) => SET_GET_TOTAL_EXTRA_TIME_SECONDS = -count;

    public int SET_GET_TOTAL_SECOND_CHANCE
    { get => Store.GetInt(numberOfSecondChance, 0); set => Add(numberOfSecondChance, value); }
    public void SUBTRACT_TOTAL_SECOND_CHANCE(int count) => SET_GET_TOTAL_SECOND_CHANCE = -count;

    public int SET_GET_TOTAL_CHAR_CURR
    { get => Store.GetInt(countofcharcurr, 0); set => Add(countofcharcurr, value); }
    public void SUBTRACT_TOTAL_CHAR_CURR(int count) => SET_GET_TOTAL_CHAR_CURR = -count;

    public int SET_GET_NUMBER_OF_DELIVERY_CUPCAKE
    { get => Store.GetInt(numberOFDeliveryOfCupCakes, 0); set => Add(numberOFDeliveryOfCupCakes, value); }

    /// <summary>
    /// The qualified name is the storage key and the bare one is the instance field, which hides
    /// the imported constant. The field is the starting batch of 3, so a first upgrade of 2 gives
    /// 5.
    /// </summary>
    public int SET_GET_DELIVERY_CUPCAKE_OF_GAME
    {
        get => Store.GetInt(GameConstants.deliveryOfCupCakes, deliveryOfCupCakes);
        set => Add(GameConstants.deliveryOfCupCakes, value, deliveryOfCupCakes);
    }

    /// <summary>Lives. Assigning adds, but never takes the total below 0.</summary>
    public int SET_GET_TOTAL_ENERGY_OF_GAME
    {
        get => Store.GetInt(totalEnergy, 0);
        // The sum is made in long so that it cannot wrap before the clamp: 2 lives and -5 give -3,
        // stored as 0.
        set => Store.SetInt(totalEnergy, (int)Math.Clamp((long)SET_GET_TOTAL_ENERGY_OF_GAME + value, 0, int.MaxValue));
    }

    /// <summary>
    /// At 0 lives the amount becomes 0, so nothing is taken.
    /// </summary>
    public void SUBTRACT_TOTAL_ENERGY_OF_GAME(int energy) => Add(totalEnergy, SET_GET_TOTAL_ENERGY_OF_GAME > 0 ? -energy : 0);

    // These three are no stocks: assigning overwrites them.
    public int SET_GET_TOTAL_MINUTES_OF_GAME_ENERGY
    { get => Store.GetInt(minSavedForEnergy, 0); set => Store.SetInt(minSavedForEnergy, value); }
    public int SET_GET_TOTAL_SECONDS_OF_GAME_ENERGY
    { get => Store.GetInt(secSavedForEnergy, 0); set => Store.SetInt(secSavedForEnergy, value); }
    public int INSTANT_COOKING_TIME
    { get => Store.GetInt(instantCooking, 0); set => Store.SetInt(instantCooking, value); }

    /// <summary>
    /// A stock whose getter falls back to something other than 0 must pass that number as startsAt.
    /// </summary>
    static void Add(string key, int amount, int startsAt = 0) => Store.AddInt(key, amount, startsAt);

    // Coins and gems change with every purchase and every level's end, which must outlast a damaged log.
    static void AddMoney(string key, int amount)
    {
        // The amount goes in first, so that MakeLasting covers it.
        Store.AddInt(key, amount);
        Store.MakeLasting();
    }
}
