namespace Fryhaven.Game.Kitchen;

/// <summary>One step of a squash: the scale to reach and the seconds it takes.</summary>
public readonly record struct Beat(float X, float Y, float Seconds)
{
    public Beat(float scale, float seconds) : this(scale, scale, seconds) { }

    public Vector2 Scale => new(X, Y);
}

/// <summary>The chains of scale tweens that make kitchen things feel soft.</summary>
internal static class Beats
{
    public static readonly Beat[] Tap = [new(1.1f, 0.88f, 0.07f), new(0.95f, 1.06f, 0.08f), new(1, 0.08f)];

    public static readonly Beat[] Landing =
        [new(1.2f, 0.8f, 0.14f), new(0.8f, 1.2f, 0.14f), new(1.1f, 0.9f, 0.1f), new(0.9f, 1.1f, 0.1f), new(1, 0.1f)];

    /// <summary>Scales the node through the beats, each a multiple of <paramref name="rest"/>.</summary>
    public static void Bounce(this Node node, Beat[] beats, float rest = 1, Action? then = null)
    {
        Play(0);

        void Play(int index)
        {
            if (index == beats.Length) then?.Invoke();
            else node.ScaleTo(beats[index].Scale * rest, beats[index].Seconds).Then(() => Play(index + 1));
        }
    }
}
