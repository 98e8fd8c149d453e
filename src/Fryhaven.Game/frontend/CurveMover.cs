namespace Fryhaven.Game.Frontend;

/// <summary>Flies a coin, gem, heart or ticket along a curve to its counter, pops it there and hides it.</summary>
internal sealed class CurveMover : Component
{
    /// <summary>Where it rests between flights, and where it flies to.</summary>
    public Node startPos = null!, endPos = null!;

    /// <summary>How far the curve bows to the left, as a share of the way; negative bows right.</summary>
    public float bow = 0.3f;

    public float moveTime = 1;

    /// <summary>Flies whenever it is activated.</summary>
    public bool callInEnable;

    /// <summary>A heart pops to its own size, anything else to twice that.</summary>
    public bool isLifeObject;

    BezierWalker? walkWithTime;
    float xScale;

    /// <summary>Starts a flight from where it stands.</summary>
    public void addwalker()
    {
        EndFlight();
        walkWithTime =
            Node.Add(new BezierWalker { Path = Bezier.Arc(Node.WorldPosition, endPos.WorldPosition, bow), Seconds = moveTime });
        After(moveTime + 0.2f, OnPathComplete);
        EventsManager.GemsAnimCompleted();
    }

    protected override void OnWake() => xScale = Node.Scale.X;

    protected override void OnEnable()
    {
        if (!callInEnable) return;
        Node.SetScale(xScale);
        Node.Get<Image>().Tint = Color.White;
        Node.WorldPosition = startPos.WorldPosition;
        addwalker();
    }

    void OnPathComplete() => Node.ScaleTo(isLifeObject ? 1 : 2, 0.2f).Delay(0.2f).Then(() =>
        Node.ScaleTo(0.2f, 0.3f).Delay(0.1f).Then(() =>
        {
            Node.Get<Image>().Tint = Color.Clear;
            Node.WorldPosition = startPos.WorldPosition;
            EndFlight();
            Node.Active = false;
        }));

    // A flight that was cut short must not hide the next one half way.
    void EndFlight()
    {
        CancelCalls();
        Node.KillTweens();
        walkWithTime?.Enabled = false;
        walkWithTime?.Remove();
        walkWithTime = null;
    }
}
