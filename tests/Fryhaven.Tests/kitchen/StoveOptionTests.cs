/*
 * Tries stove, shelf, holder and machine options on small kitchens made of station classes
 * declared here. Star wraps a placing step and the guests' orders into a level, and Open starts it
 * for a single T0_B1 order. The first tests tap through one option at a time and check the state
 * of the stations and the price of the dish. Two more cover a purchase that raises another
 * station's stored level, and the last has the autoplayer win a level in each named kitchen. Key
 * and PlateKey are separate levels, so stoves and plates can be opened independently.
 */
namespace Fryhaven.Tests;

/// <summary>
/// The stoves' options that the first restaurants do not use: ovens with doors, two-step stoves, shelves that feed one
/// stove, shelves of one portion, cooked food that rests in a holder, a machine fed by an ingredient, and a purchase that
/// opens another station.
/// Each is tried in a small kitchen with the donut shop's pictures and recipes.
/// </summary>
public class StoveOptionTests
{
    const string Donut = GameConstants.Table0_Donut, Jam = GameConstants.Table0Straberyjam;
    /// <summary>
    /// Star stores Key as 1 but leaves PlateKey unset, so kitchens start with the plates at their
    /// lowest level unless a test raises it.
    /// </summary>
    const string Key = "test stoves", PlateKey = "test plates", Milk = "test milk";

    static readonly FoodArt DonutArt = new("table0/dough-tray", "table0/donut-raw", "table0/donut", "table0/donut-burnt");
    static readonly FoodArt JamArt = new("table0/bowl-strawberry", "table0/jam-strawberry", "table0/jam-strawberry",
        "table0/donut-burnt");

    /// <summary>
    /// The base for the stoves here, which change single options of it by copying. Cooking takes 1
    /// second and burning 2 more at whatever level, so a test has to take cooked food off soon.
    /// </summary>
    static StoveKind Cooks(string food) => new() { Takes = food, CookSeconds = _ => 1, BurnSeconds = _ => 2, UpgradeKey = Key };

    sealed class Fryer() : Stove(Cooks(Donut));

    sealed class CustardStove() : Stove(Cooks(Donut) with { FirstStep = Milk });

    /// <summary>
    /// The jam has to wait on the grill while a donut is cooked and plated, which takes longer than
    /// the usual 2 seconds before burning.
    /// </summary>
    sealed class Grill() : Stove(Cooks(Jam) with { BurnSeconds = _ => 9 });

    sealed class Dough() : CookingItem(new(Donut, null, _ => 4));

    /// <summary>
    /// The portion and its shelf are one thing to the player: the shelf disappears when tapped and
    /// returns once the food is plated or binned.
    /// </summary>
    sealed class OneDough() : CookingItem(new(Donut, null, _ => 4) { HidesWhileAway = true });

    sealed class GrilledJam() : CookingItem(new(Jam, null, _ => 5) { RestsInHolder = true });

    /// <summary>
    /// The route sends the jug to a stove's first step and not to a plate. Its price of 3 is added
    /// to that of the food cooked on it.
    /// </summary>
    sealed class Jug() : Item(new(Milk, null, _ => 3) { Route = Route.FirstStep });

    sealed class JamHolder() : ReadyToServeItemHolder(new(Jam, Key));

    /// <summary>
    /// Takes has to match the name of the Beans item, as that is how a portion finds this machine.
    /// </summary>
    sealed class Grinder() : Maker(new() { UpgradeKey = Key, Seconds = _ => 1, Start = MakerStart.Ingredient, Takes = "beans" });

    sealed class Beans() : Item(new("beans", null, _ => 0) { Route = Route.Maker });

    sealed class Shake() : ReadyToServeItems(new() { Name = GameConstants.Table0Shake, UpgradeKey = Key, Price = _ => 7 });

    sealed class ShakeHolder() : ReadyToServeItemHolder(new(GameConstants.Table0Shake, Key));

