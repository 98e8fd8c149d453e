/*
 * The vocabulary that the ad wrapper, its records and its callers share: formats, positions,
 * loading order and the events and values reported to analytics.
 */
namespace Fryhaven.Game.Services;

// The names of these values are also texts: they make up record keys, stored keys and analytics events.

internal enum InitilizeStatus { None, Initilizing, Initilized, Failed }

internal enum AdLoadPriority
{
    AppOpen_Or_InterstitialStatic, SmallBanner, LargeBanner, Interstitial, Rewarded, RewardedInterstitial, Native,
}

/// <summary>
/// Counting starts at 1, so an unset value of 0 matches no format.
/// </summary>
internal enum AdvertisementType { Interstitial = 1, InterstitialStatic, Rewarded, RewardedInterstitial, AppOpen }

internal enum InterstitialType { interstitial, interstitialStatic }

internal enum RewardedType { rewardedVideo, rewardedInterstitial }

/// <summary>
/// The order is binding: the wrapper uses the number of a value as an index into its bannerKinds
/// table, so a new kind needs its entry at the same place there.
/// </summary>
internal enum BannerType
{
    SmallBannerType, SmallBannerGamePlayType, LargeBannerType, AdaptiveBannerType, SmartBannerType, CustomBannerType,
}

internal enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>
/// Both interstitial types report as Ad_Interstitial.
/// </summary>
internal enum EventName
{
    Ad_Initilization, Ad_SmallBanner, Ad_SmallBannerGamePlay, Ad_LargeBanner, Ad_AdaptiveBanner, Ad_SmartBanner,
    Ad_Interstitial, Ad_RewardedVideo, Ad_RewardedInterstitial, Ad_AppOpen, Ad_CustomBanner, Ad_NativeOverlay,
}

internal enum ParameterKey { myParameter, ECPM }

internal enum ParameterValue { AdRequestSend, AdRequestSuccess, AdRequestFail, AdShow, AdComplete }
