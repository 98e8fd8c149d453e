/*
 * Decides whether today's reward can be claimed, which card it is, and pays it out. TimerUpdate
 * works all of that out from the stored claim date and card index, then redraws the cards, the
 * buttons and the alert; it runs on the first frame, before the calendar opens and after a claim.
 * Claim relies on the state it left behind, so call TimerUpdate after changing the stored values.
 * The dailyRewards list must be filled first, in calendar order.
 */
using System.Globalization;

namespace Fryhaven.Game.Live;

/// <summary>One reward a day from a calendar of seven; a missed day leads back to the first card.</summary>
internal sealed class DailyRewardHandler : Component
{
    const string ClaimDateKey = "PreviousClaimDate", DateFormat = "yyyy-MM-dd";

    public static DailyRewardHandler instance = null!;

    public Node dailyRewardPanel = null!, alertSign = null!, comeBackNote = null!;
    public Button claimButton = null!, claimdoubleBtn = null!;
    public List<DailyReward> dailyRewards = [];
    public ChallengesManager challengeManager = null!;

    public bool canClaim;
    /// <summary>
    /// Index of the card that is next to be claimed, from 0; after a claim it already points to
    /// tomorrow's card.
    /// </summary>
    int claimDayIndex;
    DateTime currentDay;

    /// <summary>Opens the calendar if today's reward is still to be had.</summary>
    public void OpenDailyRewardPanel()
    {
        TimerUpdate();
        if (canClaim) UI.instance.showDialogue(dailyRewardPanel);
    }

    public void ShowCalendar()
    {
        TimerUpdate();
        UI.instance.showDialogue(dailyRewardPanel);
    }

    public void ClaimReward() => Claim(times: 1);

    public void ClaimDoubleReward() => Claim(times: 2);

    protected override void OnAttach() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    protected override void OnFirstFrame() => TimerUpdate();

    /// <summary>Calendar days since the last claim; negative when the clock was set back.</summary>
    static int DaysSinceClaim(DateTime today)
    {
        if (DateTime.TryParseExact(Store.GetString(ClaimDateKey, ""), DateFormat, CultureInfo.InvariantCulture, default,
            out var date))
            return (today - date).Days;

        // Without a date there is at most the day of the month, which then lies in this month or the last.
        var days = today.Day - Store.GetInt(GameConstants.previousDay, 0);
        // Adding the length of last month undoes the wrap. On 2 March with 27 stored, 2 - 27 is
        // -25, and 28 days of February make it 3. With nothing stored the result is today's day of
        // the month, at least 1, so a new player can claim.
        return days >= 0 ? days : days + today.AddDays(-today.Day).Day;
    }

    void TimerUpdate()
    {
        currentDay = Clock.Now.Date;
        var dayDifference = DaysSinceClaim(currentDay);
        if (dayDifference > 1) challengeManager.CheckDailyRewardInRow();
        canClaim = dayDifference > 0;
        // More than one day since the claim means a day was missed, so the first card is due.
        // Otherwise the stored index is clamped to the list; with an empty list Math.Clamp would
        // throw.
        claimDayIndex =
            dayDifference > 1 ? 0 : Math.Clamp(Store.GetInt(GameConstants.claimDayIndex, 0), 0, dailyRewards.Count - 1);

        // Claiming the seventh card wraps the index to 0, which would show an unticked week. While
        // nothing can be claimed, index 0 therefore counts as a full week, and the cards stay
        // ticked until the next day.
        var claimed = !canClaim && claimDayIndex == 0 ? dailyRewards.Count : claimDayIndex;
        foreach (var (index, card) in dailyRewards.Index())
            card.Show(index < claimed, isToday: canClaim && index == claimDayIndex);
        alertSign.Active = claimButton.Node.Active = claimdoubleBtn.Node.Active = canClaim;
        comeBackNote.Active = !canClaim;
    }

    void Claim(int times)
    {
        // Set before the check, so the tutorial counts as done even if there is nothing to claim.
        StoredFlag.Set("DailyRewardTutorial", true);
        if (!canClaim) return;
        var card = dailyRewards[claimDayIndex];
        (card.reward with { Amount = card.reward.Amount * times }).Grant();
        GameEconomy.Challenges.CollectDailyRewardsTimeInARow++;
        Store.SetInt(GameConstants.claimDayIndex, (claimDayIndex + 1) % dailyRewards.Count);
        // Both forms are stored from the day TimerUpdate last saw; the day of the month is read
        // only when the full date cannot be parsed.
        Store.SetInt(GameConstants.previousDay, currentDay.Day);
        Store.SetString(ClaimDateKey, currentDay.ToString(DateFormat, CultureInfo.InvariantCulture));

        for (var copy = 0; copy < 5; copy++) card.rewardImage.FlyToCounter(card.reward.Kind, delay: 0.8f + 0.2f * copy);
        // Must follow the stores above: it reads them back and turns canClaim off, which keeps a
        // second tap from paying again.
        TimerUpdate();
        challengeManager.UpdateChallengesValue();
        UI.instance.clickOnCrossOfDialogues(dailyRewardPanel);
    }
}

/// <summary>One day of the calendar.</summary>
internal sealed class DailyReward : Component
{
    public Reward reward;
    public Image rewardImage = null!;
    public Node tick = null!, glowObj = null!;

    public void Show(bool isClaimed, bool isToday)
    {
        Node.Get<Image>().Sprite = (isToday ? Hue.Green : isClaimed ? Hue.Grey : Hue.Gold).Of("plaque");
        (tick.Active, glowObj.Active, rewardImage.Node.Opacity) = (isClaimed, isToday, isClaimed ? 0.5f : 1);
        // Today's pulse loops without end and Show runs repeatedly, so the old tween is stopped
        // and the scale restored before another begins.
        rewardImage.Node.KillTweens();
        rewardImage.Node.SetScale(1);
        if (isToday) rewardImage.Node.ScaleTo(1.1f, 1).Loops(-1, yoyo: true);
    }
}
