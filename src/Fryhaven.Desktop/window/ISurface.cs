using SkiaSharp;

namespace Fryhaven.Desktop;

/// <summary>A way of getting a painted frame into the window. Sizes are in real pixels.</summary>
interface ISurface : IDisposable
{
    SKCanvas BeginFrame(int width, int height);

    /// <summary>The frame's pixels, when they are painted in memory.</summary>
    SKPixmap? Pixels { get; }

    /// <summary>
    /// The pixels hold the last frame painted into them until the next, so that what stood still can stay; or, out of
    /// reach, the window goes on showing the last frame until another is presented, so that a still one need not be.
    /// </summary>
    bool KeepsPixels { get; }

    /// <summary>Shows the frame; given the rectangles that changed, a surface may show only those.</summary>
    void Present(ReadOnlySpan<SKRectI> changed);
}
