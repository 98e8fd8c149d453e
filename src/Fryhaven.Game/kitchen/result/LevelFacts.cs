namespace Fryhaven.Game.Kitchen;

/// <summary>What quitting, failing and winning a level all need to know or do.</summary>
static class LevelFacts
{
    public static bool IsEnergyUnlimited => Store.Has(GameConstants.energyStoreMinutes);

    public static string Caption(Table table) => $"{Language.Translate("LEVEL")} {table.levelNumber}-{table.subLevelNumber + 1}";

    public static string MapOf(Table table) =>
        table.isEventTable ? SceneNames.EventMap : SceneNames.MapOfLevel(table.levelNumber);

    public static void TakeALife()
    {
        if (IsEnergyUnlimited) return;
        GameEconomy.instance.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        EnergyHandler.AfterALifeTaken();
    }

    /// <summary>The daily achievement for winning levels in a row starts over.</summary>
    public static void EndWinningRun()
    {
        if (GameEconomy.DailyAchievmentProperties.IsMasterRivuActive) GameEconomy.DailyAchievmentProperties.MasterRivu = 0;
    }

    public static void PutHintAway()
    {
        HandManager.handManager?.ClearIDList();
        HandManager.handManager?.HideHand();
    }
}
