/*
 * Builds the dialogs that interrupt a running level, the pop-up that introduces a treat, and the
 * rating question. Each Add method makes a panel under Dialogs, keeps it and its changeable labels
 * and images in fields of ui, and points its buttons at UiMAnager's methods. The panels are only
 * laid out here; opening, answering and closing them is left to UiMAnager. Its MakeWayForVerdict
 * walks the pause, exit, discard mode and quick buy panels, so those fields must be filled before
 * a level can end.
 */
namespace Fryhaven.Game.Kitchen;

// The dialogs that the player opens: pause, discard mode, exit and the quick buys; and the two that introduce things.
internal sealed partial class InLevelScreen
{
    /// <summary>
    /// Each price is used twice, as the figure on the button and as the argument of the purchase,
    /// so the gems asked for and the gems taken stay equal.
    /// </summary>
    const int CandyPrice = 10;
    const int CupcakesPrice = 20;
    const string CandyWords = "A candy keeps every customer happy for 30 seconds.";
    const string CupcakeWords = "A cupcake cheers up your most impatient customer.";

    /// <summary>The hidden pop-up that introduces a treat's button. To show it, activate it and its parent.</summary>
    public static Node FeaturePopUp(UiMAnager ui, CoolCandies treat)
    {
        // Only a CupCakes gets the cupcake set; any other treat falls through to the candy set.
        var (name, title, icon, words) = treat is CupCakes
            ? ("Cupcake Pop-up", "New: Cupcake!", "icons/cupcake", CupcakeWords)
            : ("Candy Pop-up", "New: Candy!", "icons/candy", CandyWords);
        var popUp = ui.DialougParent.BareDialog(name, Space.Size);
        popUp.Add<Image>();
        var wrapping = popUp.Group("Present");
        Illustration(wrapping, "icons/gift", default, 600).Pulsing(0.15f);

        // The card and the hint start hidden, so the wrapped present is all that shows at first.
        // ExitDialogueWithoutBtn is handed all three.
        var card = popUp.Stretch("ui/frame", default, (1500, 1260)).Hidden().Node;
        card.Ribbon(title, (0, 610), 1300, Hue.Violet);
        Illustration(card, icon, (0, 110), 480);
        card.Sparkles((0, 110), (900, 500));
        card.Text(words, (0, -370), 72, lines: 3);
        card.Confetti();
        var hint = popUp.Title("Tap to continue", (0, -760), 72).Bobbing().Hidden().Node;
        popUp.Add(new ExitDialogueWithoutBtn { treat = treat, wrapping = wrapping, card = card, tapHint = hint });
        return popUp;
    }

    void AddPause()
    {
        // Shared by the dialog's own close action and the Continue button, so both resume the
        // level the same way. It reads ui.pauseDialogue when clicked, which is why it can be
        // passed in before that field is set.
        void Continue() => ui.clickOnContineuButton(ui.pauseDialogue);
        var panel = ui.pauseDialogue = Dialogs.Dialog("Pause Dialogue", "Paused", (1840, 1560), Continue, Hue.Blue);
        panel.Picture("level/resting", (-520, 370), 450).Bobbing(8);
        ui.levelNumberOnPauseDialogue = panel.Text("", (280, 500), 104, 900).Named("Level Caption");

        // In both pairs the "on" picture comes first and the "off" one second. The buttons below
        // are made without a picture, and their icon images are kept in ui to receive one of the
        // pair.
        ui.musicSprites = ["icons/music", "icons/music-off"];
        ui.soundSprites = ["icons/sound", "icons/sound-off"];
        ui.music = panel.IconButton("Music Button", null, Hue.Blue, (20, 280), ui.clickOnToggleMusic, 210).Icon();
        ui.sound = panel.IconButton("Sound Button", null, Hue.Blue, (280, 280), ui.clickOnToggleSound, 210).Icon();
        var discard = panel.IconButton("Discard Mode Button", "icons/bin", Hue.Blue, (540, 280),
            () => ui.ShowDiscardModePanel(ui.discarmodePanel), 210);
        ui.disText = discard.Node.Badge((95, 90), hue: Hue.Green);

        var shelf = panel.Card((0, -130), (1620, 490)).Node;
        shelf.Note("Boosters", (0, 190));
        // The level's booster icons go on the HUD rather than on this panel, 165 below the HUD's
        // line: 969 - 165 = 804.
        BoosterPanel.AddLevelIcons(BoosterPanel.Add(ui, shelf, (0, -40)), ui.gamePlayUI, new(-1820, HudY - 165));

        panel.Button("Exit", Hue.Red, (-450, -550), ui.clickOnExitButton, 640);
        panel.Button("Continue", Hue.Green, (360, -550), Continue, 820);
    }

