namespace Fryhaven.Game.Live;

/// <summary>How a reward looks on any screen that offers one.</summary>
internal static class RewardTiles
{
    /// <summary>
    /// The reward's picture on a bright tile, with its amount across the lower edge, a margin inside the tile's sides: a long
    /// one, such as minutes of lives, is set smaller rather than run to the edges.
    /// </summary>
    public static Image RewardTile(this Node parent, Reward reward, Xy at, float size = 288)
    {
        var tile = parent.Tile(reward.Hue, at, size).Named($"{reward.Kind} Reward");
        tile.Node.Picture(reward.Picture, (0, size * 0.08f), size * 0.72f).Named("Icon");
        tile.Node.Amount(reward, (0, size * -0.33f), size * 0.24f, size * AmountWidth);
        return tile;
    }

    /// <summary>The share of a tile's width that its amount may take.</summary>
    const float AmountWidth = 0.66f;

    /// <summary>The picture and its amount alone, for a surface that has a colour of its own.</summary>
    public static Image RewardIcon(this Node parent, Reward reward, Xy at, float size = 200)
    {
        var icon = parent.Picture(reward.Picture, at, size).Named($"{reward.Kind} Reward");
        icon.Node.Amount(reward, (0, size * -0.5f), size * 0.3f, size * 1.4f);
        return icon;
    }

    static void Amount(this Node parent, Reward reward, Xy at, float size, float width) =>
        parent.Title("", at, size, width).Named("Amount").Text = reward.AmountText;
}
