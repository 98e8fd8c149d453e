namespace Fryhaven.Game.Kitchen;

/// <summary>Hears of presses on the tutorial's dimmed screen, that is everywhere but on the highlighted object.</summary>
internal sealed class ClickableTarnspaerentAreaOfImage : Component, IPressHandler
{
    const int BeforeLikesLevel = 5, BeforeBurnLevel = 8;
    const string SecondLikesStep = "CollectLike2";

    public Tutorial tutorial = null!;

    public bool WantsTaps => tutorial.Ends is StepEnd.TapAnywhere or StepEnd.TapButton;

    public void OnPointerDown()
    {
        if (tutorial.Ends is StepEnd.Wait or StepEnd.TapButton) return;

        if (tutorial.isValueTutorial)
        {
            tutorial.offTutorial();
            tutorial.isValueTutorial = false;
            if (!WasPlayed(GameConstants.upgradeDialogueBtnTutorial)) tutorial.sendIDForTutorial("upgradeDialogueBtnTutorial1");
        }
        else if (tutorial.currentLevel == BeforeLikesLevel && tutorial.HasStepToShow(SecondLikesStep))
        {
            tutorial.sendIDForTutorial(SecondLikesStep);
            Log.Info("Call Gone for Collect likes 2");
        }
        else if (MayLeaveStep)
        {
            tutorial.offTutorial();
        }
    }

    bool MayLeaveStep =>
        tutorial.Ends == StepEnd.TapAnywhere
        || (tutorial.currentLevel == BeforeLikesLevel && WasPlayed(SecondLikesStep))
        || (tutorial.currentLevel == BeforeBurnLevel && WasPlayed(GameConstants.burnTrashTutorial4));

    static bool WasPlayed(string step) => Store.GetInt(step, 0) != 0;
}

/// <summary>Ends the step that points at this button: on release, because the click may ask for the next step.</summary>
internal sealed class LessonButton : Component, IReleaseHandler
{
    public void OnPointerUp()
    {
        if (Tutorial.instance?.PointedAt == Node) Tutorial.instance.offTutorial();
    }
}
