using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Kitchen;

// The steps of the maps, and those that several restaurants share.
internal partial class Tutorial
{
    /// <summary>Positions in a restaurant's <see cref="objectsForTutorial"/> that the shared steps point at.</summary>
    public const int CupcakeButton = 6, PauseButton = 17, PauseBoosters = 18, CandyButton = 19;

    /// <summary>Shows the step with this id if it is due. An unknown id does nothing.</summary>
    public virtual void sendIDForTutorial(string id)
    {
        if (MapStep(id) is { } step) Play(step);
    }

    public void CommonTutorialForAllTables(string id)
    {
        if (CommonStep(id) is { } step) Play(step);
    }

    /// <summary>Explains a side target, once for each kind, over the last of the scene's objects.</summary>
    public void SideTargetTutorial(string id)
    {
        for (var kind = 1; kind < sideTargetText.Length; kind++)
        {
            if (id != sideTargetTutorial + kind) continue;
            Play(new(runtutorialForSideTarget + kind, sideTargetText[kind], objectsForTutorial.Length - 1)
            { HidesHand = true, TimesOut = true, Ends = StepEnd.TapAnywhere });
        }
    }

    LessonStep? CommonStep(string id) => id switch
    {
        cupCakeTurorial => new(id, cupCakeTutorialText, CupcakeButton) { TimesOut = true },
        candiesTurorial => new(id, candiesTutorialText, CandyButton) { TimesOut = true },
        pauseButtonTutorial => new(id, pauseButtonBoostTutorialText1, PauseButton)
        { AlwaysSpeaks = true, HidesHand = true, Before = () => pauseButton?.Interactable = true },
        pauseButtonBoostTutorial => new(id, pauseButtonBoostTutorialText2, PauseBoosters)
        { AlwaysSpeaks = true, HidesHand = true, TimesOut = true, Ends = StepEnd.TapAnywhere },
        _ => null,
    };

    /// <summary>
    /// The upgrades that the map's upgrade lesson points at. Without them the steps on stoves and plates show whenever they
    /// are asked for, and there is no step on the dish.
    /// </summary>
    public MapUpgradeLesson? UpgradeLesson { get; set; }

    // A finished upgrade takes no taps, so a step that points at it could never end.
    static bool IsOnSale(string? upgradeKey) => upgradeKey is null || Looks.LevelOf(upgradeKey) < Looks.TopLevel;

    LessonStep? MapStep(string id)
    {
        var dishIsPlain = UpgradeLesson is not { } lesson || Store.GetInt(lesson.Dish, 0) <= 0;
        var dishText = UpgradeLesson?.DishText;
        return id switch
        {
            getFreeBoosterTutorialForMap => Booster(0, at: 14) with { Repeats = true },
            noBurnBoosterTutorialForMap => Booster(1, at: 9),
            instantCookBoosterTutorialForMap => Booster(2, at: 10),
            doubleCoinBoosterTutorialForMap => Booster(3, at: 12),
            noAngryBoosterTutorialForMap => Booster(4, at: 11),
            autoServeBoosterTutorialForMap => Booster(5, at: 13),

            upgradeBtnTutorial => new(id, upgradeText[1], 1),
            stoveUpgradeTutorial when IsOnSale(UpgradeLesson?.Stoves) => new(id, upgradeText[2], 2),
            plateUpgradeTutorial or plateUpgradeTutorial2 when IsOnSale(UpgradeLesson?.Plates) =>
                new(plateUpgradeTutorial, upgradeText[3], 3),
            continueUpgradeTutorial => new(id, upgradeText[4], 4),
            upgradeDialogueBtnTutorial => new(id, upgradeText[0], 5),
            "upgradeDialogueBtnTutorial1" => new(id, upgradeText[0], 6),
            stoveValuesTutorial or "stoveValuesTutorial1" =>
                new(id, stoveValuesTutorialText, 17) { HidesHand = true, Ends = StepEnd.TapAnywhere },

            "upgradeBtnTuroriallevel8" when dishIsPlain => new(id, "Upgrade food Item to Get More Value", 1),
            donutUpgradeTutorial when dishIsPlain && dishText is not null => new(id, dishText, 23),
            "upgradeDialogueBtnTutoriallevel8" when dishIsPlain => new(id, upgradeText[0], 5),

            playPremiumCustomerTutorial when Store.GetInt(id, 0) == 0 => new(id, premiumCustomerTutorialText[0], 18),
            playPremiumCustomerTutorial => new(id + 1, premiumCustomerTutorialText[1], 19) { After = () => okBtn.Active = true },
            "EventStatus" => new(eventBtnClickTutorial, TutorialTextEvent[0], 15),
            "EventClaimBtn" => new(eventClaimBtnTutorial, TutorialTextEvent[1], 17),
            claimButtonOfBoxAnimation => new(id, "Tap on Button", 22),
            playGemBoxTutorial => new(id, playGemBoxTutorialString, 16) { HidesHand = true },
            playButtonTutorialForMap => new(id, "Tap Play Button", 21) { Repeats = true },
            "DailyRewardTutorial" => new(id, "You Can Collect Daily Reward From Here", 20) { After = PointFromTheSide },
            _ => null,
        };

        LessonStep Booster(int text, int at) => new(id, boostersTutorialTexts[text], at) { AlwaysSpeaks = true };
    }

    void PointFromTheSide()
    {
        hand.RotateTo(-90, 0.1f);
        hand.Position = new(-84, 10);
    }
}

/// <summary>
/// What the map's upgrade lesson teaches in one restaurant's window: the stored keys of its stoves and plates, whose steps
/// show while those are for sale, and of its dish, whose steps show while it is plain, with the words of the dish's step.
/// </summary>
internal sealed record MapUpgradeLesson(string Stoves, string Plates, string Dish, string DishText);
