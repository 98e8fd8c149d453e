/*
 * Builds the grill's lessons as ordered lists of steps. Each step joins a flag, a text taken from
 * tutorialText and a position in the scene's list of teaching objects. SteakLesson and FishLesson
 * fix the order of a cooked dish: food, stove, add-ons, plate; cake and juice use one-tap lessons
 * instead. A dish's lesson id is also its recipe id in RecipeBook.Restaurant1, so the two must
 * change together.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The grill teaches its four dishes on level 11, the salads on 13 and 14, and the sauces on 15 and 17.</summary>
internal sealed class Table1Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Steak = 0, SteakPlace = 1, SteakPlate = 2, Fish = 3, FishPlace = 4, FishPlate = 5, CakeMaker = 6, Cake = 7,
        Coffee = 8, Lettuce = 9, Tomato = 10, BrownSauce = 11, RedSauce = 12;

    /// <summary>
    /// Each constant serves twice: alone it is the flag of its own add-on's step, and appended it
    /// marks the other steps of the same dish.
    /// </summary>
    const string WithLettuce = table1VegiCucumberToturial, WithBrown = table1SauceBrownToturial;
    const string WithTomato = table1VegiTomatoToturial, WithRed = table1SauceWhiteToturial;

    protected override bool TeachesCommonSteps => true;

    protected override bool FreesObjectsEarly => true;

    /// <summary>On the first star, serving one dish starts the lesson of the next.</summary>
    public static Cue NextDish(string id) => new(11, id, CueRule.FirstStar | CueRule.AsCustomer);

    /// <summary>
    /// The stove is one level above the object the lesson points at, so that object must already
    /// have a parent; the ! gives no check at run time.
    /// </summary>
    protected override Node StoveOf(Node stoveObject) => stoveObject.Parent!;

    /// <summary>
    /// T1_A3 runs through five flags: steak + brown, stove + brown, lettuce + brown, brown, plate +
    /// brown. The lettuce step therefore has a different flag from the one in T1_A2, which is
    /// lettuce alone.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        SteakLesson("T1_A1", 11, ""),
        SteakLesson("T1_A2", 13, WithLettuce, Salad(WithLettuce, Lettuce)),
        SteakLesson("T1_A3", 15, WithBrown, Salad(WithLettuce + WithBrown, Lettuce), Sauce(WithBrown, BrownSauce)),
        FishLesson("T1_B1", 11, ""),
        FishLesson("T1_B2", 14, WithTomato, Salad(WithTomato, Tomato)),
        FishLesson("T1_B3", 17, WithRed, Salad(WithTomato + WithRed, Tomato), Sauce(WithRed, RedSauce)),
        Lesson.OneTap("T1_D1", gate: 11, Step(table1DrinkToturial, 6, Coffee), marksDone: "T1_D1"),
        Lesson.OneTap("T1_C1", gate: 11, Step(cakeToturial, 5, CakeMaker)),
        Lesson.OneTap("T1_C1_Click", gate: 11, Step(cakePlateToturial, 5, Cake), marksDone: "T1_C1"),
    ];

    // A dish's flags are those of the plain dish with its newest add-on's flag appended.
    static Lesson SteakLesson(string id, int level, string suffix, params LessonStep[] addOns) => Lesson.Dish(id, level, SteakPlace,
    [
        Step(table1SteakToturial + suffix, 0, Steak), Step(table1SteakStoveToturial + suffix, 1, SteakPlace),
        .. addOns, Step(table1SteakPlateToturial + suffix, 2, SteakPlate),
    ]);

    /// <summary>
    /// Fish has its own texts, 3 and 4, for food and stove, but shares text 2 with the steak for
    /// the plate.
    /// </summary>
    static Lesson FishLesson(string id, int level, string suffix, params LessonStep[] addOns) => Lesson.Dish(id, level, FishPlace,
    [
        Step(table1FishToturial + suffix, 3, Fish), Step(table1FishStoveToturial + suffix, 4, FishPlace),
        .. addOns, Step(table1FishPlateToturial + suffix, 2, FishPlate),
    ]);

    static LessonStep Salad(string flag, int at) => Step(flag, 7, at);

    static LessonStep Sauce(string flag, int at) => Step(flag, 8, at);

    /// <summary>
    /// The two numbers index different lists: text picks the wording in tutorialText, at picks the
    /// object to point at.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialText[text], at);
}
