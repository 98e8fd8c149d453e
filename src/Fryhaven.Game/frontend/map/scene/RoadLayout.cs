namespace Fryhaven.Game.Frontend;

/// <summary>
/// Where everything along a map's road lies, worked out from the plan. All in pixels: x from the map's left end, y from its top.
/// </summary>
internal sealed class RoadLayout
{
    const float Stride = 134, RiverBank = 190, BridgeHeight = 545;

    // The road keeps low in front of a restaurant, and then winds.
    static readonly float[] Forecourt = [590, 606, 580];
    static readonly float[] Bends = [508, 452, 446, 500, 570, 612, 600, 540, 474, 452, 492, 566, 604, 584];

    readonly List<Vector2> points = [];

    public RoadLayout(MapPlan plan)
    {
        var x = plan.Margins.Before;
        for (var lead = x - 2 * Stride; lead > -2 * Stride; lead -= 2 * Stride)
            points.Insert(0, new(lead, points.Count % 2 == 0 ? 560 : 590));

        foreach (var district in plan.Districts)
        {
            var start = Stretches.Count == 0 ? 0 : x - RiverBank;
            var (building, stop) = (new Vector2(x + Stride, 462), 0);
            for (var level = district.FirstLevel; level <= district.LastLevel; level++)
            {
                if (level == plan.Districts[0].FirstLevel) AddBoxBefore(level);
                Levels[level] = Next();
                if (level < plan.Districts[^1].LastLevel) AddBoxBefore(level + 1);
            }

            var isLast = district == plan.Districts[^1];
            var end = x - Stride + (isLast ? plan.Margins.After : RiverBank);
            Stretches.Add(new(district, start, end, building));
            if (!isLast)
            {
                points.Add(new(end - 70, BridgeHeight));
                points.Add(new(end + 70, BridgeHeight));
            }
            else points.Add(RoadEnd = new(x + 40, 560));
            x = end + RiverBank;

            Vector2 Next()
            {
                points.Add(new(x, stop < Forecourt.Length ? Forecourt[stop] : Bends[(stop - Forecourt.Length) % Bends.Length]));
                (x, stop) = (x + Stride, stop + 1);
                return points[^1];
            }

            void AddBoxBefore(int level)
            {
                if (!plan.IsEvent && (level == Level.FirstHidden || (level > 10 && level % 10 == 1))) Boxes[level / 10] = Next();
            }
        }
    }

    public List<Stretch> Stretches { get; } = [];

    /// <summary>By level number, and by box number.</summary>
    public Dictionary<int, Vector2> Levels { get; } = [];
    public Dictionary<int, Vector2> Boxes { get; } = [];

    public Vector2 RoadEnd { get; }
    public float Width => Stretches[^1].End;

    /// <summary>How many curves the road is made of, one from each point to the next.</summary>
    public int CurveCount => points.Count - 1;

    /// <summary>A pixel of the map as a position in one of its layers.</summary>
    public static Vector2 InLayer(Vector2 pixel) => new(pixel.X * Space.Pixel, Space.Height / 2 - pixel.Y * Space.Pixel);

    /// <summary>The middle of the road at this x, or null beyond its end.</summary>
    public float? HeightAt(float x)
    {
        var next = points.FindIndex(point => point.X > x);
        return next < 1 ? null : Curve(next - 1).At((x - points[next - 1].X) / (points[next].X - points[next - 1].X)).Y;
    }

    /// <summary>The road from a point to the next.</summary>
    public Bezier Curve(int index)
    {
        var (from, to) = (points[index], points[index + 1]);
        var third = (to.X - from.X) / 3;
        return new(from, from + new Vector2(1, SlopeAt(index)) * third, to - new Vector2(1, SlopeAt(index + 1)) * third, to);
    }

    float SlopeAt(int index)
    {
        var (before, here, after) =
            (points[Math.Max(0, index - 1)], points[index], points[Math.Min(points.Count - 1, index + 1)]);
        return here.Y == before.Y || here.Y == after.Y ? 0 : (after.Y - before.Y) / (after.X - before.X);
    }

    /// <summary>A district's part of the map; a river runs between each two.</summary>
    public sealed record Stretch(District District, float Start, float End, Vector2 Building);
}
