namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The base of the menu, map and in-level screens: their dialogs, coin and gem counters and the way to the shop.
/// Code that does not know which screen is loaded talks to <see cref="instance"/>.
/// </summary>
public class UI : Component
{
    public static UI instance = null!;

    public Node DialougParent = null!;
    public Node offtheclicks = null!;
    public Node uiHut = null!;
    public Node exitDialogue = null!;
    public Node shopDialogue = null!;
    public Node freeGemPanel = null!;
    public BoostsManager? boostManager;
    public FreeGemRewardHandler fGR = null!;
    public ShopUIManager shopUi = null!;

    /// <summary>The dialog to come back to after the shop or the free gems.</summary>
    public Node? lastDialogueOpened;

    /// <summary>Where won boosters and treats fly to, having no counter of their own.</summary>
    public Node? stockCounter;

    public bool isAmazoneBuild;
    public bool isInTable;

    readonly List<Label> textForCoins = [];
    readonly List<Label> textForGems = [];
    Particles? coinParticle;
    Particles? gemParticle;

    public Node? CoinCounter => textForCoins.FirstOrDefault()?.Icon().Node;
    public Node? GemCounter => textForGems.FirstOrDefault()?.Icon().Node;

    /// <summary>Adds a counter that <see cref="ShowCoins"/> keeps up to date.</summary>
    public Label CoinPill(Node parent, Xy at, float width = 400) =>
        AddPill(parent.Pill("icons/coin", at, width), textForCoins, ref coinParticle);

    /// <summary>Adds a counter that <see cref="ShowGems"/> keeps up to date.</summary>
    public Label GemPill(Node parent, Xy at, float width = 340) =>
        AddPill(parent.Pill("icons/gem", at, width), textForGems, ref gemParticle);

    public virtual void ShowCoins()
    {
        var coins = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;
        ShowTotal(textForCoins, coins >= 0 ? coins : null);
    }

    public void ShowGems() => ShowTotal(textForGems, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);

    public void PlayCoinParticle() => coinParticle?.Play();

    public void PlayGemParticle() => gemParticle?.Play();

    public void updateBoosterText() => boostManager?.updateBoosts();

    public void ActiveAnyPowerUpAvailable() => boostManager?.activeAnyPowerUpAvailable();

    public void HideAllExtraInDialouge()
    {
        foreach (var dialog in DialougParent.Children.ToArray()) dialog.Active = false;
    }

    public void BlockAllclicks() => offtheclicks.Active = true;

    public void EnableAllclicks() => offtheclicks.Active = false;

    public void clickOnPrivacyButton() => clickOnLinkButtons(Links.Privacy);

    public void ClickOnMoreGamesButton() => Links.Open(isAmazoneBuild ? Links.MoreGamesAmazon : Links.MoreGames);

    public void ClickOnRateUsButton() => Links.Open(Links.Download);

    public void clickOnLinkButtons(string link)
    {
        SoundManager.instance.buttonSound();
        Links.Open(link);
    }

    /// <summary>Opens a dialog in place of whichever one is showing.</summary>
    public virtual void showDialogue(Node dialogue)
    {
        HideAllExtraInDialouge();
        PlayOpeningSounds();
        dialogue.Open(Pop.Dialog);
    }

    public virtual void PopupChritmas(Node dialogue)
    {
        PlayOpeningSounds();
        dialogue.Open(new Pop(1.2f, 1) { OnGameTime = true });
    }

    public virtual void clickOnCrossOfDialogues(Node dialogue)
    {
        // A video that has just ended played a sound of its own.
        if (GameConstants.soundAfterVideo) GameConstants.soundAfterVideo = false;
        else PlayClosingSounds();
        dialogue.Close(Pop.Away);
    }

    public virtual void clickOnPlayOn() => clickOnCrossOfDialogues(exitDialogue);

    public virtual void clickOnHomeButton()
    {
        SoundManager.instance.changeTrack(SoundManager.instance.mainMenuMusic);
        SoundManager.instance.buttonSound();
    }

    public virtual void ClickOnShopButton()
    {
        PlayOpeningSounds();
        lastDialogueOpened = null;
        shopUi.ShowShopDialogue();
        Analytics.Send("shop_button_clicked");
    }

    public virtual void openShopDialogue(Node dialogue)
    {
        lastDialogueOpened = dialogue;
        shopUi.ShowShopDialogueInTable(dialogue);
    }

    public virtual void OnClickCrossOfFreeGemPanel() => freeGemPanel.Close(Pop.Away, () =>
    {
        fGR.RsetData();
        boostManager?.RefreshGemsOfBoost();
        if (lastDialogueOpened is { } remembered) showDialogue(DialogueAfterFreeGems(remembered));
        lastDialogueOpened = null;
    });

    // What only the in-level screen or the map answers. On any other screen these do nothing.
    public virtual void ShowPauseDialoug() { }
    public virtual void ActivePowerUp(int number) { }
    public virtual void HideTargetScreen() { }
    public virtual void ShowTargetScreen() { }
    public virtual void RefreshWarningNumberCustomerorSeconds() { }
    public virtual void LogFirebaseEventOfBooster(string boosterName) { }
    public virtual void clickOnPlayButtonOfTargetScreen() { }
    public virtual void LoadEventMap() { }
    public virtual void ShowEventDialogue() { }
    public virtual void ShowAchUnlockPanel(Node dailogueAc, Node objectToBeClickable) { }
    public virtual void CloseAchUnlockPanel(Node dailogueAch, bool isAchievementsClose, Node objectToBeClickable) { }
    public virtual void ShowNextkeyLevel() { }
    public virtual void SetTextToInfoDialougText(string text) { }
    public virtual void EnableEvent() { }

    public static void PlayOpeningSounds()
    {
        SoundManager.instance.buttonSound();
        SoundManager.instance.popDownSound();
    }

    public static void PlayClosingSounds()
    {
        SoundManager.instance.buttonSound();
        SoundManager.instance.popUpSound();
    }

    protected virtual Node DialogueAfterFreeGems(Node remembered) => remembered;

    /// <summary>Every screen comes with its click blocker.</summary>
    protected override void OnAttach() =>
        offtheclicks = Node.Dimmer("Click Blocker").Colored(Color.Clear).Node.OnLayer(Layers.Blocker).Hidden();

    protected override void OnWake() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    static Label AddPill(Label pill, List<Label> pills, ref Particles? burst)
    {
        pills.Add(pill);
        burst ??= pill.Icon().Node.Burst(pill.Icon().Sprite);
        return pill;
    }

    static void ShowTotal(List<Label> pills, int? total)
    {
        foreach (var pill in pills)
        {
            pill.Icon().Node.Play(new Pop(1.15f, 1, 0.1f));
            if (total is not null) pill.Text = $"{total}";
        }
    }
}
