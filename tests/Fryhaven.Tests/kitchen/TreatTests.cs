/*
 * Checks the cupcake and candy helpers inside a running level: when their buttons appear, what a
 * tap takes from stock and how each one's lesson unlocks it. Most cases open the shared Queue
 * level, tap buttons by name and then read the totals back from GameEconomy. The expected numbers
 * rest on a starting stock of 10 cupcakes and 3 candies.
 */
namespace Fryhaven.Tests;

public class TreatTests
{
    /// <summary>
    /// Progress of 14 is the lowest tried at which both buttons show; at 13 only the cupcake's
    /// does.
    /// </summary>
    static readonly MadeUpStar Queue = new("T0_B5", "T0_B5", "T0_B5") { Patience = 60, Stored = [(GameConstants.levelNumber, 14)] };

    static int Cupcakes => GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME;
    static int Candies => GameEconomy.instance.SET_GET_TOTAL_CANDIES_OF_GAME;

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(13, true, false)]
    [InlineData(14, true, true)]
    public void The_buttons_appear_with_progress(int levelsFinished, bool cupcake, bool candy)
    {
        using var game = (Queue with { Stored = [(GameConstants.levelNumber, levelsFinished)] }).Open();
        Assert.Equal((cupcake, candy), (game.IsActive("Cupcake Button"), game.IsActive("Candy Button")));
    }

    [Fact]
    public void One_cupcake_flies_at_a_time_and_leaving_meanwhile_does_not_block_the_next_level()
    {
        using var game = Queue.Open().WaitForGuests(1).Tap("Cupcake Button").Tap("Cupcake Button");
        Assert.Equal(9, Cupcakes);

        // The level is reopened in the same game while the first cupcake may still be flying, so a
        // leftover "in flight" state would swallow this tap and leave 9.
        Queue.OpenIn(game).WaitForGuests(1).Tap("Cupcake Button");
        Assert.Equal(8, Cupcakes);
    }

    [Fact]
    public void No_treat_is_spent_while_a_candy_works()
    {
        using var game = Queue.Open().WaitForGuests(1).Tap("Candy Button").Wait(2).Tap("Candy Button").Tap("Cupcake Button");
        Assert.Equal((2, 10), (Candies, Cupcakes));
    }

    [Fact]
    public void An_empty_stock_opens_the_quick_buy()
    {
        using var game = Queue.Open().Set(GameConstants.totalCupCakes, 0).Tap("Cupcake Button");
        Assert.True(game.Table.uiManager.buyCupcakesDialogue.ActiveInTree);
    }

    [Fact]
    public void The_cupcake_is_locked_until_its_lesson_and_giving_it_starts_the_level()
    {
        using var game = Headless.InLevel(7).WaitForGuests(1).TapWhenReady("Cupcake Button");
        Assert.Equal(10, Cupcakes);

        game.FollowLessonTo(GameConstants.cupCakeTutorialText).TapAsTaught();
        Assert.Equal(9, Cupcakes);
        Assert.False(game.Table.IsCupCakeLesson);
    }

    [Fact]
    public void The_candy_lesson_gives_the_cupcake_button_back()
    {
        using var game = new Headless().Set(GameConstants.levelNumber, 14).OpenLevel(10).Open(root =>
        {
            DonutShopScene.Build(root);
            // Brings the candy lesson to level 10, the level opened here.
            root.GetInChildren<CoolCandiesManager>()!.candiesTutorialLevelNumber = 10;
        });
        game.FollowLessonTo(GameConstants.candiesTutorialText).TapAsTaught();
        Assert.Equal(2, Candies);

        // The wait has to outlast the candy, because a cupcake tapped while one works is not
        // spent.
        game.Wait(32).Tap("Cupcake Button");
        Assert.Equal(9, Cupcakes);
    }
}