    /// <summary>
    /// The donut is the main item and the jam goes on top of it, so jam finds no place on an empty
    /// plate.
    /// </summary>
    sealed class DonutPlate() : Plate(new()
    {
        Name = "test plate",
        UpgradeKey = PlateKey,
        ListsOwnName = false,
        Slots = [new(Slot.Main, Donut), new(1, Jam)],
    });

    static MadeUpStar Star(Action<KitchenBuilder> place, params string[] customers) => new(customers)
    {
        Stored = [(Key, 1)],
        Kitchen = root =>
        {
            var kitchen = KitchenBuilder.Open<Table, Customer>(root, "table0/room", "table0/counter");
            kitchen.Dustbin((1180, 600));
            place(kitchen);
            kitchen.Finish();
        },
    };

    static Headless Open(Action<KitchenBuilder> place) => Star(place, "T0_B1").Open();

    /// <summary>
    /// The third number is the plate level from which a plate is open. At level 0 there is one
    /// plate, at level 1 two, and at level 2 all three.
    /// </summary>
    static void Plates(KitchenBuilder kitchen) =>
        kitchen.Plates<DonutPlate>("Plate", "table0/plate", 0, (450, 480), (600, 480, 1), (750, 480, 2));

    static (string Id, int Price) DishOn(OrderServingScript dish) => (dish.idOfProduct, dish.priceOfServingItem);

    /// <summary>
    /// Returns as soon as the food is cooked, which leaves the caller the stove's burning time to
    /// act in. Stoves are numbered from 1.
    /// </summary>
    static Headless Cooked(Headless game, int stove = 1) => game.WaitUntil(() => game.Fryer(stove).itemOnStove is { isCooked: true });

    [Fact]
    public void An_oven_door_shuts_over_the_food_once_it_has_dropped_in_until_it_is_cooked_and_looks_as_the_oven_does()
    {
        using var game = Open(kitchen =>
        {
            var oven = new StoveArt("table0/fryer", (0, 0)) { Door = "table0/plate", Lid = "table0/mat" };
            kitchen.Stoves<Fryer>("Oven", oven, new Spot(900, 480));
            kitchen.Food<Dough>("Dough", DonutArt, (1100, 480));
            Plates(kitchen);
        }).Tap("Dough");
        var oven = game.Fryer();
        // The door stays open while the dough is still dropping in, so the food can be seen.
        Assert.False(oven.door!.Node.ActiveInTree);
        Assert.True(oven.itemOnStove!.Node.ActiveInTree);
        game.Wait(0.3f);
        // The door's picture follows the level of the oven: with Key at 1 it is the second
        // picture.
        Assert.Equal("table0/plate-2", oven.door.Sprite?.Name);
        Assert.True(oven.door.Node.ActiveInTree);
        Assert.False(oven.itemOnStove!.Node.ActiveInTree);
        game.Wait(0.3f);
        // The lid is checked a moment later than the door, 0.6 seconds after the tap.
        Assert.True(oven.lid!.ActiveInTree);

        Cooked(game);
        Assert.False(oven.door.Node.ActiveInTree || oven.lid.ActiveInTree);
        Assert.True(oven.itemOnStove!.Node.ActiveInTree);
        game.Tap("Oven 1");
        Assert.Equal(("T0_B1", 4), DishOn(game.Plate()));
    }

