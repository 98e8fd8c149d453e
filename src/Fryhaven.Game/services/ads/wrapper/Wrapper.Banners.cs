/*
 * Loads, shows and hides the banner formats of the ad wrapper. The public ShowBanner methods store
 * where the banner goes and pass to ShowOnly, which hides the other kinds and either shows a
 * loaded banner or requests one that appears on arrival. BannerData holds a record for each
 * request, and bannerKinds holds what is remembered per kind: its last position and whether it is
 * meant to be showing. When advertising is not allowed, a request to show hides the banners
 * instead.
 */
using static Fryhaven.Game.Services.BannerType;

namespace Fryhaven.Game.Services;

// Banners. At most one kind shows at a time: at one of the screen's anchors or, the custom kind, on a node's box.
internal sealed partial class AdsManager_AdmobMediation
{
    const float bannerDelayInSec = 20;

    /// <summary>A custom banner fits a box whose sides differ from its own by fewer pixels than this.</summary>
    const float SizeTolerance = 10;

    static readonly Vector2 StandardBanner = new(320, 50);
    static readonly BannerType[] bannersList = Enum.GetValues<BannerType>();

    /// <summary>Draws a black backdrop behind an anchored banner.</summary>
    public bool isBannerBGEnable;

    /// <summary>
    /// Indexed by the number of the BannerType, so the entries must keep the order of that enum.
    /// The custom kind takes its place from a node's box, not from the size and position given
    /// here.
    /// </summary>
    readonly BannerKind[] bannerKinds =
    [
        new(StandardBanner, EventName.Ad_SmallBanner, AdPosition.Top),
        new(StandardBanner, EventName.Ad_SmallBannerGamePlay, AdPosition.Top),
        new(new(300, 250), EventName.Ad_LargeBanner, AdPosition.BottomRight),
        new(AdPlaces.Screen with { Y = 60 }, EventName.Ad_AdaptiveBanner, AdPosition.Bottom),
        new(AdPlaces.Screen with { Y = 50 }, EventName.Ad_SmartBanner, AdPosition.Top),
        new(StandardBanner, EventName.Ad_CustomBanner, AdPosition.Center),
    ];

    /// <summary>
    /// Null until a custom banner is first shown on a node. Until then IsBannerLoaded answers false
    /// for that kind and requests nothing.
    /// </summary>
    Area? lastCustomBannerPlace;
    BannerType lastBannerAutoReload;
    Routine? AutoCheckBannerToLoadTemp;
    Node? bannerBG;
    Vector2 bannerBGAdSize;

    /// <summary>
    /// A record enters when its request is sent, not when the ad arrives, so it also marks ids that
    /// are still loading.
    /// </summary>
    public List<BannerClass> BannerData { get; } = [];

    /// <summary>The centre stands for the kind's last position.</summary>
    public void ShowBanner(BannerType kind, AdPosition position)
    {
        // The custom kind is ignored here because it needs a node's box, just as the overload with
        // a node ignores the anchored kinds.
        if (!MayAdvertise) HideBanners();
        else if (kind != CustomBannerType)
        {
            if (position != AdPosition.Center) KindOf(kind).LastPosition = position;
            ShowOnly(kind);
        }
    }

    public void ShowBanner(BannerType kind, Node rectangle)
    {
        if (!MayAdvertise) HideBanners();
        else if (kind == CustomBannerType)
        {
            // Stored before ShowOnly, because the test for a fitting banner and the key of a new
            // request both read the size from here.
            lastCustomBannerPlace = AdPlaces.RectTransformToScreenSpace(rectangle);
            ShowOnly(kind);
        }
    }

    public void HideBanners()
    {
        foreach (var kind in bannersList) HideBanner(kind);
    }

    public void HideBanner(BannerType kind)
    {
        if (IsBannerShowing(kind)) HideBannerInternal(kind, isFromFocus: false);
    }

    /// <summary>Also true while the banner that is to show is still loading.</summary>
    public bool IsBannerShowing(BannerType kind) => KindOf(kind).IsShowing;

    public AdPosition LastBannerPosition(BannerType kind) => KindOf(kind).LastPosition;

