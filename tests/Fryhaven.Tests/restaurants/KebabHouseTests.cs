/*
 * Plays the Table 8 kitchen without a screen: a test opens a level, taps stations by their names,
 * lets game time pass, and then reads plates, holders, guests or stored values. The dish tests
 * start from Open, which picks the orders and stored upgrades, while the lesson tests start from a
 * level's own script. Taps and waits hand the game back, so they chain, and their order is the
 * order in which a player would act. Waits are built from the kitchen's own timer constants, so a
 * changed timer moves the test with it.
 */
using static Fryhaven.Game.State.GameConstants;
using static Fryhaven.Game.State.GameEconomy.Table8Economy;

namespace Fryhaven.Tests;

public class KebabHouseTests
{
    /// <summary>
    /// Level 280 lies past the last lesson level used here, 267. Each stored pair is a key and its
    /// value, which is how a test sets upgrades and unlocked plates.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 280, Stored = stored }.Open();

    static List<Plate> Plates(Headless game) => game.Table.plateManager.plates;

    /// <summary>
    /// Cooking leaves the skewers on the grill; the second tap on the grill sends them to a board.
    /// </summary>
    static Headless Kebab(Headless game) => game.Cook("Kebab Skewers", "Charcoal Grill 1").Tap("Charcoal Grill 1");

    /// <summary>
    /// The prices show which taps counted. Skewers alone are 11 and bread adds 3, making 14; then
    /// tomato adds 5, mustard 6 and onion 5. Mustard before tomato gives 14 + 6 = 20, so the tomato
    /// added nothing. Without bread the price stays at 11 and the dish has no id.
    /// </summary>
    [Theory]
    [InlineData("Kebab Bread", "T8_A1", 14)]
    [InlineData("Kebab Bread,Tomato Salad", "T8_A3", 19)]
    [InlineData("Kebab Bread,Kebab Mustard,Tomato Salad", "T8_A4", 20)] // the tomato finds no board: mustard is there
    [InlineData("Onion Salad,Kebab Bread,Kebab Mustard", "T8_A7", 25)]
    [InlineData("Tomato Salad,Kebab Mustard", "None", 11)]
    public void A_kebab_takes_bread_onion_and_either_tomato_or_mustard(string addOns, string dish, int price)
    {
        using var game = Kebab(Open("T8_A1"));
        // Add-ons are tapped in the order listed, and that order decides the result: whichever of
        // tomato and mustard comes first keeps the other off.
        foreach (var addOn in addOns.Split(',')) game.Tap(addOn);
        Assert.Equal((dish, price), game.DishOn("Kebab Board 1"));
        Assert.Equal("", Plates(game).OfType<Table8KababPlates>().ElementAt(1).idOfProduct); // the second board stays bare
    }

    [Fact]
    public void Meatballs_wait_on_their_pan_until_a_plate_has_rice_and_rice_alone_is_no_dish()
    {
        // The tap comes before there is any rice, so the meatballs must still be on the pan
        // afterwards.
        using var game = Open("T8_B1").Cook("Meatball Bowl", "Meatball Pan 1").Tap("Meatball Pan 1");
        Assert.NotNull(game.Find("Meatball Pan 1").Get<Stove>().itemOnStove);

        game.Tap("Rice Sack").Wait(TIMER_OF_TABLE_8_RICE_MAKER + 0.5f);
        // Rice by itself already counts 8 towards the price but has no dish id; the meatballs add
        // another 8 and make it T8_B1.
        Assert.Equal(("None", 8), game.DishOn("Rice Platter 1"));
        Assert.Equal(("T8_B1", 16), game.Tap("Meatball Pan 1").DishOn("Rice Platter 1"));
        // The comparison covers order as well as content: the rice comes first, then the plate,
        // then the meatballs.
        Assert.Equal([table8Rice, table8RicePlates, table8MeatBall], Plates(game).OfType<Table8RicePlates>().First().orderNames);
    }

    [Fact]
    public void A_curry_keeps_its_stove_until_rice_takes_it_and_the_pot_then_cooks_the_next()
    {
        using var game = Open("T8_B2");
        // The curry stove is a Maker, not a Stove, so its finished portion is found in
        // waitingItem.
        var stove = game.Find("Curry Stove").Get<Maker>();
        game.Tap("Raw Curry Bowl").Wait(TIMER_OF_TABLE_8_CURRY_MAKER + 0.5f).Tap("Curry Stove").Tap("Raw Curry Bowl");
        Assert.NotNull(stove.waitingItem); // no rice yet, so the curry stays and the second portion was turned away
        Assert.False(stove.IsIdle);

        game.Tap("Rice Sack").Wait(TIMER_OF_TABLE_8_RICE_MAKER + 0.5f).Tap("Curry Stove");
        Assert.Equal(("T8_B2", 16), game.DishOn("Rice Platter 1"));
        Assert.True(stove.IsIdle);
    }

