/*
 * Takes the player on to the scene named in GameConstants.sceneName, which must be set before this
 * one opens. After an opening run of the bar, an installed scene is loaded at once, while any
 * other first has its bundle fetched through ContentStore. Both ways lead to
 * loadSceneThroughAsync, and a failure goes to onLoad, which makes the main menu the target and
 * loads again. Meanwhile a routine changes the tips until OnFrame puts a notice in their place.
 * LoadingBoosterAnimation works apart from all this and keeps its turn in Store.
 */
using System.Globalization;

namespace Fryhaven.Game.Frontend;

/// <summary>Opens the scene named in <see cref="GameConstants.sceneName"/> behind a progress bar and rotating tips.</summary>
internal sealed class LoadingSceneManager : Component
{
    /// <summary>A tip's {0} is the contact address. One tip is listed twice so that it comes up twice as often.</summary>
    static readonly string[] tips =
    [
        "Tap the Food Twice to through it in trash.",
        "Every Level have three Unique sub Levels.",
        "Serve Multiple Customer at Same Time To Get Combo boost.",
        "Use Save Burn Boost To Prevent Item from Burning.",
        "Free Diamonds are Rewarded on Watching video Ad.",
        "Upgrading item make the game easier to play.",
        "Any Suggestion or Improvment you have, Let us know at {0}.",
        "More combo you collect more coins you earn.",
        "Prepare Multiples Item before serving to Customer to earn Big Combo.",
        "You can buy Boost with exchange of Diamonds.",
        "You can buy Boost with exchange of Diamonds.",
        "To Enjoy game purchase the Special bundle in the Store.",
    ];

    public Label progressText = null!, tipText = null!, loadingTextOnBar = null!;
    public Image fillImage = null!;
    public Node titleImage = null!, fryingPaneAnimation = null!;

    Routine? tipRoutine;
    float timeSpend;
    /// <summary>
    /// Starts outside 0 to 1, so that the first progress is drawn even when it is 0.
    /// </summary>
    float shownProgress = -1;

    protected override void OnWake() =>
        (Preferences.Instance.loadingAnimation != 0 ? fryingPaneAnimation : titleImage).Active = true;

    protected override void OnFirstFrame()
    {
        if (Clock.TimeScale < 1) GameHold.Resume();
        Log.Guard(LoadScene, "Exception in Load Scene ");
        Log.Guard(AdsManager.instance.ClearRvList, "loading Scene Manager Exception : ");
    }

    void LoadScene()
    {
        tipRoutine = Run(showTips());
        // Loading starts only when this opening run of the bar has ended; the bar then stands at
        // 0.1 until the first ShowProgress.
        fillImage.FillTo(1, 1).Then(() =>
        {
            fillImage.Fill = 0.1f;
            Run(SceneNames.IsInstalled(GameConstants.sceneName) ? loadSceneThroughAsync() : LoadAddressablesScene());
        });
    }

    protected override void OnFrame()
    {
        // The game's running time is summed, not the frame's length: the longer the game has run, the sooner the notice comes.
        timeSpend += Clock.Time;
        // Goes on only while the tips run and the sum lies between 50,000 and 100,000. With the
        // clock near 100 a frame adds about 100, so the notice comes after some 500 frames. The
        // tips are stopped first, or the next one would overwrite it.
        if (tipRoutine is null || timeSpend / 1000 is <= 50 or >= 100) return;
        Stop(tipRoutine);
        tipRoutine = null;
        tipText.Phrase = "Content is Loading Please Wait....";
        loadingTextOnBar.Phrase = "Updating...";
    }

    Steps showTips()
    {
        while (true)
        {
            tipText.SetPhrase(tips[Dice.Range(0, tips.Length)], Links.Contact);
            yield return Wait.Seconds(3);
        }
    }

    /// <summary>Ends with this scene, unless the other cannot be built.</summary>
    Steps loadSceneThroughAsync(float from = 0)
    {
        var load = Scenes.LoadInBackground(GameConstants.sceneName);
        while (!load.HasFailed)
        {
            // With from at 0.5, a scene that is 0.4 loaded shows 0.7.
            ShowProgress(float.Lerp(from, 1, load.Progress));
            yield return Wait.NextFrame;
        }
        // The menu is itself the fallback, so its own failure ends here instead of loading it over
        // and over.
        if (load.Name != SceneNames.MainMenu) onLoad(DownloadStatus.Failed);
    }

    /// <summary>The first half of the bar is the bundle's download, the second the scene's own loading.</summary>
    Steps LoadAddressablesScene()
    {
        // Stays Failed when the name has no bundle, so that onLoad turns to the menu without a
        // download.
        var status = DownloadStatus.Failed;
        if (AddressableManager.Ref_Of_Addressable_Scene(GameConstants.sceneName) is { } bundle)
        {
            var download = ContentStore.Current.Download(bundle);
            while ((status = download.Poll()) == DownloadStatus.Running)
            {
                ShowProgress(download.Progress / 2);
                yield return Wait.NextFrame;
            }
        }
        onLoad(status);
    }

    void onLoad(DownloadStatus status)
    {
        if (status == DownloadStatus.Succeeded)
        {
            Log.Info("Successed To Load " + GameConstants.sceneName);
            Run(loadSceneThroughAsync(from: 0.5f));
            return;
        }
        Log.Warning("Fail To Load " + GameConstants.sceneName);
        // Needs the name of the scene that failed, so it must come before sceneName is
        // overwritten.
        ContentStore.Current.ClearCache(GameConstants.sceneName);
        Toast.Show(Language.Translate("Please connect to Internet To download the Files"), 5);
        GameConstants.sceneName = SceneNames.MainMenu;
        Run(loadSceneThroughAsync());
    }

    void ShowProgress(float progress)
    {
        if (progress == shownProgress) return;
        fillImage.Fill = shownProgress = progress;
        progressText.Text = progress.ToString("P2", CultureInfo.CurrentCulture);
    }
}

/// <summary>Introduces the next of the five boosters at each visit of the loading scene.</summary>
internal sealed class LoadingBoosterAnimation : Component
{
    const string NextKey = "loading...";

    static readonly string[] boosterStrings =
    [
        "This boost will Double your Earnings",
        "This boost will Prepare items Instantly",
        "This boost will Not let food item to burn",
        "This boost will Auto Serve items",
        "This boost will not let customer to angry",
    ];

    /// <summary>
    /// Needs an entry for each of boosterStrings, because the index is limited by the strings
    /// alone.
    /// </summary>
    public Sprite[] boosterSprite = [];
    public Image boosterImage = null!;
    public Label boosterText = null!;

    protected override void OnFirstFrame()
    {
        // A stored number outside the list is pulled to its nearest end, so 7 becomes 4.
        var index = Math.Clamp(Store.GetInt(NextKey, 0), 0, boosterStrings.Length - 1);
        boosterImage.Sprite = boosterSprite[index];
        boosterText.Phrase = boosterStrings[index];
        Store.SetInt(NextKey, (index + 1) % boosterStrings.Length);
    }
}
