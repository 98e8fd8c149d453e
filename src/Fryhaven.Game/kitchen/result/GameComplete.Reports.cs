namespace Fryhaven.Game.Kitchen;

// What the ad and analytics services hear of a level's result.
public sealed partial class GameComplete
{
    void ReportWin()
    {
        if (!table.isEventTable) SendLevelEvent(ispassed: true);
        // PENDING(services): AnalyticEvents.LogsubLevel_achievedEvent_ad(s); AnalyticEvents.LogLevel_achievedEvent(L);
        // UploadDataToServer.EndLevelPostMan(GameConstants.attempt, 1, table.currentCoins, L, s, session_count)
    }

    void ReportFailure()
    {
        SendLevelEvent(ispassed: false);
        // PENDING(services): UploadDataToServer.EndLevelPostMan(GameConstants.attempt, 2, 0, L, s, session_count);
        // AnalyticEvents.LogLevel_failedEvent_ad(L)
    }

    void SendLevelEvent(bool ispassed)
    {
        // PENDING(services): with "Level" = $"Level Number {L}+{s}" and "sub_level" = $"Sub Level {s}": event "level_passed" or
        // "level_failed", and on an event table also "level_passed_event" or "level_fail_event"; user property "last_levle_passed"
        // or "last_levle_failed" = $"{L}-{s}"; event "lvl_passed" or "lvl_fail" with the integer "level_no" = L
    }

    static void ReportTotals()
    {
        // PENDING(services): user properties "Total_Coins" and "Total_Gems" = the stored totals
    }

    static void CallAd()
    {
        // PENDING(services): AdsManager.instance.ShowInterstitial() when GameConstants.can_showAd
    }
}
