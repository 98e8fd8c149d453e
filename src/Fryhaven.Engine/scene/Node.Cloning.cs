namespace Fryhaven.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Copies the subtree with its current field values, as the last child of <paramref name="parent"/> (by default
    /// its own parent),
    /// at the same local position. <paramref name="prepare"/> runs before the copy wakes.
    /// </summary>
    public Node Clone(Node? parent = null, Action<Node>? prepare = null)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(twins);
        var cloner = new Cloner(twins);
        foreach (var component in copy.GetAllInChildren<Component>()) cloner.Rewire(component);
        prepare?.Invoke(copy);
        return (parent ?? Parent ?? Scenes.Root).Adopt(copy);
    }

    Node CopyTree(Dictionary<object, object> twins)
    {
        var copy = (Node)MemberwiseClone();
        twins[this] = copy;
        (copy.Parent, copy.ActiveInTree, copy.IsDestroyed) = (null, false, false);
        copy.components = components.ConvertAll(component => (Component)(twins[component] = component.CopyFor(copy)));
        copy.children = children.ConvertAll(child => child.CopyTree(twins));
        foreach (var child in copy.children) child.Parent = copy;
        return copy;
    }
}
