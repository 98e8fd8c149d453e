/*
 * Runs the settings screen that SettingsScreen lays out and whose fields it fills. One dialog
 * shows at a time: the main panel closes before a sub-dialog slides in, and the sub-dialog slides
 * out before the main panel opens again. The help list is such a sub-dialog, and its pages take
 * turns with it. The download of all content runs in AddressableManager; this class starts it,
 * lends it a card to report on and watches a flag to hide the button.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>
/// The settings screen: its tabs, the dialogs that slide in over it, support, and the download of all content.
/// </summary>
internal sealed class SettingUIManager : Component
{
    /// <summary>Where a sub-dialog waits below the screen, and where it comes to rest.</summary>
    static readonly Vector2 settingSubStartPos = new(0, -2200), settingSubEndPos = new(0, -45);

    public Label versionNo = null!;
    public Node settingMainPanel = null!;

    /// <summary>The settings, community and support pages.</summary>
    public Node[] tabPanels = [];

    public Node helpMainPanel = null!;
    public Node[] helpSubPanels = [];

    public DownloadPanel downLoadPanel = null!;
    public Node downloadMainButton = null!;

    /// <summary>The sub-dialog on screen or on its way there; null from the moment it is told to leave.</summary>
    Node? _currentOPenPanel;

    /// <summary>
    /// A download begun earlier may still be running when this screen is built, so the new card is
    /// opened and handed to it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (!AddressableManager.instance.downloadAllDataStart) return;
        downLoadPanel.Open();
        AssignDownloadUIFromAddressable();
    }

    protected override void OnFrame() => CheckDownLoadCompleteStatus();

    public void Open()
    {
        GetVersionNo();
        showDialogue(settingMainPanel);
    }

    public void Close()
    {
        UI.PlayClosingSounds();
        settingMainPanel.Close(Pop.Away);
    }

    public void ToggleSetting(int settingNo)
    {
        SoundManager.instance.buttonSound();
        // The number is an index into tabPanels; one outside the range would hide all the pages.
        for (var i = 0; i < tabPanels.Length; i++) tabPanels[i].Active = i == settingNo;
    }

    public void ShowSettingSubDialogues(Node panel)
    {
        _currentOPenPanel = panel;
        UI.PlayClosingSounds();
        // The slide waits for the main panel's closing to finish, so the two never overlap.
        settingMainPanel.Close(Pop.Away, () => SlideIn(panel));
    }

    public void ClickOnCrossOfSettingSubDialogue()
    {
        // A second tap during the 0.7 seconds of leaving finds null here and does nothing.
        if (_currentOPenPanel is not { } panel) return;
        _currentOPenPanel = null;
        panel.IgnoresTaps = true;
        // Stops a slide-in that is still running, which would otherwise pull the panel the other
        // way.
        panel.KillTweens();
        panel.MoveLocalTo(settingSubStartPos, 0.7f).Eased(Ease.InBack).Unscaled().Then(() =>
        {
            Hide(panel);
            Open();
        });
    }

    /// <summary>
    /// Leaves _currentOPenPanel on the help list, so the list's cross still works after a page has
    /// been read.
    /// </summary>
    public void ShowHelpSubPanel(int panelNo)
    {
        Hide(helpMainPanel);
        showDialogue(helpSubPanels[panelNo]);
    }

    public void CloseHelpSubPanel()
    {
        UI.PlayClosingSounds();
        // Hides every page, so there is no need to remember which one was open.
        foreach (var page in helpSubPanels) Hide(page);
        SlideIn(helpMainPanel);
    }

    public void clickOnConstactSupport()
    {
        UI.PlayOpeningSounds();
        // Escaping keeps spaces and line breaks legal in the mailto link: a space becomes %20, the
        // body's newline %0A.
        var subject = Uri.EscapeDataString($"Zestoria issue V:{Device.Version} ID {GameConstants.ClientId} Android ");
        var body = Uri.EscapeDataString("The issue of Zestoria Fryhaven is Following.\n");
        settingMainPanel.Close(new Pop(1.1f, 1, 0.3f) { OnGameTime = true },
            () => Links.Open($"mailto:{Links.Contact}?subject={subject}&body={body}"));
    }

    /// <summary>
    /// Also the action of the card's Retry button. The checks run in order: a complete download is
    /// reported even when offline, and a run under way is not started twice.
    /// </summary>
    public void DownloadAllData()
    {
        // With nothing left to fetch there is no run to watch: the button goes, as after one, and the player is told why.
        if (AddressableManager.HasEverything)
        {
            Toast.Show(Language.Translate("Everything is already downloaded"), 2);
            // CheckDownLoadCompleteStatus sees this on the next frame and hides the button.
            GameConstants.DownloadAllData = 1;
        }
        else if (!Network.IsReachable) Toast.Show(Language.Translate("Please Connect internet"), 2);
        else if (AddressableManager.instance.downloadAllDataStart)
            Toast.Show(Language.Translate("Downloading Already start"), 2);
        else
        {
            Toast.Show(Language.Translate("Downloading start in background close the current panel to see"), 2);
            downLoadPanel.Open();
            // The card is handed over before the run starts, so the manager has it from the
            // beginning.
            AssignDownloadUIFromAddressable();
            AddressableManager.instance.DownloadAllData();
        }
    }

    void AssignDownloadUIFromAddressable()
    {
        AddressableManager.instance.downLoadAll_UIPanel = downLoadPanel;
        AddressableManager.instance.assignNamesToDownloadContent();
    }

    void CheckDownLoadCompleteStatus() => downloadMainButton.Active = GameConstants.DownloadAllData != 1;

    void GetVersionNo() => versionNo.SetPhrase("Version {0}\nClient ID {1}", Device.Version, GameConstants.ClientId);

    static void SlideIn(Node panel)
    {
        panel.KillTweens();
        // Starting from below each time also covers a panel that was stopped halfway.
        panel.Position = settingSubStartPos;
        // Hide switches off both the panel and its parent, so both have to be switched on again.
        panel.Parent!.Active = panel.Active = true;
        panel.MoveLocalTo(settingSubEndPos, 0.7f).Eased(Ease.OutBack).Unscaled();
    }

    static void Hide(Node dialogue) => dialogue.Parent!.Active = dialogue.Active = false;

    static void showDialogue(Node dialogue)
    {
        UI.PlayOpeningSounds();
        dialogue.Open(Pop.Dialog);
    }
}
