/*
 * Lays out the donut shop under a root node and wires its lessons to the stations it has placed.
 * Build opens the kitchen with the shop's table, customer and manager types, then adds the
 * stations one after another. Several calls return what they made, and those results are kept
 * because the lessons at the end point the player at them. The table setting and the lessons come
 * after Finish.
 */
using static Fryhaven.Game.Restaurants.Table0Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>The donut shop's floor plan: shakes on the left, plates and toppings in the middle, fryers on the right.</summary>
internal static class DonutShopScene
{
    public static void Build(Node root)
    {
        var kitchen = KitchenBuilder.Open<Table0, Table0_Customers>(root, "table0/room", "table0/counter")
            .With<Table0_CustomerManager>().With<Table0_ItemManager>().With<Table0_StoveManager>().With<Table0_PlateManager>()
            .With<Table0_ReadyToServeItemHolderManager>().With<Table0_OrderImagesHandler>();

        var machine = new MakerArt("table0/shake-machine", "table0/shake", Item: (0, 38), ItemScale: 0.62f)
        {
            Empty = "table0/glass",
            Filling = "table0/shake-fill",
            Working = "table0/shake-pour",
            Timer = (96, -40),
        };
        // The machine itself is dropped because no lesson points at it; the Shake lesson aims at a
        // position inside the first holder.
        var (_, holders) = kitchen.Machine<Table0_ShakeMachine, Table0_Shake, Table0_ShakeHolder>("Shake Machine", "Shake",
            machine, (160, 462), new("Shake Holder", "table0/holder", Lift: 48, (250, 646, 0), (170, 646, 1), (90, 646, 2)));

        var fryer = new StoveArt("table0/fryer", Food: (0, -10), FoodScale: 0.85f) { Sizzle = "kitchen/oil-bubbles" };
        // Order matters here: lessons take the first fryer as the frying place and the second as
        // the one with the burning donut, so moving a spot moves what they highlight.
        var fryers = kitchen.Stoves<Table0_DonutStove>("Donut Fryer", fryer,
            (840, 478, 0), (985, 478, 0), (850, 596, 1), (1000, 596, 2));
        var donut = new FoodArt("table0/dough-tray", "table0/donut-raw", "table0/donut", "table0/donut-burnt");
        var dough = kitchen.Food<Table0_Donut>("Donut", donut, (1150, 478));
        kitchen.Dustbin((1160, 606));

        kitchen.Decor("table0/mat", (540, 505));
        var plates = kitchen.Plates<Table0_DonutPlate>("Donut Plate", "table0/plate", lift: 8,
            (465, 468, 0), (615, 468, 0), (457, 540, 1), (623, 540, 2));
        var jam = kitchen.Ingredient<Table0_YellowJam>("Yellow Jam", "table0/bowl-mango", "table0/jam-mango", (375, 626), 2);
        kitchen.Ingredient<Table0StraberyJam>("Strawberry Jam", "table0/bowl-strawberry", "table0/jam-strawberry", (485, 626), 3);
        var bar = kitchen.Ingredient<Table0ChocolateBar>("Chocolate", "table0/bowl-chocolate", "table0/chocolate", (595, 626), 5);
        kitchen.Ingredient<Table0Sprinkles>("Sprinkles", "table0/bowl-sprinkles", "table0/sprinkles", (705, 626), 7);

        kitchen.Finish();

        kitchen.Table.coolCandiesManager.cupCakeTutorialLevelNumber = 6;
        var nothing = root.Group("Speech").Hidden();
        // CustomersLike has no pair here, since that object depends on who is at the counter and
        // is looked up when its step begins.
        var lessons = kitchen.Lessons<Table0Tutorials>(
            (Dough, dough.Node), (FryingPlace, fryers[0].positionOfItem), (FirstPlate, plates[0].Node),
            (Shake, holders[0].positionOfItem[1]), (MangoJam, jam.Node), (Chocolate, bar.Node),
            (BurningDonut, fryers[1].positionOfItem), (PlateToEmpty, plates[0].Node),
            (GreetingSpeech, nothing), (UpgradeSpeech, nothing), (Speech, nothing),
            (TargetIcon, kitchen.Table.uiManager.targetedScript.targetedIcon.Node));
        lessons.extraImageForOrderbox = lessons.Node.Group("Order Window", size: (460, 390)).Hidden();
        // The spotlight's window has to be the same node that the topping steps move over the
        // first order.
        lessons.bgForTutorial.Get<Spotlight>().Window = lessons.extraImageForOrderbox;
    }
}
