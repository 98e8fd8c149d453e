/*
 * Runs the shortcuts that TestPanel wires to its buttons. TestPanel hands over the three labels as
 * it creates the component, since OnEnable already writes to them. Changes to coins, gems, tickets
 * and level go through Add or JumpTo, which write to Store and then call UpdateText to read the
 * labels back from it. The static shortcuts leave those labels alone, and two of them report in
 * the tapped button's caption instead.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>The development panel's shortcuts, each of which changes a stored value or calls a service.</summary>
internal sealed class TestingScript : Component
{
    const string TestBundle = "Table 3";

    public Label curcoins = null!, curGems = null!, curLevel = null!;

    static int LevelNumber => Store.GetInt(GameConstants.levelNumber, 0);

    protected override void OnEnable() => UpdateText();

    public void CoinsIncriment() => Add(GameConstants.totalCoins, 1000);

    public void GemsIncriment() => Add(GameConstants.totalGems, 100);

    public void IncrimentSingleLevel() => JumpTo(LevelNumber + 1);

    public void LevelNumberDecriment() => JumpTo(LevelNumber - 1);

    public void IncrimentMap1() => JumpTo(90);

    public void IncrimentMap2() => JumpTo(210);

    public void IncrimentMap3() => JumpTo(320);

    public static void FullEnergy()
    {
        // An absent key reads as 5 and is left absent. A stored 3 stays 3, while 0 or less becomes
        // 5.
        if (Store.GetInt(GameConstants.totalEnergy, 5) <= 0) Store.SetInt(GameConstants.totalEnergy, 5);
    }

    public void AddTicket()
    {
        Add(GameConstants.No_Of_Tickets, 10);
        // None of the three labels shows tickets, so the new total is reported in the log.
        Log.Info("Tickets : " + Store.GetInt(GameConstants.No_Of_Tickets, 0));
    }

    public static void Incriment_StreakLevel() => GameConstants.streakLevelPassed++;

    public static void ShowLevelAfterLevel(Label text) => text.Text = "Ad lvl Counter " + ++GameConstants.adsCounter;

    public static void ChangeTextBarValue(Label text)
    {
        Preferences.Instance.EnableTutorialTextBar = !Preferences.Instance.EnableTutorialTextBar;
        Log.Info("Enable Text bar Value : " + Preferences.Instance.EnableTutorialTextBar);
        text.Text = "Show Txt Bar : " + Preferences.Instance.EnableTutorialTextBar;
    }

    public void HideUI()
    {
        // Steps through 0, 1, 2, 3 and then back to 0.
        Preferences.Instance.RV2XValue = Preferences.Instance.RV2XValue >= 3 ? 0 : Preferences.Instance.RV2XValue + 1;
        // Borrows the level label, which shows the level again after the next UpdateText.
        curLevel.Text = " RV 2x Value : " + Preferences.Instance.RV2XValue;
    }

    public static void ShowInterstitial() => AdsManager.instance.ShowInterstitial();

    public static void ShowRewardedVideo() =>
        AdmobeController.instance.ShowRewardedAd(AdsManager.instance.allRewardButtons.Find(button => button.IsAlive()));

    public static void CheckAdmobSDK() => AdsManager_AdmobMediation.Instance.ShowAdInspector();

    public static void ReloadScene()
    {
        AdsManager.instance.ClearRvList();
        Scenes.Load(Scenes.Current);
    }

    public static void ReloadMap1() => Scenes.Load(SceneNames.FirstMap);

    /// <summary>Opens a restaurant through the content store, at its first level.</summary>
    public static void LoadScene3()
    {
        var size = ContentStore.Current.DownloadSize(TestBundle);
        Log.Info("Scene size is : " + size);
        if (size <= 0) Log.Info("Scene is in Cachee . ");
        // The size is only logged and does not decide whether the restaurant opens. If no
        // restaurant has this scene name, nothing happens.
        if (Restaurant.All.FirstOrDefault(place => place.SceneName == TestBundle) is { } restaurant)
            SceneChange.ToFirstLevelOf(restaurant);
    }

    void JumpTo(int level)
    {
        // Both keys take the same number, so a jump must write them together.
        Store.SetInt(GameConstants.levelNumber, level);
        Store.SetInt(GameConstants.keyValue, level);
        UpdateText();
    }

    void Add(string key, int amount)
    {
        Store.AddInt(key, amount);
        UpdateText();
    }

    void UpdateText()
    {
        curcoins.Text = "Coins " + Store.GetInt(GameConstants.totalCoins, 0);
        curGems.Text = "Gems " + Store.GetInt(GameConstants.totalGems, 0);
        curLevel.Text = "Level " + LevelNumber;
    }
}
