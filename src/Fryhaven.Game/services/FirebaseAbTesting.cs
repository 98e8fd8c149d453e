/*
 * Fetches remote values and copies them into Preferences and GameConstants. InitializeFirebase
 * starts the fetch, FetchComplete receives its status, and both success and failure lead to
 * GetAllTimeData, which walks the Keys table, parses each value found and saves the settings at
 * the end. The failure path does this only once for each component. A missing or malformed value
 * leaves its setting as it was, so one bad key does not stop the rest.
 */
using System.Globalization;

namespace Fryhaven.Game.Services;

/// <summary>
/// Copies the remote values into the game's settings. A key that the service lacks defaults to the value the game holds.
/// </summary>
internal sealed class FirebaseAbTesting : Component
{
    /// <summary>Shows the test panel and the event button whatever the remote values say.</summary>
    public bool isDebugBuild;

    /// <summary>
    /// Set by the first failed fetch and not reset afterwards. A successful fetch leaves it alone,
    /// so a first failure that follows a success still copies the values once more.
    /// </summary>
    bool _isFailOverValuesSet;

    /// <summary>
    /// Null until OnAttach has run, although the type says otherwise, so code that may run earlier
    /// must not rely on it.
    /// </summary>
    public static FirebaseAbTesting Instance { get; private set; } = null!;

    /// <summary>
    /// Looked up on each use instead of being stored, so the copies go to whichever Preferences
    /// instance is current.
    /// </summary>
    static Preferences Settings => Preferences.Instance;

    /// <summary>Every remote key and where it goes. The settings that must not be 0 refuse that themselves.</summary>
    static (string Key, Action<string> Copy)[] Keys =>
    [
        ("Lvl_play_interstitial", text => Settings.Lvl_play_interstitial = Number(text)),
        ("Lvl_play_interstitial_counter", text => Settings.Lvl_play_interstitial_counter = Number(text)),
        ("Can_show_event_play_interstitail", text => Settings.Can_show_event_play_interstitail = bool.Parse(text)),
        ("canPlayAudioAd", text => Settings.canPlayAudioAd = bool.Parse(text)),
        ("show_exit_interstitial", text => Settings.show_exit_interstitial = bool.Parse(text)),
        ("showAdmobFirst", text => Settings.showAdmobFirst = bool.Parse(text)),
        ("loading_animation", text => Settings.loadingAnimation = Number(text)),
        ("show_after_level", text => GameConstants.adsCounter = Number(text)),
        ("can_show", text => GameConstants.can_showAd = bool.Parse(text)),
        ("year_event_table", text => GameConstants.year = Number(text)),
        ("month_event_table", text => GameConstants.month = Number(text)),
        ("day_event_table", text => GameConstants.day = Number(text)),
        ("show_update_panel", text => GameConstants.showUpdatePanel = bool.Parse(text)),
        ("game_version", text => GameConstants.versionNumber = Decimal(text)),
        ("showEventTable", text => GameConstants.canShowEventTable = bool.Parse(text)),
        ("isTicketEventActivated", text => GameConstants.isTicketEventActivated = bool.Parse(text)),
        ("showAdOnPause", text => GameConstants.showAdOnPause = bool.Parse(text)),
        ("interstitial_first_level", text => Settings.Interstitial_first_level = Number(text)),
        ("interstitial_frequency", text => Settings.Interstitial_frequency = Number(text)),
        ("interstitial_first_delay", text => Settings.Interstitial_first_delay = Number(text)),
        ("inter_pause_after_RV", text => Settings.Inter_pause_after_RV = Number(text)),
        ("is_notifications", text => Settings.Is_notifications = Number(text)),
        ("notification_1", text => Settings.Notification_1 = text),
        ("notification_2", text => Settings.Notification_2 = text),
        ("notification_3", text => Settings.Notification_3 = text),
        ("notification_4", text => Settings.Notification_4 = text),
        ("notification_5", text => Settings.Notification_5 = text),
        ("notification_6", text => Settings.Notification_6 = text),
        ("notification_7", text => Settings.Notification_7 = text),
        ("Hide2ndChance", text => Settings.Hide2ndChance = bool.Parse(text)),
        ("Rv2X", text => Settings.RV2XValue = Number(text)),
        ("free_coins_amount", text => Settings.Free_coins_amount = Number(text)),
        ("rating_display_1", text => Settings.Rating_display_1 = Number(text)),
        ("rating_display_2", text => Settings.Rating_display_2 = Number(text)),
        ("rating_display_3", text => Settings.Rating_display_3 = Number(text)),
        ("Show_AdInMoAds", text => Settings.Show_AdInMoAds = Number(text)),
        ("HideGamePlayRV", text => Settings.HideWarningRV = bool.Parse(text)),
        ("HideLoadingAdinMo", text => Settings.HideLoadingAdinMo = Switch(text)),
        ("Show2XCoinsAfterLevel", text => Settings.Show2XCoinsAfterLevel = Number(text)),
        ("admob_inter_count_show_at_start", text => Settings.Admob_inter_count_show_at_start = Number(text)),
        ("Admob_rewarded_percent", text => Settings.Admob_rewarded_percent = Number(text)),
        ("isNewIcon", text => Settings.isNewIcon = bool.Parse(text)),
        ("showNativeAd", text => Settings.ShowNativeAd = Switch(text)),
        ("canShowPelloraBanner", text => Settings.CanShowPelloraBanner = Switch(text)),
        ("canShowDulq", text => Settings.CanShowDulq = Switch(text)),
        ("admob_rewarded_placement", text => Settings.Admob_rewarded_placement = text),
        ("admob_native_placement", text => Settings.Admob_Native_placement = text),
        ("admob_interstitial_placement", text => Settings.Admob_interstitial_placement = text),
        ("showGGNativeAds", text => Settings.ShwoGGNativeAds = Switch(text)),
        ("Session_count4Native", text => Settings.Session_count4Native = Number(text)),
        ("IsAnalyticsActivated", text => Settings.IsAnalyticsActivated = Switch(text)),
        ("EnableTutorialTextBar", text => Settings.EnableTutorialTextBar = Switch(text)),
    ];

