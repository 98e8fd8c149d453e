/*
 * Shows one task on its card and carries it out in the manager's dialog, as a countdown or as a
 * quote typed letter by letter. showDialogue starts the routine, and either kind ends in Finish,
 * which stores the result, pays the coins and asks the manager for the chest. The dialog belongs
 * to the manager and is shared by the cards, and isTaskPopUP marks the card that has it open.
 * AssignTask must run before anything else here, since completion is looked up through the current
 * task.
 */
namespace Fryhaven.Game.Live;

/// <summary>One card of the day's set. It runs its task in the manager's task dialog and pays for it.</summary>
internal sealed class DailyHappinessTask : Component
{
    const float SecondsToReadOn = 1.5f;

    public DailyHappinessManager happinessManager = null!;
    public Label titleTxtInMainPopUp = null!, rewardValueText = null!;
    public Image picture = null!;
    public Node tick = null!;
    public Button startBtn = null!;
    public bool isTaskPopUP;

    HappinessTasks currentHappinesstask = null!;
    /// <summary>
    /// The task under way; null once it has finished, so closing the dialog then has nothing to
    /// stop.
    /// </summary>
    Routine? running;

    public bool TaskCompleted => StoredFlag.Get(KeyOf(currentHappinesstask));

    /// <summary>The key begins with the day's start, so a new day finds every task unfinished.</summary>
    public static string KeyOf(HappinessTasks task) =>
        Store.GetString(DailyHappinessManager.timeToStartHappinessTaskConstant, "") + task.TaskTitle;

    public void AssignTask(HappinessTasks task)
    {
        currentHappinesstask = task;
        (titleTxtInMainPopUp.Phrase, picture.Sprite) = (task.TaskTitle, task.Picture);
        rewardValueText.SetNumber(task.rewardValue);
        // Looked up after the task is set, because the key is built from its title.
        var isDone = tick.Active = TaskCompleted;
        startBtn.Interactable = !isDone;
        startBtn.Face().Sprite = (isDone ? Hue.Grey : Hue.Green).Of("button");
        startBtn.Caption().Phrase = isDone ? "Done" : "Start";
        startBtn.Caption().OutlineColor = isDone ? "#777776" : Palette.Ink;
    }

    public void showDialogue()
    {
        if (TaskCompleted || isTaskPopUP) return;
        var (manager, task) = (happinessManager, currentHappinesstask);
        (manager.titleTxtInSubPopUp.Phrase, manager.taskPicture.Sprite) = (task.TaskTitle, task.Picture);
        (manager.quoteTaskUi.Active, manager.timerTaskUi.Active) = (task.isquote, !task.isquote);
        UI.PlayOpeningSounds();
        manager.dailyHappinessSubDialogue.Open(Pop.Dialog);
        isTaskPopUP = true;
        running = manager.Run(task.isquote ? AnimateText() : CountDown());
    }

    /// <summary>Closes the task's dialog. A task that is still running is given up, and may be started again.</summary>
    public void GiveReward_CloseHappinessSubDailogue()
    {
        // Makes a second call harmless: the player's close and the end of a task may both arrive
        // here.
        if (!isTaskPopUP) return;
        isTaskPopUP = false;
        Stop(running);
        UI.PlayClosingSounds();
        happinessManager.dailyHappinessSubDialogue.Close(Pop.Away);
    }

    Steps CountDown()
    {
        var length = currentHappinesstask.timeToComplete;
        // A task of 30 seconds shows 30 down to 0 with 30 waits between. The check sits after the
        // drawing so that 00:00 and the full bar are still shown.
        for (var left = length; ; left--)
        {
            happinessManager.timerText.Text = $"00:{Math.Max(0, left):00}";
            happinessManager.timerBar.Fill = 1 - left / length;
            if (left <= 0) break;
            yield return Wait.RealSeconds(1);
        }
        Finish(lingerSeconds: 0);
    }

    Steps AnimateText()
    {
        var quote = Language.Translate(HappinessTasks.Quotes[Dice.Range(0, HappinessTasks.Quotes.Count)]);
        var (start, step) = (Clock.RealTime, currentHappinesstask.timeToComplete / quote.Length);
        for (var letters = 0; letters <= quote.Length; letters++)
        {
            happinessManager.quoteText.Text = quote[..letters];
            // Waits for a moment counted from the start rather than for a fixed step, so late
            // frames do not add up. With 100 seconds and 50 letters the step is 2, and the tenth
            // letter is due 20 seconds after the start, however late the ninth was.
            yield return Wait.RealSeconds((float)(start + (letters + 1) * step - Clock.RealTime));
        }
        Finish(SecondsToReadOn);
    }

    /// <summary>The coins and the chest are stored here and now; all that follows is show.</summary>
    void Finish(float lingerSeconds)
    {
        // Finish runs inside the routine that running refers to, so the reference is dropped
        // before the dialog's closing would stop it.
        running = null;
        var task = currentHappinesstask;
        // The flag comes before AssignTask and the chest check, since both read it: one to mark
        // the card as done, the other to see whether the set is complete.
        StoredFlag.Set(KeyOf(task), true);
        new Reward(RewardType.Coins, task.rewardValue).Grant();
        AssignTask(task);
        SoundManager.instance.itemUnlockSound();
        var chest = happinessManager.checKTodayAllTaskCompleted();
        happinessManager.Run(CalledCoinAnimtion(task.rewardValue, chest, lingerSeconds));
    }

    Steps CalledCoinAnimtion(int coins, TreasureReward? chest, float lingerSeconds)
    {
        var until = Clock.RealTime + lingerSeconds;
        // A quote stays readable for the linger time unless the player closes it sooner; a
        // countdown passes 0 and goes straight on.
        yield return Wait.Until(() => !isTaskPopUP || Clock.RealTime >= until);
        GiveReward_CloseHappinessSubDailogue();
        // Taps are held back for the 0.6 seconds between the dialog closing and the coins
        // appearing.
        UI.instance.BlockAllclicks();
        yield return Wait.RealSeconds(0.6f);
        UI.instance.EnableAllclicks();
        GeneralRewardAnim.instance.AnimateRewardImage(RewardType.Coins, coins, happinessManager.dailyHappinessMainDialogue);
        if (chest is null) yield break;

        // The chest opens only after the coin display has ended, so the two do not overlap.
        yield return Wait.Until(() => !GeneralRewardAnim.instance.IsShowing);
        happinessManager.Run(chest.GemBoxAnimDail());
    }
}
