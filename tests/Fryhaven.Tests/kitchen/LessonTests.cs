/*
 * Plays the tutorial lessons in a headless game and checks which sentence shows, what makes it
 * give way, and when it stays away for good. A test opens a level, follows the lesson to a known
 * sentence, and goes on by tapping where the lesson points. LessonText is null while no step is on
 * show, which covers both a finished lesson and a step that still waits for its object. What has
 * been learnt is kept in the store, so it outlasts leaving the level.
 */
namespace Fryhaven.Tests;

public class LessonTests
{
    /// <summary>
    /// Steps are named by their index in this array, so reordering the texts would change what the
    /// numbers in the tests mean.
    /// </summary>
    static readonly string[] Says = GameConstants.tutorialText0;

    /// <summary>
    /// The arrays give the order in which the sentences appear, which is not that of the indices:
    /// level 5 shows sentence 6 before sentence 4.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 4 })]
    [InlineData(2, new[] { 1, 2, 3, 4 })]
    [InlineData(5, new[] { 1, 2, 3, 6, 4 })]
    public void Following_the_hand_serves_the_taught_dish_and_the_lesson_never_returns(int level, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // Between two steps the text is null until the next object is ready, so reading it at
            // once would fail.
            game.WaitUntil(() => game.LessonText is not null);
            Assert.Equal(Says[sentence], game.LessonText);
            game.TapAsTaught();
        }
        // Level 1 opens with the shake, sentence 0, before it goes on to the donut, so the count
        // must reach 2 there and 1 on the other levels.
        game.WaitUntil(() => game.Table.customersInOut >= (level == 1 ? 2 : 1));
        Assert.True(game.Table.currentCoins > 0);

