namespace Fryhaven.Engine;

/// <summary>
/// What the gentle, endless motions share, a figure's breath as a logo's bob: each keeps its pictures where they stand
/// while its next step would move none of them by as much as <see cref="Least"/>, and takes the steps it held back
/// together once they would. A slow motion is then painted again every few frames rather than in every one.
/// </summary>
public static class SmallMoves
{
    /// <summary>
    /// The least move on the canvas worth a new picture: a quarter of a pixel of a 1280x720 picture, less than a smooth edge
    /// shows in a frame.
    /// </summary>
    public const float Least = Space.Pixel / 4;

    /// <summary>
    /// About how far a shift, a turn in degrees and a change of scale of a node take its farthest picture, in its parent's
    /// space, given how far that picture reaches from the node.
    /// </summary>
    public static float Of(Vector2 shift, float turn, Vector2 stretch, float reach) =>
        shift.Length() + reach * (MathF.Abs(turn) * (MathF.PI / 180) + MathF.Max(MathF.Abs(stretch.X), MathF.Abs(stretch.Y)));

    /// <summary>How far the farthest corner of the pictures beneath a node lies from the space that it is given in.</summary>
    public static float Reach(Node node, in Matrix3x2 toSpace)
    {
        var farthest = 0f;
        foreach (var component in node.Components)
        {
            if (component is not Graphic graphic) continue;
            var (min, max) = graphic.Bounds;
            foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                farthest = MathF.Max(farthest, Vector2.Transform(corner, toSpace).Length());
        }
        foreach (var child in node.Children) farthest = MathF.Max(farthest, Reach(child, child.LocalMatrix * toSpace));
        return farthest;
    }

    /// <summary>How many units of the canvas a unit of a space measures across.</summary>
    public static float ScaleOf(in Matrix3x2 toCanvas) => MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant()));
}
