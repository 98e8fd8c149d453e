namespace Fryhaven.Game.Live;

/// <summary>Lets the pop-ups that open by themselves take turns: each waits until nothing else covers the screen.</summary>
internal sealed class PopUpQueue : Component
{
    const float LookEvery = 0.2f;

    // Longer than the gap between a dialog that closes and the one that it opens.
    const int ClearLooksNeeded = 3;

    public static PopUpQueue instance = null!;

    readonly List<Action> waiting = [];

    /// <summary>Whether a dialog, a lesson, an ad or a click blocker lies over the screen.</summary>
    public static bool IsScreenCovered
    {
        get
        {
            var node = Stage.Current.Pointer.GraphicAt(Vector2.Zero)?.Node;
            while (node is { Layer: null }) node = node.Parent;
            return node?.Layer is Layers.UnderHud or >= Layers.Dialogs;
        }
    }

    /// <summary>Calls <paramref name="open"/> when its turn has come. It may decide then that it has nothing to show.</summary>
    public void WhenFree(Action open)
    {
        if (waiting.Contains(open)) return;
        waiting.Add(open);
        if (waiting.Count == 1) Run(TakeTurns());
    }

    protected override void OnAttach() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    Steps TakeTurns()
    {
        var clearLooks = 0;
        while (clearLooks < ClearLooksNeeded)
        {
            yield return Wait.RealSeconds(LookEvery);
            clearLooks = IsScreenCovered ? 0 : clearLooks + 1;
        }

        var open = waiting[0];
        waiting.RemoveAt(0);
        if (waiting.Count > 0) Run(TakeTurns());
        open();
    }
}
