/*
 * Builds the bar's lessons, each a row of steps that pair a flag with a sentence and the station
 * to point at. The three dish helpers supply the steps common to their dish and put the steps for
 * the new ingredient just before the plate or cup. Stations are given as positions that
 * RiceBarScene fills through Teach, and the ids and levels must match the cues on the stoves,
 * plates and holders.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The bar teaches each dish, seafood, sauce, syrup and fruit on the level that brings it.</summary>
internal sealed class Table5Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Rice = 0, RiceStove = 1, RicePlate = 2, Chicken = 3, ChickenStove = 4, ChickenPlate = 5, IceMaker = 6,
        RedSyrup = 7, IceCup = 8, CoconutCutter = 9, CoconutHolder = 10, Crabs = 11, RedSauce = 12, BlueSyrup = 13,
        FriedRiceMaker = 14, FriedRiceHolder = 15, WhiteSauce = 16, Banana = 17, Mussels = 18, Berries = 19, LemonCutter = 20,
        LemonHolder = 21, Shrimps = 22, Strawberries = 23, Chilli = 24;

    /// <summary>The last sentence of every shaved-ice lesson.</summary>
    const int CupText = 21;

    /// <summary>
    /// The suffix gives a repeated step a flag of its own: the rice step of T5_A2 is
    /// table5RiceClickToturial followed by table5CrabsClickToturial. It is also a switch, since
    /// IceLesson leaves out the red syrup when it gets table5PurpleFlavorClickToturial. So T5_C2
    /// reads sentences 5, 20 and 21, while T5_C3 reads 5, 6, 17 and 21. Fried rice and lemons take
    /// two steps, machine and then holder, under one sentence.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        RiceLesson("T5_A1", 131, ""),
        RiceLesson("T5_A2", 133, table5CrabsClickToturial, Step(table5CrabsClickToturial, 9, Crabs)),
        RiceLesson("T5_A3", 145, table5MusselsClickToturial, Step(table5MusselsClickToturial, 10, Mussels)),
        RiceLesson("T5_A4", 151, table5ShrimpsClickToturial, Step(table5ShrimpsClickToturial, 11, Shrimps)),
        RiceLesson("T5_A5", 139, table5SushiMakerClickToturial,
            Step(table5SushiMakerClickToturial, 12, FriedRiceMaker), Step(table5RiceAdonPlaceClickToturial, 12, FriedRiceHolder)),
        RiceLesson("T5_A6", 149, table5LemonMakerClickToturial,
            Step(table5LemonMakerClickToturial, 13, LemonCutter), Step(table5LemonPlacementClickToturial, 13, LemonHolder)),
        RiceLesson("T5_A7", 155, table5ChilliClickToturial, Step(table5ChilliClickToturial, 14, Chilli)),

        CuttlefishLesson("T5_B1", 131, ""),
        CuttlefishLesson("T5_B2", 135, table5RedSauceClickToturial, Step(table5RedSauceClickToturial, 15, RedSauce)),
        CuttlefishLesson("T5_B3", 141, table5whiteSauceClickToturial, Step(table5whiteSauceClickToturial, 16, WhiteSauce)),

        IceLesson("T5_C1", 131, ""),
        IceLesson("T5_C2", 137, table5PurpleFlavorClickToturial, Step(table5PurpleFlavorClickToturial, 20, BlueSyrup)),
        IceLesson("T5_C3", 143, table5BananaFlavorClickToturial, Step(table5BananaFlavorClickToturial, 17, Banana)),
        IceLesson("T5_C4", 147, table5BerriesFlavorClickToturial, Step(table5BerriesFlavorClickToturial, 18, Berries)),
        IceLesson("T5_C5", 153, table5StrawberriesFlavorClickToturial,
            Step(table5StrawberriesFlavorClickToturial, 19, Strawberries)),

        Lesson.OneTap("T5_D1", gate: 131, Step(table5CocoutCutterClickToturial, 7, CoconutCutter)),
        Lesson.OneTap("T5_D1_CLICK", gate: 131, Step(table5CoconutClickToturial, 8, CoconutHolder)),
    ];

    // A dish's flags are those of the plain dish followed by the flag of what the lesson adds.
    static Lesson RiceLesson(string id, int level, string suffix, params LessonStep[] middle) => Lesson.Dish(id, level, RiceStove,
    [
        Step(table5RiceClickToturial + suffix, 0, Rice), Step(table5RiceStoveClickToturial + suffix, 1, RiceStove),
        .. middle, Step(table5RicePlateClickToturial + suffix, 2, RicePlate),
    ]);

    /// <summary>
    /// T5_B2 runs through chicken, pan, red sauce and plate with sentences 3, 4, 15 and 2. Sentence
    /// 2 is also the last one of the rice lessons, so a change to its wording shows in both dishes.
    /// </summary>
    static Lesson CuttlefishLesson(string id, int level, string suffix, params LessonStep[] sauce) =>
        Lesson.Dish(id, level, ChickenStove,
        [
            Step(table5CulterFishClickToturial + suffix, 3, Chicken),
            Step(table5CulterFishStoveClickToturial + suffix, 4, ChickenStove),
            .. sauce, Step(table5CulterFishPlateClickToturial + suffix, 2, ChickenPlate),
        ]);

    /// <summary>The blue syrup's lesson has no red syrup in it.</summary>
    static Lesson IceLesson(string id, int level, string suffix, params LessonStep[] middle) => Lesson.Dish(id, level, stove: null,
    [
        Step(table5IceBlockClickToturial + suffix, 5, IceMaker),
        .. suffix == table5PurpleFlavorClickToturial ? [] : new[] { Step(table5RedFlavorClickToturial + suffix, 6, RedSyrup) },
        .. middle, Step(table5IceBowlClickToturial + suffix, CupText, IceCup),
    ]);

    /// <summary>
    /// The sentence is looked up as the step is built, so tutorialLevel5Text needs at least 22
    /// entries: CupText, 21, is the highest index used. The number for the text and the one for the
    /// station are both plain ints, and swapping them would still compile.
    /// </summary>
    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialLevel5Text[text], at);
}
