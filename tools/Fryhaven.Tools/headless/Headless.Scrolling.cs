namespace Fryhaven.Tools;

// Scrolling a list by hand to what is wanted from it, as a player would before tapping.
public sealed partial class Headless
{
    /// <summary>
    /// A finger moves a list no further than this share of its window at one go, and tries this often. A shorter
    /// move than the shortest swipe would be taken for a tap.
    /// </summary>
    const float LongestSwipe = 0.8f, ShortestSwipe = 120;
    const int MostSwipes = 12;

    /// <summary>Whether something lies in a list that is showing, and a finger can take hold of the list.</summary>
    public bool CanScrollTo(Node node) => node.ActiveInTree && ListOf(node) is { } list && GripOn(list) is not null;

    /// <summary>
    /// Drags the list that holds a node until all of the node is in its window, or as much as fits, where it cannot be
    /// tapped or its middle is out of the window. Anything else is left as it is.
    /// </summary>
    public Node ScrollTo(Node node)
    {
        if (ListOf(node) is { } list && (!CanTap(node) || !list.Node.Box.Contains(list.Node.ToLocal(ShownArea(node).Centre))))
            Swipe(list, () => list.OffsetShowing(ShownArea(node)));
        return node;
    }

    /// <summary>Drags a list that is showing to a share of the way from its start to its end.</summary>
    public Headless ScrollListTo(string name, float progress)
    {
        var list = Find(name).Get<ScrollView>();
        Swipe(list, () => progress * list.Range);
        return this;
    }

    void Swipe(ScrollView list, Func<float> wantedOffset)
    {
        for (var swipe = 0; swipe < MostSwipes; swipe++)
        {
            var wanted = wantedOffset() - list.Offset;
            if (MathF.Abs(wanted) < 1 || GripOn(list) is not { } grip) return;
            var along = list.IsHorizontal ? new Vector2(-1, 0) : new Vector2(0, 1);
            var reach = (list.IsHorizontal ? list.Node.Size.X : list.Node.Size.Y) * LongestSwipe;
            var length = MathF.Max(ShortestSwipe, MathF.Min(MathF.Abs(wanted), reach)) * MathF.Sign(wanted);
            var (from, to) = (Space.ToPixel(grip - along * length / 2), Space.ToPixel(grip + along * length / 2));
            var before = list.Offset;
            Drag(from.X, from.Y, to.X, to.Y);
            if (list.Offset == before) return;
        }
    }

    static ScrollView? ListOf(Node node) =>
        node.Parent?.GetInParents<ScrollView>() is { IsRunning: true, IsLocked: false, Range: > 0 } list ? list : null;

    /// <summary>The middle of the list's window, if a press there reaches the list rather than something over it.</summary>
    Vector2? GripOn(ScrollView list)
    {
        var middle = list.Node.ToWorld(list.Node.Box.Centre);
        return Stage.Pointer.GraphicAt(middle)?.Node.IsInside(list.Node) == true ? middle : null;
    }

    /// <summary>All that a node draws, also where its list cuts it off.</summary>
    static Area ShownArea(Node node)
    {
        var parts = node.Subtree().Where(part => part.ActiveInTree).SelectMany(part => part.Components.OfType<Graphic>())
            .Select(graphic => graphic.Bounds.Transform(graphic.Node.WorldMatrix)).ToList();
        return parts.Count == 0 ? node.Box.Transform(node.WorldMatrix)
            : parts.Aggregate((all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
    }
}
