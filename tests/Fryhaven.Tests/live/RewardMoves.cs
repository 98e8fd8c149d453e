namespace Fryhaven.Tests;

/// <summary>Steps that the tests of the map's rewards share.</summary>
static class RewardMoves
{
    public static int Gems => GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;

    public static Headless NewPlayer() => new Headless().WithLevelsDone(15);

    public static Headless OpenPanel(this Headless game, string button) => game.Tap(button).Wait(0.6f);

    /// <summary>Kills the game, lets time pass, and comes back to the map.</summary>
    public static Headless ComeBackAfter(this Headless game, double hours)
    {
        game.Kill().WallClock.Now += TimeSpan.FromHours(hours);
        return game.OpenMap();
    }

    public static Headless Collect(this Headless game, string popUp = "Collect Reward") => game.Wait(1.4f).Tap(popUp).Wait(2.4f);
}
