/*
 * Follows the event from its button on the first map through its own map, levels, letters, reward
 * and closing notice. OnEventMap writes the progress a test needs and opens the event map, and
 * Dismiss clears the pop-ups that would cover the next tap. Event progress lives under store keys
 * of its own, so several tests also check that the regular level number stays at 15. Things that
 * may happen once are tested by opening the map or dialog a second time.
 */
using System.Globalization;

namespace Fryhaven.Tests;

/// <summary>The winter festival's road, from the first map's event button to the holiday lodge and the ice-cream stand.</summary>
public class EventMapTests
{
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void A_player_past_level_15_walks_by_taps_to_the_event_map_and_back(int levelsDone, bool opens)
    {
        using var game = new Headless().WithLevelsDone(levelsDone).OpenMap().Wait(1);
        game.Tap("Event Button").Wait(1);
        Assert.Equal(opens, game.IsActive("Event Dialogue"));
        if (!opens)
        {
            Assert.True(game.Shows("Complete 15 Levels to Unlock Event"));
            return;
        }

        // Waits until the Screen Lock has gone, so that the map has finished its opening before it
        // is checked.
        game.Tap("Play Event Button").WaitForScene(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
        Assert.True(game.IsActive("Level 1") && game.IsActive("Level 30") && game.IsActive("Event Reward"));
        Assert.Equal("EVENT_IS_SELECTED", Store.GetString(GameConstants.isEventSelected, ""));

        Dismiss(game).Tap("Back Button").WaitForScene("Map_1");
        // The store remembers which road is being played, so going back has to reset what entering
        // had set.
        Assert.Equal("EVENT_IS_NOT_SELECTED", Store.GetString(GameConstants.isEventSelected, ""));
    }

    // The local service ends the festival on the coming 15 January, so the button is there all year.
    [Theory]
    [InlineData("2026-03-10 12:00", "310 Days", "310 Tage")]
    [InlineData("2027-01-14 19:30", "4 Hours", "4 Std.")]
    [InlineData("2027-01-15 10:00", "364 Days", "364 Tage")]
    public void The_event_button_counts_down_to_the_coming_15_January_in_the_language_chosen_on_the_map(
        string now, string caption, string german)
    {
        using var game = new Headless().WithLevelsDone(15);
        game.WallClock.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        game.OpenMap();
        Assert.True(game.CanTap("Event Button"));
        var counter = game.Find("Event Button").GetInChildren<Label>()!;
        // Whole units are counted to midnight at the start of 15 January and the rest is dropped:
        // from 10 March at noon it is 310 and a half days, shown as 310, and from 19:30 on the eve
        // four and a half hours, shown as 4. On the day itself the count already aims at the next
        // year.
        Assert.Equal(caption, counter.PlainText);

        game.Tap("Settings Button").Wait(0.5f).Tap("Language").Wait(0.5f).Tap("Deutsch").Tap("OK").Wait(0.5f);
        // This is the same label as before, on a map that was not reopened, so it has to translate
        // itself when the language changes.
        Assert.Equal(german, counter.PlainText);
    }

    [Fact]
    public void A_won_event_level_earns_its_letter_once_leaves_the_regular_road_alone_and_returns_to_the_event_map()
    {
        // With no event levels done the helper writes no event progress, so this is a first visit.
        using var game = OnEventMap(levelsDone: 0, starsOfLast: 0);
        game.ScrollMapTo("Level 1").Tap("Level 1").Wait(1);
        Assert.True(game.Shows("LEVEL 1-1"));
        // Its stars carry letters, as the map counts them, and so does its result.
        var stars = game.Find("Stars").Subtree().Where(node => node.ActiveInTree).Select(node => node.Name).ToList();
        Assert.True(stars.Contains("letter") && !stars.Contains("key"));
        // The mascot points at the upgrades on each of the first event levels, and the window leads back to the level.
        game.TapAsTaught().Wait(1);
        Assert.True(game.IsActive("Festival Window") && game.IsActive($"{TableC.Restaurant.Name} Upgrade List"));
        game.Tap("Continue").Wait(1).Tap("Play").CloseAd().WaitForScene(SceneNames.EventTable);
        Assert.Equal((true, 1, TableC.Restaurant.Number), (game.Table.isEventTable, game.Table.levelNumber, game.Table.gpNumber));
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);
        Assert.True(game.WaitUntil(() => game.CanTap("Next")).Wait(3).Shows("Letters") && !game.Shows("Keys"));

        // Waits for the letter to be counted, then three seconds more, in which a second one would
        // show up.
        game.TapWhenReady("Next").CloseAd().WaitForScene(SceneNames.EventMap)
            .WaitUntil(() => Store.GetInt("LetterValueOfEventsEventMap") == 1).Wait(3);
        // The regular level and key numbers keep the 15 they started with, while the event's level
        // and its stars both go to 1.
        Assert.Equal((15, 15, 1, 1), (Store.GetInt("LevelNumber"), Store.GetInt("KeyValueOfResturent"),
            Store.GetInt("LevelNumberEventMap"), Store.GetInt("LevelNumberEventMapSubLevelsOfResturent1")));
        Assert.DoesNotContain(game.Find("Level 1").Subtree(), node => node is { Name: "Key", ActiveInTree: true });

        // Opening the map again must not count the same letter twice.
        game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock")).Wait(3);
        Assert.Equal(1, Store.GetInt("LetterValueOfEventsEventMap"));
        // One star is won, so the level now offers its second round, 1-2.
        Assert.True(Dismiss(game).ScrollMapTo("Level 1").Tap("Level 1").Wait(1).Shows("LEVEL 1-2"));
    }

