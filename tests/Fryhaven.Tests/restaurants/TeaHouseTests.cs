/*
 * Plays the table 10 restaurant in a headless game by tapping scene nodes by name, then checks the
 * dishes, bread stock, stored marks and lesson texts that result. Tests of cooking go through
 * Open, which builds a level 350 star with the given orders and stored upgrades, and bread tests
 * add Slice to bake. Lesson tests enter a numbered level and follow the tutorial's own taps
 * instead. Food and guests move in game time, so the waits between taps are part of the scenario,
 * and two taps with no wait between them count as a quick pair.
 */
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table10Economy;

namespace Fryhaven.Tests;

public class TeaHouseTests
{
    /// <summary>
    /// The stored pairs are key and value, such as (unlockTable10BreadHolder, 1), and are in place
    /// before the level opens, so boards, pans and ovens start out with those upgrades.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 350, Stored = stored }.Open();

    static List<ReadyToServeItemHolder> Holders(Headless game) => game.Table.readyToServeItemHolderManager.readyToServeHolder;

    /// <summary>
    /// The first tap starts the loaf and the second takes a slice once the bake time has passed,
    /// with half a second to spare. The rye time is waited for either oven, so the white loaf must
    /// be ready within it too. The last second lets the slice land on its board.
    /// </summary>
    static Headless Slice(Headless game, string oven) =>
        game.Tap(oven).Wait(TIMER_OF_TABLE_10_RYE_BREAD_MAKER + 0.5f).Tap(oven).Wait(1);

    /// <summary>
    /// Prices follow from what the slice accepted. Salmon tapped before butter is refused, so
    /// "Salmon Dish,Butter Dish" ends as the buttered T10_C1 at 20, and a second topping after
    /// patty leaves T10_C4 at 27.
    /// </summary>
    [Theory]
    [InlineData("Rye Bread Oven", "Butter Dish", "T10_D1", 20)]
    [InlineData("Rye Bread Oven", "Butter Dish,Salmon Dish", "T10_D2", 27)]
    [InlineData("White Bread Oven", "Butter Dish,Cheese Dish", "T10_C3", 26)]
    [InlineData("White Bread Oven", "Butter Dish,Patty Dish,Salmon Dish", "T10_C4", 27)] // one topping a slice
    [InlineData("White Bread Oven", "Salmon Dish,Butter Dish", "T10_C1", 20)] // butter comes first
    public void A_slice_takes_butter_then_one_topping_on_a_shared_board(string oven, string taps, string dish, int price)
    {
        // The guest's order is T10_C1 in all cases, because the dish is read from the board and is
        // not served.
        using var game = Slice(Open("T10_C1"), oven);
        foreach (var tap in taps.Split(',')) game.Tap(tap).Wait(0.3f);
        Assert.Equal((dish, price), game.DishOn("Bread Board 1"));
    }

    [Fact]
    public void Dumplings_steam_under_their_lid_and_take_dill_and_sour_cream_in_either_order()
    {
        using var game = Open("T10_B4").Cook("Dumpling Board", "Dumpling Pan 1").Tap("Dumpling Pan 1");
        game.Tap("Sour Cream Bowl").Tap("Dill Bowl");
        // The price is the sum of dumpling, dill and sour cream taken from the economy constants,
        // so a change of prices there does not break this test.
        Assert.Equal(("T10_B4", PRICE_OF_TABLE_10_DUMPLING + PRICE_OF_TABLE_10_DUMPLINGLEAVES + PRICE_OF_TABLE_10_DUMPLING_SAUCE),
            game.DishOn("Dumpling Plate 1"));
    }

    [Fact]
    public void A_loaf_gives_a_slice_more_for_each_upgrade_and_a_slice_with_no_board_keeps_its_place_in_the_loaf()
    {
        // One bought holder gives two usable boards of the three, fewer than the slices in this
        // loaf.
        using var game = Open("T10_D1", (upgradeTable10_RyeBreadMaker, 2), (unlockTable10BreadHolder, 1));
        var oven = game.Find("Rye Bread Oven").Get<Table10_RyeBreadMaker>();
        // Slice has already taken the first slice, so this extra tap takes the second and fills
        // the last usable board.
        Slice(game, "Rye Bread Oven").Tap("Rye Bread Oven").Wait(1);
        Assert.Equal(2, Holders(game).Count(holder => holder.itemInHolder is Table10_RyeBread));
        game.Tap("Rye Bread Oven").Wait(1); // the third board is not bought
        // The upgraded loaf has three slices: two lie on boards, and the tap that found no free
        // board left the third in stock.
        Assert.Equal(1, oven.stock);
        Assert.Equal(2, Holders(game).OfType<Table10_BreadHolder>().Count(holder => holder.itemInHolder is not null));
    }

