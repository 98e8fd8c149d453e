/*
 * Brings up the race or the streak on the map of a player with 15 levels done. The race is joined
 * by tapping through its dialogs and then moved on by changing the clock and the level, whereas
 * the streak is written straight into the save before the map opens.
 */
namespace Fryhaven.Tools;

/// <summary>The two challenges that take turns on the map.</summary>
sealed class RaceAndStreakShots : IGalleryArea
{
    public IEnumerable<Shot> Shots =>
    [
        new("events-race-welcome", game => Welcome(game)),
        new("events-race", game => Race(game, minutes: 85, levelsWon: 8).Wait(3)),
        new("events-race-won", game => Race(game, minutes: 110, levelsWon: 20).Wait(2.7f)),
        new("events-race-lost", game => Race(game, minutes: 22 * 60, levelsWon: 3).Wait(3.5f)),
        new("events-streak-map", game => Streak(game, wins: 7).Wait(1)),
        new("events-streak", game =>
            Streak(game.Set("isFirstGiftReceived", 1), wins: 9).Tap("Streak Button").Wait(2.2f).Tap("Streak Gift 3").Wait(0.5f)),
        new("events-streak-gift", game => Streak(game, wins: 6).Tap("Streak Button").Wait(5.5f)),
        new("events-streak-complete", game =>
        {
            foreach (var gift in StreakGift.All) game.Set(gift.ReceivedKey, 1);
            Streak(game, wins: 17).Tap("Streak Button").Wait(2.2f);
        }),
    ];

    static Headless Welcome(Headless game) => game.WithLevelsDone(15).OpenMap().Tap("Race Button").Wait(1);

    static Headless Race(Headless game, int minutes, int levelsWon)
    {
        // The clock moves only once the race has started, so the minutes count as time spent in
        // it.
        Welcome(game).Tap("Start Race Button").Wait(1).Tap("Close Button").Wait(1).WallClock.Now += TimeSpan.FromMinutes(minutes);
        // Progress is measured from the 15 levels done at the start: 8 levels won store 23.
        return game.Set("LevelNumber", 15 + levelsWon).Tap("Race Button");
    }

    static Headless Streak(Headless game, int wins) =>
        game.WithLevelsDone(15).Set("ChallengeEvent", "StreakChallenge").Set("streakLevelPass", wins).OpenMap();
}
