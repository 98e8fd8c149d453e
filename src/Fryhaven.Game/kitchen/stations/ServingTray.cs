namespace Fryhaven.Game.Kitchen;

/// <summary>What one kind of tray holds.</summary>
public sealed record TrayKind : DishKind
{
    public required Func<GameEconomy, int> Price { get; init; }

    /// <summary>A tap on it closes the lesson step once this stored flag is 1.</summary>
    public string? ClosesLessonStepAfter { get; init; }
}

/// <summary>
/// A tray that never runs out, such as a tray of pastries: every tap takes one piece and offers it to the customers at once.
/// A piece that nobody wants is put back, so it costs nothing and counts towards no throwing away.
/// </summary>
public abstract class ServingTray(TrayKind kind) : OrderServingScript(kind)
{
    public Looks looks = null!, pieceLooks = null!;
    public int unlockAtLevel;

    /// <summary>Set on a piece taken from the tray.</summary>
    public bool isPiece;

    public TrayKind Kind { get; } = kind;

    public override bool CanBeServed => Node.ActiveInTree && !IsInFlight;

    public override bool CanBeThrownAway => false;

    protected override int PlaceNumber => 0;

    protected override Node Stand => Node;

    protected override float AutoServeSeconds => 0;

    public void upgradeItem()
    {
        var level = Looks.LevelOf(Kind.UpgradeKey);
        Node.Get<Image>().Sprite = looks[level];
        Node.Active = table.levelNumber >= unlockAtLevel;
        orderNames = [Kind.Name];
        priceOfServingItem = Kind.Price(GameEconomy.instance);
        findId();
    }

    public override void OnPointerUp()
    {
        if (isPiece || IsInFlight) return;
        if (Kind.ClosesLessonStepAfter is not { } flag || Store.GetInt(flag, 0) == 1) table.CloseLessonStep();
        Stand.Bounce(Beats.Tap);
        serveOrder();
    }

    /// <summary>Offers a fresh piece; the tray itself never leaves.</summary>
    public override void serveOrder()
    {
        if (isPiece || !CanBeServed) return;
        var piece = Node.Clone(Node.Parent!).Get<ServingTray>();
        piece.Node.Name = Node.Name + " Piece";
        piece.isPiece = true;
        piece.Node.Get<Image>().Sprite = pieceLooks[Looks.LevelOf(Kind.UpgradeKey)];
        piece.orderNames = [.. orderNames];
        piece.priceOfServingItem = Kind.Price(GameEconomy.instance);
        piece.findId();
        table.clickedOnItemForServing(piece);
        if (!piece.IsInFlight) piece.Node.Destroy();
    }

    public override void onServingAction()
    {
        base.onServingAction();
        Node.Destroy();
    }
}
