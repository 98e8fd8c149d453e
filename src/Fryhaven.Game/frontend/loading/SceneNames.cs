namespace Fryhaven.Game.Frontend;

/// <summary>The names of the game's scenes, and which map holds what.</summary>
internal static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string MainMenu = "Main Menu";
    public const string FirstMap = "Map_1";
    public const string FirstKitchen = "Table 1_New";
    public const string EventMap = "EventMap";
    public const string EventTable = "EventTable";

    public static string Map(int number) => "Map_" + number;

    public static string Table(int restaurant) => restaurant == 0 ? FirstKitchen : "Table " + restaurant;

    /// <summary>The map a player with this many keys has reached: the last key of one map opens the next.</summary>
    public static string MapForKeys(int keys) => MapOfLevel(keys + 1);

    public static string MapOfLevel(int level) => Map(Restaurant.Chain.MapOfLevel(level));

    /// <summary>The scenes of the first minutes of play, which open without the content store.</summary>
    public static bool IsInstalled(string scene) => scene is MainMenu or FirstMap or FirstKitchen;
}

/// <summary>Moves from one screen to another, always by way of the loading scene.</summary>
internal static class SceneChange
{
    public static void To(string sceneName)
    {
        GameConstants.sceneName = sceneName;
        Again();
    }

    public static void ToFirstLevelOf(Restaurant restaurant)
    {
        Store.SetInt(GameConstants.selectedLevelNumber, restaurant.FirstLevel);
        Store.SetInt(GameConstants.selectedSubLevelNumber, 1);
        if (restaurant.Read(restaurant.FirstLevel, star: 1)) To(restaurant.SceneName);
    }

    /// <summary>Opens the scene that was last asked for once more.</summary>
    public static void Again() => Scenes.Load(SceneNames.Loading);
}
