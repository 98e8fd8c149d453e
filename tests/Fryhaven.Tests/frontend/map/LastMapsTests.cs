namespace Fryhaven.Tests;

/// <summary>
/// The third and fourth maps, laid out over districts that borrow the seafood shack's level text and upgrades, so that their
/// roads, windows, signs and the notice at the game's end can be tried whatever restaurants stand on them.
/// </summary>
public class LastMapsTests
{
    /// <summary>
    /// Levels 91 to 210 without a gap: each district starts one level after the last ends. Map 2 is
    /// needed here because the walk to map 3 starts on it with 210 keys.
    /// </summary>
    static readonly District[] Second =
    [
        StandIn(4, "Orchard Stand", 91, 130, "map/bakery", SecondMap.Orchard),
        StandIn(5, "River Stand", 131, 170, "map/rice-and-ice", SecondMap.Riverside),
        StandIn(6, "Market Stand", 171, 210, "map/dessert-parlour", SecondMap.MarketTown),
    ];

    /// <summary>
    /// The split is uneven, 40, 35 and 35 levels, and the upgrade rows depend on it: with 284
    /// levels done the next is 285, still Bazaar Stand's last, while 285 done would already reach
    /// Ranch Stand.
    /// </summary>
    static readonly District[] Third =
    [
        StandIn(7, "Lantern Stand", 211, 250, "map/street-food", ThirdMap.NightMarket),
        StandIn(8, "Bazaar Stand", 251, 285, "map/kebab-house", ThirdMap.SpiceBazaar),
        StandIn(9, "Ranch Stand", 286, 320, "map/barbecue", ThirdMap.Ranch),
    ];

    /// <summary>
    /// Forty levels each, up to 440, the count at which the notice of what is to come is expected.
    /// </summary>
    static readonly District[] Fourth =
    [
        StandIn(10, "Birch Stand", 321, 360, "map/tea-house", FourthMap.BirchForest),
        StandIn(11, "Pier Stand", 361, 400, "map/river-saloon", FourthMap.RiverPier),
        StandIn(12, "Palace Stand", 401, 440, "map/dessert-parlour", FourthMap.PalaceTown),
    ];

    /// <summary>
    /// The box number is the keys divided by ten: 210 keys lead to Box 21, and the first level
    /// beyond it is 211.
    /// </summary>
    [Theory]
    [InlineData(210, 2, 3, "Box 21")]
    [InlineData(320, 3, 4, "Box 32")]
    public void A_player_with_the_keys_walks_by_taps_to_the_next_map_and_back(int keys, int from, int to, string firstBox)
    {
        using var game = WithStandIns(new Headless().WithLevelsDone(keys));
        // The next map must still be waiting for its download here, or the zero after the walk
        // would prove nothing.
        Assert.True(ContentStore.Current.DownloadSize($"Map_{to}") > 0);
        game.OpenMap(from);

        Dismiss(game).ScrollMapTo("Next World").Tap("Next World").WaitForScene($"Map_{to}");
        // The new scene is reached before its lock is lifted, so the checks wait for the lock to
        // go.
        game.WaitUntil(() => !game.IsActive("Screen Lock"));
        Assert.Equal(0, ContentStore.Current.DownloadSize($"Map_{to}"));
        Assert.True(game.IsActive(firstBox) && game.IsActive($"Level {keys + 1}"));
        Assert.Contains(game.Texts(), text => text.Contains($"World {from}"));

        Dismiss(game).ScrollMapTo("Previous World").Tap("Previous World").WaitForScene($"Map_{from}");
    }

    [Fact]
    public void The_next_world_s_postcard_shows_from_the_end_of_each_road()
    {
        foreach (var (world, postcard) in new[] { (2, "map/postcard-night-market"), (3, "map/postcard-winter") })
        {
            // Map 2 ends at level 210 and map 3 at 320, so in both rounds the player stands at the
            // end of the road.
            using var game = OnMap(world, world == 2 ? 210 : 320).ScrollMapTo("Next World View").Tap("Next World View").Wait(1);
            Assert.Equal(postcard, game.Find<UpgradesAndLevelUI>().nextWorldImage.Sprite?.Name);
        }
    }

    [Theory]
    [InlineData(211, "Table 7")]
    [InlineData(251, "Table 8")]
    [InlineData(320, "Table 9")]
    [InlineData(321, "Table 10")]
    [InlineData(401, "Table 12")]
    [InlineData(440, "Table 12")]
    public void Each_button_opens_its_own_level_in_its_own_restaurant(int level, string scene)
    {
        // With one level fewer done, the tapped level is the next to play. The maps part after
        // 320, so 320 is looked for on map 3 and 321 on map 4.
        using var game = OnMap(level > 320 ? 4 : 3, level - 1).ScrollMapTo($"Level {level}");
        Assert.True(game.Tap($"Level {level}").Wait(1).Shows($"LEVEL {level}-1"));
        game.Tap("Play");
        // Read straight after the tap, with no wait for the scene. The scene name carries the
        // restaurant's number, so level 251 gives Table 8.
        Assert.Equal((scene, level), (GameConstants.sceneName, GameEconomy.instance.levelNumber));
    }

