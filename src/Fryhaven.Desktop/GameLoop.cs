using System.Diagnostics;

namespace Fryhaven.Desktop;

/// <summary>Events, a frame of the game, a picture, a rest: fifty times a second until the player quits.</summary>
sealed class GameLoop(Stage stage, GameWindow window, QuitSignals signals, Action? afterFirstPicture, FrameCount? count)
{
    /// <summary>
    /// A slow machine skips pictures rather than slow the game, but after a long stall the game does not race to catch up.
    /// </summary>
    const int MostFramesPerPicture = 5;

    static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(1000 / Stage.FramesPerSecond);

    readonly WindowEvents events = new(stage, window);
    readonly Stopwatch clock = Stopwatch.StartNew();

    public void Run()
    {
        var due = clock.Elapsed;
        while (!MayEnd())
        {
            if (clock.Elapsed - due > FrameTime * MostFramesPerPicture)
                due = clock.Elapsed - FrameTime * (MostFramesPerPicture - 1);
            var now = clock.Elapsed;
            count?.Start();
            do
            {
                events.Deliver();
                // A minimised game stands still: no customer runs out of patience unseen.
                if (!events.IsMinimised) stage.Step();
                due += FrameTime;
            }
            while (due <= now);

            var presented = !events.IsMinimised && Draw();
            count?.End(presented);
            if (due - clock.Elapsed is { Ticks: > 0 } rest) SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    /// <summary>A quit, however asked for, waits while the game cannot save; the game says so and lets the player choose.</summary>
    bool MayEnd()
    {
        if (!events.WasClosed && !signals.Raised && !stage.WantsToQuit) return false;
        events.WasClosed = false;
        signals.Forget();
        return stage.MayQuit();
    }

    /// <summary>Paints the frame, and says whether it was shown.</summary>
    bool Draw()
    {
        var size = window.PixelSize;
        var surface = window.Surface;
        // A resized window may have been given new pixels where its old ones lay; and what an uncovered window shows
        // is painted again, unless its pixels are in memory.
        var canvas = surface.BeginFrame(size.Width, size.Height);
        var keeps = surface.KeepsPixels && !events.WasResized && (surface.Pixels is not null || !events.WasExposed);
        var hasChanged = stage.Draw(canvas, size.Width, size.Height, surface.Pixels, keeps);
        // A game at rest shows the same picture, which the window already has.
        var showsAll = events.WasExposed || events.WasResized || afterFirstPicture is not null;
        var presents = hasChanged || showsAll;
        if (presents) surface.Present(showsAll ? [] : stage.Changed);
        events.WasExposed = events.WasResized = false;
        window.ShowHand(stage.Pointer.IsOverTappable);
        window.TakeText(stage.Keyboard.WantsText);
        if (afterFirstPicture is not { } once) return presents;
        afterFirstPicture = null;
        once();
        return presents;
    }
}
