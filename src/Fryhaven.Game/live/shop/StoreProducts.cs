/*
 * Describes each product sold for money and hands over what it contains. Purchases.Complete finds
 * the product by its id and calls Grant, which gives out goods, tickets and flags. The factory
 * methods below the table build most rows, and all but Subscription go through ShopPack, which
 * drops goods with an amount of zero and adds the flag that removes ads. Rows written with a plain
 * new get no such help and must name their flags themselves.
 */
using static Fryhaven.Game.Live.RewardType;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Live;

/// <summary>Something sold for money, and all that it gives.</summary>
internal sealed record StoreProduct(string Id, string Title, string Picture, Reward[] Goods)
{
    /// <summary>The currency that premium customers are invited with.</summary>
    public int Tickets { get; init; }

    /// <summary>The stored flags that the purchase raises for good.</summary>
    public string[] Flags { get; init; } = [];

    /// <summary>Its item name in analytics, where its seller reports one.</summary>
    public string? ReportedAs { get; init; }

    /// <summary>
    /// Does not ask whether the product was granted before: a second call gives the goods again,
    /// while raised flags simply stay raised.
    /// </summary>
    public void Grant()
    {
        foreach (var reward in Goods) reward.Grant();
        // Zero means that the product holds no tickets, and the player's total is then left alone.
        if (Tickets > 0) GameEconomy.instance.SET_GET_TOTAL_CHAR_CURR = Tickets;
        foreach (var flag in Flags) StoredFlag.Set(flag, true);
    }
}

