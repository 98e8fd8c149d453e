namespace Fryhaven.Game.Services;

/// <summary>
/// A button that offers a reward for a video. It decides whether it may show, and asks for the video when tapped.
/// </summary>
internal sealed partial class RewardVossel : Component
{
    /// <summary>With more gems than this and a second chance in stock, the player is not offered one for a video.</summary>
    const int ManyGems = 90;

    /// <summary>Set on the shop's button, which leads to the gem ladder instead of playing a video itself.</summary>
    public Shop? shop;

    int admobeCounter;

    static GameEconomy Economy => GameEconomy.instance;

    public void Show_Mediation_Rewarded_Ad()
    {
        var ads = AdmobeController.instance;
        var isReady = ads.IsAdmobeRewardedReady();
        if (shop is not null)
        {
            multipleRewardedHandler?.ShowMultiRewardPanel();
            return;
        }

        admobeCounter++;
        var every = Preferences.Instance.Admob_rewarded_percent;
        if (isReady && every != 0 && admobeCounter % every == 0) ads.ShowRewardedAd(this);
        else if (!Network.IsReachable)
            Toast.Show(Language.Translate("There is no internet Connection please connect to the internet"), 3);
        else if (AdsManager.instance._isAdLoaded) AdsManager.instance.ShowRewardedVideo();
        else Toast.Show(Language.Translate("The internet Connection is slow please connect to the internet "), 3);
    }

    protected override void OnWake() => AdsManager.instance.allRewardButtons.Add(this);

    protected override void OnEnable()
    {
        if (scondeChanceboost && Economy.SET_GET_TOTAL_GEMS_OF_GAME > ManyGems && Economy.SET_GET_TOTAL_SECOND_CHANCE != 0)
            Node.Hidden();
    }

    protected override void OnFirstFrame()
    {
        var settings = Preferences.Instance;
        var paysCoins = isCoinsReward || gameComplete is not null;
        if ((GameConstants.IsIAPDone && paysCoins) || (isCoinsReward && settings.Free_coins_amount == 0))
        {
            Node.Hidden().Destroy();
            return;
        }

        if (GameConstants.isDoublecoinUsed && gameComplete is not null) Node.Hidden();
        if (settings.HideWarningRV && uiManager is not null && !scondeChanceboost)
        {
            uiManager.firstTimeWarning = 1;
            Node.Hidden().Destroy();
        }

        if (settings.Hide2ndChance && scondeChanceboost) Node.Hidden().Destroy();
    }
}
