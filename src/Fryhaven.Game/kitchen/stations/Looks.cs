namespace Fryhaven.Game.Kitchen;

/// <summary>The pictures of one thing at upgrade levels 0, 1 and 2.</summary>
public sealed class Looks(params Sprite[] pictures)
{
    public const int TopLevel = 2;

    public Sprite this[int level] => pictures[Math.Clamp(level, 0, pictures.Length - 1)];

    /// <summary>"table0/shake" stands for "table0/shake-1" to "-3", or for itself where it has only one look.</summary>
    public static implicit operator Looks(string name) =>
        Sprite.Find(name + "-2") is null ? new(name) : new(Sprite.Find(name + "-1") ?? name, name + "-2", name + "-3");

    /// <summary>The upgrade level stored under a key; 0 for a thing without upgrades.</summary>
    public static int LevelOf(string? upgradeKey) =>
        upgradeKey is null ? 0 : Math.Clamp(Store.GetInt(upgradeKey, 0), 0, TopLevel);
}
