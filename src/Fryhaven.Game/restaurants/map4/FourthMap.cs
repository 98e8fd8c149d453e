namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The fourth and last map, from level 321: through the snowy birch forest, along the wide river and into the palace town,
/// with the winter tea house, the river saloon and the festive hall. Its road ends at the notice of what is to come.
/// </summary>
internal static class FourthMap
{
    public static Restaurant[] Restaurants =>
    [
        Table10.Restaurant,
        Table11.Restaurant,
        Table12.Restaurant,
    ];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.DistrictsOf(4));

    /// <summary>The fourth world's road through these districts.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Fourth, districts)
    {
        World = 4,
        Margins = (760, 1400),
    };

    /// <summary>Birches and firs in deep snow, a log hut, a well, a frozen pond, a fox and a hare: around the tea house.</summary>
    public static Scenery BirchForest => new("map/ground-birch-snow", "map/mid-birches", "map/far-snow-peaks",
        Road: "#e8d5b6", Verge: "#8f7a60")
    {
        Landmarks = Scenery.Map("log-hut"),
        Clearings = Scenery.Map("frozen-pond", "woodstack"),
        Skyline = Scenery.Map("birch-snow", "fir-snow", "birch-snow", "fir-snow", "well-snow", "birch-snow", "fir-snow", "birch-snow"),
        Foreground = Scenery.Map("fir-snow", "birch-snow"),
        Small = Scenery.Map("snow-drift", "fox", "bird-feeder", "snow-drift", "snow-hare"),
    };

    /// <summary>A broad river with a pier, steamers, a lighthouse and warehouses on the quay: around the river saloon.</summary>
    public static Scenery RiverPier => new("map/ground-quay", "map/mid-broad-river", "map/far-river-bank",
        Road: "#dccfb8", Verge: "#8b7b68")
    {
        Crossing = ("map/river-broad", "map/bridge-iron"),
        Boats = Scenery.Map("steamer-small", "rowing-boat"),
        Landmarks = Scenery.Map("river-lighthouse"),
        Clearings = Scenery.Map("pier"),
        Skyline = Scenery.Map("birch-gold", "warehouse", "birch-gold", "warehouse-green"),
        Foreground = Scenery.Map("birch-gold", "reeds"),
        Small = Scenery.Map("anchor", "rope-coils", "gulls", "barrel", "crates"),
    };

    /// <summary>
    /// Onion domes in gold and colour, a cathedral and decked firs on a snowy square, with a chestnut cart, an ice swan and
    /// a snow globe among the sledges: around the festive hall. It is reached over a frozen river.
    /// </summary>
    public static Scenery PalaceTown => new("map/ground-square", "map/mid-onion-domes", "map/far-kremlin",
        Road: "#cdbcaa", Verge: "#8a6e5a")
    {
        Crossing = ("map/river-frozen", "map/bridge-palace"),
        RoadMarkings = "#f7efe2cc",
        Landmarks = Scenery.Map("gold-cathedral"),
        Clearings = Scenery.Map("frozen-rink"),
        Skyline = Scenery.Map("mansion-blue", "festive-fir", "mansion-rose", "mansion-mint", "festive-fir"),
        Foreground = Scenery.Map("festive-fir", "street-lamp-gold"),
        Small = Scenery.Map("gift-sledge", "chestnut-cart", "nesting-dolls", "ice-swan", "snow-drift", "snow-globe"),
    };
}
