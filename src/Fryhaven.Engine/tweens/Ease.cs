namespace Fryhaven.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuint,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    InOutBounce,
    OutElastic,

    /// <summary>A single flash: a quick start and stop around a swift middle.</summary>
    InOutFlash,

    /// <summary>Holds the start value, then jumps at the end.</summary>
    Jump,
}

public static class Easing
{
    /// <summary>How far along a movement is after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutQuad or Ease.InOutFlash => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => 0,
    };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    // A dropped ball: one fall, then three hops, each half as long as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, reach) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - reach * reach + (x - middle) * (x - middle);
    }
}
