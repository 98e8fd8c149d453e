namespace Fryhaven.Game.Kitchen;

// The pause dialog, the settings on it, and the way out of a level.
public sealed partial class UiMAnager
{
    const int PauseLessonLevel = 20;

    public Button pauseBtn = null!;
    public Node pauseDialogue = null!;
    public Label levelNumberOnPauseDialogue = null!;
    public Label exitCost = null!;
    public Image sound = null!;
    public Image music = null!;
    public Sprite[] soundSprites = [];
    public Sprite[] musicSprites = [];
    public Node discarmodePanel = null!;
    public Label disText = null!;
    public Button doubleTapImage = null!;
    public Button tripleTapImage = null!;

    /// <summary>The look of a discard mode's button: selected, then not selected.</summary>
    public Sprite[] discardModeSprites = [];

    bool hasLeft;

    static bool IsMusicOn => StoredFlag.Get(GameConstants.musicStatus);

    static bool IsSoundOn => StoredFlag.Get(GameConstants.soundStatus, whenAbsent: true);

    public void DisablePauseBtn() => pauseBtn.Interactable = false;

    public override void ShowPauseDialoug() => clickOnPauseButton();

    public override void ShowTargetScreen() => showDialogue(pauseDialogue);

    /// <summary>Makes way for a booster dialog. The dimmer stays, and with it the hold on the level.</summary>
    public override void HideTargetScreen()
    {
        GameHold.Hold(pauseDialogue); // a quick tap comes before the opening has taken hold
        pauseDialogue.Close(Pop.Away with { SettleSeconds = 0 }, keepDimmer: true);
    }

    public void clickOnPauseButton()
    {
        AdmobeController.isGamePause = true;
        levelNumberOnPauseDialogue.Text = LevelFacts.Caption(table);
        showDialogue(pauseDialogue);
        if (table.levelNumber == PauseLessonLevel && !table.isEventTable)
            Tutorial.instance?.sendIDForTutorial("pauseButtonBoostTutorial");
        else if (GameConstants.showAdOnPause)
            Run(ShowPauseAd());
    }

    static Steps ShowPauseAd()
    {
        yield return Wait.RealSeconds(0.3f);
        AdsManager.instance.ShowInterstitial();
    }

    public void clickOnContineuButton(Node dialogue)
    {
        if (dialogue.TakeChoice()) CloseAndResume(dialogue);
    }

    void CloseAndResume(Node dialogue)
    {
        enableTopUI();
        AdmobeController.isGamePause = false;
        dialogue.Close(Pop.Away, () => Resume(dialogue));
    }

    void Resume(Node dialogue)
    {
        ActiveAnyPowerUpAvailable();
        timerOrCustomer.resumeClockTime();
        GameHold.Release(dialogue);
    }

    public void clickOnExitButton()
    {
        if (!pauseDialogue.TakeChoice()) return;
        AdmobeController.isGamePause = false;
        SoundManager.instance.buttonSound();
        GameConstants.isTableNeedUpgrade = false;
        exitCost.Phrase = LevelFacts.IsEnergyUnlimited ? "This level will start over." : "You will lose a life!";
        GameHold.Hold(pauseDialogue);
        pauseDialogue.Close(Pop.Away, () => showDialogue(exitDialogue));
    }

    public void clickOnYesEnergyButton()
    {
        if (!exitDialogue.TakeChoice()) return;
        if (Preferences.Instance is { show_exit_interstitial: true, showAdmobFirst: true })
            AdmobeController.instance.ShowInterstittialAd();
        GameConstants.isShowShopNotificationIcon = true;
        enableTopUI();
        PlayOpeningSounds();
        GameHold.ReleaseAll();
        table.changeScene(LevelFacts.MapOf(table));
        GiveUp();
    }

    // Closing the window is no way around the price of leaving, until the level has its result.
    protected override void OnQuit()
    {
        if (!gameComplete.HasResult) GiveUp();
    }

    void GiveUp()
    {
        if (hasLeft) return;
        hasLeft = true;
        LevelFacts.TakeALife();
        if (GameConstants.isFirstPlayLevel != 0)
        {
            TakeBackTickets();
            if (GameConstants.isStreakEventOn) GameConstants.streakLevelPassed = 0;
        }

        LevelFacts.EndWinningRun();
    }

    static void TakeBackTickets() => TicketManager.instance?.MinusCollectedTicketsFromTotal();

    public void clickOnToggleMusic()
    {
        MusicSwitch.Switch(!IsMusicOn);
        ShowSwitches();
    }

    public void clickOnToggleSound()
    {
        SoundSwitch.Switch(!IsSoundOn);
        ShowSwitches();
    }

    void ApplyAudioSettings()
    {
        if (IsMusicOn) SoundManager.instance.playMusic();
        else SoundManager.instance.stopMusic();
        if (IsSoundOn) SoundManager.instance.playSound();
        else SoundManager.instance.stopSound();
        ShowSwitches();
    }

    void ShowSwitches() => (music.Sprite, sound.Sprite) = (musicSprites[IsMusicOn ? 0 : 1], soundSprites[IsSoundOn ? 0 : 1]);

    /// <summary>
    /// The pause dialog steps aside while the smaller discard panel shows, or its ribbon and close button would stand
    /// out from behind; its dimmer stays, and with it the hold on the level. A quick tap comes before the pause's opening
    /// has taken hold, so the hold is taken here.
    /// </summary>
    public void ShowDiscardModePanel(Node discarPanel)
    {
        PlayOpeningSounds();
        if (pauseDialogue.Active)
        {
            GameHold.Hold(pauseDialogue);
            pauseDialogue.Close(Pop.Away with { SettleSeconds = 0 }, keepDimmer: true);
        }
        discarPanel.Open(new Pop(0.4f, 0.3f));
    }

    public void CrossDiscardMode(Node discarPanel)
    {
        PlayClosingSounds();
        discarPanel.Close(new Pop(0.35f, 0.12f), () =>
        {
            if (pauseDialogue.Parent!.Active) pauseDialogue.Open(Pop.Dialog);
        });
    }

    public void ToggleDiscardMode()
    {
        var doubleTap = !GameConstants.isDoubleTapActive;
        GameConstants.isDoubleTapActive = doubleTap;
        GameConstants.DiscardModeTapNo = doubleTap ? 2 : 3;
        GetActiveDiscardMode();
    }

    void GetActiveDiscardMode()
    {
        var doubleTap = GameConstants.isDoubleTapActive;
        ShowDiscardMode(doubleTapImage, selected: doubleTap);
        ShowDiscardMode(tripleTapImage, selected: !doubleTap);
        disText.Text = doubleTap ? "2" : "3";
    }

    void ShowDiscardMode(Button mode, bool selected)
    {
        mode.Face().Sprite = discardModeSprites[selected ? 0 : 1];
        mode.Interactable = !selected;
    }
}
