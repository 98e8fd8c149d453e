/*
 * Builds the cupcake feature's scenery and dialogs for the map screen and hands the pieces to the
 * two components that run it. AddTo adds a CupcakeManager, then passes it through the methods that
 * build the factory, its main, collect and storage dialogs, which fill its fields and connect taps
 * to its methods. AddMaker does the same for a CupCakeHandler. Workshop, Section, AddClock and
 * AddGauge are shared parts, so a change to one of them shows in several dialogs. Labels made with
 * empty text get their figures later, from the components.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the cupcake factory and the maker's cart on their plot, their dialogs, and the cupcake counter.</summary>
internal static class CupcakeScreens
{
    // In gems.
    const int DeliveryPrice = 6, ProductionPrice = 20, StoragePrice = 15, MakerUpgradePrice = 10;
    /// <summary>
    /// Six hours, 360 in all, handed to the maker as its timer in minutes.
    /// </summary>
    const int MakerMinutes = 6 * 60;

    /// <summary>
    /// Showcase is the centre of the big picture and the left column's reference point. Its
    /// 1040-wide card spans x -1240 to -200 and the 1400-wide sections span -160 to 1240, which
    /// leaves a gap of 40 and margins of 110 in a panel 2700 wide.
    /// </summary>
    static readonly Xy PanelSize = (2700, 1640), Showcase = (-720, -50);

    public static void AddTo(MapBuilder map)
    {
        // On an event map nothing is built, so neither component exists there.
        var ui = map.Screen;
        if (ui.isEventmap) return;
        var factory = ui.Node.Add(new CupcakeManager { ui = ui });
        var counter = factory.maptopleftcounText = ui.uiHut.Pill("icons/cupcake", (400, 972), 440);
        // The tap area is the image that holds the counter, not just its label, and it opens the
        // collect dialog.
        factory.cupCakeMapCornerButton =
            counter.Node.Parent!.Get<Image>().Named("Cupcake Counter").Tappable(factory.ShowCollectCupcakePanel);

        var lot = map.AddLot("Cupcake Lot");
        AddBuilding(factory, lot.Group("Factory Plot", (-120, 0)));
        AddFactoryPanel(factory, ui);
        AddCollectPanel(factory, ui);
        AddStoragePanel(factory, ui);
        AddMaker(ui, lot.Group("Maker Plot", (270, -10)), counter.Icon().Node);
    }

    static void AddBuilding(CupcakeManager factory, Node plot)
    {
        var building = plot.Picture("events/factory", (0, 270), 600).Named("Cupcake Factory").Tappable(factory.Visit).Node;
        // Works returns the smoke, so this field holds the smoke node and not the building;
        // switching it leaves the picture standing.
        factory.cupcakefactory = Works(building);
        factory.readySign = ReadySign(building, (0, 400));
        var sign = plot.Stretch("ui/pill", (0, -30), (420, 90));
        sign.BorderScale = 0.65f;
        factory.CupcakeTimerPanel = sign.Node;
        factory.remainingtimetext = sign.Node.Title("", (0, 2), 50, 390);
    }

    static void AddFactoryPanel(CupcakeManager factory, UI ui)
    {
        // The picture is kept here because the cog and smoke are added to it, as on the map; the
        // storage and maker dialogs discard theirs.
        var panel = factory.factoryPanel =
            Workshop(ui, "Factory", "Cupcake Factory", Hue.Pink, "events/factory", out var picture);
        Works(picture);
        // Sits under the showcase, in the place the storage dialog gives its level and the maker
        // dialog its note.
        panel.Button("Storage", Hue.Blue, (Showcase.X, -540), factory.ShowStoragePanel, 700, 170, "events/storage");
        (factory.timelimit, factory.batchBar, _) = AddClock(panel, DeliveryPrice, () => factory.DeliverCupcakes(DeliveryPrice));
        // The price goes in twice, once for the button's face and once in the action that charges
        // it; one constant for both keeps them equal.
        factory.production =
            AddGauge(panel, "Cupcakes per batch", ProductionPrice, () => factory.IncreaseFactoryProduction(ProductionPrice));
        factory.productionBurst = panel.Burst("icons/cupcake", Showcase);
    }

    static void AddCollectPanel(CupcakeManager factory, UI ui)
    {
        var panel = factory.CollectCupcakePanel = ui.RewardDialog("Fresh Cupcakes", "Fresh Cupcakes!", (1800, 1500), Hue.Pink);
        panel.Rays((0, 130), 1000);
        var stand = panel.Picture("events/cupcake-stand", (0, 150), 800).Bobbing(10).Node;
        panel.Sparkles((0, 150), (1200, 700));
        // The seal with the count is a child of the stand, so it bobs along with it.
        factory.CollectCupcakecount = stand.Picture("ui/seal", (400, -220), 280).Node.Title("", (0, 4), 120, 220);
        panel.Button("Collect", Hue.Green, (0, -500), factory.AddCupcakestoEconomy, 760).Named("Collect Cupcakes").Pulsing(0.03f);
    }

    static void AddStoragePanel(CupcakeManager factory, UI ui)
    {
        var panel = factory.IncreaseStoragecapacityPanel =
            Workshop(ui, "Storage", "Cupcake Storage", Hue.Blue, "events/storage", out _);
        factory.storagelevenumberText = panel.Title("", (Showcase.X, -540), 96, 800);
        // Takes the upper right, at y 250; AddGauge puts its own section at -380, so the two can
        // share a dialog.
        var stock = Section(panel, 250, "In storage", Hue.Blue);
        factory.stockText = stock.Pill("icons/cupcake", (0, 20), 560);
        // Caption and figure share a group, so one switch shows or hides both. They are aligned
        // right and left at -14 and 14, which keeps the gap between them the same however long the
        // translation or the number is.
        factory.Skippingblock = stock.Group("Room Left", (0, -140));
        factory.Skippingblock.Note("Room left:", (-14, 0), 60, 600).Right();
        factory.skipkedcupcakes = factory.Skippingblock.Text("", (14, 0), 60, 600).Left();
        factory.storage = AddGauge(panel, "Storage capacity", StoragePrice, () => factory.ExtraStorage(StoragePrice));
        factory.storageBurst = panel.Burst("icons/cupcake", Showcase);
    }

    static void AddMaker(UpgradesAndLevelUI ui, Node plot, Node counter)
    {
        // The prices and the time travel as fields here, since the maker's DeliverNow and Upgrade
        // take no arguments as the factory's methods do.
        var maker = ui.Node.Add(new CupCakeHandler
        {
            ui = ui,
            cupCakeForCollection = counter,
            timer = MakerMinutes,
            priceOfUpgradeMaker = MakerUpgradePrice,
        });
        var cart = plot.Picture("events/maker", (0, 135), 300).Named("Cupcake Maker").Tappable(maker.Visit).Node;
        maker.padlock = cart.Picture("icons/lock", (0, -40), 120).Node;
        maker.cupCakeAppear = ReadySign(cart, (0, 260));
        // The clock stands beside the bar rather than on its end, where it would hide the first hour of fill.
        var progress = plot.Bar((40, -24), (210, 48), Hue.Pink);
        // The parent of the fill is the whole bar. The clock is added to it, so hiding timerPart
        // takes bar and clock away together. At x -145 and 76 wide, the clock ends at -107, just
        // clear of the bar's edge at -105.
        maker.timerPart = progress.Node.Parent!;
        maker.timerPart.Picture("icons/clock", (-145, 4), 76);

        var panel = maker.makerPanel = Workshop(ui, "Maker", "Cupcake Maker", Hue.Violet, "events/maker", out _);
        panel.Note("These cupcakes always fit, however full your storage is.", (Showcase.X, -540), 52, 940, 2);
        (maker.textForMakerTimer, var bar, maker.deliveryPriceText) = AddClock(panel, 0, maker.DeliverNow);
        // The map's bar and the dialog's bar are kept in one list because they show the same
        // batch.
        maker.timerBars = [progress, bar];
        // The button shows MakerUpgradePrice while the handler holds the same constant in
        // priceOfUpgradeMaker; change the price through the constant, or the two drift apart.
        maker.batchSize = AddGauge(panel, "Cupcakes per batch", MakerUpgradePrice, maker.Upgrade);
    }

    /// <summary>A dialog with a big picture on the left and room for two sections on the right.</summary>
    static Node Workshop(UI ui, string name, string title, Hue hue, Sprite sprite, out Node picture)
    {
        var panel = ui.RewardDialog($"{name} Dialog", title, PanelSize, hue);
        panel.Card(Showcase, (1040, 1220));
        panel.Rays((Showcase.X, 50), 980, Palette.White);
        picture = panel.Picture(sprite, (Showcase.X, 30), 600).Node;
        // Enlarged by scale rather than by size: children such as the cog and smoke are placed for
        // a picture 600 wide, as on the map, and so keep their places. On screen it is 870 wide,
        // within the card's 1040.
        picture.SetScale(1.45f);
        ui.GemPill(panel, (-1030, 660), 360);
        return panel;
    }

    /// <summary>
    /// Callers use y 250 and -380. With the 15 added and a height of 590, the upper plaque spans
    /// -30 to 560 and the lower -660 to -70, which leaves the same gap of 40 as between the
    /// columns.
    /// </summary>
    static Node Section(Node panel, float y, string heading, Hue hue)
    {
        var section = panel.Plaque((540, y + 15), (1400, 590), hue).Node;
        section.Text(heading, (0, 195), 72);
        return section;
    }

    /// <summary>
    /// Returns the parts that change while a batch runs. The factory drops the price label because
    /// its price is fixed; the maker passes 0 and keeps the label so that it can write the price
    /// itself.
    /// </summary>
    static (Label Time, Image Bar, Label Price) AddClock(Node panel, int price, Action deliver)
    {
        var section = Section(panel, 250, "Next batch", Hue.Gold);
        var bar = section.Bar((30, 45), (1160, 120), Hue.Pink);
        section.Picture("icons/clock", (-550, 48), 170).Rocking();
        section.Text("Finish now", (120, -145), 64, 700).Right();
        var finish = section.PriceButton(price, "icons/gem", (400, -150), deliver, height: 180).Named("Finish Now");
        return (section.Title("", (30, 47), 68, 800), bar, finish.Caption());
    }

    /// <summary>
    /// The gauge comes back without figures; UpgradeGauge.Show must run before its dialog makes
    /// sense.
    /// </summary>
    static UpgradeGauge AddGauge(Node panel, string heading, int price, Action buy)
    {
        var section = Section(panel, -380, heading, Hue.Pink);
        var gauge = section.Add(new UpgradeGauge { fillbar = section.Bar((30, 45), (1160, 100)) });
        section.Picture("icons/cupcake", (-550, 55), 170);

        // Offer and Best lie on the same spot, and Show turns on just one of them: Offer while the
        // share is below 1, Best from 1 upwards.
        var offer = gauge.UpgradeContainer = section.Group("Offer", (0, -145));
        gauge.upgfrm = offer.Title("", (-440, 0), 120, 220);
        offer.Picture("icons/arrow-right", (-250, 0), 120).Pulsing(0.1f);
        gauge.upgto = offer.Title("", (-60, 0), 120, 220).Colored(Palette.Gold);
        offer.PriceButton(price, "icons/gem", (400, -5), buy, height: 180).Named("Buy Upgrade");

        var best = gauge.MaxLevelAchieved = section.Group("Best", (0, -145));
        // Stands exactly where the current amount stands in the offer, so the number stays put
        // when the last upgrade is bought.
        gauge.highest = best.Title("", (-440, 0), 120, 220).Colored(Palette.Gold);
        best.Picture("icons/crown", (-230, 5), 150);
        best.Text("Fully upgraded!", (-120, 0), 68, 740).Left().Colored(Palette.Green);
        return gauge;
    }

    /// <summary>Gives the factory's picture its rocking cog and its pink smoke, and returns the smoke.</summary>
    static Node Works(Node building)
    {
        // Cog and smoke are placed by eye-level offsets from the centre of a 600-wide picture;
        // another picture or size needs new ones.
        building.Picture("events/factory-cog", (-147, -66), 108).Rocking(50);
        return building.Group("Smoke", (171, 190)).Add(new Particles(new("events/factory-puff")
        {
            PerSecond = 1.6f,
            Seconds = (1.8f, 2.2f),
            Speed = (70, 100),
            Direction = (65, 90),
            Scale = (0.5f, 0.7f),
            Growth = 2,
        })
        { PlaysOnEnable = true }).Node;
    }

    /// <summary>A bubble with a cupcake in it; a tap on it counts as one on its owner.</summary>
    static Node ReadySign(Node owner, Xy at)
    {
        // The sign is a child of its owner, so it follows the building or cart and needs no
        // handler of its own.
        var bubble = owner.Speech(at, (200, 190)).Named("Ready Sign").Bobbing();
        bubble.TakesTaps = true;
        bubble.Node.Picture("icons/cupcake", (0, 4), 140).Pulsing(0.08f);
        return bubble.Node;
    }
}
