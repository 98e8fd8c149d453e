using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table9Economy;

namespace Fryhaven.Game.Restaurants;

internal sealed class Table9_BBQ() : Table9_CookingItem(new(table9BBQ, upgradeTable9BBQ, _ => PRICE_OF_TABLE_9_BBQ));

/// <summary>Grilled, the vegetables wait in a holder of their own until a BBQ plate with its meat takes them.</summary>
internal sealed class Table9_BBQ_Vegetables() : Table9_CookingItem(
    new(table9Vegetables, upgradeTable9BBQ_VegetablesUpgrades, _ => PRICE_OF_TABLE_9_BBQ_VEGETABLES) { RestsInHolder = true });

/// <summary>Each rack of ribs on the counter is one portion for its own stove, and is away while that cooks.</summary>
internal sealed class Table9_Ribs()
    : Table9_CookingItem(new(table9Ribs, upgradeTable9Ribs, _ => PRICE_OF_TABLE_9_RIBS) { HidesWhileAway = true });

/// <summary>
/// A stove that cooks the first portion of one food ever grilled on one level without letting it burn, for a player whose
/// grills are not upgraded yet: that portion is what a lesson waits on.
/// </summary>
internal sealed record SparedOnce(int Level, string Food, string Key);

/// <summary>
/// A grill: BBQ and vegetables alike. Another restaurant can grill its own foods on it by giving it their kind.
/// </summary>
internal class Table9_BBQ_Veg_Stove : Table9_Stove
{
    static readonly StoveKind BarbecueGrill = new()
    {
        Takes = table9BBQ,
        AlsoTakes = [table9Vegetables],
        CookSeconds = _ => COOKING_TIME_OF_TABLE_9_BBQ,
        BurnSeconds = _ => BURNING_TIME_OF_TABLE_9_BBQ,
        UpgradeKey = unlockTable9BBQStove,
        FlameAfter = 1 / 3f,
        OnCooked =
        [
            new(286, "T9_B1"),
            new(295, "T9_B2") { Food = table9BBQ, WhileUnset = table9CookedBBQClickTutorial + "Vegetable" },
            new(295, "T9_B2") { Food = table9Vegetables, WhileUnset = table9CookedVegetablesClickTutorial },
        ],
    };

    readonly SparedOnce? spares;

    public Table9_BBQ_Veg_Stove() : this(BarbecueGrill, new(295, table9Vegetables, "vegetableTut")) { }

    protected Table9_BBQ_Veg_Stove(StoveKind kind, SparedOnce? spares) : base(kind) => this.spares = spares;

    protected override void FoodCooked(CookingItem food)
    {
        if (spares is not { } once || table.levelNumber != once.Level || food.Kind.Name != once.Food) return;
        if (unlockedNumber != 0 || Looks.LevelOf(Kind.UpgradeKey) != 0 || Store.GetInt(once.Key, 0) != 0) return;
        Store.SetInt(Node.Name + playtutorial, 1);
        Store.SetInt(once.Key, 1);
    }
}

/// <summary>A rib griddle. Another restaurant can cook its own single portions on it by giving it their kind.</summary>
internal class Table9_RibsStove(StoveKind kind) : Table9_Stove(kind)
{
    public Table9_RibsStove() : this(new StoveKind
    {
        Takes = table9Ribs,
        CookSeconds = _ => COOKING_TIME_OF_TABLE_9_RIBS,
        BurnSeconds = _ => BURNING_TIME_OF_TABLE_9_Ribs,
        UpgradeKey = unlockTable9RibsStove,
        FlameAfter = 1 / 3f,
        OnCooked = [new(288, "T9_C1")],
    })
    { }
}

/// <summary>BBQ skewers, and grilled vegetables beside them once the skewers are on.</summary>
internal sealed class Table9BBQ_Plates() : Table9_Plate(new()
{
    Name = table9BBQPlate,
    UpgradeKey = unlockTable9BBQPlates,
    MainItemName = "BBQ",
    Slots =
    [
        new(Slot.Main, table9BBQ) { Cues = BarbecueLessons },
        new(1, table9Vegetables) { Cues = BarbecueLessons },
    ],
})
{
    static Cue[] BarbecueLessons => Cue.Each(CueRule.None, (286, "T9_B1"), (295, "T9_B2"));
}

/// <summary>A board for a rack of ribs, which is the whole dish: the board adds no name of its own.</summary>
internal sealed class Table9RibsPlates() : Table9_Plate(new()
{
    Name = "Table9 Ribs Board",
    UpgradeKey = unlockTable9RibsPlates,
    MainItemName = "Ribs",
    ListsOwnName = false,
    Slots = [new(Slot.Main, table9Ribs) { Cues = Lessons() }],
});

internal abstract class Table9_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

internal sealed class Table9_VegetableHolder()
    : Table9_ReadyToServeItemHolder(new(table9Vegetables, unlockTable9VegetablesPlates) { OnArrival = [new(295, "T9_B2")] });
