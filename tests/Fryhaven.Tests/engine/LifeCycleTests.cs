/*
 * Checks the order in which components wake, turn on, start, turn off and die, and what may
 * interrupt it. Witness components write each step into the diary of EngineTest, and Expect
 * compares all that was noted since the last look and then empties it. An Expect without arguments
 * therefore claims that nothing has happened yet. As much of the life cycle waits for the next
 * frame, where Step stands between the calls is part of what is tested.
 */
namespace Fryhaven.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_scene_wakes_and_enables_before_any_first_frame_and_those_go_in_the_order_it_sets()
    {
        Game.Open(scene =>
        {
            AddWitness(AddWitness(scene, "stove").Node, "flame");
            AddWitness(scene, "table", order: -1);
            // Still inside the building of the scene: adding components wakes none of them yet.
            Expect();
        });
        // Waking and enabling follow the order of adding, each done for the whole scene before the
        // next begins. Only the starts are sorted by FirstFrameOrder, where the table's -1 goes
        // before the others' 0.
        Expect("stove wakes", "flame wakes", "table wakes", "stove on", "flame on", "table on", "table starts",
            "stove starts", "flame starts");
    }

    [Fact]
    public void A_hidden_object_waits_for_its_first_activation_and_never_starts_inside_that_call()
    {
        Game.Open(scene => AddWitness(scene.AddChild("dialog"), "a").Node.Parent!.Active = false).Step(5);
        var dialog = Game.Find("dialog");
        Expect();
        // The child itself was never switched off; it is inactive through its parent alone.
        Assert.True(dialog[0] is { Active: true, ActiveInTree: false });

        dialog.Active = true;
        dialog.Active = false;
        Game.Step();
        // Waking and enabling happen within the assignment, but the start is left to the frame,
        // and by then the dialog is hidden again.
        Expect("a wakes", "a on", "a off");

        // A tween's end is the last thing in a frame; the first-frame step must still come before the picture.
        dialog.ScaleTo(1, 0).Then(() => dialog.Active = true).Then(Noting("activated"));
        Game.Step();
        Expect("a on", "activated", "a starts");

        dialog.Active = false;
        dialog.Active = true;
        Game.Step();
        // Already started once, so turning it on again brings no second start.
        Expect("a off", "a on");
    }

    [Fact]
    public void A_disabled_component_wakes_but_goes_no_further()
    {
        var witness = Scene.AddChild("a").Add(new Witness(Note) { Enabled = false });
        Game.Step();
        Expect("a wakes");

        witness.Enabled = true;
        Game.Step();
        Expect("a on", "a starts");
    }

    [Fact]
    public void Destruction_and_removal_wait_for_the_end_of_the_frame()
    {
        var plate = AddWitness(Scene, "plate");
        var (donut, extra) = (AddWitness(plate.Node, "donut"), AddWitness(Scene, "extra"));
        Game.Step();
        Forget();

        plate.Node.Destroy();
        // The second call must add nothing: each death is noted once below.
        plate.Node.Destroy();
        extra.Remove();
        Assert.True(donut.IsAlive() && extra.IsAlive());

        Game.Step();
        Expect("plate off", "donut off", "plate dies", "donut dies", "extra off", "extra dies");
        Assert.False(donut.IsAlive() || donut.Node.IsAlive() || extra.IsAlive());
        // Remove takes only the component, so the node of `extra` stays behind, empty.
        Assert.Empty(Assert.Single(Scene.Children).Components);
    }

    [Fact]
    public void What_is_destroyed_while_its_scene_starts_is_gone_before_the_first_picture()
    {
        Game.Open(scene =>
        {
            var twin = AddWitness(scene, "twin");
            twin.Starting = twin.Node.Destroy;
        });
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void The_old_scene_dies_before_the_new_one_wakes_and_kept_objects_and_the_time_scale_go_on()
    {
        AddWitness(Scene, "old");
        AddWitness(Scene, "kept").Node.KeepAcrossScenes();
        Game.Step();
        Forget();

        Clock.TimeScale = 0;
        Scenes.Define("Next", scene => AddWitness(scene, "new"));
        Scenes.Load("Next");
        Expect();

        Game.Step();
        Expect("old off", "old dies", "new wakes", "new on", "new starts");
        // The load went through with time standing still, and the scale was not reset by it.
        Assert.Equal(0, Clock.TimeScale);

        Game.Quit();
        // All are told of the quitting before the first is turned off, and the kept object goes
        // last.
        Expect("new quits", "kept quits", "new off", "new dies", "kept off", "kept dies");
    }

    [Fact]
    public void What_a_scene_held_is_collected_once_another_replaces_it_and_the_first_scene_replaces_nothing()
    {
        Scenes.Define("First", _ => { });
        Scenes.Define("Second", _ => { });
        // Counts full collections across a load and two frames, the scene being replaced in a
        // frame and not in the call.
        int FullCollectionsAfter(string scene)
        {
            var before = GC.CollectionCount(GC.MaxGeneration);
            Scenes.Load(scene);
            Game.Step(2);
            return GC.CollectionCount(GC.MaxGeneration) - before;
        }

        Assert.Equal(0, FullCollectionsAfter("First"));
        Assert.Equal(1, FullCollectionsAfter("Second"));
    }

    [Fact]
    public void A_scene_that_is_held_back_and_then_given_up_leaves_nothing_running()
    {
        Scenes.Define("Slow", scene => scene.ScaleTo(2, 1).Then(Noting("grown")));
        Scenes.LoadInBackground("Slow").MayShow = false;
        Assert.NotEqual("Slow", Game.Step(5).Scene);

        // Two seconds would be enough for the one-second tween of the abandoned scene to end and
        // note "grown".
        Game.Open(_ => { }).Wait(2);
        Expect();
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook_routine_or_callback()
    {
        static void Fail() => throw new InvalidOperationException("on purpose");

        static Steps Failing()
        {
            yield return Wait.NextFrame;
            Fail();
        }

        var errors = Game.CollectErrors(() =>
        {
            // The failing OnWake still lets the witness turn on and start, as the notes show. With
            // the routine, the callback and the tween that makes four errors, and the neighbour of
            // each failing call runs.
            var witness = Scene.AddChild("a").Add(new Witness(Note) { Waking = Fail });
            witness.Run(Failing());
            witness.After(0, Fail);
            witness.After(0, Noting("call"));
            witness.Node.ScaleTo(1, 0).Then(Fail);
            witness.Node.ScaleTo(1, 0).Then(Noting("tween"));
            Game.Step(3);
        });
        Expect("a wakes", "a on", "a starts", "call", "tween");
        Assert.Equal(4, errors.Count);

        // Outside CollectErrors a logged error is not swallowed: the next step throws it at the
        // test.
        Log.Error("Nobody expects this one");
        Assert.Throws<PlayException>(() => Game.Step());
    }
}
