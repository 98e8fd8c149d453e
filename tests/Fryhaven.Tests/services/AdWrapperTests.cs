/*
 * Drives the ad manager against the house ad service and checks what it loads, shows and retries
 * when the network, service, memory or purchases change. Tests start with Prepare, let game time
 * pass for the loads, and then read the manager's records through Loaded or the visible ads
 * through PlacedAds. Faults are injected by setting the service's Fault, cutting the network, or
 * replacing AdService.Current. The manager, the service and the network switch are reached through
 * static members, so a test must have its game set up before it uses them.
 */
namespace Fryhaven.Tests;

public class AdWrapperTests
{
    static AdsManager_AdmobMediation Ads => AdsManager_AdmobMediation.Instance;
    /// <summary>
    /// The cast only holds while the house service is current, so a test that swaps the service
    /// must keep this reference first.
    /// </summary>
    static HouseAds Service => (HouseAds)AdService.Current;

    /// <summary>
    /// Loaded ad types in record order, joined by spaces, and an empty string when nothing is
    /// loaded.
    /// </summary>
    static string Loaded =>
        string.Join(" ", Ads.AdvertisementData.Where(record => record.IsLoaded).Select(record => record.AdType));

    [Theory]
    [InlineData("offline from the start")]
    [InlineData("offline during the preload")]
    [InlineData("the start fails")]
    [InlineData("the start throws")]
    public void A_bad_start_is_made_up_for_at_the_next_readiness_test(string trouble)
    {
        using var game = new Headless().Prepare();
        var service = Service;
        // This case goes offline only after initialization has succeeded, so the loads are hit and
        // not the start. The other troubles apply from the beginning.
        if (trouble == "offline during the preload") game.WaitUntil(() => Ads.initilizeStatus == InitilizeStatus.Initilized);
        if (trouble == "the start fails") service.Fault = "down";
        if (trouble == "the start throws") AdService.Current = new Throwing();
        Network.IsReachable = !trouble.StartsWith("offline");
        game.Wait(20);
        Assert.Equal("", Loaded);

        (Network.IsReachable, service.Fault, AdService.Current) = (true, null, service);
        // The answer is still no, but asking is what sets off the new start; with the causes
        // removed, three seconds are then enough.
        Assert.False(AdmobeController.instance.IsAdmobeRewardedReady());
        game.Wait(3);
        // Only the first two formats are required here, as others may have loaded behind them.
        Assert.StartsWith("Rewarded Interstitial", Loaded);
    }

    [Fact]
    public void Retries_back_off_and_a_success_resets_them()
    {
        using var game = new Headless().Prepare();
        // With a single format there is at most one record, so the record count alone can mark an
        // attempt.
        Ads.adLoadPriority = [AdLoadPriority.Rewarded];
        game.Wait(1);
        // The wait doubles from 5 to 10 to 20 seconds and is then held at 30 instead of reaching
        // 40.
        Assert.Equal([5, 10, 20, 30, 30], WaitsAfterAFailedShow(5));
        Service.Fault = null;
        // The limit of 31 seconds lies just over the longest wait, so the pending retry has time
        // to come.
        game.WaitUntil(() => Loaded == "Rewarded", 31);
        Assert.Equal([5], WaitsAfterAFailedShow(1));

        int[] WaitsAfterAFailedShow(int count)
        {
            // Set before the show: the loaded ad can still be shown, and the load that follows it
            // fails.
            Service.Fault = "no fill";
            Ads.ShowRewardedAd(RewardedType.rewardedVideo);
            game.WaitUntil(() => !game.IsAdShowing);
            return [.. Enumerable.Range(0, count).Select(_ =>
            {
                var start = Clock.RealTime;
                // A record appears when a new attempt starts. The extra step lets that attempt
                // fail and its record go, so the next measurement begins without one.
                game.WaitUntil(() => Ads.AdvertisementData.Count == 1, 31).Step();
                return (int)MathF.Round(Clock.RealTime - start);
            })];
        }
    }

