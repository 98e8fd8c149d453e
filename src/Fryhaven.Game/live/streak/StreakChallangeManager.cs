using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Live;

/// <summary>
/// The streak challenge on a map: its periods of twenty hours, its gifts and its two bars. The kitchen counts the wins.
/// </summary>
internal sealed class StreakChallangeManager : Component
{
    const int totalTimeOfEvent = 20;

    static readonly StoredCountdown streakEventStartTime = new("streakEventStartTime");

    public Node streakDialouge = null!, streakPanleInScene = null!, alertSign = null!, congratsText = null!, rulesText = null!;
    public Image fillBar = null!, fillBarInScene = null!;

    /// <summary>The flame that rides on the end of the bar.</summary>
    public Node currentLevelSlider = null!;
    public Label currentLevelText = null!, timeText = null!, streakDaysRemaining = null!, achievedLevelsText = null!;
    public Button playButton = null!;
    public StreakGiftStand[] giftsImages = [];

    Routine? countdown;

    static float Share => streakLevelPassed / (float)StreakGift.Final.Wins;

    /// <summary>Drops the streak and its gifts, claimed or not. The kitchen then stops counting and warning.</summary>
    public static void EndPeriod()
    {
        if (!isStreakEventOn && !streakEventStartTime.IsStarted) return;

        // The count can only be written while the event is on.
        isStreakEventOn = true;
        streakLevelPassed = 0;
        foreach (var gift in StreakGift.All) gift.IsReceived = false;
        streakEventStartTime.Clear();
        isStreakEventOn = false;
    }

    public void StartStreakChallenge(int days)
    {
        streakDaysRemaining.SetPhrase("{0} Days", days);
        SetTimer();
        ShowStreakPanleInScene();
    }

    public void SetDataToFields()
    {
        SetTimer();
        UI.instance.showDialogue(streakDialouge);
        playButton.Interactable = false;
        fillBar.KillTweens();
        ShowFill(0);
        Tweens.Value(fillBar, 0, Share, 1.5f, ShowFill).Delay(0.5f).Then(CheckForClaimReward);
    }

    void SetTimer()
    {
        if (streakEventStartTime.Elapsed.TotalHours >= totalTimeOfEvent) ReSetData();
        if (!streakEventStartTime.IsStarted) streakEventStartTime.Start();
        isStreakEventOn = true;
        Stop(countdown);
        countdown = Run(StartTimer(streakEventStartTime.Elapsed));
        ShowStreak();
    }

    void ReSetData()
    {
        EndPeriod();
        fillBarInScene.Fill = 0;
        ShowFill(0);
    }

    Steps StartTimer(TimeSpan elapsed)
    {
        var (hourRemaining, minRemaining) = (totalTimeOfEvent - 1 - elapsed.Hours, 59 - elapsed.Minutes);
        for (var secondsRemaining = 61 - elapsed.Seconds; secondsRemaining > 0; secondsRemaining--)
        {
            timeText.Text = $"{Language.Translate("Time")} {hourRemaining}h : {minRemaining}m : {secondsRemaining}s";
            yield return Wait.RealSeconds(1);
        }

        // The race may have taken over meanwhile.
        if (isStreakEventOn) SetTimer();
    }

    void ShowStreakPanleInScene()
    {
        fillBarInScene.Fill = 0;
        if (StreakGift.Final.IsReceived) After(0, EventsManager.StreakAnimationCompleted);
        else fillBarInScene.FillTo(Share, 2 * Share).Delay(0.2f);
    }

    void ShowStreak()
    {
        var isComplete = StreakGift.Final.IsReceived;
        currentLevelText.SetNumber(streakLevelPassed);
        achievedLevelsText.Text = $"{streakLevelPassed} / {StreakGift.Final.Wins}";
        streakPanleInScene.Active = rulesText.Active = !isComplete;
        congratsText.Active = isComplete;
        alertSign.Active = StreakGift.FirstDue is not null;
        foreach (var stand in giftsImages) stand.ShowState();
    }

    void ShowFill(float share) => (fillBar.Fill, currentLevelSlider.X) = (share, (share - 0.5f) * fillBar.Node.Size.X);

    /// <summary>Hands over the first gift that is due. It waits if the player has closed the dialog.</summary>
    void CheckForClaimReward()
    {
        playButton.Interactable = true;
        if (StreakGift.FirstDue is not { } gift || !streakDialouge.ActiveInTree || !streakDialouge.TakeChoice()) return;
        gift.IsReceived = true;
        foreach (var reward in gift.Rewards) reward.Grant();
        if (gift == StreakGift.Final) GameEconomy.Challenges.CompleteStreakChallengeInARow++;

        ShowStreak();
        Tutorial.instance?.offTutorial();
        UI.instance.clickOnCrossOfDialogues(streakDialouge);
        ClaimPopUp.instance.GiftBoxAnim(gift.Rewards, isFromStreakChallenge: true,
            then: AnimationManager.instnce.achievementManager.UpdateChallengesValue);
    }
}
