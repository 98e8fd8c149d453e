using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Kitchen;

/// <summary>Lives on a map: they come back with time, are sold for gems, and for some minutes can be unlimited.</summary>
internal sealed partial class EnergyHandler : Component
{
    /// <summary>The most lives, which is also what a new player gets.</summary>
    public const int energyBuyAndAdd = 5;

    const int energyRefillTimer = 10, gemsPerEnergy = 20;
    static readonly StoredCountdown unlimitedPeriod = new(energyStorestring);

    /// <summary>The handler of this scene; only the maps have one.</summary>
    public static EnergyHandler? instance;

    static readonly TimeSpan RefillPeriod = TimeSpan.FromMinutes(energyRefillTimer);

    readonly RefillClock refillClock = new(RefillPeriod);

    static int Lives => GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME;
    static int MissingLives => energyBuyAndAdd - Lives;

    // The rest of the game knows unlimited energy by this key alone, and only a map ends it.
    static bool IsUnlimited => Store.Has(energyStoreMinutes);
    static TimeSpan UnlimitedLeft => unlimitedPeriod.Left(TimeSpan.FromMinutes(Store.GetInt(energyStoreMinutes, 0)));

    /// <summary>Grants unlimited energy, or lengthens the period that is running.</summary>
    public void SetEnergyInMinutes(int minutes)
    {
        CheckUnlimitedTimeMinutes();
        if (!IsUnlimited) unlimitedPeriod.Start();
        Store.SetInt(energyStoreMinutes, Store.GetInt(energyStoreMinutes, 0) + minutes);
        ShowState();
    }

    public void rewardOnRewardedVideo() => GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME = 1;

    /// <summary>A life count that changed elsewhere restarts the refill clock, and full lives stop it.</summary>
    public void showEnergy()
    {
        if (MissingLives <= 0)
        {
            setFullEnergy();
            return;
        }
        SeeToRefillClock(refillClock);
        ShowState();
    }

    /// <summary>
    /// What a map does with the lives as it opens, done by a level as soon as it takes one: the lives that fell due in the
    /// meantime are paid, and the refill clock starts or restarts for the rest. So the time away counts towards the lives
    /// whichever screen the game is closed on.
    /// </summary>
    public static void AfterALifeTaken()
    {
        var clock = new RefillClock(RefillPeriod);
        CatchUp(clock);
        if (MissingLives > 0) SeeToRefillClock(clock);
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        if (Store.GetInt(firstTimeGiveAssets, 0) == 0)
        {
            Store.SetInt(firstTimeGiveAssets, 1);
            GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME = energyBuyAndAdd;
        }

        CheckUnlimitedTimeMinutes();
        calculateEnergy();
        if (lifeFromGamePlay > 0) SetEnergyInMinutes(lifeFromGamePlay);
        lifeFromGamePlay = 0;
        Run(counterStartForRefillEnergy());
    }

    // Game time stands still while the window is in the background, but the lives go on coming back.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus) refillClock.Resume();
        else refillClock.Save();
    }

    protected override void OnDestroy() => refillClock.Save();

    protected override void OnDetach() => LetGo(ref instance);

    /// <summary>Catches up with the time spent in a level or away from the game.</summary>
    void calculateEnergy()
    {
        CatchUp(refillClock);
        showEnergy();
    }

    static void CatchUp(RefillClock clock)
    {
        clock.Resume();
        if (clock.SecondsLeft > 0) addLives(clock.TakeDueLives(MissingLives));
    }

    static void SeeToRefillClock(RefillClock clock)
    {
        if (Lives == Store.GetInt(energyDownStatus, 0) && clock.IsRunning) return;
        Store.SetInt(energyDownStatus, Lives);
        clock.calculateTimerForRefillEnergy(MissingLives);
    }

    Steps counterStartForRefillEnergy()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            CheckUnlimitedTimeMinutes();
            if (refillClock.IsRunning && !IsUnlimited)
            {
                refillClock.Tick();
                addLives(refillClock.TakeDueLives(MissingLives));
                if (refillClock.SecondsLeft == 0 || MissingLives <= 0) setFullEnergy();
            }
            ShowState();
        }
    }

    // The count last seen rises with the lives, so that a life lost meanwhile is still noticed.
    static void addLives(int energies)
    {
        if (energies == 0) return;
        GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME = energies;
        Store.SetInt(energyDownStatus, Store.GetInt(energyDownStatus, 0) + energies);
    }

    void setFullEnergy()
    {
        refillClock.Stop();
        GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME = MissingLives;
        Store.SetInt(energyDownStatus, Lives);
        SoundManager.instance.itemUnlockSound();
        ShowState();
    }

    static void CheckUnlimitedTimeMinutes()
    {
        if (IsUnlimited && !unlimitedPeriod.IsStarted) unlimitedPeriod.Start();
        if (UnlimitedLeft <= TimeSpan.Zero) FinishTimer();
    }

    static void FinishTimer()
    {
        unlimitedPeriod.Clear();
        Store.Delete(energyStoreMinutes);
    }
}
