/*
 * Sets out the bakery's kitchen under the node given to Build. Build makes one BakeryScene, whose
 * only state is a KitchenBuilder, and the Add methods place their stations through it. Along the
 * way they hand nodes to Teach under the position constants of Table4Tutorials, so the scene and
 * the lessons must agree on what each number points at. Finish and then Lessons are called once
 * the stations stand.
 */
using static Fryhaven.Game.Restaurants.Table4Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The bakery's floor plan, from the left: ice cream and brownies, cupcake plates with their frostings and toppings, cake
/// stands with their icings and fruit, then the baker and the oven with their trays, and the pastries.
/// </summary>
internal sealed class BakeryScene
{
    readonly KitchenBuilder kitchen;

    /// <summary>
    /// Open ties the kitchen to the bakery's table and customer types, and each With adds one of
    /// its manager or handler types, all before Build places a station.
    /// </summary>
    BakeryScene(Node root) => kitchen = KitchenBuilder.Open<Table4, Table4_Customer>(root, "table4/room", "table4/counter")
        .With<Table4_CustomerManager>().With<Table4_ItemManager>().With<Table4_StoveManager>().With<Table4_PlateManager>()
        .With<Table4_ReadyToServeItemHolderManager>().With<Table4_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var bakery = new BakeryScene(root);
        bakery.kitchen.Room.Picture("table4/beams", KitchenBuilder.At(640, 33));
        // The cupcakes' tablecloth lies under the brownie plates at its edge.
        bakery.kitchen.Decor("table4/mat", (410, 540));
        bakery.AddIceCream();
        bakery.AddBrownies(fromLevel: 93);
        bakery.AddCupcakes();
        bakery.AddCakes();
        bakery.AddPastries(fromLevel: 94);
        bakery.kitchen.Dustbin((1222, 574));
        bakery.kitchen.Finish();
        // By now the Teach calls have given each position from 0 to 21 a node for the lesson steps
        // to point at.
        bakery.kitchen.Lessons<Table4Tutorials>();
    }

    void AddIceCream()
    {
        var art = new MakerArt("table4/ice-cream-machine", "table4/ice-cream", Item: (0, 34), ItemScale: 0.9f)
        {
            Empty = "table4/cone",
            Filling = "table4/ice-cream-fill",
            Working = "table4/ice-cream-pour",
            Timer = (40, -56),
        };
        var (_, holders) = kitchen.Machine<Table4_IceCreamMachine, Table4_IceCream, Table4_IceCreamHolder>("Ice Cream Machine",
            "Ice Cream", art, (70, 474),
            new("Cone Stand", "table4/cone-stand", Lift: 4, (34, 640, 0), (82, 640, 1), (130, 640, 2)));
        // The step points at the second place on the first stand, index 1, and not at the machine,
        // which fills its cones without a tap.
        Teach(IceCream, holders[0].positionOfItem[1]);
    }

    void AddBrownies(int fromLevel)
    {
        var art = new MakerArt("table4/brownie-oven", "table4/brownies", Item: (0, 10), ItemScale: 0.9f)
        {
            Empty = "table4/brownie-batter",
            Working = "table4/brownie-baking",
            Timer = (40, -60),
        };
        var (oven, holders) = kitchen.Machine<Table4_BrowniesOven, Table4_Brownies, Table4_BrowniesHolder>("Brownie Oven",
            "Brownies", art, new(196, 474, FromLevel: fromLevel),
            new("Brownie Plate", "table4/brownie-plate", Lift: 6, Spot.Column(292, 458, fromLevel)));
        // Brownies are taught in two lessons, so they need two targets: T4_C1 points at the oven,
        // where a tap starts the batch, and T4_C1_CLICK at the plate where the batch arrives.
        Teach(Brownies, oven.Node);
        Teach(BrowniesPlate, holders[0].Node);
    }

    void AddCupcakes()
    {
        var plates = kitchen.Plates<Table4_CupCakePlate>("Cupcake Plate", "table4/cupcake-plate", lift: 10, Spot.Column(410, 462));
        // Only the cupcake plates have their ticket cleared; the cake stands are left as Plates
        // makes them.
        foreach (var plate in plates) plate.eventTicket = null;
        Teach(CupCakePlate, plates[0].Node);
        // Frostings stand in the column at x 492 and toppings at x 562, both on the rows 450, 524
        // and 598. The last number is the bowl's first level and has to match the add-on's lesson
        // and cue: 97 is also the level of T4_A2.
        AddOn<Table4_ChoclateCupCakeFlavour>(ChocolateFrosting, "Chocolate Frosting", "frosting-chocolate", (492, 450), 97);
        AddOn<Table4_MangoCupCakeFlavour>(MangoFrosting, "Mango Frosting", "frosting-mango", (492, 524), 101);
        AddOn<Table4_Strabery_Flavour>(StrawberryFrosting, "Strawberry Frosting", "frosting-strawberry", (492, 598), 105);
        AddOn<Table4_CookiesCupCake>(Cookies, "Cookie Crumbs", "topping-cookies", (562, 450), 109);
        AddOn<Table4_StrawberyCupCake>(Strawberry, "Strawberry Slices", "topping-strawberry", (562, 524), 112);
        AddOn<Table4_CherryCupCake>(Cherry, "Cherries", "topping-cherry", (562, 598), 116);
    }

    /// <summary>
    /// Besides the cake stands, icings and fruit, this places the cupcake baker and the cupcake
    /// tray, which stand just above the cake oven and its tin.
    /// </summary>
    void AddCakes()
    {
        Teach(CakePlate, kitchen.Plates<Table4_CakePlate>("Cake Stand", "table4/cake-plate", lift: 12, Spot.Column(660, 448))[0].Node);
        AddOn<Table4_ChoclateCakeFlavour>(ChocolateIcing, "Chocolate Icing", "icing-chocolate", (748, 450), 99);
        AddOn<Table4_StrawberyCakeFlavour>(StrawberryIcing, "Strawberry Icing", "icing-strawberry", (748, 524), 103);
        AddOn<Table4_CreamCake>(CreamIcing, "Cream Icing", "icing-cream", (748, 598), 107);
        AddOn<Table4_BerriesCake>(Berries, "Berries", "fruit-berries", (818, 450), 110);
        AddOn<Table4_Strabery>(CakeStrawberry, "Strawberries", "fruit-strawberry", (818, 524), 114);
        AddOn<Table4_PineApple>(Apple, "Apples", "fruit-apple", (818, 598), 118);

        var baker = new StoveArt("table4/cupcake-stove", Food: (0, -8), FoodScale: 0.8f)
        {
            Lid = "table4/cupcake-stove-lid",
            Sizzle = "table4/cupcake-baking",
            Timer = (52, -40),
        };
        var bakers = kitchen.Stoves<Table4_CupCakeStove>("Cupcake Baker", baker, new Spot(940, 470));
        // The target is the place where the food sits, a child of the stove;
        // Table4Tutorials.StoveOf goes up to its parent to find the stove itself.
        Teach(CupCakeStove, bakers[0].positionOfItem);
        // The pictures go in the order tray, raw, baked, burnt, as they do for the cake below.
        Teach(CupCake, kitchen.Food<Table4_CupCake>("Cupcake",
            new("table4/cupcake-tray", "table4/cupcake-raw", "table4/cupcake", "table4/cupcake-burnt"), (1076, 470)).Node);

        var oven = new StoveArt("table4/cake-oven", Food: (0, 8), FoodScale: 0.7f)
        {
            Door = "table4/cake-oven-door",
            Sizzle = "table4/cake-baking",
            Timer = (60, -52),
        };
        var ovens = kitchen.Stoves<Table4_CakeStove>("Cake Oven", oven, new Spot(940, 604));
        Teach(CakeStove, ovens[0].positionOfItem);
        Teach(Cake, kitchen.Food<Table4_Cake>("Cake",
            new("table4/cake-tin", "table4/cake-raw", "table4/cake", "table4/cake-burnt"), (1076, 604)).Node);
    }

    void AddPastries(int fromLevel) =>
        Teach(Pastries, kitchen.Tray<Table4_Pestries>("Pastry Tray", "table4/pastry-tray", "table4/pastries",
            new(1196, 476, FromLevel: fromLevel)).Node);

    /// <summary>
    /// One picture name gives two paths: "frosting-chocolate" becomes
    /// "table4/frosting-chocolate-bowl" for the counter and "table4/frosting-chocolate" for the
    /// add-on itself.
    /// </summary>
    void AddOn<T>(int inLessons, string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table4/{picture}-bowl", $"table4/{picture}", at, fromLevel).Node);

    /// <summary>
    /// The position must be one of the Table4Tutorials constants, since the lesson steps find their
    /// target by the same number.
    /// </summary>
    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
