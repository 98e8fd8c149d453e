/*
 * Builds the shack's list of lessons, each with an id, a level and steps that pair a stored flag
 * with a text and a target. Stations start lessons by sending cues with these ids, and
 * SeafoodShackScene supplies the targets by position. The helper methods hold the fixed order of
 * steps for each kind of dish and slot the add-on's step into it.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The shack teaches each dish, sauce, side and topping on the level that brings it.</summary>
internal sealed class Table3Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Crab = 0, CrabPot = 1, CrabPlate = 2, JuiceHolder = 3, Octopus = 4, Lemon = 5, OctopusGrill = 6, OctopusPlate = 7,
        GarlicSauce = 8, LemonSauce = 9, Potato = 10, Salad = 11, Cherry = 12, Cream = 13, Biscuit = 14, Cucumber = 15, Onion = 16,
        Tomato = 17, IceCreamMaker = 18, CupHolder = 19, SkewerGrill = 20, SkewerHolder = 21;

    /// <summary>
    /// Recipes that combine add-ons, such as T3_A4 and T3_D5 to T3_D8, have no lesson here. The
    /// suffix gives a later lesson its own flags: T3_A2 adds the lemon sauce flag to the crab flag,
    /// so finishing T3_A1 doesn't mark its steps as done.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        Lesson.OneTap("T3_E1", gate: 51, Step(table3DrinkToturial, 8, JuiceHolder)),
        CrabLesson("T3_A1", 51, "", cookedText: 1),
        CrabLesson("T3_A2", 58, table3LemonSauceToturial, cookedText: 0, Step(table3LemonSauceToturial, 3, LemonSauce)),
        CrabLesson("T3_A3", 65, table3GarlicSauceToturial, cookedText: 1, Step(table3GarlicSauceToturial, 21, GarlicSauce)),

        OctopusLesson("T3_B1", 53, "", Step(table3SaladOctopusClickToturial, 14, Salad)),
        OctopusLesson("T3_B2", 63, "potatos", Step(table3PotatoClickToturial, 22, Potato)),
        OctopusLesson("T3_B3", 73, "lemon", Step(table3LemonClickToturial, 23, Lemon)),

        Lesson.OneTap("T3_C1", gate: 56, Step(table3IceCreamClickedToturial, 16, IceCreamMaker)),
        Lesson.OneTap("T3_C1_Click", gate: 56, Step(table3IceCreamCupClickedToturial, 17, CupHolder)),
        IceCreamLesson("T3_C2", 61, Step(table3IceCreamBiscuitClickedToturial, 20, Biscuit)),
        IceCreamLesson("T3_C3", 69, Step(table3IceCreamCreamClickedToturial, 11, Cream)),
        IceCreamLesson("T3_C4", 75, Step(table3IceCreamCheeryClickedToturial, 10, Cherry)),

        SkewerLesson("T3_D1", 55),
        Lesson.OneTap("T3_D1_Click", gate: 55, Step(table3SkewerPlateClickedToturial, 2, SkewerHolder)),
        SkewerLesson("T3_D2", 59, Step(table3SkewerTomatosClickedToturial, 9, Tomato)),
        SkewerLesson("T3_D3", 67, Step(table3OnionClickedToturial, 19, Onion)),
        SkewerLesson("T3_D4", 71, Step(table3CucumberClickedToturial, 18, Cucumber)),
    ];

    // A dish's flags are those of the plain dish with a suffix, which is mostly its add-on's own flag.
    static Lesson CrabLesson(string id, int level, string suffix, int cookedText, params LessonStep[] sauce) =>
        Lesson.Dish(id, level, CrabPot,
        [
            Step(table3CrabClickToturial + suffix, 0, Crab), Step(table3CrabStoveToturial + suffix, cookedText, CrabPot),
            .. sauce, Step(table3CrabPlateToturial + suffix, 2, CrabPlate),
        ]);

    /// <summary>
    /// The suffix is passed by hand and need not be the side's flag: T3_B2 stores its first step
    /// under the octopus flag followed by "potatos". Changing a suffix changes the flags the lesson
    /// looks for.
    /// </summary>
    static Lesson OctopusLesson(string id, int level, string suffix, LessonStep side) => Lesson.Dish(id, level, OctopusGrill,
    [
        Step(table3OctopusClickToturial + suffix, 4, Octopus), Step(table3OctopusStoveClickToturial + suffix, 5, OctopusGrill),
        side, Step(table3OctopusPlateClickToturial + suffix, 2, OctopusPlate),
    ]);

    /// <summary>
    /// The topping's flag doubles as the suffix, which keeps these steps apart from T3_C1 and
    /// T3_C1_Click, where the same machine and cup flags stand alone.
    /// </summary>
    static Lesson IceCreamLesson(string id, int level, LessonStep topping) => Lesson.Dish(id, level, stove: null,
    [
        Step(table3IceCreamClickedToturial + topping.Flag, 16, IceCreamMaker),
        topping, Step(table3IceCreamCupClickedToturial + topping.Flag, 17, CupHolder),
    ]);

    /// <summary>
    /// With no topping the suffix is null, which adds nothing to the string, so T3_D1 ends on the
    /// same plate flag as T3_D1_Click and completing that step counts for both. T3_D2 adds the
    /// tomato flag to its grill and plate steps. If several toppings were passed, the first would
    /// supply the suffix.
    /// </summary>
    static Lesson SkewerLesson(string id, int level, params LessonStep[] topping) => Lesson.Dish(id, level, stove: null,
    [
        Step(table3SkewerClickedToturial + topping.FirstOrDefault()?.Flag, 15, SkewerGrill),
        .. topping, Step(table3SkewerPlateClickedToturial + topping.FirstOrDefault()?.Flag, 2, SkewerHolder),
    ]);

    /// <summary>
    /// The text is a position in tutorialTextTable3 and may be shared: number 2 serves the crab
    /// plate, the octopus plate and the skewer holder.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable3[text], at);
}
