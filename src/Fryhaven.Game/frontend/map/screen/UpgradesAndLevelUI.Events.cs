namespace Fryhaven.Game.Frontend;

// The live events' entry points: the race and the streak taking turns, and the achievements' unlock panel.
internal sealed partial class UpgradesAndLevelUI
{
    const string eventString = "ChallengeEvent", rivuRaceString = "RivuRace", streakString = "StreakChallenge";
    const string TimeFroRivuRaceString = "TimeForRivuRaceString", TimeForStreakChallengeString = "TimeForStreakChallengeString";
    const int DaysPerChallenge = 3;

    public Node? rivuRaceButton, streakChallengeButton;
    public RivuRaceManager rivuRaceManager = null!;
    public StreakChallangeManager streakChallangeManager = null!;

    /// <summary>The unlock panel's title, which drops in between these two local positions, and its firework.</summary>
    public Node achMainTitleObject = null!, achUnlockFireWork = null!;
    public Vector2 startPosAchMain, endPosAchMain;

    /// <summary>Shows the button of the challenge whose turn it is. Each turn starts when the last is seen to be over.</summary>
    public override void EnableEvent()
    {
        rivuRaceButton?.Active = false;
        streakChallengeButton?.Active = false;
        if (isEventmap) return;
        if (Store.GetString(eventString, rivuRaceString) == streakString) CheckstreakChallengeContinue();
        else CheckRivuRaceContinue();

        // A race that was won stays within reach after its turn, until the prize is claimed.
        if (rivuRaceManager.AnnouncePrize()) rivuRaceButton?.Active = true;
    }

    public override void ShowAchUnlockPanel(Node dailogueAc, Node objectToBeClickable)
    {
        SoundManager.instance.popDownSound();
        achMainTitleObject.Position = startPosAchMain;
        dailogueAc.Active = dailogueAc.Parent!.Active = achUnlockFireWork.Active = true;
        achMainTitleObject.MoveLocalTo(endPosAchMain, 0.7f).Eased(Ease.OutBack)
            .Then(() => objectToBeClickable.Get<Button>().Interactable = true);
    }

    public override void CloseAchUnlockPanel(Node dailogueAch, bool isAchievementsClose, Node objectToBeClickable)
    {
        objectToBeClickable.Get<Button>().Interactable = false;
        PlayOpeningSounds();
        achMainTitleObject.MoveLocalTo(startPosAchMain, 0.7f).Eased(Ease.InBack).Then(() =>
        {
            dailogueAch.Active = dailogueAch.Parent!.Active = achUnlockFireWork.Active = false;
            if (isAchievementsClose) EventsManager.AchievementAnimationCompleted();
            else EventsManager.DailyAchievementAnimationCompleted();
        });
    }

    void CheckRivuRaceContinue()
    {
        var daysLeft = DaysLeft(TimeFroRivuRaceString, next: streakString);
        if (daysLeft <= 0)
        {
            CheckstreakChallengeContinue();
            return;
        }
        rivuRaceButton?.Active = true;
        StreakChallangeManager.EndPeriod();
        rivuRaceManager.StartRivuRace(daysLeft);
    }

    void CheckstreakChallengeContinue()
    {
        var daysLeft = DaysLeft(TimeForStreakChallengeString, next: rivuRaceString);
        if (daysLeft <= 0)
        {
            CheckRivuRaceContinue();
            return;
        }
        streakChallengeButton?.Active = true;
        streakChallangeManager.StartStreakChallenge(daysLeft);
    }

    /// <summary>Starts a challenge's window if need be, and hands over to the next once it has run out.</summary>
    static int DaysLeft(string startKey, string next)
    {
        var window = new StoredCountdown(startKey);
        if (!window.IsStarted) window.Start();
        var daysLeft = DaysPerChallenge - window.Elapsed.Days;
        if (daysLeft > 0) return daysLeft;
        window.Clear();
        Store.SetString(eventString, next);
        return 0;
    }
}
