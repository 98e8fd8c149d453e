/*
 * Defines the foods, toppings, fryers and plates of the stall's three dishes, mostly as data
 * handed to shared base classes. The item ids from GameConstants tie the parts together: a food's
 * id is what its fryer Takes and what its plate's main slot accepts, and each topping's id
 * reappears in a slot. Fryer and plate also take their lesson cues from the same method in
 * Table7_Plate, so cooking the food and laying each part on the plate move one series of lessons
 * on. Only the fryers pass a flag, which holds back the first cue.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table7_CookingItem(ItemKind kind) : CookingItem(kind);

internal sealed class Table7_Dango() : Table7_CookingItem(new(Table7Dango, upgradeTable7Dango, e => e.PRICE_OF_Table_7_DANGO));

/// <summary>
/// The GameConstants prefix is needed because this class has the same name as the id. Inside the
/// namespace the bare name means the class, so it could not be passed as an id. Table7Dango needs
/// no prefix, as its class is called Table7_Dango.
/// </summary>
internal sealed class Table7Noodles() : Table7_CookingItem(new(GameConstants.Table7Noodles, upgradeTable7Noodles, e => e.PRICE_OF_Table_7_NOODLES));

internal sealed class Table7Takoyaki()
    : Table7_CookingItem(new(GameConstants.Table7Takoyaki, upgradeTable7Takoyaki, e => e.PRICE_OF_Table_7_TAKOYAKI));

/// <summary>
/// The with expression runs last, so a TapSound set by a derived class would be replaced by this
/// one, while its other settings are kept. The egg and the chicken pass through here too.
/// </summary>
internal abstract class Table7_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

internal sealed class Table7_Strabery() : Table7_AdOns(new(Table7strabery, upgradeTable7Strabery, e => e.PRICE_OF_Table_7_STRABERY));

internal sealed class Table7_BlackSeed()
    : Table7_AdOns(new(Table7BlackSeed, upgradeTable7BlackSeeds, e => e.PRICE_OF_Table_7_BLACKSEED));

internal sealed class Table7_MapleSyrup()
    : Table7_AdOns(new(Table7MapleSyrup, upgradeTable7MapleSyrup, e => e.PRICE_OF_Table_7_MAPLE_SYRUP));

internal sealed class Table7Corn() : Table7_AdOns(new(GameConstants.Table7Corn, upgradeTable7Corn, e => e.PRICE_OF_Table_7_CORN));

/// <summary>
/// The scene puts this topping on the counter as "Green Laver"; the id and the key keep the
/// spelling "Lever".
/// </summary>
internal sealed class Table7GreenLever()
    : Table7_AdOns(new(GameConstants.Table7GreenLever, upgradeTable7GreenLever, e => e.PRICE_OF_Table_7_GREEN_LEVER));

internal sealed class Table7RedSauce() : Table7_AdOns(new(GameConstants.Table7RedSauce, upgradeTable7RedSauce, e => e.PRICE_OF_Table_7_RED_SAUCE));

internal sealed class Table7GreenSauce()
    : Table7_AdOns(new(GameConstants.Table7GreenSauce, upgradeTable7GreenSauce, e => e.PRICE_OF_Table_7_GREEN_SAUCE));

/// <summary>
/// The three fryers are one kind of stove, whose flame shows from a third of the burn time; they differ in their times, their
/// key and the lessons they move on.
/// </summary>
internal abstract class Table7_Stove(StoveKind kind) : Stove(kind with { FlameAfter = 1 / 3f });

/// <summary>
/// The flag passed here reaches only the cue for level 211. The cues for 215, 221 and 225 have
/// none, and the plate's own call passes no flag at all.
/// </summary>
internal sealed class Table7DangoFryer() : Table7_Stove(new()
{
    Takes = Table7Dango,
    CookSeconds = e => e.TIMER_OF_COOKING_Table_7_DANGO_FRYER,
    BurnSeconds = e => e.TIMER_OF_BURNING_Table_7_DANGO_FRYER,
    UpgradeKey = unlockTable7DangoFryer,
    OnCooked = Table7_Plate.DangoLessons(Table7DangoClickToturial),
});

internal sealed class Table7NoodlesStove() : Table7_Stove(new()
{
    Takes = GameConstants.Table7Noodles,
    CookSeconds = e => e.TIMER_OF_COOKING_Table_7_NOODLES_FRYER,
    BurnSeconds = e => e.TIMER_OF_BURNING_Table_7_NOODLES_FRYER,
    UpgradeKey = unlockTable7NoodleFryer,
    OnCooked = Table7_Plate.NoodleLessons(Table7NoodlesClickToturial),
});

internal sealed class Table7TakoyakiFryer() : Table7_Stove(new()
{
    Takes = GameConstants.Table7Takoyaki,
    CookSeconds = e => e.TIMER_OF_COOKING_Table_7_TAKOYAKI_FRYER,
    BurnSeconds = e => e.TIMER_OF_BURNING_Table_7_TAKOYAKI_FRYER,
    UpgradeKey = unlockTable7TakoyakiFryer,
    OnCooked = Table7_Plate.TakoyakiLessons(Table7TakoyakiClickToturial),
});

/// <summary>Each dish moves its lesson on whenever its main item or a topping lands.</summary>
internal abstract class Table7_Plate(PlateKind kind) : Plate(kind)
{
    /// <param name="firstFlag">On the first level, only once the first step has been shown.</param>
    internal static Cue[] DangoLessons(string? firstFlag = null) =>
        Lessons(firstFlag, (211, "T7_A1"), (215, "T7_A2"), (221, "T7_A3"), (225, "T7_A4"));

    /// <summary>
    /// Levels 216, 222 and 226 are those at which the scene brings in the eggs, the corn and the
    /// chicken. The egg and chicken holders repeat (216, "T7_B2") and (226, "T7_B4") in their
    /// OnArrival, so a moved level must be changed there as well.
    /// </summary>
    internal static Cue[] NoodleLessons(string? firstFlag = null) =>
        Lessons(firstFlag, (211, "T7_B1"), (216, "T7_B2"), (222, "T7_B3"), (226, "T7_B4"));

    internal static Cue[] TakoyakiLessons(string? firstFlag = null) =>
        Lessons(firstFlag, (211, "T7_C1"), (217, "T7_C2"), (223, "T7_C3"), (227, "T7_C4"));

    /// <summary>
    /// Splits off the first step, since it alone carries the flag. For the dango fryer this gives
    /// (211, "T7_A1") with AfterFlag set, then three plain cues from "T7_A2" to "T7_A4". At least
    /// one step is required, because steps[0] throws on an empty list.
    /// </summary>
    static Cue[] Lessons(string? firstFlag, params (int Level, string Step)[] steps) =>
        [new(steps[0].Level, steps[0].Step) { AfterFlag = firstFlag }, .. Cue.Each(CueRule.None, steps[1..])];

    /// <summary>The plate's rows, every one of which moves the dish's lesson on.</summary>
    protected static Slot[] Rows(Cue[] lessons, string main, params (string Takes, int Depth)[] toppings) =>
    [
        new(Slot.Main, main) { Cues = lessons },
        .. toppings.Select((topping, index) => new Slot(index + 1, topping.Takes) { Depth = topping.Depth, Cues = lessons }),
    ];
}

/// <summary>Maple syrup runs under the dango, the strawberries and seeds lie on top.</summary>
internal sealed class Table7DangoPlate() : Table7_Plate(new()
{
    Name = GameConstants.Table7DangoPlate,
    UpgradeKey = unlockTable7DangoPlates,
    MainItemName = "Dango",
    Slots = Rows(DangoLessons(), Table7Dango, (Table7strabery, 2), (Table7BlackSeed, 3), (Table7MapleSyrup, 1)),
});

/// <summary>The egg halves are laid on last, over the corn and the chicken.</summary>
internal sealed class Table7NoodlesPlate() : Table7_Plate(new()
{
    Name = GameConstants.Table7NoodlesPlate,
    UpgradeKey = unlockTable7NoodlePlates,
    MainItemName = "Noodles",
    Slots = Rows(NoodleLessons(), GameConstants.Table7Noodles, (Table7Egg, 9), (GameConstants.Table7Corn, 1), (GameConstants.Table7Chicken, 1)),
});

/// <summary>
/// Slots are numbered by position and drawn by Depth. Here the two agree, 1, 2 and 3, whereas the
/// dango's syrup sits in slot 3 at depth 1.
/// </summary>
internal sealed class Table7TakoyakiPlate() : Table7_Plate(new()
{
    Name = GameConstants.Table7TakoyakiPlate,
    UpgradeKey = unlockTable7TakoyakiPlates,
    MainItemName = "Takoyaki",
    Slots = Rows(TakoyakiLessons(), GameConstants.Table7Takoyaki, (GameConstants.Table7GreenLever, 1), (GameConstants.Table7RedSauce, 2), (GameConstants.Table7GreenSauce, 3)),
});
