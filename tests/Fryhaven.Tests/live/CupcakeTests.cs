/*
 * Covers the two places that make cupcakes: the factory, whose batches are collected into a
 * limited storage, and the maker, which delivers on its own clock. WithGems prepares a player and
 * opens the map, and Visit scrolls to the lot and opens one of the two. A player starts with 10
 * cupcakes; a factory batch adds 4 and a maker batch 3. Each restart or return leads back to the
 * map, so Visit is needed again after ComeBackAfter.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class CupcakeTests
{
    const string Factory = "Cupcake Factory", Maker = "Cupcake Maker";

    static int Cupcakes => GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME;

    [Theory]
    [InlineData(3.9, false)]
    [InlineData(5, true)]
    [InlineData(30, true)]
    [InlineData(-30, false)]
    public void A_batch_takes_four_hours_whether_or_not_the_game_runs(double hours, bool isReady)
    {
        using var game = NewPlayer();
        // Ten in the evening on the last of March: 5 hours later it is already April, so a
        // duration worked out from day numbers alone would go wrong.
        game.WallClock.Now = new(2026, 3, 31, 22, 0, 0);
        Visit(game.OpenMap().ComeBackAfter(hours), Factory);
        Assert.Equal(isReady, game.CanTap("Collect Cupcakes"));
        if (isReady) game.TapTwice("Collect Cupcakes");
        // Reopening at the same moment shows that a collected batch is not offered a second time.
        game.ComeBackAfter(0);
        Assert.Equal((isReady ? 14 : 10, false), (Cupcakes, game.Shows("Collect")));
    }

    /// <summary>
    /// With 22 of 25 stored only 3 of the batch's 4 fit. A full storage takes none and opens its
    /// own dialog. At 55, the top capacity, all 4 are taken to make 51, and the full message
    /// appears with no new batch started.
    /// </summary>
    [Theory]
    [InlineData(22, 25, 25, "25", true)]
    [InlineData(25, 25, 25, "Cupcake Storage", true)]
    [InlineData(47, 55, 51, "MAX Storage is Full, Use current Cupcakes to Freeup Space!", false)]
    public void The_storage_limits_a_collection(int before, int capacity, int after, string shown, bool hasBatch)
    {
        using var game = NewPlayer().Set(GameConstants.totalCupCakes, before).Set("CupcakeStorageCapacity", capacity);
        // The four hours pass while the map is open, so the running map has to notice the ripe
        // batch by itself.
        game.OpenMap().WallClock.Now += TimeSpan.FromHours(4);
        game.Wait(1.1f).OpenPanel("Cupcake Counter").OpenPanel("Collect Cupcakes");
        Assert.Equal((after, true, hasBatch), (Cupcakes, game.Shows(shown), Store.Has("cupcakestartTime")));
        // The batch stays ready to collect only when nothing could be taken from it.
        Assert.Equal(before == after, StoredFlag.Get("isCollactable"));
    }

    [Fact]
    public void A_bought_batch_is_paid_once_and_waits_through_a_restart()
    {
        // The price is 6 gems, leaving 14 of 20. The game restarts before the collection, so the
        // paid batch has to come from the store.
        using var game = Visit(WithGems(20), Factory).TapTwice("Finish Now").ComeBackAfter(0);
        game.OpenPanel("Cupcake Counter").Tap("Collect Cupcakes");
        Assert.Equal((14, 14), (Gems, Cupcakes));
    }

    [Fact]
    public void A_batch_that_would_not_fit_is_not_sold()
    {
        // 22 cupcakes leave room for 3, less than a batch of 4, so the dialog names the 3 and the
        // gems stay untouched.
        using var game = Visit(WithGems(20).Set(GameConstants.totalCupCakes, 22), Factory).OpenPanel("Finish Now");
        Assert.Equal((20, true), (Gems, game.Shows("3 Cupcakes")));
    }

    [Fact]
    public void Upgrades_stop_at_their_limits_and_show_again_after_a_restart()
    {
        using var game = Visit(WithGems(200), Factory);
        while (game.CanTap("Buy Upgrade")) game.Tap("Buy Upgrade");
        game.OpenPanel("Storage Button").Tap("Buy Upgrade").ComeBackAfter(0);
        Assert.True(Visit(game, Factory).OpenPanel("Storage Button").Shows("Level 3"));
        while (game.CanTap("Buy Upgrade")) game.Tap("Buy Upgrade");
        // Raising both to their limits costs 125 of the 200 gems, and the loops end because the
        // button goes dead, not because the gems run out.
        Assert.Equal((75, 20, 55),
            (Gems, Store.GetInt("CupcakeCurrentProduction", 0), Store.GetInt("CupcakeStorageCapacity", 0)));
    }

    [Theory]
    [InlineData(Factory, "Finish Now")]
    [InlineData(Factory, "Buy Upgrade")]
    [InlineData(Maker, "Finish Now")]
    [InlineData(Maker, "Buy Upgrade")]
    public void Too_few_gems_lead_to_the_shop(string place, string button)
    {
        // 4 gems are less than each of the four prices.
        using var game = Visit(WithGems(4), place).OpenPanel(button);
        Assert.Equal((4, true), (Gems, UI.instance.shopDialogue.ActiveInTree));
    }

    [Fact]
    public void The_maker_keeps_its_clock_and_its_ready_batch_however_the_game_ends()
    {
        using var game = NewPlayer().OpenMap().ComeBackAfter(1);
        game.Quit().WallClock.Now += TimeSpan.FromHours(2);
        Visit(game.OpenMap(), Maker);
        // One hour with the game left and two after quitting make three of the batch's six. The
        // seconds spent opening the map bring the display just under 3h.
        Assert.StartsWith("2h: 59m", game.Find<CupCakeHandler>().textForMakerTimer.Text);
        // Forty days away still yield one batch, 10 + 3 = 13, and neither the clock going back an
        // hour nor another restart may add or lose any.
        Visit(game.ComeBackAfter(40 * 24).ComeBackAfter(-1), Maker);
        Visit(game.ComeBackAfter(0), Maker);
        Assert.Equal((13, true), (Cupcakes, game.CanTap("Finish Now")));
    }

    [Fact]
    public void Gems_enlarge_and_finish_the_maker_s_batch()
    {
        using var game = WithGems(32).Set(GameConstants.numberOFDeliveryOfCupCakes, 14);
        // A single upgrade is all the maker has. It raises the batch from 3 to 4, which makes the
        // 14 cupcakes below; upgrade and finishing together cost 18 gems.
        Assert.False(Visit(game, Maker).Tap("Buy Upgrade").CanTap("Buy Upgrade"));
        Visit(game.TapTwice("Finish Now").Wait(1.5f), Maker);
        Assert.Equal((14, 14), (Gems, Cupcakes));
    }

    [Fact]
    public void The_maker_waits_for_level_12()
    {
        using var game = Visit(new Headless().WithLevelsDone(10).OpenMap().ComeBackAfter(24), Maker);
        Assert.Equal((10, true), (Cupcakes, game.Shows("Unlocks at Level 12!")));
    }

    [Fact]
    public void A_batch_just_begun_shows_fill_beside_the_clock_on_each_of_its_bars()
    {
        using var game = NewPlayer().OpenMap().ScrollMapTo("Cupcake Lot");
        foreach (var bar in game.Find<CupCakeHandler>().timerBars.Append(game.Find<CupcakeManager>().batchBar))
        {
            var clock = bar.Node.Parent!.Parent!.Find("clock")!;
            // The end of the fill in the bar's own coordinates: left edge plus fill times width. A
            // bar from -100 to 100 filled to 0.1 ends at -80.
            var filledTo = bar.Node.ToWorld(new(bar.Node.Box.Min.X + bar.Fill * bar.Node.Size.X, 0));
            // Measured in screen pixels from the clock's right edge, since the clock covers the
            // start of the bar.
            var pixelsShown = Space.ToPixel(filledTo).X - Space.ToPixel(clock.ToWorld(new(clock.Box.Max.X, 0))).X;
            Assert.True(pixelsShown >= 5, $"{bar.Node.Parent.Parent.Name}: {pixelsShown} px of fill show");
        }
    }

    static Headless WithGems(int gems) => NewPlayer().Set(GameConstants.totalGems, gems).OpenMap();

    static Headless Visit(Headless game, string place) => game.ScrollMapTo("Cupcake Lot").OpenPanel(place);
}
