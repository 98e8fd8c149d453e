namespace Fryhaven.Game.Services;

// The names of these values are also texts: they make up record keys, stored keys and analytics events.

public enum InitilizeStatus { None, Initilizing, Initilized, Failed }

public enum AdLoadPriority
{
    AppOpen_Or_InterstitialStatic, SmallBanner, LargeBanner, Interstitial, Rewarded, RewardedInterstitial, Native,
}

public enum AdvertisementType { Interstitial = 1, InterstitialStatic, Rewarded, RewardedInterstitial, AppOpen }

public enum InterstitialType { interstitial, interstitialStatic }

public enum RewardedType { rewardedVideo, rewardedInterstitial }

public enum BannerType
{
    SmallBannerType, SmallBannerGamePlayType, LargeBannerType, AdaptiveBannerType, SmartBannerType, CustomBannerType,
}

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public enum EventName
{
    Ad_Initilization, Ad_SmallBanner, Ad_SmallBannerGamePlay, Ad_LargeBanner, Ad_AdaptiveBanner, Ad_SmartBanner,
    Ad_Interstitial, Ad_RewardedVideo, Ad_RewardedInterstitial, Ad_AppOpen, Ad_CustomBanner, Ad_NativeOverlay,
}

public enum ParameterKey { myParameter, ECPM }

public enum ParameterValue { AdRequestSend, AdRequestSuccess, AdRequestFail, AdShow, AdComplete }
