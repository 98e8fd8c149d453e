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

    public override Move? Add(string ingredient)
    {
        foreach (var stove in Stoves)
            if (IsCooked(stove) && stove.itemOnStove!.Kind.Name == ingredient && (!RestsInHolder(stove) || HolderFree(stove)))
                return new(stove.Node);
        return null;
    }

    public override Move? PutOn(string ingredient)
    {
        foreach (var food in Foods())
            if (food.Kind.Name == ingredient && food.Node.ActiveInTree && Table.stoveManager.StoveFor(food) is not null)
                return new(food.Node);
        return FirstStep(ingredient);
    }

    List<Item>? shelves;
    int shelfCount;
    readonly List<CookingItem> foods = [];

    /// <summary>
    /// The kitchen's shelves of food for the stove, in their order: sorted out once, as the kitchen is built with its
    /// shelves, and again if they change.
    /// </summary>
    List<CookingItem> Foods()
    {
        var all = Table.itemManager.items;
        if (all == shelves && all.Count == shelfCount) return foods;
        (shelves, shelfCount) = (all, all.Count);
        foods.Clear();
        foreach (var item in all)
            if (item is CookingItem food) foods.Add(food);
        return foods;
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

    /// <summary>
    /// The first tap of a first step that a two-step stove for the ingredient waits for, when a stove will take that now.
    /// </summary>
    Move? FirstStep(string ingredient)
    {
        firsts.Clear();
        foreach (var stove in Stoves)
            if (IsOpen(stove) && stove.Kind.Cooks(ingredient) && stove.Kind.FirstStep is { } first && !firsts.Contains(first))
                firsts.Add(first);
        foreach (var first in firsts)
        {
            if (Table.stoveManager.StoveForFirstStep(first) is null) continue;
            foreach (var item in Table.itemManager.items)
                if (item.Kind is { Route: Route.FirstStep } kind && kind.Name == first && item.Node.ActiveInTree)
                    return new(item.Node);
        }
        return null;
    }

    readonly List<string> firsts = [];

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
