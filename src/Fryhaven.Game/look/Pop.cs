namespace Fryhaven.Game.Look;

/// <summary>How something pops: it scales to a peak and then settles, by default in as long again and on real time.</summary>
internal readonly record struct Pop(float Peak, float Rest, float Seconds = 0.2f, float? SettleSeconds = null)
{
    /// <summary>How most dialogs open.</summary>
    public static readonly Pop Dialog = new(1.1f, 0.95f);

    /// <summary>How most dialogs close, and how a counter jumps.</summary>
    public static readonly Pop Away = new(1.2f, 1);

    public bool OnGameTime { get; init; }
}

/// <summary>
/// Opening and closing. A dialog is a panel whose parent is its dimmer; the two come and go together.
/// Each opening takes one choice: a closing dialog takes no taps, and closing cancels what its opening had still to do.
/// </summary>
internal static class Pops
{
    /// <summary>Pops any node, dialog or not.</summary>
    public static void Play(this Node node, Pop pop, Action? then = null, Action? atPeak = null) =>
        node.ScaleTo(pop.Peak, pop.Seconds).Unscaled(!pop.OnGameTime).Then(() =>
        {
            node.ScaleTo(pop.Rest, pop.SettleSeconds ?? pop.Seconds).Unscaled(!pop.OnGameTime).Then(then);
            atPeak?.Invoke();
        });

    public static void Open(this Node panel, Pop pop, Action? then = null, Action? atPeak = null)
    {
        panel.KillTweens();
        StateOf(panel).Reset();
        panel.Parent!.Active = true;
        panel.Active = true;
        panel.Play(pop, then, atPeak);
    }

    public static void Close(this Node panel, Pop pop, Action? then = null, bool keepDimmer = false)
    {
        var state = StateOf(panel);
        if (!state.IsClosing) panel.KillTweens();
        state.BeginClosing();
        panel.Play(pop, () =>
        {
            if (!keepDimmer) panel.Parent!.Active = false;
            panel.Active = false;
            then?.Invoke();
        });
    }

    /// <summary>True for the first caller since the dialog opened. Ask it before spending or granting anything.</summary>
    public static bool TakeChoice(this Node panel) => StateOf(panel).TakeChoice();

    static DialogState StateOf(Node panel) => panel.TryGet<DialogState>() ?? panel.Add<DialogState>();
}

/// <summary>Whether a dialog has been answered. The dimmer behind it catches the taps that a closing dialog ignores.</summary>
sealed class DialogState : Component
{
    bool isAnswered;

    public bool IsClosing { get; private set; }

    public bool TakeChoice() => !isAnswered && (isAnswered = true);

    public void BeginClosing() => isAnswered = IsClosing = Node.IgnoresTaps = true;

    public void Reset() => isAnswered = IsClosing = Node.IgnoresTaps = false;

    protected override void OnEnable() => Reset();
}
