namespace Fryhaven.Game.Frontend;

// What the screen does by itself when a map opens, and the key counter.
internal sealed partial class UpgradesAndLevelUI
{
    public const float KeyCounterScale = 0.45f;

    static int AllKeys => Restaurant.Chain.LastLevel;
    static int LastEventLevel => Restaurant.Chain.LastEventLevel;
    const string EndOfRoadKey = "ISComingDialogueShown_20", EventCompletedKey = "Event_completed_Dialogue";

    /// <summary>Takes every tap while the map starts.</summary>
    public LockScreenUnlock lockScreenImage = null!;
    public Node comingUpDialogue = null!, keyConcept = null!, keyCounter = null!;
    public Label totalKeysForGiftInfol = null!, keysHeldText = null!, requiredKeysTextForGiftInfo = null!;
    public Node? shopNotificationIcon, removeAdPanel, premiumCharButton, premuiumCharPopObj;

    int requiredKeys, keysShown;

    /// <summary>The key count that the top bar shows as the next goal.</summary>
    public static int MilestoneAfter(int keys) => keys switch
    {
        >= 390 => 400,
        >= 210 and < 215 => 210,
        >= 215 and < 220 => 230,
        >= 250 and < 255 => 250,
        >= 255 and < 260 => 270,
        _ => (keys / 10 + 1) * 10,
    };

    /// <summary>
    /// The goal that the top bar shows: the next milestone, or, past the last one at 400, the next ten keys up to the last
    /// level, so that it never stands below the keys held.
    /// </summary>
    public static int GoalAfter(int keys)
    {
        var milestone = MilestoneAfter(keys);
        return milestone >= keys ? milestone : Math.Min((keys / 10 + 1) * 10, AllKeys);
    }

    public void UpdateKeyInformation()
    {
        requiredKeys = isEventmap ? Math.Min(LastEventLevel, (Progress.LevelsDone / 10 + 1) * 10) : GoalAfter(Progress.Keys);
        // A key counted with its level's win shows on the counter once it has flown there.
        keysShown = Progress.Keys - levelManager.level.Count(button => Progress.IsOnTheWay(button.levelNumber));
        totalKeysForGiftInfol.Text = $"{keysShown}/{requiredKeys}";
    }

    public void SquashKeyCounter() =>
        keyCounter.ScaleTo(new Vector2(0.55f, 0.4f), 0.12f).AndTo(new Vector2(0.4f, 0.55f), 0.12f).AndTo(KeyCounterScale, 0.12f);

    public void ShowkeyConcept()
    {
        PlayOpeningSounds();
        giftInformationsShow();
        keyConcept.Open(new Pop(1.1f, 1, 0.3f, 0.1f));
    }

    public void CloseKeyConcept()
    {
        PlayClosingSounds();
        keyConcept.Close(new Pop(1.1f, 0.3f, 0.1f, 0.2f));
    }

    public void HideAllDialouge()
    {
        HideAllExtraInDialouge();
        shopUi.goldenPassDialogue?.Parent!.Active = false;
        uiHut.Active = true;
    }

    public override void ClickOnShopButton()
    {
        base.ClickOnShopButton();
        if (GameConstants.isShowShopNotificationIcon) shopNotificationIcon?.Active = false;
    }

    public void ShowPremuimCharcterPopUp()
    {
        if (premuiumCharPopObj is not null) showDialogue(premuiumCharPopObj);
    }

    public void clickOnComingUpBoard()
    {
        if (MapProgress.Regular.LevelsDone != 290) return;
        SoundManager.instance.buttonSound();
        ShowComingUp();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (GameConstants.isFirstPlayLevel == 0) GameConstants.isFirstPlayLevel = 1;
        lockScreenImage.Node.Active = true;
        EnableEvent();
    }