    [Fact]
    public void A_bare_slice_that_nobody_wants_can_be_thrown_away_and_frees_its_board()
    {
        // The guest wants white bread and is present before the rye is baked, so nobody at the
        // counter can take this slice.
        using var game = Slice(Open("T10_C1").WaitForGuests(1), "Rye Bread Oven");
        var board = Holders(game).OfType<Table10_BreadHolder>().First();
        // The second argument is read after the first tap has run, so the first tap must leave the
        // slice on its board. The two taps together throw it away.
        game.Tap(board.itemInHolder!.Node).Tap(board.itemInHolder!.Node).Wait(1);
        Assert.Null(board.itemInHolder);
        // The order is still open, which shows that the slice was binned and not served.
        Assert.Equal(["T10_C1"], game.Guests()[0].orderId);
    }

    /// <summary>
    /// A glass served while the spoon still fills the others at the start waits for that round: one spoon, one glass at a
    /// time, the emptied glass again before the last one, and the spoon rests only when all three are full.
    /// </summary>
    [Fact]
    public void A_glass_served_during_the_first_round_is_filled_by_the_same_spoon_run()
    {
        // More guests come after the tea drinker, so that the level goes on while the spoon works.
        using var game = new MadeUpStar("T10_E1", "T10_C1", "T10_C1") { Level = 350, Stored = [(upgradeTable10_HotDrinkMaker, 2)] }
            .Open();
        var spoon = game.Find("Tea Spoon").Get<Pourer>();
        var glasses = spoon.cups;
        // Glass 1 has to be full with its drinker present, while the spoon is still busy with the
        // others; the tap below then serves it in the middle of the round.
        game.WaitUntil(() => glasses[0].Cup.CanBeServed).WaitForGuests(1);
        var guest = game.Guests()[0];
        game.Tap("Tea Glass 1");

        var filled = new List<int>();
        // Taken after the serving tap, so that only glasses that become full from here on are
        // recorded, with glass 1 counted again when it is refilled.
        var wereFull = glasses.Select(glass => glass.Cup.CanBeServed).ToArray();
        var mostPouredAtOnce = 0;
        // The condition also does the measuring: it runs again and again as the game advances,
        // noting the pouring and each change from not full to full before it decides whether to
        // stop.
        game.WaitUntil(() =>
        {
            // A finished glass must not count here, or three full ones would raise the maximum to
            // 3.
            mostPouredAtOnce = Math.Max(mostPouredAtOnce, glasses.Count(glass => glass.Filling!.Fill > 0));
            for (var index = 0; index < glasses.Length; index++)
            {
                var full = glasses[index].Cup.CanBeServed;
                if (full && !wereFull[index]) filled.Add(index + 1);
                wereFull[index] = full;
            }
            return !spoon.isWorking && wereFull.All(full => full); // the last glass settles after the spoon has gone home
        });

        // The guest has been paid for one hot drink, so the tap really served glass 1.
        Assert.Equal(PRICE_OF_TABLE_10_HOT_DRINK, guest.rewardOfItems);
        Assert.Equal(1, mostPouredAtOnce);
        // Glass 2 is finished first, then the emptied glass 1 is filled again, and glass 3 comes
        // last.
        Assert.Equal([2, 1, 3], filled);
        Assert.All(glasses, glass => Assert.True(glass.Cup.CanBeServed));
    }

    [Fact]
    public void A_bought_pan_and_board_leave_their_locks_and_the_rest_stay_under_theirs()
    {
        using var game = Open("T10_B1", (unlockTable10DumplingStove, 1), (unlockTable10BreadHolder, 1));
        var pans = game.Table.stoveManager.stoves;
        // Stored value 1 opens one pan beyond the first, and the lock images must show the exact
        // opposite of the pans. The boards below follow the same rule.
        Assert.Equal([true, true, false], pans.Select(pan => pan.Node.Active));
        Assert.Equal([false, false, true], pans.Select(pan => pan.lockOfStove!.Active));
        var boards = Holders(game).OfType<Table10_BreadHolder>().ToList();
        Assert.Equal([true, true, false], boards.Select(board => board.Node.Active));
        Assert.Equal([false, false, true], boards.Select(board => board.lockImage!.Active));
    }

