namespace Fryhaven.Game.Kitchen;

// Patience, and the treats and boosters that restore it.
public partial class Customer
{
    const float AutoServeSeconds = 5;

    /// <summary>The level's full patience in seconds, which only a customer with three orders arrives with.</summary>
    public int totalTime;

    public float timeOfCustomer;
    public bool isAngry, noAngryMode;

    bool isAutoServeOn;

    bool IsBeingServed => isWaiting && !isRewardCollected;

    public void startTimerCountingOfCustomer()
    {
        StopRoutines();
        if (!IsBeingServed) return;
        if (!noAngryMode && !table.customerManager.isCandyEffectRemaining) Run(LosePatience());
        if (isAutoServeOn) Run(AskForReadyDishes());
    }

    public void autoServePowerUpisActive()
    {
        if (!isAutoServeOn && IsBeingServed) Run(AskForReadyDishes());
        isAutoServeOn = true;
    }

    /// <summary>Full patience, counting down afresh.</summary>
    public void refreshCustomer()
    {
        if (!IsBeingServed) return;
        candiesEffect();
        After(0.2f, startTimerCountingOfCustomer);
    }

    /// <summary>Full patience, standing still until the manager starts it again.</summary>
    public void candiesEffect()
    {
        StopRoutines();
        if (isAutoServeOn) Run(AskForReadyDishes());
        timeOfCustomer = totalTime;
        isAngry = false;
        bubble.ShowPatience(1, isAngry, 0.2f);
        payment.Prepare(targetedNumber);
        ChangeAnimation(idleState);
    }

    public void giveCupCakeToCustomer(Node cupCake)
    {
        SoundManager.instance.sparckleSound(1);
        var hands = Node.WorldPosition + payment.rise / 2;
        cupCake.MoveTo(hands, 1).Then(() =>
        {
            refreshCustomer();
            CupCakes.isCupCakeServing = false;
            cupCake.ScaleTo(0.5f, 0.7f).Then(() =>
                cupCake.MoveTo(hands + payment.rise, 0.4f).Then(() => cupCake.ScaleTo(0.3f, 0.2f).Then(cupCake.Destroy)));
        });
    }

    Steps LosePatience()
    {
        var full = timeOfCustomer;
        while (true)
        {
            // Once every order has been handed over its dish is on the way, and nobody turns cross waiting for it to land.
            if (orderId.TrueForAll(order => order == Served)) yield break;

            // The treats' lessons need a cross customer to calm.
            if (IsShowingCupCake)
            {
                yield return Wait.Seconds(2);
                Store.SetInt(GameConstants.isCupCakeTutorialPlayed, 1);
                timeOfCustomer = full / 2;
            }
            else if (IsShowingCandy) timeOfCustomer = full / 2;

            if (timeOfCustomer <= full / 2 && !isAngry) TurnAngry();
            bubble.ShowPatience(timeOfCustomer / full, isAngry, 0.3f);
            if (timeOfCustomer <= 0) break;

            yield return Wait.Seconds(1);
            if (!table.IsCupCakeLesson) timeOfCustomer--;
        }

        _isOrderCompleted = false;
        ChangeAnimation(sadState);
        angrySound();
        After(2, DelayForAngryReactionOnCustomer);
        collectReward();
    }

    void TurnAngry()
    {
        isAngry = true;
        angrySound();
        SoundManager.instance.wrongPickSound(1);
        ChangeAnimation(angryState);
        targetedImage.Node.Active = false;
    }

    void DelayForAngryReactionOnCustomer() =>
        table.customerManager.customerIsAngry(GameEconomy.instance.customerAngryStatusNumber);

    Steps AskForReadyDishes()
    {
        while (IsBeingServed)
        {
            table.serveReadyItems();
            yield return Wait.Seconds(AutoServeSeconds);
        }
    }
}
