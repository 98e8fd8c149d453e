/*
 * Brings the game to a given lesson, treat, booster or energy dialog and photographs it there.
 * Lessons are found by their sentence: the helpers open a level or the map and follow the lesson
 * until that sentence is reached. The other shots store what the dialog depends on, such as gems
 * or lives, before they open anything, then tap their way in.
 */
namespace Fryhaven.Tools;

/// <summary>The lessons of the first twenty levels, the treats, the boosters and energy.</summary>
sealed class LessonShots : IGalleryArea
{
    /// <summary>
    /// The steps pick sentences by index, and the order is not that of play: the plate lesson of
    /// level 1 is entry 4, the jam lesson of level 2 is entry 3. A change to the order of this
    /// array changes which moment a shot waits for.
    /// </summary>
    static readonly string[] Says = GameConstants.tutorialText0;

    /// <summary>
    /// Values set in an argument, such as the gems for booster-buy, are stored before the helper
    /// opens the level or map. The side target shot stores its key with the same number, 2, as its
    /// SideTarget, so the two must change together.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Step("shake", 1, Says[0]),
        Step("dough", 1, Says[1]),
        Step("cooked", 1, Says[2]),
        Step("plate", 1, Says[4]),
        Step("jam", 2, Says[3]),
        Step("chocolate", 5, Says[6]),
        Step("likes", 6, Says[10]),
        Step("likes-customer", 6, Says[11]),
        Step("cupcake", 7, GameConstants.cupCakeTutorialText),
        Step("burning", 9, Says[12]),
        Step("burnt", 9, Says[13]),
        Step("discard", 9, Says[14]),
        Step("candy", 16, GameConstants.candiesTutorialText),
        Step("pause", 20, GameConstants.pauseButtonBoostTutorialText1),
        Step("pause-boosters", 20, GameConstants.pauseButtonBoostTutorialText2),
        new("lesson-triple-tap", game => Open(game, 9).FollowLessonTo(Says[14]).TapAsTaught().Tap("Donut Plate 1").Wait(1)),
        new("lesson-side-target", game => new MadeUpStar("T0_B1")
        { SideTarget = 2, Stored = [(GameConstants.runtutorialForSideTarget + 2, 0)] }.StartIn(game).Wait(5.5f)),
        new("lesson-upgrade", game => Open(game, 8).WaitUntil(() => game.LessonText == Says[9], 300).Wait(1.5f)),
        new("treat-cupcake", game => Open(game, 7).FollowLessonTo(GameConstants.cupCakeTutorialText).TapAsTaught().Wait(0.4f)),
        new("treat-candy", game => Open(game.Set(GameConstants.levelNumber, 20), 10).Wait(14).Tap("Candy Button").Wait(2)),
        new("booster-row", game => Paused(game).Tap("No Burn Booster").Wait(0.2f)),
        new("booster-in-use", game => Paused(game).Tap("No Burn Booster").Tap("Continue").Wait(1)),
        new("booster-free", game => Paused(game).Tap("Double Coins Booster").Wait(1)),
        new("booster-buy", game => Paused(game.Set(GameConstants.totalGems, 50)).Tap("Quick Cook Booster").Wait(1)),
        new("booster-short", game => Paused(game.Set(GameConstants.totalGems, 5)).Tap("Quick Cook Booster").Wait(1)),
        new("booster-locked", game => Paused(game).Tap("Auto Serve Booster").Wait(1)),
        MapStep("stove", 3, GameConstants.upgradeText[2]),
        MapStep("buy", 3, GameConstants.upgradeText[0]),
        MapStep("plates", 3, GameConstants.upgradeText[3]),
        MapStep("continue", 3, GameConstants.upgradeText[4]),
        MapStep("donut", 8, "Upgrade Donut To get higher value when served"),
        MapStep("booster", 9, GameConstants.boostersTutorialTexts[2]),
        MapStep("free-booster", 9, GameConstants.boostersTutorialTexts[0]),
        new("energy-offer", game => Energy(game.Set(GameConstants.totalGems, 90), lives: 2)),
        new("energy-full", game => Energy(game, lives: 5)),
        new("energy-unlimited", game => Energy(game.Set(GameConstants.energyStoreMinutes, 150), lives: 4)),
    ];

    /// <summary>
    /// The name becomes lesson-NAME, and the wait after the sentence is reached lets the picture
    /// settle.
    /// </summary>
    static Shot Step(string name, int level, string sentence) =>
        new($"lesson-{name}", game => Open(game, level).FollowLessonTo(sentence).Wait(0.9f));

    /// <summary>
    /// Counterpart of Step for lessons on the map. It finishes the levels before the given one, so
    /// level 3 means 2 levels done, and stores the coins before the map opens.
    /// </summary>
    static Shot MapStep(string name, int level, string sentence) => new($"lesson-map-{name}", game =>
    {
        game.Set("EnableTutorialTextBar", 1).WithLevelsDone(level - 1).Set(GameConstants.totalCoins, 300);
        game.WithMapLessonsDue().OpenMap().Wait(3);
        // The target screen may already be open after the wait, and then the level must not be
        // tapped again.
        if (!game.IsActive("Target Screen")) game.Tap($"Level {level}");
        game.FollowLessonTo(sentence).Wait(0.9f);
    });

    /// <summary>
    /// The caller gives the lives, and these are stored before the map opens so that the dialog
    /// shows them.
    /// </summary>
    static Headless Energy(Headless game, int lives) => game.WithLevelsDone(8)
        .Set(GameConstants.firstTimeGiveAssets, 1).Set(GameConstants.totalEnergy, lives).OpenMap().Tap("Energy Button").Wait(1);

    /// <summary>
    /// Turns the tutorial text on before the level opens, for the shots that follow a lesson.
    /// </summary>
    static Headless Open(Headless game, int level) => game.Set("EnableTutorialTextBar", 1).OpenLevel(level);

    /// <summary>
    /// Stores three No Burn boosters, lets level 10 run for five seconds and pauses it. The last
    /// wait lets the pause dialog open before a shot taps a booster in it.
    /// </summary>
    static Headless Paused(Headless game) => game
        .Set(GameConstants.numberOfNoBurnBoosts, 3).Set(GameConstants.instantCookBoostFirstUse, 1)
        .OpenLevel(10, 2).Wait(5).Tap("Pause Button").Wait(0.6f);
}
