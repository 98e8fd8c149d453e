/*
 * Builds everything of the premium customers' shop on a map and stores the nodes and labels in the
 * fields of one Customer_Shop, whose methods the buttons call. AddTo sets the order: the main
 * dialog comes first because the stage and the customer cards hang on it, and the lesson targets
 * come last because they need finished buttons. The ticket shop and the explanation are dialogs of
 * their own beside the main one, while the advertising pop-up belongs to the map's screen.
 */
using static Fryhaven.Game.Live.ProductCards;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Live;

/// <summary>Lays out the premium customers' shop, its ticket shop, its explanation and the pop-up that advertises it.</summary>
internal static class CustomerShopScreen
{
    const int ShopButtonInLessons = 18, FreeInviteInLessons = 19;

    public static void AddTo(MapBuilder map)
    {
        var holder = map.Screen.Node.Group("Customer Shop").OnLayer(Layers.Shop);
        var shop = holder.Add<Customer_Shop>();
        // AddStage and AddCustomers use this dialog as their parent, so it must be set before
        // either runs.
        shop.customerShop = holder.BareDialog("Customer Shop Dialogue");
        AddStage(shop);
        AddCustomers(shop);
        AddTicketShop(shop);
        AddInfo(shop);
        AddPopUp(map.Screen, shop);

        map.Screen.premiumCharButton = MapBuilder.DockButton(map.RightDock, "Customers Button",
            Figures.Portrait(PremiumCustomer.Witch.Figure), "Guests", shop.ShowDialogueforPremiumcustShop).Node;
        map.LessonTarget(ShopButtonInLessons, map.Screen.premiumCharButton);
        // The button exists only once the loop in AddCustomers has reached FreeGuest, so this must
        // stay after that call.
        map.LessonTarget(FreeInviteInLessons, shop.freeInviteButton);
    }

    static void AddStage(Customer_Shop shop)
    {
        // The position is kept in the shop as well as given to the group; change it here and both
        // follow. The customer panel does the same.
        shop.Standingcustomer_position = new(-1290, -60);
        var stage = shop.Standingcustomer = shop.customerShop.Group("Stage", shop.Standingcustomer_position);
        stage.Picture("shop/stage-night", default, 1480);
        stage.Sparkles((0, 100), (800, 900));
        shop.stand = stage.Group("Stand", (0, -20));
        shop.standingName = stage.Ribbon("", (0, -760), 1060, Hue.Gold);
        shop.charcurrtext = stage.Pill("shop/ticket", (0, 860), 560);
        stage.IconButton("More Tickets", "icons/plus", Hue.Green, (280, 860), shop.ShowDialogueforcurrrencyshop, 150,
            round: true);
    }

    static void AddCustomers(Customer_Shop shop)
    {
        shop.CustomerPanel_position = new(590, -60);
        var panel = shop.CustomerPanel = shop.customerShop.Stretch("ui/frame", shop.CustomerPanel_position, (2480, 1780)).Node;
        panel.Ribbon("Special Customers", (0, 870), 1560, Hue.Violet);
        panel.CloseButton((1190, 835), shop.ClosingPurchaseCustomerShop);
        panel.IconButton("Customer Help", "icons/question", Hue.Blue, (-1180, 835), shop.OpenInfoDialouge, 170, round: true);

        var cards = panel.Group("Customers", (0, -25));
        foreach (var (index, customer) in PremiumCustomer.All.Index())
        {
            // A price of exactly 450 still gets blue.
            var hue = customer.Price > 450 ? Hue.Violet : Hue.Blue;
            // Eight cards in four columns make two rows. The step of 565 by 735 leaves 20 between
            // cards of 545 by 715. The 8 is written out, so it must change along with the number
            // of customers in PremiumCustomer.All.
            var card = cards.Plaque(Place.Grid(index, 8, 4, (565, 735)), (545, 715), hue).Node;
            card.Text(customer.Title, (0, 278), 54, 490);
            card.Picture(Figures.Portrait(customer.Figure), (0, 40), 370).Named($"{customer.Title} Portrait")
                .Tappable(() => shop.changeStandingPurchaseCustomer(customer));
            // The price button and the "Purchased" text share one spot on the card, and neither is
            // hidden here. Both go into shop.cards with their customer, so that the shop can show
            // the one that applies.
            var buy = card.PriceButton(customer.Price, "shop/ticket", (0, -245), () => shop.BuyNewCustomer(customer), 440, 156);
            var purchased = card.Text("Purchased", (0, -240), 64, 480).Colored(Palette.Green).Node;
            purchased.Picture("icons/tick", (150, 150), 140);
            shop.cards.Add((customer, buy.Named($"{customer.Title} Invite").Node, purchased));
            // The free guest's card carries a third control on that same spot, kept in a field of
            // its own because the cards list has no place for it.
            if (customer == PremiumCustomer.FreeGuest)
                shop.freeInviteButton =
                    card.Button("Free", Hue.Green, (0, -245), shop.InviteFreeCustomer, 440, 156).Named("Free Invite").Node;
        }
    }

