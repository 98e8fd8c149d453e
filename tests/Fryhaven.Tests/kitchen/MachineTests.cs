/*
 * Tries out pourers, makers, holders and plates in small made-up kitchens, and checks their
 * timing, their stock and the way a dish reaches a guest. Each group of nested classes passes its
 * settings to the base constructors, and a layout method such as Cups or Slices places them with
 * the KitchenBuilder. Star wraps a layout, a recipe set, an upgrade level and the guests' orders
 * into a level. Begin starts it at its first moment, for machines that run by themselves, while
 * Open goes on until a guest is coming and a machine can be tapped.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

/// <summary>The machines that later restaurants build on, each in a small kitchen of its own with that restaurant's recipes.</summary>
public class MachineTests
{
    /// <summary>
    /// Machines, dishes and holders share this one store key, so the level a test asks for applies
    /// to them together. At level 2, for example, the bread maker bakes three slices.
    /// </summary>
    const string Key = "test machine";
    /// <summary>
    /// Numbers of recipe sets. The orders must come from the same set: ids begin with T8 for Rice,
    /// T10 for Bread and TC for Events.
    /// </summary>
    const int Rice = 8, Bread = 10, Events = 102;

    /// <summary>An event kitchen plays the first tune, so it can take any restaurant's recipes.</summary>
    sealed class TestKitchen : Table
    {
        public TestKitchen() => isEventTable = true;
    }

    static readonly MakerArt Jug = new("table0/shake-machine", "table2/juice", (0, 0))
    {
        Empty = "table2/glass",
        Filling = "table2/juice-fill",
        Working = "table2/juice-pour",
    };

    /// <summary>
    /// Each string in customers is one guest, and a space parts that guest's orders: "TC_C1 TC_C1"
    /// is one guest who wants two cups, whereas two strings make two guests.
    /// </summary>
    static MadeUpStar Star(int recipes, int level, Action<KitchenBuilder> place, params string[] customers) => new(customers)
    {
        Recipes = recipes,
        Coins = 1,
        Stored = [(Key, level)],
        Kitchen = root =>
        {
            var kitchen = KitchenBuilder.Open<TestKitchen, Customer>(root, "table0/room", "table0/counter");
            kitchen.Dustbin((1200, 640));
            // The layout has to go between opening the kitchen and Finish, which completes it.
            place(kitchen);
            kitchen.Finish();
        },
    };

    /// <summary>Opens the star once the first customer is on the way.</summary>
    static Headless Open(int recipes, int level, Action<KitchenBuilder> place, params string[] customers)
    {
        var game = Begin(recipes, level, place, customers);
        var stations = game.Table.makerManager.makers.Select(maker => maker.Node);
        // A guest on the way is not enough, since the tests tap a machine straight afterwards; the
        // wait also asks for a maker that a tap can reach.
        return game.WaitUntil(() => game.Table.customerCounter > 0 && stations.Any(game.CanTap));
    }

    /// <summary>Opens the star at its very start, as the machines that work by themselves set off.</summary>
    static Headless Begin(int recipes, int level, Action<KitchenBuilder> place, params string[] customers) =>
        Star(recipes, level, place, customers).StartIn(new Headless());

    /// <summary>
    /// A served order is replaced by a marker in the guest's own list, so the result has one entry
    /// for each order filled among the guests now present.
    /// </summary>
    static List<string> Served(Headless game) =>
        [.. game.Guests().SelectMany(guest => guest.orderId).Where(order => order == Customer.Served)];

    // Cups that a jug or a spoon fills in turn.

    sealed class Cup() : ReadyToServeItems(new() { Name = table_C_Hot_Drink, UpgradeKey = Key, Price = _ => 10 });

    sealed class CupHolder() : ReadyToServeItemHolder(new(table_C_Hot_Drink, Key));

    /// <summary>
    /// Three seconds go into each cup, however many are open.
    /// </summary>
    sealed class TeaPot() : Pourer(new() { UpgradeKey = Key, Seconds = _ => 3, InstantSeconds = 1 }, tilt: -30);

    /// <summary>
    /// The nine seconds cover the whole round: one open glass takes all nine, three take three
    /// each.
    /// </summary>
    sealed class Spoon() : Pourer(new() { UpgradeKey = Key, Seconds = _ => 9 }, sharesTime: true);

    /// <summary>
    /// The last number of a place is the level that opens it, so level 0 has one cup, level 1 two
    /// and level 2 three.
    /// </summary>
    static void Cups<T>(KitchenBuilder kitchen) where T : Pourer, new() =>
        kitchen.Pourer<T, Cup, CupHolder>("Pourer", "Cup", Jug, (200, 460), (30, -60), "Cup Holder", "table2/drip-tray", 34,
            (300, 560, 0), (400, 560, 1), (500, 560, 2));

    static Cup CupNumber(Headless game, int number) => game.Find($"Cup {number}").Get<Cup>();

    /// <summary>
    /// The result has three entries whatever the level, in the order of the places; a cup whose
    /// holder is not open yet counts as not full.
    /// </summary>
    static bool[] Full(Headless game) => [.. Enumerable.Range(1, 3).Select(number => CupNumber(game, number).CanBeServed)];

    [Fact]
    public void A_jug_tilts_over_each_open_cup_in_turn_and_then_goes_home()
    {
        using var game = Begin(Events, 1, Cups<TeaPot>, "TC_C1");
        var jug = game.Find("Pourer");
        var home = jug.WorldPosition;
        // The jug needs about a third of a second to reach the first cup, and is then looked at
        // while it pours.
        game.Wait(0.35f);
        Assert.Equal(game.Find("Cup Holder 1").Find("Pourer Point")!.WorldPosition, jug.WorldPosition);
        Assert.Equal(-30, jug.Rotation, 0.01f);

        // The clock now stands at 3.45 s, just past the first cup's three seconds of pouring; the
        // next wait takes it to 6.85 s, past the second cup, and the last one leaves time for the
        // way home.
        game.Wait(3.1f);
        Assert.Equal([true, false, false], Full(game));
        game.Wait(3.4f);
        Assert.Equal([true, true, false], Full(game)); // the third holder is not bought
        game.Wait(0.5f);
        Assert.Equal((home, 0f), (jug.WorldPosition, jug.Rotation));
    }

    [Theory]
    [InlineData(0, 9, 1)]
    [InlineData(2, 3, 3)]
    public void A_spoon_shares_its_time_over_the_glasses_that_its_level_opens(int level, float secondsEach, int glasses)
    {
        using var game = Begin(Events, level, Cups<Spoon>, "TC_C1");
        // Looks 0.2 s before the first glass is due, to show that it does not fill early.
        game.Wait(secondsEach - 0.2f);
        Assert.False(Full(game)[0]);
        // Ends 0.2 s after the whole round: at level 2 that is 2.8 + 6.4 = 9.2 s, and at level 0
        // it is 8.8 + 0.4 = 9.2 s as well.
        game.Wait(secondsEach * (glasses - 1) + 0.4f);
        Assert.Equal(Enumerable.Range(0, 3).Select(index => index < glasses), Full(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cup_served_during_a_round_is_filled_again_before_the_pourer_rests(bool spoon)
    {
        using var game = Open(Events, 2, spoon ? Cups<Spoon> : Cups<TeaPot>, "TC_C1 TC_C1");
        var pourer = game.Find("Pourer").Get<Pourer>();
        game.WaitUntil(() => Full(game)[0]).WaitForGuests(1);
        // The cup must be taken during the round. With the pourer already at rest, the test would
        // check a new round instead.
        Assert.True(pourer.isWorking);
        game.Tap("Cup 1");

        var rested = false;
        game.WaitUntil(() =>
        {
            // Fullness is checked before the pourer, because resting is right once the three cups
            // are full. Until then a single moment of rest is remembered, even if the pourer sets
            // off again later.
            if (Full(game).All(full => full)) return true;
            rested |= !pourer.isWorking;
            return false;
        });
        Assert.False(rested);
        Assert.Equal([Customer.Served], Served(game));
    }

    // Slices from a stock, which take butter and then one topping.

    sealed class BreadMaker() : Maker(new()
    {
        UpgradeKey = Key,
        Seconds = _ => 2,
        Start = MakerStart.Tap,
        KeepsStock = true,
    });

    /// <summary>
    /// A bare slice has an empty id and cannot be served. Butter makes it T10_C1, and salmon, which
    /// goes on only after butter, makes it T10_C2.
    /// </summary>
    sealed class Slice() : ReadyToServeItems(new()
    {
        Name = table10WhiteBread,
        UpgradeKey = Key,
        Price = _ => 12,
        CanBeThrownAway = true,
        NeedsTopping = true,
        AutoServeSeconds = 0.3f,
        Slots = [new(1, table10Butter), new(2, table10Salmon) { Needs = [table10Butter] }],
    });

    sealed class SliceHolder() : ReadyToServeItemHolder(new(table10WhiteBread, Key));

    sealed class Butter() : AdOns(new(table10Butter, null, _ => 8) { Route = Route.Holder });

    sealed class Salmon() : AdOns(new(table10Salmon, null, _ => 7) { Route = Route.Holder });

    /// <summary>
    /// The index is the stock: the first picture shows the empty maker and the last a stock of
    /// three, the most that level 2 gives.
    /// </summary>
    static Sprite[] Loaves => [.. new[] { "table0/plate", "table0/donut", "table0/donut-raw", "table0/donut-burnt" }
        .Select(name => ((Looks)name)[0])];

    static void Slices(KitchenBuilder kitchen)
    {
        kitchen.StockMachine<BreadMaker, Slice>("Bread Maker", "Slice", new("table0/shake-machine", "table0/donut", (0, 38)),
            (200, 480), stock: Loaves, making: [((Looks)"table0/glass")[0], ((Looks)"table0/shake")[0]]);
        // These places name no level, so both holders are open from the start, and two is the most
        // that can be handed out at once.
        kitchen.Holders<SliceHolder>("Slice Holder", "table0/holder", 40, (350, 600), (450, 600));
        kitchen.Ingredient<Butter>("Butter", "table0/bowl-mango", "table0/jam-mango", (700, 600));
        kitchen.Ingredient<Salmon>("Salmon", "table0/bowl-strawberry", "table0/jam-strawberry", (800, 600));
    }

    static IEnumerable<ReadyToServeItems> HeldSlices(Headless game) => game.Table.readyToServeItemHolderManager.Held;

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(2, false, 3)]
    [InlineData(2, true, 3)] // the stock is made at once, and still shown
    public void A_stock_maker_bakes_on_an_empty_stock_and_hands_out_a_slice_a_tap(int level, bool instant, int taps)
    {
        using var game = Open(Bread, level, Slices, "T10_C1");
        var maker = game.Find("Bread Maker").Get<Maker>();
        Sprite? Look() => maker.Node.Get<Image>().Sprite;
        // This booster has to be on before the tap that starts the baking, or the batch would take
        // its two seconds.
        if (instant) game.Table.activePowerUp(2);
        game.Tap("Bread Maker");
        // At 1.5 s of the two-second baking nothing may be in stock yet; the next wait passes the
        // end at 2.1 s.
        if (!instant) Assert.Equal(0, game.Wait(1.5f).Find("Bread Maker").Get<Maker>().stock);
        game.Wait(instant ? 0.1f : 0.6f);
        Assert.Equal((level + 1, Loaves[level + 1]), (maker.stock, Look()));

        for (var tap = 0; tap < taps; tap++) game.Tap("Bread Maker").Wait(0.5f);
        var handedOut = Math.Min(level + 1, 2); // a tap that finds no free holder costs nothing
        Assert.Equal((handedOut, level + 1 - handedOut, Loaves[maker.stock]), (HeldSlices(game).Count(), maker.stock, Look()));
        Assert.False(maker.isWorking);
        game.Tap("Bread Maker");
        // With an empty stock the tap starts a new batch. At level 2 one slice of three is left
        // and both holders are full, so the tap neither hands out a slice nor bakes.
        Assert.Equal(maker.stock == 0, maker.isWorking);
    }

    [Fact]
    public void Butter_goes_to_the_first_bare_slice_and_a_topping_to_a_buttered_one()
    {
        using var game = Open(Bread, 1, Slices, "T10_C1");
        // The first tap bakes two slices, and the next two hand them out, one to each holder.
        game.Tap("Bread Maker").Wait(2.1f).Tap("Bread Maker").Wait(0.5f).Tap("Bread Maker").Wait(0.5f);
        // The first salmon finds no buttered slice and is without effect. Butter then goes to the
        // first slice, and the second salmon follows it there, which leaves the other slice bare.
        game.Tap("Salmon").Wait(0.2f).Tap("Butter").Wait(0.2f).Tap("Salmon").Wait(0.2f);
        Assert.Equal(["T10_C2", ""], HeldSlices(game).Select(slice => slice.idOfProduct));
    }

    [Fact]
    public void Auto_serve_offers_buttered_slices_and_passes_bare_ones_by()
    {
        using var game = Open(Bread, 1, Slices, "T10_C1 T10_C1");
        game.Tap("Bread Maker").Wait(2.1f).Tap("Bread Maker").Wait(0.5f).Tap("Bread Maker").WaitForGuests(1);
        game.Table.activePowerUp(4);
        game.Wait(2);
        // The guest wants two slices and the booster is on, yet both stay in their holders, for
        // neither has butter.
        Assert.Equal(2, HeldSlices(game).Count());

        // One portion of butter makes one slice fit to serve, so one goes out and the bare one
        // remains.
        game.Tap("Butter").Wait(1);
        Assert.Equal([Customer.Served], Served(game));
        Assert.Single(HeldSlices(game));
    }

    // Rice from a cooker onto plates, and curry that waits in its machine until it is plated.

    sealed class RawRice() : Item(new("raw rice", null, _ => 0) { Route = Route.Maker });

    sealed class RawCurry() : Item(new("raw curry", null, _ => 0) { Route = Route.Maker });

    /// <summary>
    /// Takes must equal the name of the raw item, which is how a tap on the rice finds this
    /// machine.
    /// </summary>
    sealed class RiceCooker() : Maker(new() { UpgradeKey = Key, Seconds = _ => 2, Start = MakerStart.Ingredient, Takes = "raw rice" });

    /// <summary>
    /// A finished curry stays in the machine as its waitingItem. Until a tap puts it on a plate
    /// with rice, the machine is not idle and takes no further curry.
    /// </summary>
    sealed class CurryMachine() : Maker(new()
    {
        UpgradeKey = Key,
        Seconds = _ => 2,
        Start = MakerStart.Ingredient,
        Takes = "raw curry",
        KeepsUntilPlated = true,
    });

    sealed class CookedRice() : Item(new(table8Rice, null, _ => 8));

    sealed class Curry() : Item(new(table8Curry, null, _ => 5));

    /// <summary>
    /// Once the rice is on, the plate adds its own name behind it, so orderNames holds two entries
    /// for a plate with rice alone. The curry goes into slot 1 beside the main item.
    /// </summary>
    sealed class RicePlate() : Plate(new()
    {
        Name = table8RicePlates,
        UpgradeKey = Key,
        ListsOwnNameAfterMain = true,
        Slots = [new(Slot.Main, table8Rice), new(1, table8Curry)],
    });

    static void RiceAndCurry(KitchenBuilder kitchen)
    {
        var art = new MakerArt("table0/shake-machine", "table0/donut", (0, 38));
        kitchen.PlateMachine<RiceCooker, CookedRice>("Rice Cooker", "Rice", art, (200, 480));
        kitchen.PlateMachine<CurryMachine, Curry>("Curry Machine", "Curry", art, (340, 480));
        kitchen.Plates<RicePlate>("Rice Plate", "table0/plate", 0, (500, 600), (620, 600), (740, 600));
        kitchen.Ingredient<RawRice>("Raw Rice", "table0/dough-tray", "table0/donut", (900, 600));
        kitchen.Ingredient<RawCurry>("Raw Curry", "table0/bowl-mango", "table0/jam-mango", (1000, 600));
    }

    static List<Plate> Plates(Headless game) => game.Table.plateManager.plates;

    [Fact]
    public void A_cooker_fed_by_a_tap_fills_the_plates_and_the_plate_names_itself_after_the_rice()
    {
        using var game = Open(Rice, 1, RiceAndCurry, "T8_B2");
        // Cooking takes two seconds, so the tap after one second is lost, and at 2.2 s a single
        // batch has been plated. At level 1 it fills two of the three plates.
        game.Tap("Raw Rice").Wait(1).Tap("Raw Rice").Wait(1.2f);
        Assert.Equal([[table8Rice, table8RicePlates], [table8Rice, table8RicePlates], []],
            Plates(game).Select(plate => plate.orderNames));
        Assert.Equal("None", Plates(game)[0].idOfProduct); // rice alone is no dish

        game.Wait(2);
        Assert.Empty(Plates(game)[2].orderNames); // the second tap came while it cooked
    }

    [Fact]
    public void A_curry_waits_in_its_machine_and_keeps_it_busy_until_a_tap_plates_it()
    {
        using var game = Open(Rice, 0, RiceAndCurry, "T8_B2");
        var machine = game.Find("Curry Machine").Get<Maker>();
        // The first curry is ready at 2.2 s, but the tap on the machine finds no plate with rice.
        // The second curry is then turned away, as the machine is still taken.
        game.Tap("Raw Curry").Wait(2.2f).Tap("Curry Machine").Tap("Raw Curry").Wait(2.2f);
        Assert.False(machine.IsIdle); // no plate has rice, so it stays, and the second curry found the machine busy
        Assert.NotNull(machine.waitingItem);

        game.Tap("Raw Rice").Wait(2.2f).Tap("Curry Machine");
        // The price is the sum of the parts, 8 for the rice and 5 for the curry. Plating the curry
        // also frees the machine.
        Assert.Equal(("T8_B2", 13), (Plates(game)[0].idOfProduct, Plates(game)[0].priceOfServingItem));
        Assert.True(machine.IsIdle);
        Assert.Null(machine.waitingItem);
    }

    // Slush: the machine fills a plain glass, and a flavour makes it a drink.

    sealed class SlushMachine() : Maker(new() { UpgradeKey = Key, Seconds = _ => 2, Start = MakerStart.Tap, InstantSeconds = 1 });

    /// <summary>
    /// Both flavours belong to slot 1, so a glass takes one of them and a later one is refused.
    /// Without a flavour its id is empty, although its name is that of the hot drink.
    /// </summary>
    sealed class SlushGlass() : ReadyToServeItems(new()
    {
        Name = table_C_Hot_Drink,
        UpgradeKey = Key,
        Price = _ => 10,
        CanBeThrownAway = true,
        NeedsTopping = true,
        Slots = [new(1, table_C_Slush_Orange) { IsFree = true }, new(1, table_C_Slush_BlueBerry) { IsFree = true }],
    });

    sealed class SlushHolder() : ReadyToServeItemHolder(new(table_C_Hot_Drink, Key));

    sealed class Orange() : AdOns(new(table_C_Slush_Orange, null, _ => 0) { Route = Route.Holder });

    sealed class BlueBerry() : AdOns(new(table_C_Slush_BlueBerry, null, _ => 0) { Route = Route.Holder });

    static void Slush(KitchenBuilder kitchen)
    {
        kitchen.Machine<SlushMachine, SlushGlass>("Slush Machine", "Slush", new("table0/shake-machine", "table0/shake", (0, 38))
        {
            Empty = "table0/glass",
        }, (200, 480));
        kitchen.Holders<SlushHolder>("Slush Holder", "table0/holder", 40, (350, 600), (450, 600));
        kitchen.Ingredient<Orange>("Orange", "table0/bowl-mango", "table0/jam-mango", (700, 600));
        kitchen.Ingredient<BlueBerry>("Blueberry", "table0/bowl-strawberry", "table0/jam-strawberry", (800, 600));
    }

    [Fact]
    public void A_plain_slush_is_no_drink_until_a_flavour_reaches_the_first_glass_at_rest()
    {
        using var game = Open(Events, 0, Slush, "TC_S2");
        var holders = game.Table.readyToServeItemHolderManager.readyToServeHolder;
        // After 2.1 s the glass has left the machine but not reached its holder, so this orange
        // has nothing to land on and is lost.
        game.Tap("Slush Machine").Wait(2.1f).Tap("Orange").Wait(0.5f); // the glass was on its way
        // Now both glasses stand still, and the orange goes to the first of them.
        game.Tap("Slush Machine").Wait(2.6f).Tap("Orange");
        var (orange, plain) = (holders[0].itemInHolder!, holders[1].itemInHolder!);
        Assert.Equal(("TC_S2", ""), (orange.idOfProduct, plain.idOfProduct)); // not the hot drink that its name makes

        // A first tap would serve the glass and a second would throw it away, so the pair tries
        // both.
        game.Tap(plain.Node).Tap(plain.Node).Wait(0.5f);
        Assert.Equal(plain, holders[1].itemInHolder); // a plain glass can neither be served nor thrown away
        // The first glass has its flavour, so the blueberry goes to the second; the orange that
        // follows finds no free slot and leaves that glass a TC_S1.
        Assert.Equal("TC_S1", game.Tap("Blueberry").Wait(0.2f).Tap("Orange").Wait(0.2f).DishOn("Slush Holder 2").Id);
        game.WaitForGuests(1).Tap(orange.Node).Wait(1);
        Assert.Equal([Customer.Served], Served(game));
    }

    // Whatever it is, a dish on its way to a customer is not offered again, by a tap or by the auto-serve booster.

    [Theory]
    [InlineData("cup")]
    [InlineData("slice")]
    [InlineData("slush")]
    [InlineData("rice plate")]
    public void A_dish_in_flight_fills_no_second_order(string dish)
    {
        // Both guests order the same dish, so there is a second order that a dish counted twice
        // could fill, while the kitchen has just one dish ready.
        using var game = dish switch
        {
            "cup" => Open(Events, 0, Cups<TeaPot>, "TC_C1", "TC_C1"),
            "slice" => Open(Bread, 0, Slices, "T10_C1", "T10_C1").Tap("Bread Maker").Wait(2.1f).Tap("Bread Maker").Wait(0.5f)
                .Tap("Butter"),
            "slush" => Open(Events, 0, Slush, "TC_S2", "TC_S2").Tap("Slush Machine").Wait(2.6f).Tap("Orange"),
            _ => Open(Rice, 0, RiceAndCurry, "T8_B2", "T8_B2").Tap("Raw Rice").Tap("Raw Curry").Wait(2.2f).Tap("Curry Machine"),
        };
        // The filter runs anew at each use, so the wait below sees items that become active later.
        var ready = game.Find("Stations").GetAllInChildren<OrderServingScript>().Where(item => item.Node.ActiveInTree);
        game.WaitUntil(() => ready.Any(item => item.CanBeServed)).WaitForGuests(2);
        // The point is taken before the dish leaves, so that the second tap falls where it stood
        // and not where it has flown.
        var point = game.SpotOn(ready.First(item => item.CanBeServed).Node)!.Value;

        game.TapAt(point).Wait(0.1f).TapAt(point);
        game.Table.activePowerUp(4); // the booster offers everything that is ready at once
        // One second is enough for the dish to arrive but too short for another: refilling a cup,
        // for instance, takes three.
        game.Wait(1);
        Assert.Equal([Customer.Served], Served(game));
    }

    // The autoplayer finds its way round each of them.

    [Theory]
    [InlineData("cups", Events, "TC_C1", "TC_C1 TC_C1")]
    [InlineData("slices", Bread, "T10_C1", "T10_C2 T10_C1")]
    [InlineData("rice and curry", Rice, "T8_B2", "T8_B2")]
    [InlineData("slush", Events, "TC_S1 TC_S2", "TC_S2")]
    public void A_steady_player_serves_every_order(string kitchen, int recipes, string first, string second)
    {
        Action<KitchenBuilder> place = kitchen switch
        {
            "cups" => Cups<TeaPot>,
            "slices" => Slices,
            "rice and curry" => RiceAndCurry,
            _ => Slush,
        };
        // Counts the orders of both guests: "TC_S1 TC_S2" and "TC_S2" make three.
        var dishes = $"{first} {second}".Split(' ').Length;
        // With no coins asked for and the dishes set to the number of orders, the star is won by
        // serving them all.
        using var game = (Star(recipes, 1, place, first, second) with { Coins = 0, Dishes = dishes }).StartIn(new Headless());
        Assert.True(new Autoplayer(game, Player.Steady).Play().Won);
    }
}
