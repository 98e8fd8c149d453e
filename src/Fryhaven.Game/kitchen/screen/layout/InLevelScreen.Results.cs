/*
 * Lays out the winning and the losing dialog and hands their movable parts to GameComplete, which
 * gets its labels, images, buttons and stars through its fields. Much of it starts hidden, empty
 * or scaled to nothing, to be revealed when a level ends. AddResults relies on work done earlier
 * in Build: ui.gameComplete must exist, and AddHud must have filled the purse, because the video
 * buttons refer to its first entry.
 */
namespace Fryhaven.Game.Kitchen;

// The two dialogs that end a level.
internal sealed partial class InLevelScreen
{
    void AddResults(GameComplete result)
    {
        // Index 0 is the winning dialog's caption and index 1 the losing one's. Both dialogs are
        // built as this array is evaluated.
        result.levelText = [AddWin(result), AddFailure(result)];
        result.fbShareGO = FbShare.AddTo(result);
        // The same two arrays feed the HUD's target bar, so one index means the same target on the
        // HUD and in the result.
        result.targetImageSprite = targetIcons;
        result.sideTargetSprite = sideTargetIcons;
    }

    Label AddWin(GameComplete result)
    {
        // No close action is passed, unlike in the pause or exit dialog: the player goes on
        // through the buttons in the row below.
        var panel = result.levelCompleteDialogue = Dialogs.Dialog("Level Complete Dialogue", "Level Complete!", (2240, 1660));
        var dimmer = panel.Parent!;
        // Added after the panel but moved to the first place among the dimmer's children, so that
        // the rays lie behind the panel.
        dimmer.Rays(default, 3000, Palette.Sunlight.WithAlpha(0.7f)).Node.SiblingIndex = 0;
        Figures.Mascot(panel, new(-1460, -190), 1250, ChefMood.Winning);

        panel.Glow((0, 420), 900).Node.SiblingIndex = 0;
        // Ordered left, middle, right. The entries are the gold stars, not their empty sockets,
        // and each starts at scale 0.
        result.stars = [Star(panel, (-380, 390), 330, 14), Star(panel, (0, 440), 410, 0), Star(panel, (380, 390), 330, -14)];
        result.starsParticles =
        [
            panel.Sparkles((0, 420), (1400, 400)).Hidden().Node,
            dimmer.Confetti((-1100, -100)).Hidden().Node,
            dimmer.Confetti((1100, -100)).Hidden().Node,
        ];

        var tray = panel.Card((0, -160), (1980, 500)).Node;
        result.totalCoinsText = RewardRow(tray, 0, "Coins", "icons/coin");
        result.gemsText = RewardRow(tray, 1, "Gems", "icons/gem");
        result.keyText = RewardRow(tray, 2, "Keys", "icons/key");
        // Found by position: RewardRow adds the caption first and the picture second. Reordering
        // those calls would make these lookups fetch the wrong children.
        var keyRow = result.keyText.Node.Parent!;
        (result.keyRowCaption, result.keyRowIcon) = (keyRow.Children[0].Get<Label>(), keyRow.Children[1].Get<Image>());
        result.comboText = RewardRow(tray, 3, "Combo", "icons/booster-double-coins");
        // Takes every child the tray has by now, in the order Coins, Gems, Keys, Combo. Anything
        // else added to the tray above this line would count as a reward.
        result.combinationOfReward = [.. tray.Children];

        var choices = panel.Lineup("Choices", (0, -580));
        Hue[] doubleLooks = [Hue.Blue, Hue.Gold, Hue.Pink, Hue.Red];
        // Four copies of the same double offer that differ only in colour; the blue one, at index
        // 0, also joins nextButtons.
        result.rv2xCoinsButtons = [.. doubleLooks.Select(hue => CoinsVideo(choices, 2, hue))];
        var fivefold = CoinsVideo(choices, 5, Hue.Violet);
        // Next keeps its place in the row while it waits unseen, so that the offers don't jump when it arrives.
        var next = choices.Button("Next", Hue.Green, default, result.clickOnNext, 500).Node;
        next.SetScale(0);
        // The entries wait in different states: Next is active at scale 0, while the two video
        // buttons are hidden, so revealing them takes different steps.
        result.nextButtons = [next, result.rv2xCoinsButtons[0], fivefold];
        return panel.Text("", (0, 165), 80).Named("Level Caption");
    }

