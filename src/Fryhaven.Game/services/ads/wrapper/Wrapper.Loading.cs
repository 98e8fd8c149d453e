/*
 * Gets full-screen ads from the ads service and keeps them in AdvertisementData, the list from
 * which a show picks its ad. A public load method passes its gates, settles on a format and hands
 * each usable id to Request, which lists a record before asking the service. The answer goes to
 * OnLoaded, which hooks up the ad's events, or to DropAndRetry. A closed ad and a failed one both
 * lead back to Request if the family reloads, so the record must leave the list first.
 */
using static Fryhaven.Game.Services.AdvertisementType;

namespace Fryhaven.Game.Services;

// Keeping full-screen ads loaded: one request for each id, a new one after each showing, and retries that back off.
internal sealed partial class AdsManager_AdmobMediation
{
    /// <summary>
    /// In seconds. Failures in a row wait 5, 10, 20, 30 and then 30 again.
    /// </summary>
    const float autoReloadAdTime = 5, maxReloadAdTime = 30;

    /// <summary>The next retry's delay for each family of formats.</summary>
    readonly Dictionary<AdvertisementType, float> retryDelays = [];
    bool isAppOpenStateChangeEventRegistered;

    /// <summary>The full-screen ads that are loaded or on their way, oldest first.</summary>
    public List<AdvertisementGeneric> AdvertisementData { get; } = [];

    public void LoadInterstitial(InterstitialType type)
    {
        if (!MayAdvertise || !CheckInitialization(() => LoadInterstitial(type)) || IsLowMemory(NoAnyInterstitialBelow)) return;
        // An empty plain list, or free memory at or below 300 MB with the memory check on, turns a
        // plain request into a static one: at 250 MB the static ad loads, at 200 MB the line above
        // has already refused both.
        var loadsPlain =
            type == InterstitialType.interstitial && interstitialID.Count > 0 && !IsLowMemory(NoInterstitialStaticAbove);
        LoadAd(loadsPlain ? Interstitial : InterstitialStatic);
    }

    public void LoadRewardedAd(RewardedType rewardedType)
    {
        // Removed ads are not asked about here, because rewarded ads outlast the removal.
        if (!Network.IsReachable || !CheckInitialization(() => LoadRewardedAd(rewardedType))) return;
        if (IsLowMemory(NoAnyRewardedBelow) || IsLowMemory(NoRewardedInterstitialAbove)) return;
        LoadAd(rewardedType == RewardedType.rewardedVideo && rewardedID.Count > 0 ? Rewarded : RewardedInterstitial);
    }

    public void LoadAppOpenAd()
    {
        if (!MayAdvertise || !CheckInitialization(LoadAppOpenAd) || IsLowMemory(NoAppOpenBelow) || appOpenID.Count == 0) return;
        LoadAd(AppOpen);
        // Coming back to the foreground shows an app open ad only when that family reloads. The
        // flag keeps later loads from subscribing again, which would run the handler twice.
        if (!Reloads(AppOpen) || isAppOpenStateChangeEventRegistered) return;
        Service.AppStateChanged += OnAppStateChanged;
        isAppOpenStateChangeEventRegistered = true;
    }

    void LoadAd(AdvertisementType adType)
    {
        foreach (var key in KeysOf(adType.ToString(), IdsOf(adType))) Request(key, adType);
    }

    void Request(string key, AdvertisementType type)
    {
        // Retries and reloads arrive here without passing the public methods, so the removal is
        // checked again. A key that is loading, loaded or on show is already listed and is not
        // requested twice.
        if ((AreAdsRemoved && !IsRewarded(type)) || AdvertisementData.Exists(record => record.ID == key)) return;
        var record = AdvertisementGeneric.For(key, type);
        AdvertisementData.Add(record);
        Service.LoadFullScreen(record.UnitId, (ad, error) =>
        {
            if (ad is not null && error is null) OnLoaded(record, ad);
            else DropAndRetry(record, "Failed To Load. error :" + error);
        });
        Report(record, "Request Send.", ParameterValue.AdRequestSend);
    }

    void OnLoaded(AdvertisementGeneric record, FullScreenAd ad)
    {
        var type = record.AdType;
        record.Loaded(ad);
        Report(record, "Loaded.", ParameterValue.AdRequestSuccess);
        // One success resets the whole family, so its next failure waits 5 seconds again.
        retryDelays.Remove(FamilyOf(type));
        ad.Paid = value => SendAnalytics(record.Event, ParameterKey.ECPM, value);
        ad.Opened = () =>
        {
            if (type != AppOpen) IsAppOpenCanShow = false;
            SendAnalytics(record.Event, ParameterValue.AdShow);
            HideBannerBG(StandardBanner);
        };
        ad.Closed = () =>
        {
            // The record goes first: the callback that EndShow runs must not find a used ad, and
            // Request would refuse a key that is still listed.
            AdvertisementData.Remove(record);
            EndShow(wasShown: true);
            Report(record, "Closed.", ParameterValue.AdComplete);
            if (Reloads(type)) Request(record.ID, type);
        };
        ad.FailedToShow = error =>
        {
            DropAndRetry(record, "Failed To Show." + error);
            EndShow(wasShown: false);
        };
    }

    /// <summary>
    /// Serves failed loads and failed shows alike. Without reloading, the id stays unrequested
    /// until the next load call.
    /// </summary>
    void DropAndRetry(AdvertisementGeneric record, string what)
    {
        AdvertisementData.Remove(record);
        Report(record, what, ParameterValue.AdRequestFail);
        if (!Reloads(record.AdType)) return;
        // The delay belongs to the family and not to the id: if two ids fail together on a fresh
        // family, the first waits 5 seconds, the second 10, and 20 is stored for the next.
        var delay = retryDelays.GetValueOrDefault(FamilyOf(record.AdType), autoReloadAdTime);
        ActionsPerformWithDelay(() => Request(record.ID, record.AdType), delay);
        retryDelays[FamilyOf(record.AdType)] = MathF.Min(2 * delay, maxReloadAdTime);
    }

    void Report(AdvertisementGeneric record, string what, ParameterValue value)
    {
        ShowDebugLog($"{record.AdType} {what}\nID: {record.ID}");
        SendAnalytics(record.Event, value);
    }

    /// <summary>
    /// Hands out the live list, so ReplaceAll can write through it.
    /// </summary>
    List<string> IdsOf(AdvertisementType type) => type switch
    {
        Interstitial => interstitialID,
        InterstitialStatic => interstitialStaticID,
        Rewarded => rewardedID,
        RewardedInterstitial => rewardedInterstitialID,
        _ => appOpenID,
    };

    /// <summary>
    /// Governs retries after a failure as well as reloads after a showing; isAutoReload switches
    /// off both for all families.
    /// </summary>
    bool Reloads(AdvertisementType type) => isAutoReload && FamilyOf(type) switch
    {
        Interstitial => isInterstitialReloadAfterShow,
        Rewarded => isRewardedReloadAfterShow,
        _ => isAppOpenReloadAfterShow,
    };

    /// <summary>A family is named after its first format; its second can stand in for that.</summary>
    static AdvertisementType FamilyOf(AdvertisementType type) => type switch
    {
        InterstitialStatic => Interstitial,
        RewardedInterstitial => Rewarded,
        _ => type,
    };

    static bool IsRewarded(AdvertisementType type) => FamilyOf(type) == Rewarded;
}
