using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// The game's software blitter: it draws bakes straight onto pixels in memory, where Skia would take several times as long
/// for the common case of source over, faded by the paint and tinted by multiplying, in a rectangular clip. Its parts:
/// the resampled drawing (<see cref="DrawResampled"/>) for a picture turned, slanted, sized or moved by parts of a pixel,
/// which Skia smooths two to three times slower than it copies, and turns four or five times slower, while a kitchen
/// turns a dozen heads, arms and lanterns and glides or swells as many pictures in every frame; the aligned copy
/// (<see cref="DrawAligned"/>) for one on whole pixels; the nine-slice (<see cref="DrawNineSlice"/>); a colour through
/// a mask of coverage (<see cref="FillThroughMask"/>), for a map's road; and the row scans (<see cref="DrawnRows"/>,
/// <see cref="OpaqueRows"/>) that let them leave out what is empty and copy what is opaque. Every pixel's weights are
/// in 256ths, with the same sums eight at a time as one at a time, and one blend, <see cref="Over(uint, uint)"/>.
/// </summary>
static partial class Blitter
{
    /// <summary>Whether the pixels are of a kind that this can draw onto, or from.</summary>
    public static bool Suits(Raster pixels) =>
        pixels.Kind is SKColorType.Bgra8888 or SKColorType.Rgba8888 && pixels.Alpha is SKAlphaType.Premul or SKAlphaType.Opaque;

    /// <summary>Lays a pixel of the picture over one of the target, tinted and faded, source over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lay(ref uint onto, uint pixel, uint fade, Tint tint)
    {
        if (tint.IsTinted) pixel = Tinted(pixel, tint);
        if (fade < 256) pixel = Scale(pixel, fade);
        onto = Over(pixel, onto);
    }

    /// <summary>
    /// Lays eight pixels of the picture over the target's from <paramref name="onto"/>, as <see cref="Lay(ref uint, uint,
    /// uint, Tint)"/> lays one; where fewer than eight are left in the row, only those, as <paramref name="some"/> says.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void Lay(uint* onto, Vector256<uint> pixel, in Steps steps, bool all, Vector256<uint> some)
    {
        if (steps.Tint.IsTinted) pixel = Tinted(pixel, steps.Tint);
        if (steps.Fade < 256) pixel = Scale(pixel, Vector256.Create(steps.Fade));
        if (all) Vector256.Store(Over(pixel, Vector256.Load(onto)), onto);
        else Avx2.MaskStore(onto, some, Over(pixel, Avx2.MaskLoad(onto, some)));
    }

    /// <summary>
    /// A premultiplied pixel laid source over another: what lies under it shows through by as many 256ths as the pixel
    /// is transparent. An opaque pixel leaves nothing of it, and is itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Over(uint pixel, uint under)
    {
        var opacity = pixel >> 24;
        return opacity == 255 ? pixel : pixel + Scale(under, 256 - (opacity + (opacity >> 7)));
    }

    /// <summary>Eight pixels laid as <see cref="Over(uint, uint)"/> lays one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Over(Vector256<uint> pixel, Vector256<uint> under)
    {
        var opacity = pixel >> 24;
        return pixel + Scale(under, Vector256.Create(256u) - (opacity + (opacity >> 7)));
    }

    const int Lanes = 8;

    /// <summary>Pixels in a line of the processor's cache, which memory is fetched by.</summary>
    const int LinePixels = 16;

    /// <summary>
    /// Asks the processor to fetch a stretch of a row, from <paramref name="x"/> to <paramref name="end"/>, while the row
    /// before it is drawn. A frame after a rest finds little of its pictures' pixels or its own in the cache, and a row of
    /// a picture is too short for the processor to see by itself that it is read along: asked one row ahead, the memory
    /// is at hand when the row comes. Where the processor has no such request, it does nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static unsafe void FetchAhead(uint* row, int x, int end)
    {
        if (!Sse.IsSupported || x >= end) return;
        for (; x < end; x += LinePixels) Sse.Prefetch0(row + x);
        Sse.Prefetch0(row + end - 1);
    }

    /// <summary>
    /// Whether rows are drawn eight pixels at a time, where the processor can; the one test of it, for every part. Only
    /// the tests turn it off, from outside, to hold the two ways against each other.
    /// </summary>
    static bool inLanes = Avx2.IsSupported;

