/*
 * Builds the stall's lessons as rows of data: which recipe is taught, on which level and through
 * which taps. Lessons() calls a helper for each dish, and the helper puts the topping's steps
 * between the cooker and the plate before it hands the row to Lesson.Dish. Step() ties a flag to a
 * sentence and to an object to point at. The position constants are indexes, so they must agree
 * with the slots of objectsForTutorial.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The stall teaches its three dishes and the tea on its first level, and each topping on the level that brings it.</summary>
internal sealed class Table7Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Dango = 0, DangoFryer = 1, DangoPlate = 2, Noodles = 3, NoodlesFryer = 4, NoodlesPlate = 5, Takoyaki = 6,
        TakoyakiFryer = 7, TakoyakiPlate = 8, TeaCup = 9, Strawberry = 10, EggBoiler = 11, Egg = 12, GreenLaver = 13,
        BlackSeed = 14, MapleSyrup = 15, Corn = 16, ChickenSteamer = 17, Chicken = 18, RedSauce = 19, GreenSauce = 20;

    /// <summary>
    /// The suffix keeps a variant's flags apart from the plain dish's. T7_A2 on level 215 runs
    /// through texts 0, 1, 3, 2 at positions 0, 1, 10, 2, with the strawberry's flag appended to
    /// the three dango flags; the strawberry step itself keeps its bare flag.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        Lesson.OneTap("T7_D1", gate: 211, Step(Table7JuiceTutorial, 20, TeaCup)),

        DangoLesson("T7_A1", 211, ""),
        DangoLesson("T7_A2", 215, Table7StraberyClickToturial, Step(Table7StraberyClickToturial, 3, Strawberry)),
        DangoLesson("T7_A3", 221, Table7BlackSeedClickToturial, Step(Table7BlackSeedClickToturial, 4, BlackSeed)),
        DangoLesson("T7_A4", 225, Table7MapleSyrupClickToturial, Step(Table7MapleSyrupClickToturial, 5, MapleSyrup)),

        NoodleLesson("T7_B1", 211, ""),
        NoodleLesson("T7_B2", 216, Table7EggClickToturial,
            Step(Table7EggClickToturial, 18, EggBoiler), Step(Table7EggPlateClickToturial, 9, Egg)),
        NoodleLesson("T7_B3", 222, Table7CornClickToturial, Step(Table7CornClickToturial, 10, Corn)),
        NoodleLesson("T7_B4", 226, Table7ChickenClickToturial,
            Step(Table7ChickenStoveClickToturial, 19, ChickenSteamer), Step(Table7ChickenPlateClickToturial, 11, Chicken)),

        TakoyakiLesson("T7_C1", 211, ""),
        TakoyakiLesson("T7_C2", 217, Table7GreenLaverClickToturial, Step(Table7GreenLaverClickToturial, 15, GreenLaver)),
        TakoyakiLesson("T7_C3", 223, Table7RedSauceClickToturial, Step(Table7RedSauceClickToturial, 16, RedSauce)),
        TakoyakiLesson("T7_C4", 227, Table7GreenSauceClickToturial, Step(Table7GreenSauceClickToturial, 17, GreenSauce)),
    ];

    // A dish's flags are those of the plain dish followed by its topping's own flag, so each variant keeps its own steps.
    static Lesson DangoLesson(string id, int level, string suffix, params LessonStep[] topping) => Lesson.Dish(id, level, DangoFryer,
    [
        Step(Table7DangoClickToturial + suffix, 0, Dango), Step(Table7DangoStoveClickToturial + suffix, 1, DangoFryer),
        .. topping, Step(Table7DangoPlateClickToturial + suffix, 2, DangoPlate),
    ]);

    /// <summary>
    /// Egg and chicken bring two topping steps each, the machine before the food. T7_B2 thus shows
    /// texts 6, 7, 18, 9, 8. Its suffix is the boiler's flag, while the chicken's suffix is a flag
    /// that neither of its two steps carries.
    /// </summary>
    static Lesson NoodleLesson(string id, int level, string suffix, params LessonStep[] topping) =>
        Lesson.Dish(id, level, NoodlesFryer,
        [
            Step(Table7NoodlesClickToturial + suffix, 6, Noodles), Step(Table7NoodlesStoveClickToturial + suffix, 7, NoodlesFryer),
            .. topping, Step(Table7NoodlesPlateClickToturial + suffix, 8, NoodlesPlate),
        ]);

    /// <summary>
    /// The plain dish uses texts 12, 13 and 14; a topping's text slips in before the last, so T7_C3
    /// reads 12, 13, 16, 14.
    /// </summary>
    static Lesson TakoyakiLesson(string id, int level, string suffix, params LessonStep[] topping) =>
        Lesson.Dish(id, level, TakoyakiFryer,
        [
            Step(Table7TakoyakiClickToturial + suffix, 12, Takoyaki),
            Step(Table7TakoyakiStoveClickToturial + suffix, 13, TakoyakiFryer),
            .. topping, Step(Table7TakoyakiPlateClickToturial + suffix, 14, TakoyakiPlate),
        ]);

    /// <summary>
    /// Text number and position are separate indexes and often differ: the egg boiler has text 18
    /// but position 11. A text number outside the table throws as soon as the lessons are built.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable7[text], at);
}
