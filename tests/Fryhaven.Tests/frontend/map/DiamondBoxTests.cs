/*
 * Checks the diamond boxes that stand between groups of ten levels on the first map: when they
 * open, what they pay and which levels they bring out. Progress is written with WithLevelsDone,
 * and the map has to be opened afterwards to take it up.
 */
namespace Fryhaven.Tests;

public class DiamondBoxTests
{
    [Fact]
    public void A_box_counts_keys_and_stays_shut_until_they_are_enough()
    {
        using var game = new Headless().WithLevelsDone(9).OpenMap().Tap("Box 1").Wait(0.5f);
        Assert.True(game.Shows("9/10") && game.Shows("Collect Keys To Open Box"));
        Assert.True(game.Tap("Find a Job").Wait(1).Shows("LEVEL 10-1"));
    }

    [Fact]
    public void Leaving_right_after_the_claim_loses_no_level()
    {
        // Kill follows the claim without a wait, so only what the claim stored at once reaches the
        // reopened map.
        using var game = AtSecondBox().Tap("Claim").Kill().OpenMap();
        Assert.True(game.IsActive("Level 20") && game.IsActive("Box 2") && !game.IsActive("Box 1") && !game.IsActive("Level 21"));
        Assert.Equal((2, 2), (Store.GetInt("TotalGemsOfTheGame"), Store.GetInt("energyStoreMinutes")));
    }

    [Fact]
    public void The_tripled_claim_pays_once_and_ends_the_lesson()
    {
        using var game = AtSecondBox();
        var boxes = game.Find<DiamondBoxManager>();
        // Puts a lesson text on screen first, so that the null check below proves the claim
        // removed it.
        Tutorial.instance!.typeWordOnDialogueOfCharacter("Tap on Button", 22);
        boxes.ClaimDouble();
        boxes.ClaimDouble();
        boxes.ClaimReward();
        // The plain claim pays 2 and 2, so the tripled one pays 6 and 6; a further payout from the
        // later calls would raise these sums.
        Assert.Equal((6, 6), (Store.GetInt("TotalGemsOfTheGame"), Store.GetInt("energyStoreMinutes")));
        Assert.Null(game.LessonText);
        Assert.False(game.Find("Box 1").Get<Button>().Interactable);
    }

    /// <summary>
    /// From six levels on, the box is the levels done divided by ten, rounded down, plus one: 25
    /// gives 3, 349 gives 35 and 350 gives 36. The levels shown run up to that box, 30 for box 3,
    /// but stop at the map's 90.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(6, 1, 10)]
    [InlineData(25, 3, 30)]
    [InlineData(349, 35, 90)]
    [InlineData(350, 36, 90)]
    public void A_player_with_earlier_progress_is_put_before_the_right_box_and_can_reach_it(
        int levelsDone, int box, int lastShown)
    {
        using var game = new Headless().WithLevelsDone(levelsDone).OpenMap();
        Assert.Equal(1, Store.GetInt("isRunningBox" + box));
        Assert.Equal(lastShown, game.Find<LevelManager>().level.Count(level => level.Node.Active));
    }

    [Fact]
    public void The_tag_of_a_box_that_opens_reads_clear_of_its_key_in_German_and_opens_the_box_as_the_chest_does()
    {
        using var game = new Headless().WithLevelsDone(10).OpenMap();
        Language.Current = "de";
        var tag = game.Find("Box 1").Find("Box Tag")!;
        Area Of(Node node) => node.Get<Graphic>().Bounds.Transform(node.WorldMatrix);
        var (text, key) = (Of(tag.GetInChildren<Label>()!.Node), Of(tag.Find("key")!));
        Assert.True(game.Shows("ÖFFNEN") && text.Min.X - key.Max.X >= 12 && Of(tag).Max.X - text.Max.X >= 20, $"{text}");
        Assert.True(game.Tap(tag).Wait(1).IsActive("Diamond Box Dialogue"));
        Language.Current = Language.English;
    }

    /// <summary>
    /// Opens the map at nine levels and again at ten, so the box is reached by playing on and not
    /// met by a save that arrives with ten, then taps Box 1 ready for the claim.
    /// </summary>
    static Headless AtSecondBox()
    {
        var game = new Headless().WithLevelsDone(9).OpenMap();
        return game.WithLevelsDone(10).OpenMap().Tap("Box 1").Wait(1);
    }
}
