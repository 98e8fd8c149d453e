/*
 * Holds the fixed content of the happiness cycle: twelve tasks, four for each of three days, and
 * the quotes that reading tasks can show. Nothing here changes at run time. The rewards of a day
 * add up to 75, then 95, then 115.
 */
namespace Fryhaven.Game.Live;

/// <summary>One small way to relax: sit out a countdown, or read a quote. Its title is part of a stored key.</summary>
internal sealed record HappinessTasks(
    string TaskTitle, int rewardValue, float timeToComplete, Sprite? Picture, bool isquote = false)
{
    /// <summary>
    /// All is grouped by this number and HappinessScreen builds as many cards, so the list's length
    /// must stay a multiple of it: 3 * 4 = 12.
    /// </summary>
    public const int PerDay = 4;

    /// <summary>The three days of the cycle, one after the other.</summary>
    public static readonly IReadOnlyList<HappinessTasks> All =
    [
        new("Take a deep breath", 15, 5, "events/calm-dandelion"),
        new("Read a kind note", 15, 4, "events/calm-letter", isquote: true),
        new("Sip some tea", 20, 8, "events/calm-tea"),
        new("Stretch up to the sun", 25, 10, "events/calm-sun"),

        new("Drink some water", 20, 6, "events/calm-water"),
        new("Open a fortune cookie", 20, 4, "events/calm-cookie", isquote: true),
        new("Rest your eyes", 25, 10, "events/calm-moon"),
        new("Smell the flowers", 30, 12, "events/calm-flower"),

        new("Hum a little tune", 25, 8, "events/calm-bird"),
        new("Read the chef's diary", 25, 4, "events/calm-book", isquote: true),
        new("Watch the clouds", 35, 15, "events/calm-rainbow"),
        new("Find a message in a bottle", 30, 5, "events/calm-bottle", isquote: true),
    ];

    /// <summary>
    /// Kept apart from the tasks, which carry no quote text of their own. A new quote has to fit
    /// the three lines, 1600 wide, that the task dialog gives it.
    /// </summary>
    public static readonly IReadOnlyList<string> Quotes =
    [
        "Good things rise slowly, just like dough.",
        "One burnt pancake never spoiled a whole morning.",
        "A meal tastes twice as good when it is shared.",
        "You are the secret ingredient.",
        "Even the busiest kitchen lets its soup simmer.",
        "Sprinkle kindness on everything. It never runs out.",
        "Every great cook once dropped an egg.",
        "Today is fresh from the oven. Enjoy it warm.",
    ];
}
