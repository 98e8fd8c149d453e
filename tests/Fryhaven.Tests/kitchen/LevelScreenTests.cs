/*
 * Checks how the dialogs over a level share the game clock, and what leaving, winning or buying
 * writes to the store. The tests vary one made-up star, open it headless, tap through the dialogs
 * by name and then read the HUD, the static economy and Clock.TimeScale. A time scale of 0 means
 * the level is frozen and 1 that it runs, and many tests tap in quick succession to catch a dialog
 * that is still opening. LevelScreenMoves adds the shorthands for the HUD and for double taps.
 */
namespace Fryhaven.Tests;

/// <summary>The HUD, the target panel, the pause dialog and the ways out of it.</summary>
public class LevelScreenTests
{
    /// <summary>
    /// Three guests who each order T0_B1, sixty seconds and five lives. A test that sets Stored in
    /// a with expression replaces the whole list, so it has to repeat the lives if it counts them.
    /// </summary>
    static readonly MadeUpStar Timed = new("T0_B1", "T0_B1", "T0_B1") { Time = 60, Stored = [(GameConstants.totalEnergy, 5)] };

    static GameEconomy Economy => GameEconomy.instance;

    [Fact]
    public void Pausing_holds_the_clock_until_play_continues()
    {
        using var game = (Timed with { Level = 8, Star = 2 }).Open().Wait(3).Tap("Pause Button").Wait(1);
        var left = game.Limit();
        Assert.True(game.Shows("LEVEL 8-2"));
        Assert.Equal(left, game.Wait(10).Limit());
        // With 40 on the clock it must read 35 after this wait; the extra 0.6 s is slack for the
        // closing dialog and the display in whole seconds.
        Assert.Equal(left - 5, game.Tap("Continue").Wait(5.6f).Limit());
    }

    [Fact]
    public void A_choice_made_while_the_dialog_is_still_opening_is_not_frozen_again()
    {
        // There is no wait between the first taps, so the pause dialog has not finished opening
        // when the choice is made. Were its freeze to arrive late, it would stop a level that has
        // no dialog left to release it.
        using var game = Timed.Open().Tap("Pause Button").Tap("Exit").TapWhenReady("Play On").Wait(1);
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(game.CanTap("Pause Button"));
    }

    [Theory]
    [InlineData("Pause Button")]
    [InlineData("Cupcake Button")]
    public void A_dialog_opened_in_the_levels_last_moment_gives_way_to_the_result(string button)
    {
        using var game = (Timed with { Time = 5, Stored = [("TotalCupCakesOfTheGame", 0)] }).Open();
        // Reaching the target by hand turns the time-out into a win, which is what brings up the
        // Next button.
        game.Table.currentCoins = game.Table.Target;
        // The tap at 4.9 s after the time-out falls just before the result. Losing and regaining
        // the focus afterwards must not freeze the result screen either.
        game.WaitUntil(() => game.Table.isTimeOut).Wait(4.9f).Tap(button).Wait(4).Focus(false).Focus(true);
        Assert.Equal((true, 1f), (game.CanTap("Next"), Clock.TimeScale));
    }

    [Fact]
    public void A_booster_tapped_while_the_pause_dialog_is_still_opening_freezes_the_level()
    {
        using var game = Timed.Open().Tap("Pause Button").Tap("Auto Serve Booster").Wait(1);
        // The booster's dialog needs the level frozen too, although the pause dialog had not yet
        // frozen it.
        Assert.Equal((true, 0f), (game.Shows("Booster Locked"), Clock.TimeScale));
    }

