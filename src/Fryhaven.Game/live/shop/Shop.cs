namespace Fryhaven.Game.Live;

/// <summary>The shop's till: it sells packs for gems, explains them, and hands over what was bought for money.</summary>
public sealed class Shop : Component, Dravel_InAPP
{
    const int FlyingGems = 5, FlyingIcons = 3;

    public ShopUIManager shopUiManager = null!;
    public Node infoDialogue = null!;
    public Label infoText = null!;
    public Image boosterIcon = null!;

    /// <summary>Where bought goods appear before they fly to their card, and the pictures that fly.</summary>
    public Node bosterAnimatoinParent = null!;
    public Image[] flyingGems = [], bstAnimObj = [];

    /// <summary>Whatever advertises the removal of ads on this screen.</summary>
    public readonly List<Node> removeAdsButtons = [];

    /// <summary>Cards of what can be owned only once, with the stored flag that says so.</summary>
    public readonly List<(string Flag, Node Card)> soldOnce = [];
    public readonly List<(GemPack Pack, Label Text)> boostersText = [];

    Routine? flight;

    public void PurchaseSuccessful(string sku) => Purchases.Complete(sku);

    public void UpdateBoosterCount()
    {
        foreach (var (pack, text) in boostersText) text.SetNumber(pack.Stock());
    }

    public void offButtonOfRemoveAds()
    {
        foreach (var button in removeAdsButtons) button.Active = !StoredFlag.Get(GameConstants.isRemoveAds);
    }

    public void MarkOwnedProducts()
    {
        foreach (var (flag, card) in soldOnce)
        {
            if (!StoredFlag.Get(flag) || card.GetInChildren<Button>() is not { } buy) continue;
            (buy.Caption().Phrase, buy.Interactable) = ("Purchased", false);
        }
    }

    /// <summary>Sells one pack, whose goods then fly to <paramref name="picture"/>; too few gems lead to the gem packs.</summary>
    public void Buy(GemPack pack, Image picture)
    {
        SoundManager.instance.buttonSound();
        if (GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME < pack.Price)
        {
            shopUiManager.SelectRecommended();
            return;
        }

        GameEconomy.instance.SUBTRACT_TOTAL_GEMS_OF_GAME(pack.Price);
        pack.Goods.Grant();
        Purchases.ShowStock();
        Stop(flight);
        flight = Run(AnimateGemOnBoosterPurchase(picture));
    }

    public void clickOnBoostInfo(GemPack pack)
    {
        (infoDialogue.Heading().Phrase, infoText.Phrase, boosterIcon.Sprite) = (pack.Title, pack.Info, pack.Goods.Icon);
        UI.PlayClosingSounds();
        infoDialogue.Open(Pop.Away);
    }

    public void clickOnOKbutton()
    {
        UI.PlayClosingSounds();
        infoDialogue.Close(Pop.Away);
    }

    public void AddFlyingPictures(Node parent)
    {
        bosterAnimatoinParent = parent.Group("Purchase Flight");
        flyingGems = Flock(FlyingGems, 220);
        bstAnimObj = Flock(FlyingIcons, 520);

        Image[] Flock(int count, float size) =>
            [.. Enumerable.Range(0, count).Select(_ => bosterAnimatoinParent.Picture("icons/gem", default, size).Hidden())];
    }

    protected override void OnFirstFrame() => offButtonOfRemoveAds();

    Steps AnimateGemOnBoosterPurchase(Image bought)
    {
        foreach (var gem in flyingGems)
        {
            yield return Wait.RealSeconds(0.07f);
            MoveBoosterToTarget(gem.Node, shopUiManager.gemText.Icon().Node, bosterAnimatoinParent, 0.7f);
        }

        yield return Wait.RealSeconds(0.2f);
        foreach (var icon in bstAnimObj)
        {
            yield return Wait.RealSeconds(0.3f);
            icon.Sprite = bought.Sprite;
            MoveBoosterToTarget(icon.Node, bosterAnimatoinParent, bought.Node, 0.5f);
        }
    }

    static void MoveBoosterToTarget(Node source, Node from, Node to, float sourceScale)
    {
        source.KillTweens();
        (source.WorldPosition, source.Active) = (from.WorldPosition, true);
        source.SetScale(0.5f);
        source.MoveTo(to.WorldPosition, 0.5f).Unscaled()
            .Then(() => source.Play(new Pop(sourceScale, 0.02f, 0.3f, 0.1f), () => source.Active = false));
    }
}
