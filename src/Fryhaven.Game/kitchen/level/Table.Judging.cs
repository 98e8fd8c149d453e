using Daily = Fryhaven.Game.State.GameEconomy.DailyAchievmentProperties;

namespace Fryhaven.Game.Kitchen;

// Booking payments, watching the side target, and judging the level.
public partial class Table
{
    const int LastLevelWithRateOffer = 29;

    public int currentCoins, serveDishes, thumbsUp;
    public bool doubleCoinsOn, isTimeOut, isGameCompleted;

    /// <summary>A breach of the side target is being handled; further ones are ignored until the player has chosen.</summary>
    public bool isCallforSecondChanceGone;

    /// <summary>The second chance has been used.</summary>
    public bool isSecondChanceAvail;

    /// <summary>The side target has failed for good.</summary>
    public bool sideTargetStatus;

    public int Target => currentTask switch { DishesTask => targetLDishes, LikesTask => targetLThumbsUp, _ => targetLCoins };

    public int Progress => currentTask switch { DishesTask => serveDishes, LikesTask => thumbsUp, _ => currentCoins };

    /// <summary>Books what one leaving customer pays.</summary>
    public virtual void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery)
    {
        currentCoins += doubleCoinsOn ? rewardOfItems * 2 : rewardOfItems;
        showCoins();
        showGems();

        if (currentTask == LikesTask && !isAngery)
        {
            thumbsUp++;
            if (Daily.IsAwesomeServiceActive) Daily.AwesomeService++;
            GameEconomy.Challenges.GetLikes++;
        }
        else if (currentTask == DishesTask)
        {
            serveDishes += dishesServed;
            if (Daily.IsFasterRivuActive) Daily.FasterRivu += dishesServed;
            GameEconomy.Challenges.ServeDishes += dishesServed;
        }
        uiManager.updateTargetedBar(Progress);
    }

    public void timeEndOfLevel()
    {
        isTimeOut = true;
        customerManager.resetCustomer();
        Run(doGameComplete());
    }

    /// <summary>Something happened that the side target of this number forbids.</summary>
    public void setSideTargetStatus(int sideTargetNumber)
    {
        if (isCallforSecondChanceGone || isGameCompleted || sideTargetNumber != sideTarget) return;
        uiManager.stopTimer();
        if (isSecondChanceAvail)
        {
            sideTargetStatus = true;
            customerManager.resetCustomer();
        }
        isCallforSecondChanceGone = true;
        Run(waitForCustomerGone());
    }

    public void commonThingsOnGameCompleted()
    {
        showCoins();
        showGems();
        uiManager.MakeWayForVerdict();
        uiManager.stopTimer();
        CloseLessonStep();
        if (isGameCompleted) return;

        if (Progress >= Target) levelCompleted();
        else doLevelFailOrShowWarningdialogue();
        isGameCompleted = true;
        customerManager.resetCustomer();
    }

    Steps commonThingsOnGameComplete(float wait)
    {
        if (customersInOut == totalCustomersOfLevel || isTimeOut) uiManager.DisablePauseBtn();
        yield return Wait.Seconds(wait);

        // A breach in the level's last moment is settled first, or its dialog would open over the verdict.
        while (isCallforSecondChanceGone && !isGameCompleted) yield return Wait.Seconds(0.1f);
        if ((customersInOut >= totalCustomersOfLevel || isTimeOut) && !isGameCompleted) commonThingsOnGameCompleted();
    }

    /// <summary>Gives the customers time to leave after the clock has run out.</summary>
    Steps doGameComplete()
    {
        yield return Wait.Seconds(5);
        Run(commonThingsOnGameComplete(0));
    }

    void doLevelFailOrShowWarningdialogue()
    {
        if (sideTargetStatus) uiManager.failLevel();
        else uiManager.showWarningDialogue();
    }

    Steps waitForCustomerGone()
    {
        yield return Wait.Seconds(0.01f);
        uiManager.MakeWayForVerdict();
        if (isSecondChanceAvail) uiManager.failLevel();
        else uiManager.showSecondChanceDialogue(sideTarget - 1);
    }

    void levelCompleted()
    {
        Store.SetInt(GameConstants.lvlcompletCoins, currentCoins + getComboCoins());
        var completions = Store.GetInt(GameConstants.dialogueCounter, 0) + 1;
        Store.SetInt(GameConstants.dialogueCounter, completions);
        if (Network.IsReachable && IsRateOfferDue(completions)) RateUsManager.Instance.ShowRatedUsPanel();
        else uiManager.completeLevel();
    }

    bool IsRateOfferDue(int completions)
    {
        var every = Preferences.Instance.Rating_display_1;
        return levelNumber <= LastLevelWithRateOffer && subLevelNumber == 0 && !isEventTable
            && every != 0 && completions % every == 0;
    }
}
