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
        // PENDING(look): the result's events, once the analytics service exists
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