    /// <summary>An empty star. Returns the gold one, scaled to nothing, that fills it.</summary>
    static Node Star(Node panel, Xy at, float size, float tilt)
    {
        var socket = panel.Picture("icons/star-empty", at, size).Node;
        socket.Rotation = tilt;
        var star = socket.Picture("icons/star", default, size).Node;
        star.SetScale(0);
        return star;
    }

    /// <summary>
    /// Rows are 430 wide and placed 480 apart, which leaves gaps of 50 and lets four of them span
    /// 1870 of the tray's 1980. Each is hidden and reads "0" until it is filled in.
    /// </summary>
    static Label RewardRow(Node tray, int index, string phrase, Sprite? icon)
    {
        var row = tray.Plaque((Place.Row(index, 4, 480), 0), (430, 420)).Named($"{phrase} Row").Hidden().Node;
        row.Note(phrase, (0, 150));
        row.Picture(icon, (0, 25), 170);
        return row.Text("0", (0, -120), 92).Named($"{phrase} Won");
    }

    Node CoinsVideo(Node choices, int times, Hue hue)
    {
        // Only a factor of 5 sets isCoinsReward500; 2 leaves it false. The purse's first entry is
        // the coin pill, because AddHud adds it before the gem pill.
        var reward = new RewardVossel { gameComplete = ui.gameComplete, isCoinsReward500 = times == 5, gemUiPos = ui.uiHut[0] };
        var button = choices.VideoButton("", default, reward, 690).Named($"{times}X Coins Button").Hidden();
        button.Face().Sprite = hue.Of("button");
        button.Caption().SetPhrase("Get {0}X Coins", times);
        button.Caption().FontSize = 63;
        return button.Node;
    }

    Label AddFailure(GameComplete result)
    {
        var panel = result.levelFailDialogue = Dialogs.Dialog("Level Fail Dialogue", "Level Failed", (1940, 1440), hue: Hue.Blue);
        Figures.Mascot(panel, new(-1330, -120), 1250, ChefMood.Failed);
        panel.Picture("level/sad-dish", (-530, 110), 600).Rocking(2);
        result.lostLife = panel.Picture("icons/heart-broken", (-730, -150), 200).Node;
        result.lostLife.Title("-1", (140, -40), 76, 160);

        var target = panel.Card((330, 190), (1020, 280)).Node;
        result.targetBarOnLevelFail = target.Bar((-10, 0), (640, 120), Hue.Red);
        // The fraction hangs on the bar's body, the parent of the fill, so the fill's changes do
        // not touch it.
        var (reached, total) = Fraction(result.targetBarOnLevelFail.Node.Parent!, 69);
        result.targetTextForLevelFail = [reached, total];
        result.targetImageOnLevelFail = target.Picture(null, (-370, 0), 190);
        result.sideTarget = target.Picture(null, (405, 0), 160);

        var coins = panel.Card((330, -120), (1020, 280)).Node;
        coins.Picture("icons/coins-2", (-360, 0), 250);
        // A lost level pays nothing: this is what the customers paid, and it stays behind.
        coins.Note("Takings (not kept)", (-190, 60)).Left();
        result.earnedCoinsOnLevelFail = coins.Text("", (-190, -40), 96).Left();

        result.mapButton = panel.Button("Map", Hue.Blue, (-400, -465), result.clickOnHome, 720, icon: "icons/map");
        result.upgradeBtnSprite = Hue.Gold.Of("button");
        // Badge returns its label, so the parent is taken to hide and name the whole badge and not
        // just its "!".
        result.upgradeMarker = result.mapButton.Node.Badge((335, 90), "!").Node.Parent!.Hidden();
        result.upgradeMarker.Name = "Upgrade Marker";
        result.upgradeMarker.Add<ExclaimationAnimationHandler>();
        panel.Button("Replay", Hue.Green, (400, -465), result.clickOnReplay, 720, icon: "icons/replay");
        return panel.Text("", (330, 420), 88, 1000).Named("Level Caption");
    }
}
