using System.Globalization;

namespace Fryhaven.Tests;

/// <summary>
/// The festival road, laid out over two districts that borrow the garden restaurant's level text, upgrades and kitchen, so
/// that the way in and out, the letters, the reward and the shared upgrade window can be tried whatever restaurants stand on it.
/// </summary>
public class EventMapTests
{
    static readonly District[] StandIns =
    [
        new(101, "Lodge Stand", 1, 15, "map/xmas-lodge", EventMap.SnowyVillage) { LevelText = 3, Upgrades = Table3_Upgrades.All },
        new(102, "Fair Stand", 16, 30, "map/ice-cream-stand", EventMap.FrostyFair) { LevelText = 3, Upgrades = Table2_Upgrades.All },
    ];

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void A_player_past_level_15_walks_by_taps_to_the_event_map_and_back(int levelsDone, bool opens)
    {
        using var game = WithStandIns(new Headless().WithLevelsDone(levelsDone)).OpenMap().Wait(1);
        game.Tap("Event Button").Wait(1);
        Assert.Equal(opens, game.IsActive("Event Dialogue"));
        if (!opens)
        {
            Assert.True(game.Shows("Complete 15 Levels to Unlock Event"));
            return;
        }

        game.Tap("Play Event Button").WaitForScene(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
        Assert.True(game.IsActive("Level 1") && game.IsActive("Level 30") && game.IsActive("Event Reward"));
        Assert.Equal("EVENT_IS_SELECTED", Store.GetString(GameConstants.isEventSelected, ""));

        Dismiss(game).Tap("Back Button").WaitForScene("Map_1");
        Assert.Equal("EVENT_IS_NOT_SELECTED", Store.GetString(GameConstants.isEventSelected, ""));
    }

    // The local service ends the festival on the coming 15 January, so the button is there all year.
    [Theory]
    [InlineData("2026-03-10 12:00", "310 Days")]
    [InlineData("2027-01-14 19:30", "4 Hours")]
    [InlineData("2027-01-15 10:00", "364 Days")]
    public void The_event_button_counts_down_to_the_coming_15_January(string now, string caption)
    {
        using var game = new Headless().WithLevelsDone(15);
        game.WallClock.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        game.OpenMap();
        Assert.True(game.CanTap("Event Button"));
        Assert.Equal(caption, game.Find("Event Button").GetInChildren<Label>()!.PlainText);
    }

    [Fact]
    public void An_event_level_plays_in_the_event_kitchen_and_counts_its_letter_once_on_the_event_map()
    {
        using var game = OnEventMap(levelsDone: 1, starsOfLast: 1);
        game.ScrollMapTo("Level 1").Tap("Level 1").Wait(1);
        Assert.True(game.Shows("LEVEL 1-2"));
        game.Tap("Play").WaitForScene(SceneNames.EventTable).Wait(2);
        Assert.Equal((true, 1), (game.Table.isEventTable, game.Table.levelNumber));

        game.Table.uiManager.gameComplete.levelCompleted();
        game.TapWhenReady("Next").WaitForScene(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock")).Wait(3);
        Assert.Equal((15, 1, 2), (Store.GetInt("LevelNumber"), Store.GetInt("LevelNumberEventMap"),
            Store.GetInt("LevelNumberEventMapSubLevelsOfResturent1")));
        Assert.Equal((1, 15), (Store.GetInt("LetterValueOfEventsEventMap"), Store.GetInt("KeyValueOfResturent")));

        game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock")).Wait(3);
        Assert.Equal(1, Store.GetInt("LetterValueOfEventsEventMap"));
    }

    [Theory]
    [InlineData(29, "Collect All Keys to get the Reward. ", 0)]
    [InlineData(30, "Woo-Hoo, Impressive, Congratulations and best wishes for your next adventure!", 30)]
    public void The_reward_pays_30_gems_once_and_only_for_all_30_letters(int letters, string answer, int gems)
    {
        using var game = OnEventMap(levelsDone: 30, starsOfLast: 1, letters);
        game.ScrollMapTo("Event Reward").Tap("Event Reward").Wait(1);
        Assert.Contains(game.Texts(), text => text.Trim() == Language.Translate(answer).Trim());
        if (gems == 0) return;

        game.Tap("Claim").Wait(3);
        Assert.Equal(30, Store.GetInt("TotalGemsOfTheGame"));
        Dismiss(game).ScrollMapTo("Event Reward").Tap("Event Reward").Wait(1);
        Assert.Contains(Language.Translate("REWARD already Collected. See you in the next Event. GOODLUCK!"), game.Texts());
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(30, Store.GetInt("TotalGemsOfTheGame"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void All_three_stars_of_event_level_30_bring_the_coming_up_notice_once(int stars, bool shows)
    {
        using var game = OnEventMap(levelsDone: 30, starsOfLast: stars).Wait(1);
        Assert.Equal(shows, game.IsActive("Coming Up Dialogue"));
        game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock")).Wait(1);
        Assert.False(game.IsActive("Coming Up Dialogue"));
    }

    [Fact]
    public void The_shared_upgrade_window_shows_the_buttons_of_the_restaurant_that_asks()
    {
        using var game = OnEventMap(levelsDone: 20, starsOfLast: 1);
        foreach (var (asking, other) in new[] { ("Lodge Stand", "Fair Stand"), ("Fair Stand", "Lodge Stand") })
        {
            game.ScrollMapTo($"{asking} Front").Tap($"{asking} Upgrades").Wait(1);
            Assert.True(game.IsActive("Festival Window") && game.IsActive($"{asking} Upgrade List"));
            Assert.False(game.IsActive($"{other} Upgrade List"));
            Assert.True(game.Shows(asking));
            game.Tap("Continue").Wait(1);
            Assert.False(game.IsActive("Festival Window"));
        }
    }

    static Headless OnEventMap(int levelsDone, int starsOfLast, int? letters = null)
    {
        var game = WithStandIns(new Headless().WithLevelsDone(15));
        game.Set("LevelNumberEventMap", levelsDone).Set($"LevelNumberEventMapSubLevelsOfResturent{levelsDone}", starsOfLast);
        for (var level = 1; level <= (letters ?? 0); level++)
            game.Set($"GotLetterOfEventLevelEventMap{level}", 1).Set($"GotLetterOfEventLevelisAdded ofEventMap{level}", 1);
        if (letters is { } count) game.Set("LetterValueOfEventsEventMap", count);
        GameConstants.isPromoShown = true;
        return game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
    }

    static Headless WithStandIns(Headless game)
    {
        game.Prepare();
        Scenes.Define(SceneNames.EventMap, scene => MapBuilder.Build(scene, EventMap.PlanOf(StandIns)));
        Scenes.Define(SceneNames.EventTable, root =>
        {
            Restaurant.OfLevel(51)!.Build(root);
            root.GetInChildren<Table>()!.isEventTable = true;
        });
        return game;
    }

    static Headless Dismiss(Headless game)
    {
        while (new[] { "Collect Reward", "Close Announcement", "Close Button" }.FirstOrDefault(game.CanTap) is { } close) game.Tap(close).Wait(2.5f);
        return game;
    }
}
