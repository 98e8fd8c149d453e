/*
 * Keeps the cycle of happiness days: which set of tasks is on the cards, when the next set begins,
 * and which chests have been earned. Open compares the stored start with the clock and keeps the
 * set, moves to the next day or starts over. A task that finishes calls
 * checKTodayAllTaskCompleted, which pays the chest once all cards are done. The stored start time,
 * day and count of completed days decide everything, and StartDay is where a new set begins.
 */
namespace Fryhaven.Game.Live;

/// <summary>
/// Four relaxing tasks a day, in a cycle of three days. A finished day earns a chest of gems; a missed one starts over.
/// </summary>
internal sealed class DailyHappinessManager : Component
{
    public const string timeToStartHappinessTaskConstant = "Happiness_Task_Start";
    const string hapinessCompleteCounterConstant = "Happiness_Tasks_Completed", DayKey = "currentActiveTaskStartIndex";

    static readonly StoredCountdown dateToStartHappinessTask = new(timeToStartHappinessTaskConstant);

    public List<DailyHappinessTask> dailyHappinessActiveTasks = [];
    public List<TreasureReward> treasureRewards = [];
    public Node dailyHappinessMainDialogue = null!, popupMessage = null!, treasurePopUp = null!, alert = null!;
    public Label dayText = null!, treasureRewardText = null!;
    public Image treasureRewardFillBar = null!;

    // The dialog in which a task is carried out.
    public Node dailyHappinessSubDialogue = null!, timerTaskUi = null!, quoteTaskUi = null!;
    public Label titleTxtInSubPopUp = null!, timerText = null!, quoteText = null!;
    public Image taskPicture = null!, timerBar = null!;

    static int happinessTasksCompletedPerDayCounter
    {
        get => Store.GetInt(hapinessCompleteCounterConstant, 0);
        set => Store.SetInt(hapinessCompleteCounterConstant, value);
    }

    /// <summary>The day of the cycle, from 0. Once its chest is earned, the count of completed days is ahead of it.</summary>
    static int Day { get => Math.Clamp(Store.GetInt(DayKey, 0), 0, 2); set => Store.SetInt(DayKey, value); }

    /// <summary>
    /// The count rises to Day + 1 when the chest is paid. On Day 1 a count of 2 means earned, while
    /// 1 means only the first day is complete.
    /// </summary>
    static bool IsTodaysChestEarned => happinessTasksCompletedPerDayCounter > Day;

    public void Open()
    {
        UI.instance.showDialogue(dailyHappinessMainDialogue);
        setHappiness_CheckHappinessTime();
        RefreshTreasureUI();
    }

    public void CrossHappinessSubDialogue()
    {
        // Gives up the open task, then holds the start buttons for a second so that another cannot
        // be opened while the dialog is leaving.
        dailyHappinessActiveTasks.Find(slot => slot.isTaskPopUP)?.GiveReward_CloseHappinessSubDailogue();
        DisableStartBtn();
        After(1, EnableStartBtn);
    }

    /// <summary>Grants the day's chest if its last task is done, and returns it to be shown.</summary>
    public TreasureReward? checKTodayAllTaskCompleted()
    {
        if (dateToStartHappinessTask.Elapsed.Days >= 1) ResetHappinessTaskFromStart();
        if (IsTodaysChestEarned || !dailyHappinessActiveTasks.TrueForAll(slot => slot.TaskCompleted)) return null;

        // The count is raised right after the grant, which makes IsTodaysChestEarned true and
        // stops a second payment. The refresh comes last because it reads that count.
        var chest = treasureRewards[Day];
        chest.Grant();
        happinessTasksCompletedPerDayCounter = Day + 1;
        RefreshTreasureUI_AchievedDuringScene();
        return chest;
    }

