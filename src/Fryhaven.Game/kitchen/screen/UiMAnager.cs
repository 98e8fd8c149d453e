namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The screen of every restaurant. Each of its dialogs hides the HUD and freezes the level until it is answered.
/// </summary>
public sealed partial class UiMAnager : UI
{
    static readonly Pop PopIn = new(1.3f, 1);

    public Table table = null!;
    public Node gamePlayUI = null!;
    public Node rateDialogue = null!;
    public Node buyDazllerDialogue = null!;
    public Node buyCupcakesDialogue = null!;
    public GameComplete gameComplete = null!;
    public Combo combo = null!;
    public Node[] streakWarningPanel = [];
    public Label[] streakNo = [];

    static GameEconomy Economy => GameEconomy.instance;

    protected override void OnWake()
    {
        base.OnWake();
        isInTable = true;
        GetActiveDiscardMode();
        ShowWarningStreakPanel();
        ApplyAudioSettings();
        GameConstants.isDoublecoinUsed = false;
        if (IsFirstTime("OUTofCustomer")) Economy.SET_GET_TOTAL_EXTRA_CUSTOMER = 1;
        if (IsFirstTime("OutOfTime")) Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = 1;
        if (IsFirstTime("SECONDChanceGiven")) Economy.SET_GET_TOTAL_SECOND_CHANCE = 1;
        showGemsAndCoins();
    }

    /// <summary>A pause ends with its level, however the level is left: the next one must not come back from the
    /// background paused.</summary>
    protected override void OnDetach()
    {
        base.OnDetach();
        AdmobeController.isGamePause = false;
    }

    /// <summary>True once in the life of an installation: asking leaves the marker behind.</summary>
    static bool IsFirstTime(string marker)
    {
        if (Store.Has(marker)) return false;
        Store.SetInt(marker, 1);
        return true;
    }

    void ShowWarningStreakPanel()
    {
        var streak = GameConstants.streakLevelPassed;
        foreach (var panel in streakWarningPanel)
            panel.Active = GameConstants.isStreakEventOn && streak is >= 1 and <= GameComplete.LongestStreak;
        foreach (var number in streakNo) number.Text = $"{streak}";
    }

    public void enableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI.Active = true;
    }

    public void disableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI.Active = false;
    }

    public void showGemsAndCoins()
    {
        ShowGems();
        ShowCoins();
    }

    public int adComboCoins(int coins) => combo.doComboOn(coins);

    public int getComboCoins() => combo.getComboCoins();

    public void failLevel() => gameComplete.levelFailed();

    public void completeLevel() => gameComplete.levelCompleted();

    public void loadScene(string sceneName) => SceneChange.To(sceneName);

    public override void ActivePowerUp(int number) => table.activePowerUp(number);

    public override void LogFirebaseEventOfBooster(string boosterName)
    {
        AnalyticEvents.Instance.Log_shopBoosters_used(boosterName);
    }

    public override void showDialogue(Node dialogue)
    {
        PlayOpeningSounds();
        disableTopUI();
        dialogue.Open(PopIn, atPeak: () => GameHold.Hold(dialogue));
        // One dialog leading to another must not let the level slip a few frames in between.
        if (Clock.TimeScale == 0) GameHold.Hold(dialogue);
    }

    /// <summary>
    /// Clears the screen for the level's verdict. The level runs while a dialog pops in or out, so it can end just then,
    /// and that dialog would freeze the game from behind the verdict's, where nobody can answer it.
    /// </summary>
    public void MakeWayForVerdict()
    {
        disableTopUI();
        AdmobeController.isGamePause = false;
        foreach (var dialogue in (Node[])[pauseDialogue, exitDialogue, discarmodePanel, buyDazllerDialogue, buyCupcakesDialogue])
        {
            dialogue.KillTweens();
            dialogue.Parent!.Active = dialogue.Active = false;
        }
    }

    public override void clickOnCrossOfDialogues(Node dialogue)
    {
        enableTopUI();
        GameHold.Release(dialogue);
        base.clickOnCrossOfDialogues(dialogue);
    }

    /// <summary>The shop remembers the dialog itself here, and reopens it when it closes.</summary>
    public override void openShopDialogue(Node dialogue)
    {
        shopUi.ShowShopDialogueInTable(dialogue);
        GameHold.Hold(shopDialogue);
    }

    protected override Node DialogueAfterFreeGems(Node remembered) =>
        remembered.Name == "Boost Dialogue" ? pauseDialogue : remembered;

    public void BuyCandies() => showDialogue(buyDazllerDialogue);

    public void BuyCupcakes() => showDialogue(buyCupcakesDialogue);

    public void buyDazzler(int price) => QuickBuy(buyDazllerDialogue, price, () =>
    {
        Economy.SET_GET_TOTAL_CANDIES_OF_GAME = 1;
        table.updateCandies();
    });

    public void buyDazzlercupcakes(int price) => QuickBuy(buyCupcakesDialogue, price, () =>
    {
        Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = 10;
        table.updateCupcakes();
    });

    void QuickBuy(Node dialogue, int price, Action deliver)
    {
        if (!dialogue.TakeChoice()) return;
        if (Economy.SET_GET_TOTAL_GEMS_OF_GAME < price)
        {
            dialogue.Close(Pop.Away);
            Run(VisitShopThenResume(dialogue));
            return;
        }

        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
        deliver();
        SoundManager.instance.sparckleSound();
        GameHold.Release(dialogue);
        CloseAndResume(dialogue);
    }

    Steps VisitShopThenResume(Node dialogue)
    {
        shopUi.ShowShopDialogue();
        GameHold.Hold(shopDialogue);
        yield return Wait.Until(() => !dialogue.Active && !shopDialogue.ActiveInTree);
        enableTopUI();
        Resume(dialogue);
    }

    public void callRateDialogue() => showDialogue(rateDialogue);

    public void clickOnLikeButton() => AnswerRateDialogue(likes: true);

    public void clickOnDontLikeButton() => AnswerRateDialogue(likes: false);

    public void clickOnNotNow() => AnswerRateDialogue(likes: null);

    void AnswerRateDialogue(bool? likes)
    {
        if (!rateDialogue.TakeChoice()) return;
        if (likes is not null) Store.SetInt("callRateDialogue", 1);
        if (likes is true) ClickOnRateUsButton();
        CloseBeforeResult(rateDialogue);
    }

    /// <summary>Shrinks away a dialog that stood between a won level and its result, then shows the result.</summary>
    public void CloseBeforeResult(Node dialogue)
    {
        GameHold.Release(dialogue);
        SoundManager.instance.buttonSound();
        dialogue.Close(new Pop(0.5f, 0.5f, 0.3f, SettleSeconds: 0), completeLevel);
    }
}
