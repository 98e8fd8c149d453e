namespace Fryhaven.Tools;

/// <summary>
/// The same pictures of every restaurant: its first lesson, its kitchen at work in each look, its dishes and its upgrades.
/// </summary>
sealed class RestaurantShots : IGalleryArea
{
    /// <remarks>An event restaurant teaches nothing, and the event map's shots show its upgrades.</remarks>
    public IEnumerable<Shot> Shots => Restaurant.All.SelectMany(place => new Shot?[]
    {
        place.IsEvent ? null : new($"table{place.Number}-lesson", game =>
            game.OpenLevel(place.FirstLevel).WaitUntil(() => Tutorial.instance?.WantedTap is not null).Wait(2)),
        new($"table{place.Number}-plain", game => AtWork(game, place, look: 0)),
        new($"table{place.Number}-finer", game => AtWork(game, place, look: 1)),
        new($"table{place.Number}-finest", game => AtWork(game, place, look: 2)),
        new($"table{place.Number}-dishes", game => Dishes(game, place)),
        place.IsEvent ? null : new($"table{place.Number}-upgrades", game => Upgrades(game, place)),
    }.OfType<Shot>());

    static Headless Open(Headless game, Restaurant place, int level, int star = 1) =>
        place.IsEvent ? game.OpenEventLevel(level, star) : game.OpenLevel(level, star);

    static void Upgrade(Headless game, Restaurant place, int look)
    {
        game.Prepare();
        foreach (var item in Savings.UpgradesOf(place)) game.Set(item.Upgrade.Key, look);
    }

    static Headless AtWork(Headless game, Restaurant place, int look)
    {
        Upgrade(game, place, look);
        Open(game, place, place.LastLevel); // new ingredients sparkle only on the first visit
        new Autoplayer(Open(game, place, place.LastLevel, 3), Player.Slow).Play(atMostSeconds: 27 + 3 * look);
        // A banner caught as it pops up would be too small to read.
        return game.WaitUntil(() => !game.IsActive("combo-banner-3") && !game.IsActive("combo-banner-4"));
    }

    static Headless Upgrades(Headless game, Restaurant place)
    {
        game.WithLevelsDone(place.LastLevel - 4).Set(GameConstants.totalCoins, 700).OpenMap();
        game.Find<UpgradesAndLevelUI>().clickOnUpgradeButton(place.Number);
        return game.Wait(3);
    }

    /// <summary>Every dish at the size of an order bubble, with each look below the last.</summary>
    static Headless Dishes(Headless game, Restaurant place)
    {
        const int Columns = 10;
        var recipes = RecipeBook.Of(place.Number)!.Products.ToList();
        var rowsPerLook = (recipes.Count + Columns - 1) / Columns;
        var dishes = new List<(Vector2 At, Sprite[] Layers)>();
        var room = Vector2.Zero;
        for (var look = 0; look <= Looks.TopLevel; look++)
        {
            Upgrade(game, place, look);
            room = Open(game, place, place.LastLevel).Find<OrderBubble>().dishRoom;
            dishes.AddRange(recipes.Select((recipe, i) => (
                new Vector2(Place.Row(i % Columns, Math.Min(Columns, recipes.Count), 370),
                    Place.Column(look * rowsPerLook + i / Columns, 3 * rowsPerLook, 345)),
                recipe.Items.Select(item => ProductsGame.instance.getSprite(item, place.Number)).OfType<Sprite>().ToArray())));
        }
        return game.Open(scene =>
        {
            scene.AddChild("Paper", size: Space.Size).Add(new Block { Tint = "#cfddd8" });
            foreach (var (at, layers) in dishes)
            {
                var dish = scene.Stretch("kitchen/bubble", at, (350, 325)).Node.Group("Dish");
                var fit = room / layers.Select(layer => layer.Size).Aggregate(Vector2.Max);
                dish.SetScale(MathF.Min(fit.X, fit.Y));
                foreach (var layer in layers) dish.Picture(layer);
            }
        });
    }
}
