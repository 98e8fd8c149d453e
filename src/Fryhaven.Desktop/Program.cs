using System.CommandLine;
using Fryhaven.Game.State;

namespace Fryhaven.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the saved game and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var development = new Option<bool>("--development") { Description = "Show the test panel and switch every event on" };
        var surface = new Option<string>("--surface")
        {
            Description = "How the window is painted: by OpenGL on a graphics card and otherwise in memory (auto), in memory "
                + "(plain), or by OpenGL wherever it loads (opengl)",
            DefaultValueFactory = _ => "auto",
        };
        surface.AcceptOnlyFromAmong("auto", "plain", "opengl");
        // For the window's meter: not a player's option, so not listed.
        var count = new Option<string?>("--count-frames")
        {
            Description = "After every frame, write the frames and the bytes that they allocated so far to FILE",
            HelpName = "FILE",
            Hidden = true,
        };
        var command = new RootCommand($"{FryhavenGame.Title}, a time-management cooking game.") { dataDir, development, surface, count };
        command.SetAction(given => Run(given.GetValue(dataDir)!, given.GetValue(development),
            Enum.Parse<SurfaceChoice>(given.GetValue(surface)!, ignoreCase: true), given.GetValue(count)));
        // The game handles Ctrl+C itself, to save before it ends.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FryhavenGame.Title);

    static int Run(string dataDir, bool isDevelopment, SurfaceChoice surface, string? countFile)
    {
        using var signals = new QuitSignals();
        LogFile? log = null;
        try
        {
            using var folder = DataFolder.Claim(dataDir);
            log = new LogFile(folder);
            Play(folder, log, signals, isDevelopment, surface, countFile);
            log.Write(new(Severity.Info, "Quit cleanly"));
            return 0;
        }
        catch (Exception error) when (error is SaveException or WindowException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            if (error is WindowException { Detail: { } detail }) log?.Write(new(Severity.Info, detail));
            // Started from a desktop, there is no terminal to read it on. A logout, a service stop or a timeout still ends
            // the game while the box waits for its click.
            signals.EndTheProcessOnArrival(1);
            GameWindow.TellOnTheDesktop($"{FryhavenGame.Title} cannot start", error.Message);
            return 1;
        }
        catch (Exception error) when (log is not null)
        {
            log.WriteCrash(error);
            return 1;
        }
        finally
        {
            log?.Dispose();
        }
    }

    static void Play(DataFolder folder, LogFile log, QuitSignals signals, bool isDevelopment, SurfaceChoice surface, string? countFile)
    {
        // The pictures and the database are read while the window opens.
        NativeHeap.SetUp();
        Sprite.PrepareInBackground();
        SqliteSaveFile.PrepareInBackground();
        // The window comes first, so that a damaged save is only ever repaired where the player can be told.
        using var window = OpenWindow(log, surface);
        using var save = new SqliteSaveFile(folder, SaveNotice.HoldsACount);
        using var stage = new Stage(new Host
        {
            WallClock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            SaveFile = save,
            DataFolder = folder.Path,
            IsDevelopment = isDevelopment,
            UsesThreads = true,
            WriteLog = log.Write,
            OpenLink = OpenLink,
            CopyText = text => SDL_SetClipboardText(text),
            ReturnFreedMemory = NativeHeap.ReturnFreed,
        });
        using var speaker = new Speaker(stage.Mixer);
        Log.Info(
            $"{FryhavenGame.Title} {Device.Version} on {SDL_GetCurrentVideoDriver()} with a {window.Surface.GetType().Name}, {window.SurfaceReason}; frames timed in {Painter.TimedIn}");

        FryhavenGame.Start();
        stage.Step();
        if (Scenes.Root.Children.Count == 0)
            throw new WindowException("The game cannot start, as its first screen could not be built.");
        TellOfDamage(save);
        window.Show();
        // The icon is drawn once the first picture is up: drawing it before would hold the start up, as the drawing
        // library sets itself up then.
        using var count = countFile is null ? null : new FrameCount(countFile);
        new GameLoop(stage, window, signals, afterFirstPicture: () => window.SetIcon("app/icon"), count).Run();
        // The window closes at once; forms still on their way, such as a level's records, are given a moment to arrive.
        window.Hide();
        if (!stage.AwaitErrands(TimeSpan.FromSeconds(3))) Log.Warning("Quit while some forms were still on their way");
    }

    /// <summary>What the display's libraries say while the game looks for a display is for the log, not the terminal.</summary>
    static GameWindow OpenWindow(LogFile log, SurfaceChoice surface)
    {
        var said = "";
        try
        {
            return NativeChatter.Catch(() => new GameWindow(surface), out said);
        }
        finally
        {
            if (said != "") log.Write(new(Severity.Info, $"While the window opened, the system said: {said}"));
        }
    }

    static void TellOfDamage(SqliteSaveFile save)
    {
        if (SaveNotice.Text(save.Recovery, save.SetAsideValues, say: text => text) is not { } news) return;
        Log.Warning(news);
        Toast.Show(SaveNotice.Text(save.Recovery, save.SetAsideValues, Language.Translate)!, seconds: 8);
    }

    // The engine lets only web and mail links through, and SDL hands them to the system as one argument, without a shell.
    static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"Could not open a link: {SDL_GetError()}");
    }
}
