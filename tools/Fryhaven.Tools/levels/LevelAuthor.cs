namespace Fryhaven.Tools;

/// <summary>Turns a restaurant's plan into its stars. The same plan and scene always give the same stars.</summary>
public sealed class LevelAuthor
{
    const int LastLevelWithKeyOnFirstStar = 9;

    // The counter fills slowly at first, and whoever is still there when the clock ends pays nothing.
    const int LostSeconds = 22;

    // No customer can come, be served and leave in under ten seconds, and there are four places.
    const float MostCustomersPerSecond = 0.4f;

    static readonly float[] EffortOfStar = [0.7f, 0.85f, 1];
    static readonly float[] ShareOfStar = [0.7f, 0.8f, 0.88f];
    static readonly int[] KeyStars = [1, 2, 1, 3, 2];

    readonly Plan plan;
    readonly Restaurant restaurant;
    readonly List<Way> menu;

    /// <summary>Needs a prepared stage on which nothing has been upgraded.</summary>
    /// <param name="plan">The restaurant's own plan unless given.</param>
    public LevelAuthor(Restaurant restaurant, Plan? plan = null)
    {
        this.restaurant = restaurant;
        this.plan = plan ?? Plans.All.Single(plan => plan.Number == restaurant.Number);
        var scene = new Node(restaurant.SceneName);
        restaurant.Build(scene);
        menu = [.. new Cookbook(scene, restaurant.Number).Menu
            .Select(way => way with { FromLevel = Math.Max(way.FromLevel, this.plan.Brings.GetValueOrDefault(way.Product)) })
            .OrderBy(way => way.FromLevel)];
    }

    public IEnumerable<Star> Stars => Enumerable.Range(restaurant.FirstLevel, restaurant.LastLevel - restaurant.FirstLevel + 1)
        .SelectMany(level => Enumerable.Range(1, 3).Select(number => Write(level, number)));

    /// <summary>
    /// The level file of some restaurants, one after the other. Entry 0 of its table is a filler, so that a level's entry is its
    /// number less the restaurant's offset: a regular restaurant's first level is entry 1, and the event levels are their own entries.
    /// </summary>
    /// Levels that no restaurant of the text holds yet stand empty, so that the entries of those after them stay in place.
    public static string ToJson(IEnumerable<LevelAuthor> authors)
    {
        List<string> levels = [];
        foreach (var author in authors)
        {
            var first = author.restaurant.FirstLevel - author.restaurant.LevelOffset;
            for (var missing = levels.Count + 1; missing < first; missing++) levels.Add($"    \"Level {missing}\": {{}}");
            levels.AddRange(author.Stars.GroupBy(star => star.Level).Select(stars =>
                $"    \"Level {stars.Key}\": {{\n{string.Join(",\n", stars.Select(star => star.ToJson(author.restaurant.Number)))}\n    }}"));
        }
        return $"{{\n  \"Levels\": {{\n    \"None\": {{}},\n{string.Join(",\n", levels)}\n  }}\n}}\n";
    }

    Star Write(int level, int number)
    {
        var script = number == 1 ? plan.FirstStars.GetValueOrDefault(level) : null;
        var progress = (float)(level - restaurant.FirstLevel) / (restaurant.LastLevel - restaurant.FirstLevel);
        var hasNewDish = level > restaurant.FirstLevel && menu.Exists(way => way.FromLevel == level);
        var effort = plan.EffortAt(level) * EffortOfStar[number - 1] * (hasNewDish ? 0.9f : 1);

        var target = script?.Target ?? Taught(level + number, kind => (Target)(kind % 3), kind => Syllabus.Allows(level, kind));
        if (!Syllabus.Allows(level, target))
            throw new PlayException($"The plan of restaurant {restaurant.Number} asks for {target} at level {level} star "
                + $"{number}, before the lesson of level {Syllabus.LessonFor(target)} that teaches it");
        var isTimed = script is null && (level + number / 3 * (level / 2)) % 3 != number - 1;
        var hasSideTarget = script is null && level >= plan.SideTargetsFrom && number > 1 && (level + number) % 2 == 0;
        var side = hasSideTarget
            ? Taught(plan.SideTargetTurn(level), kind => (SideTarget)(1 + kind % 3), kind => Syllabus.Allows(level, kind))
            : SideTarget.None;

        var seconds = isTimed ? 5 * (int)MathF.Round(12 + 2 * number + 5 * progress) : 0;
        var count = script?.Customers
            ?? (isTimed ? (int)(seconds * MostCustomersPerSecond) + 4 : (int)(12 + 2 * number + 6 * progress));
        var appetite = float.Lerp(plan.Appetite.First, plan.Appetite.Last, progress) + 0.08f * (number - 1);
        var customers = new Waiter(menu, level, new Random(level * 10 + number)).TakeOrders(count, appetite, script);

        var tapsEach = (float)customers.Average(orders => orders.Sum(way => way.Taps));
        var worthEach = (float)customers.Average(orders => Worth(orders, target));
        // Against the clock, a coin target counts on the dearer dishes that upgrades bring.
        if (isTimed && target == Target.Coins) worthEach *= 1 + 0.3f * progress;
        var mustServe = isTimed ? effort * (seconds - LostSeconds) / tapsEach : count * (script?.Share ?? ShareOfStar[number - 1]);
        var goal = (int)(mustServe * worthEach + 0.001f);
        if (target == Target.Coins && script is not { Share: 1 }) goal -= goal % 5;

        var hasKey = number == (level <= LastLevelWithKeyOnFirstStar ? 1 : KeyStars[level % KeyStars.Length]);
        int? teaches = script is { Teaches: [var dish, ..] } ? menu.FindIndex(way => way.Product == dish) : null;
        return new(level, number, target, goal, seconds, Patience(tapsEach / effort, target, side), side, hasKey, teaches,
            customers);
    }

    static Syllabus Syllabus => Syllabus.OfTheGame;

    /// <summary>The kind whose turn it is, or the next in turn where no lesson has explained that one yet.</summary>
    static T Taught<T>(int turn, Func<int, T> kindOf, Func<T, bool> isTaught) where T : struct, Enum =>
        Enumerable.Range(turn, 3).Select(kindOf).FirstOrDefault(isTaught);

    static int Worth(Way[] orders, Target target) => target switch
    {
        Target.Coins => orders.Sum(way => way.Price),
        Target.Dishes => orders.Length,
        _ => 1,
    };

    /// <summary>
    /// Enough for a player who keeps the asked pace at a full counter. It divides by 2 and 3, as smaller orders wait less.
    /// </summary>
    static int Patience(float secondsEach, Target target, SideTarget side)
    {
        var wait = 4 * secondsEach;
        var slack = side == SideTarget.NobodyAngry ? 3.6f : target == Target.Likes ? 3.3f : 2.2f;
        return 6 * Math.Clamp((int)MathF.Round(wait * slack / 6), 10, 25);
    }
}