    /// <summary>
    /// Can start a request as well as answer. The answer is still false then, because the ad is
    /// delivered later through the callback in LoadBannerGeneral.
    /// </summary>
    public bool IsBannerLoaded(BannerType kind, bool loadIfNotLoaded, bool isShowAfterLoad)
    {
        if (!MayAdvertise || (kind == CustomBannerType && lastCustomBannerPlace is null)) return false;
        if (BannerData.Exists(banner => Suits(banner, kind))) return true;
        if (loadIfNotLoaded) LoadAd(kind, isShowAfterLoad);
        return false;
    }

    public void BannerAutoReload_Start(BannerType kind)
    {
        if (kind == lastBannerAutoReload) return;
        BannerAudoReload_Stop();
        (AutoCheckBannerToLoadTemp, lastBannerAutoReload) = (Run(AutoCheckBannerToLoad(kind)), kind);
    }

    public void BannerAudoReload_Stop() => Stop(AutoCheckBannerToLoadTemp);

    protected override void OnFocus(bool hasFocus)
    {
        foreach (var kind in bannersList.Where(IsBannerShowing))
        {
            if (!hasFocus) HideBannerInternal(kind, isFromFocus: true);
            else if (kind != CustomBannerType) ShowBanner(kind, LastBannerPosition(kind));
        }
    }

    Steps AutoCheckBannerToLoad(BannerType kind)
    {
        // Ends at once for the custom kind. For the others the wait comes before each check, the
        // first included, and a missing banner is loaded without being shown.
        while (kind != CustomBannerType)
        {
            yield return Wait.Seconds(bannerDelayInSec);
            IsBannerLoaded(kind, loadIfNotLoaded: true, isShowAfterLoad: false);
        }
    }

    void ShowOnly(BannerType kind)
    {
        foreach (var other in bannersList.Where(other => other != kind)) HideBanner(other);
        // Set before the loaded test, because a banner that arrives later appears only if its kind
        // is marked as showing.
        KindOf(kind).IsShowing = true;
        if (IsBannerLoaded(kind, loadIfNotLoaded: true, isShowAfterLoad: true)) ShowBannerInternal(kind);
    }

    /// <summary>
    /// Needs a loaded banner that suits the kind, which ShowOnly has checked; the choice below
    /// relies on at least one match.
    /// </summary>
    void ShowBannerInternal(BannerType kind)
    {
        if (IsLowMemory(NoSmallBannerBelow)) return;
        foreach (var other in BannerData) other.Ad?.Hide();
        // The earliest id wins; as unsigned, the -1 of an id that is no longer listed comes last.
        var banner = BannerData.FindAll(banner => Suits(banner, kind))
            .MinBy(banner => (uint)IdsOf(kind).IndexOf(banner.UnitId))!;
        ShowDebugLog($"Show {kind}.\nID: {banner.ID}");
        // The record may have been loaded for another position, so its place is renewed before it
        // is shown.
        banner.Place = PlaceOf(kind);
        if (kind != CustomBannerType) ShowBannerBG(LastBannerPosition(kind), KindOf(kind).Size);
        banner.ShowAd();
        // Requests the kind's ids that have no record yet, to be kept in reserve.
        if (kind != CustomBannerType) LoadAd(kind, isShowAfterLoad: false);
    }

    /// <summary>A banner that is hidden for the lost focus counts as showing, so that it comes back.</summary>
    void HideBannerInternal(BannerType kind, bool isFromFocus)
    {
        foreach (var banner in BannerData.Where(banner => banner.AdType == kind && banner.IsLoaded))
        {
            ShowDebugLog($"Hide {kind}\nID: {banner.ID}");
            banner.Ad!.Hide();
        }

        if (!isFromFocus) KindOf(kind).IsShowing = false;
        HideBannerBG(KindOf(kind).Size);
    }

    void LoadAd(BannerType kind, bool isShowAfterLoad)
    {
        if (!MayAdvertise || !CheckInitialization(() => LoadAd(kind, isShowAfterLoad)) || IsLowMemory(NoSmallBannerBelow))
            return;
        var keys = KeysOf(kind.ToString(), IdsOf(kind)).ToList();
        if (kind == CustomBannerType && keys.Count > 0)
        {
            // Each size needs a banner of its own; when the ids run out, the size tells the records apart.
            var size = PlaceOf(kind).Size;
            // A box of 400 by 60 with the id abc gives CustomBannerType_(400,60)_:abc. UnitId
            // reads what follows the colon, so the request still goes out under abc.
            keys.Add($"{kind}_({(int)size.X},{(int)size.Y})_:{keys[0].Split(':')[1]}");
        }

        // Ids with a record, loaded or pending, are not requested again. An anchored kind requests
        // all that are missing, the custom kind one per call. Only the first request may show
        // itself, so two ids arriving together do not both appear.
        var missing = keys.FindAll(key => !BannerData.Exists(banner => banner.ID == key));
        foreach (var (index, key) in missing.Take(kind == CustomBannerType ? 1 : missing.Count).Index())
            LoadBannerGeneral(new BannerClass(key, kind, PlaceOf(kind)) { IsShowAfterLoad = isShowAfterLoad && index == 0 });
    }

