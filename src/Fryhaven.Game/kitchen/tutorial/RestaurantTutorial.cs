namespace Fryhaven.Game.Kitchen;

/// <summary>The lesson sequencer. A restaurant's tutorial derives from it and lists its <see cref="Lessons"/>.</summary>
internal abstract class RestaurantTutorial : Tutorial
{
    const int StepsAhead = 2;

    Lesson[]? lessons;
    Dictionary<string, Lesson>? lessonsById;

    /// <summary>The lesson whose step was shown last, that step and the frame in which it was shown.</summary>
    (Lesson Lesson, LessonStep Step, long Frame)? shown;

    /// <summary>Whether the cupcake, candy and pause steps can show in this restaurant.</summary>
    protected virtual bool TeachesCommonSteps => false;

    /// <summary>Whether a sequence frees its objects even when no customer has begun it yet.</summary>
    protected virtual bool FreesObjectsEarly => false;

    protected abstract Lesson[] Lessons();

    Lesson[] InOrder => lessons ??= Lessons();

    Dictionary<string, Lesson> LessonsById => lessonsById ??= InOrder.ToDictionary(lesson => lesson.Id);

    /// <summary>The restaurant's lessons. They need no scene, except for what their steps do when they show.</summary>
    public IReadOnlyList<Lesson> All => Lessons();

    /// <summary>The stoves that the dish lessons spare from burning, each with the levels of its lessons.</summary>
    public StoveTutorialData[] StovesSparedOnTheirLevels() =>
    [
        .. Lessons().Where(lesson => lesson is { SparesStoveFromTheStart: true, Stove: not null })
            .GroupBy(lesson => StoveOf(objectsForTutorial[lesson.Stove!.Value.Object]!).Name)
            .Select(stove => new StoveTutorialData(stove.Key, [.. stove.Select(lesson => lesson.Stove!.Value.Level)])),
    ];

    /// <summary>The stove that a lesson's stove object stands for: itself, or its parent where it is the cooking place.</summary>
    protected virtual Node StoveOf(Node stoveObject) => stoveObject;

    public override void sendIDForTutorial(string id)
    {
        if (TeachesCommonSteps) CommonTutorialForAllTables(id);
        if (OpenLesson(id) is not { } lesson) return;

        if (lesson.IsSequence && tutorialCallFromCustomer && Store.GetInt(id, 0) == 0) Restart(lesson);

        var mayGoOn = !lesson.IsSequence || tutorialCallFromCustomer || !lesson.Steps[0].IsDue;
        if (mayGoOn || FreesObjectsEarly) Array.ForEach(lesson.Touchable, TurnOnObjectRaycast);
        if (!mayGoOn || WaitsForItsTap(lesson) || Array.Find(lesson.Steps, step => step.IsDue) is not { } next) return;

        Play(next, StepsAfter(lesson, next), [.. lesson.Steps.Select(step => step.At).Distinct()]);
        shown = (lesson, next, Clock.Frame);
        if (lesson.IsDoneWith(next)) Store.SetInt(lesson.DoneKey!, 1);
    }

    /// <summary>
    /// A step of the lesson has just been shown, in this frame, and still stands. The kitchen may ask for the lesson again
    /// at once, as a bake that fills two plates asks once for each plate, and that would show the next step over it before
    /// anyone saw it. A later ask moves the lesson on as ever: by then the step may have been done some other way.
    /// </summary>
    bool WaitsForItsTap(Lesson lesson) =>
        shown is var (onShow, step, frame) && onShow == lesson && frame == Clock.Frame && bgForTutorial.Active
        && PointedAt is { } target && target == objectsForTutorial.ElementAtOrDefault(step.At);

    public override bool HasStepToShow(string id) => OpenLesson(id)?.Steps.Any(step => step.IsDue) ?? false;

    Lesson? OpenLesson(string id)
    {
        return LessonsById.TryGetValue(id, out var lesson) && currentLevel <= lesson.Gate ? lesson : null;
    }

    // Where the player's hand goes next: the objects of the coming steps of this lesson and of the lessons after it.
    int[] StepsAfter(Lesson lesson, LessonStep step) =>
    [
        .. InOrder.SkipWhile(other => other != lesson).Where(other => currentLevel <= other.Gate)
            .SelectMany(other => other.Steps).SkipWhile(other => other != step).Skip(1)
            .Where(other => other.IsDue && other.At != step.At).Select(other => other.At).Distinct().Take(StepsAhead),
    ];

    // The last flag is kept: it is set together with the done key, which ends the restarts.
    void Restart(Lesson lesson)
    {
        foreach (var step in lesson.KeepsLastFlag ? lesson.Steps[..^1] : lesson.Steps) Store.SetInt(step.Flag, 0);
        if (lesson.Stove is not var (index, level)) return;

        var stove = StoveOf(objectsForTutorial[index]!).Name;
        Store.SetInt(stove + GameConstants.playtutorial, 1);
        Store.SetInt(GameConstants.Onceplayedtutorial + stove + level, 1);
    }
}
