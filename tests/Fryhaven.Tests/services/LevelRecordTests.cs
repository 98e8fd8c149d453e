/*
 * Follows level records from UploadDataToServer to a web server, or into a queue file while there
 * is no network. The queue has two parts that must agree, the text in QueueFile and a number in
 * the store under Count, and the next launch sends what they hold. Some tests use a LoopbackServer
 * to see real requests, others put RecordedForms in WebForms.Current and read the forms as text.
 * That replacement is made after the Headless is built and repeated after a Quit.
 */
namespace Fryhaven.Tests;

public class LevelRecordTests
{
    const string Count = "isDataAvailableToUpload";

    /// <summary>
    /// Worked out at each read, so it follows Device.DataFolder and is not fixed when the class
    /// loads.
    /// </summary>
    static string QueueFile => Path.Combine(Device.DataFolder, "my_data.txt");

    [Fact]
    public void Records_made_offline_reach_the_server_in_order_at_the_next_launch()
    {
        using var server = new LoopbackServer();
        using var game = new Headless().Configure(Servers.FileName, "levelServer", server.Address).Set("session_count", 3);
        // Cut off before Prepare, so that the records have to go to the queue file.
        Network.IsReachable = false;
        game.Prepare().Wait(6);
        new MadeUpStar("T0_A1") { Stored = [(GameConstants.totalCoins, 900)] }.OpenIn(game).Table.uiManager.failLevel();
        // Opening the level writes the record with status 0, and failing it the one with status 2.
        // The array has no closing bracket while records are queued, so a reader of the file must
        // allow for that.
        Assert.Equal(
            """[{"_levelNo":10,"_sublevel":0,"_attempt":1,"_status":0,"_coins":900,"_sessionCount":3},"""
            + """{"_levelNo":10,"_sublevel":0,"_attempt":1,"_status":2,"_coins":0,"_sessionCount":3}""",
            File.ReadAllText(QueueFile));
        // Eight more records join the two above, which gives the ten requests awaited below.
        for (var attempt = 2; attempt <= 9; attempt++) UploadDataToServer.instance.EndLevelPostMan(attempt, 1, 50, 10, 0, 3);
        var id = GameConstants.ClientId;
        Assert.Empty(server.Requests);

        game.Launch().Wait(5.1f);
        LoopbackServer.Await(game, () => server.Requests.Count == 10);
        var requests = server.Requests.ToArray();
        Assert.StartsWith($"/api/levels/start u_id={id}&s_id=3&attempt=1&level=10&sub_level=0&total_coins=900&device=",
            requests[0]);
        Assert.Equal($"/api/levels/complete u_id={id}&s_id=3&attempt=1&status=2&coins=0&level=10&sub_level=0", requests[1]);
        // Request 0 is the start of attempt 1 and request n is the end of attempt n, so matching
        // index and attempt proves the order.
        Assert.All(Enumerable.Range(1, 9), attempt => Assert.Contains($"&attempt={attempt}&", requests[attempt]));
        // Sending empties the file but leaves it in place, and the number in the store goes back
        // to 0 with it.
        Assert.Equal(("", 0), (File.ReadAllText(QueueFile), Store.GetInt(Count, 0)));
    }

    [Fact]
    public void A_script_that_ends_while_the_records_are_being_sent_lets_them_all_arrive()
    {
        // The server takes one visit at a time, so eight answers need at least 8 x 150 ms = 1.2 s
        // of real time.
        using var server = new LoopbackServer(answersAfter: TimeSpan.FromMilliseconds(150));
        using var game = new Headless().Configure(Servers.FileName, "levelServer", server.Address);
        Network.IsReachable = false;
        game.Prepare();
        for (var attempt = 1; attempt <= 8; attempt++) UploadDataToServer.instance.EndLevelPostMan(attempt, 1, 50, 10, 0, 3);

        // The script's 5.1 s are game time, which can pass faster than the real clock. Play must
        // therefore wait for the open requests before it returns, and HasErrands must be false by
        // then.
        new DriveScript(game, TextWriter.Null).Play(new StringReader("launch\nwait 5.1"));
        Assert.Equal(8, server.Requests.Count);
        Assert.False(game.Stage.HasErrands);
    }