    public void ShowTreasureRewardPopUp(int treasureNo)
    {
        // One pop-up at a time: without this check, the timer of the first would close a second
        // one early.
        if (treasurePopUp.Active) return;
        SoundManager.instance.buttonSound();
        treasurePopUp.X = treasureRewards[treasureNo].Node.X;
        treasureRewardText.Text = $"x{treasureRewards[treasureNo].rewardValue}";
        treasurePopUp.Active = true;
        treasurePopUp.Play(new Pop(1.15f, 1, 0.1f));
        After(1.5f, CloseTreasureRewardPopUp);
    }

    protected override void OnFirstFrame() => RefreshAlert();

    void setHappiness_CheckHappinessTime()
    {
        // Whole days since the set began. Two or more start the cycle over with a message. On day
        // 0, or while no chest has been earned, the same set stays. After one day an earned chest
        // leads to the next set, unless it was the last; then, or if the chest was missed, the
        // cycle begins again.
        var days = dateToStartHappinessTask.Elapsed.Days;
        if (days >= 2) popupMessage.Open(Pop.Dialog);
        if (days >= 2 || !dateToStartHappinessTask.IsStarted) ResetHappinessTaskFromStart();
        else if (days == 0 || happinessTasksCompletedPerDayCounter == 0) AssignTaskDataToActiveTaskInScenes();
        else if (IsTodaysChestEarned && happinessTasksCompletedPerDayCounter < treasureRewards.Count) StartDay(Day + 1);
        else ResetHappinessTaskFromStart();
    }

    void ResetHappinessTaskFromStart()
    {
        happinessTasksCompletedPerDayCounter = 0;
        foreach (var chest in treasureRewards) chest.IsEarned = false;
        StartDay(0);
        RefreshTreasureUI();
    }

    void StartDay(int day)
    {
        // The keys contain the stored start time, so the old flags must be deleted before Start
        // changes it; afterwards KeyOf could no longer find them.
        foreach (var task in HappinessTasks.All) Store.Delete(DailyHappinessTask.KeyOf(task));
        dateToStartHappinessTask.Start();
        Day = day;
        AssignTaskDataToActiveTaskInScenes();
    }

    void AssignTaskDataToActiveTaskInScenes()
    {
        dayText.SetPhrase("Day {0}", Day + 1);
        // The tasks lie in one list, day after day. With four a day, place 2 on Day 1 is task 1 *
        // 4 + 2 = 6.
        foreach (var (place, slot) in dailyHappinessActiveTasks.Index())
            slot.AssignTask(HappinessTasks.All[Day * HappinessTasks.PerDay + place]);
    }

    void RefreshTreasureUI()
    {
        foreach (var chest in treasureRewards) chest.DisableTreasureIfAchived();
        RefreshTreasureUI_AchievedDuringScene();
    }

    /// <summary>Leaves the chests alone: one that has just been earned stays shut until its gems are shown.</summary>
    void RefreshTreasureUI_AchievedDuringScene()
    {
        // The cast keeps the fraction: with three chests, one completed day fills a third of the
        // bar.
        treasureRewardFillBar.Fill = (float)happinessTasksCompletedPerDayCounter / treasureRewards.Count;
        RefreshAlert();
    }

    /// <summary>
    /// On until today's chest is earned, and on again once a day has passed. It is worked out only
    /// when called, so a day that ends while the screen is open shows at the next refresh.
    /// </summary>
    void RefreshAlert() => alert.Active = !IsTodaysChestEarned || dateToStartHappinessTask.Elapsed.Days >= 1;

    void CloseTreasureRewardPopUp() => treasurePopUp.Active = false;

    void DisableStartBtn() => dailyHappinessActiveTasks.ForEach(slot => slot.startBtn.Interactable = false);

    /// <summary>
    /// Reads completion afresh, so a task finished in the meantime keeps its button off.
    /// </summary>
    void EnableStartBtn() => dailyHappinessActiveTasks.ForEach(slot => slot.startBtn.Interactable = !slot.TaskCompleted);
}
