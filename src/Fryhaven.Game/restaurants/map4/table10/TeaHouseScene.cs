/*
 * Sets up the tea house's room and stations on a given root node. Build, which Table10 hands to
 * its restaurant, opens a KitchenBuilder, lets one Add method after another place a group of
 * stations through it, then finishes the kitchen and starts the lessons. While placing, the
 * methods use Teach to tie nodes to the positions named in Table10Tutorials, and a lesson step
 * finds its target by that number. StandFollows keeps the bread ovens' stands in step with their
 * makers afterwards.
 */
using static Fryhaven.Game.Restaurants.Table10Tutorials;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The tea house's floor plan, from the left: the tea urn with its spoon and the glasses on their saucers, the vatrushka
/// oven over its plates, the two bread ovens with the bread boards and their toppings, then the dumpling plates, their dill
/// and sour cream over the board of raw dumplings, and the lidded pans.
/// </summary>
internal sealed class TeaHouseScene
{
    /// <summary>
    /// These are opening levels, not lesson positions. Vatrushka hides the imported constant of
    /// that name, which is 5, so the position has to be written as Table10Tutorials.Vatrushka.
    /// </summary>
    const int Vatrushka = 323, Rye = 325, White = 326;
    const float MakerScale = 0.8f;

    /// <summary>How far the lamps hang: their cords start at the top of the window, and their shades under the top bar.</summary>
    const float LampDrop = 75;

    readonly KitchenBuilder kitchen;

