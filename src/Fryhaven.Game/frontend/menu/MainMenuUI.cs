namespace Fryhaven.Game.Frontend;

/// <summary>
/// The main menu's screen: opens its dialogs, and follows a new player's choice of language with the music question.
/// </summary>
internal sealed class MainMenuUI : UI
{
    public Node settingDialogue = null!, LanguageDialogue = null!, musicPanel = null!;
    public LanguageSelector langselector = null!;

    bool asksAboutMusicNext;

    public void AskFirstQuestions()
    {
        asksAboutMusicNext = true;
        showDialogue(LanguageDialogue);
    }

    public void showClickedDialogue(Node dialogue)
    {
        HideAllExtraInDialouge();
        PlayOpeningSounds();
        dialogue.Open(new Pop(1.2f, 1) { OnGameTime = true });
    }

    public void CloseLanguageDialogue()
    {
        langselector.LogFrBsLangChangedEvent();
        clickOnCrossOfDialogues(LanguageDialogue);
        if (asksAboutMusicNext) ShowMusicDialougeAfterLanguage();
        asksAboutMusicNext = false;
    }

    public void AnswerMusicQuestion(bool wanted)
    {
        MusicSwitch.Switch(wanted);
        clickOnCrossOfDialogues(musicPanel);
    }

    // A quick click on Play between the two questions would otherwise skip the second for good.
    void ShowMusicDialougeAfterLanguage()
    {
        BlockAllclicks();
        After(0.7f, ShowMusic);
    }

    void ShowMusic()
    {
        EnableAllclicks();
        showDialogue(musicPanel);
    }
}
