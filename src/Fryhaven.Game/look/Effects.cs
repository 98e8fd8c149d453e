namespace Fryhaven.Game.Look;

/// <summary>Light, celebration and idle movement. All but the squash go on while the game is frozen.</summary>
internal static class Effects
{
    /// <summary>Slowly turning sunbeams; add them before whatever they shine behind.</summary>
    public static Image Rays(this Node parent, Xy at = default, float size = 768, Color? tint = null) =>
        parent.Picture("ui/rays", at, size).Colored(tint ?? Palette.Sunlight).Moving(new() { Spin = -14 });

    public static Image Glow(this Node parent, Xy at = default, float size = 600, Color? tint = null) =>
        parent.Picture("ui/glow", at, size).Colored(tint ?? Palette.Sunlight);

    /// <summary>Stars that twinkle within an area for as long as they are shown.</summary>
    public static Particles Sparkles(this Node parent, Xy at, Xy area) => Emit(parent, "Sparkles", at, new("ui/sparkle")
    {
        PerSecond = 7,
        Speed = (0, 40),
        Scale = (0.5f, 1.1f),
        Spin = (-90, 90),
        Spread = area,
        Tints = [Palette.White, Palette.Gold],
    });

    /// <summary>Confetti that bursts whenever it is shown, and on <see cref="Particles.Play"/>.</summary>
    public static Particles Confetti(this Node parent, Xy at = default) => Emit(parent, "Confetti", at, new("ui/confetti")
    {
        Burst = 70,
        Seconds = (1.8f, 3),
        Speed = (700, 1900),
        Direction = (45, 135),
        Scale = (0.6f, 1.2f),
        Spin = (-420, 420),
        Gravity = 1300,
        Tints = ["#ff7fae", "#ffe14d", "#4fc6f5", "#8be04e", "#b287ff", "#ff8a4d"],
    });

    /// <summary>Copies of an icon that spring out on <see cref="Particles.Play"/>.</summary>
    public static Particles Burst(this Node parent, Sprite? icon, Xy at = default) => Emit(parent, "Burst", at, new(icon!)
    {
        Burst = 12,
        Speed = (300, 750),
        Scale = (0.3f, 0.5f),
        Spin = (-200, 200),
        Gravity = 1400,
    }, playsOnEnable: false);

    public static T Bobbing<T>(this T part, float height = 14) where T : Component => part.Moving(new() { Bob = height });

    public static T Pulsing<T>(this T part, float by = 0.05f) where T : Component => part.Moving(new() { Pulse = by });

    public static T Rocking<T>(this T part, float degrees = 5) where T : Component => part.Moving(new() { Rock = degrees });

    /// <summary>Turns something for ever, as a big wheel does, at so many degrees a second.</summary>
    public static T Spinning<T>(this T part, float degreesPerSecond) where T : Component =>
        part.Moving(new() { Spin = degreesPerSecond });

    /// <summary>Flattens something for a moment, as a tap or a landing does, and returns it to the scale it had.</summary>
    public static void Squash(this Node node, float by = 0.14f, float seconds = 0.1f) =>
        (node.TryGet<Squasher>() ?? node.Add<Squasher>()).Play(by, seconds);

    static T Moving<T>(this T part, IdleMotion motion) where T : Component
    {
        part.Node.Add(motion);
        return part;
    }

    static Particles Emit(Node parent, string name, Xy at, ParticleStyle style, bool playsOnEnable = true) =>
        parent.AddChild(name, at).Add(new Particles(style with { Unscaled = true }) { PlaysOnEnable = playsOnEnable });
}

/// <summary>
/// Keeps a node gently alive. It adds to the node's placement, so others may still move it; as a figure's breath, it
/// moves the node only once its pictures would move by <see cref="SmallMoves.Least"/>, so a slow bob is painted every few
/// frames, and a still picture shows it exactly.
/// </summary>
sealed class IdleMotion : Posed
{
    const float SecondsPerSwing = 1.8f;

    float time;

    /// <summary>Where in its swing it last placed the node, and the spin it has held back since.</summary>
    float swing, spun;

    /// <summary>How far the node's farthest picture reaches from it, in its own space; 0 until it has a picture.</summary>
    float reach;

    public float Spin { get; init; }
    public float Bob { get; init; }
    public float Pulse { get; init; }
    public float Rock { get; init; }

    protected override void OnFrame()
    {
        time = (time + Clock.RealDelta) % SecondsPerSwing;
        spun += Spin * Clock.RealDelta;
    }

    protected override void Pose(bool exactly)
    {
        var next = MathF.Sin(time / SecondsPerSwing * MathF.Tau);
        var (lift, turn, grow) = (Bob * (next - swing), Rock * (next - swing) + spun, (1 + Pulse * next) / (1 + Pulse * swing));
        if (!exactly)
        {
            if (reach == 0) reach = SmallMoves.Reach(Node, Matrix3x2.Identity);
            var toCanvas = Node.Parent is { } parent ? SmallMoves.ScaleOf(parent.WorldMatrix) : 1;
            var scale = MathF.Max(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y));
            if (SmallMoves.Of(new(0, lift), turn, new(grow - 1), reach * scale) * toCanvas < SmallMoves.Least) return;
        }
        Node.Y += lift;
        Node.Rotation = (Node.Rotation + turn) % 360;
        Node.Scale *= grow;
        (swing, spun) = (next, 0);
    }
}

/// <summary>Remembers a node's scale through squashes that overlap.</summary>
sealed class Squasher : Component
{
    Vector2 rest;

    public void Play(float by, float seconds)
    {
        if (!this.IsTweening()) rest = Node.Scale;
        this.KillTweens();
        Tweens.Value(this, 0, by, seconds, depth => Node.Scale = rest * new Vector2(1 + depth, 1 - depth)).Loops(2, yoyo: true);
    }
}
