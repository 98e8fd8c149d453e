/*
 * Checks the upgrade windows and the offers in them: the figures shown, the price in coins and
 * gems, the scrolling lists and the way in from the map or from a lost level. Most of the buying
 * tests begin with InWindow, which opens the first restaurant's window with a chosen purse and
 * progress, and then compare Purse with what should be left. The later tests open longer windows
 * on maps 1 and 4.
 */
namespace Fryhaven.Tests;

public class UpgradeTests
{
    /// <summary>
    /// Reads the Store anew at each use, so it can be compared after every purchase without being
    /// refreshed.
    /// </summary>
    static (int Coins, int Gems) Purse => (Store.GetInt("TotalCoins"), Store.GetInt("TotalGemsOfTheGame"));

    [Theory]
    [InlineData("Donut Fryers", "2 3 4s 3s 50", "3 4 3s 2s 350")]
    [InlineData("Donut Plates", "2 3 40", "3 4 270")]
    [InlineData("Shake Maker", "1 2 4s 3s 190", "2 3 3s 1s 450")]
    [InlineData("Donuts", "6 10 180", "10 16 390")]
    public void The_offer_shows_what_each_step_gives(string upgrade, string first, string second)
    {
        using var game = InWindow(coins: 1000);
        foreach (var expected in new[] { first, second })
        {
            var details = game.Tap(upgrade).Wait(0.5f).Find<UpgradeDetails>();
            // Keeps the running labels that start with a digit, which leaves out captions. Spaces
            // are taken out below so that a number and its unit stay one word.
            var figures = details.Node.GetAllInChildren<Label>().Where(label => label.IsRunning && char.IsDigit(label.Text[0]));
            Assert.Equal(expected, string.Join(' ', figures.Select(label => label.Text.Replace(" ", ""))));
            game.Tap("Buy").Wait(0.5f);
        }
        // Both steps are bought, so the card no longer opens an offer.
        Assert.False(game.Tap(upgrade).IsActive("Upgrade Dialogue"));
    }

    [Fact]
    public void A_stove_step_also_delays_burning_and_a_locked_upgrade_only_names_its_level()
    {
        using var game = InWindow(coins: 1000).Tap("Donut Fryers").Wait(0.5f).Tap("Buy").Wait(0.5f);
        var economy = GameEconomy.instance;
        // The step takes cooking down to 3 seconds and burning to 13; both are read from
        // GameEconomy after the purchase, without loading a level.
        Assert.Equal((3, 13), (economy.TIMER_OF_COOKING_TABLE_0_DONUT_STOVE, economy.TIMER_OF_BURNING_TABLE_0_DONUT_STOVE));
        Assert.True(game.Tap("Sugar Sprinkles").Shows("Unlock at Level 7"));
        Assert.False(game.CanTap("Buy"));
    }

    [Theory]
    [InlineData(120, 120, 0, 3)]
    [InlineData(119, 119, 0, 2)]
    [InlineData(120, 170, 0, 4)]
    [InlineData(120, 700, 500, 5)]
    public void Buying_reads_the_coins_at_the_press_and_a_double_tap_pays_once(
        int atOpening, int atPress, int coinsLeft, int gemsLeft)
    {
        using var game = InWindow(atOpening, gems: 5).Tap("Milkshakes").Wait(0.5f).Set("TotalCoins", atPress);
        // The spot is looked up once, before the first tap, so that the second lands on the same
        // point even if the button has gone by then.
        var buy = game.SpotOn(game.Find<UpgradeDetails>().Node.Find("Buy Button")!)!.Value;
        game.TapAt(buy).TapAt(buy).Wait(1);
        Assert.Equal((coinsLeft, gemsLeft), Purse);
        Assert.Equal(1, Store.GetInt("COINS_UPGRADED_UPGRADE_TABLE_0_SHAKE_MACHINE_"));
    }

