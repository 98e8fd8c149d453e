/*
 * Plays the donut shop's own stations by taps and waits and checks what lies on the plates, fryers
 * and holders, and what guests have paid. Most tests start from a quiet level or a copy of it with
 * other stored upgrades. The tests that need serving bring their own orders, since the outcome
 * there depends on which dishes the guests want.
 */
namespace Fryhaven.Tests;

public class StationTests
{
    /// <summary>
    /// The guest orders a shake, T0_A1, so a donut on a plate is wanted by nobody and a tap on it
    /// does not serve it.
    /// </summary>
    static readonly MadeUpStar Quiet = new("T0_A1");

    [Theory]
    [InlineData("Yellow Jam,Chocolate", "T0_B4", 10)]
    [InlineData("Strawberry Jam,Sprinkles,Sprinkles", "T0_B5", 10)]
    [InlineData("Strawberry Jam,Chocolate,Yellow Jam", "T0_B3", 8)] // one jam, and chocolate sticks only to the yellow one
    [InlineData("Chocolate,Sprinkles", "T0_B1", 6)]
    public void Toppings_decide_the_dish_and_its_price(string toppings, string dish, int price)
    {
        // A plain donut costs 6 and strawberry jam makes it 8; sprinkles on the jam make it 10,
        // and a second helping changes nothing. Without jam neither chocolate nor sprinkles stick,
        // so the last case stays at 6.
        using var game = Quiet.Open().PlateADonut();
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), (game.Plate().idOfProduct, game.Plate().priceOfServingItem));
    }

    [Fact]
    public void A_donut_cooks_burns_and_is_binned()
    {
        using var game = Quiet.Open().Tap("Donut");
        var donut = game.Fryer().itemOnStove!;
        // The times bracket each change: still raw after 4.3 seconds and cooked 0.3 later, then
        // not burnt after a further 9.8 and burnt 0.3 after that.
        Assert.False(game.Wait(4.3f).Tap("Donut Fryer 1").Plate().isMainItemPlaced);
        Assert.True(game.Wait(0.3f).Fryer().itemOnStove!.isCooked);
        Assert.False(game.Wait(9.8f).Fryer().itemOnStove!.isBurnt);
        Assert.True(game.Wait(0.3f).Fryer().itemOnStove!.isBurnt);

        // It drops in at the top: over the bin it never covers the can below the opening.
        var bin = game.Table.dustbin;
        var (low, high) = (bin.Node.ToWorld(bin.picture.Bounds.Min), bin.Node.ToWorld(bin.picture.Bounds.Max));
        // Starting at the largest float makes the range check fail if the donut never passes over
        // the bin at all.
        var lowestOverBin = float.MaxValue;
        game.Tap("Donut Fryer 1");
        for (var frame = 0; frame < 20 && donut.IsAlive(); frame++, game.Step())
            if (donut.Node.WorldPosition.X > low.X && donut.Node.WorldPosition.X < high.X)
                lowestOverBin = MathF.Min(lowestOverBin, donut.Node.WorldPosition.Y);
        // The height is a fraction of the bin's picture, 0 at its bottom and 1 at its top, so the
        // donut has to stay in the upper 40 percent.
        Assert.InRange((lowestOverBin - low.Y) / (high.Y - low.Y), 0.6f, 1);

        game.Wait(0.1f);
        Assert.True(game.Fryer().isFree);
        Assert.False(donut.IsAlive());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(7, 4)] // a stored level beyond the last counts as the last
    public void Only_bought_fryers_take_donuts(int upgrade, int frying)
    {
        using var game = (Quiet with { Stored = [(GameConstants.unlockTable0DonutStoves, upgrade)] }).Open();
        // Five taps are one more than the four fryers of the last level, so the fryers set the
        // count.
        for (var tap = 0; tap < 5; tap++) game.Tap("Donut");
        Assert.Equal(frying, game.Step().Stage.Root.Subtree().Count(node => node.Name == "Donut Portion"));
    }

    [Fact]
    public void With_every_plate_full_a_donut_stays_in_the_fryer()
    {
        using var game = Quiet.Open().PlateADonut().PlateADonut().PlateADonut();
        Assert.True(game.Fryer().itemOnStove!.isCooked);
        game.WaitUntil(() => game.Fryer().itemOnStove!.isBurnt, 11);
    }

    [Theory]
    [InlineData(2, 2, 0.3f, true)]
    [InlineData(2, 4, 0.5f, false)]
    [InlineData(3, 2, 0.3f, false)]
    [InlineData(3, 3, 0.3f, true)]
    public void Quick_taps_throw_an_unwanted_dish_away(int setting, int taps, float gap, bool thrown)
    {
        using var game = (Quiet with { Stored = [("DiscardModeTapNo", setting)] }).Open().PlateADonut();
        var home = game.Plate().Node.WorldPosition;
        // Taps add up only when they follow each other quickly: 0.3 seconds apart they count,
        // while even four taps at 0.5 miss a setting of 2.
        for (var tap = 0; tap < taps; tap++) game.Tap("Donut Plate 1").Wait(gap);
        game.Wait(1);
        Assert.Equal(!thrown, game.Plate().isMainItemPlaced);
        Assert.Equal(home, game.Plate().Node.WorldPosition);
    }

    [Fact]
    public void A_flying_dish_takes_no_tap_serve_or_topping()
    {
        using var game = new MadeUpStar("T0_A1 T0_A1 T0_B1").Open().PlateADonut().WaitForGuests(1).ServeAShake();
        game.Tap("Shake Holder 1").Table.activePowerUp(4);
        game.Tap("Donut Plate 1").Tap("Yellow Jam").Wait(0.5f);

        var guest = game.Guests()[0];
        Assert.Equal([Customer.Served, "T0_A1", Customer.Served], guest.orderId);
        // One shake at 7 and the donut at 6 are paid. The second shake order stays open, and the
        // jam tapped during the flight changes neither the donut's id nor its price.
        Assert.Equal(7 + 6, guest.rewardOfItems);
    }

    [Fact]
    public void Auto_serve_keeps_offering_what_is_finished()
    {
        using var game = new MadeUpStar("T0_A1 T0_A1 T0_B1", "T0_A1").Open().WaitForGuests(1);
        game.Table.activePowerUp(4);
        // The power-up starts before the donut is fried, so dishes finished later must be offered
        // too: three shakes at 7 and one donut at 6 make 27.
        game.PlateADonut().WaitUntil(() => game.Table.currentCoins == 3 * 7 + 6);
    }

    [Fact]
    public void A_finer_machine_fills_more_holders_and_drops_the_surplus()
    {
        using var game = new MadeUpStar("T0_A1 T0_B1") { Stored = [(GameConstants.upgradeTable0ShakeMachine, 2)] }.Open();
        game.WaitForGuests(1).ServeAShake().Wait(7);
        Assert.Equal(3, game.Table.readyToServeItemHolderManager.Held.Count());
        // Counting the portions in the whole scene shows that the surplus is gone and not merely
        // missing from the holders.
        Assert.Equal(3, game.Stage.Root.Subtree().Count(node => node.Name == "Shake Portion"));
    }

    [Fact]
    public void The_burn_lesson_leaves_no_countdown_over_the_emptied_fryer()
    {
        using var game = (Quiet with { Level = 9 }).StartIn(new Headless());
        game.WaitUntil(() => game.Fryer(2).itemOnStove is { isBurnt: true });
        Assert.Equal(["TrashName"], game.Plate().orderNames);
        Assert.True(game.Fryer().isFree);
        Assert.False(game.Fryer().timer.Node.Active || game.Fryer().Burninganimantion.Active);
    }
}
