using static Fryhaven.Game.State.GameConstants;
using Prices = Fryhaven.Game.State.GameEconomy.Table12Economy;

namespace Fryhaven.Game.Restaurants;

/// <summary>A tap fills a batch of bowls from the cauldron, one more for each upgrade.</summary>
internal sealed class Table12_SoupMaker() : Maker(new()
{
    UpgradeKey = upgradeTable12SoupMaker,
    Seconds = _ => Prices.TIMER_OF_TABLE_12_SOUP_MAKER,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.juiceMakingSound(1),
    WorkSound = sounds => sounds.pouringSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>
/// A bowl of beet soup takes cream, a rye slice, or both while it waits in its stand; with both it is no dish on the menu
/// and can only be thrown away. Its look follows the cauldron.
/// </summary>
internal sealed class Table12_Soup() : ReadyToServeItems(new()
{
    Name = table12Soup,
    UpgradeKey = upgradeTable12SoupMaker,
    Price = _ => Prices.PRICE_OF_TABLE_12_SOUP,
    MainItemName = "Soup",
    CanBeThrownAway = true,
    AutoServeSeconds = 0.6f,
    Slots =
    [
        new(1, table12Cream) { Cues = [new(413, "T12_A3")] },
        new(2, table12Ryeslice) { Cues = [new(407, "T12_A2")] },
    ],
})
{
    /// <summary>On the first level any tap on a bowl, the cauldron's or a stand's, also moves the porridge's lesson on.</summary>
    static readonly Cue[] OnFirstLevel = [new(401, "T12_C1")];

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        table.SendCues(OnFirstLevel, 0);
    }
}

internal abstract class Table12_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table12_SoupHolder() : Table12_ReadyToServeItemHolder(new(table12Soup, upgradeTable12SoupMaker)
{
    OnArrival = Cue.Each(CueRule.None, (401, "T12_A1"), (407, "T12_A2"), (413, "T12_A3")),
});

internal abstract class Table12_AdOnsForHolder(ItemKind kind) : AdOns(kind with { Route = Route.Holder });

internal sealed class Table12_Cream() : Table12_AdOnsForHolder(new(table12Cream, upgradeTable12Cream, _ => Prices.PRICE_OF_TABLE_12_CREAM));

internal sealed class Table12_RyeSlice()
    : Table12_AdOnsForHolder(new(table12Ryeslice, upgradeTable12RyeSlice, _ => Prices.PRICE_OF_TABLE_12_RYE_SLICE));

/// <summary>
/// Goes from cup to cup by itself, turning its spout down over each, and home once every open cup is full. Its level is the
/// river saloon's jug level, and it pours for a second even under instant cooking.
/// </summary>
internal sealed class Table12_TeaPot() : Pourer(new()
{
    UpgradeKey = upgradeTable12TeaPot,
    Seconds = _ => Prices.TIMER_OF_Table_12_JUICER,
    InstantSeconds = 1,
    WorkSound = sounds => sounds.pouringSound(1),
}, tilt: -30);

/// <summary>A crystal cup on its saucer; it comes back empty from every customer and asks the pot again.</summary>
internal sealed class Table12_TeaCup() : ReadyToServeItems(new()
{
    Name = Table12Tea,
    UpgradeKey = upgradeTable12TeaPot,
    Price = _ => Prices.PRICE_OF_Table_12_Tea,
    MainItemName = "Tea",
    ClosesLessonStepAfter = table11drinkholder,
});

internal sealed class Table12TeaCupHolder() : Table12_ReadyToServeItemHolder(new(Table12Tea, upgradeTable12TeaPot));
