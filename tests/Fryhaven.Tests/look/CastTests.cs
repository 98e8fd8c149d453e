/*
 * Tests the animated figures: how puppets play gestures, how customers and the chef look, and when
 * a pose is renewed. Each test gets its own headless game with one scene, to which it adds puppets
 * or figures. Time moves through Step and Wait, and Pictures() draws the scene through the draw
 * list. Tests that read a joint draw first, so that they see the pose as it was shown.
 */
namespace Fryhaven.Tests;

public sealed class CastTests : IDisposable
{
    readonly Headless game = new();
    readonly DrawList drawList = new();
    Node scene = null!;

    /// <summary>
    /// xUnit creates a new instance for each test, so the scene starts empty each time and Dispose
    /// ends the game belonging to it.
    /// </summary>
    public CastTests() => game.Open(root => scene = root);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gesture lasts one second and the wait 3.1, so a loop completes three runs, or six at
    /// double speed. Without a loop the one run is reported once and not again.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 6)]
    [InlineData(false, 1, 1)]
    public void A_puppet_reports_every_run_through_its_gesture(bool loop, float speed, int runs)
    {
        var puppet = scene.AddChild("Nodder").Add(new Puppet([new Gesture("Nod", 1)]) { Loop = loop, Speed = speed });
        var completed = 0;
        puppet.Completed += () => completed++;
        game.Wait(3.1f);
        Assert.Equal(runs, completed);
    }

    [Fact]
    public void A_clone_taken_in_mid_gesture_moves_its_own_joints_from_their_rest()
    {
        var puppet = scene.AddChild("Original").Add(new Puppet([new Gesture("Up", 1).Y("Hand", 50), new Gesture("Down", 1)]));
        var hand = puppet.AddJoint(puppet.Node, "Hand", new(0, 10));
        // Moves the original's hand from 10 to 60 before the clone is taken. "Down" does not move
        // the hand, so the clone's must stand at 10; a clone that took the current pose for its
        // rest would show 60.
        Pictures();
        var clone = puppet.Node.Clone(scene);
        clone.Get<Puppet>().Play("Down");
        game.Wait(0.5f);
        Pictures();
        Assert.Equal((60, 10), (hand.Y, clone.Find("Hand")!.Y));
    }

    [Theory]
    [InlineData(Gestures.Idle, null)]
    [InlineData(Gestures.Happy, "people/mouth-laugh")]
    [InlineData(Gestures.Sad, "people/tear")]
    [InlineData(Gestures.Angry, "kitchen/anger")]
    public void Every_customer_shows_its_mood_on_one_face(string mood, string? sign)
    {
        Guest[] everybody = [.. Figures.Regulars, .. Figures.Premium];
        foreach (var who in everybody) Figures.Customer(scene, who).Play(mood);
        game.Wait(0.3f);

        var pictures = Pictures();
        // One pair of eyes and one mouth for each customer: a mood that drew its face over the
        // resting one would raise the count.
        Assert.Equal(everybody.Length, pictures.Count(name => name.StartsWith("people/eyes-")));
        Assert.Equal(everybody.Length, pictures.Count(name => name.StartsWith("people/mouth-")));
        // Idle has no sign of its own, so there the anger sign is counted and must be absent.
        Assert.Equal(sign is null ? 0 : everybody.Length, pictures.Count(name => name == (sign ?? "kitchen/anger")));
    }

    [Fact]
    public void A_toy_grows_in_the_hand_instead_of_showing_whole_beside_it()
    {
        var puppet = Figures.Customer(scene, Figures.Premium.First(who => who.Toy is not null));
        game.Wait(1);
        puppet.Play(Gestures.Toss);
        // A single frame after the toss begins, the toy must still be close to scale 0.
        game.Step();
        Pictures();
        Assert.InRange(puppet.Node.Find("Toy")!.Scale.X, 0, 0.05f);
    }