    [Fact]
    public void The_cauldron_makes_a_portion_more_for_each_upgrade_and_what_finds_no_plate_is_lost()
    {
        // Two upgrades make three portions, but one plate unlock leaves the third plate locked, so
        // the expected result is two filled plates and an empty one.
        using var game = Open("T8_B1", (upgradeTable8RiceMaker, 2), (unlockTable8RicePlate, 1));
        // The waits add up to the full timer plus half a second, with the second tap falling two
        // seconds before the timer's length.
        game.Tap("Rice Sack").Wait(TIMER_OF_TABLE_8_RICE_MAKER - 2).Tap("Rice Sack").Wait(2.5f);
        Assert.Equal([true, true, false], Plates(game).OfType<Table8RicePlates>().Select(plate => plate.isMainItemPlaced));
        Assert.Equal(2, game.Find("Stations").GetAllInChildren<Table8_Rice>().Count(rice => rice.Node.ActiveInTree));
    }

    [Fact]
    public void Detox_fills_its_holders_by_itself_and_fries_wait_for_a_tap_on_the_fryer()
    {
        using var game = Open("T8_C1 T8_D1", (upgradeTable8DetoxMaker, 1));
        // This wait ends one second short of the full timer, so it passes only if the stored
        // upgrade has both drinks ready early.
        game.Wait(TIMER_OF_TABLE_8_DETOX_MAKER - 2 + 1);
        Assert.Equal(2, game.Table.readyToServeItemHolderManager.Held.Count(item => item.Kind.Name == table8Detox));
        Assert.DoesNotContain(game.Table.readyToServeItemHolderManager.Held, item => item.Kind.Name == table8Fries);

        game.Tap("Kebab Fryer").Wait(TIMER_OF_TABLE_8_FRIES_MAKER + 1).WaitForGuests(1);
        game.Tap("Fries Stand 1").Tap("Detox Coaster 1").Wait(1);
        // The space in the order text separates dishes of one guest, and each served dish is
        // overwritten in place, so two entries must read Served.
        Assert.Equal([Customer.Served, Customer.Served], game.Guests()[0].orderId);
    }

    [Fact]
    public void A_single_item_order_shows_its_layers_where_they_rest()
    {
        using var game = Open("T8_D1 T8_A1").WaitForGuests(1);
        // A layer's position is relative to its dish, so zero means that it has not been shifted.
        var layers = game.Guests()[0].bubble.dishes.SelectMany(dish => dish.Children);
        Assert.All(layers, layer => Assert.Equal(Vector2.Zero, layer.Position));
    }

    /// <summary>
    /// The numbers are indexes into tutorialTextTable8. A later kebab lesson repeats the first one,
    /// 1, 2, 0, 3, with its new topping's sentence put in before the 3.
    /// </summary>
    [Theory]
    [InlineData(251, "T8_A1", new[] { 1, 2, 0, 3 })]
    [InlineData(253, "T8_B1", new[] { 8, 9, 10, 11 })]
    [InlineData(255, "T8_A3", new[] { 1, 2, 0, 5, 3 })]
    [InlineData(257, "T8_D1", new[] { 16, 17 })]
    [InlineData(261, "T8_B2", new[] { 8, 12, 13, 11 })]
    [InlineData(263, "T8_A5", new[] { 1, 2, 0, 6, 3 })]
    [InlineData(265, "T8_A4", new[] { 1, 2, 0, 7, 3 })]
    [InlineData(267, "T8_B4", new[] { 8, 9, 10, 14, 11 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // A step may have to wait for food to cook, so the text is read only once a tap is
            // wanted, and before the tap that moves the lesson on.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(tutorialTextTable8[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    [Theory]
    [InlineData(270, 0)]
    [InlineData(253, 260)] // a player who has been further is past the lesson
    public void No_lesson_holds_the_kitchen_on_a_level_without_one(int level, int finished)
    {
        // The first row opens a level that has no lesson; the second opens lesson level 253 with
        // progress already stored as 260.
        using var game = new Headless().Set(GameConstants.levelNumber, finished).OpenLevel(level);
        Assert.False(game.Table.isUnlockItemTutorial || game.Table.isFirstLevelTutorial);
    }

    [Fact]
    public void Both_stove_steps_speed_the_kebab_grills_up_and_let_them_burn_later()
    {
        using var game = new Headless().WithLevelsDone(250);
        var button = new Table8KebabStoveUpgrade();
        // Steps count from zero. The first gives 6 to cook and 11 to burn, the second 3 and 16, so
        // the times must be read again after each step.
        button.Upgrade.Effect.Apply(0);
        Assert.Equal((6, 11), (COOKING_TIME_OF_TABLE_8_Kebab, BURNING_TIME_OF_TABLE_8_Kebab));
        button.Upgrade.Effect.Apply(1);
        Assert.Equal((3, 16), (COOKING_TIME_OF_TABLE_8_Kebab, BURNING_TIME_OF_TABLE_8_Kebab));
        Assert.True(new Table8CurryMakerUpgrade().Upgrade.Effect is { IsTime: true, HidesCount: true });
    }

    /// <summary>Meatballs put on while no step shows are already cooking when their step comes, and the lesson goes on.</summary>
    [Fact]
    public void Meatballs_put_on_before_their_step_still_lead_the_rice_lesson_to_its_plate()
    {
        using var game = Headless.InLevel(253).FollowLessonTo(tutorialTextTable8[8]).TapAsTaught().Wait(0.5f);
        // No text means that the next tap falls between two steps, before the lesson asks for the
        // meatballs.
        Assert.Null(game.LessonText);
        game.Tap("Meatball Bowl");
        game.FollowLessonTo(tutorialTextTable8[11]).TapAsTaught().WaitUntil(() => game.Table.currentCoins > 0);
    }
}
