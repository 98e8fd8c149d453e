/*
 * Checks what each store product costs and grants, against one table of expected goods and flags.
 * One test grants the products directly, one after another, and compares stock, flags and energy;
 * another taps through the map's own buttons to the checkout, cancels, confirms, kills the game
 * and looks again. A third replaces the storefront with one that answers twice. They take a
 * Stock() snapshot first and measure with GainedSince, so the numbers in the table have to stay in
 * the order in which Stock() lists its values.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

public sealed class PurchaseTests
{
    // Gems, coins, instant cook, no burn, no angry, double coins, second chance, candies, auto serve, time, customers, tickets.
    static readonly (string Sku, string Goods, string[] Flags)[] Expected =
    [
        Shop(coinPackOf500, "0 500"), Shop(coinPackOf1000, "0 1000"), Shop(coinPackOf1500, "0 1500"),
        Shop(coinPackOf2000, "0 2000"),
        Shop(gemsPackOf100, "100"), Shop(gemsPackOf250, "250"), Shop(gemsPackOf500, "500"), Shop(gemsPackOf750, "750"),
        Shop(gemsPack600, "600"), Shop(gemsPack1300, "1300"), Shop(gemsPack3400, "3400"), Shop(gemsPack7000, "7000"),
        Shop(removeAds, ""), Shop(removeAdsWithBooster, "100 0 2 2 0 2 0 0 2"),
        Shop(inAppSuperStarterPack, "60 60 1 1 1 1 1 5 1 1 1"),
        Shop(inAppEconomyPack, "250 0 5 5 5 5 4 6 4 4 4"),
        Shop(inAppSuperEconomyPack, "250 500 5 5 5 5 4 8 4 4 4"),
        Shop(inAppMegaPack, "550 0 12 12 13 12 10 12 10 10 10"),
        Shop(inAppSuperMegaPack, "550 1000 12 12 13 12 10 14 10 10 10"),
        Shop(inAppWorldFamusPack, "2000 0 24 24 25 24 22 24 22 22 22"),
        Shop(inAppSuperWorldFamusPack, "2000 3000 24 24 25 24 22 26 22 22 22"),
        Shop(inAppStarterPack, "100 0 1 1 1 0 1"), Shop(inAppapprenticePack, "300 0 2 2 2 0 2"),
        Shop(inAppspicyPack, "1300 0 3 3 3 0 3 0 0 3 3"), Shop(inAppsavoryPack, "1500 0 6 6 6 0 6"),
        Shop(inAppheadchefPack, "3000 2000 9 9 9 0 9"), Shop(inAppjumboPack, "7000 5000 12 12 12 12 12 0 12 12 12"),
        Shop(Snowman, "", Snowman), Shop(BasketBallPlayer, "", BasketBallPlayer),
        Shop("com.plomark.specialoffer", "150 500 0 0 1 0 1 0 1 1 1"),
        Shop("com.plomark.goldenoffer", "500 9000 0 0 8 0 8 10 8 8 8"),
        ("com.plomark.energyspecialoffers", "", []),
        ("com.plomark.weekly_offer", "10 2500 3 3 3 3 0 0 3", ["REMOVEADS"]),
        ("com.plomark.monthly_offer", "10 2500 3 3 3 3 0 0 3", ["REMOVEADS"]),
        (goldenTicket_event, "", [goldenT_Purchase, Witch]),
        Shop(char_currency_255, "0 0 0 0 0 0 0 0 0 0 0 255"), Shop(char_currency_400, "0 0 0 0 0 0 0 0 0 0 0 450"),
        Shop(char_currency_900, "0 0 0 0 0 0 0 0 0 0 0 900"), Shop(char_currency_valuePack, "0 0 1 1 0 1 0 1 0 1 1 900"),
        Shop(char_currency_inviationPack, "0 0 0 0 0 1 0 0 1 1 1 255"),
        Shop(allSkins, "", BasketBallPlayer, Snowman, Ghost, Cowboy, Japanesegirl, Witch, Catman, Catwoman),
    ];

    /// <summary>
    /// Puts isRemoveAds in front of the given flags, so a row built here expects that flag as well.
    /// Rows written as plain tuples expect a different set, such as the energy offer, which raises
    /// none of the flags.
    /// </summary>
    static (string, string, string[]) Shop(string sku, string goods, params string[] owned) => (sku, goods,
        [isRemoveAds, .. owned]);

    /// <summary>
    /// The first twelve values follow the columns of the table. Cupcakes come thirteenth and no row
    /// has a number for them, so a product that changed them would give a longer text and fail the
    /// comparison.
    /// </summary>
    static int[] Stock()
    {
        var e = GameEconomy.instance;
        return
        [
            e.SET_GET_TOTAL_GEMS_OF_GAME, e.SET_GET_TOTAL_COINS_OF_GAME, e.SET_GET_TOTAL_BOOST_INSTANT_COOK,
            e.SET_GET_TOTAL_BOOST_NO_BURN,
            e.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY, e.SET_GET_TOTAL_BOOST_DOUBLE_COINS, e.SET_GET_TOTAL_SECOND_CHANCE,
            e.SET_GET_TOTAL_CANDIES_OF_GAME, e.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER, e.SET_GET_TOTAL_EXTRA_TIME_SECONDS,
            e.SET_GET_TOTAL_EXTRA_CUSTOMER, e.SET_GET_TOTAL_CHAR_CURR, e.SET_GET_TOTAL_CUPCAKE_OF_GAME,
        ];
    }

    /// <summary>
    /// Subtracts position by position and cuts the zeros at the end only, by reversing, skipping
    /// and reversing back. A gain of 500 coins alone becomes "0 500", because the zero for gems
    /// holds the place, and no gain at all becomes an empty text.
    /// </summary>
    static string GainedSince(int[] before) =>
        string.Join(' ', Stock().Zip(before, (now, then) => now - then).Reverse().SkipWhile(gain => gain == 0).Reverse());

    [Fact]
    public void Every_product_has_a_price_and_grants_exactly_its_table()
    {
        using var game = new Headless().Prepare();
        // The union of the flags of all rows, so each product is also checked for flags it must
        // not raise.
        var flags = Expected.SelectMany(row => row.Flags).Distinct().ToArray();
        // Both lists are sorted and compared whole: a product without a row, a row without a
        // product or a repeated id fails here.
        Assert.Equal(Expected.Select(row => row.Sku).Order(), StoreProducts.All.Select(product => product.Id).Order());
        foreach (var (sku, goods, raised) in Expected)
        {
            // Flags are stored, so those of the previous product would still be up. The stock
            // needs no reset, since only its change is measured.
            foreach (var flag in flags) Store.Delete(flag);
            var (before, minutes) = (Stock(), lifeFromGamePlay);
            StoreProducts.Get(sku).Grant();

            Assert.True(PriceList.Of(sku) > 0, sku);
            // The sku stands on both sides only so that a failure names the product.
            Assert.Equal((sku, goods), (sku, GainedSince(before)));
            Assert.Equal(raised.Order(), flags.Where(flag => StoredFlag.Get(flag)).Order());
            // Energy time is not part of Stock(), so it is compared separately through
            // lifeFromGamePlay. Products not named here must leave it unchanged.
            var energy = sku switch
            {
                SpecialOffer.specialOfferIAPid => 60,
                SpecialOffer.goldenOfferIAPid or EnergyOffer.inAppId => 1200,
                _ => 0,
            };
            Assert.Equal(energy, lifeFromGamePlay - minutes);
        }
    }

    /// <summary>
    /// Each row holds the buttons from the map to the buy button, the product, and the expected
    /// NoOfIAP afterwards, which stays 0 for the monthly offer.
    /// </summary>
    [Theory]
    [InlineData("Shop Button,Starter Pack Buy", inAppStarterPack, 1)]
    [InlineData("Shop Button,No Ads Button", removeAds, 1)]
    [InlineData("Shop Button,Club Button,Monthly Buy", "com.plomark.monthly_offer", 0)]
    [InlineData("Offers Button,Golden Offer Button,Golden Offer Buy", "com.plomark.goldenoffer", 1)]
    [InlineData("Energy Button,Unlimited Energy Buy", "com.plomark.energyspecialoffers", 1)]
    [InlineData("Remove Ads Button,Remove Ads Buy", removeAds, 1)]
    [InlineData("Golden Pass Button,Golden Pass Buy", goldenTicket_event, 1)]
    [InlineData("Customers Button,More Tickets,Value Pack Buy", char_currency_valuePack, 1)]
    public void Cancelling_grants_nothing_and_confirming_grants_once_even_if_the_game_dies(string taps, string sku, int counted)
    {
        using var game = ShopTests.Map(14);
        var (before, path) = (Stock(), taps.Split(','));
        foreach (var name in path) game.Tap(name).Wait(1.5f);
        Assert.True(game.Shows("This is a pretend purchase. No money is charged."));
        game.Tap("Cancel").Wait(1);
        Assert.Equal(("", false), (GainedSince(before), Checkout.isPurchaseDone));

        // After the cancel only the last button of the path is tapped again. The position is kept
        // so that two taps land on the same spot with no wait or search between them; the second
        // must not grant again.
        var confirm = game.Tap(path[^1]).Wait(1).Find("Confirm Button").WorldPosition;
        game.TapAt(confirm).TapAt(confirm);
        Assert.True(Checkout.isPurchaseDone);
        // No time passes between the confirmation and the kill, so the goods have to be stored by
        // then to be found after the restart.
        game.Kill().Prepare();

        var (_, goods, flags) = Expected.Single(row => row.Sku == sku);
        Assert.Equal((goods, counted), (GainedSince(before), Store.GetInt("NoOfIAP", 0)));
        Assert.All(flags, flag => Assert.True(StoredFlag.Get(flag), flag));
    }

    /// <summary>
    /// A refusal followed by an approval must give nothing, and two approvals must give 100 gems,
    /// not 200.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "100")]
    public void A_storefront_is_heard_only_once(bool isPaid, string gained)
    {
        using var game = ShopTests.Map(3);
        var before = Stock();
        Checkout.Storefront = new Stammering(isPaid);
        game.Tap("Shop Button").Wait(1.5f).Tap("Pinch of Gems Buy");
        Assert.Equal(gained, GainedSince(before));
    }

    /// <summary>
    /// Gives its real answer first and then approves regardless. Both answers come inside the
    /// Charge call, which is why the test can compare the stock right after the tap.
    /// </summary>
    sealed class Stammering(bool isPaid) : IStorefront
    {
        public void Charge(StoreProduct product, decimal price, Action<bool> answer)
        {
            answer(isPaid);
            answer(true);
        }
    }
}
