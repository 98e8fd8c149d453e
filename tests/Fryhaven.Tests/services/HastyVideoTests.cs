/*
 * Plays a video from each button that offers one, with impatient taps on the button and on a rival
 * button before the ad is up, and checks that it pays once. Reach brings a headless game to the
 * right screen and returns a function that reads what the video changes. The theory calls that
 * function before and after the taps and compares the gain with the row's pay. Both readings come
 * from the static store or the live game, so they must be taken before the game is disposed.
 */
using static Fryhaven.Tests.RewardMoves;
using static Fryhaven.Tests.VideoButtonTests;

namespace Fryhaven.Tests;

/// <summary>Every video button of the game, tapped by a player who does not wait for the video to come up.</summary>
public class HastyVideoTests
{
    /// <summary>
    /// The pay is a gain, not a balance. Reach starts the coin rows at 600: doubling gives 1200, a
    /// gain of 600, while the fivefold video leaves 3000 level coins and 500 in the total, a gain
    /// of 2900.
    /// </summary>
    [Theory]
    [InlineData("2X Coins Button", "Next", RewardType.DoubleEarningRv, 600)]
    [InlineData("5X Coins Button", "Next", RewardType.DoubleEarningRv, 2900)]
    [InlineData("Warning Video Button", "Give Up", RewardType.WarningRv, 1)]
    [InlineData("Second Chance Video Button", "Give Up", RewardType.SecondChanceRv, 1)]
    [InlineData("+1 Life", "Close Button", RewardType.LifeRv, 1)]
    [InlineData("Claim x2", "Claim Daily Reward", RewardType.DailyRv, 200)]
    [InlineData("Claim x3", "Claim", RewardType.DiamondBoxRv, 6)]
    [InlineData("Ladder Video Button", "Close Button", RewardType.MultiFreeRv, 2)]
    [InlineData("Free Gem Video Button", "Close Button", RewardType.FreeGemsRv, 2)]
    [InlineData("Swap Achievement 1", "Swap Achievement 2", RewardType.RefreshAchievementRv, 1)]
    public void A_video_pays_once_whatever_is_tapped_before_it_shows(string button, string rival, RewardType purpose, int pay)
    {
        using var game = new Headless();
        var owned = Reach(game, button);
        game.WaitUntil(() => game.CanTap(button) && game.CanTap(rival), 90).Wait(1);
        var before = owned();
        // Both spots are taken before the first tap, because later taps must land on the same
        // places even when the buttons have gone.
        var (video, other) = (SpotOf(button), SpotOf(rival));

        game.TapAt(video).TapAt(other).TapAt(video).TapWhenReady("Ad Done Button").Tap("Ad Done Button").TapAt(video).Wait(8);
        Assert.Equal((before + pay, 1, 1f), (owned(), Store.GetInt("total_Rewarded", 0), Clock.TimeScale));
        Assert.Equal([$"app: ad_rewarded_shown placement={purpose}"],
            game.AnalyticsLines().FindAll(line => line.Contains("ad_rewarded_shown")));

        // Single throws when no tappable node fits or when two do, so an ambiguous name fails the
        // test and doesn't tap the wrong spot.
        Vector2 SpotOf(string name) =>
            game.Tappables().Single(spot => spot.Node.Name == name || spot.Node.Name == $"{name} Button").At;
    }

    /// <summary>Plays up to the button, and says how to count what its video pays.</summary>
    static Func<int> Reach(Headless game, string button)
    {
        switch (button)
        {
            case "2X Coins Button" or "5X Coins Button":
                new MadeUpStar("T0_A1").OpenIn(game).Table.currentCoins = 600;
                game.Table.commonThingsOnGameCompleted();
                // Adds both counters, because the fivefold video pays partly into each.
                return () => Store.GetInt(GameConstants.lvlcompletCoins, 0) + Store.GetInt(GameConstants.totalCoins, 0);
            case "Warning Video Button":
                new MadeUpStar("T0_A1") { Time = 30, Patience = 60, Stored = NoGifts }.OpenIn(game);
                return IsPlaying;
            case "Second Chance Video Button":
                new MadeUpStar("T0_A1") { SideTarget = 3, Stored = NoGifts }.OpenIn(game).PlateADonut().TapTwice("Donut Plate 1");
                return IsPlaying;
            case "+1 Life":
                game.WithLevelsDone(8).OpenMap().Set(GameConstants.totalEnergy, 2).OpenMap().TapWhenReady("Energy Button");
                return () => Store.GetInt(GameConstants.totalEnergy, 0);
            case "Claim x2":
                game.WithLevelsDone(15).OpenMap().Tap("Daily Reward Button");
                return () => GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;
            case "Claim x3":
                game.WithLevelsDone(10).OpenMap().Tap("Box 1");
                return () => Gems;
            case "Swap Achievement 1":
                // Each card gets its own index as its stored value, so the count of cards that
                // differ from their index starts at 0 and reaches 1 after a single swap.
                for (var card = 0; card < 4; card++) game.Set($"Daily Achievement {card + 1}", card);
                game.WithLevelsDone(15).OpenMap().Tap("Achievements Button");
                return () => Enumerable.Range(0, 4).Count(card => Store.GetInt($"Daily Achievement {card + 1}", 0) != card);
            default:
                game.WithLevelsDone(15).OpenMap().OpenPanel("Shop Button").OpenPanel("Free");
                if (button == "Free Gem Video Button") game.OpenPanel("Close Button").Tap("Close Button");
                return () => Gems;
        }

        // Reads 0 while a dialog covers the pause button and 1 once the level runs again, which
        // makes "the level goes on" a pay of 1.
        int IsPlaying() => game.CanTap("Pause Button") && !game.Table.isGameCompleted ? 1 : 0;
    }
}
