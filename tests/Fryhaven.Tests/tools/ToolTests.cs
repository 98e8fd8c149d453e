/*
 * Tests the command-line tools against a running headless game: scripts, the autoplayer's hold on
 * memory, the screen check and the campaign. Most tests go through Drive, which plays a script on
 * the test's own Game and returns the lines it printed. The game keeps its state between two calls
 * of Drive in one test, so a later script goes on where the earlier one stopped.
 */
namespace Fryhaven.Tests;

public sealed class ToolTests : EngineTest
{
    [Fact]
    public void A_script_sets_taps_and_looks()
    {
        var button = Button("Buy Oven", new(300, 150));
        button.Node.Position = Space.FromPixel(200, 100);
        button.Node.Add(new Label { Text = "Buy \"it\"" });
        // Each tap adds one to the count, so the script's start value of 1 and its three taps, by
        // node name, by label text and by pixel, end at 4.
        button.Clicked = () => Store.SetInt("ovens", Store.GetInt("ovens") + 1);

        var output = Drive(""""
            # Blanks count in keys and values.
            set ovens 1
            set "chef name " "12"
            tap "Buy Oven"
            tap "Buy \"it\""
            tap 200 100
            clock 2027-01-31 23:59:59
            wait 2
            get ovens
            get "chef name "
            get Ovens
            look
            """");
        // Keys are told apart by case, so Ovens is absent although ovens is set. The last four
        // lines all come from look.
        Assert.Equal(
            ["ovens=4", "chef name =12", "Ovens absent", "scene: ", "time scale: 1", "text: \"Buy \\\"it\\\"\"",
                "tap: \"Buy Oven\" at 200 100"],
            output);
        Assert.Equal("12", Store.GetString("chef name "));
        // Two seconds after 23:59:59 on the last of January is one second into February, so wait
        // also moves the clock that the script has set.
        Assert.Equal(new DateTime(2027, 2, 1, 0, 0, 1), Clock.Now);
    }

    [Theory]
    [InlineData("tap Nothing")]
    [InlineData("set coins many")]
    [InlineData("focus sideways")]
    [InlineData("dance")]
    public void A_step_that_fails_ends_the_script_and_names_its_line(string step) =>
        Assert.StartsWith($"line 2, {step}", Assert.Throws<PlayException>(() => Drive($"wait 0.1\n{step}")).Message);

    [Fact]
    public void A_script_plays_a_star_to_its_result_and_on_to_the_map()
    {
        var output = Drive("""
            level 52 1
            play
            wait 4
            """);
        Assert.StartsWith("played: won, ", Assert.Single(output));
        Assert.True(Game.Shows("Level Complete!"));

        // This goes on from the result dialog that the first script left open.
        Drive("tap Next\nwait 5");
        Assert.Equal(SceneNames.FirstMap, Game.Scene);
    }

    [Fact]
    public void A_kitchen_opened_straight_and_played_to_its_end_is_let_go_of_when_the_next_scene_opens()
    {
        // Only weak references come back, so the test itself keeps none of the kitchens alive.
        var played = PlayKitchens(Game, Restaurant.All.Take(3));
        Game.Open(SceneNames.MainMenu).Step(2);
        // The first collection may leave objects waiting for their finalizers. Once those have
        // run, the second collection can free what they held on to.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(played, kitchen => Assert.False(kitchen.IsAlive));
    }

    /// <summary>Apart, so that nothing of the kitchens stays on the test's own stack.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static List<WeakReference> PlayKitchens(Headless game, IEnumerable<Restaurant> places) =>
    [
        .. places.Select(place =>
        {
            // The star is played to its end before the reference is taken, so whatever the play
            // hooked up to the kitchen is put to the test as well.
            new Autoplayer(game.OpenLevelOf(place, place.LastLevel, star: 3), Player.Steady).Play();
            return new WeakReference(Scenes.Root);
        }),
    ];

    [Fact]
    public void A_level_opened_by_a_script_is_replayed_in_its_own_kitchen()
    {
        Drive("""
            set TotalEnergyOfTheGame 5
            level 52 3
            wait 200
            tap "Give Up"
            wait 3
            tap Replay
            wait 5
            """);
        // subLevelNumber counts from zero, so star 3 is held as 2 and needs the added one.
        Assert.Equal((SceneNames.Table(3), 52, 3), (Game.Scene, Game.Table.levelNumber, Game.Table.subLevelNumber + 1));
    }

    [Fact]
    public void A_level_opened_from_the_pause_dialog_is_not_left_paused()
    {
        Drive("""
            level 3 1
            wait 3
            tap "Pause Button"
            wait 1
            level 4 1
            wait 8
            focus off
            focus on
            """);
        // The limit is read before the wait so that the fall can be measured: 5.6 seconds must
        // take exactly 5 off it. In a kitchen still paused it would not fall at all.
        var left = Game.Limit();
        Drive("wait 5.6");
        Assert.Equal((1f, left - 5), (Clock.TimeScale, Game.Limit()));
    }

    [Fact]
    public void The_screen_check_finds_each_kind_of_fault_and_nothing_else()
    {
        // Sizes are reported at a third of those given here: the fiddly button of 300 by 100 is
        // named as 100x33, while the roomy one of 120 comes to 40 and passes.
        Button("roomy", new(120)).Node.Y = 600;
        Button("fiddly", new(300, 100)).Node.Y = -600;
        Text("fine", new(-1000, 0));
        Text("shrunk", new(-1000, 300)).Node.SetScale(0.5f);
        Text("squeezed", new(-1000, 600)).Node.Size = new(100, 60);
        Text("off the edge", new(1900, 0));
        Text("under", default);
        Text("over", new(30, 10));
        Text("behind a panel", new(900, 600));
        // The panel is added between two texts at the same spot. Neither may be reported as
        // overlapping the other, as the panel hides the first one.
        Scene.AddChild("panel", new(900, 600), new(700, 200)).Add<Block>();
        Text("on the panel", new(900, 600)).Phrase = "Nobody translated this";

        // Assert.Collection wants exactly these six faults in this order, so an extra fault or a
        // changed order fails the test.
        Assert.Collection(ScreenCheck.Faults(Game),
            fault => Assert.Matches("shrunk.*10 pixels", fault),
            fault => Assert.Matches("squeezed.*does not fit", fault),
            fault => Assert.Matches("off the edge.*cut off", fault),
            fault => Assert.Matches("under.*overlaps.*over", fault),
            fault => Assert.Matches("fiddly.*100x33", fault),
            fault => Assert.Contains("Nobody translated this", fault));
    }

    static Label Text(string text, Vector2 at) => Scene.AddChild(text, at).Add(new Label { Text = text });

    static Button Button(string name, Vector2 size) => Scene.AddChild(name, size: size).Add<Block>().Node.Add<Button>();

    /// <summary>
    /// Empty lines are dropped from the result, so a test cannot tell whether a script printed any.
    /// </summary>
    string[] Drive(string script)
    {
        var output = new StringWriter();
        new DriveScript(Game, output).Play(new StringReader(script));
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void A_campaign_leaves_its_save_in_a_folder_for_the_window_to_open_at_the_next_level()
    {
        using var temp = new TempFolder();
        var run = () => CampaignCommand.Command().Parse(["--to", "3", "--data-dir", temp.Path]).Invoke();
        Assert.Equal(0, run());

        // The block lets go of the save and the folder before the second run, so that run meets a
        // folder with a save in it and not one still claimed.
        using (var folder = DataFolder.Claim(temp.Path))
        using (var save = new SqliteSaveFile(folder, SaveNotice.HoldsACount))
        {
            Assert.Equal(SaveRecovery.None, save.Recovery);
            Assert.Equal((3, 3), ((int)save.Read()["LevelNumber"], (int)save.Read()["KeyValueOfResturent"]));
            using var game = new Headless(saveFile: save, dataFolder: temp.Path).Launch().Wait(2).Tap("Play");
            // The map is read only after the screen lock has gone and three more seconds have
            // passed.
            game.WaitForScene("Map_1").WaitUntil(() => !game.IsActive("Screen Lock")).Wait(3);
            var map = game.Find<LevelManager>();
            Assert.Equal((3, 1), (map.levelsDone, map.ButtonOf(4)!.subLevelNumbers));
        }

        // A folder that holds a save is left as it is.
        Assert.NotEqual(0, run());
    }
}
