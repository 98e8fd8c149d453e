using System.Linq.Expressions;
using System.Reflection;

namespace Fryhaven.Game.Kitchen;

/// <summary>One row of a restaurant's upgrade table. Every pair is for the first and the second purchase.</summary>
/// <param name="Title">Names the button, and so also a stored key: keep it unique and never change it.</param>
/// <param name="Key">Where the level bought so far, 0 to 2, is stored.</param>
public sealed record Upgrade(string Title, string Key, Looks Pictures, TwoSteps Costs, UpgradeEffect Effect)
{
    /// <summary>The name on its card and in its offer: the title, unless the lessons call the thing otherwise.</summary>
    public string Caption
    {
        get => field ?? Title;
        init;
    }

    /// <summary>It stays locked until this many levels are finished.</summary>
    public int LockedUntil { get; init; }

    /// <summary>
    /// The level that it is for, which its lock names: it opens once the level before is finished. A row that says its lock
    /// holds below one level, or up to and including the level before that, says the same.
    /// </summary>
    public int OpensAt
    {
        get => LockedUntil + 1;
        init => LockedUntil = value - 1;
    }

    /// <summary>The level that the lock names, where that is not simply the next one.</summary>
    public int? LockNames { get; init; }

    /// <summary>From how many finished levels on each step is recommended; null leaves it to the restaurant.</summary>
    public TwoSteps? RecommendedFrom { get; init; }

    /// <summary>With exactly this many levels finished, the first step costs all the player's coins but a few.</summary>
    public (int AtLevel, int CoinsLeft)? SpecialOffer { get; init; }

    /// <summary>The key of the machine that makes this product: its level picks the picture.</summary>
    public string? LooksFollow { get; init; }

    public bool ReportsPurchase { get; init; } = true;

    /// <summary>It keeps its place in the list of buttons, but buys nothing that the kitchen reads: never shown, never sold.</summary>
    public bool IsRetired { get; init; }
}

/// <summary>
/// A number for the first purchase and one for the second. It converts from a pair, or from one number for both.
/// </summary>
public readonly record struct TwoSteps(int First, int Second)
{
    public int this[int level] => level == 0 ? First : Second;

    public static implicit operator TwoSteps((int First, int Second) pair) => new(pair.First, pair.Second);

    public static implicit operator TwoSteps(int both) => new(both, both);
}

/// <summary>What a purchase changes besides the stored level, and so what the detail dialog promises.</summary>
public sealed class UpgradeEffect
{
    Amount? value, burnTime;
    TwoSteps amounts;
    int extraBurnSeconds;
    string? alsoRaises;
    Amount? twin;

    UpgradeEffect() { }

    /// <summary>How many of the thing there are before any purchase; each adds one. Null for a price.</summary>
    public int? FirstCount { get; private init; }

    /// <summary>The detail dialog leaves out the count, as for a machine that always makes one.</summary>
    public bool HidesCount { get; private set; }

    public bool HasValue => value is not null;
    public bool IsTime => FirstCount is not null;

    /// <summary>The price or the time as it stands.</summary>
    public int Value => Read(value);

    public static UpgradeEffect Price(Expression<Func<GameEconomy, int>> price, TwoSteps rise) =>
        new() { value = Amount.Of(price), amounts = rise };

    public static UpgradeEffect Plates(int count = 1) => new() { FirstCount = count };

    public static UpgradeEffect Machine(Expression<Func<GameEconomy, int>> makingTime, TwoSteps gain, int count = 1) =>
        new() { value = Amount.Of(makingTime), amounts = gain, FirstCount = count };

    /// <summary>A stove cooks faster by the gain, and takes the gain and <paramref name="extraBurn"/> longer to burn.</summary>
    public static UpgradeEffect Stove(
        Expression<Func<GameEconomy, int>> cookTime, Expression<Func<GameEconomy, int>> burnTime,
        TwoSteps gain, int count = 1, int extraBurn = 2) => new()
        {
            value = Amount.Of(cookTime),
            burnTime = Amount.Of(burnTime),
            amounts = gain,
            FirstCount = count,
            extraBurnSeconds = extraBurn,
        };

    /// <summary>
    /// The same, where each purchase also brings the level stored under another key up to its own, as a machine that
    /// comes with a plate of its own. A higher level bought there stays.
    /// </summary>
    public UpgradeEffect AlsoRaising(string key)
    {
        var copy = (UpgradeEffect)MemberwiseClone();
        copy.alsoRaises = key;
        return copy;
    }

    public UpgradeEffect WithoutCount()
    {
        var copy = (UpgradeEffect)MemberwiseClone();
        copy.HidesCount = true;
        return copy;
    }

    /// <summary>
    /// The same, where each purchase also changes a second value by as much, as a machine whose level two restaurants share
    /// and each of which keeps its own time.
    /// </summary>
    public UpgradeEffect AlsoChanging(Expression<Func<GameEconomy, int>> other)
    {
        var copy = (UpgradeEffect)MemberwiseClone();
        copy.twin = Amount.Of(other);
        return copy;
    }

    public int ValueAfter(int level) => Value + (IsTime ? -amounts[level] : amounts[level]);

    /// <summary>Applies the purchase that is made at this stored level.</summary>
    public void Apply(int level)
    {
        var change = ValueAfter(level) - Value;
        value?.Set(GameEconomy.instance, Value + change);
        twin?.Set(GameEconomy.instance, Read(twin) + change);
        burnTime?.Set(GameEconomy.instance, Read(burnTime) + amounts[level] + extraBurnSeconds);
        if (alsoRaises is { } other && Store.GetInt(other, 0) <= level) Store.SetInt(other, level + 1);
    }

    static int Read(Amount? amount) => amount?.Get(GameEconomy.instance) ?? 0;

    /// <summary>
    /// One of the economy's numbers, read and written through its property's own accessors. The expression only names the
    /// property: it is never compiled, and nothing is invoked by reflection, so no code is made while the game runs. The later
    /// restaurants keep their numbers in static classes of the economy, and the event restaurants share static ones, whose
    /// properties need no instance.
    /// </summary>
    sealed record Amount(Func<GameEconomy, int> Get, Action<GameEconomy, int> Set)
    {
        public static Amount Of(Expression<Func<GameEconomy, int>> access)
        {
            var property = (PropertyInfo)((MemberExpression)access.Body).Member;
            if (!property.GetMethod!.IsStatic)
                return new(property.GetMethod.CreateDelegate<Func<GameEconomy, int>>(),
                    property.SetMethod!.CreateDelegate<Action<GameEconomy, int>>());
            var (get, set) = (property.GetMethod.CreateDelegate<Func<int>>(), property.SetMethod!.CreateDelegate<Action<int>>());
            return new(_ => get(), (_, value) => set(value));
        }
    }
}