    [Fact]
    public void A_side_target_is_explained_once()
    {
        // The key ends in the number of the side target, and a stored 0 marks target 2 as not yet
        // explained.
        var star = Timed with { SideTarget = 2, Stored = [(GameConstants.runtutorialForSideTarget + 2, 0)] };
        using var game = star.StartIn(new Headless()).Wait(5);
        Assert.Equal("No Item should BURN!", game.LessonText);
        // The panel is hidden by a direct call, to show that closing it does not bring the
        // explanation back.
        game.TapAsTaught().Table.uiManager.TargetShowingDialoug.Get<TargetShowigScript>().HidePanel();
        Assert.Null(game.LessonText);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Leaving_costs_one_life_however_often_it_is_confirmed(bool unlimited, int livesLeft)
    {
        using var game = Timed.Open().Tap("Pause Button").Wait(1).Tap("Exit").Wait(1);
        // Stored after the dialog has opened, so the unlimited time has to be looked up when the
        // choice is confirmed.
        if (unlimited) Store.SetInt(GameConstants.energyStoreMinutes, 30);
        // Called directly instead of tapped, so that the second confirmation arrives even if the
        // button has gone after the first.
        game.Table.uiManager.clickOnYesEnergyButton();
        game.Table.uiManager.clickOnYesEnergyButton();
        Assert.Equal((livesLeft, "Map_1", 1f), (Economy.SET_GET_TOTAL_ENERGY_OF_GAME, GameConstants.sceneName, Clock.TimeScale));
    }

    /// <summary>
    /// All cases start with 5 lives, 40 tickets and a streak of 3. Leaving takes a life and resets
    /// the streak, while a win adds one ticket and one to the streak, giving 41 and 4.
    /// </summary>
    [Theory]
    [InlineData("", 4, 40, 0)]
    [InlineData("Leave", 4, 40, 0)] // and no second life on the way to the map
    [InlineData("Win", 5, 41, 4)]
    [InlineData("Crash", 5, 41, 3)] // a crash is no choice of the player's, and costs nothing
    public void Closing_the_window_before_the_result_costs_what_leaving_does(string before, int lives, int tickets, int streak)
    {
        var star = Timed with
        {
            Stored = [(GameConstants.totalEnergy, 5), ("isFirstPlayLevel", 1), ("No_Of_Tickets", 40), ("isStreakEventOn", 1),
                ("streakLevelPass", 3)],
        };
        // A donut is served first, so that the level is well under way when the window closes.
        using var game = star.Open().WaitForGuests(1).PlateADonut().Tap("Donut Plate 1").Wait(2);
        if (before == "Leave") game.Tap("Pause Button").Wait(1).Tap("Exit").Wait(1).Tap("Leave");
        // The window closes right after this call, so the rewards must be in the store before the
        // result is shown.
        if (before == "Win") game.Table.uiManager.completeLevel();

        if (before == "Crash") game.Kill();
        else game.Quit();
        Assert.Equal((lives, tickets, streak),
            (Store.GetInt(GameConstants.totalEnergy), TicketManager.Tickets, Store.GetInt("streakLevelPass")));
    }

    [Fact]
    public void Coming_back_to_the_window_leaves_the_level_frozen_behind_any_dialog()
    {
        using var game = Timed.Open().Tap("Pause Button").Wait(1).Tap("Exit").Wait(1);
        game.Focus(false).Focus(true).Wait(1);
        // Regaining the focus must not set the time going while the exit dialog is open; the hold
        // and the time scale are checked separately, as one could be lost without the other.
        Assert.True(GameHold.IsHeld);
        Assert.Equal(0, Clock.TimeScale);

        // With no dialog left, the same loss of focus must end with the time running again.
        game.Tap("Play On").Wait(1).Focus(false).Focus(true).Wait(1);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_settings_on_the_pause_dialog_are_stored()
    {
        using var game = Timed.Open().Tap("Pause Button").Wait(1).Tap("Music Button").Tap("Sound Button");
        // The default handed to GetInt is the opposite of the expected value, so a key that was
        // not written fails the check.
        Assert.Equal((1, 0), (Store.GetInt(GameConstants.musicStatus, 0), Store.GetInt(GameConstants.soundStatus, 1)));

        game.Tap("Discard Mode Button").Wait(1).Tap("Triple Tap");
        Assert.Equal((false, 3), (GameConstants.isDoubleTapActive, GameConstants.DiscardModeTapNo));
        game.Tap("Double Tap");
        Assert.Equal((true, 2), (GameConstants.isDoubleTapActive, GameConstants.DiscardModeTapNo));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)] // before the pause has taken hold
    public void The_pause_dialog_steps_aside_for_the_discard_panel_and_comes_back_still_paused(float secondsBetween)
    {
        using var game = Timed.Open().Wait(3).Tap("Pause Button").Wait(secondsBetween).Tap("Discard Mode Button").Wait(1);
        // Read behind the discard panel and compared twenty seconds later, ten of them with that
        // panel and ten with the pause dialog.
        var left = game.Limit();
        Assert.Equal((false, true, 0f), (game.IsActive("Pause Dialogue"), game.IsActive("Discard Mode Panel"), Clock.TimeScale));

        game.Wait(10).Tap("Close Button").Wait(10);
        Assert.Equal((true, false, 0f), (game.IsActive("Pause Dialogue"), game.IsActive("Discard Mode Panel"), Clock.TimeScale));
        Assert.Equal(left, game.Limit());
        game.Tap("Continue").Wait(1);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_double_tap_buys_one_box_of_cupcakes()
    {
        using var game = (Timed with { Stored = [(GameConstants.totalGems, 100), ("TotalCupCakesOfTheGame", 0)] }).Open();
        game.Tap("Cupcake Button").Wait(1).TapTwice("Buy Button").Wait(1);
        // One box costs 20 gems and holds 10 cupcakes. If the second tap bought as well, 60 gems
        // and 20 cupcakes would be left.
        Assert.Equal((80, 10, 1f), (Economy.SET_GET_TOTAL_GEMS_OF_GAME, Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME, Clock.TimeScale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_target_panel_closes_by_itself_and_switches_the_chosen_boosters_on_once(int sideTarget)
    {
        var star =
            Timed with { SideTarget = sideTarget, Stored = [("isDoubleCoinsOn", 1), ("TotalNumberOFDoubleCoinsBoosts", 2)] };
        using var game = star.StartIn(new Headless()).Wait(1);
        Assert.True(game.Shows("Coins to Collect : 500"));

        // Together with the first second this makes 4.3 s, by which time the panel has closed
        // without a tap.
        game.Wait(3.3f);
        Assert.False(game.IsActive("Target Panel"));
        // Of the two stored boosts one is spent; a count of 0 would mean that the booster was
        // switched on twice.
        Assert.Equal((true, 1), (game.Table.doubleCoinsOn, Economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS));
    }

    [Theory]
    [InlineData("CollectLike", 6, 1, 5, true)]
    [InlineData("CollectLike", 5, 2, 5, false)]
    [InlineData("BurnTrashTutorial", 9, 1, 8, true)]
    [InlineData("BurnTrashTutorial", 8, 2, 8, false)]
    public void The_target_panel_starts_a_lesson_only_on_that_lessons_star(
        string step, int level, int star, int finished, bool sent)
    {
        using var game = (Timed with { Level = level, Star = star }).StartIn(new Headless());
        // The progress is written and the step's key deleted after the star has started, so a key
        // found later was written while the panel ran its course.
        Store.SetInt(GameConstants.levelNumber, finished);
        Store.Delete(step);
        game.Wait(3.5f);
        Assert.Equal(sent, Store.Has(step));
    }

    [Fact]
    public void The_cupcake_pop_up_waits_two_seconds_and_then_starts_its_lesson()
    {
        using var game = (Timed with { Level = 7, Time = 0 }).Open();
        // A tap after 1.5 s comes too early and must be ignored; the next one, at 2.1 s, is just
        // past the limit.
        game.WaitUntil(() => game.IsActive("Cupcake Pop-up")).Wait(1.5f).Tap(640, 360);
        Assert.True(game.IsActive("Cupcake Pop-up"));

        game.Wait(0.6f).Tap(640, 360).Wait(0.5f);
        Assert.Equal("Cupcake Button", Tutorial.instance!.PointedAt?.Name);
        game.Tap("Cupcake Button");
        Assert.Equal(9, Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }
}

/// <summary>
/// Limit parses the HUD text as a bare whole number and throws on anything else.
/// </summary>
static class LevelScreenMoves
{
    /// <summary>The seconds or customers left on the HUD.</summary>
    public static int Limit(this Headless game) => int.Parse(game.Table.uiManager.timerOrCustomer.textOfTask.Text);

    public static Headless TapTwice(this Headless game, string name)
    {
        // The spot is looked up once, because the button may have gone after the first tap; the
        // second then falls on the same point. A button with no spot to tap makes this throw.
        var spot = game.SpotOn(game.Find(name))!.Value;
        return game.TapAt(spot).Wait(0.1f).TapAt(spot);
    }

    /// <summary>
    /// Gives the text up to 90 seconds to show, and then half a second to settle.
    /// </summary>
    public static Headless WaitFor(this Headless game, string text) => game.WaitUntil(() => game.Shows(text), 90).Wait(0.5f);
}
