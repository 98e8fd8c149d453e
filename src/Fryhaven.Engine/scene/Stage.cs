using System.Collections.Concurrent;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>One running game. A host makes it, feeds it input, and calls <see cref="Step"/> and <see cref="Draw"/>.</summary>
public sealed class Stage : IDisposable
{
    public const int FramesPerSecond = 50;
    public const float FrameSeconds = 1f / FramesPerSecond;

    readonly ConcurrentQueue<Action> posted = new();
    readonly ConcurrentDictionary<Task, bool> errands = new();
    bool ended, toldOfQuit;

    public Stage(Host host)
    {
        Current = this;
        Host = host;
        Dice = new Random(host.Seed);
        Saved = new SavedValues(host.SaveFile);
        SceneChanger = new SceneChanger(this);
        Kept = Root.AddChild("Kept");
        Pointer = new Pointer(Root, Painter);
        Painter.BakesSideBySide = host.UsesThreads;
        if (host.UsesThreads) Sprite.PrepareInBackground();
    }

    /// <summary>
    /// The stage behind <see cref="Clock"/>, <see cref="Store"/>, <see cref="Scenes"/> and the other static doors.
    /// </summary>
    public static Stage Current { get; private set; } = null!;

    public Host Host { get; }
    public Node Root { get; } = Node.NewRoot();

    /// <summary>The parent of everything that outlives scene changes.</summary>
    public Node Kept { get; }

    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool WantsToQuit { get; internal set; }

    /// <summary>A quit was asked for while the game could not be saved; the game stays until it can, or is told to go.</summary>
    public event Action? SaveFailedAtQuit;