    /// <summary>What stays the same along a row: the steps in 65536ths, the source's size and row length, the fade.</summary>
    readonly record struct Steps(int X, int Y, int Width, int Height, int Stride, uint Fade, Tint Tint);

    /// <summary>No tint: every channel as it is.</summary>
    public static readonly SKColor Untinted = SKColors.White;

    /// <summary>What a tint keeps of the red, green and blue of each pixel, in 255ths, as a pixel's channels lie.</summary>
    readonly record struct Tint(uint High, uint Green, uint Low)
    {
        public bool IsTinted => (High & Green & Low) != 255;
    }

    static Tint Shares(SKColor tint, SKColorType kind)
    {
        var (high, low) = kind == SKColorType.Bgra8888 ? (tint.Red, tint.Blue) : (tint.Blue, tint.Red);
        return new(high, tint.Green, low);
    }

    /// <summary>
    /// A premultiplied pixel with each of its colours times the tint's, rounded to the nearest 255th, as a tint that
    /// multiplies does.
    /// </summary>
    static uint Tinted(uint pixel, Tint tint)
    {
        static uint Times(uint channel, uint share)
        {
            var product = channel * share + 128;
            return (product + (product >> 8)) >> 8;
        }
        return (pixel & 0xff000000) | Times((pixel >> 16) & 0xff, tint.High) << 16 | Times((pixel >> 8) & 0xff, tint.Green) << 8
            | Times(pixel & 0xff, tint.Low);
    }

    /// <summary>Eight pixels tinted as <see cref="Tinted(uint, Tint)"/> tints one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Tinted(Vector256<uint> pixel, Tint tint)
    {
        var (low, half) = (Vector256.Create(0xffu), Vector256.Create(128u));
        Vector256<uint> Times(Vector256<uint> channel, uint share)
        {
            var product = channel * Vector256.Create(share) + half;
            return (product + (product >> 8)) >> 8;
        }
        return (pixel & Vector256.Create(0xff000000u)) | Times((pixel >> 16) & low, tint.High) << 16
            | Times((pixel >> 8) & low, tint.Green) << 8 | Times(pixel & low, tint.Low);
    }

    /// <summary>Eight pairs of pixels mixed as <see cref="Mix(uint, uint, uint)"/> mixes one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Mix(Vector256<uint> one, Vector256<uint> other, Vector256<uint> share)
    {
        var (twoChannels, otherTwo) = (Vector256.Create(0x00ff00ffu), Vector256.Create(0xff00ff00u));
        var keep = Vector256.Create(256u) - share;
        var redBlue = ((one & twoChannels) * keep + (other & twoChannels) * share) >> 8 & twoChannels;
        var alphaGreen = ((one >> 8 & twoChannels) * keep + (other >> 8 & twoChannels) * share) & otherTwo;
        return redBlue | alphaGreen;
    }

    /// <summary>Eight pixels scaled as <see cref="Scale(uint, uint)"/> scales one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Scale(Vector256<uint> pixel, Vector256<uint> share)
    {
        var (twoChannels, otherTwo) = (Vector256.Create(0x00ff00ffu), Vector256.Create(0xff00ff00u));
        return ((pixel & twoChannels) * share >> 8 & twoChannels) | ((pixel >> 8 & twoChannels) * share & otherTwo);
    }

    /// <summary>Two pixels mixed, <paramref name="share"/> 256ths of the way from one to the other, two channels at a time.</summary>
    static uint Mix(uint one, uint other, uint share)
    {
        var keep = 256 - share;
        var redBlue = ((one & 0x00ff00ff) * keep + (other & 0x00ff00ff) * share) >> 8 & 0x00ff00ff;
        var alphaGreen = (((one >> 8) & 0x00ff00ff) * keep + ((other >> 8) & 0x00ff00ff) * share) & 0xff00ff00;
        return redBlue | alphaGreen;
    }

    /// <summary>A pixel, every channel of it, times <paramref name="share"/> 256ths.</summary>
    static uint Scale(uint pixel, uint share) =>
        (((pixel & 0x00ff00ff) * share) >> 8 & 0x00ff00ff) | ((((pixel >> 8) & 0x00ff00ff) * share) & 0xff00ff00);
}
