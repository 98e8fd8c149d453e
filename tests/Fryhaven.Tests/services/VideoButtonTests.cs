/*
 * Watches the videos behind the game's reward buttons to the end, closes them early or has them
 * refused, and checks what is paid, counted and logged. Won builds a finished level with 600 coins
 * for the tests of the results screen, and AssertPaidOnce reads the analytics for the single
 * reward line. The other tests open their own dialog first. Balances are read from the static
 * store, so they belong to the game that is running at that moment.
 */
namespace Fryhaven.Tests;

public class VideoButtonTests
{
    const string Double = "2X Coins Button", Fivefold = "5X Coins Button";

    /// <summary>
    /// Values stored before a level opens, in the tests that need the video button of the warning
    /// or second chance dialog. HastyVideoTests uses them too.
    /// </summary>
    internal static readonly (string, int)[] NoGifts = [("OutOfTime", 1), ("OUTofCustomer", 1), ("SECONDChanceGiven", 1)];

    static int LevelCoins => Store.GetInt(GameConstants.lvlcompletCoins, 0);

    /// <summary>
    /// From 600 level coins, doubling gives 1200 and nothing else. The fivefold video gives 5 x 600
    /// = 3000 and puts 500 more into the total.
    /// </summary>
    [Theory]
    [InlineData(Double, 1200, 0)]
    [InlineData(Fivefold, 3000, 500)]
    public void A_results_video_pays_once_however_often_it_is_tapped(string button, int levelCoins, int bonus)
    {
        using var game = Won(new Headless()).TapTwice(button);
        game.TapWhenReady("Ad Done Button").Tap("Ad Done Button").Wait(7);
        Assert.Equal((levelCoins, bonus), (LevelCoins, Store.GetInt(GameConstants.totalCoins, 0)));
        Assert.Equal((1, 1f, false), (Store.GetInt("total_Rewarded", 0), Clock.TimeScale, game.CanTap(button)));
        AssertPaidOnce(game, RewardType.DoubleEarningRv);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_can_be_watched_again()
    {
        using var game = Won(new Headless()).Tap(Double).Wait(5).CloseAd().Wait(2);
        Assert.Equal(600, LevelCoins);
        game.WatchVideo(Double);
        Assert.Equal(1200, LevelCoins);
    }

    /// <summary>
    /// The patience of 5 is the same in both rows, so the warning must come, and be lifted by the
    /// video, with a level time of 0 too.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(0)]
    public void The_warnings_video_lets_the_level_go_on(int seconds)
    {
        using var game = new MadeUpStar("T0_A1") { Time = seconds, Patience = 5, Stored = NoGifts }.Open();
        game.WaitUntil(() => game.CanTap("Warning Video Button"), 90).WatchVideo("Warning Video Button").Wait(1);
        Assert.Equal((false, 1f), (game.Table.isGameCompleted, Clock.TimeScale));
        Assert.True(game.CanTap("Pause Button") && game.Table.uiManager.pauseBtn.Interactable);
        AssertPaidOnce(game, RewardType.WarningRv);
    }

    [Fact]
    public void The_second_chances_video_forgives_the_breach()
    {
        using var game = new MadeUpStar("T0_A1") { SideTarget = 3, Stored = NoGifts }.Open().PlateADonut();
        game.Tap("Donut Plate 1").Tap("Donut Plate 1").WatchVideo("Second Chance Video Button").Wait(1);
        // The video's second chance is used directly and doesn't go through the stock, which stays
        // at 0.
        Assert.Equal((true, 0, 1f),
            (game.Table.isSecondChanceAvail, GameEconomy.instance.SET_GET_TOTAL_SECOND_CHANCE, Clock.TimeScale));
        AssertPaidOnce(game, RewardType.SecondChanceRv);
    }

    [Fact]
    public void The_energy_dialogs_video_gives_one_life()
    {
        using var game = new Headless().WithLevelsDone(8).OpenMap().Set(GameConstants.totalEnergy, 2).OpenMap();
        // The life is added to the 2 stored ones only after "Collect Reward" is tapped. The store
        // and the label must then both say 3.
        game.TapWhenReady("Energy Button").Wait(1).WatchVideo("+1 Life").TapWhenReady("Collect Reward").Wait(4);
        Assert.Equal((3, "3"), (Store.GetInt(GameConstants.totalEnergy, 0), EnergyHandler.instance!.lifeCountText.Text));
        AssertPaidOnce(game, RewardType.LifeRv);
    }

    [Fact]
    public void A_boxs_video_triples_its_gems()
    {
        var plain = GemsAfter(game => game.Tap("Claim"));
        // Without this check a box with no gems would pass, since 3 x 0 is 0.
        Assert.NotEqual(0, plain);
        Assert.Equal(3 * plain, GemsAfter(game => AssertPaidOnce(game.WatchVideo("Claim x3"), RewardType.DiamondBoxRv)));

        // Each call starts a new game, so the comparison needs the same box content in both. The
        // balance is read before the box is opened, and only the gain is returned.
        static int GemsAfter(Action<Headless> claim)
        {
            using var game = new Headless().WithLevelsDone(10).OpenMap();
            var before = Store.GetInt(GameConstants.totalGems, 0);
            claim(game.Tap("Box 1").Wait(2));
            game.Wait(1);
            return Store.GetInt(GameConstants.totalGems, 0) - before;
        }
    }

    /// <summary>
    /// A share of 2 shows a video on every second tap, 0 on none and -1 on each. The stored total
    /// counts the taps and not the videos, so it is 4 even for "....".
    /// </summary>
    [Theory]
    [InlineData(2, ".x.x", 4)]
    [InlineData(0, "....", 4)]
    [InlineData(-1, "xx", 2)]
    public void The_remote_share_decides_which_taps_get_a_video(int percent, string expected, int attempts)
    {
        using var game = Won(new Headless().SetRemote("Admob_rewarded_percent", percent));
        // Each round first closes the ad of the round before. Closing it early pays nothing and
        // keeps the button usable for the next tap.
        Assert.Equal(expected, string.Concat(expected.Select(_ => game.CloseAd().Step().Tap(Double).IsAdShowing ? 'x' : '.')));
        Assert.Equal(attempts, Store.GetInt("total_Rewarded", 0));
    }

    [Theory]
    [InlineData(false, "There is no internet")]
    [InlineData(true, "The internet Connection is slow")]
    public void Without_a_video_the_tap_says_why(bool online, string toast)
    {
        using var game = new Headless();
        ((HouseAds)AdService.Current).Fault = "no fill";
        Won(game);
        Network.IsReachable = online;
        game.Tap(Double);
        Assert.StartsWith(toast, Toast.Current, StringComparison.OrdinalIgnoreCase);
        // A tap that finds no video is not counted, unlike a tap turned down by the remote share.
        Assert.Equal(0, Store.GetInt("total_Rewarded", 0));
    }

    /// <summary>
    /// The purchase flag hides only the coin video and Hide2ndChance only the second chance. For
    /// gems the limit lies above 90 and at or below 95.
    /// </summary>
    [Theory]
    [InlineData("IsIAPDone", 1, false, true)]
    [InlineData("Hide2ndChance", 1, true, false)]
    [InlineData(GameConstants.totalGems, 90, true, true)]
    [InlineData(GameConstants.totalGems, 95, true, false)]
    public void Some_players_are_not_offered_some_videos(string key, int value, bool offersCoins, bool offersSecondChance)
    {
        using var game = new MadeUpStar("T0_A1") { Stored = [(key, value)] }.Open();
        game.Table.uiManager.showSecondChanceDialogue(0);
        Assert.Equal(offersSecondChance, game.Wait(1).CanTap("Second Chance Video Button"));
        // The second chance dialog is used up first, so that it is out of the way when the level
        // is completed.
        game.Tap("Use Button").Wait(1).Table.uiManager.completeLevel();
        Assert.Equal(offersCoins, game.Wait(2).CanTap(Double));
    }

    static Headless Won(Headless game)
    {
        // The coins must be set before the level is completed, because the results screen and its
        // video work from them.
        new MadeUpStar("T0_A1").OpenIn(game).Table.currentCoins = 600;
        game.Table.commonThingsOnGameCompleted();
        return game.Wait(2);
    }

    /// <summary>
    /// Takes the reward lines of all purposes and demands exactly one, so a second reward for
    /// another purpose fails as well.
    /// </summary>
    static void AssertPaidOnce(Headless game, RewardType purpose) => Assert.Equal(
        $"app: ad_rewarded_shown placement={purpose}",
            Assert.Single(game.AnalyticsLines(), line => line.Contains("ad_rewarded_shown")));
}
