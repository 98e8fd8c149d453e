namespace Fryhaven.Engine;

/// <summary>
/// A window, its node's box, onto a larger <see cref="Content"/> node, whose size says how far it scrolls.
/// It is dragged or wheeled along one axis and coasts afterwards, on real time.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float Friction = 4;
    const float WheelSpeed = 1400;

    float speed;
    float draggedThisFrame;
    bool isHeld;

    /// <summary>A child of this node.</summary>
    public Node Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>While locked, only code scrolls it.</summary>
    public bool IsLocked { get; set; }

    public Action? Scrolled { get; set; }

    public float Range => MathF.Max(0, IsHorizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    /// <summary>How far the view is from the content's left or top edge.</summary>
    public float Offset
    {
        get => IsHorizontal ? Home - Content.X : Content.Y - Home;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            if (IsHorizontal) Content.X = Home - offset;
            else Content.Y = Home + offset;
            Scrolled?.Invoke();
        }
    }

    /// <summary>The offset as a share of the range.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    float Home => IsHorizontal ? Node.Box.Min.X - Content.Box.Min.X : Node.Box.Max.Y - Content.Box.Max.Y;

    /// <summary>The offset that brings something in the content as near to the middle as it can come.</summary>
    public float OffsetCentring(Node item) =>
        Math.Clamp(Offset + Along(Node.ToLocal(item.WorldPosition) - Node.Box.Centre), 0, Range);

    /// <summary>
    /// The offset nearest the present one at which the whole of an area of the canvas is in the window, or as much of
    /// it as fits, from its start. The area must lie in the content.
    /// </summary>
    public float OffsetShowing(Area area)
    {
        var (start, end) = (Node.ToLocal(IsHorizontal ? area.Min : area.Max), Node.ToLocal(IsHorizontal ? area.Max : area.Min));
        var (windowStart, windowEnd) = IsHorizontal ? (Node.Box.Min, Node.Box.Max) : (Node.Box.Max, Node.Box.Min);
        var (before, past) = (Along(windowStart - start), Along(end - windowEnd));
        var offset = before > 0 ? Offset - before : past > 0 ? Offset + MathF.Min(past, -before) : Offset;
        return Math.Clamp(offset, 0, Range);
    }

    public Tween ScrollTo(float offset, float seconds)
    {
        StopMoving();
        return Tweens.Value(this, Offset, offset, seconds, value => Offset = value).Unscaled();
    }

    public void StopMoving() => speed = 0;

    public void OnDragStart()
    {
        (isHeld, speed) = (true, 0);
        if (!IsLocked) this.KillTweens();
    }

    public void OnDrag(Vector2 from, Vector2 to)
    {
        if (IsLocked) return;
        var distance = Along(Node.ToLocal(from) - Node.ToLocal(to));
        Offset += distance;
        draggedThisFrame += distance;
    }

    public void OnDragEnd() => isHeld = false;

    public void OnWheel(float notches)
    {
        if (IsLocked) return;
        this.KillTweens();
        speed -= notches * WheelSpeed;
    }

    protected override void OnAttach()
    {
        Node.ClipsChildren = true;
        (Node.TryGet<Graphic>() ?? Node.Add<Image>()).TakesTaps = true;
    }

    protected override void OnEnable() => (isHeld, speed, Offset) = (false, 0, Offset);

    protected override void OnFrame()
    {
        if (isHeld)
        {
            speed = float.Lerp(speed, draggedThisFrame / Clock.RealDelta, 0.4f);
        }
        else if (speed != 0)
        {
            Offset += speed * Clock.RealDelta;
            speed *= MathF.Exp(-Friction * Clock.RealDelta);
            if (MathF.Abs(speed) < 20 || Offset <= 0 || Offset >= Range || IsLocked || Stage.Current.Pointer.IsDown) speed = 0;
        }
        draggedThisFrame = 0;
    }

    float Along(Vector2 distance) => IsHorizontal ? distance.X : -distance.Y;
}
