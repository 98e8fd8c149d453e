/*
 * Lets a developer load, show and hide each ad format by tapping a button. AddTo builds the dialog
 * with its places for native ads and custom banners, attaches this component, and turns each row
 * of Operations into a button. The taps call the wrapper directly, without the game's own rules on
 * when an ad may appear, and the full-screen formats log their result through Outcome.
 */
namespace Fryhaven.Game.Services;

/// <summary>
/// The development panel that drives every ad format by hand and logs the outcome. Its texts are not translated.
/// </summary>
internal sealed class TestingAdmobMediation : Component
{
    public Node nativeGameObject = null!, customBanner = null!, customOverlay = null!;

    static AdsManager_AdmobMediation Ads => AdsManager_AdmobMediation.Instance;

    (string Caption, Action Tap)[] Operations =>
    [
        ("Small banner", ShowSmallBanner),
        ("Large banner", ShowLargeBanner),
        ("Adaptive banner", ShowAdaptiveBanner),
        ("Smart banner", ShowSmartBanner),
        ("Custom banner", () => customBanner.Active = true),
        ("Hide banners", HideBanners),
        ("Show native", ShowNative),
        ("Styled native", () => customOverlay.Active = true),
        ("Hide native", HideNative),
        ("Load interstitial", LoadInterstitial),
        ("Show interstitial", ShowInterstitial),
        ("Inspector", ShowAdInspector),
        ("Load static", LoadInterstitialStatic),
        ("Show static", ShowInterstitialStatic),
        ("Register", Register),
        ("Load video", LoadRewarded),
        ("Show video", ShowRewarded),
        ("Unregister", UnRegister),
        ("Load rewarded int.", LoadRewardedInterstitial),
        ("Show rewarded int.", ShowRewardedInterstitial),
        ("Remove ads", () => Ads.RemovedAdsSuccess()),
        ("Load app-open", LoadAppOpenAd),
        ("Show app-open", ShowAppOpenAd),
        ("Send feedback", Node.Get<FeedbackController>().SendToForm),
    ];

    /// <summary>Adds the hidden panel.</summary>
    public static Node AddTo(Node parent)
    {
        // Declared ahead of its value because the close action captures the variable. By the time
        // the button can be tapped, it holds the dialog.
        Node panel = null!;
        // The size of the test panel it opens from, so that panel's ribbon and close button stay hidden behind it.
        panel = parent.Dialog("Ad Test Dialog", "", (3400, 1800), () => panel.Close(Pop.Away), Hue.Violet);
        panel.Heading().Text = "Ad Test Panel";
        panel.Card((1090, 60), (1000, 1180));
        var feedback = panel.Field("Test Feedback", "", (1090, -640), (1000, 150));
        feedback.Placeholder!.Get<Label>().Text = "Feedback to send...";
        // Must be on the panel before Operations is read: the feedback row looks this component up
        // while the table is being built, not when its button is tapped.
        panel.Add(new FeedbackController { feedback = feedback });
        // The overlay and banner places are hidden before their components are added, since those
        // show an ad as soon as they are enabled. Their buttons only set the place active and
        // leave the rest to OnEnable.
        var script = panel.Add(new TestingAdmobMediation
        {
            nativeGameObject = panel.Group("Native Place", (930, 360), (610, 500)),
            customOverlay = panel.Group("Overlay Place", (930, 360), (610, 500)).Hidden()
                .Add(new CustomNativeOverlay { actionBtnBGColor = Palette.Blue }).Node,
            customBanner = panel.Group("Banner Place", (1090, -380), (960, 170)).Hidden().Add<CustomBanner>().Node,
        });

        // Each read builds a new table, so it is read once. Its 24 rows make 8 lines of three
        // buttons, and a button of 690 by 156 in a cell of 710 by 172 leaves gaps of 20 and 16.
        var operations = script.Operations;
        foreach (var (index, (caption, tap)) in operations.Index())
        {
            var at = Place.Grid(index, operations.Length, 3, (710, 172)) + new Vector2(-520, -40);
            panel.Button("", Hue.Blue, at, tap, 690, 156).Named(caption).Caption().Text = caption;
        }

        return panel;
    }

    /// <summary>
    /// The plain native ad has no component of its own that would hide it, unlike the styled one,
    /// so the panel does it when it is disabled.
    /// </summary>
    protected override void OnDisable() => HideNative();

    static void ShowSmallBanner() => Ads.ShowBanner(BannerType.SmallBannerType, AdPosition.Top);
    /// <summary>
    /// The wrapper keeps this as the kind's last position, so a large banner later shown with
    /// Center appears at the top left and not at its initial bottom right.
    /// </summary>
    static void ShowLargeBanner() => Ads.ShowBanner(BannerType.LargeBannerType, AdPosition.TopLeft);
    static void ShowAdaptiveBanner() => Ads.ShowBanner(BannerType.AdaptiveBannerType, AdPosition.Bottom);
    static void ShowSmartBanner() => Ads.ShowBanner(BannerType.SmartBannerType, AdPosition.Top);
    void ShowNative() => Ads.ShowNative(nativeGameObject);
    static void LoadInterstitial() => Ads.LoadInterstitial(InterstitialType.interstitial);
    static void ShowInterstitial() => ShowInterstitial(InterstitialType.interstitial, "Interstitial");
    static void ShowAdInspector() => Ads.ShowAdInspector();
    static void LoadInterstitialStatic() => Ads.LoadInterstitial(InterstitialType.interstitialStatic);
    static void ShowInterstitialStatic() => ShowInterstitial(InterstitialType.interstitialStatic, "Interstitial Static");
    static void LoadRewarded() => Ads.LoadRewardedAd(RewardedType.rewardedVideo);
    static void ShowRewarded() => ShowRewarded(RewardedType.rewardedVideo);
    static void LoadRewardedInterstitial() => Ads.LoadRewardedAd(RewardedType.rewardedInterstitial);
    static void ShowRewardedInterstitial() => ShowRewarded(RewardedType.rewardedInterstitial);
    static void LoadAppOpenAd() => Ads.LoadAppOpenAd();
    static void ShowAppOpenAd() => Ads.ShowAppOpenAd(Outcome("AppOpen Close Successfully", "No AppOpen Available"));

    /// <summary>
    /// The custom place is switched off as well, so that its button can enable it again. Its
    /// OnDisable then hides the banners a second time, which does nothing because none counts as
    /// showing any more.
    /// </summary>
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

    /// <summary>
    /// Bypasses AdmobeController, so no RewardVossel is remembered for the reward and the video is
    /// not added to the rewarded count.
    /// </summary>
    static void ShowRewarded(RewardedType type) => Ads.ShowRewardedAd(type, Outcome("We Got Reward", "No Reward Available"));

    /// <summary>
    /// Registering twice makes the wrapper hear each change twice, and it then takes two taps on
    /// Unregister to silence it.
    /// </summary>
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
