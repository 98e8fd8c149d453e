using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The kebab house teaches each dish, sauce and salad on the level that brings it.</summary>
internal sealed class Table8Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>. Nothing points at the ketchup, which no dish takes.</summary>
    public const int Bread = 0, Kebab = 1, KebabGrill = 2, KebabPlate = 3, Ketchup = 4, Tomato = 5, Onion = 6, Mustard = 7,
        Rice = 8, Meatballs = 9, MeatballPan = 10, RicePlate = 11, Curry = 12, CurryStove = 13, Salwa = 14, Detox = 15,
        Fryer = 16, Fries = 17;

    protected override Lesson[] Lessons() =>
    [
        KebabLesson("T8_A1", 251, ""),
        Lesson.OneTap("T8_C1", gate: 251, Step(table8DetoxClickToturial, Detox)),
        RiceLesson("T8_B1", 253, "", Step(table8MeatBallsClickToturial, Meatballs), Step(table8MeatBallStoveClickToturial, MeatballPan)),
        KebabLesson("T8_A3", 255, "Tomato", Step(table8TomatoKetchupClickToturial, Tomato)),
        Lesson.Dish("T8_D1", 257, stove: null, [Step(table8FriesMakerClickToturial, Fryer), Step(table8FriesClickToturial, Fries)]),
        RiceLesson("T8_B2", 261, "PlusCurry", Step(table8CurryClickToturial + "PlusCurry", Curry),
            Step(table8CurryMakerClickToturial + "PlusCurry", CurryStove)),
        KebabLesson("T8_A5", 263, "Onion", Step(table8OnionSaladClickToturial, Onion)),
        KebabLesson("T8_A4", 265, "Mutard", Step(table8MustardClickToturial, Mustard)),
        RiceLesson("T8_B4", 267, "Salwa", Step(table8MeatBallsClickToturial + "Salwa", Meatballs),
            Step(table8MeatBallStoveClickToturial + "Salwa", MeatballPan), Step(table8SalwaClickToturial, Salwa)),
    ];

    // A dish's flags are those of the plain dish with a suffix, and its new add-on goes on just before it is served.
    static Lesson KebabLesson(string id, int level, string suffix, params LessonStep[] sauce) => Lesson.Dish(id, level, KebabGrill,
    [
        Step(table8kababClickToturial + suffix, Kebab), Step(table8kababStoveClickToturial + suffix, KebabGrill),
        Step(table8BreadClickToturial + suffix, Bread), .. sauce, Step(table8KebabPlateClickToturial + suffix, KebabPlate),
    ]);

    static Lesson RiceLesson(string id, int level, string suffix, params LessonStep[] middle) => Lesson.Dish(id, level, MeatballPan,
    [
        Step(table8RiceClickToturial + suffix, Rice), .. middle, Step(table8RicePlateClickToturial + suffix, RicePlate),
    ]);

    /// <summary>Each object has its own sentence.</summary>
    static LessonStep Step(string flag, int at) => new(flag, tutorialTextTable8[at], at);
}
