namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Finds the mascot and his bar a place on the screen where they hide nothing that a step needs. What must stay in sight
/// comes in five rings: the highlight and the hand that points at it; the stations, holders and bin that the lesson has
/// the player tap; the cards and buttons of the dialog being taught; the stations of the coming steps; and the guests with
/// their orders. The bar looks for a place clear of all five rings, then of the first four, and so on. Within a ring the places are tried in the order
/// given, at full size first; a bar that fits nowhere shrinks towards the screen's edge, and then into a corner of the
/// screen, but never so far that its text gets too small to read. Of the places with room, the bar takes the one that
/// hides least of the bystanders: the rest of the scene that a player watches.
/// </summary>
static class BarPlacement
{
    const float EdgeMargin = 20;
    static readonly float[] Scales = [1, 0.8f, 0.65f];

    /// <param name="places">Where the bar may stand at full size, the best first.</param>
    /// <param name="reach">What the mascot and his bar each cover around the bar's position, at full size.</param>
    /// <param name="target">What the bar must not cover: the highlight and its hand.</param>
    /// <param name="needed">What the bar must not cover either where it can help it: what the lesson has the player tap.</param>
    /// <param name="dialog">What the bar should not cover either: the cards and buttons of the dialog being taught.</param>
    /// <param name="next">What the bar had better not cover: what the player taps next.</param>
    /// <param name="guests">What the bar had better not cover either: the guests and their orders.</param>
    /// <param name="bystanders">What the bar had better leave in sight where it has the choice.</param>
    public static (Vector2 At, float Scale) Choose(
        IReadOnlyList<Vector2> places, Area[] reach, Area[] target, Area[] needed, Area[] dialog, Area[] next, Area[] guests,
        Area[] bystanders)
    {
        var screen = Area.Canvas.Grow(-EdgeMargin);
        Area[][] rings =
        [
            [.. target, .. needed, .. dialog, .. next, .. guests], [.. target, .. needed, .. dialog, .. next],
            [.. target, .. needed, .. dialog], [.. target, .. needed], target,
        ];
        foreach (var keepClear in rings)
        {
            foreach (var scale in Scales)
            {
                var clear = Clear(places.Select(place => Shrunk(place, reach, scale)), scale, keepClear).ToList();
                if (clear.Count > 0) return (Least(clear, scale, bystanders), scale);
            }

            var corners = Clear(Corners(reach, Scales[^1], screen), Scales[^1], keepClear).ToList();
            if (corners.Count > 0) return (Least(corners, Scales[^1], bystanders), Scales[^1]);
        }

        var least = places.Where(place => IsInside(Covered(place, reach, 1), screen)).DefaultIfEmpty(places[0])
            .MinBy(place => Hidden(Covered(place, reach, 1), target));
        return (least, 1);

        IEnumerable<Vector2> Clear(IEnumerable<Vector2> spots, float scale, Area[] keepClear) => spots
            .Where(at => Covered(at, reach, scale) is var covers && IsInside(covers, screen) && Hidden(covers, keepClear) == 0);

        Vector2 Least(List<Vector2> spots, float scale, Area[] things) =>
            spots.MinBy(at => Hidden(Covered(at, reach, scale), things));
    }

    static float Hidden(Area[] bar, Area[] things) => things.Sum(thing => bar.Sum(part => Overlap(thing, part)));

    /// <summary>What the mascot and the bar cover at a position and scale.</summary>
    public static Area[] Covered(Vector2 at, Area[] reach, float scale) =>
        [.. reach.Select(part => new Area(at + part.Min * scale, at + part.Max * scale))];

    static Area Around(Area[] parts) => parts.Aggregate((all, part) => new(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

    // A smaller bar keeps the edge of its full-size place that faces the nearer side of the screen.
    static Vector2 Shrunk(Vector2 place, Area[] reach, float scale)
    {
        var full = Around(Covered(place, reach, 1));
        var pivot = new Vector2(full.Centre.X < 0 ? full.Min.X : full.Max.X, full.Centre.Y);
        return Vector2.Lerp(pivot, place, scale);
    }

    // The bar tucked into each corner of the screen, the lower ones first.
    static IEnumerable<Vector2> Corners(Area[] parts, float scale, Area screen)
    {
        var reach = Around(parts);
        var (low, high) = (screen.Min.Y - reach.Min.Y * scale, screen.Max.Y - reach.Max.Y * scale);
        var (left, right) = (screen.Min.X - reach.Min.X * scale, screen.Max.X - reach.Max.X * scale);
        return [new(left, low), new(right, low), new(left, high), new(right, high)];
    }

    static bool IsInside(Area[] inner, Area outer) => Array.TrueForAll(inner, part => IsInside(part, outer));

    static bool IsInside(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static float Overlap(Area one, Area other)
    {
        var common = one.Intersect(other);
        return common.IsEmpty ? 0 : common.Size.X * common.Size.Y;
    }
}