    [Fact]
    public void Each_id_is_judged_for_itself()
    {
        using var game = new Headless().Set("Rewarded", 0).Prepare();
        Ads.rewardedID = ["", "foreign", "local- a", "also foreign", "local-b"];
        game.Wait(1);
        // The empty and the foreign ids are dropped without stopping the rest, and the space in
        // "local- a" is removed. The number is the position in the given array, so the two kept
        // ids carry 2 and 4, not 0 and 1.
        Assert.Equal(["Rewarded_2_:local-a", "Rewarded_4_:local-b"], Ads.AdvertisementData.Select(record => record.ID));
    }

    /// <summary>
    /// A reading goes to the smallest limit above it: 280 is under 300 but not under 150, so it
    /// keeps the static interstitial, while 120 loads nothing.
    /// </summary>
    [Theory]
    [InlineData(600, "Rewarded Interstitial RewardedInterstitial", "greater than 500")]
    [InlineData(280, "InterstitialStatic", "less than 300")]
    [InlineData(120, "", "less than 150")]
    public void Low_memory_leaves_only_the_lighter_formats(int megabytes, string loaded, string bucket)
    {
        using var game = new Headless().Prepare();
        (Ads.isMemoryThreshold, Ads.memoryInfoFile) = (true, Path.Combine(Device.DataFolder, "meminfo"));
        // Written in the layout of the Linux meminfo file, in kB, so 600 megabytes becomes 614400.
        File.WriteAllText(Ads.memoryInfoFile, $"MemTotal: 8000000 kB\nMemAvailable:   {megabytes * 1024} kB\n");
        game.Wait(15);
        Assert.Equal(loaded, Loaded);
        Assert.Contains($"app: MemoryInfo lowMemory={bucket}", game.AnalyticsLines());
    }

