using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The barbecue yard teaches tapioca, BBQ and the soda on its first level, ribs on the third, vegetables with the BBQ later,
/// and each tapioca topping on the level that brings it.
/// </summary>
internal sealed class Table9Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>.</summary>
    public const int Tapioca = 0, TapiocaStove = 1, TapiocaPlate = 2, Banana = 3, IceCream = 4, PassionFruit = 5, Rib = 6,
        RibStove = 7, RibPlate = 8, Bbq = 9, Grill = 10, BbqPlate = 11, Vegetables = 12, VegetableHolder = 13, Soda = 14;

    protected override Lesson[] Lessons() =>
    [
        TapiocaLesson("T9_A1", 286, ""),
        BarbecueLesson("T9_B1", 286, ""),
        Lesson.OneTap("T9_D1", gate: 286, Step(table9BeerClickTutorial, 15, Soda)),
        Lesson.Dish("T9_C1", 288, RibStove,
            [Step(table9RibsClickTutorial, 6, Rib), Step(table9CookedRibsClickTutorial, 7, RibStove), Step(table9RibsPlateClickTutorial, 8, RibPlate)]),
        TapiocaLesson("T9_A2", 291, "Banana", Step(table9BananaClickTutorial, 3, Banana)),
        BarbecueLesson("T9_B2", 295, "Vegetable", Step(table9VegetablesClickTutorial, 12, Vegetables),
            Step(table9CookedVegetablesClickTutorial, 13, Grill), Step(table9VegetablesPlateClickTutorial, 14, VegetableHolder)),
        TapiocaLesson("T9_A3", 297, "IceCream", Step(table9IceCreamClickTutorial, 4, IceCream)),
        TapiocaLesson("T9_A4", 300, "PassionFruit", Step(table9PassionFruitClickTutorial, 5, PassionFruit)),
    ];

    // A dish's flags are those of the plain dish with a suffix, and what it brings goes on just before it is served.
    static Lesson TapiocaLesson(string id, int level, string suffix, params LessonStep[] topping) => Lesson.Dish(id, level, TapiocaStove,
    [
        Step(table9TapiocaFloorClickTutorial + suffix, 0, Tapioca), Step(table9CookedTapiocaClickTutorial + suffix, 1, TapiocaStove),
        .. topping, Step(table9TapiocaPlateClickTutorial + suffix, 2, TapiocaPlate),
    ]);

    // The vegetables wait for their own step: put on early, they could cook on a grill that the lesson does not point at.
    static Lesson BarbecueLesson(string id, int level, string suffix, params LessonStep[] vegetables) => Lesson.Dish(id, level, Grill,
    [
        Step(table9BBQClickTutorial + suffix, 9, Bbq), Step(table9CookedBBQClickTutorial + suffix, 10, Grill),
        .. vegetables, Step(table9BBQPlateClickTutorial + suffix, 11, BbqPlate),
    ], frees: [Bbq, Grill, BbqPlate, VegetableHolder]);

    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialTextTable9[text], at);
}
