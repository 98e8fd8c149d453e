/*
 * Builds one node that carries the analytics, upload and ad components and puts it under the node
 * the caller passes in. AddTo adds them one after another while the node is hidden and activates
 * it as its last step. Other code reaches some of them through static references, such as
 * AdsManager.instance, which OnWake fills in, so AddTo has to run before that code does.
 */
namespace Fryhaven.Game.Services;

/// <summary>Sets up the ad, analytics and configuration objects, which live as long as the game.</summary>
internal static class GameServices
{
    public static void AddTo(Node kept)
    {
        var services = kept.AddChild("Services").Hidden();
        services.Add(new FirebaseAbTesting { isDebugBuild = Device.IsDevelopment });
        services.Add<bytebrew_intialize>();
        services.Add<AnalyticEvents>();
        services.Add<UploadDataToServer>();
        services.Add<UploadAnalyticsToServer>();
        services.Add<AdsManager>();
        services.Add<AdmobeController>();
        // The inner Add runs first, so the wrapper is already on the node when EnableScript is
        // created with its reference.
        services.Add(new EnableScript { AdsManager_AdmobMediation = services.Add(NewAdWrapper()) });
        services.Active = true;
    }

    /// <summary>
    /// Outside development the app-open list is empty and its reload after a show is off. The other
    /// formats get one id each in either case.
    /// </summary>
    static AdsManager_AdmobMediation NewAdWrapper() => new()
    {
        Enabled = false,
        interstitialID = ["local-interstitial"],
        interstitialStaticID = ["local-interstitial-static"],
        rewardedID = ["local-rewarded"],
        rewardedInterstitialID = ["local-rewarded-interstitial"],
        appOpenID = Device.IsDevelopment ? ["local-app-open"] : [],
        smallBannerID = ["local-small-banner"],
        smallBannerGamePlayID = ["local-small-banner-in-level"],
        largeBannerID = ["local-large-banner"],
        adaptiveBannerID = ["local-adaptive-banner"],
        smartBannerID = ["local-smart-banner"],
        customBannerID = ["local-custom-banner"],
        nativeID = ["local-native"],
        adLoadPriority =
        [
            AdLoadPriority.Rewarded, AdLoadPriority.Interstitial, AdLoadPriority.AppOpen_Or_InterstitialStatic,
            AdLoadPriority.RewardedInterstitial, AdLoadPriority.SmallBanner, AdLoadPriority.LargeBanner, AdLoadPriority.Native,
        ],
        isAutoReload = true,
        isInterstitialReloadAfterShow = true,
        isRewardedReloadAfterShow = true,
        isAppOpenReloadAfterShow = Device.IsDevelopment,
        isDebugLog = Device.IsDevelopment,
    };
}
