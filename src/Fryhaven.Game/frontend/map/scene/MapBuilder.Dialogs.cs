/*
 * Builds the map screen's target dialog, its notices, the info message, the key explanation and
 * the preview of the next world. Building only lays out nodes: many pictures and labels start
 * empty, and the nodes are left in fields of Screen or of the component on the panel. Clicks lead
 * back to methods of Screen or the target. The plan decides the rest: an event map speaks of
 * letters instead of keys, and the preview needs a plan that names a next world.
 */
namespace Fryhaven.Game.Frontend;

// The target screen and the notices.
internal sealed partial class MapBuilder
{
    /// <summary>
    /// They share one numbering with the boosters' 9 to 13 and the upgrade windows' 2 to 6 and 23,
    /// and no number there is taken twice. Check them all before adding a target.
    /// </summary>
    const int UpgradeInLessons = 1, FreeBoosterInLessons = 14, PlayInLessons = 21;

    /// <summary>The lessons' positions of the boosters, by power-up number.</summary>
    static readonly int[] BoostersInLessons = [11, 9, 10, 12, 13];

    /// <summary>
    /// The component goes onto the panel first, because AddStars and AddGoal hang their nodes under
    /// it and fill its fields.
    /// </summary>
    void AddTargetScreen()
    {
        // The close handler needs the panel that Dialog has yet to return. It captures the
        // variable, not its value, so the null is replaced long before a click reads it.
        Node panel = null!;
        panel = Screen.DialougParent.Dialog("Target Screen", "", (1800, 1800), () => Screen.clickOnCrossButtonOfDialogue(panel));
        panel.X = 830; // which leaves the left half to the mascot's lessons
        var target = Screen.targetScreen = panel.Add(new TargetScreen { textForLevelNumber = panel.Heading() });
        AddStars(target);

        var boosters = BoosterPanel.Add(Screen, panel, (0, -300), plan.IsEvent);
        for (var powerUp = 0; powerUp < BoostersInLessons.Length; powerUp++)
            LessonTarget(BoostersInLessons[powerUp], boosters.boosts[powerUp].Node);
        LessonTarget(FreeBoosterInLessons, boosters.getFreeButton);
        AddGoal(target);

        var choices = panel.Lineup("Choices", (0, -640), 70);
        target.upgradeButton = choices.Button("Upgrade", Hue.Gold, default, Screen.openUpgradeWindow, 720, 230).Node;
        target.upgradeBadge = target.upgradeButton.Picture("map/recommended", (330, 100)).Bobbing(8).Node;
        target.playButton = choices.Button("Play", Hue.Green, default, Screen.clickOnPlayButtonOfTargetScreen, 720, 230).Node;
        LessonTarget(UpgradeInLessons, target.upgradeButton);
        LessonTarget(PlayInLessons, target.playButton);
    }

    /// <summary>
    /// The three lists run parallel: position i in the won stars, keys and gems belongs to the same
    /// star of the row. Their pictures are children of the empty star, so they move with it and the
    /// won one covers it at the same size.
    /// </summary>
    void AddStars(TargetScreen target)
    {
        var row = target.Node.Group("Stars", (0, 560));
        target.fillbar = row.Bar((0, -10), (840, 66), Hue.Gold);
        // ToList matters: the lists below go through the stars three times, and a lazy query would
        // add a new row of empty stars each time.
        var stars =
            Enumerable.Range(0, 3).Select(i => row.Picture("icons/star-empty", (Place.Row(i, 3, 440), 0), 300).Node).ToList();
        target.levelCounterStars = [.. stars.Select(star => star.Picture("icons/star", default, 300).Node)];
        target.keysOnLevelTarget = [.. stars.Select(star => star.Picture(KeyPicture, (110, -90), 160).Node)];
        target.gemsOnLevelTarget = [.. stars.Select(star => star.Picture("icons/gem", (105, -90), 130).Node)];
        target.SublevelDes = target.Node.Note("", (0, 352), 58);
    }

