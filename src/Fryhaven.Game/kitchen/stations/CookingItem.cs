namespace Fryhaven.Game.Kitchen;

/// <summary>An ingredient that is cooked first. Its portion lies on a stove and is tapped on to a plate, or to the bin.</summary>
public abstract class CookingItem(ItemKind kind) : Item(kind with { Route = Route.Stove })
{
    public Looks rawLooks = null!, cookedLooks = null!, burntLooks = null!;

    /// <summary>Lies over the raw picture and fades in on the stove.</summary>
    public Image cookedPicture = null!;

    /// <summary>Set where this shelf feeds one stove only. It is shown only while that stove is open.</summary>
    public Stove? boundStove;

    /// <summary>What waited for it on a two-step stove: it is inside, unseen, and adds its price.</summary>
    public ItemKind? firstStep;

    /// <summary>The shelf that a portion came from.</summary>
    public CookingItem? fromShelf;

    public Stove? occupiesStove;
    public bool isCooked, isBurnt;

    /// <summary>It was already cooked when a second chance was bought, so its burning breaks no side target.</summary>
    public bool burntItemWithoutCallSecondChance;

    /// <summary>Cooked, it will never burn: a lesson spared it, or the no-burn booster is on.</summary>
    public bool waitsUnburnt;

    /// <summary>A lesson put it on the stove to show what burnt food is, so it burns while the lesson holds the taps.</summary>
    public bool burnsThroughLessons;

    bool HastutorialRun;
    int discardTaps;

    public override void OnPointerUp()
    {
        if (isClickable) base.OnPointerUp();
        else if (occupiesStove is null) return;
        else if (isBurnt) ThrowAway();
        else if (isCooked) TakeOffStove();
        else Node.Bounce(Beats.Tap, occupiesStove.scaleOfItem);
    }

    public override void setPrice() =>
        priceOfItem = Kind.Price(GameEconomy.instance) + (firstStep?.Price(GameEconomy.instance) ?? 0);

    public override void DoActiveItems()
    {
        base.DoActiveItems();
        if (boundStove is { isLocked: true }) Node.Active = false;
    }

    public override Item Copy()
    {
        var copy = (CookingItem)base.Copy();
        copy.fromShelf = fromShelf ?? this;
        copy.Picture.Sprite = rawLooks[upgradeNumber];
        copy.cookedPicture.Sprite = cookedLooks[upgradeNumber];
        copy.cookedPicture.Node.Active = true;
        return copy;
    }

    /// <summary>A shelf of one portion is away while that portion cooks.</summary>
    public void LeaveShelf()
    {
        if (Kind.HidesWhileAway) fromShelf?.Node.Active = false;
    }

    public override void BecomeLayer()
    {
        ComeBackToShelf();
        doFreeStove();
        base.BecomeLayer();
        cookedPicture.Node.Active = false;
    }

    public void Brown(float seconds)
    {
        cookedPicture.FadeTo(1, seconds - 1).Eased(Ease.Linear);
        Picture.FadeTo(0, seconds).Eased(Ease.InQuint);
    }

    public void Burn()
    {
        cookedPicture.Sprite = burntLooks[upgradeNumber];
        isCooked = false;
        isBurnt = true;
    }

    public void doFreeStove()
    {
        occupiesStove?.doFreeStoves();
        occupiesStove = null;
    }

    /// <summary>
    /// Only the first tap on the shelf closes a lesson step: a later one must leave "tap the cooked food" standing.
    /// </summary>
    protected override void CloseLessonStep()
    {
        if (!HastutorialRun) table.CloseLessonStep();
        HastutorialRun = true;
    }

    /// <summary>A shelf of one portion is there again once that portion is plated or done for.</summary>
    public void ComeBackToShelf()
    {
        if (Kind.HidesWhileAway) fromShelf?.Node.Active = true;
    }

    void TakeOffStove()
    {
        table.CloseLessonStep();
        if (Kind.RestsInHolder)
        {
            GoToHolder();
            return;
        }
        if (table.plateManager.PlateFor(Kind.Name) is null)
        {
            NowhereToGo();
            return;
        }

        // A stove that fills several plates loses the portions for which no plate is free.
        for (var extra = occupiesStove!.Portions - 1; extra > 0 && table.plateManager.CountFor(Kind.Name) > 1; extra--)
        {
            var portion = (CookingItem)Copy();
            portion.occupiesStove = null;
            table.placeMeatInPLate(portion);
        }
        table.placeMeatInPLate(this);
    }

    void GoToHolder()
    {
        if (table.readyToServeItemHolderManager.HolderFor(Kind.Name) is not { } holder)
        {
            NowhereToGo();
            return;
        }
        doFreeStove();
        holder.TakeFood(this);
    }

    /// <summary>
    /// Cooked food that nothing takes stays on its stove. Food that burns can be thrown away once it has burnt; food that
    /// never burns is thrown away by the quick taps that throw away a dish nobody ordered, or it could hold its stove, and
    /// any dish that waits on that stove, for the rest of the level.
    /// </summary>
    void NowhereToGo()
    {
        Node.Bounce(Beats.Tap, occupiesStove!.scaleOfItem);
        if (!waitsUnburnt) return;
        CancelCalls(ForgetDiscardTaps);
        if (++discardTaps < GameConstants.DiscardModeTapNo) After(OrderServingScript.DiscardWindowSeconds, ForgetDiscardTaps);
        else ThrowAway();
    }

    void ForgetDiscardTaps() => discardTaps = 0;

    void ThrowAway()
    {
        ComeBackToShelf();
        doFreeStove();
        Picture.TakesTaps = false;
        table.trashItem(Node);
    }
}
