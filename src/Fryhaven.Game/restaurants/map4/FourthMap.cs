namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The fourth map, from level 321: the tea house, the river saloon and the grand hall, and with the grand hall's level 440 the
/// end of the road.
/// </summary>
public static class FourthMap
{
    public static Restaurant[] Restaurants =>
    [
        Table12.Restaurant,
    ];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.DistrictsOf(4));

    /// <summary>The fourth world's road through these districts.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Second, districts)
    {
        World = 4,
        NextWorldView = "map/postcard",
        Margins = (760, 2050),
    };
}
