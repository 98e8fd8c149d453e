namespace Fryhaven.Game.Kitchen;

/// <summary>
/// A button of an upgrade window: locked, offering one of its two steps, or finished. It works everything out from the
/// store at each refresh. A restaurant's buttons derive from it and hand in their row of the table.
/// </summary>
public abstract class UpgradeItems(Upgrade upgrade, TwoSteps recommendedFrom = default) : Component
{
    const string UnpackedKey = "ISAnimationPlayed";
    const float UnpackingSeconds = 2.2f;

    public UpgradeItemsManager upgradeItemsManager = null!;
    public int tableNumber;

    public Button button = null!;
    public Image picture = null!, boxImage = null!, priceInfo = null!;
    public Label coinsInfoText = null!, lockText = null!;
    public Node finishUpgradeImage = null!, recommendationMarker = null!;
    public Node[] stepMarks = [];
    public Animator boxAnimation = null!;

    /// <summary>The frames of the price: locked, normal and affordable.</summary>
    public Sprite[] differentButtons = [];

    public Upgrade Upgrade => upgrade;

    /// <summary>How many steps are bought, 0 to 2.</summary>
    public int Level => Looks.LevelOf(upgrade.Key);

    public bool isUnlocked => Progress >= upgrade.LockedUntil;
    public bool isUpgradedComplete => upgrade.IsRetired || (isUnlocked && Level == Looks.TopLevel);
    public int unlockLevelNumber => upgrade.LockNames ?? upgrade.LockedUntil + 1;
    public int priceOfUpgrade { get; private set; }
    public bool isRecommendationAvailable => recommendationMarker.Active;

    public bool IsAffordable =>
        isUnlocked && !isUpgradedComplete && priceOfUpgrade <= GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;

    /// <summary>How the thing looks once the step on offer is bought.</summary>
    public Sprite NextPicture => PictureAt(Level + 1);

    int Progress => Store.GetInt(GameConstants.levelNumber + (tableNumber > 100 ? GameConstants.event_chritmas : ""), 0);

    bool isAnimationPlayed
    {
        get => StoredFlag.Get(UnpackedKey + Name);
        set => StoredFlag.Set(UnpackedKey + Name, value);
    }

    public void updateStatusOfUpgrade()
    {
        var offer = Level == 0 && upgrade.SpecialOffer?.AtLevel == Progress ? upgrade.SpecialOffer : null;
        priceOfUpgrade = offer is { } special
            ? Math.Max(0, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME - special.CoinsLeft)
            : upgrade.Costs[Level];

        var isDue = offer is not null || Progress >= levelNumberForRecommendation()[Level];
        recommendItem(isUnlocked && !isUpgradedComplete && isDue);
        changeStatusOfUpgradeItem();
    }

    public virtual void clickOnUpgrade()
    {
        SoundManager.instance.buttonSound();
        upgradeItemsManager.clickOnItemForUpgrade(this);
    }

    /// <summary>Hands over the step on offer, which the map screen has been paid for.</summary>
    public virtual void upgradeClickedItem()
    {
        if (isUpgradedComplete) return;
        if (upgrade.ReportsPurchase) LogFirebaseEventOfUpgrade();
        upgrade.Effect.Apply(Level);
        Store.SetInt(upgrade.Key, Level + 1);
        upgradeItemsManager.upgradeAllITemStatus();
        picture.Node.Play(new Pop(1.35f, 1, 0.45f, 0.3f));
    }

    /// <summary>Unpacks the button's picture from its crate, the first time that it is seen unlocked.</summary>
    public void PlayBoxUnlockAnimation()
    {
        if (isAnimationPlayed || upgrade.IsRetired) return;
        isAnimationPlayed = true;
        boxAnimation.Node.Active = true;
        boxAnimation.Play("Item Unlock");
        picture.Node.Active = false;
        After(UnpackingSeconds, ActivateItemImage);
    }

    protected override void OnEnable() => updateStatusOfUpgrade();

    TwoSteps levelNumberForRecommendation() => upgrade.RecommendedFrom ?? recommendedFrom;

    static void LogFirebaseEventOfUpgrade() =>
        AnalyticEvents.Instance.Log_item_Upgrade_Event($"{Store.GetInt(GameConstants.levelNumber, 0)}");

    void recommendItem(bool shouldShow) => recommendationMarker.Active = shouldShow;

    void ActivateItemImage()
    {
        boxAnimation.Node.Active = false;
        picture.Node.Active = true;
    }

    void changeStatusOfUpgradeItem()
    {
        picture.Sprite = PictureAt(Level);
        picture.Enabled = isUnlocked;
        boxImage.Enabled = lockText.Node.Active = !isUnlocked;
        lockText.SetPhrase("Level {0}", unlockLevelNumber);
        coinsInfoText.Node.Parent!.Active = isUnlocked;
        coinsInfoText.SetNumber(priceOfUpgrade);
        priceInfo.Node.Active = button.Interactable = !isUpgradedComplete;
        finishUpgradeImage.Active = isUpgradedComplete;
        for (var step = 0; step < stepMarks.Length; step++) stepMarks[step].Active = step < Level;
        priceInfo.Sprite = differentButtons[!isUnlocked ? 0 : IsAffordable ? 2 : 1];
    }

    Sprite PictureAt(int level) => upgrade.Pictures[upgrade.LooksFollow is { } machine ? Looks.LevelOf(machine) : level];
}

/// <summary>Holds the upgrade buttons of all restaurants on a map.</summary>
public sealed class UpgradeItemsManager : Component
{
    public List<UpgradeItems> upgradeItems = [];

    /// <summary>Opens the details of a button that was tapped.</summary>
    public Action<UpgradeItems> clickOnItemForUpgrade = null!;

    public IEnumerable<UpgradeItems> Of(int restaurant) => upgradeItems.Where(item => item.tableNumber == restaurant);

    public void upgradeAllITemStatus() => upgradeItems.ForEach(item => item.updateStatusOfUpgrade());

    /// <summary>Whether the restaurant of the selected level has nothing left to buy.</summary>
    public bool checkIsAllItemsUpgraded() => Of(GameEconomy.instance.gpNumber).All(item => item.isUpgradedComplete);

    /// <summary>Whether the restaurant of the selected level has an unlocked button with a step still to buy.</summary>
    public bool HasStepOnOffer() => Of(GameEconomy.instance.gpNumber).Any(item => item.isUnlocked && !item.isUpgradedComplete);

    public bool isAnyRecomendationAvailabe()
    {
        upgradeAllITemStatus();
        return Of(GameEconomy.instance.gpNumber).Any(item => item.IsAffordable)
            || upgradeItems.Exists(item => item.isRecommendationAvailable);
    }

    public void CheckBoxUnlockAnimation(int restaurant)
    {
        foreach (var item in Of(restaurant).Where(item => item.isUnlocked)) item.PlayBoxUnlockAnimation();
    }
}
