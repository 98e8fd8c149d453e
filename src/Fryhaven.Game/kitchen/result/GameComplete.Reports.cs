/*
 * Sends out a level's outcome at two moments. ReportWin and ReportFailure run at the end of
 * levelCompleted and levelFailed, and both build on SendLevelEvent and SendRecord; CallAd and
 * ReportTotals run later, when the player leaves the dialog.
 */
namespace Fryhaven.Game.Kitchen;

// What the ad and analytics services hear of a level's result.
public sealed partial class GameComplete
{
    void ReportWin()
    {
        if (!table.isEventTable) SendLevelEvent(ispassed: true);
        AnalyticEvents.Instance.LogsubLevel_achievedEvent_ad(table.subLevelNumber);
        AnalyticEvents.Instance.LogLevel_achievedEvent(table.levelNumber);
        SendRecord(MyDataClass.Won, table.currentCoins);
    }

    void ReportFailure()
    {
        SendLevelEvent(ispassed: false);
        SendRecord(MyDataClass.Lost, 0);
        AnalyticEvents.Instance.LogLevel_failedEvent_ad(table.levelNumber);
    }

    void SendLevelEvent(bool ispassed)
    {
        var (level, star) = (table.levelNumber, table.subLevelNumber);
        (string, object)[] place = [("Level", $"Level Number {level}+{star}"), ("sub_level", $"Sub Level {star}")];
        Analytics.Send(ispassed ? "level_passed" : "level_failed", place);
        Analytics.SetUserProperty(ispassed ? "last_levle_passed" : "last_levle_failed", $"{level}-{star}");
        Analytics.Send(ispassed ? "lvl_passed" : "lvl_fail", ("level_no", level));
        if (table.isEventTable) Analytics.Send(ispassed ? "level_passed_event" : "level_fail_event", place);
    }

    /// <summary>
    /// Table raises the attempt number before it sends its start record, and this one reads the
    /// number without raising it, so that the two can be paired.
    /// </summary>
    void SendRecord(int status, int coins) => UploadDataToServer.instance.EndLevelPostMan(
        GameConstants.attempt, status, coins, table.levelNumber, table.subLevelNumber, Preferences.Instance.Session_count);

    /// <summary>
    /// Runs before the map opens, so this level's gains, which wait under keys of their own until
    /// the map credits them, are not in these totals yet.
    /// </summary>
    static void ReportTotals()
    {
        Analytics.SetUserProperty("Total_Coins", $"{Store.GetInt(GameConstants.totalCoins, 0)}");
        Analytics.SetUserProperty("Total_Gems", $"{Store.GetInt(GameConstants.totalGems, 0)}");
    }

    static void CallAd()
    {
        if (GameConstants.can_showAd) AdsManager.instance.ShowInterstitial();
    }
}
