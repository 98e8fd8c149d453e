/*
 * Plays the seafood kitchen at level 80 by taps and waits, and checks what reaches the plates, the
 * holders and the guest. Open takes one guest's orders in a single string, parted by spaces,
 * together with the upgrade levels stored beforehand. The steamer's test does without Open and
 * lays out a small kitchen of its own, with a rack to check and an item type made for it.
 */
namespace Fryhaven.Tests;

public class SeafoodShackTests
{
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 80, Stored = stored }.Open();

    /// <summary>
    /// A pot at level p gives p + 1 portions and plates at level q number q + 1, and the smaller
    /// count is filled: 3 portions on 2 plates make 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 1, 2)] // the third portion has no plate and is lost
    public void One_crab_fills_as_many_plates_as_the_pot_and_the_plates_allow(int potLevel, int plateLevel, int filled)
    {
        using var game = Open("T3_E1", (GameConstants.unlockTable3CrabStove, potLevel),
            (GameConstants.unlockTable3CrabPlates, plateLevel));
        game.Cook("Crab", "Crab Pot 1").Tap("Crab Pot 1");
        Assert.Equal(filled, game.Table.plateManager.plates.Count(plate => plate.idOfProduct == "T3_A1"));
        // The pot is emptied even when a portion found no plate.
        Assert.True(game.Table.stoveManager.stoves[0].isFree);
    }

    /// <summary>
    /// The doubled onion counts once: T3_D5 is also what the auto-serve test makes from one tomato
    /// and one onion. A bare skewer pays 10, so the two toppings bring 11 of the 21.
    /// </summary>
    [Theory]
    [InlineData("Ice Cream Maker", "Cup Holder 1", "Cherry,Cream", "T3_C4", 16)]
    [InlineData("Skewer Grill", "Skewer Plate 1", "Onion,Onion,Tomato", "T3_D5", 21)]
    [InlineData("Skewer Grill", "Skewer Plate 1", "Cucumber,Biscuit,Onion,Tomato", "T3_D8", 27)]
    public void A_held_item_takes_its_own_toppings(string machine, string holder, string toppings, string dish, int price)
    {
        using var game = Open("T3_E1").Tap(machine).Wait(9);
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), game.DishOn(holder));
    }

    [Fact]
    public void An_octopus_needs_one_side_and_takes_no_second()
    {
        using var game = Open("T3_E1").Cook("Octopus", "Octopus Grill 1").Tap("Octopus Grill 1");
        Assert.Equal("Garbage", game.DishOn("Octopus Plate 1").Id);
        Assert.Equal(("T3_B2", 13), game.Tap("Potato").Tap("Salad").DishOn("Octopus Plate 1"));
    }

    [Fact]
    public void A_skewer_in_flight_takes_no_topping_and_fills_no_second_order()
    {
        using var game = Open("T3_D1 T3_D1").Tap("Skewer Grill").Wait(9).WaitForGuests(1);
        // The taps follow one another with no wait, while the skewer is still in the air. Had the
        // tomato counted, the reward would not be the bare skewer's 10; had the second tap
        // counted, both orders would read as served.
        game.Tap("Skewer Portion").Tap("Tomato").Tap("Skewer Plate 1").Wait(1);
        Assert.Equal(["Order Served", "T3_D1"], game.Guests()[0].orderId);
        Assert.Equal(10, game.Guests()[0].rewardOfItems);
    }

    [Fact]
    public void Auto_serve_waits_for_toppings_that_follow_each_other_quickly()
    {
        using var game = Open("T3_D5").Tap("Skewer Grill").Wait(9).WaitForGuests(1);
        game.Table.readyToServeItemHolderManager.autoServePowerUpisActive();
        game.Tap("Tomato").Wait(0.4f).Tap("Onion").Wait(0.4f);
        Assert.Equal(["T3_D5"], game.Guests()[0].orderId);
        // The skewer is still unserved 0.4 s after the onion and is served by 0.7 s, which is the
        // gap a player has for one more topping.
        game.Wait(0.3f);
        Assert.Equal([Customer.Served], game.Guests()[0].orderId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_grill_is_heard_unless_it_cooks_instantly(bool instant)
    {
        using var game = Open("T3_E1");
        var heard = new List<string>();
        game.Stage.Mixer.Played += (sound, _) => heard.Add(sound.Name);
        if (instant) game.Table.makerManager.activeInstantMaking();
        game.Tap("Skewer Grill");
        Assert.Equal(!instant, heard.Exists(name => name.EndsWith("oven")));
    }

    sealed class Chicken() : Item(new("chicken", null, _ => 0));

    [Fact]
    public void The_steamer_works_but_nothing_takes_its_pieces()
    {
        using var game = new MadeUpStar("T3_E1")
        {
            Level = 80,
            Stored = [(GameConstants.upgradeTable3ChickenSteamer, 1)],
            Kitchen = root =>
            {
                var kitchen = KitchenBuilder.Open<Table3, Customer>(root, "table3/room", "table3/counter");
                kitchen.Ingredient<Table3_Octopus_Salad>("Salad", "table3/salad-bowl", "table3/salad", (800, 600));
                kitchen.PlateMachine<Table3_Steamer, Chicken>("Steamer", "Piece",
                    new("table3/crab-pot", "table3/crab", (0, 0)), (300, 480));
                kitchen.Holders<Table3_ChickenHolder>("Rack", "table3/skewer-plate", 0, new Spot(500, 600));
                kitchen.Finish();
            },
        }.Open().Tap("Steamer");
        var (steamer, rack) = (game.Find<Table3_Steamer>(), game.Find<Table3_ChickenHolder>());
        Assert.True(steamer.isWorking);

        game.Wait(8.1f);
        Assert.False(steamer.isWorking || game.IsActive("Piece Portion") || rack.isFree);
        // Both places are marked taken by hand. getFreePosition then gives 2, one past the last of
        // them, so its result is an index only while isAnyPositionFree is true.
        rack.havingChicken[0] = rack.havingChicken[1] = true;
        Assert.Equal((false, 2), (rack.isAnyPositionFree(), rack.getFreePosition()));
        rack.releasePosition(1);
        Assert.Equal((true, 1), (rack.isAnyPositionFree(), rack.getFreePosition()));
    }
}
