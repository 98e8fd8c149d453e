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

    public abstract void Draw(Painter painter);
}
