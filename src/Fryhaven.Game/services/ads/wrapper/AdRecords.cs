namespace Fryhaven.Game.Services;

/// <summary>An ad that the wrapper has asked for, from its request until it is used up or has failed.</summary>
/// <param name="id">The record's key: its kind, the place of its ad unit id in the kind's list, a colon, and that id.</param>
internal abstract class AdRecord<TAd>(string id) where TAd : LoadedAd
{
    public string ID => id;
    public string UnitId => id[(id.IndexOf(':') + 1)..];
    public TAd? Ad { get; private set; }
    public bool IsLoaded => Ad is not null;

    public void Loaded(TAd ad) => Ad = ad;

    public void Remove() => Ad?.Destroy();
}

/// <summary>The record of a full-screen ad of any format.</summary>
internal abstract class AdvertisementGeneric(string id, AdvertisementType type) : AdRecord<FullScreenAd>(id)
{
    public AdvertisementType AdType => type;

    /// <summary>The analytics event under which the ad's life is reported.</summary>
    public abstract EventName Event { get; }

    public static AdvertisementGeneric For(string id, AdvertisementType type) => type switch
    {
        AdvertisementType.Rewarded => new RewardedClass(id),
        AdvertisementType.RewardedInterstitial => new RewardedInterstitialClass(id),
        AdvertisementType.AppOpen => new AppOpenClass(id),
        _ => new InterstitialClass(id, type),
    };
}

sealed class InterstitialClass(string id, AdvertisementType type) : AdvertisementGeneric(id, type)
{
    public override EventName Event => EventName.Ad_Interstitial;
}

sealed class RewardedClass(string id) : AdvertisementGeneric(id, AdvertisementType.Rewarded)
{
    public override EventName Event => EventName.Ad_RewardedVideo;
}

sealed class RewardedInterstitialClass(string id) : AdvertisementGeneric(id, AdvertisementType.RewardedInterstitial)
{
    public override EventName Event => EventName.Ad_RewardedInterstitial;
}

sealed class AppOpenClass(string id) : AdvertisementGeneric(id, AdvertisementType.AppOpen)
{
    public override EventName Event => EventName.Ad_AppOpen;
}

internal sealed class BannerClass(string id, BannerType type, Area place) : AdRecord<PlacedAd>(id)
{
    public BannerType AdType => type;
    public Area Place { get; set; } = place;
    public bool IsShowAfterLoad { get; set; }

    public void ShowAd() => Ad?.Show(Place);
}

internal sealed class NativeOverlayClass(string id) : AdRecord<PlacedAd>(id)
{
    public bool IsShowing { get; set; }
}
