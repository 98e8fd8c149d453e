/*
 * Sells premium customers for tickets and previews the chosen one as a standing figure. Bought and
 * free customers alike pass through Invite, which raises the customer's stored flag; Refresh then
 * works out counters, cards and buttons from the flags and the ticket total. Code that changes
 * either must call Refresh afterwards, as PurchaseSuccessful does for money purchases. The
 * lesson's two flags decide whether the info dialog comes up by itself and whether the free
 * invitation is offered.
 */
namespace Fryhaven.Game.Live;

/// <summary>A special customer, who visits the restaurants once invited. <paramref name="Key"/> stores that.</summary>
internal sealed record PremiumCustomer(string Title, string Key, int Price, Guest Figure)
{
    /// <summary>
    /// The order is fixed: Witch and FreeGuest pick their customers by position, and each row names
    /// its figure by index. A new customer belongs at the end.
    /// </summary>
    public static readonly IReadOnlyList<PremiumCustomer> All =
    [
        new("Basketball Star", GameConstants.BasketBallPlayer, 900, Figures.Premium[0]),
        new("Snowman", GameConstants.Snowman, 900, Figures.Premium[1]),
        new("Ghost", GameConstants.Ghost, 900, Figures.Premium[2]),
        new("Cowboy", GameConstants.Cowboy, 450, Figures.Premium[3]),
        new("Miss Blossom", GameConstants.Japanesegirl, 900, Figures.Premium[4]),
        new("Witch", GameConstants.Witch, 900, Figures.Premium[5]),
        new("Mister Whiskers", GameConstants.Catman, 450, Figures.Premium[6]),
        new("Madame Purr", GameConstants.Catwoman, 450, Figures.Premium[7]),
    ];

    public static PremiumCustomer Witch => All[5];

    /// <summary>The one who comes for nothing, at the end of the customer shop's lesson.</summary>
    public static PremiumCustomer FreeGuest => All[7];

    /// <summary>
    /// Read from storage at each call, so a flag raised by a money purchase counts at the next
    /// Refresh.
    /// </summary>
    public bool IsOwned => StoredFlag.Get(Key);
}

/// <summary>The map's shop of premium customers, and the shop of the tickets that invite them.</summary>
internal sealed class Customer_Shop : Component, Dravel_InAPP
{
    const float StandingHeight = 1000, OffScreen = 2600;

    public Node customerShop = null!, charactercurrShop = null!, Customer_Info = null!;
    public Node CustomerPanel = null!, Standingcustomer = null!, stand = null!, freeInviteButton = null!;
    public Vector2 CustomerPanel_position, Standingcustomer_position;
    public Label charcurrtext = null!, charctershopcurrtext = null!, standingName = null!;
    public Node[] ImagesForAnimation = [];
    public readonly List<(PremiumCustomer Customer, Node Buy, Node Purchased)> cards = [];

    /// <summary>The ticket shop's offer of every customer at once, which is not sold again once they have all come.</summary>
    public Button allCustomersBuy = null!;

    /// <summary>
    /// Only a starting choice: no figure stands until the shop first opens, which is why preview is
    /// tested for null before the two customers are compared.
    /// </summary>
    PremiumCustomer previewed = PremiumCustomer.Witch;
    SkeletonAnimationHandler? preview;

    static int Tickets => GameEconomy.instance.SET_GET_TOTAL_CHAR_CURR;
    static bool HasLessonBegun => StoredFlag.Get(GameConstants.playPremiumCustomerTutorial);
    /// <summary>
    /// True between the two lesson flags: the first is raised, but the one whose key has 1 added to
    /// it is not.
    /// </summary>
    static bool IsLessonHalfDone => HasLessonBegun && !StoredFlag.Get(GameConstants.playPremiumCustomerTutorial + 1);

    public void ShowDialogueforPremiumcustShop()
    {
        UI.instance.HideAllExtraInDialouge();
        UI.instance.uiHut.Active = true;
        UI.PlayOpeningSounds();
        customerShop.Open(new Pop(1.1f, 1));
        // Builds the figure at the first opening. Later it returns early for the same customer,
        // and Refresh brings the figure's purchased state up to date.
        changeStandingPurchaseCustomer(previewed);
        Refresh();
        AnimatingCustomerShopOpening();
        Tutorial.instance?.offTutorial();
        // The panels take 0.6 seconds to slide in, so after one second they stand still before the
        // dialog covers them.
        if (IsLessonHalfDone) AfterRealTime(1, OpenInfoDialouge);
    }

    public void ClosingPurchaseCustomerShop()
    {
        // The info dialog may still be waiting for its second to pass, and must not come up over a
        // shop that is leaving.
        CancelCalls();
        customerShop.IgnoresTaps = true;
        CustomerPanel.MoveLocalYTo(OffScreen, 0.2f).Unscaled();
        // The figure leaves in 0.3 seconds and the panel in 0.2, so the shop closes at the end of
        // the longer slide.
        Standingcustomer.MoveLocalXTo(-OffScreen, 0.3f).Unscaled().Then(() =>
        {
            UI.PlayClosingSounds();
            customerShop.Close(Pop.Away with { Seconds = 0.1f });
        });
    }

