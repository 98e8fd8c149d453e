namespace Fryhaven.Game.Services;

/// <summary>Where banners and overlays go, in pixels of a 1280x720 window measured from its top left corner.</summary>
internal static class AdPlaces
{
    public static readonly Vector2 Screen = Space.Size / Space.Pixel;

    public static Area Anchored(AdPosition position, Vector2 size)
    {
        var share = position switch
        {
            AdPosition.Top => new Vector2(0.5f, 0),
            AdPosition.Bottom => new(0.5f, 1),
            AdPosition.TopLeft => new(0, 0),
            AdPosition.TopRight => new(1, 0),
            AdPosition.BottomLeft => new(0, 1),
            AdPosition.BottomRight => new(1, 1),
            _ => new(0.5f),
        };
        return From((Screen - size) * share, size);
    }

    public static Area From(Vector2 corner, Vector2 size) => new(corner, corner + size);

    /// <summary>The whole pixels that a node's box covers.</summary>
    public static Area RectTransformToScreenSpace(Node rectangle)
    {
        var box = rectangle.Box.Transform(rectangle.WorldMatrix);
        return From(Vector2.Truncate(Space.ToPixel(new(box.Min.X, box.Max.Y))), Vector2.Truncate(box.Size / Space.Pixel));
    }
}

/// <summary>Shows a banner on its node's box while that is active.</summary>
internal sealed class CustomBanner : Component
{
    protected override void OnEnable() => AdsManager_AdmobMediation.Instance.ShowBanner(BannerType.CustomBannerType, Node);

    protected override void OnDisable() => AdsManager_AdmobMediation.Instance.HideBanners();
}

/// <summary>Shows a native overlay over its node's box while that is active.</summary>
internal sealed class CustomNativeOverlay : Component
{
    public Color backgroundColor = Color.White, actionBtnBGColor = new(0, 1, 0), actionBtnTxtColor = Color.White;

    protected override void OnEnable() =>
        AdsManager_AdmobMediation.Instance.ShowNative(Node, new(backgroundColor, actionBtnBGColor, actionBtnTxtColor));

    protected override void OnDisable() => AdsManager_AdmobMediation.Instance.HideNative();
}
