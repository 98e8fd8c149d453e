namespace Fryhaven.Game.State;

/// <summary>
/// The game's shared vocabulary (stored keys, item names and texts, in the files beside this one) and the few values that
/// screens hand to one another across scene changes. The values here last as long as the process and are never stored.
/// </summary>
internal static partial class GameConstants
{
    /// <summary>The first level of each regular restaurant, by number; the game fills it in from its restaurants.</summary>
    public static int[] levelNumberForTutorial = [];

    // Set by remote configuration
    public static bool can_showAd = true;
    public static bool showAdOnPause = true;
    public static bool showUpdatePanel;
    public static decimal versionNumber;
    public static int year = 2021, month = 12, day = 15; // the date of the event restaurant

    // The level being played
    public static string sceneName = "Table 1"; // what the loading scene opens next
    public static int tableNumber;
    public static int restaurantStartAfterLevelNumber;
    public static string? attempString; // the key behind `attempt`
    public static bool isDoublecoinUsed;
    public static bool isLevelPlayed;
    public static bool levelpass;

    // What the map should offer when it next opens
    public static bool CanShowRemoveAdPanel;
    public static bool canShowUpgradeWindow;
    public static bool isTableNeedUpgrade;
    public static bool isPromoShown;
    public static bool isPromoShow2;

    // Notices and red dots
    public static bool isNotificationSend;
    public static bool isDailyRewardNotificationSent;
    public static bool EnableRedDotOnce = true;
    public static bool EnableRedDotWhenAchNotCollect;
    public static bool isShowShopNotificationIcon;
    public static bool isShowTicketsClaimable;

    // Ads and the store
    public static string checkForWatchVideo = "CheckForRewardedVideo"; // what the running rewarded video is for
    public static bool soundAfterVideo; // dialogs keep quiet while a video's reward is handed over
    public static bool isIAPOrAdClicked;
    public static bool isInternetAvailable;

    // A customer's animation parameter and its states
    public const string customerState = "Customer State";
    public const int moveAnimCustomer = 0, hyAnimCustomer = 1, normalAnimCustomer = 2;
    public const int smileAnimCustomer = 3, angryAnimCustomer = 4;
}
