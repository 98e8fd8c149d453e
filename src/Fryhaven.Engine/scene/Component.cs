using System.Reflection;

namespace Fryhaven.Engine;

/// <summary>
/// Behaviour attached to a node. It wakes when its node is first active in the tree, is enabled and disabled with it,
/// and takes its first-frame step once, after everything that woke with it. An exception ends only the hook that threw.
/// </summary>
public abstract class Component : ILiving
{
    static readonly Dictionary<Type, bool> TicksByType = [];

    bool enabled = true;
    bool woke;
    bool hasRoutines;

    public Node Node { get; private set; } = null!;
    public string Name => Node.Name;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among first-frame steps that are due together, lower goes first; equals go in tree order.</summary>
    public int FirstFrameOrder { get; init; }

    internal bool Started { get; private set; }
    internal bool Listed { get; set; }

    /// <summary>Removes the component at the end of this frame.</summary>
    public void Remove() => Stage.Current.Life.Doom(this);

    /// <summary>Calls back after scaled seconds. Calls stack and survive deactivation, but not destruction.</summary>
    public void After(float seconds, Action call) => Stage.Current.Schedule.Call(this, seconds, call, realTime: false);

    public void AfterRealTime(float seconds, Action call) => Stage.Current.Schedule.Call(this, seconds, call, realTime: true);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Stage.Current.Schedule.Cancel(this, call);

    public bool IsCallPending(Action call) => Stage.Current.Schedule.IsPending(this, call);

    /// <summary>
    /// Runs a routine at once up to its first wait. It dies when the node is deactivated, and never starts on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Stage.Current.Schedule.Start(this, steps);
    }

    public static void Stop(Routine? routine) => routine?.Stop();

    public void StopRoutines()
    {
        if (hasRoutines) Stage.Current.Schedule.StopRoutines(this);
        hasRoutines = false;
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>
    /// Empties a shortcut that still leads to this component, kept in a static field or by something that outlives
    /// the scene, so that a scene which is gone is not kept in memory through it. Call it from <see cref="OnDetach"/>.
    /// </summary>
    protected void LetGo<T>(ref T shortcut) where T : Component?
    {
        if (ReferenceEquals(shortcut, this)) shortcut = null!;
    }

    /// <summary>Runs as the component is put on its node, awake or not; not on a clone.</summary>
    protected virtual void OnAttach() { }
    protected virtual void OnWake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }

    /// <summary>Every 0.02 scaled seconds.</summary>
    protected virtual void OnFixedStep() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Runs as the component is destroyed, awake or not.</summary>
    protected virtual void OnDetach() { }
    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool isPaused) { }
    protected virtual void OnQuit() { }

    internal bool Ticks
    {
        get
        {
            if (TicksByType.TryGetValue(GetType(), out var ticks)) return ticks;
            return TicksByType[GetType()] = Overrides(nameof(OnFrame)) || Overrides(nameof(OnFixedStep));
        }
    }

    bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal Component CopyFor(Node node)
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = node;
        copy.woke = copy.hasRoutines = copy.IsRunning = copy.Started = copy.Listed = copy.IsDestroyed = false;
        copy.OnCopied();
        return copy;
    }

    /// <summary>Runs on a fresh copy, whose fields are still the original's: one that holds what only one may own lets go of it.</summary>
    internal virtual void OnCopied() { }

    internal void WakeIfActive()
    {
        if (woke || IsDestroyed || !Node.ActiveInTree) return;
        woke = true;
        Log.Guard(this, static self => self.OnWake());
    }

    internal void Refresh()
    {
        WakeIfActive();
        if (IsRunning == (enabled && Node.ActiveInTree && !IsDestroyed)) return;
        IsRunning = !IsRunning;
        if (IsRunning) Stage.Current.Life.Enlist(this);
        Log.Guard(this, IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void TakeFirstFrame()
    {
        if (Started || !IsRunning) return;
        Started = true;
        Log.Guard(this, static self => self.OnFirstFrame());
    }

    internal void Frame() => Log.Guard(this, static self => self.OnFrame());
    internal void FixedStep() => Log.Guard(this, static self => self.OnFixedStep());
    internal void Focus(bool hasFocus) => Log.Guard(() => OnFocus(hasFocus));
    internal void Pause(bool isPaused) => Log.Guard(() => OnPause(isPaused));
    internal void Quit() => Log.Guard(OnQuit);

    internal void End()
    {
        if (IsDestroyed) return;
        Enabled = false;
        if (woke) Log.Guard(this, static self => self.OnDestroy());
        Log.Guard(this, static self => self.OnDetach());
        StopRoutines();
        IsDestroyed = true;
    }
}
