using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.GameEconomyChristmas;

namespace Fryhaven.Game.Restaurants;

/// <summary>The kettle cooks soup by itself, one more bowl for each upgrade, and starts again as each is served.</summary>
internal sealed class TableC_SoupMaker() : Maker(new()
{
    UpgradeKey = upgradeTable_C_Soup_Maker,
    Seconds = _ => TIMER_OF_TABLE_C_SOUP_MAKER,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>The stand cuts fruit cake by itself, one more slice for each upgrade.</summary>
internal sealed class Table_C_FruitCakeMaker() : Maker(new()
{
    UpgradeKey = upgradeTable_C_FruitCakeMaker,
    Seconds = _ => TIMER_OF_TABLE_C_FRUIT_CAKE_MAKER,
    WorkSound = sounds => sounds.juiceMakingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>
/// The ladle pours cocoa from the pot into each open mug in turn, by itself; its making time is shared out over the mugs
/// that its level opens.
/// </summary>
internal sealed class Table_C_HotDrinkMaker() : Pourer(new()
{
    UpgradeKey = upgradeTable_C_HotDrink_Maker,
    Seconds = _ => TIMER_OF_TABLE_C_HOT_DRINK_MAKER,
    SettleSeconds = 0.1f,
    WorkSound = sounds => sounds.pouringSound(1),
}, sharesTime: true);

internal abstract class TableCReadyToServeItem(ReadyKind kind) : ReadyToServeItems(kind);

internal sealed class TableC_Soup() : TableCReadyToServeItem(new()
{
    Name = table_C_Soup,
    UpgradeKey = upgradeTable_C_Soup_Maker,
    Price = _ => PRICE_OF_TABLE_C_Soup,
    MainItemName = "Soup",
    ClosesLessonStepAfter = table_C_ClickOnSoup,
});

internal sealed class Table_C_FruitCake() : TableCReadyToServeItem(new()
{
    Name = table_C_Fruit_Cake,
    UpgradeKey = upgradeTable_C_FruitCakeMaker,
    Price = _ => PRICE_OF_TABLE_C_FRUIT_CAKE,
    MainItemName = "FruitCake",
    ClosesLessonStepAfter = table_C_ClickOnSoup,
});

/// <summary>A mug that stays on its coaster, comes back empty from every customer and waits for the ladle.</summary>
internal sealed class Table_C_HotDrink() : TableCReadyToServeItem(new()
{
    Name = table_C_Hot_Drink,
    UpgradeKey = upgradeTable_C_HotDrink_Maker,
    Price = _ => PRICE_OF_TABLE_C_HotDrink,
    MainItemName = "HotDrink",
});

internal abstract class TableC_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class TableC_SoupHolder() : TableC_ReadyToServeItemHolder(new(table_C_Soup, upgradeTable_C_Soup_Maker));

internal sealed class Table_C_FruitCakeHolder()
    : TableC_ReadyToServeItemHolder(new(table_C_Fruit_Cake, upgradeTable_C_FruitCakeMaker));

/// <summary>The cocoa comes with the fifth event level: before it, its coasters stay hidden whatever they say.</summary>
internal sealed class Table_C_HotDrinkHolder() : TableC_ReadyToServeItemHolder(new(table_C_Hot_Drink, upgradeTable_C_HotDrink_Maker))
{
    public const int HiddenUpTo = 4;

    public override void upgradeHolders()
    {
        base.upgradeHolders();
        if (table.levelNumber > Math.Max(HiddenUpTo, unlockAtLevel)) return;
        isLocked = true;
        Node.Active = false;
        lockImage?.Active = false;
    }
}
