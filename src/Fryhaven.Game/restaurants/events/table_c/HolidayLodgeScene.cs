namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The lodge's floor plan, from the left: the cocoa pot with its ladle over the mugs, the cake stand and the soup kettle over
/// their holders, the turkey plates with their sides, and the three ovens, each with its turkey on a board in front.
/// </summary>
internal sealed class HolidayLodgeScene
{
    /// <summary>The event levels from which each dish and side is on the menu.</summary>
    public const int Broccoli = 3, Cocoa = 5, Berries = 8, Cake = 13, Potatoes = 15;

    const float OvenGap = 135;

    readonly KitchenBuilder kitchen;

    HolidayLodgeScene(Node root) => kitchen = KitchenBuilder.Open<TableC, TableCCustomer>(root, "table_c/room", "table_c/counter")
        .With<TableC_CustomerManager>().With<TableC_ItemManager>().With<TableC_StoveManager>().With<Table_C_PlateManager>()
        .With<TableC_ReadyToServeItemHolderManager>().With<TableC_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var lodge = new HolidayLodgeScene(root);
        lodge.AddRoom();
        lodge.AddCocoa();
        lodge.AddCake();
        lodge.AddSoup();
        lodge.AddPlates();
        lodge.AddOvens();
        lodge.kitchen.Dustbin((1228, 584));
        lodge.kitchen.Finish();
        lodge.WidenHolders();
    }

    /// <summary>The mats, doilies and coasters are flat: a tap a little above or below one still counts.</summary>
    void WidenHolders()
    {
        foreach (var holder in kitchen.Table.Node.Parent!.GetAllInChildren<ReadyToServeItemHolder>())
            holder.Node.Get<Image>().TapMargin = HolderTapMargin;
    }

    const float HolderTapMargin = 10 * 3;

    void AddRoom()
    {
        var room = kitchen.Room;
        room.Add(new TableCAnimation
        {
            snowfall = room.Picture("table_c/snowfall", KitchenBuilder.At(0, 0)).Node,
            fire = room.Picture("table_c/fire", KitchenBuilder.At(640, 376)).Node,
            garland = room.Picture("table_c/garland", KitchenBuilder.At(0, 0)).Node,
        });
    }

    /// <summary>The ladle rests on the pot, and goes from mug to mug with cocoa from it.</summary>
    void AddCocoa()
    {
        var level = Looks.LevelOf(GameConstants.upgradeTable_C_HotDrink_Maker);
        var pot = kitchen.Decor(((Looks)"table_c/cocoa-pot")[level], new Spot(116, 470));
        pot.Node.Picture(((Looks)"table_c/cocoa-marshmallows")[level]);
        var art = new MakerArt("table_c/ladle", "table_c/hot-drink", Item: (0, 0))
        {
            Empty = "table_c/mug",
            Filling = "table_c/mug-cocoa",
            Working = "table_c/ladle-cocoa",
            Timer = (40, 10),
        };
        var (ladle, _) = kitchen.Pourer<Table_C_HotDrinkMaker, Table_C_HotDrink, Table_C_HotDrinkHolder>("Cocoa Ladle", "Cocoa Mug",
            art, (116, 396), (18, -88), "Mug Coaster", "table_c/mug-coaster", 30,
            new(52, 640, 0, Table_C_HotDrinkHolder.HiddenUpTo), new(124, 640, 1, Table_C_HotDrinkHolder.HiddenUpTo),
            new(196, 640, 2, Table_C_HotDrinkHolder.HiddenUpTo));
        ladle.unlockAtLevel = Cocoa;
        ladle.workingEffect!.SiblingIndex = 0;
        pot.Node.Add(new ShownWith { leader = ladle.Node });
    }

    void AddCake()
    {
        var art = new MakerArt("table_c/cake-stand", "table_c/fruit-cake", Item: (0, -18), ItemScale: 0.9f)
        {
            Filling = "table_c/cake-slice",
            Working = "table_c/cake-knife",
            Timer = (50, -64),
        };
        var (stand, _) = kitchen.Machine<Table_C_FruitCakeMaker, Table_C_FruitCake, Table_C_FruitCakeHolder>("Cake Stand",
            "Fruit Cake", art, new(300, 464, FromLevel: Cake), new("Cake Doily", "table_c/cake-doily", Lift: 14,
                new(262, 586, 0, Cake), new(338, 586, 1, Cake), new(300, 658, 2, Cake)));
        stand.Node.SetScale(0.85f);
    }

    void AddSoup()
    {
        var art = new MakerArt("table_c/soup-kettle", "table_c/soup", Item: (0, 0))
        {
            Filling = "table_c/soup-cooked",
            Timer = (50, -62),
        };
        var (kettle, _) = kitchen.Machine<TableC_SoupMaker, TableC_Soup, TableC_SoupHolder>("Soup Kettle", "Soup", art, (460, 464),
            new("Soup Mat", "table_c/soup-mat", Lift: 14, (422, 586, 0), (498, 586, 1), (460, 658, 2)));
        kettle.Node.SetScale(0.85f);
        kettle.Node.Picture("table_c/soup-raw").Node.SiblingIndex = 0;
        kettle.workingEffect = KitchenEffects.Steam(kettle.Node, KitchenBuilder.Shift(0, -50));
    }

    void AddPlates()
    {
        kitchen.Plates<Table_C_TurkeyPlates>("Turkey Plate", "table_c/turkey-plate", lift: 0, Spot.Column(616, 460));
        kitchen.Ingredient<Table_C_Broccoli>("Broccoli Bowl", "table_c/broccoli-bowl", "table_c/broccoli", (726, 460), Broccoli);
        kitchen.Ingredient<Table_C_Berries>("Cranberry Bowl", "table_c/berries-bowl", "table_c/berries", (726, 544), Berries);
        kitchen.Ingredient<Table_C_Potatoes>("Potato Bowl", "table_c/potatoes-bowl", "table_c/potatoes", (726, 628), Potatoes);
    }

    /// <summary>Oven i is the stove manager's i-th, and the turkey in front of it goes into it alone.</summary>
    void AddOvens()
    {
        var art = new StoveArt("table_c/oven", Food: (0, 12)) { Door = "table_c/oven-door-shut", DropHeight = 0, Timer = (56, -66) };
        var ovens = kitchen.Stoves<TableC_TurkeyStove>("Oven", art,
            [.. Enumerable.Range(0, 3).Select(index => new Spot(850 + OvenGap * index, 470, index))]);
        var turkey = new FoodArt("table_c/turkey-raw", "table_c/turkey-raw", "table_c/turkey-roasted", "table_c/turkey-burnt",
            InDish: "table_c/turkey");
        foreach (var (oven, index) in ovens.Select((oven, index) => (oven, index)))
        {
            oven.door!.TakesTaps = false;
            var open = oven.Node.Picture("table_c/oven-door-open-1");
            open.TakesTaps = false;
            oven.Node.Add(new OvenDoorOpen { open = open, oven = oven });
            var at = new Spot(850 + OvenGap * index, 614);
            var board = kitchen.Decor("table_c/turkey-board", at with { Y = at.Y + 16 }).Node;
            board.Add(new ShownWith { leader = kitchen.FoodFor<Table_C_Turkey>(oven, $"Turkey {index + 1}", turkey, at).Node });
        }
    }
}

/// <summary>A decoration of a station, such as a turkey's board, shown only while the station is.</summary>
internal sealed class ShownWith : Component
{
    public Node leader = null!;

    protected override void OnFrame() => Node.Active = leader.Active;
}
