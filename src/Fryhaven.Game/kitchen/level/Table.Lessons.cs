namespace Fryhaven.Game.Kitchen;

// What the kitchen asks of the tutorial. Event restaurants have none.
public partial class Table
{
    const string PauseLessonStep = "pauseButtonTutorial";

    readonly HashSet<Cue> cuesSent = [];

    public bool IsCupCakeLesson => coolCandiesManager.isCupCakeTutorialLevel;

    public bool IsCandyLesson => coolCandiesManager.isCandiesTutorialLevel;

    /// <summary>Customers keep their patience, and their orders start lessons.</summary>
    public bool TeachesOrders => levelNumber == tutorialLevel || (isUnlockItemTutorial && subLevelNumber == 0);

    public void CloseLessonStep() => Tutorial.instance?.offTutorial();

    public void sendIDForTutorial(string id) => Tutorial.instance?.sendIDForTutorial(id);

    /// <summary>Asks for a step the way an order does, which is what starts a lesson.</summary>
    public void SendStepAsCustomer(string id) => Tutorial.instance?.SendFromCustomer(id);

    /// <summary>Sends those of a station's cues that apply now.</summary>
    public void SendCues(Cue[] cues, int unlockNumber, string? food = null)
    {
        foreach (var cue in cues)
        {
            if (cue.Level != levelNumber || (cue.AfterFlag is { } flag && Store.GetInt(flag, 0) != 1)) continue;
            if ((cue.WhileUnset is { } unset && Store.GetInt(unset, 0) != 0) || (cue.Food is { } only && only != food)) continue;
            if (cue.Rules.HasFlag(CueRule.FirstStation) && unlockNumber != 0) continue;
            if (cue.Rules.HasFlag(CueRule.FirstStar) && subLevelNumber != 0) continue;
            if (cue.Rules.HasFlag(CueRule.Once) && !cuesSent.Add(cue)) continue;

            if (cue.Rules.HasFlag(CueRule.AsCustomer)) SendStepAsCustomer(cue.Step);
            else sendIDForTutorial(cue.Step);
        }
    }

    /// <summary>During a lesson nothing takes taps until a step hands it over.</summary>
    public void doOffClicksOfObjectsForTutorial()
    {
        var opensRestaurant = isAllTutorialPlayed && subLevelNumber == 0
            && GameConstants.levelNumberForTutorial.Contains(levelNumber);
        if ((opensRestaurant || isUnlockItemTutorial || isFirstLevelTutorial) && gpNumber <= 100) LetLessonObjectsTakeTaps(false);
    }

    static void LetLessonObjectsTakeTaps(bool take)
    {
        if (Tutorial.instance is not { } tutorial) return;
        foreach (var target in tutorial.objectsForTutorial)
            if (target?.TryGet<Image>() is { } image && (take || target.Name != "Pause Button")) image.TakesTaps = take;
    }

    void TeachPauseButton()
    {
        if (Store.GetInt(PauseLessonStep, 0) == 0) sendIDForTutorial(PauseLessonStep);
    }
}