    [Fact]
    public void A_damaged_queue_is_set_aside_and_later_records_go_through()
    {
        using var game = new Headless().Set(Count, 2);
        var forms = RecordedForms.Install();
        // The record breaks off in the middle of a name, and the store claims two records, so
        // neither part of the queue can be relied on.
        File.WriteAllText(QueueFile, """[{"_levelNo":7,"_sub""");
        game.Prepare().Wait(5.1f);
        Assert.True(File.Exists(Path.Combine(Device.DataFolder, "my_data.damaged.txt")));

        // A new record is queued after the damaged file was moved away. Exactly one form, for
        // level 8, must arrive at the next start, so nothing of level 7 is sent.
        Network.IsReachable = false;
        UploadDataToServer.instance.StartLevelPostMan(1, 8, 0, 5, 1);
        game.Quit();
        WebForms.Current = forms;
        game.Prepare().Wait(5.1f);
        Assert.Contains(" level=8 ", Assert.Single(forms.Sent));
    }

    [Theory]
    [InlineData(false, true, " status=1", 0)]
    [InlineData(false, false, null, 0)]
    [InlineData(true, false, """ type=rewarded data={"IAPOrRvname":LifeRv}""", 1)]
    public void The_build_and_the_analytics_switch_decide_what_is_sent(bool development, bool activated, string? sent,
        int queued)
    {
        using var game = new Headless(development: development).SetRemote("IsAnalyticsActivated", activated);
        var forms = RecordedForms.Install();
        game.Prepare().Step();
        // Two reports are made in each row. A normal build with analytics on sends only the
        // level's end, and with analytics off it sends and queues nothing. A development build
        // sends only the video's report and leaves one record queued.
        UploadDataToServer.instance.EndLevelPostMan(1, 1, 50, 10, 0, 1);
        UploadDataToServer.instance.MoneizationPostMan(false, "LifeRv");
        if (sent is null) Assert.Empty(forms.Sent);
        else Assert.Contains(sent, Assert.Single(forms.Sent));
        Assert.Equal(queued, Store.GetInt(Count, 0));
    }

    [Theory]
    [InlineData("slow", "did not answer in time")]
    [InlineData("failing", "answered 500")]
    [InlineData("absent", "did not reach")]
    [InlineData("not a server", "not a web address")]
    public void A_bad_server_costs_a_warning_and_does_not_hold_up_later_forms(string kind, string warning)
    {
        using LoopbackServer bad = new(kind == "slow" ? null : 500), good = new();
        using var game = new Headless();
        // The slow server never answers, so its row gets a limit of 1 s, well inside the 10 s that
        // Await allows.
        var forms = new WebForms(TimeSpan.FromSeconds(kind == "slow" ? 1 : 5));
        var address =
            kind switch { "absent" => LoopbackServer.UnusedAddress(), "not a server" => "file:///tmp", _ => bad.Address };
        var answers = new List<bool>();
        forms.Post(address, [("a", 1)], answers.Add);
        // Goes out right after the bad one, and must still arrive and be reported second. Its text
        // also checks the encoding: & becomes %26, = becomes %3D, the space + and é its two UTF-8
        // bytes.
        forms.Post(good.Address, [("text", "a&b=c é")], answers.Add);
        LoopbackServer.Await(game, () => answers.Count == 2);
        Assert.Equal([false, true], answers);
        Assert.Equal("/ text=a%26b%3Dc+%C3%A9", Assert.Single(good.Requests));
        Assert.Contains(game.Logged, entry => entry.Text.Contains(warning));
    }

    [Fact]
    public void The_shipped_settings_name_no_server_and_each_install_has_its_own_id()
    {
        string[] ids = [IdOf(1), IdOf(2)];
        Assert.NotEqual(ids[0], ids[1]);

        static string IdOf(int seed)
        {
            using var game = new Headless(seed).Prepare();
            Assert.Equal(("", ""), (Servers.LevelRecords("/api/levels/start"), Servers.FeedbackForm));
            var id = GameConstants.ClientId;
            // The id must be read back unchanged after a relaunch, while the two seeds must give
            // different ids.
            game.Wait(1).Launch();
            Assert.Equal(id, GameConstants.ClientId);
            return id;
        }
    }

    sealed class RecordedForms : IWebForms
    {
        public List<string> Sent { get; } = [];

        /// <summary>
        /// The cast is needed because an assignment has the type of its left side, not that of the
        /// new object.
        /// </summary>
        public static RecordedForms Install() => (RecordedForms)(WebForms.Current = new RecordedForms());

        /// <summary>
        /// Keeps the form as text and never calls done, so a caller that waits for an answer gets
        /// none here.
        /// </summary>
        public void Post(string address, (string Name, object Value)[] fields, Action<bool>? done) =>
            Sent.Add(Analytics.Describe(fields));
    }
}
