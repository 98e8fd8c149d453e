namespace Fryhaven.Game.Restaurants;

/// <summary>
/// A set of restaurants and what follows from their level ranges: where a level is played, which map holds it, what it takes
/// to enter a map, and which scenes and level texts there are. Levels and event levels are two counts that never meet.
/// </summary>
public sealed class RestaurantChain(IReadOnlyList<Restaurant> all)
{
    public IReadOnlyList<Restaurant> All => all;

    /// <summary>The regular restaurants, by number.</summary>
    public IEnumerable<Restaurant> Regular => all.Where(place => !place.IsEvent).OrderBy(place => place.Number);

    /// <summary>The first level of each regular restaurant, by number.</summary>
    public int[] FirstLevels => [.. Regular.Select(place => place.FirstLevel)];

    /// <summary>The restaurant in which a level is played, or null.</summary>
    public Restaurant? OfLevel(int level) => Regular.FirstOrDefault(place => place.Holds(level));

    /// <summary>The event restaurant in which an event level is played, or null.</summary>
    public Restaurant? OfEventLevel(int level) => all.FirstOrDefault(place => place.IsEvent && place.Holds(level));

    /// <summary>The last regular restaurant that opens at or before a level, or null before the first.</summary>
    public Restaurant? ReachedAt(int level) => Regular.LastOrDefault(place => place.FirstLevel <= level);

    /// <summary>The map that holds a level. A level past every restaurant lies on the map after the last, still to come.</summary>
    public int MapOfLevel(int level) => OfLevel(level)?.Map ?? (ReachedAt(level)?.Map ?? 0) + 1;

    /// <summary>Each restaurant's recipes, by its number.</summary>
    public Dictionary<int, RecipeBook> RecipeBooks => all.ToDictionary(place => place.Number, place => place.Recipes);

    /// <summary>
    /// The level texts, by a restaurant's <see cref="Restaurant.LevelText"/>: the regular restaurants' by number, and last the
    /// one that the event restaurants share.
    /// </summary>
    public string[] LevelTexts => [.. Regular.Select(place => place.LevelFile), Restaurant.EventLevelFile];

    /// <summary>The stretches of road of a map's restaurants, in the order of their levels.</summary>
    public District[] DistrictsOf(int map) =>
        [.. Regular.Where(place => place.Map == map).OrderBy(place => place.FirstLevel).Select(place => place.District)];

    /// <summary>The stretches of road of the event map, in the order of their event levels.</summary>
    public District[] EventDistricts =>
        [.. all.Where(place => place.IsEvent).OrderBy(place => place.FirstLevel).Select(place => place.District)];

    /// <summary>The keys that it takes to enter a map: one for each level on the maps before it.</summary>
    public int KeysToEnter(int map) => Largest(place => !place.IsEvent && place.Map < map, place => place.LastLevel, 0);

    /// <summary>The last regular level, and so the number of keys there are: one for each level.</summary>
    public int LastLevel => KeysToEnter(int.MaxValue);

    /// <summary>The highest number of a regular restaurant.</summary>
    public int LastNumber => Largest(place => !place.IsEvent, place => place.Number, -1);

    /// <summary>The last event level.</summary>
    public int LastEventLevel => Largest(place => place.IsEvent, place => place.LastLevel, 0);

    /// <summary>The restaurant of a number, regular or event, or null.</summary>
    public Restaurant? Numbered(int number)
    {
        foreach (var place in all) if (place.Number == number) return place;
        return null;
    }

    /// <summary>
    /// The builder of each scene. Restaurants that share a scene share it by level: the level read last names its kitchen.
    /// </summary>
    public IEnumerable<(string Scene, Action<Node> Build)> Scenes => all.GroupBy(place => place.SceneName).Select(
        sharing => (sharing.Key, (Action<Node>)(root => Kitchen(sharing, GameConstants.tableNumber).Build(root))));

    /// <summary>The restaurants whose levels each level text holds, in the order of their levels.</summary>
    public IEnumerable<(string File, Restaurant[] Restaurants)> LevelFiles => all.GroupBy(place => place.LevelFile)
        .Select(sharing => (sharing.Key, sharing.OrderBy(place => place.FirstLevel).ToArray()));

    /// <summary>The largest of a figure among the picked restaurants, or the given value when none is picked.</summary>
    int Largest(Func<Restaurant, bool> picked, Func<Restaurant, int> figure, int none)
    {
        // A loop, as a query's largest number would first be compiled while the map that asks is loading.
        var largest = none;
        foreach (var place in all) if (picked(place)) largest = Math.Max(largest, figure(place));
        return largest;
    }

    static Restaurant Kitchen(IEnumerable<Restaurant> sharing, int number) =>
        sharing.FirstOrDefault(place => place.Number == number) ?? sharing.First();
}
