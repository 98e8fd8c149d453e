/*
 * Checks the table 12 kitchen: how dishes are put together and priced, which stove takes what, how
 * upgrades change timers and when they unlock, and how the lessons run. Cooking tests go through
 * Open, which starts a made-up star at level 440 with chosen upgrade levels already stored, then
 * tap stations by name and read the dish id and price with DishOn. Upgrade tests skip the shop and
 * call an effect's Apply directly, and the lesson tests follow the tutorial's wanted taps.
 */
namespace Fryhaven.Tests;

public class GrandHallTests
{
    /// <summary>
    /// The string holds one customer's orders, separated by spaces. Most tests pass T12_D1, the
    /// tea, only to have a customer whose order does not matter to them.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 440, Stored = stored }.Open();

    /// <summary>
    /// Corn porridge shows the rule in numbers: it stays at 6 after cucumber and mushrooms, rises
    /// to 12 with strawberry, and a second strawberry leaves it at 12.
    /// </summary>
    [Theory]
    [InlineData("Wheat Porridge", "Porridge Cucumber,Porridge Strawberry,Porridge Mushrooms", "T12_C2", 12)]
    [InlineData("Meat Porridge", "Porridge Mushrooms,Porridge Cucumber", "T12_C4", 12)]
    [InlineData("Corn Porridge", "Porridge Strawberry,Porridge Strawberry", "T12_C6", 12)] // a second topping finds no place
    [InlineData("Corn Porridge", "Porridge Cucumber,Porridge Mushrooms", "T12_C5", 6)]
    public void A_porridge_takes_only_its_own_topping(string porridge, string toppings, string dish, int price)
    {
        // The second tap on the range moves the finished portion to the plate, which has to happen
        // before the toppings are tapped.
        using var game = Open("T12_D1").Cook(porridge, "Porridge Range 1").Tap("Porridge Range 1");
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), game.DishOn("Porridge Plate 1"));
    }

    /// <summary>
    /// Tomato adds 6, as 25 with wedges and onions becomes 31 with all three. In the last row the
    /// second tomato changes neither dish nor price.
    /// </summary>
    [Theory]
    [InlineData("Potato Wedges,Pork Onions", "T12_B5", 25)]
    [InlineData("Tomato Slices,Pork Onions,Potato Wedges", "T12_B8", 31)]
    [InlineData("Tomato Slices,Tomato Slices", "T12_B4", 19)]
    public void Pork_takes_its_sides_in_any_order(string sides, string dish, int price)
    {
        using var game = Open("T12_D1").Cook("Pork", "Pork Range 1").Tap("Pork Range 1");
        foreach (var side in sides.Split(',')) game.Tap(side);
        Assert.Equal((dish, price), game.DishOn("Pork Platter 1"));
    }

    [Fact]
    public void A_porridge_never_goes_on_the_pork_range()
    {
        // Without upgrades one range of each sort is open, so the wheat porridge takes its range
        // and the meat and corn porridges find none, even though the pork range is still empty
        // when the meat is tapped.
        using var game = Open("T12_D1").Tap("Wheat Porridge").Tap("Meat Porridge").Tap("Pork").Tap("Corn Porridge");
        var stoves = game.Table.stoveManager.stoves;
        // Empty stoves give null, which OfType drops. The expected order is that of the stove
        // list, not of the taps.
        Assert.Equal(["table12Pork", "table12Porridge"],
            stoves.Select(stove => stove.itemOnStove?.Kind.Name).OfType<string>().ToArray());
    }

    [Fact]
    public void Rye_is_paid_for_once_and_soup_with_cream_and_rye_is_no_dish()
    {
        using var game = Open("T12_D1", (GameConstants.upgradeTable12SoupMaker, 1)).Tap("Soup Cauldron").Wait(7);
        // One cauldron upgrade gives two bowls, so the third slice finds no soup without rye and
        // must not add to the price.
        game.Tap("Rye Slice").Tap("Rye Slice").Tap("Rye Slice");
        Assert.Equal(("T12_A2", 13), game.DishOn("Soup Stand 1"));
        Assert.Equal(("T12_A2", 13), game.DishOn("Soup Stand 2"));

        game.Tap("Sour Cream");
        // The cream is still taken and raises the price from 13 to 19, but the id no longer names
        // a dish on the menu.
        Assert.Equal(("nashta.", 19), game.DishOn("Soup Stand 1"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_batch_has_one_bowl_more_for_each_cauldron_upgrade(int cauldron, int bowls)
    {
        using var game = Open("T12_D1", (GameConstants.upgradeTable12SoupMaker, cauldron)).Tap("Soup Cauldron").Wait(7);
        // The holder list also contains the tea cups, so only soup holders are counted.
        Assert.Equal(bowls, game.Table.readyToServeItemHolderManager.readyToServeHolder
            .OfType<Table12_SoupHolder>().Count(holder => holder.itemInHolder is not null));
    }

    [Fact]
    public void A_full_cup_is_served_when_auto_serve_starts()
    {
        // One guest orders two teas, and tea pot level 1 fills two cups. The wait lets both fill
        // before the booster starts, so serving cannot depend on a cup being filled afterwards.
        using var game = Open("T12_D1 T12_D1", (GameConstants.upgradeTable12TeaPot, 1)).Wait(14).WaitForGuests(1);
        var cups = game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table12TeaCupHolder>().ToArray();
        Assert.Equal([true, true, false], cups.Select(cup => cup.itemInHolder is not null));

        game.Table.autoServePowerUpisActive();
        game.Wait(0.5f);
        Assert.Equal([Customer.Served, Customer.Served], game.Guests()[0].orderId);
    }

    [Fact]
    public void The_tea_pot_quickens_both_restaurants_jugs_and_the_tea_is_one_price()
    {
        using var game = new Headless().Prepare();
        var buttons = Table12_Upgrades.All();
        // The effects are applied without buying, so only what they write to the economy is
        // tested.
        var (pot, tea) = (buttons.Single(button => button.Upgrade.Title == "Hall Tea Pot").Upgrade.Effect,
            buttons.Single(button => button.Upgrade.Title == "Hall Tea").Upgrade.Effect);
        pot.Apply(0);
        // The two jugs keep separate timer fields, and the one effect has to write both: 5 after
        // the first step, 3 after the second.
        Assert.Equal((5, 5), (GameEconomy.Table12Economy.TIMER_OF_Table_12_JUICER, GameEconomy.instance.TIMER_OF_Table_11_JUICER));
        pot.Apply(1);
        Assert.Equal((3, 3), (GameEconomy.Table12Economy.TIMER_OF_Table_12_JUICER, GameEconomy.instance.TIMER_OF_Table_11_JUICER));
        tea.Apply(0);
        tea.Apply(1);
        // The tea's price is read from the table 11 field, which both restaurants share.
        Assert.Equal(11, GameEconomy.instance.PRICE_OF_Table_11_JUICE);
    }

    /// <summary>
    /// The level is the zero-based step given to Apply, so 0 is the first purchase: cooking takes 7
    /// and burning 11, then 6 and 12 after the next.
    /// </summary>
    [Theory]
    [InlineData("Roasting Ranges", 0, 7, 11)]
    [InlineData("Roasting Ranges", 1, 6, 12)]
    [InlineData("Porridge Ranges", 0, 7, 11)]
    public void A_range_upgrade_cooks_quicker_and_burns_later(string title, int level, int cook, int burn)
    {
        using var game = new Headless().Prepare();
        Table12_Upgrades.All().Single(button => button.Upgrade.Title == title).Upgrade.Effect.Apply(level);
        var times = title == "Roasting Ranges"
            ? (GameEconomy.Table12Economy.COOKING_TIME_OF_TABLE_12_Pork, GameEconomy.Table12Economy.BURNING_TIME_OF_TABLE_12_PORK)
            : (GameEconomy.Table12Economy.COOKING_TIME_OF_TABLE_12_Porridge, GameEconomy.Table12Economy.BURNING_TIME_OF_TABLE_12_PORRIDGE);
        Assert.Equal((cook, burn), times);
    }

    /// <summary>
    /// Roast Pork names level 401: it is locked with 399 levels finished and open with 400.
    /// </summary>
    [Theory]
    [InlineData("Roast Pork", 400)]
    [InlineData("Glazed Onions", 402)]
    [InlineData("Garden Strawberries", 420)]
    public void A_button_opens_once_the_level_before_the_one_it_names_is_finished(string title, int finished)
    {
        using var game = new Headless().Prepare();
        var button = Table12_Upgrades.All().Single(item => item.Upgrade.Title == title);
        game.Set(GameConstants.levelNumber, finished - 1);
        Assert.False(button.isUnlocked);
        Assert.Equal(finished + 1, button.unlockLevelNumber);
        // The same button object is asked again after the store changes, so isUnlocked must read
        // the progress each time and not keep its first answer.
        game.Set(GameConstants.levelNumber, finished);
        Assert.True(button.isUnlocked);
    }

    /// <summary>
    /// The numbers index tutorialTextTable12. The T12_B lessons share 0, 1 and 2, and the new
    /// side's sentence comes before the last: 12 for T12_B2, 13 for T12_B3.
    /// </summary>
    [Theory]
    [InlineData(403, "T12_B2", new[] { 0, 1, 12, 2 })]
    [InlineData(405, "T12_C2", new[] { 5, 6, 11, 7 })]
    [InlineData(407, "T12_A2", new[] { 3, 15, 4 })]
    [InlineData(409, "T12_C3", new[] { 5, 6, 7 })]
    [InlineData(411, "T12_B3", new[] { 0, 1, 13, 2 })]
    [InlineData(413, "T12_A3", new[] { 3, 9, 4 })]
    [InlineData(415, "T12_C4", new[] { 5, 6, 17, 7 })]
    [InlineData(417, "T12_C5", new[] { 5, 6, 7 })]
    [InlineData(419, "T12_B4", new[] { 0, 1, 16, 2 })]
    [InlineData(421, "T12_C6", new[] { 5, 6, 18, 7 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // A step shows only when the kitchen is ready for it, so the text is not read until a
            // tap is wanted.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(GameConstants.tutorialTextTable12[sentence], game.LessonText);
            game.TapAsTaught();
        }
        // The lesson is recorded under the dish's own id, and the coins that follow show that the
        // customer was served and paid.
        Assert.Equal(1, Store.GetInt(taught));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }
    /// <summary>
    /// The first level's customers come one by one, each with a dish of its own to learn; the tea's step shows again for a
    /// player who has had the river saloon's.
    /// </summary>
    [Fact]
    public void The_first_level_teaches_all_four_dishes_one_customer_at_a_time()
    {
        using var game = Headless.InLevel(401);
        var shown = new List<string>();
        // Nine taps cover the four dishes: two for the soup, three each for the pork and the
        // porridge, and one for the tea.
        for (var step = 0; step < 9; step++)
        {
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            shown.Add(game.LessonText!);
            game.TapAsTaught();
        }
        Assert.Equal(new[] { 3, 4, 0, 1, 2, 5, 6, 7, 8 }.Select(text => GameConstants.tutorialTextTable12[text]), shown);
        // Three lessons are recorded under their dish ids, the tea's under the table 11 key.
        Assert.All(new[] { "T12_A1", "T12_B1", "T12_C1", GameConstants.table11drinkholder }, id => Assert.Equal(1, Store.GetInt(id)));
    }
    /// <summary>On the first level a portion done on the first range also moves on a potato lesson that a customer has begun.</summary>
    [Fact]
    public void On_the_first_level_the_range_moves_on_a_begun_potato_lesson()
    {
        using var game = new MadeUpStar("T12_B3") { Level = 401 }.Open();
        game.WaitUntil(() => game.LessonText == GameConstants.tutorialTextTable12[0]).TapAsTaught();
        // Nothing is tapped in between, so only the portion getting done can bring up sentence 1;
        // the limit leaves time for it to cook.
        game.WaitUntil(() => game.LessonText == GameConstants.tutorialTextTable12[1], atMostSeconds: 15);
    }
}
