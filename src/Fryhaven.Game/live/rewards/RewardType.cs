namespace Fryhaven.Game.Live;

/// <summary>
/// Up to <see cref="ExtraCustomerRv"/> these are goods; from <see cref="LifeRv"/> on they name what a video is watched for.
/// The names are reported to analytics as they stand.
/// </summary>
public enum RewardType
{
    Autoserve, NoBurn, NoAngry, DoubleCoins, InstantCook, CupCake, Candies, Coins, Gems,
    LifeRv, SecondChanceRv, ExtraTimeRv, ExtraCustomerRv,
    MultiFreeRv, FreeGemsRv, DailyRv, DiamondBoxRv, WarningRv, RefreshAchievementRv, DoubleEarningRv,
}
