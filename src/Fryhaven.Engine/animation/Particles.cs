using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>How particles are born and move. Pairs are the least and the most; lengths are canvas units.</summary>
public sealed record ParticleStyle(params Sprite[] Pictures)
{
    /// <summary>How many appear at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until stopped.</summary>
    public float PerSecond { get; init; }

    public (float, float) Seconds { get; init; } = (0.6f, 1);
    public (float, float) Speed { get; init; } = (200, 400);

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public (float, float) Direction { get; init; } = (0, 360);

    public (float, float) Scale { get; init; } = (1, 1);
    public (float, float) Spin { get; init; }

    /// <summary>The scale at the end of a life, as a share of that at its start.</summary>
    public float Growth { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector2 Spread { get; init; }

    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>They stay where they were born when the node moves on.</summary>
    public bool Trails { get; init; }

    public bool Unscaled { get; init; }
}

/// <summary>Sparks, coins, steam and confetti.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    // Each has dice of its own, thrown first from its name: adding a sparkle never changes which customer comes next,
    // and a scene shows the same sparks whatever ran before it.
    Random? scatter;

    Random Scatter => scatter ??= new(SeedOf(Node.Name));

    readonly List<Particle> alive = [];
    float owed;
    int moves;

    public bool IsPlaying { get; private set; }
    public bool PlaysOnEnable { get; set; }

    public override Area Bounds => alive.Count == 0 ? default : Area.Canvas.Grow(Space.Width);
    public override IEnumerable<Sprite> Sprites => style.Pictures;

    internal override Look Look => new(null, new(moves));

    /// <summary>The pixels of each particle when the painter last asked, and the time before, and of all of them.</summary>
    List<SKRectI> pieces = [], lastPieces = [];

    SKRectI touched, lastTouched;

    internal override SKRectI PixelsTouched(in Matrix3x2 toPixels, in Matrix3x2 view, Area clip, Area bounds)
    {
        (pieces, lastPieces, lastTouched) = (lastPieces, pieces, touched);
        pieces.Clear();
        var space = style.Trails ? view : toPixels;
        var density = Painter.DensityOf(space);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var within = clip.Transform(view);
        foreach (var particle in alive)
        {
            var (centre, reach) = (Vector2.Transform(PlaceOf(particle), space), new Vector2(ReachOf(particle, density)));
            (least, most) = (Vector2.Min(least, centre - reach), Vector2.Max(most, centre + reach));
            if (Look.PixelsOf(new(centre - reach, centre + reach), within) is { IsEmpty: false } piece) pieces.Add(piece);
        }
        return touched = alive.Count == 0 ? SKRectI.Empty : Look.PixelsOf(new(least, most), within);
    }

    /// <summary>
    /// Sparks are small and the box round all of them is not: each is marked where it was and where it is, unless the
    /// painter's last pixels of them are not those that it last asked for, as when a scroll moved them along.
    /// </summary>
    internal override void MarkChanged(KeptFrame kept, SKRectI was, SKRectI now, int place)
    {
        if (now != touched || (!was.IsEmpty && was != lastTouched))
        {
            base.MarkChanged(kept, was, now, place);
            return;
        }
        if (!was.IsEmpty)
            foreach (var piece in lastPieces) kept.Change(piece, place);
        foreach (var piece in pieces) kept.Change(piece, place);
    }

    public void Play()
    {
        IsPlaying = style.PerSecond > 0;
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>No more are born; those in the air live out their time.</summary>
    public void StopPlaying() => IsPlaying = false;

    public override void Draw(Painter painter)
    {
        Ready(painter);
        // A part of the frame painted again round one spark need not stamp the others.
        var part = painter.Canvas.DeviceClipBounds;
        foreach (var (bake, sprite, toPixels, tint, centre, reach) in stamps)
        {
            if (centre.X + reach < part.Left - 1 || centre.X - reach > part.Right + 1 || centre.Y + reach < part.Top - 1
                || centre.Y - reach > part.Bottom + 1) continue;
            painter.Stamp(bake, sprite, toPixels, tint);
        }
    }

    /// <summary>Where each spark is stamped in this frame, and from which bake, chosen once on the main thread.</summary>
    readonly List<(Bake Bake, Sprite Sprite, Matrix3x2 ToPixels, Color Tint, Vector2 Centre, float Reach)> stamps = [];

    int readyIn = -1;

    internal override void Ready(Painter painter)
    {
        if (readyIn == painter.Frame) return;
        readyIn = painter.Frame;
        stamps.Clear();
        var space = style.Trails ? painter.View : painter.Matrix;
        var density = Painter.DensityOf(space);
        foreach (var particle in alive)
        {
            var (age, share) = (particle.Age, particle.Age / particle.Seconds);
            var at = PlaceOf(particle);
            var place = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.Growth, share))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age));
            place.Translation = at;
            var fade = MathF.Min(1, MathF.Min(age / 0.08f, (1 - share) / 0.35f));
            var toPixels = place * space;
            stamps.Add((painter.BakeOf(particle.Picture, toPixels, style.Scale.Item2), particle.Picture, toPixels,
                particle.Tint.WithAlpha(particle.Tint.A * Alpha * fade), Vector2.Transform(at, space), ReachOf(particle, density)));
        }
    }

    Vector2 PlaceOf(in Particle particle) =>
        particle.Start + particle.Velocity * particle.Age - new Vector2(0, style.Gravity * particle.Age * particle.Age / 2);

    /// <summary>How many pixels from its centre a particle's picture may reach, turned any way, at its largest.</summary>
    float ReachOf(in Particle particle, float density) =>
        particle.Picture.Size.Length() / 2 * particle.Scale * MathF.Max(1, style.Growth) * density;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        alive.Clear();
        Moved();
    }

    protected override void OnFrame()
    {
        var step = style.Unscaled ? Clock.RealDelta : Clock.Delta;
        if (alive.Count > 0 && step > 0) Moved();
        // They age, and those whose time is up go, in one pass that keeps the others in order.
        var particles = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive);
        var living = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += step;
            if (particle.Age >= particle.Seconds) continue;
            if (living < i) particles[living] = particle;
            living++;
        }
        alive.RemoveRange(living, particles.Length - living);
        if (!IsPlaying) return;
        for (owed += style.PerSecond * step; owed >= 1; owed--) Emit();
    }

    /// <summary>Counts each change of what they show, up to a million and round again.</summary>
    void Moved() => moves = (moves + 1) % 1_000_000;

    void Emit()
    {
        Moved();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(style.Direction)));
        var start = style.Spread * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
        alive.Add(new(
            style.Pictures[Scatter.Next(style.Pictures.Length)],
            style.Tints[Scatter.Next(style.Tints.Length)],
            style.Trails ? Node.ToWorld(start) : start,
            new Vector2(cos, sin) * Between(style.Speed),
            Between(style.Scale),
            Between(style.Spin),
            Between(style.Seconds)));
    }

    float Between((float Least, float Most) range) => float.Lerp(range.Least, range.Most, Scatter.NextSingle());

    /// <summary>A number from a name that is the same in every run, as a string's own hash is not.</summary>
    static int SeedOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        return (int)(hash & int.MaxValue);
    }

    /// <summary>Only its age changes, in place.</summary>
    record struct Particle(
        Sprite Picture, Color Tint, Vector2 Start, Vector2 Velocity, float Scale, float Spin, float Seconds, float Age = 0);
}
