namespace Fryhaven.Game.Frontend;

/// <summary>
/// Plants a map's buildings and props clear of the road and of each other, the same way every time. It works in pixels.
/// </summary>
internal sealed class PropScatter(RoadLayout layout)
{
    const float RoomAboveRoad = 74, RoomBelowRoad = 44;

    readonly Random random = new(7);
    /// <summary>What is to stand, and the node of what stands already.</summary>
    readonly List<(Sprite Picture, Vector2 Foot, float Scale, Node? Stood)> props = [];

    /// <summary>Sights that nothing may stand on or in front of.</summary>
    readonly List<Area> reserved = [];

    public void Reserve(Vector2 foot, float width, float height) =>
        reserved.Add(new(foot - new Vector2(width / 2, height), foot + new Vector2(width / 2, 8)));

    /// <summary>
    /// Stands each district's building in the layer, ahead of the props, so that the map can be placed to show a building
    /// before the props are planted round what it places.
    /// </summary>
    public Dictionary<District, Node> StandBuildings(Node layer)
    {
        var buildings = new Dictionary<District, Node>();
        foreach (var stretch in layout.Stretches)
        {
            if (stretch.Start > 0) Reserve(new(stretch.Start, 760), 170, 500);
            var building = buildings[stretch.District] = Landscape.Stand(layer, stretch.District.Building, stretch.Building);
            props.Add((stretch.District.Building, stretch.Building, 1, building));
            Reserve(stretch.Building + new Vector2(0, 40), 350, 170);
        }
        return buildings;
    }

    /// <summary>Stands the props in the layer that holds the buildings, each in front of those whose feet are higher.</summary>
    public void Plant(Node layer)
    {
        foreach (var stretch in layout.Stretches) Fill(stretch);
        foreach (var (picture, foot, scale, stood) in props.OrderBy(prop => prop.Foot.Y))
        {
            if (stood is null) Landscape.Stand(layer, picture, foot, scale);
            else stood.BringToFront();
        }
    }

    void Fill(RoadLayout.Stretch stretch)
    {
        var scenery = stretch.District.Scenery;
        AddSights(stretch, scenery.Landmarks, y: 436);
        AddSights(stretch, scenery.Clearings, y: 690);
        Scatter(stretch, scenery.Skyline, spacing: 74, 318, 372);
        Scatter(stretch, scenery.Foreground, spacing: 90, 690, 760);
        Scatter(stretch, scenery.Small, spacing: 120, 372, 520);
        Scatter(stretch, scenery.Small, spacing: 100, 560, 712);
    }

    void AddSights(RoadLayout.Stretch stretch, Sprite[] sights, float y)
    {
        var turn = 0;
        for (var x = stretch.Start + 130; x < stretch.End - 130 && sights.Length > 0; x += 20)
        {
            var sight = sights[turn % sights.Length];
            if (!TryAdd(sight, new(x, y), 1, extraRoom: 26)) continue;
            Reserve(new(x, y), sight.Size.X / Space.Pixel, MathF.Min(90, sight.Size.Y / Space.Pixel));
            (x, turn) = (x + 520, turn + 1);
        }
    }

    void Scatter(RoadLayout.Stretch stretch, Sprite[] pictures, float spacing, int top, int bottom)
    {
        var turn = 0;
        for (var x = stretch.Start + 20; x < stretch.End && pictures.Length > 0; x += spacing)
        {
            for (var attempt = 0; attempt < 4; attempt++)
            {
                var foot = new Vector2(x + random.Next((int)spacing), random.Next(top, bottom));
                if (!TryAdd(pictures[turn % pictures.Length], foot, bottom < 400 ? 0.85f : 1)) continue;
                turn += random.Next(1, 3);
                break;
            }
        }
    }

    bool TryAdd(Sprite picture, Vector2 foot, float scale, float extraRoom = 0)
    {
        var size = picture.Size / Space.Pixel * scale;
        var (halfWidth, height) = (size.X * 0.42f, size.Y * (1 - picture.Origin.Y));
        var cover = new Area(foot - new Vector2(halfWidth, height), foot + new Vector2(halfWidth, 0));

        for (var side = -1; side <= 1; side++)
        {
            if (layout.HeightAt(foot.X + side * (halfWidth + 20)) is not { } road) continue;
            if (foot.Y > road - RoomAboveRoad - extraRoom && cover.Min.Y < road + RoomBelowRoad + extraRoom) return false;
        }
        if (reserved.Exists(sight => !sight.Intersect(cover).IsEmpty)) return false;
        if (props.Exists(other => Crowds(other.Foot - foot, halfWidth + Girth(other.Picture) * other.Scale))) return false;
        props.Add((picture, foot, scale, null));
        return true;
    }

    static float Girth(Sprite picture) => picture.Size.X / Space.Pixel * 0.36f;

    static bool Crowds(Vector2 apart, float reach) => MathF.Abs(apart.X) < reach && MathF.Abs(apart.Y) < 46;
}
