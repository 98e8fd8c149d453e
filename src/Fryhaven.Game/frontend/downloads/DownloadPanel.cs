namespace Fryhaven.Game.Frontend;

/// <summary>A panel that follows a run of downloads: what is being fetched, how far it is, and a way to try again.</summary>
internal sealed class DownloadPanel : Component
{
    public Label titleText = null!;
    public Image LoadingBar = null!;
    public Label percentageText = null!;
    public Node? retryBtn;

    int shownPercent = -1;

    public void Open()
    {
        Node.Active = true;
        ShowProgress(0);
        OfferRetry(false);
    }

    public void Close() => Node.Active = false;

    public void OfferRetry(bool offered) => retryBtn?.Active = offered;

    public void ShowProgress(float progress)
    {
        LoadingBar.Fill = progress;
        var percent = (int)(progress * 100);
        if (percent != shownPercent) percentageText.Text = (shownPercent = percent) + "%";
    }

    // The download manager outlives the menu and settings that show its panels.
    protected override void OnDetach()
    {
        if (AddressableManager.instance is not { } manager) return;
        LetGo(ref manager.downloadPanel);
        LetGo(ref manager.downLoadAll_UIPanel);
    }
}
