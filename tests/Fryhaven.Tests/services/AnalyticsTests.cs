namespace Fryhaven.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_won_level_is_reported_to_both_services_and_the_install_only_once()
    {
        using var game = new MadeUpStar("T0_A1") { Level = 9, Star = 2 }.Open().Wait(3);
        game.Table.uiManager.completeLevel();
        game.Launch().Wait(4);
        var lines = game.AnalyticsLines();
        Assert.Subset(lines.ToHashSet(), new HashSet<string>
        {
            "app: gameStarted9", "mirror: Game Started LevelNo: 9", "app: sublevel_achieved1", "app: level_achieved level=9",
            "mirror: level_achieved level9", "app: level_passed Level=Level Number 9+1 sub_level=Sub Level 1",
            "app: property last_levle_passed=9-1",
        });
        Assert.Equal((2, 1), (lines.Count(line => line == "app: app_launch"), lines.Count(line => line == "app: app_install")));
    }

    [Fact]
    public void Without_the_first_service_only_purchases_and_mirrors_go_out_and_no_remote_value_arrives()
    {
        using var game = new Headless();
        Analytics.First = new Unavailable();
        game.Prepare().Wait(4);
        AnalyticEvents.Instance.LogLevel_failedEvent_ad(12);
        AnalyticEvents.Instance.LogIn_app_purchaseEvent("pack", "Pack", "$", 4.99f, true);
        var lines = game.AnalyticsLines().FindAll(line => !line.Contains("Ad_"));
        Assert.Equal("mirror: level_fail 12", lines[0]);
        Assert.StartsWith("app: in_app_purchase item_id=pack item_name=Pack currency=$ price=4.2414999", lines[1]);
        Assert.Equal((3, 1, false), (lines.Count, Store.GetInt("app_install", 0), Preferences.Instance.EnableTutorialTextBar));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        using var game = new Headless();
        for (var i = 0; i < 700; i++) Analytics.Send(new string('x', 1000), ("n", i));
        Assert.InRange(new FileInfo(AnalyticsLog.FilePath).Length, 1, AnalyticsLog.MostBytes);
        Assert.EndsWith("n=699", game.AnalyticsLines()[^1]);
    }

    sealed class Unavailable : IAnalytics
    {
        readonly AnalyticsLog log = new("app");

        public void Start(Action<bool> done) => Stage.Current.Post(() => done(false));

        public void Send(string name, params (string Name, object Value)[] parameters) => log.Send(name, parameters);

        public void SetUserProperty(string name, string value) => log.SetUserProperty(name, value);
    }
}
