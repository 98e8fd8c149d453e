/*
 * Starts the ads service, plans the first loads and holds the settings, ids and helpers that the
 * loading, showing and banner code share. EnableScript enables the manager, whose first frame
 * leads through CheckInitialization and InitializeAds to OnInitialized. That records the outcome
 * in initilizeStatus, asks for consent, runs the waiting action and schedules the preloads. Steps
 * that come due offline wait in missedPreloads until a readiness test calls CatchUp. KeysOf turns
 * the id lists into record keys, and those keys are what prevents double requests.
 */
namespace Fryhaven.Game.Services;

/// <summary>
/// Wraps the ads service: keeps an ad of each format loaded, and refuses loads and shows when ads are removed, the game is
/// offline, the service has not started or memory is low. A format is on when it has ids. Its delays run on real time.
/// </summary>
internal sealed partial class AdsManager_AdmobMediation : Component
{
    public const string removeAdsValue = "REMOVEADS";

    /// <summary>
    /// Order matters in these lists: Choose prefers the loaded ad whose id stands earliest.
    /// </summary>
    public List<string> interstitialID = [], interstitialStaticID = [], appOpenID = [];
    public List<string> rewardedID = [], rewardedInterstitialID = [];
    public List<string> smallBannerID = [], smallBannerGamePlayID = [], largeBannerID = [], adaptiveBannerID = [];
    public List<string> smartBannerID = [], customBannerID = [], nativeID = [];
    public List<string> GDPR_Testing_Device_Hash_ID = [];
    /// <summary>
    /// Left empty, it makes SchedulePreloads use its built-in plan.
    /// </summary>
    public List<AdLoadPriority> adLoadPriority = [];
    public bool isAutoInitilize = true, isAdsAnalytics = true;
    public bool isAutoReload, isInterstitialReloadAfterShow, isRewardedReloadAfterShow, isAppOpenReloadAfterShow;
    public bool isTestMode, isDebugLog;

    /// <summary>
    /// Preload steps that came due offline, in the order in which they were due.
    /// </summary>
    readonly List<AdLoadPriority> missedPreloads = [];
    float lastTimeScale = 1;
    bool lastAudioListenerState;

    public static AdsManager_AdmobMediation Instance { get; private set; } = null!;

    /// <summary>
    /// None and Failed allow a start; Initilizing blocks a second one while the first is under way.
    /// </summary>
    public InitilizeStatus initilizeStatus { get; private set; }

    static IAdService Service => AdService.Current;
    /// <summary>
    /// Read from the store at each use, so a purchase takes effect at the next gate without any
    /// flag to refresh.
    /// </summary>
    static bool AreAdsRemoved => Store.GetInt(removeAdsValue, 0) == 1;

    /// <summary>The gate of every format but the rewarded ones, which the player asks for.</summary>
    static bool MayAdvertise => !AreAdsRemoved && Network.IsReachable;

    public void ShowAdInspector() => Service.OpenInspector(error =>
    {
        if (error is not null) Log.Warning("Failed to Show Ad Inspector. error :" + error);
    });

    /// <summary>Replaces a format's ids from its next request on.</summary>
    public void SetNewAdIDsFromRemoteConfig(string adType, string newAdID)
    {
        // The static interstitials go by "InterstitialResession" here. An unknown name gets a new
        // empty list, so nothing is replaced and only the log line remains.
        var ids = adType switch
        {
            "Interstitial" => interstitialID,
            "InterstitialResession" => interstitialStaticID,
            "Rewarded" => rewardedID,
            "RewardedInterstitial" => rewardedInterstitialID,
            "AppOpen" => appOpenID,
            "SmallBanner" => smallBannerID,
            "LargeBanner" => largeBannerID,
            _ => [],
        };
        ReplaceAll(ids, newAdID);
        ShowDebugLog($"Modified : {(adType == "Admob" ? "AppID" : adType)} : {newAdID}");
    }

