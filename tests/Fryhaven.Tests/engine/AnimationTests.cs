/*
 * Plays clips, puppets and a curve walker against stepped game time, then checks where nodes stand
 * and which callbacks ran. Note and Noting record names in order, and Expect compares those
 * recorded since its previous call. Time moves on through Game.Step and Game.Wait.
 */
namespace Fryhaven.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_clip_moves_its_nodes_and_calls_each_event_once_however_large_the_steps()
    {
        var lid = Scene.AddChild("lid", new(0, 10));
        var clip = new Clip("open", 1).Track("lid", Channel.OffsetY, Ease.Linear, (0, 0), (1, 100))
            .Call(0, Noting("start")).Call(0.55f, Noting("middle")).Call(1, Noting("end"));
        var animator = Scene.Add(new Animator(clip) { Completed = Note, Speed = 20 });
        animator.Play("open");

        // The lid then stands at its own 10 plus 40 of the track, so one step is 0.02 seconds, or
        // 0.4 of the clip at speed 20. The next step jumps from 0.4 to 0.8, over the event at
        // 0.55.
        Game.Step();
        Assert.Equal(50, lid.Y, 0.1f);
        Game.Wait(1);
        Assert.Equal(110, lid.Y);
        Expect("start", "middle", "end", "open");
    }

    [Fact]
    public void A_looping_clip_keeps_time_when_its_length_is_no_whole_number_of_frames()
    {
        // A loop is 12.5 steps long. Dropping the remainder would make it 13 steps and leave 38
        // loops in ten seconds.
        var loops = 0;
        Scene.Add(new Animator(new Clip("spin", 0.25f, loops: true)) { PlaysOnEnable = true, Completed = _ => loops++ });
        Game.Wait(10);
        Assert.Equal(40, loops);
    }

    [Fact]
    public void An_event_that_starts_another_clip_ends_the_first()
    {
        var animator = Scene.Add(new Animator(new Clip("close", 1)) { Completed = Note });
        // Both events lie at 0.5, but the first swaps the clip, so neither the second event nor
        // the completion of "open" is noted.
        animator.Play(new Clip("open", 1).Call(0.5f, () => animator.Play("close")).Call(0.5f, Noting("too late")));
        Game.Wait(3);
        Expect("close");
    }

    [Fact]
    public void A_puppet_completes_at_its_speed_once_unless_it_loops()
    {
        var puppet = Scene.Add(new Puppet([new Gesture("Wave", 1)]) { Speed = 2 });
        puppet.Completed += Noting("waved");
        Game.Wait(1.1f);
        Expect("waved", "waved");

        puppet.Loop = false;
        Game.Wait(3);
        Expect("waved");
    }

    [Fact]
    public void A_walker_arrives_once_at_the_end_of_its_curve()
    {
        var coin = Scene.AddChild("coin");
        coin.Add(new BezierWalker { Path = Bezier.Arc(default, new(1000, 0)), Arrived = Noting("arrived") });
        Game.Wait(0.5f);
        Assert.True(coin.Y > 100);
        Game.Wait(2);
        Assert.Equal(new(1000, 0), coin.Position);
        Expect("arrived");
    }
}
