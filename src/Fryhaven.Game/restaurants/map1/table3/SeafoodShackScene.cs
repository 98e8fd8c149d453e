/*
 * Lays out the shack's kitchen: it places every station through one KitchenBuilder and tells the
 * tutorial which node each lesson points at. Build is the way in; it opens the kitchen, runs the
 * Add methods, then finishes the kitchen and attaches the lessons. Names such as Crab and Cream
 * are positions imported from Table3Tutorials, not items. The levels given here decide when a
 * station appears, and they have to agree with the levels in the lessons and in the stations'
 * cues.
 */
using static Fryhaven.Game.Restaurants.Table3Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>The shack's floor plan, from the left: juice, ice cream, skewers, crab plates, octopus plates, and the fires.</summary>
internal sealed class SeafoodShackScene
{
    /// <summary>
    /// Shared by all the Add methods, which place their stations in it one after another.
    /// </summary>
    readonly KitchenBuilder kitchen;

    /// <summary>
    /// The managers are registered while the kitchen opens, before any Add method can place a
    /// station. The constructor is private, so a scene is made through Build.
    /// </summary>
    SeafoodShackScene(Node root) => kitchen = KitchenBuilder.Open<Table3, Table3_Customer>(root, "table3/room", "table3/counter")
        .With<Table3_CustomerManager>().With<Table3_ItemManager>().With<Table3_StoveManager>().With<Table3_PlateManager>()
        .With<Table3_ReadyToServeItemHolderManager>().With<Table3_OrderImagesHandler>();

    /// <summary>
    /// Lessons comes last because the Add methods must first have registered their targets through
    /// Teach. The levels passed here are those of the first lesson for each station: 53 for
    /// octopus, 55 for skewers and 56 for ice cream.
    /// </summary>
    public static void Build(Node root)
    {
        var shack = new SeafoodShackScene(root);
        shack.AddBay();
        shack.AddJuice();
        shack.AddIceCream(fromLevel: 56);
        shack.AddSkewers(fromLevel: 55);
        shack.AddCrab();
        shack.AddOctopus(fromLevel: 53);
        shack.kitchen.Dustbin((1216, 574));
        shack.kitchen.Finish();
        shack.kitchen.Lessons<Table3Tutorials>();
    }

    void AddBay()
    {
        // The initializer creates both pictures before Add receives the component, so water and
        // boat are set by the time its first frame uses them without a null check. The boat starts
        // at x -60, left of the room's zero.
        kitchen.Room.Add(new Table3Animation
        {
            water = kitchen.Room.Picture("table3/waves", KitchenBuilder.At(640, 276)).Node,
            boat = kitchen.Room.Picture("table3/boat", KitchenBuilder.At(-60, 206)).Node,
            boatXValue = 14.6f,
        });
        kitchen.Room.Picture("table3/hut", KitchenBuilder.At(640, 210));
    }

    void AddJuice()
    {
        var art = new MakerArt("table3/juicer", "table3/juice", Item: (0, 31), ItemScale: 0.85f)
        {
            Empty = "table3/glass",
            Filling = "table3/juice-fill",
            Working = "table3/juice-pour",
            Timer = (36, -52),
        };
        // The juicer itself is discarded because no lesson points at it; T3_E1 teaches the tap on
        // the juice holder.
        var (_, holders) = kitchen.Machine<Table3_Juicer, Table3_Juice, Table3_JuiceHolder>("Juicer", "Juice", art, (68, 474),
            new("Juice Holder", "table3/coaster", Lift: 26, (114, 646, 0), (69, 646, 1), (24, 646, 2)));
        Teach(JuiceHolder, holders[0].positionOfItem[1]);
    }

    void AddIceCream(int fromLevel)
    {
        var art = new MakerArt("table3/ice-cream-maker", "table3/ice-cream", Item: (0, 31), ItemScale: 0.8f)
        {
            Empty = "table3/cup",
            Filling = "table3/ice-cream",
            Working = "table3/ice-cream-pour",
            Timer = (36, -52),
        };
        // The level is repeated for the machine and for each cup place, so that all of them arrive
        // together. The toppings below bring their own later levels.
        var (maker, holders) = kitchen.Machine<Table3_Ice_Cream_Maker, Table3_Ice_Cream, Table3_Ice_Cream_CupHolder>(
            "Ice Cream Maker", "Ice Cream", art, new(184, 474, FromLevel: fromLevel), new("Cup Holder", "table3/coaster", Lift: 28,
                new(174, 646, 0, fromLevel), new(232, 646, 1, fromLevel), new(290, 646, 2, fromLevel)));
        Teach(IceCreamMaker, maker.Node);
        Teach(CupHolder, holders[0].positionOfItem[1]);

        AddOn<Table3_IceCream_Biscuits>(Biscuit, "Biscuit", "biscuit", (276, 440), 61);
        AddOn<Table3_IceCream_Cream>(Cream, "Cream", "cream", (276, 494), 69);
        AddOn<Table3_IceCream_Cheery>(Cherry, "Cherry", "cherry", (276, 548), 75);
    }