    /// <summary>Ends every ad but the rewarded ones, for good.</summary>
    public void RemovedAdsSuccess()
    {
        HideBanners();
        foreach (var banner in BannerData) banner.Remove();
        BannerData.Clear();
        // FindAll returns a list of its own, which allows removing from AdvertisementData inside
        // the loop. Rewarded records stay loaded.
        foreach (var record in AdvertisementData.FindAll(record => !IsRewarded(record.AdType)))
        {
            record.Remove();
            AdvertisementData.Remove(record);
        }

        // From here on MayAdvertise is false, and retries already timed for the other formats are
        // turned away in Request.
        Store.SetInt(removeAdsValue, 1);
        ShowDebugLog(removeAdsValue + " Successful");
    }

    protected override void OnAttach() => Instance = this;

    protected override void OnFirstFrame()
    {
        Log.Info("Script Enabled");
        ActionsPerformWithDelay(() =>
        {
            // Comes before the start, because the preloads that follow it build their requests
            // from these lists.
            if (isTestMode) UseSampleIds();
            if (isAutoInitilize) CheckInitialization();
        }, 0.1f);
    }

    protected override void OnPause(bool isPaused)
    {
        var mixer = Stage.Current.Mixer;
        // Each tuple reads its right side before it assigns, so the old value is saved and
        // replaced in one step.
        if (isPaused)
        {
            (lastTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
            (lastAudioListenerState, mixer.Paused) = (mixer.Paused, true);
            return;
        }

        // A game that had already lost the focus runs again when it gets that back.
        if (lastTimeScale > 0) GameHold.Resume();
        // Puts back what was found at the pause, so sound that was already paused stays paused.
        mixer.Paused = lastAudioListenerState;
    }

    protected override void OnDisable()
    {
        // The shield takes taps, and the delayed step that leads to its removal may no longer run
        // once this component is off.
        tapShield?.Hidden();
        CancelCalls();
        BannerAudoReload_Stop();
        // The service is reached through a static property and can outlive this component; a
        // handler left on it would still be called.
        if (isAppOpenStateChangeEventRegistered) Service.AppStateChanged -= OnAppStateChanged;
    }

    /// <summary>True once the service has started. Otherwise it tries to start it, and then runs the action.</summary>
    bool CheckInitialization(Action? actionAfterInitilize = null)
    {
        // Failed counts as startable, so a later load or readiness test tries again.
        var mayStart = initilizeStatus is InitilizeStatus.None or InitilizeStatus.Failed;
        if (mayStart && Network.IsReachable && !IsLowMemory(NoInitilizationBelow)) InitializeAds(actionAfterInitilize);
        // Read after the attempt. A service that answers inside the call gives true here although
        // the action has already run; the caller then goes on, and for full-screen ads Request
        // skips the keys already listed.
        return initilizeStatus == InitilizeStatus.Initilized;
    }

    /// <summary>Every readiness test makes up for a start or a preload that the game was offline for, or that failed.</summary>
    void CatchUp()
    {
        if (!isAutoInitilize || !CheckInitialization() || missedPreloads.Count == 0) return;
        // Copied and cleared before the loop, because Preload adds a step to the same list if the
        // connection drops again.
        var steps = missedPreloads.ToArray();
        missedPreloads.Clear();
        foreach (var step in steps) Preload(step);
    }

    void InitializeAds(Action? actionAfterInitilize)
    {
        // Set before the service is called, so that a check made in the meantime does not start it
        // twice.
        initilizeStatus = InitilizeStatus.Initilizing;
        SendAnalytics(EventName.Ad_Initilization, ParameterValue.AdRequestSend);
        try
        {
            Service.Initialize(adapters => OnInitialized(adapters, actionAfterInitilize));
        }
        catch (Exception error)
        {
            Log.Warning($"The ads service could not start: {error.Message}");
            // Takes the same path as a reported failure: the status becomes Failed and the waiting
            // action is dropped.
            OnInitialized(null, null);
        }
    }

    void OnInitialized(IReadOnlyDictionary<string, bool>? adapters, Action? actionAfterInitilize)
    {
        // Null adapters mean failure. The status has to be set before the action runs, since a
        // waiting load calls CheckInitialization again and must find the service started.
        initilizeStatus = adapters is null ? InitilizeStatus.Failed : InitilizeStatus.Initilized;
        SendAnalytics(EventName.Ad_Initilization,
            adapters is null ? ParameterValue.AdRequestFail : ParameterValue.AdRequestSuccess);
        if (adapters is null) return;

        foreach (var (name, isReady) in adapters) ShowDebugLog($"Adapter: {name} {(isReady ? "initialized" : "not ready")}.");
        ShowUserConsent();
        ShowDebugLog("The ads service is initialised.");
        actionAfterInitilize?.Invoke();
        // Without automatic starting no plan is run; only a reloading app open ad is fetched,
        // after 5 seconds.
        if (isAutoInitilize) SchedulePreloads();
        else if (Reloads(AdvertisementType.AppOpen)) ActionsPerformWithDelay(LoadAppOpenAd, 5);
    }

    /// <summary>
    /// A configured list is spaced two seconds apart: its steps run after 0.1, 2.1 and 4.1 seconds,
    /// and so on. The built-in plan has fixed delays and lets the small banner, large banner and
    /// native steps share the 2 second mark.
    /// </summary>
    void SchedulePreloads()
    {
        (AdLoadPriority Step, float Delay)[] plan = adLoadPriority.Count > 0
            ? [.. adLoadPriority.Select((step, place) => (step, 0.1f + 2 * place))]
            :
            [
                (AdLoadPriority.AppOpen_Or_InterstitialStatic, 0.1f),
                (AdLoadPriority.SmallBanner, 2), (AdLoadPriority.LargeBanner, 2), (AdLoadPriority.Native, 2),
                (AdLoadPriority.Rewarded, 5),
            ];
        foreach (var (step, delay) in plan) ActionsPerformWithDelay(() => Preload(step), delay);
    }

    void Preload(AdLoadPriority step)
    {
        // The load methods would just return when offline, so the step is noted here for CatchUp
        // to repeat.
        if (!Network.IsReachable)
        {
            missedPreloads.Add(step);
            return;
        }

        switch (step)
        {
            case AdLoadPriority.AppOpen_Or_InterstitialStatic: CheckRequestAppOpenAdOrResessionAd(); break;
            case AdLoadPriority.SmallBanner: LoadAd(BannerType.SmallBannerType, isShowAfterLoad: false); break;
            case AdLoadPriority.LargeBanner: LoadAd(BannerType.LargeBannerType, isShowAfterLoad: false); break;
            case AdLoadPriority.Interstitial: LoadInterstitial(InterstitialType.interstitial); break;
            case AdLoadPriority.Rewarded: LoadRewardedAd(RewardedType.rewardedVideo); break;
            case AdLoadPriority.RewardedInterstitial: LoadRewardedAd(RewardedType.rewardedInterstitial); break;
            case AdLoadPriority.Native: LoadNativeInternal(); break;
        }
    }

    /// <summary>
    /// The stored flag tells a first session from later ones. The first loads an app open ad; later
    /// ones load a static interstitial and, if app open ads reload, one of those 5 seconds after
    /// it. The flag is set last because the choice depends on its old value.
    /// </summary>
    void CheckRequestAppOpenAdOrResessionAd()
    {
        if (StoredFlag.Get("isResession"))
        {
            LoadInterstitial(InterstitialType.interstitialStatic);
            if (Reloads(AdvertisementType.AppOpen)) ActionsPerformWithDelay(LoadAppOpenAd, 5);
        }
        else
        {
            LoadAppOpenAd();
        }

        StoredFlag.Set("isResession", true);
    }

    /// <summary>
    /// Each step starts in the callback of the one before: update, load the form if there is one,
    /// show it if consent is required. An error is logged and ends the chain.
    /// </summary>
    void ShowUserConsent()
    {
        var consent = Consent.Current;
        ShowDebugLog("User Consent : Request Send");
        consent.Update(GDPR_Testing_Device_Hash_ID, updateError =>
        {
            if (Failed("OnConsentInfoUpdate", updateError) || !consent.HasForm) return;
            consent.LoadForm(loadError =>
            {
                if (!Failed("OnLoadConsentForm", loadError) && consent.IsRequired)
                    consent.ShowForm(error => Failed("OnShowForm", error));
            });
        });

        bool Failed(string step, string? error)
        {
            if (error is not null) ShowDebugLog($"User Consent : {step} Error :{error}");
            return error is not null;
        }
    }

    /// <summary>
    /// The sample ids carry the service's prefix, so they pass IsValidID. Formats without ids stay
    /// off, because ReplaceAll adds no entries.
    /// </summary>
    void UseSampleIds()
    {
        foreach (var format in Enum.GetValues<AdvertisementType>())
            ReplaceAll(IdsOf(format), $"{AdService.IdPrefix}sample-{format}");
        foreach (var kind in bannersList) ReplaceAll(IdsOf(kind), $"{AdService.IdPrefix}sample-banner");
        ReplaceAll(nativeID, $"{AdService.IdPrefix}sample-native");
    }

    /// <summary>
    /// Keeps the length: three ids become three copies of the new one, and an empty list stays
    /// empty.
    /// </summary>
    static void ReplaceAll(List<string> ids, string id)
    {
        for (var i = 0; i < ids.Count; i++) ids[i] = id;
    }

    /// <summary>The record key of each usable id of a kind of ad, in the order of the list.</summary>
    static IEnumerable<string> KeysOf(string kind, List<string> ids)
    {
        // The second rewarded id gets the key "Rewarded_1_:" followed by the id. The index keeps
        // equal ids apart, which matters after ReplaceAll has made them all the same. Empty
        // entries are skipped without a warning.
        for (var i = 0; i < ids.Count; i++)
        {
            var id = ids[i];
            if (id != "" && IsValidID(ref id, kind)) yield return $"{kind}_{i}_:{id}";
        }
    }

    /// <summary>Judges each id for itself; the stored verdict only tells how the kind's last check went.</summary>
    static bool IsValidID(ref string ID, string type)
    {
        // Written back through the reference, so the key holds the id without spaces.
        ID = ID.Replace(" ", "");
        var isValid = ID.StartsWith(AdService.IdPrefix, StringComparison.Ordinal);
        if (!isValid) Log.Warning($"Invalid ID Found Against '{type}'");
        StoredFlag.Set(type, isValid);
        return isValid;
    }

    void ActionsPerformWithDelay(Action action, float delay) => AfterRealTime(delay, action);

    void ShowDebugLog(string msg)
    {
        if (isDebugLog) Log.Info("Admob Log :" + msg);
    }

    void SendAnalytics(EventName name, ParameterValue value) => SendAnalytics(name, ParameterKey.myParameter, value.ToString());

    /// <summary>
    /// The memory event does not pass here; it has its own switch, isLowMemoryAnalytics.
    /// </summary>
    void SendAnalytics(EventName name, ParameterKey key, object value)
    {
        if (isAdsAnalytics) Analytics.Send(name.ToString(), (key.ToString(), value));
    }
}

/// <summary>Switches the ad wrapper on half a second into the launch, and keeps time running until then.</summary>
internal sealed class EnableScript : Component
{
    public AdsManager_AdmobMediation AdsManager_AdmobMediation = null!;

    protected override void OnEnable() => AfterRealTime(0.5f, OnScript);

    protected override void OnFrame()
    {
        if (Clock.TimeScale == 0) GameHold.Resume();
    }

    /// <summary>
    /// Disabling itself also ends the check in OnFrame, so the game can stop time again from then
    /// on.
    /// </summary>
    void OnScript() => (AdsManager_AdmobMediation.Enabled, Enabled) = (true, false);
}
