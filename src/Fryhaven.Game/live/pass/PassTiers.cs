/*
 * Lists the golden pass's 25 tiers in order and the tickets each one costs, 2500 for the whole
 * track. PassScreen draws a column per entry, and the ticket code turns a ticket count into a tier
 * with the same numbers.
 */
using static Fryhaven.Game.Live.RewardType;

namespace Fryhaven.Game.Live;

/// <summary>The golden pass's track: for each tier a free reward and up to three golden ones.</summary>
internal static class PassTiers
{
    /// <summary>
    /// Tier n is complete at n * 100 tickets, so tier 3 needs 300.
    /// </summary>
    public const int TicketsPerTier = 100;

    /// <summary>
    /// The entry at index i is tier i + 1. Claims are stored by tier number, so putting an entry in
    /// the middle would tie old claims to different rewards; adding at the end keeps them.
    /// </summary>
    public static readonly IReadOnlyList<(Reward Free, Reward[] Golden)> All =
    [
        ((Gems, 5), [(Gems, 20)]),
        ((Coins, 200), [(LifeRv, 30)]),
        ((InstantCook, 1), [(Coins, 300), (Gems, 10), (CupCake, 5)]),
        ((CupCake, 3), [(NoBurn, 3)]),
        ((LifeRv, 15), [(Gems, 25), (InstantCook, 2), (Candies, 2)]),
        ((NoBurn, 1), [(Coins, 800)]),
        ((Coins, 300), [(DoubleCoins, 3)]),
        ((Candies, 1), [(ExtraTimeRv, 2)]),
        ((DoubleCoins, 1), [(NoAngry, 3)]),
        ((Gems, 15), [(Gems, 40), (LifeRv, 60), (SecondChanceRv, 2)]),
        ((ExtraTimeRv, 1), [(CupCake, 15)]),
        ((Coins, 400), [(Autoserve, 3)]),
        ((NoAngry, 1), [(Coins, 1200)]),
        ((CupCake, 5), [(ExtraCustomerRv, 2)]),
        ((LifeRv, 30), [(Gems, 40), (NoBurn, 3), (Candies, 3)]),
        ((Autoserve, 1), [(InstantCook, 4)]),
        ((Coins, 500), [(LifeRv, 90)]),
        ((ExtraCustomerRv, 1), [(DoubleCoins, 4)]),
        ((Candies, 2), [(Coins, 1500)]),
        ((Gems, 20), [(Gems, 60), (Autoserve, 3), (NoAngry, 3)]),
        ((InstantCook, 2), [(CupCake, 20)]),
        ((Coins, 700), [(SecondChanceRv, 3)]),
        ((SecondChanceRv, 1), [(Candies, 6)]),
        ((LifeRv, 60), [(Coins, 2000)]),
        ((Gems, 50), [(Gems, 150), (Coins, 3000), (LifeRv, 120)]),
    ];
}
