/*
 * Calls the ad manager, the rating manager or the level's completion code directly, to get to
 * screens without playing up to them. Interstitial and Video need only a prepared game, while Ask
 * and Won open a made-up level first. AdPanel goes through the test panel, and the shots built on
 * it pass Development: true.
 */
namespace Fryhaven.Tools;

/// <summary>Ads in every format, the questions after a won level, and sharing.</summary>
sealed class ServicesShots : IGalleryArea
{
    /// <summary>
    /// Read afresh on each use, as each shot plays in a game of its own; a stored reference could
    /// outlive the game it came from.
    /// </summary>
    static AdsManager_AdmobMediation Ads => AdsManager_AdmobMediation.Instance;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, Poster.All.Count)
            .Select(seen => new Shot($"services-ad-{seen + 1}", game => Interstitial(game, seen))),
        new("services-video", game => Video(game).Wait(2.5f)),
        new("services-video-watched", game => Video(game).Wait(6)),
        new("services-consent", game => game.Set("FirstTimeGame", 1).Launch().Wait(1)),
        new("services-consent-declined", game => game.Set("FirstTimeGame", 1).Launch().Wait(1).Tap("I Don't Agree").Wait(1)),
        new("services-like-us", game => Ask(game, rating => rating.ShowLikeUsPanel())),
        new("services-rate-us", game => Ask(game, rating => rating.ShowRatedUsPanel())),
        new("services-feedback", game => Ask(game, rating => rating.ShowRatedUsPanel()).Tap("No, Thanks").Wait(2)),
        new("services-share-offer", game => Won(game)),
        new("services-share-sheet", game => Won(game).Tap("Share").Wait(1)),
        new("services-test-panel", game => AdPanel(game).Tap("Styled native").Tap("Small banner"), Development: true),
        new("services-banner-large", game => AdPanel(game).Tap("Large banner"), Development: true),
        new("services-banner-wide", game => AdPanel(game).Tap("Show native").Tap("Adaptive banner").Step(), Development: true),
        new("services-banner-custom", game => AdPanel(game).Tap("Custom banner").Step(), Development: true),
        new("services-inspector", game => AdPanel(game).Tap("Inspector").Wait(1), Development: true),
    ];

    static void Interstitial(Headless game, int seenBefore)
    {
        game.Prepare().Wait(3);
        // A later poster is reached by showing the ones before it: with seenBefore 2 the loop runs
        // three times, closes the previous ad at the start of a round and leaves the third one up.
        for (var shown = 0; shown <= seenBefore; shown++)
        {
            game.CloseAd().Step();
            Ads.ShowInterstitial(InterstitialType.interstitial);
            game.Wait(1);
        }
    }

    static Headless Video(Headless game)
    {
        game.Prepare().Wait(1);
        Ads.ShowRewardedAd(RewardedType.rewardedVideo);
        return game;
    }

    static Headless Ask(Headless game, Action<RateUsManager> question)
    {
        new MadeUpStar("T0_A1").OpenIn(game);
        question(RateUsManager.Instance);
        return game.Wait(1);
    }

    static Headless Won(Headless game)
    {
        // The level is ended by a call, without serving anyone, so the coins it would have earned
        // are put in first.
        new MadeUpStar("T0_A1").OpenIn(game).Table.currentCoins = 520;
        game.Table.commonThingsOnGameCompleted();
        return game.WaitUntil(() => game.IsActive("Share Offer")).Wait(1);
    }

    static Headless AdPanel(Headless game) => game.Prepare().Open(scene => TestPanel.AddTo(scene, default))
        .Tap("Test Panel Button").Wait(14).Tap("Ad formats").Wait(1);
}
