/*
 * Builds the guests of a kitchen and the places they walk to. AddCustomers makes one hidden node
 * for each figure, with its bubble and payment show attached, and collects the customers in a
 * list; SeatCustomers gives that list to the manager together with the places at the counter. The
 * pictures are created here once, and the customer, bubble and payment components receive
 * references to them.
 */
namespace Fryhaven.Game.Kitchen;

// The customers, their bubbles and their four places.
internal sealed partial class KitchenBuilder
{
    /// <summary>
    /// The doors lie left and right of the places on the same line, and WalkingPace is in the same
    /// units per second.
    /// </summary>
    const float CounterEdge = 382, LeftDoor = -90, RightDoor = 1370, WalkingPace = 420;
    const int OrdersInBubble = 3, LayersInOrder = 6;

    /// <summary>
    /// The number of entries decides how many guests can stand at the counter; they are 305 apart.
    /// </summary>
    static readonly float[] Places = [250, 555, 860, 1165];

    /// <summary>
    /// Names are matched as a case-sensitive part of the figure's name, and the first match wins,
    /// so renaming a figure can cost it its key.
    /// </summary>
    static readonly (string Name, string Key)[] PremiumKeys =
    [
        ("BasketBall", GameConstants.BasketBallPlayer), ("Snowman", GameConstants.Snowman), ("witch", GameConstants.Witch),
        ("japanesegirl", GameConstants.Japanesegirl), ("CowBoy", GameConstants.Cowboy), ("Ghost", GameConstants.Ghost),
        ("Catman", GameConstants.Catman), ("Catwoman", GameConstants.Catwoman),
    ];

    void AddCustomers<T>() where T : Customer, new()
    {
        foreach (var who in Figures.Regulars.Concat(Figures.Premium))
        {
            var node = guests.Group(who.Name).Hidden();
            var customer = node.Add<T>();
            customer.table = Table;
            customer.skeletonAnimation = Figures.Customer(node, who);
            customer.isMan = who.IsMan;
            customer.idleStateArray = who.Idles;
            // A figure that matches no entry gets the default pair, whose key is null; that is how
            // regular guests end up without one.
            customer.premiumKey = Array.Find(PremiumKeys, premium => who.Name.Contains(premium.Name)).Key;
            // Style is read right after the component is added, so a customer type must have it
            // ready by then.
            customer.bubble = AddBubble(node, customer.Style);
            customer.payment = AddPayment(node);
            customers.Add(customer);
        }
    }

    void SeatCustomers(CustomerManager manager)
    {
        (manager.table, manager.customer) = (Table, customers);
        foreach (var (number, x) in Places.Index())
        {
            var place = guests.Group($"Place {number + 1}", At(x, CounterEdge)).Add<CustomerStayPosition>();
            // The middle is at 640, so the places at 250 and 555 use the left door and those at
            // 860 and 1165 the right one, in each case the nearer.
            var door = x < 640 ? LeftDoor : RightDoor;
            place.door = At(door, CounterEdge);
            // Walking in and out take the same time, a fixed 0.4 seconds plus the distance at
            // walking pace: the place at 250 is 340 from its door, which gives about 1.21 seconds.
            place.timeToReachPosition = place.timeToOutPosition = 0.4f + Math.Abs(door - x) / WalkingPace;
            manager.customerStayPosition.Add(place);
        }
        manager.candyParticles = KitchenEffects.Hearts(guests, At(640, 300));
    }

    static OrderBubble AddBubble(Node customer, BubbleStyle style)
    {
        var node = customer.Group("Order Box", Shift(-134, -138)).Hidden();
        node.Layer = KitchenLayers.Bubbles;
        var bubble = node.Add<OrderBubble>();
        var body = node.Stretch("kitchen/bubble", Vector2.Zero, new Vector2(126, 104) * UnitsPerPixel);
        node.Picture("kitchen/bubble-tail", Shift(69, 0));
        var barSize = new Vector2(16, 76) * UnitsPerPixel;
        var track = node.Stretch("kitchen/patience-track", Shift(44, -1), barSize);
        // Has the position and size of the track beneath it, so that the track shows where the bar
        // is not filled.
        bubble.patienceBar = node.Stretch("kitchen/patience-calm", Shift(44, -1), barSize);
        bubble.patienceBar.FillMode = FillMode.Vertical;
        bubble.patienceBars = ["kitchen/patience-calm", "kitchen/patience-angry"];
        // The parts that are stretched pictures; the tail is an ordinary picture and stays out.
        bubble.stretched = [body.Node, track.Node, bubble.patienceBar.Node];
        bubble.style = style;
        bubble.rowHeight = 78 * UnitsPerPixel;
        bubble.dishRoom = new Vector2(90, 80) * UnitsPerPixel;

        var column = node.Group("Orders", Shift(-11, -2));
        // slots, dishes, fronts and ticks run in parallel: the same index in each belongs to the
        // same order.
        bubble.slots = [.. Enumerable.Range(1, OrdersInBubble).Select(number => column.Group($"Order {number}"))];
        bubble.dishes = Array.ConvertAll(bubble.slots, slot => slot.Group("Dish"));
        bubble.fronts = Array.ConvertAll(bubble.slots, slot => slot.Picture("kitchen/tick").Named("Front").Hidden());
        bubble.ticks = Array.ConvertAll(bubble.slots, slot => slot.Picture("kitchen/tick").Node);
        // The layers go inside the dish node, 3 times 6 pictures for each customer, so a dish of
        // more than six layers needs a larger LayersInOrder.
        foreach (var dish in bubble.dishes)
            for (var layer = 0; layer < LayersInOrder; layer++)
                dish.Picture("kitchen/tick").Named("Layer");
        return bubble;
    }

    static PaymentShow AddPayment(Node customer)
    {
        var node = customer.Group("Payment", Shift(-134, -110));
        node.Layer = KitchenLayers.Payments;
        var payment = node.Add<PaymentShow>();
        // In the order of Table's task numbers: coins, dishes, likes.
        payment.imagesOfTarget = ["icons/coin", "kitchen/badge-dish", "kitchen/badge-like"];
        (payment.targetStartPos, payment.rise, payment.endPos) = (Shift(134, 82), Shift(0, -64), At(466, 37));
        // Takes the rise set just above, so it has to come after it.
        payment.coinBurstParticles = KitchenEffects.CoinBurst(node, payment.rise);
        payment.icon = node.Picture("icons/coin", Vector2.Zero, 150).Named("Target Icon").Hidden();
        // Hangs on the icon's node, so the icon must be made first.
        payment.coinTrailParticles = KitchenEffects.Trail(payment.icon.Node);
        payment.coinsCollectText = node.Title("", Vector2.Zero, 110, 420).Colored(Palette.Gold).Named("Bill").Hidden();

        // Over the guest's head, in the room between their bubble and the next place's.
        payment.comboImage = node.Picture("kitchen/combo-banner-3", Shift(152, -126)).Hidden();
        payment.comboSprites = ["kitchen/combo-banner-3", "kitchen/combo-banner-4"];
        payment.comboText = payment.comboImage.Node.Title("", Shift(0, -2), 62, 360);
        return payment;
    }
}
