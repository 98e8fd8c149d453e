namespace Fryhaven.Tools;

/// <summary>
/// The same pictures of every restaurant: its first lesson, its kitchen at work in each look, its dishes and its upgrades.
/// </summary>
sealed class RestaurantShots : IGalleryArea
{
    public IEnumerable<Shot> Shots => Restaurant.All.SelectMany(place => new Shot[]
    {
        new($"table{place.Number}-lesson", game =>
            game.OpenLevel(place.FirstLevel).WaitUntil(() => Tutorial.instance?.WantedTap is not null).Wait(2)),
        new($"table{place.Number}-plain", game => AtWork(game, place, look: 0)),
        new($"table{place.Number}-finer", game => AtWork(game, place, look: 1)),
        new($"table{place.Number}-finest", game => AtWork(game, place, look: 2)),
        new($"table{place.Number}-upgrades", game => Upgrades(game, place)),
    }.Concat(DishShots(place)).Skip(place.IsEvent ? 1 : 0)); // the festival's kitchens teach nothing

    const int RowsOnAPage = 6;

    static readonly string[] LookNames = ["plain", "finer", "finest"];

    /// <summary>All looks of the dishes on one page, or a page for each look where the menu is too long for that.</summary>
    static IEnumerable<Shot> DishShots(Restaurant place)
    {
        var looks = Enumerable.Range(0, Looks.TopLevel + 1).ToArray();
        if (DishSheet.RowsOf(place.Recipes.Products.Count()) * looks.Length <= RowsOnAPage)
            return [new($"table{place.Number}-dishes", game => Dishes(game, place, looks))];
        return looks.Select(look => new Shot($"table{place.Number}-dishes-{LookNames[look]}", game => Dishes(game, place, [look])));
    }

    static Headless AtWork(Headless game, Restaurant place, int look)
    {
        DishSheet.Upgrade(game, place, look);
        game.OpenLevelOf(place, place.LastLevel); // new ingredients sparkle only on the first visit
        new Autoplayer(game.OpenLevelOf(place, place.LastLevel, 3), Player.Slow).Play(atMostSeconds: 27 + 3 * look);
        // A banner caught as it pops up would be too small to read.
        return game.WaitUntil(() => !game.IsActive("combo-banner-3") && !game.IsActive("combo-banner-4"));
    }

    static Headless Upgrades(Headless game, Restaurant place)
    {
        if (place.IsEvent)
            game.WithLevelsDone(Headless.EventsOpenAfter).Set(GameConstants.levelNumber + GameConstants.event_chritmas, place.LastLevel - 4)
                .Set(GameConstants.totalCoins, 700).Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
        else game.WithLevelsDone(place.LastLevel - 4).Set(GameConstants.totalCoins, 700).OpenMap(place.Map);
        game.Find<UpgradesAndLevelUI>().clickOnUpgradeButton(place.Number);
        return game.Wait(3);
    }

    /// <summary>Every dish as an order bubble shows it, with each look below the last.</summary>
    static Headless Dishes(Headless game, Restaurant place, int[] looks) =>
        DishSheet.Open(game, [.. looks.Select(look => DishSheet.Of(game, place, look))]);
}
