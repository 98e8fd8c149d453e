namespace Fryhaven.Tools;

/// <summary>
/// Stoves: food goes on from its shelf, after what must wait for it on a two-step stove, comes off cooked onto a plate or
/// into its holder, and is binned once burnt.
/// </summary>
public sealed class StoveMoves(Cook cook) : StationMoves(cook)
{
    IEnumerable<Stove> Stoves => Table.stoveManager.stoves.Where(stove => !stove.isLocked);

    IEnumerable<Stove> Cooked => Stoves.Where(stove => stove.itemOnStove is { isCooked: true });

    public override IEnumerable<Move> Urgent() => Cooked.Where(MustNotWait).SelectMany(Rescue);

    public override IEnumerable<Move> Add(string ingredient) => Cooked
        .Where(stove => stove.itemOnStove!.Kind.Name == ingredient && (!RestsInHolder(stove) || HolderFree(stove)))
        .Take(1)
        .Select(stove => new Move(stove.Node));

    public override IEnumerable<Move> PutOn(string ingredient) => Table.itemManager.items.OfType<CookingItem>()
        .Where(item => item.Kind.Name == ingredient && item.Node.ActiveInTree && Table.stoveManager.StoveFor(item) is not null)
        .Select(shelf => new Move(shelf.Node))
        .Concat(FirstSteps(ingredient));

    public override int Cooking(string ingredient) =>
        Stoves.Where(stove => stove.itemOnStove is { isBurnt: false } food && food.Kind.Name == ingredient)
            .Sum(stove => stove.Portions);

    public override IEnumerable<Move> Clear() => Cooked.SelectMany(Rescue);

    public override IEnumerable<Move> Bin() =>
        Stoves.Where(stove => stove.itemOnStove is { isBurnt: true }).Select(stove => new Move(stove.Node));

    bool MustNotWait(Stove stove) => stove.Burninganimantion.Active || Table.sideTarget == GameEconomy.instance.burnStatusNumber;

    /// <summary>A two-step stove for the ingredient waits for its first step, and a stove will take that now.</summary>
    IEnumerable<Move> FirstSteps(string ingredient) => Stoves
        .Where(stove => stove.Kind.Cooks(ingredient))
        .Select(stove => stove.Kind.FirstStep)
        .OfType<string>()
        .Distinct()
        .Where(first => Table.stoveManager.StoveForFirstStep(first) is not null)
        .SelectMany(first => Table.itemManager.items.Where(item =>
            item.Kind is { Route: Route.FirstStep } kind && kind.Name == first && item.Node.ActiveInTree))
        .Select(shelf => new Move(shelf.Node));

    static bool RestsInHolder(Stove stove) => stove.itemOnStove!.Kind.RestsInHolder;

    bool HolderFree(Stove stove) => Table.readyToServeItemHolderManager.HolderFor(stove.itemOnStove!.Kind.Name) is not null;

    /// <summary>Gets cooked food off its stove, laying what must lie under it first.</summary>
    IEnumerable<Move> Rescue(Stove stove)
    {
        var food = stove.itemOnStove!.Kind.Name;
        if (RestsInHolder(stove)) return HolderFree(stove) ? [new(stove.Node)] : [];
        if (Table.plateManager.PlateFor(food) is not null) return [new(stove.Node)];
        return Cook.Plates.Where(plate => plate.Filled.Count == 0 && plate.Slots.Any(slot => slot.Takes == food))
            .SelectMany(plate => Cook.Add(Cook.MainOf(plate)))
            .Take(1);
    }
}
