/*
 * Drives the main menu through a headless game, tapping by caption and reading the outcome back
 * from the store and GameConstants. It covers the two first-run questions, the scene Play picks
 * for a given level and key count, and when the update dialog appears.
 */
namespace Fryhaven.Tests;

public class MainMenuTests
{
    [Fact]
    public void A_new_player_is_asked_about_language_and_music_once_and_the_answers_last()
    {
        using var game = new Headless().Launch().Wait(1).Tap("Deutsch").Tap("OK").Wait(1.5f).Tap("Ja").Wait(1);
        Assert.True(game.CanTap("Spielen"));
        Assert.Equal(1, Store.GetInt("MusicStatus"));
        // The second launch answers nothing, so a tappable menu here shows that both answers were
        // stored.
        Assert.True(game.Launch().Wait(2).CanTap("Spielen"));

        game.Tap("Menu Settings").Wait(1).Tap("Sprache").Wait(1).Tap("Français").Tap("OK").Wait(2);
        Assert.True(game.CanTap("Jouer"));
    }

    [Theory]
    [InlineData(1, 0, "Table 1_New")]
    [InlineData(2, 89, "Map_1")]
    [InlineData(2, 90, "Map_2")]
    [InlineData(2, 129, "Map_2")]
    [InlineData(2, 210, "Map_3")]
    [InlineData(2, 440, "Map_4")] // past the last restaurant lies the next map, still to come
    public void Play_leads_to_the_first_level_or_to_the_map_of_the_key_count(int level, int keys, string scene)
    {
        using var game = new Headless().Set("HasAgreedWithPrivacy", 1).Set("MapsDownloaded", 1);
        game.Set("LevelNumber", level).Set("KeyValueOfResturent", keys).Launch().Wait(1);
        // Maps 2 to 4 are defined as empty scenes, so Play can lead there without a real map being
        // built.
        for (var map = 2; map <= 4; map++) Scenes.Define(SceneNames.Map(map), _ => { });
        game.Tap("Play").WaitForScene(SceneNames.Loading, 1);
        Assert.Equal(scene, GameConstants.sceneName);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_update_dialog_compares_versions_as_digits(int ahead, bool shown)
    {
        using var game = new Headless().Set("HasAgreedWithPrivacy", 1).Launch().Wait(0.9f);
        GameConstants.showUpdatePanel = true;
        // Without its dots a version such as 1.2.3 becomes 123; 124 then counts as newer, while
        // 123 itself does not.
        GameConstants.versionNumber = int.Parse(Device.Version.Replace(".", "")) + ahead;
        Assert.Equal(shown, game.Wait(1).CanTap("Update"));
    }
}
