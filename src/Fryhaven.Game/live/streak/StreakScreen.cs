/*
 * Builds the streak challenge's nodes and hands those that change to a StreakChallangeManager,
 * whose SetDataToFields runs when the dock button is tapped. AddTo lays out the button and its
 * progress panel, then the dialog, and calls AddGift for each entry of StreakGift.All. The win
 * numbers and the gifts both take their X from XOf, so a changed win count moves them together
 * along the bar.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the streak challenge: its button with the small progress panel, and its dialog.</summary>
internal static class StreakScreen
{
    const float BarX = 30, BarY = -400, BarWidth = 2200;

    /// <summary>Each gift's picture, its size, and the height of the cake stand that the backdrop has for it.</summary>
    static readonly (string Picture, float Size, float StandTop)[] Boxes =
        [("live/gift-blue", 330, -130), ("live/gift-violet", 380, -55), ("live/gift", 440, 20)];

    public static void AddTo(MapBuilder map)
    {
        var ui = map.Screen;
        var streak = ui.streakChallangeManager = ui.Node.Add<StreakChallangeManager>();
        var button = ui.streakChallengeButton =
            MapBuilder.DockButton(map.RightDock, "Streak Button", "events/streak-pan", "Streak", streak.SetDataToFields).Node;
        streak.alertSign = button.Alert();
        var sign = streak.streakPanleInScene = button.Plaque((-325, 10), (400, 170)).Named("Streak Progress").Node;
        sign.Add(new BeyondDockRow { dock = map.RightDock, offset = new(-325, 10) });
        sign.Get<Image>().TakesTaps = true;
        streak.achievedLevelsText = sign.Text("", (0, 34), 54);
        streak.fillBarInScene = sign.Bar((0, -28), (320, 54), Hue.Gold);

        var panel = streak.streakDialouge = ui.RewardDialog("Streak Challenge", "Streak Challenge", (3000, 1820), Hue.Violet);
        panel.Picture("events/streak-stage", (0, 110));
        Figures.Mascot(panel, new(-1010, 90), 700);
        streak.rulesText = panel.Text("Win levels in a row to open the gifts. Lose or leave one and you start again!",
            (0, 615), 62, 2700).Node;
        // Shares its spot with the rules, so the two texts overlap if both are active.
        streak.congratsText = panel.Text("Congratulations! You have won every gift.", (0, 615), 76, 2700)
            .Colored(Palette.Green).Node;
        // As a child of the text, the confetti bursts whenever the text is shown.
        streak.congratsText.Confetti((0, -700));

        // Bar takes a rim of 24 * 105 / 90 = 28 off the width, so the fill is exactly BarWidth
        // long and its end agrees with XOf.
        streak.fillBar = panel.Bar((BarX, BarY), (BarWidth + 28, 105), Hue.Gold);
        streak.timeText = panel.Pill("icons/clock", (-880, -665), 900);
        streak.playButton = panel.PlayOnButton("Play", (40, -665)).Named("Streak Play Button");
        streak.streakDaysRemaining = panel.Pill("icons/calendar", (1080, -665), 520);
        foreach (var gift in StreakGift.All)
            panel.Text("", (XOf(gift), BarY - 115), 66, 200).SetNumber(gift.Wins);

        // The track's origin is the bar's middle, so the flame's X runs from -1100 at no wins to
        // 1100 at the last gift.
        streak.currentLevelSlider = panel.Group("Flame Track", (BarX, BarY + 25)).Group("Flame");
        streak.currentLevelSlider.Picture("icons/flame", (0, 10), 220).Rocking();
        streak.currentLevelText = streak.currentLevelSlider.Title("", (0, -22), 72, 150);

        // ShowPopup closes the other popups by searching this shared parent.
        var stands = panel.Group("Gifts");
        streak.giftsImages = [.. StreakGift.All.Select((gift, index) => AddGift(stands, gift, index))];
    }

    /// <summary>
    /// Without the cast, integer division would put all but the last gift at the bar's start. Wins
    /// of 6, 11 and 17 give about -294, 354 and 1130.
    /// </summary>
    static float XOf(StreakGift gift) => BarX + BarWidth * (gift.Wins / (float)StreakGift.Final.Wins - 0.5f);

    static StreakGiftStand AddGift(Node stands, StreakGift gift, int index)
    {
        // Each gift needs an entry in Boxes at its own index, or this throws.
        var (picture, size, standTop) = Boxes[index];
        var node = stands.Group($"Streak Stand {index + 1}", (XOf(gift), standTop));
        var stand = node.Add(new StreakGiftStand { gift = gift });
        stand.tick = node.Picture("icons/tick", (0, 110), 220).Node;
        // Holds the glow, picture and sparkles, so that ShowState swaps them all for the tick at
        // once.
        stand.box = node.Group("Box", (0, size * 0.44f));
        stand.box.Glow(default, size * 1.3f);
        stand.box.Picture(picture, default, size).Named($"Streak Gift {index + 1}").Rocking(3).Tappable(stand.ShowPopup);
        stand.box.Sparkles(default, (size, size));

        // The last gift stands near the edge, so its contents lean inwards.
        stand.popup = node.Plaque((gift == StreakGift.Final ? -180 : 0, -150), (820, 310)).Named("Contents").Node.Hidden();
        // Moves the first reward to the right end; a gift without rewards would throw here.
        Reward[] contents = [.. gift.Rewards[1..], gift.Rewards[0]];
        foreach (var (slot, reward) in contents.Index())
        {
            var x = Place.Row(slot, contents.Length, 245) - 10;
            stand.popup.Picture(reward.Icon, (x, 45), 160);
            stand.popup.Text("", (x, -75), 56, 260).Text =
                reward.Kind == RewardType.LifeRv ? Language.Format("+{0}min", reward.Amount) : reward.AmountText;
        }
        return stand;
    }
}
