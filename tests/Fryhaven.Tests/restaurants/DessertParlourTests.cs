/*
 * Plays the dessert parlour, restaurant 6, and checks its custard, pies, donuts, coconut and milk
 * shakes along with their lessons and upgrades. Most tests open made-up orders at level 205, work
 * the stations through taps and read plates, holders or the guest's order bubble. Custard takes
 * two steps on one stove, milk before powder, and tests that need a bowl follow that order. The
 * lesson tests instead open real levels and tap what the tutorial asks for.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

public class DessertParlourTests
{
    /// <summary>
    /// Many tests order T6_C1, the milk shake, so the food they make is wanted by nobody and stays
    /// where it can be inspected.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 205, Stored = stored }.Open();

    /// <summary>
    /// The numbers are positions in tutorialTextTable6. A topping adds its own steps before the
    /// last one, as 8 does between 18 and 20 at level 177. Sentence 9 serves both a bowl and a
    /// donut.
    /// </summary>
    [Theory]
    [InlineData(171, "T6_D1", new[] { 19, 7, 18, 20 })]
    [InlineData(173, "T6_B1", new[] { 12, 13 })]
    [InlineData(175, "T6_A1", new[] { 1, 2, 3 })]
    [InlineData(177, "T6_D2", new[] { 19, 7, 18, 8, 20 })]
    [InlineData(178, "T6_B2", new[] { 12, 14, 15, 13 })]
    [InlineData(180, "T6_A2", new[] { 1, 2, 4, 3 })]
    [InlineData(182, "T6_D4", new[] { 19, 7, 18, 9, 20 })]
    [InlineData(183, "T6_B3", new[] { 12, 9, 13 })]
    [InlineData(185, "T6_A3", new[] { 1, 2, 5, 3 })]
    [InlineData(187, "T6_D3", new[] { 19, 7, 18, 10, 20 })]
    [InlineData(188, "T6_B4", new[] { 12, 16, 13 })]
    [InlineData(190, "T6_A4", new[] { 1, 2, 6, 3 })]
    [InlineData(192, "T6_D5", new[] { 19, 7, 18, 11, 20 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // The sentence is compared before the tap, because the tap moves the lesson on.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(tutorialTextTable6[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    [Fact]
    public void The_first_level_teaches_the_milk_shake_after_the_custard()
    {
        using var game = Headless.InLevel(171).FollowLessonTo(tutorialTextTable6[0]);
        // The flag is read after the coins have come in, when the shake has been served and paid
        // for.
        game.TapAsTaught().WaitUntil(() => game.Table.currentCoins > 42);
        Assert.Equal(1, Store.GetInt(table6MilkClickToturial));
    }

    [Fact]
    public void A_player_past_a_lesson_level_plays_it_without_the_lesson()
    {
        using var game = new Headless().Set(levelNumber, 180).OpenLevel(175);
        // Four seconds give a lesson time to begin, so its absence afterwards means something.
        game.Wait(4);
        Assert.False(game.Table.isFirstLevelTutorial || game.Table.isUnlockItemTutorial);
        Assert.Null(game.LessonText);
    }

    [Fact]
    public void Custard_needs_its_milk_first_and_the_bowl_is_paid_for_both()
    {
        using var game = Open("T6_C1");
        var stove = game.Find<Table6CustardStove>();
        game.Tap("Custard Powder").Wait(0.5f);
        // Powder on a stove without milk is refused, so nothing starts to cook.
        Assert.Null(stove.itemOnStove);

        game.Tap("Milk").Wait(0.5f).Tap("Milk").Wait(0.5f);
        // The whole scene is searched, so a second portion would be found wherever it had been
        // put.
        Assert.Single(game.Stage.Root.Subtree(), node => node.Name == "Milk Portion");
        game.Cook("Custard Powder", "Custard Stove 1").Tap("Custard Stove 1").Tap("Vermicelli").Tap("Jelly");
        var economy = GameEconomy.instance;
        // The milk is charged although it went into the stove and not onto the bowl, so the price
        // has four parts.
        Assert.Equal(("T6_D7", economy.PRICE_OF_TABLE_6_CUSTARD_MILK + economy.PRICE_OF_TABLE_6_CUSTARD_POWDER
            + economy.PRICE_OF_TABLE_6_VERMICELLI + economy.PRICE_OF_TABLE_6_JELLY), game.DishOn("Custard Bowl 1"));
        // Taking the custard also clears the milk step, so the next custard has to begin with milk
        // again.
        Assert.True(stove is { isFree: true, firstStep: null });
    }

    /// <summary>
    /// The result is the smaller of ovenLevel + 1 portions and plateLevel + 1 plates: levels 2 and
    /// 1 give min(3, 2) = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 1, 2)] // the third portion has no plate and is lost
    public void One_bake_fills_as_many_plates_as_the_oven_and_the_plates_allow(int ovenLevel, int plateLevel, int filled)
    {
        using var game = Open("T6_C1", (unlockTable6PieStove, ovenLevel), (unlockTable6PiePlate, plateLevel));
        game.Cook("Pie", "Pie Oven 1").Tap("Pie Oven 1");
        Assert.Equal(filled, game.Table.plateManager.plates.Count(plate => plate.idOfProduct == "T6_A1"));
        Assert.True(game.Find<Table6PieStove>().isFree);
    }

    [Fact]
    public void The_pie_hides_behind_the_oven_door_until_it_is_baked()
    {
        using var game = Open("T6_C1").Tap("Pie");
        var oven = game.Find<Table6PieStove>();
        // The pie already lies in the oven while it bakes; its node is merely inactive behind the
        // door, and the two swap once it is done.
        Assert.True(oven.door!.Node.ActiveInTree);
        Assert.False(oven.itemOnStove!.Node.ActiveInTree);
        game.WaitUntil(() => oven.itemOnStove is { isCooked: true });
        Assert.False(oven.door.Node.ActiveInTree);
        Assert.True(oven.itemOnStove!.Node.ActiveInTree);
    }

    [Fact]
    public void Coconut_waits_in_its_bowl_until_a_donut_takes_it()
    {
        using var game = Open("T6_C1", (upgradeTable6CoconutMaker, 1));
        var holders = game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table6CoconutHolder>().ToList();
        // Maker level 1 fills two bowls. The extra half second lets the coconut settle before a
        // bowl is tapped.
        game.Tap("Coconut Machine").WaitUntil(() => holders.Count(holder => holder.foodInHolder is not null) == 2).Wait(0.5f);

        // There is no donut yet, so this tap must leave the coconut in its bowl.
        game.Tap("Coconut Bowl 1").Wait(0.5f);
        Assert.NotNull(holders[0].foodInHolder);

        game.Tap("Donut Oven").WaitUntil(() => game.DishOn("Donut Plate 1").Id == "T6_B1");
        game.Tap("Coconut Bowl 1").Tap("Chocolate").Wait(0.5f);
        Assert.Equal("T6_B6", game.DishOn("Donut Plate 1").Id);
        // The bowl has to be both empty and free to be filled again, while the second bowl keeps
        // its portion.
        Assert.True(holders[0] is { isFree: true, foodInHolder: null });
        Assert.NotNull(holders[1].foodInHolder);
    }

    /// <summary>
    /// A donut above level 0 puts its look into the picture's name and the chocolate's look comes
    /// last. Levels 2 and 1 give on3-2, while levels 0 and 2 give plain 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "table6/donut-chocolate-1")]
    [InlineData(0, 2, "table6/donut-chocolate-3")]
    [InlineData(1, 0, "table6/donut-chocolate-on2-1")]
    [InlineData(2, 1, "table6/donut-chocolate-on3-2")]
    public void Chocolate_is_drawn_for_the_look_of_the_donut_under_it_on_the_plate_and_in_the_order(int donutLevel,
        int chocolateLevel, string look)
    {
        // The guest orders the same chocolate donut that is made below, so one picture name can be
        // looked for in the bubble and on the plate.
        using var game = Open("T6_B4", (upgradeTable6Donut, donutLevel), (upgradeTable6Chocolate_Donut, chocolateLevel));
        var bubble = game.WaitForGuests(1).Guests()[0].bubble;
        Assert.Contains(look, bubble.dishes[0].GetAllInChildren<Image>().Select(picture => picture.Sprite?.Name));

        game.Tap("Donut Oven").WaitUntil(() => game.DishOn("Donut Plate 1").Id == "T6_B1").Tap("Chocolate").Wait(0.5f);
        Assert.Equal("T6_B4", game.DishOn("Donut Plate 1").Id);
        Assert.Contains(look, game.Find("Donut Plate 1").GetAllInChildren<Image>().Select(picture => picture.Sprite?.Name));
        // The jar follows the chocolate's level alone, whatever donut is under it.
        Assert.Equal($"table6/donut-chocolate-jar-{chocolateLevel + 1}", game.Find("Chocolate").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void A_bowl_order_shows_the_glass_over_its_custard_until_it_is_served()
    {
        using var game = Open("T6_A1 T6_D2").WaitForGuests(1);
        var bubble = game.Guests()[0].bubble;
        // The fronts stand in the order of the dishes: the pie comes first and has no glass, the
        // custard bowl second and has one.
        Assert.Equal([false, true], bubble.fronts.Take(2).Select(front => front.Node.ActiveInTree));
        Assert.Equal("table6/custard-bowl-front-1", bubble.fronts[1].Sprite?.Name);

        game.Tap("Milk").Cook("Custard Powder", "Custard Stove 1").Tap("Custard Stove 1").Tap("Vermicelli").Tap("Custard Bowl 1");
        // The pie is still owed, so the guest stays and the glass must vanish because its own dish
        // was served.
        game.WaitUntil(() => !bubble.fronts[1].Node.ActiveInTree, atMostSeconds: 2);
    }

    [Fact]
    public void The_milk_shake_is_poured_again_once_served_and_fills_one_order_however_often_tapped()
    {
        using var game = Open("T6_C1 T6_C1");
        var glass = game.Find<Table6_MilkShakeGlass>();
        // Both taps come before the glass has been poured again, so the second must not fill the
        // guest's other order.
        game.WaitUntil(() => glass.CanBeServed).WaitForGuests(1).Tap("Shake Coaster 1").Tap("Shake Coaster 1").Wait(1);
        Assert.Equal([Customer.Served, "T6_C1"], game.Guests()[0].orderId);
        Assert.Equal(GameEconomy.instance.PRICE_OF_TABLE_6_MILK_SHAKE, game.Guests()[0].rewardOfItems);
        Assert.False(glass.CanBeServed);
        // The glass refills without another tap, within 12 seconds.
        game.WaitUntil(() => glass.CanBeServed, atMostSeconds: 12);
    }

    [Fact]
    public void The_vermicelli_button_raises_the_price_that_the_vermicelli_is_sold_for()
    {
        using var game = new Headless().Prepare();
        var effect = new Table6VemicelliUpgrade().Upgrade.Effect;
        effect.Apply(0);
        effect.Apply(1);
        // The names differ by one letter. Custard bowls are priced from VERMICELLI, as the custard
        // test shows, so that is the one the upgrade must bring to 18 while VEMICELLI reads 9.
        Assert.Equal((18, 9), (GameEconomy.instance.PRICE_OF_TABLE_6_VERMICELLI, GameEconomy.instance.PRICE_OF_TABLE_6_VEMICELLI));
    }
}
