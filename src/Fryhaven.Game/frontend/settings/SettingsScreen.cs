/*
 * Builds the settings screen under one root node, with SettingUIManager to run it and AvatarChoice
 * to keep the portraits. AddTo is the way in: it creates the root, builds the download card and
 * the main panel, and returns the button that opens the screen. The dialogs behind the tabs are
 * all built at once and kept on the root beside the main panel, so the panel can close while one
 * of them slides in. Building also fills the fields that both components read from their first
 * frame on, so it has to be complete by then.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>
/// Lays out the settings screen of the maps: its button, three tabs, the dialogs behind them and the download's card.
/// </summary>
internal sealed class SettingsScreen
{
    /// <summary>
    /// Buttons of 740 placed 770 apart leave a gap of 30; three of them stand at -770, 0 and 770.
    /// </summary>
    const float ButtonWidth = 740, ButtonStep = 770;

    readonly Node root;
    readonly SettingUIManager settings;
    readonly AvatarChoice avatars;

    SettingsScreen(Node parent)
    {
        root = parent.Group("Settings Screen");
        // Puts the screen at the world's origin, wherever the parent stands.
        root.WorldPosition = default;
        settings = root.Add<SettingUIManager>();
        avatars = root.Add<AvatarChoice>();
    }

    /// <summary>Adds the screen, and at <paramref name="buttonAt"/> the player's portrait with a gear, which opens it.</summary>
    public static Button AddTo(Node parent, Xy buttonAt)
    {
        var screen = new SettingsScreen(parent);
        screen.BuildDownloadCard();
        screen.BuildMainPanel();

        var button = parent.IconButton("Settings Button", Figures.Portrait(0), Hue.Blue, buttonAt, screen.settings.Open);
        button.Icon().Node.Size = new(146);
        button.Node.Picture("icons/gear", (66, -62), 96);
        // Portraits in this list get the chosen avatar's picture on AvatarChoice's first frame and
        // after each choice. One left out would keep the picture it was built with.
        screen.avatars.portraits.Add(button.Icon());
        return button;
    }

    void BuildMainPanel()
    {
        var panel = settings.settingMainPanel = root.Dialog("Settings Dialog", "Settings", (2640, 1760), settings.Close);
        panel.Tabs((0, 490), ["Settings", "Community", "Support"], settings.ToggleSetting, 700);
        panel.Group("Tab Line", (0, 488), (2280, 18)).Add(new Block { Tint = "#c98a4e", CornerRadius = 9 });
        // The order must match the tab names above, because ToggleSetting uses the tab's number as
        // an index here. The first page starts visible, the others hidden.
        settings.tabPanels = [SettingsTab(panel), CommunityTab(panel).Hidden(), SupportTab(panel).Hidden()];
    }

    Node SettingsTab(Node panel)
    {
        var tab = panel.Group("Settings Page");
        // The height of 434 matches the two audio rows beside it: a step of 230 plus one row's
        // 204.
        var card = tab.Card((-ButtonStep, 190), (ButtonWidth, 434)).Node;
        avatars.portraits.Add(card.Picture(Figures.Portrait(0), default, 390));
        // Spans the second and third columns: centred on 385 and 1510 wide, it runs from -370 to
        // 1140, 30 away from the portrait's card.
        SettingRows.Audio(tab, (ButtonStep / 2, 190), ButtonStep + ButtonWidth);

        // The dialog is an argument, so it is built while the tab is laid out; the tap only shows
        // it.
        void Opens(string phrase, Sprite? icon, Xy at, Node dialog) =>
            tab.Button(phrase, Hue.Blue, at, () => settings.ShowSettingSubDialogues(dialog), ButtonWidth, icon: icon);

        Opens("Avatar", "icons/customer", (-ButtonStep, -250), AvatarDialog());
        Opens("Language", "icons/globe", (0, -250), Languages());
        Opens("Notifications", "icons/bell", (ButtonStep, -250), NotificationsDialog());
        var row = tab.Lineup("Last Row", (0, -540), ButtonStep - ButtonWidth);
        var discard = DiscardDialog();
        row.Button("Discard Mode", Hue.Blue, default, () => settings.ShowSettingSubDialogues(discard), 980, icon: "icons/bin");
        // The node is kept because SettingUIManager sets its Active on every frame, from the
        // download flag.
        settings.downloadMainButton = row.Button("Download All", Hue.Green, default,
            settings.DownloadAllData, 980, icon: "icons/download").Node;
        return tab;
    }

    static Node CommunityTab(Node panel)
    {
        var tab = panel.Group("Community Page");
        var card = tab.Card((0, 40), (2280, 740)).Node;
        // Takes every second portrait, numbers 1, 3, 5, 7 and 9, and draws the middle one larger.
        for (var i = 0; i < 5; i++) card.Picture(Figures.Portrait(i * 2 + 1), (Place.Row(i, 5, 380), 110), i == 2 ? 400 : 330);
        card.Text("Swap tips with other chefs and tell us what you think!", (0, -220), 72, lines: 2);
        Link(-1, "Rate Us", Hue.Green, "icons/star", () => UI.instance.ClickOnRateUsButton());
        Link(0, "Join the Chefs", Hue.Blue, "icons/share", () => UI.instance.clickOnLinkButtons(Links.Community));
        Link(1, "More Games", Hue.Blue, "icons/gift", () => UI.instance.ClickOnMoreGamesButton());
        return tab;

        // Columns -1, 0 and 1 become x = -770, 0 and 770. The actions passed in are lambdas, so
        // UI.instance is looked up at the tap, not while the tab is built.
        void Link(int column, string phrase, Hue hue, Sprite? icon, Action tap) =>
            tab.Button(phrase, hue, (column * ButtonStep, -540), tap, ButtonWidth, icon: icon);
    }

    Node SupportTab(Node panel)
    {
        var tab = panel.Group("Support Page");
        var card = tab.Card((-560, -130), (1160, 1080)).Node;
        card.Picture("menu/logo", (0, 200), 1040);
        // Starts empty; SettingUIManager.Open writes the version and client ID before it shows the
        // panel.
        settings.versionNo = card.Note("", (0, -230), 60, lines: 3);
        var terms = card.Text("", (0, -420), 66).Colored(Palette.Blue);
        terms.SetPhrase("<link={0}>Terms of Use</link>", Links.Terms);
        terms.TapMargin = 36;
        // Has to sit on the label's own node, where it looks for the Label whose links it opens.
        terms.Node.Add<HyperlinkHandler>();
        // Fills settings.helpMainPanel, which the Help button below reads at the tap.
        HelpPages.Build(root, settings);
        tab.Button("Help", Hue.Green, (620, 200),
            () => settings.ShowSettingSubDialogues(settings.helpMainPanel), 1000, 240, "icons/question");
        tab.Button("Contact Us", Hue.Blue, (620, -130), settings.clickOnConstactSupport, 1000, 240, "icons/mail");
        tab.Button("Privacy Policy", Hue.Blue, (620, -460), () => UI.instance.clickOnPrivacyButton(), 1000, 240, "icons/lock");
        return tab;
    }

    /// <summary>
    /// Every dialog made here gets the same cross, which sends it away and brings the main panel
    /// back.
    /// </summary>
    Node SubDialog(string title, Xy size) =>
        root.Dialog($"{title} Dialog", title, size, settings.ClickOnCrossOfSettingSubDialogue);

    Node Languages()
    {
        // Declared apart from its value because the closing action below refers to it, while Build
        // needs that action before it can return the selector. The action runs only on a tap, when
        // the variable is set.
        LanguageSelector selector = null!;
        selector = LanguageDialog.Build(root, () =>
        {
            // Reports the language once, on leaving, and only if one was picked; trying several
            // before OK sends just the last.
            selector.LogFrBsLangChangedEvent();
            settings.ClickOnCrossOfSettingSubDialogue();
        });
        return selector.Node;
    }

    Node AvatarDialog()
    {
        var panel = SubDialog("Avatar", (2000, 1660));
        var count = Figures.Regulars.Count;
        // The spread runs the Select at once, so the cards are built here, in order. An avatar's
        // place in this array is the number that SelectAvatar stores.
        avatars.avatarImages = [.. Enumerable.Range(0, count).Select(index =>
        {
            var at = Place.Grid(index, count, 4, (430, 420)) - new Vector2(0, 50);
            var card = panel.Card(at, (400, 390)).Named($"Avatar {index}");
            card.Tappable(() => avatars.SelectAvatar(index));
            // Returns the picture rather than the card, as its sprite is copied to the portraits;
            // the card is reached as its parent.
            return card.Node.Picture(Figures.Portrait(index), default, 340);
        })];
        // A child of the panel like the cards, so the tick can take over a card's position
        // unchanged. The offset of its picture puts it in the card's lower right corner.
        avatars.tick = panel.Group("Chosen Avatar");
        avatars.tick.Picture("ui/box-on", (140, -135), 130);
        return panel;
    }

    Node NotificationsDialog()
    {
        var panel = SubDialog("Notifications", (1900, 1100));
        // With a step of 230 the three rows stand at 190, -40 and -270, evenly around -40.
        SettingRows.Stored(panel, "Daily reward", "icons/gift", (0, SettingRows.Step - 40), 1600,
            GameConstants.dailyRewardNotification);
        SettingRows.Stored(panel, "Daily quests", "icons/calendar", (0, -40), 1600, GameConstants.dailyQuestNotification);
        SettingRows.Stored(panel, "Lives restored", "icons/heart", (0, -SettingRows.Step - 40), 1600,
            GameConstants.liveRestoredNotification);
        return panel;
    }

    Node DiscardDialog()
    {
        var panel = SubDialog("Discard Mode", (1900, 1240));
        // The component's OnEnable draws on the label and both images, so all three must be filled
        // before the dialog is first shown.
        var choice = panel.Add(new DiscardModeChoice { chosenSprite = "ui/plaque-green", otherSprite = "ui/plaque" });
        panel.Text("Taps to throw food away:", (-90, 320), 78, 1200);
        choice.discardText = panel.Title("", (620, 320), 130, 160).Colored(Palette.Gold);
        choice.doubleTapDiscardImage = Mode("Double tap", 2, -400);
        choice.tripleTapDiscardImage = Mode("Triple tap", 3, 400);
        return panel;

        Image Mode(string phrase, int taps, float x)
        {
            var plaque = panel.Plaque((x, -150), (740, 640)).Named(phrase);
            plaque.Node.Picture("table0/donut-burnt-1", (-20, 130), 380);
            plaque.Node.Picture("icons/hand", (100, 60), 240);
            // One badge for each tap the mode needs, 84 apart.
            for (var i = 0; i < taps; i++) plaque.Node.Picture("ui/badge-gold", (Place.Row(i, taps, 84), -100), 66);
            plaque.Node.Text(phrase, (0, -210));
            // Both plaques flip the mode. The chosen one is made untappable through the Button on
            // this node, so a tap can only come from the other.
            plaque.Tappable(choice.ToggleDiscardMode);
            return plaque;
        }
    }

    void BuildDownloadCard()
    {
        // Hangs on the root and not in the main panel, so it can stay in view after the settings
        // are closed. It is hidden until SettingUIManager opens it.
        var card = root.Plaque((0, 690), (1100, 250)).Named("Download Panel").Node.OnLayer(Layers.Hud).Hidden();
        card.Picture("icons/download", (-430, 6), 150).Bobbing(6);
        var bar = card.Bar((80, -40), (800, 84));
        // Retry repeats DownloadAllData with all its checks. At -225 and 160 high, the button
        // stands below the card, whose lower edge is at -125.
        settings.downLoadPanel = card.Add(new DownloadPanel
        {
            titleText = card.Text("", (80, 56), 60, 800),
            LoadingBar = bar,
            percentageText = bar.Node.Parent!.Title("", (0, 2), 51),
            retryBtn = card.Button("Retry", Hue.Green, (0, -225), settings.DownloadAllData, 560, 160, "icons/replay").Node,
        });
    }
}
