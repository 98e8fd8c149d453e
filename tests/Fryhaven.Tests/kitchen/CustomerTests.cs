/*
 * Checks how customers arrive, wait, get their dishes, pay and leave, and how the hint hand and
 * the order bubbles follow them. Each test describes a small level as a MadeUpStar, one string per
 * customer with the dishes parted by spaces, and opens it in a headless game. Time then moves by
 * Wait, WaitUntil or single Steps, while the tests read the table, its customerManager and the
 * guests directly. A guest drops out of Guests() before it has finished paying or walking off, so
 * tests that look at that stage keep a reference taken earlier.
 */
namespace Fryhaven.Tests;

public class CustomerTests
{
    /// <summary>
    /// Six orders are more than the four places at the counter, so the arrivals are stopped by lack
    /// of room and not by lack of orders.
    /// </summary>
    static readonly string[] SixDonuts = [.. Enumerable.Repeat("T0_B1", 6)];

    [Fact]
    public void Four_waves_fill_the_counter()
    {
        using var game = new MadeUpStar(SixDonuts).Open();
        game.WaitUntil(() => game.Table.customerCounter == 2);
        // Counted from the second arrival, the third comes after 6 seconds and the fourth 9
        // seconds later. Each is checked a tenth of a second before it is due and again when it is
        // due.
        foreach (var (gap, sent) in new[] { (6, 3), (9, 4) })
        {
            Assert.Equal(sent - 1, game.Wait(gap - 0.1f).Table.customerCounter);
            Assert.Equal(sent, game.Wait(0.1f).Table.customerCounter);
        }

        // A fifth arrival finds no room, and is not counted.
        var shown = game.Wait(5).Texts();
        game.Table.startSendCustomers();
        Assert.Equal(4, game.Wait(3).Table.customerCounter);
        Assert.Equal(shown, game.Texts());
    }

    /// <summary>
    /// With a patience of 30, one order gives a third of it, two give half and three give all.
    /// Anger comes at half that time rounded up, so 15 seconds turn to anger at 8, and the customer
    /// leaves when the 15 are over.
    /// </summary>
    [Theory]
    [InlineData("T0_B1", 10)]
    [InlineData("T0_B1 T0_B1", 15)]
    [InlineData("T0_B1 T0_B1 T0_B1", 30)]
    public void Patience_grows_with_the_orders_and_ends_in_anger(string orders, float seconds)
    {
        using var game = new MadeUpStar(orders) { Patience = 30 }.Open().WaitForGuests(1);
        var (guest, since) = (game.Guests()[0], Clock.Time);
        game.WaitUntil(() => guest.isAngry);
        Assert.Equal(MathF.Ceiling(seconds / 2), Clock.Time - since, 0.1f);
        game.WaitUntil(() => game.Guests().Count == 0);
        Assert.Equal(seconds, Clock.Time - since, 0.1f);
        // A customer who leaves must also take its wishes off the hand's list, or the hand would
        // go on hinting at dishes nobody waits for.
        Assert.Empty(HandManager.handManager!.foodIDWithCustomer);
    }

    [Fact]
    public void A_customer_whose_last_dish_is_on_its_way_does_not_turn_cross_before_it_lands()
    {
        const int NobodyAngry = 1;
        using var game = new MadeUpStar("T0_B1") { Patience = 60, SideTarget = NobodyAngry }.Open().WaitForGuests(1);
        var guest = game.Guests()[0];
        // Read as soon as the guest waits, so this is half of its full time: a patience of 60 with
        // one order gives 20 seconds, and anger is due with 10 left.
        var half = guest.timeOfCustomer / 2;
        // The donut is plated beforehand, so that later a single tap sends it off at the chosen
        // moment.
        game.PlateADonut();
        while (guest.timeOfCustomer > half + 1) game.Step();
        Assert.False(guest.isAngry);
        // The loop stops with about 11 seconds left, and 0.9 more bring the guest to about 10.1.
        game.Wait(0.9f).Tap("Donut Plate 1"); // the dish takes longer to land than the tenth of a second left
        game.WaitUntil(() => !game.Guests().Contains(guest));
        Assert.False(guest.isAngry);
        Assert.False(game.Table.sideTargetStatus);
    }

    [Theory]
    [InlineData(true, Customer.walkState)]
    [InlineData(false, Gestures.SadWalk)]
    public void Only_a_customer_left_unserved_walks_away_glum(bool served, string gait)
    {
        using var game = new MadeUpStar("T0_B1") { Patience = 60 }.Open().WaitForGuests(1);
        var guest = game.Guests()[0];
        if (served) game.PlateADonut().Tap("Donut Plate 1");
        // One order under a patience of 60 lasts 20 seconds, so 25 are enough for the unserved
        // guest to give up.
        game.WaitUntil(() => !game.Guests().Contains(guest), 25);
        // The guest leaves the list before its walk begins, so the test waits for whichever of the
        // two gaits comes first and compares that one.
        game.WaitUntil(() => guest.skeletonAnimation.Current is Customer.walkState or Gestures.SadWalk, 10);
        Assert.Equal(gait, guest.skeletonAnimation.Current);
    }

