namespace Fryhaven.Game.State;

// Game-wide values that live in the store and so outlast the process.
internal static partial class GameConstants
{
    const int LongestStreak = 17;

    /// <summary>Raised with the name and the new value of a fact about the player that analytics keeps.</summary>
    public static event Action<string, string>? UserPropertyChanged;

    /// <summary>Whether the player has ever bought something. Every assignment counts one purchase.</summary>
    public static bool IsIAPDone
    {
        get => StoredFlag.Get("IsIAPDone");
        set
        {
            StoredFlag.Set("IsIAPDone", value);
            var purchases = Store.GetInt("NoOfIAP", 0) + 1;
            Store.SetInt("NoOfIAP", purchases);
            UserPropertyChanged?.Invoke("Total_IAP", purchases.ToString());
        }
    }

    /// <summary>Levels won in a row. It only changes while the streak event is on.</summary>
    public static int streakLevelPassed
    {
        get => Store.GetInt("streakLevelPass", 0);
        set
        {
            if (isStreakEventOn) Store.SetInt("streakLevelPass", value);
            if (streakLevelPassed > LongestStreak) Store.SetInt("streakLevelPass", LongestStreak);
        }
    }

    public static bool isTicketEventActivated
    {
        get => StoredFlag.Get("isEventActivatedValue") || Device.IsDevelopment;
        set => StoredFlag.Set("isEventActivatedValue", value);
    }

    /// <summary>Minutes of unlimited energy won in a level, which the next map grants.</summary>
    public static int lifeFromGamePlay
    { get => Store.GetInt(nameof(lifeFromGamePlay), 0); set => Store.SetInt(nameof(lifeFromGamePlay), value); }

    /// <summary>Attempts at the level that <see cref="attempString"/> names.</summary>
    public static int attempt { get => Store.GetInt(attempString ?? "", 0); set => Store.SetInt(attempString ?? "", value); }

    public static int adsCounter { get => Store.GetInt("show_After_Level", 0); set => Store.SetInt("show_After_Level", value); }
    public static bool showRVs { get => StoredFlag.Get("IsIndia"); set => StoredFlag.Set("IsIndia", value); }
    public static string ClientId { get => Store.GetString("ClientID", "no"); set => Store.SetString("ClientID", value); }
    public static string countryName
    { get => Store.GetString("nameOfCountry", "None"); set => Store.SetString("nameOfCountry", value); }
    public static int isFirstPlayLevel
    { get => Store.GetInt("isFirstPlayLevel", 0); set => Store.SetInt("isFirstPlayLevel", value); }
    public static int DownloadAllData
    { get => Store.GetInt("DownloadAllData", 0); set => Store.SetInt("DownloadAllData", value); }

    public static bool canShowEventTable
    { get => StoredFlag.Get("Can_Show_Event_Table"); set => StoredFlag.Set("Can_Show_Event_Table", value); }
    public static bool isStreakEventOn
    { get => StoredFlag.Get("isStreakEventOn"); set => StoredFlag.Set("isStreakEventOn", value); }
    public static bool isRivuRaceEventOn
    { get => StoredFlag.Get("isRivuRaceEventOn"); set => StoredFlag.Set("isRivuRaceEventOn", value); }
    public static bool IsDailyAchievementOn
    { get => StoredFlag.Get("IsDailyAchievementOn"); set => StoredFlag.Set("IsDailyAchievementOn", value); }

    // The last day of each of the two day-after-day challenges; now, until one is stored.
    public static string SetKeepPlayingDate
    { get => DateUnder(keepPlayingAch); set => Store.SetString(keepPlayingAch, value); }
    public static string CollectDailyRewardInRowDate
    { get => DateUnder(CollectDailyRewardInRow); set => Store.SetString(CollectDailyRewardInRow, value); }

    // Whether two taps throw an item away, or three.
    public static bool isDoubleTapActive
    { get => StoredFlag.Get("selectDoubleTapDiscard", true); set => StoredFlag.Set("selectDoubleTapDiscard", value); }
    public static int DiscardModeTapNo
    { get => Store.GetInt("DiscardModeTapNo", 2); set => Store.SetInt("DiscardModeTapNo", value); }

    static string DateUnder(string key) => Store.GetString(key, Clock.Now.ToString("o"));
}
