namespace Fryhaven.Game.Services;

/// <summary>An ad that the wrapper has asked for, from its request until it is used up or has failed.</summary>
/// <param name="id">The record's key: its kind, the place of its ad unit id in the kind's list, a colon, and that id.</param>
public abstract class AdRecord<TAd>(string id) where TAd : LoadedAd
{
    public string ID => id;
    public string UnitId => id[(id.IndexOf(':') + 1)..];
    public TAd? Ad { get; private set; }
    public bool IsLoaded => Ad is not null;

    public void Loaded(TAd ad) => Ad = ad;

    public void Remove() => Ad?.Destroy();
}

/// <summary>The record of a full-screen ad of any format.</summary>
public sealed class AdvertisementGeneric(string id, AdvertisementType type) : AdRecord<FullScreenAd>(id)
{
    public AdvertisementType AdType => type;
}

public sealed class BannerClass(string id, BannerType type, Area place) : AdRecord<PlacedAd>(id)
{
    public BannerType AdType => type;
    public Area Place { get; set; } = place;
    public bool IsShowAfterLoad { get; set; }

    public void ShowAd() => Ad?.Show(Place);
}

public sealed class NativeOverlayClass(string id) : AdRecord<PlacedAd>(id)
{
    public bool IsShowing { get; set; }
}
