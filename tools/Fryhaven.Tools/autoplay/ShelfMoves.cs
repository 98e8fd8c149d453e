namespace Fryhaven.Tools;

/// <summary>Ingredients that go from their shelf straight onto a plate or a held item.</summary>
public sealed class ShelfMoves(Cook cook) : StationMoves(cook)
{
    public override Move? Add(string ingredient) =>
        Table.itemManager.ShelfOf(ingredient) is { Kind.Route: Route.Plate or Route.Holder } shelf ? new(shelf.Node) : null;
}
