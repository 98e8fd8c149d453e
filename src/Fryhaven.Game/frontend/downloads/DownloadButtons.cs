namespace Fryhaven.Game.Frontend;

/// <summary>Hides a restaurant's download button once its bundle is in.</summary>
internal sealed class DownLoadBtnStatus : Component
{
    public string sceneName = "";

    string? marker;

    // Already on the first frame, so that the map measures its road without the buttons of what is downloaded.
    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        marker ??= GameConstants.addressables_Data + sceneName;
        if (Store.GetInt(marker, 0) == 1) Node.Active = false;
    }
}

/// <summary>Offers a returning player who starts the game offline to fetch the restaurants they have reached.</summary>
internal sealed class ContinueToDownLoad : Component
{
    protected override void OnFirstFrame() => Node.Active = !Network.IsReachable;

    public void ContinueDownload()
    {
        if (!Network.IsReachable)
        {
            Toast.Show(Language.Translate("Please connect to Internet for continue"), 1);
            return;
        }
        AddressableManager.instance.DownLoadDataForOldPlayer();
        Node.Active = false;
    }
}
