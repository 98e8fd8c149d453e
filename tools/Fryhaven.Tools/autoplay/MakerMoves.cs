namespace Fryhaven.Tools;

/// <summary>Machines: started by a tap or by a portion of their ingredient, whenever a place awaits what they make.</summary>
public sealed class MakerMoves(Cook cook) : StationMoves(cook)
{
    public override IEnumerable<Move> Add(string ingredient) => KeptItemMoves.Plate(Table, ingredient);

    public override IEnumerable<Move> PutOn(string ingredient) =>
        Table.makerManager.makers.Where(maker => maker.plateItem?.Kind.Name == ingredient).SelectMany(Start);

    public override IEnumerable<Move> Start(Type? dish) => Table.makerManager.makers
        .Where(maker => maker.readyToServeItem is { } made && (dish is null || made.GetType() == dish))
        .Where(maker => maker.cupHolder?.isFree ?? Table.readyToServeItemHolderManager.HolderFor(maker.Makes) is not null)
        .SelectMany(Start);

    IEnumerable<Move> Start(Maker maker)
    {
        if (!maker.IsIdle) return [];
        if (maker.isClickable) return [new(maker.Node)];
        return maker.Kind.Takes is { } fuel && Table.itemManager.ShelfOf(fuel) is { } shelf ? [new(shelf.Node)] : [];
    }
}