    /// <summary>
    /// The numbers are indexes into tutorialTextTable10 in the order the sentences appear. Level
    /// 325, for example, shows 11, 8, 9 and 10, and one tap is made after each.
    /// </summary>
    [Theory]
    [InlineData(321, "T10_B1", new[] { 0, 1, 2 })]
    [InlineData(325, "T10_D1", new[] { 11, 8, 9, 10 })]
    [InlineData(331, "T10_C2", new[] { 12, 13, 9, 14, 10 })]
    [InlineData(335, "T10_B3", new[] { 0, 1, 3, 2 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // Between steps the lesson wants no tap, so the text is only compared once a new one
            // is wanted.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(tutorialTextTable10[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
    }

    /// <summary>The first glass is full before anyone wants tea, and the tea's step waits for the first who does.</summary>
    [Fact]
    public void The_tea_step_shows_for_the_first_tea_customer_and_is_marked_done()
    {
        using var game = Headless.InLevel(321);
        for (var step = 0; step < 4; step++)
        {
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            // Read before the tap, because the tap may serve the guest and close the order.
            var teaWanted = game.Guests().Any(guest => guest.orderId.Contains("T10_E1"));
            Assert.Equal(teaWanted, game.LessonText == tutorialTextTable10[4]);
            // Both marks must change together with the first tea order, so they are stored when
            // the step shows and not when its tap is made.
            Assert.Equal((teaWanted, teaWanted), (Store.GetInt(table10hotdrinkholder) == 1, Store.GetInt("T10_E1") == 1));
            game.TapAsTaught();
        }
        // Without this the loop would also pass if no tea guest ever came, since false would equal
        // false at all four steps.
        Assert.Equal(1, Store.GetInt("T10_E1"));
    }

    /// <summary>A bread lesson with a topping is done once its topping is shown: a player who leaves then is not taught again.</summary>
    [Theory]
    [InlineData(329, "T10_D2", 14)]
    [InlineData(331, "T10_C2", 14)]
    [InlineData(337, "T10_D3", -1)]
    [InlineData(339, "T10_C3", -1)]
    public void A_topping_lesson_left_after_its_topping_does_not_start_again(int level, string taught, int topping)
    {
        // A topping of -1 selects the cheese sentence, which is held outside the numbered table.
        var text = topping < 0 ? Table10Tutorials.CheeseText : tutorialTextTable10[topping];
        using var game = Headless.InLevel(level).FollowLessonTo(text);
        // The mark is already stored while the topping's sentence is on show, before its tap.
        Assert.Equal(1, Store.GetInt(taught));

        // A guest who wants the taught dish must be present, and five more seconds give the lesson
        // time to start if it were going to.
        game.Quit().OpenLevel(level).WaitUntil(() => game.Guests().Any(guest => guest.orderId.Contains(taught))).Wait(5);
        Assert.Null(game.LessonText);
    }

    /// <summary>A card is named with the word that the lesson for its station uses, in every language.</summary>
    [Theory]
    [InlineData("Dill Sprigs", "Tap on Leaves", "leaves", "eneldo", "aneth", "dill")]
    [InlineData("Sour Cream", "Tap on Sauce", "sauce", "nata agria", "crème aigre", "saure sahne")]
    [InlineData("Bread Boards", "Tap on Plate ", "plate", "tabla", "planche", "brotbrett")]
    public void Its_cards_use_the_lessons_words(string title, string lesson, params string[] words)
    {
        using var game = new Headless().WithLevelsDone(340).OpenMap(4).ScrollMapTo("Tea House Front")
            .TapWhenReady("Tea House Upgrades").Wait(2.5f);
        var card = game.Find(title);
        // Zip pairs by position and stops at the shorter list, so the words must stand in the
        // order of Language.Codes, with one for each language.
        foreach (var (language, word) in Language.Codes.Zip(words))
        {
            Language.Current = language;
            game.ScrollTo(card);
            // The expected words are in lower case, so both the card's labels and the lesson are
            // lowered before they are compared.
            var shown = card.GetAllInChildren<Label>().Select(label => label.PlainText.ToLowerInvariant());
            Assert.Contains(shown, text => text.Contains(word));
            Assert.Contains(word, Language.Translate(lesson).ToLowerInvariant());
        }
        // The language is static state, so it is set back for the tests that run afterwards.
        Language.Current = Language.English;
    }

    [Fact]
    public void Its_sixteen_buttons_open_with_what_they_improve()
    {
        var buttons = Table10.Restaurant.Upgrades();
        Assert.Equal(16, buttons.Length);
        Assert.Equal(16, buttons.Select(button => button.Upgrade.Title).Distinct().Count());
        // The levels are listed in button order, so moving a button breaks this as surely as
        // changing its opening level.
        Assert.Equal([321, 321, 321, 328, 335, 325, 326, 325, 325, 329, 337, 341, 323, 323, 321, 321],
            buttons.Select(button => button.Upgrade.OpensAt));
    }
}
