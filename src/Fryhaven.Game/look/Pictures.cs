namespace Fryhaven.Game.Look;

/// <summary>Groups, pictures and the surfaces that other things are laid on.</summary>
internal static class Pictures
{
    public static Node Group(this Node parent, string name, Xy at = default, Xy size = default) =>
        parent.AddChild(name, at, size);

    /// <summary>
    /// A picture at its own size, or fitted into a square of <paramref name="size"/>, as is any that replaces it.
    /// </summary>
    public static Image Picture(this Node parent, Sprite? sprite, Xy at = default, float size = 0) =>
        parent.AddChild(sprite?.ShortName ?? "Picture", at, new(size)).Add(new Image { Sprite = sprite });

    /// <summary>A picture that fills a box; meant for nine-slice pictures.</summary>
    public static Image Stretch(this Node parent, Sprite? sprite, Xy at, Xy size) =>
        parent.AddChild(sprite?.ShortName ?? "Picture", at, size).Add(new Image { Sprite = sprite, Stretches = true });

    /// <summary>A tan hollow in a panel.</summary>
    public static Image Card(this Node parent, Xy at, Xy size) => parent.Stretch("ui/card", at, size);

    /// <summary>A raised, outlined card: cream, or pale in a hue.</summary>
    public static Image Plaque(this Node parent, Xy at, Xy size, Hue? hue = null) =>
        parent.Stretch(hue?.Of("plaque") ?? "ui/plaque", at, size);

    /// <summary>The bright square behind a booster or a reward.</summary>
    public static Image Tile(this Node parent, Hue hue, Xy at, float size = 288)
    {
        var tile = parent.Stretch(hue.Of("tile"), at, (size, size));
        tile.BorderScale = size / 288;
        return tile;
    }

    /// <summary>A speech bubble whose tail points down, <paramref name="tailX"/> from its middle.</summary>
    public static Image Speech(this Node parent, Xy at, Xy size, float tailX = 0)
    {
        var bubble = parent.Stretch("ui/speech", at, size);
        bubble.Node.Picture("ui/speech-tail", (tailX, 18 - size.Y / 2));
        return bubble;
    }

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Node.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : Component
    {
        part.Node.Hidden();
        return part;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    public static T Colored<T>(this T graphic, Color tint) where T : Graphic
    {
        graphic.Tint = tint;
        return graphic;
    }
}