    [Fact]
    public void A_two_step_stove_takes_its_ingredient_only_onto_the_first_step_which_goes_in_unseen_and_is_paid_for()
    {
        using var game = Open(kitchen =>
        {
            kitchen.Stoves<CustardStove>("Pot", new("table0/fryer", (0, 0)), new Spot(900, 480));
            kitchen.Food<Dough>("Dough", DonutArt, (1100, 480));
            kitchen.Ingredient<Jug>("Jug", "table0/glass", "table0/shake-fill", (1100, 600));
            Plates(kitchen);
        });
        var pot = game.Fryer();
        game.Tap("Dough").Wait(0.5f);
        // Dough alone is refused: with no milk in the pot, neither of its two places is filled.
        Assert.True(pot is { itemOnStove: null, firstStep: null });

        game.Tap("Jug").Wait(0.5f).Tap("Jug").Wait(0.5f);
        // The pot still counts as free with milk in it, which is what lets the dough go in
        // afterwards. The second jug was turned away, so a single portion exists.
        Assert.True(pot.isFree);
        Assert.Single(game.Stage.Root.Subtree(), node => node.Name == "Jug Portion");

        Cooked(game.Tap("Dough"));
        // The milk is used up in the cooking: its place is empty and its node is gone, while its
        // price lives on in the dish.
        Assert.Null(pot.firstStep);
        Assert.DoesNotContain(game.Stage.Root.Subtree(), node => node.Name == "Jug Portion");
        game.Tap("Pot 1");
        // Dough at 4 and milk at 3 make 7.
        Assert.Equal(("T0_B1", 7), DishOn(game.Plate()));
        Assert.True(pot is { isFree: true, firstStep: null });
    }

    [Fact]
    public void A_shelf_feeds_only_its_own_stove_and_is_away_while_its_stove_is_locked()
    {
        using var game = Open(kitchen =>
        {
            // The third fryer opens at level 2 and Key is at 1, so it stays locked and its shelf
            // is away.
            var fryers = kitchen.Stoves<Fryer>("Fryer", new("table0/fryer", (0, 0)), (700, 480), (900, 480), (900, 600, 2));
            // The array counts from 0 and the game's fryers from 1, so fryers[1] is the one later
            // read as Fryer(2).
            kitchen.FoodFor<Dough>(fryers[1], "Far Dough", DonutArt, (1100, 480));
            kitchen.FoodFor<Dough>(fryers[2], "Locked Dough", DonutArt, (1100, 600));
            Plates(kitchen);
        });
        Assert.False(game.IsActive("Locked Dough"));

        game.Tap("Far Dough").Wait(0.5f).Tap("Far Dough").Wait(0.5f);
        // The second tap finds its own fryer busy and must not fall back on the free one beside
        // it.
        Assert.True(game.Fryer(1).isFree);
        Assert.NotNull(game.Fryer(2).itemOnStove);
    }

    [Fact]
    public void A_shelf_of_one_portion_is_away_while_it_cooks_and_comes_back_once_plated_or_binned()
    {
        using var game = Open(kitchen =>
        {
            var fryer = kitchen.Stoves<Fryer>("Fryer", new("table0/fryer", (0, 0)), new Spot(900, 480))[0];
            kitchen.FoodFor<OneDough>(fryer, "Rib", DonutArt, (1100, 480));
            Plates(kitchen);
        });
        game.Tap("Rib");
        Assert.False(game.IsActive("Rib"));
        Cooked(game).Tap("Fryer 1");
        Assert.True(game.IsActive("Rib"));
        Assert.Equal(("T0_B1", 4), DishOn(game.Plate()));

        // The second round lets the rib burn, so that the tap on the fryer bins it; this way back
        // must return the shelf as well.
        game.Tap("Rib").WaitUntil(() => game.Fryer().itemOnStove is { isBurnt: true });
        Assert.False(game.IsActive("Rib"));
        game.Tap("Fryer 1");
        Assert.True(game.IsActive("Rib"));
    }

