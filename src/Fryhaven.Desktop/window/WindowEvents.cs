using static SDL.SDL_EventType;

namespace Fryhaven.Desktop;

/// <summary>
/// Hands the window's queue of events to the stage, one by one and in order, so no click is too short to count.
/// </summary>
sealed unsafe class WindowEvents(Stage stage, GameWindow window)
{
    bool hasClicked;

    public bool WasClosed { get; set; }

    /// <summary>Some of the window was uncovered, or must otherwise be shown again though nothing in it changed.</summary>
    public bool WasExposed { get; set; }

    /// <summary>The window's size in pixels changed.</summary>
    public bool WasResized { get; set; }

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Delivers up to the end of the next click: what one tap destroys or loads must be done before another is heard.
    /// </summary>
    public void Deliver()
    {
        SDL_Event next;
        hasClicked = false;
        while (!hasClicked && SDL_PollEvent(&next)) Deliver(next);
    }

    void Deliver(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EVENT_QUIT: WasClosed = true; break;
            case SDL_EVENT_WINDOW_EXPOSED: WasExposed = true; break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: WasResized = true; break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: SetFocus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: SetFocus(false); break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(false); break;
            case SDL_EVENT_MOUSE_MOTION: stage.Pointer.Move(window.ToCanvas(news.motion.x, news.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: Click(news.button); break;
            // Turning down and swiping right both go on through a list, whichever way it lies.
            case SDL_EVENT_MOUSE_WHEEL: stage.Pointer.Wheel(news.wheel.y - news.wheel.x); break;
            case SDL_EVENT_TEXT_INPUT: stage.Keyboard.Type(news.text.GetText() ?? ""); break;
            case SDL_EVENT_KEY_DOWN: Press(news.key); break;
        }
    }

    void Click(SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;
        var at = window.ToCanvas(click.x, click.y);
        if (click.down)
        {
            stage.Pointer.Press(at);
        }
        else if (stage.Pointer.IsDown)
        {
            if (Device.IsDevelopment)
                Log.Info($"Click at ({at.X:0}, {at.Y:0}) on {stage.Pointer.GraphicAt(at)?.Node.Path ?? "nothing"}");
            stage.Pointer.Release(at);
            hasClicked = true;
        }
    }

    void Press(SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_BACKSPACE) stage.Keyboard.Backspace();
        else if (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0) Paste();
    }

    void Paste()
    {
        if (stage.Keyboard.WantsText) stage.Keyboard.Type(SDL_GetClipboardText()?.ReplaceLineEndings(" ") ?? "");
    }

    void SetFocus(bool hasFocus)
    {
        if (Device.IsDevelopment) Log.Info($"Focus: {hasFocus}");
        stage.SetFocus(hasFocus);
    }

    void SetMinimised(bool isMinimised)
    {
        if (isMinimised == IsMinimised) return;
        if (Device.IsDevelopment) Log.Info($"Paused: {isMinimised}");
        IsMinimised = isMinimised;
        stage.SetPaused(isMinimised);
        // One more frame saves whatever the game stored on hearing this.
        stage.Step();
    }
}
