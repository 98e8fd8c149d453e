/*
 * Photographs the cupcake buildings in chosen states. A shot first stores the values that describe
 * the state, then opens the map through Lot, and through Factory if it wants the dialog, and taps
 * on from there.
 */
namespace Fryhaven.Tools;

/// <summary>The cupcake factory and the maker, on the map and in their dialogs.</summary>
sealed class CupcakeShots : IGalleryArea
{
    /// <summary>
    /// Arguments are evaluated first, so values set inside the call to Lot or Factory are stored
    /// before the map opens. The start time is reckoned back from the game's own clock, not the
    /// machine's.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("cupcakes-baking", game => Lot(game, levelsDone: 10).Wait(2)),
        new("cupcakes-cart-baking", game => Lot(game).Wait(2)),
        new("cupcakes-ready", game => Lot(Ready(game).Set("isCupCakeMakerStartMAking", 1))),
        new("cupcakes-factory", game => Factory(game.Set("cupcakestartTime", game.WallClock.Now.AddHours(-1.5).ToString("O")))),
        new("cupcakes-factory-best", game => Factory(game.Set("CupcakeCurrentProduction", 20))),
        new("cupcakes-storage", game => Factory(game).Tap("Storage Button").Wait(1)),
        new("cupcakes-collect", game => Factory(Ready(game))),
        new("cupcakes-full", game => Factory(Ready(game).Set(GameConstants.totalCupCakes, 50).Set("CupcakeStorageCapacity", 55))
            .Tap("Collect Cupcakes").Wait(2)),
        new("cupcakes-maker", game => Lot(game).Tap("Cupcake Maker").Wait(1)),
    ];

    static Headless Ready(Headless game) => game.Set("isCollactable", 1);

    static Headless Lot(Headless game, int levelsDone = 15) =>
        game.WithLevelsDone(levelsDone).OpenMap().ScrollMapTo("Cupcake Lot");

    /// <summary>
    /// The wait gives the dialog time to open before a shot taps a button in it.
    /// </summary>
    static Headless Factory(Headless game) => Lot(game).Tap("Cupcake Factory").Wait(1.5f);
}
