namespace Fryhaven.Tools;

// Looking at the screen and touching it. Every tap goes through hit-testing, like a finger.
public sealed partial class Headless
{
    // The middle first; if that is covered, a player would aim at whatever part still shows.
    static readonly float[] Aims = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    readonly DrawList drawList = new();

    /// <summary>The draw list holds what <see cref="SpotOn"/> last read.</summary>
    bool hasSpotted;

    /// <summary>Everything on screen, from back to front.</summary>
    public List<Shown> OnScreen()
    {
        hasSpotted = false;
        return [.. drawList.Of(Stage.Root).ToArray().Where(shown => !shown.Bounds.IsEmpty)];
    }

    /// <summary>The labels that can be seen, also those behind a dialog.</summary>
    public List<Label> Labels() => [.. OnScreen()
        .Where(shown => shown.Graphic is Label { Text.Length: > 0 } && shown.Opacity * shown.Graphic.Alpha > 0.05f)
        .Select(shown => (Label)shown.Graphic)];

    public List<string> Texts() => Labels().ConvertAll(label => label.PlainText);

    /// <summary>Whether a text, or a label's English phrase, is on screen.</summary>
    public bool Shows(string text) => Labels().Exists(label => Says(label, text));

    /// <summary>Every node that a tap would reach now and that wants it, with where to tap.</summary>
    public List<(Node Node, Vector2 At)> Tappables() => [.. OnScreen()
        .Where(shown => shown.TakesTaps)
        .Select(shown => Pointer.ReceiverOf(shown.Graphic.Node))
        .OfType<Node>()
        .Distinct()
        .Where(node => node.Components.OfType<ITapHandler>().Any(handler => handler.WantsTaps))
        .SelectMany(node => SpotOn(node) is { } at ? [(node, at)] : Array.Empty<(Node, Vector2)>())];

    /// <summary>The node of that name, an active one if there are several.</summary>
    public Node Find(string name) => Stage.Root.Subtree().Where(node => node.Name == name).MaxBy(node => node.ActiveInTree)
        ?? throw new PlayException($"There is no \"{name}\" in \"{Scene}\"");

    public T Find<T>() where T : class =>
        Scenes.Find<T>() ?? throw new PlayException($"There is no {typeof(T).Name} in \"{Scene}\"");

    /// <summary>Whether a node of that name is active.</summary>
    public bool IsActive(string name) => Stage.Root.Subtree().Exists(node => node.Name == name && node.ActiveInTree);

    public bool CanTap(string nameOrText) => Called(nameOrText).Any(CanTap);

    public bool CanTap(Node node) => SpotOn(node) is not null;

    /// <summary>
    /// Taps the object with this name or shown text, and plays one frame. One in a scrolling list is first dragged
    /// wholly into view. It fails if that is hidden or covered.
    /// </summary>
    public Headless Tap(string nameOrText)
    {
        var nodes = Called(nameOrText);
        if (nodes.Count == 0) throw new PlayException($"Nothing called \"{nameOrText}\" is showing in \"{Scene}\"");
        var node = nodes.Find(CanTap) ?? nodes.Find(CanScrollTo) ?? nodes[0];
        return Tap(ScrollTo(node));
    }

    public Headless Tap(Node node) => TapAt(SpotOn(node) ?? throw new PlayException(
        $"\"{node}\" is hidden, takes no taps or is covered (by \"{Stage.Pointer.GraphicAt(node.WorldPosition)?.Node}\")"));

    /// <summary>Waits until something can be tapped, or scrolled to in a list, then taps it.</summary>
    public Headless TapWhenReady(string nameOrText, float atMostSeconds = 30) =>
        WaitUntil(() => CanReach(nameOrText), atMostSeconds, $"a chance to tap \"{nameOrText}\"").Tap(nameOrText);

    /// <summary>Whether something can be tapped now, or once its list is scrolled to it.</summary>
    public bool CanReach(string nameOrText) => Called(nameOrText).Exists(node => CanTap(node) || CanScrollTo(node));

    /// <summary>Taps a pixel of a 1280x720 shot.</summary>
    public Headless Tap(float x, float y) => TapAt(Space.FromPixel(x, y));

    public Headless TapAt(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        return Step();
    }

    /// <summary>Drags between two pixels of a 1280x720 shot and comes to rest before letting go.</summary>
    public Headless Drag(float fromX, float fromY, float toX, float toY)
    {
        const int Frames = 10;
        var (from, to) = (Space.FromPixel(fromX, fromY), Space.FromPixel(toX, toY));
        Stage.Pointer.Press(from);
        for (var frame = 1; frame <= 2 * Frames; frame++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, MathF.Min(1, (float)frame / Frames)));
            Step();
        }
        Stage.Pointer.Release(to);
        return Step();
    }

    public Headless Type(string text)
    {
        Stage.Keyboard.Type(text);
        return Step();
    }

    /// <summary>A point of the canvas where a tap reaches this node's handlers, or null if there is none.</summary>
    /// <param name="asBefore">
    /// Nothing has happened since the last call, so the screen is not read again: a player who looks for the next thing
    /// to tap when the first is covered sees the same screen.
    /// </param>
    public Vector2? SpotOn(Node node, bool asBefore = false)
    {
        if (!node.ActiveInTree) return null;
        var receiver = Pointer.ReceiverOf(node);
        var shown = asBefore && hasSpotted ? drawList.Last : drawList.Of(Stage.Root);
        hasSpotted = true;
        foreach (ref readonly var part in shown)
        {
            if (!part.Graphic.Node.IsInside(node) || part.Bounds is not { IsEmpty: false } bounds) continue;
            foreach (var y in Aims)
            {
                foreach (var x in Aims)
                {
                    var point = bounds.Min + bounds.Size * new Vector2(x, y);
                    var hit = TopmostAt(shown, point);
                    var reached = Pointer.ReceiverOf(hit);
                    if (reached is not null && (receiver is null ? reached.IsInside(node) : reached == receiver)) return point;
                }
            }
        }
        return null;
    }

    static Node? TopmostAt(ReadOnlySpan<Shown> shown, Vector2 point)
    {
        for (var i = shown.Length - 1; i >= 0; i--)
            if (shown[i].TakesTaps && shown[i].IsUnder(point)) return shown[i].Graphic.Node;
        return null;
    }

    static bool Says(Label label, string text) => label.PlainText == text || label.Phrase == text;

    List<Node> Called(string nameOrText)
    {
        var active = Stage.Root.Subtree().FindAll(node => node.ActiveInTree);
        return [.. active.Where(node => node.Name == nameOrText),
            .. active.Where(node => node.TryGet<Label>() is { Enabled: true } label && Says(label, nameOrText))];
    }
}
