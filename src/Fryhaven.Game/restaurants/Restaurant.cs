namespace Fryhaven.Game.Restaurants;

/// <summary>
/// One restaurant, as all the game outside its kitchen knows it. Its levels, map, scene, level text, tune, upgrades and
/// lessons are told here once; the map, the loading, the downloads and the tools read them from here.
/// </summary>
/// <param name="Number">
/// The restaurant's number in its level data: from 0, one after another in the order of their levels, or from 101 for the event
/// restaurants.
/// </param>
/// <param name="FirstLevel">Its first level; an event restaurant's levels are event levels, counted apart from the rest.</param>
/// <param name="Layout">Lays out its kitchen.</param>
public sealed record Restaurant(int Number, string Name, int FirstLevel, int LastLevel, Action<Node> Layout)
{
    public const int FirstEventNumber = 101;

    /// <summary>The restaurants of the game, the event restaurants among them.</summary>
    public static RestaurantChain Chain { get; } =
        new([.. FirstMap.Restaurants, .. SecondMap.Restaurants, .. ThirdMap.Restaurants, .. FourthMap.Restaurants,
            .. EventMap.Restaurants]);

    public static IReadOnlyList<Restaurant> All => Chain.All;

    /// <summary>Its levels are played from the event map.</summary>
    public bool IsEvent => Number >= FirstEventNumber;

    /// <summary>The map that it stands on, from 1; 0 for the event map.</summary>
    public int Map { get; init; }

    /// <summary>The event restaurants share one scene, whose kitchen is that of the level being read.</summary>
    public string SceneName => IsEvent ? SceneNames.EventTable : SceneNames.Table(Number);

    /// <summary>Its index in <see cref="RestaurantChain.LevelTexts"/>: its number, or the last, which all event levels share.</summary>
    public int LevelText => IsEvent ? Chain.LevelTexts.Length - 1 : Number;

    /// <summary>The level text of a regular restaurant is named by its number; the event restaurants share one.</summary>
    public string LevelFile => IsEvent ? EventLevelFile : $"levels/table{Number}.json";

    public const string EventLevelFile = "levels/event.json";

    /// <summary>
    /// What a level's entry in the level text is less than its number: a regular text starts again at 1 with the restaurant's first
    /// level, while the event text counts its levels on from one restaurant to the next.
    /// </summary>
    public int LevelOffset => IsEvent ? 0 : FirstLevel - 1;

    public Sound Tune { get; init; }

    /// <summary>Its building on the map, and what the road looks like around it.</summary>
    public required Sprite Building { get; init; }

    public required Scenery Scenery { get; init; }

    /// <summary>What its customers order and what each dish is made of.</summary>
    public required RecipeBook Recipes { get; init; }

    /// <summary>
    /// How many levels must be done before the entry to its upgrade window shows beside its building: by default once the
    /// player has reached it, with the level before its first.
    /// </summary>
    public int UpgradeEntryFrom { get; init; } = FirstLevel - 1;

    /// <summary>Makes the buttons of its upgrade window, in reading order.</summary>
    public Func<UpgradeItems[]> Upgrades { get; init; } = () => [];

    /// <summary>What it teaches. Every station's cue and every level that opens something new follows from this list.</summary>
    public Func<IReadOnlyList<Lesson>> Lessons { get; init; } = () => [];

    /// <summary>The upgrades that the map's lesson on upgrading points at in its window, for the restaurant it is taught in.</summary>
    internal MapUpgradeLesson? UpgradeLesson { get; init; }

    /// <summary>Its stretch of the road.</summary>
    public District District => new(Number, Name, FirstLevel, LastLevel, Building, Scenery) { Upgrades = Upgrades, LevelText = LevelText };

    public bool Holds(int level) => level >= FirstLevel && level <= LastLevel;

    /// <summary>The restaurant in which a level, not an event level, is played, or null.</summary>
    public static Restaurant? OfLevel(int level) => Chain.OfLevel(level);

    /// <summary>Builds its kitchen and tells the level controller what the lessons and the level ranges decide.</summary>
    public void Build(Node root)
    {
        Layout(root);
        if (root.GetInChildren<Table>() is not { } table) return;
        table.isEventTable = IsEvent;
        if (IsEvent) return;
        var lessons = Lessons();
        table.tutorialLevel = FirstLevel;
        table.unlockItemTutorialLevels = [.. LessonLevels(lessons).Where(level => level > FirstLevel)];
        if (root.GetInChildren<RestaurantTutorial>() is { } tutorial) table.stoveTutorialData = tutorial.StovesSparedOnTheirLevels();
    }

    /// <summary>The levels on whose first star a dish, a drink or a machine is taught, in order.</summary>
    public static IEnumerable<int> LessonLevels(IEnumerable<Lesson> lessons) =>
        lessons.Where(lesson => lesson.TeachesAThing).Select(lesson => lesson.Gate).Distinct().Order();

    /// <summary>
    /// Reads a star (1 to 3) of one of its levels into the economy; false when the level text has no such star.
    /// </summary>
    public bool Read(int level, int star)
    {
        GameConstants.restaurantStartAfterLevelNumber = LevelOffset;
        GameEconomy.instance.loadGameData(LevelText);
        return GameEconomy.instance.initializeData(level - LevelOffset, star);
    }
}
