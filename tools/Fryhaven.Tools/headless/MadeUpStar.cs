using System.Text.Json;

namespace Fryhaven.Tools;

/// <summary>A made-up star in a real restaurant, so that a test or a picture does not depend on the level files.</summary>
/// <param name="Customers">Each is its product ids, parted by blanks.</param>
public sealed record MadeUpStar(params string[] Customers)
{
    public int Level { get; init; } = 10;
    public int Star { get; init; } = 1;
    public int Time { get; init; }
    public int Coins { get; init; } = 500;
    public int Dishes { get; init; }
    public int Likes { get; init; }
    public int Patience { get; init; } = 300;
    public int SideTarget { get; init; }
    public (string Key, int Value)[] Stored { get; init; } = [];

    /// <summary>The restaurant whose recipes it is played with, where that is not the level's own.</summary>
    public int? Recipes { get; init; }

    /// <summary>The level is an event level, played in the kitchen that its recipes name.</summary>
    public bool IsEvent { get; init; }

    /// <summary>A floor plan to play it in instead of the restaurant's own.</summary>
    public Action<Node>? Kitchen { get; init; }

    public Headless Open() => OpenIn(new Headless());

    /// <summary>Opens the star and waits until the first customer is coming and the kitchen takes taps.</summary>
    public Headless OpenIn(Headless game) =>
        StartIn(game)
            .WaitUntil(() => game.Table.customerCounter > 0 && game.Table.itemManager.items.Any(item => game.CanTap(item.Node)));

    /// <summary>Opens the star at its very start, with the target panel still to come.</summary>
    public Headless StartIn(Headless game)
    {
        var restaurant = (IsEvent ? Restaurant.Chain.OfEventLevel(Level) : Restaurant.OfLevel(Level))!;
        if (SideTarget != 0) game.Set(GameConstants.runtutorialForSideTarget + SideTarget, 1); // its lesson is over
        foreach (var (key, value) in Stored) game.Set(key, value);
        game.Prepare().StoreProgressUpTo(Level, Star);
        if (Kitchen is not null) Scenes.Define(restaurant.SceneName, Kitchen);

        var record = new Dictionary<string, object>
        {
            ["Time"] = Time,
            ["Dishes"] = Dishes,
            ["Thumbs Up"] = Likes,
            ["Coins"] = Coins,
            ["Key"] = 0,
            ["GP_NO"] = Recipes ?? restaurant.Number,
            ["Customer Time"] = Patience,
            ["Side Target Number"] = SideTarget,
            ["Unlock Items"] = Array.Empty<int>(),
            ["Customers"] = Customers.Select(orders =>
                orders.Split(' ').Index().ToDictionary(o => $"Order {o.Index + 1}", o => o.Item)),
        };
        var stars = Enumerable.Repeat(new[] { record }, 3);
        GameEconomy.instance.LoadLevelText(JsonSerializer.Serialize(new[] { Enumerable.Repeat(stars, Level + 1) }));
        GameConstants.restaurantStartAfterLevelNumber = 0;
        GameEconomy.instance.initializeData(Level, Star);
        return game.Open(restaurant.SceneName);
    }
}
