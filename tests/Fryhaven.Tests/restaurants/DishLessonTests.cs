/*
 * Walks through the lessons of the first four restaurants as an obedient player would. For each
 * expected sentence it waits until the tutorial wants a tap, compares the text on screen and makes
 * that tap. Afterwards the lesson must be stored as taught and the dish paid for.
 */
namespace Fryhaven.Tests;

public class DishLessonTests
{
    /// <summary>
    /// The numbers are positions in the texts of the level's own restaurant, so 3 means different
    /// sentences at levels 11 and 51. A number repeats when the same sentence covers two taps, as 5
    /// does at the end of level 11. The key is usually the dish's id, but some lessons store a
    /// click flag instead.
    /// </summary>
    [Theory]
    [InlineData(11, "T1_C1", new[] { 0, 1, 2, 3, 4, 2, 6, 5, 5 })]
    [InlineData(13, "T1_A2", new[] { 0, 1, 7, 2 })]
    [InlineData(14, "T1_B2", new[] { 3, 4, 7, 2 })]
    [InlineData(15, "T1_A3", new[] { 0, 1, 7, 8, 2 })]
    [InlineData(17, "T1_B3", new[] { 3, 4, 7, 8, 2 })]
    [InlineData(31, "T2_B1", new[] { 0, 1, 3, 2, 4, 5, 6, 2, 11, 11, 12 })]
    [InlineData(33, "T2_A2", new[] { 0, 1, 3, 8, 2 })]
    [InlineData(34, "T2_B2", new[] { 4, 5, 6, 8, 2 })]
    [InlineData(35, "T2_A3", new[] { 0, 1, 3, 8, 10, 2 })]
    [InlineData(37, "T2_B3", new[] { 4, 5, 6, 8, 9, 2 })]
    [InlineData(51, "T3_A1", new[] { 0, 1, 2, 8 })]
    [InlineData(53, "T3_B1", new[] { 4, 5, 14, 2 })]
    [InlineData(55, GameConstants.table3SkewerPlateClickedToturial, new[] { 15, 2 })]
    [InlineData(56, GameConstants.table3IceCreamCupClickedToturial, new[] { 16, 17 })]
    [InlineData(58, "T3_A2", new[] { 0, 0, 3, 2 })]
    [InlineData(59, "T3_D2", new[] { 15, 9, 2 })]
    [InlineData(61, "T3_C2", new[] { 16, 20, 17 })]
    [InlineData(63, "T3_B2", new[] { 4, 5, 22, 2 })]
    [InlineData(65, "T3_A3", new[] { 0, 1, 21, 2 })]
    [InlineData(67, "T3_D3", new[] { 15, 19, 2 })]
    [InlineData(69, "T3_C3", new[] { 16, 11, 17 })]
    [InlineData(71, "T3_D4", new[] { 15, 18, 2 })]
    [InlineData(73, "T3_B3", new[] { 4, 5, 23, 2 })]
    [InlineData(75, "T3_C4", new[] { 16, 10, 17 })]
    [InlineData(93, GameConstants.table4BrowniesTutorial + "Clicks", new[] { 18, 21 })]
    [InlineData(94, GameConstants.table4PestriesClickedToturial, new[] { 20 })]
    [InlineData(97, "T4_A2", new[] { 0, 2, 3, 1 })]
    [InlineData(103, "T4_B3", new[] { 9, 10, 13, 11 })]
    [InlineData(109, "T4_A5", new[] { 0, 2, 3, 6, 1 })]
    [InlineData(118, "T4_B7", new[] { 9, 10, 12, 17, 11 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        // The last arm takes any other restaurant as the fourth, so rows for a further one need an
        // arm of their own.
        var texts = game.Table.gpNumber switch
        {
            1 => GameConstants.tutorialText,
            2 => GameConstants.tutorialText2,
            3 => GameConstants.tutorialTextTable3,
            _ => GameConstants.tutorialTextTable4,
        };
        foreach (var sentence in sentences)
        {
            // A step may have to wait for cooking or for a guest, and until then there is no tap
            // to follow.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(texts[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        // Payment can come a little after the last tap, so it is waited for rather than read at
        // once.
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }
}
