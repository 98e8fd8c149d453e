namespace Fryhaven.Game.Frontend;

// The upgrade windows, and paying for an upgrade.
internal sealed partial class UpgradesAndLevelUI
{
    const int CoinsPerGem = 40;

    /// <summary>The entries beside the buildings, by restaurant number.</summary>
    public Dictionary<int, Node> upgradeButtons = [];

    /// <summary>By window number: the restaurant's own, or 0, which the event restaurants share.</summary>
    public Dictionary<int, Node> upgradeWindows = [];

    /// <summary>Each restaurant's buttons in its window, with the window's title while they show.</summary>
    public Dictionary<int, UpgradeSet> upgradeSets = [];
    public UpgradeDetails upgradeItemDialogue = null!;
    public Node outOfCurrencyDialogue = null!;

    UpgradeItems? upgradeItemForRequest;

    /// <summary>The price that the open offer named.</summary>
    public int upgradeReqCoins { get; private set; }

    public bool IsUpgradeWindowOpen => upgradeWindows.Values.Any(window => window.ActiveInTree);

    public static int WindowOf(int restaurant) => restaurant > 100 ? 0 : restaurant;

    /// <summary>The event restaurants share the first restaurant's window, and show its entry when it does.</summary>
    public static bool ShowsUpgradeEntry(int restaurant, int levelsDone) =>
        Restaurant.Chain.Numbered(WindowOf(restaurant)) is { } owner && levelsDone >= owner.UpgradeEntryFrom;

    /// <summary>The shop can be reached over an open window, whose prices must then show what has become affordable.</summary>
    public override void ShowCoins()
    {
        base.ShowCoins();
        if (IsUpgradeWindowOpen) Upgradeitemmanager.upgradeAllITemStatus();
    }

    public void openUpgradeWindow() => clickOnUpgradeButton(gamePlayNumber);

    public void clickOnUpgradeButton(int gpNumber)
    {
        Tutorial.instance?.offTutorial();
        StoredFlag.Set(GameConstants.upgradeClickedToturial, true);
        targetScreen.Node.Active = targetScreen.Node.Parent!.Active = false;
        uiHut.Active = true;
        PlayClosingSounds();

        var window = upgradeWindows[WindowOf(gpNumber)];
        ShowButtonsOf(window, gpNumber);
        window.Open(new Pop(1.03f, 1, 0.12f));
        Upgradeitemmanager.upgradeAllITemStatus();
        Upgradeitemmanager.CheckBoxUnlockAnimation(gpNumber);
        ScrollToUnpacking(window, gpNumber);

        if (gpNumber != 0) return;
        if (GameEconomy.instance.levelNumber == 3) After(2, PlayTutorial);
        if (GameEconomy.instance.levelNumber == 8) After(0.7f, PlaydonutUpgradeTutorial);
    }

    /// <summary>A long list opens at its top, or where a button is being unpacked, so that the player sees it happen.</summary>
    void ScrollToUnpacking(Node window, int restaurant)
    {
        if (window.GetInChildren<ScrollView>() is not { } list) return;
        list.Offset = 0;
        if (Upgradeitemmanager.Of(restaurant).FirstOrDefault(item => item.boxAnimation.Node.ActiveInTree) is { } unpacking)
            list.Offset = list.OffsetShowing(unpacking.boxAnimation.Node.Box.Transform(unpacking.boxAnimation.Node.WorldMatrix));
    }

    public void clickOnItemForUpgrade(UpgradeItems item)
    {
        if (!item.isUnlocked)
        {
            infoDialogue.Show($"{Language.Translate("Unlock at Level")} {item.unlockLevelNumber}", "icons/lock");
            return;
        }
        (upgradeItemForRequest, upgradeReqCoins) = (item, item.priceOfUpgrade);
        upgradeItemDialogue.Show(item, isShortOfCoins: RequiredGems() > 0);
    }

    /// <summary>The gems that make up for the coins missing now.</summary>
    public int RequiredGems() =>
        (Math.Max(0, upgradeReqCoins - GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME) + CoinsPerGem - 1) / CoinsPerGem;

    public void clickOnBuyUpgradeButton() => BuyFrom(upgradeItemDialogue.Node);

    public void clickOnBuyUpgradeFromOutOfCurrencyButton() => BuyFrom(outOfCurrencyDialogue);

    public void clickOnCrossButtonOfUpgradeDialogue() => closeDialogueOfUpgradeDialogue(upgradeItemDialogue.Node);

    public void closeDialogueOfUpgradeDialogue(Node dialogue)
    {
        PlayOpeningSounds();
        dialogue.Close(Pop.Away);
    }

    public void clickOnContineuButton()
    {
        Tutorial.instance?.offTutorial();
        CancelCalls(PlayTutorial);
        CancelCalls(PlaydonutUpgradeTutorial);
        PlayOpeningSounds();
        foreach (var window in upgradeWindows.Values) window.Active = window.Parent!.Active = false;
        uiHut.Active = true;
        if (levelManager.ButtonOf(levelNumber) is { } button)
            Log.Guard(button.selectLevel, "click on Continue exception Upgrade and UI");
    }

    /// <summary>In a window that restaurants share, the level's restaurant picks the buttons; any other, the first set.</summary>
    void ShowButtonsOf(Node window, int restaurant)
    {
        var sharing = upgradeSets.Where(set => set.Value.Buttons.Parent == window).ToList();
        if (sharing.Count == 0) return;
        var shown = sharing.FirstOrDefault(set => set.Key == restaurant, sharing[0]).Key;
        foreach (var (number, set) in sharing)
        {
            set.Buttons.Active = number == shown;
            if (number == shown) window.Heading().Phrase = set.Title;
        }
    }

    void EnableUpgradeButtons()
    {
        foreach (var (restaurant, entry) in upgradeButtons)
            entry.Active = ShowsUpgradeEntry(restaurant, MapProgress.Regular.LevelsDone);
    }

    // The coins are read at the press: the player may have bought more since the offer opened.
    void BuyFrom(Node dialogue)
    {
        if (upgradeItemForRequest is not { } item || !dialogue.TakeChoice()) return;
        Tutorial.instance?.offTutorial();
        closeDialogueOfUpgradeDialogue(dialogue);

        var (economy, gems) = (GameEconomy.instance, RequiredGems());
        if (gems > 0 && economy.SET_GET_TOTAL_GEMS_OF_GAME < gems)
        {
            outOfCurrencyDialogue.Open(Pop.Away);
            openShopDialogue(outOfCurrencyDialogue);
            return;
        }

        SoundManager.instance.upgradeItemSound();
        economy.SUBTRACT_TOTAL_COINS_OF_GAME(Math.Min(upgradeReqCoins, economy.SET_GET_TOTAL_COINS_OF_GAME));
        if (gems > 0) economy.SUBTRACT_TOTAL_GEMS_OF_GAME(gems);
        ShowCoins();
        ShowGems();
        upgradeItemForRequest = null;
        item.upgradeClickedItem();
    }

    void PlayTutorial() => Tutorial.instance?.sendIDForTutorial(GameConstants.stoveUpgradeTutorial);

    void PlaydonutUpgradeTutorial() => Tutorial.instance?.sendIDForTutorial(GameConstants.donutUpgradeTutorial);
}

/// <summary>A restaurant's buttons in its upgrade window, and the title that the window shows with them.</summary>
internal sealed record UpgradeSet(Node Buttons, string Title);