    /// <summary>
    /// The pictures get no sprite and the texts stay empty here; only the layout and the sprites to
    /// choose from are set.
    /// </summary>
    static void AddGoal(TargetScreen target)
    {
        var card = target.Node.Card((0, 110), (1520, 340)).Named("Goal").Tappable(target.clickOnShowTargetContent).Node;
        target.targetImage = card.Picture(null, (-580, 0), 260);
        target.targetText = card.Text("", (-410, 58), 92, 890).Left();
        target.limitImage = card.Picture(null, (-362, -70), 96);
        target.limitText = card.Note("", (-296, -70), 68, 770).Left();
        target.sideTarget = card.Picture(null, (610, 0), 220);
        card.Picture("ui/round-blue", (735, 150), 108).Node.Picture("icons/info", (0, 4), 66);
        target.targetedIcons = ["icons/coin", "icons/dish", "icons/like"];
        target.limitIcons = ["icons/clock", "icons/customers"];
        // The leading null holds position 0 without a picture. Dropping it would move the three
        // icons down by one.
        target.sideTargetImages = [null, "icons/no-angry", "icons/no-burn", "icons/no-trash"];

        // The bubble reaches from 512 - 223 = 289 to 735, so it just clears the card, whose top is
        // at 110 + 170 = 280, and takes the place of the stars.
        target.captionForShowTarget = target.Node.Speech((0, 512), (1560, 446), 600).Node;
        target.notificationText = target.captionForShowTarget.Text("", (0, 12), 70, lines: 3);
    }

    void AddNotices()
    {
        AddInfoDialogue();
        AddKeyInformation();
        AddNextWorldView();

        // Its cross calls clickOnCrossButtonOfDialogue, like the target screen's; the two notices
        // below use clickOnCrossOfDialogues. The handlers are not the same method, so don't swap
        // them when copying a notice.
        var noJob = Screen.noJobAvaiableDialogue = Notice("No Job Dialogue", "All Done!", Screen.clickOnCrossButtonOfDialogue,
            "You have won all three stars here. Another level needs a chef!", Hue.Pink);
        Figures.Mascot(noJob, new(-540, -30), 860, ChefMood.Winning);
        noJob.Button("Find a Job", Hue.Green, (330, -370), Screen.clickOnOkbuttonOfFindJob, 800);

        var comingUp = Screen.comingUpDialogue = Notice("Coming Up Dialogue", "Coming Soon", Screen.clickOnCrossOfDialogues,
            "New restaurants are on their way. Meanwhile, go for three stars everywhere!", Hue.Blue);
        Figures.Mascot(comingUp, new(-540, -30), 860, ChefMood.Host);
        comingUp.Button("OK", Hue.Green, (330, -370), () => Screen.clickOnCrossOfDialogues(comingUp));

        var festival = Screen.EventDialogue = Notice("Event Dialogue", "Special Event", Screen.clickOnCrossOfDialogues,
            "Cook your way through 30 festive levels and win 30 gems!", Hue.Red);
        festival.Rays((-520, 0), 760);
        festival.Picture("icons/gift", (-520, 0), 520).Rocking();
        festival.Button("Play", Hue.Green, (330, -370), Screen.LoadEventMap).Named("Play Event Button");
        // Relies on the name that Notice gives its text. If that name changes, Find no longer
        // meets it and the map fails while it is being built.
        Screen.eventSentence = festival.Find("Sentence")!.Get<Label>();
    }

    /// <summary>A dialog with its sentence on the right; the caller adds a picture on the left and a button below.</summary>
    Node Notice(string name, string title, Action<Node> close, string sentence, Hue hue)
    {
        Node panel = null!;
        panel = Screen.DialougParent.Dialog(name, title, (1960, 1240), () => close(panel), hue);
        panel.Text(sentence, (330, 90), 76, 1040, lines: 5).Named("Sentence");
        return panel;
    }

