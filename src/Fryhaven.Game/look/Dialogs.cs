namespace Fryhaven.Game.Look;

/// <summary>The frame that every dialog shares: a dimmer, a cream panel in a wooden rim, a ribbon and a close button.</summary>
internal static class Dialogs
{
    /// <summary>
    /// A hidden dialog; returns its panel. Keep the content 100 units from the sides and the bottom and 190 from the top.
    /// A panel up to 1800 high fits the screen. Without <paramref name="onClose"/> there is no close button.
    /// </summary>
    public static Node Dialog(this Node parent, string name, string title, Xy size, Action? onClose = null, Hue hue = Hue.Pink)
    {
        var panel = parent.BareDialog(name, size);
        panel.Y = -45;
        panel.Add(new Image { Sprite = "ui/frame", TakesTaps = true });
        panel.Ribbon(title, (0, size.Y / 2 - 20), Math.Clamp(size.X - 200, 1000, 1560), hue).Named("Heading");
        if (onClose is not null) panel.CloseButton((size.X / 2 - 50, size.Y / 2 - 55), onClose);
        return panel;
    }

    /// <summary>A hidden dialog with a dimmer but no frame, for full screens and pop-ups with a shape of their own.</summary>
    public static Node BareDialog(this Node parent, string name, Xy size = default)
    {
        var dimmer = parent.Dimmer($"{name} Dimmer").Hidden().Node;
        var panel = dimmer.Group(name, default, size).Hidden();
        panel.Add<DialogState>();
        return panel;
    }

    /// <summary>
    /// Darkens and blocks all that lies behind it. It takes the layer of dialogs unless it is inside a higher one.
    /// </summary>
    public static Block Dimmer(this Node parent, string name)
    {
        var node = parent.AddChild(name, size: Space.Size).OnLayer(Math.Max(Layers.Dialogs, LayerOf(parent)));
        return node.Add(new Block { Tint = Palette.Dimmer, TakesTaps = true });
    }

    /// <summary>A title on a ribbon. The label's parent is the whole ribbon.</summary>
    public static Label Ribbon(this Node parent, string title, Xy at, float width = 1380, Hue hue = Hue.Pink)
    {
        var height = MathF.Min(300, width / 4);
        var ribbon = parent.Stretch(hue.Of("ribbon"), at, (width, height)).Named("Ribbon").Node;
        return ribbon.Title(title, (0, height * 0.13f), height * 0.35f, width * 0.72f);
    }

    /// <summary>The title on a dialog's ribbon.</summary>
    public static Label Heading(this Node panel) => panel.Find("Heading")!.Get<Label>();

    static int LayerOf(Node? node) => node is null ? 0 : node.Layer ?? LayerOf(node.Parent);
}
