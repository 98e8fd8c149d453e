namespace Fryhaven.Game.Catalogue;

/// <summary>
/// How one item looks in an order bubble: a picture for each level of the upgrade stored under <paramref name="UpgradeKey"/>.
/// Each restaurant has a short table of these.
/// </summary>
public sealed record OrderPicture(string ItemName, string? UpgradeKey, params Sprite[] Looks)
{
    /// <summary>An item that no upgrade changes, such as a plate.</summary>
    public static OrderPicture Fixed(string itemName, Sprite look) => new(itemName, null, look);

    /// <summary>The look that the player has earned; the finest one when the stored level is beyond them all.</summary>
    public Sprite Current => Looks[UpgradeKey is null ? 0 : Math.Clamp(Store.GetInt(UpgradeKey, 0), 0, Looks.Length - 1)];
}
