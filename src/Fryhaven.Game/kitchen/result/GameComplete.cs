/*
 * Takes a level from its end to the next scene. levelCompleted and levelFailed both pass through
 * BeginResult, which lets the first result in and turns later ones away; then they store or
 * charge, open their dialog and report. The gains go into the store under keys that the map reads,
 * so nothing is added to the totals here. The dialog's buttons pass through BeginLeaving, which
 * shows the ad, before they replay the level or go to the map.
 */
using Achievements = Fryhaven.Game.State.GameEconomy.DailyAchievmentProperties;

namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Ends a level: stores what was won or lost, shows the result and leads back to the map, which credits the gains.
/// </summary>
public sealed partial class GameComplete : Component
{
    /// <summary>A streak beyond this many levels is complete, and no failure takes it away.</summary>
    public const int LongestStreak = 16;

    const int LastLevel = 445;
    /// <summary>
    /// Paid when the level already has its key in the store, which means it was won before.
    /// </summary>
    const int GemsForALaterStar = 2;

    public Table table = null!;
    public Node levelCompleteDialogue = null!;
    public Node levelFailDialogue = null!;

    /// <summary>The level's name on the complete dialog, then on the fail dialog.</summary>
    public Label[] levelText = [];

    public Button mapButton = null!;
    public Sprite upgradeBtnSprite = null!;
    public Node upgradeMarker = null!;
    public Image targetImageOnLevelFail = null!;
    public Sprite[] targetImageSprite = [];
    public Image sideTarget = null!;
    public Sprite?[] sideTargetSprite = [];
    public Label[] targetTextForLevelFail = [];
    public Image targetBarOnLevelFail = null!;
    public Label earnedCoinsOnLevelFail = null!;
    public Node lostLife = null!;

    /// <summary>
    /// Either 0 or GemsForALaterStar, with no chance involved; StoreProgress sets it and the
    /// count-up shows it.
    /// </summary>
    int randomGemsToAdd;
    bool isOver;

    /// <summary>The level has been won or lost, and has paid or charged for it.</summary>
    public bool HasResult => isOver;

    public void levelCompleted()
    {
        if (!BeginResult()) return;
        // Sublevels count from 0, so 2 is the third star.
        if (table.subLevelNumber == 2) GameEconomy.Challenges.CompleteLevel3Star += 1;
        StoreProgress();
        SoundManager.instance.levelCompleteSound();
        ShowWin();

        GameConstants.streakLevelPassed += 1;
        if (Achievements.IsLevelMasterActive) Achievements.LevelMaster += table.targetLKeys;
        if (Achievements.IsGoldRushActive) Achievements.GoldRush += table.currentCoins;
        if (Achievements.IsMasterRivuActive) Achievements.MasterRivu += 1;
        GameConstants.isShowShopNotificationIcon = false;
        if (table.levelNumber == 1) GameConstants.isFirstPlayLevel = 2;
        if (!StoredFlag.Get(GameConstants.isRemoveAds)) GameConstants.CanShowRemoveAdPanel = true;
        ReportWin();
        LevelFacts.PutHintAway();
    }

    public void levelFailed()
    {
        if (!BeginResult()) return;
        table.isGameCompleted = true;
        LevelFacts.TakeALife();
        SoundManager.instance.levelFailSound();
        ShowFailure();

        Store.SetInt(GameConstants.lastLevelFailed, table.levelNumber);
        // A streak of 16 still falls back to 0, while one of 17 stays.
        if (GameConstants.streakLevelPassed <= LongestStreak) GameConstants.streakLevelPassed = 0;
        LevelFacts.EndWinningRun();
        GameConstants.isShowShopNotificationIcon = true;
        ReportFailure();
    }

    /// <summary>A level has one result, however many roads lead to it at once.</summary>
    bool BeginResult()
    {
        if (isOver) return false;
        isOver = true;
        Store.MakeLasting();
        GameHold.ReleaseAll();
        table.uiManager.showGemsAndCoins();
        SoundManager.instance.stopMusic();
        // Both dialogs get the title, so this step need not know which of them will open.
        foreach (var title in levelText) title.Text = LevelFacts.Caption(table);
        return true;
    }

