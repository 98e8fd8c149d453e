/*
 * Writes reward progress into the save, opens the map of a player with 15 levels done and taps
 * into the window that shows it. Pass, Achievements and Challenges set their keys before they call
 * Map, so that the map opens with them. LeavingWithATicket alone plays in a level, since its
 * dialog comes from quitting one.
 */
namespace Fryhaven.Tools;

/// <summary>The golden pass, the awards, the daily reward, the free gems and their pop-ups.</summary>
sealed class RewardShots : IGalleryArea
{
    public IEnumerable<Shot> Shots =>
    [
        new("rewards-map", game => Map(game.SetRemote("showEventTable", true).SetRemote("year_event_table", 2026))),
        new("rewards-pass", game => Pass(game).Tap("Gift").Wait(0.5f)),
        new("rewards-pass-golden", game => Pass(game.Set("Golden_Ticket_Purchase", 1))),
        new("rewards-claim", game => Pass(game.Set("Golden_Ticket_Purchase", 1)).Tap("Claim GoldenTickets3").Wait(1.6f)),
        new("rewards-gift-box", game =>
            Then(Map(game), () => ClaimPopUp.instance.GiftBoxAnim([(RewardType.Gems, 5)], false), 1.8f)),
        new("rewards-achievements", game => Achievements(game)),
        new("rewards-collect", game => Achievements(game).Tap("Collect Achievement 2").Wait(1.6f)),
        new("rewards-announcement", game => Map(game.Set("ServeCustomers", 60)).Wait(1.8f)),
        new("rewards-challenges", game => Challenges(game)),
        new("rewards-daily", game => Map(game.Set("PreviousDay", 9).Set("ClaimDayIndex", 2)).Tap("Daily Reward Button").Wait(1)),
        new("rewards-daily-claimed", game =>
            Map(game.Set("PreviousDay", 10).Set("ClaimDayIndex", 4)).Tap("Daily Reward Button").Wait(1)),
        new("rewards-gem-ladder", game => Map(game.Set("RvGiftNumber", 3)).Tap("Free Gems Button").Wait(1)),
        new("rewards-free-gems", game => Then(Map(game), UI.instance.fGR.Offer, 2)),
        new("rewards-tickets", LeavingWithATicket),
    ];

    /// <summary>
    /// Runs WithLevelsDone after the caller's keys are set, so a key that both write would end with
    /// the value from here.
    /// </summary>
    static Headless Map(Headless game) => game.WithLevelsDone(15).OpenMap();

    static Headless Pass(Headless game) =>
        Map(game.Set("No_Of_Tickets", 340).Set("CurrentRewardNumber", 4).Set("FreeTickets1", 1)
        .Set("ticketScrollCompleteFirstTime", 1)).Tap("Golden Pass Button").Wait(1.5f);

    static Headless Achievements(Headless game)
    {
        // Gives the four cards 0, 2, 4 and 6, so that they stand at different points of progress.
        for (var card = 0; card < 4; card++) game.Set($"Daily Achievement {card + 1}", 2 * card);
        game.Set("GoldRushAch", 600).Set("GoldRushCollected", 1).Set("MasterRivuAch", 4).Set("AwesomeServiceAch", 7);
        return Map(game).Tap("Achievements Button").Wait(1);
    }

    static void Challenges(Headless game)
    {
        game.Set("ServeCustomers", 120).Set("Challenge ServeCustomerReward_1", 1).Set("ServeDonuts", 44).Set("GetLikes", 12);
        for (var tier = 1; tier <= 3; tier++) game.Set($"Challenge Complete3ComboReward_{tier}", 1);
        Map(game).Tap("Challenges Button").Wait(1);
    }

    static void LeavingWithATicket(Headless game)
    {
        new MadeUpStar("T0_B1") { Time = 60, Stored = [("isFirstPlayLevel", 1), ("No_Of_Tickets", 140)] }.OpenIn(game);
        // The tickets are added while the level runs, before the pause and the exit that bring up
        // the dialog.
        TicketManager.instance!.addTickets();
        game.Tap("Pause Button").Wait(1).Tap("Exit").Wait(1);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so in Then(Map(game), UI.instance.fGR.Offer, 2)
    /// the map is open before UI.instance is read.
    /// </summary>
    static void Then(Headless game, Action show, float seconds)
    {
        show();
        game.Wait(seconds);
    }
}