    /// <summary>
    /// Returns nothing to wait on. The settings are up to date only after FetchComplete has handled
    /// the result, so code that needs remote values cannot count on them just because this call has
    /// returned.
    /// </summary>
    public void InitializeFirebase() => FetchDataAsync();

    /// <summary>
    /// A component attached later replaces the earlier one as Instance.
    /// </summary>
    protected override void OnAttach() => Instance = this;

    /// <summary>
    /// Hands over FetchComplete as the callback; the outcome arrives only there, as a status.
    /// </summary>
    void FetchDataAsync() => RemoteValues.Current.Fetch(FetchComplete);

    /// <summary>
    /// Decides by status whether values are copied. A status other than the three listed falls
    /// through without any effect.
    /// </summary>
    void FetchComplete(FetchStatus status)
    {
        switch (status)
        {
            // Copies nothing, starts no new fetch and leaves the fail-over flag alone.
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Success:
                Log.Info($"Remote data loaded and ready (last fetch time {Clock.Now:s}).");
                GetAllTimeData();
                break;
            // A failed fetch still reads whatever RemoteValues can find, but only the first time.
            case FetchStatus.Error:
                ApplyFailOverValues();
                break;
        }
    }

    void ApplyFailOverValues()
    {
        // The flag is set after the copy, so if GetAllTimeData throws, it stays false and the next
        // failure tries again.
        if (!_isFailOverValuesSet) GetAllTimeData();
        _isFailOverValuesSet = true;
    }

    /// <summary>
    /// Used for success and failure alike, so a key is treated the same way whichever path led
    /// here.
    /// </summary>
    static void GetAllTimeData()
    {
        // Keys is a computed property that builds its table on each read; the loop reads it once.
        foreach (var (key, copy) in Keys)
        {
            // Only null counts as missing. An empty string goes on to its copy: a text setting is
            // assigned it, while a number or a switch fails to parse and is skipped with a
            // warning.
            if (RemoteValues.Current.Find(key) is not { } text) continue;
            // The try sits inside the loop so that a bad value costs only its own key. An
            // exception of another type would leave the method before Save.
            try
            {
                // Parsing comes before the assignment, so a failed parse leaves the old value in
                // place. The accepted spellings depend on the row: "1" is true for a row that uses
                // Switch, but a row that uses bool.Parse rejects it and is skipped.
                copy(text);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                // Reached for text of the wrong form, such as "1.5" for a whole number, and for
                // numbers out of range, such as "3000000000" for an int.
                Log.Warning($"Skipping the remote value \"{key}\": \"{text}\" is not of its type");
            }
        }

        // Saves once after the whole pass, even when no key was found or some were skipped.
        Settings.Save();
    }

    /// <summary>
    /// Takes whole numbers with an optional sign and surrounding spaces; "1,000" is refused because
    /// group separators are not allowed.
    /// </summary>
    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture makes "1.25" read as 1.25 on devices whose own decimal mark is a
    /// comma. Float also allows an exponent, so "1e2" gives 100, but not group separators, so
    /// "1,25" fails instead of turning into 125.
    /// </summary>
    static decimal Decimal(string text) => decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The service's own, more lenient, reading of a switch.</summary>
    static bool Switch(string text) => text.Trim().ToLowerInvariant() switch
    {
        "1" or "yes" or "on" => true,
        "0" or "no" or "off" => false,
        _ => bool.Parse(text),
    };
}
