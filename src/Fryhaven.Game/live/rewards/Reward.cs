/*
 * Pairs a kind of goods with an amount and answers two separate questions: how the reward looks,
 * and what granting it does. Icon, Picture, Hue and AmountText only derive values for tiles and
 * pop-ups, while Grant changes the player's stock through GameEconomy or, for LifeRv, through the
 * energy. Granting and showing don't check on each other, so the caller must do each exactly once
 * per reward.
 */
using static Fryhaven.Game.Live.RewardType;

namespace Fryhaven.Game.Live;

/// <summary>An amount of one kind of goods; for <see cref="LifeRv"/>, minutes of unlimited energy.</summary>
public readonly record struct Reward(RewardType Kind, int Amount)
{
    /// <summary>
    /// Picture falls back on this below its smallest heap, so 49 coins show the single coin and 50
    /// the first heap. A kind without an arm shows as a gift.
    /// </summary>
    public Sprite Icon => Kind switch
    {
        Autoserve => "icons/booster-auto-serve",
        NoBurn => "icons/booster-no-burn",
        NoAngry => "icons/booster-happy",
        DoubleCoins => "icons/booster-double-coins",
        InstantCook => "icons/booster-instant",
        CupCake => "icons/cupcake",
        Candies => "icons/candy",
        Coins => "icons/coin",
        Gems => "icons/gem",
        LifeRv => "icons/heart-unlimited",
        SecondChanceRv => "icons/second-chance",
        ExtraTimeRv => "icons/extra-time",
        ExtraCustomerRv => "icons/extra-customers",
        _ => "icons/gift",
    };

    /// <summary>The picture for a card or a pop-up, where more money makes a bigger heap.</summary>
    public Sprite Picture => (Kind, Amount) switch
    {
        (Coins, >= 1000) => "icons/coins-3",
        (Coins, >= 300) => "icons/coins-2",
        (Coins, >= 50) => "icons/coins-1",
        (Gems, >= 50) => "icons/gems-3",
        (Gems, >= 15) => "icons/gems-2",
        (Gems, >= 5) => "icons/gems-1",
        _ => Icon,
    };

    /// <summary>The colour of the tile that the picture stands out on.</summary>
    public Hue Hue => Kind switch
    {
        Gems or DoubleCoins => Hue.Violet,
        NoAngry or Autoserve or ExtraCustomerRv => Hue.Green,
        CupCake or Candies or LifeRv => Hue.Gold,
        SecondChanceRv or ExtraTimeRv => Hue.Pink,
        _ => Hue.Blue,
    };

    /// <summary>
    /// 20 gems give "x20"; for LifeRv the number is put into a phrase about minutes instead.
    /// </summary>
    public string AmountText => Kind == LifeRv ? Language.Format("{0}Min", Amount) : $"x{Amount}";

    /// <summary>
    /// Lets a reward be written as a bare pair, kind first, as the chef race does with its prize of
    /// 20 gems.
    /// </summary>
    public static implicit operator Reward((RewardType Kind, int Amount) pair) => new(pair.Kind, pair.Amount);

    /// <summary>Adds the goods to the player's stock. Call it before any animation starts: a pop-up never grants.</summary>
    public void Grant()
    {
        var economy = GameEconomy.instance;
        // Each case hands over the amount won, not a new total, so adding it to the stock is left
        // to the setter. A new kind needs a case of its own: without one the switch does nothing,
        // although the reward can still be shown.
        switch (Kind)
        {
            case Autoserve: economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = Amount; break;
            case NoBurn: economy.SET_GET_TOTAL_BOOST_NO_BURN = Amount; break;
            case NoAngry: economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = Amount; break;
            case DoubleCoins: economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = Amount; break;
            case InstantCook: economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = Amount; break;
            case CupCake: economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = Amount; break;
            case Candies: economy.SET_GET_TOTAL_CANDIES_OF_GAME = Amount; break;
            case Coins: economy.SET_GET_TOTAL_COINS_OF_GAME = Amount; break;
            case Gems: economy.SET_GET_TOTAL_GEMS_OF_GAME = Amount; break;
            case SecondChanceRv: economy.SET_GET_TOTAL_SECOND_CHANCE = Amount; break;
            case ExtraTimeRv: economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = Amount; break;
            case ExtraCustomerRv: economy.SET_GET_TOTAL_EXTRA_CUSTOMER = Amount; break;
            // The guarded case has to come first; the plain one below catches LifeRv when there is
            // no EnergyHandler.
            case LifeRv when EnergyHandler.instance is { } energy: energy.SetEnergyInMinutes(Amount); break;
            // Adds up, so several grants made without an EnergyHandler all count.
            case LifeRv: GameConstants.lifeFromGamePlay += Amount; break;
        }
    }
}
