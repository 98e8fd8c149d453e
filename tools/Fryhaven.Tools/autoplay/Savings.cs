namespace Fryhaven.Tools;

/// <summary>How the autoplayer spends its coins.</summary>
public static class Savings
{
    /// <summary>A restaurant's upgrade buttons, outside any scene.</summary>
    public static UpgradeItems[] UpgradesOf(Restaurant restaurant) => restaurant.Upgrades();

    /// <summary>
    /// The upgrade to save for: first steps before second ones, more stations before better prices, the cheapest first.
    /// </summary>
    public static UpgradeItems? NextWish(IEnumerable<UpgradeItems> upgrades, int levelsFinished) => upgrades
        .Where(item => item.Level < Looks.TopLevel && item.Upgrade.LockedUntil <= levelsFinished)
        .MinBy(item => (item.Level, !item.Upgrade.Effect.IsTime, item.Upgrade.Costs[item.Level]));

    /// <summary>
    /// Fits the kitchen out as a player could have on reaching a star, had every earlier star of the same restaurant
    /// paid the least that a win can pay. Nothing may have been upgraded yet.
    /// </summary>
    public static void BuyUpgradesBefore(Restaurant restaurant, int level, int star)
    {
        var upgrades = UpgradesOf(restaurant);
        var coins = 0;
        foreach (var won in new LevelAuthor(restaurant).Stars.TakeWhile(one => (one.Level, one.Number) != (level, star)))
        {
            coins += won.LeastPay;
            while (NextWish(upgrades, won.Level) is { Upgrade: var upgrade, Level: var step } && upgrade.Costs[step] <= coins)
            {
                coins -= upgrade.Costs[step];
                upgrade.Effect.Apply(step);
                Store.SetInt(upgrade.Key, step + 1);
            }
        }
    }
}
