/*
 * Builds the shop for both a map and a restaurant. Build makes the part they share: the Shop and
 * ShopUIManager pair, the dialog, its tabs, three hidden shelves and the booster explanation. The
 * map's AddTo then adds two more buttons to the row that Build returns and goes on to the offers
 * and the customers' shop, which have to come after Build. The shelves' stock is given as
 * iterators, so cards come into being only as a ShopShelf draws them, one yield at a time.
 */
using static Fryhaven.Game.Live.ProductCards;
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Live;

/// <summary>Lays out the shop, which fills the screen of a map or a restaurant.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Rows stand at RowY and -RowY from the shelf's middle, 730 apart, which for cards 710 high
    /// leaves the same 20 as Gap. A change of card height means a change of RowY.
    /// </summary>
    const float TopY = 975, ShelfY = -270, RowY = 365, Gap = 20;

    public static void AddTo(MapBuilder map)
    {
        var ui = map.Screen;
        var extras = Build(ui);
        ui.stockCounter = map.TopButton("Shop Button", "icons/shop", ui.ClickOnShopButton, Hue.Gold).Node;
        ui.shopNotificationIcon = ui.stockCounter.Badge((72, 72), "!").Node.Parent!.Hidden();
        ui.shopUi.goldenPassButton = Extra(extras, "Pass", "icons/ticket", Hue.Pink, ui.shopUi.GoldenPassSubDialogueOpen);
        // Made before its button, whose click calls it, and then attached to that button's node.
        var freeGems = new RewardVossel { shop = ui.shopUi.shop, multipleRewardedHandler = MultipleRewardedHandler.instance };
        Extra(extras, "Free", "icons/gem", Hue.Blue, freeGems.Show_Mediation_Rewarded_Ad).Add(freeGems);
        // The offers read ui.shopUi and add to its shop's list of remove-ads buttons, so Build
        // must have finished.
        OfferScreens.AddTo(map);
        CustomerShopScreen.AddTo(map);
    }

    public static void AddTo(UiMAnager level)
    {
        // The returned row is left alone: a restaurant's shop has only the "No Ads" and "Club"
        // buttons that Build puts there.
        Build(level);
        var pause = level.pauseDialogue;
        // Worked out from the dialog's size to stay at its top left corner: for a dialog of 1600
        // by 1400 it is (-750, 645).
        pause.IconButton("Shop Button", "icons/shop", Hue.Gold, (50 - pause.Size.X / 2, pause.Size.Y / 2 - 55),
            () => level.openShopDialogue(pause), 200);
    }

    /// <summary>Returns the row of buttons beside the tabs.</summary>
    static Node Build(UI ui)
    {
        var holder = ui.Node.Group("Shop").OnLayer(Layers.Shop);
        var shop = holder.Add<Shop>();
        // The two components point at each other: the manager gets the shop as it is made, and the
        // shop gets the manager by the chained assignment. The lines below and the callers rely on
        // ui.shopUi being set here.
        var screen = ui.shopUi = shop.shopUiManager = holder.Add(new ShopUIManager { ui = ui, shop = shop });
        // One node under two names, for the screen and for the manager.
        var room = ui.shopDialogue = screen.shopMainDialogue = holder.BareDialog("Shop Dialogue", Space.Size);
        room.Picture("shop/room");
        room.Ribbon("Shop", (0, 935), 1100);
        screen.coinText = ui.CoinPill(room, (-1620, TopY), 440);
        screen.gemText = ui.GemPill(room, (-1130, TopY), 400);
        room.CloseButton((1790, TopY - 10), screen.CloseShopDialogue);

        // Only two shelves have tabs. The third is reached by the "More" card on the recommended
        // shelf.
        screen.shopAllBtn = room.Tabs((-1170, 510), ["Recommended", "Boosters"],
            tab => (tab == 0 ? screen.SelectRecommended : (Action)screen.SelectBooster)(), 640);
        room.Picture("shop/cabinet", (0, ShelfY - 12));
        var extras = room.Lineup("Extras", (720, 612), 24);
        shop.removeAdsButtons.Add(Extra(extras, "No Ads", "shop/no-ads", Hue.Red, () => Checkout.Buy(removeAds, shop)));
        Extra(extras, "Club", "icons/crown", Hue.Violet, () => PremiumSubscription.instance.CallSubscriptionPanel_func(true));

        // The iterators take the shelf as an argument, so each yields nodes it has already placed
        // on that shelf. All three shelves start hidden.
        screen.recommendedPanel = Shelf("Recommended Shelf", shelf => Recommended(shelf, screen));
        screen.boosterPanel = Shelf("Booster Shelf", shelf => Boosters(shelf, shop));
        screen.morePanel = Shelf("More Shelf", shelf => More(shelf, shop));
        shop.AddFlyingPictures(room);
        AddInfo(holder, shop);
        return extras;

        ShopShelf Shelf(string name, Func<Node, IEnumerable<Node>> stock) =>
            room.Group(name, (0, ShelfY)).Hidden().Add(new ShopShelf { Stock = stock });
    }

    static Node Extra(Node row, string phrase, Sprite icon, Hue hue, Action onClick) =>
        row.Button(phrase, hue, default, onClick, 530, 156, icon).Node;

    static IEnumerable<Node> Recommended(Node shelf, ShopUIManager screen)
    {
        var shop = screen.shop;
        // Three wide cards in steps of 1210 span the same 3630 as the six narrow columns of 605
        // below them.
        yield return shelf.BundleCard(inAppStarterPack, shop, (-Wide - Gap, RowY), Hue.Green);
        yield return shelf.BundleCard(inAppspicyPack, shop, (0, RowY), Hue.Pink, "Popular");
        yield return shelf.BundleCard(inAppjumboPack, shop, (Wide + Gap, RowY), Hue.Violet, "Best Value");

        // The four gem packs are yielded as one group, so they are built in a single step, unlike
        // the other cards.
        var gems = shelf.Group("Gem Packs", (0, -RowY));
        foreach (var (index, sku) in new[] { gemsPackOf100, gemsPackOf250, gemsPack600, gemsPack1300 }.Index())
            gems.PackCard(sku, shop, (Column(index), 0), Hue.Blue);
        yield return gems;
        // Columns 0 to 3 belong to the gems, which leaves 4 for the coins and 5 for the "More"
        // card.
        yield return shelf.PackCard(coinPackOf1000, shop, (Column(4), -RowY), Hue.Gold);

        var more = shelf.Plaque((Column(5), -RowY), (Narrow, Height)).Node;
        more.Rays((0, 90), 500);
        more.Picture("shop/crate", (0, 100), 420).Bobbing(8);
        more.Button("More", Hue.Green, (0, -240), screen.MorePanel, 440, 156);
        yield return more;

        static float Column(int index) => Place.Row(index, 6, Narrow + Gap);
    }

    static IEnumerable<Node> Boosters(Node shelf, Shop shop)
    {
        var packs = GemPack.All();
        foreach (var (index, pack) in packs.Index())
        {
            // Steps of 726 by 730 leave 20 between cards of 706 by 710. Rows hold five, so an
            // eleventh pack would start a third row, for which the shelf's two-row spacing has no
            // place.
            var at = Place.Grid(index, packs.Length, 5, (726, 2 * RowY));
            var card = shelf.Plaque(at, (706, Height)).Named($"{pack.Title} Pack").Node;
            card.Text(pack.Title, (0, 275), 62, 640);
            var tile = card.RewardTile(pack.Goods, (0, 35), 340).Node;
            // Found by name, so the tile must keep a child called "Icon". The image goes to
            // shop.Buy together with the pack.
            var picture = tile.Find("Icon")!.Get<Image>();
            // The label is stored beside its pack so that the shop can find the right one when a
            // count changes.
            shop.boostersText.Add((pack, tile.Badge((170, 135), hue: Hue.Green, width: 150)));
            card.IconButton($"{pack.Title} Info", "icons/info", Hue.Blue, (-240, -238), () => shop.clickOnBoostInfo(pack),
                140, true);
            card.PriceButton(pack.Price, "icons/gem", (80, -240), () => shop.Buy(pack, picture), 440, 156)
                .Named($"{pack.Title} Buy");
            yield return card;
        }
    }

    /// <summary>Columns of two cards, in a list that scrolls sideways.</summary>
    static IEnumerable<Node> More(Node shelf, Shop shop)
    {
        (string Upper, string Lower, Hue Hue, float Width)[] columns =
        [
            (removeAdsWithBooster, inAppSuperStarterPack, Hue.Green, Wide),
            (gemsPackOf500, gemsPackOf750, Hue.Blue, Narrow),
            (gemsPack3400, gemsPack7000, Hue.Blue, Narrow),
            (inAppapprenticePack, inAppsavoryPack, Hue.Pink, Wide),
            (coinPackOf500, coinPackOf1500, Hue.Gold, Narrow),
            (coinPackOf2000, removeAds, Hue.Gold, Narrow),
            (inAppEconomyPack, inAppSuperEconomyPack, Hue.Green, Wide),
            (inAppMegaPack, inAppSuperMegaPack, Hue.Blue, Wide),
            (inAppWorldFamusPack, inAppSuperWorldFamusPack, Hue.Violet, Wide),
            (inAppheadchefPack, "", Hue.Pink, Wide),
        ];
        // Each column counts its width and one gap: six wide at 1210 and four narrow at 605 make
        // 9680.
        var length = columns.Sum(column => column.Width + Gap);
        var list = shelf.List("More Packs", default, (3650, 2 * (Height + Gap)), length + Gap, horizontal: true);
        // The running left edge of the next column. It starts at -4840, so the first, wide column
        // is centred at -4235 and the second, narrow one at -3327.5. Being a local of an iterator,
        // it keeps its value between yields.
        var left = -length / 2;
        foreach (var (upper, lower, hue, width) in columns)
        {
            var column = list.Group("Column", (left + (width + Gap) / 2, 0));
            left += width + Gap;
            Card(upper, (0, RowY), width);
            if (lower != "") Card(lower, (0, -RowY), width);
            else
            {
                // With no lower product, two narrow cards 605 apart fill exactly the width of one
                // wide card. This works only in a Wide column.
                Card(Snowman, (-(Narrow + Gap) / 2, -RowY), Narrow);
                Card(BasketBallPlayer, ((Narrow + Gap) / 2, -RowY), Narrow);
            }

            yield return column;

            void Card(string sku, Xy at, float size)
            {
                // The exact comparison of floats holds because each size passed in is one of the
                // two constants itself.
                var card = size == Wide ? column.BundleCard(sku, shop, at, hue) : column.PackCard(sku, shop, at, hue);
                // These cards are listed under a key: for remove-ads that is the flag isRemoveAds
                // instead of the sku, for the other two the sku itself.
                if (sku is removeAds or Snowman or BasketBallPlayer) shop.soldOnce.Add((sku == removeAds ? isRemoveAds : sku,
                    card));
            }
        }

        // Reached only when the iterator is run to its end, so the arrows appear after the last
        // column.
        var scroll = list.Parent!.Get<ScrollView>();
        foreach (var side in new[] { -1, 1 })
        {
            // A click moves by 2420, two wide columns or four narrow ones, and stops at the ends:
            // back from 3000 goes to 580, then to 0. The offset is read at the click, so it also
            // counts what the player has scrolled by hand.
            shelf.IconButton(side < 0 ? "Earlier Packs" : "Later Packs", side < 0 ? "icons/arrow-left" : "icons/arrow-right",
                Hue.Green,
                (side * 1835, 0), () => scroll.ScrollTo(Math.Clamp(scroll.Offset + side * 2420, 0, scroll.Range), 0.5f)
                    .Unscaled(), 160, true);
        }
    }

    static void AddInfo(Node holder, Shop shop)
    {
        // One dialog serves all booster packs: picture and text start empty and are kept in fields
        // for the shop to fill. The cross and the OK button share one handler, so both ways of
        // closing do the same.
        var panel = shop.infoDialogue = holder.Dialog("Pack Info", "Boosters", (1600, 1420), shop.clickOnOKbutton, Hue.Blue);
        panel.Rays((0, 200), 640);
        shop.boosterIcon = panel.Picture(null, (0, 200), 420).Rocking(3);
        shop.infoText = panel.Text("", (0, -170), 68, 1100, lines: 3);
        panel.Button("OK", Hue.Green, (0, -450), shop.clickOnOKbutton, 480);
    }
}
