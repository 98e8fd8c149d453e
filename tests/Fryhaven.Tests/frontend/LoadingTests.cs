/*
 * Checks scene changes that pass through the loading scene, both when they arrive and when they
 * fall back to the main menu. Most tests define an extra scene after launch and switch the network
 * on or off before the change. The last one skips scenes and polls the real content store
 * directly.
 */
namespace Fryhaven.Tests;

public class LoadingTests
{
    const string Remote = "Table 7";

    static Headless WithRemoteScene()
    {
        var game = new Headless().Set("HasAgreedWithPrivacy", 1).Launch();
        Scenes.Define(Remote, _ => { });
        return game;
    }

    [Fact]
    public void Leaving_a_paused_game_still_loads_and_each_visit_shows_the_next_booster()
    {
        using var game = WithRemoteScene().Set("loading...", 4);
        // The counter is set only once, so seeing the second tip proves that the first visit
        // advanced it.
        foreach (var tip in new[] { "This boost will not let customer to angry", "This boost will Double your Earnings" })
        {
            // Stopped again on each pass, so loading has to finish without relying on scaled time.
            Clock.TimeScale = 0;
            SceneChange.To(Remote);
            game.WaitForScene(SceneNames.Loading).Step();
            Assert.True(game.Shows(tip));
            game.WaitForScene(Remote, 3);
        }
    }

    [Theory]
    [InlineData(Remote, false)]
    [InlineData("No such scene", true)]
    public void A_failed_load_says_so_and_returns_to_a_menu_that_can_be_played(string scene, bool online)
    {
        using var game = WithRemoteScene();
        Network.IsReachable = online;
        SceneChange.To(scene);
        game.WaitForScene(SceneNames.Loading).WaitForScene(SceneNames.MainMenu, 3).Wait(1);
        Assert.Equal("Please connect to Internet To download the Files", Toast.Current);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_scene_that_was_fetched_once_opens_offline()
    {
        using var game = WithRemoteScene();
        SceneChange.To(Remote);
        game.WaitForScene(Remote, 3);
        Network.IsReachable = false;
        SceneChange.Again();
        game.WaitForScene(SceneNames.Loading).WaitForScene(Remote, 3);
    }

    [Fact]
    public void A_download_checks_real_files_one_by_one()
    {
        using var game = new Headless().Prepare();
        Assert.True(ContentStore.Current.DownloadSize("Table 0") > 0);
        var download = ContentStore.Current.Download("Table 0");
        var seen = new SortedSet<float>();
        // Progress is read before each poll, and the set drops repeats, so more than two values
        // means it moved in steps.
        game.WaitUntil(() => (seen.Add(download.Progress), download.Poll()).Item2 == DownloadStatus.Succeeded, 2);
        Assert.True(seen.Count > 2);
        Assert.Equal(0, ContentStore.Current.DownloadSize("Table 0"));
    }
}
