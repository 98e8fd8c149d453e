namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The third map, from level 211: through the night market, past the bazaar and out to the barbecue yards, with the
/// street-food stall, the kebab house and the barbecue.
/// </summary>
public static class ThirdMap
{
    public static Restaurant[] Restaurants =>
    [
        Table7.Restaurant,
    ];

    public static MapPlan Plan => PlanOf(Restaurant.Chain.DistrictsOf(3));

    /// <summary>The third world's road through these districts.</summary>
    public static MapPlan PlanOf(District[] districts) => new(MapScrolling.Second, districts)
    {
        World = 3,
        NextWorldView = "map/postcard",
        Margins = (760, 2050),
    };
}
