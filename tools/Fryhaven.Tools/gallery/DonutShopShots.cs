/*
 * Photographs the donut kitchen at chosen moments of a made-up level. Rush describes the level,
 * and each shot plays it by timed taps, either directly or through Busy, which first stores one
 * value for all the upgrades.
 */
namespace Fryhaven.Tools;

/// <summary>The donut shop at work, new and fully upgraded.</summary>
sealed class DonutShopShots : IGalleryArea
{
    /// <summary>
    /// Shared by the shots below; each with expression makes a changed copy and leaves this one as
    /// it is.
    /// </summary>
    static readonly MadeUpStar Rush =
        new("T0_A1 T0_B5", "T0_B4", "T0_B1 T0_B2 T0_B3", "T0_B5 T0_A1", "T0_B1") { Patience = 130, Time = 90 };

    static readonly string[] Upgrades =
    [
        GameConstants.upgradeTable0Donut, GameConstants.upgradeTable0ShakeMachine, GameConstants.upgradeTable0YellowJam,
        GameConstants.upgradeTable0StraberyJam, GameConstants.upgradeTable0Chocolatebar, GameConstants.upgradeTable0Sprinkles,
        GameConstants.unlockTable0DonutStoves, GameConstants.unlockTable0DonutPlate,
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("kitchen-new", game => (Rush with { Level = 4, Coins = 0, Likes = 4 }).OpenIn(game).Wait(7).Tap("Donut").Wait(1.5f)),
        new("kitchen-busy", game => Busy(game, upgrade: 1)),
        new("kitchen-finest", game => Busy(game, upgrade: 2).Tap("Donut Plate 3").Wait(0.1f).Tap("Donut Plate 2").Wait(0.1f)
            .Tap("Shake Holder 1").Wait(0.8f)),
        new("kitchen-payment", game => Busy(game, upgrade: 1).Tap("Donut Plate 2").Wait(2.75f)),
        new("kitchen-hint", game => Rush.OpenIn(game).WaitUntil(() => game.IsActive("Hint Hand")).Wait(0.2f)),
    ];

    /// <summary>
    /// Plays the same taps whatever the upgrade, so the busy and finest kitchens can be compared.
    /// </summary>
    static Headless Busy(Headless game, int upgrade)
    {
        (Rush with { Stored = [.. Upgrades.Select(key => (key, upgrade))] }).OpenIn(game);
        // The waits between taps let the food cook and add up to 22.5 seconds here. The shots
        // built on Busy count their own taps and waits from that moment, so a change to one wait
        // moves them all.
        game.Tap("Donut").Tap("Donut").Tap("Donut").Wait(5).Tap("Donut Fryer 1").Tap("Donut Fryer 2").Tap("Donut Fryer 3");
        game.Tap("Strawberry Jam").Tap("Sprinkles").Tap("Yellow Jam").Tap("Chocolate").Tap("Donut").Wait(6).Tap("Donut");
        return game.Wait(9).Tap("Donut").Wait(2.5f);
    }
}
