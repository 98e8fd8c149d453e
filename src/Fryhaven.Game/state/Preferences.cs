/*
 * Holds the settings in two dictionaries, one for numbers and one for texts, whose keys are also
 * the names in the store. The first use of Instance creates the shared object, and Load replaces
 * the defaults with stored values. The properties of the first group then work on memory, and Save
 * writes both dictionaries out. Those of the second group read and write the store directly and
 * need no Save.
 */
namespace Fryhaven.Game.State;

/// <summary>
/// The game's settings: ad timing, prompts and launch counters, many of them tuned by remote configuration.
/// Most are read once and reach the store only on <see cref="Save"/>.
/// </summary>
internal sealed class Preferences
{
    static Preferences? _instance;

    // Each setting under its stored key, starting at its default. Switches are 1 or 0.
    readonly Dictionary<string, int> numbers = new()
    {
        ["gdpr_accepted"] = 0,
        ["session_count"] = 1,
        ["session_count4Native"] = 1,
        ["rewarded_count"] = 0,
        ["isOneTimeDataSet"] = 0,
        ["rating_display_1"] = 5,
        ["rating_display_2"] = 10,
        ["rating_display_3"] = 15,
        ["rating_frequency"] = 8,
        ["rating_time_delay"] = 1200,
        ["is_interstital"] = 1,
        ["interstitial_first_level"] = 2,
        ["interstitial_frequency"] = 90,
        ["interstitial_first_delay"] = 120,
        ["inter_pause_after_RV"] = 120,
        ["is_notifications"] = 0,
        ["is_level_up_updated"] = 1,
        ["levelup_x_multiplier"] = 3,
        ["free_coins_amount"] = 10,
        ["show_AdInMoAds"] = 1,
        ["Rv2X"] = 0,
        ["admob_inter_count_show_at_start"] = 1,
        ["admob_rewarded_percent"] = 1,
        ["showNativeAds"] = 1,
        ["showGGNativeAds"] = 1,
        ["canShowPelloraBanner"] = 1,
        ["_canShowDulq"] = 1,
        ["show2XCoinsAfterLevel"] = 5,
        ["EnableTutorialTextBar"] = 0,
    };

    /// <summary>
    /// Load and Save walk through the entries, so a new setting needs only a line here and a
    /// property. A renamed key loses the player's stored value.
    /// </summary>
    readonly Dictionary<string, string> texts = new()
    {
        ["launch_date"] = "",
        ["notification_1"] = "Steak Lover, Lets cook Juicy Steaks.🥩🥩🍖🍖",
        ["notification_2"] = "Is Rivu here. Guests are waiting for you! 🙋. Come Back soon",
        ["notification_3"] = "Rivu wanted 🙋. Our Guests love your cooking! 🔥 Come back soon",
        ["notification_4"] = "Getting hungry. Let's eat some delicious food 😋",
        ["notification_5"] = "It's time to eat 😍!, Everything okay? Guests are hungry again! 😋",
        ["notification_6"] = "Wow. Here are the Delicious Foods waiting for you",
        ["notification_7"] = "Dinner time . Don't keep the guests waiting..",
        ["admob_rewarded_placement"] = "local-rewarded",
        ["admob_interstitial_placement"] = "local-interstitial",
        ["admob_native_placement"] = "local-native",
    };

    /// <summary>
    /// The dictionaries are filled before this body runs, so Load finds every default in place.
    /// </summary>
    Preferences() => Load();

    /// <summary>
    /// The first access reads the store, and writes to it too, so the store must be usable by then.
    /// </summary>
    public static Preferences Instance => _instance ??= new();

