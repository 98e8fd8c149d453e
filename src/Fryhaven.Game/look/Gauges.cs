namespace Fryhaven.Game.Look;

/// <summary>Counters, bars, badges, and the controls that hold more than a tap.</summary>
internal static class Gauges
{
    const float PillHeight = 138;

    /// <summary>A dark counter with an icon on its left end. The label's parent is the whole pill.</summary>
    public static Label Pill(this Node parent, Sprite? icon, Xy at, float width = 400)
    {
        var pill = parent.Stretch("ui/pill", at, (width, PillHeight)).Named($"{icon?.ShortName} pill").Node;
        pill.Picture(icon, (30 - width / 2, 0), 160).Named("Icon");
        return pill.Text("", (40, 2), 69, width - 150).Colored(Palette.White);
    }

    /// <summary>The icon of a pill's label.</summary>
    public static Image Icon(this Label pill) => pill.Node.Parent!.Find("Icon")!.Get<Image>();

    /// <summary>A count or an "!" on the corner of something. The label's parent is the whole badge.</summary>
    public static Label Badge(this Node parent, Xy at, string text = "", Hue hue = Hue.Red, float width = 108) =>
        parent.Stretch(hue.Of("badge"), at, (width, 108)).Named("Badge").Node.Title(text, (0, 2), 57, width - 16);

    /// <summary>An empty progress bar. Set the returned image's fill; its parent is the whole bar.</summary>
    public static Image Bar(this Node parent, Xy at, Xy size, Hue hue = Hue.Green)
    {
        var track = parent.Stretch("ui/bar-track", at, size).Named("Bar");
        track.BorderScale = size.Y / 90;
        var rim = 24 * track.BorderScale;
        var fill = track.Node.Stretch(hue.Of("bar"), default, (size.X - rim, size.Y - rim)).Named("Fill");
        (fill.BorderScale, fill.Fill) = (track.BorderScale, 0);
        return fill;
    }

    public static Slider Slider(this Node parent, string name, Xy at, float width, Action<float>? changed)
    {
        var node = parent.AddChild(name, at, new(width, Buttons.Smallest));
        node.Add<Image>();
        var fill = node.Bar(default, (width, 72));
        return node.Add(new Slider { FillImage = fill, Knob = node.Picture("ui/knob").Node, Changed = changed });
    }

    public static TextField Field(this Node parent, string name, string placeholder, Xy at, Xy size)
    {
        var node = parent.Stretch("ui/field", at, size).Named(name).Node;
        var (left, lines) = (48 - size.X / 2, Math.Max(1, (int)((size.Y - 48) / 70)));
        var typed = node.Text("", (left, 0), 56, size.X - 96, lines).Left();
        var hint = node.Note(placeholder, (left, 0), 56, size.X - 96, lines).Left();
        typed.Rise = hint.Rise = 1;
        return node.Add(new TextField { Label = typed, Placeholder = hint.Node });
    }

    /// <summary>
    /// A scrolling window. Returns its content, <paramref name="contentLength"/> long and centred on its own origin,
    /// so that <see cref="Place"/> lays it out. The content's parent has the <see cref="ScrollView"/>.
    /// </summary>
    public static Node List(this Node parent, string name, Xy at, Xy size, float contentLength, bool horizontal = false)
    {
        var window = parent.AddChild(name, at, size);
        var content =
            window.AddChild("Content", size: horizontal ? size with { X = contentLength } : size with { Y = contentLength });
        window.Add(new ScrollView { Content = content, IsHorizontal = horizontal }).Offset = 0;
        return content;
    }

    /// <summary>
    /// A round arrow under the foot of a list that goes on below, at its right end: it shows while the list does and has
    /// more to see, and takes the list there when tapped. It hangs in the list's own parent, below the cards that the foot
    /// cuts, so it covers none of them; the dialog leaves a strip for it there.
    /// </summary>
    public static Button MoreBelow(this Node content)
    {
        var (window, dialog) = (content.Parent!, content.Parent!.Parent!);
        var list = window.Get<ScrollView>();
        var at = window.Position + new Vector2(window.Size.X / 2 - MoreBelowSize / 2 - 15,
            -window.Size.Y / 2 - MoreBelowSize / 2 - 20);
        var arrow = dialog.IconButton("More Below", "icons/arrow-right", Hue.Gold, at, null, MoreBelowSize, round: true);
        arrow.Icon().Node.Rotation = -90;
        arrow.Clicked = () => list.ScrollTo(list.Range, 0.45f).Eased(Ease.InOutSine);
        arrow.Icon().Bobbing(10);
        dialog.Add(new ShowsWhileMoreBelow { list = list, arrow = arrow.Node });
        return arrow;
    }

    /// <summary>How wide the arrow under a list is, and so how deep a strip its dialog leaves under the list.</summary>
    public const float MoreBelowSize = 190;
}

/// <summary>Keeps a list's arrow shown for as long as the list has more below what it shows.</summary>
internal sealed class ShowsWhileMoreBelow : Component
{
    public ScrollView list = null!;
    public Node arrow = null!;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame() => arrow.Active = list.Node.Active && list.Offset < list.Range - 1;
}
