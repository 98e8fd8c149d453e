namespace Fryhaven.Engine;

/// <summary>
/// A window, its node's box, onto a larger <see cref="Content"/> node, whose size says how far it scrolls.
/// It is dragged or wheeled along one axis and coasts afterwards, on real time. While it moves, the content is drawn on
/// whole pixels from where it last stood, so that the window's pixels can be moved along with it rather than painted
/// again; at rest it is drawn where it is.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float Friction = 4;
    const float WheelSpeed = 1400;

    float speed;
    float draggedThisFrame;
    bool isHeld;

    /// <summary>Where it last stood, from which whole pixels are counted while it moves; and the offset a frame ago.</summary>
    float restingAt, lastFrameAt;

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
            Snap();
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

    protected override void OnEnable()
    {
        (isHeld, speed, Offset) = (false, 0, Offset);
        (restingAt, lastFrameAt) = (Offset, Offset);
        Content.DrawnNudge = default;
        Stage.Current.Painter.Follow(this);
    }

    protected override void OnDisable()
    {
        Content.DrawnNudge = default;
        Stage.Current.Painter.Unfollow(this);
    }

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
        // A frame that did not move it leaves it at rest, drawn where it is.
        var offset = Offset;
        if (offset == lastFrameAt && restingAt != offset)
        {
            restingAt = offset;
            Snap();
        }
        lastFrameAt = offset;
    }

    /// <summary>
    /// Draws the content a whole number of the window's pixels from where it stood at rest, the nearest to where it is;
    /// at rest, or where pixels do not lie along the axis, exactly where it is.
    /// </summary>
    void Snap()
    {
        var offset = Offset;
        var toPixels = Node.WorldMatrix * Stage.Current.Painter.View;
        var perUnit = IsHorizontal ? MathF.Abs(toPixels.M11) : MathF.Abs(toPixels.M22);
        var moved = offset - restingAt;
        var nudge = toPixels.M12 != 0 || toPixels.M21 != 0 || perUnit <= 0 || moved == 0
            ? 0
            : MathF.Round(moved * perUnit) / perUnit - moved;
        Content.DrawnNudge = IsHorizontal ? new(-nudge, 0) : new(0, nudge);
    }

    float Along(Vector2 distance) => IsHorizontal ? distance.X : -distance.Y;
}
