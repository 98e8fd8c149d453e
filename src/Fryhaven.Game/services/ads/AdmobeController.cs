namespace Fryhaven.Game.Services;

/// <summary>The game's way to the ad wrapper. It also holds the game still while its window is out of focus.</summary>
internal sealed class AdmobeController : Component
{
    public static AdmobeController instance = null!;

    /// <summary>The in-level pause dialog is open.</summary>
    public static bool isGamePause;

    RewardVossel? usercurrentRewarded;

    static AdsManager_AdmobMediation Wrapper => AdsManager_AdmobMediation.Instance;

    public bool IsAdmobInterstitialReady() => Wrapper.IsInterstitialLoaded(InterstitialType.interstitial, false);

    public void ShowInterstittialAd()
    {
        if (!AdsManager.AreAdsRemoved && IsAdmobInterstitialReady()) Wrapper.ShowInterstitial(InterstitialType.interstitial);
    }

    public bool IsAdmobeRewardedReady() =>
        AdsManager.instance._isAdLoaded = Wrapper.IsRewardedLoaded(RewardedType.rewardedVideo, false);

    public void ShowRewardedAd(RewardVossel? button)
    {
        if (Wrapper.IsAdmobShowingFullScreenAd || !IsAdmobeRewardedReady()) return;
        usercurrentRewarded = button;
        Wrapper.ShowRewardedAd(RewardedType.rewardedVideo);
        AnalyticEvents.Count(AdsManager.RewardedCount);
    }

    public void UserEarnedReward()
    {
        var button = usercurrentRewarded;
        usercurrentRewarded = null;
        button.IfAlive()?.ClaimReward();
        AdsManager.instance.rVShownTime = Clock.Time;
    }

    /// <summary>A video that paid nothing must not leave its button waiting for the reward of another.</summary>
    public void ForgetRewardedButton() => usercurrentRewarded = null;

    protected override void OnWake() => instance = this;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && !isGamePause) GameHold.Resume();
        else Clock.TimeScale = 0;
    }
}
