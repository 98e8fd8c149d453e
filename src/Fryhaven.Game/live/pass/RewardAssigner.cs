/*
 * Runs the parts of the golden pass's track: the cards that are claimed, the bar pieces between
 * medals, and the bubble over a golden card. RewardBar.fillBar stores a flag once a tier is
 * reached, and RewardAssigner reads that flag to decide whether a card can be claimed, so bars
 * must be refreshed before cards. TicketManager.UpdateTheStatusOfGifts does this in that order.
 */
namespace Fryhaven.Game.Live;

/// <summary>One card of the golden pass. Its node's name and its tier are the key that says it was claimed.</summary>
internal sealed class RewardAssigner : Component
{
    public const string GoldenName = "GoldenTickets", FreeName = "FreeTickets";

    public TicketManager manager = null!;
    public Reward[] rewards = [];
    public int rewardsNo;
    public Node claimBtn = null!, checkMark = null!, shine = null!;
    public Node? lockIcon;

    /// <summary>
    /// True once the reward has been claimed, whatever the button shows. The key joins name and
    /// tier, as in "FreeTickets3".
    /// </summary>
    public bool ClaimbtnStatus
    { get => StoredFlag.Get(Name + rewardsNo); private set => StoredFlag.Set(Name + rewardsNo, value); }

    public bool IsClaimable =>
        !ClaimbtnStatus && StoredFlag.Get(GameConstants.ticketbar + rewardsNo) && (Name != GoldenName || TicketManager.IsGolden);

    public void commonThings()
    {
        claimBtn.Active = shine.Active = IsClaimable;
        checkMark.Active = ClaimbtnStatus;
        lockIcon?.Active = !TicketManager.IsGolden;
    }

    /// <summary>
    /// Checks again before paying, and stores the claim before granting, so a second call pays
    /// nothing. The panel is closed for the claim pop-up and opened again when that is done.
    /// </summary>
    public void Claim()
    {
        if (!IsClaimable) return;
        ClaimbtnStatus = true;
        if (Name == GoldenName)
            Store.SetInt(GameConstants.no_Claim_Rewards, Store.GetInt(GameConstants.no_Claim_Rewards, 0) + 1);
        foreach (var reward in rewards) reward.Grant();

        manager.UpdateTheStatusOfGifts();
        UI.instance.clickOnCrossOfDialogues(manager.ticketPanelInMap);
        ClaimPopUp.instance.Show(rewards, then: manager.PopUpTicketsDialogue);
    }
}

/// <summary>The stretch of the track that leads up to one tier.</summary>
internal sealed class RewardBar : Component
{
    /// <summary>The tier's number.</summary>
    public int noOfTicketsReq;
    public Image fill = null!, medal = null!;

    public void fillBar()
    {
        // With 250 tickets, tier 2 gets 2.5 - 1 = 1.5 and is full, tier 3 gets 0.5, and tier 4
        // gets -0.5, clamped to empty. The cast keeps the division from dropping the fraction.
        var share = (float)TicketManager.Tickets / PassTiers.TicketsPerTier - (noOfTicketsReq - 1);
        fill.Fill = Math.Clamp(share, 0, 1);
        medal.Sprite = (share >= 1 ? Hue.Green : Hue.Grey).Of("round");
        // The flag is set here but not cleared when the share falls, so a tier once reached stays
        // claimable if tickets are taken away later.
        if (share >= 1) StoredFlag.Set(GameConstants.ticketbar + noOfTicketsReq, true);
    }
}

/// <summary>The bubble that says for a moment why a golden card is locked, or what its gift holds.</summary>
internal sealed class PopUpGoldenLock : Component
{
    const float closeWaitTime = 2;

    public Node popup = null!, textPopup = null!, itemsPopup = null!;

    public void PopUpDialogue(RewardAssigner card)
    {
        SoundManager.instance.popUpSound();
        textPopup.Active = !(itemsPopup.Active = TicketManager.IsGolden);
        // Works on a copy, since destroying children changes the list being walked.
        foreach (var earlier in itemsPopup.Children.ToArray()) earlier.Hidden().Destroy();
        foreach (var (index, reward) in card.rewards.Index())
            itemsPopup.RewardIcon(reward, (Place.Row(index, card.rewards.Length, 250), 30), 160);

        popup.WorldPosition = card.Node.WorldPosition + new Vector2(0, 330);
        popup.Active = true;
        // Drops the hide left over from an earlier tap, which would otherwise close the new bubble
        // too soon.
        CancelCalls();
        After(closeWaitTime, () => popup.Active = false);
    }
}
