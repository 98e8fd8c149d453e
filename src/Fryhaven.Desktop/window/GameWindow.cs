using System.Text;
using SkiaSharp;

namespace Fryhaven.Desktop;

/// <summary>
/// The window cannot be shown; the message is one line, written for the player, and the detail, if any, says for the log
/// what the system gave as the reason.
/// </summary>
sealed class WindowException(string message, string? detail = null) : Exception(message)
{
    public string? Detail { get; } = detail;
}

/// <summary>How the window is painted: as suits the machine, in memory, or by OpenGL wherever it can be had.</summary>
enum SurfaceChoice { Auto, Plain, OpenGL }

/// <summary>The game's one window: its surface, icon, cursor and keyboard.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int Width = 1280, Height = 720, IconSize = 128;

    readonly SDL_Window* window;
    readonly SDL_Cursor* hand;
    bool showsHand, takesText;

    /// <summary>
    /// OpenGL, where a graphics card draws; and otherwise the plain surface, in memory. An OpenGL that draws in software
    /// costs several times what the plain surface does for the same pixels, so it is taken only when asked for.
    /// </summary>
    /// <exception cref="WindowException">There is no display, or it refuses a window.</exception>
    public GameWindow(SurfaceChoice choice = SurfaceChoice.Auto)
    {
        StartVideo();

        var renderer = "";
        var hasNoDevice = choice == SurfaceChoice.Auto && !GlSurface.MayHaveAGraphicsDevice();
        if (choice != SurfaceChoice.Plain && !hasNoDevice)
        {
            GlSurface.RequestFormat();
            window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window != null && GlSurface.TryCreate(window, takesSoftware: choice == SurfaceChoice.OpenGL, out renderer) is { } gl)
            {
                Surface = gl;
                SurfaceReason = choice == SurfaceChoice.OpenGL ? $"as asked, on {renderer}" : $"on {renderer}";
            }
        }
        if (Surface is null)
        {
            SurfaceReason = choice switch
            {
                SurfaceChoice.Plain => "as asked",
                SurfaceChoice.OpenGL => "as OpenGL, though asked for, cannot be used here",
                _ when hasNoDevice => "as OpenGL here would draw in software, with no graphics device to draw on",
                _ when GlSurface.DrawsInSoftware(renderer) => $"as OpenGL here draws in software, on {renderer}",
                _ => "as OpenGL cannot be used here",
            };
            if (window != null) SDL_DestroyWindow(window);
            // Otherwise SDL would try the graphics drivers once more to show the pixels, remaking the window for each.
            if (SDL_GetCurrentVideoDriver() is "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            window = Create(0);
            if (window == null) throw new WindowException($"Cannot open a window: {SDL_GetError()}");
            Surface = new PlainSurface(window);
        }

        SDL_SetWindowMinimumSize(window, Width / 4, Height / 4);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public ISurface Surface { get; } = null!;

    /// <summary>Why the window paints on the surface that it does, for the log.</summary>
    public string SurfaceReason { get; } = "";

    /// <summary>The size in real pixels, which on a dense display is more than the size in the desktop's points.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pointer events come in the desktop's points; the game wants canvas units.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        Space.FromWindow(new Vector2(x, y) * SDL_GetWindowPixelDensity(window), PixelSize.Width, PixelSize.Height);

    public void Show() => SDL_ShowWindow(window);

    public void Hide() => SDL_HideWindow(window);

    public void SetIcon(Sprite icon)
    {
        using var picture = icon.Record();
        var pixels = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch))
        {
            surface.Canvas.Scale(IconSize * Space.Pixel / icon.Size.X);
            surface.Canvas.DrawPicture(picture);
        }
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void ShowHand(bool wanted)
    {
        if (wanted == showsHand || hand == null) return;
        showsHand = wanted;
        SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
    }

    /// <summary>
    /// Typing is on only while a field wants it, so input methods and on-screen keyboards otherwise stay away.
    /// </summary>
    public void TakeText(bool wanted)
    {
        if (wanted == takesText) return;
        takesText = wanted;
        if (wanted) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Shows a message in a window of its own and waits until it is closed. Without a display it shows nothing, and says
    /// nothing of that on the terminal, where the message has been written already.
    /// </summary>
    public static void TellOnTheDesktop(string title, string message)
    {
        NativeChatter.Catch(
            () => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, InLines(message), null), out _);
        SDL_Quit();
    }

    /// <summary>
    /// Breaks a message into lines short enough for the box to fit a screen 1024 pixels wide: the box is as wide as its
    /// longest line, and breaks none of its own. A word longer than a line, such as a deep folder's path, is cut after a
    /// separator where it has one.
    /// </summary>
    static string InLines(string message)
    {
        const int Columns = 72;
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var whole in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var word = whole;
            while (word.Length > Columns)
            {
                var cut = word.LastIndexOfAny(['/', '\\'], Columns - 1) + 1;
                if (cut <= Columns / 2) cut = Columns;
                // The pieces of a word stand on lines of their own, so that no blank is read into it.
                Put(word[..cut]);
                lines.Add(line.ToString());
                line.Clear();
                word = word[cut..];
            }
            Put(word);
        }
        if (line.Length > 0) lines.Add(line.ToString());
        return string.Join('\n', lines);

        void Put(string word)
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > Columns)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(FryhavenGame.Title, Device.Version, "zestoria-fryhaven");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Under a window manager that watches the buttons, X11's extended input reports each short click a second time.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        const string NoDisplay = "Cannot open a window: no display was found. Start the game from a desktop.";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException(NoDisplay, $"No video driver could start: {SDL_GetError()}");
        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy" or "evdev")
            throw new WindowException(NoDisplay, $"The only video driver that started was {driver}, which shows nothing");
    }

    static SDL_Window* Create(SDL_WindowFlags kind)
    {
        const SDL_WindowFlags always = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(FryhavenGame.Title, Width, Height, always | kind);
    }
}
