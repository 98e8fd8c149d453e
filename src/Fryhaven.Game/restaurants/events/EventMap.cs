namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The winter festival's map: thirty event levels through the snowy village around the holiday lodge and out to the frosty
/// fair of the ice-cream stand
/// ("map/xmas-lodge" and "map/ice-cream-stand" are their buildings). Its levels are counted apart from the regular road and pay letters instead of keys.
/// </summary>
internal static class EventMap
{
    public static Restaurant[] Restaurants => [TableC.Restaurant, Table_SS.Restaurant];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.EventDistricts);

    /// <summary>The festival road through these districts, under a winter sky.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Event, districts)
    {
        Sky = "map/sky-winter",
        Margins = (760, 1100),
    };

    /// <summary>Snowfields, chalets under pine lights, a festival tree and a skating rink: around the holiday lodge.</summary>
    public static Scenery SnowyVillage => new("map/ground-festival-snow", "map/mid-village", "map/far-glacier",
        Road: "#e6d6c4", Verge: "#b0967e")
    {
        Landmarks = Scenery.Map("festival-tree", "sleigh"),
        Clearings = Scenery.Map("festival-rink"),
        Skyline = Scenery.Map("pine-snow", "chalet", "pine-lights", "chalet-green", "pine-frost", "chalet-blue", "lamp-snow"),
        Foreground = Scenery.Map("pine-snow", "pine-lights", "snow-bush"),
        Small = Scenery.Map("snowman", "presents", "sled", "lantern-snow", "candy-cane", "snowdrift"),
    };

    /// <summary>
    /// Sugar-frosted meadows, fair booths, an ice palace and a frosted pond: around the ice-cream stand. Its road is of wafer,
    /// so that it reads on the pink ground, and it is reached over a frozen stream of sugar.
    /// </summary>
    public static Scenery FrostyFair => new("map/ground-frost", "map/mid-fair", "map/far-sugar-peaks",
        Road: "#f2c690", Verge: "#c07a4a")
    {
        RoadMarkings = "#fff4e0cc",
        Crossing = ("map/river-sugar", "map/bridge-candy"),
        Landmarks = Scenery.Map("ice-palace", "sundae-statue"),
        Clearings = Scenery.Map("frosted-pond"),
        Skyline = Scenery.Map("booth-pink", "tree-candy", "booth-mint", "booth-lilac", "tree-candy"),
        Foreground = Scenery.Map("tree-candy", "frost-bush"),
        Small = Scenery.Map("popsicles", "cone-sign", "frost-bush", "popsicles"),
    };
}