    void AddDiscardMode()
    {
        void Close() => ui.CrossDiscardMode(ui.discarmodePanel);
        var panel = ui.discarmodePanel = Dialogs.Dialog("Discard Mode Panel", "Discard Mode", (1560, 1220), Close, Hue.Blue);
        // The panel rests at 0.3, so its dimmer is enlarged to match.
        panel.Parent!.SetScale(1 / 0.3f);
        // Scales multiply down the tree. Under the enlarged dimmer 0.12 looks like 0.12 / 0.3 =
        // 0.4 of full size, and the resting 0.3 looks like exactly 1.
        panel.SetScale(0.12f);
        // The enlarged parent stretches offsets too, so Y is shrunk by the same 0.3 to leave the
        // panel at its usual height.
        panel.Y *= 0.3f;
        panel.Text("How many taps throw food away?", (0, 340), 66);
        ui.discardModeSprites = [Hue.Green.Of("plaque"), "ui/plaque"];
        ui.doubleTapImage = DiscardChoice(panel, "Double Tap", -330, taps: 2);
        ui.tripleTapImage = DiscardChoice(panel, "Triple Tap", 330, taps: 3);
    }

    /// <summary>
    /// Draws one ring per tap around the same centre, each 70 wider: 100 and 170 for a double tap,
    /// then 240 for the third. Both cards call the same ToggleDiscardMode, which is not told which
    /// card was tapped.
    /// </summary>
    Button DiscardChoice(Node panel, string phrase, float x, int taps)
    {
        var card = panel.Plaque((x, -130), (600, 620)).Named($"{phrase} Button");
        for (var tap = 0; tap < taps; tap++) card.Node.Picture("ui/ring", (-70, 150), 100 + 70 * tap).Colored(Palette.Blue);
        card.Node.Picture("icons/hand", (-70, 150));
        card.Node.Badge((210, 220), $"{taps}", Hue.Blue);
        card.Node.Text(phrase, (0, -195));
        return card.Tappable(ui.ToggleDiscardMode);
    }

    void AddExit()
    {
        // Closing the dialog counts as Play On, so only the Leave button can lead out of the
        // level.
        var panel = ui.exitDialogue =
            Dialogs.Dialog("Exit Dialogue", "Leave the Level?", (1700, 1200), ui.clickOnPlayOn, Hue.Red);
        Illustration(panel, "level/leaving", (-400, 100));
        var cost = panel.Card((350, 100), (760, 540)).Node;
        cost.Picture("icons/heart-broken", (0, 100), 270).Pulsing();
        ui.exitCost = cost.Text("", (0, -150), 66, lines: 2);
        panel.Button("Leave", Hue.Red, (-400, -380), ui.clickOnYesEnergyButton, 620);
        panel.Button("Play On", Hue.Green, (350, -380), ui.clickOnPlayOn, 760);
        AddStreakWarning(panel);
    }

    void AddQuickBuys()
    {
        // The last argument is only the "x1" or "x10" on the panel. It has to agree with the
        // amounts that buyDazzler and buyDazzlercupcakes credit, 1 and 10.
        ui.buyDazllerDialogue = QuickBuy("Buy Candy Dialogue", "Out of Candies!", "icons/candy", CandyWords, 1);
        ui.buyDazllerDialogue.PriceButton(CandyPrice, "icons/gem", (0, -440), () => ui.buyDazzler(CandyPrice));
        ui.buyCupcakesDialogue = QuickBuy("Buy Cupcakes Dialogue", "Out of Cupcakes!", "icons/cupcake", CupcakeWords, 10);
        ui.buyCupcakesDialogue.PriceButton(CupcakesPrice, "icons/gem", (0, -440), () => ui.buyDazzlercupcakes(CupcakesPrice));
    }

    Node QuickBuy(string name, string title, Sprite? icon, string words, int count)
    {
        // The close action captures panel before Dialog has returned it, so the variable needs a
        // value first. By the time anyone clicks, it holds the real panel.
        Node panel = null!;
        panel = Dialogs.Dialog(name, title, (1560, 1320), () => ui.clickOnContineuButton(panel), Hue.Violet);
        Illustration(panel, icon, (0, 210), 420);
        panel.Sparkles((0, 210), (800, 400));
        panel.Title("", (260, 70), 120).Colored(Palette.Gold).Text = $"x{count}";
        panel.Text(words, (0, -180), 66, lines: 2);
        return panel;
    }

    void AddRate()
    {
        // Closing equals Not Now: the level's result follows, but no "callRateDialogue" marker is
        // stored. Either of the other two answers stores it.
        var panel = ui.rateDialogue = Dialogs.Dialog("Rate Dialogue", "Having Fun?", (1700, 1580), ui.clickOnNotNow);
        Illustration(panel, "level/proud-dish", (0, 320), 500);
        for (var star = 0; star < 5; star++) panel.Picture("icons/star", (Place.Row(star, 5, 170), -10), 156);
        panel.Text("Do you like the game?", (0, -170));
        panel.Button("Not Really", Hue.Blue, (-370, -370), ui.clickOnDontLikeButton, 680, 190);
        panel.Button("I Like It", Hue.Green, (370, -370), ui.clickOnLikeButton, 680, 190, "icons/like");
        panel.Button("Not Now", Hue.Grey, (0, -570), ui.clickOnNotNow, 480, 140);
    }
}
