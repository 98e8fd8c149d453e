namespace Fryhaven.Game.Frontend;

/// <summary>The hub of a map: it links the managers and, after everything else has had its first frame, starts the map.</summary>
internal sealed class LevelAndUpgradeManager : Component
{
    public static LevelAndUpgradeManager? instance;

    public UpgradesAndLevelUI upgradesAndLevelUI = null!;
    public LevelManager levelManager = null!;

    /// <summary>The event map has no boxes.</summary>
    public DiamondBoxManager? giftManager;

    protected override void OnWake()
    {
        instance = this;
        upgradesAndLevelUI.Upgradeitemmanager.upgradeAllITemStatus();
    }

    protected override void OnFirstFrame()
    {
        SoundManager.instance.changeTrack(SoundManager.instance.levelSelectionMusic);
        upgradesAndLevelUI.ShowCoins();
        upgradesAndLevelUI.ShowGems();
        enableLevels();
        upgradesAndLevelUI.shopUi.shop.offButtonOfRemoveAds();
    }

    protected override void OnDetach() => LetGo(ref instance);

    void enableLevels()
    {
        Log.Guard(levelManager.playAnimationsOfLevel, "Exception in PlayAniamtion of Levels : ");
        upgradesAndLevelUI.ShowEndOfRoad();
        giftManager?.updateGiftStatus();
    }
}
