/*
 * Runs the daily achievement cards on a stored clock that goes on while the game is closed. On the
 * first frame the cards are repaired if needed, the clock is checked and a waiting announcement is
 * queued. When the cycle runs out, ReSetData clears the table, draws new cards, takes back the
 * gift flag and restarts the clock. UpdateActiveAchievement is the common refresh that follows a
 * change and derives the gift bar, the buttons and the red dot.
 */
namespace Fryhaven.Game.Live;

/// <summary>Four achievements that are drawn afresh every twelve hours, and a gift for collecting three of them.</summary>
internal sealed class DailyAchievementManager : Component
{
    const int CardsForGift = 3;
    const string GiftKey = "GiftRewarded";
    static readonly TimeSpan CycleLength = TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1);
    static readonly StoredCountdown cycle = new("timeToActiveDailyAchievements");

    public List<Achievement> activeAchievement = [];
    public Node dailyAchDialogue = null!, redDot = null!, giftTaken = null!;
    public Label timeRemainingText = null!, giftProgress = null!;
    public Image giftFillBar = null!;
    public Button giftCollectBtn = null!;
    public UnlockPopUp dailyAchUnlockPanel = null!;

    Routine? countdown;

    public bool HasUnlockToShow => Unannounced is not null;

    IEnumerable<AchievementData> OnCards => activeAchievement.Select(card => card.currentAchievementData);
    AchievementData? Unannounced => OnCards.FirstOrDefault(data => data.IsClaimable && !data.IsAnnounced);
    int Collected => OnCards.Count(data => data.IsCollected);
    bool IsGiftReady => Collected >= CardsForGift && !StoredFlag.Get(GiftKey);

    public void EnableTimer()
    {
        UI.instance.showDialogue(dailyAchDialogue);
        // Keeps a single loop however often the dialog opens. It has to be set before the refresh
        // below, which reads a null countdown as a player who has not looked in yet.
        countdown ??= Run(CountDown());
        UpdateActiveAchievement();
    }

    public void UpdateActiveAchievement()
    {
        foreach (var card in activeAchievement) card.UpdateAchievement();
        giftFillBar.Fill = (float)Collected / CardsForGift;
        giftProgress.Text = $"{Math.Min(Collected, CardsForGift)}/{CardsForGift}";
        giftCollectBtn.Interactable = IsGiftReady;
        // Assigns and tests in one go: the "taken" mark shows exactly when the button is hidden.
        giftCollectBtn.Node.Active = !(giftTaken.Active = StoredFlag.Get(GiftKey));
        GameConstants.EnableRedDotWhenAchNotCollect = IsGiftReady || OnCards.Any(data => data.IsClaimable);

        // Until the player has looked in, the dot also stands for cards that are still open.
        redDot.Active =
            GameConstants.EnableRedDotWhenAchNotCollect || (countdown is null && Collected < activeAchievement.Count);
    }

    public void CollectGiftReward()
    {
        if (!IsGiftReady) return;
        // Set before paying, since Pay refreshes the dialog and that refresh reads the flag to
        // retire the button.
        StoredFlag.Set(GiftKey, true);
        // The upper bound is exclusive, so the gift is 10 to 20 gems.
        Pay(Dice.Range(10, 21));
    }

    public void Pay(int gems)
    {
        new Reward(RewardType.Gems, gems).Grant();
        UpdateActiveAchievement();
        GeneralRewardAnim.instance.AnimateRewardImage(RewardType.Gems, gems, dailyAchDialogue);
    }

    /// <summary>Puts an achievement on the card that is on no card now, and starts counting it.</summary>
    public void Draw(Achievement card)
    {
        // Leaves out the indexes held by the cards, this one included. With cards on 0, 1, 2 and
        // 3, a table of ten leaves 4 to 9. The table must hold more entries than the cards occupy,
        // or there is nothing to pick.
        var free = Enumerable.Range(0, AchievementData.All.Count).Except(activeAchievement.Select(other => other.TableIndex))
            .ToList();
        card.TableIndex = free[Dice.Range(0, free.Count)];
        card.currentAchievementData.SetCounting(true);
    }

    public void ShowAchUnlock()
    {
        if (Unannounced is not { } data) return;
        data.IsAnnounced = true;
        dailyAchUnlockPanel.Show(data.Description, isChallenge: false);
    }

    protected override void OnFirstFrame()
    {
        // An index outside the table has no achievement behind it, so a fresh draw comes before
        // the refresh below reads the cards.
        if (activeAchievement.Exists(card => card.TableIndex < 0 || card.TableIndex >= AchievementData.All.Count)) ReSetData();
        if (!cycle.IsStarted) cycle.Start();
        SetTimer();
        UpdateActiveAchievement();
        if (HasUnlockToShow) PopUpQueue.instance.WhenFree(ShowAchUnlock);
    }

    Steps CountDown()
    {
        while (true)
        {
            if (dailyAchDialogue.ActiveInTree) SetTimer();
            yield return Wait.Seconds(0.2f);
        }
    }

    void SetTimer()
    {
        // The time left is read again after this, because a reset restarts the clock and the text
        // must show the new cycle.
        if (cycle.Left(CycleLength) <= TimeSpan.FromSeconds(1)) ReSetData();
        var left = cycle.Left(CycleLength);
        timeRemainingText.Text = $"{left.Hours}h:{left.Minutes}m:{left.Seconds}s";
    }

    void ReSetData()
    {
        foreach (var data in AchievementData.All) data.Reset();
        foreach (var card in activeAchievement) Store.Delete(card.Name);
        foreach (var card in activeAchievement) Draw(card);
        Store.Delete(GiftKey);
        cycle.Start();
        UpdateActiveAchievement();
    }
}
