namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The second map, from level 91: up through the orchards, along the river and into the market town, with the bakery,
/// the rice and ice bar and the dessert parlour.
/// </summary>
internal static class SecondMap
{
    public static Restaurant[] Restaurants =>
    [
        Table4.Restaurant,
        Table5.Restaurant,
        Table6.Restaurant,
    ];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.DistrictsOf(2));

    /// <summary>The second world's road through these districts.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Second, districts)
    {
        World = 2,
        NextWorldView = "map/postcard-night-market",
        Margins = (760, 1100),
    };

    /// <summary>Rows of fruit trees on rolling hills, a barn and a cider press: around the bakery.</summary>
    public static Scenery Orchard => new("map/ground-orchard", "map/mid-orchard", "map/far-orchard",
        Road: "#f3d9a4", Verge: "#c79a5a")
    {
        Landmarks = Scenery.Map("barn", "cider-press"),
        Clearings = Scenery.Map("picnic", "beehive"),
        Skyline = Scenery.Map("orchard-row", "tree-pear", "tree-plum", "orchard-row", "tree-cherry", "tree-pear"),
        Foreground = Scenery.Map("tree-plum", "tree-cherry", "tree-pear"),
        Small = Scenery.Map("basket", "ladder", "crates", "geese", "basket", "beehive", "crates"),
    };

    /// <summary>Willows, reeds and a water mill where the river winds: around the rice and ice bar.</summary>
    public static Scenery Riverside => new("map/ground-riverside", "map/mid-river", "map/far-terraces",
        Road: "#dcc9a0", Verge: "#8d7a52")
    {
        Crossing = ("map/river-lily", "map/bridge-bamboo"),
        Boats = Scenery.Map("punt", "barge", "punt"),
        Landmarks = Scenery.Map("water-mill", "jetty"),
        Clearings = Scenery.Map("lily-pond", "jetty"),
        Skyline = Scenery.Map("willow", "reeds", "willow", "bamboo", "willow", "reeds"),
        Foreground = Scenery.Map("willow", "bamboo", "reeds"),
        Small = Scenery.Map("ducks", "lilies", "reeds", "heron", "lilies", "ducks"),
    };

    /// <summary>Gabled houses, awnings and a market hall on cobbles: around the dessert parlour.</summary>
    public static Scenery MarketTown => new("map/ground-market", "map/mid-rooftops", "map/far-castle",
        Road: "#c9a98a", Verge: "#8a6a55")
    {
        Crossing = ("map/river-canal", "map/bridge-stone"),
        RoadMarkings = "#f6e7d1cc",
        Landmarks = Scenery.Map("market-hall", "carousel"),
        Clearings = Scenery.Map("bandstand", "flower-cart"),
        Skyline = Scenery.Map("gable-rose", "gable-mint", "gable-butter", "gable-sky", "bunting"),
        Foreground = Scenery.Map("flower-cart", "awning-stall", "bunting"),
        Small = Scenery.Map("barrel", "bicycle", "cat", "geraniums", "barrel", "bicycle"),
    };
}
