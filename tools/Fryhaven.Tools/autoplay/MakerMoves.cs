namespace Fryhaven.Tools;

/// <summary>Machines: started by a tap or by a portion of their ingredient, whenever a place awaits what they make.</summary>
public sealed class MakerMoves(Cook cook) : StationMoves(cook)
{
    List<Maker> Makers => Table.makerManager.makers;

    /// <summary>A machine that keeps what it made until tapped hands it to a plate that takes it now.</summary>
    public override IEnumerable<Move> Add(string ingredient)
    {
        var moves = new List<Move>();
        foreach (var maker in Makers)
            if (maker.waitingItem?.Kind.Name == ingredient && Cook.PlateFor(ingredient) is not null) moves.Add(new(maker.Node));
        return moves;
    }

    public override IEnumerable<Move> PutOn(string ingredient)
    {
        var moves = new List<Move>();
        foreach (var maker in Makers)
            if (maker.plateItem?.Kind.Name == ingredient) Start(maker, moves);
        return moves;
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
        if (!maker.IsIdle) return;
        if (maker.isClickable) moves.Add(new(maker.Node));
        else if (maker.Kind.Takes is { } fuel && Table.itemManager.ShelfOf(fuel) is { } shelf) moves.Add(new(shelf.Node));
    }
}
