namespace Fryhaven.Tools;

// Going straight into a level.
public sealed partial class Headless
{
    /// <summary>The controller of the level being played.</summary>
    public Table Table => Find<Table>();

    /// <summary>A fresh game in one star (1 to 3) of a level.</summary>
    public static Headless InLevel(int level, int star = 1, int seed = 1) => new Headless(seed).OpenLevel(level, star);

    /// <summary>
    /// Opens a star as its map button does, for a player who has won everything before it. Keys already set are kept.
    /// </summary>
    public Headless OpenLevel(int level, int star = 1)
    {
        var restaurant = Restaurant.OfLevel(level) ?? throw new PlayException($"No restaurant has a level {level}");
        Prepare().StoreProgressUpTo(level, star);
        return restaurant.Read(level, star)
            ? Open(restaurant.SceneName)
            : throw new PlayException($"{restaurant.LevelFile} has no star {star} of level {level}");
    }

    /// <summary>Sets off for a star as its map button does, behind the loading scene. Step to arrive.</summary>
    public Headless SetOffForLevel(int level, int star = 1)
    {
        var restaurant = Restaurant.OfLevel(level) ?? throw new PlayException($"No restaurant has a level {level}");
        Prepare().StoreProgressUpTo(level, star);
        return restaurant.Read(level, star)
            ? SetOffFor(restaurant.SceneName)
            : throw new PlayException($"{restaurant.LevelFile} has no star {star} of level {level}");
    }

    /// <summary>Stores what a player has on reaching a star: the levels won, their keys, and the lessons on the way.</summary>
    public Headless StoreProgressUpTo(int level, int star = 1)
    {
        var finished = star > 1 ? level : level - 1;
        Store.SetInt("selectedLevelNumber", level);
        Store.SetInt("selectedSubLevelNumber", star);
        if (finished == 0) return this;

        Default(GameConstants.levelNumber, finished);
        Default(GameConstants.keyValue, finished + 1);
        Default("isFirstPlayLevel", 1);
        for (var won = 1; won <= finished; won++)
        {
            Default(GameConstants.levelNumber + GameConstants.subLevels + won, won == level ? star - 1 : 3);
            Default("GotKeyOfLevel" + won, 1);
            Default("GotKeyOfLevelisAdded of" + won, 1);
        }
        foreach (var (flag, _) in LessonsByLevel.Where(lesson => lesson.Level <= finished)) Default(flag, 1);
        return this;

        static void Default(string key, int value)
        {
            if (!Store.Has(key)) Store.SetInt(key, value);
        }
    }

    /// <summary>The flags that the first star of a level leaves behind and that later stars look at.</summary>
    static (string Flag, int Level)[] LessonsByLevel =>
    [
        ("T0_A1", 1), ("T0_B1", 1), (GameConstants.table0ShakeToturial, 1), ("T0_B2", 2), ("T0_B4", 5),
        ("CollectLike", 6), ("CollectLike2", 6), (GameConstants.isCupCakeTutorialPlayed, 7), ("cupCakeTurorial", 7),
        ("BurnTrashTutorial", 9), ("BurnTrashTutorial2", 9), ("BurnTrashTutorial3", 9), ("BurnTrashTutorial4", 9),
        ("FirstCookedDonut", 9), (GameConstants.isCandiesTutorialPlayed, 16), ("candiesTurorial", 16),
        ("T1_A1", 11), ("T1_B1", 11), ("T1_C1", 11), ("T1_D1", 11), ("T1_A2", 13), ("T1_B2", 14), ("T1_A3", 15), ("T1_B3", 17),
        ("T2_A1", 31), ("T2_B1", 31), (GameConstants.table2HotdogBreadToturial, 31),
        ("T2_A2", 33), ("T2_B2", 34), ("T2_A3", 35), ("T2_B3", 37),
        ("T3_A1", 51), (GameConstants.table3DrinkToturial, 51), (GameConstants.table3SkewerPlateClickedToturial, 55),
        ("pauseButtonTutorial", 20),
    ];
}
