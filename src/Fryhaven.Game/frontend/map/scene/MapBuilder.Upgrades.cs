namespace Fryhaven.Game.Frontend;

// A window of upgrade buttons for each restaurant, and the two dialogs in which they are bought.
internal sealed partial class MapBuilder
{
    const int ContinueInLessons = 4, BuyInLessons = 5, SecondBuyInLessons = 6;

    /// <summary>An upgrade window stands low, to clear the counters at the top of the screen.</summary>
    const float WindowY = -170, WindowHeight = 1760;

    /// <summary>
    /// Up to this many buttons share two rows that fill the window. A longer list keeps cards nearly as large, six to a
    /// row, and scrolls up through the window, whose foot shows the top of the next row.
    /// </summary>
    const int MostInTwoRows = 14, ColumnsOfAList = 6;

    const float ListY = 82, ListWidth = 3360, ListHeight = 1310, CardsWidth = 3280, RowHeight = 625;
    static readonly Vector2 CardMargins = new(22, 26);

    /// <summary>Every picture on a card fills the same square, whatever room its drawing leaves around it.</summary>
    const float PictureY = 8, PictureSize = 290;

    /// <summary>The lessons' positions of the first restaurant's first three buttons: stove, plate and donut.</summary>
    static readonly int[] UpgradesInLessons = [2, 3, 23];

    static readonly Clip Unpacking = new Clip("Item Unlock", 2.2f)
        .Track("Crate", Channel.Rotation, (0.3f, 0), (0.45f, 8), (0.6f, -8), (0.75f, 8), (0.9f, -8), (1.05f, 0))
        .Track("Crate", Channel.Scale, (1, 1), (1.15f, 0.85f), (1.4f, 1.4f))
        .Track("Crate", Channel.Opacity, (1.2f, 1), (1.4f, 0))
        .Track("Unpacked", Channel.Scale, (1.2f, 0), (1.55f, 1.2f), (1.8f, 1));

    void AddUpgrades()
    {
        var windows = Screen.Node.Group("Upgrade Windows");
        foreach (var district in plan.Districts) AddUpgradeWindow(windows, district);
        AddUpgradeDetails();
        AddOutOfCurrency();
    }

    /// <summary>
    /// A restaurant's window, or its set of buttons in the window that it shares: the event restaurants share one, which
    /// shows the buttons of the restaurant whose level or building asked for it.
    /// </summary>
    void AddUpgradeWindow(Node windows, District district)
    {
        var slot = UpgradesAndLevelUI.WindowOf(district.Restaurant);
        Node? leave = null;
        if (!Screen.upgradeWindows.TryGetValue(slot, out var window))
        {
            var name = plan.IsEvent ? "Festival" : district.Name;
            window = windows.Dialog($"{name} Window", district.Name, (3500, WindowHeight), hue: Hue.Gold);
            window.Y = WindowY;
            window.Parent!.Layer = Layers.UnderHud;
            Screen.upgradeWindows[slot] = window;
            leave = window.Button("Continue", Hue.Green, (0, -675), Screen.clickOnContineuButton, 760, 190).Node;
        }

        // A retired button keeps its place in the list, but none in the window.
        var items = district.Upgrades();
        var count = items.Count(item => !item.Upgrade.IsRetired);
        var columns = count <= MostInTwoRows ? Math.Max(1, (count + 1) / 2) : ColumnsOfAList;
        var rows = (count + columns - 1) / columns;
        var cell = new Vector2(MathF.Min(620, CardsWidth / columns), RowHeight);
        var list = window.List($"{district.Name} Upgrade List", (0, ListY), (ListWidth, ListHeight),
            MathF.Max(ListHeight, rows * RowHeight));
        Screen.upgradeSets[district.Restaurant] = new(list.Parent!, district.Name);
        // The foot of the window shows only the top of the next row, which alone does not tell that the list goes on. Its
        // arrow stands in the strip of the Continue button.
        if (rows * RowHeight > ListHeight) list.MoreBelow();
        var index = 0;
        foreach (var item in items)
        {
            item.tableNumber = district.Restaurant;
            if (item.Upgrade.IsRetired)
            {
                AddUpgradeButton(window.Group("Retired Place").Hidden(), item, cell - CardMargins);
                continue;
            }
            var inRow = Math.Min(columns, count - index / columns * columns);
            var at = (Place.Row(index % columns, inRow, cell.X), Place.Column(index / columns, rows, cell.Y));
            AddUpgradeButton(list.Group("Upgrade Place", at), item, cell - CardMargins);
            index++;
        }

        if (district.Restaurant != 0 || leave is null) return;
        LessonTarget(ContinueInLessons, leave);
        // Counted rather than zipped: pairs of a number and a button would first be compiled while the map loads.
        for (var i = 0; i < Math.Min(UpgradesInLessons.Length, items.Length); i++)
            LessonTarget(UpgradesInLessons[i], items[i].Node);
    }

