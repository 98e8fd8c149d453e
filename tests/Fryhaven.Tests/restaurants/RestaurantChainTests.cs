/*
 * Builds a small chain of two regular and two event restaurants and checks what is derived from
 * their level ranges: which restaurant owns a level, how scenes and level texts are shared, and
 * where maps begin. The builders only write down their number, so a test can see which kitchen a
 * scene chose. The last tests prepare the real game and hold its own restaurants to the same kind
 * of rules.
 */
namespace Fryhaven.Tests;

/// <summary>What follows from the restaurants' level ranges, on a small chain with both kinds of restaurant, and on the game's.</summary>
public class RestaurantChainTests
{
    static readonly Scenery Plain = new("map/ground-meadow", "map/mid-fields", "map/far-hills", "#fdeab8", "#d5ab68");

    /// <summary>
    /// The builder adds the number to the list handed in, so that list records which kitchens were
    /// built and in what order.
    /// </summary>
    static Restaurant Place(int number, int first, int last, int map, List<int> built) =>
        new(number, $"Place {number}", first, last, _ => built.Add(number))
        {
            Map = map,
            Building = "map/diner",
            Scenery = Plain,
            Recipes = RecipeBook.Restaurant0,
        };

    /// <summary>
    /// The two pairs overlap on purpose: levels 1 to 30 are split at 10 for the regular places and
    /// at 15 for the event ones, which have map 0.
    /// </summary>
    static (RestaurantChain Chain, List<int> Built) Chain()
    {
        var built = new List<int>();
        return (new([Place(0, 1, 10, 1, built), Place(1, 11, 30, 2, built), Place(101, 1, 15, 0, built),
            Place(102, 16, 30, 0, built)]), built);
    }

    /// <summary>
    /// Level 15 belongs to place 1 among the regular ranges (11 to 30) and to 101 among the event
    /// ranges (1 to 15). Level 31 is past both and gives null.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 101)]
    [InlineData(15, 1, 101)]
    [InlineData(16, 1, 102)]
    [InlineData(30, 1, 102)]
    [InlineData(31, null, null)]
    public void An_event_level_is_never_taken_for_the_level_of_the_same_number(int level, int? regular, int? inEvent)
    {
        var (chain, _) = Chain();
        Assert.Equal((regular, inEvent), (chain.OfLevel(level)?.Number, chain.OfEventLevel(level)?.Number));
    }

    [Fact]
    public void The_event_restaurants_share_one_scene_and_one_level_text_and_the_level_read_picks_the_kitchen()
    {
        var (chain, built) = Chain();
        var scene = Assert.Single(chain.Scenes, scene => scene.Scene == SceneNames.EventTable);
        // Two regular scenes and the shared one make three for four restaurants.
        Assert.Equal(3, chain.Scenes.Count());

        // The table number is static, so it is put back even when a build throws; otherwise it
        // would leak into later tests.
        var tableNumber = GameConstants.tableNumber;
        try
        {
            // Reading 102 before 101 shows that the number picks the kitchen, not the order in the
            // chain.
            foreach (var read in new[] { 102, 101 })
            {
                GameConstants.tableNumber = read;
                scene.Build(new Node("EventTable"));
            }
        }
        finally
        {
            GameConstants.tableNumber = tableNumber;
        }
        Assert.Equal([102, 101], built);

        var eventText = Assert.Single(chain.LevelFiles, text => text.Restaurants.Length == 2);
        Assert.Equal("levels/event.json", eventText.File);
        Assert.Equal([101, 102], eventText.Restaurants.Select(place => place.Number));
        // An event level is its own entry in the shared text; a regular level counts from its restaurant's first.
        Assert.Equal([0, 10, 0, 0], chain.All.Select(place => place.LevelOffset));
    }

    [Fact]
    public void Maps_keys_and_first_levels_come_from_the_regular_restaurants_alone()
    {
        var (chain, _) = Chain();
        Assert.Equal([1, 11], chain.FirstLevels);
        // Level 31, one past the last range, already counts as map 3.
        Assert.Equal([1, 1, 2, 2, 3], new[] { 0, 10, 11, 30, 31 }.Select(chain.MapOfLevel));
        // A map's price in keys is the number of levels before it: 10 for map 2, which starts at
        // level 11, and 30 for map 3.
        Assert.Equal([0, 10, 30], new[] { 1, 2, 3 }.Select(chain.KeysToEnter));
    }

    [Fact]
    public void Each_restaurant_reads_its_own_level_text()
    {
        using var game = new Headless().Prepare();
        Assert.All(Restaurant.All, place => Assert.Equal(place.LevelFile, GameEconomy.economyDataNormal[place.LevelText]));
    }

    [Fact]
    public void The_first_map_keeps_its_boundaries()
    {
        using var game = new Headless().Prepare();
        // The first map ends at level 90, so later restaurants are filtered out.
        Assert.Equal([1, 11, 31, 51], GameConstants.levelNumberForTutorial.Where(level => level <= 90));
        Assert.Equal(["Map_1", "Map_1", "Map_2"], new[] { 1, 90, 91 }.Select(SceneNames.MapOfLevel));
        Assert.Equal((0, 90), (UpgradesAndLevelUI.KeysToEnter(1), UpgradesAndLevelUI.KeysToEnter(2)));
        var firstMap = Restaurant.All.Where(place => place.Map == 1).ToList();
        Assert.Equal(["Table 1_New", "Table 1", "Table 2", "Table 3"], firstMap.Select(place => place.SceneName));
        Assert.Equal(firstMap.Select(place => (place.Number, place.FirstLevel, place.LastLevel)),
            FirstMap.Plan.Districts.Select(district => (district.Restaurant, district.FirstLevel, district.LastLevel)));
    }
}
