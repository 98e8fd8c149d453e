namespace Fryhaven.Tools;

/// <summary>
/// Stoves: food goes on from its shelf, after what must wait for it on a two-step stove, comes off cooked onto a plate or
/// into its holder, and is binned once burnt.
/// </summary>
public sealed class StoveMoves(Cook cook) : StationMoves(cook)
{
    List<Stove> Stoves => Table.stoveManager.stoves;

    public override IEnumerable<Move> Urgent()
    {
        var moves = new List<Move>();
        foreach (var stove in Stoves)
            if (IsCooked(stove) && MustNotWait(stove)) moves.AddRange(Rescue(stove));
        return moves;
    }

    public override IEnumerable<Move> Add(string ingredient)
    {
        foreach (var stove in Stoves)
            if (IsCooked(stove) && stove.itemOnStove!.Kind.Name == ingredient && (!RestsInHolder(stove) || HolderFree(stove)))
                return [new(stove.Node)];
        return [];
    }

    public override IEnumerable<Move> PutOn(string ingredient)
    {
        foreach (var item in Table.itemManager.items)
            if (item is CookingItem food && food.Kind.Name == ingredient && food.Node.ActiveInTree
                && Table.stoveManager.StoveFor(food) is not null)
                yield return new(food.Node);
        foreach (var move in FirstSteps(ingredient)) yield return move;
    }

    public override int Cooking(string ingredient)
    {
        var portions = 0;
        foreach (var stove in Stoves)
            if (IsOpen(stove) && stove.itemOnStove is { isBurnt: false } food && food.Kind.Name == ingredient)
                portions += stove.Portions;
        return portions;
    }

    public override IEnumerable<Move> Clear()
    {
        var moves = new List<Move>();
        foreach (var stove in Stoves)
            if (IsCooked(stove)) moves.AddRange(Rescue(stove));
        return moves;
    }

    public override IEnumerable<Move> Bin()
    {
        var moves = new List<Move>();
        foreach (var stove in Stoves)
            if (IsOpen(stove) && stove.itemOnStove is { isBurnt: true }) moves.Add(new(stove.Node));
        return moves;
    }

    static bool IsOpen(Stove stove) => !stove.isLocked;

    static bool IsCooked(Stove stove) => IsOpen(stove) && stove.itemOnStove is { isCooked: true };

    bool MustNotWait(Stove stove) => stove.Burninganimantion.Active || Table.sideTarget == GameEconomy.instance.burnStatusNumber;

    /// <summary>A two-step stove for the ingredient waits for its first step, and a stove will take that now.</summary>
    IEnumerable<Move> FirstSteps(string ingredient)
    {
        var firsts = new List<string>();
        foreach (var stove in Stoves)
            if (IsOpen(stove) && stove.Kind.Cooks(ingredient) && stove.Kind.FirstStep is { } first && !firsts.Contains(first))
                firsts.Add(first);
        foreach (var first in firsts)
        {
            if (Table.stoveManager.StoveForFirstStep(first) is null) continue;
            foreach (var item in Table.itemManager.items)
                if (item.Kind is { Route: Route.FirstStep } kind && kind.Name == first && item.Node.ActiveInTree)
                    yield return new(item.Node);
        }
    }

    static bool RestsInHolder(Stove stove) => stove.itemOnStove!.Kind.RestsInHolder;

    bool HolderFree(Stove stove) => Table.readyToServeItemHolderManager.HolderFor(stove.itemOnStove!.Kind.Name) is not null;

    /// <summary>Gets cooked food off its stove, laying what must lie under it first.</summary>
    IEnumerable<Move> Rescue(Stove stove)
    {
        var food = stove.itemOnStove!.Kind.Name;
        if (RestsInHolder(stove)) return HolderFree(stove) ? [new(stove.Node)] : [];
        if (Cook.PlateFor(food) is not null) return [new(stove.Node)];
        foreach (var plate in Cook.Plates)
        {
            if (plate.Filled.Count != 0 || !plate.Slots.Any(slot => slot.Takes == food)) continue;
            foreach (var move in Cook.Add(Cook.MainOf(plate))) return [move];
        }
        return [];
    }
}
