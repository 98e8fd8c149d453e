/*
 * Builds the nodes of the award dialogs and connects them to the components that run them. The
 * pop-up has to be built first, since both managers are handed it when they are created. Each
 * manager then gets a dock button with a hidden alert, a dialog, and the cards inside it. Texts
 * left empty and pictures left null here wait for the components that hold them. The names given
 * to the cards matter beyond the layout, because the cards build store keys from them.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the daily achievements, the challenges, and the pop-up that announces either.</summary>
internal static class AwardScreens
{
    public static UnlockPopUp AddUnlockPopUp(UpgradesAndLevelUI ui)
    {
        var dimmer = ui.Node.Group("Announcements").OnLayer(Layers.Rewards).Dimmer("Close Announcement").Hidden().Node;
        var popUp = dimmer.Add<UnlockPopUp>();
        // The button sits on the dimmer itself, so the backdrop takes the tap that the sign asks
        // for.
        dimmer.Add(new Button { Clicked = popUp.CrossAchUnlock });
        var dialog = popUp.achDialogue = dimmer.Group("Announcement");
        ui.achUnlockFireWork = dialog.Confetti((0, -200)).Node;
        (ui.startPosAchMain, ui.endPosAchMain) = (new(0, 2000), default);

        var sign = ui.achMainTitleObject = dialog.Group("Sign");
        sign.Rays((0, 380), 1300);
        popUp.prize = sign.Picture(null, (0, 420), 640).Rocking(4);
        popUp.achText = sign.Plaque((0, -300), (1600, 440)).Node.Text("", (0, -40), 84, 1440, 2);
        popUp.heading = sign.Ribbon("", (0, -70), 1900, Hue.Violet);
        sign.Title("Tap to continue", (0, -720), 90, 1800).Pulsing();
        return popUp;
    }

    public static DailyAchievementManager AddAchievements(MapBuilder map, UnlockPopUp unlock)
    {
        var manager = map.Screen.Node.Add(new DailyAchievementManager { dailyAchUnlockPanel = unlock });
        manager.redDot =
            MapBuilder.DockButton(map.LeftDock, "Achievements Button", "live/medal", "Goals", manager.EnableTimer, Hue.Blue)
            .Node.Alert();
        var panel = manager.dailyAchDialogue =
            map.Screen.RewardDialog("Achievements", "Daily Achievements", (3000, 1900), Hue.Violet);
        manager.timeRemainingText = panel.Pill("icons/clock", (-1060, 730), 600);
        // Four places, to match the four hues and four columns in AchievementCard; a fifth would
        // index past the hues.
        for (var place = 0; place < 4; place++)
            manager.activeAchievement.Add(AchievementCard(manager, panel, place));

        var shelf = panel.Plaque((0, -665), (2780, 280), Hue.Violet).Node;
        shelf.Text("Collect 3 achievements to open the gift!", (-440, 62), 62, 1650);
        manager.giftFillBar = shelf.Bar((-440, -48), (1650, 100), Hue.Gold);
        manager.giftProgress = shelf.Title("", (-440, -46), 60, 400);
        shelf.Rays((570, 20), 340);
        shelf.Picture("live/gift", (570, 20), 270).Rocking(4);
        manager.giftCollectBtn =
            shelf.Button("Open", Hue.Green, (1050, 0), manager.CollectGiftReward, 520, 180).Named("Open Gift");
        manager.giftTaken = shelf.Picture("icons/tick", (1050, 0), 200).Node;
        return manager;
    }

    public static ChallengesManager AddChallenges(MapBuilder map, UnlockPopUp unlock)
    {
        var manager = map.Screen.Node.Add(new ChallengesManager { achUnlockPanel = unlock });
        manager.notificationIcon = MapBuilder
            .DockButton(map.LeftDock, "Challenges Button", "icons/trophy", "Trophies", manager.OpenPanel, Hue.Pink).Node.Alert();
        // The dialog reaches lower than others, for a strip under the list that holds the arrow to the rest of it.
        var panel = manager.achPanel = map.Screen.RewardDialog("Challenges", "Challenges", (3300, 1910), Hue.Blue);
        panel.Y -= 55;
        panel.Card((0, 70), (3110, 1410));
        var count = ChallengeList.All.Count;
        // Two cards to a row of 410, with the number of rows rounded up, plus 20 to spare: 7
        // challenges would need 4 rows, so a height of 1660.
        var list = panel.List("Challenge List", (0, 70), (3080, 1390), (count + 1) / 2 * 410 + 20);
        list.MoreBelow();
        manager.achievementScrollBar = list.Parent!.Get<ScrollView>();
        foreach (var (place, data) in ChallengeList.All.Index())
            manager.challenges.Add(ChallengeCard(manager, list, data, Place.Grid(place, count, 2, (1530, 410))));
        return manager;
    }

    static Achievement AchievementCard(DailyAchievementManager manager, Node panel, int place)
    {
        Hue[] hues = [Hue.Gold, Hue.Pink, Hue.Blue, Hue.Green];
        // The card stores its table index under this name, so changing "Daily Achievement 1" would
        // lose the achievement drawn for that card.
        var node = panel.Plaque((Place.Row(place, 4, 704), 75), (668, 1120), hues[place])
            .Named($"Daily Achievement {place + 1}").Node;
        var card = node.Add(new Achievement { manager = manager });
        card.achievementTitleTxt = node.Title("", (0, 450), 62);
        node.Rays((0, 240), 470, Palette.White);
        card.icon = node.Picture(null, (0, 240), 270).Bobbing(8);
        card.achievementDescriptionTxt = node.Text("", (0, 15), 54, lines: 2);
        card.progressBar = node.Bar((0, -125), (560, 90));
        card.achievedTargetValueTxt = node.Title("", (0, -123), 54, 500);
        // The label takes its amount from the same constant that CollectGems pays, so the two
        // cannot drift apart.
        card.collectBtn = node.Button($"+{Achievement.Gems}", Hue.Green, (0, -275), card.CollectGems, 540, 160, "icons/gem")
            .Named($"Collect Achievement {place + 1}");
        card.refreshBtn =
            node.VideoButton("Swap", (0, -440), new() { dailyAchievementManager = manager, SetAchievement = card }, 540, 140)
            .Named($"Swap Achievement {place + 1}").Node;
        // The tick shares its area with the two buttons above; UpdateAchievement shows it once the
        // gems are collected, which is also when it hides both buttons.
        card.comlpletedGameObject = node.Picture("icons/tick", (0, -340), 260).Node;
        card.refreshParticles = node.Burst("icons/star", (0, 240));
        return card;
    }

    static Challenge ChallengeCard(ChallengesManager manager, Node list, ChallengeData data, Xy at)
    {
        // The claimed and announced flags start with this name: "Challenge ServeCustomer" leads to
        // the key "Challenge ServeCustomerReward_1". Renaming the node would forget the claimed
        // tiers.
        var node = list.Plaque(at, (1500, 390)).Named($"Challenge {data.Type}").Node;
        var card = node.Add(new Challenge { manager = manager, data = data });
        card.trophy = node.Picture(null, (-575, 45), 260);
        // A full star lies on an empty one as its child, and the full one is what the card keeps:
        // hiding it uncovers the empty star.
        card.fillStars = [.. Enumerable.Range(0, 3).Select(star =>
            node.Picture("icons/star-empty", (-575 + Place.Row(star, 3, 86), -115), 88).Node.Picture("icons/star", default, 88)
                .Node)];
        card.challengeDesTargetValue = node.Text("", (-400, 80), 60, 820, 2).Left();
        card.progressBar = node.Bar((30, -85), (760, 92));
        card.achievedTargetValueTxt = card.progressBar.Node.Parent!.Title("", (0, 2), 54);
        // The icon hangs on the bar's parent, as the count does, so UpdateBar hides all three by
        // switching that one node.
        card.progressBar.Node.Parent!.Picture(data.Icon, (-370, 4), 140);
        // Takes nearly the same spot as the bar; UpdateBar never shows both at once.
        card.claimBtn = node.Button("Claim", Hue.Green, (0, -88), card.ClaimReward, 560, 150).Named($"Claim {data.Type}").Node;
        // The 3 is just a first amount: the label is picked out of the tile so that UpdateBar can
        // write the current tier's pay over it.
        card.rewardTxt = node.RewardTile((data.Pays, 3), (575, 8), 250).Node.Find("Amount")!.Get<Label>();
        var done = card.comlpletedGameObject = node.Group("Completed");
        done.Text("Completed", (-400, -85), 66, 820).Left().Colored(Palette.Green);
        done.Picture("icons/tick", (575, 8), 220);
        return card;
    }
}
