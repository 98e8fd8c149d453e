namespace Fryhaven.Game.Platform;

/// <summary>
/// A full-screen ad while it is up. It runs on real time and holds the game and its sound still, whatever the scene does.
/// </summary>
internal sealed class AdCard : Component
{
    public const int VideoSeconds = 5;

    // Long enough for the reward to arrive while the card still keeps taps from the button that asked for it.
    const float FadeSeconds = 0.3f;

    /// <summary>Set on a rewarded ad only.</summary>
    public Action? earned;
    public Action closed = null!;
    public Node countdown = null!, doneButton = null!;
    public Label secondsText = null!;
    public Image progress = null!;

    bool isWatched, isClosing;

    public void Close()
    {
        if (isClosing) return;
        isClosing = true;
        Stage.Current.Mixer.Paused = false;
        SoundManager.instance.buttonSound();
        if (isWatched) earned?.Invoke();
        Node.FadeTo(0, FadeSeconds).Unscaled().Then(() =>
        {
            Node.Hidden().Destroy();
            GameHold.Release(Node);
            closed();
        });
    }

    protected override void OnWake()
    {
        GameHold.Hold(Node);
        Stage.Current.Mixer.Paused = true;
        countdown.Active = earned is not null;
        doneButton.Active = earned is null;
        if (earned is not null) Run(CountDown());
    }

    // A scene that opens behind the card lets go of every hold.
    protected override void OnFrame()
    {
        if (Clock.TimeScale != 0) GameHold.Hold(Node);
    }

    Steps CountDown()
    {
        progress.FillTo(1, VideoSeconds).Eased(Ease.Linear).Unscaled();
        for (var left = VideoSeconds; left > 0; left--)
        {
            secondsText.SetPhrase("Reward in {0}", left);
            yield return Wait.RealSeconds(1);
        }

        isWatched = true;
        countdown.Active = false;
        doneButton.Active = true;
        doneButton.Play(Pop.Away);
    }
}
