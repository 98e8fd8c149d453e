namespace Fryhaven.Game.Kitchen;

/// <summary>A stove, by name, and the levels on which its first cook belongs to a lesson.</summary>
public sealed record StoveTutorialData(string stovename, params int[] tutoriallevels);

/// <summary>
/// The level controller of a restaurant, and the hub through which its stations, customers and screen reach each other.
/// This file opens the level; the others send the customers, judge the level and pass calls on.
/// </summary>
public partial class Table : Component
{
    public const int CoinsTask = 0, DishesTask = 1, LikesTask = 2;

    const int PauseLessonLevel = 20;

    static readonly string[] SideTargetTexts = ["No Customer should get ANGRY!", "No Item should BURN!", "Don'ttrash any item"];
    static readonly string[] TargetTexts = ["Coins to Collect", "Dishes to Serve", "Likes to Collect"];

    public PlateManager plateManager = null!;
    public StoveManager stoveManager = null!;
    public CustomerManager customerManager = null!;
    public ItemManager itemManager = null!;
    public ReadyToServeItemHolderManager readyToServeItemHolderManager = null!;
    public MakerManager makerManager = null!;
    public CookingItemManager cookingItemManager = null!;
    public ReadyToServeItemManager readyToServeItemManager = null!;
    public UiMAnager uiManager = null!;
    public CoolCandiesManager coolCandiesManager = null!;
    public Dustbin dustbin = null!;
    public Combo combo = null!;
    public OrderImagesHandler orderImagesHandler = null!;

    public int tutorialLevel;
    public int[] unlockItemTutorialLevels = [];
    public StoveTutorialData[] stoveTutorialData = [];
    public bool isEventTable;

    public int levelNumber = 2, subLevelNumber, gpNumber;
    public int targetLTime, targetLDishes, targetLThumbsUp, targetLCoins, targetLKeys, targetLCustomerTime;
    public int totalCustomersOfLevel, currentTask;

    /// <summary>0 none, 1 nobody may leave angry, 2 nothing may burn, 3 nothing may be thrown away.</summary>
    public int sideTarget;

    /// <summary>What the warning offers: 0 more time, 1 more customers.</summary>
    public int warningNumber;

    public bool isUnlockItemTutorial, isFirstLevelTutorial;

    static List<List<string>> Customers => GameEconomy.instance.levelDataList;

    /// <summary>A lesson is stored as done under the product id that the level's first customer orders first.</summary>
    static bool IsFirstOrderTaught => Store.GetInt(Customers[0][0], 0) != 0;

    protected override void OnFirstFrame()
    {
        playGame();
        ReportAttempt();
        if (levelNumber == PauseLessonLevel && !isEventTable) After(2.4f, TeachPauseButton);
        LevelOpened();
    }

    /// <summary>The level is set up: the place for a restaurant's scripted opening.</summary>
    protected virtual void LevelOpened() { }

    void playGame()
    {
        CopyLevel(GameEconomy.instance);
        SoundManager.instance.changeTrack(SoundManager.instance.gamePlayMusic[isEventTable ? 0 : gpNumber]);
        orderImagesHandler.LoadOrderImages();
        customerManager.setTotalTimeOfCustomer(targetLCustomerTime);
        ShowTargets();
        ChooseOpening();
        UpgradeAllItems();
        uiManager.ShowTargetShowingDialoug();
        if (isUnlockItemTutorial || isFirstLevelTutorial) MarkLessonStoves();
    }

    void CopyLevel(GameEconomy economy)
    {
        (levelNumber, subLevelNumber, gpNumber) = (economy.levelNumber, economy.subLevelNumber, economy.gpNumber);
        (targetLCoins, targetLDishes, targetLThumbsUp) = (economy.targetCoins, economy.targetDishes, economy.targetThumbsUp);
        (targetLTime, targetLCustomerTime, targetLKeys) = (economy.targetTime, economy.targetCustomerTime, economy.targetKeys);
        (totalCustomersOfLevel, sideTarget) = (economy.totalCustomerOfLevel, economy.sideTarget);
        unlockItemCount = economy.unlockItemNumbers.Length;
    }

    void ShowTargets()
    {
        if (sideTarget > SideTargetTexts.Length) Log.Info("this is invalid number for side Target: ");
        else if (sideTarget > 0) uiManager.SetStringToSidTarget(Language.Translate(SideTargetTexts[sideTarget - 1]));

        var task = Array.FindIndex([targetLCoins, targetLDishes, targetLThumbsUp], target => target >= 1);
        if (task >= 0)
        {
            currentTask = task;
            uiManager.setTotalTarget(task, Target, sideTarget);
            uiManager.SetStringToTarget($"{Language.Translate(TargetTexts[task])} : {Target}");
        }

        var isTimed = targetLTime >= 1;
        warningNumber = isTimed ? 0 : 1;
        uiManager.setTargetIconAndTextForCustomerOrTime(!isTimed, isTimed ? targetLTime : totalCustomersOfLevel);
    }

    void ChooseOpening()
    {
        // Lessons end for a player who has finished a later level, so the kitchen does not wait for them either.
        var mayTeach = subLevelNumber == 0 && !IsFirstOrderTaught && Store.GetInt(GameConstants.levelNumber, 0) <= levelNumber;
        var unlocksItem = subLevelNumber == 0 && unlockItemTutorialLevels.Contains(levelNumber);
        isUnlockItemTutorial = unlocksItem && mayTeach;
        if (unlocksItem && !mayTeach) Log.Info("Tutorial is Already Played for this Level");

        if (IsCupCakeLesson) Run(startTutorial());
        else if (IsCandyLesson) Run(SendFourCustomersAtaTime());
        else if (isUnlockItemTutorial) Run(startTutorial());
        else if (!mayTeach || levelNumber != tutorialLevel) startSendCustomers();
        else
        {
            isFirstLevelTutorial = true;
            Run(startTutorial());
            doOffClicksOfObjectsForTutorial();
        }
    }

    void MarkLessonStoves()
    {
        foreach (var stove in stoveTutorialData.Where(stove => stove.tutoriallevels.Contains(levelNumber)))
        {
            var marked = GameConstants.Onceplayedtutorial + stove.stovename + levelNumber;
            if (Store.GetInt(marked, 0) != 0) continue;
            Store.SetInt(stove.stovename + GameConstants.playtutorial, 1);
            Store.SetInt(marked, 1);
        }
    }

    void ReportAttempt()
    {
        GameConstants.isLevelPlayed = true;
        GameConstants.attempString = "attempt" + (levelNumber + subLevelNumber);
        GameConstants.attempt++;
        AnalyticEvents.Instance.Log_gamePlay_startEvent_ad(levelNumber);
        AnalyticEvents.Instance.Log_gamePlay_substartEvent_ad(subLevelNumber);
        UploadDataToServer.instance.StartLevelPostMan(GameConstants.attempt, levelNumber, subLevelNumber,
            Store.GetInt(GameConstants.totalCoins, 0), Preferences.Instance.Session_count);
    }
}
