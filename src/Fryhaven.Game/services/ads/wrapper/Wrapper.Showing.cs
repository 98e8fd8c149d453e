using static Fryhaven.Game.Services.AdvertisementType;

namespace Fryhaven.Game.Services;

// Showing full-screen ads, one at a time.
internal sealed partial class AdsManager_AdmobMediation
{
    const float loadingAdTimeDelay = 0.2f, RewardDelay = 0.2f;

    Action<bool>? actionAfterShow;
    Node? tapShield;

    /// <summary>True from an accepted request until its ad is gone. Further requests are ignored meanwhile.</summary>
    public bool IsAdmobShowingFullScreenAd { get; private set; }

    /// <summary>Cleared by other ads, so that coming back from one does not bring the next.</summary>
    public bool IsAppOpenCanShow { get; set; } = true;

    public bool IsInterstitialLoaded(InterstitialType interstitialType, bool onlyCheckThisTypeOfAd) =>
        MayAdvertise && IsReady(FormatOf(interstitialType), onlyCheckThisTypeOfAd);

    public bool IsRewardedLoaded(RewardedType rewardType, bool onlyCheckThisTypeOfAd) =>
        Network.IsReachable && IsReady(FormatOf(rewardType), onlyCheckThisTypeOfAd);

    public bool IsAppOpenAdLoaded() => MayAdvertise && IsReady(AppOpen, true);

    /// <param name="actionAfterAd">Hears true when the ad has closed, and false if there is none or it fails.</param>
    public void ShowInterstitial(InterstitialType interstitialType, Action<bool>? actionAfterAd = null)
    {
        if (IsAdmobShowingFullScreenAd) return;
        GameHold.Resume();
        if (!MayAdvertise || IsLowMemory(NoAnyInterstitialBelow)) actionAfterAd?.Invoke(false);
        else if (!IsInterstitialLoaded(interstitialType, false)) Refuse($"No {interstitialType} Available.", actionAfterAd);
        else BeginShow(FormatOf(interstitialType), actionAfterAd, null);
    }

    /// <param name="actionAfterReward">Hears true when the reward is earned and false if there is no ad; else nothing.</param>
    public void ShowRewardedAd(RewardedType rewardedType, Action<bool>? actionAfterReward = null)
    {
        if (IsAdmobShowingFullScreenAd) return;
        if (!Network.IsReachable || IsLowMemory(NoAnyRewardedBelow)) actionAfterReward?.Invoke(false);
        else if (!IsRewardedLoaded(rewardedType, false)) Refuse("No Rewarded Available", actionAfterReward);
        else ShowRewardedInternal(rewardedType, actionAfterReward);
    }

    public void ShowAppOpenAd(Action<bool>? completion = null)
    {
        if (IsAdmobShowingFullScreenAd) return;
        if (!MayAdvertise || IsLowMemory(NoAppOpenBelow)) completion?.Invoke(false);
        else if (!IsAppOpenAdLoaded()) Refuse("No AppOpen Available", completion);
        else BeginShow(AppOpen, completion, null);
    }

    public void OnAppStateChanged(bool isInForeground)
    {
        if (!isInForeground) return;
        if (IsAppOpenCanShow) ShowAppOpenAd();
        else ActionsPerformWithDelay(() => IsAppOpenCanShow = true, 1);
    }

    void ShowRewardedInternal(RewardedType type, Action<bool>? actionAfterReward)
    {
        var isEarned = false;
        BeginShow(FormatOf(type), afterShow: _ =>
        {
            if (!isEarned) AdmobeController.instance.ForgetRewardedButton();
        }, earned: () =>
        {
            isEarned = true;
            GetReward();
            actionAfterReward?.Invoke(true);
        });
    }

    void GetReward() => ActionsPerformWithDelay(() =>
    {
        GameHold.Resume();
        GetRewardCustomCode();
        ShowDebugLog("GetReward()");
    }, RewardDelay);

    static void GetRewardCustomCode() => AdmobeController.instance.UserEarnedReward();

    void BeginShow(AdvertisementType format, Action<bool>? afterShow, Action? earned)
    {
        IsAdmobShowingFullScreenAd = true;
        if (format != AppOpen) IsAppOpenCanShow = false;
        actionAfterShow = afterShow;
        // The ad takes a moment to come up, and a tap in between could close the very dialog that the reward is for.
        tapShield ??= Node.Group("Ad Tap Shield", default, Space.Size).OnLayer(Layers.Ads)
            .Add(new Image { TakesTaps = true }).Node;
        tapShield.Active = true;
        ActionsPerformWithDelay(() =>
        {
            var record = Choose(format, onlyThisFormat: false);
            ShowDebugLog(record is null ? $"No {FamilyOf(format)} Ads Available" : $"Show {record.AdType}\nID: {record.ID}");
            if (record is null) EndShow(wasShown: false);
            else record.Ad!.Show(earned);
        }, loadingAdTimeDelay);
    }

    void EndShow(bool wasShown)
    {
        var afterShow = actionAfterShow;
        (IsAdmobShowingFullScreenAd, actionAfterShow) = (false, null);
        tapShield?.Hidden();
        GameHold.Resume();
        afterShow?.Invoke(wasShown);
    }

    void Refuse(string why, Action<bool>? completion)
    {
        ShowDebugLog(why);
        completion?.Invoke(false);
    }

    bool IsReady(AdvertisementType format, bool onlyThisFormat)
    {
        CatchUp();
        return Choose(format, onlyThisFormat) is not null;
    }

    /// <summary>The loaded ad of the format's earliest id, else any of the format, else one that can stand in for it.</summary>
    AdvertisementGeneric? Choose(AdvertisementType format, bool onlyThisFormat)
    {
        var loaded = AdvertisementData.FindAll(record => record.IsLoaded);
        var own = loaded.FindAll(record => record.AdType == format);
        return IdsOf(format).Select(id => own.Find(record => record.UnitId == id)).FirstOrDefault(record => record is not null)
            ?? own.FirstOrDefault()
            ?? (onlyThisFormat ? null : loaded.Find(record => FamilyOf(record.AdType) == format));
    }

    static AdvertisementType FormatOf(InterstitialType type) =>
        type == InterstitialType.interstitial ? Interstitial : InterstitialStatic;

    static AdvertisementType FormatOf(RewardedType type) => type == RewardedType.rewardedVideo ? Rewarded : RewardedInterstitial;
}
