/*
 * Turns food resting in holders into taps once a plate can take it, and counts it as under way so
 * the cook starts no surplus.
 */
namespace Fryhaven.Tools;

/// <summary>Holders where cooked food waits: it goes onto the first plate that takes it.</summary>
public sealed class RestingFoodMoves(Cook cook) : StationMoves(cook)
{
    List<ReadyToServeItemHolder> Holders => Table.readyToServeItemHolderManager.readyToServeHolder;

    public override Move? Add(string ingredient)
    {
        if (Cook.PlateFor(ingredient) is null) return null;
        foreach (var holder in Holders)
            if (holder.foodInHolder?.Kind.Name == ingredient) return new(holder.Node);
        return null;
    }

    /// <summary>
    /// With two holders of an ingredient this gives 2, so the cook's PutOn starts no more while
    /// only two plates have room.
    /// </summary>
    public override int Cooking(string ingredient)
    {
        var resting = 0;
        foreach (var holder in Holders)
            if (holder.foodInHolder?.Kind.Name == ingredient) resting++;
        return resting;
    }
}