    [Fact]
    public void Removing_ads_leaves_the_videos_and_a_static_ad_stands_in_for_a_plain_one()
    {
        using var game = new Headless().Set("isResession", 1).Prepare();
        // With no plain interstitial loaded, the request below can only be met by the static one.
        Ads.adLoadPriority.Remove(AdLoadPriority.Interstitial);
        game.Wait(15);
        var answers = new List<bool>();
        Ads.ShowInterstitial(InterstitialType.interstitial, answers.Add);
        game.CloseAd();

        Ads.RemovedAdsSuccess();
        Ads.ShowInterstitial(InterstitialType.interstitial, answers.Add);
        Ads.ShowBanner(BannerType.SmallBannerType, AdPosition.Top);
        game.Wait(1);
        // The first request was answered by the static ad. After the removal the same request is
        // refused, and the banner is not placed either.
        Assert.Equal([true, false], answers);
        Assert.Equal(("Rewarded RewardedInterstitial", false), (Loaded, game.IsActive("Placed Ad")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_return_from_minimising_in_development_brings_an_app_open_ad(bool development)
    {
        // Losing and regaining focus alone brings no ad, in either kind of build.
        using var game = new Headless(development: development).Prepare().Wait(6).Focus(false).Focus(true);
        Assert.False(game.IsAdShowing);
        Assert.Equal(development, ReturnBringsAnAd());

        AdmobeController.instance.ShowInterstittialAd();
        game.CloseAd();
        // The return right after an interstitial is skipped and the one after that counts again.
        // The array runs its two calls in order, each with its own pause.
        Assert.Equal([false, development], new[] { ReturnBringsAnAd(), ReturnBringsAnAd() });

        bool ReturnBringsAnAd()
        {
            game.Stage.SetPaused(true);
            game.Stage.SetPaused(false);
            // The ad comes shortly after the return, so the check waits 1.1 seconds before it
            // looks for the card.
            var isShown = game.Wait(1.1f).IsActive("Ad Card");
            game.CloseAd().Step();
            return isShown;
        }
    }

    [Fact]
    public void The_test_panel_shows_one_banner_at_a_time_and_focus_hides_it_for_a_while()
    {
        using var game = AdPanel().Tap("Small banner").Tap("Adaptive banner").Step();
        // Exactly one area is left, so the adaptive banner has replaced the small one.
        Assert.Equal([AdPlaces.From(new(0, 660), new(1280, 60))], PlacedAds(game));
        Assert.Empty(PlacedAds(game.Focus(false)));
        Assert.Single(PlacedAds(game.Focus(true)));

        game.Tap("Custom banner").Step();
        // The custom banner takes its size from the panel's marked place; its position is not
        // compared.
        Assert.Equal([AdPlaces.RectTransformToScreenSpace(game.Find("Banner Place")).Size],
            PlacedAds(game).Select(place => place.Size));
        Assert.Empty(PlacedAds(game.Tap("Hide banners")));
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_stays_hidden_and_the_reload_routine_asks_again()
    {
        using var game = new Headless().Prepare().Wait(1);
        Ads.ShowBanner(BannerType.SmartBannerType, AdPosition.Center);
        // Hidden in the same moment as it was asked for, so the load finishes only after the
        // hiding.
        Ads.HideBanners();
        Ads.BannerAutoReload_Start(BannerType.AdaptiveBannerType);
        // Nothing is loaded after 19 seconds and the banner is there after 21, which places the
        // routine's first request between them.
        Assert.Empty(PlacedAds(game.Wait(19)));
        Assert.False(Ads.IsBannerLoaded(BannerType.AdaptiveBannerType, false, false));
        game.Wait(2);
        Assert.True(Ads.IsBannerLoaded(BannerType.AdaptiveBannerType, false, false));
    }

    [Fact]
    public void Native_overlays_take_turns_and_a_hidden_one_is_replaced()
    {
        using var game = AdPanel();
        Ads.nativeID = ["local-a", "local-b"];
        // The first tap finds no overlay ready, so nothing appears; the later taps have loaded
        // ones to show.
        Assert.Empty(PlacedAds(game.Tap("Show native")));
        // The indexes alternate between the two overlays, and a single placed ad after each tap
        // shows that the previous one was hidden.
        Assert.Equal([0, 1, 0], Enumerable.Range(0, 3).Select(_ =>
        {
            Assert.Single(PlacedAds(game.Tap("Show native")));
            return Ads.NativeData.FindIndex(overlay => overlay.IsShowing);
        }));

        Assert.Empty(PlacedAds(game.Tap("Hide native")));
        // The overlay on show was the first, local-a. Hiding drops it and a new one for the same
        // id joins at the end, so the order is turned round.
        Assert.Equal(["local-b", "local-a"], Ads.NativeData.Select(overlay => overlay.UnitId));
    }

    /// <summary>
    /// The poster needs its switch at 1 and ads not removed; either condition failing is enough to
    /// hide it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(1, 1, false)]
    public void The_menus_poster_goes_with_its_switch_and_with_removed_ads(int show, int removed, bool isShown)
    {
        using var game = new Headless().Set("show_AdInMoAds", show).Set(GameConstants.isRemoveAds, removed).Launch().Wait(1);
        Assert.Equal(isShown, game.IsActive("Pavement Sign"));
        Assert.Equal(1, Store.GetInt("gdpr_accepted", 0));
    }

    /// <summary>
    /// The panel is added to an otherwise plain scene in a development game, and its ad page is
    /// opened so that tests can tap the format buttons directly.
    /// </summary>
    static Headless AdPanel() => new Headless(development: true).Prepare().Open(scene => TestPanel.AddTo(scene, default))
        .Tap("Test Panel Button").Wait(1).Tap("Ad formats").Wait(1);

    /// <summary>
    /// Only ads active in the whole tree count, so a hidden ad that still exists gives no area.
    /// </summary>
    static List<Area> PlacedAds(Headless game) => [.. game.Stage.Root.Subtree()
        .Where(node => node is { Name: "Placed Ad", ActiveInTree: true }).Select(AdPlaces.RectTransformToScreenSpace)];

    /// <summary>
    /// A service whose start throws instead of reporting failure. The load methods throw another
    /// exception type, so a call that should not happen can be told apart from the broken start.
    /// </summary>
    sealed class Throwing : IAdService
    {
        /// <summary>
        /// Empty accessors let the manager subscribe and unsubscribe without error, though the
        /// event is never raised.
        /// </summary>
        public event Action<bool>? AppStateChanged { add { } remove { } }

        public void Initialize(Action<IReadOnlyDictionary<string, bool>?> done) => throw new InvalidOperationException("broken");

        public void LoadFullScreen(string unitId, Action<FullScreenAd?, string?> done) => throw new NotSupportedException();

        public void LoadPlaced(string unitId, Action<PlacedAd?, string?> done) => throw new NotSupportedException();

        public void OpenInspector(Action<string?> done) => throw new NotSupportedException();
    }
}
