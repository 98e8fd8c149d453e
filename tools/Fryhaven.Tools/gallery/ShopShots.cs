/*
 * Opens the shop and the offers around it from the map of a player with 14 levels done and 1250
 * coins. The helpers build on one another, with Map under Shop and Customers, and Shop under
 * Boosters and More, so a change of wait or save in one carries through to those that use it. The
 * in-level shot bypasses them and pauses a made-up level.
 */
namespace Fryhaven.Tools;

sealed class ShopShots : IGalleryArea
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-recommended", game => Shop(game)),
        new("shop-boosters", game => Boosters(game)),
        new("shop-booster-info", game => Boosters(game).Tap("No Burn Info").Wait(1)),
        new("shop-more", game => More(game, 0)),
        new("shop-more-middle", game => More(game, 2)),
        new("shop-more-end", game => More(game, 3)),
        new("shop-confirmation", game => Shop(game).Tap("Jumbo Pack Buy").Wait(1)),
        new("shop-subscription", game => Shop(game).Tap("Club").Wait(1).Tap(896, 554)),
        new("shop-golden-pass", game => Shop(game).Tap("Pass Button").Wait(1)),
        new("shop-special-offer", game => Map(game).Tap("Offers Button").Wait(1)),
        new("shop-golden-offer", game => Map(game).Tap("Offers Button").Wait(1).Tap("Golden Offer Button").Wait(1)),
        new("shop-remove-ads", game => Map(game).Tap("Remove Ads Button").Wait(3)),
        new("shop-energy-offer", game => Map(game).Tap("Energy Button").Wait(1)),
        new("shop-customers", game => Customers(game)),
        new("shop-customers-info", game => Customers(game).Tap("Customer Help").Wait(2)),
        new("shop-customers-tickets", game => Customers(game).Tap("More Tickets").Wait(1)),
        new("shop-customers-pop-up", game =>
        {
            Map(game).Find<UpgradesAndLevelUI>().ShowPremuimCharcterPopUp();
            game.Wait(1);
        }),
        new("shop-in-level", game => new MadeUpStar("T0_B1") { Time = 60 }.OpenIn(game)
            .TapWhenReady("Pause Button").Wait(1).Tap("Shop Button").Wait(2)),
    ];

    /// <summary>
    /// The event button's lesson is stored as done, which keeps it from getting in the way of the
    /// taps that follow.
    /// </summary>
    static Headless Map(Headless game) =>
        game.WithLevelsDone(14).Set(GameConstants.totalCoins, 1250).Set(GameConstants.eventBtnClickTutorial, 1).OpenMap();

    static Headless Shop(Headless game) => Map(game).Tap("Shop Button").Wait(2);

    static Headless Boosters(Headless game) => Shop(game).Tap("Boosters Tab").Wait(3);

    static Headless Customers(Headless game) => Map(game.Set(GameConstants.Cowboy, 1)).Tap("Customers Button").Wait(1);

    /// <summary>
    /// pages counts the taps on Later Packs: 0 leaves the list as it opens and 3 is taken as its
    /// end, so a longer list needs a higher number in shop-more-end.
    /// </summary>
    static Headless More(Headless game, int pages)
    {
        Shop(game).Tap("More Button").Wait(3);
        for (var page = 0; page < pages; page++) game.Tap("Later Packs").Wait(1);
        return game;
    }
}
