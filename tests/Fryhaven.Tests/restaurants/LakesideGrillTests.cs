namespace Fryhaven.Tests;

public class LakesideGrillTests
{
    static Headless Plated(Headless game, string food, string stove) =>
        game.Tap(food).WaitUntil(() => game.Find(stove).Get<Stove>().itemOnStove is { isCooked: true }).Tap(stove);

    [Theory]
    [InlineData("Steak", "Brown Sauce,Lettuce", "T1_A3", 10)]
    [InlineData("Steak", "Brown Sauce", "Garbage", 7)]
    [InlineData("Steak", "Tomato,Red Sauce,Lettuce,Lettuce", "T1_A2", 8)]
    [InlineData("Fish", "Tomato,Red Sauce", "T1_B3", 11)]
    [InlineData("Fish", "Lettuce", "T1_B1", 5)]
    public void Add_ons_go_only_to_their_own_kind_of_plate(string food, string addOns, string dish, int price)
    {
        using var game = new MadeUpStar("T1_D1") { Level = 18 }.Open();
        Plated(game, food, food == "Steak" ? "Steak Grill 1" : "Fish Pan 1");
        foreach (var addOn in addOns.Split(',')) game.Tap(addOn);

        var plate = game.Find($"{food} Plate 1").Get<Plate>();
        Assert.Equal((dish, price), (plate.idOfProduct, plate.priceOfServingItem));
    }

    [Theory]
    [InlineData(19, 9f)]
    [InlineData(21, 6.75f)]
    public void Food_burns_sooner_from_level_21(int level, float seconds)
    {
        using var game = new MadeUpStar("T1_D1") { Level = level }.Open().Tap("Fish");
        var pan = game.Find("Fish Pan 1").Get<Stove>();
        game.WaitUntil(() => pan.itemOnStove!.isCooked).Wait(seconds - 0.1f);
        Assert.False(pan.itemOnStove!.isBurnt);
        game.Wait(0.4f);
        Assert.True(pan.itemOnStove.isBurnt);
    }

    [Fact]
    public void The_oven_bakes_only_when_tapped_and_a_flying_cake_fills_one_order()
    {
        using var game = new MadeUpStar("T1_C1 T1_C1") { Level = 12 }.Open().WaitForGuests(1).Wait(6);
        var holder = game.Find("Cake Holder 1").Get<ReadyToServeItemHolder>();
        Assert.Null(holder.itemInHolder);

        game.Tap("Cake Maker").WaitUntil(() => holder.itemInHolder is not null).Tap("Cake Holder 1").Tap("Cake Holder 1").Wait(8);
        Assert.Equal(["Order Served", "T1_C1"], game.Guests()[0].orderId);
        Assert.Null(holder.itemInHolder);
    }

    [Theory]
    [InlineData(11, "T1_C1", new[] { 0, 1, 2, 3, 4, 2, 6, 5, 5 })]
    [InlineData(13, "T1_A2", new[] { 0, 1, 7, 2 })]
    [InlineData(14, "T1_B2", new[] { 3, 4, 7, 2 })]
    [InlineData(15, "T1_A3", new[] { 0, 1, 7, 8, 2 })]
    [InlineData(17, "T1_B3", new[] { 3, 4, 7, 8, 2 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string lastDish, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(GameConstants.tutorialText[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(lastDish));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Level_20_points_at_the_pause_button_once_and_never_shows_an_empty_bar(int played, bool teaches)
    {
        using var game = new Headless().Set("pauseButtonTutorial", played).OpenLevel(20).Wait(4);
        Assert.Equal(teaches, Tutorial.instance!.IsShowing);
        Assert.Equal(teaches, Tutorial.instance.dialogueBar.ActiveInTree);
    }
}
