/*
 * Builds the map's interface for the daily happiness tasks and hands its pieces to one
 * DailyHappinessManager, which the buttons then call. AddTo puts the manager on the screen node
 * first, because the dock button and the cards need it. The main dialogue follows, with its four
 * cards and the shelf of chests, then the task dialog and the welcome-back notice. Titles,
 * pictures and amounts that depend on the task are left empty here. On an event map nothing is
 * built.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the day's happiness tasks, the dialog in which one is done, and the three chests.</summary>
internal static class HappinessScreen
{
    /// <summary>
    /// Gems in the chests of days 1, 2 and 3, indexed by the day counted from zero. The shelf is
    /// laid out for three: a fourth stop would stand at -480 + 4 * 550 = 1720, beyond the shelf's
    /// half-width of 1390.
    /// </summary>
    static readonly int[] treasurePopUpRewardValues = [3, 5, 10];

    public static void AddTo(MapBuilder map)
    {
        var ui = map.Screen;
        if (ui.isEventmap) return;
        var manager = ui.Node.Add<DailyHappinessManager>();
        manager.alert =
            MapBuilder.DockButton(map.LeftDock, "Happiness Button", "events/calm-sun", "Relax", manager.Open, Hue.Green)
            .Node.Alert();
        // Has to be set before AddChests runs, since every chest copies this reference when it is
        // made.
        var panel = manager.dailyHappinessMainDialogue = ui.RewardDialog("Happiness", "Daily Happiness", (3000, 1800), Hue.Green);
        manager.dayText = panel.Pill("icons/calendar", (-1110, 715), 500);
        for (var place = 0; place < HappinessTasks.PerDay; place++)
            manager.dailyHappinessActiveTasks.Add(AddCard(manager, panel, place));
        AddChests(manager, ui, panel.Plaque((0, -600), (2780, 370), Hue.Violet).Node);
        AddTaskDialog(manager, ui);
        AddWelcomeBack(manager, ui);
    }

    static DailyHappinessTask AddCard(DailyHappinessManager manager, Node panel, int place)
    {
        // One hue per card: if PerDay grew past four, hues[place] would run out of range.
        Hue[] hues = [Hue.Blue, Hue.Pink, Hue.Gold, Hue.Green];
        var node = panel.Plaque((Place.Row(place, hues.Length, 704), 110), (668, 990), hues[place]).Node;
        var card = node.Add(new DailyHappinessTask { happinessManager = manager });
        node.Rays((0, 255), 470, Palette.White);
        card.picture = node.Picture(null, (0, 255), 390).Bobbing(8);
        card.tick = node.Picture("icons/tick", (220, 380), 150).Node;
        card.titleTxtInMainPopUp = node.Text("", (0, -40), 58, lines: 2);
        node.Picture("icons/coin", (-65, -190), 110);
        card.rewardValueText = node.Title("", (10, -188), 80, 220).Left();
        card.startBtn = node.Button("Start", Hue.Green, (0, -360), card.showDialogue, 540, 170).Named($"Start Task {place + 1}");
        return card;
    }

    static void AddChests(DailyHappinessManager manager, UI ui, Node shelf)
    {
        // The bar is placed by its centre, -480 + 1.5 * 550 = 345, and is 1650 long, so it runs
        // from -480 to 1170. The stops stand at 70, 620 and 1170, the ends of its three equal
        // parts.
        const float barStart = -480, dayLength = 550;
        shelf.Text("Finish all four tasks to open the day's chest!", (-930, 5), 58, 760, 3);
        manager.treasureRewardFillBar = shelf.Bar((barStart + 1.5f * dayLength, 10), (3 * dayLength, 100), Hue.Gold);

        // One opening scene serves all three chests, so whatever an animation changes in it must
        // be reset before the next one plays.
        var opening = ui.Node.Group("Treasure").OnLayer(Layers.Rewards).BareDialog("Happiness Chest");
        opening.Rays(default, 1600);
        var (gemBox, gemBurst) = (opening.Picture("map/chest", default, 800), opening.Burst("icons/gem", (0, 150)));
        foreach (var (day, gems) in treasurePopUpRewardValues.Index())
        {
            var stop = shelf.Group($"Day {day + 1} Stop", (barStart + (day + 1) * dayLength, 45));
            stop.Text("", (0, -155), 52, 360).SetPhrase("Day {0}", day + 1);
            var size = 210 + 20 * day;
            var emptied = stop.Picture("map/chest-open", default, size).Node;
            emptied.Picture("icons/tick", (90, -50), 110);
            // The shut and the emptied picture lie on the same spot, and DisableTreasureIfAchived
            // picks the one to show. treasureNo counts from zero because it goes into the stored
            // key, while the captions and node names count from one.
            manager.treasureRewards.Add(stop.Add(new TreasureReward
            {
                treasureNo = day,
                rewardValue = gems,
                shut = stop.Picture("map/chest", default, size).Named($"Treasure {day + 1}").Rocking(3)
                    .Tappable(() => manager.ShowTreasureRewardPopUp(day)).Node,
                emptied = emptied,
                mainHappinessDialogue = manager.dailyHappinessMainDialogue,
                gemBoxAnimDailogue = opening,
                gemBox = gemBox,
                gemBurst = gemBurst,
            }));
        }

        // Beside the chest, since above it the bubble would hide a card's button.
        manager.treasurePopUp = shelf.Group("Treasure Pop-up", (0, 55)).Hidden();
        // The bubble reaches 170 to either side of its centre, so the tail at 152, turned by 90,
        // sits on the right edge, facing the chest.
        var bubble = manager.treasurePopUp.Stretch("ui/speech", (-300, 0), (340, 180)).Node;
        bubble.Picture("ui/speech-tail", (152, 0)).Node.Rotation = 90;
        bubble.Picture("icons/gem", (-80, 0), 110);
        manager.treasureRewardText = bubble.Text("", (62, 2), 68, 160);
    }

    static void AddTaskDialog(DailyHappinessManager manager, UI ui)
    {
        // Closing this dialog goes through the manager's own handler, so leaving a task half done
        // is the manager's to deal with.
        var panel = manager.dailyHappinessSubDialogue =
            ui.DialougParent.Dialog("Happiness Task", "", (2000, 1600), manager.CrossHappinessSubDialogue, Hue.Blue);
        manager.titleTxtInSubPopUp = panel.Heading();
        var view = panel.Picture("events/calm-meadow", (0, 180)).Node;
        view.Glow((0, 10), 800, Palette.White).Pulsing(0.15f);
        manager.taskPicture = view.Picture(null, (0, 0), 560).Pulsing(0.06f);
        view.Sparkles(default, (1500, 600));

        // The timer group and the quote card cover the same lower part of the dialog, so no more
        // than one of them may be visible at a time.
        var timer = manager.timerTaskUi = panel.Group("Timer Task", (0, -450));
        manager.timerText = timer.Title("", (0, 80), 170, 800).Colored(Palette.Gold);
        manager.timerBar = timer.Bar((0, -120), (1400, 100));

        manager.quoteTaskUi = panel.Card((0, -460), (1740, 380)).Named("Quote Task").Node;
        manager.quoteText = manager.quoteTaskUi.Text("", default, 80, 1600, 3);
    }

    static void AddWelcomeBack(DailyHappinessManager manager, UI ui)
    {
        var panel = manager.popupMessage = ui.RewardDialog("Happiness Restart", "We missed you!", (2100, 1200), Hue.Pink);
        Figures.Mascot(panel, new(-620, -50), 800, ChefMood.Talking);
        panel.Text("You were away for a while, so your happy days start again from day 1.", (330, 90), 72, 1150, 4);
        // The button just closes the notice; it does not itself reset the days.
        panel.Button("OK", Hue.Green, (330, -320), () => ui.clickOnCrossOfDialogues(panel));
    }
}
