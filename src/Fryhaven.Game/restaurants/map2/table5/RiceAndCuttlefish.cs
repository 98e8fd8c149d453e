/*
 * Describes the foods, stoves, plates and toppings of the rice and cuttlefish stations as rows of
 * data handed to shared base classes, which hold the behaviour. The item name ties a dish
 * together: the constant a food is built with is also its stove's Takes, its plate's Slot.Main and
 * an ingredient in RecipeBook.Restaurant5, so it must change in all four places at once. Toppings
 * join through the numbered slots, and the lesson cues name ids that Table5Tutorials builds.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table5_CookingItem(ItemKind kind) : CookingItem(kind);

/// <summary>
/// The rice's own level sets its price key, while its pots open by unlockTable5Rice1Stove, so the
/// two are upgraded apart.
/// </summary>
internal sealed class Table5_Rice1() : Table5_CookingItem(new(table5Rice1, upgradeTable5Rice1, e => e.PRICE_OF_TABLE_5_RICE1));

/// <summary>The cuttlefish, which the menu calls chicken.</summary>
internal sealed class Table5_Chicken() : Table5_CookingItem(new(table5cuttleFish, upgradeTable5Chicken, e => e.PRICE_OF_TABLE_5_CHICKEN));

internal abstract class Table5_Stove(StoveKind kind) : Stove(kind);

/// <summary>A pot with a lid; each upgrade opens one more.</summary>
internal sealed class Table5_Rice1Stove() : Table5_Stove(new()
{
    Takes = table5Rice1,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_5_RICE1_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_5_RICE1_STOVE,
    UpgradeKey = unlockTable5Rice1Stove,
    FlameAfter = 1 / 3f,
    OnCooked =
    [
        new(131, "T5_A1", CueRule.FirstStation) { AfterFlag = table5RiceClickToturial },
        .. Cue.Each(CueRule.FirstStation, (133, "T5_A2"), (139, "T5_A5"), (145, "T5_A3"), (149, "T5_A6"), (151, "T5_A4"),
            (155, "T5_A7")),
    ],
});

/// <summary>There is only one pan; each upgrade makes its cuttlefish fill one more plate.</summary>
internal sealed class Table5_ChickenStove() : Table5_Stove(new()
{
    Takes = table5cuttleFish,
    CookSeconds = e => e.TIMER_OF_COOKING_TABLE_5_CUTTLEFISH_STOVE,
    BurnSeconds = e => e.TIMER_OF_BURNING_TABLE_5_CUTTLE_FISH_STOVE,
    UpgradeKey = unlockTable5ChickenStove,
    UpgradeAddsPortions = true,
    FlameAfter = 1 / 3f,
    OnCooked =
    [
        new(131, "T5_B1", CueRule.FirstStation) { AfterFlag = table5CulterFishClickToturial },
        .. Cue.Each(CueRule.FirstStation, (135, "T5_B2"), (141, "T5_B3")),
    ],
});

internal abstract class Table5_Plate(PlateKind kind) : Plate(kind);

/// <summary>Rice with any of the three seafoods, each once, and at most one of fried rice, lemon and chilli.</summary>
internal sealed class Table5_RicePlate() : Table5_Plate(new()
{
    Name = table5RicePlate,
    UpgradeKey = unlockTable5RicePlates,
    MainItemName = "Rice",
    Slots =
    [
        new(Slot.Main, table5Rice1) { Cues = Lessons },
        new(1, table5Crabs) { Cues = Lessons },
        new(2, table5Mussels) { Cues = Lessons },
        new(3, table5Shrimps) { Cues = Lessons },
        new(4, table5SushiAdon) { Cues = Lessons },
        new(4, table5Lemon) { Cues = Lessons },
        new(4, table5Chilli) { Cues = Lessons },
    ],
})
{
    // The same level and id pairs as the rice stove's OnCooked, in order of level and not of id:
    // T5_A5 comes at 139, before T5_A3 at 145. A pair moved here must move there and in
    // Table5Tutorials too.
    static Cue[] Lessons => Cue.Each(CueRule.FirstStation, (131, "T5_A1"), (133, "T5_A2"), (139, "T5_A5"), (145, "T5_A3"),
        (149, "T5_A6"), (151, "T5_A4"), (155, "T5_A7"));
}

/// <summary>
/// The two sauces sit in slots 1 and 2, not in a shared one, so a plate can carry both: that gives
/// the four recipes T5_B1 to T5_B4.
/// </summary>
internal sealed class Table5_ChickenPlate() : Table5_Plate(new()
{
    Name = table5CuttleFishPlate,
    UpgradeKey = unlockTable5CuttleFishPlates,
    MainItemName = "Chicken",
    Slots =
    [
        new(Slot.Main, table5cuttleFish) { Cues = Lessons },
        new(1, table5RedSauce) { Cues = Lessons },
        new(2, table5WhiteSauce) { Cues = Lessons },
    ],
})
{
    // Keeps step with the pan's OnCooked. T5_B4, with both sauces, has no lesson.
    static Cue[] Lessons => Cue.Each(CueRule.FirstStation, (131, "T5_B1"), (135, "T5_B2"), (141, "T5_B3"));
}

/// <summary>
/// The with expression copies the kind and sets its tap sound, so a TapSound given by a subclass
/// would be overwritten here. The ice cups' toppings inherit it as well.
/// </summary>
internal abstract class Table5_AdOns(ItemKind kind) : AdOns(kind with { TapSound = sounds => sounds.itemTapSound(1) });

/// <summary>What goes on the rice and the cuttlefish.</summary>
internal abstract class Table5_RiceAdOns(ItemKind kind) : Table5_AdOns(kind);

/// <summary>
/// The player sees this as asparagus; only the code and the stored names say crabs.
/// </summary>
internal sealed class Table5_Crab() : Table5_RiceAdOns(new(table5Crabs, upgradeTable5Crabs, e => e.PRICE_OF_TABLE_5_CRABS));

/// <summary>
/// Shown to the player as avocado.
/// </summary>
internal sealed class Table5_Mussels() : Table5_RiceAdOns(new(table5Mussels, upgradeTable5Mussels, e => e.PRICE_OF_TABLE_5_MUSSELS));

internal sealed class Table5_Shrimps() : Table5_RiceAdOns(new(table5Shrimps, upgradeTable5Shrimps, e => e.PRICE_OF_TABLE_5_SHRIMPS));

/// <summary>
/// Shares slot 4 with fried rice and lemon. Eight mixes of the three seafoods times four choices
/// here, counting none, make the 32 recipes T5_A1 to T5_A32.
/// </summary>
internal sealed class Table5_Chilli() : Table5_RiceAdOns(new(table5Chilli, upgradeTable5Chilli, e => e.PRICE_OF_TABLE_5_CHILLI));

internal sealed class Table5_RedSauce()
    : Table5_RiceAdOns(new(table5RedSauce, upgradeTable5RedSauce, e => e.PRICE_OF_TABLE_5_RED_SAUCE));

/// <summary>
/// Labelled Vegetables in the scene.
/// </summary>
internal sealed class Table5_WhiteSauce()
    : Table5_RiceAdOns(new(table5WhiteSauce, upgradeTable5WhiteSauce, e => e.PRICE_OF_TABLE_5_WHITE_SAUCE));
