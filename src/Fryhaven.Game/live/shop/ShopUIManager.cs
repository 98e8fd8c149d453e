/*
 * Opens and closes the shop and shows one shelf at a time. Open and SwitchTo lead to Show, which
 * lets the shelf's packs appear one by one; switching and closing both go through
 * CloseActiveListPacks, which shrinks them and runs the next step afterwards. The fields showing,
 * opening and _closeActivePack keep these animations from overlapping. Once closed, the shop
 * returns to the level's dialog or, on the map, may offer free gems.
 */
namespace Fryhaven.Game.Live;

/// <summary>The shop screen: its three shelves, its counters, and what comes back when it closes.</summary>
public sealed class ShopUIManager : Component
{
    const int RecommendedTab = 0, BoostersTab = 1, NoTab = -1;
    /// <summary>
    /// Must stay longer than the 0.4 seconds in which ShrinkPacks shrinks the packs, or the shelf
    /// would vanish in the middle of it.
    /// </summary>
    const float ClosingSeconds = 0.5f;

    public UI ui = null!;
    public Shop shop = null!;
    public Node shopMainDialogue = null!;
    public ShopShelf recommendedPanel = null!, boosterPanel = null!, morePanel = null!;
    public TabRow shopAllBtn = null!;
    public Label coinText = null!, gemText = null!;

    /// <summary>Only a map has these.</summary>
    public Node? goldenPassDialogue, goldenPassButton;

    /// <summary>
    /// Null while the shop is closed, so a request to close it then does nothing.
    /// </summary>
    ShopShelf? showing;
    Routine? opening;
    /// <summary>
    /// The level's dialog to show again on closing, or null if the shop was not opened from one.
    /// </summary>
    Node? _lastDialogueOpen;
    bool _closeActivePack;

    public static bool IsGoldenPassOnSale => TicketManager.eventActive && !TicketManager.IsGolden;

    public void ShowShopDialogue()
    {
        Open(comeBackTo: null);
        AnalyticEvents.Instance.Log_Name_Event_Only("shop_opened");
    }

    public void ShowShopDialogueInTable(Node lastDialgue)
    {
        UI.PlayOpeningSounds();
        Open(lastDialgue);
    }

    public void SelectRecommended() => SwitchTo(recommendedPanel, RecommendedTab);

    public void SelectBooster() => SwitchTo(boosterPanel, BoostersTab);

    public void MorePanel() => SwitchTo(morePanel, NoTab);

    public void CloseShopDialogue() => CloseActiveListPacks(closeMainDailogue);

    public void RefreshCoin() => Count(coinText, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);

    public void RefreshGem() => Count(gemText, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);

    /// <summary>Rewrites every count and takes down what has been bought for good.</summary>
    public void Refresh()
    {
        RefreshCoin();
        RefreshGem();
        shop.UpdateBoosterCount();
        shop.offButtonOfRemoveAds();
        shop.MarkOwnedProducts();
        goldenPassButton?.Active = IsGoldenPassOnSale;
    }

    public void GoldenPassSubDialogueOpen()
    {
        UI.PlayOpeningSounds();
        goldenPassDialogue?.Open(Pop.Dialog);
    }

    /// <summary>Also the answer to the pass being bought, here or on its own panel.</summary>
    public void CloseGoldenPassSubDialogue()
    {
        // Leaves without sound or animation if this screen has no pass panel, it is not showing,
        // or TakeChoice refuses.
        if (goldenPassDialogue is not { ActiveInTree: true } || !goldenPassDialogue.TakeChoice()) return;
        UI.PlayClosingSounds();
        goldenPassDialogue.Close(new Pop(1.05f, 0.15f), () =>
        {
            // Needs at least six finished levels and a special offer that has not yet come up by
            // itself.
            if (!GameConstants.isPromoShow2 && MapProgress.Regular.LevelsDone > 5)
                AnimationManager.instnce.specialOfferDialogue.ShowWhenFree();
        });
    }

    static void Count(Label pill, int total)
    {
        pill.SetNumber(total);
        pill.Icon().Node.Play(new Pop(1.15f, 1));
    }

