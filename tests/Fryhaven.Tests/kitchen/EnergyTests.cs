/*
 * Checks how lives are granted, lost, bought, made unlimited and given back with time, on the map,
 * in the background and while the game is closed. Most tests mount only the energy panel on a
 * BareScreen through the local OpenMap, and one plays real levels on the full map. Two kinds of
 * time are in use: Wait runs the game, while moving WallClock.Now stands for time in which no
 * frame runs. After Quit or Kill the game must be opened again before Lives or Gems show what has
 * been made up.
 */
namespace Fryhaven.Tests;

public class EnergyTests
{
    static int Lives => GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME;
    static int Gems => GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;

    [Fact]
    public void Only_the_first_visit_grants_lives()
    {
        using var game = OpenMap(new Headless());
        Assert.Equal(5, Lives);
        LoseALife(game);
        // Opening again after a quit must keep the 4 lives and not fill them up to 5 as the first
        // visit did.
        OpenMap(game.Quit());
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void A_life_comes_back_every_ten_minutes_on_the_map()
    {
        // Two missing lives at ten minutes each make 20:00. After 598 seconds nothing has come
        // back yet, and at 601 the fourth life is there.
        using var game = WithLives(3).Tap("Energy Button");
        Assert.True(game.Shows("Time to Refill: 20:00"));
        game.Wait(598);
        Assert.Equal(3, Lives);
        game.Wait(3);
        Assert.Equal(4, Lives);
        game.Wait(600);
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void The_countdown_keeps_up_while_the_window_is_in_the_background()
    {
        using var game = WithLives(2).Focus(false);
        // No frame runs in these 15 minutes, so the countdown has to take them from the wall
        // clock: three missing lives need 30 minutes, which leaves 15.
        game.WallClock.Now += TimeSpan.FromMinutes(15);
        game.Focus(true).Tap("Energy Button");
        Assert.True(game.Shows("Time to Refill: 15:00"));
    }

    /// <summary>
    /// Starting from 2 lives, 9 minutes bring none, 21 bring two, and 31 bring three, up to the
    /// limit of 5.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(21, 4)]
    [InlineData(31, 5)]
    [InlineData(26 * 24 * 60, 5)] // more milliseconds than 32 bits hold
    [InlineData(-600, 2)] // the clock was set back
    public void Lives_come_back_while_the_game_is_closed_even_after_a_crash(int minutesAway, int lives)
    {
        using var game = WithLives(2).Kill();
        game.WallClock.Now += TimeSpan.FromMinutes(minutesAway);
        OpenMap(game).Wait(1.1f);
        Assert.Equal(lives, Lives);
    }

    [Fact]
    public void Lives_restored_by_an_earlier_clock_are_not_held_against_the_next()
    {
        using var game = WithLives(1).Quit();
        game.WallClock.Now += TimeSpan.FromMinutes(20);
        OpenMap(game);
        Assert.Equal(3, Lives);

        // One of the 3 lives is lost, leaving 2, and 11 minutes bring one back. If the earlier 20
        // minutes were counted again, the result would be above 3.
        LoseALife(game);
        game.Quit().WallClock.Now += TimeSpan.FromMinutes(11);
        OpenMap(game);
        Assert.Equal(3, Lives);
    }

    /// <summary>
    /// Two missing lives cost 40 gems, so 100 leave 60 and exactly 40 leave 0. With 39 nothing is
    /// bought or taken, and the shop opens instead.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 60)]
    [InlineData(40, 5, 0)]
    [InlineData(39, 3, 39)]
    public void Missing_lives_cost_twenty_gems_each_and_a_double_tap_pays_once(int gems, int livesAfter, int gemsAfter)
    {
        using var game = WithLives(3).Set(GameConstants.totalGems, gems).Tap("Energy Button").Wait(0.7f);
        Assert.True(game.Shows("Get 2 Energies for 40 Diamonds"));
        var buy = game.SpotOn(game.Find("Buy Energy Button"))!.Value;
        game.TapAt(buy).TapAt(buy).Wait(0.5f);
        Assert.Equal((livesAfter, gemsAfter), (Lives, Gems));
        Assert.Equal(livesAfter < 5, game.Find<BareScreen>().OpenedShop);
    }

    [Fact]
    public void Unlimited_minutes_add_up_from_the_first_grant_and_then_end()
    {
        using var game = WithLives(0);
        EnergyHandler.instance!.SetEnergyInMinutes(30);
        game.WallClock.Now += TimeSpan.FromMinutes(10);
        GameConstants.lifeFromGamePlay = 30;
        OpenMap(game);
        // Of the first 30 minutes 20 are left, and the 30 won in play make 50. The text is matched
        // only up to 49:5 because a few seconds may already have run off.
        Assert.Contains(game.Texts(), text => text.StartsWith("49:5"));

        game.WallClock.Now += TimeSpan.FromMinutes(50);
        game.Wait(1.1f);
        Assert.False(Store.Has(GameConstants.energyStoreMinutes));
    }

    [Theory]
    [InlineData("closed", 120, 5)]
    [InlineData("closed", 15, 3)]
    [InlineData("killed", 120, 5)]
    public void Lives_lost_in_a_level_come_back_with_time_whichever_screen_the_game_ends_on(string end, int minutes, int lives)
    {
        using var game = new Headless().WithLevelsDone(331).Set(GameConstants.firstTimeGiveAssets, 1)
            .Set(GameConstants.totalEnergy, 5).OpenMap(4);
        var kitchen = Restaurant.OfLevel(332)!.SceneName;
        game.ScrollMapTo("Level 332").Tap("Level 332").TapWhenReady("Play").CloseAd().WaitForScene(kitchen);
        for (var loss = 1; loss <= 3; loss++)
        {
            // The replay uses the same kitchen scene, so waiting for the kitchen alone could
            // succeed at once on the old level. Waiting for the loading scene first rules that
            // out.
            if (loss > 1) game.TapWhenReady("Replay").CloseAd().WaitForScene(SceneNames.Loading).WaitForScene(kitchen);
            new Autoplayer(game, Player.Idle).Play();
            game.TapWhenReady("Give Up").WaitUntil(() => game.Shows("Level Failed"));
        }
        // Three losses take 5 lives down to 2, and the timer must already be marked as running
        // here, before the map is seen again. From then on 15 minutes bring one life, and 120 fill
        // up to 5.
        Assert.Equal((2, 1), (Lives, Store.GetInt(GameConstants.isTimerRunningForEnergy)));

        (end == "closed" ? game.Quit() : game.Kill()).WallClock.Now += TimeSpan.FromMinutes(minutes);
        game.OpenMap(4).Wait(1.1f);
        Assert.Equal(lives, Lives);
    }

    /// <summary>
    /// Marks the first visit's gift as already given, so that opening the map does not replace the
    /// chosen number of lives.
    /// </summary>
    static Headless WithLives(int lives) =>
        OpenMap(new Headless().Set(GameConstants.firstTimeGiveAssets, 1).Set(GameConstants.totalEnergy, lives));

    static Headless OpenMap(Headless game) =>
        game.Prepare().Open(root => EnergyPanel.Add(BareScreen.AddTo(root), root, default)).Step();

    /// <summary>
    /// Takes the life in an empty scene, with no energy panel there to notice it, and then opens
    /// the panel again.
    /// </summary>
    static void LoseALife(Headless game)
    {
        game.Open(_ => { });
        GameEconomy.instance.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        OpenMap(game);
    }
}

/// <summary>A screen with nothing on it, to hang one piece on.</summary>
sealed class BareScreen : UI
{
    public bool OpenedShop { get; private set; }

    public static BareScreen AddTo(Node root) =>
        root.AddChild("Screen").Add(new BareScreen { DialougParent = root.AddChild("Dialogs") });

    /// <summary>
    /// Only records that the shop was asked for, so a test can tell without a real shop dialog.
    /// </summary>
    public override void openShopDialogue(Node dialogue) => OpenedShop = true;
}
