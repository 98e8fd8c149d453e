namespace Fryhaven.Game.Frontend;

/// <summary>The dialog before a level: which star is next, what each star gives, and what it takes to win.</summary>
internal sealed class TargetScreen : Component
{
    public Label textForLevelNumber = null!, SublevelDes = null!, targetText = null!, limitText = null!, notificationText = null!;
    public Image fillbar = null!, targetImage = null!, limitImage = null!, sideTarget = null!;
    public Node[] levelCounterStars = [], keysOnLevelTarget = [], gemsOnLevelTarget = [];
    public Node captionForShowTarget = null!, upgradeButton = null!, upgradeBadge = null!, playButton = null!;

    /// <summary>For a target of coins, dishes and likes.</summary>
    public Sprite[] targetedIcons = [];

    /// <summary>For a limit of time and of customers.</summary>
    public Sprite[] limitIcons = [];

    /// <summary>By side target number; 0 is none.</summary>
    public Sprite?[] sideTargetImages = [];

    public void ShowLevel(GameEconomy level)
    {
        var star = level.subLevelNumber;
        textForLevelNumber.Text = $"{Language.Translate("LEVEL")} {level.levelNumber}-{star + 1}";
        SublevelDes.Text = $"{Language.Translate("Sublevel")} {star + 1} - 3";
        fillbar.Fill = 0.5f * star;
        for (var i = 0; i < levelCounterStars.Length; i++)
        {
            levelCounterStars[i].Active = i <= star;
            keysOnLevelTarget[i].Active = i == level.keyNumber;
            gemsOnLevelTarget[i].Active = i > level.keyNumber;
        }
        ShowTargets(level);
        captionForShowTarget.Active = false;
    }

    public void clickOnShowTargetContent() => captionForShowTarget.Active = !captionForShowTarget.Active;

    void ShowTargets(GameEconomy level)
    {
        if (level.targetCoins > 0) ShowMainTarget(0, "Earn {0} coins", level.targetCoins);
        else if (level.targetDishes > 0) ShowMainTarget(1, "Serve {0} dishes", level.targetDishes);
        else if (level.targetThumbsUp > 0) ShowMainTarget(2, "Get {0} thumbs up", level.targetThumbsUp);

        var isTimed = level.targetTime > 0;
        limitImage.Sprite = limitIcons[isTimed ? 0 : 1];
        if (isTimed) limitText.SetPhrase("in {0} seconds", level.targetTime);
        else limitText.SetPhrase("with {0} customers", level.totalCustomerOfLevel);

        sideTarget.Sprite = sideTargetImages[level.sideTarget];
        var side = level.sideTarget > 0 ? Language.Translate(GameConstants.sideTargetText[level.sideTarget]) : "";
        var sentence = isTimed ? $"{targetText.Text} {limitText.Text}, {side}" : $"{targetText.Text}. {side}";
        notificationText.Text = sentence.TrimEnd(',', ' ');
    }

    void ShowMainTarget(int kind, string phrase, int amount)
    {
        targetImage.Sprite = targetedIcons[kind];
        targetText.SetPhrase(phrase, amount);
    }
}

/// <summary>The one dialog for all of a map's short messages. Each opening sets every part of it anew.</summary>
internal sealed class InfoDialogue : Component
{
    public Label infoDialogueText = null!;
    public Image Boostericon = null!;
    public Node crossBtnInRequiredKeyDailogue = null!;
    public Node okButton = null!, findAJobBtnInRequiredKeyDailogue = null!, getEnergyButton = null!, RewardclaimButton = null!;

    /// <summary>Shows a translated text with one of the dialog's buttons, by default OK.</summary>
    public void Show(string text, Sprite? icon = null, Node? button = null, bool mayClose = true)
    {
        infoDialogueText.Text = text.Trim();
        Boostericon.Sprite = icon ?? "icons/chef-hat";
        crossBtnInRequiredKeyDailogue.Active = mayClose;
        foreach (var choice in (Node[])[okButton, findAJobBtnInRequiredKeyDailogue, getEnergyButton, RewardclaimButton])
            choice.Active = choice == (button ?? okButton);
        showInformationDialogue();
    }

    void showInformationDialogue()
    {
        SoundManager.instance.popUpSound();
        Node.Open(Pop.Away);
    }
}
