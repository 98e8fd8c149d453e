using System.Runtime.InteropServices;

namespace Fryhaven.Engine;

/// <summary>A graphic as it stands on the canvas.</summary>
public readonly record struct Shown(
    Graphic Graphic, Matrix3x2 Matrix, Area Clip, float Opacity, bool IgnoresTaps, int Layer, int Order) : IComparable<Shown>
{
    /// <summary>The part of the canvas that it covers.</summary>
    public Area Bounds => Graphic.Bounds.Transform(Matrix).Intersect(Clip);

    public bool TakesTaps => Graphic.TakesTaps && !IgnoresTaps;

    /// <summary>Whether painting it would change a pixel: it is not see-through, and some of it is in view.</summary>
    public bool IsSeen => Opacity * Graphic.Alpha > 0.002f && !Bounds.IsEmpty;

    public bool IsUnder(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(Matrix, out var inverse) && Graphic.Contains(Vector2.Transform(point, inverse));

    public int CompareTo(Shown other) => Layer == other.Layer ? Order - other.Order : Layer.CompareTo(other.Layer);
}

/// <summary>Everything that is switched on, from back to front. The painter and the pointer both work from this.</summary>
public sealed class DrawList
{
    readonly List<Shown> shown = [];
    bool layered;

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Shown> Of(Node root)
    {
        shown.Clear();
        layered = false;
        Collect(root, new(null!, Matrix3x2.Identity, Area.Canvas, 1, false, 0, 0));
        var all = CollectionsMarshal.AsSpan(shown);
        if (layered) all.Sort();
        return all;
    }

    /// <summary>What the last call gave.</summary>
    public ReadOnlySpan<Shown> Last => CollectionsMarshal.AsSpan(shown);

    /// <summary>Lets go of the graphics of the last call, and when asked, of the room that a larger scene needed.</summary>
    public void Forget(bool shrink = false)
    {
        shown.Clear();
        if (shrink) shown.Capacity = 0;
    }

    void Collect(Node node, in Shown parent)
    {
        var here = new Shown(
            null!,
            node.DrawnMatrix * parent.Matrix,
            node.Layer is null ? parent.Clip : Area.Canvas,
            node.Opacity * parent.Opacity,
            node.IgnoresTaps || parent.IgnoresTaps,
            node.Layer ?? parent.Layer,
            0);

        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Puppet)?.Pose();
            if (node.Components[i] is not Graphic { Enabled: true } graphic) continue;
            layered |= shown.Count > 0 && here.Layer < shown[^1].Layer;
            shown.Add(here with { Graphic = graphic, Order = shown.Count });
        }
        if (node.ClipsChildren) here = here with { Clip = here.Clip.Intersect(node.Box.Transform(here.Matrix)) };
        for (var i = 0; i < node.Children.Count; i++)
            if (node[i].Active) Collect(node[i], here);
    }
}
