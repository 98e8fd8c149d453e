/*
 * Feeds level text to GameEconomy and checks what initializeData makes of it. LoadLevelText takes
 * in the whole text, then initializeData picks a level and a sub-level and fills the fields of the
 * shared instance. The same two sub-levels are written once as arrays and once as objects, and
 * must read alike. Faulty text must lead to a refusal with one logged error, and never to values
 * from an earlier load.
 */
using System.Text.Json;

namespace Fryhaven.Tests;

public sealed class LevelReaderTests : IDisposable
{
    /// <summary>
    /// The second customer has Order 2 written before Order 1, so the expected ["B", "C"] shows
    /// that dishes go by their number and not by their place.
    /// </summary>
    const string First = """
        { "Time": 90, "Dishes": 1, "Thumbs Up": 2, "Coins": 40, "Key": 0, "Customer Time": 25, "Side Target Number": 3,
          "GP_NO": 101, "Unlock Items": [4, 7], "Customers": [{ "Order 1": "A" }, { "Order 2": "C", "Order 1": "B" }] }
        """;

    const string Second = """
        { "Time": 0, "Dishes": 9, "Thumbs Up": 0, "Coins": 0, "Key": 1, "Customer Time": 20, "Side Target Number": 0,
          "GP_NO": 2, "Unlock Items": {}, "Customers": { "only": { "Order 1": "D" } } }
        """;

    /// <summary>
    /// The level number is used as an index from 0, so the empty entry in front makes these
    /// sub-levels level 1. Sub-levels are counted from 1.
    /// </summary>
    const string InArrays = $"[[ [], [[{First}], [{Second}]] ]]";

    // The names sort the other way round, to show that written order counts.
    const string InObjects = $$"""{ "levels": { "z": {}, "y": { "b": { "r": {{First}} }, "a": { "r": {{Second}} } } } }""";

    readonly Headless game = new Headless().Prepare();

    static GameEconomy Economy => GameEconomy.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(InArrays)]
    [InlineData(InObjects)]
    public void Arrays_and_objects_read_alike(string text)
    {
        GameConstants.restaurantStartAfterLevelNumber = 10;
        Economy.LoadLevelText(text);

        Assert.True(Economy.initializeData(1, 1));
        // Level 1 after a start of 10 gives 11, sub-level 1 is kept as 0, and the table number is
        // GP_NO.
        Assert.Equal((11, 0, 101), (Economy.levelNumber, Economy.subLevelNumber, GameConstants.tableNumber));
        Assert.Equal((90, 1, 2, 40), (Economy.targetTime, Economy.targetDishes, Economy.targetThumbsUp, Economy.targetCoins));
        // targetKeys is the sub-level's own Key, 0. keyNumber is 1, which only the second
        // sub-level can have supplied, so a missing Key there refuses the first one too.
        Assert.Equal((25, 3, 0, 1), (Economy.targetCustomerTime, Economy.sideTarget, Economy.targetKeys, Economy.keyNumber));
        Assert.Equal([4, 7], Economy.unlockItemNumbers);
        Assert.Equal([["A"], ["B", "C"]], Economy.levelDataList);

        Assert.True(Economy.initializeData(1, 2));
        Assert.Equal((1, 1, 2), (Economy.targetKeys, Economy.totalCustomerOfLevel, Economy.gpNumber));
        Assert.Equal([["D"]], Economy.levelDataList);
    }

    [Theory]
    [InlineData("\"Time\": 90", "\"Time\": 90.5", "Time")]
    [InlineData("\"Coins\": 40", "\"Coins\": \"40\"", "Coins")]
    [InlineData("\"Dishes\": 1,", "", "Dishes")]
    [InlineData("\"Key\": 1,", "", "Key")] // of the other sub-level
    [InlineData("Order 2", "Order 3", "Order 2")]
    [InlineData("\"A\"", "null", "Order 1")]
    [InlineData("[], ", "", "no entry 1")]
    public void A_faulty_level_is_refused_and_logged(string good, string bad, string blamed)
    {
        // Replace changes nothing when the good text isn't found, so edits to the samples must
        // keep these pieces as they are.
        Economy.LoadLevelText(InArrays.Replace(good, bad));

        var error = Assert.Single(game.CollectErrors(() => Assert.False(Economy.initializeData(1, 1))));

        Assert.StartsWith("Problem in Game Economy Script : ", error.Text);
        Assert.Contains(blamed, error.Text);
    }

    [Fact]
    public void A_failed_load_does_not_leave_the_previous_restaurant_in_force()
    {
        Economy.LoadLevelText(InArrays);
        Assert.ThrowsAny<JsonException>(() => Economy.LoadLevelText("[[ oops"));
        Assert.Single(game.CollectErrors(() => Assert.False(Economy.initializeData(1, 1))));

        // Good text is loaded again so that the failing loadGameData has something to clear.
        // Otherwise the refusal would prove nothing.
        Economy.LoadLevelText(InArrays);
        Assert.ThrowsAny<Exception>(() => Economy.loadGameData(50));
        Assert.Single(game.CollectErrors(() => Assert.False(Economy.initializeData(1, 1))));
    }
}
