/*
 * Checks when full-screen ads come up between game steps and what they do to the clock and the
 * sound. The first theory calls the gate in AdsManager directly, with one obstacle per row, and
 * the second reaches it through the game's buttons. The last two tests look at the time an ad is
 * open, including trips to the background. Remote values are set before the game starts, and
 * Clock.TimeScale is the shared state that tells whether play is frozen.
 */
namespace Fryhaven.Tests;

public class InterstitialTests
{
    /// <summary>The limits are shortened: 9 s of game time, 12 s since the launch, and 5 s after a video.</summary>
    [Theory]
    [InlineData("nothing", "...x...x")]
    [InlineData("every call counts", "xxx")]
    [InlineData("too little game time", "........")]
    [InlineData("too soon after the launch", "....")]
    [InlineData("too early a level", "....")]
    [InlineData("a video just paid", "....")]
    [InlineData("ads removed", "....")]
    [InlineData("a subscription", "....")]
    [InlineData("offline", "....")]
    public void The_gate_shows_an_ad_only_when_nothing_speaks_against_it(string obstacle, string expected)
    {
        using var game = new Headless().Set(GameConstants.levelNumber, obstacle == "too early a level" ? 1 : 2)
            .SetRemote("interstitial_frequency", 9).SetRemote("interstitial_first_delay", 12)
            .SetRemote("inter_pause_after_RV", 5);
        if (obstacle == "every call counts") game.SetRemote("show_after_level", 0);
        // 8 s here and 5 s below make 13 s, past both the 9 s and the 12 s limit. With only 2 s
        // more the total is 10 s, so game time suffices and the launch limit alone is in the way.
        game.Prepare().Wait(8);
        // Stopping the scale after 8 s holds game time under its limit of 9 s, however long the
        // wait that follows.
        if (obstacle == "too little game time") Clock.TimeScale = 0;
        game.Wait(obstacle == "too soon after the launch" ? 2 : 5);
        if (obstacle == "a video just paid") AdmobeController.instance.UserEarnedReward();
        if (obstacle == "ads removed") game.Set(GameConstants.isRemoveAds, 1);
        if (obstacle == "a subscription") game.Set("REMOVEADS", 1);
        Network.IsReachable = obstacle != "offline";

        // The length of the expected text sets the number of calls, and each call adds one mark.
        // The ad is closed after its mark is taken, so that one ad can't be counted for two calls.
        var seen = string.Concat(expected.Select(_ =>
        {
            AdsManager.instance.ShowInterstitial();
            var mark = game.IsAdShowing ? 'x' : '.';
            game.CloseAd().Step();
            return mark;
        }));
        Assert.Equal(expected, seen);
        // The stored figure is 1 for every row with an ad, even for "xxx" with its three ads, so
        // don't read it as the number of ads shown.
        Assert.Equal(expected.Contains('x') ? 1 : 0, Store.GetInt("total_Interstitial", 0));
    }

    [Theory]
    [InlineData("Next", "can_show")]
    [InlineData("Replay", "can_show")]
    [InlineData("Map", "can_show")]
    [InlineData("Pause Button", "showAdOnPause")]
    [InlineData("Leave", "showAdmobFirst")]
    [InlineData("Play", "showAdmobFirst")]
    public void Each_gate_brings_an_ad_while_its_switch_is_on_and_the_game_goes_on_afterwards(string button, string key)
    {
        // Each pass builds and disposes its own game, so nothing carries over from the pass with
        // the switch on.
        foreach (var isOn in new[] { true, false })
        {
            // A count of 0 and limits of 1 s, outlasted by the 3 s wait below, leave the switch
            // under test to decide.
            using var game = new Headless().SetRemote(key, isOn).SetRemote("show_after_level", 0)
                .SetRemote("interstitial_frequency", 1).SetRemote("interstitial_first_delay", 1)
                .SetRemote("inter_pause_after_RV", 1);
            if (button == "Play") game.WithLevelsDone(9).OpenMap().Wait(3).Tap("Level 8");
            else new MadeUpStar("T0_A1").OpenIn(game);
            if (button == "Next") game.Table.uiManager.completeLevel();
            if (button is "Replay" or "Map") game.Table.uiManager.failLevel();
            if (button == "Leave") game.Tap("Pause Button").Wait(1).Tap("Exit");

            Assert.Equal(isOn, game.Wait(3).Tap(button).Wait(1).CanTap("Close Ad Button"));
            // Losing and regaining focus after the ad must neither restart a paused game nor leave
            // a running one frozen. Only the pause button opens a dialog that keeps the scale at
            // 0.
            game.CloseAd().Wait(5).Focus(false).Focus(true);
            Assert.Equal(button == "Pause Button" ? 0 : 1, Clock.TimeScale);
        }
    }

    [Fact]
    public void An_ad_after_a_level_outlives_the_scene_and_freezes_game_and_sound()
    {
        using var game = new Headless().SetRemote("show_after_level", 0).SetRemote("interstitial_frequency", 1)
            .SetRemote("interstitial_first_delay", 1).SetRemote("inter_pause_after_RV", 1);
        new MadeUpStar("T0_A1").OpenIn(game).Table.uiManager.failLevel();
        game.Wait(1).Tap("Map").Wait(1);
        // Taken while the ad is up. The focus change and 10 s of waiting must then move the game
        // clock by less than 0.05 s.
        var time = Clock.Time;
        game.Focus(false).Focus(true).Wait(10);
        Assert.True(game.CanTap("Close Ad Button") && game.Stage.Mixer.Paused);
        Assert.Equal(time, Clock.Time, 0.05);

        game.CloseAd().WaitForScene("Map_1");
        Assert.Equal((1f, false), (Clock.TimeScale, game.Stage.Mixer.Paused));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("exit")]
    [InlineData("warning")]
    [InlineData("second chance")]
    [InlineData("rate")]
    [InlineData(null)]
    public void After_an_ad_or_a_trip_to_the_background_the_level_runs_only_if_no_dialog_is_open(string? dialog)
    {
        using var game = new MadeUpStar("T0_A1").Open();
        var ui = game.Table.uiManager;
        if (dialog is "pause" or "exit") game.Tap("Pause Button").Wait(1);
        if (dialog == "exit") game.Tap("Exit");
        if (dialog == "warning") ui.showWarningDialogue();
        if (dialog == "second chance") ui.showSecondChanceDialogue(0);
        if (dialog == "rate") RateUsManager.Instance.ShowRatedUsPanel();
        var expected = dialog is null ? 1 : 0;

        game.Wait(1).Focus(false);
        Assert.Equal(0, Clock.TimeScale);
        // The focus comes back while the stage is still paused, and the pause ends last, so the
        // scale is checked only after both signals have been undone.
        game.Stage.SetPaused(true);
        game.Focus(true).Stage.SetPaused(false);
        Assert.Equal(expected, Clock.TimeScale);

        AdmobeController.instance.ShowInterstittialAd();
        // With no dialog the scale is expected to stay 1 while this ad is up, so an ad opened
        // straight from AdmobeController doesn't set the scale to 0.
        Assert.Equal((true, expected), (game.IsAdShowing, Clock.TimeScale));
        game.CloseAd().Wait(1);
        Assert.Equal(expected, Clock.TimeScale);
    }
}
