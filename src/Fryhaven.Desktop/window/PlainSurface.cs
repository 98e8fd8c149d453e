using SkiaSharp;

namespace Fryhaven.Desktop;

/// <summary>
/// Paints in memory, for machines without OpenGL: straight into the window's own pixels when they are laid out as the
/// painter's are, and otherwise into pixels of its own that are copied to the window.
/// </summary>
sealed unsafe class PlainSurface(SDL_Window* window) : ISurface
{
    /// <summary>What is painted into, and the window's pixels that it stands for, when they are one and the same.</summary>
    SDL_Surface* painted, shown;
    SKSurface? surface;

    public SKPixmap? Pixels { get; private set; }

    /// <summary>
    /// Nothing but the painter writes either; new pixels, made with the window's size, lie elsewhere in memory. The host
    /// says when the window was resized, in case they were made where the old ones lay.
    /// </summary>
    public bool KeepsPixels => true;

    public SKCanvas BeginFrame(int width, int height)
    {
        // The window's pixels are made anew when its size changes, and can be in any format.
        var onScreen = SDL_GetWindowSurface(window);
        var paintsWindow = onScreen != null && onScreen->w == width && onScreen->h == height
            && IsLikePainters(onScreen->format);
        var target = paintsWindow ? onScreen : painted != shown ? painted : null;
        // New pixels may be described at the very place where the old ones were.
        if (surface is null || target is null || target != painted || target->pixels != Pixels!.GetPixels()
            || target->w != width || target->h != height || target->pitch != Pixels.RowBytes)
        {
            Dispose();
            if (paintsWindow)
            {
                painted = shown = onScreen;
            }
            else
            {
                painted = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
                if (painted == null) throw new WindowException($"Cannot draw the window: {SDL_GetError()}");
                shown = null;
            }
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul),
                painted->pixels, painted->pitch);
            Pixels = surface.PeekPixels();
        }
        return surface.Canvas;
    }

    /// <summary>Blue, green, red and a fourth byte, in that order in memory, as Skia's pixels are on this machine.</summary>
    static bool IsLikePainters(SDL_PixelFormat format) => BitConverter.IsLittleEndian
        && format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        var onScreen = SDL_GetWindowSurface(window);
        if (onScreen == null) return;
        if (painted == shown)
        {
            // Pixels made anew since the frame was painted hold nothing yet; the next frame paints them whole.
            if (onScreen != shown) return;
            if (changed.Length is 0 or > MostRectangles) SDL_UpdateWindowSurface(window);
            else fixed (SDL_Rect* all = Rectangles(changed)) SDL_UpdateWindowSurfaceRects(window, all, changed.Length);
            return;
        }
        // Pixels of its own are copied to the window's: all of them when those are new, else what changed.
        if (onScreen != lastShown || changed.Length is 0 or > MostRectangles)
        {
            lastShown = onScreen;
            SDL_BlitSurface(painted, null, onScreen, null);
            SDL_UpdateWindowSurface(window);
            return;
        }
        fixed (SDL_Rect* all = Rectangles(changed))
        {
            for (var i = 0; i < changed.Length; i++)
            {
                // The blit may cut the rectangle that it is given to where it lands.
                var landing = all[i];
                SDL_BlitSurface(painted, &all[i], onScreen, &landing);
            }
            SDL_UpdateWindowSurfaceRects(window, all, changed.Length);
        }
    }

    SDL_Rect[] Rectangles(ReadOnlySpan<SKRectI> changed)
    {
        for (var i = 0; i < changed.Length; i++)
            rectangles[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        return rectangles;
    }

    const int MostRectangles = 256;

    readonly SDL_Rect[] rectangles = new SDL_Rect[MostRectangles];
    SDL_Surface* lastShown;

    public void Dispose()
    {
        Pixels?.Dispose();
        surface?.Dispose();
        // The window's own pixels are the window's to free.
        if (painted != shown) SDL_DestroySurface(painted);
        (surface, Pixels) = (null, null);
        painted = shown = lastShown = null;
    }
}
