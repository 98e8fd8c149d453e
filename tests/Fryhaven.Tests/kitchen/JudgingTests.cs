/*
 * Checks when a level ends and whether it counts as won, for main targets, side targets and the
 * second chance, and how combos rise and lapse. Each test builds a small level with MadeUpStar,
 * serves or spoils dishes through the donut shop moves, and then reads the table's flags and
 * HasWon. Timing matters here, since the verdict comes some time after the last customer has left,
 * and a breach in between has to be settled first.
 */
namespace Fryhaven.Tests;

public class JudgingTests
{
    /// <summary>
    /// A win is recognised by the stored key being there at all, whatever its value.
    /// </summary>
    static bool HasWon => Store.Has(GameConstants.lvlcompletCoins);

    /// <summary>
    /// The one shake pays 7 coins, so a target of 7 is met and 8 is missed. An angry customer still
    /// pays and its dish still counts, but a like target then fails.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, false, true)]
    [InlineData(8, 0, 0, false, false)]
    [InlineData(0, 1, 0, true, true)] // an angry customer's dishes count
    [InlineData(0, 0, 1, false, true)]
    [InlineData(0, 0, 1, true, false)] // but it gives no like
    public void The_last_departure_judges_the_target(int coins, int dishes, int likes, bool angry, bool won)
    {
        using var game = new MadeUpStar("T0_A1") { Coins = coins, Dishes = dishes, Likes = likes, Patience = 60 }.Open();
        game.WaitForGuests(1);
        if (angry) game.WaitUntil(() => game.Guests()[0].isAngry);
        game.ServeAShake().WaitUntil(() => game.Table.isGameCompleted);
        Assert.Equal((won, 7), (HasWon, game.Table.currentCoins));
    }

    [Fact]
    public void A_timed_coins_level_ends_once_the_target_is_met_and_the_counter_is_empty()
    {
        using var game = new MadeUpStar([.. Enumerable.Repeat("T0_A1", 20)]) { Time = 200, Coins = 7 }.Open().WaitForGuests(1);
        game.Table.activePowerUp(4);
        game.WaitUntil(() => game.Table.isGameCompleted, 60);
        // The end comes within 60 of the 200 seconds and without a time-out, so it was the target
        // that ended the level and not the clock or the 20 orders.
        Assert.True(HasWon && !game.Table.isTimeOut);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_burn_breaches_only_its_own_side_target(int sideTarget, bool breached)
    {
        using var game = new MadeUpStar("T0_A1") { SideTarget = sideTarget }.Open().Wait(9).Tap("Donut");
        game.WaitUntil(() => game.Fryer().itemOnStove!.isBurnt);
        Assert.Equal(breached, game.Table.isCallforSecondChanceGone);
    }

    [Fact]
    public void A_second_breach_fails_the_level()
    {
        using var game = new MadeUpStar("T0_A1") { SideTarget = 3 }.Open().PlateADonut().PlateADonut();
        var ui = game.Table.uiManager;
        // Tapping a plate twice throws its dish away, which breaches side target 3. The Use Button
        // spends the second chance, and the level goes on.
        game.Tap("Donut Plate 1").Tap("Donut Plate 1").TapWhenReady("Use Button").Wait(2);
        Assert.False(game.Table.isGameCompleted);

        // With the second chance spent, the same breach brings the fail dialog without another
        // offer.
        game.Tap("Donut Plate 2").Tap("Donut Plate 2").WaitUntil(() => ui.gameComplete.levelFailDialogue.ActiveInTree, 5);
        Assert.Empty(game.Guests());
    }

    [Fact]
    public void A_breach_in_the_last_moment_is_settled_before_the_verdict()
    {
        using var game = new MadeUpStar("T0_A1") { Coins = 7, SideTarget = 3 }.Open().PlateADonut().WaitForGuests(1);
        // Stops one frame short of a full second after the customer was counted out, to place the
        // breach just ahead of the verdict.
        game.ServeAShake().WaitUntil(() => game.Table.customersInOut == 1).Step(Stage.FramesPerSecond - 1);
        game.Table.trashItem(game.Plate().Node);
        // The verdict has to wait for the player's answer, and the win is stored only after the
        // second chance is used.
        Assert.False(game.Wait(2).Table.isGameCompleted);
        game.TapWhenReady("Use Button").WaitUntil(() => HasWon, 2);
    }

    [Fact]
    public void A_combo_grows_with_quick_serves_and_ends_with_its_window()
    {
        using var game = new MadeUpStar("T0_A1").Open();
        var combo = game.Table.combo;
        // A single serve is no combo and gives 0. The second one in time gives 2, and no coins are
        // booked while the combo is still open.
        Assert.Equal([0, 2], new[] { combo.doComboOn(10), combo.doComboOn(10) });
        Assert.Equal(0, combo.comboCoins);

        // The combo is still alive at this point, so the count goes on from 2 to 3 and then stays
        // at its limit of 4.
        game.Wait(combo.comboTimer + 3.9f);
        Assert.Equal([3, 4, 4], new[] { combo.doComboOn(10), combo.doComboOn(10), combo.doComboOn(10) });
        Assert.InRange(combo.comboCoins, 0, 80);
        // This longer pause outlasts the window, so the next serve starts afresh at 0.
        game.Wait(combo.comboTimer + 8.1f);
        Assert.Equal(0, combo.doComboOn(10));
    }
}
