/*
 * Completes a level in the headless game and checks what the player is offered afterwards and what
 * is stored. Win does the shared work: it opens a small level, gives it 600 coins and runs the
 * completion directly, without playing. Stored counters set before the win decide whether the
 * rating question appears, and feedback goes to a loopback server so that the request can be read.
 */
namespace Fryhaven.Tests;

/// <summary>Rating, feedback and sharing.</summary>
public class AfterTheWinTests
{
    static bool IsWinStored => Store.GetInt(GameConstants.levelNumber, 0) == 10;

    [Theory]
    [InlineData(4, 0, true, true)]
    [InlineData(3, 0, true, false)]
    [InlineData(4, 1, true, false)]
    [InlineData(4, 0, false, false)]
    public void Every_fifth_win_asks_for_a_rating_until_one_is_given(int winsBefore, int rated, bool online, bool asks)
    {
        using var game = new Headless().Set(GameConstants.dialogueCounter, winsBefore).Set("IsGameAlreadyRated", rated);
        Network.IsReachable = online;
        // The win itself is counted, so four earlier wins make this the fifth and three do not. A
        // rating already given or a missing network also stops the question.
        Assert.Equal(asks, Win(game).CanTap("Rate Now"));
        if (!asks) return;

        game.Tap("Rate Now").WaitUntil(() => game.CanTap("Next"));
        Assert.StartsWith($"{Links.Store}/store/apps/details?id=", Assert.Single(game.OpenedLinks).AbsoluteUri);
        Assert.True(IsWinStored && StoredFlag.Get("IsGameAlreadyRated"));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    [InlineData(null)]
    public void Feedback_is_sent_once_and_the_win_is_stored_whatever_the_server_does(int? status)
    {
        using var server = new LoopbackServer(status);
        // Four wins stored beforehand make the rating dialogue appear, and declining it leads to
        // the feedback field.
        using var game = new Headless().Set(GameConstants.dialogueCounter, 4)
            .Configure(Servers.FileName, "feedbackForm", server.Address);
        Win(game).Tap("No, Thanks").Wait(2).Tap("Feedback Field").Type("More jam");
        // The position is kept because the first tap may take the button away; the second must
        // still land on the same spot to prove that only one request goes out.
        var send = game.Find("Send Button").WorldPosition;
        // Waits just past the longest time the dialogue allows the server, so the win must be
        // stored by then whatever the answer.
        game.TapAt(send).TapAt(send).Wait(RateUsManager.LongestWait + 0.5f);
        Assert.True(IsWinStored);

        LoopbackServer.Await(game, () => !server.Requests.IsEmpty);
        Assert.StartsWith("/ entry.1=10-0&entry.2=More+jam&entry.3=Game+Version+", Assert.Single(server.Requests));
        Assert.Equal(8, Preferences.Instance.Rating_display_1);
        Assert.Single(game.AnalyticsLines(), "app: level_achieved level=10");
    }

    [Fact]
    public void A_share_pays_once_in_a_restaurant_and_a_cancelled_one_does_not()
    {
        using var game = Win(new Headless(development: true)).TapWhenReady("Share").Wait(1).Tap("Close Button").Wait(1);
        Assert.Contains("not Shared", Toast.Current, StringComparison.OrdinalIgnoreCase);
        // Still the 600 coins that Win put in, so the cancelled share paid nothing.
        Assert.Equal(600, Store.GetInt(GameConstants.lvlcompletCoins, 0));

        game.Tap("Share").Wait(1).Tap("Save and Copy").Wait(1);
        Assert.False(game.IsAdShowing);
        // Pausing and resuming plays the trip to another app; after the return the share has paid
        // 100, from 600 to 700, and time runs at normal speed.
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);
        Assert.Equal((700, 1f), (Store.GetInt(GameConstants.lvlcompletCoins, 0), Clock.TimeScale));
        Assert.EndsWith(Links.Download, game.Clipboard);
        Assert.Single(Directory.GetFiles(Path.Combine(Device.DataFolder, "pictures"), "*.png"));
        // A second win in the same restaurant, after leaving the level, makes no new offer.
        Assert.False(Win(game.Quit()).Wait(7).IsActive("Share Offer"));
    }

    /// <summary>
    /// Level 5 is too early and level 6 is enough, while restaurant 101 is refused even at level 9.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(0, 6, true)]
    [InlineData(12, 401, true)]
    [InlineData(101, 9, false)]
    public void Sharing_is_offered_from_a_few_levels_into_a_regular_restaurant(int restaurant, int level, bool isOffered)
    {
        // Any small level will do, since restaurant and level are overwritten before the rule is
        // asked directly.
        using var game = new MadeUpStar("T0_A1").Open();
        (GameConstants.tableNumber, game.Table.levelNumber) = (restaurant, level);
        Assert.Equal(isOffered, game.Find<FbShare>().CanShowShareDialouge());
    }

    static Headless Win(Headless game)
    {
        new MadeUpStar("T0_A1").OpenIn(game).Table.currentCoins = 600;
        game.Table.commonThingsOnGameCompleted();
        return game.Wait(1);
    }
}
