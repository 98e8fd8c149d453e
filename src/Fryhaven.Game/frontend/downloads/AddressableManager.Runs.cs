namespace Fryhaven.Game.Frontend;

// The runs of several bundles: everything at once, the restaurants a returning player has reached, and the later maps.
internal sealed partial class AddressableManager
{
    public const string MapsDownloadedKey = "MapsDownloaded", OldPlayerKey = "OldPlayerDataDownloaded";
    const int FirstRunRestaurant = 2;

    /// <summary>
    /// The main menu's panel for the maps, and the settings screen's for everything. Both die with their scenes.
    /// </summary>
    public DownloadPanel? downloadPanel, downLoadAll_UIPanel;

    bool mapDownLoadStart;
    int restaurantInRun = FirstRunRestaurant;

    public bool downloadAllDataStart { get; private set; }

    /// <summary>The player has reached restaurants that no run has fetched yet.</summary>
    public static bool OwesRestaurants =>
        !Store.Has(OldPlayerKey) && RestaurantOf(Store.GetInt(GameConstants.levelNumber, 0)) >= FirstRunRestaurant;

    /// <summary>Every restaurant that a run of everything would fetch is here already.</summary>
    public static bool HasEverything =>
        Enumerable.Range(FirstRunRestaurant, LastRestaurant - FirstRunRestaurant + 1).All(one => IsMarked(SceneNames.Table(one)));

    DownloadPanel? MapsPanel => downloadPanel.IfAlive();
    DownloadPanel? AllPanel => downLoadAll_UIPanel.IfAlive();

    public void DownloadAllData()
    {
        downloadAllDataStart = true;
        DownLoadOldData(FirstRunRestaurant, LastRestaurant, shown: true, succeeded =>
        {
            downloadAllDataStart = false;
            AllPanel?.OfferRetry(!succeeded);
            if (!succeeded) return;
            GameConstants.DownloadAllData = 1;
            AllPanel?.Close();
            Log.Info("DownLoad All Data Completed ");
        });
    }

    public void DownLoadDataForOldPlayer() =>
        DownLoadOldData(FirstRunRestaurant, RestaurantOf(Store.GetInt(GameConstants.levelNumber, 0)), shown: false, succeeded =>
        {
            if (succeeded) Store.SetInt(OldPlayerKey, 1);
        });

    /// <summary>Fetches the later maps, which travel with restaurants 4 and 7, and then presses Play again.</summary>
    public void DownloadOldMaps()
    {
        if (mapDownLoadStart) return;
        mapDownLoadStart = true;
        MapsPanel?.Open();
        DownloadMaps(Store.GetInt(GameConstants.levelNumber, 0) switch
        {
            < 96 => [],
            < 400 => [4],
            _ => [4, 7, 7],
        });
    }

    /// <summary>Names the restaurant being fetched, as the player counts them: from 1.</summary>
    public void assignNamesToDownloadContent() =>
        AllPanel?.titleText.SetPhrase("Restaurant {0}", Math.Min(restaurantInRun + 1, LastRestaurant));

    /// <summary>Forgets every download, so that they can all be tried again.</summary>
    public static void DeleteAllAddressablePrefs()
    {
        Store.Delete(MapsDownloadedKey);
        Store.Delete(OldPlayerKey);
        for (var restaurant = FirstRunRestaurant; restaurant <= LastRestaurant; restaurant++)
            Store.Delete(GameConstants.addressables_Data + SceneNames.Table(restaurant));
    }

    void DownLoadOldData(int restaurant, int last, bool shown, Action<bool> ended)
    {
        while (restaurant <= last && IsMarked(SceneNames.Table(restaurant))) restaurant++;
        if (restaurant > last)
        {
            ended(true);
            return;
        }
        if (shown)
        {
            restaurantInRun = restaurant;
            assignNamesToDownloadContent();
        }
        var bundle = SceneNames.Table(restaurant);
        Run(Fetch(bundle, shown ? progress => AllPanel?.ShowProgress(progress) : null, succeeded =>
        {
            if (!succeeded)
            {
                ended(false);
                return;
            }
            Mark(bundle);
            DownLoadOldData(restaurant + 1, last, shown, ended);
        }));
    }

    void DownloadMaps(int[] restaurants)
    {
        if (restaurants.Length == 0)
        {
            EndMapsDownload(succeeded: true);
            return;
        }
        Run(Fetch(SceneNames.Table(restaurants[0]), progress => MapsPanel?.ShowProgress(progress), succeeded =>
        {
            if (succeeded) DownloadMaps(restaurants[1..]);
            else EndMapsDownload(succeeded: false);
        }));
    }

    void EndMapsDownload(bool succeeded)
    {
        mapDownLoadStart = false;
        MapsPanel?.Close();
        if (!succeeded) return;
        Store.SetInt(MapsDownloadedKey, 1);
        if (MainMenu.instance.IsAlive()) MainMenu.instance.clickOnPlayButton();
    }
}
