/*
 * Presents the map's offers for money and finishes their purchases. Each seller hands the product
 * id to Purchases.Complete, so the goods are stored before its panel closes. SpecialOffer also
 * leads on to one further pop-up after the first offer is closed. Timer_RemoveAd sells nothing and
 * only keeps a label in step with a stored start time.
 */
namespace Fryhaven.Game.Live;

/// <summary>The map's special and golden offers, and the pop-ups that follow them once in a run.</summary>
internal sealed class SpecialOffer : Component, Dravel_InAPP
{
    public const string specialOfferIAPid = "com.plomark.specialoffer", goldenOfferIAPid = "com.plomark.goldenoffer";

    public UpgradesAndLevelUI ui = null!;
    public Node specialOffer = null!, goldenOffer = null!;
    public Image specailOfferButtonImage = null!;
    public Sprite newIconSprite = null!;

    bool hasComeUp;

    /// <summary>The offer comes up by itself once in a visit to the map, however many reasons there are.</summary>
    public void ShowWhenFree()
    {
        // This test spares the queue, but several calls can be waiting before the first one runs,
        // so ShowSpecialOfferInStart tests again.
        if (!hasComeUp) PopUpQueue.instance.WhenFree(ShowSpecialOfferInStart);
    }

    public void ShowSpecialOfferInStart()
    {
        if (hasComeUp) return;
        // The shared flag tells ShopUIManager not to bring the offer up again after the golden
        // pass panel.
        GameConstants.isPromoShow2 = hasComeUp = true;
        ShowOffer(specialOffer);
    }

    public void ShowOffer(Node panel)
    {
        ui.HideAllDialouge();
        panel.KillTweens();
        panel.Parent!.Active = panel.Active = true;
        // Taps count only once the panel has finished growing, half a second later.
        panel.IgnoresTaps = true;
        panel.SetScale(0);
        panel.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled().Then(() => panel.IgnoresTaps = false);
        SoundManager.instance.buttonSound();
    }

    public void CloseOffer(Node panel) => panel.Close(new Pop(1.2f, 0, 0.2f, 0.5f), () =>
    {
        ui.uiHut.Active = true;
        // Read before the next line raises the flag, so only the first closed offer queues a
        // follow-up.
        if (!GameConstants.isPromoShown) PopUpQueue.instance.WhenFree(ShowNextPopUp);
        GameConstants.isPromoShown = true;
    });

    public void PurchaseSuccessful(string sku)
    {
        Purchases.Complete(sku);
        // Any id but the golden offer's closes the special offer.
        CloseOffer(sku == goldenOfferIAPid ? goldenOffer : specialOffer);
    }

    protected override void OnFirstFrame()
    {
        if (Preferences.Instance.isNewIcon) specailOfferButtonImage.Sprite = newIconSprite;
    }

    void ShowNextPopUp()
    {
        // A daily reward that can be claimed goes first. Without one, the customer pop-up needs at
        // least 13 finished levels; at 12 nothing comes up.
        if (DailyRewardHandler.instance.canClaim) DailyRewardHandler.instance.OpenDailyRewardPanel();
        else if (MapProgress.Regular.LevelsDone > 12) ui.ShowPremuimCharcterPopUp();
    }
}

/// <summary>Sells twenty hours of unlimited energy, beside the energy dialog.</summary>
internal sealed class EnergyOffer : Component, Dravel_InAPP
{
    public const string inAppId = "com.plomark.energyspecialoffers";

    public EnergyHandler energyHander = null!;

    public void PurchaseSuccessful(string sku)
    {
        Purchases.Complete(sku);
        energyHander.clickOnCrossOfDialogues();
    }
}

/// <summary>The map's remove-ads panel.</summary>
internal sealed class TextAnimatio : Component, Dravel_InAPP
{
    public void PurchaseSuccessful(string sku)
    {
        // The name is given here because the remove-ads product carries none, and Complete reports
        // no purchase to analytics without one.
        Purchases.Complete(sku, reportedAs: "Remove Ad");
        UI.instance.clickOnCrossOfDialogues(Node);
    }
}

/// <summary>Counts down the day that the remove-ads offer lasts. When one day is over, the next begins.</summary>
internal sealed class Timer_RemoveAd : Component
{
    public const string TimerStringForStoring = "RemoveAdsOfferStart";

    static readonly TimeSpan Length = TimeSpan.FromDays(1);

    public Label timerTextShowing = null!;

    protected override void OnEnable() => Run(Tick());

    Steps Tick()
    {
        var window = new StoredCountdown(TimerStringForStoring);
        while (true)
        {
            // The start is stored, so leaving the map does not restart the day.
            if (!window.IsStarted || window.Elapsed >= Length) window.Start();
            var elapsed = window.Elapsed;
            // Counts one second past the end of the current minute, so that hours and minutes have
            // changed when they are read again. With 2:15:20 elapsed it shows 21:44:41 and waits
            // 61 - 20 = 41 times.
            for (var secondsRemaining = 61 - elapsed.Seconds; secondsRemaining > 0; secondsRemaining--)
            {
                timerTextShowing.Text = $"{23 - elapsed.Hours}:{59 - elapsed.Minutes}:{secondsRemaining}";
                yield return Wait.RealSeconds(1);
            }
        }
    }
}
