/*
 * Runs each request as a Claim routine that Present queues, so a second request waits until the
 * first has finished. Claim lets GiftAnim play out if a box is wanted, gives each reward a
 * ClaimRewardAnim, waits for the tap and then has the items fly off through RewardFlight. Nothing
 * is granted on the way, so callers grant beforehand. For a streak gift, StreakAnimCompleted runs
 * ahead of the caller's own callback.
 */
namespace Fryhaven.Game.Live;

/// <summary>Shows up to three granted rewards side by side, out of a gift box or not; one tap sends them all off.</summary>
internal sealed class ClaimPopUp : RewardPopUp
{
    public static ClaimPopUp instance = null!;

    public ClaimRewardAnim[] claimAnim = [];
    public GiftAnim giftBoxAnim = null!;

    /// <param name="then">Called when the goods have flown.</param>
    public void Show(IReadOnlyList<Reward> rewards, Action? then = null) => Present(() => Claim(rewards, inBox: false, then));

    /// <summary>Opens a gift box first. The first streak gift of a run goes on to the map's other pop-ups.</summary>
    public void GiftBoxAnim(IReadOnlyList<Reward> rewards, bool isFromStreakChallenge, Action? then = null) =>
        Present(() => Claim(rewards, inBox: true, isFromStreakChallenge ? StreakAnimCompleted + then : then));

    protected override void OnAttach() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    /// <summary>
    /// The flag falls before the event is raised, so later streak gifts, and any that a listener
    /// might set off, return at the first line.
    /// </summary>
    static void StreakAnimCompleted()
    {
        if (!EventsManager.isStreakAnimNotPlay) return;
        EventsManager.isStreakAnimNotPlay = false;
        EventsManager.StreakAnimationCompleted();
    }

    Steps Claim(IReadOnlyList<Reward> rewards, bool inBox, Action? then)
    {
        yield return Wait.RealSeconds(inBox ? 0.5f : 0.4f);
        if (inBox)
        {
            dialoguePanel.Tint = Palette.Dimmer;
            giftBoxAnim.Open();
            // Open shows the box at once and GiftAnim hides it after about 1.9 seconds (0.4 + 0.7
            // + 0.8), so this wait can't pass early.
            yield return Wait.Until(() => !giftBoxAnim.Node.Active);
        }

        Light(true);
        SoundManager.instance.sparckleSound();
        // Needs at least as many items as rewards; a longer list makes the slice throw.
        var items = claimAnim[..rewards.Count];
        foreach (var (index, item) in items.Index()) item.animateItem(rewards[index], Place.Row(index, items.Length, 720));
        yield return Wait.RealSeconds(0.7f);
        // The button takes taps only from here on, so one made during the entrance doesn't count.
        yield return Tap();

        SoundManager.instance.buttonSound();
        Light(false);
        foreach (var item in items) item.OnClickAnim();
        // Shrinking takes 0.4 seconds, the flight 1 and its fade 0.25, together 1.65, so the
        // curtain stays until the flyers are gone.
        yield return Wait.RealSeconds(1.7f);
        then?.Invoke();
    }
}

/// <summary>One item of the claim pop-up.</summary>
internal sealed class ClaimRewardAnim : Component
{
    public Image claimItem = null!;
    public Label quantityText = null!;
    public Particles burstPart = null!;

    /// <summary>
    /// Kept from animateItem until the tap, when the flight needs the kind to find its counter.
    /// </summary>
    RewardType reward;

    public void animateItem(Reward claimed, float x)
    {
        (reward, claimItem.Sprite, Node.X) = (claimed.Kind, claimed.Picture, x);
        // Life is counted in minutes, so 30 of it reads as minutes, while 30 coins read "30X".
        quantityText.Text = reward == RewardType.LifeRv ? claimed.AmountText : $"{claimed.Amount}X";
        Node.Active = quantityText.Node.Active = true;
        Node.SetScale(0);
        Node.Play(new Pop(1.2f, 1, 0.5f, 0.2f), atPeak: burstPart.Play);
    }

    public void OnClickAnim()
    {
        quantityText.Node.Active = false;
        // The flight takes a copy of the picture at its shrunken size, so the item itself can be
        // hidden in the same step.
        Node.ScaleTo(0.7f, 0.4f).Unscaled().Then(() =>
        {
            claimItem.FlyToCounter(reward);
            Node.Active = false;
        });
    }
}

/// <summary>The gift box: it drops in, shakes, throws off its lid and is gone.</summary>
internal sealed class GiftAnim : Component
{
    public Node lid = null!;
    public Particles giftDestroyParticles = null!;

    public void Open()
    {
        Node.Active = true;
        Run(Opening());
    }

    /// <summary>
    /// The box is used again, so the lid, which the last opening left shifted, turned and
    /// transparent, is put back first.
    /// </summary>
    Steps Opening()
    {
        (lid.Position, lid.Rotation, lid.Opacity) = (default, 0, 1);
        Node.SetScale(0);
        Node.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Unscaled();
        yield return Wait.RealSeconds(0.4f);
        // Four full sine waves swing the box up to 7 either way and end at zero, which leaves it
        // upright.
        Tweens.Value(Node, 0, 4 * MathF.Tau, 0.7f, turn => Node.Rotation = 7 * MathF.Sin(turn)).Eased(Ease.InQuad).Unscaled();
        yield return Wait.RealSeconds(0.7f);

        SoundManager.instance.itemUnlockSound();
        giftDestroyParticles.Play();
        lid.MoveLocalTo(new(420, 560), 0.6f).Unscaled();
        lid.RotateTo(-50, 0.6f).Unscaled();
        // The fade ends after 0.7 seconds, inside the 0.8 that pass before the box is hidden.
        lid.FadeTo(0, 0.3f).Delay(0.4f).Unscaled();
        yield return Wait.RealSeconds(0.8f);
        Node.Active = false;
    }
}
