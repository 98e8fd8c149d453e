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

    /// <summary>Where the layers of some single-item orders stand instead of one over another.</summary>
    public LayerSpread? Spread { get; init; }
}

/// <summary>
/// For orders whose product id holds <paramref name="IdHas"/>: where the second to fourth layers of the first, second and third
/// order stand, and where the sixth does. Other orders keep every layer at rest.
/// </summary>
public sealed record LayerSpread(string IdHas, Vector2[][] Orders, Vector2 Sixth)
{
    public const int FirstMoved = 1, Moved = 3, SixthLayer = 5;

    /// <summary>Every layer at rest: the pictures of such a restaurant's single items are drawn to stand as they are.</summary>
    public static LayerSpread AtRest(string idHas) =>
        new(idHas, [.. Enumerable.Range(0, 3).Select(_ => new Vector2[Moved])], Vector2.Zero);

    public Vector2 PlaceOf(string productId, int order, int layer) =>
        !productId.Contains(IdHas, StringComparison.Ordinal) || order >= Orders.Length ? Vector2.Zero
        : layer == SixthLayer ? Sixth
        : layer is >= FirstMoved and < FirstMoved + Moved ? Orders[order][layer - FirstMoved]
        : Vector2.Zero;
}

/// <summary>One picture of an order, and where it stands in the dish.</summary>
public readonly record struct OrderLayer(Sprite? Picture, Vector2 At);

/// <summary>
/// A customer's speech bubble: up to three orders, each drawn as the layers of its recipe, and the patience bar.
/// </summary>
public sealed class OrderBubble : Component
{
    static readonly Beat[] Opening = [new(0.6f, 1.3f, 0.2f), new(1.4f, 0.7f, 0.2f), new(1, 0.2f)];
    static readonly Beat[] Closing = [new(1.1f, 0.2f), new(0.3f, 0.2f)];

    /// <summary>What a swollen order keeps clear of the bubble's side and the patience bar's outline.</summary>
    const float SwellMargin = 6;

    /// <summary>
    /// What a swollen order keeps clear of the bubble's top and foot: a little more than the outline is wide, so that a
    /// glass's straw or a slice on its rim never lies on it.
    /// </summary>
    const float RowMargin = 12;

    /// <summary>Added to a plate's item name, it names the picture that lies over the whole dish, if there is one.</summary>
    public const string Front = " Front";

    public BubbleStyle style = null!;
    public Node[] slots = [], dishes = [], ticks = [];

    /// <summary>Lie over each dish, as the front of a glass bowl does.</summary>
    public Image[] fronts = [];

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

    /// <summary>
    /// Where the bubble shows at rest with this many orders, in its guest's space: before it has opened too, and whatever
    /// its pop or wobble.
    /// </summary>
    public Area RestingBox(int orderCount)
    {
        var body = stretched[0];
        return body.BoxOf(body.Size + new Vector2(0, (orderCount - rows) * rowHeight))
            .Transform(body.LocalMatrix * Matrix3x2.CreateTranslation(Node.Position));
    }

    /// <summary>How many orders the bubble is sized for.</summary>
    public int Rows => rows;

    /// <summary>Stretches the bubble and its patience bar for this many orders; the orders stay where they are.</summary>
    public void SizeFor(int orderCount)
    {
        foreach (var part in stretched) part.Size += new Vector2(0, (orderCount - rows) * rowHeight);
        rows = orderCount;
    }

    public void Open(int orderCount, Action then)
    {
        Clear();
        SizeFor(orderCount);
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
        var shown = LayersOf(orderNumber, productId, restaurant);
        var layers = dishes[orderNumber].Children;
        for (var depth = 0; depth < layers.Count; depth++)
        {
            var picture = depth < shown.Length ? shown[depth].Picture : null;
            layers[depth].Active = picture is not null;
            if (style.Spread is { } spread) layers[depth].Position = spread.PlaceOf(productId, orderNumber, depth);
            if (picture is not null) layers[depth].Get<Image>().Sprite = picture;
        }

        dishes[orderNumber].Scale = Vector2.One * FitOf(shown) / style.Rest;
        dishes[orderNumber].Active = true;
        if (fronts.Length > orderNumber) Cover(fronts[orderNumber], FrontOf(productId, restaurant), dishes[orderNumber].Scale);
        var slot = slots[orderNumber];
        slot.Active = true;
        slot.Position = PlaceOf(orderNumber, rows);
        ScaleOrdersInBox(slot, productId);
    }

    /// <summary>
    /// The pictures of an order's layers, bottom first, each where it stands in the dish before the dish is fitted to its
    /// room; null for an item without one.
    /// </summary>
    public OrderLayer[] LayersOf(int orderNumber, string productId, int restaurant)
    {
        var recipe = ProductsGame.instance.getIngridientsList(productId, restaurant) ?? [];
        var depths = Math.Min(recipe.Count, dishes.Length > orderNumber ? dishes[orderNumber].Children.Count : recipe.Count);
        return [.. Enumerable.Range(0, depths).Select(depth => new OrderLayer(
            ProductsGame.instance.getSprite(recipe[depth], restaurant),
            style.Spread?.PlaceOf(productId, orderNumber, depth) ?? Vector2.Zero))];
    }

