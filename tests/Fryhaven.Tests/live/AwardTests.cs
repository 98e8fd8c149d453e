/*
 * Covers the achievement cards with their gift, the longer challenges and the sign that announces
 * either. Cases write counters straight into the store, open the map so that its managers read
 * them, and then claim through the panels. ComeBackAfter takes hours and is how time away is
 * played, with negative values for a clock set back. A new player begins with no gems, so every
 * gem total is the sum of what was claimed.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class AwardTests
{
    [Fact]
    public void Three_achievements_open_the_gift_once_and_twelve_hours_start_afresh()
    {
        using var game = NewPlayer().OpenMap();
        // Each card's counter lives under its type name plus "Ach"; storing the target makes all
        // four cards claimable.
        foreach (var data in Cards(game)) game.Set($"{data.dailyAchievementType}Ach", data.targetValue);
        game.OpenPanel("Achievements Button");
        for (var card = 1; card <= 3; card++) game.TapTwice($"Collect Achievement {card}").Collect();
        // Three cards at 3 gems each make 9; a second tap that paid again would show here.
        Assert.Equal(9, Gems);
        game.TapTwice("Open Gift");
        var gems = Gems;
        // The gift is worth 10 to 20 gems, on top of the 9 already held.
        Assert.InRange(gems, 19, 29);

        game.ComeBackAfter(-30).OpenPanel("Achievements Button");
        Assert.False(game.CanTap("Open Gift") || game.CanTap("Collect Achievement 1"));
        // The clock went back 30 hours before, so 42.1 forward lands 12.1 hours after the claims,
        // just past the twelve-hour wait.
        game.ComeBackAfter(42.1);
        // Distinct makes sure that the four new cards are four different achievements, each
        // uncounted and uncollected.
        Assert.Equal(4, Cards(game).Distinct().Count(data => data is { Count: 0, IsCollected: false }));
        Assert.Equal((gems, false), (Gems, Store.Has("GiftRewarded")));
    }

    [Fact]
    public void A_video_swaps_a_card_for_one_that_was_on_no_card()
    {
        using var game = NewPlayer();
        // Cards 1 to 4 hold achievements 0 to 3, so the swap may only bring one from 4 to 7.
        for (var card = 0; card < 4; card++) game.Set($"Daily Achievement {card + 1}", card);
        // A stored count and an active flag are left over for GoldRush; the swap has to clear
        // both.
        game.Set("GoldRushAch", 200).Set("IsGoldRushActive", 1).OpenMap().OpenPanel("Achievements Button")
            .WatchVideo("Swap Achievement 1");
        Assert.InRange(Store.GetInt("Daily Achievement 1", 0), 4, 7);
        Assert.Equal((0, false),
            (GameEconomy.DailyAchievmentProperties.GoldRush, GameEconomy.DailyAchievmentProperties.IsGoldRushActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_announced_achievement_leads_to_the_pass_only_while_it_is_on(bool isPassOn)
    {
        using var game = new Headless().SetRemote("isTicketEventActivated", isPassOn).WithLevelsDone(15).OpenMap();
        // The counter passes its target while the map is open, and coming back an hour later
        // brings the announcement.
        game.Set($"{Cards(game)[0].dailyAchievementType}Ach", 1000).Step().ComeBackAfter(1);
        game.Wait(2).Tap("Close Announcement").Wait(2);
        Assert.Equal(isPassOn, game.IsActive("Golden Pass"));
        // A second return must stay quiet, since an achievement is announced once.
        Assert.False(game.ComeBackAfter(1).Wait(2).IsActive("Announcement"));
    }

    // The sign drops in from above the window and swings past its place before it settles; its turning rays may spill over.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_announcement_settles_whole_inside_the_window(bool isChallenge)
    {
        using var game = NewPlayer().OpenMap();
        game.Set(isChallenge ? "ServeCustomers" : $"{Cards(game)[0].dailyAchievementType}Ach", 1000).Step().ComeBackAfter(1);
        var sign = game.Find("Sign");
        // The sign counts as settled when its close button can be used; from then on it is looked
        // at ten times, 0.2 seconds apart.
        game.WaitUntil(() => sign.ActiveInTree && game.Find("Close Announcement").Get<Button>().Interactable);
        for (var look = 0; look < 10; look++, game.Wait(0.2f))
            foreach (var shown in game.OnScreen()
                .Where(shown => shown.Graphic.Node.IsInside(sign) && shown.Graphic.Node.Name != "rays"))
            {
                // World coordinates start in the middle of the window, so its upper and lower
                // edges lie half a height away on either side.
                var box = shown.Graphic.Bounds.Transform(shown.Matrix);
                Assert.True(box.Min.Y >= -Space.Height / 2 && box.Max.Y <= Space.Height / 2,
                    $"{shown.Graphic.Node.Path} reaches {box.Min.Y:0} to {box.Max.Y:0}");
            }
    }

    [Fact]
    public void Every_counter_that_the_game_keeps_has_its_card()
    {
        using var game = NewPlayer().OpenMap();
        // Reflection fills every counter, including ones added later, with 10,000. Tiers of one
        // challenge share a name, hence the count by distinct name.
        foreach (var counter in typeof(GameEconomy.Challenges).GetProperties()) counter.SetValue(null, 10_000);
        Assert.Equal(46, game.Find<ChallengesManager>().challenges.DistinctBy(card => card.Name)
            .Count(card => card.claimableAchievement));

        foreach (var data in AchievementData.All) data.SetCounting(true);
        // Only boolean properties can fail this check, as a number never equals false. A flag that
        // no entry in AchievementData.All switches on would be caught.
        foreach (var flag in typeof(GameEconomy.DailyAchievmentProperties).GetProperties())
            Assert.NotEqual(false, flag.GetValue(null));
    }

    [Fact]
    public void A_challenge_spends_its_target_and_carries_the_rest_into_the_next_tier()
    {
        using var game = NewPlayer().Set("ServeCustomers", 360).OpenMap().OpenPanel("Challenges Button");
        game.TapTwice("Claim ServeCustomer").Collect();
        // The first tier takes 50 of the 360 and leaves 310. The second takes 300, pays 5 more
        // gems and leaves the 10 of "10/1500".
        Assert.Equal((3, 310), (Gems, GameEconomy.Challenges.ServeCustomers));
        game.Tap("Claim ServeCustomer").ComeBackAfter(0).OpenPanel("Challenges Button");
        Assert.Equal(8, Gems);
        Assert.True(game.Shows("10/1500"));
    }

    /// <summary>
    /// 20 hours keep the count, 30 add a day, and 50 set it back: from 4 to 2, but from 1 to 0. A
    /// clock set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 1)]
    [InlineData(1, 30, 2)]
    [InlineData(1, 50, 0)]
    [InlineData(4, 50, 2)]
    [InlineData(1, -50, 1)]
    public void Keeping_on_counts_days_in_a_row(int before, int hours, int after)
    {
        using var game = NewPlayer().Set("KeepPlaying", before).OpenMap().OpenPanel("Challenges Button");
        game.ComeBackAfter(hours).OpenPanel("Challenges Button");
        Assert.Equal(after, GameEconomy.Challenges.KeepPlaying);
    }

    /// <summary>
    /// Looks the manager up on each call, because coming back opens the map anew and swaps may
    /// change the cards.
    /// </summary>
    static List<AchievementData> Cards(Headless game) =>
        game.Find<DailyAchievementManager>().activeAchievement.ConvertAll(card => card.currentAchievementData);
}