    // Held in memory until Save
    public int Gdpr_accepted { get => numbers["gdpr_accepted"]; set => numbers["gdpr_accepted"] = value; }
    /// <summary>
    /// Empty until AnalyticEvents.OnWake fills in the time of the first launch, and lost again
    /// unless Save follows.
    /// </summary>
    public string Launch_date { get => texts["launch_date"]; set => texts["launch_date"] = value; }
    public int Session_count { get => numbers["session_count"]; set => numbers["session_count"] = value; }
    public int Session_count4Native { get => numbers["session_count4Native"]; set => numbers["session_count4Native"] = value; }
    public int Rewarded_count { get => numbers["rewarded_count"]; set => SetUnlessZero("rewarded_count", value); }
    /// <summary>
    /// Setting this writes out all the settings held in memory, not only this one.
    /// </summary>
    public int IsOneTimeDataSet { get => numbers["isOneTimeDataSet"]; set { numbers["isOneTimeDataSet"] = value; Save(); } }
    /// <summary>
    /// Like the others that use SetUnlessZero, this ignores a 0. RateUsManager adds 3 after
    /// feedback is sent, which moves the default 5 to 8.
    /// </summary>
    public int Rating_display_1 { get => numbers["rating_display_1"]; set => SetUnlessZero("rating_display_1", value); }
    public int Rating_display_2 { get => numbers["rating_display_2"]; set => SetUnlessZero("rating_display_2", value); }
    public int Rating_display_3 { get => numbers["rating_display_3"]; set => SetUnlessZero("rating_display_3", value); }
    public int Rating_frequency { get => numbers["rating_frequency"]; set => SetUnlessZero("rating_frequency", value); }
    public int Rating_time_delay { get => numbers["rating_time_delay"]; set => SetUnlessZero("rating_time_delay", value); }
    /// <summary>
    /// A plain setter, because 0 has a meaning for a switch and must be able to turn it off.
    /// </summary>
    public int Is_interstital { get => numbers["is_interstital"]; set => numbers["is_interstital"] = value; }
    public int Interstitial_first_level
    { get => numbers["interstitial_first_level"]; set => SetUnlessZero("interstitial_first_level", value); }
    public int Interstitial_frequency
    { get => numbers["interstitial_frequency"]; set => SetUnlessZero("interstitial_frequency", value); }
    public int Interstitial_first_delay
    { get => numbers["interstitial_first_delay"]; set => SetUnlessZero("interstitial_first_delay", value); }
    public int Inter_pause_after_RV
    { get => numbers["inter_pause_after_RV"]; set => SetUnlessZero("inter_pause_after_RV", value); }
    public int Is_notifications { get => numbers["is_notifications"]; set => numbers["is_notifications"] = value; }
    public string Notification_1 { get => texts["notification_1"]; set => texts["notification_1"] = value; }
    public string Notification_2 { get => texts["notification_2"]; set => texts["notification_2"] = value; }
    public string Notification_3 { get => texts["notification_3"]; set => texts["notification_3"] = value; }
    public string Notification_4 { get => texts["notification_4"]; set => texts["notification_4"] = value; }
    public string Notification_5 { get => texts["notification_5"]; set => texts["notification_5"] = value; }
    public string Notification_6 { get => texts["notification_6"]; set => texts["notification_6"] = value; }
    public string Notification_7 { get => texts["notification_7"]; set => texts["notification_7"] = value; }
    /// <summary>
    /// A negative amount becomes 0, which SetUnlessZero then ignores: with 10 in place, setting -5
    /// leaves 10, and setting 25 gives 25.
    /// </summary>
    public int Free_coins_amount
    { get => numbers["free_coins_amount"]; set => SetUnlessZero("free_coins_amount", Math.Max(0, value)); }
    public int Show_AdInMoAds { get => numbers["show_AdInMoAds"]; set => SetUnlessZero("show_AdInMoAds", value); }
    /// <summary>
    /// Development builds read 2 whatever is set. The set number is still kept, and Save stores
    /// that one, not the 2.
    /// </summary>
    public int RV2XValue { get => Device.IsDevelopment ? 2 : numbers["Rv2X"]; set => numbers["Rv2X"] = value; }
    public int Admob_inter_count_show_at_start
    { get => numbers["admob_inter_count_show_at_start"]; set => numbers["admob_inter_count_show_at_start"] = value; }
    public int Admob_rewarded_percent
    { get => numbers["admob_rewarded_percent"]; set => numbers["admob_rewarded_percent"] = value; }
    /// <summary>
    /// Only an exact 1 counts as on. In development the answer is true, while the setter still
    /// changes the number beneath.
    /// </summary>
    public bool ShowNativeAd
    { get => Device.IsDevelopment || numbers["showNativeAds"] == 1; set => numbers["showNativeAds"] = value ? 1 : 0; }
    public bool ShwoGGNativeAds { get => numbers["showGGNativeAds"] == 1; set => numbers["showGGNativeAds"] = value ? 1 : 0; }
    public bool CanShowPelloraBanner
    {
        get => Device.IsDevelopment || numbers["canShowPelloraBanner"] == 1;
        set => numbers["canShowPelloraBanner"] = value ? 1 : 0;
    }
    /// <summary>
    /// The underscore belongs to the stored key and must match the entry in the dictionary.
    /// </summary>
    public bool CanShowDulq { get => numbers["_canShowDulq"] == 1; set => numbers["_canShowDulq"] = value ? 1 : 0; }
    public string Admob_rewarded_placement
    { get => texts["admob_rewarded_placement"]; set => texts["admob_rewarded_placement"] = value; }
    public string Admob_interstitial_placement
    { get => texts["admob_interstitial_placement"]; set => texts["admob_interstitial_placement"] = value; }
    public string Admob_Native_placement
    { get => texts["admob_native_placement"]; set => texts["admob_native_placement"] = value; }
    public int Show2XCoinsAfterLevel
    { get => numbers["show2XCoinsAfterLevel"]; set => numbers["show2XCoinsAfterLevel"] = value; }
    public bool EnableTutorialTextBar
    { get => numbers["EnableTutorialTextBar"] == 1; set => numbers["EnableTutorialTextBar"] = value ? 1 : 0; }

