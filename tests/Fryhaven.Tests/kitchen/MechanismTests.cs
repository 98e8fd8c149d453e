/*
 * Builds small donut-shop kitchens around station classes declared here and checks the dishes,
 * holders and coins that come out. Open lays out what the tests share, runs the test's own placing
 * step and then finishes the kitchen; the test drives the running game by taps and waits. Several
 * station classes read their level from one stored key, which Open sets to 2, so changing that
 * number touches several tests at once. Unusual prices such as 4 and 10 show which class a dish
 * got its price from.
 */
namespace Fryhaven.Tests;

/// <summary>The options of the stations that the donut shop does not use, tried on its pictures and recipes.</summary>
public class MechanismTests
{
    const string Donut = GameConstants.Table0_Donut, Jam = GameConstants.Table0YellowJam, Key = "test upgrade";

    static readonly MakerArt MachineArt = new("table0/shake-machine", "table0/shake", (0, 38)) { Empty = "table0/glass" };

    sealed class BatchFryer() : Stove(new()
    {
        Takes = Donut,
        CookSeconds = _ => 1,
        BurnSeconds = _ => 9,
        UpgradeKey = Key,
        UpgradeAddsPortions = true,
    });

    sealed class Bun() : Item(new("bun", null, _ => 50));

    /// <summary>
    /// The bun leaves no trace in the dish: its empty Lists keeps the id at T0_B1, and IsFree keeps
    /// its 50 out of the price of 6.
    /// </summary>
    sealed class BunPlate() : Plate(new()
    {
        Name = "plate",
        UpgradeKey = Key,
        Slots = [new(Slot.Main, "bun") { Lists = [], IsFree = true, Depth = 9 }, new(1, Donut)],
    });

    sealed class TapMachine() : Maker(new() { UpgradeKey = Key, Seconds = _ => 1, Start = MakerStart.Tap });

    sealed class BakedDonut() : Item(new(Donut, null, _ => 4));

    sealed class HeldDonut() : ReadyToServeItems(new()
    {
        Name = Donut,
        UpgradeKey = Key,
        Price = _ => 10,
        Slots = [new(1, Jam)],
        CanBeThrownAway = true,
    });

    sealed class DonutHolder() : ReadyToServeItemHolder(new(Donut, Key));

    sealed class HeldJam() : AdOns(new(Jam, null, _ => 5) { Route = Route.Holder });

    static Headless Open(string orders, Action<KitchenBuilder> place) => new MadeUpStar(orders)
    {
        Stored = [(Key, 2)],
        Kitchen = root =>
        {
            var kitchen = KitchenBuilder.Open<Table, Customer>(root, "table0/room", "table0/counter");
            var donut = new FoodArt("table0/dough-tray", "table0/donut-raw", "table0/donut", "table0/donut-burnt");
            kitchen.Food<Table0_Donut>("Donut", donut, (1100, 480));
            kitchen.Stoves<BatchFryer>("Donut Fryer", new("table0/fryer", (0, 0)), new Spot(900, 480));
            kitchen.Dustbin((1100, 600));
            place(kitchen);
            kitchen.Finish();
        },
    }.Open();

    static (string Id, int Price) DishOn(OrderServingScript dish) => (dish.idOfProduct, dish.priceOfServingItem);

    static void TwoPlates(KitchenBuilder kitchen) =>
        kitchen.Plates<Table0_DonutPlate>("Plate", "table0/plate", 0, (450, 480), (600, 480));

    [Fact]
    public void One_cook_fills_as_many_plates_as_are_free()
    {
        using var game = Open("T0_B1", TwoPlates).PlateADonut();
        Assert.All(game.Table.plateManager.plates, plate => Assert.Equal(("T0_B1", 6), DishOn(plate)));
        Assert.True(game.Fryer().isFree);
    }

    [Fact]
    public void A_filling_needs_its_bun_and_lies_between_the_halves()
    {
        using var game = Open("T0_B1", kitchen =>
        {
            kitchen.Plates<BunPlate>("Plate", "table0/plate", 0, new Spot(450, 480));
            kitchen.Ingredient<Bun>("Bun", "table0/donut", "table0/donut", (450, 600)).itemUpgradeUnder = "table0/donut-raw";
        }).PlateADonut();
        // The donut is cooked by now, but the plate refuses it while the main slot lacks its bun.
        // It stays in the fryer for the second tap below.
        Assert.False(game.Plate().isMainItemPlaced);

        game.Tap("Bun").Tap("Donut Fryer 1");
        // itemUpgradeUnder gives the bun a second layer that has to come before the donut, while
        // the main layer, at depth 9, comes after it.
        Assert.Equal(["Bun Portion Under", "Donut Portion", "Bun Portion"],
            game.Plate().parentOfItems.Children.Select(layer => layer.Name));
        Assert.Equal(("T0_B1", 6), DishOn(game.Plate()));
    }

    [Fact]
    public void A_machine_can_deliver_to_the_plates()
    {
        using var game = Open("T0_B1", kitchen =>
        {
            TwoPlates(kitchen);
            kitchen.PlateMachine<TapMachine, BakedDonut>("Oven", "Baked", MachineArt, (200, 480));
        }).Tap("Oven").Wait(1.1f);
        // The 4 is BakedDonut's price; a donut from the fryer would make it 6.
        Assert.All(game.Table.plateManager.plates, plate => Assert.Equal(("T0_B1", 4), DishOn(plate)));
    }

    [Fact]
    public void A_held_item_takes_one_topping_once_it_rests_and_can_be_binned()
    {
        using var game = Open("T0_B2", kitchen =>
        {
            kitchen.Machine<TapMachine, HeldDonut>("Oven", "Baked", MachineArt, (200, 480));
            kitchen.Holders<DonutHolder>("Holder", "table0/holder", 40, (400, 600), (500, 600));
            kitchen.Ingredient<HeldJam>("Jam", "table0/bowl-mango", "table0/jam-mango", (700, 600));
        });
        var held = game.Table.readyToServeItemHolderManager.Held;
        game.Tap("Oven").Wait(1.1f).Tap("Jam").Wait(0.5f).Tap("Jam");
        // Two taps on the jam leave one donut topped, at 10 + 5 = 15, and the other plain at 10,
        // so just one of the taps counted.
        Assert.Equal([("T0_B2", 15), ("T0_B1", 10)], held.Select(DishOn));

        // Both nodes are picked before any tap, because held is a live view that shrinks as dishes
        // leave. The double tap bins the plain donut without pay, so the 15 coins come from the
        // topped one.
        var (ordered, plain) = (held.First().Node, held.Last().Node);
        game.WaitForGuests(1).Tap(plain).Tap(plain).Tap(ordered).Wait(4);
        Assert.Empty(held);
        Assert.Equal(15, game.Table.currentCoins);
    }

    [Fact]
    public void A_refilled_cup_comes_back_and_is_offered_again()
    {
        using var game = Open("T0_A1 T0_A1 T0_A1", kitchen => kitchen.Machine<Table0_ShakeMachine, Table0_Shake>(
            "Machine", "Cup", MachineArt, (200, 480),
            kitchen.Holders<Table0_ShakeHolder>("Holder", "table0/holder", 40, new Spot(200, 560))[0]));
        var home = game.Find("Cup").WorldPosition;
        game.Table.activePowerUp(4);
        // One guest wants three shakes at 7 and there is a single holder, so 21 coins need the cup
        // filled and served again and again.
        game.WaitUntil(() => game.Table.currentCoins == 3 * 7);
        Assert.Equal(home, game.Find("Cup").WorldPosition);
    }
}
