namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The pop-up that introduces cupcakes or candies. It comes wrapped as a present, cannot be dismissed for two seconds,
/// and then closes on a tap anywhere, which starts the lesson.
/// </summary>
internal sealed class ExitDialogueWithoutBtn : Component, IPressHandler
{
    /// <summary>The button being introduced; it takes no taps until the pop-up has been read.</summary>
    public CoolCandies treat = null!;

    public Node wrapping = null!;
    public Node card = null!;
    public Node tapHint = null!;

    bool canClick;

    public bool WantsTaps => canClick;

    public void OnPointerDown()
    {
        if (!canClick) return;
        treat.CatchesTaps = true;
        Node.Parent!.Active = false;
        Node.Active = false;
        Tutorial.instance?.sendIDForTutorial(treat is CupCakes ? "cupCakeTurorial" : "candiesTurorial");
    }

    protected override void OnFirstFrame() => Run(Unwrap());

    Steps Unwrap()
    {
        yield return Wait.Seconds(0.9f);
        wrapping.Active = false;
        card.Active = true;
        card.Play(Pop.Dialog);
        SoundManager.instance.itemUnlockSound();

        yield return Wait.Seconds(1.1f);
        Node.Get<Image>().TakesTaps = canClick = tapHint.Active = true;
    }
}

/// <summary>The "!" on an upgrade button, which jumps into view a second after the button appears.</summary>
internal sealed class ExclaimationAnimationHandler : Component
{
    protected override void OnWake() => Node.SetScale(0);

    protected override void OnFirstFrame() => After(1, () => Node.Play(new Pop(1.4f, 1)));
}