    [Fact]
    public void Without_enough_gems_nothing_is_bought_and_the_offer_waits_for_the_way_back_from_the_shop()
    {
        // 80 coins are missing, which would take 2 gems. With one gem the purse has to stay whole:
        // taking the coins alone would be a loss without an upgrade.
        using var game = InWindow(coins: 120, gems: 1).Tap("Milkshakes").Wait(0.5f).Tap("Buy").Wait(1);
        Assert.Equal((120, 1), Purse);

        var screen = game.Set("TotalCoins", 620).Find<UpgradesAndLevelUI>();
        // Hides the shop and shows the last dialog again, as the way back from the shop would. The
        // offer now finds 620 coins, so it takes the full 200 and leaves the gem.
        screen.shopDialogue?.Parent!.Active = false;
        screen.showDialogue(screen.lastDialogueOpened!);
        game.Wait(1).Tap("Buy With Gems Button");
        Assert.Equal((420, 1), Purse);
    }

    [Theory]
    [InlineData(4, "Donut Plates", 500, 20)]
    [InlineData(5, "Donut Fryers", 500, 18)]
    [InlineData(6, "Shake Maker", 7, 7)]
    [InlineData(7, "Shake Maker", 500, 310)]
    public void A_special_offer_takes_nearly_all_coins_but_never_pays_the_player(
        int levelsDone, string upgrade, int coins, int left)
    {
        using var game = InWindow(coins, levelsDone: levelsDone).Tap(upgrade).Wait(0.5f).Tap("Buy");
        Assert.Equal((left, 0), Purse);
    }

    [Fact]
    public void A_window_of_many_upgrades_names_each_of_them_once_scrolled_to()
    {
        using var game = new Headless().WithLevelsDone(52).OpenMap().TapWhenReady("Seafood Shack Upgrades").Wait(2.5f);
        var upgrades = game.Find("Seafood Shack Window").GetAllInChildren<UpgradeItems>().ToList();
        Assert.Equal(24, upgrades.Count);
        // The last caption must be out of sight at first, or finding it after the scroll would
        // prove little.
        Assert.False(game.Shows(upgrades[^1].Upgrade.Caption));
        Assert.All(upgrades, item => Assert.True(game.Shows(game.ScrollTo(item.Node).Get<UpgradeItems>().Upgrade.Caption), item.Upgrade.Caption));
    }

    [Fact]
    public void A_window_that_scrolls_shows_an_arrow_that_takes_it_to_the_last_row_and_one_that_does_not_shows_none()
    {
        using var game = new Headless().WithLevelsDone(52).OpenMap().TapWhenReady("Seafood Shack Upgrades").Wait(2.5f);
        var last = game.Find("Seafood Shack Window").GetAllInChildren<UpgradeItems>().Last();
        Assert.True(game.CanTap("More Below") && !game.Shows(last.Upgrade.Title));
        game.Tap("More Below").Wait(1);
        Assert.True(game.Shows(last.Upgrade.Title) && !game.IsActive("More Below"));

        // The first restaurant's window is short enough to need no scrolling, so it is the
        // counterpart without an arrow.
        using var few = InWindow(coins: 0);
        Assert.False(few.IsActive("More Below"));
    }

