/*
 * Builds the diner's lessons from steps that join a flag, a text from tutorialText2 and a position
 * in the scene's list of teaching objects. Burger and HotDog fix the order bread, meat, stove,
 * add-ons, plate; fries and juice are one-tap lessons. BurgerDinerScene fills the positions
 * through the constants below, and the plates, stoves and holders start lessons by the same ids.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The diner teaches its four dishes on level 31, the salads on 33 and 34, cheese on 35 and ketchup on 37.</summary>
internal sealed class Table2Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Bun = 0, Patty = 1, BurgerPlate = 2, Griddle = 3, BurgerSalad = 4, Cheese = 5, Roll = 6, Sausage = 7,
        RollerGrill = 8, HotDogPlate = 9, HotDogSalad = 10, Ketchup = 11, Fryer = 12, Glass = 13, FriesHolder = 14;

    /// <summary>
    /// Used alone as an add-on step's flag, and as the suffix for the dish's other steps.
    /// </summary>
    const string WithSalad = table2BurgerSaladToturial, WithCheese = table2CheeseToturial;
    const string WithRelish = table2HotdogSaladToturial, WithKetchup = table2HotdogKitchupToturial;

    /// <summary>
    /// T2_A3 shows the pattern: bun, patty, griddle, salad and plate all carry the cheese suffix,
    /// and the cheese step has the cheese flag alone. Salad was taught on 33 under its plain flag,
    /// so on 35 it counts as a new step.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        Burger("T2_A1", 31, ""),
        Burger("T2_A2", 33, WithSalad, Step(WithSalad, 8, BurgerSalad)),
        Burger("T2_A3", 35, WithCheese, Step(WithSalad + WithCheese, 8, BurgerSalad), Step(WithCheese, 10, Cheese)),
        HotDog("T2_B1", 31, ""),
        HotDog("T2_B2", 34, WithRelish, Step(WithRelish, 8, HotDogSalad)),
        HotDog("T2_B3", 37, WithKetchup, Step(WithRelish + WithKetchup, 8, HotDogSalad), Step(WithKetchup, 9, Ketchup)),
        Lesson.OneTap("T2_C1", gate: 31, Step(table2FriesMakerClickedToturial, 11, Fryer)),
        Lesson.OneTap("T2_C1_Click", gate: 31, Step(table2FrierClickedToturial, 11, FriesHolder)),
        Lesson.OneTap("T2_D1", gate: 31, Step(table2DrinkToturial, 12, Glass)),
    ];

    // A dish's flags are those of the plain dish with its newest add-on's flag appended.
    static Lesson Burger(string id, int level, string suffix, params LessonStep[] addOns) => Lesson.Dish(id, level, Griddle,
    [
        Step(table2BurgerToturial + suffix, 0, Bun), Step(table2PatteyTutorial + suffix, 1, Patty),
        Step(table2BurgerStoveToturial + suffix, 3, Griddle), .. addOns, Step(table2BurgerPlateToturial + suffix, 2, BurgerPlate),
    ]);

    /// <summary>
    /// Both dishes use text 2 for the plate; the position decides which plate is meant.
    /// </summary>
    static Lesson HotDog(string id, int level, string suffix, params LessonStep[] addOns) => Lesson.Dish(id, level, RollerGrill,
    [
        Step(table2HotdogBreadToturial + suffix, 4, Roll), Step(table2HotdogTurorial + suffix, 5, Sausage),
        Step(table2HotdogStoveToturial + suffix, 6, RollerGrill),
        .. addOns, Step(table2HotdogPlateToturial + suffix, 2, HotDogPlate),
    ]);

    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialText2[text], at);
}
