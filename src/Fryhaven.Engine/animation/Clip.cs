namespace Fryhaven.Engine;

/// <summary>What a track of a clip changes.</summary>
public enum Channel
{
    X,
    Y,

    /// <summary>Added to where the node stood when its animator first played.</summary>
    OffsetX,
    OffsetY,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Opacity,

    /// <summary>Active while above one half; it does not blend.</summary>
    Active,
}

/// <summary>A named keyframe animation. It holds no state, so any number of animators can share it.</summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<KeyTrack> Tracks { get; } = [];
    internal List<(float Time, Action<Node> Call)> Events { get; } = [];

    /// <summary>Adds keys for the node of that name below the animator; "" is the animator's own node.</summary>
    public Clip Track(string node, Channel channel, params (float Time, float Value)[] keys) =>
        Track(node, channel, Ease.InOutSine, keys);

    public Clip Track(string node, Channel channel, Ease ease, params (float Time, float Value)[] keys)
    {
        Tracks.Add(new(node, channel, channel == Channel.Active ? Ease.Jump : ease, keys));
        return this;
    }

    public Clip Call(float time, Action call)
    {
        Events.Add((time, _ => call()));
        return this;
    }

    /// <summary>Calls the component of this type on or above the animator, which also works for clones.</summary>
    public Clip Call<T>(float time, Action<T> call) where T : class
    {
        Events.Add((time, node => call(node.GetInParents<T>() ?? node.Get<T>())));
        return this;
    }
}

sealed record KeyTrack(string Node, Channel Channel, Ease Ease, (float Time, float Value)[] Keys)
{
    public float At(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
