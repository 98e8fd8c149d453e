namespace Fryhaven.Engine;

/// <summary>The mouse or finger. The host reports it in canvas units; it works at any time scale.</summary>
public sealed class Pointer(Node root, Painter painter)
{
    const float DragThreshold = 30;

    readonly DrawList drawList = new();
    Node? pressed;
    Component? dragged;
    Vector2 pressedAt;
    bool isDragging;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Whether the hand cursor should show.</summary>
    /// <remarks>
    /// It is asked after every frame: it reads what the frame just painted, which is what a walk of the scene would find,
    /// rather than walk it once more.
    /// </remarks>
    public bool IsOverTappable =>
        Handler<ITapHandler>((painter.PaintedTheStage ? TopmostAt(painter.Painted, Position) : GraphicAt(Position))?.Node)
            is ITapHandler { WantsTaps: true };

    /// <summary>The topmost graphic that takes taps at a point.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        var hit = TopmostAt(drawList.TappableAt(root, point), point);
        // Between taps the list would hold a scene that has since been left, and all its pictures with it.
        drawList.Forget();
        return hit;
    }

    static Graphic? TopmostAt(ReadOnlySpan<Shown> shown, Vector2 point)
    {
        for (var i = shown.Length - 1; i >= 0; i--)
            if (shown[i].TakesTaps && shown[i].IsUnder(point)) return shown[i].Graphic;
        return null;
    }

    /// <summary>The node whose handlers would hear of a tap on this one: itself or its nearest ancestor that has any.</summary>
    public static Node? ReceiverOf(Node? node) => Handler<ITapHandler>(node)?.Node;

    public void Press(Vector2 at)
    {
        // What it tells may change the scene.
        painter.PaintedTheStage = false;
        if (IsDown) Release(Position);
        (Position, pressedAt, IsDown) = (at, at, true);
        var hit = GraphicAt(at)?.Node;
        pressed = ReceiverOf(hit);
        dragged = Handler<IDragHandler>(hit);
        Stage.Current.Keyboard.Focused = null;
        Tell<IPressHandler>(pressed, static handler => handler.OnPointerDown());
    }

    public void Move(Vector2 to)
    {
        painter.PaintedTheStage = false;
        var from = Position;
        Position = to;
        if (!IsDown || dragged is not ({ IsRunning: true } and IDragHandler handler)) return;
        if (!isDragging)
        {
            if (Vector2.Distance(pressedAt, to) < DragThreshold) return;
            (isDragging, from) = (true, pressedAt);
            Log.Guard(handler.OnDragStart);
        }
        Log.Guard(() => handler.OnDrag(from, to));
    }

    public void Release(Vector2 at)
    {
        painter.PaintedTheStage = false;
        if (!IsDown) return;
        Move(at);
        var (target, drag) = (pressed, isDragging ? dragged : null);
        var isClick = !isDragging && ReceiverOf(GraphicAt(at)?.Node) == target;
        IsDown = false;
        LetGoOfTarget();
        Tell<IReleaseHandler>(target, static handler => handler.OnPointerUp());
        if (isClick) Tell<IClickHandler>(target, static handler => handler.OnPointerClick());
        if (drag is { IsRunning: true } and IDragHandler handler) Log.Guard(handler.OnDragEnd);
    }

    public void Wheel(float notches)
    {
        painter.PaintedTheStage = false;
        if (Handler<IWheelHandler>(GraphicAt(Position)?.Node) is IWheelHandler handler) Log.Guard(() => handler.OnWheel(notches));
    }

    /// <summary>The scene is changing: nothing of the old one is kept, not even the room that its draw list needed.</summary>
    internal void Forget()
    {
        LetGoOfTarget();
        drawList.Forget(shrink: true);
    }

    void LetGoOfTarget() => (pressed, dragged, isDragging) = (null, null, false);

    static Component? Handler<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is { IsRunning: true } and T) return node.Components[i];
        }
        return null;
    }

    static void Tell<T>(Node? node, Action<T> news)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
            if (component is { IsRunning: true } and T handler) Log.Guard(handler, news);
    }
}

/// <summary>Typing goes to the text field that was tapped last.</summary>
public sealed class Keyboard
{
    internal TextField? Focused { get; set; }

    /// <summary>Whether the host should be collecting text.</summary>
    public bool WantsText => Focused is { IsRunning: true };

    public void Type(string text)
    {
        if (WantsText) Log.Guard(() => Focused!.Type(text));
    }

    public void Backspace()
    {
        if (WantsText) Log.Guard(Focused!.Backspace);
    }
}
