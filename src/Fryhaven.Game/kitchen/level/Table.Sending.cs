namespace Fryhaven.Game.Kitchen;

// Sending customers: four waves fill the counter, and from then on each departure brings the next.
public partial class Table
{
    static readonly float[] WaveGaps = [3, 6, 9];

    /// <summary>Attempts to send a customer, also those made after the last one; the warning dialog winds it back.</summary>
    public int customerCounter;

    public int customersInOut;
    public bool isFourCustomersSent, isAllTutorialPlayed;

    int unlockItemCount, unlockItemCounter;

    /// <summary>When the scripted customers of a lesson come, in seconds from the first.</summary>
    protected virtual float[] LessonArrivals => [0];

    public void startSendCustomers()
    {
        Run(startSendingCustomer());
        HandManager.handManager?.TutorialEndRunTimer();
    }

    /// <summary>Sends the last customer of the list once more.</summary>
    public void SendSingleCustomer()
    {
        customerCounter = totalCustomersOfLevel - 1;
        uiManager.runClock();
        SendCustomer();
    }

    /// <summary>A customer has started its walk out.</summary>
    public virtual void sendNextCustomer()
    {
        Check_AchievedCoins_IsequalTargetedCoins_TimeBase_Level();
        if (isTimeOut || sideTargetStatus) return;
        customersInOut++;
        commonThingsOnCustomerSend();
    }

    /// <summary>A timed coins level whose target is met sends nobody more, and ends once the counter is empty.</summary>
    void Check_AchievedCoins_IsequalTargetedCoins_TimeBase_Level()
    {
        if (targetLCoins <= 0 || targetLTime <= 0 || currentCoins < targetLCoins) return;
        customerCounter = totalCustomersOfLevel;
        if (customerManager.customerOnTableList.Count == 0) customersInOut = totalCustomersOfLevel;
    }

    Steps startSendingCustomer()
    {
        if (gpNumber < 100) LetLessonObjectsTakeTaps(true);
        yield return Wait.Seconds(2);
        OpenCounter();
        commonThingsOnCustomerSend();
        foreach (var gap in WaveGaps)
        {
            yield return Wait.Seconds(gap);
            commonThingsOnCustomerSend();
        }
    }

    Steps startTutorial()
    {
        yield return Wait.Seconds(0.6f);
        commonThingsOnCustomerSend();
    }

    Steps SendFourCustomersAtaTime()
    {
        LetLessonObjectsTakeTaps(true);
        yield return Wait.Seconds(0.1f);
        OpenCounter();
        for (var sent = 0; sent < 4; sent++) commonThingsOnCustomerSend();
    }

    void OpenCounter()
    {
        isFourCustomersSent = true;
        uiManager.runClock();
    }

    void commonThingsOnCustomerSend()
    {
        if (IsCupCakeLesson) SendCustomer();
        else if (unlockItemCounter < Math.Min(unlockItemCount, Customers[0].Count))
        {
            unlockItemCounter++;
            SendMultipleCustomerForTutorial();
        }
        else if (isFourCustomersSent || isFirstLevelTutorial) SendCustomer();
        else
        {
            isAllTutorialPlayed = true;
            isUnlockItemTutorial = false;
            startSendCustomers();
        }
    }

    void SendMultipleCustomerForTutorial()
    {
        foreach (var delay in LessonArrivals)
        {
            if (delay > 0) After(delay, SendCustomer);
            else SendCustomer();
        }
    }

    void SendCustomer()
    {
        try
        {
            if (++customerCounter <= totalCustomersOfLevel)
            {
                if (customerManager.sendCustomerWithOrder(prePareOrder(), currentTask)) uiManager.descreaseCustomerCounter();
                else customerCounter--; // an arrival that finds no room does not count
            }
            Run(commonThingsOnGameComplete(1));
        }
        catch (Exception failure)
        {
            // One bad entry in the customer list must not end the waves.
            Log.Error("Exception in Send Customer : " + failure.Message, failure);
        }
    }

    List<string> prePareOrder() => Customers[customerCounter - 1];
}
