/*
 * Holds what differs between the boosters as data, so that Boosts and BoostsManager can treat them
 * alike. Each Boosts subclass passes one of the static instances to its base class, which reads
 * the unlock level, the selection and the stock from it. BoostsManager uses the price and AddOne
 * when it sells or gives a booster, and TakeOne and CountUse when a level starts. Prices, stock
 * and counters are reached through delegates, so they are looked up at the time of the call and
 * not when these static instances are built.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>Everything that tells one of the five boosters from another.</summary>
public sealed record BoosterKind
{
    /// <summary>
    /// Third in the row by boostNumber, yet power-up number 0, which comes from its position in
    /// BoosterPanel's list.
    /// </summary>
    public static readonly BoosterKind NoAngry = new()
    {
        Title = "No Angry",
        textForStatemt = "Your customers stay happy for a whole level.",
        boostNumber = 3,
        UnlockedAfterLevel = 16,
        SelectedKey = GameConstants.noAngryCustomer,
        FirstTryKey = GameConstants.noAngryCustomerBoostFirstUse,
        LessonId = GameConstants.noAngryBoosterTutorial,
        ReportedName = "no_angry_booster",
        priceOfBoost = () => Economy.priceOfNoAngryBoostPack,
        Stock = () => Economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY,
        AddOne = () => Economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = 1,
        TakeOne = () => Economy.SUBTRACT_TOTAL_BOOST_NO_CUSTOMER_ANGRY(1),
        CountUse = () => GameEconomy.Challenges.UseNoAngryBooster++,
    };

    public static readonly BoosterKind NoBurn = new()
    {
        Title = "No Burn",
        textForStatemt = "Nothing burns for a whole level.",
        boostNumber = 2,
        UnlockedAfterLevel = 9,
        SelectedKey = GameConstants.noBurnStove,
        FirstTryKey = GameConstants.noBurnBoostFirstUse,
        LessonId = GameConstants.noBurnBoosterTutorial,
        ReportedName = "no_burn_booster",
        priceOfBoost = () => Economy.priceOfNoBurntBoostPack,
        Stock = () => Economy.SET_GET_TOTAL_BOOST_NO_BURN,
        AddOne = () => Economy.SET_GET_TOTAL_BOOST_NO_BURN = 1,
        TakeOne = () => Economy.SUBTRACT_TOTAL_BOOST_NO_BURN(1),
        CountUse = () => GameEconomy.Challenges.UseNoBurnBooster++,
    };

    /// <summary>
    /// First in the row, yet power-up number 2. It unlocks earliest: once the stored level reaches
    /// 8, so that level 9 is the first with it.
    /// </summary>
    public static readonly BoosterKind InstantCook = new()
    {
        Title = "Quick Cook",
        textForStatemt = "Food cooks instantly for a whole level.",
        boostNumber = 1,
        UnlockedAfterLevel = 8,
        SelectedKey = GameConstants.instantCooking,
        FirstTryKey = GameConstants.instantCookBoostFirstUse,
        LessonId = GameConstants.instantCookBoosterTutorial,
        ReportedName = "instant_cook_booster",
        priceOfBoost = () => Economy.priceOfInstantBoostPack,
        Stock = () => Economy.SET_GET_TOTAL_BOOST_INSTANT_COOK,
        AddOne = () => Economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1,
        TakeOne = () => Economy.SUBTRACT_TOTAL_BOOST_INSTANT_COOK(1),
        CountUse = () => GameEconomy.Challenges.UseInstantCookBooster++,
    };

    public static readonly BoosterKind DoubleCoins = new()
    {
        Title = "Double Coins",
        textForStatemt = "Customers pay double for a whole level.",
        boostNumber = 4,
        UnlockedAfterLevel = 10,
        SelectedKey = GameConstants.doubleCoins,
        FirstTryKey = GameConstants.doubleCoinsBoostFirstUse,
        LessonId = GameConstants.doubleCoinBoosterTutorial,
        ReportedName = "double_coin_booster",
        priceOfBoost = () => Economy.priceOfDoubeleCoinsBoostPack,
        Stock = () => Economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS,
        AddOne = () => Economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = 1,
        TakeOne = () => Economy.SUBTRACT_TOTAL_BOOST_DOUBLE_COINS(1),
        CountUse = () => GameEconomy.Challenges.UseDoubleCoinBooster++,
    };

    public static readonly BoosterKind AutoServe = new()
    {
        Title = "Auto Serve",
        textForStatemt = "Finished dishes serve themselves for a whole level.",
        boostNumber = 5,
        UnlockedAfterLevel = 18,
        SelectedKey = GameConstants.autoServeCustomers,
        FirstTryKey = GameConstants.autoServeBoostFirstUse,
        LessonId = GameConstants.autoServeBoosterTutorial,
        ReportedName = "auto_serve_booster",
        priceOfBoost = () => Economy.priceOfAutoServeBoostPack,
        Stock = () => Economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER,
        AddOne = () => Economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = 1,
        TakeOne = () => Economy.SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(1),
        CountUse = () => GameEconomy.Challenges.UseAutoServeBooster++,
    };

    public required string Title { get; init; }
    public required string textForStatemt { get; init; }

    /// <summary>The booster's place in a row of buttons, from 1. It is not its power-up number.</summary>
    public required int boostNumber { get; init; }

    /// <summary>
    /// Compared with the stored level number: the booster is earned once that number is equal or
    /// greater. With 16, a stored 15 leaves it locked and 16 unlocks it.
    /// </summary>
    public required int UnlockedAfterLevel { get; init; }
    public required string SelectedKey { get; init; }
    /// <summary>
    /// Boosts stores 1 here the first time an earned button is shown. That showing alone offers the
    /// free one, whether or not the player takes it.
    /// </summary>
    public required string FirstTryKey { get; init; }
    /// <summary>
    /// Sent to the tutorial a few seconds after the booster is switched on, and only when the level
    /// being played is FirstLevel.
    /// </summary>
    public required string LessonId { get; init; }
    public required string ReportedName { get; init; }
    /// <summary>
    /// Asked when the offer opens, and skipped for a free try, which costs 0.
    /// </summary>
    public required Func<int> priceOfBoost { get; init; }
    public required Func<int> Stock { get; init; }
    /// <summary>
    /// Called once the offer is accepted and the gems are subtracted, just before the booster is
    /// selected.
    /// </summary>
    public required Action AddOne { get; init; }
    /// <summary>
    /// Called at level start for a selected booster, right after its selection is cleared.
    /// Selecting or unselecting a button leaves the stock alone.
    /// </summary>
    public required Action TakeOne { get; init; }
    public required Action CountUse { get; init; }

    /// <summary>The first level that can be played with the booster, where it is also taught.</summary>
    public int FirstLevel => UnlockedAfterLevel + 1;

    /// <summary>Chosen for the next level start. It is stored, so it outlives the scene and the game.</summary>
    public bool IsSelected
    {
        // An absent key reads as 0, so a booster starts out unselected.
        get => Store.GetInt(SelectedKey, 0) == 1;
        set => Store.SetInt(SelectedKey, value ? 1 : 0);
    }

    /// <summary>
    /// Looks the instance up at each use, so the delegates above follow a GameEconomy that is set
    /// or replaced later.
    /// </summary>
    static GameEconomy Economy => GameEconomy.instance;
}