        // Ten seconds on the same level without a sentence show that the lesson is done with, and
        // the tappable donut that nothing blocks the kitchen any more.
        Assert.Null(game.Quit().OpenLevel(level).Wait(10).LessonText);
        Assert.True(game.CanTap("Donut"));
    }

    [Fact]
    public void A_guest_who_orders_a_dish_already_learnt_leaves_the_step_on_show()
    {
        using var game = Headless.InLevel(1).FollowLessonTo(Says[2]);
        game.WaitUntil(() => game.Guests().Any(guest => guest.isWaiting && guest.orderId.Contains("T0_A1"))).Wait(1);
        Assert.Equal(Says[2], game.LessonText);
        // The tap leads from sentence 2 straight to 4, as in the usual order of level 1, so the
        // guest's order has not added a step.
        Assert.Equal(Says[4], game.TapAsTaught().WaitUntil(() => game.LessonText is not null).LessonText);
    }

    [Fact]
    public void A_lesson_left_half_way_begins_again()
    {
        // Level 5 begins with sentence 1. Breaking off at sentence 6 must lead back there and not
        // to the step last seen, and the lesson must then run on to its last sentence.
        using var game = Headless.InLevel(5).FollowLessonTo(Says[6]).Kill().OpenLevel(5);
        Assert.Equal(Says[1], game.WaitUntil(() => game.LessonText is not null).LessonText);
        game.FollowLessonTo(Says[4]);
    }

    [Fact]
    public void A_step_waits_out_of_sight_for_its_object_and_then_blocks_everything_else()
    {
        // The step has chosen its object while its text is still hidden, which is the state
        // checked first.
        using var game = Headless.InLevel(1).WaitUntil(() => Tutorial.instance!.PointedAt is not null);
        Assert.Null(game.LessonText);

        // This tap falls beside the highlighted object, so it must neither end the step nor reach
        // the scene.
        game.WaitUntil(() => game.LessonText is not null).Tap(640, 100).Wait(1);
        Assert.Equal(Says[0], game.LessonText);
        Assert.False(game.CanTap("Pause Button"));
    }

    [Fact]
    public void Two_taps_anywhere_read_the_lesson_on_likes()
    {
        using var game = Headless.InLevel(6).FollowLessonTo(Says[10]);
        Assert.Equal(Says[11], game.Tap(1000, 600).LessonText);
        Assert.Null(game.Tap(1000, 600).LessonText);
    }

    /// <summary>
    /// Food put on before a lesson stands still while the lesson takes its taps away, and burns on its own beat once the
    /// lesson lets go.
    /// </summary>
    [Fact]
    public void Food_that_a_lesson_keeps_out_of_reach_does_not_burn_until_the_lesson_lets_go()
    {
        using var game = Headless.InLevel(211).FollowLessonTo(GameConstants.tutorialTextTable7[2]).TapAsTaught();
        var fryer = game.Find("Dango Fryer 1").Get<Stove>();
        game.Tap("Dango").FollowLessonTo(GameConstants.tutorialTextTable7[6]).WaitUntil(() => fryer.itemOnStove is { isCooked: true });
        // If the step pointed at this fryer, its food would be within reach and the test would
        // prove nothing.
        Assert.NotSame(fryer.Node, Tutorial.instance!.PointedAt);

        // Twenty seconds past the burning time, food whose beat went on would have burnt long ago.
        game.Wait(fryer.timeOfStoveForBurn + 20);
        Assert.Equal(GameConstants.tutorialTextTable7[6], game.LessonText);
        Assert.False(fryer.itemOnStove!.isBurnt);

        // Plays the remaining steps until the fryer takes taps again; the cap of 20 ends the loop
        // if the lesson does not let go.
        for (var taps = 0; taps < 20 && Tutorial.instance.HoldsTapsAwayFrom(fryer.Node); taps++) game.TapAsTaught().Wait(0.5f);
        // An empty stove passes as well, since one of the taught taps may have taken the food off.
        game.WaitUntil(() => fryer.itemOnStove is null or { isBurnt: true }, fryer.timeOfStoveForBurn + 1);
    }

    [Fact]
    public void The_bin_lesson_empties_the_fryer_and_the_plate()
    {
        using var game = Headless.InLevel(9).FollowLessonTo(Says[12]);
        Assert.True(Tutorial.instance!.dialogueBar.Active); // although the bar is switched off
        game.FollowLessonTo(Says[14]).TapAsTaught().Tap("Donut Plate 1");
        Assert.Equal(Says[15], game.LessonText);

        Assert.Null(game.TapAsTaught().Wait(1).LessonText);
        Assert.True(game.Fryer(2).isFree && !game.Plate().isMainItemPlaced);
    }

    [Theory]
    [InlineData(5, 2, "CollectLike")]
    [InlineData(8, 2, "BurnTrashTutorial")]
    public void Another_star_played_before_a_lessons_level_leaves_the_lesson_for_it(int level, int star, string step)
    {
        using var game = Headless.InLevel(level, star).Wait(8);
        // The step's key is written when the lesson starts, so its absence means the lesson is
        // still to come.
        Assert.False(Store.Has(step));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void Missing_level_8_suggests_an_upgrade_only_while_that_step_can_show(int levelsFinished, bool suggests)
    {
        using var game =
            new MadeUpStar("T0_A1") { Level = 8, Time = 3, Stored = [(GameConstants.levelNumber, levelsFinished)] }.Open();
        var screen = game.Table.uiManager;
        // Either the lesson or a warning dialog may come first, depending on the case, so the wait
        // ends on whichever shows.
        game.WaitUntil(() => game.LessonText is not null || screen.warningDialogue.Any(dialog => dialog.ActiveInTree));
        Assert.Equal(suggests ? Says[9] : null, game.LessonText);
        // After the suggestion, the dialog of the failed level comes up once the taught tap has
        // been made.
        if (suggests) game.TapAsTaught().WaitUntil(() => screen.gameComplete.levelFailDialogue.ActiveInTree);
    }

    [Fact]
    public void Level_20_leads_to_the_boosters_of_the_pause_dialog_once()
    {
        using var game = Headless.InLevel(20).FollowLessonTo(GameConstants.pauseButtonBoostTutorialText2).Wait(1);
        // Grown on real time though the game is paused; beside the wide dialog the bar is smaller than elsewhere.
        Assert.InRange(Tutorial.instance!.dialogueBar.Scale.X, 0.65f, 1);
        game.TapAsTaught().Tap("Continue").Wait(1);

        game.Quit().OpenLevel(20).Wait(6);
        Assert.False(Tutorial.instance!.dialogueBar.Active);
    }

    [Fact]
    public void A_map_step_shows_once_and_ends_with_a_tap_on_its_button()
    {
        // A bare root with the overlay and one button is enough: the plate step points at the
        // object in slot 3, so the button is put there.
        using var game = new Headless().Prepare().Open(root =>
            TutorialOverlay.Add<Tutorial>(root).objectsForTutorial[3] = root.Button("OK", Hue.Green, default, null).Node);
        Tutorial.instance!.sendIDForTutorial("plateUpgradeTutorial");
        Assert.Equal("Upgrade Plates", game.LessonText);
        Assert.Null(game.Tap("OK").LessonText);

        Tutorial.instance.sendIDForTutorial("plateUpgradeTutorial2");
        Assert.Null(game.LessonText);
    }
}
