/*
 * Checks how the game's totals, counters and settings are kept in the store. Reflection goes
 * through the properties of GameEconomy, its nested types and GameConstants, so a new property is
 * covered without a new test. Many setters add to the stored value and don't replace it, which
 * explains most of the expected numbers. Each test gets its own prepared game, and those that look
 * at the whole store empty it first.
 */
using System.Reflection;

namespace Fryhaven.Tests;

public sealed class StoredValueTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly keeps inherited properties out, so only values declared by the type itself are
    /// touched.
    /// </summary>
    const BindingFlags Own = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly Headless game = new Headless().Prepare();

    static GameEconomy Economy => GameEconomy.instance;

    static IEnumerable<PropertyInfo> EconomyValues =>
        typeof(GameEconomy).GetNestedTypes().Append(typeof(GameEconomy)).SelectMany(type => type.GetProperties(Own));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reading_a_default_stores_nothing()
    {
        Store.DeleteAll();

        // Each getter is run only for its side effects, and one that wrote its default back would
        // leave an entry. Economy is passed as the target throughout, and reflection ignores it
        // for static properties.
        foreach (var value in EconomyValues.Concat(typeof(GameConstants).GetProperties(Own))) value.GetValue(Economy);

        Assert.Empty(Store.All);
    }

    [Fact]
    public void Every_value_survives_a_restart_and_only_the_known_pairs_share_a_key()
    {
        var numbers = EconomyValues.Where(value => value.PropertyType == typeof(int)).ToList();
        var written = new Dictionary<PropertyInfo, object?>();
        foreach (var (index, value) in numbers.Index())
        {
            // Values lie 100 apart and a starting stock may add at most 10, so two properties with
            // separate keys can't end up equal. A stock that begins with 3, for example, reads 103
            // after 100 is set.
            value.SetValue(Economy, 100 * (index + 1));
            written[value] = value.GetValue(Economy);
            Assert.InRange((int)written[value]!, 100 * (index + 1), 100 * (index + 1) + 10); // a stock keeps what it began with
        }

        game.Quit().Prepare();

        // Two properties with one key both read the later write: set to 300 and 400, both give
        // 400. Equal values after the restart therefore reveal a shared key.
        var sharing = numbers.GroupBy(value => value.GetValue(Economy)).Where(same => same.Count() > 1).SelectMany(same => same);
        Assert.Equal(
            ["BURNING_TIME_OF_TABLE_9_Ribs", "BURNING_TIME_OF_TABLE_9_TAPIOCA", "PRICE_OF_TABLE_4_Cake",
                "PRICE_OF_TABLE_4_Pestries", "PRICE_OF_Table_11_JUICE", "PRICE_OF_Table_12_Tea"],
            sharing.Select(value => value.Name).Order(StringComparer.Ordinal));
        // The sharing pairs are left out because the first value of each pair was overwritten by
        // the second.
        Assert.All(numbers.Except(sharing), value => Assert.Equal(written[value], value.GetValue(Economy)));
    }

    [Fact]
    public void Totals_add_to_their_defaults_and_may_be_overdrawn()
    {
        Economy.SET_GET_TOTAL_CANDIES_OF_GAME = 2;
        Economy.SET_GET_TOTAL_CANDIES_OF_GAME = 2;
        Economy.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(12);

        // Candies begin at 3, and two additions of 2 make 7. Cupcakes begin at 10, and taking 12
        // leaves -2, with no stop at zero.
        Assert.Equal((7, -2), (Store.GetInt("TotalCandiesOfTheGame"), Store.GetInt("TotalCupCakesOfTheGame")));
    }

    [Fact]
    public void Totals_stop_at_the_ends_of_their_range_instead_of_wrapping()
    {
        // Only 647 below int.MaxValue, so a larger grant would wrap to a negative number if the
        // sum weren't limited.
        game.Set(GameConstants.totalCoins, 2_147_483_000).Set(GameConstants.totalGems, 2_147_483_000);
        StoreProducts.Get(GameConstants.inAppjumboPack).Grant();
        Assert.Equal((int.MaxValue, int.MaxValue), (Economy.SET_GET_TOTAL_COINS_OF_GAME, Economy.SET_GET_TOTAL_GEMS_OF_GAME));

        Economy.SUBTRACT_TOTAL_COINS_OF_GAME(7);
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = int.MaxValue;
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = 1;
        // One above the lowest int, so taking 5 has to stop at int.MinValue and not jump to a
        // large positive number.
        game.Set(GameConstants.numberOfSecondChance, int.MinValue + 1);
        Economy.SUBTRACT_TOTAL_SECOND_CHANCE(5);
        Assert.Equal((int.MaxValue - 7, int.MaxValue, int.MinValue),
            (Economy.SET_GET_TOTAL_COINS_OF_GAME, Economy.SET_GET_TOTAL_ENERGY_OF_GAME, Economy.SET_GET_TOTAL_SECOND_CHANCE));
    }

    [Fact]
    public void Energy_is_not_taken_once_it_has_run_out()
    {
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = 3;
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        Assert.Equal(2, Economy.SET_GET_TOTAL_ENERGY_OF_GAME);

        // The setter adds, so -5 on top of the 2 that are left falls below zero. After the next
        // subtraction the total must read 0.
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = -5;
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        Assert.Equal(0, Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
    }

    [Fact]
    public void A_streak_grows_only_during_its_event_and_stops_at_17()
    {
        // The event is off at this point, so the write is dropped and the streak still reads 0.
        GameConstants.streakLevelPassed = 5;
        Assert.Equal(0, GameConstants.streakLevelPassed);

        GameConstants.isStreakEventOn = true;
        GameConstants.streakLevelPassed = 20;
        Assert.Equal(17, GameConstants.streakLevelPassed);
    }

    [Fact]
    public void Purchases_are_counted_and_told_to_analytics()
    {
        List<string> told = [];
        GameConstants.UserPropertyChanged += (name, value) => told.Add($"{name}={value}");

        // Setting true a second time isn't a repeat without effect: each write counts one more
        // purchase and reports the new total.
        GameConstants.IsIAPDone = true;
        GameConstants.IsIAPDone = true;

        Assert.Equal(["Total_IAP=1", "Total_IAP=2"], told);
    }

    [Fact]
    public void Counters_keep_their_stored_keys()
    {
        Store.DeleteAll();

        // The key depends on the exact spelling: "Donut" twice gives ServeDonut=2, "donut" gives
        // ServeDonuts=1, and "Muffin" leaves no entry.
        foreach (var dish in new[] { "Muffin", "Donut", "Donut", "donut" }) GameConstants.AddItemValueThatServe(dish);
        GameEconomy.DailyAchievmentProperties.IsGoldRushActive = true;
        GameEconomy.DailyAchievmentProperties.GoldRush += 30;

        Assert.Equal(["GoldRushAch=30", "IsGoldRushActive=1", "ServeDonut=2", "ServeDonuts=1"],
            Store.All.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}={entry.Value}"));
    }

    [Fact]
    public void Settings_last_only_when_saved_and_some_refuse_zero()
    {
        var settings = Preferences.Instance;
        (settings.Rating_display_1, settings.Launch_date, settings.EnableTutorialTextBar) = (8, "today", true);
        (settings.Interstitial_frequency, settings.Free_coins_amount) = (0, -5);
        settings.Save();
        // Changed after Save, so it is lost at Quit and the saved 8 comes back.
        settings.Rating_display_1 = 11;
        settings.show_exit_interstitial = false; // needs no saving

        game.Quit();

        // Fetched again after Quit, because the old reference would still show the unsaved 11.
        settings = Preferences.Instance;
        Assert.Equal((8, "today", true), (settings.Rating_display_1, settings.Launch_date, settings.EnableTutorialTextBar));
        // The 0 and the -5 set above are refused, so these two read their defaults 90 and 10.
        Assert.Equal((90, 10), (settings.Interstitial_frequency, settings.Free_coins_amount));
        Assert.False(settings.show_exit_interstitial);
    }
}
