/*
 * Checks that a level plan cannot ask for a goal before the lesson that teaches it. One test
 * changes a single star of a real plan and hands it to LevelAuthor; the other asks the Syllabus
 * directly from which level each goal is allowed.
 */
namespace Fryhaven.Tests;

public class LevelAuthorTests
{
    [Theory]
    [InlineData(2, Target.Likes, "asks for Likes at level 2 star 1, before the lesson of level 6")]
    [InlineData(5, Target.Likes, "asks for Likes at level 5 star 1, before the lesson of level 6")]
    [InlineData(6, Target.Likes, null)]
    [InlineData(2, Target.Dishes, null)]
    public void A_plan_that_asks_for_a_goal_before_its_lesson_is_refused(int level, Target target, string? refusal)
    {
        using var game = new Headless().Prepare();
        var donuts = Plans.All.Single(plan => plan.Number == 0);
        // The dictionary is copied before the entry is set, so the plan shared through Plans.All
        // keeps its own stars for other tests.
        var plan = donuts with { FirstStars = new(donuts.FirstStars) { [level] = new() { Target = target } } };
        var author = new LevelAuthor(Restaurant.All[0], plan);

        // The refusal must come from ToJson: the constructor runs outside Assert.Throws, so an
        // exception there would fail the test.
        if (refusal is null) Assert.Equal(target, author.Stars.Single(star => (star.Level, star.Number) == (level, 1)).Target);
        else Assert.Contains(refusal, Assert.Throws<PlayException>(() => LevelAuthor.ToJson([author])).Message);
    }

    [Fact]
    public void The_lessons_say_when_each_goal_may_first_be_asked_for()
    {
        using var game = new Headless().Prepare();
        var syllabus = Syllabus.OfTheGame;

        Assert.Equal(6, syllabus.LessonFor(Target.Likes));
        Assert.Equal([6, 9, 9], [.. new[] { SideTarget.NobodyAngry, SideTarget.NothingBurnt, SideTarget.NothingBinned }
            .Select(side => syllabus.LessonFor(side))]);
        Assert.Null(syllabus.LessonFor(Target.Coins));

        // A goal that no lesson teaches can never be asked for.
        Assert.False(new Syllabus([]).Allows(90, SideTarget.NothingBurnt));
        // Dishes needs no lesson, so even an empty syllabus allows it at level 1, while the side
        // target above is refused at level 90.
        Assert.True(new Syllabus([]).Allows(1, Target.Dishes));
    }
}
