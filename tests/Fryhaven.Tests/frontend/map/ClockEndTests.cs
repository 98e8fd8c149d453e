/*
 * Runs the map, its buttons and a level with the wall clock at either end of what DateTime can
 * hold. There is little to assert: date arithmetic that leaves the range throws, and the exception
 * fails the test.
 */
namespace Fryhaven.Tests;

/// <summary>A wall clock set to the first or the last moment there is must not stop the game.</summary>
public sealed class ClockEndTests
{
    [Theory]
    [InlineData("0001-01-01T00:00:00")]
    [InlineData("9999-12-31T23:59:58")]
    public void The_map_its_buttons_and_a_level_keep_running_at_the_ends_of_the_clock(string moment)
    {
        using var game = new Headless().WithLevelsDone(30).Set(GameConstants.eventBtnClickTutorial, 1);
        game.WallClock.Now = DateTime.Parse(moment, System.Globalization.CultureInfo.InvariantCulture);
        game.OpenMap().Wait(120);

        // The names are copied before any tap, because the dialogs bring buttons of their own.
        var buttons = game.Tappables().Select(tappable => tappable.Node.Name)
            .Where(name => name.EndsWith(" Button", StringComparison.Ordinal) && name != "Home Button").Distinct().ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            // An earlier tap may have hidden or covered a button that was on the list.
            if (!game.CanTap(button)) continue;
            game.Tap(button).Wait(2);
            while (game.CanTap("Close Button")) game.Tap("Close Button").Wait(1);
        }

        game.OpenLevel(31).Wait(120).Quit().Launch().Wait(10);
    }
}
