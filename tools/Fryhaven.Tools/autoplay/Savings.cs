namespace Fryhaven.Tools;

/// <summary>How the autoplayer spends its coins.</summary>
public static class Savings
{
    /// <summary>A restaurant's upgrade buttons that are for sale, outside any scene.</summary>
    public static UpgradeItems[] UpgradesOf(Restaurant restaurant) => [.. restaurant.Upgrades().Where(IsForSale)];

    /// <summary>
    /// The upgrade to save for: first steps before second ones, more stations before better prices, the cheapest first.
    /// A retired button stays at its first step for good, so it is never one to save for.
    /// </summary>
    public static UpgradeItems? NextWish(IEnumerable<UpgradeItems> upgrades, int levelsFinished) => upgrades
        .Where(item => IsForSale(item) && item.Level < Looks.TopLevel && item.Upgrade.LockedUntil <= levelsFinished)
        .MinBy(item => (item.Level, !item.Upgrade.Effect.IsTime, item.Upgrade.Costs[item.Level]));

    /// <summary>
    /// Fits the kitchen out as a player could have on reaching a star, had every earlier star of the same restaurant
    /// paid the least that a win can pay. Nothing may have been upgraded yet.
    /// </summary>
    public static void BuyUpgradesBefore(int level, int star) => BuyUpgradesBefore(Restaurant.OfLevel(level)!, level, star);

    /// <inheritdoc cref="BuyUpgradesBefore(int, int)"/>
    public static void BuyUpgradesBefore(Restaurant restaurant, int level, int star)
    {
        var upgrades = UpgradesOf(restaurant);
        var coins = 0;
        foreach (var won in new LevelAuthor(restaurant).Stars.TakeWhile(one => (one.Level, one.Number) != (level, star)))
            coins = Buy(upgrades, won.Level, coins + won.LeastPay);
    }

    /// <summary>
    /// What a thrifty player of the whole road has bought on reaching a star of a regular level: every earlier star from the
    /// first level on paid the least that a win can pay, and after each the player bought the wishes of its restaurant while
    /// the coins lasted, carrying what was left to the next restaurant. Each entry is a restaurant's number, the position of
    /// the button among <see cref="UpgradesOf"/>, the step bought and the star after which it was bought.
    /// Needs a prepared stage on which nothing has been upgraded; it upgrades that stage.
    /// </summary>
    public static List<(int Restaurant, int Button, int Step, int Level, int Star)> RoadPurchases()
    {
        var road = Restaurant.Chain.Regular.Select(place => (place, Stars: new LevelAuthor(place).Stars.ToList())).ToList();
        List<(int, int, int, int, int)> bought = [];
        var coins = 0;
        foreach (var (place, stars) in road)
        {
            var upgrades = UpgradesOf(place);
            foreach (var won in stars)
            {
                coins = Buy(upgrades, won.Level, coins + won.LeastPay,
                    (item, step) => bought.Add((place.Number, Array.IndexOf(upgrades, item), step, won.Level, won.Number)));
            }
        }
        return bought;
    }

    /// <summary>Fits a kitchen out with what <see cref="RoadPurchases"/> had bought for it before a star.</summary>
    public static void BuyAlongTheRoadBefore(IEnumerable<(int Restaurant, int Button, int Step, int Level, int Star)> road,
        Restaurant restaurant, int level, int star)
    {
        var upgrades = UpgradesOf(restaurant);
        foreach (var (_, button, step, _, _) in road.TakeWhile(one => (one.Level, one.Star).CompareTo((level, star)) < 0)
            .Where(one => one.Restaurant == restaurant.Number))
        {
            upgrades[button].Upgrade.Effect.Apply(step);
            Store.SetInt(upgrades[button].Upgrade.Key, step + 1);
        }
    }

    // Buys the wishes in turn while the coins last, and gives what is left.
    static int Buy(UpgradeItems[] upgrades, int levelsFinished, int coins, Action<UpgradeItems, int>? bought = null)
    {
        while (NextWish(upgrades, levelsFinished) is { Upgrade: var upgrade, Level: var step } item && upgrade.Costs[step] <= coins)
        {
            coins -= upgrade.Costs[step];
            upgrade.Effect.Apply(step);
            Store.SetInt(upgrade.Key, step + 1);
            bought?.Invoke(item, step);
        }
        return coins;
    }

    static bool IsForSale(UpgradeItems item) => !item.Upgrade.IsRetired;
}
