/*
 * Holds the ids by which the game and the store refer to the same product, so a string here must
 * equal the registered id character for character, odd spellings included. The ids use three
 * different prefixes, so one cannot be built from a common prefix and a short name.
 */
namespace Fryhaven.Game.State;

// Ids of the products in the store.
internal static partial class GameConstants
{
    public const string coinPackOf500 = "com.plomark.citrovel.coins500";
    public const string coinPackOf1000 = "com.plomark.citrovel.coins1000";
    public const string coinPackOf1500 = "com.plomark.citrovel.coins1500";
    public const string coinPackOf2000 = "com.plomark.citrovel.coins2000";
    public const string gemsPackOf100 = "com.plomark.citrovel.gems100";
    public const string gemsPackOf250 = "com.plomark.citrovel.gems250";
    public const string gemsPackOf500 = "com.plomark.citrovel.gems500";
    public const string gemsPackOf750 = "com.plomark.citrovel.gems750";
    /// <summary>
    /// The gem packs form two series: gemsPackOf100 to gemsPackOf750 above, and gemsPack600 to
    /// gemsPack7000 from here. The names differ by "Of" alone, which is easy to mistype.
    /// </summary>
    public const string gemsPack600 = "com.plomark.citrovel.gems600";
    public const string gemsPack1300 = "com.plomark.citrovel.gems1300";
    public const string gemsPack3400 = "com.plomark.citrovel.gems3400";
    public const string gemsPack7000 = "com.plomark.citrovel.gems7000";
    public const string removeAds = "com.plomark.citrovel.removeads";
    /// <summary>
    /// Begins with the whole id of removeAds, so a prefix or substring test for that product would
    /// match this one too. Compare complete ids.
    /// </summary>
    public const string removeAdsWithBooster = "com.plomark.citrovel.removeads.withbooster";
    public const string inAppSuperStarterPack = "com.plomark.citrovel.superstarterpack";
    public const string inAppEconomyPack = "com.plomark.citrovel.economypack";
    public const string inAppSuperEconomyPack = "com.plomark.citrovel.supereconomypack";
    public const string inAppMegaPack = "com.plomark.citrovel.megapack";
    /// <summary>
    /// Ends in the same "megapack" as inAppMegaPack, so a test on the ending cannot tell the two
    /// apart.
    /// </summary>
    public const string inAppSuperMegaPack = "com.plomark.citrovel.supermegapack";
    public const string inAppWorldFamusPack = "com.plomark.citrovel.worldfamuspack";
    public const string inAppSuperWorldFamusPack = "com.plomark.citrovel.superworldfamuspack";
    /// <summary>
    /// From here to Japanesegirl the last part of the id has capitals. String equality in C# is
    /// case-sensitive, so a lowercased id would not match.
    /// </summary>
    public const string BasketBallPlayer = "com.plomark.zestoria.BasketBallPlayer";
    public const string Snowman = "com.plomark.zestoria.Snowman";
    public const string Ghost = "com.plomark.zestoria.Ghost";
    public const string Witch = "com.plomark.zestoria.Witch";
    public const string Catman = "com.plomark.zestoria.Catman";
    public const string Catwoman = "com.plomark.zestoria.Catwoman";
    public const string Cowboy = "com.plomark.zestoria.Cowboy";
    public const string Japanesegirl = "com.plomark.zestoria.Japanesegirl";
    public const string inAppStarterPack = "com.plomark.zestoria.starter";
    public const string inAppapprenticePack = "com.plomark.zestoria.apprentice";
    public const string inAppspicyPack = "com.plomark.zestoria.spicy";
    public const string inAppsavoryPack = "com.plomark.zestoria.savory";
    public const string inAppheadchefPack = "com.plomark.zestoria.headchef";
    public const string inAppjumboPack = "com.plomark.zestoria.jumbo";
    /// <summary>
    /// The number in the name is not the one in the id: this id ends in 225, and that of
    /// char_currency_400 ends in 450. Do not work out an amount from the constant's name.
    /// </summary>
    public const string char_currency_255 = "com.plomark.zestoria.charcurr225";
    public const string char_currency_400 = "com.plomark.zestoria.charcurr450";
    public const string char_currency_900 = "com.plomark.zestoria.charcurr900";
    public const string char_currency_valuePack = "com.plomark.zestoria.valuepack";
    public const string char_currency_inviationPack = "com.plomark.zestoria.inviationpack";
    public const string allSkins = "com.plomark.zestoria.allskins";
    /// <summary>
    /// Has a shorter prefix than the other ids, so code that filters by their prefixes would miss
    /// it.
    /// </summary>
    public const string goldenTicket_event = "com.zestoria.goldenticket";
}
