using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table_SS_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>Presses a glass of juice where it stands, and presses the next once it is served. Each upgrade opens one more.</summary>
internal sealed class Table_SS_Juice_Maker() : Maker(new()
{
    UpgradeKey = upgradeTable_C_Soup_Maker,
    Seconds = _ => GameEconomyChristmas.TIMER_OF_TABLE_C_SOUP_MAKER,
    Start = MakerStart.Itself,
    WorkSound = sounds => sounds.juiceMakingSound(),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>The juice, whose stored names are the lodge's soup.</summary>
internal sealed class Table_SS_Juice_Glass() : ReadyToServeItems(new()
{
    Name = table_C_Soup,
    UpgradeKey = upgradeTable_C_Soup_Maker,
    Price = _ => GameEconomyChristmas.PRICE_OF_TABLE_C_Soup,
    MainItemName = "Juice",
});

internal sealed class Table_SS_JuiceGlassHolder() : Table_SS_ReadyToServeItemHolder(new(table_C_Soup, upgradeTable_C_Soup_Maker));

/// <summary>
/// Fills one glass with plain slush at a tap on the glass; the glass waits on a coaster for its flavour. Each upgrade opens one
/// more machine, and even the instant-cook booster leaves it a second to pour.
/// </summary>
internal sealed class Table_SS_Slush_Maker() : Maker(new()
{
    UpgradeKey = upgradeTable_C_HotDrink_Maker,
    Seconds = _ => GameEconomyChristmas.TIMER_OF_TABLE_C_HOT_DRINK_MAKER,
    InstantSeconds = 1,
    Batch = 1,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.juiceMakingSound(),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>Plain slush is no drink: a flavour makes it one, and only then can it be served or thrown away.</summary>
internal sealed class Table_SS_Slush_Glass() : ReadyToServeItems(new()
{
    Name = table_C_Hot_Drink,
    UpgradeKey = upgradeTable_C_HotDrink_Maker,
    Price = _ => GameEconomyChristmas.PRICE_OF_TABLE_C_HotDrink,
    MainItemName = "Slush",
    CanBeThrownAway = true,
    NeedsTopping = true,
    Slots =
    [
        new(1, table_C_Slush_BlueBerry) { IsFree = true },
        new(1, table_C_Slush_Orange) { IsFree = true },
        new(1, table_C_Slush_Strawberry) { IsFree = true },
    ],
});

/// <summary>The coasters are offered flavours in their order, so the first glass to arrive is the first to get one.</summary>
internal sealed class Table_SS_SlushGlassHolder()
    : Table_SS_ReadyToServeItemHolder(new(table_C_Hot_Drink, upgradeTable_C_HotDrink_Maker));

/// <summary>A flavour pump: a tap flavours the first plain glass that has come to rest. The finest glass gets a lid.</summary>
internal abstract class SlushFlavors(string flavorName)
    : AdOns(new(flavorName, upgradeTable_C_HotDrink_Maker, _ => 0) { Route = Route.Holder });

internal sealed class BlueBerrySlush() : SlushFlavors(table_C_Slush_BlueBerry);

internal sealed class OrangeSlush() : SlushFlavors(table_C_Slush_Orange);

internal sealed class StrawBerrySlush() : SlushFlavors(table_C_Slush_Strawberry);

/// <summary>
/// Cuts a bar of fruit onto skewers at a tap: one kebab more and one cut fewer for each upgrade, in the same making time.
/// </summary>
internal sealed class Table_SS_FruitKebabMaker() : Maker(new()
{
    UpgradeKey = upgradeTable_C_FruitCakeMaker,
    Seconds = _ => GameEconomyChristmas.TIMER_OF_TABLE_C_FRUIT_CAKE_MAKER,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.juiceMakingSound(),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
})
{
    const int MostCuts = 4;

    public Node knife = null!;
    public Image cutSlice = null!, dropslice = null!;
    public Looks cutSliceSpirites = null!, dropSliceSpirites = null!;

    /// <summary>How far the knife comes down and the fruit bar slides for one cut, in canvas units.</summary>
    public Vector2 knifeStroke, sliceStep;

    /// <summary>The cuts of the run so far.</summary>
    public int counter;

    public override void upgradeItem()
    {
        base.upgradeItem();
        var level = Looks.LevelOf(Kind.UpgradeKey);
        (cutSlice.Sprite, dropslice.Sprite) = (cutSliceSpirites[level], dropSliceSpirites[level]);
    }

    public override void startMaker()
    {
        if (IsIdle && !instantMaking) Run(Cuts(MakingSeconds(), MostCuts - Looks.LevelOf(Kind.UpgradeKey)));
        base.startMaker();
    }

    /// <summary>Each cut brings the knife down as the bar slides on, and a piece drops off for half a cut.</summary>
    Steps Cuts(float seconds, int cuts)
    {
        var (knifeRest, sliceRest) = (knife.Position, cutSlice.Node.Position);
        var cut = seconds / cuts;
        for (counter = 0; counter < cuts; counter++)
        {
            knife.MoveLocalTo(knifeRest + knifeStroke, cut / 2).Then(() => knife.MoveLocalTo(knifeRest, cut / 2));
            cutSlice.Node.MoveLocalTo(sliceRest + sliceStep, cut).Then(() => cutSlice.Node.Position = sliceRest);
            yield return Wait.Seconds(cut / 2);
            dropslice.Node.Active = true;
            yield return Wait.Seconds(cut / 2);
            if (counter < cuts - 1) dropslice.Node.Active = false;
        }
        counter = 0;
    }
}

/// <summary>The fruit kebab, whose stored names are the lodge's fruit cake.</summary>
internal sealed class Table_SS_FruitKebab() : ReadyToServeItems(new()
{
    Name = table_C_Fruit_Cake,
    UpgradeKey = upgradeTable_C_FruitCakeMaker,
    Price = _ => GameEconomyChristmas.PRICE_OF_TABLE_C_FRUIT_CAKE,
    MainItemName = "Fruit Kebab",
    CanBeThrownAway = true,
    ClosesLessonStepAfter = table_C_ClickOnSoup,
});

internal sealed class Table_SS_FruitKebabHolder()
    : Table_SS_ReadyToServeItemHolder(new(table_C_Fruit_Cake, upgradeTable_C_FruitCakeMaker));