    void AddUpgradeButton(Node place, UpgradeItems item, Vector2 size)
    {
        var (top, bottom) = (size.Y / 2, -size.Y / 2);
        var pictureAt = new Vector2(0, PictureY);

        var tile = place.Stretch("map/upgrade-tile", default, size).Named(item.Upgrade.Title);
        var face = tile.Node;
        item.button = tile.Tappable(item.clickOnUpgrade);

        // The crate opens where the picture stands, under the name, which is read from the start, as is the price.
        var crate = face.Group("Unpacking", pictureAt).Hidden();
        var unpacked = crate.Group("Unpacked");
        unpacked.Rays(default, PictureSize * 1.5f);
        unpacked.Picture(item.Upgrade.Pictures[0], default, PictureSize).FitsDrawing = true;
        crate.Picture("map/crate", default, PictureSize * 0.9f).Named("Crate");
        item.boxAnimation = crate.Add(new Animator(Unpacking));

        face.Text(item.Upgrade.Caption, (0, top - 86), 50, size.X - 44, lines: 2);
        item.picture = face.Picture(null, pictureAt, PictureSize);
        item.picture.FitsDrawing = true;
        item.boxImage = face.Picture("map/crate", pictureAt, PictureSize * 0.9f);
        item.stepMarks = [.. Enumerable.Range(0, Looks.TopLevel).Select(step => face
            .Picture("map/step-off", (48 - size.X / 2, pictureAt.Y - 90 + step * 56)).Node.Picture("map/step-on").Node)];

        var priceAt = (0f, bottom + 84);
        item.priceInfo = face.Stretch(null, priceAt, (MathF.Min(380, size.X - 44), 104));
        item.differentButtons = ["map/price-locked", "map/price", "map/price-affordable"];
        var price = item.priceInfo.Node.Group("Price");
        price.Picture("icons/coin", (-104, 0), 84);
        item.coinsInfoText = price.Title("", (40, 2), 60, 200);
        item.lockText = item.priceInfo.Node.Text("", (0, 2), 52);
        item.finishUpgradeImage = face.Picture("icons/crown", priceAt, 112).Node;
        // Beside the picture's upper corner, below the two lines that a name may take.
        item.recommendationMarker = face.Picture("map/recommended", (size.X / 2 - 62, pictureAt.Y + 64), 100).Bobbing(10).Node;

        item.upgradeItemsManager = Screen.Upgradeitemmanager;
        Screen.Upgradeitemmanager.upgradeItems.Add(face.Add(item));
    }

    void AddUpgradeDetails()
    {
        var panel = Screen.DialougParent.Dialog(
            "Upgrade Dialogue", "", (1800, 1800), Screen.clickOnCrossButtonOfUpgradeDialogue, Hue.Gold);
        panel.X = 830;
        panel.Rays((0, 440), 720);
        var figures = panel.Lineup("Figures", (0, -10), 40);
        var bill = panel.Lineup("Bill", (0, -370), 40);
        var cost = bill.Group("Cost", default, (400, 200));
        cost.Picture("icons/coin", (-120, 0), 150);
        Screen.upgradeItemDialogue = panel.Add(new UpgradeDetails
        {
            nameOfUpgrade = panel.Heading(),
            picture = DetailsPicture(panel),
            quatityInformationPart = AddBeforeAndAfter(figures),
            advantageInformationPart = AddBeforeAndAfter(figures),
            priceText = cost.Text("", (-30, 0), 96, 250).Left(),
            dialogueInformationPart = AddShortfall(bill, default),
        });
        var buy = panel.Button("Buy", Hue.Gold, (0, -665), Screen.clickOnBuyUpgradeButton, 720, 220).Node;
        LessonTarget(BuyInLessons, buy);
        LessonTarget(SecondBuyInLessons, buy);
    }

    static Image DetailsPicture(Node panel)
    {
        var picture = panel.Picture(null, (0, 440), 480).Bobbing();
        picture.FitsDrawing = true;
        return picture;
    }

    static BeforeAndAfter AddBeforeAndAfter(Node row)
    {
        var card = row.Card(default, (760, 320)).Node;
        card.Picture("map/becomes", (90, -50), 110);
        return card.Add(new BeforeAndAfter
        {
            caption = card.Note("", (0, 96), 60),
            icon = card.Picture(null, (-270, -46), 160),
            before = card.Text("", (-70, -48), 88, 200),
            after = card.Text("", (254, -48), 88, 200).Colored(Palette.Green),
        });
    }

    Node AddShortfall(Node parent, Xy at)
    {
        var plaque = parent.Plaque(at, (1100, 290), Hue.Blue).Node;
        plaque.Note("Your coins, and gems for the rest", (0, 74), 52);
        plaque.Picture("icons/plus", (10, -42), 80);
        plaque.Add(new Shortfall
        {
            screen = Screen,
            coinsText = plaque.Pill("icons/coin", (-270, -42), 400),
            gemsText = plaque.Pill("icons/gem", (300, -42), 340),
        });
        return plaque;
    }

    void AddOutOfCurrency()
    {
        var panel = Screen.outOfCurrencyDialogue = Screen.DialougParent.Dialog(
            "Out Of Currency Dialogue", "Short of Coins", (1760, 1440),
            () => Screen.closeDialogueOfUpgradeDialogue(Screen.outOfCurrencyDialogue), Hue.Red);
        TopLevelWithWindows(panel);
        panel.Glow((0, 290), 700);
        panel.Picture("icons/coins-3", (-190, 290), 400);
        panel.Picture("icons/gems-2", (210, 280), 360);
        AddShortfall(panel, (0, -130));
        panel.Button("Buy", Hue.Gold, (0, -480), Screen.clickOnBuyUpgradeFromOutOfCurrencyButton).Named("Buy With Gems Button");
    }

    /// <summary>
    /// Raises a dialog that may open over an upgrade window until their tops are level, so that its ribbon covers the
    /// window's instead of leaving a strip of it showing above.
    /// </summary>
    static void TopLevelWithWindows(Node panel) => panel.Y = MathF.Max(panel.Y, WindowY + (WindowHeight - panel.Size.Y) / 2);
}
