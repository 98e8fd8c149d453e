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

    /// <summary>
    /// Opens a star of an event level as the event map's button does, for a player who has reached the festival and won every
    /// event level before it.
    /// </summary>
    public Headless OpenEventLevel(int level, int star = 1)
    {
        var restaurant = Restaurant.Chain.OfEventLevel(level) ?? throw new PlayException($"No restaurant has an event level {level}");
        Prepare().StoreProgressUpTo(LevelsBeforeFestival + 1);
        var festival = MapProgress.Event;
        var finished = star > 1 ? level : level - 1;
        Store.SetInt(GameConstants.levelNumber + GameConstants.event_chritmas, finished);
        Store.SetInt(GameConstants.eventLettersValue + GameConstants.event_chritmas, finished);
        for (var won = 1; won <= finished; won++)
        {
            Store.SetInt(GameConstants.levelNumber + GameConstants.event_chritmas + GameConstants.subLevels + won,
                won == level ? star - 1 : 3);
            StoredFlag.Set(festival.EarnedKey(won), true);
        }
        Store.SetInt("selectedLevelNumber", level);
        Store.SetInt("selectedSubLevelNumber", star);
        return restaurant.Read(level, star)
            ? Open(restaurant.SceneName)
            : throw new PlayException($"{restaurant.LevelFile} has no star {star} of event level {level}");
    }

    /// <summary>The regular levels that a player has finished once the event dialog leads to the festival.</summary>
    public const int LevelsBeforeFestival = 15;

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

    /// <summary>
    /// The flags that the first star of a level leaves behind and that later stars look at: every restaurant's lessons, and what
    /// the kitchen teaches in any restaurant.
    /// </summary>
    static IEnumerable<(string Flag, int Level)> LessonsByLevel => Restaurant.Chain.Regular
        .SelectMany(place => place.Lessons())
        .SelectMany(lesson => lesson.Flags.Select(flag => (flag, lesson.Gate)))
        .Concat(
        [
            (GameConstants.isCupCakeTutorialPlayed, 7), ("cupCakeTurorial", 7), ("FirstCookedDonut", 9),
            (GameConstants.isCandiesTutorialPlayed, 16), ("candiesTurorial", 16), ("pauseButtonTutorial", 20),
        ]);
}
