/*
 * Builds the offer dialogs on one common frame: Poster lights a picture on the left, and each
 * method fills the right half around x = Right with perks or contents and a buy button. AddTo
 * makes the map's offers at once, and needs ui.shopUi, its shop and AnimationManager.instnce to be
 * set already. The subscription panel is made apart from these, when PremiumSubscription first
 * asks for it. Each buy button is given the component that acts as seller for that product.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the offers: special, golden, energy, remove-ads, the golden pass and the subscription.</summary>
internal static class OfferScreens
{
    static readonly Xy Size = (2700, 1720);
    /// <summary>
    /// The centre line of the text column. Blocks 1380 wide around it run from -150 to 1230, inside
    /// the dialog's right edge at 1350.
    /// </summary>
    const float Right = 540;

    public static void AddTo(MapBuilder map)
    {
        AddSpecialOffers(map);
        AddGoldenPass(map.Screen.shopUi, AnimationManager.instnce.ticketManager);
        AddRemoveAds(map);
        AddEnergyOffer(map.Screen.energyHandler);
    }

    /// <summary>The pop-up that advertises the golden track of <paramref name="pass"/>.</summary>
    static void AddGoldenPass(ShopUIManager screen, TicketManager pass)
    {
        var product = StoreProducts.Get(GameConstants.goldenTicket_event);
        var panel = screen.goldenPassDialogue = Poster(screen.Node.Group("Pass Offer").OnLayer(ShopLayers.Offers),
            "Golden Pass Offer", product.Title, product.Picture, Hue.Gold, screen.CloseGoldenPassSubDialogue);
        Perk(panel, 0, "icons/crown", "A golden reward on every tier");
        Perk(panel, 1, "icons/gems-4", "More gems, coins and boosters");
        Perk(panel, 2, Figures.Portrait(PremiumCustomer.Witch.Figure), "The Witch joins your customers");
        panel.BuyButton(product.Id, pass, (Right, -570), 760, 230);
        // The pass, not the screen, is the seller here, so the screen closes its dialog by
        // listening for the pass's success event.
        pass.GoldenPurchasedSuccessFull += screen.CloseGoldenPassSubDialogue;
    }

    public static Node AddSubscription(Node parent)
    {
        // The weekly plan supplies the picture and the contents shown for the whole panel. The
        // monthly one adds only its title and its buy button, so a difference between the two
        // bundles would not show.
        var plan = StoreProducts.Get(SubscriptionManager.weeksubscriptionpriceid);
        // Closing goes through PremiumSubscription rather than straight to the panel, so the sound
        // and the analytics event of CallSubscriptionPanel_func happen here too.
        var panel = Poster(parent, "Subscription Panel", "Chef's Club", plan.Picture, Hue.Violet,
            () => PremiumSubscription.instance.CallSubscriptionPanel_func(false));
        panel.Text("Join the club and get all this!", (Right, 540), 72, 1380);
        panel.Card((Right, 170), (1380, 590)).Node.Contents(plan, default, (1300, 540));
        foreach (var (index, sku) in new[] { plan.Id, SubscriptionManager.monthsubscriptionpriceid }.Index())
        {
            // The two plans stand 700 apart around the column's centre, which leaves 80 between
            // their 620-wide buttons.
            var x = Right + Place.Row(index, 2, 700);
            panel.Text(StoreProducts.Get(sku).Title, (x, -210), 68, 640);
            panel.BuyButton(sku, SubscriptionManager.Instance, (x, -370), 620, 200);
        }

        // Made before the links because the handler below takes its node as shownOnMiss. It starts
        // hidden.
        var smallPrint = panel.Note("The bundle is given once. Nothing renews by itself.", (Right, -680), 48, 1380).Hidden();
        var links = panel.Note("", (Right, -565), 54, 1380).Colored(Palette.Blue).Named("Subscription Links");
        links.TapMargin = 40;
        // "Details" has no link tag, unlike the other two words. The order of the arguments
        // matters: {0} is the target of Terms and {1} that of Privacy.
        links.SetPhrase("<link={0}>Terms</link>   |   <link={1}>Privacy</link>   |   Details", Links.Terms, Links.Privacy);
        links.Node.Add(new HyperlinkHandler { shownOnMiss = smallPrint.Node });
        return panel;
    }

    /// <summary>A dialog with a big lit picture on its left half. The right half is the caller's.</summary>
    internal static Node Poster(Node parent, string name, string title, Sprite? picture, Hue hue, Action onClose,
        float pictureSize = 900)
    {
        var panel = parent.Dialog(name, title, Size, onClose, hue);
        // Gold gets the night stage and violet the teal one; any other hue falls to rose, so a new
        // blue or green offer would be rose as well.
        var stage = panel.Picture($"shop/stage-{(hue == Hue.Gold ? "night" : hue == Hue.Violet ? "teal" : "rose")}",
            (-720, -50)).Node;
        stage.Rays((0, 20), 980);
        // Without a picture the stage is still lit, only empty.
        if (picture is not null) stage.Picture(picture, (0, -20), pictureSize).Named("Illustration").Bobbing();
        stage.Sparkles((0, 100), (800, 900));
        return panel;
    }

    /// <summary>
    /// Rows count from 0 downwards at y 440, 120 and -200, with 30 between cards 290 high. A row 3
    /// would land at -520, on top of the buy buttons near -570.
    /// </summary>
    internal static void Perk(Node panel, int row, Sprite icon, string phrase)
    {
        var card = panel.Card((Right, 440 - 320 * row), (1380, 290)).Node;
        card.Picture(icon, (-520, 0), 230);
        card.Text(phrase, (-360, 0), 70, 1000, lines: 2).Left();
    }

    static void AddSpecialOffers(MapBuilder map)
    {
        // The component is made before its panels because their close and buy buttons refer to it.
        var offers = map.Screen.Node.Add(new SpecialOffer { ui = map.Screen, newIconSprite = "shop/offer-special" });
        AnimationManager.instnce.specialOfferDialogue = offers;
        // The last argument reads the field later: while Offer runs the field is still unset, and
        // by the time the player closes the panel it holds the right node.
        offers.specialOffer = Offer(SpecialOffer.specialOfferIAPid, Hue.Pink, () => offers.specialOffer);
        offers.goldenOffer = Offer(SpecialOffer.goldenOfferIAPid, Hue.Gold, () => offers.goldenOffer);

        // Each offer leads to the other, so the two need only one button on the map.
        offers.specialOffer.Button("Golden Offer", Hue.Violet, (-720, -600), () => offers.ShowOffer(offers.goldenOffer), 860,
            160, "icons/crown");
        offers.goldenOffer.Button("Special Offer", Hue.Pink, (-720, -600), () => offers.ShowOffer(offers.specialOffer), 860,
            160, "icons/gift");
        offers.specailOfferButtonImage = MapBuilder
            .DockButton(map.RightDock, "Offers Button", "shop/sale", "Offers", () => offers.ShowOffer(offers.specialOffer),
                Hue.Gold)
            .Icon().Rocking();

        Node Offer(string sku, Hue hue, Func<Node> self)
        {
            var product = StoreProducts.Get(sku);
            var panel = Poster(map.Screen.DialougParent, $"{product.Title} Panel", product.Title, product.Picture, hue,
                () => offers.CloseOffer(self()));
            panel.Text("All this, and no more ads!", (Right, 540), 76, 1380);
            panel.Card((Right, 20), (1380, 860)).Node.Contents(product, default, (1300, 800));
            panel.BuyButton(sku, offers, (Right, -580), 760, 230).Pulsing(0.03f);
            return panel;
        }
    }

    static void AddRemoveAds(MapBuilder map)
    {
        var ui = map.Screen;
        // The field is read on click, by when it has been assigned.
        var panel = ui.removeAdPanel = Poster(ui.DialougParent, "Remove Ads Panel", "Remove Ads", "shop/no-ads", Hue.Violet,
            () => ui.clickOnCrossOfDialogues(ui.removeAdPanel!), pictureSize: 680);
        // Only two perks, since the countdown's note and clock take the place of the third row.
        Perk(panel, 0, "icons/happy", "No more ads between levels");
        Perk(panel, 1, "icons/video", "Videos for rewards stay, if you want them");
        panel.Note("Offer ends in", (Right, -130), 62, 1200);
        var clock = panel.Pill("icons/clock", (Right + 20, -270), 600).Named("Countdown");
        panel.Add(new Timer_RemoveAd { timerTextShowing = clock });
        panel.BuyButton(GameConstants.removeAds, panel.Add<TextAnimatio>(), (Right, -570), 760, 230);
        // The map's button joins the list that already holds the shop's own "No Ads" button, so
        // code that goes through the list reaches both. ShopScreen.Build must have run first, as
        // it creates that shop.
        ui.shopUi.shop.removeAdsButtons.Add(map.TopButton("Remove Ads Button", "shop/no-ads", () => ui.showDialogue(panel),
            Hue.Pink).Node);
    }

    static void AddEnergyOffer(EnergyHandler energy)
    {
        // This offer is no dialog of its own but a card on the existing energy dialog.
        var product = StoreProducts.Get(EnergyOffer.inAppId);
        var card = energy.energyBuyDialogue.Plaque((1230, -60), (720, 1080), Hue.Pink).Named("Energy Offer").Node;
        card.Rays((0, 70), 660, Palette.White);
        card.Title(product.Title, (0, 410), 70, 640, lines: 2);
        card.Picture(product.Picture, (0, 70), 520).Pulsing(0.03f);
        // Fixed text, not taken from the product, so it has to be changed by hand if the product's
        // duration changes.
        card.Title("20 hours", (0, -220), 84, 640);
        card.BuyButton(product.Id, card.Add(new EnergyOffer { energyHander = energy }), (0, -395));
    }
}
