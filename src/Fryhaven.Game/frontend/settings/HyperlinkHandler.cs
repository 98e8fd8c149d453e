namespace Fryhaven.Game.Frontend;

/// <summary>Opens the links inside the label on its node.</summary>
internal sealed class HyperlinkHandler : Component, IClickHandler
{
    /// <summary>Shown by a tap beside the links: on the subscription panel, its small print.</summary>
    public Node? shownOnMiss;

    public void OnPointerClick()
    {
        if (Node.Get<Label>().LinkAt(Stage.Current.Pointer.Position) is { } link)
        {
            Log.Info("Opening URL: " + link);
            Links.Open(link);
            return;
        }
        Log.Info("No link detected at click position.");
        shownOnMiss?.Active = true;
    }

    protected override void OnAttach() => Node.Get<Label>().TakesTaps = true;
}
