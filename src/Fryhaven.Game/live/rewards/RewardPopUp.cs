namespace Fryhaven.Game.Live;

/// <summary>
/// What the reward pop-ups share: a curtain that takes every tap from the call until the goods have flown, so that nothing
/// opens in between, and a queue for a second reward that arrives meanwhile.
/// </summary>
internal abstract class RewardPopUp : Component
{
    public Block dialoguePanel = null!;
    public Button collectButton = null!;

    /// <summary>The ribbon, the light and the hint.</summary>
    public Node decorations = null!;

    readonly Queue<Func<Steps>> shows = [];
    bool isTapped;

    public bool IsShowing => shows.Count > 0;

    public void tapToCollectReward() => isTapped = true;

    protected void Present(Func<Steps> show)
    {
        shows.Enqueue(show);
        if (shows.Count == 1) Run(PresentAll());
    }

    protected void Light(bool isLit)
    {
        dialoguePanel.Tint = isLit ? Palette.Dimmer.WithAlpha(0.85f) : Color.Clear;
        decorations.Active = isLit;
    }

    protected Wait Tap()
    {
        (isTapped, collectButton.Interactable) = (false, true);
        return Wait.Until(() => isTapped);
    }

    Steps PresentAll()
    {
        dialoguePanel.Node.Active = true;
        while (shows.TryPeek(out var show))
        {
            Light(false);
            collectButton.Interactable = false;
            for (var steps = show(); steps.MoveNext();) yield return steps.Current;
            shows.Dequeue();
        }
        dialoguePanel.Node.Active = false;
    }
}
