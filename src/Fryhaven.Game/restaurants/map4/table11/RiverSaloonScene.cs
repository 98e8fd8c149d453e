using static Fryhaven.Game.Restaurants.Table11Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The saloon's floor plan, from the left: the jug and its cups, the pirozhki oven with its toppings and boards, then the
/// sturgeon line (pans, garnish, plates) and the blini line (plates, toppings, pans), which mirror each other.
/// </summary>
internal sealed class RiverSaloonScene
{
    /// <summary>
    /// Where the lamps hang from the ceiling, by their hooks: in the gaps between the first two seats and the last two,
    /// where they swing clear of any head.
    /// </summary>
    static readonly float[] LampHooks = [402, 1012];

    const float CoasterTapMargin = 24;

    readonly KitchenBuilder kitchen;

    RiverSaloonScene(Node root) => kitchen = KitchenBuilder.Open<Table11, Table11_Customer>(root, "table11/room", "table11/counter")
        .With<Table11_CustomerManager>().With<Table11_ItemManager>().With<Table11_StoveManager>().With<Table11_PlateManager>()
        .With<Table11_ReadyToServeItemHolderManager>().With<Table11_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var saloon = new RiverSaloonScene(root);
        saloon.AddLamps();
        saloon.AddPirozhki();
        saloon.AddDrink();
        saloon.AddSturgeon();
        saloon.AddBlini();
        saloon.kitchen.Dustbin((1208, 576));
        saloon.kitchen.Finish();
        saloon.kitchen.Lessons<Table11Tutorials>();
    }

    /// <summary>The lamps hang behind the guests; the velvet swags over the windows come down in front of them.</summary>
    void AddLamps()
    {
        kitchen.Room.Add(new Table11Animation
        {
            lamps = [.. LampHooks.Select(x => HangByOrigin(kitchen.Room.Picture("table11/lamp", KitchenBuilder.At(x, 56))))],
        });
        kitchen.Decor("table11/swags", (640, 45));
    }

    /// <summary>
    /// The jug rests above its cups and pours into each from its left-hand spout, low enough to stay clear of the first
    /// customer's bubble.
    /// </summary>
    void AddDrink()
    {
        const float lift = 22;
        var art = new MakerArt("table11/jug", "table11/drink", Item: (0, 0))
        {
            Empty = "table11/cup",
            Filling = "table11/cup-fill",
            Working = "table11/jug-pouring",
            Timer = (62, 8),
        };
        var (jug, holders) = kitchen.Pourer<Table11_TeaPot, Table11_TeaCup, Table11TeaCupHolder>("Berry Jug", "Berry Drink", art,
            (66, 424), (53, -lift - 102), "Cup Holder", "table11/cup-holder", lift, (62, 546, 0), (62, 604, 1), (62, 662, 2));

        // The coasters are flat, so a tap a little above or below one still finds its cup.
        foreach (var holder in holders) holder.Node.Get<Image>().TapMargin = CoasterTapMargin;

        // It works by itself, and reaches over the first cup.
        jug.Node.Get<Image>().TakesTaps = false;

        // The stream is drawn leaning with the jug, so that it falls straight down once the jug has turned.
        HangByOrigin(jug.workingEffect!.Picture("table11/jug-stream", Vector2.Zero));
        Teach(Cup, holders[0].positionOfItem[1]);
    }

    void AddPirozhki()
    {
        var art = new MakerArt("table11/pirozhki-maker", "table11/pirozhki", Item: (0, 12)) { Empty = "table11/pirozhki-raw", Timer = (46, -70) };
        var (oven, boards) = kitchen.Machine<Table11_PirozhkiMaker, Table11_Pirozhki, Table11_PirozhkiHolder>("Pirozhki Oven",
            "Pirozhki", art, (178, 478), new("Pirozhki Board", "table11/pirozhki-holder", Lift: 0, Spot.Column(294, 470)));
        Teach(Pirozhki, oven.Node);
        Teach(PirozhkiBoard, boards[0].Node);
        kitchen.ShowInOrders(GameConstants.table11Pirozhki_plate, "table11/pirozhki-holder", null);
        AddOn<Table11_Yogurt>(Yogurt, "Yogurt", "table11/yogurt-bowl", "table11/yogurt", (148, 640), 363);
        AddOn<Table11_garlic>(Garlic, "Garlic", "table11/garlic-bowl", "table11/garlic", (212, 640), 369);
    }

    void AddSturgeon()
    {
        var pan = new StoveArt("table11/sturgeon-stove", Food: (0, -8), FoodScale: 0.7f) { Lid = "table11/sturgeon-lid", Timer = (56, -36) };
        Teach(SturgeonStove, kitchen.Stoves<Table11_SturgeonStove>("Sturgeon Pan", pan, Pans(422))[0].Node);
        AddOn<Table11SturgeonPotato>(Potato, "Potatoes", "table11/potato-bowl", "table11/potato", (548, 448), 371);
        AddOn<Table11SturgeonCherrytomato>(CherryTomato, "Cherry Tomatoes", "table11/tomato-bowl", "table11/tomato", (548, 522), 365);
        Teach(Sturgeon, kitchen.Food<Table11_Sturgeon>("Sturgeon", new("table11/sturgeon-tray", "table11/sturgeon-raw",
            "table11/sturgeon", "table11/sturgeon-burnt"), (548, 632)).Node);
        Teach(SturgeonPlate, kitchen.Plates<Table11SturgeonPlate>("Sturgeon Plate", "table11/sturgeon-plate", lift: 0,
            Spot.Column(668, 470))[0].Node);
    }

    void AddBlini()
    {
        Teach(BliniPlate, kitchen.Plates<Table11BliniPlate>("Blini Plate", "table11/blini-plate", lift: 0,
            Spot.Column(790, 470))[0].Node);
        AddOn<Table11BliniRedCavier>(RedCaviar, "Red Caviar", "table11/red-caviar-bowl", "table11/red-caviar", (908, 448), 367);
        AddOn<Table11BliniBlackCavier>(BlackCaviar, "Black Caviar", "table11/black-caviar-bowl", "table11/black-caviar", (908, 516),
            373);
        AddOn<Table11BliniCream>(Cream, "Sour Cream", "table11/cream-bowl", "table11/cream", (908, 584), 377);
        Teach(Blini, kitchen.Food<Table11_Blini>("Blini", new("table11/blini-batter", "table11/blini-raw", "table11/blini",
            "table11/blini-burnt"), (908, 648)).Node);

        var pan = new StoveArt("table11/blini-stove", Food: (0, -8), FoodScale: 0.7f) { Lid = "table11/blini-lid", Timer = (52, -42) };
        Teach(BliniStove, kitchen.Stoves<Table11_BliniStove>("Blini Pan", pan, Pans(1032))[0].Node);
    }

    /// <summary>Places a picture by the origin of its drawing rather than its middle, and turns it about that point.</summary>
    static Node HangByOrigin(Image picture)
    {
        picture.Node.Pivot = picture.Sprite!.Origin;
        return picture.Node;
    }

    /// <summary>Three pans one under another, a little further apart than plates, as they are deeper.</summary>
    static Spot[] Pans(float x) => Spot.Column(x, 448, step: 88);

    void AddOn<T>(int inLessons, string name, Looks shelf, Looks inDish, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, shelf, inDish, at, fromLevel).Node);

    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