    void Open(Node? comeBackTo)
    {
        // A second request while the shop is open must not replace the dialog to come back to.
        if (shopMainDialogue.ActiveInTree) return;
        _lastDialogueOpen = comeBackTo;
        shopMainDialogue.Parent!.Active = shopMainDialogue.Active = true;
        shopAllBtn.Select(RecommendedTab);
        Show(recommendedPanel);
    }

    void SwitchTo(ShopShelf shelf, int tab)
    {
        // A tap during the closing half second is dropped, not queued.
        if (shelf == showing || _closeActivePack) return;
        shopAllBtn.Select(tab);
        CloseActiveListPacks(() => Show(shelf));
    }

    void Show(ShopShelf shelf)
    {
        showing = shelf;
        opening = Run(shelf.AnimateAllPacksOneByOne(then: () => EnableTabs(true)));
        EnableTabs(false);
        Refresh();
    }

    void CloseActiveListPacks(Action then)
    {
        if (_closeActivePack || showing is not { } shelf) return;
        SoundManager.instance.buttonSound();
        _closeActivePack = true;
        // An opening still under way would switch packs back on and enable the tabs while the
        // shelf shrinks.
        Stop(opening);
        EnableTabs(false);
        shelf.ShrinkPacks();
        AfterRealTime(ClosingSeconds, () =>
        {
            (_closeActivePack, shelf.Node.Active, showing) = (false, false, null);
            // Runs after the state is cleared, because it may call Show, whose new value of
            // showing would otherwise be wiped.
            then();
        });
    }

    void EnableTabs(bool isEnabled)
    {
        foreach (var tab in shopAllBtn.Tabs) tab.Interactable = isEnabled;
    }

    void closeMainDailogue()
    {
        shopMainDialogue.Parent!.Active = shopMainDialogue.Active = false;
        if (ui.isInTable) ReturnToLevel();
        else if (AdsManager.instance._isAdLoaded && !Checkout.isPurchaseDone) OfferFreeGems();
    }

    // The offer takes the place of any dialog under the shop, also of one that had put the top bar away. A player who has
    // paid real money in this run is not asked to watch videos for gems.
    void OfferFreeGems()
    {
        ui.uiHut.Active = true;
        ui.fGR.Offer();
    }

    void ReturnToLevel()
    {
        UI.PlayOpeningSounds();
        if (_lastDialogueOpen is not { } dialog) return;
        // The booster dialog comes back only if RefreshGemsOfBoost returns true; otherwise the
        // pause dialog takes its place.
        if (dialog == ui.boostManager?.bootsDialogue && !ui.boostManager.RefreshGemsOfBoost()) ui.ShowPauseDialoug();
        else ui.showDialogue(dialog);
    }
}

/// <summary>One panel of the shop. Most levels never open it, so its packs are laid out when it is first shown.</summary>
public sealed class ShopShelf : Component
{
    /// <summary>
    /// Must be set before the shelf is first shown. It is called once, and its nodes are kept for
    /// later openings.
    /// </summary>
    public Func<Node, IEnumerable<Node>> Stock = null!;

    Node[]? packs;

    public Steps AnimateAllPacksOneByOne(Action then)
    {
        packs ??= [.. Stock(Node)];
        (Node.Active, Node.IgnoresTaps) = (true, false);
        // Hides packs left visible by an earlier opening, so that they can appear in turn.
        foreach (var pack in packs) pack.Active = false;
        if (Node.GetInChildren<ScrollView>() is { } list) list.Offset = 0;

        foreach (var pack in packs)
        {
            if (pack != packs[0]) yield return Wait.RealSeconds(0.2f);
            pack.KillTweens();
            pack.Active = true;
            pack.SetScale(0.8f);
            pack.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Unscaled();
        }

        // Runs when the last pack starts to grow, not when it is full size: with five packs, after
        // 4 × 0.2 = 0.8 seconds.
        then();
    }

    public void ShrinkPacks()
    {
        Node.IgnoresTaps = true;
        // A shelf that was never shown has no packs yet, and there is nothing to shrink.
        foreach (var pack in packs ?? [])
        {
            // Stops a pack that is still growing, so the two scalings do not compete.
            pack.KillTweens();
            pack.ScaleTo(0.6f, 0.4f).Eased(Ease.InBack).Unscaled().Then(() => pack.Active = false);
        }
    }
}
