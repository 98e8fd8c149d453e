namespace Fryhaven.Tools;

/// <summary>Machines: started by a tap or by a portion of their ingredient, whenever a place awaits what they make.</summary>
public sealed class MakerMoves(Cook cook) : StationMoves(cook)
{
    List<Maker> Makers => Table.makerManager.makers;

    /// <summary>A machine that keeps what it made until tapped hands it to a plate that takes it now.</summary>
    public override Move? Add(string ingredient)
    {
        foreach (var maker in Makers)
            if (maker.waitingItem?.Kind.Name == ingredient && Cook.PlateFor(ingredient) is not null) return new(maker.Node);
        return null;
    }

    public override Move? PutOn(string ingredient)
    {
        foreach (var maker in Makers)
            if (maker.plateItem?.Kind.Name == ingredient && StartOf(maker) is { } move) return move;
        return null;
    }

    public override IEnumerable<Move> Start(Type? dish)
    {
        var moves = new List<Move>();
        foreach (var maker in Makers)
            if (maker.readyToServeItem is { } made && (dish is null || made.GetType() == dish)
                && (maker.cupHolder?.isFree ?? Table.readyToServeItemHolderManager.HolderFor(maker.Makes) is not null))
                Start(maker, moves);
        return moves;
    }

    void Start(Maker maker, List<Move> moves)
    {
        if (StartOf(maker) is { } move) moves.Add(move);
    }

    Move? StartOf(Maker maker) =>
        !maker.IsIdle ? null
        : maker.isClickable ? new(maker.Node)
        : maker.Kind.Takes is { } fuel && Table.itemManager.ShelfOf(fuel) is { } shelf ? new(shelf.Node)
        : null;
}
