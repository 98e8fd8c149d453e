/*
 * Plays the barbecue yard, restaurant 9, and checks how its dishes are built, what racks, pans and
 * soda glasses do between taps, and how lessons lead a player. Kitchen tests open made-up orders
 * with stored upgrades and then read plates, holders or guests; lesson tests open a real level and
 * follow the wanted taps. Several checks fall while food is still moving, so the waits between
 * taps are part of what is tested. Cooking times and prices come from static economy fields that
 * upgrade effects change.
 */
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table9Economy;

namespace Fryhaven.Tests;

public class BarbecueYardTests
{
    /// <summary>
    /// The level comes before the stored pairs, so a test that passes upgrades has to name the
    /// level too, even when it is the usual 315.
    /// </summary>
    static Headless Open(string orders, int level = 315, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = level, Stored = stored }.Open();

    static Stove Grill(Headless game, int number) => game.Find($"Barbecue Grill {number}").Get<Stove>();

    /// <summary>
    /// Leaves a finished BBQ on its platter and the first grill empty, ready for vegetables.
    /// </summary>
    static Headless Bbq(Headless game) => game.Cook("BBQ Tray", "Barbecue Grill 1").Tap("Barbecue Grill 1");

    /// <summary>
    /// Banana alone makes 19 and the other two toppings make 26, while all three make 32, so banana
    /// adds 6. The second banana in the last row would give 38 if it were charged again.
    /// </summary>
    [Theory]
    [InlineData("Banana Bunch", "T9_A2", 19)]
    [InlineData("Passion Fruit Bowl,Ice Cream Tub", "T9_A7", 26)]
    [InlineData("Ice Cream Tub,Banana Bunch,Passion Fruit Bowl,Banana Bunch", "T9_A8", 32)] // each topping goes on once
    public void Tapioca_takes_each_topping_once_in_any_order(string toppings, string dish, int price)
    {
        using var game = Open("T9_A1").Cook("Tapioca Jar", "Tapioca Pot 1").Tap("Tapioca Pot 1");
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), game.DishOn("Tapioca Bowl 1"));
    }

    [Fact]
    public void A_fountain_still_to_be_bought_shows_faintly_at_the_size_of_the_open_one()
    {
        using var game = Headless.InLevel(288);
        var open = game.Find("Soda Fountain 1");
        foreach (var number in new[] { 2, 3 })
        {
            // The faint picture is the first child of the coaster's lock image, so the order of
            // that image's children matters here.
            var ghost = game.Find($"Glass Coaster {number}").Get<ReadyToServeItemHolder>().lockImage!.Children[0];
            Assert.True(ghost.ActiveInTree && !game.Find($"Soda Fountain {number}").ActiveInTree);
            // World scale is compared because the two pictures have different parents, whose own
            // scales would make local values misleading.
            Assert.Equal(open.WorldScale, ghost.WorldScale);
        }
    }

    [Fact]
    public void Grilled_vegetables_rest_in_their_pan_and_only_then_go_beside_the_bbq_once()
    {
        using var game = Bbq(Open("T9_B2")).Cook("Vegetable Basket", "Barbecue Grill 1");
        var pan = game.Find("Vegetable Pan 1").Get<ReadyToServeItemHolder>();
        // There is no wait between these taps, so the pan is tapped before the vegetables have
        // landed in it.
        game.Tap("Barbecue Grill 1").Tap("Vegetable Pan 1"); // still on its way: neither taken nor placed
        Assert.Null(pan.foodInHolder);
        Assert.Equal(("T9_B1", 15), game.DishOn("BBQ Platter 1"));

        // A second is enough for the vegetables to land; then the same tap moves them and raises
        // the price from 15 to 25.
        game.Wait(1).Tap("Vegetable Pan 1");
        Assert.Equal(("T9_B2", 25), game.DishOn("BBQ Platter 1"));
        // The list keeps the order in which layers went on and starts with the platter itself.
        Assert.Equal([table9BBQPlate, table9BBQ, table9Vegetables], game.Find("BBQ Platter 1").Get<Plate>().orderNames);

        game.Cook("Vegetable Basket", "Barbecue Grill 1").Tap("Barbecue Grill 1").Wait(1);
        game.Tap("Vegetable Pan 1");
        Assert.NotNull(pan.foodInHolder); // no platter has BBQ without vegetables, so they wait
        Assert.Equal(("T9_B2", 25), game.DishOn("BBQ Platter 1"));
    }

    [Fact]
    public void A_rack_of_ribs_is_away_while_it_cooks_and_is_the_whole_dish_on_its_board()
    {
        using var game = Open("T9_C1", 315, (unlockTable9RibsStove, 1));
        game.Tap("Rib Rack 1");
        // The rack that was tapped disappears while its ribs cook, and the second one stays for
        // the next order.
        Assert.False(game.IsActive("Rib Rack 1"));
        Assert.True(game.IsActive("Rib Rack 2"));
        game.WaitUntil(() => game.Find("Rib Griddle 1").Get<Stove>().itemOnStove is { isCooked: true }).Tap("Rib Griddle 1");
        Assert.True(game.IsActive("Rib Rack 1"));
        Assert.Equal(("T9_C1", PRICE_OF_TABLE_9_RIBS), game.DishOn("Rib Board 1"));
        // Unlike the BBQ platter, the board adds no entry of its own, so the ribs are the whole
        // list.
        Assert.Equal([table9Ribs], game.Find("Rib Board 1").Get<Plate>().orderNames);
    }

    [Fact]
    public void A_rack_that_burns_where_burning_loses_the_star_is_back_at_once_and_a_tap_on_it_then_costs_nothing()
    {
        using var game = new MadeUpStar("T9_C1") { Level = 315, SideTarget = 2 }.Open(); // nothing may burn
        var griddle = game.Find("Rib Griddle 1").Get<Stove>();
        game.Tap("Rib Rack 1").WaitUntil(() => griddle.itemOnStove is { isBurnt: true });
        // The rack returns although the burnt ribs still lie on the griddle; it does not wait for
        // them to be cleared.
        Assert.True(game.IsActive("Rib Rack 1"));

        game.Tap("Rib Rack 1"); // its griddle is taken, so the rack stays where it is
        Assert.True(game.IsActive("Rib Rack 1"));
        Assert.True(griddle.itemOnStove!.isBurnt);
    }

    /// <summary>
    /// The lesson's flag T9_B2 is stored as 1, so the lesson itself does not run and just the
    /// protection from burning is tested. It holds with grill level 0 and not with level 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_first_vegetables_of_their_lesson_level_wait_unburnt_for_a_player_whose_grills_are_not_upgraded(
        int grills, bool burns)
    {
        using var game = Open("T9_B2", 295, (unlockTable9BBQStove, grills), ("T9_B2", 1));
        // One second past the burning time is enough for unprotected food to burn.
        game.Cook("Vegetable Basket", "Barbecue Grill 1").Wait(BURNING_TIME_OF_TABLE_9_BBQ + 1);
        Assert.Equal(burns, Grill(game, 1).itemOnStove!.isBurnt);

        // At grill level 0 the spared vegetables leave grill 1 for their pan, the BBQ takes that
        // grill, and the second vegetables go to grill 2, where they must burn.
        game.Tap("Barbecue Grill 1").Wait(1).Tap("BBQ Tray").Tap("Vegetable Basket");
        game.WaitUntil(() => Grill(game, 2).itemOnStove is { isBurnt: true }, 30); // once per player
    }

    [Fact]
    public void A_soda_glass_fills_by_itself_and_pays_once()
    {
        using var game = Open("T9_D1", 315);
        var glass = game.Find("Soda Glass 1").Get<ReadyToServeItems>();
        // False for the whole expression means both parts are false: the glass can neither be
        // served nor take taps.
        Assert.False(glass.CanBeServed || glass.Node.Get<Image>().TakesTaps); // still filling

        game.Wait(TIMER_OF_TABLE_9_BEER_MAKER + 1).WaitForGuests(1).Tap("Soda Glass 1");
        Assert.False(glass.CanBeServed); // in flight, it can fill no second order
        game.Wait(1);
        Assert.Equal([Customer.Served], game.Guests()[0].orderId);
        // The reward equals one glass, so the tap was not paid twice.
        Assert.Equal(PRICE_OF_TABLE_9_Beer_Glass, game.Guests()[0].rewardOfItems);
    }

    /// <summary>
    /// The numbers are positions in tutorialTextTable9. The tapioca rows share 0, 1 and 2 and
    /// differ in the topping step before the last: 3, 4 or 5.
    /// </summary>
    [Theory]
    [InlineData(288, "T9_C1", new[] { 6, 7, 8 })]
    [InlineData(291, "T9_A2", new[] { 0, 1, 3, 2 })]
    [InlineData(295, "T9_B2", new[] { 9, 10, 12, 13, 14, 11 })]
    [InlineData(297, "T9_A3", new[] { 0, 1, 4, 2 })]
    [InlineData(300, "T9_A4", new[] { 0, 1, 5, 2 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // Between steps the lesson may want no tap, for instance while food cooks, so the text
            // is read once a tap is wanted.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(tutorialTextTable9[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        // The flag alone does not show that the dish reached a guest; coins do.
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    [Fact]
    public void The_first_level_teaches_tapioca_bbq_and_the_soda_together()
    {
        using var game = Headless.InLevel(286);
        bool Taught() => Store.GetInt("T9_A1") == 1 && Store.GetInt("T9_B1") == 1 && Store.GetInt(table9BeerClickTutorial) == 1;
        // The order of the three lessons is left open here. Twenty taps are the limit, so a lesson
        // that never finishes fails instead of looping forever.
        for (var taps = 0; taps < 20 && !Taught(); taps++)
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null, 60).TapAsTaught();
        Assert.Equal((1, 1, 1), (Store.GetInt("T9_A1"), Store.GetInt("T9_B1"), Store.GetInt(table9BeerClickTutorial)));
    }

    /// <summary>
    /// Level 300 does teach in the step-by-step test above, but not when it is opened with 2 as the
    /// second argument. In the other row, progress of 290 is already past level 288.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(288, 290)] // a player who has been further is past the lesson
    public void No_lesson_holds_the_kitchen_on_a_level_without_one(int level, int finished)
    {
        using var game = new Headless().Set(GameConstants.levelNumber, finished).OpenLevel(level, 2);
        Assert.False(game.Table.isUnlockItemTutorial || game.Table.isFirstLevelTutorial);
    }

    [Fact]
    public void The_tapioca_pots_and_rib_griddles_share_one_burning_time()
    {
        using var game = new Headless().WithLevelsDone(290);
        new Table9TapiocaStoveUpgrade().Upgrade.Effect.Apply(0);
        Assert.Equal((7, 9), (COOKING_TIME_OF_TABLE_9_TAPIOCA, BURNING_TIME_OF_TABLE_9_TAPIOCA));
        new Table9TapiocaStoveUpgrade().Upgrade.Effect.Apply(1);
        Assert.Equal((4, 12), (COOKING_TIME_OF_TABLE_9_TAPIOCA, BURNING_TIME_OF_TABLE_9_TAPIOCA));
        // The rib upgrade sets the burning time to 16 for the tapioca pots as well, replacing
        // their 12, so the effect applied last decides for both.
        new Table9RibsStoveUpgrade().Upgrade.Effect.Apply(0);
        Assert.Equal((7, 16, 16), (COOKING_TIME_OF_TABLE_9_RIBS, BURNING_TIME_OF_TABLE_9_Ribs, BURNING_TIME_OF_TABLE_9_TAPIOCA));
    }
}
