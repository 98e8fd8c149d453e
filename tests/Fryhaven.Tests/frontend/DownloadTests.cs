/*
 * Runs the game headlessly through the points where restaurant bundles are fetched: launch, Play,
 * a direct request and Continue. Saved progress is set before launch, since it decides what is
 * requested. Constructing a FakeContent makes it the current store with an empty Asked list, while
 * saved values outlive Quit, so a fresh one shows only what later steps request.
 */
namespace Fryhaven.Tests;

public class DownloadTests
{
    static Headless Veteran(int level, int keys) =>
        new Headless().Set("HasAgreedWithPrivacy", 1).Set("LevelNumber", level).Set("KeyValueOfResturent", keys);

    [Theory]
    [InlineData(20, "")]
    [InlineData(21, "Table 3")]
    public void Restaurant_3_is_fetched_ahead_once_from_level_21(int level, string fetched)
    {
        using var game = Veteran(level, level);
        var content = new FakeContent();
        game.Launch().Wait(1);
        Assert.Equal(fetched, string.Join(",", content.Asked));

        // The festival's map is fetched ahead too, once, on a launch of its own.
        game.Quit();
        content = new FakeContent();
        game.Launch().Wait(1);
        Assert.Equal([SceneNames.EventMap], content.Asked);
        game.Quit();
        content = new FakeContent();
        game.Launch().Wait(1);
        Assert.Empty(content.Asked);
    }

    [Theory]
    [InlineData(93, "")]
    [InlineData(250, "Table 4")]
    [InlineData(440, "Table 4,Table 7,Table 7")]
    public void Play_fetches_the_maps_that_are_missing_and_then_goes_on(int level, string fetched)
    {
        using var game = Veteran(level, level).Launch().Wait(1);
        // Installed after launch, so fetches made during launch are not counted against Play.
        var content = new FakeContent();
        game.Tap("Play").WaitForScene(SceneNames.Loading, 3);
        // Asked is a list and keeps repeats, so at level 440 Table 7 must be requested twice,
        // after Table 4.
        Assert.Equal(fetched, string.Join(",", content.Asked));
        // The flag is stored even when nothing had to be fetched, as at level 93.
        Assert.Equal(1, Store.GetInt("MapsDownloaded"));
    }

    [Fact]
    public void A_failed_maps_download_closes_its_panel_and_can_be_tried_again()
    {
        using var game = Veteran(150, 150).Launch().Wait(1);
        var content = new FakeContent("Table 4");
        game.Tap("Play").Wait(1);
        // The wait outlasts the half-second download, so the failure has been handled by now and
        // must leave the flag unset.
        Assert.False(Store.Has("MapsDownloaded"));
        // The outcome is picked when a download is requested, so emptying the set lets the next
        // tap succeed.
        content.Failing.Clear();
        game.Tap("Play").WaitForScene(SceneNames.Loading, 3);
    }

    [Theory]
    [InlineData("Table 5")] // marked already
    [InlineData("Table 1")] // needs no bundle
    public void A_request_with_nothing_to_fetch_ends_as_a_success(string scene)
    {
        using var game = Veteran(5, 5).Set("addressables_DataTable 5", 1).Launch().Wait(1);
        // Puts the manager by hand into the state of a download in progress, with its flag set and
        // its button showing.
        var (manager, button) = (AddressableManager.instance, Scenes.Root.AddChild("Download"));
        (manager.downloadFromAsset_Btn, manager.downLoadBtnRef) = (true, button);
        manager.callforDownLoads(false, scene);
        // The combined check passes only if the flag is cleared and the button hidden.
        Assert.False(manager.downloadFromAsset_Btn || button.Active);
    }

    [Fact]
    public void A_returning_player_who_starts_offline_can_fetch_their_restaurants_later()
    {
        using var game = Veteran(60, 60);
        Network.IsReachable = false;
        var content = new FakeContent();
        game.Launch().Wait(1).Tap("Continue");
        Assert.Equal("Please connect to Internet for continue", Toast.Current);
        Network.IsReachable = true;
        game.Tap("Continue").Wait(2);
        Assert.Equal(["Table 2", "Table 3"], content.Asked);
        Assert.Equal(1, Store.GetInt("OldPlayerDataDownloaded"));
    }
}
