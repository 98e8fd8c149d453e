/*
 * Follows the map's race from its start to its prize or loss, with the wall clock moved by hand.
 * Racing starts a race at level 15 and fixes the rivals' paces; the tests then change the levels
 * done, step the game, come back after some hours and open the panel with Look. Racers start at
 * -400 and move 40 units a level, and the race is twenty levels long, to level 35.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class RaceTests
{
    /// <summary>A race from level 15, begun just before a month's end, against rivals of these minutes a level.</summary>
    static Headless Racing(params int[] paces)
    {
        var game = NewPlayer();
        game.WallClock.Now = new(2026, 3, 31, 23, 0, 0);
        game.OpenMap().OpenPanel("Race Button").OpenPanel("Start Race Button");
        // The keys of the rivals begin at 2, so the first pace belongs to the second lane, which
        // is index 1 in Positions.
        foreach (var (rival, pace) in paces.Index()) game.Set($"IsTime4LevelPassedAssigned{rival + 2}", pace);
        return game;
    }

    static Headless Look(Headless game) => game.Tap("Race Button").Wait(3.2f);

    static float[] Positions(Headless game) => [.. game.Find<RivuRaceManager>().rivuArray.Select(chef => chef.Node.X)];

    static bool ShowsLoss(Headless game) => game.Texts().Exists(text => text.StartsWith("Unfortunately"));

    [Fact]
    public void The_player_moves_by_levels_and_the_rivals_by_the_clock_but_never_backwards()
    {
        using var game = Look(Racing(6, 19, 6, 12).WithLevelsDone(23).Step().ComeBackAfter(1));
        // The player has done 23 - 15 = 8 levels: -400 + 8 * 40 = -80. After 60 minutes a pace of
        // 6 gives ten levels and 0, a pace of 19 gives three whole levels and -280, and a pace of
        // 12 gives five and -200.
        Assert.Equal([-80, 0, -280, 0, -200], Positions(game));
        var lanes = game.Find<RivuRaceManager>().giftboxesPosition;
        // Lanes 1 and 3 are level at 0 and the lower index takes first place; the player in lane 0
        // comes third.
        Assert.Equal([1, 3, 0],
            Enumerable.Range(1, 3).Select(place => Array.IndexOf(lanes, game.Find($"Place {place}").Position)));
        Assert.True(game.Shows("Race to level 35!") && game.Shows("3Days") && game.Shows("23"));

        game.WallClock.Now += TimeSpan.FromMinutes(6);
        Assert.Equal(40, Positions(game.Wait(62))[1]);
        // The clock is now before the start of the race, yet the positions already reached must
        // stay.
        Assert.Equal([-80, 40, -280, 40, -200], Positions(Look(game.ComeBackAfter(-48))));

        game.Tap("Race Go Button").Wait(3);
        Assert.True(game.Find<UpgradesAndLevelUI>().targetScreen.Node.ActiveInTree);
    }

    /// <summary>
    /// The race is open at 20.98 hours and closed at 21. In the third row 120 minutes at 6 a level
    /// make exactly the twenty levels needed.
    /// </summary>
    [Theory]
    [InlineData(20.98, 100, 18, false)]
    [InlineData(21, 100, 18, true)]
    [InlineData(2, 6, 18, true)] // the third lane has arrived
    [InlineData(25, 100, 35, true)] // finished too late
    public void A_lost_race_says_so_and_the_next_begins(double hours, int thirdLanePace, int levelsDone, bool isLost)
    {
        using var game = Look(Racing(19, thirdLanePace).WithLevelsDone(levelsDone).Step().ComeBackAfter(hours));
        // After a loss the next race counts from the levels done so far; otherwise the start stays
        // at 15.
        Assert.Equal((isLost, isLost ? levelsDone : 15, 0), (ShowsLoss(game), RivuRaceManager.startLevelNumber, Gems));
        if (isLost) Assert.All(Positions(game.Tap("Start Race Button").Wait(3)), x => Assert.Equal(-400, x));
    }

    [Fact]
    public void The_prize_is_paid_once_and_at_once()
    {
        using var game = Look(Racing().WithLevelsDone(35).Step().ComeBackAfter(1)).TapTwice("Claim Race Prize");
        Look(game.ComeBackAfter(-5));
        Assert.Equal((20, false), (Gems, game.Find("Claim Race Prize").Get<Button>().Interactable));

        // The clock now stands 1 - 5 + 30 = 26 hours after the start, past the close. A claimed
        // prize must lead to a new race without a loss message.
        Look(game.ComeBackAfter(30));
        Assert.Equal((20, false, true), (Gems, ShowsLoss(game), game.CanTap("Start Race Button")));
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(80, false)] // the streak's turn
    public void A_prize_waits_for_its_claim_after_the_race_has_closed(int hours, bool nextRaceFollows)
    {
        using var game = Look(Racing().WithLevelsDone(35).Step().ComeBackAfter(1).ComeBackAfter(hours));
        game.Wait(5).Tap("Claim Race Prize").Collect().Wait(4);
        Assert.Equal((20, false), (Gems, ShowsLoss(game)));
        Assert.Equal((nextRaceFollows, nextRaceFollows), (game.CanTap("Start Race Button"), game.IsActive("Race Button")));
    }
}
