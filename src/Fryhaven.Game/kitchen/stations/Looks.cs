namespace Fryhaven.Game.Kitchen;

/// <summary>The pictures of one thing at upgrade levels 0, 1 and 2.</summary>
public sealed class Looks(params Sprite[] pictures)
{
    public const int TopLevel = 2;

    public Sprite this[int level] => pictures[Math.Clamp(level, 0, pictures.Length - 1)];

    public int Count => pictures.Length;

    /// <summary>The look at <paramref name="level"/> of the set drawn for the look at <paramref name="underLevel"/> of what it lies on.</summary>
    public Sprite On(int underLevel, int level) =>
        this[Math.Clamp(underLevel, 0, TopLevel) * (TopLevel + 1) + Math.Clamp(level, 0, TopLevel)];

    /// <summary>
    /// "table6/icing" stands for its three looks drawn for each look of what it lies on: "table6/icing-1" to "-3" for the
    /// plainest, then "table6/icing-on2-1" to "-3" and "table6/icing-on3-1" to "-3".
    /// </summary>
    public static Looks ForEachLookOf(string name) =>
        new([.. new[] { name, name + "-on2", name + "-on3" }.SelectMany(set => new Sprite[] { set + "-1", set + "-2", set + "-3" })]);

    /// <summary>"table0/shake" stands for "table0/shake-1" to "-3", or for itself where it has only one look.</summary>
    public static implicit operator Looks(string name) =>
        Sprite.Find(name + "-2") is null ? new(name) : new(Sprite.Find(name + "-1") ?? name, name + "-2", name + "-3");

    /// <summary>The upgrade level stored under a key; 0 for a thing without upgrades.</summary>
    public static int LevelOf(string? upgradeKey) =>
        upgradeKey is null ? 0 : Math.Clamp(Store.GetInt(upgradeKey, 0), 0, TopLevel);
}
