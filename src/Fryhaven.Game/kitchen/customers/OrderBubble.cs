namespace Fryhaven.Game.Kitchen;

/// <summary>
/// How a restaurant's order bubbles move. Scales are those of an order's slot, which rests at <see cref="Rest"/>.
/// </summary>
public sealed record BubbleStyle
{
    public float Rest { get; init; } = 1;

    /// <summary>The pop of an order as it appears, by product id.</summary>
    public Func<string, Beat[]> Pop { get; init; } = _ => [new(1.2f, 0.85f, 0.2f), new(0.9f, 1.1f, 0.2f), new(1, 0.2f)];

    /// <summary>The whole bubble's wobble when a dish arrives.</summary>
    public Beat[] Wobble { get; init; } = [new(0.85f, 1.15f, 0.2f), new(1.15f, 0.9f, 0.2f), new(1, 0.1f)];

    /// <summary>The life of the tick on a served order; the order counts as done when it is over.</summary>
    public Beat[] Tick { get; init; } = [new(1, 0.2f), new(1, 0.8f), new(1.2f, 0.2f), new(0.5f, 0.1f)];

    /// <summary>
    /// Where an order's pictures after the first go instead of over it, by product id and row, or null to stack them. Every
    /// order is laid out afresh, so a customer who comes back never keeps another order's places.
    /// </summary>
    public Func<string, int, Vector2[]?> Relay { get; init; } = (_, _) => null;
}

/// <summary>
/// A customer's speech bubble: up to three orders, each drawn as the layers of its recipe, and the patience bar.
/// </summary>
public sealed class OrderBubble : Component
{
    static readonly Beat[] Opening = [new(0.6f, 1.3f, 0.2f), new(1.4f, 0.7f, 0.2f), new(1, 0.2f)];
    static readonly Beat[] Closing = [new(1.1f, 0.2f), new(0.3f, 0.2f)];

    public BubbleStyle style = null!;
    public Node[] slots = [], dishes = [], ticks = [];

    /// <summary>These grow by <see cref="rowHeight"/> with each order beyond the first.</summary>
    public Node[] stretched = [];

    public float rowHeight;

    /// <summary>The size that a dish is fitted into.</summary>
    public Vector2 dishRoom;

    public Image patienceBar = null!;

    /// <summary>Calm, then angry.</summary>
    public Sprite[] patienceBars = [];

    int rows = 1;

    public bool HasOpenOrders => Array.Exists(slots, slot => slot.Active);

    public void Open(int orderCount, Action then)
    {
        Clear();
        foreach (var part in stretched) part.Size += new Vector2(0, (orderCount - rows) * rowHeight);
        rows = orderCount;
        ShowPatience(1, isAngry: false);
        Node.Active = true;
        Node.Scale = Vector2.Zero;
        Node.Bounce(Opening, then: then);
    }

    public void Close(Action then)
    {
        Clear();
        if (!Node.Active) then();
        else Node.Bounce(Closing, then: () =>
        {
            Node.Active = false;
            then();
        });
    }

    public void Show(int orderNumber, string productId, int restaurant)
    {
        var recipe = ProductsGame.instance.getIngridientsList(productId, restaurant) ?? [];
        var layers = dishes[orderNumber].Children;
        var extent = Vector2.One;
        for (var depth = 0; depth < layers.Count; depth++)
        {
            var picture = depth < recipe.Count ? ProductsGame.instance.getSprite(recipe[depth], restaurant) : null;
            layers[depth].Active = picture is not null;
            if (picture is null) continue;
            layers[depth].Get<Image>().Sprite = picture;
            extent = Vector2.Max(extent, picture.Size);
        }

        var places = style.Relay(productId, orderNumber);
        for (var depth = 0; depth < layers.Count; depth++)
            layers[depth].Position = depth > 0 && places is not null && depth <= places.Length ? places[depth - 1] : Vector2.Zero;

        var fit = dishRoom / extent;
        dishes[orderNumber].Scale = Vector2.One * Math.Min(fit.X, fit.Y) / style.Rest;
        dishes[orderNumber].Active = true;
        var slot = slots[orderNumber];
        slot.Active = true;
        slot.Position = PlaceOf(orderNumber, rows);
        ScaleOrdersInBox(slot, productId);
    }

    public void Swell(int orderNumber, float scale)
    {
        slots[orderNumber].KillTweens();
        slots[orderNumber].ScaleTo(scale, 0.1f).Eased(Ease.OutBounce);
    }

    public void TickOff(int orderNumber, Action then)
    {
        dishes[orderNumber].Active = false;
        slots[orderNumber].ScaleTo(style.Rest, 0.1f);
        AnimateOrderBox();

        var tick = ticks[orderNumber];
        tick.Active = true;
        tick.Scale = Vector2.Zero;
        tick.Bounce(style.Tick, 1 / style.Rest, () =>
        {
            slots[orderNumber].Active = tick.Active = false;
            CloseRanks();
            then();
        });
    }

    public void ShowPatience(float share, bool isAngry, float seconds = 0)
    {
        patienceBar.KillTweens();
        patienceBar.Sprite = patienceBars[isAngry ? 1 : 0];
        if (seconds > 0) patienceBar.FillTo(share, seconds);
        else patienceBar.Fill = share;
    }

    void ScaleOrdersInBox(Node slot, string productId)
    {
        slot.Scale = Vector2.One * style.Rest;
        slot.Bounce(style.Pop(productId));
    }

    void AnimateOrderBox() => Node.Bounce(style.Wobble);

    /// <summary>The orders still open move together in the middle.</summary>
    void CloseRanks()
    {
        var open = Array.FindAll(slots, slot => slot.Active);
        for (var row = 0; row < open.Length; row++) open[row].MoveLocalTo(PlaceOf(row, open.Length), 0.3f);
    }

    Vector2 PlaceOf(int row, int rowCount) => new(0, ((rowCount - 1) / 2f - row) * rowHeight);

    void Clear()
    {
        Node.KillTweens();
        foreach (var part in slots.Concat(ticks))
        {
            part.KillTweens();
            part.Active = false;
        }
    }
}
