namespace Fryhaven.Tests;

/// <summary>The fourth map as it ships: its road to the game's last level, its boxes and its three upgrade windows.</summary>
public class FourthMapTests
{
    [Fact]
    public void Winning_the_last_level_says_once_what_is_to_come_and_nothing_follows()
    {
        using var game = new Headless().WithLevelsDone(439).OpenMap(4);
        Assert.False(game.IsActive("Coming Up Dialogue"));
        Savings.BuyUpgradesBefore(440, 1);
        game.ScrollMapTo("Level 440").Tap("Level 440").TapWhenReady("Play").CloseAd().WaitForScene("Table 12");
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);
        game.WaitUntil(() => game.CanTap("Next") || game.CanTap("Not Now"));
        if (game.CanTap("Not Now")) game.Tap("Not Now");
        game.TapWhenReady("Next").CloseAd().WaitForScene("Map_4");
        // The trophies and the offer that the last level brings come first.
        game.WaitUntil(() =>
        {
            if (game.IsActive("Coming Up Dialogue")) return true;
            if (game.CanTap("Close Announcement")) game.Tap("Close Announcement");
            else if (game.CanTap("Close Button")) game.Tap("Close Button");
            return false;
        }, 20);

        // It opens over a still map: the level's coins have burst and the counter holds the last key.
        Assert.False(game.IsActive("Coin Pile"));
        Assert.Contains("440/440", game.Texts());
        Assert.Equal((440, 440), (Store.GetInt(GameConstants.levelNumber), Store.GetInt(GameConstants.keyValue)));
        Assert.True(game.IsActive("Coming Up Board"));
        Assert.False(game.IsActive("Next World") || game.IsActive("Next World View"));
        var buttons = game.Find<LevelManager>().level.Where(level => level.Node.Active).Select(level => level.levelNumber);
        Assert.Equal(Enumerable.Range(321, 120), buttons);

        game.Tap("OK").Wait(1);
        Assert.False(game.IsActive("Coming Up Dialogue"));
        game.Open("Map_4").WaitUntil(() => !game.IsActive("Screen Lock")).Wait(2);
        Assert.False(game.IsActive("Coming Up Dialogue"));
    }

    /// <summary>Each restaurant's entry shows once its first level is in reach, the grand hall's the third on this map.</summary>
    [Theory]
    [InlineData(359, "Tea House")]
    [InlineData(399, "Tea House", "River Saloon")]
    [InlineData(400, "Tea House", "River Saloon", "Grand Hall")]
    public void Each_restaurant_s_entry_shows_once_its_first_level_is_in_reach(int done, params string[] open)
    {
        using var game = new Headless().WithLevelsDone(done).OpenMap(4);
        Assert.Equal(open, FourthMap.Restaurants.Select(place => place.Name).Where(name => game.IsActive($"{name} Upgrades")));
        game.ScrollMapTo($"{open[^1]} Front").Tap($"{open[^1]} Upgrades").Wait(1);
        Assert.True(game.IsActive($"{open[^1]} Window"));
    }

    /// <summary>The last level's target screen offers the hall's upgrades while one of its twenty is still to buy.</summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void The_last_level_offers_upgrades_while_any_of_the_hall_s_remain(int bought, bool offered)
    {
        using var game = new Headless().WithLevelsDone(439);
        foreach (var item in Table12_Upgrades.All().Take(bought)) game.Set(item.Upgrade.Key, 2);
        game.OpenMap(4).ScrollMapTo("Level 440").Tap("Level 440").Wait(1);
        Assert.True(game.Shows("LEVEL 440-1"));
        Assert.Equal(offered, game.CanTap("Upgrade Button"));
    }

    [Fact]
    public void The_grand_hall_s_window_names_each_of_its_twenty_upgrades_once_scrolled_to()
    {
        using var game = new Headless().WithLevelsDone(400).OpenMap(4);
        game.ScrollMapTo("Grand Hall Front").Tap("Grand Hall Upgrades").Wait(2.5f);
        var upgrades = game.Find("Grand Hall Window").GetAllInChildren<UpgradeItems>().ToList();
        Assert.Equal(20, upgrades.Count);
        Assert.All(upgrades, item => Assert.True(game.Shows(game.ScrollTo(item.Node).Get<UpgradeItems>().Upgrade.Caption), item.Upgrade.Caption));
    }

    /// <summary>
    /// A player who arrives with 429 keys is put before the box of 400; opening it and the two after it by taps leaves the
    /// last box shut until the 430th key, and that one brings out the last ten levels.
    /// </summary>
    [Fact]
    public void The_last_box_opens_with_the_430th_key_and_brings_out_the_last_ten_levels()
    {
        using var game = new Headless().WithLevelsDone(429);
        foreach (var box in new[] { "Box 40", "Box 41", "Box 42" }) ClaimBox(game.OpenMap(4), box);
        game.OpenMap(4).ScrollMapTo("Box 43").Tap("Box 43").Wait(0.5f);
        Assert.True(game.Shows("9/10") && game.Shows("Collect Keys To Open Box"));
        Assert.True(game.IsActive("Level 430") && !game.IsActive("Level 431"));

        ClaimBox(game.WithLevelsDone(430).OpenMap(4), "Box 43");
        game.OpenMap(4);
        Assert.True(game.IsActive("Level 431") && game.IsActive("Level 440") && !game.IsActive("Box 43"));
    }

    static void ClaimBox(Headless game, string box) =>
        game.ScrollMapTo(box).TapWhenReady(box).Wait(1).TapWhenReady("Claim").Wait(2);
}
