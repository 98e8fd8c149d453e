namespace Fryhaven.Engine;

/// <summary>A graphic as it stands on the canvas.</summary>
public readonly record struct Shown(Graphic Graphic, Matrix3x2 Matrix, Area Clip, float Opacity, bool IgnoresTaps)
{
    /// <summary>The part of the canvas that it covers.</summary>
    public Area Bounds => Graphic.Bounds.Transform(Matrix).Intersect(Clip);

    public bool TakesTaps => Graphic.TakesTaps && !IgnoresTaps;

    /// <summary>
    /// The least fade, its tint's alpha times its subtree's opacity, at which a graphic is painted: about half of one of the
    /// 255 levels of a pixel's alpha, to which a fainter one rounds to nothing.
    /// </summary>
    public const float LeastSeen = 0.002f;

    /// <summary>Whether painting it would change a pixel: it is not see-through, and some of it is in view.</summary>
    public bool IsSeen => Opacity * Graphic.Alpha > LeastSeen && !Bounds.IsEmpty;

    public bool IsUnder(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(Matrix, out var inverse) && Graphic.Contains(Vector2.Transform(point, inverse));
}

/// <summary>
/// Everything that is switched on, from back to front: by layer, and in tree order within a layer. The painter and the
/// pointer both work from this.
/// </summary>
public sealed class DrawList
{
    Shown[] shown = [], sorted = [];

    /// <summary>How many graphics the list holds, and how far each array may hold any.</summary>
    int count, filled, sortedFilled;

    /// <summary>Stretches of the list that follow one another in the tree and share a layer, as they were collected.</summary>
    readonly List<(int Layer, int Start)> runs = [];
    long[] keys = [];
    bool layered;

    /// <summary>Whether only the graphics that take taps at <see cref="tapAt"/> are collected.</summary>
    bool picksTaps;
    Vector2 tapAt;

    /// <summary>
    /// The result is valid until the next call. A still picture poses every figure exactly as its clock has it, where a
    /// moving frame leaves a figure as it stood while it would move less than a smooth edge shows.
    /// </summary>
    public ReadOnlySpan<Shown> Of(Node root, bool posesExactly = false)
    {
        this.posesExactly = posesExactly;
        return Collect(root, false, default);
    }

    bool posesExactly;

    /// <summary>
    /// Those that take taps and whose clip holds the point, in the same order: all that a tap there might reach. The
    /// tree is walked as for the whole list, so puppets are posed alike. The result is valid until the next call.
    /// </summary>
    public ReadOnlySpan<Shown> TappableAt(Node root, Vector2 point)
    {
        posesExactly = false;
        return Collect(root, true, point);
    }

    ReadOnlySpan<Shown> Collect(Node root, bool picksTaps, Vector2 tapAt)
    {
        (count, layered, this.picksTaps, this.tapAt) = (0, false, picksTaps, tapAt);
        runs.Clear();
        Collect(root, Matrix3x2.Identity, Area.Canvas, 1, false, 0);
        // What an earlier call held beyond this one's end would keep its graphics alive.
        if (filled > count) Array.Clear(shown, count, filled - count);
        filled = count;
        if (layered) SortRuns();
        else if (sortedFilled > 0)
        {
            Array.Clear(sorted, 0, sortedFilled);
            sortedFilled = 0;
        }
        return shown.AsSpan(0, count);
    }

    /// <summary>The result of the last call, as it was then.</summary>
    public ReadOnlySpan<Shown> Last => shown.AsSpan(0, count);

    /// <summary>Lets go of the graphics of the last call, and when asked, of the room that a larger scene needed.</summary>
    public void Forget(bool shrink = false)
    {
        Array.Clear(shown, 0, filled);
        Array.Clear(sorted, 0, sortedFilled);
        (count, filled, sortedFilled) = (0, 0, 0);
        runs.Clear();
        if (shrink) (shown, sorted, keys) = ([], [], []);
    }

    void Collect(Node node, in Matrix3x2 parentMatrix, Area parentClip, float parentOpacity, bool parentIgnores, int parentLayer)
    {
        // Posing can move the node itself, and a puppet's switches nodes on and off, so the lists are read afresh at every
        // step, and the node is placed after.
        var components = node.OwnComponents;
        for (var i = 0; i < components.Count; i++) (components[i] as Posed)?.Pose(posesExactly);
        var matrix = node.DrawnMatrix * parentMatrix;
        var clip = node.Layer is null ? parentClip : Area.Canvas;
        var opacity = node.Opacity * parentOpacity;
        var ignores = node.IgnoresTaps || parentIgnores;
        var layer = node.Layer ?? parentLayer;

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not Graphic { Enabled: true } graphic
                || (picksTaps && (ignores || !graphic.TakesTaps || !clip.Contains(tapAt)))) continue;
            if (runs.Count == 0 || runs[^1].Layer != layer)
            {
                layered |= runs.Count > 0 && layer < runs[^1].Layer;
                runs.Add((layer, count));
            }
            if (count == shown.Length) Array.Resize(ref shown, Math.Max(64, 2 * count));
            shown[count++] = new(graphic, matrix, clip, opacity, ignores);
        }
        if (node.ClipsChildren) clip = clip.Intersect(node.Box.Transform(matrix));
        var children = node.OwnChildren;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Active) Collect(children[i], matrix, clip, opacity, ignores, layer);
    }

    /// <summary>
    /// Puts the runs in the order of their layers, keeping the tree order among those of one layer: a stable sort of the
    /// list by layer, which moves each run whole.
    /// </summary>
    void SortRuns()
    {
        if (keys.Length < runs.Count) keys = new long[Math.Max(16, 2 * runs.Count)];
        // The layer above, and the run's place below, so that runs of one layer keep their order.
        for (var i = 0; i < runs.Count; i++) keys[i] = ((long)runs[i].Layer << 32) | (uint)i;
        var order = keys.AsSpan(0, runs.Count);
        order.Sort();
        if (sorted.Length < shown.Length) sorted = new Shown[shown.Length];
        var from = shown.AsSpan(0, count);
        var to = 0;
        foreach (var key in order)
        {
            var run = (int)(uint)key;
            var start = runs[run].Start;
            var end = run + 1 < runs.Count ? runs[run + 1].Start : count;
            from[start..end].CopyTo(sorted.AsSpan(to));
            to += end - start;
        }
        if (sortedFilled > count) Array.Clear(sorted, count, sortedFilled - count);
        // Both now hold this list's graphics, and no others.
        (shown, sorted, sortedFilled) = (sorted, shown, count);
    }
}
