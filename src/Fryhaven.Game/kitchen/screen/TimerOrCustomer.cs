namespace Fryhaven.Game.Kitchen;

/// <summary>The level's limit on the HUD: the seconds left, or the customers still to come.</summary>
public sealed class TimerOrCustomer : Component
{
    public const int Seconds = 0;
    public const int Customers = 1;
    const int HurrySeconds = 10;

    public UiMAnager uiManager = null!;
    public Label textOfTask = null!;
    public Image customerOfTimer = null!;
    public Sprite[] customerOrTimerSprite = [];

    /// <summary>The seconds that one extra-time help is worth.</summary>
    public int timeToAdd;

    int iconNumberActive;

    public int totalToDecrease { get; private set; }

    public void setTargetIconAndText(int iconNumber, int totalTarget)
    {
        iconNumberActive = iconNumber;
        customerOfTimer.Sprite = customerOrTimerSprite[iconNumber];
        Show(totalTarget);
    }

    /// <summary>Starts the clock, or starts it over: the next tick is a full second away.</summary>
    public void runClock()
    {
        if (iconNumberActive != Seconds) return;
        StopRoutines();
        Run(Tick());
    }

    public void resumeClockTime() => runClock();

    public void stopTime() => StopRoutines();

    /// <summary>Adds to the clock and leaves it stopped.</summary>
    public void addSecondsTime(int time)
    {
        stopTime();
        Show(totalToDecrease + time);
    }

    public void subtractCustomer()
    {
        if (iconNumberActive == Customers) Show(totalToDecrease - 1);
    }

    public void decreaseCustomer(int customer) => Show(customer);

    Steps Tick()
    {
        do
        {
            yield return Wait.Seconds(1);
            Show(totalToDecrease - 1);
            if (totalToDecrease <= HurrySeconds) Hurry();
        }
        while (totalToDecrease > 0);

        uiManager.timeEndOfLevel();
    }

    void Hurry()
    {
        customerOfTimer.Node.Squash();
        SoundManager.instance.clockSound();
    }

    void Show(int left)
    {
        totalToDecrease = Math.Max(0, left);
        textOfTask.Text = $"{totalToDecrease}";
        textOfTask.Colored(iconNumberActive == Seconds && left <= HurrySeconds ? Palette.Alarm : Palette.White);
    }
}
