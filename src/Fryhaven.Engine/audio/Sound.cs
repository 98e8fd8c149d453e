namespace Fryhaven.Engine;

/// <summary>An effect or a tune, by the name of its score under content/sounds.</summary>
public readonly record struct Sound(string Name)
{
    public static implicit operator Sound(string name) => new(name);

    public override string ToString() => Name;
}
