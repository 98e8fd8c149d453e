namespace Fryhaven.Game.Live;

/// <summary>The chef race's panel: twenty levels against four rivals, one race after the other while its window lasts.</summary>
internal sealed class RivuRaceManager : Component
{
    public const int Length = 20;

    const string Invitation = "Race four chefs over the next 20 levels. Reach the finish in time to win the prize!";
    const string Consolation = "Unfortunately, you didn't win the race.Complete levels before other player to WIN prize";
    const string StartedKey = "isRaceStarted", StartLevelKey = "StartLeveNumberForRace", ClaimedKey = "isRaceRewardClaimed";
    const int Hours = 21;
    const float SecondsToSettle = 1.6f;

    /// <summary>The race is over when the chef of this lane arrives.</summary>
    const int PaceSetter = 2;

    public static readonly Reward Prize = (RewardType.Gems, 20);

    static readonly StoredCountdown raceEventStartTime = new("raceEventStartTime");

    public Label startLevelText = null!, endLevelText = null!, leveltoreachText = null!;
    public Label daysRemaining = null!, timeRemainingofEvent = null!, welcomeText = null!;
    public Rivu[] rivuArray = [];
    public Node[] giftBoxes = [];
    public Vector2[] giftboxesPosition = [];
    public Node endParticle = null!, welcomePopup = null!, cheerfulHost = null!, sadHost = null!, alertSign = null!;
    public Button goButton = null!, cliamButton = null!;

    public static int startLevelNumber => Store.GetInt(StartLevelKey, 1);

    /// <summary>New levels finished since the race began; replays don't count.</summary>
    public static int LevelsWon => MapProgress.Regular.LevelsDone - startLevelNumber;

    static int targetLevelNumber => startLevelNumber + Length;
    static bool isClaimed { get => StoredFlag.Get(ClaimedKey); set => StoredFlag.Set(ClaimedKey, value); }
    static bool IsTimeUp => raceEventStartTime.Elapsed.TotalHours >= Hours;

    Rivu Player => rivuArray.First(chef => chef.isPlayer);

    /// <summary>A won prize keeps its race open until it is claimed.</summary>
    bool IsPrizeWaiting => Player.HasFinished && !isClaimed;

    public void StartRivuRace(int days)
    {
        if (!Store.Has(StartedKey))
        {
            StoredFlag.Set(StartedKey, true);
            Store.SetInt(StartLevelKey, MapProgress.Regular.LevelsDone);
            var faces = Enumerable.Range(0, Figures.Regulars.Count).Where(face => face != Player.profileIndex).ToList();
            foreach (var chef in rivuArray) chef.SetTime4PassingLevel(faces);
        }

        daysRemaining.SetPhrase("{0}Days", days);
        daysRemaining.Node.Parent!.Active = true;
    }

    /// <summary>Whether a won prize is waiting, which the map's button then shows with an alert.</summary>
    public bool AnnouncePrize()
    {
        // Finishing in time counts even if the player doesn't look at the race until it is over.
        if (Store.Has(StartedKey) && LevelsWon >= Length && !IsTimeUp) Player.previousLevelPlayed = Length;
        return alertSign.Active = IsPrizeWaiting;
    }

    /// <summary>The map's button. A race that has not been looked at yet is explained first.</summary>
    public void OpenFromMap()
    {
        if (raceEventStartTime.IsStarted || IsPrizeWaiting)
        {
            OpenPanel();
            return;
        }
        Greet(hasLost: false);
        UI.instance.showDialogue(welcomePopup);
    }

    /// <summary>The welcome's button. There is no race to start if the streak has taken over meanwhile.</summary>
    public void AcceptWelcome()
    {
        if (Store.Has(StartedKey)) OpenPanel();
        else UI.instance.clickOnCrossOfDialogues(welcomePopup);
    }

    public void CliamReward()
    {
        if (!IsPrizeWaiting) return;
        Prize.Grant();
        isClaimed = true;
        alertSign.Active = false;
        StopRoutines();
        GeneralRewardAnim.instance.AnimateRewardImage(Prize.Kind, Prize.Amount, Node);
    }

