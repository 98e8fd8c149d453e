/*
 * Shows native overlays over a box in the game's layout and keeps one record for each usable id in
 * NativeData, whether it is still loading or loaded. ShowNative either puts the next loaded
 * overlay on screen or starts the missing loads. Hiding destroys the shown overlay and drops its
 * record, which lets LoadNativeInternal request that id again.
 */
namespace Fryhaven.Game.Services;

// Native overlays. The loaded ones take turns, and one that has been shown and hidden is replaced.
internal sealed partial class AdsManager_AdmobMediation
{
    const string nativeAdType = "NativeOverlay";

    /// <summary>An overlay is this much larger than the box at whose top left corner it hangs.</summary>
    const float NativeScale = 0.9f * 1.8f * 0.9f;

    /// <summary>
    /// Starts at -1 because it is raised before use, so the first show takes candidate 0.
    /// </summary>
    int nativeCurretIndex = -1;

    public List<NativeOverlayClass> NativeData { get; } = [];

    public bool IsNativeShow => NativeData.Exists(overlay => overlay.IsShowing);

    /// <summary>Never waits for a load: with nothing loaded it only requests, for the next time.</summary>
    public void ShowNative(Node rectangle, AdStyle? style = null)
    {
        if (IsNativeLoaded()) ShowNativeInternal(rectangle, style);
        else LoadNativeInternal();
    }

    public bool IsNativeLoaded() => MayAdvertise && NativeData.Exists(overlay => overlay.IsLoaded);

    public void HideNative()
    {
        // One removal is enough, since ShowNativeInternal hides the other loaded overlays before
        // it shows one.
        if (NativeData.Find(overlay => overlay.IsShowing) is { } shown) DestroyNativeOverlay(shown);
    }

    void DestroyNativeOverlay(NativeOverlayClass shown)
    {
        shown.Remove();
        // Must come before the reload, which skips ids that are still listed.
        NativeData.Remove(shown);
        ShowDebugLog($"{nativeAdType} Destroy.\nID: {shown.ID}");
        LoadNativeInternal();
    }

    void ShowNativeInternal(Node rectangle, AdStyle? style)
    {
        if (IsLowMemory(NoSmallBannerBelow)) return;
        // Not empty here, because ShowNative has just checked IsNativeLoaded; the indexing below
        // relies on that.
        var candidates = NativeData.FindAll(overlay => overlay.IsLoaded);
        foreach (var overlay in candidates)
        {
            overlay.Ad!.Hide();
            overlay.IsShowing = false;
        }

        // With three candidates the turns go 0, 1, 2, 0. An index left beyond a list that has
        // since shrunk also returns to 0.
        if (++nativeCurretIndex >= candidates.Count) nativeCurretIndex = 0;
        var next = candidates[nativeCurretIndex];
        var corner = AdPlaces.RectTransformToScreenSpace(rectangle).Min;
        // The scale comes to 1.458 and fractions are cut off: a side of 200 after the division
        // becomes 291.
        next.Ad!.Show(AdPlaces.From(corner, Vector2.Truncate(rectangle.Size / Space.Pixel * NativeScale)), style);
        next.IsShowing = true;
        ShowDebugLog($"Show {nativeAdType}.\nID: {next.ID}");
    }

    void LoadNativeInternal()
    {
        // Tested before CheckInitialization, so that a format without ids does not start the
        // service.
        if (!MayAdvertise || nativeID.Count == 0) return;
        if (!CheckInitialization(LoadNativeInternal) || IsLowMemory(NoSmallBannerBelow)) return;
        foreach (var key in KeysOf(nativeAdType, nativeID))
            if (!NativeData.Exists(overlay => overlay.ID == key)) LoadNativeGeneral(new(key));
    }

    void LoadNativeGeneral(NativeOverlayClass overlay)
    {
        NativeData.Add(overlay);
        Service.LoadPlaced(overlay.UnitId, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                // No retry is timed here; dropping the record lets the next LoadNativeInternal ask
                // for the id again.
                NativeData.Remove(overlay);
                var why = error is null ? "Ad returns NULL from Server." : "Error: " + error;
                Report($"Failed to Load,\nID: {overlay.ID}\n{why}", ParameterValue.AdRequestFail);
                return;
            }

            overlay.Loaded(ad);
            Report($"Loaded.\nID: {overlay.ID}", ParameterValue.AdRequestSuccess);
            ad.Opened = () => SendAnalytics(EventName.Ad_NativeOverlay, ParameterValue.AdShow);
            // Keeps an app open ad from greeting the player who returns from the click;
            // OnAppStateChanged allows it again a second after that return.
            ad.Clicked = () => IsAppOpenCanShow = false;
        });
        Report($"Request Send.\nID: {overlay.ID}", ParameterValue.AdRequestSend);

        void Report(string what, ParameterValue value)
        {
            ShowDebugLog($"{nativeAdType} {what}");
            SendAnalytics(EventName.Ad_NativeOverlay, value);
        }
    }
}
