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

    const int Columns = 10, RowsOnAPage = 6;

    static readonly string[] LookNames = ["plain", "finer", "finest"];

    /// <summary>All looks of the dishes on one page, or a page for each look where the menu is too long for that.</summary>
    static IEnumerable<Shot> DishShots(Restaurant place)
    {
        var looks = Enumerable.Range(0, Looks.TopLevel + 1).ToArray();
        if (RowsPerLook(place) * looks.Length <= RowsOnAPage)
            return [new($"table{place.Number}-dishes", game => Dishes(game, place, looks))];
        return looks.Select(look => new Shot($"table{place.Number}-dishes-{LookNames[look]}", game => Dishes(game, place, [look])));
    }

    static int RowsPerLook(Restaurant place) => (RecipeBook.Of(place.Number)!.Products.Count() + Columns - 1) / Columns;

    static void Upgrade(Headless game, Restaurant place, int look)
    {
        game.Prepare();
        foreach (var item in Savings.UpgradesOf(place)) game.Set(item.Upgrade.Key, look);
    }

    static Headless AtWork(Headless game, Restaurant place, int look)
    {
        Upgrade(game, place, look);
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

    /// <summary>Every dish at the size of an order bubble, with each look below the last, and the front of a bowl over it.</summary>
    static Headless Dishes(Headless game, Restaurant place, int[] looks)
    {
        var recipes = RecipeBook.Of(place.Number)!.Products.ToList();
        var rowsPerLook = RowsPerLook(place);
        var dishes = new List<(Vector2 At, Sprite[] Layers)>();
        var room = Vector2.Zero;
        foreach (var (page, look) in looks.Index())
        {
            Upgrade(game, place, look);
            room = game.OpenLevelOf(place, place.LastLevel).Find<OrderBubble>().dishRoom;
            // The festival's two kitchens share one recipe book, and each makes only part of it.
            var made = new Cookbook(Scenes.Root, place.Number).Menu.Select(way => way.Product).ToHashSet();
            recipes.RemoveAll(recipe => !made.Contains(recipe.Id));
            dishes.AddRange(recipes.Select((recipe, i) => (
                new Vector2(Place.Row(i % Columns, Math.Min(Columns, recipes.Count), 370),
                    Place.Column(page * rowsPerLook + i / Columns, looks.Length * rowsPerLook, 345)),
                recipe.Items.Append(recipe.Items[0] + OrderBubble.Front)
                    .Select(item => ProductsGame.instance.getSprite(item, place.Number)).OfType<Sprite>().ToArray())));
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