    static void AddTicketShop(Customer_Shop shop)
    {
        var panel = shop.charactercurrShop =
            shop.Node.Dialog("Ticket Shop", "Guest Tickets", (2660, 1800), shop.closecurrencyshop, Hue.Violet);
        shop.charctershopcurrtext = panel.Pill("shop/ticket", (-1040, 860), 440);
        panel.BundleCard(char_currency_inviationPack, shop, (-605, 325), Hue.Pink);
        panel.BundleCard(char_currency_valuePack, shop, (605, 325), Hue.Green, "Best Value");
        // The row is laid out for four although three packs are listed: the fourth place, index 3,
        // is for the all-customers card below. Four steps of 605 take 2420 of the dialog's 2660.
        foreach (var (index, sku) in new[] { char_currency_255, char_currency_400, char_currency_900 }.Index())
            panel.PackCard(sku, shop, (Place.Row(index, 4, Narrow + 20), -410), Hue.Violet);
        // PackCard returns the whole card, but the shop keeps only the button inside it, so the
        // card must go on containing one.
        shop.allCustomersBuy = panel.PackCard(allSkins, shop, (Place.Row(3, 4, Narrow + 20), -410), Hue.Gold)
            .GetInChildren<Button>()!;
    }

    static void AddInfo(Customer_Shop shop)
    {
        var panel = shop.Customer_Info =
            shop.Node.Dialog("Customer Info", "Special Customers", (2240, 1480), shop.CloseCustomerInfo, Hue.Blue);
        // The step cards stand at -550 and 550 and are 880 wide, which leaves a gap of 220 between
        // them for this arrow of 170.
        panel.Picture("icons/arrow-right", (0, 120), 170);
        // The array runs in reading order, tickets first and visit second. Step both builds a card
        // and returns its node, so filling the array also puts the cards on the panel.
        shop.ImagesForAnimation =
        [
            Step(-550, "shop/tickets-2", "Spend tickets to invite a special customer"),
            Step(550, "shop/all-customers", "They visit your restaurants from then on"),
        ];
        panel.Button("OK", Hue.Green, (0, -500), shop.CloseCustomerInfo, 520);

        Node Step(float x, Sprite picture, string phrase)
        {
            var card = panel.Card((x, 70), (880, 840)).Node;
            card.Picture(picture, (0, 140), 520);
            card.Text(phrase, (0, -260), 62, 800, lines: 3);
            return card;
        }
    }

    static void AddPopUp(UpgradesAndLevelUI ui, Customer_Shop shop)
    {
        // The close action reads the field only when it is clicked. It can't take the panel
        // itself, because Poster needs the action before it has returned the panel.
        var panel = ui.premuiumCharPopObj = OfferScreens.Poster(ui.DialougParent, "Customers Pop-up", "Special Customers",
            "shop/all-customers", Hue.Pink, () => ui.clickOnCrossOfDialogues(ui.premuiumCharPopObj!));
        // The portrait needs at least two customers in the list, and the "Eight" in the phrase is
        // fixed text that doesn't follow the list's length.
        OfferScreens.Perk(panel, 0, Figures.Portrait(PremiumCustomer.All[1].Figure), "Eight special guests want to meet you");
        OfferScreens.Perk(panel, 1, "shop/ticket", "Spend tickets to invite a special customer");
        OfferScreens.Perk(panel, 2, "icons/dish", "They visit your restaurants from then on");
        panel.Button("Meet Them", Hue.Green, (540, -570), shop.ShowDialogueforPremiumcustShop, 860, 230);
    }
}
