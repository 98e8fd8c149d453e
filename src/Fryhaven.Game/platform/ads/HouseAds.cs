/*
 * Answers each load with an ad object, counts the requests for the inspector, and builds views
 * under its own node through AdLayouts. A poster is drawn from the shared rotation only when an ad
 * is first shown, not when it loads. Answers are posted to the stage, and Fault is read when they
 * run, so a change made in between still counts.
 */
namespace Fryhaven.Game.Platform;

/// <summary>The ads service that needs no network: it shows the game's own posters, one after another.</summary>
internal sealed class HouseAds : Component, IAdService
{
    readonly SortedDictionary<string, int> requests = new(StringComparer.Ordinal);
    int postersShown;

    public event Action<bool>? AppStateChanged;

    /// <summary>While this is set, everything that the service is asked for fails with it.</summary>
    public string? Fault { get; set; }

    public void Initialize(Action<IReadOnlyDictionary<string, bool>?> done) =>
        Stage.Current.Post(() => done(Fault is null ? new Dictionary<string, bool> { ["House ads"] = true } : null));

    public void LoadFullScreen(string unitId, Action<FullScreenAd?, string?> done) => Answer(unitId, new Card(this), done);

    public void LoadPlaced(string unitId, Action<PlacedAd?, string?> done) => Answer(unitId, new Placed(this), done);

    public void OpenInspector(Action<string?> done) => Stage.Current.Post(() =>
    {
        if (Fault is null) AdLayouts.Inspector(Node, requests);
        done(Fault);
    });

    /// <summary>
    /// The event tells whether the game is in front, the opposite of isPaused.
    /// </summary>
    protected override void OnPause(bool isPaused)
    {
        // The share sheet pauses the game too, but the player has not left it.
        if (!ShareSheet.IsReturning) AppStateChanged?.Invoke(!isPaused);
    }

    /// <summary>
    /// The request is counted at once, even if it then fails. The callback gets either the ad or
    /// the fault, and the other is null.
    /// </summary>
    void Answer<T>(string unitId, T ad, Action<T?, string?> done) where T : LoadedAd
    {
        requests[unitId] = requests.GetValueOrDefault(unitId) + 1;
        Stage.Current.Post(() => done(Fault is null ? ad : null, Fault));
    }

    /// <summary>
    /// Both kinds of ad advance the same counter; with five posters, the sixth draw starts over.
    /// </summary>
    Poster NextPoster() => Poster.All[postersShown++ % Poster.All.Count];

    sealed class Card(HouseAds ads) : FullScreenAd
    {
        bool isSpent;

        public override void Show(Action? earned = null) => Stage.Current.Post(() =>
        {
            // A used ad reports that before any fault. A showing that fails on a fault does not
            // spend the ad, so it can be tried again.
            if ((isSpent ? "The ad has been used" : ads.Fault) is { } fault)
            {
                FailedToShow?.Invoke(fault);
                return;
            }

            isSpent = true;
            AdLayouts.FullScreen(ads.Node, ads.NextPoster(), new AdCard { earned = earned, closed = () => Closed?.Invoke() });
            Opened?.Invoke();
            Paid?.Invoke(0);
        });

        public override void Destroy() => isSpent = true;
    }

    /// <summary>
    /// Keeps its poster for life: showing it again replaces the view, but neither changes the
    /// poster nor reports Opened and Paid again.
    /// </summary>
    sealed class Placed(HouseAds ads) : PlacedAd
    {
        Poster? poster;
        Node? view;

        public override void Show(Area place, AdStyle? style = null)
        {
            Hide();
            // This must come before the poster is chosen, as a missing poster is what marks the
            // first showing.
            if (poster is null) Stage.Current.Post(ReportFirstShowing);
            poster ??= ads.NextPoster();
            view = AdLayouts.Placed(ads.Node, poster, place, style, OpenLink);
        }

        public override void Hide() => view.IfAlive()?.Hidden().Destroy();

        public override void Destroy() => Hide();

        void ReportFirstShowing()
        {
            Opened?.Invoke();
            Paid?.Invoke(0);
        }

        void OpenLink()
        {
            Clicked?.Invoke();
            Links.Open(Links.Community);
        }
    }
}