    [Fact]
    public void A_dish_goes_to_the_earliest_customer_who_wants_it()
    {
        using var game = new MadeUpStar("T0_A1", "T0_B1 T0_B1", "T0_B1").Open();
        game.PlateADonut().WaitForGuests(3).Tap("Donut Plate 1");
        // The orders are read guest by guest, in order of arrival. One dish marks just one of the
        // second guest's two donuts as served, and the third guest, who wants the same, gets
        // nothing.
        Assert.Equal(["T0_A1", Customer.Served, "T0_B1", "T0_B1"], game.Guests().SelectMany(guest => guest.orderId));
    }

    [Fact]
    public void Two_last_dishes_close_together_pay_and_count_once()
    {
        using var game = new MadeUpStar("T0_B1 T0_B1", "T0_A1").Open().PlateADonut().PlateADonut();
        game.Table.activePowerUp(3);
        // No time is let pass between the taps, so the second dish sets off before the first has
        // finished the order. Each of them could then take itself for the last one and set off the
        // payment.
        game.Tap("Donut Plate 1").Tap("Donut Plate 2").Wait(8);
        Assert.Equal((24, 1, 1), (game.Table.currentCoins, game.Table.customersInOut, GameEconomy.Challenges.ServeCustomers));
    }

    [Theory]
    [InlineData(0)] // walking in
    [InlineData(1)] // opening its bubble
    [InlineData(2)] // a dish is flying to it
    [InlineData(3)] // paying
    public void A_customer_sent_away_neither_waits_again_nor_pays(int moment)
    {
        // The second guest is the one observed, as its T0_A1 is the shake that ServeAShake sends.
        using var game = new MadeUpStar("T0_B1", "T0_A1").Open();
        var guest = game.WaitUntil(() => game.Table.customerCounter == 2).Guests()[1];
        // The moments build on each other: moment 3 passes through the open bubble and the flying
        // dish before it reaches the payment.
        if (moment >= 1) game.WaitUntil(() => guest.bubble.Node.Active);
        if (moment >= 2) game.WaitForGuests(2).ServeAShake();
        if (moment >= 3) game.WaitUntil(() => game.Guests().Count == 1);

        game.Table.customerManager.resetCustomer();
        // This gives steps already under way, such as a walk, a flying dish or a payment, time to
        // finish and do harm if they were not called off.
        game.Wait(4.9f);
        Assert.False(guest.isWaiting || guest.bubble.Node.Active);
        Assert.Equal((0, 0), (game.Table.currentCoins, game.Table.customersInOut));
        Assert.DoesNotContain(game.Table.customerManager.customerStayPosition, place => place.isOccupied);
    }

    /// <summary>
    /// Only a stored 1 unlocks the Witch. With 2 all eight premium customers stay locked, so a test
    /// for "not zero" would be wrong here.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Only_owned_premium_customers_come(int stored, int coming)
    {
        using var game = new MadeUpStar("T0_B1") { Stored = [(GameConstants.Witch, stored)] }.Open();
        var premium = game.Table.customerManager.customer.FindAll(guest => guest.premiumKey is not null);
        Assert.Equal((8, coming), (premium.Count, premium.Count(guest => !guest.islocked)));
    }

    [Fact]
    public void A_premium_customer_takes_its_idles_in_turn_until_it_is_angry()
    {
        using var game = new MadeUpStar("T0_B1") { Patience = 120, Stored = [(GameConstants.Witch, 1)] }.StartIn(new Headless());
        // With the plain customers gone from the pool, the Witch is the only unlocked one left to
        // be sent. This has to happen before the first customer is picked.
        game.Table.customerManager.customer.RemoveAll(guest => !guest.ispremium);
        var witch = game.WaitForGuests(1).Guests()[0];
        foreach (var idle in witch.idleStateArray) game.WaitUntil(() => witch.skeletonAnimation.Current == idle, 10);
        // A patience of 120 with one order gives 40 seconds, with anger at 20. Eight seconds later
        // the guest is still at the counter, and no idle may have replaced the angry pose.
        game.WaitUntil(() => witch.isAngry).Wait(8);
        Assert.Equal(Customer.angryState, witch.skeletonAnimation.Current);
    }

    [Fact]
    public void The_hand_points_at_a_stove_only_once_its_food_is_cooked()
    {
        using var game = new MadeUpStar("T0_B4")
        {
            Stored = [(GameConstants.timerOfTable1NewCookingMuffinStove, 14), (GameConstants.timerOfTable1NewBurningMuffinStove, 30)],
        }.Open();
        var (hint, fryer) = (HandManager.handManager!, game.Find("Donut Fryer 1 Place"));
        bool AtFryer() => hint.isHandPointing && Vector2.Distance(fryer.WorldPosition, hint.hand.WorldPosition) < 1;
        game.WaitUntil(() => hint.isHandPointing, 8).Tap("Donut");

        // The wait ends on whichever comes first, the hand at the fryer or the cooked food. If it
        // was the hand, the next check fails with its message.
        game.WaitUntil(() => AtFryer() || game.Table.stoveManager.stoves[0].itemOnStove is { isCooked: true }, 20);
        Assert.True(game.Table.stoveManager.stoves[0].itemOnStove!.isCooked, "the hand pointed at food still cooking");
        game.WaitUntil(AtFryer, 8);
    }

