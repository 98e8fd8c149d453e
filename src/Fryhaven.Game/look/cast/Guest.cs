namespace Fryhaven.Game.Look;

/// <summary>Who a figure is: the names of the pictures in art/people that it is put together from.</summary>
internal sealed record Guest(string Name, bool IsMan, string Skin, string Hair, string Outfit, string Eyes)
{
    public string Mouth { get; init; } = "smile";
    public string Brows { get; init; } = "brow";
    public bool SquareJaw { get; init; }

    /// <summary>Drawn under the features, like a beard or freckles.</summary>
    public string? OnSkin { get; init; }

    /// <summary>Drawn over the features, like glasses or a moustache.</summary>
    public string? OnFace { get; init; }

    /// <summary>Children are smaller.</summary>
    public float Size { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>How far each shoulder is from the middle.</summary>
    public float Shoulders { get; init; } = 123;

    /// <summary>What a premium customer plays with while waiting.</summary>
    public string? Toy { get; init; }

    /// <summary>The waiting animations, to be played in turn.</summary>
    public string[] Idles => Toy is null ? [Gestures.Idle] : [Gestures.Idle, Gestures.Toss, Gestures.Peek];
}
