/*
 * Builds the saloon's lessons, one for each dish in its recipe book and under the same id, such as
 * T11_B2 for sturgeon with cherry tomatoes. Each lesson pairs that id with a level and an ordered
 * list of steps, and small builders supply the steps that dishes of one kind share. The ids and
 * levels have to agree with the cues that the ovens, pans, boards and plates send, and the
 * positions with the stations that RiverSaloonScene hands to Teach.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The saloon teaches sturgeon, blini, pirozhki and the berry drink on its first level, and each topping on the level that
/// brings it.
/// </summary>
internal sealed class Table11Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Sturgeon = 0, SturgeonStove = 1, SturgeonPlate = 2, Potato = 3, CherryTomato = 4, Pirozhki = 5,
        PirozhkiBoard = 6, Garlic = 7, Yogurt = 8, Blini = 9, BliniStove = 10, BliniPlate = 11, Cup = 12, RedCaviar = 13,
        BlackCaviar = 14, Cream = 15;

    /// <summary>
    /// A topping's lesson has the level at which the scene brings in its bowl, such as 363 for
    /// yogurt. T11_B4 and the two cream lessons need no new bowl: they combine toppings from
    /// earlier lessons or add cream to a caviar. T11_B4 is written out in full because its tomato
    /// and plate steps use flags of their own, which SturgeonLesson's suffix can't form.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        Lesson.OrderedTap("T11_D1", gate: 361, Step(table11drinkholder, 8, Cup)),

        PirozhkiLesson("T11_A1", 361, Step(table11pirozhkiTutorail, 3, Pirozhki), Step(table11pirozhkiclicktutorial, 4, PirozhkiBoard)),
        PirozhkiLesson("T11_A2", 363, Step(table11yougurtTutorail, 3, Pirozhki), Step(table11yougurtTutorail + "yogurt", 9, Yogurt),
            Step(table11yougurtTutorail + "plate", 4, PirozhkiBoard)),
        PirozhkiLesson("T11_A3", 369, Step(table11garlicTutorail, 3, Pirozhki), Step(table11garlicTutorail + "garlic", 15, Garlic),
            Step(table11garlicTutorail + "plate", 4, PirozhkiBoard)),

        SturgeonLesson("T11_B1", 361, ""),
        SturgeonLesson("T11_B2", 365, "Cheery", Step(table11sturgeonCherryTutorail, 12, CherryTomato)),
        SturgeonLesson("T11_B3", 371, "potato", Step(table11sturgeonCherryTutorail + "potato", 13, Potato)),
        Lesson.Dish("T11_B4", 375, SturgeonStove,
        [
            Step(table11sturgeonTutorail + "Cheery_potato", 0, Sturgeon),
            Step(table11sturgeonStoveTutorail + "Cheery_potato", 1, SturgeonStove),
            Step(table11sturgeonCherrytomatoTutorail, 12, CherryTomato),
            Step(table11sturgeonCherryTutorail + "Cheery_potato", 13, Potato),
            Step(table11sturgeonPlatecherrypotatoTutorail, 2, SturgeonPlate),
        ]),

        BliniLesson("T11_C1", 361, table11bliniTutorail, table11bliniStoveTutorail, table11bliniPlateTutorail),
        BliniLesson("T11_C2", 367, table11bliniTutorail + "red", table11bliniStoveTutorail + "red", table11bliniPlateTutorail + "red",
            Step(table11bliniredTutorail, 11, RedCaviar)),
        BliniLesson("T11_C3", 373, table11bliniTutorail + "black", table11bliniStoveTutorail + "black",
            table11bliniPlateTutorail + "black", Step(table11bliniblackTutorail, 10, BlackCaviar)),
        CreamLesson("T11_C4", 377, table11bliniblackcreamTutorail, 10, BlackCaviar),
        CreamLesson("T11_C5", 379, table11bliniredcreamTutorail, 11, RedCaviar),
    ];

    /// <summary>
    /// Pirozhki bake in the oven and use no pan, so null stands where the other dishes name their
    /// stove's position.
    /// </summary>
    static Lesson PirozhkiLesson(string id, int level, params LessonStep[] steps) => Lesson.Dish(id, level, null, steps);

    // A topping's lesson keeps the plain dish's flags followed by a word of its own, so each variant has its own steps.
    static Lesson SturgeonLesson(string id, int level, string suffix, params LessonStep[] topping) =>
        Lesson.Dish(id, level, SturgeonStove,
        [
            Step(table11sturgeonTutorail + suffix, 0, Sturgeon), Step(table11sturgeonStoveTutorail + suffix, 1, SturgeonStove),
            .. topping, Step(table11sturgeonPlateTutorail + suffix, 2, SturgeonPlate),
        ]);

    /// <summary>
    /// Toppings go between the pan and the plate. T11_C5, for example, shows texts 5, 6, 11, 14 and
    /// 7: batter, pan, red caviar, cream, plate.
    /// </summary>
    static Lesson BliniLesson(string id, int level, string blini, string stove, string plate, params LessonStep[] topping) =>
        Lesson.Dish(id, level, BliniStove,
            [Step(blini, 5, Blini), Step(stove, 6, BliniStove), .. topping, Step(plate, 7, BliniPlate)]);

    /// <summary>The caviar first, then the cream; all the steps share one flag and a word each.</summary>
    static Lesson CreamLesson(string id, int level, string flag, int caviarText, int caviar) => BliniLesson(id, level, flag,
        flag + "stove", flag + "plate", Step(flag + "black", caviarText, caviar), Step(flag + "cream", 14, Cream));

    /// <summary>
    /// The text's index and the station's position are separate numberings: the cup's step shows
    /// text 8 but points at position 12, while position 8 is the yogurt.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable11[text], at);
}
