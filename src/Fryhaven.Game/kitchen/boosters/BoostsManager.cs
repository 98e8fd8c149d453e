namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Stands behind a row of booster buttons, on the map's target screen or in the pause dialog: sells a booster, explains a
/// locked one and, in a level, switches the selected ones on.
/// </summary>
public sealed class BoostsManager : Component
{
    const float OpeningDelay = 0.3f, LessonDelay = 3.9f;

    public UI ui = null!;
    public Node row = null!;

    /// <summary>The buttons, by power-up number.</summary>
    public Boosts[] boosts = [];

    /// <summary>On the event map every booster is unlocked.</summary>
    public bool isevent;

    public Node bootsDialogue = null!, dialogueInformation = null!;
    public Node moreGemsRequiredObject = null!, buyGemsButton = null!, buyBoostShopButton = null!, getFreeButton = null!;
    public Label textForStatment = null!, textOfInformation = null!, informationOfunlockItem = null!, priceText = null!;
    public Image boosterPicture = null!;

    /// <summary>The level screen's icons by power-up number, and the places that they take in turn.</summary>
    public Node[] powerUpImages = [];
    public Vector2[] positions = [];

    Boosts boostedItem = null!;
    int boostsReqCoins, placesTaken;
    bool isFreeTry;

    int moreGemsRequired => boostsReqCoins - GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;

    public void updateBoosts()
    {
        foreach (var button in boosts) button.updateBoosts();
    }

    public void showRecomendBoost(string levelNumber)
    {
        foreach (var button in boosts) button.showRecomendIfNeeded(levelNumber);
    }

    /// <summary>Offers one booster of the button's kind, for gems or as a gift.</summary>
    public void clickOnBoosts(Boosts boostItem, bool isFirstTry)
    {
        if (!OpenSoon(ShowBoostDialogueAfterDelay)) return;
        (boostedItem, isFreeTry) = (boostItem, isFirstTry);
        boostsReqCoins = isFirstTry ? 0 : boostItem.Kind.priceOfBoost();
        if (isFirstTry) After(0.4f, GetFreeBoosterTutorial);

        bootsDialogue.Heading().Phrase = boostItem.Kind.Title;
        boosterPicture.Sprite = boostItem.changeSprite;
        textForStatment.Phrase = boostItem.Kind.textForStatemt;
        priceText.SetNumber(boostsReqCoins);
        RefreshGemsOfBoost();
    }

    public void showInformation(string unlockReqString)
    {
        if (OpenSoon(ShowInformationDialagueAfterDelay)) informationOfunlockItem.Text = unlockReqString;
    }

    /// <summary>Fits the offer to the gems held now; true while some are still missing.</summary>
    public bool RefreshGemsOfBoost()
    {
        var isShort = moreGemsRequired > 0;
        textOfInformation.Text = isShort ? $"{Language.Translate("Need")} {moreGemsRequired}" : "";
        moreGemsRequiredObject.Active = buyGemsButton.Active = isShort;
        buyBoostShopButton.Active = !isShort && !isFreeTry;
        getFreeButton.Active = !isShort && isFreeTry;
        return isShort;
    }

    public void clickOnOkButton()
    {
        if (!bootsDialogue.TakeChoice()) return;
        Tutorial.instance?.offTutorial();
        if (moreGemsRequired > 0)
        {
            Close(bootsDialogue, then: () => ui.openShopDialogue(bootsDialogue));
            return;
        }

        Close(bootsDialogue, then: ui.ShowTargetScreen);
        GameEconomy.instance.SUBTRACT_TOTAL_GEMS_OF_GAME(boostsReqCoins);
        increaseBoostNumber();
        ui.ShowGems();
        SoundManager.instance.powerUpActiveSound();
        boostedItem.boostItem();
    }

    public void clickOnCrossButtonOfBoost() => clickOnCrossButtn(bootsDialogue);

    public void clickOnCrossButtn(Node dialogue)
    {
        if (dialogue.TakeChoice()) Close(dialogue, then: ui.ShowTargetScreen);
    }

    /// <summary>Takes one of each selected booster from the stock and switches it on for the rest of the level.</summary>
    public void activeAnyPowerUpAvailable()
    {
        for (var number = 0; number < boosts.Length; number++)
        {
            var kind = boosts[number].Kind;
            if (!kind.IsSelected) continue;

            kind.IsSelected = false;
            kind.TakeOne();
            if (GameEconomy.instance.levelNumber == kind.FirstLevel) BoosterTutorial(kind.LessonId);
            activePowerUp(number);
            kind.CountUse();
            ui.LogFirebaseEventOfBooster(kind.ReportedName);
            if (kind == BoosterKind.DoubleCoins) GameConstants.isDoublecoinUsed = true;
        }
    }

    void increaseBoostNumber() => boostedItem.Kind.AddOne();

    void BoosterTutorial(string id) => After(LessonDelay, () => Tutorial.instance?.sendIDForTutorial(id));

    void activePowerUp(int number)
    {
        ui.ActivePowerUp(number);
        powerUpImages[number].Position = positions[placesTaken < positions.Length ? placesTaken++ : 0];
        powerUpImages[number].Active = true;
        SoundManager.instance.powerUpActiveSound();
        boosts[number].boostItemUnderUse();
        if (GameEconomy.DailyAchievmentProperties.IsCleverMindActive) GameEconomy.DailyAchievmentProperties.CleverMind++;
    }

    /// <summary>Lets the host's own dialog leave first. False while another booster's dialog is already on its way.</summary>
    bool OpenSoon(Action open)
    {
        if (IsCallPending(ShowBoostDialogueAfterDelay) || IsCallPending(ShowInformationDialagueAfterDelay)) return false;
        ui.HideTargetScreen();
        AfterRealTime(OpeningDelay, open);
        return true;
    }

    void ShowBoostDialogueAfterDelay() => bootsDialogue.Open(Pop.Away);

    void ShowInformationDialagueAfterDelay() => dialogueInformation.Open(Pop.Away);

    void GetFreeBoosterTutorial() => Tutorial.instance?.sendIDForTutorial(GameConstants.getFreeBoosterTutorialForMap);

    static void Close(Node dialogue, Action then)
    {
        UI.PlayOpeningSounds();
        dialogue.Close(Pop.Away, then);
    }
}
