namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Anything a customer can be served: it gathers ingredients in slots, knows its product and price, and can be binned.
/// </summary>
public abstract class OrderServingScript(DishKind dish) : Component, IPressHandler, IReleaseHandler
{
    /// <summary>Quick taps are this close together.</summary>
    public const float DiscardWindowSeconds = 0.4f;

    public Table table = null!;
    public Node parentOfItems = null!;
    public Node? trail;

    public List<string> orderNames = [];
    public string idOfProduct = "";
    public int priceOfServingItem;
    public bool isClickable = true, isAutoServeOn;

    readonly List<Slot> filled = [];
    readonly List<int> layerDepths = [];
    int discardModeTaps;

    public IReadOnlyList<Slot> Slots => dish.Slots;

    /// <summary>The rows taken so far, in the order their ingredients landed.</summary>
    public IReadOnlyList<Slot> Filled => filled;

    public string mainItemName => dish.MainItemName;

    /// <summary>On its way to a customer or the bin: it takes no taps, serves or add-ons.</summary>
    public bool IsInFlight { get; private set; }

    /// <summary>There is something to serve, and it rests in its place.</summary>
    public abstract bool CanBeServed { get; }

    /// <summary>Quick taps that find no order throw it away.</summary>
    public abstract bool CanBeThrownAway { get; }

    /// <summary>The unlock number of the place it stands in.</summary>
    protected abstract int PlaceNumber { get; }

    /// <summary>The node that bounces when an ingredient lands.</summary>
    protected abstract Node Stand { get; }

    /// <summary>How long the auto-serve booster waits for a further ingredient.</summary>
    protected abstract float AutoServeSeconds { get; }

    public void OnPointerDown() => HandManager.handManager?.TapOccur();

    public virtual void OnPointerUp()
    {
        if (IsInFlight) return;
        if (isClickable) serveOrder();
        else Stand.Bounce(Beats.Tap);
    }

    public virtual void serveOrder()
    {
        if (CanBeServed) table.clickedOnItemForServing(this);
    }

    /// <summary>The row that would take this ingredient now, or null.</summary>
    public Slot? SlotFor(string itemName)
    {
        // Asked of every plate for each portion that is ready, so it asks for no memory.
        var slots = Slots;
        for (var i = 0; i < slots.Count; i++)
            if (slots[i].Takes == itemName && IsOpen(slots[i])) return slots[i];
        return null;
    }

    /// <summary>The item names that filling a row adds to the dish.</summary>
    public virtual IEnumerable<string> NamesAddedBy(Slot slot, string nameOfItem) => slot.Lists ?? [nameOfItem];

    /// <summary>Lands a portion for which <see cref="SlotFor"/> found a row.</summary>
    public virtual void Take(Item item)
    {
        var slot = SlotFor(item.Kind.Name)!;
        table.SendCues(slot.Cues, PlaceNumber);
        SoundManager.instance.itemTapSound(1);
        SoundManager.instance.placePlateSound(1);

        item.BecomeLayer();
        AddLayer(item.Node, slot.Depth);
        if (item.itemUpgradeUnder is { } under)
        {
            var lowerHalf = parentOfItems.AddChild(item.Node.Name + " Under");
            lowerHalf.Add(new Image { Sprite = under[item.upgradeNumber] });
            AddLayer(lowerHalf, slot.UnderDepth);
        }

        filled.Add(slot);
        orderNames.AddRange(NamesAddedBy(slot, item.nameOfItem));
        if (!slot.IsFree) priceOfServingItem += item.priceOfItem;
        findId();
        Stand.Bounce(dish.Landing);
        serveOrderAuto();
    }

    public void findId() => idOfProduct = ProductsGame.instance.FindId(orderNames, table.gpNumber);

    /// <summary>Leaves its place for a customer or the bin; <see cref="onServingAction"/> ends the flight.</summary>
    public virtual void TakeOff()
    {
        IsInFlight = true;
        resetProductID();
        CancelCalls();
        Node.KillTweens();
        Node.Layer = KitchenLayers.Flights;
        Node.Get<Image>().TakesTaps = false;
        trail?.Active = true;
    }

    /// <summary>It has reached the customer or the bin.</summary>
    public virtual void onServingAction()
    {
        IsInFlight = false;
        Node.KillTweens();
        Node.Layer = null;
        Node.Get<Image>().TakesTaps = true;
        trail?.Active = false;

        foreach (var layer in parentOfItems.Children.ToList()) layer.Destroy();
        filled.Clear();
        layerDepths.Clear();
        orderNames.Clear();
        priceOfServingItem = discardModeTaps = 0;
        table.SendCues(dish.OnServed, PlaceNumber);
    }

    /// <summary>A serve found no order.</summary>
    public void increaseDiscardModeTapCounter()
    {
        if (!CanBeThrownAway) return;
        CancelCalls(ForgetDiscardTaps);
        if (++discardModeTaps < GameConstants.DiscardModeTapNo)
        {
            After(DiscardWindowSeconds, ForgetDiscardTaps);
            return;
        }
        TakeOff();
        table.trashItem(Node);
    }

    public virtual void autoServePowerUpisActive() => isAutoServeOn = true;

    /// <summary>Under the auto-serve booster, offers the dish; a new ingredient or a new offer starts the wait again.</summary>
    public void serveOrderAuto()
    {
        if (!isAutoServeOn || !CanBeServed) return;
        CancelCalls(serveOrder);
        if (AutoServeSeconds > 0) After(AutoServeSeconds, serveOrder);
        else serveOrder();
    }

    protected virtual bool IsOpen(Slot slot) => !IsInFlight && slot.IsOpenAfter(filled);

    void resetProductID() => idOfProduct = "";

    void ForgetDiscardTaps() => discardModeTaps = 0;

    void AddLayer(Node layer, int depth)
    {
        layer.SetParent(parentOfItems);
        layer.SiblingIndex = layerDepths.Count(other => other <= depth);
        layer.Position = Vector2.Zero;
        layer.Scale = Vector2.One;
        layerDepths.Add(depth);
    }
}
