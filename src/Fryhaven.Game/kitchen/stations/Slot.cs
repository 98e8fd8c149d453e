namespace Fryhaven.Game.Kitchen;

/// <summary>One row of what a plate or a held item takes. Rows with the same number exclude each other.</summary>
/// <param name="Number">0 is a plate's main item; 1 to 4 are add-ons, which need the main item first.</param>
/// <param name="Takes">The item name of the ingredient.</param>
public sealed record Slot(int Number, string Takes)
{
    public const int Main = 0;

    /// <summary>Ingredients that must be on the dish already.</summary>
    public string[] Needs { get; init; } = [];

    /// <summary>Ingredients that must not be on the dish.</summary>
    public string[] Without { get; init; } = [];

    /// <summary>The item names it adds to the dish's list, where that is not just the ingredient's own.</summary>
    public string[]? Lists { get; init; }

    /// <summary>It adds nothing to the price: another layer pays for it.</summary>
    public bool IsFree { get; init; }

    /// <summary>Deeper layers are drawn first.</summary>
    public int Depth { get; init; } = Number;

    /// <summary>The depth of the ingredient's second picture, if it has one.</summary>
    public int UnderDepth { get; init; } = -1;

    /// <summary>Sent just before the ingredient lands.</summary>
    public Cue[] Cues { get; init; } = [];

    /// <summary>Whether it can still be filled on a dish that holds these rows.</summary>
    public bool IsOpenAfter(IReadOnlyList<Slot> filled)
    {
        bool Holds(string itemName) => filled.Any(slot => slot.Takes == itemName);
        return filled.All(other => other.Number != Number) && Needs.All(Holds) && !Without.Any(Holds);
    }
}

/// <summary>What plates and ready items have in common.</summary>
public abstract record DishKind
{
    /// <summary>Its own item name.</summary>
    public required string Name { get; init; }

    /// <summary>The stored level that picks its look and opens more places for it.</summary>
    public required string UpgradeKey { get; init; }

    public Slot[] Slots { get; init; } = [];

    /// <summary>The kind of dish under which challenges count it.</summary>
    public string MainItemName { get; init; } = "";

    /// <summary>The bounce when an ingredient lands.</summary>
    public Beat[] Landing { get; init; } = Beats.Landing;

    /// <summary>Sent when it has reached a customer or the bin.</summary>
    public Cue[] OnServed { get; init; } = [];
}