    /// <summary>
    /// The constructor only opens the kitchen and registers the managers; nothing is placed until
    /// Build calls the Add methods.
    /// </summary>
    TeaHouseScene(Node root) => kitchen = KitchenBuilder.Open<Table10, Table10Customer>(root, "table10/room", "table10/counter")
        .With<Table10_CustomerManager>().With<Table10_ItemManager>().With<Table10_StoveManager>().With<Table10_PlateManager>()
        .With<Table10_ReadyToServeItemHolderManager>().With<Table10_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var house = new TeaHouseScene(root);
        house.AddRoom();
        house.AddTea();
        house.AddVatrushka();
        house.AddBread();
        house.AddDumplings();
        house.kitchen.Dustbin((1212, 580));
        house.kitchen.Finish();
        // Lessons come last, when the Add methods have filled all fifteen positions from 0 to 14.
        house.kitchen.Lessons<Table10Tutorials>();
    }

    void AddRoom()
    {
        var room = kitchen.Room;
        var snow = room.Picture("table10/snow", KitchenBuilder.At(0, 0)).Node;
        var fire = room.Picture("table10/fire", KitchenBuilder.At(0, 0)).Node;
        // The animation uses these nodes on its first frame, so they are set as it is created. The
        // order of the lamps matters: the one at 400 starts swinging at once, the one at 880
        // starts 0.9 seconds later.
        room.Add(new Table10Animation
        {
            snow = snow,
            fire = fire,
            lamps = [.. new[] { 400, 880 }.Select(x => room.Picture("table10/lamp", KitchenBuilder.At(x, LampDrop)).Node)],
        });
    }

    /// <summary>The spoon rests on the urn, and goes from glass to glass with tea from it.</summary>
    void AddTea()
    {
        // The level is read once, as the room is built, and picks the pictures of both the urn and
        // its gauge.
        var level = Looks.LevelOf(upgradeTable10_HotDrinkMaker);
        kitchen.Decor(((Looks)"table10/tea-urn")[level], (160, 470)).Node.SetScale(MakerScale);
        var gauge = kitchen.Decor(((Looks)"table10/tea-gauge")[level], (160, 470)).Node;
        gauge.SetScale(MakerScale);
        var art = new MakerArt("table10/tea-spoon", "table10/tea", Item: (0, 0), ItemScale: 1.25f)
        {
            Empty = "table10/tea-glass",
            Filling = "table10/tea-drink",
            Working = "table10/tea-spoon-drink",
            Timer = (50, 14),
        };
        var (spoon, saucers) = kitchen.Pourer<Table10_HotDrinkMaker, Table10_HotDrink, Table10_HotDrinkHolder>("Tea Spoon",
            "Tea Glass", art, (160, 392), (24, -70), "Tea Saucer", "table10/tea-saucer", 4, (62, 462, 0), (62, 546, 1),
            (62, 630, 2));
        // The effect becomes the first among its siblings. The line relies on Pourer having made
        // one, and would throw if it were null.
        spoon.workingEffect!.SiblingIndex = 0;
        // The lesson points at the tea's place on the first saucer, not at the saucer itself.
        Teach(HotDrink, saucers[0].positionOfItem[1]);
    }

    void AddVatrushka()
    {
        var art = new MakerArt("table10/vatrushka-oven", "table10/vatrushka", Item: (0, 10))
        {
            Empty = "table10/vatrushka-raw",
            Timer = (50, -60),
        };
        var (oven, plates) = kitchen.Machine<Table10_VatrushkaMaker, Table10_Vatrushka, Table10_VatrushkaHolder>("Vatrushka Oven",
            "Vatrushka", art, new(275, 470, FromLevel: Vatrushka), new("Vatrushka Plate", "table10/vatrushka-holder", Lift: 8,
                new(232, 584, 0, Vatrushka), new(318, 584, 1, Vatrushka), new(275, 656, 2, Vatrushka)));
        oven.Node.SetScale(MakerScale);
        // The steam needs the oven's node, so it can only be made once the machine exists.
        oven.workingEffect = KitchenEffects.Steam(oven.Node, KitchenBuilder.Shift(0, -40));
        // The full name is needed: plain Vatrushka is the level 323 here, far beyond the last
        // position, 14.
        Teach(Table10Tutorials.Vatrushka, oven.Node);
        Teach(VatrushkaPlate, plates[0].positionOfItem[1]);
    }

    /// <summary>Each oven's loaf stands in it and shrinks slice by slice; the boards and toppings are shared.</summary>
    void AddBread()
    {
        Teach(RyeBreadMaker, Loaf<Table10_RyeBreadMaker, Table10_RyeBread>("Rye", (410, 470), Rye).Node);
        Teach(WhiteBreadMaker, Loaf<Table10_WhiteBreadMaker, Table10_WhiteBread>("White", (410, 632), White).Node);
        // The boards open with rye at 325, and white bread joins them a level later.
        var boards = kitchen.Holders<Table10_BreadHolder>("Bread Board", "table10/bread-holder", 6, Spot.Column(530, 470, Rye));
        Teach(BreadHolder, boards[0].positionOfItem[1]);
        // The four dishes stand 64 apart, at 442, 506, 570 and 634. Their levels repeat those in
        // Table10_Upgrades and must change together with them.
        Topping<Table10_Butter>(Butter, "Butter Dish", "butter", (640, 442), Rye);
        Topping<Table10_Salmon>(Salmon, "Salmon Dish", "salmon", (640, 506), 329);
        Topping<Table10_Cheese>(Cheese, "Cheese Dish", "cheese", (640, 570), 337);
        Topping<Table10_Patty>(Patty, "Patty Dish", "patty", (640, 634), 341);
    }

    /// <summary>
    /// Builds one bread oven from two nodes, a stand and the maker with its loaf, and returns the
    /// maker so that a lesson can point at it. The bread's name also picks the pictures: "Rye"
    /// becomes "rye" and gives table10/rye-loaf-0.
    /// </summary>
    Maker Loaf<TMaker, TSlice>(string bread, Spot at, int fromLevel) where TMaker : Maker, new() where TSlice : ReadyToServeItems, new()
    {
        var kind = bread.ToLowerInvariant();
        // A maker is created here only to read its upgrade key, so the key need not be passed in
        // beside the type.
        var stand = kitchen.Decor(((Looks)$"table10/{kind}-bread-maker")[Looks.LevelOf(new TMaker().Kind.UpgradeKey)], at).Node;
        stand.SetScale(MakerScale);
        var art = new MakerArt($"table10/{kind}-loaf-0", $"table10/{kind}-slice", Item: (0, 0)) { Timer = (56, -62) };
        // The second number of Range is a count: the stock pictures run from loaf-0 to loaf-3, by
        // slices left, and the baking pictures from 1 to 4.
        var maker = kitchen.StockMachine<TMaker, TSlice>($"{bread} Bread Oven", $"{bread} Slice", art, at with { FromLevel = fromLevel },
            stock: [.. Enumerable.Range(0, 4).Select(left => (Sprite)$"table10/{kind}-loaf-{left}")],
            making: [.. Enumerable.Range(1, 4).Select(step => (Sprite)$"table10/{kind}-loaf-baking-{step}")]);
        maker.Node.SetScale(MakerScale);
        // Copied once by hand, so that the stand is already right before StandFollows has its
        // first frame.
        stand.Active = maker.Node.Active;
        kitchen.Counter.Add(new StandFollows { stand = stand, maker = maker });
        return maker;
    }

    void AddDumplings()
    {
        var plates = kitchen.Plates<Table10DumplingsPlate>("Dumpling Plate", "table10/dumpling-plate", lift: 0,
            Spot.Column(760, 470));
        Teach(DumplingPlate, plates[0].Node);
        // Dill opens at 328 and sour cream at 335, the levels of their lessons and upgrades; the
        // plates, the board and the pans are given no level.
        Teach(Leaves, kitchen.Ingredient<Table10DumplingLeaves>("Dill Bowl", "table10/dumpling-leaves-bowl",
            "table10/dumpling-leaves", (875, 448), 328).Node);
        Teach(Sauce, kitchen.Ingredient<Table10DumplingSauce>("Sour Cream Bowl", "table10/dumpling-sauce-bowl",
            "table10/dumpling-sauce", (875, 540), 335).Node);
        Teach(Dumpling, kitchen.Food<Table10_Dumplings>("Dumpling Board", new("table10/dumpling-board", "table10/dumpling-raw",
            "table10/dumpling", "table10/dumpling-burnt", InDish: "table10/dumpling"), (875, 650)).Node);

        var pan = new StoveArt("table10/dumpling-stove", Food: (0, -22), FoodScale: 0.8f)
        {
            Door = "table10/dumpling-lid",
            Timer = (54, -46),
        };
        var pans = kitchen.Stoves<Table10_DumplingStove>("Dumpling Pan", pan, new Spot(1000, 480, 0), new Spot(1126, 480, 1),
            new Spot(1063, 600, 2));
        Teach(DumplingStove, pans[0].Node);
    }

    /// <summary>
    /// One word gives both pictures: "butter" stands for the dish table10/butter-dish and the
    /// topping table10/butter. The first argument is the lesson position, not a level.
    /// </summary>
    void Topping<T>(int inLessons, string name, string topping, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table10/{topping}-dish", $"table10/{topping}", at, fromLevel).Node);

    /// <summary>
    /// The position must be one of the constants in Table10Tutorials, as the lesson steps look up
    /// their targets by the same number.
    /// </summary>
    void Teach(int position, Node target) => kitchen.Teach(position, target);
}

/// <summary>A bread oven's stand, which is drawn under its loaf, shows only while the oven does.</summary>
internal sealed class StandFollows : Component
{
    /// <summary>
    /// Both fields must be set when the component is created, as Loaf does, since each frame reads
    /// them unchecked.
    /// </summary>
    public Node stand = null!;
    public Maker maker = null!;

    protected override void OnFrame() => stand.Active = maker.Node.Active;
}
