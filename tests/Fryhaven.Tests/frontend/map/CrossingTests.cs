namespace Fryhaven.Tests;

/// <summary>Where the road passes from one restaurant's district to the next, on the maps as they ship.</summary>
public class CrossingTests
{
    /// <summary>
    /// Past the first map, each change of district is marked by a water and a bridge of its own, not by the first map's
    /// waterfall and bridge over and over.
    /// </summary>
    [Fact]
    public void Each_later_district_is_reached_over_a_water_and_a_bridge_of_its_own()
    {
        var chain = Restaurant.Chain;
        var laterMaps = chain.Regular.Select(place => place.Map).Where(map => map > 1).Distinct().ToList();
        // One crossing on the way into each district of those maps but the first.
        var crossings = laterMaps.Sum(map => chain.DistrictsOf(map).Length - 1) + chain.EventDistricts.Length - 1;
        var waters = new List<string>();
        var bridges = new List<string>();
        foreach (var scene in laterMaps.Select(SceneNames.Map).Append(SceneNames.EventMap))
        {
            using var game = new Headless().WithLevelsDone(40).OpenMap(scene);
            var drawn = game.Find("Road Layer").Children.Select(node => node.TryGet<Image>()?.Sprite?.Name).OfType<string>().ToList();
            waters.AddRange(drawn.Where(name => name.StartsWith("map/river", StringComparison.Ordinal)));
            bridges.AddRange(drawn.Where(name => name.StartsWith("map/bridge", StringComparison.Ordinal)));
        }

        Assert.Equal(crossings, waters.Count);
        Assert.Equal(crossings, bridges.Count);
        Assert.Equal(waters.Count, waters.Distinct().Count());
        Assert.Equal(bridges.Count, bridges.Distinct().Count());
        Assert.DoesNotContain("map/river", waters);
        Assert.DoesNotContain("map/bridge", bridges);
    }
}