    protected override void OnFirstFrame()
    {
        var levelsDone = MapProgress.Regular.LevelsDone;
        if (GameConstants.isShowShopNotificationIcon) shopNotificationIcon?.Active = true;
        if (isEventmap && Progress.LevelsDone == LastEventLevel && Progress.StarsOf(LastEventLevel) == 3)
            Run(ComingUpOnceSettled(EventCompletedKey));

        UpdateKeyInformation();
        EnableUpgradeButtons();
        After(levelsDone == 2 ? 3.1f : 1.8f, HIdeLockImage);

        if (GameConstants.isTableNeedUpgrade && GameConstants.canShowUpgradeWindow)
            SetUpgradeWindowNum(GameConstants.tableNumber);
        if (!GameConstants.isPromoShown) After(1, ShowEventPurchaseDialouge);
        premiumCharButton?.Active = levelsDone > 12;
    }

    void giftInformationsShow()
    {
        keysHeldText.SetNumber(Progress.Keys);
        requiredKeysTextForGiftInfo.SetNumber(Math.Max(0, requiredKeys - Progress.Keys));
    }

    /// <summary>Opens the upgrades that a failed level offered; Continue then leads back to that level.</summary>
    void SetUpgradeWindowNum(int gpNum)
    {
        GameConstants.isTableNeedUpgrade = false;
        if (!upgradeWindows.ContainsKey(WindowOf(gpNum))) return;
        (levelNumber, gamePlayNumber) = (GameEconomy.instance.levelNumber, gpNum);
        clickOnUpgradeButton(gpNum);
    }

    /// <summary>
    /// The notice at the end of the road, once the level buttons have counted the keys: the last level's key is counted on
    /// the return from it.
    /// </summary>
    public void ShowEndOfRoad()
    {
        if (MapProgress.Regular.Keys == AllKeys) Run(ComingUpOnceSettled(EndOfRoadKey));
    }

    /// <summary>
    /// The last level's coins burst and its key lands first, so that nothing covers the notice or lags behind it; then it
    /// waits for the pop-ups before it.
    /// </summary>
    Steps ComingUpOnceSettled(string shownKey)
    {
        yield return Wait.Until(() => keysShown == Progress.Keys && !levelManager.coinsForAnimation.coins.ActiveInTree);
        PopUpQueue.instance.WhenFree(shownKey == EndOfRoadKey ? ShowEndOfRoadNotice : ShowEventCompletedNotice);
    }

    void ShowEndOfRoadNotice() => ShowComingUpOnce(EndOfRoadKey);

    void ShowEventCompletedNotice() => ShowComingUpOnce(EventCompletedKey);

    void ShowComingUpOnce(string shownKey)
    {
        if (StoredFlag.Get(shownKey)) return;
        StoredFlag.Set(shownKey, true);
        ShowComingUp();
    }

    void ShowComingUp()
    {
        HideAllDialouge();
        SoundManager.instance.popUpSound();
        comingUpDialogue.Open(Pop.Away);
    }

    void HIdeLockImage()
    {
        var levelsDone = MapProgress.Regular.LevelsDone;
        var mayOffer =
            levelsDone > 9 && levelsDone % 2 == 0 && GameConstants.CanShowRemoveAdPanel && !GameConstants.canShowUpgradeWindow;
        lockScreenImage.HideScreenLockImageImage();
        GameConstants.canShowUpgradeWindow = false;
        if (!mayOffer) return;
        if (StoredFlag.Get(GameConstants.isRemoveAds) || levelsDone == 30)
            AnimationManager.instnce.specialOfferDialogue.ShowWhenFree();
        else if (!DialougParent.Children.Any(dimmer => dimmer.Active)) PopUpQueue.instance.WhenFree(ShowRemoveAdPanel);
    }

    void ShowRemoveAdPanel()
    {
        if (removeAdPanel is not null && !StoredFlag.Get(GameConstants.isRemoveAds)) showDialogue(removeAdPanel);
    }

    void ShowEventPurchaseDialouge()
    {
        if (MapProgress.Regular.LevelsDone < 10) GameConstants.isPromoShown = true;
        else if (Network.IsReachable) PopUpQueue.instance.WhenFree(ShowStartOffer);
    }

    void ShowStartOffer()
    {
        if (GameConstants.isPromoShown) return;
        if (ShopUIManager.IsGoldenPassOnSale) shopUi.GoldenPassSubDialogueOpen();
        else AnimationManager.instnce.specialOfferDialogue.ShowSpecialOfferInStart();
    }
}