    [Fact]
    public void Cooked_food_rests_in_its_holder_until_a_plate_takes_it_and_waits_on_the_stove_while_the_holder_is_full()
    {
        using var game = Open(kitchen =>
        {
            kitchen.Stoves<Fryer>("Fryer", new("table0/fryer", (0, 0)), new Spot(900, 480));
            kitchen.Stoves<Grill>("Grill", new("table0/fryer", (0, 0)), new Spot(900, 600));
            kitchen.Food<Dough>("Dough", DonutArt, (1100, 480));
            kitchen.Food<GrilledJam>("Jam", JamArt, (1100, 600));
            kitchen.Holders<JamHolder>("Holder", "table0/holder", 30, new Spot(700, 620));
            Plates(kitchen);
        });
        var holder = game.Table.readyToServeItemHolderManager.readyToServeHolder[0];
        // The grill is stove 2 because stoves are numbered across their kinds in the order they
        // were placed.
        Cooked(game.Tap("Jam"), 2).Tap("Grill 1").Wait(0.5f);
        Assert.True(game.Fryer(2).isFree);
        Assert.NotNull(holder.foodInHolder);

        // Neither tap may move anything: the holder is full, so the grill keeps its jam, and with
        // no donut on a plate the jam in the holder has nowhere to go.
        Cooked(game.Tap("Jam"), 2).Tap("Grill 1").Tap("Holder 1").Wait(0.5f);
        Assert.NotNull(game.Fryer(2).itemOnStove);
        Assert.NotNull(holder.foodInHolder);

        // With a donut on the plate the tap on the holder now works: 4 + 5 = 9 for a T0_B3. That
        // empties the holder, so the next tap on the grill brings the second jam over.
        Cooked(game.Tap("Dough")).Tap("Fryer 1").Tap("Holder 1").Wait(0.5f);
        Assert.Equal(("T0_B3", 9), DishOn(game.Plate()));
        game.Tap("Grill 1").Wait(0.5f);
        Assert.True(game.Fryer(2).isFree);
        Assert.NotNull(holder.foodInHolder);
    }

    static void Grinding(KitchenBuilder kitchen)
    {
        kitchen.Machine<Grinder, Shake>("Grinder", "Shake", new("table0/shake-machine", "table0/shake", (0, 38)), (200, 480));
        kitchen.Ingredient<Beans>("Beans", "table0/bowl-chocolate", "table0/chocolate", (350, 600));
        kitchen.Holders<ShakeHolder>("Shake Holder", "table0/holder", 40, (200, 620), (100, 620));
    }