    // Each restaurant's entry shows once its first level is in reach, the last map's third among them.
    [Theory]
    [InlineData(3, 249, "Lantern Stand")]
    [InlineData(3, 284, "Lantern Stand", "Bazaar Stand")]
    [InlineData(3, 300, "Lantern Stand", "Bazaar Stand", "Ranch Stand")]
    [InlineData(4, 359, "Birch Stand")]
    [InlineData(4, 399, "Birch Stand", "Pier Stand")]
    [InlineData(4, 400, "Birch Stand", "Pier Stand", "Palace Stand")]
    public void Each_district_opens_its_own_upgrade_window_once_the_player_has_got_there(int world, int done, params string[] open)
    {
        using var game = OnMap(world, done);
        var districts = world == 3 ? Third : Fourth;
        // The filter keeps the road's order, so this compares which entries show as well as their
        // order. With 400 done, level 401 is next and Palace Stand joins; with 399 it does not.
        Assert.Equal(open, districts.Select(district => district.Name).Where(name => game.IsActive($"{name} Upgrades")));
        foreach (var name in open)
        {
            game.ScrollMapTo($"{name} Front").Tap($"{name} Upgrades").Wait(1);
            Assert.True(game.IsActive($"{name} Window"));
            // Counting the active windows catches one that stayed open from the round before,
            // which a look at the new window alone would miss.
            Assert.Equal(1, game.Find<UpgradesAndLevelUI>().upgradeWindows.Values.Count(window => window.ActiveInTree));
            game.Tap("Continue").Wait(1);
        }
    }

    [Fact]
    public void With_every_key_the_last_map_says_once_what_is_to_come_and_leads_nowhere()
    {
        using var game = WithStandIns(new Headless().WithLevelsDone(440)).OpenMap(4).Wait(1);
        // Showing the notice leaves a stored mark, and the second visit below relies on it to stay
        // quiet.
        Assert.True(game.IsActive("Coming Up Dialogue") && Store.GetInt("ISComingDialogueShown_20") == 1);
        Assert.False(game.IsActive("Next World") || game.IsActive("Next World View"));
        Assert.True(game.IsActive("Coming Up Board"));

        // The same store is used again, and the map gets the same second after its lock has gone,
        // so the notice is not missing merely because it was looked for too early.
        game.Open("Map_4").WaitUntil(() => !game.IsActive("Screen Lock")).Wait(1);
        Assert.False(game.IsActive("Coming Up Dialogue"));
    }

    /// <summary>
    /// 300 keys aim at 310, but 210, 400 and 440 are shown against themselves. In no row is the
    /// second number below the first.
    /// </summary>
    [Theory]
    [InlineData(3, 300, "300/310")]
    [InlineData(3, 320, "320/330")]
    [InlineData(2, 210, "210/210")]
    [InlineData(4, 395, "395/400")]
    [InlineData(4, 400, "400/400")]
    [InlineData(4, 405, "405/410")]
    [InlineData(4, 440, "440/440")]
    public void The_key_counter_aims_at_the_next_milestone_and_never_below_the_keys_held(int world, int keys, string shown)
    {
        using var game = OnMap(world, keys).Wait(1);
        Assert.Contains(shown, game.Texts());
    }

    [Fact]
    public void A_key_short_of_the_end_shows_no_notice()
    {
        // One key below 440, with the same one-second wait that is enough for the notice to show
        // at 440.
        using var game = OnMap(4, 439).Wait(1);
        Assert.False(game.IsActive("Coming Up Dialogue"));
    }

    [Fact]
    public void The_third_map_s_signpost_leads_into_the_fourth_world_with_its_own_restaurants()
    {
        using var game = new Headless().Set("ISComingDialogueShown_20", 1).WithLevelsDone(320).OpenMap(3);
        Dismiss(game).ScrollMapTo("Next World").Tap("Next World").WaitForScene("Map_4");
        game.WaitUntil(() => !game.IsActive("Screen Lock"));
        Assert.False(game.IsActive("Coming Up Dialogue"));
        Assert.True(game.IsActive("Level 321"));
    }

    static Headless OnMap(int world, int levelsDone) => WithStandIns(new Headless().WithLevelsDone(levelsDone)).OpenMap(world);

    /// <summary>
    /// Call this before OpenMap: the three definitions have to be in place when a map is built.
    /// Prepare comes first, then the definitions.
    /// </summary>
    static Headless WithStandIns(Headless game)
    {
        game.Prepare();
        Scenes.Define("Map_2", scene => MapBuilder.Build(scene, SecondMap.PlanOf(Second)));
        Scenes.Define("Map_3", scene => MapBuilder.Build(scene, ThirdMap.PlanOf(Third)));
        Scenes.Define("Map_4", scene => MapBuilder.Build(scene, FourthMap.PlanOf(Fourth)));
        return game;
    }

    /// <summary>
    /// Closes one dialog each round, announcements before plain close buttons, and waits 2.5
    /// seconds so that a following dialog can come up before the next look. It ends when neither
    /// button can be tapped.
    /// </summary>
    static Headless Dismiss(Headless game)
    {
        while (new[] { "Close Announcement", "Close Button" }.FirstOrDefault(game.CanTap) is { } close) game.Tap(close).Wait(2.5f);
        return game;
    }

    /// <summary>
    /// The name becomes the start of the node names that the tests tap, such as "Pier Stand Front",
    /// "Pier Stand Upgrades" and "Pier Stand Window", and the number ends the scene name, as in
    /// Table 11.
    /// </summary>
    static District StandIn(int restaurant, string name, int first, int last, Sprite building, Scenery scenery) =>
        new(restaurant, name, first, last, building, scenery) { LevelText = 3, Upgrades = Table3_Upgrades.All };
}
