namespace Fryhaven.Engine;

/// <summary>The canvas: origin at the centre, y up, letterboxed into any window.</summary>
public static class Space
{
    public const float Width = 3840;
    public const float Height = 2160;

    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 144;

    /// <summary>Canvas units in one pixel of a 1280x720 picture, which is also one unit of our drawings.</summary>
    public const float Pixel = 3;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>
    /// The farthest from a window's corner, either way, that a place is turned into whole pixels: far past any
    /// window, short of 2^24, up to which a float holds every whole number, and so far inside an int's range that a rim,
    /// a width or a row's offset added to it cannot overflow.
    /// </summary>
    public const float FarthestPixel = 1e6f;

    /// <summary>The canvas point at a pixel of a 1280x720 picture.</summary>
    public static Vector2 FromPixel(float x, float y) => new(x * Pixel - Width / 2, Height / 2 - y * Pixel);

    public static Vector2 ToPixel(Vector2 point) => new((point.X + Width / 2) / Pixel, (Height / 2 - point.Y) / Pixel);

    /// <summary>From the canvas to the pixels of a window. Drawing and taps both go through this.</summary>
    public static Matrix3x2 ToWindow(float width, float height)
    {
        var scale = MathF.Min(width / Width, height / Height);
        var left = MathF.Floor((width - Width * scale) / 2);
        var top = MathF.Floor((height - Height * scale) / 2);
        return new(scale, 0, 0, -scale, left + Width * scale / 2, top + Height * scale / 2);
    }

    public static Vector2 FromWindow(Vector2 pixel, float width, float height) =>
        Matrix3x2.Invert(ToWindow(width, height), out var inverse) ? Vector2.Transform(pixel, inverse) : default;
}

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Canvas = new(-Space.Size / 2, Space.Size / 2);

    // Asked of every graphic in view in every frame, so the comparison is written out.
    public bool Equals(Area other) => Min.Equals(other.Min) && Max.Equals(other.Max);

    public override int GetHashCode() => HashCode.Combine(Min, Max);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Area Transform(in Matrix3x2 by)
    {
        var size = Size;
        var reach = Vector2.Abs(new Vector2(by.M11, by.M12) * size.X) + Vector2.Abs(new Vector2(by.M21, by.M22) * size.Y);
        return Around(Vector2.Transform(Centre, by), reach);
    }
}
