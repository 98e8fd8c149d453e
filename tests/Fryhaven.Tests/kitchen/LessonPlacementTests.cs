/*
 * Drives a headless game to a chosen lesson step and measures where the tutorial bar lands among
 * the things it must not hide. Show and TargetScreen bring the game to the step. Pictures then
 * turns nodes into the world-space rectangles of their visible graphics, and Within and Overlap
 * compare those rectangles. The lesson is reached through the static Tutorial.instance, so it can
 * be read once a game has been opened, and the game is disposed when its test ends.
 */
namespace Fryhaven.Tests;

// Wherever a step shows, the mascot and his bubble leave in sight what the step is about, and the highlight stays on
// the screen; a dialog being taught stays readable.
public class LessonPlacementTests
{
    /// <summary>
    /// A name has to match an arm of Show. "crab" is the exception and falls to the default arm, so
    /// a misspelt name would play the crab lesson again without an error.
    /// </summary>
    public static TheoryData<string> Steps =>
        ["box claim", "free booster", "pause boosters", "first shake", "crab", "stove upgrade", "plate upgrade", "leave upgrades"];

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_mascot_hides_neither_the_highlight_nor_the_dialog_it_lies_in(string step)
    {
        // The bar grows into place, so it is measured a second after the step shows.
        using var game = Show(step).Wait(1);
        var tutorial = Tutorial.instance!;
        var bar = Pictures(tutorial.dialogueBar).ToArray();
        var opening = tutorial.bgForTutorial.Get<Spotlight>().Opening;

        Assert.True(Within(opening, Area.Canvas), $"the highlight {opening} leaves the screen");
        Assert.All(bar, picture => Assert.True(Within(picture, Area.Canvas), $"{picture} leaves the screen"));
        Assert.DoesNotContain(bar, picture => Overlap(picture, opening));

        // The texts and buttons of the dialog around the highlight, which the dimming leaves readable.
        if (DialogOf(tutorial.PointedAt!) is not { } panel) return;
        // Spared is the area around the highlight that the dimming leaves clear; it is empty for a
        // step outside a dialog, which has already returned above.
        var spared = tutorial.bgForTutorial.Get<Spotlight>().Spared;
        Assert.True(Within(panel.Box.Transform(panel.WorldMatrix), spared), $"the dialog is dimmed outside {spared}");
        // Counting just the nodes with a label or a button lets the bar lie over the bare
        // background of the panel. A button with a label inside it yields some rectangles twice,
        // which does not change the result of an overlap check.
        var content = panel.Subtree()
            .Where(node => node.ActiveInTree && (node.TryGet<Label>() is not null || node.TryGet<Button>() is not null))
            .SelectMany(Pictures).ToArray();
        // A check that nothing overlaps passes on an empty list, so the list is first proved to
        // hold something.
        Assert.NotEmpty(content);
        Assert.DoesNotContain(bar, picture => content.Any(thing => Overlap(picture, thing)));
    }

    /// <summary>
    /// Returns a game with the step on show, which the caller must dispose. The box claim waits for
    /// the tutorial to show at all, while the other arms follow the lesson until a given sentence
    /// is reached.
    /// </summary>
    static Headless Show(string step) => step switch
    {
        "box claim" => new Headless().WithLevelsDone(10).Set(GameConstants.claimButtonOfBoxAnimation, 0).OpenMap().Tap("Box 1")
            .WaitUntil(() => Tutorial.instance?.IsShowing == true),
        "free booster" => TargetScreen(9).FollowLessonTo(GameConstants.boostersTutorialTexts[0]),
        "pause boosters" => Headless.InLevel(20).FollowLessonTo(GameConstants.pauseButtonBoostTutorialText2),
        "first shake" => Headless.InLevel(1).FollowLessonTo(GameConstants.tutorialText0[0]),
        "stove upgrade" => TargetScreen(3).FollowLessonTo(GameConstants.upgradeText[2]),
        "plate upgrade" => TargetScreen(3).FollowLessonTo(GameConstants.upgradeText[3]),
        "leave upgrades" => TargetScreen(3).FollowLessonTo(GameConstants.upgradeText[4]),
        _ => Headless.InLevel(51).FollowLessonTo("Tap on Crab"),
    };

    /// <summary>Levels whose lessons point where the mascot's usual places are taken, so that he looks further afield.</summary>
    public static TheoryData<int, int, string> CrowdedLessons
    {
        // Pairs each of the five levels, and the number of steps to check there, with each
        // language: ten languages would give fifty cases.
        get
        {
            var lessons = new TheoryData<int, int, string>();
            foreach (var (level, steps) in new[] { (226, 5), (251, 5), (261, 4), (265, 5), (288, 3) })
                foreach (var code in Language.Codes) lessons.Add(level, steps, code);
            return lessons;
        }
    }

