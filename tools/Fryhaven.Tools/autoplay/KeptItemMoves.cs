namespace Fryhaven.Tools;

/// <summary>Taps on machines that keep what they made for the plates until they are tapped.</summary>
static class KeptItemMoves
{
    /// <summary>The tap that takes an ingredient out of a machine and onto a plate, if a plate takes it now.</summary>
    public static IEnumerable<Move> Plate(Table table, string ingredient) => table.makerManager.makers
        .Where(maker => maker.waitingItem?.Kind.Name == ingredient && table.plateManager.PlateFor(ingredient) is not null)
        .Select(maker => new Move(maker.Node));
}
