/*
 * Lists the packs sold for gems and ties each to its goods, its price and a way to count what the
 * player holds. Shop.Buy takes the price and grants the goods, and Shop.UpdateBoosterCount calls
 * Stock to rewrite the labels.
 */
using static Fryhaven.Game.Live.RewardType;

namespace Fryhaven.Game.Live;

/// <summary>A pack of boosters or treats that the shop sells for gems. Each is cheaper than its goods bought singly.</summary>
public sealed record GemPack(string Title, string Info, Reward Goods, int Price, Func<int> Stock)
{
    static GameEconomy Economy => GameEconomy.instance;

    /// <summary>
    /// Builds new packs at each call and reads their amounts from GameEconomy then, so its instance
    /// must exist first. Stock stays a function, so that a count is read when it is shown.
    /// </summary>
    public static GemPack[] All() =>
    [
        Of(BoosterKind.InstantCook, (InstantCook, Economy.instantBoostPack)),
        Of(BoosterKind.NoBurn, (NoBurn, Economy.noBurntBoostPack)),
        Of(BoosterKind.NoAngry, (NoAngry, Economy.noAngryBoostPack)),
        Of(BoosterKind.DoubleCoins, (DoubleCoins, Economy.doubeleCoinsBoostPack)),
        new("Extra Guests", "Brings in more customers when the last one has left.",
            (ExtraCustomerRv, Economy.extraCustomerPack), 100, () => Economy.SET_GET_TOTAL_EXTRA_CUSTOMER),
        new("Extra Time", "Puts more time on the clock when it runs out.",
            (ExtraTimeRv, Economy.extraTimePack), 100, () => Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS),
        Of(BoosterKind.AutoServe, (Autoserve, Economy.autoServeBoostPack)),
        new("Second Chance", "Lets you play on after a slip that would lose the level.",
            (SecondChanceRv, Economy.secondChancePack), 100, () => Economy.SET_GET_TOTAL_SECOND_CHANCE),
        new("Cupcakes", "A sweet treat for a customer who is waiting.",
            (CupCake, Economy.cupCakesPack), 18, () => Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME),
        new("Candies", "A sweet treat for everybody at the counter.",
            (Candies, Economy.candiesPack), 25, () => Economy.SET_GET_TOTAL_CANDIES_OF_GAME),
    ];

    /// <summary>
    /// Nothing checks that the reward's kind matches the booster, so the caller must pair them.
    /// </summary>
    static GemPack Of(BoosterKind booster, Reward goods) =>
        new(booster.Title, booster.textForStatemt, goods, 55, booster.Stock);
}
