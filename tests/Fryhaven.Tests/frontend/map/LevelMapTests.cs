/*
 * Checks the level maps and the event map: counting keys and winnings, opening or refusing levels,
 * the view on arrival, the way to the next world and the turns of the challenges. Each test writes
 * a save into the Store through Headless, opens a map on it and looks at what is shown, what can
 * be tapped and what the Store holds afterwards. Values written after WithLevelsDone refine the
 * progress it sets up, so that order matters. Several tests open the map again on the same store
 * to show that nothing is counted twice or left over.
 */
namespace Fryhaven.Tests;

public class LevelMapTests
{
    /// <summary>
    /// The start of a stored key, completed by a level number: StarsOf + 9 holds the stars of level
    /// 9. The spelling is part of the key and has to stay as it is.
    /// </summary>
    const string StarsOf = "LevelNumberSubLevelsOfResturent";

    [Fact]
    public void Keys_and_winnings_are_counted_once_and_the_third_star_brings_an_overdue_key()
    {
        // Seven levels are done, yet level 9 already has its third star, so the count has to catch
        // up to 9 keys.
        using var game = new Headless().WithLevelsDone(7).Set("LevelNumber", 9).Set("GotKeyOfLevel8", 1).Set(StarsOf + 9, 3);
        game.Set("ReadyCoinsAndGemsAnimationPlay", 1).Set("lvlcompletCoins", 140).Set("LevelPassedGems", 3);
        // The second visit finds the same store. Winnings added twice would show 280 coins and 6
        // gems, not 140 and 3. Superset allows other texts on the screen beside the three
        // expected.
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenMap().Wait(1);
            Assert.Superset(new HashSet<string> { "140", "3", "9/10" }, game.Texts().ToHashSet());
            Assert.Equal(9, Store.GetInt("KeyValueOfResturent"));
        }
    }

    [Fact]
    public void A_level_opens_at_its_next_star_and_later_levels_take_no_taps()
    {
        // Two stars on level 7 make its third the next one, hence 7-3. With eight levels done
        // level 9 is next, so level 10 is still out of reach.
        using var game = new Headless().WithLevelsDone(8).Set(StarsOf + 7, 2).OpenMap().Wait(1);
        Assert.False(game.Tap("Level 10").Wait(1).IsActive("Target Screen"));
        Assert.True(game.Tap("Level 7").Wait(1).Shows("LEVEL 7-3"));
        game.Tap("Play").WaitForScene("Table 1_New");
        // The table counts stars from zero: what the map calls 7-3 is sub-level 2 here.
        Assert.Equal((7, 2), (game.Table.levelNumber, game.Table.subLevelNumber));
    }

    [Fact]
    public void Each_refusal_shows_only_its_own_buttons_and_leads_on()
    {
        using var game = new Headless().WithLevelsDone(8).Set(StarsOf + 8, 3).OpenMap();
        // The keys are lowered after the map has opened, so the refusal has to come from the count
        // at the tap.
        game.Set("KeyValueOfResturent", 4).Tap("Level 9").Wait(0.5f);
        Assert.Equal(["Find a Job Button"], Choices(game));
        // The keys go back to 8, so that the next refusal can be due to the energy and not to
        // them.
        game.Set("KeyValueOfResturent", 8).Tap("Find a Job").Wait(1).Tap("Close Button").Wait(1);

        game.Set("TotalEnergyOfTheGame", 0).Tap("Level 9").Wait(0.5f);
        Assert.Equal(["Close Button", "Get Energy Button"], Choices(game));
        Assert.True(game.Tap("Get Energy").Wait(1).IsActive("Energy Dialogue"));
        game.Tap("Close Button").Wait(1).Find<EnergyHandler>().SetEnergyInMinutes(5);

        // The energy is at zero again, yet the finished level answers that there is no job: that
        // refusal goes before the one for energy. Closing it leads on to level 9, the next to
        // play.
        Assert.True(game.Set("TotalEnergyOfTheGame", 0).Tap("Level 8").Wait(0.5f).IsActive("No Job Dialogue"));
        Assert.True(game.Tap("Close Button").Wait(2).Shows("LEVEL 9-1"));
    }

    [Fact]
    public void Wherever_the_player_is_the_current_level_is_in_view_and_the_layers_follow_the_drag()
    {
        using var game = new Headless();
        foreach (var done in new[] { 0, 4, 10, 30, 50, 85, 86, 89 })
        {
            game.Prepare().WithLevelsDone(done).Open("Map_1");
            // The next level's button has to lie between 150 and 1130 pixels across, away from
            // both sides of the screen.
            Assert.InRange(Space.ToPixel(game.Find($"Level {done + 1}").WorldPosition).X, 150, 1130);
        }

        Node[] layers = [game.OpenMap().Find("Road Layer"), game.Find("Middle Layer"), game.Find("Back Layer")];
        var before = Array.ConvertAll(layers, layer => layer.X);
        game.Drag(400, 250, 700, 250);
        var moved = layers.Select((layer, i) => layer.X - before[i]).ToList();
        // Dividing by the road's own movement makes the check independent of how far the drag
        // carried it: for 100 units of road the middle layer goes 70 and the back layer 56.
        Assert.Equal([1, 0.7, 0.56], moved.Select(distance => Math.Round(distance / moved[0], 2)));
    }

    [Fact]
    public void On_arrival_the_first_restaurant_s_sign_and_level_2_stand_clear_of_the_left_column()
    {
        using var game = new Headless().WithLevelsDone(4).OpenMap();
        var hidden = game.Find<LevelManager>().UnderColumns();
        Assert.True(game.CanTap("Level 2") && game.CanTap("Donut Shop Upgrades"));
        // Comparing names makes a failure say which marks are hidden.
        Assert.Empty(hidden.Select(mark => mark.Name));
    }

    [Theory]
    [InlineData(2, 92)]
    [InlineData(3, 211)] // the street-food stall's sign
    [InlineData(3, 250)] // the kebab house's arrow
    [InlineData(3, 256)]
    [InlineData(4, 322)]
    public void On_arrival_each_restaurant_s_sign_and_its_buttons_stand_clear_of_both_columns(int world, int levelsDone)
    {
        using var game = new Headless().WithLevelsDone(levelsDone).OpenMap(world);
        var fronts = game.Stage.Root.Subtree()
            .Where(node => node.Name.EndsWith(" Front", StringComparison.Ordinal) && node.ActiveInTree).ToList();
        // Without this, a map with no active front would pass the check below with nothing to look
        // at.
        Assert.NotEmpty(fronts);
        var hidden = game.Find<LevelManager>().UnderColumns();
        // Just the fronts and their direct children count here; other marks under a column do not
        // fail this test.
        Assert.Empty(hidden.Where(mark => fronts.Exists(front => mark == front || mark.Parent == front)).Select(mark => mark.Name));
    }

    /// <summary>
    /// Each row lacks one thing: 89 keys are one short with the network there, and 90 are enough
    /// with the network away.
    /// </summary>
    [Theory]
    [InlineData(89, true, "Complete previous levels to unlock new world")]
    [InlineData(90, false, "Please connect to internet for download new content: ")]
    public void The_next_world_needs_its_keys_and_the_network(int keys, bool online, string answer)
    {
        using var game = new Headless().WithLevelsDone(keys).OpenMap().ScrollMapTo("Next World");
        // Set after the map has opened and scrolled, so it is the tap that meets this state.
        Network.IsReachable = online;
        Assert.True(game.Tap("Next World").Wait(0.5f).Shows(answer));
    }

    [Fact]
    public void With_its_keys_and_the_network_the_next_world_opens()
    {
        using var game = new Headless().WithLevelsDone(90).OpenMap().ScrollMapTo("Next World");
        Network.IsReachable = true;
        game.Tap("Next World").WaitForScene("Map_2");
    }

    [Theory]
    [InlineData(20, 91)]
    [InlineData(150, 151)]
    [InlineData(440, 210)]
    public void A_later_map_opens_with_any_progress_and_forgets_the_level_marked_on_another(int levelsDone, int inView)
    {
        // Map 1 is opened first with 80 levels done, which gives it a level to mark; only then
        // does the progress change and another map open.
        using var game = new Headless().WithLevelsDone(80).OpenMap().WithLevelsDone(levelsDone);
        // The plan covers levels 91 to 210. Progress before it brings 91 into view, progress
        // beyond it 210, and 150 levels done bring 151.
        game.Open(scene => MapBuilder.Build(scene,
            new(MapScrolling.Second, District(4, 91, 130), District(5, 131, 210)) { World = 2 }));
        Assert.InRange(Space.ToPixel(game.Find($"Level {inView}").WorldPosition).X, 150, 1130);
        // Counted from zero at the map's first level, 151 is number 60 (151 - 91). For progress
        // outside the map the value has to be back at 0, not left from map 1.
        Assert.Equal(levelsDone == 150 ? 60 : 0, game.Find<LevelManager>().levelNumberWithKey);
    }

    [Fact]
    public void The_event_map_counts_letters_apart_pays_its_reward_once_and_always_has_a_way_back()
    {
        using var game = new Headless().WithLevelsDone(40).Prepare();
        GameConstants.isPromoShown = true;
        // The letters start one short, at 29, and have to read 30/30 once the map is open.
        game.Set("LevelNumberEventMap", 30).Set("LetterValueOfEventsEventMap", 29).Set("GotLetterOfEventLevelEventMap30", 1);
        game.Open(scene => MapBuilder.Build(scene, new(MapScrolling.Event, District(101, 1, 30)))).Wait(3);
        Assert.True(game.Shows("30/30"));

        game.ScrollMapTo("Event Reward").Tap("Event Reward").Wait(0.5f).Tap("Claim");
        var screen = game.Find<UpgradesAndLevelUI>();
        // A second claim, called directly past the button. The gems must stay at 30, not 60, and
        // the 40 keys must not change with the letters.
        screen.claimeventreward();
        Assert.Equal((30, 40), (Store.GetInt("TotalGemsOfTheGame"), Store.GetInt("KeyValueOfResturent")));

        screen.LoadPerviousScene();
        game.WaitForScene("Map_1");
    }

    [Fact]
    public void The_race_and_the_streak_take_turns_of_three_days()
    {
        using var game = new Headless().WithLevelsDone(8).OpenMap();
        // The days add up, as the clock is not set back: the checks fall on days 2, 3, 5 and 8.
        // The race runs to day 2, the streak takes over on day 3, and by day 8 the race is on
        // again.
        foreach (var (days, running) in new[] { (2, "RivuRace"), (1, "StreakChallenge"), (2, "StreakChallenge"),
            (3, "RivuRace") })
        {
            game.WallClock.Now += TimeSpan.FromDays(days);
            game.OpenMap();
            Assert.Equal(running, Store.GetString("ChallengeEvent", "RivuRace"));
        }
    }

    [Fact]
    public void The_key_counter_aims_at_the_next_milestone_and_never_below_the_keys_held()
    {
        using var game = new Headless().WithLevelsDone(8);
        // The aim is not just the next ten: 214 keys aim at 220 but 215 at 230, and 254 at 260 but
        // 255 at 270. At 440 the aim is the count itself.
        foreach (var (keys, shown) in new[] { (0, "0/10"), (10, "10/20"), (209, "209/210"), (214, "214/220"), (215, "215/230"),
            (254, "254/260"), (255, "255/270"), (395, "395/400"), (405, "405/410"), (440, "440/440") })
        {
            game.Set("KeyValueOfResturent", keys).OpenMap();
            Assert.Contains(shown, game.Texts());
        }
    }

    [Fact]
    public void A_flying_icon_arrives_pops_and_is_ready_for_the_next_flight()
    {
        // The coin starts hidden, and callInEnable makes it fly when it is made active, so each
        // round below starts a flight.
        using var game = new Headless().Open(scene => scene.Picture("icons/coin").Hidden().Node.Add(
            new CurveMover { startPos = scene.Group("From"), endPos = scene.Group("To", (900, 600)), callInEnable = true }));
        var coin = game.Find("coin");
        for (var flight = 0; flight < 2; flight++)
        {
            coin.Active = true;
            game.Wait(1.64f);
            // After 1.64 seconds it is at its goal and at twice its size; half a second later it
            // is hidden and back at the start. The second round fails if anything of the first
            // flight is left.
            Assert.Equal((new Vector2(900, 600), 2), (coin.Position, coin.Scale.X));
            game.Wait(0.5f);
            Assert.Equal((false, Vector2.Zero), (coin.Active, coin.Position));
        }
    }

    /// <summary>
    /// Lists what can be tapped on the whole screen, so a map button still open behind the dialog
    /// would show up too. The names are sorted, and expected lists must be as well.
    /// </summary>
    static IEnumerable<string> Choices(Headless game) => game.Tappables().Select(tappable => tappable.Node.Name).Order();

    /// <summary>
    /// Copies the first map's first district and changes its number and level range, so everything
    /// else comes from there.
    /// </summary>
    static District District(int restaurant, int first, int last) =>
        FirstMap.Plan.Districts[0] with { Restaurant = restaurant, FirstLevel = first, LastLevel = last };
}
