/*
 * Opens a made-up level, forces it into the state a dialog belongs to and stops there for the
 * picture. Many shots go through OpenIn and then Then, which calls the UI directly in place of
 * playing until the dialog comes up by itself; others go through Paused, which taps its way in.
 * The variants of Star come from "with" expressions, so they are copies and leave the shared level
 * as it was for the next shot.
 */
namespace Fryhaven.Tools;

/// <summary>The HUD and the dialogs of a level.</summary>
sealed class LevelScreenShots : IGalleryArea
{
    static readonly MadeUpStar Star = new("T0_B1 T0_A1", "T0_A1", "T0_B1", "T0_B1") { Time = 60, Coins = 130 };

    static readonly (string, int)[] NoGifts = [("OutOfTime", 1), ("OUTofCustomer", 1), ("SECONDChanceGiven", 1)];

    public IEnumerable<Shot> Shots =>
    [
        new("level-target", game => AtTargetPanel(game, Star)),
        new("level-target-with-side-target", game => AtTargetPanel(game, Star with { Coins = 0, Dishes = 12, SideTarget = 1 })),
        new("level-hud", game => Then((Star with { SideTarget = 2 }).OpenIn(game).Wait(6), ui => ui.updateTargetedBar(86))),
        new("level-pause", game => Paused(game)),
        new("level-discard-mode", game => Paused(game).Tap("Discard Mode Button").Wait(1)),
        new("level-exit", game => Paused(game.Set("isStreakEventOn", 1).Set("streakLevelPass", 4)).Tap("Exit").Wait(1)),
        new("level-rate", game => Then(Star.OpenIn(game), ui => ui.callRateDialogue())),
        new("level-out-of-time", game => Then(Star.OpenIn(game), ui => ui.showWarningDialogue())),
        new("level-out-of-customers",
            game => Then((Star with { Time = 0, Stored = NoGifts }).OpenIn(game), ui => ui.showWarningDialogue())),
        new("level-second-chance", game => Then(Star.OpenIn(game), ui => ui.showSecondChanceDialogue(0))),
        new("level-second-chance-to-buy",
            game => Then((Star with { Stored = NoGifts }).OpenIn(game), ui => ui.showSecondChanceDialogue(1))),
        new("level-buy-candy", game => Then(Star.OpenIn(game), ui => ui.BuyCandies())),
        new("level-buy-cupcakes", game => Then(Star.OpenIn(game), ui => ui.BuyCupcakes())),
        new("level-new-cupcake",
            game => (Star with { Level = 7, Time = 0 }).OpenIn(game).WaitUntil(() => game.Shows("Tap to continue"))),
        new("level-won", game => Then((Star with { Star = 2 }).OpenIn(game), ui => Finish(ui, 146, ui.completeLevel)).Wait(2.4f)),
        new("level-failed", game => Then((Star with { SideTarget = 3 }).OpenIn(game), ui => Finish(ui, 86, ui.failLevel))),
    ];

    static Headless AtTargetPanel(Headless game, MadeUpStar star) => star.StartIn(game).Wait(1.2f);

    static Headless Paused(Headless game) => Star.OpenIn(game).Tap("Pause Button").Wait(1);

    /// <summary>
    /// The level has to be open before this is called, as the UI is read from its table; the second
    /// of waiting gives the dialog time to appear.
    /// </summary>
    static Headless Then(Headless game, Action<UiMAnager> show)
    {
        show(game.Table.uiManager);
        return game.Wait(1);
    }

    static void Finish(UiMAnager ui, int coins, Action showResult)
    {
        // Set before showResult, so that the result is shown for these coins: 146 passes the 130
        // that Star asks for, 86 falls short.
        ui.table.currentCoins = coins;
        ui.disableTopUI();
        showResult();
    }
}