    /// <summary>The scale that fits a dish of these layers into <see cref="dishRoom"/>.</summary>
    public float FitOf(IEnumerable<OrderLayer> layers)
    {
        var fit = dishRoom / layers.Select(layer => layer.Picture?.Size ?? Vector2.One).Aggregate(Vector2.One, Vector2.Max);
        return Math.Min(fit.X, fit.Y);
    }

    /// <summary>The picture that lies over the whole of an order, as the front of a glass bowl does, if it has one.</summary>
    public static Sprite? FrontOf(string productId, int restaurant) =>
        ProductsGame.instance.getIngridientsList(productId, restaurant) is [var bottom, ..]
            ? ProductsGame.instance.getSprite(bottom + Front, restaurant)
            : null;

    static void Cover(Image front, Sprite? cover, Vector2 scale)
    {
        front.Node.Active = cover is not null;
        if (cover is null) return;
        front.Sprite = cover;
        front.Node.Scale = scale;
    }

    /// <summary>
    /// The order grows as its dish sets off, but never past the bubble's edge or over the patience bar: a dish that already
    /// fills its bubble's width, or its row's height at the bubble's top or foot, grows no further.
    /// </summary>
    public void Swell(int orderNumber, float scale)
    {
        slots[orderNumber].KillTweens();
        slots[orderNumber].ScaleTo(SwellOf(orderNumber, scale), 0.1f).Eased(Ease.OutBounce);
    }

    /// <summary>The largest scale that an order reaches when asked to swell to this one.</summary>
    public float SwellOf(int orderNumber, float scale)
    {
        var reach = ReachOf(orderNumber);
        if (reach.Size.X <= 0) return scale;
        var slot = slots[orderNumber];
        var middle = slot.Parent!.Position + slot.Position;
        var (body, across) = (EdgesOf(stretched[0]), MathF.Max(-reach.Min.X, reach.Max.X));
        (float Room, float Reach)[] room =
        [
            (middle.X - body.Min.X - SwellMargin, across), (EdgesOf(patienceBar.Node).Min.X - middle.X - SwellMargin, across),
            (body.Max.Y - middle.Y - RowMargin, reach.Max.Y), (middle.Y - body.Min.Y - RowMargin, -reach.Min.Y),
        ];
        var fits = room.Where(side => side.Reach > 0).Select(side => side.Room / side.Reach).DefaultIfEmpty(scale);
        return MathF.Min(scale, MathF.Max(style.Rest, fits.Min()));
    }

    /// <summary>
    /// What the dish's drawn pictures and the front over it cover around its slot's middle, at the slot's scale of 1.
    /// </summary>
    Area ReachOf(int orderNumber)
    {
        var (dish, reach) = (dishes[orderNumber], (Area?)null);
        var pictures = dish.Children.Where(layer => layer.Active).Select(layer => (Node: layer, Within: (Node?)dish))
            .Concat(fronts.Length > orderNumber && fronts[orderNumber].Node.Active ? [(fronts[orderNumber].Node, null)] : []);
        foreach (var (node, within) in pictures)
        {
            if (node.Get<Image>() is not { Sprite: { } sprite } picture) continue;
            var drawn = DrawnIn(picture, sprite).Transform(node.LocalMatrix);
            if (within is not null) drawn = drawn.Transform(within.LocalMatrix);
            reach = reach is { } so ? new(Vector2.Min(so.Min, drawn.Min), Vector2.Max(so.Max, drawn.Max)) : drawn;
        }
        return reach ?? default;
    }

    /// <summary>What a part of the bubble draws, where the bubble stands.</summary>
    static Area EdgesOf(Node part)
    {
        var picture = part.Get<Image>();
        return (picture.Sprite is { } sprite ? DrawnIn(picture, sprite) : picture.Bounds).Transform(part.LocalMatrix);
    }

    /// <summary>The part of a picture's box that it draws in; its shares run down from the top, the box runs up.</summary>
    static Area DrawnIn(Image picture, Sprite sprite)
    {
        var (box, drawn) = (picture.Bounds, sprite.Drawn);
        return new(new(box.Min.X + drawn.Min.X * box.Size.X, box.Max.Y - drawn.Max.Y * box.Size.Y),
            new(box.Min.X + drawn.Max.X * box.Size.X, box.Max.Y - drawn.Min.Y * box.Size.Y));
    }

    public void TickOff(int orderNumber, Action then)
    {
        dishes[orderNumber].Active = false;
        if (fronts.Length > orderNumber) fronts[orderNumber].Node.Active = false;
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
