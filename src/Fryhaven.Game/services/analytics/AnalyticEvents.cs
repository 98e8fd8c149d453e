/*
 * Sends the game's events to two analytics services. The methods for levels, placements and ads
 * build a name and a text and pass them to Report, which asks the readiness flag before using the
 * first service and hands the text to bytebrew_intialize for the second. Purchases and counts go
 * around that flag. OnWake starts the first service, and its answer in OnReadinessKnown opens the
 * flag. The mirror has an instance only from its first frame, and texts sent before that are
 * skipped.
 */
using System.Globalization;

namespace Fryhaven.Game.Services;

/// <summary>
/// The game's door to analytics. The first service hears an event only once it is ready; the mirror always does.
/// </summary>
internal sealed class AnalyticEvents : Component
{
    /// <summary>What is left of a price after the store has taken its share.</summary>
    const float NetShare = 0.85f;

    /// <summary>
    /// Opened by OnReadinessKnown and read by Report. Nothing here closes it again.
    /// </summary>
    bool _isFirebaseInitialized;

    public static AnalyticEvents Instance { get; private set; } = null!;

    /// <summary>
    /// The level is part of the event's name, so level 7 is reported as "gameStarted7", an event of
    /// its own.
    /// </summary>
    public void Log_gamePlay_startEvent_ad(int level) => Report("gameStarted" + level, "Game Started LevelNo: " + level);

    public void Log_gamePlay_substartEvent_ad(int level) =>
        Report("subgameStarted" + level, "Sub Game Started LevelNo: " + level);

    public void LogsubLevel_achievedEvent_ad(int level) => Report("sublevel_achieved" + level, "sublevel_achieved" + level);

    /// <summary>
    /// Here the name stays the same for all levels and the number travels as a parameter.
    /// </summary>
    public void LogLevel_achievedEvent(int level) => Report("level_achieved", "level_achieved level" + level, ("level", level));

    public void LogLevel_failedEvent_ad(int level) => Report("level_fail" + level, "level_fail " + level);

    public void Log_item_Upgrade_Event(string placement) => ReportPlacement("item_upgraded", placement, " ");

    public void Log_shopBoosters_used(string placement) => ReportPlacement("booster_used", placement, " ");

    public void Log_free_gems_getEvent(string placement) => ReportPlacement("free_gems_getEvent", placement, " ");

    public void Log_levelUpRewarded_getEvent() => ReportPlacement("level_up_rewarded_getEvent", "2x", "");

    public void Log_free_coins_getEvent(string placement) => ReportPlacement("free_coins_getEvent", placement, "");

    public void SubscriptionEvent(string text) => Report("Subscription event" + text, "Subscription event" + text);

    public void Log_Name_Event_Only(string name) => Report(name, null);

    public void LogAd_rewarded_shownEvent(string placement) => Report("ad_rewarded_shown", null, ("placement", placement));

    public void LogAd_Rewarded_Started() => Report("ad_rewarded_Started", null);

    public void Rewarded_Fail_To_Show_Event() => Report("ad_rewarded_Fail", null);

    /// <summary>A purchase is too precious to drop, so it is sent whether or not the service is ready.</summary>
    public void LogIn_app_purchaseEvent(string productID, string productName, string currencySymbol, float price, bool validated)
    {
        // A price of 10 is reported as about 8.5, both as price and as value.
        double earned = price * NetShare;
        (string, object)[] parameters =
        [
            ("item_id", productID), ("item_name", productName), ("currency", currencySymbol),
            ("price", earned), ("value", earned), ("success", validated.ToString()),
        ];
        // Calls the service directly, because Report would drop the event while the flag is down.
        Analytics.Send("in_app_purchase", parameters);
        bytebrew_intialize.instance?.Custom_BB("in_app_purchase" + Analytics.Describe(parameters));
    }

    /// <summary>Adds one to a stored count and reports it as the user property of the same name.</summary>
    public static void Count(string key)
    {
        // Reads 0 for a key not stored yet, so the first call stores and reports 1.
        Store.SetInt(key, Store.GetInt(key, 0) + 1);
        Analytics.SetUserProperty(key, $"{Store.GetInt(key, 0)}");
    }

    protected override void OnWake()
    {
        Instance = this;
        GameConstants.UserPropertyChanged += Analytics.SetUserProperty;
        if (Preferences.Instance.Launch_date == "")
            Preferences.Instance.Launch_date = Clock.Now.ToString(CultureInfo.CurrentCulture);
        Analytics.First.Start(OnReadinessKnown);
    }

    /// <summary>
    /// Report drops what comes before readiness, so the three seconds give the service time to
    /// answer.
    /// </summary>
    protected override void OnFirstFrame() => After(3, AppStartEvents);

    void OnReadinessKnown(bool isAvailable)
    {
        // The "or" keeps the flag up if a later answer is negative.
        _isFirebaseInitialized |= isAvailable;
        if (isAvailable) FirebaseAbTesting.Instance.InitializeFirebase();
        else Log.Warning("The analytics service is unavailable: the game runs without it and without remote values");
    }

    void AppStartEvents()
    {
        Report("app_launch", null);
        // The stored flag outlives the launch, so app_install is reported at the first one and
        // app_launch at each.
        if (StoredFlag.Get("app_install")) return;
        Report("app_install", null);
        StoredFlag.Set("app_install", true);
    }

    /// <summary>
    /// With the placement "shop", a gap of " " mirrors "booster_used placement shop", and an empty
    /// gap "free_coins_getEvent placementshop".
    /// </summary>
    void ReportPlacement(string name, string placement, string gap) =>
        Report(name, $"{name} placement{gap}{placement}", ("placement", placement));

    /// <summary>
    /// A null mirror text keeps the event from the second service.
    /// </summary>
    void Report(string name, string? mirror, params (string, object)[] parameters)
    {
        if (_isFirebaseInitialized) Analytics.Send(name, parameters);
        if (mirror is not null) bytebrew_intialize.instance?.Custom_BB(mirror);
    }
}

/// <summary>Starts the second analytics service and hands it the mirrored events.</summary>
internal sealed class bytebrew_intialize : Component
{
    public static bytebrew_intialize? instance;

    public void Custom_BB(string text) => Analytics.Second.Send(text);

    protected override void OnFirstFrame()
    {
        // The first component to get here stays the instance, even if another is added later.
        instance ??= this;
        intitialization_BB();
    }

    static void intitialization_BB() => Analytics.Second.Start(isAvailable =>
    {
        if (!isAvailable) Log.Warning("The second analytics service is unavailable");
    });
}