    /// <summary>Where the guests stand when a step shows depends on the player's pace, so both a prompt and a slow one play.</summary>
    [Theory]
    [MemberData(nameof(CrowdedLessons))]
    public void The_mascot_leaves_the_top_bar_in_sight_through_a_lesson(int level, int steps, string language)
    {
        foreach (var pause in new[] { 0.1f, 3 })
        {
            using var game = new Headless().Set("currentLanguageIndex", Language.Codes.ToList().IndexOf(language)).OpenLevel(level);
            Language.Current = language;
            // Measured once, as the level opens, and compared with the bar at each step. The purse
            // is taken by its children, so a picture on the Purse node itself does not count.
            var topBar = new[] { "Target Bar", "Limit", "Pause Button" }.Select(game.Find).Concat(game.Find("Purse").Children)
                .SelectMany(Pictures).ToArray();
            Assert.NotEmpty(topBar);
            for (var step = 0; step < steps; step++)
            {
                // A step may have no target yet, so the test waits for a wanted tap and then 0.6 s
                // more for the bar to settle.
                game.WaitUntil(() => Tutorial.instance!.WantedTap is not null).Wait(0.6f);
                var bar = Pictures(Tutorial.instance!.dialogueBar).ToArray();
                Assert.False(bar.Any(picture => topBar.Any(part => Overlap(picture, part))),
                    $"\"{game.LessonText}\" covers the top bar after pauses of {pause} s");
                game.Wait(pause);
                // Read again after the pause, because the target may have gone by then. A skipped
                // tap still uses up one of the steps, and the next round waits for a new target.
                if (Tutorial.instance.WantedTap is { } at) game.TapAt(at);
            }
        }
    }

    [Fact]
    public void While_the_shake_is_taught_the_mascot_leaves_the_dough_and_the_fryers_in_sight()
    {
        using var game = Show("first shake").Wait(1);
        var tutorial = Tutorial.instance!;
        var bar = Pictures(tutorial.dialogueBar).ToArray();
        // The lesson points at the frying place, but the pictures are taken from its parent, so
        // that what surrounds the place is kept in sight too.
        var (dough, fryer) = (tutorial.objectsForTutorial[Table0Tutorials.Dough]!, tutorial.objectsForTutorial[Table0Tutorials.FryingPlace]!);
        var next = Pictures(dough).Concat(Pictures(fryer.Parent!)).ToArray();
        Assert.NotEmpty(next);
        Assert.DoesNotContain(bar, picture => next.Any(station => Overlap(picture, station)));
    }

    /// <summary>The plate is taught while the next guests come in, one of them for a shake.</summary>
    [Fact]
    public void The_mascot_moves_off_what_makes_an_order_when_a_guest_asks_for_it()
    {
        using var game = Headless.InLevel(1).FollowLessonTo(GameConstants.tutorialText0[4]);
        var guests = game.Table.customerManager.customerOnTableList;
        game.WaitUntil(() => guests.Exists(guest => guest.orderId.Contains("T0_A1")), 20).Wait(0.5f);
        // The sentence must not have changed, or the bar could have been placed afresh by a new
        // step instead of moving off the shake machine during this one.
        Assert.Equal(GameConstants.tutorialText0[4], game.LessonText);
        var bar = Pictures(Tutorial.instance!.dialogueBar).ToArray();
        var shakes = Pictures(game.Find("Shake Machine")).Concat(game.Find("Stations").Children
            .Where(node => node.Name.StartsWith("Shake Holder", StringComparison.Ordinal)).SelectMany(Pictures)).ToArray();
        Assert.NotEmpty(shakes);
        Assert.DoesNotContain(bar, picture => shakes.Any(shake => Overlap(picture, shake)));
    }

    [Fact]
    public void Outside_a_dialog_the_whole_scene_is_dimmed_but_the_highlight()
    {
        using var game = Show("crab").Wait(1);
        Assert.True(Tutorial.instance!.bgForTutorial.Get<Spotlight>().Spared.IsEmpty);
    }

    static Headless TargetScreen(int level)
    {
        // With level - 1 levels done, the asked level is the next to play: TargetScreen(3) opens
        // the map after two.
        var game = new Headless().WithLevelsDone(level - 1).Set(GameConstants.totalCoins, 300).WithMapLessonsDue().OpenMap().Wait(3);
        // The target screen may have opened by itself during the three seconds; the level is
        // tapped only if it has not.
        return game.IsActive("Target Screen") ? game : game.Tap($"Level {level}");
    }

    /// <summary>
    /// Climbs the parents until one has a name ending in " Dimmer" and returns the node directly
    /// beneath it, or null when the root is reached. From a button in a panel under "Shop Dimmer"
    /// it returns the panel.
    /// </summary>
    static Node? DialogOf(Node node) =>
        node.Parent is not { } parent ? null : parent.Name.EndsWith(" Dimmer", StringComparison.Ordinal) ? node : DialogOf(parent);

    /// <summary>
    /// Hidden or fully transparent nodes are left out, so the result may be empty. Bounds are local
    /// to a node, and the world matrix makes rectangles of different nodes comparable.
    /// </summary>
    static IEnumerable<Area> Pictures(Node node) => node.Subtree()
        .Where(part => part.ActiveInTree && part.Opacity > 0)
        .SelectMany(part => part.Components.OfType<Graphic>())
        .Select(picture => picture.Bounds.Transform(picture.Node.WorldMatrix));

    /// <summary>
    /// Clipping by the outer area must change nothing: a span from -5 to 10 is cut to 0 to 10 by a
    /// canvas that begins at 0, so it is not within.
    /// </summary>
    static bool Within(Area inner, Area outer) => inner.Intersect(outer) == inner;

    static bool Overlap(Area one, Area other) => !one.Intersect(other).IsEmpty;
}