    public void changeStandingPurchaseCustomer(PremiumCustomer customer)
    {
        if (preview is not null && customer == previewed) return;
        // Loops over a copy, because destroying figures changes the list of children.
        foreach (var figure in stand.Children.ToArray()) figure.Hidden().Destroy();
        (previewed, standingName.Phrase) = (customer, customer.Title);
        preview = Figures.Standing(stand, customer.Figure, default, StandingHeight);
        preview.isPurchasedcustomer = customer.IsOwned;
    }

    public void BuyNewCustomer(PremiumCustomer customer)
    {
        SoundManager.instance.buttonSound();
        changeStandingPurchaseCustomer(customer);
        // A total equal to the price is enough: 450 tickets buy a customer at 450 and leave none.
        if (Tickets < customer.Price) ShowDialogueforcurrrencyshop();
        else if (!customer.IsOwned)
        {
            // Paid before Invite, whose Refresh writes the remaining tickets to the counters.
            GameEconomy.instance.SUBTRACT_TOTAL_CHAR_CURR(customer.Price);
            Invite(customer);
        }
    }

    public void InviteFreeCustomer()
    {
        Invite(PremiumCustomer.FreeGuest);
        Tutorial.instance?.offTutorial();
    }

    public void ShowDialogueforcurrrencyshop()
    {
        UI.PlayOpeningSounds();
        charactercurrShop.Open(new Pop(1.1f, 1));
    }

    public void closecurrencyshop()
    {
        UI.PlayClosingSounds();
        charactercurrShop.Close(new Pop(0.1f, 0.1f, 0.3f, SettleSeconds: 0));
    }

    public void OpenInfoDialouge()
    {
        UI.PlayOpeningSounds();
        Customer_Info.Open(Pop.Dialog);
        foreach (var (index, picture) in ImagesForAnimation.Index())
        {
            picture.KillTweens();
            picture.SetScale(0);
            // Each picture starts as the one before it ends: the third, at index 2, waits 0.2 +
            // 1.2 = 1.4 seconds and is full size at 2.0.
            picture.ScaleTo(1, 0.6f).Delay(0.2f + 0.6f * index).Eased(Ease.OutBack).Unscaled();
        }
    }

    public void CloseCustomerInfo() => Customer_Info.Close(new Pop(1.1f, 0.3f, 0.1f, 0.2f), () =>
    {
        // The lesson goes on only if a level has been played, its second flag is still down and
        // the free invitation is on screen. Otherwise closing the dialog does nothing more.
        if (!GameConstants.isLevelPlayed || !IsLessonHalfDone || !freeInviteButton.ActiveInTree) return;
        changeStandingPurchaseCustomer(PremiumCustomer.FreeGuest);
        Tutorial.instance?.sendIDForTutorial(GameConstants.playPremiumCustomerTutorial);
    });

    public void PurchaseSuccessful(string sku)
    {
        // Complete stores the goods first, and Refresh is still needed because Complete does not
        // touch this shop's counters and cards.
        Purchases.Complete(sku);
        Refresh();
    }

    void Invite(PremiumCustomer customer)
    {
        StoredFlag.Set(customer.Key, true);
        SoundManager.instance.itemUnlockSound();
        changeStandingPurchaseCustomer(customer);
        Refresh();
    }

    void Refresh()
    {
        charcurrtext.Text = charctershopcurrtext.Text = $"{Tickets}";
        // Invite may concern the customer already on show, for whom changeStandingPurchaseCustomer
        // returns early, so the state is set here too.
        preview?.isPurchasedcustomer = previewed.IsOwned;
        // Must come before the loop, which hides the free guest's buy button while the free
        // invitation is offered.
        freeInviteButton.Active = HasLessonBegun && !PremiumCustomer.FreeGuest.IsOwned;
        foreach (var (customer, buy, purchased) in cards)
        {
            purchased.Active = customer.IsOwned;
            buy.Active = !customer.IsOwned && !(customer == PremiumCustomer.FreeGuest && freeInviteButton.Active);
        }
        if (PremiumCustomer.All.All(customer => customer.IsOwned))
            (allCustomersBuy.Caption().Phrase, allCustomersBuy.Interactable) = ("Purchased", false);
    }

    void AnimatingCustomerShopOpening()
    {
        (CustomerPanel.Y, Standingcustomer.X) = (OffScreen, -OffScreen);
        // Both target positions must have been set before the shop opens, since the panels are
        // first thrown off screen and then brought to them.
        CustomerPanel.MoveLocalTo(CustomerPanel_position, 0.6f).Eased(Ease.OutBack).Unscaled();
        Standingcustomer.MoveLocalTo(Standingcustomer_position, 0.6f).Eased(Ease.OutBack).Unscaled();
    }
}
