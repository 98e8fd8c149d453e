namespace Fryhaven.Game.Kitchen;

/// <summary>Where a copy of an ingredient goes when the ingredient is tapped.</summary>
public enum Route
{
    Plate,
    Stove,
    Holder,
    Maker,

    /// <summary>Onto a two-step stove, where it waits for the stove's own ingredient.</summary>
    FirstStep,
}

/// <summary>What one ingredient is.</summary>
/// <param name="Name">Its item name, by which recipes, stoves and slots know it.</param>
/// <param name="UpgradeKey">The stored level that picks its look.</param>
public sealed record ItemKind(string Name, string? UpgradeKey, Func<GameEconomy, int> Price)
{
    public Route Route { get; init; } = Route.Plate;

    /// <summary>A sound of its own for the tap on the shelf.</summary>
    public Action<SoundManager>? TapSound { get; init; }

    /// <summary>
    /// The shelf holds one portion: it is away from the moment its copy goes on a stove until that is plated or binned.
    /// </summary>
    public bool HidesWhileAway { get; init; }

    /// <summary>Cooked, or made by a machine, it goes to a holder of its name, and from there onto a plate.</summary>
    public bool RestsInHolder { get; init; }

    /// <summary>
    /// The stored level that picks its look in a dish, where that is the dish's own rather than its own, as icing drawn
    /// to fit each look of its cake.
    /// </summary>
    public string? InDishLooksFollow { get; init; }

    /// <summary>
    /// The stored level of the dish it tops, where it has a set of its own looks drawn for each look of that dish, as a
    /// topping that keeps a donut's glaze in view (<see cref="Looks.ForEachLookOf"/>).
    /// </summary>
    public string? DrawnForLooksOf { get; init; }

    /// <summary>Its look in a dish, from its own stored level.</summary>
    public Sprite InDish(Looks looks, int ownLevel) =>
        InDishLooksFollow is { } key ? looks[Looks.LevelOf(key)]
        : DrawnForLooksOf is { } under ? looks.On(Looks.LevelOf(under), ownLevel)
        : looks[ownLevel];
}

/// <summary>Anything on the counter that is tapped to be used: ingredients, candies and cupcakes.</summary>
public class TappingItems : Component, IPressHandler, IReleaseHandler
{
    public int unlockAtLevel;
    public bool isClickable = true;
    public Node? unlockParticles;

    public void OnPointerDown() => HandManager.handManager?.TapOccur();

    public virtual void OnPointerUp() { }

    /// <summary>Shows the thing from its level on, with a sparkle the first time ever.</summary>
    public virtual void DoActiveItems()
    {
        Node.Active = GameEconomy.instance.levelNumber >= unlockAtLevel;
        var sparkled = "UnlockParticle" + Node.Name;
        if (!Node.Active || unlockParticles is null || Store.GetInt(sparkled, 0) != 0) return;
        Store.SetInt(sparkled, 1);
        unlockParticles.Active = true;
    }
}

/// <summary>An ingredient. The one on the shelf stays there; each tap sends a copy along its route.</summary>
public abstract class Item(ItemKind kind) : TappingItems
{
    public Table table = null!;
    public Looks itemUpgradeRaw = null!, itemUpgradeInPlate = null!;

    /// <summary>A second picture that lies deeper in the dish, such as the lower half of a bun.</summary>
    public Looks? itemUpgradeUnder;

    public int upgradeNumber;
    public int priceOfItem;

    /// <summary>The name it adds to a dish. Only a lesson's decoy differs from its <see cref="Kind"/>.</summary>
    public string nameOfItem = kind.Name;

    public ItemKind Kind { get; } = kind;

    public Image Picture => Node.Get<Image>();

    public void upgradeItems()
    {
        upgradeNumber = Looks.LevelOf(Kind.UpgradeKey);
        Picture.Sprite = itemUpgradeRaw[upgradeNumber];
        setPrice();
        DoActiveItems();
    }

    public virtual void setPrice() => priceOfItem = Kind.Price(GameEconomy.instance);

    public override void OnPointerUp()
    {
        if (!isClickable) return;
        unlockParticles?.Active = false;
        CloseLessonStep();
        Kind.TapSound?.Invoke(SoundManager.instance);
        Node.Bounce(Beats.Tap);
        table.itemManager.Send(Copy());
    }

    /// <summary>A portion of this ingredient, lying where this one lies.</summary>
    public virtual Item Copy()
    {
        setPrice();
        var copy = Node.Clone(Node.Parent!).Get<Item>();
        copy.Node.Name = Node.Name + " Portion";
        copy.Node.Active = true;
        copy.isClickable = false;
        copy.unlockParticles = null;
        return copy;
    }

    /// <summary>Turns a portion into a layer of a dish.</summary>
    public virtual void BecomeLayer()
    {
        Node.KillTweens();
        Picture.KillTweens();
        Picture.Sprite = Kind.InDish(itemUpgradeInPlate, upgradeNumber);
        Picture.Tint = Color.White;
        Picture.TakesTaps = false;
    }

    protected virtual void CloseLessonStep() => table.CloseLessonStep();
}

/// <summary>An ingredient that goes straight onto a plate or a held item.</summary>
internal abstract class AdOns(ItemKind kind) : Item(kind);
