using System.Runtime.CompilerServices;

namespace Fryhaven.Tools;

/// <summary>The game did not do what a script or test asked, or logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The real game without a window, on a manual clock. It starts as an empty stage over a saved game, which can be
/// prepared with <see cref="Set(string, int)"/> before <see cref="Launch"/>. Any logged error is thrown from the
/// step that caused it.
/// </summary>
public sealed partial class Headless : IDisposable
{
    readonly Host host;
    readonly bool ownsDataFolder;
    readonly bool launchesOnce;
    readonly List<LogEntry> errors = [];
    bool prepared;
    bool expectsErrors;

    static Headless() => NativeHeap.SetUp();

    /// <param name="usesThreads">Whether slow work, such as baking a scene's pictures, runs on worker threads as in the
    /// window. Without them every run is the same.</param>
    /// <param name="launchesOnce">Whether this is the only game the process plays, launched at most once: it then starts as
    /// quickly as the window, but nothing can follow it.</param>
    public Headless(int seed = 1, bool development = false, ISaveFile? saveFile = null, string? dataFolder = null,
        bool usesThreads = false, bool launchesOnce = false)
    {
        (ownsDataFolder, this.launchesOnce) = (dataFolder is null, launchesOnce);
        host = new Host
        {
            WallClock = WallClock,
            Seed = seed,
            SaveFile = saveFile ?? new MemorySaveFile(),
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("fryhaven-").FullName,
            IsDevelopment = development,
            WriteLog = Record,
            OpenLink = OpenedLinks.Add,
            CopyText = text => Clipboard = text,
            ReturnFreedMemory = NativeHeap.ReturnFreed,
            UsesThreads = usesThreads,
        };
        Stage = NewStage();
    }

    public Stage Stage { get; private set; }
    public ManualClock WallClock { get; } = new();
    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public string Clipboard { get; private set; } = "";
    public string Scene => Scenes.Current;

    /// <summary>Starts the game at its first scene; if it is running, quits it first.</summary>
    public Headless Launch()
    {
        if (prepared) Quit();
        prepared = true;
        FryhavenGame.Start();
        return Step();
    }

    /// <summary>Makes the game's lasting objects, if they are not there yet, without opening a scene.</summary>
    public Headless Prepare()
    {
        if (prepared) return this;
        prepared = true;
        FryhavenGame.Prepare();
        return Step();
    }

    /// <summary>Goes straight to one of the game's scenes, letting go of the one before as the loading scene does.</summary>
    public Headless Open(string scene)
    {
        Prepare();
        LetGoOfTheScene();
        Scenes.Load(scene);
        return Step();
    }

    /// <summary>
    /// What outlives a scene forgets the one that goes: the video buttons that the loading scene, which a direct open
    /// skips, clears, and the graphics that the finger last looked at.
    /// </summary>
    void LetGoOfTheScene()
    {
        AdsManager.instance?.ClearRvList();
        drawList.Forget(shrink: true);
        hasSpotted = false;
    }

    /// <summary>Sets off for one of the game's scenes the way the game goes, behind the loading scene. Step to arrive.</summary>
    public Headless SetOffFor(string scene)
    {
        Prepare();
        SceneChange.To(scene);
        return this;
    }

    /// <summary>Opens a scene made up on the spot.</summary>
    public Headless Open(Action<Node> build)
    {
        Scenes.Define("Fixture", build);
        LetGoOfTheScene();
        Scenes.Load("Fixture");
        return Step();
    }

    /// <summary>Quits properly, leaving an empty stage over the saved game.</summary>
    public Headless Quit()
    {
        Stage.Dispose();
        return Kill();
    }

    /// <summary>Ends the game as a crash would: nothing hears of it, and only finished frames are saved.</summary>
    public Headless Kill()
    {
        (Stage, prepared) = (NewStage(), false);
        return ThrowLoggedErrors();
    }

    public Headless Set(string key, int value)
    {
        Store.SetInt(key, value);
        return this;
    }

    public Headless Set(string key, string value)
    {
        Store.SetString(key, value);
        return this;
    }

    /// <summary>Called after each frame that <see cref="Step"/> plays, such as to paint it.</summary>
    public Action<Stage>? AfterEachFrame { get; set; }

    public Headless Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromMilliseconds(1000 / Stage.FramesPerSecond));
            Stage.Step();
            AfterEachFrame?.Invoke(Stage);
            ThrowLoggedErrors();
        }
        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public Headless Wait(float seconds) => Step((int)MathF.Round(seconds * Stage.FramesPerSecond));

    /// <summary>
    /// Steps until the condition holds. With worker threads, a change of scene takes real time to download and bake,
    /// so its frames go at the pace of real ones: the manual clock would otherwise run out long before the workers.
    /// </summary>
    public Headless WaitUntil(Func<bool> condition, float atMostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > atMostSeconds * Stage.FramesPerSecond)
                throw new PlayException($"Waited {atMostSeconds} s in \"{Scene}\" for: {what}");
            if (host.UsesThreads && (Scenes.OnItsWay is not null || Scene == SceneNames.Loading))
                Thread.Sleep(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
            Step();
        }
        return this;
    }

    /// <summary>
    /// Lets the game's own threads finish what they are doing, such as forms on their way to a server, and hears their
    /// answers, at the pace of real frames. False if they were still at it after the limit.
    /// </summary>
    public bool Settle(float atMostSeconds = 20)
    {
        for (var frames = 0; Stage.HasErrands; frames++)
        {
            if (frames > atMostSeconds * Stage.FramesPerSecond) return false;
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
            Step();
        }
        return true;
    }

    public Headless WaitForScene(string scene, float atMostSeconds = 30) => WaitUntil(() => Scene == scene, atMostSeconds, scene);

    public Headless Focus(bool hasFocus)
    {
        Stage.SetFocus(hasFocus);
        return Step();
    }

    public Headless Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Stage.Screenshot());
        return ThrowLoggedErrors();
    }

    /// <summary>Runs something that is meant to log errors, and gives them back.</summary>
    public List<LogEntry> CollectErrors(Action act)
    {
        var before = Logged.Count;
        expectsErrors = true;
        try
        {
            act();
        }
        finally
        {
            expectsErrors = false;
        }
        return [.. Logged.Skip(before).Where(entry => entry.Severity == Severity.Error)];
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (ownsDataFolder && Directory.Exists(host.DataFolder)) Directory.Delete(host.DataFolder, recursive: true);
        ThrowLoggedErrors();
    }

    Stage NewStage()
    {
        // A static initialiser may look at the stage, so there has to be one first.
        var stage = new Stage(host);
        // Which bake a picture gets, while it changes size or when it is measured, depends on the bakes it has already, so
        // every game starts without any, as in a new process: otherwise a picture shows what the game before it left.
        Sprite.FreeAllPixels();
        if (launchesOnce) FreshStatics.LeaveForOneLaunch();
        else FreshStatics.Restore();
        return stage;
    }

    void Record(LogEntry entry)
    {
        lock (Logged)
        {
            Logged.Add(entry);
            if (entry.Severity == Severity.Error && !expectsErrors) errors.Add(entry);
        }
    }

    Headless ThrowLoggedErrors()
    {
        if (errors.Count == 0) return this;
        var text = string.Join("\n", errors);
        errors.Clear();
        throw new PlayException(text);
    }
}
