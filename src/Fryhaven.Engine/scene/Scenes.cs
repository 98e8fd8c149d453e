namespace Fryhaven.Engine;

/// <summary>Changes scenes. A scene is a name and a function that builds its nodes under a sleeping root.</summary>
public static class Scenes
{
    static SceneChanger Changer => Stage.Current.SceneChanger;

    /// <summary>The current scene's name.</summary>
    public static string Current => Root.Name;

    public static Node Root => Changer.Root;

    public static IEnumerable<string> Names => Changer.Builders.Keys;

    public static void Define(string name, Action<Node> build) => Changer.Builders[name] = build;

    public static bool Exists(string name) => Changer.Builders.ContainsKey(name);

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Changer.Request(new SceneLoad(name, inBackground: false));

    /// <summary>Builds a scene and bakes its pictures while the current one goes on, then changes to it.</summary>
    public static SceneLoad LoadInBackground(string name) => Changer.Request(new SceneLoad(name, inBackground: true));

    /// <summary>The scene that has been asked for and is not in yet, if any.</summary>
    public static SceneLoad? OnItsWay => Changer.Next;

    /// <summary>The first component of a type anywhere on the stage, or null.</summary>
    public static T? Find<T>() where T : class => Stage.Current.Root.GetInChildren<T>();
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(string name, bool inBackground)
{
    public string Name => name;

    /// <summary>From 0 to 1; at 1 the scene is ready to be shown.</summary>
    public float Progress => Built is null ? 0 : Baking?.Progress ?? 1;

    /// <summary>Clear this to hold the finished scene back.</summary>
    public bool MayShow { get; set; } = true;

    public bool HasFailed { get; internal set; }
    public bool IsDone { get; internal set; }

    internal bool InBackground => inBackground;
    internal Node? Built { get; set; }
    internal BakeJob? Baking { get; set; }
}

sealed class SceneChanger(Stage stage)
{
    public SceneLoad? Next { get; private set; }

    public Dictionary<string, Action<Node>> Builders { get; } = [];
    public Node Root { get; private set; } = stage.Root.AddChild("");

    /// <summary>A scene was swapped in during the last frame, and what it replaced is worth collecting.</summary>
    public bool HasJustChanged { get; set; }

    public SceneLoad Request(SceneLoad load)
    {
        // A scene that is given up never woke, but the tweens and calls that its builder started would run on.
        Next?.Built?.Destroy();
        return Next = load;
    }

    public void Advance()
    {
        if (Next is not { } load) return;
        if (load.Built is null && !Build(load)) return;
        if (load.InBackground && (load.Progress < 1 || !load.MayShow)) return;

        Next = null;
        var replacesAScene = Root.Name.Length > 0;
        stage.Painter.FreePicturesForChange(stage.Root, leaving: Root, coming: load.Built!);
        Root.DestroyNow();
        stage.Pointer.Forget();
        Root = load.Built!;
        stage.Root.Adopt(Root).SiblingIndex = 0;
        load.IsDone = true;
        stage.Life.RunFirstFrames();
        // A scene loaded in the background replaces the small one that showed its progress, and the scene before
        // that was collected while the progress began; the stage's first scene replaces none. Collecting then would
        // only pause the new scene's first moves.
        HasJustChanged = !load.InBackground && replacesAScene;
    }

    bool Build(SceneLoad load)
    {
        try
        {
            var root = new Node(load.Name);
            (Builders.GetValueOrDefault(load.Name) ?? throw new InvalidOperationException("There is no such scene"))(root);
            load.Built = root;
            // Building leaves garbage behind (the drawings read, the lists and queries of the set-up). Behind the loading
            // scene, it is collected before the bakers fill memory with pixels, so that a load's highest mark is what
            // the scene holds rather than wherever the collector happened to run.
            if (load.InBackground) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            // The game's first scene, shown at once, is still baked alongside: its first frame then bakes only what it
            // reaches first. Later, the bakers are busy with the scene that the loading scene stands in for.
            var isFirst = Root.Name.Length == 0;
            if ((load.InBackground || isFirst) && stage.Host.UsesThreads) load.Baking = stage.Painter.BakeAhead(root);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Could not build the scene \"{load.Name}\"", error);
            load.HasFailed = true;
            Next = null;
            return false;
        }
    }
}
