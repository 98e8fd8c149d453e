namespace Fryhaven.Game.Kitchen;

/// <summary>What one kind of plate takes.</summary>
public sealed record PlateKind : DishKind
{
    /// <summary>The plate is part of its recipes: its name is listed just before the main item's.</summary>
    public bool ListsOwnName { get; init; } = true;

    /// <summary>Its name follows the main item's instead, so that the main item alone is no dish yet.</summary>
    public bool ListsOwnNameAfterMain { get; init; }

    public float FlyingTicketScale { get; init; } = 1;
}

/// <summary>A dish is put together on it: one main item and up to four add-ons. It comes back empty after every flight.</summary>
public abstract class Plate(PlateKind kind) : OrderServingScript(kind)
{
    const float ReturnSeconds = 0.3f;

    public Looks looks = null!;
    public Node? lockImage;

    /// <summary>The golden-pass ticket, on a plate that carries one.</summary>
    public Node? eventTicket;

    /// <summary>Drawn over the dish, as the front of a glass bowl, at each of the plate's looks.</summary>
    public Image? front;

    public Looks? frontLooks;

    public int unlockAtLevel, unlockedNumber;
    public bool isLocked = true;

    public PlateKind Kind { get; } = kind;

    public bool isMainItemPlaced => Filled.Count > 0;

    public bool hasTicket => eventTicket is not null;

    public override bool CanBeServed => isMainItemPlaced && !IsInFlight;

    public override bool CanBeThrownAway => true;

    protected override int PlaceNumber => unlockedNumber;

    protected override Node Stand => Node.Parent!;

    protected override float AutoServeSeconds => 0.5f;

    public void upgradeItems()
    {
        var level = Looks.LevelOf(Kind.UpgradeKey);
        Node.Get<Image>().Sprite = looks[level];
        front?.Sprite = frontLooks![level];
        isLocked = level < unlockedNumber || table.levelNumber < unlockAtLevel;
        Stand.Active = !isLocked;
        lockImage?.Active = isLocked && table.levelNumber >= unlockAtLevel; // no locks for a dish that is still to come
    }

    public override void OnPointerUp()
    {
        table.CloseLessonStep();
        base.OnPointerUp();
    }

    public override IEnumerable<string> NamesAddedBy(Slot slot, string nameOfItem) =>
        slot is not { Number: Slot.Main, Lists: null } || !Kind.ListsOwnName ? base.NamesAddedBy(slot, nameOfItem)
        : Kind.ListsOwnNameAfterMain ? [nameOfItem, Kind.Name]
        : [Kind.Name, nameOfItem];

    public override void Take(Item item)
    {
        eventTicket?.Active = table.TicketsAreOn;
        base.Take(item);
    }

    public override void onServingAction()
    {
        base.onServingAction();
        doFreePlates();
    }

    /// <summary>Sends a copy of the plate's ticket to the ticket counter.</summary>
    public void MoveTicketAnim()
    {
        if (TicketManager.instance is not { } pass) return;
        var ticket = eventTicket!.Clone(table.Node);
        ticket.Active = true;
        ticket.Layer = KitchenLayers.Hand;
        ticket.WorldPosition = eventTicket.WorldPosition;
        ticket.Scale = Vector2.One * Kind.FlyingTicketScale;
        ticket.Add(new CurveMover { startPos = eventTicket, endPos = pass.totalTicketNo.Icon().Node }).addwalker();
        ticket.Destroy(1.1f);
        table.After(1.12f, PlayParticle);
    }

    protected override bool IsOpen(Slot slot) => !isLocked && (slot.Number == Slot.Main || isMainItemPlaced) && base.IsOpen(slot);

    static void PlayParticle() => TicketManager.instance?.PlayDesTicketParticle();

    void doFreePlates()
    {
        eventTicket?.Active = false;
        Node.Position = Node.Scale = Vector2.Zero;
        Node.ScaleTo(Vector2.One, ReturnSeconds);
    }
}