    protected override void OnEnable()
    {
        startLevelText.SetNumber(startLevelNumber);
        endLevelText.SetNumber(targetLevelNumber);
        leveltoreachText.SetPhrase("Race to level {0}!", targetLevelNumber);
        foreach (var box in giftBoxes) box.Active = false;
        foreach (var chef in rivuArray) chef.OnStartUp();
        goButton.Node.Active = !Player.HasFinished;
        cliamButton.Node.Active = endParticle.Active = false;
        SetTimer();
    }

    void OpenPanel() => UI.instance.showDialogue(Node);

    /// <summary>Moves the chefs to where the clock has them, on opening and then once a minute.</summary>
    void SetTimer()
    {
        if (!raceEventStartTime.IsStarted) raceEventStartTime.Start();
        var elapsed = raceEventStartTime.Elapsed;
        if (IsTimeUp)
        {
            timeRemainingofEvent.Phrase = "Race over";
            foreach (var chef in rivuArray) chef.MoveToEndPosition();
        }
        else
        {
            Run(CountDown(elapsed));
            foreach (var chef in rivuArray) chef.MoveToPosition((int)elapsed.TotalMinutes);
        }
        Run(AreYouWinner(isEndOfEvent: IsTimeUp || rivuArray[PaceSetter].HasFinished));
    }

    Steps CountDown(TimeSpan elapsed)
    {
        var (hourRemaining, minRemaining) = (Hours - 1 - elapsed.Hours, 59 - elapsed.Minutes);
        for (var secondsRemaining = 60 - elapsed.Seconds; secondsRemaining > 0; secondsRemaining--)
        {
            timeRemainingofEvent.Text = $"{hourRemaining}h: {minRemaining}m: {secondsRemaining}s";
            yield return Wait.RealSeconds(1);
        }
        SetTimer();
    }

    Steps AreYouWinner(bool isEndOfEvent)
    {
        yield return Wait.Seconds(SecondsToSettle);
        var leaders = rivuArray.OrderByDescending(chef => chef.previousLevelPlayed);
        foreach (var (box, chef) in giftBoxes.Zip(leaders)) ActiveGiftBox(box, giftboxesPosition[chef.rivuNumber - 1]);
        if (Player.HasFinished) RaceEnd();
        if (isEndOfEvent && !IsPrizeWaiting) HideThisPanel(hasLost: !Player.HasFinished);
    }

    static void ActiveGiftBox(Node box, Vector2 anchor)
    {
        if (box.Active && box.Position == anchor) return;
        (box.Active, box.Position) = (true, anchor);
        box.KillTweens();
        box.SetScale(2);
        box.ScaleTo(1, 0.5f).Eased(Ease.InOutBounce).Then(() => box.ScaleTo(1.7f, 0.3f));
    }

    void RaceEnd()
    {
        goButton.Node.Active = false;
        cliamButton.Node.Active = true;
        cliamButton.Interactable = endParticle.Active = !isClaimed;
        cliamButton.Node.Play(new Pop(1.2f, 1, 0.5f, 0.3f));
    }

    void HideThisPanel(bool hasLost)
    {
        // The player may be closing the panel just now; the result then waits for the next look.
        if (!Node.TakeChoice()) return;
        StopRoutines();
        UI.PlayOpeningSounds();
        Node.Close(new Pop(1.1f, 0.1f), () =>
        {
            ReSetData();
            UI.instance.EnableEvent();
            if (!hasLost && !Store.Has(StartedKey)) return;
            Greet(hasLost);
            ShowPanel(welcomePopup);
        });
    }

    void Greet(bool hasLost)
    {
        welcomeText.Phrase = hasLost ? Consolation : Invitation;
        (cheerfulHost.Active, sadHost.Active) = (!hasLost, hasLost);
    }

    static void ShowPanel(Node panel)
    {
        panel.KillTweens();
        panel.SetScale(0);
        panel.Active = panel.Parent!.Active = true;
        panel.ScaleTo(0, 0.55f).Unscaled().Then(() => panel.Open(Pop.Dialog));
    }

    void ReSetData()
    {
        isClaimed = false;
        Store.Delete(StartedKey);
        raceEventStartTime.Clear();
        foreach (var chef in rivuArray) chef.ResetRivu();
    }
}
