namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The third map, from level 211: through the lantern-lit night market, the domed old town of the spice bazaar and out to
/// the ranches at dusk, with the street-food stall, the kebab house and the barbecue yard.
/// </summary>
internal static class ThirdMap
{
    public static Restaurant[] Restaurants =>
    [
        Table7.Restaurant,
        Table8.Restaurant,
        Table9.Restaurant,
    ];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.DistrictsOf(3));

    /// <summary>The third world's road through these districts.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Third, districts)
    {
        World = 3,
        NextWorldView = "map/postcard-winter",
        Margins = (760, 1100),
    };

    /// <summary>Shophouses under strings of paper lanterns, a pagoda gate and a koi pond: around the street-food stall.</summary>
    public static Scenery NightMarket => new("map/ground-night-market", "map/mid-stalls", "map/far-pagodas",
        Road: "#f6dfb4", Verge: "#7a4e6a")
    {
        RoadMarkings = "#fff3d6aa",
        Landmarks = Scenery.Map("pagoda-gate"),
        Clearings = Scenery.Map("koi-pond"),
        Skyline = Scenery.Map("shophouse-red", "lantern-string", "shophouse-teal", "cherry-night", "shophouse-plum"),
        Foreground = Scenery.Map("cherry-night", "lantern-string"),
        Small = Scenery.Map("paper-lantern", "stool-pair", "crate-buns", "paper-lantern", "stool-pair"),
    };

    /// <summary>Sandstone houses, domes, palms and spice sacks in the old town: around the kebab house.</summary>
    public static Scenery SpiceBazaar => new("map/ground-bazaar", "map/mid-domes", "map/far-citadel",
        Road: "#eab27e", Verge: "#a45e38")
    {
        Crossing = ("map/river-runnel", "map/bridge-tiled"),
        Landmarks = Scenery.Map("domed-hall"),
        Clearings = Scenery.Map("tiled-fountain"),
        Skyline = Scenery.Map("house-sand", "date-palm", "house-rose", "cypress", "house-sky", "date-palm"),
        Foreground = Scenery.Map("date-palm", "cypress"),
        Small = Scenery.Map("spice-sacks", "urn", "camel", "spice-sacks", "urn"),
    };

    /// <summary>Mesas, a windpump, a corral, cattle and cactus in the evening light: around the barbecue yard.</summary>
    public static Scenery Ranch => new("map/ground-ranch", "map/mid-prairie", "map/far-mesas",
        Road: "#f5e1b8", Verge: "#9a5e36")
    {
        Crossing = ("map/river-creek", "map/bridge-trestle"),
        Landmarks = Scenery.Map("windpump", "silo"),
        Clearings = Scenery.Map("corral"),
        Skyline = Scenery.Map("oak-dusk", "cactus", "oak-dusk", "fence-rail", "cactus"),
        Foreground = Scenery.Map("oak-dusk", "cactus"),
        Small = Scenery.Map("hay-bales", "cow", "fence-rail", "hay-bales", "cow"),
    };
}
