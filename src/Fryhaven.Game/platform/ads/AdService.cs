namespace Fryhaven.Game.Platform;

/// <summary>
/// Supplies ads. Every answer comes on the main thread, in a later frame; a load answers with an ad or with an error.
/// </summary>
internal interface IAdService
{
    /// <summary>Raised with true when the game comes back to the foreground, and with false when it leaves it.</summary>
    event Action<bool>? AppStateChanged;

    /// <summary>Answers with each source of ads and whether it is ready, or with null if the service could not start.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>?> done);

    void LoadFullScreen(string unitId, Action<FullScreenAd?, string?> done);

    /// <summary>Loads a banner or a native overlay.</summary>
    void LoadPlaced(string unitId, Action<PlacedAd?, string?> done);

    /// <summary>Shows what the service has been asked for; answers with an error if it cannot.</summary>
    void OpenInspector(Action<string?> done);
}

/// <summary>The ads service in use.</summary>
internal static class AdService
{
    /// <summary>Every ad unit id begins with this.</summary>
    public const string IdPrefix = "local-";

    static IAdService? current;

    public static IAdService Current
    {
        get => current ??= Stage.Current.Kept.AddChild("House Ads").OnLayer(Layers.Ads).Add<HouseAds>();
        set => current = value;
    }
}

/// <summary>A loaded ad and the events that all ads have.</summary>
internal abstract class LoadedAd
{
    public Action? Opened { get; set; }

    /// <summary>What the showing earned, in millionths.</summary>
    public Action<long>? Paid { get; set; }

    public abstract void Destroy();
}

/// <summary>An ad that covers the game, once.</summary>
internal abstract class FullScreenAd : LoadedAd
{
    public Action? Closed { get; set; }
    public Action<string>? FailedToShow { get; set; }

    /// <summary>
    /// With <paramref name="earned"/> it is a rewarded ad, which calls that before it closes if it was watched to the end.
    /// </summary>
    public abstract void Show(Action? earned = null);
}

/// <summary>
/// An ad on a part of the screen. Places are in pixels of a 1280x720 window, measured from its top left corner.
/// </summary>
internal abstract class PlacedAd : LoadedAd
{
    public Action? Clicked { get; set; }

    public abstract void Show(Area place, AdStyle? style = null);

    public abstract void Hide();
}

/// <summary>The colours of a native overlay: its background, and its button with the button's text.</summary>
internal sealed record AdStyle(Color Background, Color Action, Color ActionText);