/// <summary>The one table of everything that is sold for money. Prices are in the <see cref="PriceList"/>.</summary>
internal static class StoreProducts
{
    /// <summary>
    /// Ids must be unique, since Find takes the first match. Flags can also invite customers,
    /// because PremiumCustomer.IsOwned reads the same keys: the Snowman row uses one constant as id
    /// and flag, the golden pass brings the Witch, and All Customers collects its keys from
    /// PremiumCustomer.All, so a customer added there is included by itself.
    /// </summary>
    public static readonly IReadOnlyList<StoreProduct> All =
    [
        ShopPack(coinPackOf500, "Pocket of Coins", "icons/coins-1", (Coins, 500)),
        ShopPack(coinPackOf1000, "Pile of Coins", "icons/coins-2", (Coins, 1000)),
        ShopPack(coinPackOf1500, "Sack of Coins", "icons/coins-3", (Coins, 1500)),
        ShopPack(coinPackOf2000, "Chest of Coins", "icons/coins-4", (Coins, 2000)),
        ShopPack(gemsPackOf100, "Pinch of Gems", "icons/gems-1", (Gems, 100)),
        ShopPack(gemsPackOf250, "Pile of Gems", "icons/gems-2", (Gems, 250)),
        ShopPack(gemsPackOf500, "Cup of Gems", "shop/gem-cup", (Gems, 500)),
        ShopPack(gemsPack600, "Sack of Gems", "icons/gems-3", (Gems, 600)),
        ShopPack(gemsPackOf750, "Pot of Gems", "shop/gem-pot", (Gems, 750)),
        ShopPack(gemsPack1300, "Chest of Gems", "icons/gems-4", (Gems, 1300)),
        ShopPack(gemsPack3400, "Cart of Gems", "shop/gem-cart", (Gems, 3400)),
        ShopPack(gemsPack7000, "Vault of Gems", "shop/gem-vault", (Gems, 7000)),
        ShopPack(removeAds, "Remove Ads", "shop/no-ads"),
        ShopPack(removeAdsWithBooster, "No Ads Bundle", "shop/no-ads-bundle",
            [(Gems, 100), .. Each(2, InstantCook, NoBurn, DoubleCoins, Autoserve)]),

        Hamper(inAppSuperStarterPack, "Super Starter Pack", "shop/basket-super", 60, 60, boosters: 1, noAngry: 1, helps: 1,
            candies: 5),
        Hamper(inAppEconomyPack, "Economy Pack", "shop/piggy", 250, 0, boosters: 5, noAngry: 5, helps: 4, candies: 6),
        Hamper(inAppSuperEconomyPack, "Super Economy Pack", "shop/piggy-super", 250, 500, 5, 5, 4, 8),
        Hamper(inAppMegaPack, "Mega Pack", "shop/crate", 550, 0, 12, 13, 10, 12),
        Hamper(inAppSuperMegaPack, "Super Mega Pack", "shop/crate-super", 550, 1000, 12, 13, 10, 14),
        Hamper(inAppWorldFamusPack, "World Famous Pack", "shop/suitcase", 2000, 0, 24, 25, 22, 24),
        Hamper(inAppSuperWorldFamusPack, "Super Famous Pack", "shop/suitcase-super", 2000, 3000, 24, 25, 22, 26),

        ChefPack(inAppStarterPack, "Starter Pack", "shop/basket", gems: 100, coins: 0, boosters: 1),
        ChefPack(inAppapprenticePack, "Apprentice Pack", "shop/bowl", 300, 0, 2),
        ChefPack(inAppspicyPack, "Spicy Pack", "shop/pot-spicy", 1300, 0, 3, ExtraCustomerRv, ExtraTimeRv),
        ChefPack(inAppsavoryPack, "Savory Pack", "shop/pot-savory", 1500, 0, 6),
        ChefPack(inAppheadchefPack, "Head Chef Pack", "shop/platter", 3000, 2000, 9),
        ChefPack(inAppjumboPack, "Jumbo Pack", "shop/cart", 7000, 5000, 12, DoubleCoins, ExtraCustomerRv, Autoserve, ExtraTimeRv),

        new(Snowman, "Snowman", "people/portrait-snowman", []) { Flags = [isRemoveAds, Snowman] },
        new(BasketBallPlayer, "Basketball Star", "people/portrait-basketball", []) { Flags = [isRemoveAds, BasketBallPlayer] },

        Offer(SpecialOffer.specialOfferIAPid, "Special Offer", "shop/offer-special", 150, 500, minutes: 60, each: 1),
        Offer(SpecialOffer.goldenOfferIAPid, "Golden Offer", "shop/offer-golden", 500, 9000, minutes: 1200, each: 8,
            (Candies, 10)),
        new(EnergyOffer.inAppId, "Unlimited Energy", "shop/energy", [(LifeRv, 1200)]) { ReportedAs = "More Life" },
        Subscription(SubscriptionManager.weeksubscriptionpriceid, "Weekly"),
        Subscription(SubscriptionManager.monthsubscriptionpriceid, "Monthly"),
        new(goldenTicket_event, "Golden Pass", "shop/golden-pass", []) { Flags = [goldenT_Purchase, Witch] },

        TicketPack(char_currency_255, "A Few Tickets", "shop/tickets-1", 255, "Charcurr255 Pack"),
        TicketPack(char_currency_400, "Fan of Tickets", "shop/tickets-2", 450, "Charcurr450 Pack"),
        TicketPack(char_currency_900, "Box of Tickets", "shop/tickets-3", 900, "Charcurr900 Pack"),
        TicketPack(char_currency_valuePack, "Value Pack", "shop/tickets-value", 900, "value Pack",
            InstantCook, NoBurn, DoubleCoins, Candies, ExtraTimeRv, ExtraCustomerRv),
        TicketPack(char_currency_inviationPack, "Invitation Pack", "shop/invitation", 255, "invitation Pack",
            DoubleCoins, ExtraCustomerRv, Autoserve, ExtraTimeRv),
        new(allSkins, "All Customers", "shop/all-customers", [])
        {
            Flags = [isRemoveAds, .. PremiumCustomer.All.Select(customer => customer.Key)],
            ReportedAs = "coin",
        },
    ];

    /// <summary>
    /// Gives null for an unknown id. Purchases.Complete accepts that: it grants nothing but still
    /// counts the purchase.
    /// </summary>
    public static StoreProduct? Find(string sku) => All.FirstOrDefault(product => product.Id == sku);

    /// <summary>
    /// For callers that cannot go on without the product: an unknown id throws here and is named in
    /// the message.
    /// </summary>
    public static StoreProduct Get(string sku) => Find(sku) ?? throw new KeyNotFoundException($"No product \"{sku}\"");