    // Stored at once
    public int Lvl_play_interstitial
    { get => Store.GetInt("Lvl_play_interstitial", 0); set => Store.SetInt("Lvl_play_interstitial", value); }
    public int Lvl_play_interstitial_counter
    { get => Store.GetInt("Lvl_play_interstitial_counter", 0); set => Store.SetInt("Lvl_play_interstitial_counter", value); }
    /// <summary>
    /// The key repeats the property's spelling. Correcting it in the strings would lose the stored
    /// flag.
    /// </summary>
    public bool Can_show_event_play_interstitail
    {
        get => StoredFlag.Get("Can_show_event_play_interstitail");
        set => StoredFlag.Set("Can_show_event_play_interstitail", value);
    }
    public bool canPlayAudioAd { get => StoredFlag.Get("canPlayAudioAd"); set => StoredFlag.Set("canPlayAudioAd", value); }
    /// <summary>
    /// True while nothing is stored, unlike the flags here that are read without a default.
    /// </summary>
    public bool show_exit_interstitial
    { get => StoredFlag.Get("show_exit_interstitial", true); set => StoredFlag.Set("show_exit_interstitial", value); }
    public bool showAdmobFirst { get => StoredFlag.Get("showAdmobFirst"); set => StoredFlag.Set("showAdmobFirst", value); }
    public int loadingAnimation { get => Store.GetInt("loadingAnimation", 0); set => Store.SetInt("loadingAnimation", value); }
    /// <summary>
    /// The stored key differs from the property's name, and Load's list uses the key.
    /// </summary>
    public bool HideWarningRV { get => StoredFlag.Get("HideGamePlayRV"); set => StoredFlag.Set("HideGamePlayRV", value); }
    public bool HideLoadingAdinMo
    { get => StoredFlag.Get("HideLoadingAdinMo"); set => StoredFlag.Set("HideLoadingAdinMo", value); }
    /// <summary>
    /// Reads true in development without touching the stored flag, whose key has a different name.
    /// </summary>
    public bool isNewIcon
    { get => Device.IsDevelopment || StoredFlag.Get("isSpecialNewIcon"); set => StoredFlag.Set("isSpecialNewIcon", value); }
    public bool Hide2ndChance
    { get => Device.IsDevelopment || StoredFlag.Get("Hide2ndChance"); set => StoredFlag.Set("Hide2ndChance", value); }
    /// <summary>
    /// On until it is switched off. UploadDataToServer asks it before posting a level, but not
    /// before queueing one.
    /// </summary>
    public bool IsAnalyticsActivated
    { get => StoredFlag.Get("IsAnalyticsActivated", true); set => StoredFlag.Set("IsAnalyticsActivated", value); }

    /// <summary>
    /// Writes untouched defaults as well. After that, a default changed in the code no longer
    /// reaches this player, because Load prefers the stored value.
    /// </summary>
    public void Save()
    {
        foreach (var (key, number) in numbers) Store.SetInt(key, number);
        foreach (var (key, text) in texts) Store.SetString(key, text);
    }

    void Load()
    {
        // Loops over a copy, because the body writes to the same dictionary. With nothing stored,
        // rating_frequency stays at 8.
        foreach (var (key, standard) in numbers.ToArray()) numbers[key] = Store.GetInt(key, standard);
        foreach (var (key, standard) in texts.ToArray()) texts[key] = Store.GetString(key, standard);

        // These four are in every save, the switches as a clean 1 or 0.
        Store.SetInt("loadingAnimation", loadingAnimation);
        // Goes by the stored keys and not the properties, because isNewIcon and Hide2ndChance read
        // true in development and that answer would be stored.
        foreach (var key in new[] { "HideGamePlayRV", "isSpecialNewIcon", "Hide2ndChance" })
            StoredFlag.Set(key, StoredFlag.Get(key));
    }

    // Remote configuration answers 0 for a value that it does not have.
    void SetUnlessZero(string key, int value)
    {
        // A 0 leaves the present value, whether default or loaded: interstitial_frequency stays at
        // 90 if nothing else was set.
        if (value != 0) numbers[key] = value;
    }
}
