namespace Fryhaven.Game.Look;

/// <summary>
/// Keeps the game frozen behind dialogs. Whoever stops time for another reason (lost focus, an ad) calls
/// <see cref="Resume"/> afterwards instead of setting the time scale to 1. A hold lapses when its dialog is off the screen.
/// </summary>
internal static class GameHold
{
    static readonly HashSet<Node> Holders = [];

    public static bool IsHeld => Holders.Any(holder => holder.ActiveInTree);

    public static void Hold(Node dialog)
    {
        Holders.RemoveWhere(holder => !holder.IsAlive());
        Holders.Add(HolderOf(dialog));
        Clock.TimeScale = 0;
    }

    /// <summary>Ends one dialog's hold; the game runs again unless another still holds it.</summary>
    public static void Release(Node dialog)
    {
        Holders.Remove(HolderOf(dialog));
        Resume();
    }

    public static void ReleaseAll()
    {
        Holders.Clear();
        Resume();
    }

    public static void Resume() => Clock.TimeScale = IsHeld ? 0 : 1;

    // A dialog that steps aside for another leaves its dimmer up, and the hold with it.
    static Node HolderOf(Node dialog) => dialog.TryGet<DialogState>() is null ? dialog : dialog.Parent!;
}
