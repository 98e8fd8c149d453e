namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Finds the mascot and his bar a place on the screen where they hide nothing that a step needs: the highlighted object,
/// the hand that points at it, and the dialog that holds it. The places are tried in the order given, each at full size
/// first; a bar that fits nowhere shrinks towards the screen's edge, but never so far that its text gets too small to read.
/// Of the places with room, the bar takes the one that hides least of the bystanders: the rest of the scene that a player
/// watches, such as guests and stations.
/// </summary>
static class BarPlacement
{
    const float EdgeMargin = 20;
    static readonly float[] Scales = [1, 0.8f, 0.65f];

    /// <param name="places">Where the bar may stand at full size, the best first.</param>
    /// <param name="reach">What the mascot and his bar cover around the bar's position, at full size.</param>
    /// <param name="target">What the bar must not cover: the highlight and its hand.</param>
    /// <param name="dialog">What the bar should not cover either: the content of the dialog around the highlight.</param>
    /// <param name="bystanders">What the bar had better leave in sight where it has the choice.</param>
    public static (Vector2 At, float Scale) Choose(
        IReadOnlyList<Vector2> places, Area reach, Area[] target, Area? dialog, Area[] bystanders)
    {
        var screen = Area.Canvas.Grow(-EdgeMargin);
        Area[] all = dialog is { } content ? [.. target, content] : target;
        foreach (var scale in Scales)
        {
            var clear = Clear(scale, all).ToList();
            if (clear.Count > 0) return (clear.MinBy(at => Hidden(Covered(at, reach, scale), bystanders)), scale);
        }

        // A dialog that fills the screen leaves the bar its usual place, if that hides nothing of the step itself.
        if (Clear(1, target).Take(1).ToList() is [var usual]) return (usual, 1);
        var least = places.Where(place => IsInside(Covered(place, reach, 1), screen)).DefaultIfEmpty(places[0])
            .MinBy(place => Hidden(Covered(place, reach, 1), target));
        return (least, 1);

        IEnumerable<Vector2> Clear(float scale, Area[] keepClear) => places.Select(place => Shrunk(place, reach, scale))
            .Where(at => Covered(at, reach, scale) is var covers && IsInside(covers, screen) && Hidden(covers, keepClear) == 0);
    }

    static float Hidden(Area bar, Area[] things) => things.Sum(thing => Overlap(thing, bar));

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
