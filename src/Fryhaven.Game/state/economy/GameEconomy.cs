namespace Fryhaven.Game.State;

/// <summary>
/// The one economy of the running game: the level that was read last, and the stored totals, prices and counters (in the
/// files beside this one). Nothing stored is cached, so a key written elsewhere shows here at once.
/// </summary>
public sealed partial class GameEconomy : Component
{
    public static GameEconomy instance = null!;

    // What the kitchen reports of a mishap: the number of the side target that forbids it.
    public readonly int customerAngryStatusNumber = 1, burnStatusNumber = 2, binStatusNumber = 3;

    // How many the shop sells in one pack.
    public int instantBoostPack = 3, noBurntBoostPack = 3, doubeleCoinsBoostPack = 3;
    public int noAngryBoostPack = 3, autoServeBoostPack = 3;
    public int extraCustomerPack = 3, extraTimePack = 3, secondChancePack = 3;
    public int cupCakesPack = 10, candiesPack = 3;

    // Gems for one booster.
    public int priceOfInstantBoostPack = 22, priceOfNoBurntBoostPack = 22, priceOfAutoServeBoostPack = 22;
    public int priceOfDoubeleCoinsBoostPack = 22, priceOfNoAngryBoostPack = 22;

    /// <summary>Cupcakes in a batch of the cupcake maker before any upgrade.</summary>
    public int deliveryOfCupCakes = 3;

    public int getPreffrenceValue(string preffrenceName, int defaultvalue) => Store.GetInt(preffrenceName, defaultvalue);

    public void SetPreffrenceValue(string preffrenceName, int value) => Store.SetInt(preffrenceName, value);

    public static void SetPreffrenceValueInt(string preffrenceName, int value) => Store.SetInt(preffrenceName, value);

    public string GetPreffrence_String(string preffrenceName, string defaultVale) =>
        Store.GetString(preffrenceName, defaultVale);

    public void SetPreffrence_String(string preffrenceName, string value) => Store.SetString(preffrenceName, value);

    /// <summary>The coins that a video is worth after a level that earned <paramref name="coinsEarned"/>.</summary>
    public int coinsForWatchVideo(int coinsEarned) => coinsEarned switch
    {
        <= 500 => 2,
        <= 1000 => 1000 - coinsEarned,
        <= 1500 => 1500 - coinsEarned,
        <= 2000 => 2000 - coinsEarned,
        _ => 100,
    };

    protected override void OnWake() => instance = this;
}
