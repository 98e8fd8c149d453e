/*
 * Builds the main menu's node tree and ties it to the two components that run it, MainMenu and
 * MainMenuUI. Build creates both first, because the buttons and dialogs made after them use their
 * methods as tap actions. Each dialog is stored in a field, by which it is later opened and
 * closed. The question and settings dialogs share the parent DialougParent, while the maps
 * download and the resume offer hang on the scene itself.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>Lays out the main menu: the harbour, the logo and the chef, Play, and the menu's dialogs.</summary>
internal static class MainMenuScene
{
    public static void Build(Node scene)
    {
        Harbour.Build(scene);
        var menu = scene.Add<MainMenu>();
        var screen = menu.screen = scene.Group("Main Menu Screen").Add<MainMenuUI>();
        menu.AdInMoManager = AdLayouts.PavementSign(scene, (-1630, -740));
        menu.buttons = Entrance(scene);
        menu.playButton = scene.Button("Play", Hue.Green, (0, -790), menu.clickOnPlayButton, 900, 300)
            .Pulsing(0.03f).Node.Hidden();

        // These buttons are made before the dialogs they open. The lambdas read settingDialogue
        // and exitDialogue at the tap, when both are filled; passing the fields' values here would
        // hand over null.
        var corners = screen.uiHut = scene.Group("Corners");
        corners.IconButton("Menu Settings", "icons/gear", Hue.Blue, (1770, 930),
            () => screen.showClickedDialogue(screen.settingDialogue));
        corners.IconButton("Exit", "menu/power", Hue.Red, (-1770, 930), () => screen.showClickedDialogue(screen.exitDialogue));

        // SettingsDialog and Question read this group from the screen as they build, so it must be
        // set before the first of them runs.
        screen.DialougParent = scene.Group("Dialogs");
        screen.settingDialogue = SettingsDialog(screen);
        screen.langselector = LanguageDialog.Build(screen.DialougParent, screen.CloseLanguageDialogue);
        screen.LanguageDialogue = screen.langselector.Node;
        // Follows the language dialog when AskFirstQuestions started the sequence. Either answer
        // stores the choice and closes the panel.
        screen.musicPanel = Question(screen, "Music", "menu/tune", "Would you like some music while you cook?",
            ("No", () => screen.AnswerMusicQuestion(false)), ("Yes", () => screen.AnswerMusicQuestion(true)));
        screen.exitDialogue = Question(screen, "Leaving?", "icons/chef-hat", "Close the kitchen for today?",
            ("Quit", Device.Quit), ("Play On", screen.clickOnPlayOn));
        menu.updateDialoug = Question(screen, "New Version", "menu/update",
            "A fresh version of the game is ready to be served!",
            ("Later", () => screen.clickOnCrossOfDialogues(menu.updateDialoug)),
            ("Update", () => screen.clickOnLinkButtons(Links.Download)));

        AddressableManager.instance.downloadPanel = MapsDownload(scene);
        // Read once, while the menu is being built.
        if (AddressableManager.OwesRestaurants) ResumeOffer(scene);
    }

    /// <summary>The logo waits above the screen and the chef at no size, until the menu calls them in.</summary>
    static Node Entrance(Node scene)
    {
        var actors = scene.Group("Entrance");
        var logo = actors.Group("Logo", (0, 1900));
        logo.Picture("menu/logo", (0, -150), 1760).Bobbing(8).Node.Sparkles((0, -20), (1500, 420));

        var chef = actors.Group("Chef", (-1090, -990)).Hidden();
        chef.SetScale(0);
        Figures.Mascot(chef, new(0, 500), 1000);
        var bubble = chef.Speech((640, 800), (660, 160), tailX: -220).Node.Hidden();
        bubble.Text("Let's get cooking!", (0, 6), 57);
        chef.Add(new bubbleAniDelay { bubbleBundle = bubble, delaytime = 1.4f });
        return actors;
    }

    static Node SettingsDialog(MainMenuUI screen)
    {
        // The cross looks the dialog up at the tap, since the caller fills settingDialogue only
        // after this method has returned.
        var panel = screen.DialougParent.Dialog("Menu Settings Dialog", "Settings", (1900, 1180),
            () => screen.clickOnCrossOfDialogues(screen.settingDialogue));
        SettingRows.Audio(panel, (0, 110), 1600);
        panel.Button("Language", Hue.Blue, (-410, -330),
            () => screen.showClickedDialogue(screen.LanguageDialogue), 780, icon: "icons/globe");
        panel.Button("Privacy Policy", Hue.Blue, (410, -330), screen.clickOnPrivacyButton, 780, icon: "icons/lock");
        return panel;
    }

    /// <summary>
    /// The pairs go by place and colour: the first is the red button on the left, the second the
    /// green one on the right. So the exit question passes Quit first and Play On second.
    /// </summary>
    static Node Question(MainMenuUI screen, string title, Sprite? picture, string text, (string Phrase, Action Tap) no,
        (string Phrase, Action Tap) yes)
    {
        // No close action is given here, so the two answers have to end the dialog themselves, as
        // AnswerMusicQuestion does.
        var panel = screen.DialougParent.Dialog($"{title} Dialog", title, (1760, 1280));
        panel.Rays((0, 250), 620);
        panel.Picture(picture, (0, 250), 380).Rocking();
        panel.Text(text, (0, -110), 78, 1440, lines: 2);
        panel.Button(no.Phrase, Hue.Red, (-390, -410), no.Tap, 720);
        panel.Button(yes.Phrase, Hue.Green, (390, -410), yes.Tap, 720);
        return panel;
    }

    static DownloadPanel MapsDownload(Node scene)
    {
        var panel = scene.Dialog("Maps Download", "Downloading", (1760, 1040), hue: Hue.Blue);
        // With the panel itself active, what shows depends on its parent, the node that carries
        // the DownloadPanel below.
        panel.Active = true;
        panel.Picture("icons/map", (0, 170), 280).Bobbing();
        var bar = panel.Bar((0, -290), (1400, 120));
        return panel.Parent!.Add(new DownloadPanel
        {
            titleText = panel.Text("Fetching the new worlds...", (0, -90)),
            LoadingBar = bar,
            percentageText = bar.Node.Parent!.Title("", (0, 2), 66),
        });
    }

    static void ResumeOffer(Node scene)
    {
        var card = scene.Plaque((40, -400), (1500, 350)).Named("Resume Download").Node;
        // Added before the button, which needs its ContinueDownload as the tap action.
        var offer = card.Add<ContinueToDownLoad>();
        card.Picture("icons/map", (-570, 0), 230).Bobbing(6);
        card.Text("Go online to fetch your restaurants", (120, 78), 57, 1120);
        card.Button("Continue", Hue.Blue, (120, -66), offer.ContinueDownload, 560, 150);
    }
}
