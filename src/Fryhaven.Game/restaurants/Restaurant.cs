namespace Fryhaven.Game.Restaurants;

/// <summary>One restaurant of the game: its number, its levels and its scene.</summary>
/// <param name="Number">Also the index of its level file in <see cref="GameEconomy.economyDataNormal"/>.</param>
public sealed record Restaurant(int Number, int FirstLevel, int LastLevel, string SceneName, Action<Node> Build)
{
    public static IReadOnlyList<Restaurant> All { get; } =
    [
        new(0, 1, 10, SceneNames.FirstKitchen, DonutShopScene.Build),
        new(1, 11, 30, SceneNames.Table(1), LakesideGrillScene.Build),
        new(2, 31, 50, SceneNames.Table(2), BurgerDinerScene.Build),
        new(3, 51, 90, SceneNames.Table(3), SeafoodShackScene.Build),
    ];

    public string LevelFile => GameEconomy.economyDataNormal[Number];

    /// <summary>The restaurant in which a level is played, or null.</summary>
    public static Restaurant? OfLevel(int level) =>
        All.FirstOrDefault(place => level >= place.FirstLevel && level <= place.LastLevel);

    /// <summary>
    /// Reads a star (1 to 3) of one of its levels into the economy; false when the level file has no such star.
    /// </summary>
    public bool Read(int level, int star)
    {
        GameConstants.restaurantStartAfterLevelNumber = FirstLevel - 1;
        GameEconomy.instance.loadGameData(Number);
        return GameEconomy.instance.initializeData(level - FirstLevel + 1, star);
    }
}
