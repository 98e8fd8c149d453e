/*
 * Covers the golden pass: how its amounts are laid out, how tickets fill its tiers, what the free
 * and golden tracks pay, and how levels earn tickets. Most cases store a ticket count, open the
 * map and claim through the pass; the ticket cases play a level and read TicketManager.Tickets.
 * Claims are checked in the store as well as on screen, since a reward must survive the game being
 * closed.
 */
using static Fryhaven.Tests.RewardMoves;

namespace Fryhaven.Tests;

public class GoldenPassTests
{
    // Each amount leaves at least a tenth of its tile clear on either side, however long it is: "30Min" as well as "x3".
    [Fact]
    public void Every_amount_on_the_pass_stays_inside_its_tile()
    {
        using var game = NewPlayer().Set("Golden_Ticket_Purchase", 1).OpenMap().OpenPanel("Golden Pass Button").Wait(2);
        // Brings a graphic's bounds into world coordinates, so that a label and its tile can be
        // compared although each has its own transform.
        static Area Of(Graphic graphic) => graphic.Bounds.Transform(graphic.Node.WorldMatrix);
        var amounts = game.Labels().Where(label => label.Node.Name == "Amount" && label.Node.Parent!.Name.EndsWith(" Reward"))
            .ToList();
        // Assert.All passes on an empty list, so this first proves that labels were found and that
        // a long one is among them.
        Assert.Contains(amounts, label => label.Text.EndsWith("Min"));
        Assert.All(amounts, label =>
        {
            var (text, tile) = (Of(label), Of(label.Node.Parent!.Get<Graphic>()));
            // Shrinks the tile by a tenth of its width: one 100 wide leaves 80 for the text. Only
            // the left and right edges are compared.
            var inside = tile.Grow(-tile.Size.X / 10);
            Assert.True(text.Min.X >= inside.Min.X && text.Max.X <= inside.Max.X, $"\"{label.Text}\" {text} past {inside}");
        });
    }

    [Fact]
    public void The_big_bar_replays_each_tier_and_a_claim_pays_once_even_if_the_game_is_killed()
    {
        // 250 tickets fill two tiers and leave 50 of 100 in the third; the wait gives the bar time
        // to replay them.
        using var game = NewPlayer().Set("No_Of_Tickets", 250).OpenMap().OpenPanel("Golden Pass Button").Wait(7);
        Assert.True(game.Shows("50 / 100"));
        Assert.Equal((3, 1, 0),
            (Store.GetInt("CurrentRewardNumber", 0), Store.GetInt("Ticket Bar2", 0), Store.GetInt("Ticket Bar3", 0)));
        // The golden track has not been bought, and the third free tier is not full yet.
        Assert.False(game.CanTap("Claim GoldenTickets1") || game.CanTap("Claim FreeTickets3"));

        // No Collect follows the taps: the game is left at once, so the 5 gems count only if the
        // claim itself stored them.
        game.TapTwice("Claim FreeTickets1").ComeBackAfter(1).OpenPanel("Golden Pass Button");
        Assert.Equal(5, Gems);
        Assert.False(game.CanTap("Claim FreeTickets1"));
        Assert.True(game.CanTap("Claim FreeTickets2"));
    }

    [Fact]
    public void The_golden_track_pays_all_of_a_gift_and_returns_to_the_pass()
    {
        using var game = NewPlayer().Set("No_Of_Tickets", 300).OpenMap();
        // Reports the purchase directly to the manager, which opens the golden track without going
        // through a shop.
        TicketManager.instance!.PurchaseSuccessful(GameConstants.goldenTicket_event);
        game.OpenPanel("Golden Pass Button").Wait(2.5f).Tap("Claim GoldenTickets3").Collect("Collect Claim");

        var economy = GameEconomy.instance;
        // One gift pays several things: 300 coins, 10 gems, 5 cupcakes on top of the first 10, and
        // the Witch flag.
        Assert.Equal((300, 10, 15), (economy.SET_GET_TOTAL_COINS_OF_GAME, Gems, economy.SET_GET_TOTAL_CUPCAKE_OF_GAME));
        Assert.True(StoredFlag.Get(GameConstants.Witch) && game.Shows("300"));
        Assert.False(game.CanTap("Claim GoldenTickets3"));
        game.Tap("Claim GoldenTickets2");
        Assert.Equal(30, Store.GetInt(GameConstants.energyStoreMinutes, 0));
    }

    [Theory]
    [InlineData(1, 41)]
    [InlineData(0, 40)] // the very first level has no pass yet
    public void A_served_plate_earns_a_ticket_that_giving_up_takes_back(int hasSeenMap, int tickets)
    {
        // The 40 stored tickets tell "took back the one earned" apart from "reset to zero".
        // Without a pass none is earned, so giving up must not take one away either.
        using var game =
            new MadeUpStar("T0_B1", "T0_B1") { Time = 60, Stored = [("isFirstPlayLevel", hasSeenMap), ("No_Of_Tickets", 40)] }
            .Open().WaitForGuests(1).PlateADonut().Tap("Donut Plate 1").Wait(2);
        Assert.Equal(tickets, TicketManager.Tickets);

        // Opens the warning by hand instead of waiting out the 60 seconds.
        game.Table.uiManager.showWarningDialogue();
        game.Wait(1).Tap("Give Up").Wait(1);
        Assert.Equal(40, TicketManager.Tickets);
    }

    [Fact]
    public void A_development_build_adds_ten_tickets_on_each_map_and_in_each_level()
    {
        using var game = new Headless(development: true).WithLevelsDone(15).OpenMap();
        Assert.Equal(10, TicketManager.Tickets);
        game.OpenLevel(16);
        Assert.Equal(20, TicketManager.Tickets);
    }

    [Fact]
    public void The_lesson_and_the_announcements_take_turns_and_leave_the_map_free()
    {
        // Makes one lesson and two announcements due at the same time: the event button's lesson
        // is unseen and two challenge counters have enough for a claim.
        using var game = NewPlayer().Set("eventBtnClickTutorial", 0).Set("ServeCustomers", 50).Set("GetLikes", 30).OpenMap();
        var (announcements, lessons) = (0, 0);
        for (var look = 0; look < 15; look++)
        {
            game.Wait(1.6f);
            // Checked on every look: an announcement never shares the screen with a lesson or the
            // open pass.
            Assert.False(game.IsActive("Announcement") && (game.LessonText is not null || game.IsActive("Golden Pass")));
            // Each branch counts what it sees and dismisses it in the same statement, so nothing
            // is counted twice and the next in turn can appear.
            if (game.IsActive("Announcement")) (announcements, _) = (announcements + 1, game.Wait(1).Tap("Close Announcement"));
            else if (game.LessonText is not null) (lessons, _) = (lessons + 1, game.TapAsTaught());
            else if (game.CanTap("Close Button")) game.Tap("Close Button");
        }

        Assert.Equal((2, 1), (announcements, lessons));
        Assert.False(PopUpQueue.IsScreenCovered);
    }
}