    void AddSkewers(int fromLevel)
    {
        var art = new MakerArt("table3/skewer-grill", "table3/skewer", Item: (0, -12)) { Working = "table3/grilling", Timer = (50, -32) };
        var (maker, holders) = kitchen.Machine<Table3_Skewer_Maker, Table3_Skewer, Table3_SkewerHolder>("Skewer Grill", "Skewer",
            art, new(382, 462, FromLevel: fromLevel),
            new("Skewer Plate", "table3/skewer-plate", Lift: 0, Spot.Column(506, 458, fromLevel)));
        Teach(SkewerGrill, maker.Node);
        Teach(SkewerHolder, holders[0].positionOfItem[1]);
        // Each skewer recipe, T3_D1 to T3_D8, lists the plate as well as the skewer, so the plate
        // needs a picture of its own in the orders. It goes with the plates' upgrade key, not the
        // grill's.
        kitchen.ShowInOrders(GameConstants.table3skewerPlate, "table3/skewer-plate", GameConstants.unlockTable3SkewerPlates);

        AddOn<Table3_SkwerTomato>(Tomato, "Tomato", "tomato", (352, 552), 59);
        AddOn<Table3_SkewrOnion>(Onion, "Onion", "onion", (416, 552), 67);
        AddOn<Table3_SkewerCucumber>(Cucumber, "Cucumber", "cucumber", (400, 622), 71);
    }

    void AddCrab()
    {
        Teach(CrabPlate, kitchen.Plates<Table3_CrabPlate>("Crab Plate", "table3/crab-plate", lift: 0, Spot.Column(620, 458))[0].Node);
        AddOn<Table3_Crab_LemonSauce>(LemonSauce, "Lemon Sauce", "lemon-sauce", (706, 490), 58);
        AddOn<Table3_Crab_GarlicSauce>(GarlicSauce, "Garlic Sauce", "garlic-sauce", (706, 572), 65);

        var pot = new StoveArt("table3/crab-pot", Food: (0, -20)) { Sizzle = "kitchen/oil-bubbles", Timer = (48, -38) };
        // A single spot is enough, because upgrades to this pot add portions instead of more pots.
        Teach(CrabPot, kitchen.Stoves<Table3_CrabStove>("Crab Pot", pot, new Spot(1096, 472))[0].Node);
        Teach(Crab, kitchen.Food<Table3_Crab>("Crab",
            new("table3/crab-crate", "table3/crab-raw", "table3/crab", "table3/crab-burnt"), (1220, 462)).Node);
    }

    void AddOctopus(int fromLevel)
    {
        var plates = kitchen.Plates<Table3_OctopusPlate>("Octopus Plate", "table3/octopus-plate", lift: 0,
            Spot.Column(794, 458, fromLevel));
        foreach (var plate in plates) plate.eventTicket = null;
        Teach(OctopusPlate, plates[0].Node);
        AddOn<Table3_Octopus_Salad>(Salad, "Salad", "salad", (882, 462), fromLevel);
        AddOn<Table3_Octopus_Potato>(Potato, "Potato", "potato", (882, 542), 63);
        // The lemon bypasses AddOn because its pictures break the naming pattern: AddOn would ask
        // for table3/lemon, while the side is drawn with table3/lemon-side.
        Teach(Lemon, kitchen.Ingredient<Table3_Octopus_Lemon>("Lemon", "table3/lemon-bowl", "table3/lemon-side", (882, 622), 73).Node);

        var grill = new StoveArt("table3/octopus-grill", Food: (0, -11), FoodScale: 0.95f) { Timer = (38, -26) };
        var grills = kitchen.Stoves<Table3_OctopusStove>("Octopus Grill", grill, Spot.Column(972, 458, fromLevel));
        Teach(OctopusGrill, grills[0].Node);
        Teach(Octopus, kitchen.Food<Table3_Octopus>("Octopus",
            new("table3/octopus-crate", "table3/octopus-raw", "table3/octopus", "table3/octopus-burnt"), (1092, 594), fromLevel).Node);
    }

    /// <summary>
    /// Builds both picture names from one word, so "biscuit" gives table3/biscuit-bowl for the bowl
    /// and table3/biscuit for the topping. A picture that doesn't follow this pattern has to be
    /// added directly.
    /// </summary>
    void AddOn<T>(int inLessons, string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table3/{picture}-bowl", $"table3/{picture}", at, fromLevel).Node);

    /// <summary>
    /// Each position in Table3Tutorials is registered once across the Add methods; a new constant
    /// there needs a matching call here.
    /// </summary>
    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
