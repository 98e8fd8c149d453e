/*
 * Extends Headless with the steps the kitchen tests share, most of which return the game so that
 * calls can be chained. Stoves and plates are numbered from 1, as in the node names, and turned
 * into list indexes here.
 */
namespace Fryhaven.Tests;

/// <summary>What a player does in the donut shop.</summary>
static class DonutShopMoves
{
    public static Stove Fryer(this Headless game, int number = 1) => game.Table.stoveManager.stoves[number - 1];

    public static Plate Plate(this Headless game, int number = 1) => game.Table.plateManager.plates[number - 1];

    public static List<Customer> Guests(this Headless game) => game.Table.customerManager.customerOnTableList;

    /// <summary>
    /// Counts only guests already waiting, not those still walking in, and is satisfied by more
    /// than count.
    /// </summary>
    public static Headless WaitForGuests(this Headless game, int count) =>
        game.WaitUntil(() => game.Guests().Count(guest => guest.isWaiting) >= count);

    /// <summary>
    /// Watches fryer 1 alone, so that fryer must be free for the new donut.
    /// </summary>
    public static Headless FryADonut(this Headless game) =>
        game.Tap("Donut").WaitUntil(() => game.Fryer().itemOnStove is { isCooked: true });

    public static Headless PlateADonut(this Headless game) => game.FryADonut().Tap("Donut Fryer 1");

    public static Headless ServeAShake(this Headless game) =>
        game.WaitUntil(() => game.Table.readyToServeItemHolderManager.Held.Any(shake => shake.CanBeServed)).Tap("Shake Holder 1");
}
