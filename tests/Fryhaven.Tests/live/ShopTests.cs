/*
 * Drives the shop, its offers and the customer shop by tapping named buttons in a headless game.
 * Map tests start from Player or Map, while tests inside a level open a MadeUpStar and watch
 * Clock.TimeScale, which must stay 0 as long as a dialog holds the level. Waits between taps let
 * dialogs open and close, so their order matters: several dialogs have a button named "Close
 * Button", and each tap is meant for the one in front.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

public sealed class ShopTests
{
    static GameEconomy Economy => GameEconomy.instance;

    /// <summary>
    /// Returns the game before the map is opened, so a test can still store values that the map
    /// should find on arrival.
    /// </summary>
    static Headless Player(int levelsDone) => new Headless().WithLevelsDone(levelsDone).Set(eventBtnClickTutorial, 1);

    internal static Headless Map(int levelsDone) => Player(levelsDone).OpenMap();

    [Fact]
    public void Exactly_enough_gems_buy_each_pack_and_too_few_lead_to_the_gem_packs()
    {
        using var game = Map(3).Tap("Shop Button").Wait(1.5f).Tap("Boosters Tab").Wait(3);
        foreach (var pack in GemPack.All())
        {
            var stock = pack.Stock();
            // With gems set to exactly the price, a purchase has to leave 0, and a pack that asked
            // for one gem more would fail.
            Economy.SET_GET_TOTAL_GEMS_OF_GAME = pack.Price;
            game.Tap($"{pack.Title} Buy").Wait(0.3f);
            Assert.Equal((0, stock + pack.Goods.Amount), (Economy.SET_GET_TOTAL_GEMS_OF_GAME, pack.Stock()));
            // The badge must show the new stock while the shop is still open, not only after it is
            // opened again.
            Assert.Equal($"{pack.Stock()}", game.Find($"{pack.Title} Pack").GetAllInChildren<Label>().Single(IsBadge).Text);
        }

        // The last purchase left 0 gems, so this pack cannot be paid for: the tap must lead to the
        // gem packs and leave the booster's stock as it was.
        var held = Economy.SET_GET_TOTAL_BOOST_NO_BURN;
        game.Tap("No Burn Buy").Wait(2);
        Assert.True(game.CanTap("Pinch of Gems Buy"));
        Assert.Equal(held, Economy.SET_GET_TOTAL_BOOST_NO_BURN);

        static bool IsBadge(Label label) => label.Node.Parent!.Name == "Badge";
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Leaving_the_shop_on_a_map_offers_free_gems_only_with_a_video_at_hand_and_nothing_bought(bool isAdLoaded,
        bool hasPaid, bool offers)
    {
        using var game = Map(14).Tap("Shop Button").Wait(1.5f);
        if (hasPaid)
        {
            var confirm = game.Tap("Pinch of Gems Buy").Wait(1).Find("Confirm Button").WorldPosition;
            game.TapAt(confirm).TapAt(confirm).Wait(1);
        }

        AdsManager.instance._isAdLoaded = isAdLoaded;
        game.Tap("Close Button").Wait(1);
        Assert.Equal((false, offers), (game.IsActive("Shop Dialogue"), UI.instance.freeGemPanel.ActiveInTree));
        // Whichever way the shop was left, it must open again and be usable, so this runs for all
        // three rows.
        game.Wait(6).Tap("Shop Button").Wait(1.5f).Tap("Boosters Tab").Wait(3);
        Assert.True(game.CanTap("Candies Buy"));
    }

    [Fact]
    public void The_next_level_waits_for_the_shop_and_leaves_the_top_bar_in_reach()
    {
        using var game = Map(3).Tap("Shop Button").Wait(3);
        AdsManager.instance._isAdLoaded = true;
        // The first close leaves the shop, and only then may the dialog with Play come up. The
        // second close dismisses that dialog, after which the top bar must take taps again.
        game.Tap("Close Button").WaitUntil(() => game.CanTap("Play")).Wait(1).Tap("Close Button").Wait(1);
        Assert.True(game.CanTap("Shop Button"));
    }

    [Fact]
    public void The_level_stays_frozen_behind_the_shop_and_goes_on_afterwards()
    {
        using var game = new MadeUpStar("T0_B1") { Time = 60 }.Open();
        var ui = game.Find<UiMAnager>();
        ui.BuyCandies();
        // Losing and regaining focus must not set the level going behind the open shop.
        game.Wait(1).Tap("Buy Button").Wait(2).Focus(false).Focus(true);
        Assert.Equal((true, 0f), (ui.shopDialogue.ActiveInTree, Clock.TimeScale));
        game.Tap("Close Button").Wait(1.5f);
        Assert.Equal((false, 1f), (ui.shopDialogue.ActiveInTree, Clock.TimeScale));

        // Here the shop is opened from the pause dialog, so closing it returns to a paused level;
        // time runs again only after Continue.
        game.Tap("Pause Button").Wait(1).Tap("Shop Button").Wait(2).Tap("Close Button").Wait(1.5f);
        Assert.Equal(0, Clock.TimeScale);
        game.Tap("Continue").Wait(1.5f);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_booster_that_was_too_dear_comes_back_unless_gems_were_bought(bool buysGems)
    {
        using var game = new MadeUpStar("T0_B1") { Time = 60 }.Open();
        var ui = game.Find<UiMAnager>();
        var boosts = ui.boostManager!;
        game.Tap("Pause Button").Wait(1);
        boosts.clickOnBoosts(boosts.boosts[0], isFirstTry: false);
        game.Wait(1.5f).Tap(boosts.buyGemsButton).Wait(2);
        if (buysGems) game.Tap("Pinch of Gems Buy").Wait(1).Tap("Confirm").Wait(1);
        game.Tap("Close Button").Wait(1.5f);
        // Once gems are bought the player returns to the pause dialog, otherwise to the booster
        // dialog. Time stands still in both cases.
        Assert.Equal((buysGems, !buysGems, 0f),
            (ui.pauseDialogue.ActiveInTree, boosts.bootsDialogue.ActiveInTree, Clock.TimeScale));
    }

    [Fact]
    public void The_arrival_offers_take_turns_and_the_pass_offer_closes_when_it_is_bought()
    {
        using var game = Player(14).Open(SceneNames.FirstMap);
        // The pass offer comes first; the special offer gets its turn after the pass is bought.
        game.TapWhenReady("Golden Pass Buy").Wait(1).Tap("Confirm").WaitUntil(() => game.CanTap("Special Offer Buy"));
        Assert.False(game.IsActive("Golden Pass Offer"));
        Assert.True(TicketManager.IsGolden);

        game.Tap("Close Button").Wait(2);
        Assert.True(isPromoShown && PopUpQueue.IsScreenCovered);
        // The map is opened again without a kill, so it is still the same run and the special
        // offer must not come back.
        game.Tap("Close Button").Wait(3).Open(SceneNames.FirstMap).Wait(5);
        Assert.False(game.IsActive("Special Offer Panel"));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_pass_offer_leads_to_the_special_offer_past_level_five_once_a_run(int levelsDone, bool leads)
    {
        using var game = Map(levelsDone);
        game.WaitUntil(() => game.CanTap("Play")).Wait(1).Tap("Close Button").Wait(1);
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Shop Button").Wait(1.5f).Tap("Pass").Wait(1).Tap("Close Button").Wait(1).Tap("Close Button").Wait(2);
            Assert.Equal(leads && visit == 0, game.IsActive("Special Offer Panel"));
            // Clears the special offer of the first visit, which would otherwise lie over the shop
            // button on the second.
            if (game.CanTap("Close Button")) game.Tap("Close Button").Wait(2);
        }
    }

    /// <summary>
    /// Twelve levels done bring an offer and thirteen do not. If ads are already removed, the
    /// special offer takes the place of the ad panel.
    /// </summary>
    [Theory]
    [InlineData(12, 0, "Remove Ads Panel")]
    [InlineData(12, 1, "Special Offer Panel")]
    [InlineData(13, 0, null)]
    public void Every_other_win_brings_an_offer(int levelsDone, int adsRemoved, string? panel)
    {
        using var game = Player(levelsDone).Set(isRemoveAds, adsRemoved).Prepare();
        // Set after Prepare and before OpenMap, so that the map finds it raised on arrival.
        CanShowRemoveAdPanel = true;
        game.OpenMap().Wait(2);
        // SingleOrDefault also throws when both panels are up, so a row passes with one panel at
        // most.
        Assert.Equal(panel, new[] { "Remove Ads Panel", "Special Offer Panel" }.SingleOrDefault(game.IsActive));
    }

    /// <summary>
    /// A start ten seconds ago shows ten seconds less than a fresh countdown, 51 against 61. A
    /// start a full day old, one in the future and a text that is no date all show the fresh value.
    /// </summary>
    [Theory]
    [InlineData(10, "23:59:51")]
    [InlineData(86400, "23:59:61")]
    [InlineData(-5000, "23:59:61")]
    [InlineData(null, "23:59:61")]
    public void The_countdown_survives_a_day_a_clock_set_back_and_an_unreadable_start(int? secondsAgo, string shown)
    {
        using var game = Map(3);
        game.Set(Timer_RemoveAd.TimerStringForStoring,
            secondsAgo is { } ago ? Clock.Now.AddSeconds(-ago).ToString("O") : "31.31.31");
        Assert.Equal(shown, game.Tap("Remove Ads Button").Find("Countdown").Get<Label>().Text);
    }

    [Fact]
    public void Tickets_invite_a_customer_once_and_too_few_open_the_ticket_shop()
    {
        using var game = Player(14).Set(countofcharcurr, 450).OpenMap().Tap("Customers Button").Wait(1);
        // 450 tickets are too few for Ghost, so the ticket shop opens; they are exactly enough for
        // Cowboy, which leaves 0.
        Assert.True(game.Tap("Ghost Invite").Wait(1).IsActive("Ticket Shop"));
        game.Tap("Close Button").Wait(1).Tap("Cowboy Invite");
        Assert.Equal((0, true, false), (Economy.SET_GET_TOTAL_CHAR_CURR, StoredFlag.Get(Cowboy), StoredFlag.Get(Ghost)));
        Assert.False(game.CanTap("Cowboy Invite") || game.CanTap("Free Invite"));
    }

    [Fact]
    public void Every_customer_at_once_is_sold_only_while_one_is_missing()
    {
        using var game = Player(14).Set(countofcharcurr, 450);
        // Cowboy is the one customer missing, so the bundle can still be bought and its checkout
        // opens.
        foreach (var customer in PremiumCustomer.All.Where(customer => customer.Key != Cowboy)) game.Set(customer.Key, 1);
        game.OpenMap().Tap("Customers Button").Wait(1).Tap("More Tickets").Wait(1).Tap("All Customers Buy").Wait(1);
        Assert.True(game.Shows("This is a pretend purchase. No money is charged."));

        // Inviting Cowboy with the 450 tickets completes the set. The same button must now open no
        // checkout and read "Purchased".
        game.Tap("Cancel").Wait(1).Tap("Close Button").Wait(1).Tap("Cowboy Invite").Tap("More Tickets").Wait(1);
        game.Tap("All Customers Buy").Wait(1);
        Assert.False(game.Shows("This is a pretend purchase. No money is charged."));
        Assert.Equal("Purchased", game.Find("All Customers Buy").Get<Button>().Caption().Phrase);
    }

    [Fact]
    public void The_lesson_ends_with_a_free_customer()
    {
        using var game = Player(21).Prepare();
        isLevelPlayed = true;
        // The stored flag tells that the lesson has begun; only then are its steps tapped.
        game.OpenMap().WaitUntil(() => StoredFlag.Get(playPremiumCustomerTutorial)).Wait(1);
        game.TapWhenReady("Customers Button").Wait(3).Tap("OK Button").Wait(2).TapWhenReady("Free Invite").Wait(1);
        Assert.True(StoredFlag.Get(Catwoman));
        Assert.False(game.Tap("Close Button").Wait(1).IsActive("Customer Shop Dialogue"));
    }
}
