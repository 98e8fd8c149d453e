using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>Crushes a block of ice into each empty cup, one more cup for each upgrade.</summary>
internal sealed class Table5_IceMaker() : Maker(new()
{
    UpgradeKey = upgradeTable5IceMaker,
    Seconds = e => e.TIMER_OF_TABLE_5_ICE_MAKER,
    SettleSeconds = 0.1f,
    InstantSeconds = 0.3f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.pouringSound(1),
    WorkSoundEvery = 3,
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>The crushed ice, which goes straight into a cup; with no empty cup it is lost.</summary>
internal sealed class Table5_Ice() : AdOns(new(table5Ice, upgradeTable5Ice, e => e.PRICE_OF_TABLE_5_ICE));

/// <summary>Ice always takes a syrup, and then perhaps a fruit.</summary>
internal sealed class Table5_iceCups() : Table5_Plate(new()
{
    Name = table5IceCup,
    UpgradeKey = upgradeTable5IceMaker,
    MainItemName = "Ice",
    Slots =
    [
        new(Slot.Main, table5Ice) { Cues = Lessons },
        new(1, table5RedFlavour) { Cues = Lessons },
        new(1, table5PurpleFlavour) { Cues = Lessons },
        .. Fruit(table5Banana), .. Fruit(table5Berries), .. Fruit(table5Strabery),
    ],
})
{
    static Cue[] Lessons => Cue.Each(CueRule.FirstStation, (131, "T5_C1"), (137, "T5_C2"), (143, "T5_C3"), (147, "T5_C4"),
        (153, "T5_C5"));

    /// <summary>A fruit goes on either syrup, and never before one.</summary>
    static Slot[] Fruit(string fruit) =>
        [new(2, fruit) { Needs = [table5RedFlavour], Cues = Lessons }, new(2, fruit) { Needs = [table5PurpleFlavour], Cues = Lessons }];
}

/// <summary>What goes into the ice cups.</summary>
internal abstract class Table5_IceAdOns(ItemKind kind) : Table5_AdOns(kind);

internal sealed class Table5_RedFlavour()
    : Table5_IceAdOns(new(table5RedFlavour, upgradeTable5RedFlavour, e => e.PRICE_OF_TABLE_5_RED_FLAVOUR));

/// <summary>The blue syrup, whose stored names still call it purple.</summary>
internal sealed class Table5_PurpleFlavour()
    : Table5_IceAdOns(new(table5PurpleFlavour, upgradeTable5PurpleFlavour, e => e.PRICE_OF_TABLE_5_PURPLE_FLAVOUR));

internal sealed class Table5_Banana() : Table5_IceAdOns(new(table5Banana, upgradeTable5Banana, e => e.PRICE_OF_TABLE_5_BANANA));

internal sealed class Table5_Berries() : Table5_IceAdOns(new(table5Berries, upgradeTable5Berries, e => e.PRICE_OF_TABLE_5_BERRIES));

internal sealed class Table5_Strabery()
    : Table5_IceAdOns(new(table5Strabery, upgradeTable5Strabery, e => e.PRICE_OF_TABLE_5_STRABERY));

internal sealed class Table5_CoconutMaker() : Maker(new()
{
    UpgradeKey = upgradeTable5CoconutMaker,
    Seconds = e => e.TIMER_OF_TABLE_5_COCONUT_MAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.saladMixSound(1),
    WorkSoundEvery = 0.5f,
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>A tap that finds nobody who ordered one leaves it where it is: a coconut is never thrown away.</summary>
internal sealed class Table5_Coconut() : ReadyToServeItems(new()
{
    Name = table5Coconut,
    UpgradeKey = upgradeTable5CoconutMaker,
    Price = e => e.PRICE_OF_TABLE_5_COCONUT,
    MainItemName = "Coconut",
    ClosesLessonStepAfter = table5CoconutClickToturial,
});

internal sealed class Table5_CoconutHolder() : Table5_ReadyToServeItemHolder(new(table5Coconut, upgradeTable5CoconutMaker)
{
    OnArrival = [new(131, "T5_D1_CLICK", CueRule.FirstStation)],
});
