/*
 * Plays the street food kitchen at level 240 by taps and waits, and checks dishes, holders, cups
 * and rewards. Open starts the level with one guest's orders and the stored upgrade levels. Eggs
 * and chicken go from their machines to holders and reach a bowl by a second tap, while the pot
 * fills its cups unasked, so the tests differ in what they must tap and what they just wait for.
 * Button and upgrade tests read the numbers after Prepare with no level open, and lesson tests
 * follow the tutorial in its own levels.
 */
namespace Fryhaven.Tests;

public class StreetFoodStallTests
{
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 240, Stored = stored }.Open();

    static ReadyToServeItemHolder Holder(Headless game, string name) => game.Find(name).Get<ReadyToServeItemHolder>();

    /// <summary>
    /// The prices agree as sums: dango at 6 and black seed at 4 make 10, syrup and strawberry
    /// together add 7 for 13, and all three toppings make 17. The doubled seed is paid once.
    /// </summary>
    [Theory]
    [InlineData("Maple Syrup,Dango Strawberry", "T7_A6", 13)]
    [InlineData("Dango Strawberry,Maple Syrup,Black Seed", "T7_A8", 17)]
    [InlineData("Black Seed,Black Seed", "T7_A3", 10)] // a second portion of one topping finds no place
    public void Dango_toppings_make_one_dish_in_any_order(string toppings, string dish, int price)
    {
        using var game = Open("T7_D1").Cook("Dango", "Dango Fryer 1").Tap("Dango Fryer 1");
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), game.DishOn("Dango Plate 1"));
    }

    [Fact]
    public void Eggs_and_chicken_wait_in_their_holders_until_a_tap_lays_them_on_the_noodles()
    {
        using var game = Open("T7_D1").Tap("Egg Boiler").Tap("Chicken Steamer").Wait(7);
        var (egg, chicken) = (Holder(game, "Egg Holder 1"), Holder(game, "Chicken Holder 1"));
        game.Tap("Egg Holder 1").Tap("Chicken Holder 1");
        Assert.NotNull(egg.foodInHolder); // no bowl holds noodles yet
        Assert.NotNull(chicken.foodInHolder);

        // The tap on the wok moves the noodles to the bowl, so it has to come before the taps that
        // lay food on them.
        game.Cook("Noodles", "Noodle Wok 1").Tap("Noodle Wok 1").Tap("Egg Holder 1").Tap("Corn").Tap("Chicken Holder 1");
        Assert.Equal(("T7_B8", 20), game.DishOn("Noodle Bowl 1"));
        Assert.True(egg.isFree && chicken.isFree);
        Assert.Null(egg.foodInHolder);
    }

    [Fact]
    public void An_egg_on_its_way_to_its_holder_takes_no_tap()
    {
        using var game = Open("T7_D1").Cook("Noodles", "Noodle Wok 1").Tap("Noodle Wok 1").Tap("Egg Boiler");
        var holder = Holder(game, "Egg Holder 1");
        // The holder stops being free while the egg is still on its way, so isFree alone does not
        // mean that there is an egg to take. The noodles are already in the bowl, which leaves the
        // flight as the one reason for the tap to do nothing.
        game.WaitUntil(() => !holder.isFree).Tap("Egg Holder 1");
        Assert.Equal("T7_B1", game.DishOn("Noodle Bowl 1").Id);

        game.Wait(0.5f).Tap("Boiled Egg Portion");
        Assert.Equal("T7_B2", game.DishOn("Noodle Bowl 1").Id);
        Assert.Empty(holder.positionOfItem[1].Children);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_batch_has_one_egg_more_for_each_upgrade(int boiler, int eggs)
    {
        using var game = Open("T7_D1", (GameConstants.upgradeTable7EggBoiler, boiler)).Tap("Egg Boiler").Wait(7);
        // The steamer was not tapped and the cups keep their drink in itemInHolder, so the holders
        // with foodInHolder are those with an egg.
        Assert.Equal(eggs, game.Table.readyToServeItemHolderManager.readyToServeHolder.Count(holder => holder.foodInHolder is not null));
    }

    [Fact]
    public void The_pot_fills_its_cups_in_turn_and_rests()
    {
        using var game = Open("T7_D1", (GameConstants.upgradeTable7TeaPot, 2));
        var pot = game.Find("Tea Pot").Get<Pourer>();
        // The cups come after the six food holders in the list, and the type check below fails if
        // that order changes.
        var cups = game.Table.readyToServeItemHolderManager.readyToServeHolder[6..];
        Assert.All(cups, cup => Assert.IsType<Table7TeaCupHolder>(cup));
        game.Wait(4.5f);
        Assert.Equal([true, false, false], cups.Select(cup => cup.itemInHolder is not null));
        game.Wait(15);
        Assert.Equal([true, true, true], cups.Select(cup => cup.itemInHolder is not null));
        Assert.False(pot.isWorking);
    }

    [Fact]
    public void A_cup_in_flight_pays_once_and_a_full_cup_is_served_when_auto_serve_starts()
    {
        using var game = Open("T7_D1 T7_D1", (GameConstants.upgradeTable7TeaPot, 1)).Wait(9).WaitForGuests(1);
        // The spot is taken while the cup is at rest, so that both taps hit the same place
        // although the cup has left it by the second.
        var cup = game.SpotOn(game.Find("Tea Cup 1"))!.Value;
        game.TapAt(cup).TapAt(cup).Wait(1);
        Assert.Equal(["Order Served", "T7_D1"], game.Guests()[0].orderId);
        Assert.Equal(GameEconomy.instance.PRICE_OF_Table_7_JUICE, game.Guests()[0].rewardOfItems);

        game.Table.autoServePowerUpisActive();
        game.Wait(0.5f);
        Assert.Equal([Customer.Served, Customer.Served], game.Guests()[0].orderId);
    }

    /// <summary>
    /// A button names the level after the one that opens it: Sweet Dango names 211, is shut at 209
    /// and open at 210.
    /// </summary>
    [Theory]
    [InlineData("Sweet Dango", 209, 210)]
    [InlineData("Maple Syrup", 223, 224)]
    [InlineData("Chicken Steamer", 224, 225)]
    public void A_button_opens_once_the_level_before_the_one_it_names_is_finished(string title, int locked, int open)
    {
        using var game = new Headless().Prepare();
        var button = Table7_Upgrades.All().Single(item => item.Upgrade.Title == title);
        game.Set(GameConstants.levelNumber, locked);
        Assert.False(button.isUnlocked);
        Assert.Equal(open + 1, button.unlockLevelNumber);
        game.Set(GameConstants.levelNumber, open);
        Assert.True(button.isUnlocked);
        Assert.True(new Table7TakoyakiPlatesUpgrade().isUnlocked);
    }

    [Theory]
    [InlineData("Dango Fryers", 0, 5, 6)]
    [InlineData("Noodle Woks", 0, 5, 8)]
    [InlineData("Noodle Woks", 1, 4, 9)]
    public void Only_the_dango_fryers_burn_no_later_than_they_gain(string title, int level, int cook, int burn)
    {
        using var game = new Headless().Prepare();
        var effect = Table7_Upgrades.All().Single(item => item.Upgrade.Title == title).Upgrade.Effect;
        effect.Apply(level);
        var economy = GameEconomy.instance;
        // The tuple copies the times, so it has to be made after Apply has written them.
        var times = title == "Dango Fryers"
            ? (economy.TIMER_OF_COOKING_Table_7_DANGO_FRYER, economy.TIMER_OF_BURNING_Table_7_DANGO_FRYER)
            : (economy.TIMER_OF_COOKING_Table_7_NOODLES_FRYER, economy.TIMER_OF_BURNING_Table_7_NOODLES_FRYER);
        Assert.Equal((cook, burn), times);
    }

    /// <summary>
    /// The numbers index tutorialTextTable7, and the topping's steps go before the last plain one:
    /// dango's 0, 1, 2 becomes 0, 1, 3, 2. T7_B2 and T7_B4 add two sentences, not one; T7_B2 is
    /// noodles with egg, which has to be boiled before it can be laid on.
    /// </summary>
    [Theory]
    [InlineData(215, "T7_A2", new[] { 0, 1, 3, 2 })]
    [InlineData(216, "T7_B2", new[] { 6, 7, 18, 9, 8 })]
    [InlineData(217, "T7_C2", new[] { 12, 13, 15, 14 })]
    [InlineData(221, "T7_A3", new[] { 0, 1, 4, 2 })]
    [InlineData(222, "T7_B3", new[] { 6, 7, 10, 8 })]
    [InlineData(223, "T7_C3", new[] { 12, 13, 16, 14 })]
    [InlineData(225, "T7_A4", new[] { 0, 1, 5, 2 })]
    [InlineData(226, "T7_B4", new[] { 6, 7, 19, 11, 8 })]
    [InlineData(227, "T7_C4", new[] { 12, 13, 17, 14 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(GameConstants.tutorialTextTable7[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    [Fact]
    public void A_player_past_a_lesson_level_plays_it_without_the_lesson()
    {
        // Level 216 teaches T7_B2 to a player who has just reached it, but here the stored level
        // number is already 230. The 3 s give a lesson time to show itself if it were going to.
        using var game = new Headless().Prepare().Set(GameConstants.levelNumber, 230).OpenLevel(216, 1);
        game.Wait(3);
        Assert.False(game.Table.isUnlockItemTutorial);
        Assert.Null(game.LessonText);
    }
}
