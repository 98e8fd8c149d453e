/*
 * Runs the main menu from waking to the press of Play. OnWake takes down what is already known,
 * and OnFirstFrame then either sets up a return visit at once or has consent settled first, with
 * StartFunction carrying on from there. Both ways lead through initializeThings, which brings in
 * the Play button. Play then goes to the first level, to the newest map that the keys reach, or to
 * a download.
 */
using System.Globalization;

namespace Fryhaven.Game.Frontend;

/// <summary>
/// Starts a visit to the main menu, takes a new player through the first questions, and decides where Play leads.
/// </summary>
internal sealed class MainMenu : Component
{
    const string AgreedKey = "HasAgreedWithPrivacy";

    /// <summary>Dots group digits here, so version 1.2.3 reads as 123.</summary>
    static readonly NumberFormatInfo VersionFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    public static MainMenu instance = null!;
    /// <summary>
    /// Static, so it outlives this component and tells a later visit that the launch's start is
    /// already done.
    /// </summary>
    static bool startedThisLaunch;

    /// <summary>Holds the two actors of the entrance: the logo, then the mascot.</summary>
    public Node buttons = null!;
    public Node updateDialoug = null!, playButton = null!;
    public MainMenuUI screen = null!;

    /// <summary>The poster that stands in the scene.</summary>
    public Node AdInMoManager = null!;

    bool isReturnVisit, hasAgreed;

    protected override void OnDetach() => LetGo(ref instance);

    protected override void OnWake()
    {
        instance = this;
        isReturnVisit = startedThisLaunch;
        // Read before StartFunction can store the agreement, so OnFirstFrame and StartFunction
        // split the entrance between them and it plays once.
        hasAgreed = Store.GetInt(AgreedKey, 0) == 1;
        // While this stays 0, Play leads to the first level. A stored level of 2 or more lifts it;
        // 1 or none leaves it.
        if (GameConstants.isFirstPlayLevel == 0 && Store.GetInt(GameConstants.levelNumber, 0) > 1)
            GameConstants.isFirstPlayLevel = 1;
        Preferences.Instance.Session_count++;
        Preferences.Instance.Save();
        Log.Info("Session Count : " + Preferences.Instance.Session_count);
    }

    protected override void OnFirstFrame()
    {
        if (hasAgreed) After(0.5f, PlayAnimationOfMain);
        if (isReturnVisit) initializeThings();
        else AdsManager.instance.SettleConsent();
    }

    /// <summary>Runs once per launch, when consent has been settled.</summary>
    public void StartFunction()
    {
        startedThisLaunch = true;
        // On a first agreement OnFirstFrame has skipped the entrance, so it is played here.
        if (Store.GetInt(AgreedKey, 0) == 0)
        {
            Store.SetInt(AgreedKey, 1);
            screen.AskFirstQuestions();
            PlayAnimationOfMain();
        }
        initializeThings();
        screen.langselector.LanguageSelction(LanguageSelector.SavedLanguage);
        After(1, CheckForVersionUpdate);
    }

    public void clickOnPlayButton()
    {
        if (GameConstants.isFirstPlayLevel == 0)
        {
            PlayFirtLevel();
            return;
        }
        var keys = Store.GetInt(GameConstants.keyValue, 0);
        // Up to 90 keys the maps count as downloaded. Only from 91 keys, with the key still
        // missing from the store, does Play turn to the download, or to a message when offline.
        if (keys <= 90) Store.SetInt(AddressableManager.MapsDownloadedKey, 1);
        if (Store.Has(AddressableManager.MapsDownloadedKey))
        {
            SoundManager.instance.buttonSound();
            SceneChange.To(NewestMapUpTo(keys));
            AnalyticEvents.Instance.Log_Name_Event_Only("click_play_button");
        }
        else if (Network.IsReachable) AddressableManager.instance.DownloadOldMaps();
        else Toast.Show(Language.Translate("Please connect to Internet for downloading some new content "), 1);
    }

    /// <summary>A player whose keys reach a map that is still to come plays on in the last one there is.</summary>
    static string NewestMapUpTo(int keys) =>
        Enumerable.Range(1, Restaurant.Chain.MapOfLevel(keys + 1)).Reverse().Select(SceneNames.Map).FirstOrDefault(ContentStore.Has)
        ?? SceneNames.FirstMap;

    static void PlayFirtLevel()
    {
        SoundManager.instance.buttonSound();
        SceneChange.ToFirstLevelOf(Restaurant.All[0]);
    }

    void initializeThings()
    {
        var showsPlacements = Preferences.Instance.Show_AdInMoAds > 0 && !GameConstants.IsIAPDone;
        // Development devices keep the poster whatever the settings; elsewhere it needs placements
        // switched on and no purchase made.
        if (!Device.IsDevelopment && !showsPlacements) AdInMoManager.Destroy();
        After(0.3f, activePlayButton);
        SoundManager.instance.changeTrack(SoundManager.instance.mainMenuMusic);
    }

    void activePlayButton() => playButton.Active = true;

    void PlayAnimationOfMain()
    {
        var (logo, mascot) = (buttons.Children[0], buttons.Children[1]);
        logo.MoveYTo(5 * Space.WorldUnit, 0.8f).Eased(Ease.OutBack).Then(() =>
        {
            mascot.Active = true;
            mascot.ScaleTo(1.2f, 0.7f).Delay(0.2f).Eased(Ease.OutBounce);
        });
    }

    void CheckForVersionUpdate()
    {
        // A version that doesn't parse as a number leaves the dialog as it is. Installed 1.2.3
        // reads as 123, so the dialog shows for a versionNumber of 124 but not for 123.
        if (!decimal.TryParse(Device.Version, NumberStyles.Number, VersionFormat, out var installed)) return;
        var isOutdated = GameConstants.showUpdatePanel && GameConstants.versionNumber > installed;
        updateDialoug.Parent!.Active = updateDialoug.Active = isOutdated;
    }
}
