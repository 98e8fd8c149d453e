/*
 * Takes one guest through a visit, from arrival to leaving, and then makes it free to be sent in
 * again. SendCustomerWithOrder starts the visit, the opened bubble leads to loadOrders, and only
 * then does patience start to run. Dishes come back through gotFood, and the last finished tick
 * leads by way of CheckOrders to collectReward; patience running out ends there too. After the
 * payment show quitCustomer closes the bubble and WalkOut gives up the place. CustomerManager
 * shares orderId and overwrites its entries, so an index must keep meaning the same order
 * throughout a visit.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>One guest of the restaurant: walks in, orders, waits, pays and walks out, again and again.</summary>
public partial class Customer : Component
{
    /// <summary>Replaces an entry of <see cref="orderId"/> when a dish is on its way to it.</summary>
    public const string Served = "Order Served";

    public const string idleState = "Idle", angryState = "Angry", walkState = "Walk", happyState = "Happy", sadState = "Sad";

    const float CheerSeconds = 2.5f, LessonPopUpSeconds = 4;

    public Table table = null!;
    public Puppet skeletonAnimation = null!;
    public OrderBubble bubble = null!;
    public PaymentShow payment = null!;

    public bool isMan;

    /// <summary>The stored key that is 1 when the player owns this premium customer; null for an ordinary one.</summary>
    public string? premiumKey;

    /// <summary>A premium customer takes these in turn.</summary>
    public IReadOnlyList<string> idleStateArray = [idleState];

    /// <summary>
    /// CustomerManager sets this before SendCustomerWithOrder, which relies on it; WalkOut clears
    /// it.
    /// </summary>
    public CustomerStayPosition? customerStayPosition;
    public List<string> orderId = [];
    /// <summary>
    /// isSent covers the whole visit, including the walk out, and keeps the guest from being chosen
    /// twice. isWaiting covers only the time in which dishes can be given.
    /// </summary>
    public bool isSent, isWaiting;
    public int rewardOfItems, dishesServed;

    int targetedNumber, IdleCouter;
    bool _isOrderCompleted = true, isRewardCollected, isLeaving, wasSentAway;

    public virtual BubbleStyle Style { get; } = new();

    /// <summary>Changes when it arrives or is sent away, so that a dish in flight knows whether it is still expected.</summary>
    public int Visit { get; private set; }

    public bool ispremium => premiumKey is not null;

    /// <summary>
    /// A key that was never stored reads as 0, so a premium customer starts out locked.
    /// </summary>
    public bool islocked => ispremium && Store.GetInt(premiumKey!, 0) != 1;

    public Node[] orders => bubble.slots;

    public Image targetedImage => payment.icon;

    bool IsShowingCupCake => table.IsCupCakeLesson && Store.GetInt(GameConstants.isCupCakeTutorialPlayed, 0) == 0;

    bool IsShowingCandy => table.IsCandyLesson && Store.GetInt(GameConstants.isCandiesTutorialPlayed, 0) == 0;

    public void SendCustomerWithOrder(IReadOnlyList<string> orderIDs, int task)
    {
        // Must come before the orders are added, because it empties orderId.
        resetThing();
        Node.Active = isSent = true;
        isLeaving = wasSentAway = false;
        targetedNumber = task;
        orderId.AddRange(orderIDs);
        // With a totalTime of 60, one order gives 20 seconds, two give 30 and three give 60. The
        // float divisors keep the fractions.
        timeOfCustomer = totalTime / (orderId.Count switch { 1 => 3f, 2 => 2f, _ => 1f });
        payment.Prepare(task);

        var place = customerStayPosition!;
        if (IsShowingCupCake || IsShowingCandy)
        {
            // In a treat's lesson the guest appears at the counter at once, without the walk in.
            Node.WorldPosition = place.Node.WorldPosition;
            After(LessonPopUpSeconds, IsShowingCupCake ? CupcakeTutorial : CandiesTutorial);
            openOrderBox();
        }
        else
        {
            Node.WorldPosition = place.door;
            SoundManager.instance.customerEnterSound();
            Walk(place.Node.WorldPosition, place.timeToReachPosition, openOrderBox);
        }

        BlockKitchenForLesson();
        HandManager.handManager?.AddFoodItemId(orderIDs);
    }

    public void gotFood(int orderNumber, int price)
    {
        rewardOfItems += price;
        getDishesAndSet();
        happySound();
        // The order counts as done only when its tick has played out, so CheckOrders runs then and
        // not on the dish's arrival.
        bubble.TickOff(orderNumber, CheckOrders);
    }

    public void showComboText(int comboNumber)
    {
        if (comboNumber == 4) GameEconomy.Challenges.Complete4Combo++;
        else GameEconomy.Challenges.Complete3Combo++;
        payment.ShowCombo(comboNumber);
    }

    /// <summary>Leaves without paying.</summary>
    public void ResetCustomer()
    {
        // A guest already on the way out is left to finish, so its place isn't given up twice.
        if (!isSent || isLeaving) return;
        wasSentAway = true;
        Node.KillTweens();
        payment.Cancel();
        // Needs the ids that resetThing clears, so it has to run first. The new Visit set there
        // makes a dish still in flight miss this guest.
        ForgetOpenOrders();
        resetThing();
        quitCustomer();
    }

    public void ChangeAnimation(string state) =>
        skeletonAnimation.Play(state == idleState ? idleStateArray[IdleCouter++ % idleStateArray.Count] : state);

    protected override void OnFirstFrame()
    {
        if (ispremium) skeletonAnimation.Completed += TakeNextIdle;
    }

    /// <summary>On a lesson level, whether this order asks the tutorial for its lesson.</summary>
    protected virtual bool StartsLesson(string productId) => true;

    protected virtual void StartLesson(string productId) => table.SendStepAsCustomer(productId);

    void TakeNextIdle()
    {
        // Only a finished idle leads to the next one; other animations don't get replaced when
        // they complete.
        if (idleStateArray.Contains(skeletonAnimation.Current)) ChangeAnimation(idleState);
    }

    void getDishesAndSet() => dishesServed++;

    void resetThing()
    {
        Visit++;
        StopRoutines();
        orderId.Clear();
        rewardOfItems = dishesServed = 0;
        isAngry = isRewardCollected = false;
    }

    void Walk(Vector2 to, float seconds, Action then, string gait = walkState)
    {
        ChangeAnimation(gait);
        Node.SiblingIndex = 0; // behind those who stand at the counter
        Node.MoveTo(to, seconds).Eased(Ease.Linear).Then(then);
    }

    void openOrderBox()
    {
        // Undoes the rear position that Walk gave the guest.
        Node.BringToFront();
        ChangeAnimation(idleState);
        bubble.Open(orderId.Count, loadOrders);
    }

    void BlockKitchenForLesson()
    {
        var manager = table.customerManager;
        // One ordered id whose stored value is still 0 is enough to block the kitchen, and only
        // the first such arrival does it.
        if (manager.isCurrentTutorialPlayed || orderId.TrueForAll(id => Store.GetInt(id, 0) != 0)) return;
        manager.isCurrentTutorialPlayed = true;
        table.doOffClicksOfObjectsForTutorial();
    }

    void loadOrders()
    {
        SoundManager.instance.loadOrderSound(1);
        for (var orderNumber = 0; orderNumber < orderId.Count; orderNumber++)
        {
            bubble.Show(orderNumber, orderId[orderNumber], table.gpNumber);
            if (!table.TeachesOrders) continue;
            noAngryMode = true;
            if (StartsLesson(orderId[orderNumber])) StartLesson(orderId[orderNumber]);
        }
        // Has to be set before the timer starts, since startTimerCountingOfCustomer returns at
        // once for a guest who isn't waiting.
        isWaiting = true;
        startTimerCountingOfCustomer();
    }

    void CheckOrders()
    {
        // Looks at the bubble's slots, not at orderId, where an order is marked as served while
        // its dish is still flying.
        _isOrderCompleted = !bubble.HasOpenOrders;
        if (!_isOrderCompleted) return;
        GameEconomy.Challenges.ServeCustomers++;
        collectReward();
    }

    void collectReward()
    {
        if (isRewardCollected) return;
        isRewardCollected = true;
        StopRoutines();
        ForgetOpenOrders();
        table.customerManager.removecustomerFromList(this);
        SoundManager.instance.coinsAddSound(1);

        // An angry guest's payment is shown only under the coins task, and one without a dish or a
        // reward is never shown.
        var isWorthShowing = rewardOfItems != 0 && dishesServed > 0 && (targetedNumber == Table.CoinsTask || !isAngry);
        payment.Play(rewardOfItems, isWorthShowing, () =>
        {
            quitCustomer();
            // The totals are read when the show ends, so a dish that lands during it is still
            // counted.
            table.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngry);
        });
    }

    void ForgetOpenOrders()
    {
        for (var orderNumber = 0; orderNumber < orderId.Count; orderNumber++)
        {
            HandManager.handManager?.RemoveFoodItemId(orderId[orderNumber]);
            orderId[orderNumber] = Served;
        }
    }

    void quitCustomer()
    {
        isWaiting = false;
        isLeaving = true;
        bubble.Close(() =>
        {
            if (_isOrderCompleted) ChangeAnimation(happyState);
            // A guest with unfinished orders skips the cheer and leaves without delay.
            After(_isOrderCompleted ? CheerSeconds : 0, WalkOut);
        });
    }

    void WalkOut()
    {
        var place = customerStayPosition!;
        // The place is free as soon as the guest turns to go, so another can take it during the
        // walk out. This guest stays unavailable until it reaches the door, where isSent is
        // cleared.
        place.customerHoldingSpace = null;
        customerStayPosition = null;
        orderId.Clear();
        if (!wasSentAway) SoundManager.instance.customerLeaveSound();
        Walk(place.door, place.timeToOutPosition, () => Node.Active = isSent = false,
            _isOrderCompleted ? walkState : Gestures.SadWalk);

        // It may still be leaving when the player has bought more time, and must not count in the new round.
        if (!wasSentAway) table.sendNextCustomer();
    }

    void CupcakeTutorial() => ShowLessonPopUp(Tutorial.instance?.CupCakeTutorialDialogue);

    void CandiesTutorial() => ShowLessonPopUp(Tutorial.instance?.CandiesTutorialDialogue);

    void ShowLessonPopUp(Node? popUp)
    {
        if (popUp is null) return;
        popUp.Parent!.Active = true;
        popUp.Active = true;
    }

    void happySound()
    {
        if (isMan) SoundManager.instance.maleHappySound(1);
        else SoundManager.instance.femaleHappySound(1);
    }

    void angrySound()
    {
        if (isMan) SoundManager.instance.maleAngrySound(1);
        else SoundManager.instance.femaleAngrySound(1);
    }
}
