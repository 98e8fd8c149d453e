namespace Fryhaven.Game.Frontend;

/// <summary>
/// Builds the place itself: the sky, two distant layers, and the scrolling ground with its road, rivers and props.
/// </summary>
internal sealed class Landscape
{
    const float ScreenMiddle = 640, TileWidth = 640, RoadWidth = 58;

    readonly RoadLayout layout;

    public Landscape(Node scene, RoadLayout layout, Sprite sky)
    {
        this.layout = layout;
        Stand(scene.AddChild("Sky", new(-Space.Width / 2, 0)), sky, default);
        var (back, middle) = (scene.AddChild("Back Layer"), scene.AddChild("Middle Layer"));

        var view = scene.AddChild("Map", size: Space.Size);
        Road = view.AddChild("Road Layer", size: new(layout.Width * Space.Pixel, Space.Height));
        Road.Pivot = new(0, 0.5f);
        Scroll = view.Add(new ScrollView { Content = Road, IsHorizontal = true });
        Scroll.Scrolled = view.Add(new BgHandler { road = Scroll, middle = middle, back = back }).MoveBg;

        // From the last to the first, so that each district's hills overlap the start of the next.
        foreach (var stretch in Enumerable.Reverse(layout.Stretches)) AddDistance(back, middle, stretch);
        AddSkyLife(back);
        foreach (var stretch in layout.Stretches) AddGround(stretch);
        AddRoadAndRivers();
    }

    public ScrollView Scroll { get; }

    /// <summary>The layer that moves with the finger.</summary>
    public Node Road { get; }

    /// <summary>Puts a picture's own origin on a pixel of a layer.</summary>
    public static Node Stand(Node layer, Sprite picture, Vector2 pixel, float scale = 1)
    {
        var node = layer.AddChild(picture.ShortName, RoadLayout.InLayer(pixel));
        (node.Pivot, node.Scale) = (picture.Origin, new(scale));
        node.Add(new Image { Sprite = picture });
        return node;
    }

    /// <summary>The x of a slower layer that is mid-screen together with this x of the road.</summary>
    static float Behind(float roadX, float speed) => (roadX - ScreenMiddle) * speed + ScreenMiddle;

    static void Sway(Node node, Vector2 by, float seconds) =>
        node.Add(new Animator(new Clip("Sway", seconds, loops: true)
            .Track("", Channel.OffsetX, (0, 0), (seconds / 2, by.X), (seconds, 0))
            .Track("", Channel.OffsetY, (0, 0), (seconds / 2, by.Y), (seconds, 0)))
        { PlaysOnEnable = true });

    void AddSkyLife(Node back)
    {
        string[] things = ["map/cloud", "map/cloud-small", "map/birds", "map/cloud", "map/balloon", "map/cloud-small"];
        float[] heights = [132, 104, 126, 140, 118, 112, 126];
        for (var i = 0; i * 250 < Behind(layout.Width, BgHandler.BackSpeed) + ScreenMiddle; i++)
            Sway(Stand(back, things[i % things.Length], new(90 + i * 250, heights[i % heights.Length])), new(120, 24),
                14 + i % 5 * 3);
    }

    void AddDistance(Node back, Node middle, RoadLayout.Stretch stretch)
    {
        var scenery = stretch.District.Scenery;
        foreach (var x in Across(stretch, BgHandler.BackSpeed, 720)) Stand(back, scenery.Far, new(x, 0));
        foreach (var x in Across(stretch, BgHandler.MiddleSpeed, 690)) Stand(middle, scenery.Middle, new(x, 0));
        if (scenery.MiddleStart is { } start) Stand(middle, start, new(Behind(stretch.Start, BgHandler.MiddleSpeed) - 60, 0));
        if (scenery.Boats.Length == 0) return;
        foreach (var (i, x) in Across(stretch, BgHandler.MiddleSpeed, 330).Index())
            Sway(Stand(middle, scenery.Boats[i % scenery.Boats.Length], new(x, 246 + i % 2 * 22), 0.8f), new(50, 8), 6 + i % 3);
    }

    IEnumerable<float> Across(RoadLayout.Stretch stretch, float speed, float step)
    {
        var from = stretch.Start == 0 ? 100 : Behind(stretch.Start, speed) + 320;
        var to = Behind(stretch.End, speed) + (stretch.End == layout.Width ? ScreenMiddle : 150);
        for (var x = from; x < to; x += step) yield return x;
    }

    // All tiles lie on one grid, so that the horizon runs on unbroken where the ground changes under a river.
    void AddGround(RoadLayout.Stretch stretch)
    {
        var ground = Road.AddChild(
            "Ground", new(stretch.Start * Space.Pixel, 0), new((stretch.End - stretch.Start) * Space.Pixel, Space.Height));
        (ground.Pivot, ground.ClipsChildren) = (new(0, 0.5f), true);
        for (var x = -(stretch.Start % TileWidth); x < stretch.End - stretch.Start; x += TileWidth)
            Stand(ground, stretch.District.Scenery.Ground, new(x, 0));
    }

    void AddRoadAndRivers()
    {
        // Loops rather than queries over the stretches and curves, which would first be compiled as the first map loads.
        // A river runs where each stretch after the first starts, and a bridge takes the road over it.
        var stretches = layout.Stretches;
        for (var i = 1; i < stretches.Count; i++)
            Stand(Road, stretches[i].District.Scenery.Crossing.Water, new(stretches[i].Start, 0));

        var (verges, surface, markings) = (Road.AddChild("Verges"), Road.AddChild("Surface"), Road.AddChild("Markings"));
        for (var i = 0; i < layout.CurveCount; i++)
        {
            var curve = layout.Curve(i);
            if (IsRiver(curve.At(0.5f).X)) continue;
            var scenery = layout.Stretches.First(stretch => curve.Start.X < stretch.End).District.Scenery;
            var line = new Bezier(
                RoadLayout.InLayer(curve.Start), RoadLayout.InLayer(curve.StartHandle),
                RoadLayout.InLayer(curve.EndHandle), RoadLayout.InLayer(curve.End));
            verges.Add(new Stroke(line, (RoadWidth + 12) * Space.Pixel) { Tint = scenery.Verge });
            surface.Add(new Stroke(line, RoadWidth * Space.Pixel) { Tint = scenery.Road });
            if (scenery.RoadMarkings is { } paint) markings.Add(new Stroke(line, 10, dash: 36) { Tint = paint });
        }
        for (var i = 1; i < stretches.Count; i++)
            Stand(Road, stretches[i].District.Scenery.Crossing.Bridge, new(stretches[i].Start, layout.HeightAt(stretches[i].Start)!.Value));

        bool IsRiver(float x)
        {
            for (var i = 1; i < stretches.Count; i++)
                if (stretches[i].Start == x) return true;
            return false;
        }
    }
}
