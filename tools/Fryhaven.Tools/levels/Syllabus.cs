namespace Fryhaven.Tools;

/// <summary>
/// The level at which each goal is first explained, by the earliest lesson of any restaurant that teaches it. No star may
/// ask for a goal before then: a player who has never been told what a like is cannot collect them.
/// </summary>
public sealed class Syllabus(IEnumerable<Lesson> lessons)
{
    static Syllabus? ofTheGame;

    readonly Dictionary<Goal, int> taughtAt = lessons
        .SelectMany(lesson => lesson.Teaches.Select(goal => (Goal: goal, Level: lesson.Gate)))
        .GroupBy(lesson => lesson.Goal)
        .ToDictionary(lessons => lessons.Key, lessons => lessons.Min(lesson => lesson.Level));

    /// <summary>From the lesson lists of every restaurant.</summary>
    public static Syllabus OfTheGame => ofTheGame ??= new(Restaurant.All.SelectMany(restaurant => restaurant.Lessons()));

    /// <summary>The level of the lesson that a star of this target needs first, or null where it needs none.</summary>
    public int? LessonFor(Target target) => target == Target.Likes ? LevelOf(Goal.Likes) : null;

    public int? LessonFor(SideTarget side) => side switch
    {
        SideTarget.NobodyAngry => LevelOf(Goal.NobodyAngry),
        SideTarget.NothingBurnt => LevelOf(Goal.NothingBurnt),
        SideTarget.NothingBinned => LevelOf(Goal.NothingBinned),
        _ => null,
    };

    /// <summary>A goal that no lesson teaches is never allowed: its lesson is missing.</summary>
    int LevelOf(Goal goal) => taughtAt.GetValueOrDefault(goal, int.MaxValue);

    public bool Allows(int level, Target target) => LessonFor(target) is not { } lesson || level >= lesson;

    public bool Allows(int level, SideTarget side) => LessonFor(side) is not { } lesson || level >= lesson;
}
