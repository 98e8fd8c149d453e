namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Finds the mascot and his bar a place on the screen where they hide nothing that a step needs: the highlighted object,
/// the hand that points at it, and the dialog that holds it. The places are tried in the order given, each at full size
/// first; a bar that fits nowhere shrinks towards the screen's edge, but never so far that its text gets too small to read.
/// </summary>
static class BarPlacement
{
    const float EdgeMargin = 20;
    static readonly float[] Scales = [1, 0.8f, 0.65f];

    /// <param name="places">Where the bar may stand at full size, the best first.</param>
    /// <param name="reach">What the mascot and his bar cover around the bar's position, at full size.</param>
    /// <param name="target">What the bar must not cover: the highlight and its hand.</param>
    /// <param name="dialog">What the bar should not cover either: the content of the dialog around the highlight.</param>
    public static (Vector2 At, float Scale) Choose(IReadOnlyList<Vector2> places, Area reach, Area[] target, Area? dialog)
    {
        var screen = Area.Canvas.Grow(-EdgeMargin);
        Area[] all = dialog is { } content ? [.. target, content] : target;
        foreach (var scale in Scales)
        {
            if (FirstClear(scale, all) is { } at) return (at, scale);
        }

        // A dialog that fills the screen leaves the bar its usual place, if that hides nothing of the step itself.
        if (FirstClear(1, target) is { } usual) return (usual, 1);
        var least = places.Where(place => IsInside(Covered(place, reach, 1), screen)).DefaultIfEmpty(places[0])
            .MinBy(place => target.Sum(area => Overlap(area, Covered(place, reach, 1))));
        return (least, 1);

        Vector2? FirstClear(float scale, Area[] keepClear)
        {
            foreach (var place in places)
            {
                var at = Shrunk(place, reach, scale);
                var covers = Covered(at, reach, scale);
                if (IsInside(covers, screen) && !keepClear.Any(area => Overlap(area, covers) > 0)) return at;
            }
            return null;
        }
    }

    /// <summary>What the bar covers at a position and scale.</summary>
    public static Area Covered(Vector2 at, Area reach, float scale) => new(at + reach.Min * scale, at + reach.Max * scale);

    // A smaller bar keeps the edge of its full-size place that faces the nearer side of the screen.
    static Vector2 Shrunk(Vector2 place, Area reach, float scale)
    {
        var full = Covered(place, reach, 1);
        var pivot = new Vector2(full.Centre.X < 0 ? full.Min.X : full.Max.X, full.Centre.Y);
        return Vector2.Lerp(pivot, place, scale);
    }

    static bool IsInside(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static float Overlap(Area one, Area other)
    {
        var common = one.Intersect(other);
        return common.IsEmpty ? 0 : common.Size.X * common.Size.Y;
    }
}
