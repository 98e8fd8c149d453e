namespace Fryhaven.Game.Catalogue;

/// <summary>
/// How one item looks in an order bubble: a picture for each level of the upgrade stored under <paramref name="UpgradeKey"/>.
/// Each restaurant has a short table of these.
/// </summary>
public sealed record OrderPicture(string ItemName, string? UpgradeKey, params Sprite[] Looks)
{
    const int LooksInASet = 3;

    /// <summary>
    /// The stored level of the dish that the item tops, where <see cref="Looks"/> holds a set of three for each look of that
    /// dish, one after the other.
    /// </summary>
    public string? UnderKey { get; init; }

    /// <summary>An item that no upgrade changes, such as a plate.</summary>
    public static OrderPicture Fixed(string itemName, Sprite look) => new(itemName, null, look);

    /// <summary>The look that the player has earned; the finest one when the stored level is beyond them all.</summary>
    public Sprite Current => UnderKey is null
        ? Looks[Level(UpgradeKey, Looks.Length - 1)]
        : Looks[Level(UnderKey, Looks.Length / LooksInASet - 1) * LooksInASet + Level(UpgradeKey, LooksInASet - 1)];

    static int Level(string? key, int top) => key is null ? 0 : Math.Clamp(Store.GetInt(key, 0), 0, top);
}
