namespace Fryhaven.Game.Services;

/// <summary>
/// The questions that may stand between a won level and its result: do you like the game, will you rate it, and if not, why.
/// </summary>
internal sealed class RateUsManager : Component
{
    /// <summary>The win is stored with the result, so the form may hold that up only so long.</summary>
    public const float LongestWait = 3;

    const string ApplicationId = "com.plomark.zestoria";
    const string Rated = "IsGameAlreadyRated", Liked = "IsGameAlreadyLiked", Declined = "NotShowAgain";

    public UiMAnager _uiMAnager = null!;
    public Node rateUsPanel = null!, likeGamePanel = null!, feedbackDialouge = null!;
    public TextField feedback = null!;
    public Button sendButton = null!;

    static RateUsManager? instance;

    public static RateUsManager Instance => instance!;

    public void ShowRatedUsPanel()
    {
        if (StoredFlag.Get(Rated)) _uiMAnager.completeLevel();
        else _uiMAnager.showDialogue(rateUsPanel);
    }

    public void ShowLikeUsPanel()
    {
        if (StoredFlag.Get(Declined)) _uiMAnager.completeLevel();
        else if (StoredFlag.Get(Liked)) ShowRatedUsPanel();
        else _uiMAnager.showDialogue(likeGamePanel);
    }

    public void ClickOnLikeGamePanel()
    {
        StoredFlag.Set(Liked, true);
        GoOn(likeGamePanel, 0.7f, ShowRatedUsPanel);
    }

    public void NoLikeGameButtonClick()
    {
        StoredFlag.Set(Liked, false);
        StoredFlag.Set(Declined, true);
        _uiMAnager.CloseBeforeResult(likeGamePanel);
    }

    public void ClickOnRateUsPanel()
    {
        _uiMAnager.CloseBeforeResult(rateUsPanel);
        Links.Open($"{Links.Store}/store/apps/details?id={ApplicationId}");
        StoredFlag.Set(Rated, true);
    }

    public void NoRateUsButtonClick()
    {
        StoredFlag.Set(Rated, false);
        GoOn(rateUsPanel, 0.8f, ShowFeedbackDialouge);
    }

    public void SendToForm()
    {
        if (!feedbackDialouge.TakeChoice()) return;
        sendButton.Interactable = false;
        Run(SendThenShowResult());
        Preferences.Instance.Rating_display_1 += 3;
    }

    public void SkipFeedback()
    {
        if (feedbackDialouge.TakeChoice()) _uiMAnager.CloseBeforeResult(feedbackDialouge);
    }

    protected override void OnWake() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    void ShowFeedbackDialouge() => _uiMAnager.showDialogue(feedbackDialouge);

    /// <summary>
    /// Leads from one question to the next. The HUD stays away, or the player could leave a level that is already won.
    /// </summary>
    void GoOn(Node from, float seconds, Action next)
    {
        _uiMAnager.clickOnCrossOfDialogues(from);
        _uiMAnager.disableTopUI();
        After(seconds, next);
    }

    Steps SendThenShowResult()
    {
        var table = _uiMAnager.table;
        var (isAnswered, deadline) = (false, Clock.RealTime + LongestWait);
        FeedbackController.Send($"{table.levelNumber}-{table.subLevelNumber}", feedback.Text,
            $"Game Version {Device.Version}Device Info {Servers.DeviceName}", _ => isAnswered = true);
        yield return Wait.Until(() => isAnswered || Clock.RealTime >= deadline);
        _uiMAnager.CloseBeforeResult(feedbackDialouge);
    }
}

/// <summary>Fills in the feedback form. As a component it lets a developer try the form out.</summary>
internal sealed class FeedbackController : Component
{
    public TextField feedback = null!;

    public static void Send(string level_subLevel, string text, string otherInfo, Action<bool>? done = null) =>
        WebForms.Current.Post(Servers.FeedbackForm,
            [(Servers.FeedbackLevelField, level_subLevel), (Servers.FeedbackTextField, text),
                (Servers.FeedbackInfoField, otherInfo)], done);

    public void SendToForm() => Send("level 1-1", feedback.Text, "This is test Other Info ");
}
