/*
 * Lays out the table 6 kitchen through one shared KitchenBuilder. Build is the entry point, which
 * Table6.Restaurant hands over as a delegate; it adds the bin and the four groups of stations,
 * then finishes the kitchen and attaches the lessons. Each group places its stations with the
 * level they appear from and registers lesson targets through Teach, under the position constants
 * of Table6Tutorials. Those levels recur in the lessons and in the cues of the plates and stoves,
 * so a dish can't be moved to another level here alone.
 */
using static Fryhaven.Game.Restaurants.Table6Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The parlour's floor plan, from the left: the milk-shake stands under the bin and the custard shelf, custard, pies, and
/// donuts with the coconut grater at the far end.
/// </summary>
internal sealed class DessertParlourScene
{
    readonly KitchenBuilder kitchen;

    /// <summary>
    /// The six managers are given as types only. Their classes are empty, because the parlour's
    /// routing sits in the stations' own rows.
    /// </summary>
    DessertParlourScene(Node root) => kitchen = KitchenBuilder.Open<Table6, Table6Customer>(root, "table6/room", "table6/counter")
        .With<Table6_CustomerManager>().With<Table6_ItemManager>().With<Table6_StoveManager>().With<Table6_PlateManager>()
        .With<Table6_ReadyToServeItemHolderManager>().With<Table6_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var parlour = new DessertParlourScene(root);
        parlour.kitchen.Dustbin((62, 452));
        parlour.AddShakes(fromLevel: 171);
        parlour.AddCustard(fromLevel: 171);
        parlour.AddPies(fromLevel: 175);
        parlour.AddDonuts(fromLevel: 173);
        // Finish comes after the last station is added. By then the Add methods have registered
        // positions 0 to 20, so the lessons attached next have a target for each position they
        // name.
        parlour.kitchen.Finish();
        parlour.kitchen.Lessons<Table6Tutorials>();
    }

    void AddShakes(int fromLevel)
    {
        var art = new MakerArt("table6/shake-jug", "table6/shake", Item: (0, 0))
        {
            Empty = "table6/shake-glass",
            Filling = "table6/shake-fill",
            Working = "table6/shake-pour-b",
            Timer = (40, -70),
        };
        // Three stands, 98 apart, share the start level 171. Their indexes 0 to 2 set the order,
        // as one more opens with each upgrade of the jugs.
        var stands = kitchen.MachinePerHolder<Table6_Juicer, Table6_MilkShakeGlass, Table6MilkGlassHolder>("Shake Stand",
            "Milk Shake", art, "Shake Coaster", "table6/shake-coaster", lift: 28, rise: 56,
            new(56, 652, 0, fromLevel), new(154, 652, 1, fromLevel), new(252, 652, 2, fromLevel));
        // The lesson points at the mug's holder on the first stand, not at the jug.
        Teach(ShakeHolder, stands[0].Holder.Node);
    }

    void AddCustard(int fromLevel)
    {
        // Milk has its own station because the stove takes it as FirstStep, before the powder.
        Teach(Milk, kitchen.Ingredient<Table6CustardMilk>("Milk", "table6/milk-crate", "table6/milk-pan", (172, 446), fromLevel).Node);
        var stoveArt = new StoveArt("table6/custard-stove", Food: (0, 0)) { Lid = "table6/custard-spoon", Timer = (52, -44) };
        var stove = kitchen.Stoves<Table6CustardStove>("Custard Stove", stoveArt, new Spot(364, 452, 0, fromLevel))[0];
        Teach(CustardStove, stove.Node);
        Teach(CustardPowder, kitchen.Food<Table6CustardPowder>("Custard Powder",
            new("table6/custard-powder", "table6/custard-pan-raw", "table6/custard-pan", "table6/custard-pan-burnt",
                "table6/custard"), (262, 448), fromLevel).Node);

        var bowls = kitchen.Plates<Table6CustardPlate>("Custard Bowl", "table6/custard-bowl", lift: 0, Spot.Column(484, 458, fromLevel));
        // The front is a separate picture over the bowls just made, so the custard and toppings
        // show behind the glass.
        kitchen.PlateFronts(bowls, "table6/custard-bowl-front");
        Teach(Bowl, bowls[0].Node);
        // Each level matches the topping's lesson: 177, 182, 187 and 192. The jars stand 66 apart,
        // from 440 down to 638.
        Topping<Table6Vermicelli>(Vermicelli, "Vermicelli", "custard-vermicelli", (566, 440), 177);
        Topping<Table6DryFruit>(DryFruit, "Dry Fruit", "custard-dry-fruit", (566, 506), 182);
        Topping<Table6Jelly>(Jelly, "Jelly", "custard-jelly", (566, 572), 187);
        Topping<Table6FruitCake>(FruitCake, "Fruit Cake", "custard-fruit-cake", (566, 638), 192);
    }

    void AddPies(int fromLevel)
    {
        var oven = new StoveArt("table6/pie-oven", Food: (0, 8), FoodScale: 0.8f) { Door = "table6/pie-oven-closed", Timer = (56, -50) };
        Teach(PieOven, kitchen.Stoves<Table6PieStove>("Pie Oven", oven, new Spot(672, 452, 0, fromLevel))[0].Node);
        Teach(Pie, kitchen.Food<Table6_Pie>("Pie", new("table6/pie-tray", "table6/pie-raw", "table6/pie", "table6/pie-burnt"),
            (672, 600), fromLevel).Node);

        var plates = kitchen.Plates<Table6PiePlate>("Pie Plate", "table6/pie-plate", lift: 0, Spot.Column(790, 458, fromLevel));
        // The pie and donut plates have their ticket cleared; the custard bowls keep what Plates
        // gave them.
        foreach (var plate in plates) plate.eventTicket = null;
        Teach(PiePlate, plates[0].Node);
        Topping<Table6PineApple_pie>(PineApple, "Pineapple", "pie-pineapple", (876, 450), 180);
        Topping<Table6Grapes>(Grapes, "Grapes", "pie-grapes", (876, 518), 185);
        Topping<Table6CreamPie>(Cream, "Cream", "pie-cream", (876, 586), 190);
    }

    void AddDonuts(int fromLevel)
    {
        var ovenArt = new MakerArt("table6/donut-oven", "table6/donut", Item: (0, 0))
        {
            Working = "table6/donut-oven-closed",
            Timer = (50, -54),
        };
        // The oven lays donuts straight on the plates, so it has no holders, unlike the coconut
        // machine.
        Teach(DonutOven, kitchen.PlateMachine<Table6_DonutMaker, Table6_Donut>("Donut Oven", "Donut", ovenArt,
            new(972, 452, FromLevel: fromLevel)).Node);
        DonutTopping<Table6Sprinkles_Donut>(DonutFruit, "Donut Fruit", "donut-dry-fruit", (942, 572), 183);
        DonutTopping<Table6Chocolate_Donut>(Chocolate, "Chocolate", "donut-chocolate", (1004, 572), 188);

        var plates = kitchen.Plates<Table6DonutPlate>("Donut Plate", "table6/donut-plate", lift: 0, Spot.Column(1090, 444, fromLevel));
        foreach (var plate in plates) plate.eventTicket = null;
        Teach(DonutPlate, plates[0].Node);

        var graterArt = new MakerArt("table6/coconut-machine", "table6/coconut", Item: (0, 40))
        {
            Working = "table6/coconut-machine-working",
            Timer = (-44, -40), // the far side would be off the counter
        };
        // Coconut ignores fromLevel and starts at 178, five levels after the donuts at 173. The
        // three holders below repeat 178 and must change with it.
        Teach(CoconutMachine, kitchen.PlateMachine<Table6_CoconutMaker, Table6Coconut>("Coconut Machine", "Coconut", graterArt,
            new(1208, 454, FromLevel: 178)).Node);
        var holders = kitchen.Holders<Table6CoconutHolder>("Coconut Bowl", "table6/coconut-holder", 10,
            new(1144, 578, 0, 178), new(1194, 578, 1, 178), new(1244, 578, 2, 178)); // one row, clear of the boosters
        foreach (var holder in holders) holder.Node.SetScale(1.2f); // a bowl of its own size would be too small a target
        Teach(CoconutHolder, holders[0].Node);
    }

    /// <summary>
    /// The picture name gives two paths: "pie-grapes" becomes table6/pie-grapes-jar for the jar and
    /// table6/pie-grapes for the topping.
    /// </summary>
    void Topping<T>(int inLessons, string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table6/{picture}-jar", $"table6/{picture}", at, fromLevel).Node);

    /// <summary>
    /// Differs from Topping in asking for a picture per look, since these items set DrawnForLooksOf
    /// to the donut's upgrade.
    /// </summary>
    void DonutTopping<T>(int inLessons, string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table6/{picture}-jar", Looks.ForEachLookOf($"table6/{picture}"), at, fromLevel).Node);

    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
