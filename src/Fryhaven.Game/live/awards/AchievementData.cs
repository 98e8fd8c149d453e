/*
 * Holds the fixed table of daily achievements and reads their progress straight from the store, so
 * a record itself keeps no changing state. A card finds its record by its place in the table,
 * shows the counter against the target, and marks it collected when the gems are taken. Reset
 * clears the stored progress once a card has been given another achievement.
 */
using static Fryhaven.Game.Live.DailyAchievements;

namespace Fryhaven.Game.Live;

/// <summary>What a daily achievement counts. The names are part of stored keys.</summary>
internal enum DailyAchievements
{
    GoldRush, CupcakeLover, MasterRivu, CleverMind, AwesomeService, FasterRivu, AdvertingExpert, LevelMaster,
}

/// <summary>
/// One daily achievement and its stored progress. Places in <see cref="All"/> and descriptions are stored too.
/// </summary>
internal sealed record AchievementData(
    DailyAchievements dailyAchievementType, string achievementName, string achievementDescription, int targetValue, Sprite? Icon)
{
    /// <summary>
    /// Append new rows at the end: a card stores the index, so inserting or moving a row would turn
    /// a saved card into another achievement.
    /// </summary>
    public static readonly IReadOnlyList<AchievementData> All =
    [
        new(GoldRush, "Gold Rush", "Earn {0} coins in levels", 600, "icons/coins-2"),
        new(CupcakeLover, "Cupcake Lover", "Give {0} cupcakes to customers", 3, "icons/cupcake"),
        new(MasterRivu, "Master Rivu", "Win {0} levels in a row", 4, "icons/crown"),
        new(CleverMind, "Clever Mind", "Use {0} boosters", 2, "icons/booster-instant"),
        new(AwesomeService, "Awesome Service", "Get {0} likes", 12, "icons/like"),
        new(FasterRivu, "Faster Rivu", "Serve {0} dishes in dish levels", 25, "icons/dish"),
        new(AdvertingExpert, "Advertising Expert", "Watch {0} videos", 2, "icons/video"),
        new(LevelMaster, "Level Master", "Collect {0} keys", 3, "icons/key"),
    ];

    public string Description => Language.Format(achievementDescription, targetValue);
    public int Count => Store.GetInt(CounterKey, 0);
    public bool IsReached => Count >= targetValue;
    public bool IsClaimable => IsReached && !IsCollected;
    public bool IsCollected { get => StoredFlag.Get(CollectedKey); set => StoredFlag.Set(CollectedKey, value); }
    /// <summary>
    /// The flag's key is the raw template, such as "Use {0} boosters", so rewording one forgets
    /// that it was announced.
    /// </summary>
    public bool IsAnnounced
    { get => StoredFlag.Get(achievementDescription); set => StoredFlag.Set(achievementDescription, value); }

    string CounterKey => $"{dailyAchievementType}Ach";
    string CollectedKey => $"{dailyAchievementType}Collected";

    /// <summary>
    /// One key is written out because it spells "Advertising" in full, unlike the enum name that
    /// the counter's key is built from.
    /// </summary>
    public void SetCounting(bool on) => StoredFlag.Set(
        dailyAchievementType == AdvertingExpert ? "IsAdvertisingExpertActive" : $"Is{dailyAchievementType}Active", on);

    public void Reset()
    {
        SetCounting(false);
        Store.SetInt(CounterKey, 0);
        Store.Delete(CollectedKey);
        IsAnnounced = false;
    }
}
