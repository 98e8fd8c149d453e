namespace Fryhaven.Game.Frontend;

/// <summary>
/// Carries a decoration across the scene: again and again between two local positions, or once between two objects.
/// </summary>
internal sealed class parbMove : Component
{
    const float CrossingSeconds = 8;

    public bool isUsingVectors;
    public Vector2 startPosition, endPosition;
    public Node startpos = null!, endpos = null!;

    protected override void OnFirstFrame()
    {
        if (isUsingVectors)
        {
            Node.Position = startPosition;
            MoveToEnd();
            return;
        }
        Node.WorldPosition = startpos.WorldPosition;
        Node.MoveTo(endpos.WorldPosition, CrossingSeconds).Delay(3).Then(() => Node.WorldPosition = startpos.WorldPosition);
    }

    void MoveToEnd() => Node.MoveLocalTo(endPosition, CrossingSeconds).Then(MoveToStart);

    void MoveToStart() => Node.MoveLocalTo(startPosition, 0.1f).Delay(8).Then(MoveToEnd);
}

/// <summary>Flies the sleigh across the sky in a curve, and after a rest straight back. Its limits are in world units.</summary>
internal sealed class SantaSleighController : Component
{
    public Animator santa = null!;
    public float startValue = -15, endvalue = 15, duration = 8;
    public string curveAnim = "curve", straight = "Straight";

    protected override void OnFirstFrame() => FlyOut();

    void FlyOut()
    {
        santa.Play(curveAnim);
        FlyTo(endvalue).Then(FlyBack);
    }

    void FlyBack()
    {
        TurnRound();
        santa.Play(straight);
        FlyTo(startValue).Delay(15).Then(() =>
        {
            TurnRound();
            After(10, FlyOut);
        });
    }

    Tween FlyTo(float x) => Node.MoveXTo(x * Space.WorldUnit, duration);

    void TurnRound() => Node.Scale = Node.Scale with { X = -Node.Scale.X };
}