    /// <summary>
    /// Writes what the map needs to show the win. Star numbers are stored counting from 1, so
    /// winning sublevel 0 of level 7 stores 1 and winning sublevel 2 stores 3.
    /// </summary>
    void StoreProgress()
    {
        var level = table.levelNumber;
        // The event's suffix keeps its progress apart from that of the regular map, where the same
        // level numbers occur.
        var highestLevel = GameConstants.levelNumber + (table.isEventTable ? GameConstants.event_chritmas : "");
        var key =
            (table.isEventTable ? GameConstants.eventLettersGot + GameConstants.event_chritmas : GameConstants.keyGot) + level;

        // Must be read before the key is written below, or the first win would find its own key
        // and pay the gems too.
        randomGemsToAdd = StoredFlag.Get(key) ? GemsForALaterStar : 0;
        Store.SetInt(GameConstants.lvlcompletGems, randomGemsToAdd);
        // Replaying an earlier level must not lower the highest one reached.
        if (Store.GetInt(highestLevel, 0) < level) Store.SetInt(highestLevel, level);
        if (table.targetLKeys > 0) Store.SetInt(key, table.targetLKeys);
        // The key is counted with the win, so that a result closed before its map keeps it; the map shows it flying in later.
        (table.isEventTable ? MapProgress.Event : MapProgress.Regular).CountKeyOf(level);
        Store.SetInt(highestLevel + GameConstants.subLevels + level, table.subLevelNumber + 1);
        Store.SetInt(GameConstants.coinsAndGemsAnimationPlay, 1);
    }

    /// <summary>
    /// Fills the fail dialog before opening it. The picture, the two numbers and the bar all follow
    /// currentTask, where 1 is dishes, 2 is likes and anything else counts as coins.
    /// </summary>
    void ShowFailure()
    {
        var (reached, target) = table.currentTask switch
        {
            1 => (table.serveDishes, table.targetLDishes),
            2 => (table.thumbsUp, table.targetLThumbsUp),
            _ => (table.currentCoins, table.targetLCoins),
        };
        // Needs a picture for each task number, in the order of Table's task constants, since a
        // missing one throws here.
        targetImageOnLevelFail.Sprite = targetImageSprite[table.currentTask];
        targetTextForLevelFail[0].Text = $"{reached}";
        targetTextForLevelFail[1].Text = $"/{target}";
        // The comparison caps the bar at full and also keeps a target of 0 out of the division.
        // The cast keeps the fraction: 30 of 120 fills 0.25, where whole numbers would give 0.
        targetBarOnLevelFail.Fill = reached >= target ? 1 : (float)reached / target;
        earnedCoinsOnLevelFail.Text = $"{table.currentCoins}";
        // A side target without a picture gives null instead of an exception; with side target 0
        // the image is hidden on the next line.
        sideTarget.Sprite = sideTargetSprite.ElementAtOrDefault(table.sideTarget);
        sideTarget.Node.Active = table.sideTarget != 0;
        lostLife.Active = !LevelFacts.IsEnergyUnlimited;
        if (GameConstants.isTableNeedUpgrade) OfferUpgrade();
        levelFailDialogue.Open(new Pop(1.2f, 1, 0.3f));
    }

    /// <summary>
    /// Changes the look of the map button but not what a tap on it calls; beyond this dialog the
    /// offer lives on in canShowUpgradeWindow.
    /// </summary>
    void OfferUpgrade()
    {
        GameConstants.canShowUpgradeWindow = true;
        mapButton.Face().Sprite = upgradeBtnSprite;
        mapButton.Icon().Sprite = "icons/upgrade";
        mapButton.Caption().Phrase = "UPGRADE";
        upgradeMarker.Active = true;
    }

    public void clickOnReplay()
    {
        if (!BeginLeaving()) return;
        // Replaying takes at least one energy in the store; with 0 the button leads to the map
        // instead.
        if (Store.GetInt(GameConstants.totalEnergy, 0) >= 1) SceneChange.Again();
        else GoToMap();
    }

    public void clickOnHome()
    {
        if (!BeginLeaving()) return;
        LeadIntoLevel3(GameConstants.selectedLevelNumber, 3);
        GoToMap();
    }

    public void clickOnNext()
    {
        // Cleared ahead of the check, so even a tap that BeginLeaving refuses withdraws the
        // upgrade offer.
        GameConstants.isTableNeedUpgrade = false;
        if (!BeginLeaving()) return;
        LeadIntoLevel3(GameConstants.previousLevelPlayed, 2);
        if (table.isEventTable || table.levelNumber <= LastLevel) GoToMap();
    }

    /// <summary>
    /// Asks whichever dialog is open to accept the tap. On a refusal the caller must stop, so that
    /// neither the ad nor the scene change happens for that tap.
    /// </summary>
    bool BeginLeaving()
    {
        if (!(levelFailDialogue.Active ? levelFailDialogue : levelCompleteDialogue).TakeChoice()) return false;
        GameHold.ReleaseAll();
        CallAd();
        return true;
    }

    /// <summary>After level 2 the map opens the next target screen by itself, for the lesson on upgrades.</summary>
    static void LeadIntoLevel3(string key, int value)
    {
        if (GameEconomy.instance.levelNumber != 2) return;
        Store.SetInt(GameConstants.shouldTargetScreenOn, 1);
        Store.SetInt(key, value);
    }

    void GoToMap()
    {
        SoundManager.instance.buttonSound();
        ReportTotals();
        table.changeScene(LevelFacts.MapOf(table));
    }
}
