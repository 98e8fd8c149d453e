using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>A component that shows something, and may take taps.</summary>
public abstract class Graphic : Component
{
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>A graphic that takes taps gets them even when transparent, and keeps them from whatever lies beneath.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>How far beyond its bounds it takes taps.</summary>
    public float TapMargin { get; set; }

    /// <summary>What it covers, in its node's space. Nothing is drawn when this is off screen.</summary>
    public virtual Area Bounds => Node.Box;

    /// <summary>The pictures it will need, so that they can be baked ahead and kept while its scene lives.</summary>
    public virtual IEnumerable<Sprite> Sprites => [];

    public virtual bool Contains(Vector2 local) => Bounds.Grow(TapMargin).Contains(local);

    /// <summary>
    /// Draws it onto the painter's canvas, from what <see cref="Ready"/> decided for this frame: it may be drawn several
    /// times a frame, on several threads at once, one part of the frame on each, and each drawing must come out alike.
    /// </summary>
    public abstract void Draw(Painter painter);

    /// <summary>
    /// Whatever decides its pixels beside its place, box, fade and tint. The painter keeps the last frame's pixels of a
    /// graphic whose look, place and neighbours are as they were; a kind of graphic that cannot say looks new each frame.
    /// </summary>
    internal virtual Look Look => Look.Fresh();

    /// <summary>The window's pixels that drawing it may touch, from its place as the painter has it and its bounds.</summary>
    internal virtual SKRectI PixelsTouched(in Matrix3x2 toPixels, in Matrix3x2 view, Area clip, Area bounds) =>
        Look.PixelsOf(bounds.Transform(toPixels), clip.Transform(view));

    /// <summary>
    /// Whether a move from one place to another, given as from the graphic's space to the canvas, leaves its pixels as
    /// they were (it lands alike: the move snaps to the same whole pixels, so it makes no damage): the painter then keeps them.
    /// </summary>
    internal virtual bool LandsAlike(in Matrix3x2 was, in Matrix3x2 now, in Matrix3x2 view) => false;

    /// <summary>
    /// Marks in the kept frame the pixels where it was drawn in the last frame, none when it was not, and where it is
    /// drawn now; a graphic made of small pieces far apart may mark only the pixels of each.
    /// </summary>
    internal virtual void MarkChanged(KeptFrame kept, SKRectI was, SKRectI now, int place)
    {
        kept.Change(was, place);
        kept.Change(now, place);
    }

    /// <summary>
    /// Marks the pixels that a change of its tint or fade alone, in the same place, may change: those where it is drawn,
    /// and where it was, as <see cref="MarkChanged"/> does, unless it knows where it holds nothing.
    /// </summary>
    internal virtual void MarkFaded(KeptFrame kept, SKRectI was, SKRectI now, in Matrix3x2 toPixels, int place) =>
        MarkChanged(kept, was, now, place);

    /// <summary>
    /// Whether it is drawn alike with its tint and the fade of its subtree now as it was with those: a kind of graphic
    /// that knows how they reach its pixels may say so of a change too small to show.
    /// </summary>
    internal virtual bool FadesAlike(Color tint, float opacity, float nowOpacity) => tint == Tint && opacity == nowOpacity;

    /// <summary>
    /// Whether the last frame, which found it changed, drew it as it will stand at rest, from <paramref name="toPixels"/>
    /// on: then it needs no second drawing as it comes to rest.
    /// </summary>
    internal virtual bool WasDrawnAsAtRest(int lastFrame, in Matrix3x2 toPixels) => false;

    /// <summary>It draws curves with smooth edges, rather than only pictures and letters.</summary>
    internal virtual bool DrawsCurves => false;

    /// <summary>
    /// Decides, on the main thread and before any part of the frame is painted, whatever its drawing in this frame depends
    /// on and changes: the bakes it draws from, where it lands, what it makes once and then reads. The painter's
    /// <see cref="Painter.Matrix"/>, <see cref="Painter.Opacity"/> and <see cref="Painter.IsStill"/> are those it will be drawn
    /// with. <see cref="Draw"/> then changes nothing of the graphic's own, nor of its pictures, for several threads may draw
    /// parts of it at once; a bake asked for while they do is an error.
    /// </summary>
    internal virtual void Ready(Painter painter) { }

    /// <summary>
    /// The bake that <see cref="Ready"/> will ask for in this frame when its picture has none yet, so that the painter can
    /// make the first bakes of a frame side by side before readying its graphics in order; otherwise none.
    /// </summary>
    internal virtual BakeAsk? FirstBakeWanted(Painter painter) => null;

    /// <summary>What the painter last painted of it.</summary>
    internal Painted Painted;
}

/// <summary>The state of a graphic that decides its pixels, beside its place, box, fade and tint.</summary>
internal readonly record struct Look(
    object? Thing, Vector4 A = default, Vector4 B = default, Vector4 C = default, Vector4 D = default, float E = 0)
{
    // Every graphic in view is held against its last look in every frame, so the comparison is written out.
    public bool Equals(Look other) =>
        (ReferenceEquals(Thing, other.Thing) || (Thing is not null && Thing.Equals(other.Thing)))
        && A.Equals(other.A) && B.Equals(other.B) && C.Equals(other.C) && D.Equals(other.D) && E.Equals(other.E);

    public override int GetHashCode() => HashCode.Combine(Thing, A, B, C, D, E);

    /// <summary>Smooth edges, a bake's last part-pixel and snapping to whole pixels reach a little beyond what is drawn.</summary>
    const int Rim = 4;

    /// <summary>The whole pixels that an area in window pixels touches, inside a clip.</summary>
    public static SKRectI PixelsOf(Area area, Area clip)
    {
        area = area.Intersect(clip);
        if (area.IsEmpty || !float.IsFinite(area.Min.X + area.Min.Y + area.Max.X + area.Max.Y)) return SKRectI.Empty;
        var rect = new SKRectI(Low(area.Min.X) - Rim, Low(area.Min.Y) - Rim, High(area.Max.X) + Rim, High(area.Max.Y) + Rim);
        // The clip itself cuts on pixel edges.
        var cut = new SKRectI(Low(clip.Min.X), Low(clip.Min.Y), High(clip.Max.X), High(clip.Max.Y));
        return SKRectI.Intersect(rect, cut);
    }

    static int Low(float edge) => (int)MathF.Max(-Space.FarthestPixel, MathF.Floor(edge));

    static int High(float edge) => (int)MathF.Min(Space.FarthestPixel, MathF.Ceiling(edge));

    static uint handedOut;

    /// <summary>
    /// A look unlike any handed out before, for a graphic that cannot say what decides its pixels. The count is held in
    /// two halves of 16 bits, each a float exactly, so that two looks in a row never compare equal, as one float of a
    /// count past 2^24 would; it comes round again only after 2^32 looks.
    /// </summary>
    public static Look Fresh()
    {
        var count = unchecked(++handedOut);
        return new(null, new(count & 0xffff, count >> 16, 0, 0));
    }
}

/// <summary>What the painter last painted of a graphic, to tell whether it must be painted again.</summary>
internal struct Painted
{
    public int Frame, Order, StillFor;

    /// <summary>Its last change was only a fade or tint, where it stood.</summary>
    public bool Faded;
    public Matrix3x2 Matrix;
    public Area Clip, Bounds;
    public float Opacity;
    public Color Tint;
    public Look Look;
    public SKRectI Pixels;
}
