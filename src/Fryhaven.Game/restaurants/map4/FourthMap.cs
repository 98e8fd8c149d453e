namespace Fryhaven.Game.Restaurants;

/// <summary>The fourth map, from level 321: down the wintry river country, with the tea house, the river saloon and the grand hall.</summary>
public static class FourthMap
{
    public static Restaurant[] Restaurants =>
    [
        Table11.Restaurant,
    ];
}
