using SkiaSharp;

namespace Fryhaven.Desktop;

/// <summary>Paints in memory and copies the pixels to the window, for machines without OpenGL.</summary>
sealed unsafe class PlainSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKPixmap? Pixels { get; private set; }

    /// <summary>They are only ever copied from, and made anew with the window's size.</summary>
    public bool KeepsPixels => true;

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels == null) throw new WindowException($"Cannot draw the window: {SDL_GetError()}");
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul),
                pixels->pixels, pixels->pitch);
            Pixels = surface.PeekPixels();
        }
        return surface.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        // The window's own pixels can be in any format and are replaced on a resize, so they are only ever copied to:
        // all of them when they are new, else what changed.
        var shown = SDL_GetWindowSurface(window);
        if (shown == null) return;
        if (shown != lastShown || changed.Length is 0 or > MostRectangles)
        {
            lastShown = shown;
            SDL_BlitSurface(pixels, null, shown, null);
            SDL_UpdateWindowSurface(window);
            return;
        }
        var count = 0;
        foreach (var part in changed)
        {
            var rectangle = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
            // The blit may cut the rectangle that it is given to where it lands.
            var landing = rectangle;
            SDL_BlitSurface(pixels, &rectangle, shown, &landing);
            rectangles[count++] = rectangle;
        }
        fixed (SDL_Rect* all = rectangles) SDL_UpdateWindowSurfaceRects(window, all, count);
    }

    const int MostRectangles = 256;

    readonly SDL_Rect[] rectangles = new SDL_Rect[MostRectangles];
    SDL_Surface* lastShown;

    public void Dispose()
    {
        Pixels?.Dispose();
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        (surface, Pixels) = (null, null);
        pixels = null;
    }
}