    [Fact]
    public void The_hand_leads_through_a_recipe()
    {
        using var game = new MadeUpStar("T0_B4").Open();
        var hint = HandManager.handManager!;
        foreach (var expected in new[] { "Donut", "Donut Fryer 1 Place", "Yellow Jam", "Chocolate", "Donut Plate 1" })
        {
            game.WaitUntil(() => hint.isHandPointing, 8).Wait(0.6f);
            Assert.InRange(Vector2.Distance(game.Find(expected).WorldPosition, hint.hand.WorldPosition), 0, 1);
            // The tap goes to where the hand is and not to the named node, so the hint itself has
            // to carry the recipe forward. The hand must be gone one frame later.
            Assert.False(game.TapAt(hint.hand.WorldPosition).Step().IsActive("Hint Hand"));
        }
    }

    /// <summary>A dish that fills its bubble's width swells no wider than the room beside the patience bar, in any frame.</summary>
    [Theory]
    [InlineData("T2_B1", "Roll,Roller Grill 1")]
    [InlineData("T2_B3", "Roll,Roller Grill 1,Ketchup,Hot Dog Salad")]
    public void A_served_hot_dog_stays_inside_its_bubble(string dish, string taps)
    {
        using var game = new MadeUpStar(dish, dish) { Level = 40 }.Open().WaitForGuests(1).Cook("Sausage", "Roller Grill 1");
        foreach (var tap in taps.Split(',')) game.Tap(tap);
        var bubble = game.Guests()[0].bubble;
        // Bar and bubble are measured before serving, while the bubble is at rest, and serve as
        // fixed limits for each frame that follows.
        var (bar, body) = (DrawnBox(bubble.patienceBar), DrawnBox(bubble.stretched[0].Get<Image>()));
        game.Tap("Hot Dog Plate 1");

        var widest = 0f;
        // Follows the dish for at most 15 frames and stops once it is hidden, when it has no
        // visible layers left to measure.
        for (var frame = 0; frame < 15 && bubble.dishes[0].Active; frame++, game.Step())
        {
            var drawn = bubble.dishes[0].Children.Where(layer => layer.Active).Select(layer => DrawnBox(layer.Get<Image>())).ToList();
            widest = MathF.Max(widest, bubble.slots[0].Scale.X);
            Assert.True(drawn.Max(box => box.Max.X) <= bar.Min.X, $"the dish reaches over the patience bar at {bubble.slots[0].Scale.X:0.00}");
            Assert.True(drawn.Min(box => box.Min.X) >= body.Min.X, "the dish reaches past the bubble's edge");
        }
        // Without this the test would also pass if the dish never grew, since a resting dish stays
        // within the limits.
        Assert.True(widest > bubble.style.Rest, "the order did not swell at all");
    }

    /// <summary>
    /// Gives the world box of the visible part of a picture, leaving out its transparent margins.
    /// Drawn holds fractions of the picture with Y counted from the top, while the bounds count Y
    /// upwards, so Y is turned over: in a box from 0 to 100, a drawn part from 0.1 to 0.4 becomes
    /// 60 to 90. The picture must have a sprite.
    /// </summary>
    static Area DrawnBox(Image picture)
    {
        var (box, drawn) = (picture.Bounds, picture.Sprite!.Drawn);
        return new Area(new(box.Min.X + drawn.Min.X * box.Size.X, box.Max.Y - drawn.Max.Y * box.Size.Y),
            new(box.Min.X + drawn.Max.X * box.Size.X, box.Max.Y - drawn.Min.Y * box.Size.Y)).Transform(picture.Node.WorldMatrix);
    }

    [Fact]
    public void A_served_order_swells_from_its_bubbles_resting_size()
    {
        // The seafood shack's bubbles show their orders smaller than the plain size.
        using var game = new MadeUpStar("T3_E1") { Level = 52 }.Open().WaitForGuests(1);
        var rest = game.Guests()[0].bubble.style.Rest;
        var holder = game.Table.readyToServeItemHolderManager.readyToServeHolder[0];
        // An empty holder yields null, which is not true, so the wait covers both the filling and
        // the time until the juice can be served.
        game.Tap("Juicer").WaitUntil(() => holder.itemInHolder?.CanBeServed == true, 20);
        game.Tap("Juice Holder 1");
        var largest = 0f;
        for (var frame = 0; frame < 10; frame++) largest = MathF.Max(largest, game.Step().Guests()[0].bubble.slots[0].Scale.X);
        // If the resting size were 1, the test could not tell a swell from rest apart from one
        // that starts at the plain size.
        Assert.True(rest < 1);
        // The tall glass swells less than the rest, as the bubble's top leaves it little room.
        Assert.InRange(largest, rest * 1.1f, rest * CustomerManager.ServedSwell + 0.01f);
    }
}
