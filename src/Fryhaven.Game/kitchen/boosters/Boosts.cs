namespace Fryhaven.Game.Kitchen;

/// <summary>A booster's button: a tap selects it for the next level start, offers it for gems, or says when it unlocks.</summary>
public abstract class Boosts(BoosterKind kind) : Component
{
    const string unlockReqString = "This booster unlocks at level {0}.";

    public BoostsManager boostsManager = null!;
    public Image BoosterBg = null!, changeImage = null!;
    public Label textForNumberOfBoosts = null!;
    public Node Recomended = null!, stockBadge = null!, selectedMark = null!;

    /// <summary>The icon, which takes the place of the lock.</summary>
    public Sprite changeSprite = null!;

    /// <summary>The backgrounds of the selected and of the unselected button.</summary>
    public Sprite[] BgSpritearray = [];

    /// <summary>The stars that show the recommendation badge, written like "12-2".</summary>
    public string[] recomendedLevels = [];

    public bool unlocked, isBuy;

    /// <summary>This showing of the button, the first since the booster unlocked, gives one away.</summary>
    public bool isFirstTry;

    public BoosterKind Kind => kind;

    // The level card refreshes the counts as it fills in, just before its buttons first show; that count stands.
    bool isCounted;

    int numberOfBoostsAvailable => kind.Stock();

    public void clickOnBoost()
    {
        SoundManager.instance.buttonSound();
        Tutorial.instance?.offTutorial();
        updateBoosts();

        if (isBuy) unBoostItem();
        else if (!unlocked) boostsManager.showInformation(Language.Format(unlockReqString, kind.FirstLevel));
        else if (numberOfBoostsAvailable <= 0) boostsManager.clickOnBoosts(this, isFirstTry);
        else boostItem();
    }

    /// <summary>Selects the booster. Its stock is taken only when a level starts.</summary>
    public void boostItem()
    {
        kind.IsSelected = true;
        boostItemCommon();
    }

    public void unBoostItem()
    {
        kind.IsSelected = false;
        updateBoosts();
        unBoostItemCommon();
    }

    public void updateBoosts()
    {
        isCounted = true;
        textForNumberOfBoosts.SetNumber(numberOfBoostsAvailable);
    }

    public void boostItemUnderUse()
    {
        Node.Get<Button>().Interactable = false;
        boostItemCommon();
    }

    public void showRecomendIfNeeded(string levelNumber) => Recomended.Active = recomendedLevels.Contains(levelNumber);

    protected override void OnEnable()
    {
        if (kind.IsSelected) boostItemCommon();
    }

    protected override void OnFirstFrame()
    {
        if (!isCounted) textForNumberOfBoosts.Text = numberOfBoostsAvailable == 0 ? "+" : numberOfBoostsAvailable.ToString();

        var isEarned = Store.GetInt(GameConstants.levelNumber, 0) >= kind.UnlockedAfterLevel;
        isFirstTry = isEarned && Store.GetInt(kind.FirstTryKey, 0) == 0;
        if (isFirstTry) Store.SetInt(kind.FirstTryKey, 1);

        unlocked = isEarned || boostsManager.isevent;
        ShowSelection(isBuy);
    }

    void boostItemCommon() => ShowSelection(true);

    void unBoostItemCommon() => ShowSelection(false);

    void ShowSelection(bool selected)
    {
        isBuy = selectedMark.Active = selected;
        stockBadge.Active = unlocked && !selected;
        if (!unlocked && !selected) return;
        BoosterBg.Sprite = BgSpritearray[selected ? 0 : 1];
        changeImage.Sprite = changeSprite;
    }
}

internal sealed class NoAngryCustomerBoost() : Boosts(BoosterKind.NoAngry);

internal sealed class SaveBurnBoost() : Boosts(BoosterKind.NoBurn);

internal sealed class InstantCookBoost() : Boosts(BoosterKind.InstantCook);

internal sealed class DoubleCoinsBoost() : Boosts(BoosterKind.DoubleCoins);

internal sealed class AutoServeCustomerBoost() : Boosts(BoosterKind.AutoServe);
