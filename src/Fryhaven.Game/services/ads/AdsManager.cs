namespace Fryhaven.Game.Services;

/// <summary>Decides whether the end of a level or a pause may bring an interstitial, and settles consent at launch.</summary>
internal sealed class AdsManager : Component
{
    public const string RewardedCount = "total_Rewarded";

    public static AdsManager instance = null!;

    /// <summary>The game time at which a video last paid.</summary>
    public float rVShownTime;

    /// <summary>What the last test for a rewarded video found.</summary>
    public bool _isAdLoaded;

    /// <summary>The video buttons that have been on show since the last loading screen.</summary>
    public readonly List<RewardVossel> allRewardButtons = [];

    int levelCounter;

    public static bool AreAdsRemoved => Store.GetInt(GameConstants.isRemoveAds, 0) == 1;

    static int _interstitialCounter
    {
        get => Store.GetInt("_interstitialCounter", 0);
        set => Store.SetInt("_interstitialCounter", value);
    }

    public void ShowInterstitial()
    {
        levelCounter++;
        if (AreAdsRemoved || Clock.Time <= Preferences.Instance.Interstitial_frequency) return;
        if (levelCounter <= GameConstants.adsCounter) return;
        InterstitialConditions();
        levelCounter = 0;
    }

    /// <summary>The route of the taps that are not given a video: it only records an attempt that failed.</summary>
    public void ShowRewardedVideo()
    {
        AnalyticEvents.Instance.LogAd_Rewarded_Started();
        AnalyticEvents.Count(RewardedCount);
        AnalyticEvents.Instance.Rewarded_Fail_To_Show_Event();
    }

    public void ClearRvList() => allRewardButtons.Clear();

    /// <summary>Starts the main menu, once per launch. Only a save that asks for it sees the consent pop-up first.</summary>
    public void SettleConsent()
    {
        if (Store.Has("FirstTimeGame")) GDPRSmartPopup.ShowOn(Scenes.Root);
        else GDPRPopupAccepted();
    }

    public void GDPRPopupAccepted()
    {
        GameHold.Resume();
        Preferences.Instance.Gdpr_accepted = 1;
        Preferences.Instance.Save();
        MainMenu.instance.StartFunction();
    }

    protected override void OnWake() => instance = this;

    void InterstitialConditions()
    {
        var settings = Preferences.Instance;
        _interstitialCounter++;
        if (Clock.RealTime <= settings.Interstitial_first_delay) return;
        if (Store.GetInt(GameConstants.levelNumber, 0) < settings.Interstitial_first_level) return;
        if (Clock.Time - rVShownTime <= settings.Inter_pause_after_RV) return;
        if (!AdmobeController.instance.IsAdmobInterstitialReady()) return;

        AdmobeController.instance.ShowInterstittialAd();
        if (_interstitialCounter <= settings.Admob_inter_count_show_at_start) AnalyticEvents.Count("total_Interstitial");
    }
}

/// <summary>Hides a poster that stands in a scene when such placements are switched off or the player has removed ads.</summary>
internal sealed class HideAdinMo : Component
{
    public bool hasParent;

    protected override void OnFirstFrame()
    {
        if (Preferences.Instance.Show_AdInMoAds > 0 && !AdsManager.AreAdsRemoved) return;
        if (hasParent) Node.Parent?.Hidden();
        Node.Hidden();
    }
}
