namespace Fryhaven.Game.Frontend;

/// <summary>
/// The screen of every map. This file is the road of a level: the target screen, Play, and why a level can't be played.
/// Beside it are the upgrades, the arrival, the events' entry points, and the worlds with the short messages.
/// </summary>
internal sealed partial class UpgradesAndLevelUI : UI
{
    const string PlayCounterKey = "LvlCounter";
    const int UpgradeButtonInLessons = 1;

    static readonly Pop Shrink = new(1.2f, 0.3f);

    public LevelManager levelManager = null!;
    public UpgradeItemsManager Upgradeitemmanager = null!;
    public EnergyHandler energyHandler = null!;
    public TargetScreen targetScreen = null!;
    public InfoDialogue infoDialogue = null!;
    public Node noJobAvaiableDialogue = null!;
    public bool isEventmap;
    public string sceneNameToLoad = "";

    /// <summary>The level that the target screen showed last, and its restaurant.</summary>
    int levelNumber, gamePlayNumber;

    MapProgress Progress => levelManager.Progress;

    /// <summary>Opens the target screen for the level that the economy holds.</summary>
    public override void ShowTargetScreen()
    {
        HideAllExtraInDialouge();
        commonDataOfTargetScreen();
        targetScreen.Node.Open(Pop.Dialog);
        uiHut.Active = false;
    }

    public override void HideTargetScreen()
    {
        Tutorial.instance?.offTutorial();
        targetScreen.Node.Close(Pop.Away with { SettleSeconds = 0 });
        uiHut.Active = true;
    }

    public override void clickOnPlayButtonOfTargetScreen()
    {
        if (!targetScreen.Node.TakeChoice()) return;
        var plays = Store.GetInt(PlayCounterKey, 0) + 1;
        var settings = Preferences.Instance;
        var isAdDue = settings.Lvl_play_interstitial <= levelNumber && settings.Lvl_play_interstitial_counter <= plays;
        Store.SetInt(PlayCounterKey, isAdDue ? 0 : plays);
        if (isAdDue) ShowInterstitialIfReady();
        SoundManager.instance.buttonSound();
        SceneChange.To(sceneNameToLoad);
    }

    /// <summary>Plays a step that points at the target screen's upgrade button.</summary>
    public void TeachUpgradeButton(string step)
    {
        if (targetScreen.upgradeButton.ActiveInTree) Tutorial.instance?.sendIDForTutorial(step);
    }

    public override void clickOnCrossOfDialogues(Node dialogue)
    {
        base.clickOnCrossOfDialogues(dialogue);
        uiHut.Active = true;
    }

    /// <summary>The cross of the target screen and of the no-job dialog.</summary>
    public void clickOnCrossButtonOfDialogue(Node dialogue)
    {
        PlayOpeningSounds();
        Tutorial.instance?.offTutorial();
        dialogue.Close(Shrink, () =>
        {
            if (dialogue == noJobAvaiableDialogue) After(0.5f, ShowNextkeyLevel);
        });
        uiHut.Active = true;
    }

    public void ShowWhyLevelCantOpen(int requiredKeys)
    {
        var text = $"{Language.Translate("You need")} {requiredKeys} {Language.Translate("keys to play this level, You've ")}"
            + $"{Progress.Keys} {Language.Translate("keys, Play the previous levels to find the remaining keys!!!")}";
        infoDialogue.Show(text, "icons/key", infoDialogue.findAJobBtnInRequiredKeyDailogue, mayClose: false);
    }

    public void showEnergyLowMsg() => infoDialogue.Show(
        Language.Translate("You don't have enough energy to play this level, Get some energy!!!"),
        "icons/heart-broken", infoDialogue.getEnergyButton);

    public void clickOnGetEnergyButton()
    {
        PlayClosingSounds();
        infoDialogue.Node.Close(Pop.Away, energyHandler.clickOnBuyEnergyDialogue);
    }

    public void showNoJobAvailableDialogue()
    {
        PlayClosingSounds();
        noJobAvaiableDialogue.Open(Pop.Away);
        uiHut.Active = false;
    }

    public void clickOnOkbuttonOfFindJob()
    {
        PlayClosingSounds();
        var open = infoDialogue.Node.ActiveInTree ? infoDialogue.Node : noJobAvaiableDialogue;
        open.Close(new Pop(0.1f, 0.1f, SettleSeconds: 0), levelManager.ClickOnLevelButton);
        uiHut.Active = true;
    }

    public override void ShowNextkeyLevel() => After(0.5f, DelayTocallSelectLevel);

    void DelayTocallSelectLevel()
    {
        // A quick player has chosen something else by now.
        if (!targetScreen.Node.ActiveInTree && !IsUpgradeWindowOpen) levelManager.ClickOnLevelButton();
    }

    static void ShowInterstitialIfReady()
    {
        if (!Preferences.Instance.showAdmobFirst) return;
        AdmobeController.instance.ShowInterstittialAd();
    }

    void commonDataOfTargetScreen()
    {
        var economy = GameEconomy.instance;
        (levelNumber, gamePlayNumber) = (economy.levelNumber, economy.gpNumber);
        boostManager!.updateBoosts();
        boostManager.showRecomendBoost($"{levelNumber}-{economy.subLevelNumber + 1}");
        targetScreen.ShowLevel(economy);

        var offersUpgrades = (isEventmap || levelNumber > 2) && !Upgradeitemmanager.checkIsAllItemsUpgraded();
        if (offersUpgrades) activeUpgradeBtn();
        else HideUpgradeButton();

        After(0.4f, BoosterTutorialForMap);
        PlayClosingSounds();
    }

    void activeUpgradeBtn()
    {
        targetScreen.upgradeButton.Active = true;
        // A lost level offers the window in place of the map only while something in it can be bought: locked buttons
        // alone keep the upgrade button here, where they show what is to come, but leave nothing to do there.
        GameConstants.isTableNeedUpgrade = Upgradeitemmanager.HasStepOnOffer();
        targetScreen.upgradeBadge.Active = Upgradeitemmanager.isAnyRecomendationAvailabe();
        MentionUpgradeButton();
    }

    void HideUpgradeButton() => targetScreen.upgradeButton.Active = GameConstants.isTableNeedUpgrade = false;

    // The mascot mentions upgrades until the player has looked at them, and once more on each of the first levels.
    void MentionUpgradeButton()
    {
        var mentioned = "isThisLEvelUpgradeClicked" + levelNumber;
        if (StoredFlag.Get(GameConstants.upgradeClickedToturial) && (StoredFlag.Get(mentioned) || levelNumber > 8)) return;
        StoredFlag.Set(mentioned, true);
        Tutorial.instance?.typeWordOnDialogueOfCharacter("Tap on Upgrade Button", UpgradeButtonInLessons);
        if (!isEventmap) Tutorial.instance?.bgForTutorial.Active = false;
    }

    void BoosterTutorialForMap()
    {
        var step = levelNumber switch
        {
            9 => GameConstants.instantCookBoosterTutorialForMap,
            10 => GameConstants.noBurnBoosterTutorialForMap,
            11 => GameConstants.doubleCoinBoosterTutorialForMap,
            17 => GameConstants.noAngryBoosterTutorialForMap,
            19 => GameConstants.autoServeBoosterTutorialForMap,
            _ => null,
        };
        if (step is not null && !isEventmap && targetScreen.Node.ActiveInTree) Tutorial.instance?.sendIDForTutorial(step);
    }
}
