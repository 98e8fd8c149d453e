/*
 * Scripts the donut shop's lessons as rows of steps, each joining a flag, a text and an object to
 * highlight. Lessons builds the rows through Step and its two variants, AboutTheBin and
 * AboutLikes, while most other methods are hooks that run before or after a step. Guests, plates
 * and fryers ask for a lesson by its id, such as T0_B2. DonutShopScene supplies the highlighted
 * objects and extraImageForOrderbox, which must be in place before a step uses them.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>The donut shop teaches serving (level 1), toppings (2, 5), likes (6), upgrades (8) and the bin (9).</summary>
internal sealed class Table0Tutorials : RestaurantTutorial
{
    /// <summary>Positions in <see cref="Tutorial.objectsForTutorial"/>. The three speeches highlight nothing.</summary>
    public const int Dough = 0, FryingPlace = 1, FirstPlate = 2, Shake = 3, MangoJam = 4, Chocolate = 5, GreetingSpeech = 8,
        UpgradeSpeech = 9, TargetIcon = 10, CustomersLike = 11, Speech = 12, BurningDonut = 13, PlateToEmpty = 14;

    static readonly Vector2 BelowTheCustomers = new(0, -500);

    /// <summary>Lights the order up while a topping is taught.</summary>
    public Node extraImageForOrderbox = null!;

    protected override bool TeachesCommonSteps => true;

    /// <summary>
    /// The scene binds FryingPlace to the fryer's positionOfItem, so the fryer itself is that
    /// node's parent.
    /// </summary>
    protected override Node StoveOf(Node stoveObject) => stoveObject.Parent!;

    /// <summary>
    /// Null while there is no table or nobody is on its list; both callers cover that case.
    /// </summary>
    Customer? FirstCustomer => table?.customerManager.customerOnTableList.FirstOrDefault();

    /// <summary>
    /// Dough, fryer and plate steps recur in three sequences with the same texts, so the later ones
    /// lengthen the flags with "patty" or table0ChocolateToturial to keep them distinct. Topping
    /// steps bring up the order window first, and the plate step takes it down again. Text numbers
    /// and object positions are separate: AboutTheBin(burnTrashTutorial1, 12, BurningDonut) uses
    /// text 12 and object 13.
    /// </summary>
    protected override Lesson[] Lessons() =>
    [
        Lesson.OneTap("T0_A1", gate: 1, Step(table0ShakeToturial, 0, Shake), marksDone: "T0_A1"),
        Lesson.Sequence("T0_B1", gate: 1, touchable: [Dough, FryingPlace], stove: (FryingPlace, 1),
        [
            Step(table0DonutToturial, 1, Dough),
            Step(table0DonutStoveToturial, 2, FryingPlace),
            Step(table0DonutPlateToturial, 4, FirstPlate) with { Before = () => table?.isFirstLevelTutorial = false },
        ]),
        Lesson.Sequence("T0_B2", gate: 2, touchable: [Dough, FryingPlace, MangoJam], stove: (FryingPlace, 5),
        [
            Step(table0DonutToturial + "patty", 1, Dough),
            Step(table0DonutStoveToturial + "patty", 2, FryingPlace),
            Step(table1YellowToturial, 3, MangoJam) with { Before = EnableExtraImage },
            Step(table0DonutPlateToturial + "patty", 4, FirstPlate) with { Before = HideExtraImage },
        ]),
        Lesson.Sequence("T0_B4", gate: 5, touchable: [Dough, FryingPlace, MangoJam, Chocolate], stove: (FryingPlace, 8),
        [
            Step(table0DonutToturial + table0ChocolateToturial, 1, Dough),
            Step(table0DonutStoveToturial + table0ChocolateToturial, 2, FryingPlace),
            Step(table1YellowToturial + table0ChocolateToturial, 3, MangoJam) with { Before = EnableExtraImage },
            Step(table0ChocolateToturial, 6, Chocolate) with { Before = EnableExtraImage },
            Step(table0DonutPlateToturial + table0ChocolateToturial, 4, FirstPlate) with { Before = HideExtraImage },
        ]),

        Lesson.Remark(gate: 1, Step(tutorialText[8], 8, GreetingSpeech) with
        { Ends = StepEnd.TapAnywhere, After = () => HideHandAndCircle(default) }, id: "Greeting"),

        Lesson.Remark(gate: 6, AboutLikes("CollectLike", 10, TargetIcon), teaches: [Goal.Likes, Goal.NobodyAngry]),
        Lesson.Remark(gate: 6, AboutLikes("CollectLike2", 11, CustomersLike) with { Before = FindCustomersLike }),

        Lesson.Remark(gate: 8, Step("upgradeTableEndTutorial", 9, UpgradeSpeech) with
        { Ends = StepEnd.Wait, After = SuggestUpgrade }),

        Lesson.Remark(gate: 9, AboutTheBin(burnTrashTutorial1, 12, BurningDonut) with { HidesHand = true, Ends = StepEnd.Wait },
            teaches: [Goal.NothingBurnt]),
        Lesson.Remark(gate: 9, AboutTheBin(burnTrashTutorial2, 13, BurningDonut), teaches: [Goal.NothingBinned]),
        Lesson.Remark(gate: 9, AboutTheBin(burnTrashTutorial3, 14, PlateToEmpty)),
        Lesson.Remark(gate: 9, AboutTheBin(burnTrashTutorial4, 15, Speech) with
        { Ends = StepEnd.TapAnywhere, After = () => HideHandAndCircle(default) }),
    ];

    static LessonStep Step(string flag, int text, int at) => new(flag, tutorialText0[text], at);

    static LessonStep AboutTheBin(string flag, int text, int at) => Step(flag, text, at) with { AlwaysSpeaks = true };

    /// <summary>
    /// The target is read inside the delayed callback, not when the row is built, so the node that
    /// FindCustomersLike stores later is the one animated.
    /// </summary>
    LessonStep AboutLikes(string flag, int text, int at) => Step(flag, text, at) with
    {
        Ends = StepEnd.TapAnywhere,
        After = () =>
        {
            HideHandAndCircle(BelowTheCustomers);
            After(1, () => AnimateTarget(objectsForTutorial[at]!));
        },
    };

    /// <summary>
    /// Falls back to the target icon so that AboutLikes has a node to animate even without a
    /// customer.
    /// </summary>
    void FindCustomersLike() =>
        objectsForTutorial[CustomersLike] = FirstCustomer?.targetedImage.Node ?? objectsForTutorial[TargetIcon];

    static void AnimateTarget(Node target)
    {
        // Must be read before the scale is zeroed. A resting scale of 0.5 grows from 0 to 0.9,
        // then settles back at 0.5.
        var rest = target.Scale;
        target.SetScale(0);
        target.ScaleTo(rest + new Vector2(0.4f), 0.5f).Then(() => target.ScaleTo(rest, 0.2f));
    }

    void SuggestUpgrade()
    {
        HideHandAndCircle(default);
        After(1, EnableClickButtonOfTutorial);
    }

    // The level is lost by now; its fail dialog is where the upgrade is offered.
    void EnableClickButtonOfTutorial()
    {
        // The step was declared with StepEnd.Wait; only from here on can the button end it.
        Ends = StepEnd.TapButton;
        var screen = bgForTutorial.Get<Button>();
        screen.Enabled = true;
        screen.Clicked = () =>
        {
            offTutorial();
            table?.uiManager.failLevel();
        };
    }

    void EnableExtraImage()
    {
        // With no customer the window is left as it was. Otherwise its place is worked out anew on
        // each call, as the mango and chocolate steps of T0_B4 both come here.
        if (FirstCustomer is not { } customer) return;
        extraImageForOrderbox.WorldPosition = customer.orders[0].WorldPosition + new Vector2(28, 0); // takes in the patience bar
        extraImageForOrderbox.Active = true;
    }

    void HideExtraImage() => extraImageForOrderbox.Active = false;
}
