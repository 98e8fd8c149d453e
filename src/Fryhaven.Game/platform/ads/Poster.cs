namespace Fryhaven.Game.Platform;

/// <summary>What one of the game's own ads shows: a dish, or a restaurant to come.</summary>
internal sealed record Poster(string Headline, string Line, Sprite Picture, Hue Hue, Color Backdrop)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("Fresh Donuts", "Glazed, sprinkled and still warm.", "ads/donuts", Hue.Pink, "#f7799f"),
        new("Fire Up the Grill", "Something is sizzling down the road.", "map/grill", Hue.Red, "#f29a3f"),
        new("Shake It Up", "Thick, cold and topped with cream.", "ads/shakes", Hue.Violet, "#9c74e8"),
        new("Meet at the Diner", "A booth is waiting for you in town.", "map/diner", Hue.Blue, "#49aef0"),
        new("Catch of the Day", "Follow the path down to the sea.", "map/seafood-shack", Hue.Green, "#2fbfae"),
    ];
}
