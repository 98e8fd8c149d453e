namespace Fryhaven.Game.Frontend;

/// <summary>Everything that tells one map from another. <see cref="MapBuilder"/> makes a scene of it.</summary>
internal sealed record MapPlan(MapScrolling Scrolling, params District[] Districts)
{
    /// <summary>The map's number from 1, or null for the event map.</summary>
    public int? World { get; init; }

    /// <summary>A view of the next world; the last map has none, and ends in a notice board.</summary>
    public Sprite? NextWorldView { get; init; }

    /// <summary>Pixels of scenery before the first level and after the last.</summary>
    public (float Before, float After) Margins { get; init; } = (620, 900);

    /// <summary>What shows behind the far hills.</summary>
    public Sprite Sky { get; init; } = "map/sky";

    public bool IsEvent => World is null;
}

/// <summary>One restaurant's stretch of the road.</summary>
public sealed record District(int Restaurant, string Name, int FirstLevel, int LastLevel, Sprite Building, Scenery Scenery)
{
    /// <summary>Makes the buttons of its upgrade window, in reading order.</summary>
    public Func<UpgradeItems[]> Upgrades { get; init; } = () => [];

    /// <summary>Which of the level texts its buttons read.</summary>
    public int LevelText { get; init; } = Restaurant;

    public string Scene => Restaurant > 100 ? SceneNames.EventTable : SceneNames.Table(Restaurant);
}

/// <summary>What a stretch of the road looks like. Props are scattered; name one twice to see more of it.</summary>
public sealed record Scenery(Sprite Ground, Sprite Middle, Sprite Far, Color Road, Color Verge)
{
    public Color? RoadMarkings { get; init; }

    /// <summary>The water where the road comes into this stretch from the one before, and the bridge that takes it over.</summary>
    public (Sprite Water, Sprite Bridge) Crossing { get; init; } = ("map/river", "map/bridge");

    /// <summary>Covers the left edge of a middle layer that does not taper.</summary>
    public Sprite? MiddleStart { get; init; }

    /// <summary>Things that sway in the middle layer.</summary>
    public Sprite[] Boats { get; init; } = [];

    /// <summary>They take turns behind the road, wherever it dips.</summary>
    public Sprite[] Landmarks { get; init; } = [];

    /// <summary>They take turns in front of the road, wherever it climbs.</summary>
    public Sprite[] Clearings { get; init; } = [];

    public Sprite[] Skyline { get; init; } = [];
    public Sprite[] Foreground { get; init; } = [];
    public Sprite[] Small { get; init; } = [];

    /// <summary>Pictures of the maps' folder, by their short names.</summary>
    public static Sprite[] Map(params string[] names) => [.. names.Select(name => Sprite.Named("map/" + name))];
}
