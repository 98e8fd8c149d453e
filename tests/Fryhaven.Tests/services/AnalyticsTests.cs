/*
 * Plays through menus and levels, then reads the analytics log to see which events went out. Lines
 * that begin with "app" come from the first service and those with "mirror" from the second.
 * TapThrough moves through the screens at a steady pace, and AssertReported checks for events by
 * their beginnings, so values that vary can be left off. Unavailable takes the place of the first
 * service to show what is still sent when it does not start.
 */
namespace Fryhaven.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_won_level_is_reported_to_both_services_and_the_install_only_once()
    {
        using var game = new MadeUpStar("T0_A1") { Level = 9, Star = 2 }.Open().Wait(3);
        game.Table.uiManager.completeLevel();
        // Starting the game again gives a second launch in the same log, which tells events sent
        // at every start from those sent once.
        game.Launch().Wait(4);
        var lines = game.AnalyticsLines();
        // The first argument is the larger set, so further lines in the log are allowed and their
        // order does not matter.
        Assert.Subset(lines.ToHashSet(), new HashSet<string>
        {
            "app: gameStarted9", "mirror: Game Started LevelNo: 9", "app: sublevel_achieved1", "app: level_achieved level=9",
            "mirror: level_achieved level9", "app: level_passed Level=Level Number 9+1 sub_level=Sub Level 1",
            "app: property last_levle_passed=9-1",
        });
        // Two starts, but one install.
        Assert.Equal((2, 1), (lines.Count(line => line == "app: app_launch"), lines.Count(line => line == "app: app_install")));
    }

    [Fact]
    public void The_menu_the_map_and_the_shop_report_what_the_player_does()
    {
        // The coins are there to pay for the upgrade bought at the end of the walk.
        using var game = new Headless().WithLevelsDone(9).Set("HasAgreedWithPrivacy", 1).Set(GameConstants.totalCoins, 900);
        game.Launch().TapWhenReady("Play").WaitForScene("Map_1").OpenMap();
        // The first Close Button leaves the club panel and the second leaves the shop.
        TapThrough(game, "Shop Button", "Club", "Close Button", "Close Button");
        TapThrough(game, "Remove Ads Button", "Remove Ads Buy", "Confirm Button", "Free Gems Button");
        TapThrough(game.WatchVideo("Ladder Video Button"), "Level 8", "Upgrade", "Shake Maker", "Buy");
        AssertReported(game, "app: click_play_button", "app: level_scene_open", "app: shop_button_clicked", "app: shop_opened",
            "app: Subscription eventSubscription Panel True", "mirror: Subscription eventSubscription Panel False",
            "app: in_app_purchase item_id=", "mirror: in_app_purchase", "app: property Total_IAP=1",
            "app: free_gems_getEvent placement=2", "app: property total_Rewarded=1",
            "app: item_upgraded placement=9", "mirror: item_upgraded placement 9");
    }

    [Fact]
    public void A_level_reports_its_helps_and_its_loss()
    {
        (string, int)[] stored =
        [
            (GameConstants.levelNumber, 29), (GameConstants.noBurnStove, 1), (GameConstants.numberOfNoBurnBoosts, 1),
        ];
        // The stored no-burn boost accounts for the booster event expected below.
        using var game = new MadeUpStar("T0_A1", "T0_A1", "T0_A1") { Time = 30, Patience = 90, Stored = stored }.Open();
        game.WaitForGuests(1).Tap("Cupcake Button").Wait(2).WaitForGuests(1).Tap("Candy Button").Wait(2);
        // The dialogues and the loss are called up directly, so the test need not wait for guests
        // to leave or for the time to run out.
        game.Table.uiManager.showSecondChanceDialogue(0);
        TapThrough(game, "Use Button").Table.uiManager.showWarningDialogue();
        TapThrough(game, "Use Button").Table.uiManager.failLevel();
        TapThrough(game, "Map");
        AssertReported(game, "app: subgameStarted0", "app: booster_used placement=no_burn_booster", "app: Level10,0_cup_cake",
            "app: Level10,0_candy", "app: second_chance", "app: extra_time", "app: level_fail10", "app: level_failed Level=",
            "app: lvl_fail level_no=10", "app: property last_levle_failed=10-0", "app: property Total_Coins=",
            "app: property Total_Gems=");
    }

    [Fact]
    public void Without_the_first_service_only_purchases_and_mirrors_go_out_and_no_remote_value_arrives()
    {
        using var game = new Headless();
        // Replaced before Prepare, so the start already meets the service that fails.
        Analytics.First = new Unavailable();
        game.Prepare().Wait(4);
        AnalyticEvents.Instance.LogLevel_failedEvent_ad(12);
        AnalyticEvents.Instance.LogIn_app_purchaseEvent("pack", "Pack", "$", 4.99f, true);
        // Ad events are filtered out, which leaves three lines and lets the first two be checked
        // by position.
        var lines = game.AnalyticsLines().FindAll(line => !line.Contains("Ad_"));
        Assert.Equal("mirror: level_fail 12", lines[0]);
        // The reported price is 85 percent of the one passed in: 4.99 times 0.85 is 4.2415, which
        // appears as 4.2414999 in floating point.
        Assert.StartsWith("app: in_app_purchase item_id=pack item_name=Pack currency=$ price=4.2414999", lines[1]);
        // The install mark is stored even though the service did not start, and the tutorial text
        // bar stays off because no remote value came.
        Assert.Equal((3, 1, false), (lines.Count, Store.GetInt("app_install", 0), Preferences.Instance.EnableTutorialTextBar));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        using var game = new Headless();
        // At least 700,000 characters are sent, and the number in each line shows which ones were
        // kept.
        for (var i = 0; i < 700; i++) Analytics.Send(new string('x', 1000), ("n", i));
        Assert.InRange(new FileInfo(AnalyticsLog.FilePath).Length, 1, AnalyticsLog.MostBytes);
        // The last line sent is still the last in the file, so trimming takes from the old end.
        Assert.EndsWith("n=699", game.AnalyticsLines()[^1]);
    }

    /// <summary>
    /// Aggregate only serves to run the taps in order and return the game for chaining. The wait
    /// lets each screen finish opening before the next name is looked for.
    /// </summary>
    static Headless TapThrough(Headless game, params string[] names) =>
        names.Aggregate(game, (_, name) => game.TapWhenReady(name).Wait(2.5f));

    static void AssertReported(Headless game, params string[] beginnings)
    {
        var lines = game.AnalyticsLines();
        // Collects the beginnings that no line has, so a failure lists exactly the missing events.
        // Order and repeats are not checked.
        Assert.Equal([], beginnings.Where(start => !lines.Exists(line => line.StartsWith(start, StringComparison.Ordinal))));
    }

    /// <summary>
    /// Reports that it could not start but still logs what it is given, under the usual "app"
    /// prefix, so a test can see which events are passed to it all the same.
    /// </summary>
    sealed class Unavailable : IAnalytics
    {
        readonly AnalyticsLog log = new("app");

        /// <summary>
        /// The answer is posted to the stage, so it arrives after Start has returned and not in the
        /// middle of the caller's setup.
        /// </summary>
        public void Start(Action<bool> done) => Stage.Current.Post(() => done(false));

        public void Send(string name, params (string Name, object Value)[] parameters) => log.Send(name, parameters);

        public void SetUserProperty(string name, string value) => log.SetUserProperty(name, value);
    }
}
