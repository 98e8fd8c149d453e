/*
 * Delayed calls and routines wait in two lists that Advance works through, calls before routines,
 * against the clocks of the current stage. Cancelling and stopping only mark an entry as over;
 * Advance drops the marked ones after its loops, so an action may cancel or stop others in mid-run
 * without shifting the indices.
 */
namespace Fryhaven.Engine;

/// <summary>Runs the stage's delayed calls and routines, each in the order they were asked for.</summary>
sealed class Schedule
{
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];

    public void Call(ILiving owner, float seconds, Action action, bool realTime) =>
        calls.Add(new(owner, action, Stage.Current.Time.Read(realTime) + seconds, realTime));

    public void Cancel(ILiving owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action)) call.IsOver = true;
    }

    public bool IsPending(ILiving owner, Action action) => calls.Exists(call => call.Matches(owner, action));

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Advance()
    {
        var time = Stage.Current.Time;
        // The count is fixed beforehand, so a call that an action adds, even with a delay of 0,
        // waits for the next Advance.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || time.Read(call.IsRealTime) < call.Due - FrameClock.Slack) continue;
            // Marked before it runs, so the action no longer counts as pending and may schedule
            // itself again.
            call.IsOver = true;
            Log.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);

        // A step may start another routine, which joins this loop; Start has already resumed it,
        // and its earliestFrame keeps it from a second step in this frame.
        for (var i = 0; i < routines.Count; i++) routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    sealed record DelayedCall(ILiving Owner, Action Action, double Due, bool IsRealTime)
    {
        public bool IsOver { get; set; }

        public bool Matches(ILiving owner, Action? action) => !IsOver && Owner == owner && (action is null || Action == action);
    }
}
