/*
 * Checks tweens on a node and on its image by stepping a headless game and reading the values and
 * the notes left by Then callbacks. Time runs at 50 frames a second, and Expect compares the notes
 * since the last check. The node and the image are separate targets: pausing, completing,
 * rewinding or killing the tweens of one leaves the other's alone.
 */
namespace Fryhaven.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Node node;
    readonly Image image;

    public TweenTests()
    {
        node = Scene.AddChild("donut");
        image = node.Add<Image>();
    }

    [Fact]
    public void A_tween_eases_out_after_its_delay_from_the_value_it_finds_then()
    {
        node.MoveLocalXTo(200, 1).Delay(1);
        Game.Wait(0.9f);
        // Set during the delay, so the tween must start from 100. At 1.5 s it is half-way, where
        // the ease has covered three quarters: 100 + 0.75 * 100 = 175. Had it started from 0, it
        // would stand at 150.
        node.X = 100;
        Game.Wait(0.6f);
        Assert.Equal(175, node.X, 0.1f);
    }

    [Fact]
    public void Tweens_run_on_while_hidden_and_end_silently_with_their_target()
    {
        image.FadeTo(0, 1).Then(Noting("cooked"));
        image.FillTo(0, 2).Then(Noting("burnt"));
        node.Active = false;
        Game.Wait(1);
        Expect("cooked");

        // The fill tween still has a second to go; the empty Expect shows that destroying its
        // target drops the callback too.
        node.Destroy();
        Game.Wait(2);
        Expect();
    }

    [Fact]
    public void Tweens_of_one_property_coexist_the_newest_writing_last_and_complete_in_order()
    {
        node.MoveLocalXTo(100, 1).Then(Noting("older"));
        node.MoveLocalXTo(-100, 1).Then(Noting("newer"));
        Game.Wait(0.5f);
        // Both tweens are equally far along, one towards 100 and one towards -100, so a negative x
        // shows that the newer wrote last.
        Assert.True(node.X < 0);
        Game.Wait(0.5f);
        Assert.Equal(-100, node.X);
        Expect("older", "newer");
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void A_tween_with_nothing_to_change_still_takes_its_time_and_at_least_a_frame(float seconds, int frames)
    {
        // The scale is 1 already, yet callers rely on the callback's timing: 50 frames for a
        // second, and one frame for zero or negative durations.
        node.ScaleTo(1, seconds).Then(Noting("done"));
        Game.Step(frames - 1);
        Expect();
        Game.Step();
        Expect("done");
    }

    [Fact]
    public void A_node_and_its_image_are_killed_completed_paused_and_rewound_apart()
    {
        node.MoveLocalXTo(100, 1).Eased(Ease.Linear).Then(Noting("moved"));
        image.FadeTo(0, 1).Then(Noting("faded"));
        Game.Wait(0.5f);

        node.PauseTweens();
        image.CompleteTweens();
        Expect("faded");
        Game.Wait(2);
        // The pause holds x at the middle through two more seconds; rounding absorbs the error of
        // summing 25 frame times.
        Assert.Equal((50, 0), (MathF.Round(node.X), image.Alpha));

        // Rewinding puts x back to 0 and leaves the tween paused, so after resuming it needs its
        // full second again before "moved".
        node.RewindTweens();
        Assert.Equal(0, node.X);
        node.ResumeTweens();
        image.KillTweens();
        Game.Wait(1);
        Expect("moved");

        node.MoveLocalXTo(0, 1).Then(Noting("killed"));
        node.KillTweens();
        Game.Wait(2);
        Expect();
    }

    [Fact]
    public void An_unscaled_yoyo_goes_there_and_back_while_the_game_is_frozen()
    {
        Clock.TimeScale = 0;
        // Scaled, so with the clock at 0 it gets nowhere: its note is missing and the rotation is
        // still 0 at the end.
        node.RotateTo(90, 1).Then(Noting("scaled"));
        // Two loops of half a second each: at 100 after the first and back at 0 after the second,
        // when the callback comes once.
        node.MoveLocalYTo(100, 0.5f).Unscaled().Loops(2, yoyo: true).Then(Noting("back"));
        Game.Wait(0.5f);
        Assert.Equal(100, node.Y, 0.1f);
        Game.Wait(0.5f);
        Assert.Equal((0, 0), (node.Y, node.Rotation));
        Expect("back");
    }

    [Fact]
    public void A_callback_may_start_and_kill_tweens_and_freeze_the_game()
    {
        node.ScaleTo(2, 1).Then(() =>
        {
            // The fade is due in this same frame but was started later, so this kill comes before
            // its callback. The node's kill stands ahead of the new tweens because it would take
            // them along otherwise.
            image.KillTweens();
            node.KillTweens();
            node.ScaleTo(3, 1).Unscaled().Then(Noting("next"));
            node.RotateTo(3, 0.5f).Then(Noting("frozen"));
            Clock.TimeScale = 0;
        });
        image.FadeTo(0, 1).Then(Noting("killed"));
        Game.Wait(3);
        Expect("next");
    }

    [Fact]
    public void A_world_move_arrives_whatever_its_parent_does_meanwhile()
    {
        var coin = node.AddChild("coin");
        // The parent moves, grows and mirrors for the first half second, so a target converted to
        // local coordinates just once at the start would miss.
        node.MoveLocalTo(new(500, 0), 0.5f);
        node.ScaleTo(new Vector2(-2, 2), 0.5f);
        coin.MoveTo(new(-700, 300), 1);
        Game.Wait(1);
        Assert.InRange(Vector2.Distance(new(-700, 300), coin.WorldPosition), 0, 0.01f);
    }
}
