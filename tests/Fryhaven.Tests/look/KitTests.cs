/*
 * Builds small scenes in code and checks how dialogs, the game freeze and the squash animation
 * behave when calls overlap. The nodes are made in the callback given to Open and kept in locals,
 * so a test can call them directly. Wait then lets animations run before the result is read.
 */
namespace Fryhaven.Tests;

public class KitTests
{
    [Fact]
    public void A_dialog_takes_one_choice_for_each_opening_and_no_taps_while_it_closes()
    {
        var (dialog, taps) = ((Node)null!, 0);
        using var game = new Headless().Open(root =>
        {
            dialog = root.Dialog("Question", "Paused", (1400, 1000));
            dialog.Button("Continue", Hue.Green, default, () =>
            {
                taps++;
                dialog.Close(Pop.Away);
            });
        });

        for (var opening = 1; opening <= 2; opening++)
        {
            dialog.Open(Pop.Dialog);
            // Tuple elements run left to right, so the first call uses up this opening's choice
            // and the second is refused.
            Assert.Equal((true, false), (dialog.TakeChoice(), dialog.TakeChoice()));
            // The first tap's handler starts the close, so the second must not count: taps is 1
            // after the first opening and 2 after the second.
            game.Wait(1).TapTwice("Continue Button").Wait(1);
            Assert.Equal((opening, false), (taps, dialog.Parent!.Active));
        }
    }

    [Fact]
    public void Reopening_a_closing_dialog_keeps_it_open()
    {
        Node dialog = null!;
        using var game = new Headless().Open(root => dialog = root.Dialog("Question", "Paused", (1400, 1000), () => { }));
        dialog.Open(Pop.Dialog);
        dialog.Close(Pop.Away);
        // No time passes between these calls, so the close is still under way; the wait below
        // would let it finish if reopening had not cancelled it.
        dialog.Open(Pop.Dialog);
        Assert.True(game.Wait(1).CanTap("Close Button"));
    }

    [Fact]
    public void The_game_stays_frozen_until_the_last_dialog_lets_go_or_is_gone()
    {
        Node[] dialogs = [];
        using var game = new Headless().Open(root => dialogs = [root.BareDialog("One"), root.BareDialog("Two")]);
        foreach (var dialog in dialogs)
        {
            dialog.Open(Pop.Dialog);
            GameHold.Hold(dialog);
        }

        GameHold.Release(dialogs[0]);
        Assert.Equal(0, Clock.TimeScale);
        // The second dialog never releases its hold, so the hold has to end with the scene it
        // belonged to.
        game.Open(_ => { });
        Assert.False(GameHold.IsHeld);
    }

    [Fact]
    public void Overlapping_squashes_end_at_the_scale_they_began_with()
    {
        Node node = null!;
        using var game = new Headless().Open(root => (node = root.Group("Donut")).Scale = new(-2, 2));
        node.Squash();
        // The second squash starts 0.08 seconds into the first, so it must not take a
        // half-squashed scale as the one to return to.
        game.Wait(0.08f);
        node.Squash();
        game.Wait(1);
        Assert.Equal(new Vector2(-2, 2), node.Scale);
    }
}
