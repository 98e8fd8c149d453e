using static Fryhaven.Game.Restaurants.Table12Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The hall's floor plan, from the left: the tea pot and its cups, the soup cauldron over cream and rye with its stands, then
/// the pork's platters, sides and ranges, then the porridge bowls, toppings, stores and ranges. It has more stations than any
/// counter before it, so the counter is drawn a little smaller.
/// </summary>
internal sealed class GrandHallScene
{
    const float CounterScale = 0.88f;

    readonly KitchenBuilder kitchen;

    GrandHallScene(Node root) => kitchen = KitchenBuilder.Open<Table12, Table12_Customer>(root, "table12/room", "table12/counter")
        .With<Table12_CustomerManager>().With<Table12_ItemManager>().With<Table12_StoveManager>().With<Table12_PlateManager>()
        .With<Table12_ReadyToServeItemHolderManager>().With<Table12_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var hall = new GrandHallScene(root);
        hall.AddRoom();
        hall.kitchen.Counter.SetScale(CounterScale);
        hall.AddSoup();
        hall.AddTea();
        hall.AddPork();
        hall.AddPorridge();
        hall.kitchen.Dustbin((1312, 630));
        hall.kitchen.Finish();
        hall.kitchen.Lessons<Table12Tutorials>();
    }

    void AddRoom()
    {
        var room = kitchen.Room;
        (float X, float Y)[] candles = [(-72, 120), (-36, 132), (0, 138), (36, 132), (72, 120)];
        var fireworks = new[] { "firework", "firework-rose", "firework-mint" }.Zip([230f, 640, 1050])
            .Select(burst => room.Picture("table12/" + burst.First, KitchenBuilder.At(burst.Second, 180)).Node).ToArray();
        var chandeliers = new[] { 435f, 845 }.Select(x => room.Picture("table12/chandelier", KitchenBuilder.At(x, 0)).Node).ToArray();
        room.Add(new Table12Animation
        {
            chandeliers = chandeliers,
            flames = [.. chandeliers.SelectMany(chandelier =>
                candles.Select(candle => chandelier.Picture("table12/flame", KitchenBuilder.Shift(candle.X, candle.Y)).Node))],
            fireworks = fireworks,
        });
    }

    /// <summary>The soup's stands come first among the holders, the cups after them.</summary>
    void AddSoup()
    {
        var art = new MakerArt("table12/soup-maker", "table12/soup", Item: (0, -26)) { Working = "table12/soup-steam", Timer = (56, -70) };
        var (cauldron, stands) = kitchen.Machine<Table12_SoupMaker, Table12_Soup, Table12_SoupHolder>("Soup Cauldron", "Beet Soup",
            art, new(140, 470, FromLevel: 401), new("Soup Stand", "table12/soup-holder", Lift: 0,
                new(265, 440, 0), new(265, 520, 1), new(265, 600, 2)));
        cauldron.workingEffect!.Picture("table12/soup-making", KitchenBuilder.Shift(0, -26));
        Teach(Soup, cauldron.Node);
        Teach(SoupHolder, stands[0].positionOfItem[1]);
        AddOn<Table12_Cream>(Cream, "Sour Cream", "table12/cream-jug", "table12/cream", (115, 600), 413);
        AddOn<Table12_RyeSlice>(RyeSlice, "Rye Slice", "table12/rye-board", "table12/rye-slice", (195, 680), 407);
    }

    /// <summary>
    /// The pot rests above its cups; it pours with its pivot up and to the left of a cup, so the stream meets it, and the cups
    /// stand far enough from the edge for the whole pot to stay on screen as it pours.
    /// </summary>
    void AddTea()
    {
        var art = new MakerArt("table12/tea-pot", "table12/tea", Item: (0, 0))
        {
            Empty = "table12/tea-cup",
            Filling = "table12/tea-drink",
            Working = "table12/tea-pot-pouring",
            Timer = (62, 10),
        };
        var (pot, cups) = kitchen.Pourer<Table12_TeaPot, Table12_TeaCup, Table12TeaCupHolder>("Tea Pot", "Tea Cup", art,
            (40, 390), (-54, -76), "Tea Saucer", "table12/tea-saucer", 10, (42, 510, 0), (42, 590, 1), (42, 670, 2));

        // The pot works by itself, and its picture reaches over the first cup.
        pot.Node.Get<Image>().TakesTaps = false;
        pot.workingEffect!.Picture("table12/tea-stream");
        Teach(TeaCup, cups[0].positionOfItem[1]);
    }

    void AddPork()
    {
        var platters = kitchen.Plates<Table12PorkPlate>("Pork Platter", "table12/pork-plate", lift: 0, Spot.Column(390, 470));
        NoTickets(platters);
        Teach(PorkPlate, platters[0].Node);
        AddOn<Table12PorkOnion>(Onion, "Pork Onions", "table12/onion-bowl", "table12/onion", (515, 440), 403);
        AddOn<Table12PorkPotato>(Potato, "Potato Wedges", "table12/potato-bowl", "table12/potato", (515, 515), 411);
        AddOn<Table12Porktomato>(Tomato, "Tomato Slices", "table12/tomato-bowl", "table12/tomato", (515, 590), 419);
        Teach(Pork, kitchen.Food<Table12_Pork>("Pork",
            new("table12/pork-board", "table12/pork-raw", "table12/pork", "table12/pork-burnt"), (515, 675)).Node);

        var range = new StoveArt("table12/pork-stove", Food: (0, -22), FoodScale: 0.8f) { Timer = (56, -44) };
        Teach(PorkStove, kitchen.Stoves<Table12_PorkStove>("Pork Range", range, Spot.Column(645, 470))[0].Node);
    }

    void AddPorridge()
    {
        var bowls = kitchen.Plates<Table12porridgePlate>("Porridge Plate", "table12/porridge-plate", lift: 0, Spot.Column(770, 470));
        NoTickets(bowls);
        Teach(PorridgePlate, bowls[0].Node);
        AddOn<Table12PorridgeMashroom>(Mushroom, "Porridge Mushrooms", "table12/mushroom-bowl", "table12/mushroom", (885, 440), 405);
        AddOn<Table12PorridgeCucumber>(Cucumber, "Porridge Cucumber", "table12/cucumber-bowl", "table12/cucumber", (885, 515), 415);
        AddOn<Table12PorridgeStrawberry>(Strawberry, "Porridge Strawberry", "table12/strawberry-bowl", "table12/strawberry", (885, 590), 421);

        Teach(WheatPorridge, Porridge<Table12_WheatPorridge>("Wheat Porridge", "wheat", "wheat-sack", (1000, 440), 0));
        Teach(MeatPorridge, Porridge<Table12_MeatPorridge>("Meat Porridge", "meat", "meat-crock", (1000, 530), 409));
        Teach(CornPorridge, Porridge<Table12_CornPorridge>("Corn Porridge", "corn", "corn-basket", (1000, 620), 417));

        var range = new StoveArt("table12/porridge-stove", Food: (0, -6)) { Timer = (56, -44) };
        Teach(PorridgeStove, kitchen.Stoves<Table12_PorridgeStove>("Porridge Range", range, Spot.Column(1130, 470))[0].Node);
    }

    Node Porridge<T>(string name, string grain, string store, Spot at, int fromLevel) where T : CookingItem, new()
    {
        var food = kitchen.Food<T>(name, new("table12/" + store, $"table12/{grain}-porridge-raw", $"table12/{grain}-porridge-cooked",
            "table12/porridge-burnt", InDish: $"table12/{grain}-porridge"), at, fromLevel).Node;
        // A portion in the pan is a flat pool; its copies keep this margin, so a finger finds it as easily as the sack.
        food.Get<Image>().TapMargin = 40;
        return food;
    }

    // The hall's dishes carry no golden-pass ticket.
    static void NoTickets(IEnumerable<Plate> plates)
    {
        foreach (var plate in plates) plate.eventTicket = null;
    }

    void AddOn<T>(int inLessons, string name, Looks shelf, Looks inDish, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, shelf, inDish, at, fromLevel).Node);

    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
