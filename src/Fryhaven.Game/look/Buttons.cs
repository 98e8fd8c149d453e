namespace Fryhaven.Game.Look;

/// <summary>Everything that is tapped. No button makes a sound by itself: that is up to its handler.</summary>
internal static class Buttons
{
    /// <summary>Still 40 pixels of a 1280x720 window on a dialog that rests at 0.95.</summary>
    public const float Smallest = 128;

    const float Height = 204, CaptionGap = 0.16f;

    /// <summary>A chunky button named "PHRASE Button", with an icon before its caption if one is given.</summary>
    public static Button Button(this Node parent, string phrase, Hue hue, Xy at, Action? onClick,
        float width = 600, float height = Height, Sprite? icon = null)
    {
        height = MathF.Max(height, Smallest);
        var face = parent.Stretch(hue.Of("button"), at, (width, height)).Named($"{phrase} Button");
        face.BorderScale = MathF.Min(1, height / Height);
        var (lift, margin) = (height * 0.07f, height * 0.17f);
        var iconSize = icon is null ? 0 : height * 0.58f;
        // A long caption shrinks before it comes near the icon or the button's end.
        var room = width - 2 * margin - iconSize - 2 * height * CaptionGap;
        face.Node.Title(phrase, (iconSize / 2, lift), height * 0.41f, room).Named("Caption");
        if (icon is not null) face.Node.Picture(icon, (margin + (iconSize - width) / 2, lift), iconSize).Named("Icon");
        return MakeButton(face, onClick, dimsWhenOff: true);
    }

    /// <summary>A gold button that shows a price beside the icon of its currency.</summary>
    public static Button PriceButton(this Node parent, int price, Sprite? icon, Xy at, Action? onClick,
        float width = 440, float height = Height) =>
        parent.Button($"{price}", Hue.Gold, at, onClick, width, height, icon).Named("Buy Button");

    /// <summary>The button of every reward that is earned by watching a video; <paramref name="reward"/> names its owner.</summary>
    public static Button VideoButton(this Node parent, string phrase, Xy at, RewardVossel reward, float width = 600,
        float height = Height)
    {
        var button = parent.Button(phrase, Hue.Blue, at, reward.Show_Mediation_Rewarded_Ad, width, height, "icons/video");
        button.Node.Add(reward);
        return button;
    }

    public static Button IconButton(this Node parent, string name, Sprite? icon, Hue hue, Xy at, Action? onClick,
        float size = 186, bool round = false)
    {
        size = MathF.Max(size, Smallest);
        var face = parent.Stretch(hue.Of(round ? "round" : "square"), at, (size, size)).Named(name);
        face.BorderScale = size / 192;
        face.Node.Picture(icon, (0, size * 0.04f), size * (round ? 0.56f : 0.62f)).Named("Icon");
        return face.Tappable(onClick);
    }

    public static Button CloseButton(this Node parent, Xy at, Action? onClick) =>
        parent.Picture("ui/close", at, 180).Named("Close Button").Tappable(onClick);

    /// <summary>Makes any picture a button that presses down.</summary>
    public static Button Tappable(this Image image, Action? onClick) => MakeButton(image, onClick, dimsWhenOff: false);

    public static Label Caption(this Button button) => button.Node.Find("Caption")!.Get<Label>();

    /// <summary>The button's own picture; <c>Hue.Grey.Of("button")</c> recolours it.</summary>
    public static Image Face(this Button button) => button.Node.Get<Image>();

    public static Image Icon(this Button button) => button.Node.Find("Icon")!.Get<Image>();

    public static Toggle Switch(this Node parent, string name, Xy at, bool on, Action<bool>? changed) =>
        TwoLooks(parent.AddChild(name, at, new(288, 144)), "ui/switch", on, changed);

    /// <summary>A row of tabs that stand on the line at <paramref name="at"/>; the first is selected.</summary>
    public static TabRow Tabs(this Node parent, Xy at, string[] phrases, Action<int> picked, float width = 560)
    {
        var row = parent.AddChild("Tabs", at).Add<TabRow>();
        foreach (var (index, phrase) in phrases.Index())
        {
            var tab =
                row.Node.Stretch(null, (Place.Row(index, phrases.Length, width + 12), 78), (width, 168)).Named($"{phrase} Tab");
            tab.Node.Title(phrase, (0, -4), 66).Named("Caption");
            row.Tabs.Add(tab.Tappable(() =>
            {
                row.Select(index);
                picked(index);
            }));
        }

        row.Select(0);
        return row;
    }

    static Button MakeButton(Image face, Action? onClick, bool dimsWhenOff)
    {
        var size = face.Bounds.Size;
        face.TapMargin = MathF.Max(0, Smallest - MathF.Min(size.X, size.Y)) / 2;
        return face.Node.Add(new PushButton { Clicked = onClick, DimsWhenOff = dimsWhenOff });
    }

    static Toggle TwoLooks(Node node, string looks, bool on, Action<bool>? changed)
    {
        node.Add<Image>();
        var (onMark, offMark) = (node.Picture($"{looks}-on").Node, node.Picture($"{looks}-off").Node);
        return node.Add(new Toggle { OnMark = onMark, OffMark = offMark, IsOn = on, Changed = changed });
    }
}

/// <summary>A button that sinks under the finger.</summary>
internal sealed class PushButton : Button
{
    const float Sunk = 0.94f;

    Vector2? scaleBeforePress;

    public bool DimsWhenOff { get; set; }

    protected override void ShowState()
    {
        if (DimsWhenOff) Node.Opacity = Interactable ? 1 : 0.55f;
        if (IsPressed && scaleBeforePress is null)
        {
            scaleBeforePress = Node.Scale;
            Node.Scale *= Sunk;
        }
        else if (!IsPressed && scaleBeforePress is { } before)
        {
            // A tween may have scaled the button meanwhile, and then has the last word.
            if (Node.Scale == before * Sunk) Node.Scale = before;
            scaleBeforePress = null;
        }
    }
}

/// <summary>Tabs of which at most one is lit.</summary>
public sealed class TabRow : Component
{
    public List<Button> Tabs { get; } = [];

    /// <summary>Lights one tab without telling anybody; -1 lights none.</summary>
    public void Select(int selected)
    {
        foreach (var (index, tab) in Tabs.Index()) tab.Face().Sprite = index == selected ? "ui/tab-on" : "ui/tab-off";
    }
}
