/*
 * Builds the booster controls and hands them to a BoostsManager, which fills and runs them
 * afterwards. Add creates the manager first, then the row, the buttons and the two dialogs,
 * because the later steps read the manager's fields. AddLevelIcons is a separate step that needs
 * the finished buttons, so it must come after Add. Arrays here are indexed by power-up number,
 * while a button's place in the row comes from its kind's boostNumber.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>Lays out a row of the five booster buttons with their two dialogs, and the icons of the boosters in use.</summary>
internal static class BoosterPanel
{
    /// <summary>
    /// Tiles 252 wide at steps of 300 leave gaps of 48, and five steps make the row's width of
    /// 1500.
    /// </summary>
    const float TileSize = 252, Step = 300;

    /// <summary>Each booster's look, and the stars where it helps most, by power-up number.</summary>
    static (Boosts Button, Sprite Icon, Hue Hue, string[] Stars)[] Boosters() =>
    [
        (new NoAngryCustomerBoost(), "icons/booster-happy", Hue.Pink, ["17-1", "24-3", "29-3", "44-3", "64-3", "84-3"]),
        (new SaveBurnBoost(), "icons/booster-no-burn", Hue.Red, ["10-1", "22-3", "27-3", "42-3", "62-3", "82-3"]),
        (new InstantCookBoost(), "icons/booster-instant", Hue.Blue, ["9-1", "10-3", "26-3", "40-3", "60-3", "80-3"]),
        (new DoubleCoinsBoost(), "icons/booster-double-coins", Hue.Violet, ["11-1", "25-3", "30-3", "50-3", "70-3", "90-3"]),
        (new AutoServeCustomerBoost(), "icons/booster-auto-serve", Hue.Gold, ["19-1", "23-3", "28-3", "48-3", "68-3", "88-3"]),
    ];

    /// <summary>Adds the row, 1500 by 330, to a dialog of the screen, and makes its manager the screen's.</summary>
    public static BoostsManager Add(UI ui, Node dialog, Xy at, bool isEventMap = false)
    {
        var manager = ui.boostManager = ui.Node.Add(new BoostsManager { ui = ui, isevent = isEventMap });
        manager.row = dialog.Group("Boosters", at, (5 * Step, 330));
        // The order of Boosters() becomes the index that activePowerUp passes to the screen and
        // uses for powerUpImages, so reordering that list changes which effect a button switches
        // on.
        manager.boosts = [.. Boosters().Select(look => AddButton(manager, look.Button, look.Icon, look.Hue, look.Stars))];
        AddOffer(manager);
        AddLockedNotice(manager);

        // In a level the pause dialog leaves its dimmer up behind these two.
        if (ui is UiMAnager)
            manager.bootsDialogue.Parent!.Get<Block>().Tint = manager.dialogueInformation.Parent!.Get<Block>().Tint = Color.Clear;
        return manager;
    }

    /// <summary>Adds the icons that show which boosters are on; they line up rightwards from <paramref name="first"/>.</summary>
    public static void AddLevelIcons(BoostsManager manager, Node hud, Vector2 first)
    {
        // Places, not boosters: the first booster switched on takes the first place, whichever it
        // is. The third place lies 300 to the right of the first.
        manager.positions = [.. manager.boosts.Select((_, place) => first + new Vector2(place * 150, 0))];
        manager.powerUpImages = [.. manager.boosts.Select(button =>
        {
            // Hidden at the first place until activePowerUp moves and shows it. Index 1 is the
            // tile in the booster's own hue.
            var tile = hud.Stretch(button.BgSpritearray[1], first, (140, 140)).Named($"{button.Kind.Title} In Use").Hidden();
            tile.BorderScale = 140f / 288;
            tile.Node.Picture(button.changeSprite, (0, 2), 112).Pulsing();
            return tile.Node;
        })];
    }

    static Boosts AddButton(BoostsManager manager, Boosts button, Sprite icon, Hue hue, string[] stars)
    {
        // boostNumber counts from 1 and the row from 0, so Quick Cook, with 1, gets place 0.
        var at = (Place.Row(button.Kind.boostNumber - 1, 5, Step), 0f);
        // Stays grey, with the lock on it, until ShowSelection finds the booster unlocked or
        // selected and swaps both sprites.
        var tile = button.BoosterBg = manager.row.Tile(Hue.Grey, at, TileSize).Named($"{button.Kind.Title} Booster");
        tile.Tappable(button.clickOnBoost);

        (button.boostsManager, button.changeSprite, button.recomendedLevels) = (manager, icon, stars);
        // The order matters: ShowSelection takes index 0 for selected and 1 for unselected.
        button.BgSpritearray = [Hue.Green.Of("tile"), hue.Of("tile")];
        button.changeImage = tile.Node.Picture("icons/lock", (0, 4), 186);
        button.textForNumberOfBoosts = tile.Node.Badge((100, 108), "", Hue.Red);
        button.stockBadge = button.textForNumberOfBoosts.Node.Parent!.Hidden();
        button.selectedMark = tile.Node.Picture("icons/tick", (96, 104), 140).Node.Hidden();
        button.Recomended = tile.Node.Badge((0, -122), "Best", Hue.Gold, 200).Node.Parent!.Hidden();
        // Added last, because OnEnable draws a stored selection at once and needs the images,
        // badge and tick set above.
        return tile.Node.Add(button);
    }

    static void AddOffer(BoostsManager manager)
    {
        // Built without title, picture or text, which clickOnBoosts fills in for the tapped
        // booster.
        var panel = manager.bootsDialogue =
            manager.ui.DialougParent.Dialog("Boost Dialogue", "", (1500, 1380), manager.clickOnCrossButtonOfBoost);
        panel.Rays((0, 230), 620);
        manager.boosterPicture = panel.Picture(null, (0, 230), 380).Bobbing();
        manager.textForStatment = panel.Card((0, -130), (1260, 220)).Node.Text("", default, 64, 1000, lines: 2);

        var shortfall = manager.moreGemsRequiredObject = panel.Group("Gems Missing", (-340, -440));
        manager.textOfInformation = shortfall.Text("", (150, 10), 70, 440).Right().Colored(Palette.Red);
        shortfall.Picture("icons/gem", (225, 10), 120);

        // All three buttons call the same handler, which compares price and gems again to choose
        // between shop and sale. RefreshGemsOfBoost shows one at a time, so two can share a spot.
        // At a price of 50 with 30 gems held, "Get Gems" appears beside a shortfall of 20.
        manager.buyGemsButton = panel.Button("Get Gems", Hue.Gold, (310, -450), manager.clickOnOkButton, 640).Node;
        manager.getFreeButton = panel.Button("Get Free", Hue.Green, (0, -450), manager.clickOnOkButton, 640).Node;
        var buy = panel.PriceButton(0, "icons/gem", (0, -450), manager.clickOnOkButton, 520).Named("Buy Booster Button");
        (manager.buyBoostShopButton, manager.priceText) = (buy.Node, buy.Caption());
    }

    static void AddLockedNotice(BoostsManager manager)
    {
        // Reads the dialog from the manager when tapped, so it can be passed to the very call that
        // creates that dialog.
        void Close() => manager.clickOnCrossButtn(manager.dialogueInformation);
        var panel = manager.dialogueInformation =
            manager.ui.DialougParent.Dialog("Locked Booster Dialogue", "Booster Locked", (1400, 1120), Close, Hue.Blue);
        panel.Picture("icons/lock", (0, 190), 300).Rocking();
        // Left empty here; showInformation writes the unlock level into it.
        manager.informationOfunlockItem = panel.Text("", (0, -80), 68, 1160, lines: 2);
        panel.Button("OK", Hue.Green, (0, -340), Close, 480);
    }
}