    void LoadBannerGeneral(BannerClass banner)
    {
        var kind = KindOf(banner.AdType);
        // Added before the request is sent, so that a failure finds the record to remove. Once it
        // is removed, a later LoadAd can ask for the same id again.
        BannerData.Add(banner);
        Service.LoadPlaced(banner.UnitId, (ad, _) =>
        {
            if (ad is null)
            {
                Report("Failed To Load.", ParameterValue.AdRequestFail);
                BannerData.Remove(banner);
                return;
            }

            banner.Loaded(ad);
            Report("Loaded.", ParameterValue.AdRequestSuccess);
            ad.Paid = value => SendAnalytics(kind.Event, ParameterKey.ECPM, value);
            ad.Clicked = () => IsAppOpenCanShow = false;
            // Tested on arrival, since the kind may have been hidden while the ad was loading.
            if (kind.IsShowing && banner.IsShowAfterLoad) banner.ShowAd();
        });
        Report($"Request Send, Pos: {kind.LastPosition}.", ParameterValue.AdRequestSend);

        void Report(string what, ParameterValue value)
        {
            ShowDebugLog($"{banner.AdType} {what}\nID: {banner.ID}");
            SendAnalytics(kind.Event, value);
        }
    }

    void ShowBannerBG(AdPosition position, Vector2 size)
    {
        if (!isBannerBGEnable) return;
        // A banner of 320 by 50 gets a backdrop of 350 by 65. At the top, the backdrop starts at x
        // 465 and the banner at 480, which leaves 15 pixels on either side and all of the extra
        // height below.
        var place = AdPlaces.Anchored(position, size + new Vector2(30, 15));
        bannerBG ??= Node.Group("Banner Backdrop").OnLayer(Layers.Ads - 1).Add(new Block { Tint = Color.Black }).Node;
        (bannerBG.Position, bannerBG.Size) = (Space.FromPixel(place.Centre.X, place.Centre.Y), place.Size * Space.Pixel);
        (bannerBG.Active, bannerBGAdSize) = (true, size);
    }

    void HideBannerBG(Vector2 size)
    {
        // The backdrop is matched by the size of the banner it was drawn for, so hiding a kind of
        // another size leaves it alone. The small, in-level and custom kinds share one size here
        // and count as the same.
        if (size == bannerBGAdSize) bannerBG?.Hidden();
    }

    /// <summary>
    /// The size test matters for the custom kind, as anchored kinds have a fixed size. A banner
    /// placed at 320 by 50 still suits a box of 329 by 59, but not one 330 wide.
    /// </summary>
    bool Suits(BannerClass banner, BannerType kind) => banner.AdType == kind && banner.IsLoaded
        && Vector2.Abs(banner.Place.Size - PlaceOf(kind).Size) is { X: < SizeTolerance, Y: < SizeTolerance };

    Area PlaceOf(BannerType kind) => kind == CustomBannerType
        ? lastCustomBannerPlace ?? default
        : AdPlaces.Anchored(LastBannerPosition(kind), KindOf(kind).Size);

    BannerKind KindOf(BannerType kind) => bannerKinds[(int)kind];

    List<string> IdsOf(BannerType kind) => kind switch
    {
        SmallBannerType => smallBannerID,
        SmallBannerGamePlayType => smallBannerGamePlayID,
        LargeBannerType => largeBannerID,
        AdaptiveBannerType => adaptiveBannerID,
        SmartBannerType => smartBannerID,
        _ => customBannerID,
    };

    /// <summary>
    /// Kept per kind and not per record, so the position and the showing mark outlast any single
    /// ad.
    /// </summary>
    sealed class BannerKind(Vector2 size, EventName reportedAs, AdPosition position)
    {
        public Vector2 Size => size;
        public EventName Event => reportedAs;
        public AdPosition LastPosition { get; set; } = position;
        public bool IsShowing { get; set; }
    }
}
