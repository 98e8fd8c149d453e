/*
 * Keeps the challenge cards of a map up to date and announces tiers that have been reached.
 * Opening the panel first settles the day streak, then redraws the cards and scrolls to one that
 * can be claimed. A refresh that finds an unannounced tier raises an event, and ShowAchUnlock
 * marks that card and shows it in the pop-up.
 */
namespace Fryhaven.Game.Live;

/// <summary>The list of long-running challenges on a map, and the announcement of each tier that is reached.</summary>
internal sealed class ChallengesManager : Component
{
    static readonly StoredCountdown sinceLastDay = new(GameConstants.keepPlayingAch);

    public Node notificationIcon = null!, achPanel = null!;
    public List<Challenge> challenges = [];
    public ScrollView achievementScrollBar = null!;
    public UnlockPopUp achUnlockPanel = null!;

    Challenge? Unannounced => challenges.Find(card => card.claimableAchievement && !card.IsAnnounced);

    /// <summary>
    /// The day streak is settled before the bars are redrawn, so that they already show today's
    /// count.
    /// </summary>
    public void OpenPanel()
    {
        UI.instance.showDialogue(achPanel);
        CheckKeepPlayingStatus();
        UpdateChallengesValue();
        RefreshScroller();
    }

    public void UpdateChallengesValue()
    {
        foreach (var card in challenges) card.UpdateBar();
        notificationIcon.Active = challenges.Exists(card => card.claimableAchievement);
        if (Unannounced is not null) EventsManager.AchievementAnimationCompleted();
    }

    public void ShowAchUnlock()
    {
        // Handles one card per call. Marking it before the pop-up opens keeps the same tier from
        // being found again.
        if (Unannounced is not { } card) return;
        card.IsAnnounced = true;
        achUnlockPanel.Show(card.Description, isChallenge: true);
    }

    public void CheckDailyRewardInRow()
    {
        CardOf(ChallengeType.CollectDailyRewardsTimeInARow).BreakRun();
        UpdateChallengesValue();
    }

    protected override void OnFirstFrame() => UpdateChallengesValue();

    Challenge CardOf(ChallengeType type) => challenges.First(card => card.data.Type == type);

    /// <summary>
    /// Counts whole days since the clock was last started. After 20 hours nothing happens and the
    /// clock runs on; restarting it then would keep a frequent visitor from ever reaching a full
    /// day. After 30 hours the streak grows by one, after 50 it is broken, and both restart the
    /// clock.
    /// </summary>
    void CheckKeepPlayingStatus()
    {
        var days = sinceLastDay.Elapsed.Days;
        if (days == 1) GameEconomy.Challenges.KeepPlaying++;
        else if (days > 1) CardOf(ChallengeType.KeepPlaying).BreakRun();
        if (days > 0 || !sinceLastDay.IsStarted) sinceLastDay.Start();
    }

    void RefreshScroller()
    {
        // Ends a scroll left over from an earlier opening, which would otherwise pull against the
        // reset to the top.
        achievementScrollBar.KillTweens();
        achievementScrollBar.Offset = 0;
        var first = challenges.FindIndex(card => card.claimableAchievement);
        // Indexes 0 to 4 stay at the top, and so does -1, which means that no card can be claimed.
        if (first > 4) achievementScrollBar.ScrollTo(achievementScrollBar.OffsetCentring(challenges[first].Node), 0.8f).Delay(1);
    }
}

/// <summary>Announces a reached challenge or daily achievement; a tap anywhere closes it.</summary>
internal sealed class UnlockPopUp : Component
{
    public Node achDialogue = null!;
    public Label heading = null!, achText = null!;
    public Image prize = null!;

    /// <summary>
    /// Remembered from Show, because closing needs to know which kind was announced.
    /// </summary>
    bool isChallenge;

    public void Show(string description, bool isChallenge)
    {
        (this.isChallenge, achText.Text) = (isChallenge, description);
        heading.Phrase = isChallenge ? "Challenge Complete!" : "Achievement Unlocked!";
        prize.Sprite = isChallenge ? "live/trophy-gold" : "live/medal";
        Node.Get<Button>().Interactable = false;
        SoundManager.instance.AchievementUnlockSound();
        UI.instance.ShowAchUnlockPanel(achDialogue, Node);
    }

    public void CrossAchUnlock() => UI.instance.CloseAchUnlockPanel(achDialogue, isChallenge, Node);
}
