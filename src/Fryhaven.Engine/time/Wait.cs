/*
 * A routine is an iterator run in steps: a Resume that finds the last wait over runs the code up
 * to its next yield, then stores the yielded Wait and works out when it ends. Three gates are
 * checked in turn: the frame, the clock and the condition. An exception from the condition or the
 * code is logged and ends the routine.
 */
namespace Fryhaven.Engine;

/// <summary>What a routine yields: how long to sleep. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal float Length { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>
    /// With no length and no condition, only earliestFrame holds it back, so it goes on even at a
    /// time scale of 0.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait Seconds(float scaledSeconds) => new() { Length = scaledSeconds };

    public static Wait RealSeconds(float seconds) => new() { Length = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>The handle of a running routine.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long earliestFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        // Asked only here: Resume does not look at the owner again, so hiding it later ends the
        // routine only through Stop.
        IsRunning = owner.Node.ActiveInTree && !owner.IsDestroyed;
    }

    public bool IsRunning { get; private set; }
    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    public override string ToString() => $"a routine of {Owner}";

    internal void Resume()
    {
        var time = Stage.Current.Time;
        if (!IsRunning || time.Frame < earliestFrame) return;
        if (time.Read(wait.IsRealTime) < due - FrameClock.Slack) return;
        try
        {
            if (wait.Condition?.Invoke() == false) return;
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error($"Exception in {this} :", error);
        }
        if (!IsRunning) return;
        wait = steps.Current;
        // Counted from this resumption on the wait's own clock: 0.1 seconds yielded at 2.00 are
        // due at 2.10, however late the wait before ended.
        due = time.Read(wait.IsRealTime) + wait.Length;
        earliestFrame = time.Frame + 1;
    }
}
