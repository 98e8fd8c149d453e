namespace Fryhaven.Engine;

/// <summary>
/// An object of a scene: a name, a place in the tree and the components that give it a look and behaviour.
/// A new node sleeps until it hangs, active, under the stage, so a scene can be built and wired before anything wakes.
/// </summary>
public sealed partial class Node(string name) : ILiving
{
    List<Node> children = [];
    List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The lists themselves, for the walks that every frame makes, without going through an interface.</summary>
    internal List<Node> OwnChildren => children;

    internal List<Component> OwnComponents => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; it shows and runs only while <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInTree { get; private set; }

    /// <summary>The place among the parent's children, which is the drawing order. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node this[int child] => children[child];

    internal static Node NewRoot() => new("Stage") { ActiveInTree = true };

    public Node AddChild(string name, Vector2 at = default, Vector2 size = default) =>
        Adopt(new Node(name) { Position = at, Size = size });

    /// <summary>Makes a node the last child, keeping its local position.</summary>
    public Node Adopt(Node child)
    {
        if (IsInside(child)) throw new InvalidOperationException($"{child.Name} cannot be put inside itself");
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the node under another parent, as its last child, keeping its world position.</summary>
    public void SetParent(Node parent)
    {
        Position = parent.ToLocal(WorldPosition);
        parent.Adopt(this);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this subtree outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Kept);

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On a live node it wakes at once, so set its fields in the initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of this type or a subclass; it is an error if there is none.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Searches this node, then its subtree in drawing order, inactive nodes included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (TryGet<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    public T? GetInParents<T>() where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> GetAllInChildren<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything below it in drawing order, inactive nodes included.</summary>
    public List<Node> Subtree()
    {
        var all = new List<Node>();
        Collect(this);
        return all;

        void Collect(Node node)
        {
            all.Add(node);
            foreach (var child in node.children) Collect(child);
        }
    }

    /// <summary>The first node of this name anywhere below, or null.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    /// <summary>Destroys the subtree at the end of this frame.</summary>
    public void Destroy() => Stage.Current.Life.Doom(this);

    public void Destroy(float afterSeconds) => Stage.Current.Schedule.Call(this, afterSeconds, Destroy, realTime: false);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        var subtree = Subtree();
        foreach (var component in subtree.SelectMany(node => node.components).ToList()) component.End();
        foreach (var node in subtree) node.IsDestroyed = true;
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Remove(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        if (Parent is null || ShouldBeActive == ActiveInTree) return;
        var changed = new List<Component>();
        MarkActivity(changed);
        // Everything wakes before anything is enabled, so an enable hook can count on the singletons around it.
        foreach (var component in changed) component.WakeIfActive();
        foreach (var component in changed) component.Refresh();
    }

    bool ShouldBeActive => active && !IsDestroyed && Parent is { ActiveInTree: true };

    void MarkActivity(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInTree) return;
        ActiveInTree = !ActiveInTree;
        changed.AddRange(components);
        if (!ActiveInTree)
            foreach (var component in components) component.StopRoutines();
        foreach (var child in children) child.MarkActivity(changed);
    }
}
