/*
 * Describes the bakery's lessons as data: which dish or tap each one teaches, from which level,
 * and the flag, text and target of each step. Lessons lists them, Dish builds the longer ones from
 * a Family and up to two add-ons, and Step looks up the text. The targets are numbers that
 * BakeryScene fills with nodes through Teach. Lesson names must match those used by the cues on
 * the stations.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The bakery teaches each frosting, icing, topping and fruit on the level that brings it.</summary>
internal sealed class Table4Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int CupCake = 0, CupCakeStove = 1, CupCakePlate = 2, ChocolateFrosting = 3, MangoFrosting = 4,
        StrawberryFrosting = 5, Cookies = 6, Strawberry = 7, Cherry = 8, Cake = 9, CakeStove = 10, CakePlate = 11,
        ChocolateIcing = 12, StrawberryIcing = 13, CreamIcing = 14, Berries = 15, CakeStrawberry = 16, Apple = 17, Brownies = 18,
        IceCream = 19, Pastries = 20, BrowniesPlate = 21;

    /// <summary>Each add-on's lesson flag and where its step points; the text is the one at the same position.</summary>
    static readonly (string Flag, int At) Chocolate = (table4DonutChocklateClickToturial, ChocolateFrosting),
        Mango = (table4DonutMangoClickToturial, MangoFrosting), StrawberryTop = (table4DonutStraberyClickToturial, StrawberryFrosting),
        Coconut = (table4DonutCoconutClickToturial, Cookies), Sparkle = (table4DonutSparkleClickToturial, Strawberry),
        RedSparkle = (table4DonutRedSparkleClickToturial, Cherry), CakeChocolate = (table4CakeChocolaetClickToturial, ChocolateIcing),
        CakeMango = (table4CakeMangoClickToturial, StrawberryIcing), Cream = (table4CakeCreamClickToturial, CreamIcing),
        CakeBerries = (table4CakeBerriesClickToturial, Berries), CakeStraberry = (table4CakeStraberyClickToturial, CakeStrawberry),
        PineApple = (table4CakePineAppleClickToturial, Apple);

    /// <summary>
    /// Text and position differ here: the stove step shows text 2 at position 1, and the plate step
    /// text 1 at position 2.
    /// </summary>
    static readonly Family CupCakes = new(table4CupCakeClickToturial, table4CupCakeStoveToturial, table4CupCakePlateToturial,
        (0, CupCake), (2, CupCakeStove), (1, CupCakePlate));

    /// <summary>
    /// For cakes the text number equals the position in all three steps.
    /// </summary>
    static readonly Family Cakes = new(table4CakeClickToturial, table4CakeStoveToturial, table4CakePlateToturial,
        (9, Cake), (10, CakeStove), (11, CakePlate));

    /// <summary>
    /// BakeryScene registers the food's place on the stove as the target, so the stove is that
    /// node's parent.
    /// </summary>
    protected override Node StoveOf(Node stoveObject) => stoveObject.Parent!;

    /// <summary>
    /// Levels here repeat those in the cues of Table4_Plate and in BakeryScene, so a change to one
    /// needs the others. T4_C1_CLICK is no recipe; the brownie holder's arrival cue names it.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        Dish("T4_A1", 91, CupCakes),
        Dish("T4_B1", 91, Cakes),
        Lesson.OneTap("T4_D1", gate: 91, Step(table4IceCreamTutorial, IceCream, IceCream)),
        Lesson.OneTap("T4_C1", gate: 93, Step(table4BrowniesTutorial, Brownies, Brownies)),
        Lesson.OneTap("T4_C1_CLICK", gate: 93, Step(table4BrowniesTutorial + "Clicks", BrowniesPlate, BrowniesPlate)),
        Lesson.OneTap("T4_E1", gate: 94, Step(table4PestriesClickedToturial, Pastries, Pastries)),
        Dish("T4_A2", 97, CupCakes, Chocolate),
        Dish("T4_B2", 99, Cakes, CakeChocolate),
        Dish("T4_A3", 101, CupCakes, Mango),
        Dish("T4_B3", 103, Cakes, CakeMango),
        Dish("T4_A4", 105, CupCakes, StrawberryTop),
        Dish("T4_B4", 107, Cakes, Cream),
        Dish("T4_A5", 109, CupCakes, Chocolate, Coconut, plateFlagReversed: true),
        Dish("T4_B5", 110, Cakes, CakeChocolate, CakeBerries, plateFlagReversed: true),
        Dish("T4_A6", 112, CupCakes, Chocolate, Sparkle),
        Dish("T4_B6", 114, Cakes, CakeChocolate, CakeStraberry),
        Dish("T4_A7", 116, CupCakes, Chocolate, RedSparkle),
        Dish("T4_B7", 118, Cakes, CakeChocolate, PineApple),

        // Nothing on the menu's lesson levels asks for these; an order of them still walks the player through.
        Dish("T4_A8", 109, CupCakes, Mango, Coconut),
        Dish("T4_B8", 118, Cakes, CakeMango, CakeBerries),
    ];

    /// <summary>A dish's flags are those of the plain dish with its add-ons' flags after them.</summary>
    static Lesson Dish(string id, int level, Family family, (string Flag, int At)? first = null, (string Flag, int At)? second = null,
        bool plateFlagReversed = false)
    {
        // A missing add-on counts as empty text, so the plain T4_A1 starts with the bare Click
        // flag, the one its cues wait for in AfterFlag.
        var (one, two) = (first?.Flag ?? "", second?.Flag ?? "");
        List<LessonStep> steps =
        [
            Step(family.Click + one + two, family.ClickStep.Text, family.ClickStep.At),
            Step(family.Stove + one + two, family.StoveStep.Text, family.StoveStep.At),
        ];
        // An add-on's own flag comes first and the other add-on's after it. T4_A6 gives Chocolate
        // + Sparkle here and Sparkle + Chocolate in the next step, five steps in all; a plain dish
        // has three.
        if (first is { } f1) steps.Add(Step(f1.Flag + two, f1.At, f1.At));
        if (second is { } f2) steps.Add(Step(f2.Flag + one, f2.At, f2.At));
        // The plate flag normally ends in first, then second. T4_A5 and T4_B5 swap them, so T4_A5
        // ends in Coconut + Chocolate while its click and stove flags end in Chocolate + Coconut.
        steps.Add(Step(family.Plate + (plateFlagReversed ? two + one : one + two), family.PlateStep.Text, family.PlateStep.At));
        return Lesson.Dish(id, level, family.StoveStep.At, [.. steps]);
    }

    /// <summary>
    /// The text is read from tutorialTextTable4 by index, so a number outside that table throws
    /// while the lessons are being built.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable4[text], at);

    /// <summary>
    /// Click, Stove and Plate are the flags that Dish extends with add-on flags; each pair holds a
    /// text number and a target position.
    /// </summary>
    sealed record Family(string Click, string Stove, string Plate, (int Text, int At) ClickStep, (int Text, int At) StoveStep,
        (int Text, int At) PlateStep);
}
