namespace Fryhaven.Tests;

/// <summary>
/// The second map, laid out over three districts that borrow the seafood shack's level text and upgrades, so that its road,
/// boxes, windows and signs can be tried whatever restaurants stand on it.
/// </summary>
public class SecondMapTests
{
    /// <summary>
    /// Forty levels each, from 91, the first after map 1, to 210.
    /// </summary>
    static readonly District[] Districts =
    [
        StandIn(4, "Orchard Stand", 91, 130, "map/donut-shop", SecondMap.Orchard),
        StandIn(5, "River Stand", 131, 170, "map/grill", SecondMap.Riverside),
        StandIn(6, "Market Stand", 171, 210, "map/diner", SecondMap.MarketTown),
    ];

    [Fact]
    public void A_player_who_wins_level_90_walks_by_taps_to_the_second_map_and_back()
    {
        // Level 90 is left to be won, so that its key comes from play and not from the prepared
        // save.
        using var game = WithSecondMap(new Headless().WithLevelsDone(89).Set("playPremiumCustomerTutorial", 1));
        game.OpenMap().ScrollMapTo("Level 90");
        game.Tap("Level 90").TapWhenReady("Play").CloseAd().WaitForScene("Table 3");
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);
        game.WaitUntil(() => game.CanTap("Next") || game.CanTap("Not Now"));
        if (game.CanTap("Not Now")) game.Tap("Not Now");
        // The scene alone is not enough: the map adds the new key after it has opened, and the
        // next world needs all 90.
        game.TapWhenReady("Next").CloseAd().WaitForScene("Map_1").WaitUntil(() => Store.GetInt("KeyValueOfResturent") == 90);
        Assert.True(ContentStore.Current.DownloadSize("Map_2") > 0);

        Dismiss(game.Wait(3)).ScrollMapTo("Next World").Tap("Next World").WaitForScene("Map_2");
        game.WaitUntil(() => !game.IsActive("Screen Lock"));
        Assert.Equal(0, ContentStore.Current.DownloadSize("Map_2"));
        // The player arrives before a closed box, and the levels behind it are not on the road
        // until it is opened.
        Assert.True(game.IsActive("Box 9") && game.Shows("OPEN") && !game.IsActive("Level 91"));

        Dismiss(game).ScrollMapTo("Previous World").Tap("Previous World").WaitForScene("Map_1");
    }

    [Theory]
    [InlineData(91, "Table 4")]
    [InlineData(130, "Table 4")]
    [InlineData(131, "Table 5")]
    [InlineData(210, "Table 6")]
    public void Each_button_opens_its_own_level_in_its_own_restaurant(int level, string scene)
    {
        // The rows take both ends of the first district and the first level of the next: 130 still
        // belongs to Table 4, 131 to Table 5.
        using var game = OnSecondMap(level - 1).ScrollMapTo($"Level {level}");
        Assert.True(game.Tap($"Level {level}").Wait(1).Shows($"LEVEL {level}-1"));
        game.Tap("Play");
        Assert.Equal((scene, level), (GameConstants.sceneName, GameEconomy.instance.levelNumber));
    }

    [Fact]
    public void A_level_without_its_keys_says_how_many_it_needs()
    {
        // The key count is overwritten after WithLevelsDone. All 100 levels before this one are
        // done, so the keys alone hold it back, two short of 97.
        using var game = WithSecondMap(new Headless().WithLevelsDone(100).Set("KeyValueOfResturent", 95));
        game.OpenMap(2).ScrollMapTo("Level 101").Tap("Level 101").Wait(0.5f);
        Assert.Contains(game.Texts(), text => text.Contains("You need 97 keys") && text.Contains("You've 95 keys"));
        Assert.False(game.IsActive("Target Screen"));
    }

    [Fact]
    public void The_first_box_opens_with_the_first_world_s_keys_and_brings_out_ten_levels()
    {
        using var game = OnSecondMap(90).ScrollMapTo("Box 9").Tap("Box 9").Wait(1);
        Assert.True(game.Shows("A new restaurant is opening!"));
        game.Tap("Claim").Wait(6);
        // The box brings out levels 91 to 100 and goes; 101 has to wait for the next box.
        Assert.True(game.IsActive("Level 100") && !game.IsActive("Level 101") && !game.IsActive("Box 9"));
        Assert.Equal(1, Store.GetInt("isRunningBox10"));
    }

    [Fact]
    public void Each_district_opens_its_own_upgrade_window_once_the_player_has_got_there()
    {
        // With 150 done the player is at level 151, in River Stand. Market Stand starts at 171, so
        // its entry is missing and the loop takes the first two districts.
        using var game = OnSecondMap(150);
        Assert.False(game.IsActive("Market Stand Upgrades"));
        foreach (var district in Districts[..2])
        {
            game.ScrollMapTo($"{district.Name} Front").Tap($"{district.Name} Upgrades").Wait(1);
            Assert.True(game.IsActive($"{district.Name} Window"));
            Assert.Equal(1, game.Find<UpgradesAndLevelUI>().upgradeWindows.Values.Count(window => window.ActiveInTree));
            game.Tap("Continue").Wait(1);
        }
    }

    [Fact]
    public void The_third_world_is_still_to_come()
    {
        // All of this map's levels are done, so a lack of keys cannot be behind the sign's answer.
        using var game = OnSecondMap(210).ScrollMapTo("Next World").Tap("Next World").Wait(0.5f);
        Assert.True(game.Shows("Coming Soon"));
    }

    static Headless OnSecondMap(int levelsDone) => WithSecondMap(new Headless().WithLevelsDone(levelsDone)).OpenMap(2);

    /// <summary>
    /// Has to run before the map is opened, since Map_2 is built from whatever definition is in
    /// place then.
    /// </summary>
    static Headless WithSecondMap(Headless game)
    {
        game.Prepare();
        Scenes.Define("Map_2", scene => MapBuilder.Build(scene, SecondMap.PlanOf(Districts)));
        return game;
    }

    /// <summary>
    /// Waits after each tap because closing one dialog can make room for another; it stops when
    /// neither button can be tapped.
    /// </summary>
    static Headless Dismiss(Headless game)
    {
        while (new[] { "Close Announcement", "Close Button" }.FirstOrDefault(game.CanTap) is { } close) game.Tap(close).Wait(2.5f);
        return game;
    }

    static District StandIn(int restaurant, string name, int first, int last, Sprite building, Scenery scenery) =>
        new(restaurant, name, first, last, building, scenery) { LevelText = 3, Upgrades = Table3_Upgrades.All };
}
