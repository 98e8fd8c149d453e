namespace Fryhaven.Game.Kitchen;

/// <summary>A standing place at the counter.</summary>
public sealed class CustomerStayPosition : Component
{
    /// <summary>Where its customers come from and go to, off screen.</summary>
    public Vector2 door;

    public float timeToReachPosition, timeToOutPosition;
    public Customer? customerHoldingSpace;

    public bool isOccupied => customerHoldingSpace is not null;
}

/// <summary>Seats the customers, and gives each tapped dish to the first of them who ordered it.</summary>
public class CustomerManager : Component
{
    /// <summary>What <see cref="whichCustomerIsWaiting"/> answers when nobody needs a cupcake.</summary>
    public const int Nobody = 10;

    const float CandySeconds = 30, DishFlightSeconds = 0.4f;

    public Table table = null!;
    public Node candyParticles = null!;
    public List<CustomerStayPosition> customerStayPosition = [];
    public List<Customer> customer = [];

    /// <summary>Those at the counter or on their way to it, in order of arrival.</summary>
    public List<Customer> customerOnTableList = [];

    public bool isCandyEffectRemaining;

    /// <summary>An arrival has already blocked the kitchen for this level's lesson.</summary>
    public bool isCurrentTutorialPlayed;

    IEnumerable<Customer> Waiting => customerOnTableList.Where(guest => guest.isWaiting).ToList();

    bool NobodyCanGetAngry => Store.GetInt(GameConstants.noAngryCustomer, 0) != 0 || isCandyEffectRemaining;

    public void setTotalTimeOfCustomer(int seconds) => customer.ForEach(guest => guest.totalTime = seconds);

    /// <summary>Brings a customer in; false when nobody is free or there is no room.</summary>
    public bool sendCustomerWithOrder(IReadOnlyList<string> orderIDs, int task)
    {
        var chooseCustomer = customer.FindAll(guest => !guest.isSent && !guest.islocked);
        var chooseCustomerPosition = customerStayPosition.FindAll(place => !place.isOccupied);
        if (chooseCustomer.Count == 0 || chooseCustomerPosition.Count == 0) return false;

        var chosen = chooseCustomer[Dice.Range(0, chooseCustomer.Count)];
        chosen.customerStayPosition =
            chooseCustomerPosition[table.IsCupCakeLesson ? 0 : Dice.Range(0, chooseCustomerPosition.Count)];
        chosen.customerStayPosition.customerHoldingSpace = chosen;
        customerOnTableList.Add(chosen);
        chosen.SendCustomerWithOrder(orderIDs, task);
        return true;
    }

    public void clickedOnItem(OrderServingScript dish)
    {
        var guest = customerOnTableList.Find(guest => guest.isWaiting && guest.orderId.Contains(dish.idOfProduct));
        if (guest is null)
        {
            dish.increaseDiscardModeTapCounter();
            return;
        }

        SoundManager.instance.itemThrowSound(1);
        var orderNumber = guest.orderId.IndexOf(dish.idOfProduct);
        guest.orderId[orderNumber] = Customer.Served;
        HandManager.handManager?.RemoveFoodItemId(dish.idOfProduct);
        serveItem(guest, orderNumber, dish);
    }

    public void removecustomerFromList(Customer guest) => customerOnTableList.Remove(guest);

    public void customerIsAngry(int sideTargetNumber) => table.setSideTargetStatus(sideTargetNumber);

    /// <summary>Everyone leaves without paying.</summary>
    public void resetCustomer()
    {
        customer.ForEach(guest => guest.ResetCustomer());
        customerOnTableList.Clear();
    }

    public void activeHappyCustomerPowerUp()
    {
        customer.ForEach(guest => guest.noAngryMode = true);
        giveFullTimeToAllCustomer();
    }

    public void autoServePowerUpisActive() => customer.ForEach(guest => guest.autoServePowerUpisActive());

    public void giveFullTimeToAllCustomer()
    {
        foreach (var guest in Waiting) guest.refreshCustomer();
    }

    public bool isAnyCustomerWaiting() => whichCustomerIsWaiting() != Nobody;

    /// <summary>The index of the customer with the least patience left; of equals, the later arrival.</summary>
    public int whichCustomerIsWaiting()
    {
        if (NobodyCanGetAngry) return Nobody;
        var neediest = Waiting.Where(guest => !guest.noAngryMode).Reverse().MinBy(guest => guest.timeOfCustomer);
        return neediest is null ? Nobody : customerOnTableList.IndexOf(neediest);
    }

    public void giveCupCakeToCustomer(Node cupCake, int waitingCustomerNumber) =>
        customerOnTableList[waitingCustomerNumber].giveCupCakeToCustomer(cupCake);

    public void giveCandyToCustomers(Node candy)
    {
        var place = customerStayPosition.Find(place => place.isOccupied) ?? customerStayPosition[1];
        candy.MoveTo(place.Node.WorldPosition, 0.5f).Then(candy.Destroy);
        candyParticles.Active = isCandyEffectRemaining = true;
        foreach (var guest in Waiting) guest.candiesEffect();
        After(CandySeconds, EndCandyEffect);
    }

    /// <summary>How much larger than at rest an order grows as its dish sets off.</summary>
    public const float ServedSwell = 1.25f;

    /// <summary>The order swells as its dish sets off, from the size at which its bubble shows it at rest.</summary>
    protected virtual void ScaleOrder(Customer guest, int orderNumber) =>
        guest.bubble.Swell(orderNumber, guest.bubble.style.Rest * ServedSwell);

    void EndCandyEffect()
    {
        candyParticles.Active = isCandyEffectRemaining = false;
        foreach (var guest in Waiting) guest.startTimerCountingOfCustomer();
    }

    void serveItem(Customer guest, int orderNumber, OrderServingScript dish)
    {
        var visit = guest.Visit;
        dish.TakeOff();
        dish.Node.ScaleTo(0.6f, 0.2f);
        ScaleOrder(guest, orderNumber);
        dish.Node.MoveTo(guest.orders[orderNumber].WorldPosition, DishFlightSeconds).Then(() =>
        {
            // The level may have sent the customer away meanwhile.
            if (guest.Visit == visit) HandOver(guest, orderNumber, dish);
            dish.onServingAction();
        });
    }

    void HandOver(Customer guest, int orderNumber, OrderServingScript dish)
    {
        if (table.TicketsAreOn && dish is Plate { hasTicket: true } plate)
        {
            TicketManager.instance?.addTickets();
            plate.MoveTicketAnim();
        }
        GameConstants.AddItemValueThatServe(dish.mainItemName);
        SoundManager.instance.orderServeSound(1);
        SoundManager.instance.itemRecieveSound(1);
        guest.gotFood(orderNumber, dish.priceOfServingItem);
        if (table.adComboCoins(dish.priceOfServingItem) is var combo and (3 or 4)) guest.showComboText(combo);
    }
}
