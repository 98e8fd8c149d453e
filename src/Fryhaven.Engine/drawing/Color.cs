using System.Globalization;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>A colour with channels from 0 to 1. It converts from "#rrggbb" and "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    // Asked of every graphic in view in every frame, so the comparison is written out.
    public bool Equals(Color other) => R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);

    public override int GetHashCode() => HashCode.Combine(R, G, B, A);

    public static implicit operator Color(string hex)
    {
        float Channel(int index) => byte.Parse(hex.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber) / 255f;
        return new(Channel(0), Channel(1), Channel(2), hex.Length > 7 ? Channel(3) : 1);
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