    [Fact]
    public void A_machine_fed_by_an_ingredient_starts_on_a_portion_of_it_and_not_on_a_tap()
    {
        using var game = Open(Grinding);
        var (grinder, held) = (game.Table.makerManager.makers[0], game.Table.readyToServeItemHolderManager.Held);
        // This machine has an ingredient to wait for, so a tap alone leaves it still.
        game.Tap("Grinder").Wait(0.2f);
        Assert.False(grinder.isWorking);

        game.Tap("Beans").Wait(0.2f);
        Assert.True(grinder.isWorking);
        // One portion of beans fills both holders. The machine then stops and needs another
        // portion to run again.
        game.WaitUntil(() => held.Count() == 2);
        Assert.Equal(["T0_A1", "T0_A1"], held.Select(shake => shake.idOfProduct));
        Assert.False(grinder.isWorking);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 2, 2)]
    public void A_purchase_can_raise_another_station_to_its_own_level(int platesBefore, int afterFirst, int afterSecond)
    {
        // Starting from 0 the two purchases raise the plates to 1 and then to 2. Starting from 2
        // both leave them at 2, so a purchase never lowers a level that is already higher.
        using var game = new Headless().Prepare().Set(PlateKey, platesBefore);
        var effect = UpgradeEffect.Stove(e => e.TIMER_OF_COOKING_TABLE_0_DONUT_STOVE, e => e.TIMER_OF_BURNING_TABLE_0_DONUT_STOVE,
            (1, 2)).AlsoRaising(PlateKey);
        var cooking = GameEconomy.instance.TIMER_OF_COOKING_TABLE_0_DONUT_STOVE;
        effect.Apply(0);
        // The stove's own effect still applies beside the raised plates: the first purchase takes
        // 1 second off the cooking time.
        Assert.Equal((afterFirst, cooking - 1), (Store.GetInt(PlateKey), GameEconomy.instance.TIMER_OF_COOKING_TABLE_0_DONUT_STOVE));
        effect.Apply(1);
        Assert.Equal(afterSecond, Store.GetInt(PlateKey));
    }

    [Fact]
    public void A_plate_opened_by_another_stations_purchase_takes_food_at_the_next_level()
    {
        var star = Star(kitchen =>
        {
            kitchen.Stoves<Fryer>("Fryer", new("table0/fryer", (0, 0)), new Spot(900, 480));
            kitchen.Food<Dough>("Dough", DonutArt, (1100, 480));
            Plates(kitchen);
        }, "T0_B1");
        using var game = star.Open();
        UpgradeEffect.Plates().AlsoRaising(PlateKey).Apply(0);
        // The star opens again in the same game, so the raised plate level is still stored. Star
        // stores just Key and does not overwrite it.
        star.OpenIn(game);
        Cooked(game.Tap("Dough")).Tap("Fryer 1");
        Cooked(game.Tap("Dough")).Tap("Fryer 1");
        // Two donuts fill the first plate and the one opened at level 1; the third needs level 2
        // and stays empty.
        Assert.Equal([true, true, false], game.Table.plateManager.plates.Select(plate => plate.isMainItemPlaced));
    }

    /// <summary>
    /// These names choose the branches in Place and Orders. A name that matches none of them gets
    /// plain fryers, one dough shelf and the default orders, so a new kitchen needs its branch
    /// there too.
    /// </summary>
    public static TheoryData<string> Kitchens => ["door", "two steps", "one portion", "holder", "ingredient machine"];

    /// <summary>Each kitchen as a made-up star that the steady player must win.</summary>
    static MadeUpStar Played(string kitchen) =>
        Star(builder => Place(kitchen, builder), Orders(kitchen)) with { Coins = 0, Dishes = 4 };

    static void Place(string kitchen, KitchenBuilder builder)
    {
        var art = kitchen == "door" ? new StoveArt("table0/fryer", (0, 0)) { Door = "table0/plate" } : new("table0/fryer", (0, 0));
        // Both fryers are open from the start, whichever kind they are, so the player can cook two
        // portions side by side.
        Stove[] fryers = kitchen == "two steps"
            ? builder.Stoves<CustardStove>("Fryer", art, (900, 480), (760, 480))
            : builder.Stoves<Fryer>("Fryer", art, (900, 480), (760, 480));
        if (kitchen == "one portion")
        {
            // A one-portion shelf is away while its food cooks, so each fryer gets a shelf of its
            // own to keep both in use.
            builder.FoodFor<OneDough>(fryers[0], "Rib", DonutArt, (1100, 480));
            builder.FoodFor<OneDough>(fryers[1], "Other Rib", DonutArt, (1100, 380));
        }
        else builder.Food<Dough>("Dough", DonutArt, (1100, 480));
        if (kitchen == "two steps") builder.Ingredient<Jug>("Jug", "table0/glass", "table0/shake-fill", (1100, 600));
        if (kitchen == "holder")
        {
            // The grill and its holders come on top of the fryers, since the jam still needs a
            // donut from them to lie on.
            builder.Stoves<Grill>("Grill", art, new Spot(900, 600));
            builder.Food<GrilledJam>("Jam", JamArt, (1100, 600));
            builder.Holders<JamHolder>("Holder", "table0/holder", 30, (700, 620), (620, 620));
        }
        if (kitchen == "ingredient machine") Grinding(builder);
        Plates(builder);
    }

    /// <summary>
    /// Each case has three guests who order four dishes together, the number that Played sets as
    /// Dishes. The orders include what the special station makes, T0_B3 for the jam and T0_A1 for
    /// the shake, so the player cannot win without using it.
    /// </summary>
    static string[] Orders(string kitchen) => kitchen switch
    {
        "ingredient machine" => ["T0_A1", "T0_A1 T0_B1", "T0_A1"],
        "holder" => ["T0_B3", "T0_B1 T0_B3", "T0_B3"],
        _ => ["T0_B1", "T0_B1 T0_B1", "T0_B1"],
    };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_autoplayer_cooks_with_each_of_them(string kitchen)
    {
        using var game = Played(kitchen).Open();
        var outcome = new Autoplayer(game, Player.Steady).Play();
        // The outcome's text is passed as the message, so a lost level reports how it went.
        Assert.True(outcome.Won, outcome.ToString());
    }
}
