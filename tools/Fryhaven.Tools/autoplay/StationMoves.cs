namespace Fryhaven.Tools;

/// <summary>
/// The taps that one kind of station brings to the cook. The cook asks every station in turn, in the order of its list,
/// and a station that has nothing to say for a question keeps the default.
/// </summary>
public abstract class StationMoves(Cook cook)
{
    protected Cook Cook => cook;

    protected Table Table => cook.Table;

    /// <summary>Taps that cannot wait even for a serve, such as food that is about to burn.</summary>
    public virtual IEnumerable<Move> Urgent() => [];

    /// <summary>The first tap that puts an ingredient onto a dish now, or null.</summary>
    public virtual Move? Add(string ingredient) => null;

    /// <summary>
    /// The first tap that starts a portion of an ingredient that takes time, or null; the cook has checked that room
    /// awaits it.
    /// </summary>
    public virtual Move? PutOn(string ingredient) => null;

    /// <summary>How many dishes the portions of an ingredient that are under way will fill.</summary>
    public virtual int Cooking(string ingredient) => 0;

    /// <summary>The taps that start a dish of this kind from nothing, or any dish for null.</summary>
    public virtual IEnumerable<Move> Start(Type? dish) => [];

    /// <summary>Taps that clear the station for what comes next, once the orders have had their turn.</summary>
    public virtual IEnumerable<Move> Clear() => [];

    /// <summary>Taps that throw away what nobody can use, where throwing away costs nothing.</summary>
    public virtual IEnumerable<Move> Bin() => [];
}
