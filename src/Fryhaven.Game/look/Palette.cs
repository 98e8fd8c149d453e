namespace Fryhaven.Game.Look;

/// <summary>
/// The colours that buttons, ribbons, tiles, bars and badges come in. Green goes on, gold spends, blue informs.
/// </summary>
public enum Hue { Green, Gold, Blue, Red, Grey, Pink, Violet }

/// <summary>The colours of text and tints.</summary>
internal static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Ink = "#4a2618";
    public static readonly Color SoftInk = "#8a5533";
    public static readonly Color Cream = "#fff6e6";
    public static readonly Color Gold = "#ffe14d";
    public static readonly Color Green = "#35901a";
    public static readonly Color Red = "#d8362f";
    public static readonly Color Blue = "#1f74c9";

    /// <summary>A red that reads on the dark pills.</summary>
    public static readonly Color Alarm = "#ff8f7f";

    public static readonly Color Sunlight = "#ffd75e";
    public static readonly Color Dimmer = "#1e0c06b0";

    /// <summary>
    /// A piece of the kit in this hue: "button", "round", "square", "tile", "plaque", "ribbon", "bar" or "badge".
    /// </summary>
    public static Sprite Of(this Hue hue, string piece) => Sprite.Named($"ui/{piece}-{hue.ToString().ToLowerInvariant()}");
}

/// <summary>What is drawn over what. The scene itself uses the layers below the HUD.</summary>
internal static class Layers
{
    /// <summary>Windows that leave the HUD's counters lit and tappable.</summary>
    public const int UnderHud = 9;

    public const int Hud = 10;
    public const int Dialogs = 20;

    /// <summary>Counters that stay lit above a dialog's dimmer.</summary>
    public const int OverDialogs = 30;

    public const int Shop = 40;
    public const int Rewards = 50;
    public const int Tutorial = 60;
    public const int Blocker = 70;
    public const int Ads = 80;

    /// <summary>What a quit that cannot save shows, over everything.</summary>
    public const int Quitting = 90;
}
