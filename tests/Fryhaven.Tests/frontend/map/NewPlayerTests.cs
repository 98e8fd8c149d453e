/*
 * Plays a new player's first levels and the donut lesson as a person would, by following the
 * lessons' pointers and winning real levels with the Autoplayer. WinAndReturn carries the game
 * from a level's table back to Map_1, and the lessons are picked up from there. The first test
 * launches again on the same store to compare what the map shows.
 */
namespace Fryhaven.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_follows_the_lessons_through_the_first_box_and_upgrades_and_finds_it_all_again()
    {
        using var game = new Headless().Launch();
        game.TapWhenReady("Deutsch").Tap("OK").TapWhenReady("Yes").TapWhenReady("Play");
        WinAndReturn(game);

        game.FollowLessonTo("Tap Play Button");
        Assert.True(game.Shows("LEVEL 2-1") && !game.CanTap("Upgrade Button"));
        WinAndReturn(game.TapAsTaught());

        game.FollowLessonTo(GameConstants.playGemBoxTutorialString);
        var (coins, gems) = (Store.GetInt("TotalCoins"), Store.GetInt("TotalGemsOfTheGame"));
        game.FollowLessonTo("Upgrade Stove to cook faster").FollowLessonTo("Upgrade Plates")
            .FollowLessonTo(GameConstants.upgradeText[4]);
        // The lessons together take 90 coins, and the gems end two higher than after the gem box
        // lesson.
        Assert.Equal((coins - 90, gems + 2), (Store.GetInt("TotalCoins"), Store.GetInt("TotalGemsOfTheGame")));

        game.TapAsTaught().TapWhenReady("Play");
        WinAndReturn(game);
        game.WaitUntil(() => game.Shows("LEVEL 4-1")).TapWhenReady("Close Button").Wait(2);
        while (game.CanTap("Close Announcement")) game.Tap("Close Announcement").Wait(2.5f);
        // Texts with a colon are left out here and after the second launch alike, since a running
        // clock would make the two lists differ.
        var seen = game.Texts().Where(text => !text.Contains(':')).ToList();
        Assert.Contains("3/10", seen);

        game.Launch().TapWhenReady("Spielen").WaitForScene("Map_1").WaitUntil(() => game.Shows("LEVEL 4-1"));
        game.TapWhenReady("Close Button").Wait(2);
        Assert.Equal(seen, game.Texts().Where(text => !text.Contains(':')));
        Assert.Equal((1, 1), (Store.GetInt("UNLOCK_TABLE_0_DONUT_STOVE_"), Store.GetInt("UNLOCK_TABLE_0_DONUT_PLATE_")));
        Assert.True(game.IsActive("Level 10") && game.IsActive("Box 1") && !game.IsActive("Level 11") && !game.IsActive("Box 0"));
    }

    [Fact]
    public void After_failing_level_8_the_donut_lesson_is_not_covered_and_Continue_leads_back_to_the_level()
    {
        using var game = new Headless().WithLevelsDone(7).Set("TotalCoins", 200);
        // Written after WithLevelsDone, so that both lessons count as not yet seen.
        game.Set("donutUpgradeTutorial", 0).Set("upgradeDialogueBtnTutoriallevel8", 0).OpenMap()
            .WaitUntil(() => game.Shows("LEVEL 8-1"));
        GameConstants.canShowUpgradeWindow = true;

        game.Open("Map_1").FollowLessonTo("Click Buy Button").TapAsTaught().Wait(1);
        // One donut step costs 180, which leaves 20 of the 200 coins.
        Assert.Equal((1, 20), (Store.GetInt("UPGRADE_TABLE_0_DONUT"), Store.GetInt("TotalCoins")));
        Assert.True(game.Tap("Continue").Shows("LEVEL 8-1"));
    }

    /// <summary>
    /// Expects the level to be loading or open already. The end screen may first offer something to
    /// turn down with Not Now; Next can be tapped only after that.
    /// </summary>
    static void WinAndReturn(Headless game)
    {
        game.WaitForScene("Table 1_New");
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);
        game.WaitUntil(() => game.CanTap("Next") || game.CanTap("Not Now"));
        if (game.CanTap("Not Now")) game.Tap("Not Now");
        game.TapWhenReady("Next").WaitForScene("Map_1");
    }
}