    /// <summary>
    /// Level 9 is tried with eight levels done. Four letters are too few even with energy, five
    /// letters without energy lead to the energy offer, and five letters with one energy open the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "Find a Job Button")]
    [InlineData(5, 0, "Get Energy Button")]
    [InlineData(5, 1, "Target Screen")]
    public void An_event_level_opens_only_with_its_letters_and_some_energy(int letters, int energy, string shown)
    {
        using var game = OnEventMap(levelsDone: 8, starsOfLast: 1, letters).Set("TotalEnergyOfTheGame", energy);
        game.ScrollMapTo("Level 9").Tap("Level 9").Wait(1);
        Assert.True(game.IsActive(shown));
        // In the two refused cases this also requires that the target screen stays away.
        Assert.Equal(shown == "Target Screen", game.IsActive("Target Screen") && game.Shows("LEVEL 9-1"));
    }

    [Fact]
    public void The_event_map_s_counter_explains_letters()
    {
        using var game = OnEventMap(levelsDone: 3, starsOfLast: 1, letters: 3);
        Dismiss(game).Tap("Key Button").Wait(1);
        // Labels in hidden parts of the window are left out, as the player does not see them.
        var texts = game.Find("Key Information").GetAllInChildren<Label>().Where(label => label.Node.ActiveInTree)
            .Select(label => label.PlainText).ToList();
        Assert.Contains("Every level has one letter", texts);
        Assert.DoesNotContain(texts, text => text.Contains("key", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Winning_the_last_star_of_event_level_30_brings_the_coming_up_notice_once()
    {
        // Two stars are stored for level 30, so the win below brings the third and last.
        using var game = OnEventMap(levelsDone: 30, starsOfLast: 2, letters: 30);
        Savings.BuyUpgradesBefore(Table_SS.Restaurant, 30, 3);
        Assert.False(game.IsActive("Coming Up Dialogue"));
        Dismiss(game).ScrollMapTo("Level 30").Tap("Level 30").Wait(1).Tap("Play").CloseAd().WaitForScene(SceneNames.EventTable);
        Assert.Equal((30, Table_SS.Restaurant.Number), (game.Table.levelNumber, game.Table.gpNumber));
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);

        // The notice waits for the level's coins to burst and for whatever pops up before it.
        game.TapWhenReady("Next").CloseAd().WaitForScene(SceneNames.EventMap).WaitUntil(() =>
        {
            // The notice is looked for before anything is closed, so the wait ends with it still
            // open and not tapped away.
            if (game.IsActive("Coming Up Dialogue")) return true;
            if (new[] { "Collect Reward", "Close Announcement", "Close Button" }.FirstOrDefault(game.CanTap) is { } close) game.Tap(close);
            return false;
        });
        Assert.False(game.IsActive("Coin Pile"));
        // A second visit finds the notice already shown.
        game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock")).Wait(1);
        Assert.False(game.IsActive("Coming Up Dialogue"));
        Assert.Equal(15, Store.GetInt("LevelNumber"));
    }

    [Theory]
    [InlineData(29, "Collect All Keys to get the Reward. ", 0)]
    [InlineData(30, "Woo-Hoo, Impressive, Congratulations and best wishes for your next adventure!", 30)]
    public void The_reward_pays_30_gems_once_and_only_for_all_30_letters(int letters, string answer, int gems)
    {
        using var game = OnEventMap(levelsDone: 30, starsOfLast: 1, letters);
        game.ScrollMapTo("Event Reward").Tap("Event Reward").Wait(1);
        // Both sides are trimmed because one of the expected texts ends in a blank.
        Assert.Contains(game.Texts(), text => text.Trim() == Language.Translate(answer).Trim());
        if (gems == 0) return;

        game.Tap("Claim").Wait(3);
        Assert.Equal(30, Store.GetInt("TotalGemsOfTheGame"));
        // Asks for the reward again after it was paid; the answer must change and the gems must
        // stay at 30.
        Dismiss(game).ScrollMapTo("Event Reward").Tap("Event Reward").Wait(1);
        Assert.Contains(Language.Translate("REWARD already Collected. See you in the next Event. GOODLUCK!"), game.Texts());
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(30, Store.GetInt("TotalGemsOfTheGame"));

        // Nor does the event dialog on the map offer them any more.
        Dismiss(game).Tap("Back Button").WaitForScene("Map_1").WaitUntil(() => game.CanTap("Event Button"));
        game.Tap("Event Button").Wait(1);
        Assert.True(game.IsActive("Event Dialogue") && !game.Texts().Exists(text => text.Contains("win 30 gems")),
            string.Join("|", game.Texts()));
        Assert.True(game.Shows("You have won the festival's 30 gems. Its levels are still there for their stars!"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void All_three_stars_of_event_level_30_bring_the_coming_up_notice_once(int stars, bool shows)
    {
        // Here the stars are already stored when the map opens, so the notice depends on the saved
        // count and not on a level just won: two stars do not bring it, three do.
        using var game = OnEventMap(levelsDone: 30, starsOfLast: stars).Wait(1);
        Assert.Equal(shows, game.IsActive("Coming Up Dialogue"));
        game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock")).Wait(1);
        Assert.False(game.IsActive("Coming Up Dialogue"));
    }

    [Fact]
    public void The_shared_upgrade_window_shows_the_buttons_of_the_restaurant_that_asks()
    {
        using var game = OnEventMap(levelsDone: 20, starsOfLast: 1);
        var (lodge, stand) = (TableC.Restaurant.Name, Table_SS.Restaurant.Name);
        // Both restaurants ask in turn on the same map, so a list left over from the first would
        // be seen when the second asks.
        foreach (var (asking, other) in new[] { (lodge, stand), (stand, lodge) })
        {
            game.ScrollMapTo($"{asking} Front").Tap($"{asking} Upgrades").Wait(1);
            Assert.True(game.IsActive("Festival Window") && game.IsActive($"{asking} Upgrade List"));
            Assert.False(game.IsActive($"{other} Upgrade List"));
            Assert.True(game.Shows(asking));
            game.Tap("Continue").Wait(1);
            Assert.False(game.IsActive("Festival Window"));
        }
    }

    /// <summary>
    /// Opens the event map for a player with 15 regular levels, the number that unlocks the event.
    /// starsOfLast applies to the highest event level done. Leaving letters null writes no letter
    /// keys at all, whereas 0 stores a count of zero.
    /// </summary>
    static Headless OnEventMap(int levelsDone, int starsOfLast, int? letters = null)
    {
        var game = new Headless().WithLevelsDone(15);
        game.Prepare();
        if (levelsDone > 0)
            game.Set("LevelNumberEventMap", levelsDone).Set($"LevelNumberEventMapSubLevelsOfResturent{levelsDone}", starsOfLast);
        // Every letter up to the given number is marked both as got and as added, to agree with
        // the total stored below; otherwise the map could count it again.
        for (var level = 1; level <= (letters ?? 0); level++)
            game.Set($"GotLetterOfEventLevelEventMap{level}", 1).Set($"GotLetterOfEventLevelisAdded ofEventMap{level}", 1);
        if (letters is { } count) game.Set("LetterValueOfEventsEventMap", count);
        // This flag is static and not part of the store; setting it keeps the promotion from
        // opening over the map.
        GameConstants.isPromoShown = true;
        return game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
    }

    /// <summary>
    /// Taps whichever of the three closing buttons can be reached until none is left. The pause
    /// after each tap gives the next pop-up time to appear, since one may follow another.
    /// </summary>
    static Headless Dismiss(Headless game)
    {
        while (new[] { "Collect Reward", "Close Announcement", "Close Button" }.FirstOrDefault(game.CanTap) is { } close) game.Tap(close).Wait(2.5f);
        return game;
    }
}