    /// <summary>Whatever is bought in the shop also switches the ads off.</summary>
    static StoreProduct ShopPack(string id, string title, string picture, params Reward[] goods) =>
        new(id, title, picture, [.. goods.Where(reward => reward.Amount > 0)]) { Flags = [isRemoveAds] };

    /// <summary>
    /// Boosters sets the amount of three kinds and helps that of four, while NoAngry has its own.
    /// The Economy Pack gives 250 gems, 5 each of InstantCook, NoBurn, DoubleCoins and NoAngry, 4
    /// of each help and 6 candies; its 0 coins are dropped by ShopPack.
    /// </summary>
    static StoreProduct Hamper(string id, string title, string picture, int gems, int coins, int boosters, int noAngry, int helps,
        int candies) => ShopPack(id, title, picture,
    [
        (Gems, gems), (Coins, coins), .. Each(boosters, InstantCook, NoBurn, DoubleCoins), (NoAngry, noAngry),
        .. Each(helps, Autoserve, SecondChanceRv, ExtraTimeRv, ExtraCustomerRv), (Candies, candies),
    ]);

    /// <summary>
    /// One amount serves the four fixed kinds and the extras alike. The Spicy Pack gives 1300 gems
    /// and 3 each of six kinds, the fixed four plus ExtraCustomerRv and ExtraTimeRv. An extra that
    /// repeats a fixed kind would be granted twice.
    /// </summary>
    static StoreProduct ChefPack(string id, string title, string picture, int gems, int coins, int boosters,
        params RewardType[] extras) => ShopPack(id, title, picture,
        [(Gems, gems), (Coins, coins), .. Each(boosters, [NoBurn, InstantCook, SecondChanceRv, NoAngry, .. extras])]);

    /// <summary>
    /// Minutes become the amount of LifeRv, so the Golden Offer's 1200 are twenty hours. It also
    /// gives 500 gems, 9000 coins, 8 each of five kinds and, as its extra, 10 candies. The with
    /// expression adds the analytics name and keeps the flag set by ShopPack.
    /// </summary>
    static StoreProduct Offer(string id, string title, string picture, int gems, int coins, int minutes, int each,
        params Reward[] extras) => ShopPack(id, title, picture,
    [
        (Gems, gems), (Coins, coins), (LifeRv, minutes),
        .. Each(each, NoAngry, SecondChanceRv, Autoserve, ExtraTimeRv, ExtraCustomerRv), .. extras,
    ]) with
        { ReportedAs = title };

    /// <summary>
    /// Weekly and monthly differ only in id and title: both give 10 gems, 2500 coins and 3 each of
    /// five boosters. As ShopPack is not used here, the flag against ads is named directly, and it
    /// is the ad manager's own.
    /// </summary>
    static StoreProduct Subscription(string id, string title) =>
        new(id, title, "shop/club", [(Gems, 10), (Coins, 2500), .. Each(3, Autoserve, DoubleCoins, InstantCook, NoBurn, NoAngry)])
        {
            Flags = [AdsManager_AdmobMediation.removeAdsValue],
        };

    /// <summary>
    /// Tickets are kept apart from the goods because they have no RewardType. The Value Pack gives
    /// 900 tickets and one each of six kinds; with no kinds listed, Each returns an empty array and
    /// the pack holds tickets alone. The analytics name is required here, as Purchases.Complete
    /// reports only products that have one.
    /// </summary>
    static StoreProduct TicketPack(string id, string title, string picture, int tickets, string reportedAs,
        params RewardType[] oneOfEach) =>
        ShopPack(id, title, picture, Each(1, oneOfEach)) with { Tickets = tickets, ReportedAs = reportedAs };

    /// <summary>
    /// Makes one reward per kind, each with the full amount, not a share of it: Each(2,
    /// InstantCook, NoBurn) gives 2 of both.
    /// </summary>
    static Reward[] Each(int amount, params RewardType[] kinds) => [.. kinds.Select(kind => new Reward(kind, amount))];
}
