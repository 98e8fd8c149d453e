namespace Fryhaven.Game.Kitchen;

/// <summary>
/// Finds the mascot and his bar a place on the screen where they hide nothing that a step needs. What should stay in sight
/// comes in rings, the most needed first: the highlight with its hand, then what else the lesson has the player tap, and so
/// on out to what matters least. The bar looks for a place clear of every ring, then of all but the last, and so on down to
/// the first. Of the places clear of those rings, it takes the one that covers the least needed of the rest; then one at
/// full size before a shrunk one: a bar that fits nowhere else shrinks towards the screen's edge, and then into a corner of
/// the screen, but never so far that its text gets too small to read. Last, it takes the place that hides least of the
/// bystanders, the rest of the scene that a player watches, and of equals the first place given.
/// </summary>
static class BarPlacement
{
    const float EdgeMargin = 20;
    static readonly float[] Scales = [1, 0.8f, 0.65f];

    /// <param name="places">Where the bar may stand at full size, the best first.</param>
    /// <param name="reach">What the mascot and his bar each cover around the bar's position, at full size.</param>
    /// <param name="needs">What the bar should not cover, the most needed first; the first is never covered where a place
    /// exists that leaves it clear.</param>
    /// <param name="bystanders">What the bar had better leave in sight where it has the choice.</param>
    public static (Vector2 At, float Scale) Choose(IReadOnlyList<Vector2> places, Area[] reach, Area[][] needs, Area[] bystanders)
    {
        var screen = Area.Canvas.Grow(-EdgeMargin);
        var spots = Scales
            .SelectMany(scale => places.Select(place => new Spot(Shrunk(place, reach, scale), scale, InCorner: false)))
            .Concat(Corners(reach, Scales[^1], screen).Select(at => new Spot(at, Scales[^1], InCorner: true)))
            .Select(spot => (Spot: spot, Covers: Covered(spot.At, reach, spot.Scale)))
            .Where(spot => IsInside(spot.Covers, screen)).ToList();
        for (var kept = needs.Length; kept > 0; kept--)
        {
            var (keep, rest) = (needs[..kept], needs[kept..]);
            var clear = spots.Where(spot => Array.TrueForAll(keep, ring => Hidden(spot.Covers, ring) == 0)).ToList();
            if (clear.Count == 0) continue;

            var best = clear.OrderBy(spot => Worst(spot.Covers, rest)).ThenBy(spot => spot.Spot.InCorner)
                .ThenByDescending(spot => spot.Spot.Scale).ThenBy(spot => Hidden(spot.Covers, bystanders)).First().Spot;
            return (best.At, best.Scale);
        }

        var least = places.Where(place => IsInside(Covered(place, reach, 1), screen)).DefaultIfEmpty(places[0])
            .MinBy(place => Hidden(Covered(place, reach, 1), needs[0]));
        return (least, 1);
    }

    readonly record struct Spot(Vector2 At, float Scale, bool InCorner);

    /// <summary>
    /// Which of the rings that could not all be kept clear a spot covers, as a number: the more needed the rings it covers,
    /// the larger, so that a spot which leaves a ring clear beats every spot that covers it.
    /// </summary>
    static int Worst(Area[] covers, Area[][] rings) =>
        rings.Select((ring, rank) => Hidden(covers, ring) > 0 ? 1 << (rings.Length - 1 - rank) : 0).Sum();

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
