namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The fourth and last map, from level 321: through the snowy birch forest, along the wide river and into the palace town,
/// with the winter tea house, the river saloon and the festive hall. Its road ends at the notice of what is to come.
/// </summary>
public static class FourthMap
{
    public static Restaurant[] Restaurants => [];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.DistrictsOf(4));

    /// <summary>The fourth world's road through these districts.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Fourth, districts)
    {
        World = 4,
        Margins = (760, 1400),
    };

    /// <summary>Birches and firs in deep snow, a log hut, a frozen pond and a fox: around the tea house.</summary>
    public static Scenery BirchForest => new("map/ground-snow", "map/mid-birches", "map/far-snow-peaks",
        Road: "#e8d5b6", Verge: "#8f7a60")
    {
        Landmarks = Scenery.Map("log-hut"),
        Clearings = Scenery.Map("frozen-pond"),
        Skyline = Scenery.Map("birch-snow", "fir-snow", "birch-snow", "fir-snow", "woodstack"),
        Foreground = Scenery.Map("fir-snow", "birch-snow"),
        Small = Scenery.Map("snow-drift", "fox", "woodstack", "snow-drift"),
    };

    /// <summary>A broad river with a pier, steamers, a lighthouse and warehouses on the quay: around the river saloon.</summary>
    public static Scenery RiverPier => new("map/ground-quay", "map/mid-broad-river", "map/far-river-bank",
        Road: "#dccfb8", Verge: "#8b7b68")
    {
        Boats = Scenery.Map("steamer-small", "rowing-boat"),
        Landmarks = Scenery.Map("river-lighthouse"),
        Clearings = Scenery.Map("pier"),
        Skyline = Scenery.Map("birch-gold", "warehouse", "birch-gold", "warehouse-green"),
        Foreground = Scenery.Map("birch-gold", "anchor"),
        Small = Scenery.Map("anchor", "rope-coils", "gulls", "rope-coils"),
    };

    /// <summary>Onion domes in gold and colour, a cathedral and decked firs on a snowy square: around the festive hall.</summary>
    public static Scenery PalaceTown => new("map/ground-square", "map/mid-onion-domes", "map/far-kremlin",
        Road: "#cdbcaa", Verge: "#8a6e5a")
    {
        RoadMarkings = "#f7efe2cc",
        Landmarks = Scenery.Map("gold-cathedral"),
        Clearings = Scenery.Map("skating-rink"),
        Skyline = Scenery.Map("mansion-blue", "festive-fir", "mansion-rose", "mansion-mint", "festive-fir"),
        Foreground = Scenery.Map("festive-fir", "street-lamp-gold"),
        Small = Scenery.Map("gift-sledge", "nesting-dolls", "snow-drift", "gift-sledge"),
    };
}