    [Fact]
    public void A_figure_keeps_its_pose_until_a_picture_would_move_a_quarter_of_a_pixel_and_shows_a_new_look_at_once()
    {
        // An arm whose hand reaches 400 units out turns a degree in ten seconds, and the eyes shut for a while.
        var gestures = new[] { new Gesture("Stretch", 10).Turn("Arm", 0, 1).Show("Eyes", "Shut", 0.3f, 0.5f), new Gesture("Wave", 1).Turn("Arm", 0, 90) };
        var puppet = scene.AddChild("Figure").Add(new Puppet(gestures));
        var arm = puppet.AddJoint(puppet.Node, "Arm");
        arm.AddChild("Hand", new(350, 0), new(100)).Add(new Image { Sprite = "icons/coin" });
        var eyes = puppet.AddSlot(puppet.Node, "Eyes");
        eyes.AddChild(JointPose.RestingLook).Add(new Image { Sprite = "icons/coin" });
        var shut = eyes.AddChild("Shut");
        shut.Add(new Image { Sprite = "icons/coin" });
        // Collects the distinct angles shown, the largest lag of the hand in units, and the first
        // frame with shut eyes, or -1 if they never shut.
        var (turns, farthestBehind, shutAt) = (new HashSet<float>(), 0f, -1);
        for (var frame = 0; frame < 250; frame++)
        {
            game.Step();
            Pictures();
            turns.Add(arm.Rotation);
            // Frames count from 0 and the gesture lasts ten seconds, so this is the pose due after
            // frame + 1 steps.
            var due = gestures[0].PoseOf("Arm", (frame + 1) * Stage.FrameSeconds / 10).Turn;
            // The lag in degrees becomes radians, and times the reach of 400 it is the distance by
            // which the hand is behind.
            farthestBehind = MathF.Max(farthestBehind, MathF.Abs(due - arm.Rotation) * MathF.PI / 180 * 400);
            if (shutAt < 0 && shut.Active) shutAt = frame + 1;
        }
        // A quarter of a pixel is three quarters of a unit; the hand moves 0.3 units in its fastest second.
        Assert.InRange(turns.Count, 2, 6);
        // The lower bound shows that poses really were held back, the upper one that the lag stays
        // within the quarter pixel.
        Assert.InRange(farthestBehind, 0.1f, Space.Pixel / 4);
        // The eyes shut at 0.3 of ten seconds, which is 3 seconds or 150 frames. A change of look
        // must not wait for the arm to move far enough.
        Assert.Equal(150, shutAt);

        // Once under way, a wave moves the hand units a frame, and takes every pose.
        puppet.Play("Wave");
        game.Wait(0.3f);
        for (var frame = 0; frame < 3; frame++)
        {
            var before = arm.Rotation;
            game.Step();
            Pictures();
            Assert.Equal(gestures[1].PoseOf("Arm", 0.3f + (frame + 1) * Stage.FrameSeconds).Turn, arm.Rotation, 0.5f);
            Assert.NotEqual(before, arm.Rotation);
        }
    }

    [Fact]
    public void Posing_a_figure_allocates_nothing()
    {
        var puppet = Figures.Customer(scene, Figures.Premium[0]);
        puppet.Play(Gestures.Angry);
        // This draw and the two steps come before the count, so that one-time allocations are not
        // measured.
        Pictures();
        game.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        // Draws directly, because Pictures() builds an array of names and would itself allocate.
        drawList.Of(scene);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(ChefMood.Host, "Idle Muffler,Idle Mustaches,Hand Waving,Pointing,Idle Muffler,Idle Mustaches,Idle Muffler")]
    [InlineData(ChefMood.Failed, "Fail Idle,Fail Idle")]
    public void The_chef_goes_through_his_round_even_in_a_frozen_game(ChefMood mood, string round)
    {
        // With game time at a standstill the round completes only if the chef runs on a clock of
        // his own.
        Clock.TimeScale = 0;
        AssertPlays(Figures.Mascot(scene, default, 900, mood).GetInChildren<Puppet>()!, round);
    }

    [Theory]
    [InlineData(false, "Idle,jump,looking in panel,snowball bouncing,Idle,Idle,jump")]
    [InlineData(true, "Idle,snowball bouncing,looking in panel,Idle")]
    public void A_premium_customer_shows_off_until_it_is_owned(bool owned, string round)
    {
        var stand = Figures.Standing(scene, Figures.Premium[1], default, 900);
        // Set before any time passes, so that the first choice of the round already follows it.
        stand.isPurchasedcustomer = owned;
        AssertPlays(stand.Node.Get<Puppet>(), round);
    }

    [Fact]
    public void The_winning_chef_leaps_and_then_claps()
    {
        var mascot = Figures.Mascot(scene, default, 900, ChefMood.Winning);
        // Single throws unless exactly one of the mascot's puppets is running, so the leap and the
        // clap may not overlap.
        string Showing() => mascot.GetAllInChildren<Puppet>().Single(puppet => puppet.IsRunning).Current;

        Assert.Equal(ChefGestures.Win, Showing());
        game.Wait(2);
        Assert.Equal(ChefGestures.Clap, Showing());
    }

    /// <summary>
    /// Notes the current gesture at each completion until as many have finished as the round names.
    /// The listener is added before time moves, so the first gesture counts too; repeats such as
    /// "Idle,Idle" are separate runs.
    /// </summary>
    void AssertPlays(Puppet puppet, string round)
    {
        List<string> played = [];
        puppet.Completed += () => played.Add(puppet.Current);
        game.WaitUntil(() => played.Count == round.Split(',').Length);
        Assert.Equal(round, string.Join(',', played));
    }

    string[] Pictures() =>
        [.. drawList.Of(scene).ToArray().SelectMany(shown => shown.Graphic.Sprites).Select(sprite => sprite.Name)];
}
