/*
 * Checks the first grill kitchen by playing it: which add-ons a plate accepts, when food burns,
 * how the oven and its holder deliver, and what the lessons of levels 16 and 20 do. Tests of plain
 * cooking use a made-up level with chosen orders, and lesson tests open the real level, with
 * stored values set beforehand where they matter. Results are read from live stations and guests
 * after enough game time has passed.
 */
namespace Fryhaven.Tests;

public class LakesideGrillTests
{
    /// <summary>
    /// Lettuce adds 3 to a steak and brown sauce 2: 5 + 2 + 3 = 10. In the third row the tomato,
    /// the red sauce and the second lettuce add nothing, which leaves 5 + 3 = 8.
    /// </summary>
    [Theory]
    [InlineData("Steak", "Brown Sauce,Lettuce", "T1_A3", 10)]
    [InlineData("Steak", "Brown Sauce", "Garbage", 7)]
    [InlineData("Steak", "Tomato,Red Sauce,Lettuce,Lettuce", "T1_A2", 8)]
    [InlineData("Fish", "Tomato,Red Sauce", "T1_B3", 11)]
    [InlineData("Fish", "Lettuce", "T1_B1", 5)]
    public void Add_ons_go_only_to_their_own_kind_of_plate(string food, string addOns, string dish, int price)
    {
        using var game = new MadeUpStar("T1_D1") { Level = 18 }.Open();
        var stove = food == "Steak" ? "Steak Grill 1" : "Fish Pan 1";
        game.Cook(food, stove).Tap(stove);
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
        // Burning is timed from the moment the fish is cooked. The checks fall 0.1 seconds before
        // the limit and 0.3 after it, so cooking time does not matter.
        game.WaitUntil(() => pan.itemOnStove!.isCooked).Wait(seconds - 0.1f);
        Assert.False(pan.itemOnStove!.isBurnt);
        game.Wait(0.4f);
        Assert.True(pan.itemOnStove.isBurnt);
    }

    [Fact]
    public void The_oven_bakes_only_when_tapped_and_a_flying_cake_fills_one_order()
    {
        // Six idle seconds show that the oven does not start by itself.
        using var game = new MadeUpStar("T1_C1 T1_C1") { Level = 12 }.Open().WaitForGuests(1).Wait(6);
        var holder = game.Find("Cake Holder 1").Get<ReadyToServeItemHolder>();
        Assert.Null(holder.itemInHolder);

        // The second tap on the holder comes while the cake is flying. With two equal orders, a
        // cake counted twice would show as two served entries.
        game.Tap("Cake Maker").WaitUntil(() => holder.itemInHolder is not null).Tap("Cake Holder 1").Tap("Cake Holder 1").Wait(8);
        Assert.Equal(["Order Served", "T1_C1"], game.Guests()[0].orderId);
        Assert.Null(holder.itemInHolder);
    }

    [Fact]
    public void Level_16_keeps_four_guests_waiting_for_the_candy_and_teaches_it_once()
    {
        // The guests are copied to an array so that the later comparison is with these same four,
        // not with whoever is waiting by then.
        using var game = Headless.InLevel(16).FollowLessonTo(GameConstants.candiesTutorialText).WaitForGuests(4);
        var guests = game.Guests().ToArray();

        // Long after the step has timed out, nobody has left and the cupcake is still locked.
        game.Wait(90).Tap("Cupcake Button");
        Assert.Equal(guests, game.Guests());
        Assert.Equal((3, 10), Treats());

        // One candy is spent, 3 to 2, and only then does the cupcake button work, 10 to 9.
        game.Tap("Candy Button").Wait(32).Tap("Cupcake Button");
        Assert.Equal((2, 9), Treats());

        game.Quit().OpenLevel(16).WaitForGuests(1).Wait(3);
        Assert.False(game.IsActive("Candy Pop-up"));

        static (int, int) Treats() =>
            (GameEconomy.instance.SET_GET_TOTAL_CANDIES_OF_GAME, GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME);
    }

    [Fact]
    public void Level_16_can_be_won_by_a_player_who_has_no_candy_left()
    {
        using var game = new Headless().Set(GameConstants.totalCandies, 0).OpenLevel(16);
        game.FollowLessonTo(GameConstants.candiesTutorialText).TapAsTaught().Wait(1).Tap("Close Button").Wait(1);
        new Autoplayer(game, Player.Steady).Play();
        game.WaitUntil(() => game.Table.uiManager.gameComplete.levelCompleteDialogue.ActiveInTree);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Level_20_points_at_the_pause_button_once_and_never_shows_an_empty_bar(int played, bool teaches)
    {
        // The stored value 1 marks the pause lesson as already given.
        using var game = new Headless().Set("pauseButtonTutorial", played).OpenLevel(20).Wait(4);
        Assert.Equal(teaches, Tutorial.instance!.IsShowing);
        Assert.Equal(teaches, Tutorial.instance.dialogueBar.ActiveInTree);
    }
}
