namespace Fryhaven.Game.Frontend;

/// <summary>
/// Fetches maps and restaurants from the content store ahead of play, and marks each bundle that has arrived.
/// This file fetches one bundle at a time; the runs of several bundles are beside it.
/// </summary>
internal sealed partial class AddressableManager : Component
{
    public const string EventDownloadedKey = "EventAssetDownLoaded";
    const int FirstBracketRestaurant = 3;
    static int LastRestaurant => Restaurant.Chain.LastNumber;

    public static AddressableManager instance = null!;

    /// <summary>The running download was asked for by a download button.</summary>
    public bool downloadFromAsset_Btn;
    public Node? downLoadBtnRef;
    public Image? progressBarImage;

    /// <summary>A level of the restaurant that the next single download fetches.</summary>
    int LevelNo;

    public static bool IsMarked(string bundle) => Store.GetInt(GameConstants.addressables_Data + bundle, 0) != 0;

    /// <summary>The bundle that holds a scene, or null for a name that is no scene of ours.</summary>
    public static string? Ref_Of_Addressable_Scene(string sceneName)
    {
        var bundle = ContentStore.Has(sceneName) ? sceneName : null;
        Log.Info("Scene Name is : " + sceneName);
        Log.Info("Current Scene Reference is : " + bundle);
        return bundle;
    }

    protected override void OnWake()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        LevelNo = Store.GetInt(GameConstants.levelNumber, 0);
        if (!Network.IsReachable) return;
        if (LevelNo > 20)
        {
            Log.Info("Call Gone For Table 3 Downloading");
            callforDownLoads(false, SceneNames.Table(FirstBracketRestaurant));
        }
        // An edition without event restaurants has no event map to fetch.
        if (LevelNo > 10 && GameConstants.canShowEventTable && Store.GetInt(EventDownloadedKey, 0) != 1
            && ContentStore.Has(SceneNames.EventMap))
            DownloadAssets_Of_Event();
    }

    /// <summary>Fetches the named restaurant or, for any other name, the one that was last asked for or reached.</summary>
    public void callforDownLoads(bool autoDownLoad, string TableForManual)
    {
        if (!autoDownLoad)
        {
            var named = Restaurant.Chain.Regular.FirstOrDefault(place => place.SceneName == TableForManual);
            if (named is { Number: >= FirstBracketRestaurant }) LevelNo = named.FirstLevel;
        }
        var restaurant = RestaurantOf(LevelNo);
        if (restaurant < FirstBracketRestaurant || IsMarked(SceneNames.Table(restaurant))) EndRequest(succeeded: true);
        else Run(DownloadAssets(SceneNames.Table(restaurant)));
    }

    Steps DownloadAssets(string bundle) => Fetch(bundle, ShowRequestProgress, succeeded =>
    {
        if (succeeded)
        {
            Mark(bundle);
            Log.Info("Complted The download in Advance ");
        }
        EndRequest(succeeded);
    });

    void DownloadAssets_Of_Event() => Run(Fetch(SceneNames.EventMap, null, succeeded =>
    {
        if (!succeeded) return;
        Store.SetInt(EventDownloadedKey, 1);
        Log.Info("Event Asstes are downloaded in Advance ");
    }));

    void ShowRequestProgress(float progress)
    {
        if (progressBarImage.IsAlive()) progressBarImage.Fill = progress;
    }

    void EndRequest(bool succeeded)
    {
        if (downloadFromAsset_Btn && !succeeded)
            Toast.Show(Language.Translate("Fail to download Please check internet connection and Try again "), 3);
        if (downloadFromAsset_Btn && succeeded && downLoadBtnRef.IsAlive()) downLoadBtnRef.Active = false;
        downloadFromAsset_Btn = false;
    }

    static Steps Fetch(string bundle, Action<float>? progressed, Action<bool> ended)
    {
        var download = ContentStore.Current.Download(bundle);
        DownloadStatus status;
        while ((status = download.Poll()) == DownloadStatus.Running)
        {
            progressed?.Invoke(download.Progress);
            yield return Wait.NextFrame;
        }
        if (status == DownloadStatus.Failed) Log.Warning($"Download of {bundle}: {status}");
        ended(status == DownloadStatus.Succeeded);
    }

    static void Mark(string bundle) => Store.SetInt(GameConstants.addressables_Data + bundle, 1);

    /// <summary>The restaurant whose bracket holds a level: the last to open at or before it, or -1 before the first.</summary>
    static int RestaurantOf(int level) => Restaurant.Chain.ReachedAt(level)?.Number ?? -1;
}