    internal LifeCycle Life { get; } = new();
    internal FrameClock Time { get; } = new();
    internal Schedule Schedule { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Painter Painter { get; } = new();
    internal Translator Translator { get; } = new();
    internal SceneChanger SceneChanger { get; }
    internal SavedValues Saved { get; }
    internal Random Dice { get; }

    /// <summary>Plays one frame.</summary>
    public void Step(float realSeconds = FrameSeconds)
    {
        Painter.PaintedTheStage = false;
        Life.RunFirstFrames();
        Time.Advance(realSeconds);
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Log.Guard(action);
        while (Time.TakeFixedStep()) Life.Tick(static component => component.FixedStep());
        Life.Tick(static component => component.Frame());
        Schedule.Advance();
        Tweens.Advance();
        Life.Settle();
        if (SceneChanger.HasJustChanged) LetGoOfTheOldScene();
        SceneChanger.Advance();
        Life.Settle();
        Saved.Commit();
    }

    /// <summary>
    /// Paints the stage, letterboxed, onto a surface of this many pixels; given the surface's pixels, when they are in
    /// memory, it draws some pictures straight onto them. When they also keep the last frame that this stage painted
    /// there, only what changed is painted again.
    /// </summary>
    /// <returns>Whether the picture may have changed since the last frame: when it has not, it need not be shown again.</returns>
    public bool Draw(SKCanvas canvas, int width, int height, SKPixmap? pixels = null, bool keepsPixels = false) =>
        Painter.Paint(Root, canvas, width, height, isStill: false, pixels, keepsPixels);

    /// <summary>How the painter paints the scene into kept pixels, as it chose by measuring: for the speed figures.</summary>
    public string PaintingWay => Painter.Chosen.ToString();

    /// <summary>The rectangles of pixels that the last <see cref="Draw"/> painted again; valid until the next.</summary>
    public ReadOnlySpan<SKRectI> Changed => Painter.Changed;

    /// <summary>
    /// Paints the frame just drawn once more, whole, onto other pixels of the same size, with each picture drawn as it was
    /// in that frame: what kept pixels should show.
    /// </summary>
    internal void DrawAgain(SKCanvas canvas, SKPixmap pixels) => Painter.PaintAgain(Root, canvas, pixels);

    /// <summary>A still picture of the stage, as a PNG.</summary>
    public byte[] Screenshot(int width = 1280, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var pixels = surface.PeekPixels();
        Painter.PaintStill(Root, surface.Canvas, width, height, pixels);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    /// <summary>Runs something on the main thread during the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Does slow work off the main thread and answers on it, in a later frame.</summary>
    public void InBackground<T>(Func<T> work, Action<T> answer)
    {
        void Work() => Log.Guard(() =>
        {
            var result = work();
            Post(() => answer(result));
        });

        if (Host.UsesThreads) Track(Task.Run(Work));
        else Work();
    }

    /// <summary>
    /// Counts work on another thread as the game's own until it ends, such as a form on its way to a server: what is
    /// still running when the game ends is otherwise cut off.
    /// </summary>
    public void Track(Task errand)
    {
        errands[errand] = true;
        errand.ContinueWith(done => errands.TryRemove(done, out _), TaskScheduler.Default);
    }

    /// <summary>Whether tracked work is still running, or has answered and waits for the next frame to hear it.</summary>
    public bool HasErrands => !errands.IsEmpty || !posted.IsEmpty;

    /// <summary>Gives the tracked work this long to end, without playing frames; for a host that is about to end.</summary>
    public bool AwaitErrands(TimeSpan atMost)
    {
        try
        {
            return Task.WaitAll([.. errands.Keys], atMost);
        }
        catch (AggregateException)
        {
            return true; // each one logs its own failure
        }
    }

    public void SetFocus(bool hasFocus) => TellEveryone(component => component.Focus(hasFocus));

    /// <summary>The game was minimised, or came back.</summary>
    public void SetPaused(bool isPaused) => TellEveryone(component => component.Pause(isPaused));

    /// <summary>
    /// Whether the host may end the game now that a quit has been asked for. Every component hears of the quit first, so
    /// that what it changes on the way out, such as the price of leaving a level, is saved with the rest. While changes
    /// that failed to save still fail, it may not: the game hears of it through <see cref="SaveFailedAtQuit"/> and goes
    /// on, and the request is forgotten.
    /// </summary>
    public bool MayQuit()
    {
        TellOfQuit();
        if (Saved.IsBehind) Saved.Commit(isLastChance: true);
        if (!Saved.IsBehind) return true;
        WantsToQuit = false;
        Log.Warning("Did not quit, as the game could not be saved");
        SaveFailedAtQuit?.Invoke();
        return false;
    }

    /// <summary>Asks the host to end the game after this frame, without the changes that could not be saved.</summary>
    public void QuitWithoutSaving()
    {
        Saved.DropUnsaved();
        WantsToQuit = true;
    }

    /// <summary>Quits: every component hears of it and is destroyed, and the last changes are saved.</summary>
    public void Dispose()
    {
        if (ended) return;
        ended = true;
        TellOfQuit();
        SceneChanger.Root.DestroyNow();
        Kept.DestroyNow();
        Saved.Commit(isLastChance: true);
    }

    /// <summary>
    /// The frame after a scene change, once the old scene's last calls, tweens and tickers have been dropped, nothing
    /// holds it any more. Its texts keep native memory until they are collected, and now is when a pause goes
    /// unnoticed. What it held, and the glyphs and shapes that Skia kept for it, go back to the system, so that the
    /// next scene starts from the same footing.
    /// </summary>
    void LetGoOfTheOldScene()
    {
        SceneChanger.HasJustChanged = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        SKGraphics.PurgeAllCaches();
        Host.ReturnFreedMemory();
    }

    /// <summary>Once: a quit that waited for a save is still the same quit when it goes.</summary>
    void TellOfQuit()
    {
        if (toldOfQuit) return;
        toldOfQuit = true;
        TellEveryone(component => component.Quit());
    }

    void TellEveryone(Action<Component> news)
    {
        foreach (var component in Root.GetAllInChildren<Component>().ToList())
            if (component.IsRunning) news(component);
    }
}
