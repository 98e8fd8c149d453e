/*
 * Builds the daily reward's dock button and its dialog with seven day cards, and wires both to a
 * DailyRewardHandler. Week sets the rewards and their order; a card's place in it becomes its
 * index in the handler's dailyRewards, which the handler uses as the day. The claim buttons and
 * the note are only placed here, and the handler's TimerUpdate decides which of them show.
 */
using static Fryhaven.Game.Live.RewardType;

namespace Fryhaven.Game.Live;

/// <summary>Lays out the daily reward's calendar.</summary>
internal static class DailyRewardScreen
{
    /// <summary>
    /// A stored card index refers to a position here, so reordering the entries changes what a
    /// player in mid-week gets next.
    /// </summary>
    static readonly Reward[] Week =
        [(Coins, 100), (CupCake, 3), (Gems, 5), (Coins, 300), (Candies, 2), (Coins, 500), (Gems, 20)];

    public static void AddTo(MapBuilder map, ChallengesManager challenges)
    {
        var daily = map.Screen.Node.Add(new DailyRewardHandler { challengeManager = challenges });
        var button = MapBuilder.DockButton(map.LeftDock, "Daily Reward Button", "icons/calendar", "Daily", daily.ShowCalendar,
            Hue.Green);
        daily.alertSign = button.Node.Alert();
        map.LessonTarget(20, button.Node);

        var panel = daily.dailyRewardPanel = map.Screen.RewardDialog("Daily Reward", "Daily Reward", (2700, 1760), Hue.Pink);
        panel.Stretch("live/bunting", (0, 690), (2520, 180)).Node.SiblingIndex = 0;
        foreach (var (day, reward) in Week.Index())
        {
            // Six cards form two rows of three on the left, and the last stands alone on the
            // right. Its height of 1070 matches both rows: a row step of 550 plus a card height of
            // 520.
            var isLast = day == Week.Length - 1;
            var at = isLast ? new(880, 50) : Place.Grid(day, 6, 3, (580, 550)) + new Vector2(-370, 50);
            var node = panel.Plaque(at, isLast ? (700, 1070) : (550, 520), Hue.Gold).Named($"Day {day + 1}").Node;
            node.Text("", (0, node.Size.Y / 2 - 75), isLast ? 84 : 64).SetPhrase("Day {0}", day + 1);
            var glow = node.Rays((0, -10), isLast ? 760 : 500, Palette.White).Node;
            if (isLast) node.Picture("live/gift-violet", (0, 150), 480).Node.Sparkles(default, (520, 520));
            daily.dailyRewards.Add(node.Add(new DailyReward
            {
                reward = reward,
                glowObj = glow,
                rewardImage = node.RewardIcon(reward, (0, isLast ? -200 : 0), isLast ? 400 : 270),
                tick = node.Picture("icons/tick", (160, -60), 190).Node,
            }));
        }

        daily.claimButton = panel.Button("Claim", Hue.Green, (-420, -650), daily.ClaimReward, 720).Named("Claim Daily Reward");
        daily.claimdoubleBtn = panel.VideoButton("Claim x2", (420, -650), new() { dailyRewardHandler = daily }, 760);
        // Shares its place with the two buttons, since TimerUpdate shows either them or the note.
        daily.comeBackNote = panel.Text("Come back tomorrow for your next reward!", (0, -640), 78).Node;
    }
}
