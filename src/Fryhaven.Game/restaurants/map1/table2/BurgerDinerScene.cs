/*
 * Lays out the diner by a run of calls on one KitchenBuilder, which Table2.Restaurant starts by
 * passing Build along. Stations are added first, then the pictures used in orders, then Finish,
 * and the lessons last. The results of the station calls are kept in locals because the lessons
 * need their nodes to point at. AddFountains is split off and gives back only the one node that
 * the juice lesson needs.
 */
using static Fryhaven.Game.Restaurants.Table2Tutorials;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The diner's floor plan: juice and fries on the left, plates between their bread and add-ons, grills on the right.
/// </summary>
internal static class BurgerDinerScene
{
    public static void Build(Node root)
    {
        var kitchen = KitchenBuilder.Open<Table2, Customer>(root, "table2/room", "table2/counter")
            .With<Table2_CustomerManager>().With<Table2_ItemManager>().With<Table2_StoveManager>().With<Table2_PlateManager>()
            .With<Table2_ReadyToServeItemHolderManager>().With<Table2_OrderImagesHandler>();

        var glass = AddFountains(kitchen);
        kitchen.Dustbin((108, 616));
        // Both results are needed later: the fryer for the lesson that starts the frying, and the
        // stand for the lesson that follows once fries lie on it.
        var (fryer, stands) = kitchen.Machine<Table2_FrierMaker, Table2_Fries, Table2_Fries_Holder>("Fryer", "Fries",
            new("table2/fryer", "table2/fries", Item: (0, -10)) { Working = "table2/frying", Timer = (58, -48) }, (296, 486),
            new("Fries Holder", "table2/fries-stand", Lift: 26, (216, 646, 0), (280, 646, 1), (344, 646, 2)));

        // A bread has two pictures, the top half and, as under, the bottom half, so that the
        // filling can be drawn between them.
        var bun = kitchen.Ingredient<Table2_BurgerBread>("Bun", "table2/bun-basket", "table2/bun-top", (426, 460),
            under: "table2/bun-bottom");
        var salad = kitchen.Ingredient<Table2_Salad_Burger>("Burger Salad", "table2/salad-tub", "table2/salad", (426, 545), 33);
        var cheese = kitchen.Ingredient<Table2_CheezBurger>("Cheese", "table2/cheese-tub", "table2/cheese", (426, 626), 35);
        // A plate call gives a list, one entry for each spot in the column. The lessons point at
        // entry 0, so the first spot decides which plate is taught.
        var burgers = kitchen.Plates<Table2BurgerPlate>("Burger Plate", "table2/burger-plate", lift: 0, Spot.Column(542, 454));
        var hotDogs = kitchen.Plates<Table2_HotDogPlate>("Hot Dog Plate", "table2/hot-dog-plate", lift: 0, Spot.Column(664, 454));
        var roll = kitchen.Ingredient<Table2_HotDogBread>("Roll", "table2/roll-basket", "table2/roll-front", (786, 460),
            under: "table2/roll-back");
        var relish = kitchen.Ingredient<Table2_Salad_Hotdog>("Hot Dog Salad", "table2/relish-tub", "table2/relish", (786, 545), 34);
        var ketchup = kitchen.Ingredient<Table2_Kitchup>("Ketchup", "table2/ketchup-bottle", "table2/ketchup", (786, 626), 37);

        var griddles = kitchen.Stoves<Table2_BurgerStove>("Griddle",
            new("table2/griddle", Food: (0, -17)) { Timer = (44, -26) }, Spot.Column(908, 460));
        var rollers = kitchen.Stoves<Table2_HotDogStove>("Roller Grill",
            new("table2/roller-grill", Food: (0, -12), FoodScale: 0.82f) { Timer = (44, -26) }, Spot.Column(1040, 460));
        // The four pictures run from the tray on the counter through raw and cooked to burnt.
        var patty = kitchen.Food<Table2_PatteyBurger>("Patty",
            new("table2/patty-tray", "table2/patty-raw", "table2/patty", "table2/patty-burnt"), (1180, 474));
        var sausage = kitchen.Food<Table2_HotDog>("Sausage",
            new("table2/sausage-tray", "table2/sausage-raw", "table2/sausage", "table2/sausage-burnt"), (1184, 572));

        // A burger's recipe has no bun, so in an order the patty stands for the whole burger, and sets the look of all its layers.
        kitchen.ShowInOrders(table2pATTEY, "table2/burger", upgradeTable2BurgerBread);
        // On the counter salad and cheese have upgrade keys of their own, but inside an order they
        // take the bun's key, so that the layers of the pictured burger match.
        kitchen.ShowInOrders(table2SaladBurger, "table2/salad", upgradeTable2BurgerBread);
        kitchen.ShowInOrders(table2CheezBurger, "table2/cheese", upgradeTable2BurgerBread);
        // No station makes an item of this name. It is the lower half of the roll, which the hot
        // dog recipes list as a separate part, so it needs a picture here.
        kitchen.ShowInOrders(table2LowerHotdog, "table2/roll-back", upgradeTable2HotDogBread);
        kitchen.Finish();

        // Pairs each position constant of Table2Tutorials, 0 to 14, with its node. A new constant
        // there needs a pair here, or its lesson has nothing to point at. The nodes come from the
        // station calls above, so this must stay after them.
        kitchen.Lessons<Table2Tutorials>(
            (Bun, bun.Node), (Patty, patty.Node), (BurgerPlate, burgers[0].Node), (Griddle, griddles[0].Node),
            (BurgerSalad, salad.Node), (Cheese, cheese.Node), (Roll, roll.Node), (Sausage, sausage.Node),
            (RollerGrill, rollers[0].Node), (HotDogPlate, hotDogs[0].Node), (HotDogSalad, relish.Node), (Ketchup, ketchup.Node),
            (Fryer, fryer.Node), (Glass, glass), (FriesHolder, stands[0].positionOfItem[1]));
    }

    /// <summary>Three fountains, each with its own glass and holder. Gives the place of the first glass.</summary>
    static Node AddFountains(KitchenBuilder kitchen)
    {
        // The holders are placed at TrayY and the machines are set off from them by the
        // difference: 542 - 470 = 72.
        const float MachineY = 470, TrayY = 542;
        var art = new MakerArt("table2/fountain", "table2/juice", Item: (0, 0), ItemScale: 0.9f)
        {
            Empty = "table2/glass",
            Filling = "table2/juice-fill",
            Working = "table2/juice-pour",
            Timer = (14, -66),
        };
        var fountains = kitchen.MachinePerHolder<Table2_Machine, Table2_Juice, Table2_JuiceHolder>("Juice Fountain",
            "Juice Glass", art, "Juice Holder", "table2/drip-tray", lift: 34, rise: TrayY - MachineY,
            (176, TrayY, 0), (108, TrayY, 1), (40, TrayY, 2));
        // Takes entry 1 of the first holder's positions, the same entry that Build takes from the
        // first fries stand.
        return fountains[0].Holder.positionOfItem[1];
    }
}
