/*
 * Checks routines, delayed calls, the game clock, seeded dice and the store against a headless
 * game that moves on only when a test steps it. Routines and calls leave notes, and Expect
 * compares the notes gathered since the last check, so an empty Expect means that nothing happened
 * in between. The frame counts rest on 50 frames to a second: Step(50) and Wait(1) cover the same
 * time.
 */
namespace Fryhaven.Tests;

public sealed class TimeTests : EngineTest
{
    readonly Idle owner;

    public TimeTests() => owner = Scene.AddChild("owner").Add<Idle>();

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_stops_by_its_handle()
    {
        // Both routines note their beginning inside Run, before any frame passes, so b has begun
        // by the time Stop receives its handle.
        owner.Run(Waiting("a", Wait.Seconds(1)));
        Component.Stop(owner.Run(Waiting("b", Wait.Seconds(1))));
        Expect("a begins", "b begins");

        // One frame short of a second, so the wait must still hold; the 50th frame ends a, while b
        // stays silent because it was stopped.
        Game.Step(49);
        Expect();
        Game.Step();
        Expect("a ends");
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls_and_destruction_ends_both()
    {
        owner.Run(Waiting("routine", Wait.Seconds(1)));
        owner.After(1, Noting("first call"));
        owner.After(3, Noting("second call"));
        owner.Node.Active = false;
        // Run on an inactive node doesn't even reach the first note, so "too late begins" is
        // missing from the notes below.
        owner.Run(Waiting("too late", Wait.NextFrame));
        Game.Wait(1.5f);
        owner.Node.Active = true;
        Game.Wait(0.5f);
        Expect("routine begins", "first call");

        owner.Run(Waiting("last", Wait.Seconds(1)));
        // Two seconds have passed, so the second call, due at 3, is still pending here and is
        // dropped along with the new routine.
        owner.Node.Destroy();
        Game.Wait(5);
        Expect("last begins");
    }

    [Fact]
    public void Delayed_calls_stack_and_are_cancelled_by_method_for_their_owner_only()
    {
        void Ring() => Note("ring");
        void Burn() => Note("burn");
        owner.After(1, Ring);
        owner.After(1, Ring);
        owner.After(1, Burn);
        owner.After(2, Burn);
        // Same method but another owner, so this call outlives the cancelling below and gives the
        // single "burn".
        Scene.Add<Idle>().After(3, Burn);

        owner.CancelCalls(Burn);
        Game.Wait(4);
        Expect("ring", "ring", "burn");
    }

    [Fact]
    public void Scale_zero_stops_scaled_time_and_fixed_steps_but_not_frames_or_real_time()
    {
        var counter = Scene.Add<Counter>();
        owner.Run(Waiting("scaled", Wait.Seconds(1)));
        owner.Run(Waiting("real", Wait.RealSeconds(1)));
        owner.After(1, Noting("call"));
        Forget();

        Clock.TimeScale = 0;
        Game.Wait(2);
        Expect("real ends");
        Assert.Equal((100, 0), (counter.Frames, counter.FixedSteps));

        // Half a real second is 25 frames, but at double speed it is one scaled second, so 50
        // fixed steps run and both the call and the scaled routine fall due.
        Clock.TimeScale = 2;
        Game.Wait(0.5f);
        Expect("call", "scaled ends");
        Assert.Equal((125, 50), (counter.Frames, counter.FixedSteps));
    }

    [Fact]
    public void The_same_seed_throws_the_same_dice()
    {
        static int[] Throw(int seed)
        {
            using var game = new Headless(seed);
            return [.. Enumerable.Range(0, 20).Select(_ => Dice.Range(0, 1000))];
        }

        Assert.Equal(Throw(5), Throw(5));
        Assert.NotEqual(Throw(5), Throw(6));
    }

    [Fact]
    public void A_crash_loses_only_the_unfinished_frame_and_reading_stores_nothing()
    {
        Game.Set("coins", 5).Set("Coins ", "five");
        Assert.Equal(9, Store.GetInt("gems", 9));
        // Step closes the frame that holds the first two values; the two set after it belong to a
        // frame that Kill cuts off, so neither the 0 nor "oven" is stored.
        Game.Step().Set("coins", 0).Set("oven", 1).Kill();

        Assert.Equal(new Dictionary<string, object> { ["coins"] = 5, ["Coins "] = "five" }, Store.All);
    }

    Steps Waiting(string name, Wait wait)
    {
        Note($"{name} begins");
        yield return wait;
        Note($"{name} ends");
    }

    sealed class Counter : Component
    {
        public int Frames, FixedSteps;

        protected override void OnFrame() => Frames++;
        protected override void OnFixedStep() => FixedSteps++;
    }
}
