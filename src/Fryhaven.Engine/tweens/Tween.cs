namespace Fryhaven.Engine;

/// <summary>
/// Changes a value over time. It starts from whatever the value is when its delay ends, keeps running while its target
/// is hidden, and ends silently with its target.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    readonly List<(Vector4 End, float Seconds)> legs = new(1);
    Vector4? start;
    Ease ease;
    float delay;
    double elapsed;
    float length;
    int loops = 1;
    bool yoyo;
    bool unscaled;
    Action? completed;
    Action? updated;

    internal Tween(ILiving target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
    {
        Target = target;
        this.read = read;
        this.write = write;
        AndTo(end, seconds);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }
    internal ILiving Target { get; }

    public Tween Delay(float seconds) => Set(out delay, seconds);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled(bool on = true) => Set(out unscaled, on);

    public Tween Eased(Ease how) => Set(out ease, how);

    /// <summary>Plays this many times, or <see cref="Forever"/>; a yoyo plays every second time backwards.</summary>
    public Tween Loops(int count = Forever, bool yoyo = false) => Set(out loops, count).Set(out this.yoyo, yoyo);

    /// <summary>Calls back on completion, but not when the tween is killed.</summary>
    public Tween Then(Action? callback) => Set(out completed, completed + callback);

    public Tween OnUpdate(Action callback) => Set(out updated, updated + callback);

    /// <summary>Goes on to another value afterwards, as part of the same tween.</summary>
    public Tween AndTo(float end, float seconds) => AndTo(new Vector4(end), seconds);

    public Tween AndTo(Vector2 end, float seconds) => AndTo(new Vector4(end, 0, 0), seconds);

    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and calls back. An endless loop has no end and goes on.</summary>
    public void Complete()
    {
        if (!IsActive || loops == Forever || Target.IsDestroyed) return;
        IsActive = false;
        Show(yoyo && loops % 2 == 0 ? 0 : float.MaxValue);
        Log.Guard(completed);
    }

    /// <summary>Goes back to the start value and pauses there.</summary>
    public void Rewind()
    {
        if (!IsActive) return;
        (elapsed, IsPaused) = (0, true);
        if (start is { } value) write(value);
    }

    public override string ToString() => $"a tween of {Target}";

    internal void Advance()
    {
        if (Target.IsDestroyed) Kill();
        var step = unscaled ? Clock.RealDelta : Clock.Delta;
        if (!IsActive || IsPaused || (step == 0 && delay + length > 0)) return;

        elapsed += step;
        var time = elapsed - delay;
        if (time < -FrameClock.Slack) return;
        if (loops != Forever && time >= length * loops - FrameClock.Slack)
        {
            Complete();
        }
        else if (length > 0)
        {
            var within = (float)(Math.Max(0, time) % length);
            Show(yoyo && (long)(time / length) % 2 == 1 ? length - within : within);
        }
    }

    void Show(float time)
    {
        var value = start ??= read();
        foreach (var (end, seconds) in legs)
        {
            value = time >= seconds ? end : Vector4.Lerp(value, end, ease.At(time / seconds));
            if ((time -= seconds) < 0) break;
        }
        write(value);
        Log.Guard(updated);
    }

    Tween AndTo(Vector4 end, float seconds)
    {
        legs.Add((end, MathF.Max(0, seconds)));
        return Set(out length, length + MathF.Max(0, seconds));
    }

    Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Any(ILiving target) => tweens.Exists(tween => tween.IsActive && tween.Target == target);

    /// <summary>Visits the target's present tweens, oldest first; those that a visit starts are left alone.</summary>
    public void Each(ILiving target, Action<Tween> visit)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target) visit(tweens[i]);
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception error)
            {
                tweens[i].Kill();
                Log.Error($"Exception in {tweens[i]} :", error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
