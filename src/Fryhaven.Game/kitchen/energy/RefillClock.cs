using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Kitchen;

/// <summary>The stored clock that gives lives back, one for each period since its start, and counts down to full lives.</summary>
internal sealed class RefillClock(TimeSpan period)
{
    static readonly StoredCountdown sinceStart = new(energyTimeInMiliSecondsForDifference, inMilliseconds: true);
    static readonly StoredCountdown sinceSaved = new(energyTimeInMiliSecondsToStore, inMilliseconds: true);

    /// <summary>Seconds until the lives are full.</summary>
    public int SecondsLeft { get; private set; }

    public bool IsRunning => Store.GetInt(isTimerRunningForEnergy, 0) == 1;

    /// <summary>The time since the start that has not yet been paid out as lives.</summary>
    TimeSpan Unpaid => Store.GetInt(isEnergyTimeInMiliSecondsStoreForDifference, 0) == 1
        ? sinceStart.Elapsed - period * Store.GetInt(lifeRestoreStatus, 0)
        : TimeSpan.Zero;

    /// <summary>Takes the countdown up where it was saved, less the time away.</summary>
    public void Resume() =>
        SecondsLeft = (int)Math.Ceiling(sinceSaved.Left(TimeSpan.FromSeconds(Store.GetInt(energyTimeToStore, 0))).TotalSeconds);

    /// <summary>Starts afresh for this many lives; minutes already waited for the next one shorten the countdown.</summary>
    public void calculateTimerForRefillEnergy(int missingLives)
    {
        var waited = TimeSpan.FromMinutes(Math.Max(0, (long)Unpaid.TotalMinutes));
        SecondsLeft = (int)Math.Max(0, (period * missingLives - waited).TotalSeconds);
        sinceStart.Start();
        Store.SetInt(lifeRestoreStatus, 0);
        SetRunning(true);
        Save();
    }

    public void Tick() => SecondsLeft = Math.Max(0, SecondsLeft - 1);

    /// <summary>How many of the missing lives have fallen due since the last call.</summary>
    public int TakeDueLives(int missingLives)
    {
        var due = (int)Math.Clamp(Unpaid / period, 0, Math.Max(0, missingLives));
        if (due > 0) Store.SetInt(lifeRestoreStatus, Store.GetInt(lifeRestoreStatus, 0) + due);
        return due;
    }

    public void Save()
    {
        if (!IsRunning) return;
        sinceSaved.Start();
        Store.SetInt(energyTimeToStore, SecondsLeft);
    }

    public void Stop()
    {
        SecondsLeft = 0;
        SetRunning(false);
    }

    static void SetRunning(bool running)
    {
        Store.SetInt(isEnergyTimeInMiliSecondsStoreForDifference, running ? 1 : 0);
        Store.SetInt(isTimerRunningForEnergy, running ? 1 : 0);
    }
}
