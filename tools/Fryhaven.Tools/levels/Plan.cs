namespace Fryhaven.Tools;

public enum Target { Coins, Dishes, Likes }

public enum SideTarget { None, NobodyAngry, NothingBurnt, NothingBinned }

/// <summary>What the level author is told about a restaurant. Its dishes, prices and unlock levels come from its scene.</summary>
/// <param name="Number">The restaurant's number.</param>
/// <param name="Effort">
/// The taps a second that a third star asks for, at some levels; the levels between are blended.
/// First and second stars ask for less, and so does a level with a new dish.
/// </param>
public sealed record Plan(int Number, params (int Level, float TapsPerSecond)[] Effort)
{
    /// <summary>The first stars that are not left to the author, by level.</summary>
    public Dictionary<int, Script> FirstStars { get; init; } = [];

    /// <summary>
    /// Dishes held back until a level of their own, where the kitchen is whole from the start: the product and its first level.
    /// </summary>
    public Dictionary<string, int> Brings { get; init; } = [];

    /// <summary>The share of the customers who order a second and a third dish, at the first level and at the last.</summary>
    public (float First, float Last) Appetite { get; init; } = (0.5f, 0.8f);

    /// <summary>The first level whose second and third stars may carry a side target.</summary>
    public int SideTargetsFrom { get; init; } = 11;

    /// <summary>Whose turn it is among the side targets at a level: the first that a lesson has explained by then, from it on.</summary>
    public Func<int, int> SideTargetTurn { get; init; } = level => level / 2 + level / 6;

    public float EffortAt(int level)
    {
        var after = Array.FindIndex(Effort, point => point.Level >= level);
        if (after <= 0) return after == 0 ? Effort[0].TapsPerSecond : Effort[^1].TapsPerSecond;
        var (from, to) = (Effort[after - 1], Effort[after]);
        return float.Lerp(from.TapsPerSecond, to.TapsPerSecond, (float)(level - from.Level) / (to.Level - from.Level));
    }
}

/// <summary>
/// A first star that carries a lesson. It has no clock and no side target, either of which could cut the lesson short.
/// </summary>
/// <param name="Teaches">The first customers, each with one order.</param>
public sealed record Script(params string[] Teaches)
{
    public Target Target { get; init; } = Target.Dishes;
    public int Customers { get; init; } = 12;

    /// <summary>Every customer orders one of the taught dishes, and nothing else.</summary>
    public bool OnlyThose { get; init; }

    /// <summary>The target as a share of all that the customers bring.</summary>
    public float Share { get; init; } = 0.65f;
}
