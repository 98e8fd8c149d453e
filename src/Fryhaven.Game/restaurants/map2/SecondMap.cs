namespace Fryhaven.Game.Restaurants;

/// <summary>The second map, from level 91: the bakery, the rice and ice bar and the dessert parlour.</summary>
public static class SecondMap
{
    public static Restaurant[] Restaurants =>
    [
        Table6.Descriptor,
    ];
}
