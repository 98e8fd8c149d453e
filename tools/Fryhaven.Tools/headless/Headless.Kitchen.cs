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
    /// Opens a star of an event level as the event map's button does, for a player who has finished the first 15 levels and
    /// won every event level before it. Progress already set is kept.
    /// </summary>
    public Headless OpenEventLevel(int level, int star = 1)
    {
        var restaurant = Restaurant.Chain.OfEventLevel(level) ?? throw new PlayException($"No restaurant has an event level {level}");
        Prepare().StoreProgressUpTo(EventsOpenAfter + 1).StoreEventProgressUpTo(level, star);
        return restaurant.Read(level, star)
            ? Open(restaurant.SceneName)
            : throw new PlayException($"{restaurant.LevelFile} has no star {star} of event level {level}");
    }

    /// <summary>Opens a star of one of a restaurant's levels, which are event levels for an event restaurant.</summary>
    public Headless OpenLevelOf(Restaurant place, int level, int star = 1) =>
        place.IsEvent ? OpenEventLevel(level, star) : OpenLevel(level, star);

    /// <summary>The regular levels that a player finishes before the event map opens.</summary>
    public const int EventsOpenAfter = 15;

    /// <summary>Stores the event levels won before a star, and their letters.</summary>
    public Headless StoreEventProgressUpTo(int level, int star = 1)
    {
        const string onEventMap = GameConstants.event_chritmas;
        var finished = star > 1 ? level : level - 1;
        Store.SetInt("selectedLevelNumber", level);
        Store.SetInt("selectedSubLevelNumber", star);
        if (finished == 0) return this;
        Default(GameConstants.levelNumber + onEventMap, finished);
        for (var won = 1; won <= finished; won++)
        {
            Default(GameConstants.levelNumber + onEventMap + GameConstants.subLevels + won, won == level ? star - 1 : 3);
            Default(GameConstants.eventLettersGot + onEventMap + won, 1);
        }
        return this;
    }

    /// <summary>Sets off for a star as its map button does, behind the loading scene. Step to arrive.</summary>
    public Headless SetOffForLevel(int level, int star = 1) =>
        SetOffForLevelOf(Restaurant.OfLevel(level) ?? throw new PlayException($"No restaurant has a level {level}"), level, star);

    /// <summary>Sets off for a star of one of a restaurant's levels, which are event levels for an event restaurant.</summary>
    public Headless SetOffForLevelOf(Restaurant place, int level, int star = 1)
    {
        Prepare().StoreProgressUpTo(place.IsEvent ? EventsOpenAfter + 1 : level, place.IsEvent ? 1 : star);
        if (place.IsEvent) StoreEventProgressUpTo(level, star);
        return place.Read(level, star)
            ? SetOffFor(place.SceneName)
            : throw new PlayException($"{place.LevelFile} has no star {star} of {(place.IsEvent ? "event " : "")}level {level}");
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
    }

    static void Default(string key, int value)
    {
        if (!Store.Has(key)) Store.SetInt(key, value);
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
