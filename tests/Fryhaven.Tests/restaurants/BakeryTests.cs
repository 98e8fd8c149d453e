/*
 * Plays the bakery, restaurant 4, through taps on named nodes and checks dishes, prices, station
 * capacity, pictures, upgrades and lessons. Kitchen tests mostly start from Open, which sets up
 * made-up orders and stored upgrade levels, then tap, wait and read the state of plates, stoves or
 * guests. The price and wording tests go through the map's upgrade cards instead. Stored levels
 * count from zero, so the expected portions and picture numbers are one higher.
 */
namespace Fryhaven.Tests;

public class BakeryTests
{
    /// <summary>
    /// The string holds one guest's order, with spaces between dishes. Stored pairs are upgrade
    /// keys with their levels.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 125, Stored = stored }.Open();

    /// <summary>
    /// Prices add up by layer: a plain cupcake is 8, mango makes it 14, and strawberry with
    /// cherries gives 8 + 6 + 5 = 19. A second flavour neither replaces the first nor adds to the
    /// price, so mango followed by chocolate stays T4_A3 at 14.
    /// </summary>
    [Theory]
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "", "T4_A1", 8)]
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "Mango Frosting", "T4_A3", 14)]
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "Strawberry Frosting,Cherries", "T4_A13", 19)]
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "Cookie Crumbs,Chocolate Frosting", "T4_A5", 19)] // either order
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "Cherries", "Garbage", 13)] // a topping alone is no dish
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "Mango Frosting,Chocolate Frosting", "T4_A3", 14)]
    [InlineData("Cupcake", "Cupcake Baker 1", "Cupcake Plate 1", "Berries", "T4_A1", 8)] // a cake's fruit stays off
    [InlineData("Cake", "Cake Oven 1", "Cake Stand 1", "Strawberry Icing,Apples", "T4_B10", 19)]
    [InlineData("Cake", "Cake Oven 1", "Cake Stand 1", "Cream Icing,Berries", "T4_B11", 18)]
    public void A_cake_takes_one_flavour_and_one_topping(string food, string stove, string plate, string addOns, string dish,
        int price)
    {
        // The guest wants pastries, not cake, so the finished dish stays on its plate to be read.
        // The tap on the stove moves the baked food there.
        using var game = Open("T4_E1").Cook(food, stove).Tap(stove);
        // Dropping empty entries turns the "" of the plain cupcake into no taps at all, where
        // Split would otherwise give one empty name.
        foreach (var addOn in addOns.Split(',', StringSplitOptions.RemoveEmptyEntries)) game.Tap(addOn);
        Assert.Equal((dish, price), game.DishOn(plate));
    }

    /// <summary>The pastries need no cooking, so a player who hesitates is pointed straight at their tray.</summary>
    [Fact]
    public void The_hand_points_a_hesitating_player_at_the_pastry_tray()
    {
        using var game = Open("T4_E1");
        var hint = HandManager.handManager!;
        game.WaitUntil(() => hint.isHandPointing, 12);
        Assert.InRange(Vector2.Distance(game.Find("Pastry Tray").WorldPosition, hint.hand.WorldPosition), 0, 1);
        // The hand could end up in the right place even if the hint search had complained on the
        // way, so the log is checked too.
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("nothing leads to"));
    }

    /// <summary>
    /// The result is the smaller of ovenLevel + 1 portions and standLevel + 1 stands: levels 0 and
    /// 2 give min(1, 3) = 1, and levels 2 and 0 give min(3, 1) = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 0, 1)] // the two portions without a stand are lost
    public void One_bake_fills_as_many_stands_as_the_oven_and_the_stands_allow(int ovenLevel, int standLevel, int filled)
    {
        using var game = Open("T4_E1", (GameConstants.unlockTable4CakeStoves, ovenLevel),
            (GameConstants.unlockTable4CakePlates, standLevel));
        game.Cook("Cake", "Cake Oven 1").Tap("Cake Oven 1");
        Assert.Equal(filled, game.Table.plateManager.plates.Count(plate => plate.idOfProduct == "T4_B1"));
        // The oven has to be free even when some portions found no stand, or the next bake could
        // not start.
        Assert.True(game.Table.stoveManager.stoves.All(stove => stove.isFree));
    }

    [Fact]
    public void The_oven_door_hides_the_cake_until_it_is_baked()
    {
        using var game = Open("T4_E1").Tap("Cake").Wait(0.5f);
        var oven = game.Find("Cake Oven 1").Get<Stove>();
        Assert.True(oven.door!.Node.Active);
        Assert.False(oven.itemOnStove!.Node.Active);
        // The pattern is false while the stove holds nothing, so the wait needs no null check of
        // its own.
        game.WaitUntil(() => oven.itemOnStove is { isCooked: true });
        Assert.False(oven.door.Node.Active);
        Assert.True(oven.itemOnStove!.Node.Active);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(2, 2)]
    public void Icing_and_fruit_are_drawn_for_the_cake_they_sit_on(int cakeLevel, int icingLevel)
    {
        // The icing on the cake follows the cake's level and the bowl follows the icing's own
        // level. With levels 2 and 0 the layer is icing-chocolate-3 while the bowl is
        // icing-chocolate-bowl-1.
        using var game = Open("T4_E1", (GameConstants.upgradeTable4Cake, cakeLevel),
            (GameConstants.upgradeTable4CakeChoclateFlavour, icingLevel));
        game.Cook("Cake", "Cake Oven 1").Tap("Cake Oven 1").Tap("Chocolate Icing");
        var layers = game.Find("Cake Stand 1").GetAllInChildren<Image>().Select(picture => picture.Sprite?.Name).ToList();
        Assert.Contains($"table4/icing-chocolate-{cakeLevel + 1}", layers);
        Assert.Equal($"table4/icing-chocolate-bowl-{icingLevel + 1}", game.Find("Chocolate Icing").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void Each_tap_on_the_tray_serves_the_first_guest_who_wants_pastries_and_costs_nothing_otherwise()
    {
        using var game = new MadeUpStar("T4_C1", "T4_E1 T4_E1") { Level = 125 }.Open().WaitForGuests(2);
        // Each argument above is one guest, so exactly one of the two has two dishes; Single fails
        // if that setup ever changes.
        var wanting = game.Guests().Single(guest => guest.orderId.Count == 2);
        game.Tap("Pastry Tray").Wait(1);
        // A served dish is overwritten with Customer.Served rather than removed, so the list keeps
        // its length and one tap changes one entry.
        Assert.Equal([Customer.Served, "T4_E1"], wanting.orderId);
        game.Tap("Pastry Tray").Wait(1);
        // Both pastries are served by now, so the third tap finds nobody who wants one and the
        // bills must stay as they are.
        var bills = game.Guests().Sum(guest => guest.rewardOfItems);
        game.Tap("Pastry Tray").Wait(1);
        Assert.Equal(bills, game.Guests().Sum(guest => guest.rewardOfItems));
        // The prefix also matches longer names, so a leftover sibling named after the tray would
        // fail this.
        Assert.Single(game.Find("Pastry Tray").Parent!.Children, node => node.Name.StartsWith("Pastry Tray"));
    }

    [Fact]
    public void Auto_serve_hands_pastries_to_a_guest_as_soon_as_they_wait()
    {
        using var game = new MadeUpStar("T4_C1", "T4_E1") { Level = 125 }.Open().WaitForGuests(1);
        // Nothing is tapped after this, so a guest whose whole order becomes Served can only have
        // been served by the power-up.
        game.Table.autoServePowerUpisActive();
        game.WaitUntil(() => game.Guests().Exists(guest => guest.orderId.SequenceEqual([Customer.Served])));
    }

    /// <summary>
    /// The batch is ovenLevel + 1, so level 2 gives 3 brownies and level 0 gives 1. The two taps
    /// half a second apart must not double that.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void A_tap_on_the_batter_bakes_a_brownie_for_each_level_and_one_more(int ovenLevel, int brownies)
    {
        using var game = Open("T4_E1", (GameConstants.upgradeTable4BrowniesOven, ovenLevel)).Tap("Brownie Oven").Wait(0.5f);
        game.Tap("Brownie Oven").Wait(10);
        Assert.Equal(brownies, game.Table.readyToServeItemHolderManager.Held.Count(item => item.idOfProduct == "T4_C1"));
    }

    [Fact]
    public void The_cake_and_the_pastries_share_one_price_and_both_buttons_raise_it()
    {
        using var game = new Headless().WithLevelsDone(129).Set(GameConstants.totalCoins, 100_000).OpenMap(2).ScrollMapTo("Bakery Front");
        var buttons = Table4_Upgrades.All().Select(button => button.GetType()).ToList();
        Assert.Equal(23, buttons.Count);
        // The price is read from the pastries here and from the cake at the end, so the sum holds
        // only if both stay equal. The four purchases add 4 + 5 + 4 + 4 = 17.
        var before = GameEconomy.instance.PRICE_OF_TABLE_4_Pestries;
        foreach (var title in new[] { "Sponge Cakes", "Sponge Cakes", "Butter Pastries", "Butter Pastries" })
            game.TapWhenReady("Bakery Upgrades").TapWhenReady(title).TapWhenReady("Buy").TapWhenReady("Continue").Wait(1);
        Assert.Equal(before + 4 + 5 + 4 + 4, GameEconomy.instance.PRICE_OF_TABLE_4_Cake);
    }

    /// <summary>A card is named with the words that the lesson for its station uses, in every language.</summary>
    [Theory]
    [InlineData("Cupcake Baker", "Tap On CupCake Stove", "cupcake stove", "horno de magdalenas", "four à cupcakes", "cupcake-ofen")]
    [InlineData("Cupcake Plates", "Tap On CupCake Plate", "cupcake plate", "plato", "assiette", "cupcake-teller")]
    [InlineData("Glass Door Oven", "Tap On Cake Stove", "cake stove", "horno de tartas", "four à gâteaux", "kuchenofen")]
    [InlineData("Cake Stands", "Tap On Cake Plate", "cake plate", "bandeja", "présentoir", "tortenständer")]
    [InlineData("Chocolate Frosting", "Tap On Chocolate Bowl", "chocolate frosting bowl", "cuenco", "bol", "schokoschüssel")]
    [InlineData("Chocolate Icing", "Tap On Chocolate Bowl", "chocolate icing bowl", "cuenco", "bol", "schokoschüssel")]
    public void Its_cards_use_the_lessons_words(string title, string lesson, params string[] words)
    {
        using var game = new Headless().WithLevelsDone(129).OpenMap(2).ScrollMapTo("Bakery Front")
            .TapWhenReady("Bakery Upgrades").Wait(2.5f);
        var card = game.Find(title);
        // Zip pairs by position and stops at the shorter list, so the words of a row must stand in
        // the order of Language.Codes.
        foreach (var (language, word) in Language.Codes.Zip(words))
        {
            // The language changes while the map is open, so the existing card has to change its
            // labels in place.
            Language.Current = language;
            game.ScrollTo(card);
            var shown = card.GetAllInChildren<Label>().Select(label => label.PlainText.ToLowerInvariant());
            Assert.Contains(shown, text => text.Contains(word));
            // Other languages compare just the first word with the lesson, such as "horno" from
            // "horno de magdalenas", which leaves room for different wording after it.
            if (language != Language.English) Assert.Contains(word.Split(' ')[0], Language.Translate(lesson).ToLowerInvariant());
        }
        // The language is static and outlives this game, so it is put back for the tests that
        // follow.
        Language.Current = Language.English;
    }

    [Theory]
    [InlineData(97, true)]
    [InlineData(120, false)] // finished later levels first: the lesson would wait for steps that never come
    public void A_lesson_level_teaches_only_a_player_who_has_not_gone_past_it(int reached, bool teaches)
    {
        using var game = new Headless();
        game.Prepare().StoreProgressUpTo(reached);
        // Clearing the lesson's flags makes it look untaught, so the stored progress alone decides
        // whether it runs.
        foreach (var flag in new Table4Tutorials().All.Single(lesson => lesson.Id == "T4_A2").Flags) game.Set(flag, 0);
        // The level is read before the scene opens, because opening the table by its scene name
        // passes no level along.
        Restaurant.OfLevel(97)!.Read(97, 1);
        game.Open(SceneNames.Table(4)).Wait(3);
        Assert.Equal(teaches, game.Table.isUnlockItemTutorial);
        // A guest who cannot get angry goes with the lesson, so none may have been sent when it is
        // skipped.
        Assert.Equal(teaches, game.Table.customerManager.customer.Any(guest => guest.isSent && guest.noAngryMode));
    }
}
