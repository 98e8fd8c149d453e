namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Builds what all restaurants share, so that a restaurant's scene is only its room and its stations: <see cref="Open"/> it,
/// place the stations from the back of the counter to the front, and <see cref="Finish"/>.
/// Positions are pixels of a 1280x720 picture of the scene, y down, as in the room's drawing.
/// </summary>
internal sealed partial class KitchenBuilder
{
    const float UnitsPerPixel = 3;

    /// <summary>Where the trim along the counter's front begins, in pixels from the top; nothing stands on it.</summary>
    public const float TrimTop = 678;

    readonly Node root, managers, guests;
    readonly List<Customer> customers = [];

    KitchenBuilder(Node root, Table table, Sprite room, Sprite counter)
    {
        (this.root, Table, managers) = (root, table, table.Node);
        Room = root.Picture(room).Node;
        guests = root.Group("Customers");
        root.Picture(counter, At(640, 548));
        Counter = root.Group("Stations");
    }

    public Table Table { get; }

    /// <summary>For decorations behind the customers.</summary>
    public Node Room { get; }

    public Node Counter { get; }

    /// <summary>Starts a kitchen from a room of 1280x720 and a counter of 1280x344.</summary>
    public static KitchenBuilder Open<TTable, TCustomer>(Node root, Sprite room, Sprite counter)
        where TTable : Table, new() where TCustomer : Customer, new()
    {
        // The controller comes first in the scene, so the level is set up before any machine starts.
        var kitchen = new KitchenBuilder(root, root.AddChild("Table").Add<TTable>(), room, counter);
        kitchen.AddCustomers<TCustomer>();
        return kitchen;
    }

    /// <summary>A pixel of the scene's picture as a canvas position.</summary>
    public static Vector2 At(float x, float y) => Shift(x - 640, y - 360);

    /// <summary>An offset in pixels, y down, as a canvas offset.</summary>
    public static Vector2 Shift(float x, float y) => new Vector2(x, -y) * UnitsPerPixel;

    /// <summary>Puts the restaurant's own class in the place of one of the managers.</summary>
    public KitchenBuilder With<TManager>() where TManager : Component, new()
    {
        managers.Add<TManager>();
        return this;
    }

    /// <summary>A mat, a rack or anything else that only lies on the counter.</summary>
    public Image Decor(Sprite picture, Spot at) => Counter.Picture(picture, at.Position);

    public void Dustbin(Spot at)
    {
        var picture = Counter.Picture("kitchen/dustbin", at.Position).Named("Dustbin");
        Table.dustbin = picture.Node.Add<Dustbin>();
        (Table.dustbin.picture, Table.dustbin.openAndCloseImages) = (picture, ["kitchen/dustbin-open", "kitchen/dustbin"]);
    }

    /// <summary>Hands the stations to their managers, and adds the combo meter, the hint hand and the in-level screen.</summary>
    public void Finish()
    {
        Table.itemManager = Manager<ItemManager>();
        (Table.itemManager.table, Table.itemManager.items) = (Table, items);
        (Table.stoveManager = Manager<StoveManager>()).stoves = stoves;
        (Table.plateManager = Manager<PlateManager>()).plates = plates;
        (Table.readyToServeItemHolderManager = Manager<ReadyToServeItemHolderManager>()).readyToServeHolder = holders;
        Table.readyToServeItemHolderManager.trays = trays;
        (Table.makerManager = Manager<MakerManager>()).makers = makers;
        (Table.cookingItemManager = Manager<CookingItemManager>()).cookingItems = [.. items.OfType<CookingItem>()];
        (Table.readyToServeItemManager = Manager<ReadyToServeItemManager>()).readtoserveItem =
            [.. makers.Select(maker => maker.readyToServeItem).OfType<ReadyToServeItems>()];
        (Table.orderImagesHandler = Manager<OrderImagesHandler>()).pictures = orderPictures;
        SeatCustomers(Table.customerManager = Manager<CustomerManager>());

        Table.combo = AddComboMeter();
        AddHintHand();
        AddTreats();
        Table.uiManager = InLevelScreen.Build(root, Table);
        PassScreen.AddCounterTo(Table.uiManager);
        ShopScreen.AddTo(Table.uiManager);
    }

    T Manager<T>() where T : Component, new() => managers.TryGet<T>() ?? managers.Add<T>();

    Combo AddComboMeter()
    {
        var meter = root.Picture("kitchen/combo-meter", At(640, 692)).Named("Combo Meter").Node;
        var combo = meter.Add<Combo>();
        combo.animateCircle = Gauge(meter, "kitchen/combo-ring", Shift(-50, 0), FillMode.Radial);
        combo.comboCounterImages = [.. Enumerable.Range(0, 4).Select(lamp =>
            meter.Picture("kitchen/combo-lamp-off", Shift(-12 + 24 * lamp, 0)).Node.Picture("kitchen/combo-lamp").Node.Hidden())];
        return combo;
    }

    void AddHintHand()
    {
        var hint = managers.Add<HandManager>();
        hint.table = Table;
        hint.hand = root.Group("Hint Hand").Hidden();
        hint.hand.Layer = KitchenLayers.Hand;
        hint.hand.Picture("icons/hand", Shift(4, 8), 420).Bobbing();
    }

    /// <summary>A picture that starts empty and fills.</summary>
    static Image Gauge(Node parent, Sprite picture, Vector2 at, FillMode kind)
    {
        var gauge = parent.Picture(picture, at);
        (gauge.FillMode, gauge.Fill) = (kind, 0);
        return gauge;
    }
}

/// <summary>
/// A place on the floor plan, in pixels, the upgrade level that opens the station standing there, and the level from which it
/// stands there at all.
/// </summary>
internal readonly record struct Spot(float X, float Y, int Unlock = 0, int FromLevel = 0)
{
    public Vector2 Position => KitchenBuilder.At(X, Y);

    /// <summary>
    /// Three places one under another, <paramref name="step"/> pixels apart, the first for a new player and one for each
    /// upgrade.
    /// </summary>
    public static Spot[] Column(float x, float top, int fromLevel = 0, float step = 82) =>
        [new(x, top, 0, fromLevel), new(x, top + step, 1, fromLevel), new(x, top + 2 * step, 2, fromLevel)];

    public static implicit operator Spot((float X, float Y) at) => new(at.X, at.Y);

    public static implicit operator Spot((float X, float Y, int Unlock) at) => new(at.X, at.Y, at.Unlock);
}
