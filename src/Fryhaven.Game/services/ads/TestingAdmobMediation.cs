namespace Fryhaven.Game.Services;

/// <summary>The development panel that drives every ad format by hand and logs the outcome. Its texts are not translated.</summary>
public sealed class TestingAdmobMediation : Component
{
    public Node nativeGameObject = null!, customBanner = null!, customOverlay = null!;

    static AdsManager_AdmobMediation Ads => AdsManager_AdmobMediation.Instance;

    (string Caption, Action Tap)[] Operations =>
    [
        ("Small banner", () => Ads.ShowBanner(BannerType.SmallBannerType, AdPosition.Top)),
        ("Large banner", () => Ads.ShowBanner(BannerType.LargeBannerType, AdPosition.TopLeft)),
        ("Adaptive banner", () => Ads.ShowBanner(BannerType.AdaptiveBannerType, AdPosition.Bottom)),
        ("Smart banner", () => Ads.ShowBanner(BannerType.SmartBannerType, AdPosition.Top)),
        ("Custom banner", () => customBanner.Active = true),
        ("Hide banners", HideBanners),
        ("Show native", () => Ads.ShowNative(nativeGameObject)),
        ("Styled native", () => customOverlay.Active = true),
        ("Hide native", HideNative),
        ("Load interstitial", () => Ads.LoadInterstitial(InterstitialType.interstitial)),
        ("Show interstitial", () => ShowInterstitial(InterstitialType.interstitial, "Interstitial")),
        ("Inspector", () => Ads.ShowAdInspector()),
        ("Load static", () => Ads.LoadInterstitial(InterstitialType.interstitialStatic)),
        ("Show static", () => ShowInterstitial(InterstitialType.interstitialStatic, "Interstitial Static")),
        ("Register", Register),
        ("Load video", () => Ads.LoadRewardedAd(RewardedType.rewardedVideo)),
        ("Show video", () => ShowRewarded(RewardedType.rewardedVideo)),
        ("Unregister", UnRegister),
        ("Load rewarded int.", () => Ads.LoadRewardedAd(RewardedType.rewardedInterstitial)),
        ("Show rewarded int.", () => ShowRewarded(RewardedType.rewardedInterstitial)),
        ("Remove ads", () => Ads.RemovedAdsSuccess()),
        ("Load app-open", () => Ads.LoadAppOpenAd()),
        ("Show app-open", () => Ads.ShowAppOpenAd(Outcome("AppOpen Close Successfully", "No AppOpen Available"))),
        ("Send feedback", Node.Get<FeedbackController>().SendToForm),
    ];

    /// <summary>Adds the hidden panel.</summary>
    public static Node AddTo(Node parent)
    {
        Node panel = null!;
        panel = parent.Dialog("Ad Test Dialog", "", (3400, 1700), () => panel.Close(Pop.Away), Hue.Violet);
        panel.Heading().Text = "Ad Test Panel";
        panel.Card((1090, 60), (1000, 1180));
        panel.Add(new FeedbackController { feedback = panel.Field("Test Feedback", "", (1090, -640), (1000, 150)) });
        var script = panel.Add(new TestingAdmobMediation
        {
            nativeGameObject = panel.Group("Native Place", (930, 360), (610, 500)),
            customOverlay = panel.Group("Overlay Place", (930, 360), (610, 500)).Hidden()
                .Add(new CustomNativeOverlay { actionBtnBGColor = Palette.Blue }).Node,
            customBanner = panel.Group("Banner Place", (1090, -380), (960, 170)).Hidden().Add<CustomBanner>().Node,
        });

        var operations = script.Operations;
        foreach (var (index, (caption, tap)) in operations.Index())
        {
            var at = Place.Grid(index, operations.Length, 3, (710, 172)) + new Vector2(-520, -40);
            panel.Button("", Hue.Blue, at, tap, 690, 156).Named(caption).Caption().Text = caption;
        }

        return panel;
    }

    protected override void OnDisable() => HideNative();

    void HideBanners()
    {
        Ads.HideBanners();
        customBanner.Active = false;
    }

    void HideNative()
    {
        Ads.HideNative();
        customOverlay.Active = false;
    }

    static void ShowInterstitial(InterstitialType type, string name) =>
        Ads.ShowInterstitial(type, Outcome($"{name} Complted", $"{name} Not Available"));

    static void ShowRewarded(RewardedType type) => Ads.ShowRewardedAd(type, Outcome("We Got Reward", "No Reward Available"));

    static void Register()
    {
        Log.Info("Register Before");
        AdService.Current.AppStateChanged += Ads.OnAppStateChanged;
        Log.Info("Register After");
    }

    static void UnRegister()
    {
        Log.Info("UnRegister Before");
        AdService.Current.AppStateChanged -= Ads.OnAppStateChanged;
        Log.Info("UnRegister After");
    }

    static Action<bool> Outcome(string success, string failure) => succeeded => Log.Info(succeeded ? success : failure);
}