    void AddInfoDialogue()
    {
        var panel = Screen.DialougParent.Dialog("Info Dialogue", "Information", (1760, 1400), Close, Hue.Blue);
        panel.Parent!.Layer = Layers.Rewards + 1; // any screen may ask for a message
        // With a height of 1400 the panel rises to at least -170 + (1760 - 1400) / 2 = 10.
        TopLevelWithWindows(panel); // a locked upgrade is told of over its window
        panel.Glow((0, 330), 520);
        Screen.infoDialogue = panel.Add(new InfoDialogue
        {
            Boostericon = panel.Picture(null, (0, 330), 300),
            infoDialogueText = panel.Text("", (0, -70), 78, 1480, lines: 4),
            crossBtnInRequiredKeyDailogue = panel.Find("Close Button")!,
            okButton = Choice("OK", Close, 520),
            findAJobBtnInRequiredKeyDailogue = Choice("Find a Job", Screen.clickOnOkbuttonOfFindJob),
            getEnergyButton = Choice("Get Energy", Screen.clickOnGetEnergyButton),
            RewardclaimButton = Choice("Claim", Screen.claimeventreward),
        });

        // Reads the field at the click, since the cross and the OK button are made before
        // infoDialogue is assigned.
        void Close() => Screen.clickOnCrossOfDialogues(Screen.infoDialogue.Node);

        // The four choices share one spot at the foot of the panel, so only one can be visible at
        // a time.
        Node Choice(string phrase, Action onClick, float width = 820) =>
            panel.Button(phrase, Hue.Green, (0, -460), onClick, width).Node;
    }

    /// <summary>What the key counter is about; on the event map, whose stars carry letters, it speaks of letters.</summary>
    void AddKeyInformation()
    {
        var isEvent = plan.IsEvent;
        var panel = Screen.keyConcept = Screen.DialougParent.Dialog(
            "Key Information", isEvent ? "Letters" : "Keys", (2300, 1460), Screen.CloseKeyConcept, Hue.Gold);
        (string Picture, string Caption)[] steps = isEvent
            ?
            [
                ("icons/star", "Win the star that carries a level's letter"),
                ("map/letter", "Every level has one letter"),
                ("icons/gift", "Collect all the letters for the reward"),
            ]
            :
            [
                ("icons/star", "Win the star that carries a level's key"),
                ("icons/key", "Every level has one key"),
                ("map/chest-open", "Keys open boxes with new levels"),
            ];
        foreach (var (index, step) in steps.Index())
        {
            var card = panel.Card((Place.Row(index, steps.Length, 700), 150), (580, 700)).Node;
            card.Picture(step.Picture, (0, 140), 330);
            card.Text(step.Caption, (0, -185), 56, lines: 4);
            // Cards are 700 apart, so -350 from a card's middle is halfway to the one before it.
            // The first has none before it and gets no arrow.
            if (index > 0) card.Picture("map/becomes", (-350, 120));
        }
        Screen.keysHeldText = Figure(-520, isEvent ? "Letters collected" : "Keys collected");
        Screen.requiredKeysTextForGiftInfo = Figure(520, isEvent ? "Letters to the next goal" : "Keys to the next goal");

        // Writes the caption, puts a pill below it and returns the pill's label, so that Screen
        // can set the number later.
        Label Figure(float x, string caption)
        {
            panel.Note(caption, (x, -330), 62, 940);
            return panel.Pill(KeyPicture, (x, -480), 380);
        }
    }

    void AddNextWorldView()
    {
        // An event map has no world number and the last world has no view, so Screen.nextWorldView
        // stays unset there. AddSignposts puts up the board that asks for this dialog under the
        // same conditions; keep the two in step.
        if (plan is not { World: { } world, NextWorldView: not null }) return;
        var panel = Screen.nextWorldView = Screen.DialougParent.Dialog(
            "Next World Dialogue", "Next World", (1900, 1600),
            () => Screen.clickOnCrossOfDialogues(Screen.nextWorldView), Hue.Blue);
        Screen.nextWorldImage = panel.Picture(null, (0, 190), 1500);
        panel.Text("", (0, -330), 70).SetPhrase("It opens with {0} keys", UpgradesAndLevelUI.KeysToEnter(world + 1));
        panel.Button("Travel", Hue.Green, (0, -560), () => Screen.LoadWorld(world + 1));
    }
}
