using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The hall teaches its four dishes on its first level, and each new porridge, side and topping on the level that brings it.</summary>
internal sealed class Table12Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Pork = 0, PorkStove = 1, PorkPlate = 2, Potato = 3, Tomato = 4, Soup = 5, SoupHolder = 6, RyeSlice = 7,
        Cream = 8, WheatPorridge = 9, PorridgeStove = 10, PorridgePlate = 11, TeaCup = 12, Cucumber = 13, Mushroom = 14,
        Strawberry = 15, MeatPorridge = 16, CornPorridge = 17, Onion = 18;

    protected override Lesson[] Lessons() =>
    [
        // The river saloon's cup step under its flag, which a player from the saloon has seen; the hall's first tea customer
        // clears it, so that the step shows once more here.
        Lesson.OrderedTap("T12_D1", gate: 401, Step(table11drinkholder, 8, TeaCup)),

        SoupLesson("T12_A1", 401, table12SoupTutorail, table12SoupclickTutorail),
        SoupLesson("T12_A2", 407, table12RyesliceTutorail, table12RyesliceTutorail + "plate",
            Step(table12RyesliceTutorail + "rye", 15, RyeSlice)),
        SoupLesson("T12_A3", 413, table12creamTutorail, table12creamTutorail + "plate",
            Step(table12creamTutorail + "cream", 9, Cream)),

        PorkLesson("T12_B1", 401, ""),
        PorkLesson("T12_B2", 403, "onion", Step(table12porkOnionTutorail, 12, Onion)),
        PorkLesson("T12_B3", 411, "potato", Step(table12porkPotatoTutorail, 13, Potato)),
        // The tomato step shares the potato step's flag; each of the two clears it as it begins.
        PorkLesson("T12_B4", 419, "tomato", Step(table12porkTomatoTutorail, 16, Tomato)),

        PorridgeLesson("T12_C1", 401, "", WheatPorridge),
        PorridgeLesson("T12_C2", 405, "Mashroom", WheatPorridge, Step(table12porridgemashroomTutorail, 11, Mushroom)),
        PorridgeLesson("T12_C3", 409, "Meat", MeatPorridge),
        PorridgeLesson("T12_C4", 415, "Cucumber", MeatPorridge, Step(table12porridgecucmberTutorail, 17, Cucumber)),
        PorridgeLesson("T12_C5", 417, "Corn", CornPorridge),
        PorridgeLesson("T12_C6", 421, "Strawberry", CornPorridge, Step(table12porridgestrawberryTutorail, 18, Strawberry)),
    ];

    static Lesson SoupLesson(string id, int level, string first, string last, params LessonStep[] topping) =>
        Lesson.Dish(id, level, null, [Step(first, 3, Soup), .. topping, Step(last, 4, SoupHolder)]);

    // A dish's flags are those of the plain dish followed by its side's name, so each variant keeps its own steps.
    static Lesson PorkLesson(string id, int level, string suffix, params LessonStep[] side) => Lesson.Dish(id, level, PorkStove,
    [
        Step(table12porkTutorail + suffix, 0, Pork), Step(table12porkStoveTutorail + suffix, 1, PorkStove),
        .. side, Step(table12porkPlateTutorail + suffix, 2, PorkPlate),
    ]);

    static Lesson PorridgeLesson(string id, int level, string suffix, int porridge, params LessonStep[] topping) =>
        Lesson.Dish(id, level, PorridgeStove,
        [
            Step(table12porridgeTutorail + suffix, 5, porridge), Step(table12porridgeStoveTutorail + suffix, 6, PorridgeStove),
            .. topping, Step(table12porridgePlateTutorail + suffix, 7, PorridgePlate),
        ]);

    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable12[text], at);
}
