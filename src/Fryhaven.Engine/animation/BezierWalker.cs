namespace Fryhaven.Engine;

/// <summary>A cubic curve over the canvas.</summary>
public readonly record struct Bezier(Vector2 Start, Vector2 StartHandle, Vector2 EndHandle, Vector2 End)
{
    /// <summary>A curve that bows to the left of the straight way by a share of its length; negative bows right.</summary>
    public static Bezier Arc(Vector2 start, Vector2 end, float bow = 0.3f)
    {
        var way = end - start;
        var aside = new Vector2(-way.Y, way.X) * bow;
        return new(start, start + way / 4 + aside, end - way / 4 + aside, end);
    }

    public Vector2 At(float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * Start + 3 * rest * rest * t * StartHandle + 3 * rest * t * t * EndHandle + t * t * t * End;
    }
}

/// <summary>Carries its node once along a curve.</summary>
public sealed class BezierWalker : Component
{
    public Bezier Path { get; set; }
    public float Seconds { get; set; } = 1;
    public bool Unscaled { get; set; }
    public Action? Arrived { get; set; }

    /// <summary>From 0 at the start to 1 at the end; set it back to walk again.</summary>
    public float Progress { get; set; }

    protected override void OnFrame()
    {
        if (Progress >= 1) return;
        Progress = Seconds <= 0 ? 1 : MathF.Min(1, Progress + (Unscaled ? Clock.RealDelta : Clock.Delta) / Seconds);
        Node.WorldPosition = Path.At(Progress);
        if (Progress >= 1) Arrived?.Invoke();
    }
}
