namespace Fryhaven.Game.Kitchen;

/// <summary>What ends the step on show.</summary>
public enum StepEnd
{
    /// <summary>A tap on the highlighted object.</summary>
    TapTarget,

    /// <summary>A tap on the dimmed screen: the step only tells the player something.</summary>
    TapAnywhere,

    /// <summary>A tap on the dimmed screen, which acts as a button for this step.</summary>
    TapButton,

    /// <summary>The game itself; taps do nothing.</summary>
    Wait,
}

/// <summary>What a star may ask of the player that needs explaining first. Coins and dishes explain themselves.</summary>
public enum Goal { Likes, NobodyAngry, NothingBurnt, NothingBinned }

/// <summary>One sentence over one highlighted object, shown while the stored <paramref name="Flag"/> is 0.</summary>
/// <param name="At">An index into <see cref="Tutorial.objectsForTutorial"/>.</param>
public sealed record LessonStep(string Flag, string Text, int At)
{
    /// <summary>Shows the sentence even where the dialogue bar is switched off.</summary>
    public bool AlwaysSpeaks { get; init; }

    public bool HidesHand { get; init; }

    /// <summary>The flag is not written, so the step shows every time it is asked for.</summary>
    public bool Repeats { get; init; }

    /// <summary>The step goes away by itself after a few seconds.</summary>
    public bool TimesOut { get; init; }

    /// <summary>Showing it marks the lesson done, though a step may follow: a player who leaves then does not start again.</summary>
    public bool Finishes { get; init; }

    public StepEnd Ends { get; init; }
    public Action? Before { get; init; }
    public Action? After { get; init; }

    public bool IsDue => Store.GetInt(Flag, 0) == 0;
}

/// <summary>
/// What a restaurant teaches under one id. The kitchen sends the id again at each stage of the dish, and each time the
/// next of the <see cref="Steps"/> shows.
/// </summary>
public sealed class Lesson
{
    Lesson(string id, int gate, int[] touchable, LessonStep[] steps) =>
        (Id, Gate, Touchable, Steps) = (id, gate, touchable, steps);

    public string Id { get; }

    /// <summary>The lesson is over for a player who has finished a level above this one.</summary>
    public int Gate { get; }

    /// <summary>The objects that take taps again once the lesson runs.</summary>
    public int[] Touchable { get; }

    public LessonStep[] Steps { get; }

    /// <summary>Only a customer's order begins a sequence, and begins it again while it is unfinished.</summary>
    public bool IsSequence { get; private init; }

    /// <summary>The object of the stove on which the lesson's dish must not burn, and the number of that record.</summary>
    public (int Object, int Level)? Stove { get; private init; }

    /// <summary>The key that is set with the last step, by which the kitchen knows that the dish has been taught.</summary>
    public string? DoneKey { get; private init; }

    /// <summary>The goals that no star may ask for before this lesson's level.</summary>
    public Goal[] Teaches { get; private init; } = [];

    /// <summary>It teaches a dish, a drink or a machine, which opens on its level, rather than something about the game.</summary>
    public bool TeachesAThing { get; private init; } = true;

    /// <summary>Its stove is spared from the start of its level, and not only once the lesson begins.</summary>
    public bool SparesStoveFromTheStart { get; private init; }

    /// <summary>
    /// A beginning order clears every flag but the last, which is set with the done key. A lesson of one step clears that
    /// one too: a player who saw it without its key being set sees it again.
    /// </summary>
    public bool KeepsLastFlag { get; private init; } = true;

    /// <summary>Whether showing this step marks the lesson done.</summary>
    public bool IsDoneWith(LessonStep step) => DoneKey is not null && (step.Finishes || ReferenceEquals(step, Steps[^1]));

    /// <summary>The flags that a player who has been through it has.</summary>
    public IEnumerable<string> Flags => Steps.Where(step => !step.Repeats).Select(step => step.Flag).Append(DoneKey).OfType<string>();

    public static Lesson Sequence(string id, int gate, int[] touchable, (int Object, int Level)? stove, LessonStep[] steps) =>
        new(id, gate, touchable, steps) { IsSequence = true, Stove = stove, DoneKey = id };

    /// <summary>
    /// The sequence that teaches a dish on one level: it frees all that its steps point at, unless told which objects it
    /// frees, and spares the stove's first portion. An object left out takes taps only once its own step shows.
    /// </summary>
    public static Lesson Dish(string id, int level, int? stove, LessonStep[] steps, int[]? frees = null) =>
        new(id, level, frees ?? [.. steps.Select(step => step.At)], steps)
        {
            IsSequence = true,
            Stove = stove is { } at ? (at, level) : null,
            DoneKey = id,
            SparesStoveFromTheStart = true,
        };

    /// <summary>A single step that asks for a tap on a dish or a machine, which is freed even if the step is over.</summary>
    public static Lesson OneTap(string id, int gate, LessonStep step, string? marksDone = null) =>
        new(id, gate, [step.At], [step]) { DoneKey = marksDone };

    /// <summary>
    /// A single step that a customer's order begins, as a sequence: the kitchen's own sends show it only once an order has,
    /// and showing it marks it done.
    /// </summary>
    public static Lesson OrderedTap(string id, int gate, LessonStep step) =>
        new(id, gate, [step.At], [step]) { IsSequence = true, DoneKey = id, KeepsLastFlag = false };

    /// <summary>A single step about the game rather than a dish, asked for by its flag unless an id is given.</summary>
    public static Lesson Remark(int gate, LessonStep step, string? id = null, Goal[]? teaches = null) =>
        new(id ?? step.Flag, gate, [], [step]) { TeachesAThing = false, Teaches = teaches ?? [] };
}
