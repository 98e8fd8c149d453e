/*
 * Describes the first map as data: its restaurants, its scrolling plan and the scenery of its four
 * districts. Each property is an expression body, so every read builds a new object; keep the
 * result rather than reading it repeatedly, and don't count on a change to it being seen by the
 * next reader.
 */
namespace Fryhaven.Game.Restaurants;

/// <summary>The first map: from the village through the forest and the town down to the sea.</summary>
internal static class FirstMap
{
    public static Restaurant[] Restaurants =>
    [
        Table0.Restaurant,
        Table1.Restaurant,
        Table2.Restaurant,
        Table3.Restaurant,
    ];

    /// <summary>
    /// The 1 given to DistrictsOf and the World value name the same map, so they must change
    /// together.
    /// </summary>
    public static MapPlan Plan => new(MapScrolling.First, Restaurant.Chain.DistrictsOf(1))
    {
        World = 1,
        NextWorldView = "map/postcard-orchard",
        Margins = (680, 1100),
    };

    /// <summary>
    /// Names inside Scenery.Map are written without the "map/" that the ground, middle and far
    /// pictures carry. The same name may stand in several lists, as "tree" does here.
    /// </summary>
    public static Scenery Meadow => new("map/ground-meadow", "map/mid-fields", "map/far-hills", Road: "#fdeab8", Verge: "#d5ab68")
    {
        Landmarks = Scenery.Map("windmill"),
        Clearings = Scenery.Map("pond"),
        Skyline = Scenery.Map("cottage", "tree-blossom", "cottage-blue", "tree", "cottage-lilac", "tree-apple"),
        Foreground = Scenery.Map("tree-blossom", "tree", "tree-apple", "bush"),
        Small = Scenery.Map("flowers", "flowers-blue", "sheep", "bush", "fence", "flowers", "haystack"),
    };

    public static Scenery Forest => new("map/ground-forest", "map/mid-lake", "map/far-peaks", Road: "#ebc992", Verge: "#a9793f")
    {
        Landmarks = Scenery.Map("camp", "cabin", "deer"),
        Clearings = Scenery.Map("lake", "camp"),
        Skyline = Scenery.Map("pine", "pine-blue", "birch", "pine", "tree-autumn", "rocks", "bush-berry"),
        Foreground = Scenery.Map("pine", "pine-blue", "tree-autumn", "birch"),
        Small = Scenery.Map("mushrooms", "fern", "stump", "rocks", "bush-berry", "fern", "woodpile", "flowers-blue"),
    };

    /// <summary>
    /// The only district here that sets RoadMarkings; the others leave it at its default.
    /// </summary>
    public static Scenery Town => new("map/ground-town", "map/mid-street", "map/far-towers", Road: "#8793a6", Verge: "#f1ebdf")
    {
        RoadMarkings = "#ffffffcc",
        Landmarks = Scenery.Map("clock-tower", "big-wheel", "stall"),
        Clearings = Scenery.Map("fountain", "stall"),
        Skyline = Scenery.Map("townhouse", "townhouse-blue", "townhouse-gold", "townhouse-mint", "planter"),
        Foreground = Scenery.Map("planter", "tree", "lamp", "hedge"),
        Small = Scenery.Map("car", "bench", "lamp", "car-gold", "hedge", "flowers", "car-blue", "hydrant"),
    };

    /// <summary>
    /// MiddleStart and Boats are set for this district alone, to go with its sea in the middle
    /// distance.
    /// </summary>
    public static Scenery Beach => new("map/ground-beach", "map/mid-sea", "map/far-isle", Road: "#e3ad6c", Verge: "#b57a3e")
    {
        MiddleStart = "map/headland",
        Boats = Scenery.Map("sailboat", "trawler", "sailboat-gold"),
        Landmarks = Scenery.Map("lookout", "lighthouse", "beach-hut", "rowboat"),
        Clearings = Scenery.Map("lagoon", "rowboat"),
        Skyline = Scenery.Map("palm", "parasol", "dune-grass", "beach-hut-pink", "palm", "surfboards", "parasol-gold", "dune-grass"),
        Foreground = Scenery.Map("palm", "parasol", "parasol-gold", "dune-grass"),
        Small = Scenery.Map("starfish", "shell", "sandcastle", "ball", "dune-grass", "shell", "starfish"),
    };
}
