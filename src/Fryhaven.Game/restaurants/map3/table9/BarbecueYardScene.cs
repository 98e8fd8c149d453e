using static Fryhaven.Game.Restaurants.Table9Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The barbecue yard's floor plan, from the left: the soda fountains over their coasters, tapioca bowls with their toppings
/// and pots, BBQ platters with the vegetable pans and the grills, and the rib boards with the racks and their griddles. It
/// has as many stations as the street-food stall, so the counter is drawn a little smaller too.
/// </summary>
internal sealed class BarbecueYardScene
{
    const float CounterScale = 0.9f, DustbinScale = 0.8f, PadlockScale = 0.7f;
    const int Ribs = 288, Vegetables = 295;

    readonly KitchenBuilder kitchen;

    BarbecueYardScene(Node root) => kitchen = KitchenBuilder.Open<Table9, Table9Customer>(root, "table9/room", "table9/counter")
        .With<Table9_CustomerManager>().With<Table9_ItemManager>().With<Table9_StoveManager>().With<Table9_PlateManager>()
        .With<Table9_ReadyToServeItemHolderManager>().With<Table9_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var yard = new BarbecueYardScene(root);
        yard.AddYard();
        yard.kitchen.Counter.SetScale(CounterScale);
        yard.AddSoda();
        var tapiocaPots = yard.AddTapioca();
        var ribStoves = yard.AddRibs();
        yard.AddBarbecue();
        // A smaller bin fits under the last rib board, clear of the treats in the corner and of the brick front.
        yard.kitchen.Dustbin((1112, 662));
        yard.kitchen.Table.dustbin.Node.SetScale(DustbinScale);
        yard.kitchen.Finish();
        yard.ShrinkPadlocks();
        yard.Teach(TapiocaStove, tapiocaPots.Node);
        yard.Teach(RibStove, ribStoves.Node);
        yard.kitchen.Lessons<Table9Tutorials>();
    }

    void AddYard()
    {
        var room = kitchen.Room;
        room.Picture("table9/string-lights", KitchenBuilder.At(0, 0));
        var bulbs = new[] { (110f, 82f), (402.5f, 108), (640, 114), (877.5f, 108), (1170, 82), (272.5f, 76), (1007.5f, 76) };
        room.Add(new Table9Animation
        {
            bulbs = [.. bulbs.Select(bulb => room.Picture("table9/bulb", KitchenBuilder.At(bulb.Item1, bulb.Item2)).Node.Hidden())],
            smoke = room.Picture("table9/smoke", KitchenBuilder.At(249, 46)).Node,
        });
    }

    /// <summary>Each fountain pours into the glass on the coaster under its nozzle.</summary>
    void AddSoda()
    {
        const float CoasterY = 660, FountainY = 520, FountainScale = 0.62f;
        var art = new MakerArt("table9/soda-machine", "table9/soda", Item: (0, 0))
        {
            Empty = "table9/soda-glass",
            Filling = "table9/soda-fill",
            Working = "table9/soda-pour",
            Timer = (40, -76),
        };
        var fountains = kitchen.MachinePerHolder<Table9_Beer_Maker, Table9_BeerGlass, Table9_BeerGlassHolder>("Soda Fountain",
            "Soda Glass", art, "Glass Coaster", "table9/glass-coaster", lift: 30, rise: CoasterY - FountainY,
            (-16, CoasterY, 0), (73, CoasterY, 1), (162, CoasterY, 2));
        foreach (var (fountain, coaster) in fountains)
        {
            fountain.Node.SetScale(FountainScale);
            // The faint fountain under a coaster's lock comes first among the lock's pictures, and is drawn as small.
            coaster.lockImage?.Children[0].SetScale(FountainScale);
        }
        Teach(Soda, fountains[0].Holder.positionOfItem[1]);
    }

    Stove AddTapioca()
    {
        var bowls = kitchen.Plates<Table9TapiocaPlate>("Tapioca Bowl", "table9/tapioca-bowl", lift: 0, Spot.Column(262, 470));
        WithoutTickets(bowls);
        Teach(TapiocaPlate, bowls[0].Node);
        AddOn<Table9BananaAdon>(Banana, "Banana Bunch", "banana-bunch", "banana", (368, 446), 291);
        AddOn<Table9IceCreamAdon>(IceCream, "Ice Cream Tub", "ice-cream-tub", "ice-cream", (368, 520), 297);
        AddOn<Table9PassionFruitAdon>(PassionFruit, "Passion Fruit Bowl", "passion-fruit-bowl", "passion-fruit", (368, 594), 300);
        Teach(Tapioca, kitchen.Food<Table9_Tapioca>("Tapioca Jar", new("table9/tapioca-jar", "table9/tapioca-raw",
            "table9/tapioca-cooked", "table9/tapioca-burnt", InDish: "table9/tapioca"), (368, 670)).Node);

        var pot = new StoveArt("table9/tapioca-stove", Food: (0, -20), FoodScale: 1.25f) { Timer = (52, -40) };
        return kitchen.Stoves<Table9_TapiocaStove>("Tapioca Pot", pot, Spot.Column(484, 470))[0];
    }

    /// <summary>Each rack of ribs lies on its paper before its own griddle, which stands locked until it is bought.</summary>
    Stove AddRibs()
    {
        var boards = kitchen.Plates<Table9RibsPlates>("Rib Board", "table9/rib-plate", lift: 0, RibRows(1051));
        WithoutTickets(boards);
        Teach(RibPlate, boards[0].Node);

        var griddle = new StoveArt("table9/rib-stove", Food: (0, -18), FoodScale: 0.8f) { Timer = (36, -40) };
        var griddles = kitchen.Stoves<Table9_RibsStove>("Rib Griddle", griddle, RibRows(1279));
        var art = new FoodArt("table9/ribs-raw", "table9/ribs-raw", "table9/ribs", "table9/ribs-burnt");
        for (var ribNo = 0; ribNo < griddles.Length; ribNo++)
        {
            var at = RibRows(1157)[ribNo] with { Unlock = 0, FromLevel = 0 };
            kitchen.Decor("table9/rib-paper", at).Node.Scale = new(0.8f);
            var rack = kitchen.FoodFor<Table9_Ribs>(griddles[ribNo], $"Rib Rack {ribNo + 1}", art, at, Ribs);
            if (ribNo == 0) Teach(Rib, rack.Node);
        }
        // The board names nothing of its own, so an order shows the rack on it.
        kitchen.ShowInOrders(GameConstants.table9Ribs, "table9/ribs-order", GameConstants.upgradeTable9Ribs);
        return griddles[0];
    }

    /// <summary>Two grills stand from the start and two more come with purchases, each under its lock until it is bought.</summary>
    void AddBarbecue()
    {
        var platters = kitchen.Plates<Table9BBQ_Plates>("BBQ Platter", "table9/bbq-plate", lift: 0, Spot.Column(607, 470));
        Teach(BbqPlate, platters[0].Node);
        var pans = kitchen.Holders<Table9_VegetableHolder>("Vegetable Pan", "table9/vegetable-holder", 4,
            Spot.Column(712, 476, Vegetables));
        Teach(VegetableHolder, pans[0].positionOfItem[1]);

        var art = new StoveArt("table9/grill", Food: (0, -14)) { Timer = (58, -40) };
        var grills = kitchen.Stoves<Table9_BBQ_Veg_Stove>("Barbecue Grill", art,
            new Spot(812, 478, 0), new Spot(929, 478, 0), new Spot(812, 578, 1), new Spot(929, 578, 2));
        Teach(Grill, grills[0].Node);
        Teach(Bbq, kitchen.Food<Table9_BBQ>("BBQ Tray", new("table9/bbq-tray", "table9/bbq-raw", "table9/bbq", "table9/bbq-burnt"),
            (812, 668)).Node);
        Teach(Table9Tutorials.Vegetables, kitchen.Food<Table9_BBQ_Vegetables>("Vegetable Basket", new("table9/vegetable-basket",
            "table9/vegetables-raw", "table9/vegetables-grilled", "table9/vegetables-burnt", InDish: "table9/vegetables"),
            (929, 668), Vegetables).Node);
    }

    /// <summary>
    /// The yard's counter holds more stations than most, and a new player has many of them still to buy: their padlocks are
    /// drawn smaller, so that the stations in use, not the locks, fill the counter.
    /// </summary>
    void ShrinkPadlocks()
    {
        var padlocks = kitchen.Counter.Children.Where(place => place.Name == "Locked Place")
            .SelectMany(place => place.Children).Where(picture => picture.Get<Image>()?.Sprite?.Name == "kitchen/lock");
        foreach (var padlock in padlocks) padlock.SetScale(PadlockScale);
    }

    /// <summary>The three rows of ribs, a little closer than other columns, to leave the bin room under them.</summary>
    static Spot[] RibRows(float x) => Spot.Column(x, 458, Ribs, step: 72);

    /// <summary>Only the BBQ platters carry the golden pass's ticket.</summary>
    static void WithoutTickets(Plate[] plates)
    {
        foreach (var plate in plates)
        {
            plate.eventTicket?.Destroy();
            plate.eventTicket = null;
        }
    }

    void AddOn<T>(int inLessons, string name, string shelf, string inDish, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table9/{shelf}", $"table9/{inDish}", at, fromLevel).Node);

    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