    // The arrow hangs under the list's foot, where the cards that the foot cuts off end, and inside its dialog's frame.
    [Theory]
    [InlineData("Seafood Shack Window")]
    [InlineData("Challenges")]
    public void A_list_that_goes_on_below_shows_its_arrow_clear_of_every_card_and_inside_its_dialog(string dialog)
    {
        using var game = dialog == "Challenges"
            ? new Headless().WithLevelsDone(15).OpenMap().Tap("Challenges Button").Wait(0.6f)
            : new Headless().WithLevelsDone(52).OpenMap().TapWhenReady("Seafood Shack Upgrades").Wait(2.5f);
        var panel = game.Find(dialog);
        List<Node> cards = dialog == "Challenges"
            ? [.. game.Find<ChallengesManager>().challenges.Select(card => card.Node)]
            : [.. panel.GetAllInChildren<UpgradeItems>().Select(item => item.Node)];
        // Joins the bounds of everything seen of a node on the screen into one box. It is null
        // when nothing of the node is seen, and the checks below use that to tell cards out of
        // view.
        Area? BoxOf(Node node) => game.OnScreen().Where(part => part.Graphic.Node.IsInside(node) && part.IsSeen)
            .Select(part => part.Bounds).Aggregate((Area?)null, (all, box) => all is { } a ? new(
                Vector2.Min(a.Min, box.Min), Vector2.Max(a.Max, box.Max)) : box);

        var arrow = BoxOf(game.Find("More Below"))!.Value;
        // The dialog's frame drawn in by 60 on each side. The arrow equals its own overlap with
        // this area only if it lies wholly inside.
        var frame = Area.Around(panel.WorldPosition, panel.Size).Grow(-60);
        Assert.Equal(arrow, arrow.Intersect(frame));
        Assert.All(cards, card => Assert.True(BoxOf(card) is not { } box || box.Intersect(arrow).IsEmpty, card.Name));
        // At least one card is fully out of view, so the list really does go on below.
        Assert.Contains(cards, card => BoxOf(card) is null);

        game.Tap("More Below").Wait(1);
        Assert.True(BoxOf(cards[^1]) is not null && !game.IsActive("More Below"));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 11)]
    [InlineData(5, 130)]
    [InlineData(12, 400)]
    [InlineData(101, 3)]
    public void Every_restaurant_gets_its_entry(int restaurant, int from)
    {
        // The second argument is tried on both sides of the limit: restaurant 12 has no entry at
        // 399 and has one at 400.
        Assert.False(UpgradesAndLevelUI.ShowsUpgradeEntry(restaurant, from - 1));
        Assert.True(UpgradesAndLevelUI.ShowsUpgradeEntry(restaurant, from));
    }

    [Fact]
    public void A_window_seen_for_the_first_time_names_and_prices_its_cards_while_their_pictures_unpack()
    {
        // The wait is half a second, not the 2.5 of the other tests, so that the cards are caught
        // while their box animation still stands in for the pictures.
        using var game = new Headless().WithLevelsDone(340).OpenMap(4).ScrollMapTo("Tea House Front")
            .TapWhenReady("Tea House Upgrades").Wait(0.5f);
        var cards = game.Find("Tea House Window").GetAllInChildren<UpgradeItems>().Take(6).ToList();
        Assert.All(cards, card =>
        {
            Assert.True(card.boxAnimation.Node.ActiveInTree, card.Upgrade.Title);
            Assert.True(game.Shows(card.Upgrade.Caption) && game.Shows(card.coinsInfoText.PlainText), card.Upgrade.Title);
        });
    }

    [Theory]
    [InlineData(true, "UPGRADE", "Tea House Window")]
    [InlineData(false, "Map", null)]
    public void A_lost_level_offers_the_upgrades_only_while_one_of_them_can_be_bought(bool oneLeft, string choice, string? window)
    {
        using var game = new Headless().WithLevelsDone(335).Set("TotalCoins", 50);
        // Only upgrades that are not retired and are unlocked by 335 levels done can be offered,
        // so these are the ones to be used up.
        var open = Restaurant.OfLevel(336)!.Upgrades().Where(item => !item.Upgrade.IsRetired && item.Upgrade.LockedUntil <= 335);
        // Two steps bought leave nothing to buy. Putting one upgrade back to 1 is the whole
        // difference between the two cases; the 50 coins are the same in both.
        foreach (var item in open) game.Set(item.Upgrade.Key, 2);
        if (oneLeft) game.Set(open.First().Upgrade.Key, 1);

        game.OpenMap(4).ScrollMapTo("Level 336").Tap("Level 336").TapWhenReady("Play").WaitForScene("Table 10");
        // The idle player serves no one, so the level is sure to be lost.
        Assert.False(new Autoplayer(game, Player.Idle).Play().Won);
        game.WaitUntil(() => game.CanTap("Give Up Button")).TapTwice("Give Up Button").WaitUntil(() => game.CanTap("Replay"));
        Assert.True(game.Shows(choice));
        Assert.Equal(oneLeft, game.IsActive("Upgrade Marker"));

        game.Tap(choice).WaitForScene("Map_4").Wait(3);
        // The name of the open window, or null if none is open, which is what the plain way back
        // to the map expects.
        Assert.Equal(window, game.Find<UpgradesAndLevelUI>().upgradeWindows.Values.FirstOrDefault(node => node.ActiveInTree)?.Name);
    }

    /// <summary>
    /// Three levels done is the least at which the first restaurant has its entry. The wait lets
    /// the window finish opening before a card is tapped.
    /// </summary>
    static Headless InWindow(int coins, int gems = 0, int levelsDone = 3) => new Headless()
        .WithLevelsDone(levelsDone).Set("TotalCoins", coins).Set("TotalGemsOfTheGame", gems)
        .OpenMap().TapWhenReady("Upgrade Button").Wait(2.5f);
}
