/*
 * Builds the parlour's guided lessons, one for each plain dish and each single topping. Lessons()
 * lists them by rising level, and the three dish helpers wrap the topping's steps in the steps
 * common to that dish. A step joins a flag, an index into tutorialTextTable6 and a position that
 * DessertParlourScene has registered, so the constants and the scene's Teach calls must agree.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The parlour teaches each dish and topping on the level that brings it, custard and shakes first.</summary>
internal sealed class Table6Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int ShakeHolder = 0, Milk = 1, CustardPowder = 2, CustardStove = 3, Bowl = 4, DonutOven = 5, DonutPlate = 6,
        Pie = 7, PieOven = 8, PiePlate = 9, Vermicelli = 10, CoconutMachine = 11, CoconutHolder = 12, PineApple = 13,
        DryFruit = 14, DonutFruit = 15, Grapes = 16, Jelly = 17, Chocolate = 18, Cream = 19, FruitCake = 20;

    /// <summary>
    /// Ids are those of the recipes, and they don't follow level order: T6_D4 comes at 182 and
    /// T6_D3 at 187. Dishes with two or more toppings get no lesson.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        CustardLesson("T6_D1", 171, ""),
        Lesson.OneTap("T6_C1", gate: 171, Step(table6MilkClickToturial, 0, ShakeHolder)),
        DonutLesson("T6_B1", 173, ""),
        PieLesson("T6_A1", 175, ""),
        CustardLesson("T6_D2", 177, "D2", Step(table6CandiesIceCreamClickToturial + "D2", 8, Vermicelli)),
        DonutLesson("T6_B2", 178, table6IceCreamAdonMachineClickToturial,
            Step(table6IceCreamAdonMachineClickToturial, 14, CoconutMachine), Step(table6IceCreamCakeClickToturial, 15, CoconutHolder)),
        PieLesson("T6_A2", 180, table6PinAppleClickToturial, Step(table6PinAppleClickToturial + "click", 4, PineApple)),
        CustardLesson("T6_D4", 182, "D4", Step(table6BerriesIceCreamClickToturial, 9, DryFruit)),
        DonutLesson("T6_B3", 183, table6FruitCakeClickToturial, Step(table6FruitCakeClickToturial, 9, DonutFruit)),
        PieLesson("T6_A3", 185, table6BananaWaferClickToturial, Step(table6BananaWaferClickToturial, 5, Grapes)),
        CustardLesson("T6_D3", 187, "D3", Step(table6StraberyIcecreamClickToturial, 10, Jelly)),
        DonutLesson("T6_B4", 188, table6ChocolateCakeClickToturial, Step(table6ChocolateCakeClickToturial, 16, Chocolate)),
        PieLesson("T6_A4", 190, table6ChocolateWaferClickToturial, Step(table6ChocolateWaferClickToturial, 6, Cream)),
        CustardLesson("T6_D5", 192, "D5", Step(table6PineAppleIceCramClickToturial, 11, FruitCake)),
    ];

    // A dish's flags are those of the plain dish with a suffix: its topping's own flag, or for custard the lesson's letter.
    static Lesson PieLesson(string id, int level, string suffix, params LessonStep[] topping) => Lesson.Dish(id, level, PieOven,
    [
        Step(table6PieClickToturial + suffix, 1, Pie), Step(table6WaferOvenClickToturial + suffix, 2, PieOven),
        .. topping, Step(table6WaferPlateClickToturial + suffix, 3, PiePlate),
    ]);

    /// <summary>
    /// There is no stove to pass, as donuts come from a Maker. T6_B2 runs oven, coconut machine,
    /// coconut holder, plate.
    /// </summary>
    static Lesson DonutLesson(string id, int level, string suffix, params LessonStep[] toppings) => Lesson.Dish(id, level, stove: null,
    [
        Step(table6CakeMachineClickToturial + suffix, 12, DonutOven), .. toppings,
        Step(table6CakePlateClickToturial + suffix, 13, DonutPlate),
    ]);

    /// <summary>
    /// Milk comes before powder because the stove needs it first. With suffix "D2" the four common
    /// flags end in D2, apart from the plain lesson's, and vermicelli is shown between stove and
    /// bowl.
    /// </summary>
    static Lesson CustardLesson(string id, int level, string suffix, params LessonStep[] topping) =>
        Lesson.Dish(id, level, CustardStove,
        [
            Step(table6CustardMilkClickToturial + suffix, 19, Milk), Step(table6CustardPowderToturial + suffix, 7, CustardPowder),
            Step(table6CustardStoveToturial + suffix, 18, CustardStove), .. topping,
            Step(table6CustardClickToturial + suffix, 20, Bowl),
        ]);

    /// <summary>
    /// The text is looked up while the lesson is built, so an index outside the array fails there,
    /// not when the step is shown.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable6[text], at);
}
