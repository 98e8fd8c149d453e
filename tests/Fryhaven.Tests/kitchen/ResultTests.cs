/*
 * Calls the result screen's win and failure methods directly on a made-up level, then reads back
 * the store, the static game state and the rows on screen. Most tests start from one shared star
 * and vary it by copying, so the shared one stays unchanged. The last test instead plays a real
 * level to its end, quits during the rewards and follows the key onto the next map.
 */
namespace Fryhaven.Tests;

/// <summary>What a won or lost level stores, and where it leads.</summary>
public class ResultTests
{
    static readonly MadeUpStar Star = new("T0_B1", "T0_B1") { Level = 4, Time = 60, Stored = [("isStreakEventOn", 1)] };

    static GameComplete Result(Headless game) => game.Table.uiManager.gameComplete;

    [Theory]
    [InlineData(false, "LevelNumber", "GotKeyOfLevel4")]
    [InlineData(true, "LevelNumberEventMap", "GotLetterOfEventLevelEventMap4")]
    public void A_first_win_stores_the_level_its_star_and_its_key(bool isEvent, string highest, string key)
    {
        using var game = Star.Open();
        (game.Table.isEventTable, game.Table.targetLKeys) = (isEvent, 1);
        // The second call must change nothing: the streak below is 1, where a win counted twice
        // would make it 2.
        Result(game).levelCompleted();
        Result(game).levelCompleted();

        string[] keys = [highest, $"{highest}SubLevelsOfResturent4", key, "LevelPassedGems", "ReadyCoinsAndGemsAnimationPlay"];
        // The fallback of -1 tells a key that was never stored from the stored 0 gems of a first
        // star.
        Assert.Equal([4, 1, 1, 0, 1], keys.Select(stored => Store.GetInt(stored, -1)));
        Assert.Equal(1, GameConstants.streakLevelPassed);
    }

    [Fact]
    public void A_later_star_pays_gems_and_never_lowers_the_progress()
    {
        using var game = (Star with { Star = 3 }).Open().Set("GotKeyOfLevel4", 1).Set("LevelNumber", 12);
        Result(game).levelCompleted();
        // Level 4 is won with 12 already stored, so the progress stays at 12; the third star pays
        // 2 gems and the key is still counted once.
        Assert.Equal((12, 2, 1),
            (Store.GetInt("LevelNumber", 0), Store.GetInt("LevelPassedGems", 0), Store.GetInt("GotKeyOfLevel4", 0)));
        Assert.Equal(1, GameEconomy.Challenges.CompleteLevel3Star);
    }

    [Theory]
    [InlineData(2, 0.1f, 340)] // taken while the first count-up still runs
    [InlineData(5, 4, 700)]
    public void The_video_and_the_share_add_to_the_coins_shown_and_stored(int times, float after, int total)
    {
        using var game = Star.Open().Set(GameConstants.lvlcompletCoins, 120);
        game.Table.currentCoins = 120;
        Result(game).levelCompleted();
        Result(game.Wait(after)).rewardOnRewardedVideo(times);
        Result(game).GiveRewardOfShare();
        game.Wait(3);
        // The video multiplies the 120 coins and the share adds 100: 2 x 120 + 100 = 340, and 5 x
        // 120 + 100 = 700. The wait before this lets the count-up finish, so the text agrees with
        // the store.
        Assert.Equal((total, $"{total}"), (Store.GetInt(GameConstants.lvlcompletCoins, 0), Result(game).totalCoinsText.Text));
    }

    [Theory]
    [InlineData(0, "Coins Gems Keys")]
    [InlineData(45, "Coins Gems Keys Combo")]
    public void The_rewards_stand_in_the_middle_with_a_combo_row_only_for_combo_coins(int combo, string rows)
    {
        using var game = Star.Open();
        game.Table.uiManager.combo.comboCoins = combo;
        Result(game).levelCompleted();
        game.Wait(5);
        var shown = Result(game).combinationOfReward.Where(row => row.ActiveInTree).ToList();
        Assert.Equal(rows, string.Join(' ', shown.Select(row => row.Name.Replace(" Row", ""))));
        // The first and last visible rows lie equally far from the middle when their X values
        // cancel out, whether three or four rows are shown.
        Assert.Equal(0, shown[0].X + shown[^1].X, 0.01f);
    }

    [Fact]
    public void Next_after_level_2_has_the_map_open_level_3()
    {
        using var game = (Star with { Level = 2, Star = 2 }).Open();
        Result(game).levelCompleted();
        game.Wait(3).Tap("Next");
        Assert.Equal(("Map_1", 1), (GameConstants.sceneName, Store.GetInt(GameConstants.shouldTargetScreenOn, 0)));
    }

    [Theory]
    [InlineData(2, "Table 1_New")]
    [InlineData(1, "Map_1")]
    public void Replay_needs_a_life_left_after_the_failure(int lives, string scene)
    {
        using var game = (Star with { Stored = [(GameConstants.totalEnergy, lives)] }).Open();
        // The scene name is static, so it is set to this game's own scene before the failure. The
        // failure costs a life: 2 leaves 1 and replays the table, while 1 leaves none and leads to
        // the map.
        GameConstants.sceneName = game.Scene;
        Result(game).levelFailed();
        game.Wait(1).Tap("Replay");
        Assert.Equal(scene, GameConstants.sceneName);
    }

    [Theory]
    [InlineData(16, 0)]
    [InlineData(17, 17)]
    public void Failing_ends_a_streak_unless_it_is_complete(int streak, int afterwards)
    {
        using var game = Star.Open();
        (GameConstants.streakLevelPassed, GameConstants.isTableNeedUpgrade) = (streak, true);
        Result(game).levelFailed();
        // A streak of 17 is complete and survives the failure; 16 is one short and falls to 0.
        Assert.Equal(afterwards, GameConstants.streakLevelPassed);
        Assert.True(game.Wait(1).Shows("UPGRADE") && GameConstants.canShowUpgradeWindow);
    }

    [Fact]
    public void A_wins_key_is_counted_with_the_win_and_still_flies_to_the_counter_on_the_next_map()
    {
        using var game = new Headless().WithLevelsDone(439).OpenMap(4);
        Savings.BuyUpgradesBefore(440, 1);
        game.ScrollMapTo("Level 440").Tap("Level 440").TapWhenReady("Play").CloseAd().WaitForScene("Table 12");
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);
        // Closed while the rewards are still counting up.
        game.WaitUntil(() => game.Shows("Level Complete!")).Wait(2).Quit();
        // The store already counts the key here, although the game quit before its flight was
        // shown.
        Assert.Equal((440, 440), (Store.GetInt(GameConstants.levelNumber), Store.GetInt(GameConstants.keyValue)));

        game.OpenMap(4);
        var key = game.Find<LevelManager>().ButtonOf(440)!.keyObject;
        // The map first shows the count without the new key and moves on to 440 when the key has
        // flown. The stored value stays at 440 throughout, so the flight adds nothing to it.
        Assert.Contains("439/440", game.Texts());
        game.WaitUntil(() => key.ActiveInTree, 3).WaitUntil(() => game.Texts().Contains("440/440"), 3);
        Assert.False(key.ActiveInTree);
        Assert.Equal(440, Store.GetInt(GameConstants.keyValue));
        // On a second visit the full count is there without waiting for another flight.
        game.Open("Map_4").WaitUntil(() => !game.IsActive("Screen Lock"));
        Assert.Contains("440/440", game.Texts());
    }
}
