using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The tea house teaches dumplings and tea on its first level, vatrushka on the third, each bread with its butter and each
/// topping on the level that brings it, and the dumplings' leaves and sauce later.
/// </summary>
internal sealed class Table10Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Dumpling = 0, DumplingStove = 1, DumplingPlate = 2, Sauce = 3, Leaves = 4, Vatrushka = 5, VatrushkaPlate = 6,
        HotDrink = 7, RyeBreadMaker = 8, Butter = 9, BreadHolder = 10, WhiteBreadMaker = 11, Salmon = 12, Cheese = 13, Patty = 14;

    /// <summary>The cheese has no sentence of its own among the old ones.</summary>
    public const string CheeseText = "Tap on CHEESE Addon";

    protected override Lesson[] Lessons() =>
    [
        DumplingLesson("T10_B1", 321, ""),
        Lesson.OrderedTap("T10_E1", gate: 321, Step(table10hotdrinkholder, 4, HotDrink)),
        Lesson.Dish("T10_A1", 323, null,
            [Step(table10vatrushkatuto, 6, Vatrushka), Step(table10vatrushkaclicktutorial, 7, VatrushkaPlate)]),
        RyeLesson("T10_D1", 325, [table10breadtutorial, table10breadtutorial + "click", table10buttertutorial + "rye"],
            table10breadholdertutorial + "rye"),
        WhiteLesson("T10_C1", 326, [table10breadtutorial, table10breadtutorial + "click white", table10buttertutorial + "white"],
            table10breadholdertutorial + "white"),
        DumplingLesson("T10_B2", 328, "Leaves", Step(table10dumplingLeavesTutorail, 5, Leaves)),
        RyeLesson("T10_D2", 329, Flags(table10salmontutorial, "", "rye", "rye_butter"), table10salmontutorial + "rye_holder",
            Step(table10salmontutorial + "salmon_add", 14, Salmon) with { Finishes = true }),
        WhiteLesson("T10_C2", 331, Flags(table10salmontutorial, "white", "click", "white_butter"),
            table10salmontutorial + "white_holder", Step(table10salmontutorial + "salmon white_add", 14, Salmon) with { Finishes = true }),
        DumplingLesson("T10_B3", 335, "Sauce", Step(table10dumplingSauceTutorail, 3, Sauce)),
        RyeLesson("T10_D3", 337, Flags(table10cheesetutorial, "", "rye", "rye_butter"), table10cheesetutorial + "cheese_holder",
            new LessonStep(table10cheesetutorial + "cheese_add", CheeseText, Cheese) { Finishes = true }),
        WhiteLesson("T10_C3", 339, Flags(table10cheesetutorial, "white", "click", "white_butter"),
            table10cheesetutorial + "cheese white_holder", new LessonStep(table10cheesetutorial + "cheese white_add", CheeseText, Cheese) { Finishes = true }),
        RyeLesson("T10_D4", 341, Flags(table10pattytutorial, "rye", "click", "rye_butter"), table10pattytutorial + "rye_holder",
            Step(table10pattytutorial + "rye_add", 15, Patty)),
        WhiteLesson("T10_C4", 345, Flags(table10pattytutorial, "", "white", "white_butter"),
            table10pattytutorial + "white_holder", Step(table10pattytutorial + "white_add", 15, Patty)),
    ];

    static string[] Flags(string key, params string[] suffixes) => [.. suffixes.Select(suffix => key + suffix)];

    // The flags of the plain dumplings with a suffix, and what the dish brings goes on just before the plate is served.
    static Lesson DumplingLesson(string id, int level, string suffix, params LessonStep[] addOn) => Lesson.Dish(id, level,
        DumplingStove,
        [
            Step(table10dumplingTutorail + suffix, 0, Dumpling), Step(table10dumplingStoveTutorail + suffix, 1, DumplingStove),
            .. addOn, Step(table10dumplingPlateTutorail + suffix, 2, DumplingPlate),
        ]);

    // A bread is baked by one tap and sliced by the next, buttered, topped, and served from its holder.
    static Lesson RyeLesson(string id, int level, string[] flags, string served, params LessonStep[] topping) =>
        BreadLesson(id, level, RyeBreadMaker, (11, 8), flags, served, topping);

    static Lesson WhiteLesson(string id, int level, string[] flags, string served, params LessonStep[] topping) =>
        BreadLesson(id, level, WhiteBreadMaker, (12, 13), flags, served, topping);

    static Lesson BreadLesson(string id, int level, int maker, (int Bake, int Slice) texts, string[] flags, string served,
        LessonStep[] topping) => Lesson.Dish(id, level, null,
        [
            Step(flags[0], texts.Bake, maker), Step(flags[1], texts.Slice, maker), Step(flags[2], 9, Butter), .. topping,
            Step(served, 10, BreadHolder),
        ]);

    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable10[text], at);
}
