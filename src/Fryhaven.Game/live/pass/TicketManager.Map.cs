/*
 * Drives the pass's panel on a map from values kept in the store: tickets, reached tiers, claims
 * and the golden purchase. UpdateTheStatusOfGifts redraws everything from them and runs at the
 * start, on opening, after a claim and after the golden purchase. Opening the panel also scrolls
 * the track to a useful card and runs a routine that fills the big bar tier by tier.
 * PassScreen.AddTo must have set the fields first.
 */
using static Fryhaven.Game.Live.PassTiers;

namespace Fryhaven.Game.Live;

// The pass's panel on a map: the big bar, the track of cards, and the golden purchase.
internal sealed partial class TicketManager : Dravel_InAPP
{
    /// <summary>
    /// The first key holds the tier, counted from 1, that the big bar fills next; the second says
    /// that the long opening sweep has been played.
    /// </summary>
    const string BigBarTierKey = "CurrentRewardNumber", SweptKey = "ticketScrollCompleteFirstTime";

    public Node ticketBtn = null!, noficationIcon = null!, ticketPanelInMap = null!;
    public Node goldenActivateBtn = null!, goldenActiveSign = null!, goldenLockImage = null!;
    public Label noOfTickets = null!, counterText = null!, nextTicketNumber = null!;
    public Image barFilling = null!;
    public ScrollView scrollRect = null!;
    public List<RewardAssigner> freeRewards = [], goldenRewards = [];
    public List<RewardBar> rewardbar = [];

    Routine? barRoutine;

    public event Action? GoldenPurchasedSuccessFull;

    public static bool IsGolden => StoredFlag.Get(GameConstants.goldenT_Purchase);

    public void PopUpTicketsDialogue()
    {
        if (!eventActive) return;
        UI.instance.showDialogue(ticketPanelInMap);
        // Comes before MoveScroller, because FirstClaimable depends on the flags that the bars
        // store during this refresh.
        UpdateTheStatusOfGifts();
        MoveScroller();
        // An earlier routine may still be waiting; two at once would fight over the bar and both
        // advance the stored tier.
        Stop(barRoutine);
        barRoutine = Run(UpdateTheBarStatus());
    }

    public void PurchaseSuccessful(string sku)
    {
        Purchases.Complete(sku);
        if (sku != GameConstants.goldenTicket_event) return;
        UpdateTheStatusOfGifts();
        GoldenPurchasedSuccessFull?.Invoke();
    }

    /// <summary>Brings every bar, card and lock, and the button's alert, in line with the store.</summary>
    public void UpdateTheStatusOfGifts()
    {
        noOfTickets.SetNumber(Tickets);
        goldenActivateBtn.Active = goldenLockImage.Active = !IsGolden;
        goldenActiveSign.Active = IsGolden;
        foreach (var bar in rewardbar) bar.fillBar();
        foreach (var card in freeRewards.Concat(goldenRewards)) card.commonThings();
        noficationIcon.Active = FirstClaimable is not null;
    }

    /// <summary>
    /// The lowest claimable tier, or null if there is none. When both cards of a tier can be
    /// claimed the free one wins, as it comes first in the sequence.
    /// </summary>
    RewardAssigner? FirstClaimable =>
        freeRewards.Concat(goldenRewards).Where(card => card.IsClaimable).MinBy(card => card.rewardsNo);

    void StartOnMap()
    {
        ticketBtn.Active = true;
        UpdateTheStatusOfGifts();
        if (MapProgress.Regular.LevelsDone > 8 && !StoredFlag.Get(GameConstants.eventBtnClickTutorial))
            After(2, () => PopUpQueue.instance.WhenFree(() => Tutorial.instance?.sendIDForTutorial("EventStatus")));
    }

    // Each tier completed since the last visit fills the big bar once before the next one starts.
    Steps UpdateTheBarStatus()
    {
        while (true)
        {
            // With 250 tickets and a stored tier of 1, the bar fills to 100 for tier 1, again for
            // tier 2, then stops at 50 for tier 3. If tickets have dropped below the tier's start,
            // the clamp shows 0.
            var tier = Math.Min(Store.GetInt(BigBarTierKey, 1), All.Count);
            var earned = Math.Clamp(Tickets - TicketsPerTier * (tier - 1), 0, TicketsPerTier);
            var seconds = earned < TicketsPerTier ? 1 : 0.6f;
            nextTicketNumber.SetNumber(tier);
            barFilling.KillTweens();
            Tweens.Value(barFilling, 0, earned, seconds, shown =>
                (barFilling.Fill, counterText.Text) = (shown / TicketsPerTier, $"{MathF.Round(shown)} / {TicketsPerTier}"));
            yield return Wait.Seconds(seconds);
            if (earned < TicketsPerTier || tier == All.Count) yield break;

            // Stored before the pause, so closing the panel now does not replay this tier. The
            // last tier leaves the loop above, so the number never passes All.Count.
            Store.SetInt(BigBarTierKey, tier + 1);
            yield return Wait.Seconds(2);
            if (!ticketPanelInMap.ActiveInTree) yield break;
        }
    }

    // The first reward to claim is reached by a sweep along the whole track; later ones at once.
    void MoveScroller()
    {
        scrollRect.KillTweens();
        var card = FirstClaimable;
        // With nothing to claim it centres the tier in progress: 250 tickets give index 2, which
        // is tier 3. The clamp keeps a finished track on its last card.
        var offset =
            scrollRect.OffsetCentring((card ?? freeRewards[Math.Clamp(Tickets / TicketsPerTier, 0, All.Count - 1)]).Node);
        if (card is null || StoredFlag.Get(SweptKey))
        {
            scrollRect.Offset = offset;
            return;
        }

        scrollRect.Progress = 1;
        scrollRect.ScrollTo(offset, 2.5f).Eased(Ease.InOutSine).Then(() => StoredFlag.Set(SweptKey, true));
    }
}
