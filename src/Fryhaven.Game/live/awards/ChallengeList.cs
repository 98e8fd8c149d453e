/*
 * Defines the challenge catalogue as one static list of records, built once when the class is
 * first used. A row ties a counter type to a sentence, three rising targets, an icon and the kind
 * of reward it pays. Rows with targets of their own are written out in full, while the two helpers
 * Dish and Booster fill in the targets and icon that a family of rows shares. Other code finds a
 * challenge by its type, so a type must stay on a single row.
 */
using static Fryhaven.Game.Live.ChallengeType;
using static Fryhaven.Game.Live.RewardType;

namespace Fryhaven.Game.Live;

/// <summary>What a challenge counts. But for <see cref="ServeCustomer"/>, the name is the counter's stored key.</summary>
internal enum ChallengeType
{
    /// <summary>
    /// These names double as storage keys, so renaming a member would cut players off from the
    /// progress they have saved. ServeDonuts and ServeDonut are two separate counters with separate
    /// rows, not a duplicate. The order here has no bearing on the panel, which follows the list
    /// below: ServeTakoyaki is last here but sits in the middle there.
    /// </summary>
    UseInstantCookBooster, UseNoAngryBooster, UseNoBurnBooster, UseDoubleCoinBooster, UseAutoServeBooster,
    UseMoreCustomerPowerUp, UseMoreTimePowerUp, Complete3Combo, Complete4Combo, KeepPlaying, ServeCustomer,
    GetLikes, ServeDishes, CompleteLevel3Star, CompleteStreakChallengeInARow, CollectDailyRewardsTimeInARow,
    ServeDonuts, ServeSteak, ServeFish, ServePattyBurger, ServeHotDog, ServeCrab, ServeOctopus, ServeIceCream,
    ServeCupCakes, ServeCakes, ServeBrownies, ServePastries, ServeRice, ServeIce, ServeCoconut, ServeCustard,
    ServePies, ServeDonut, ServeDango, ServeNoodles, ServeGreenTea, ServeKebab, ServeRiceMeatBalls, ServeDetox,
    ServeTapioca, ServeRibs, ServeBBQ, ServeBeer, ServeChicken, ServeTakoyaki,
}

/// <summary>A challenge: its sentence with a blank for the target, its three targets, and what it pays in.</summary>
internal sealed record ChallengeData(ChallengeType Type, string Description, int[] Targets, Sprite? Icon, RewardType Pays = Gems);

/// <summary>All challenges, in the order of the panel: those that a new player meets come first.</summary>
internal static class ChallengeList
{
    /// <summary>
    /// A row that names no reward falls back to Gems through the default of Pays; likes, combos of
    /// 4 and streaks name another kind. The {0} must survive any rewording, because the target of
    /// the current tier goes there. A new ChallengeType needs a row here as well, or a lookup by
    /// type finds nothing.
    /// </summary>
    public static readonly IReadOnlyList<ChallengeData> All =
    [
        new(ServeCustomer, "Serve {0} customers", [50, 300, 1500], "icons/customers"),
        Dish(ServeDonuts, "Serve {0} donuts"),
        new(ServeDishes, "Serve {0} dishes in dish levels", [60, 300, 1200], "icons/dish"),
        new(GetLikes, "Get {0} likes", [30, 150, 600], "icons/like", CupCake),
        new(CompleteLevel3Star, "Complete {0} levels with 3 stars", [3, 20, 75], "icons/star"),
        new(Complete3Combo, "Make {0} combos of 3", [15, 80, 300], "icons/bolt"),
        new(Complete4Combo, "Make {0} combos of 4", [10, 50, 200], "icons/flame", Candies),
        new(KeepPlaying, "Check your challenges {0} days in a row", [2, 5, 10], "icons/chef-hat"),
        new(CollectDailyRewardsTimeInARow, "Collect {0} daily rewards in a row", [3, 7, 14], "icons/calendar"),
        new(CompleteStreakChallengeInARow, "Complete {0} streak challenges", [2, 4, 8], "icons/trophy", SecondChanceRv),
        Booster(UseInstantCookBooster, "Use {0} Quick Cook boosters", InstantCook),
        Booster(UseNoBurnBooster, "Use {0} No Burn boosters", NoBurn),
        Booster(UseDoubleCoinBooster, "Use {0} Double Coins boosters", DoubleCoins),
        Booster(UseNoAngryBooster, "Use {0} No Angry boosters", NoAngry),
        Booster(UseAutoServeBooster, "Use {0} Auto Serve boosters", Autoserve),
        Booster(UseMoreCustomerPowerUp, "Add more customers {0} times", ExtraCustomerRv),
        Booster(UseMoreTimePowerUp, "Add more time {0} times", ExtraTimeRv),
        Dish(ServeSteak, "Serve {0} steaks"),
        Dish(ServeFish, "Serve {0} fish dishes"),
        Dish(ServePattyBurger, "Serve {0} burgers"),
        Dish(ServeHotDog, "Serve {0} hot dogs"),
        Dish(ServeCrab, "Serve {0} crabs"),
        Dish(ServeOctopus, "Serve {0} octopus dishes"),
        Dish(ServeIceCream, "Serve {0} ice creams"),
        Dish(ServeCupCakes, "Serve {0} cupcakes"),
        Dish(ServeCakes, "Serve {0} cakes"),
        Dish(ServeBrownies, "Serve {0} brownies"),
        Dish(ServePastries, "Serve {0} pastries"),
        Dish(ServeRice, "Serve {0} rice dishes"),
        Dish(ServeIce, "Serve {0} shaved ices"),
        Dish(ServeCoconut, "Serve {0} coconuts"),
        Dish(ServeCustard, "Serve {0} custards"),
        Dish(ServePies, "Serve {0} pies"),
        Dish(ServeDonut, "Serve {0} gourmet donuts"),
        Dish(ServeDango, "Serve {0} dango skewers"),
        Dish(ServeNoodles, "Serve {0} noodle bowls"),
        Dish(ServeGreenTea, "Serve {0} green teas"),
        Dish(ServeTakoyaki, "Serve {0} takoyaki"),
        Dish(ServeKebab, "Serve {0} kebabs"),
        Dish(ServeRiceMeatBalls, "Serve {0} meatball dishes"),
        Dish(ServeDetox, "Serve {0} detox drinks"),
        Dish(ServeTapioca, "Serve {0} tapiocas"),
        Dish(ServeRibs, "Serve {0} plates of ribs"),
        Dish(ServeBBQ, "Serve {0} barbecue plates"),
        Dish(ServeBeer, "Serve {0} beers"),
        Dish(ServeChicken, "Serve {0} chicken dishes"),
    ];

    /// <summary>
    /// Gives the single-dish rows common targets and leaves Pays at Gems. Dish(ServeSteak, "Serve
    /// {0} steaks") thus asks for 40, then 150, then 400 steaks.
    /// </summary>
    static ChallengeData Dish(ChallengeType type, string description) => new(type, description, [40, 150, 400], "icons/dish");

    /// <summary>
    /// The kind is used twice, for the icon and for the payout, so the picture on the row matches
    /// what it pays: using 5 Quick Cook boosters pays in InstantCook. The Reward of one unit is
    /// built just to read its icon and is not granted.
    /// </summary>
    static ChallengeData Booster(ChallengeType type, string description, RewardType kind) =>
        new(type, description, [5, 20, 50], new Reward(kind, 1).Icon, kind);
}
