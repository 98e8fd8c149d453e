namespace Fryhaven.Tools;

/// <summary>Holders where cooked food waits: it goes onto the first plate that takes it.</summary>
public sealed class RestingFoodMoves(Cook cook) : StationMoves(cook)
{
    IEnumerable<ReadyToServeItemHolder> Resting(string ingredient) => Table.readyToServeItemHolderManager.readyToServeHolder
        .Where(holder => holder.foodInHolder?.Kind.Name == ingredient);

    public override IEnumerable<Move> Add(string ingredient) => Table.plateManager.PlateFor(ingredient) is null
        ? []
        : Resting(ingredient).Take(1).Select(holder => new Move(holder.Node));

    public override int Cooking(string ingredient) => Resting(ingredient).Count();
}
