/*
 * Pays out what a video button promised once the video has earned its reward. AdmobeController
 * remembers the tapped button and calls ClaimReward, which first lets HandOver pay the one screen
 * that owns the button and then adds the extras that its flags ask for. Pay wraps each owner's
 * reward and records its purpose in currentRvtype, which the closing upload reports.
 */
namespace Fryhaven.Game.Services;

// Handing the reward to the screen that owns the button. A builder sets one owner; if several are set, the first wins.
internal sealed partial class RewardVossel
{
    const int PremiumCoins = 500;

    public GameComplete? gameComplete;

    public MultipleRewardedHandler? multipleRewardedHandler;
    public DailyRewardHandler? dailyRewardHandler;
    public FreeGemRewardHandler? freegemsHandler;
    public DailyAchievementManager? dailyAchievementManager;

    public EnergyHandler? energyHandler;

    public UiMAnager? uiManager;

    public DiamondBoxManager? diamondBoxManager;

    /// <summary>Which of the in-level screen's dialogs the button is on: the warning, or the second chance.</summary>
    public bool cutomerOrTimeReward, scondeChanceboost;

    /// <summary>The button pays some free coins of its own.</summary>
    public bool isCoinsReward;

    /// <summary>The level's coins are paid fivefold instead of double, with a bonus on top.</summary>
    public bool isCoinsReward500;

    /// <summary>Where a paid gem or coin flies to; without it nothing flies.</summary>
    public Node? gemUiPos;

    /// <summary>
    /// Buttons that pay nothing but coins report this starting value, because PayCoins does not go
    /// through Pay. Otherwise the last Pay decides: an owner's reward followed by a card refresh is
    /// uploaded as RefreshAchievementRv.
    /// </summary>
    RewardType currentRvtype = RewardType.Coins;
    Achievement? achievment;

    /// <summary>The card that the video swaps for another.</summary>
    public Achievement SetAchievement { set => achievment = value; }

    public void ClaimReward()
    {
        GameConstants.soundAfterVideo = true;
        HandOver();
        if (GameEconomy.DailyAchievmentProperties.IsAdvertisingExpertActive)
            GameEconomy.DailyAchievmentProperties.AdvertingExpert++;
        // Stands outside the chain in HandOver, so it is paid on top of an owner's reward.
        // SetAchievement must have been given a card by then.
        if (dailyAchievementManager is not null) Pay(RewardType.RefreshAchievementRv, RefreshAchievement);
        if (isCoinsReward)
        {
            PayCoins(Preferences.Instance.Free_coins_amount);
            AnalyticEvents.Instance.Log_free_coins_getEvent($"{Preferences.Instance.Free_coins_amount}");
        }

        if (isCoinsReward500)
        {
            PayCoins(PremiumCoins);
            AnalyticEvents.Instance.SubscriptionEvent("User Gain Premium 500 Coins");
        }

        GameConstants.soundAfterVideo = false;
        UploadDataToServer.instance.MoneizationPostMan(false, currentRvtype.ToString());
    }

    void HandOver()
    {
        // A uiManager alone pays nothing; one of its two flags must be set as well. The diamond
        // box is tested between them, so it comes after the warning but before the second chance.
        if (gameComplete is not null) Pay(RewardType.DoubleEarningRv, MultiplyCoins);
        else if (multipleRewardedHandler is not null) Pay(RewardType.MultiFreeRv, multipleRewardedHandler.AssignGift);
        else if (energyHandler is not null) Pay(RewardType.LifeRv, GiveLife);
        else if (dailyRewardHandler is not null) Pay(RewardType.DailyRv, dailyRewardHandler.ClaimDoubleReward);
        else if (freegemsHandler is not null) Pay(RewardType.FreeGemsRv, GiveFreeGems);
        else if (uiManager is not null && cutomerOrTimeReward) Pay(RewardType.WarningRv, ExtendLevel);
        else if (diamondBoxManager is not null) Pay(RewardType.DiamondBoxRv, diamondBoxManager.ClaimDouble);
        else if (uiManager is not null && scondeChanceboost) Pay(RewardType.SecondChanceRv, uiManager.GiveScondeChance);
    }

    /// <summary>
    /// The reward comes first, so one that throws is neither recorded as the purpose nor logged as
    /// shown.
    /// </summary>
    void Pay(RewardType purpose, Action handOver)
    {
        handOver();
        currentRvtype = purpose;
        AnalyticEvents.Instance.LogAd_rewarded_shownEvent(purpose.ToString());
    }

    void MultiplyCoins()
    {
        gameComplete!.rewardOnRewardedVideo(isCoinsReward500 ? 5 : 2);
        AnalyticEvents.Instance.Log_levelUpRewarded_getEvent();
    }

    /// <summary>
    /// The life is given even when the animation object no longer exists.
    /// </summary>
    void GiveLife()
    {
        GeneralRewardAnim.instance.IfAlive()?.AnimateRewardImage(RewardType.LifeRv, 1);
        energyHandler!.rewardOnRewardedVideo();
    }

    void GiveFreeGems()
    {
        GemsRewardAnimation("icons/gem");
        freegemsHandler!.GiveReward();
    }

    void RefreshAchievement()
    {
        achievment!.RefreshAchievement();
        dailyAchievementManager!.UpdateActiveAchievement();
    }

    void ExtendLevel()
    {
        uiManager!.Give1FreeCustomerOrTime(UiMAnager.VideoSeconds);
        uiManager.pauseBtn.Interactable = true;
    }

    void PayCoins(int coins)
    {
        GemsRewardAnimation("icons/coin");
        Economy.SET_GET_TOTAL_COINS_OF_GAME = coins;
    }

    /// <summary>
    /// The picture hangs from the scene root and not from the button, so it does not depend on the
    /// button's dialog staying open.
    /// </summary>
    void GemsRewardAnimation(Sprite icon)
    {
        if (gemUiPos is null) return;
        var flyer = Scenes.Root.Picture(icon, Node.WorldPosition, 170).Node.OnLayer(Layers.Rewards);
        // Unscaled, because Clock.TimeScale can be 0 here, as when AdmobeController holds the
        // game. The coin and gem counters are refreshed on landing, so a button without gemUiPos
        // refreshes neither from here.
        flyer.MoveTo(gemUiPos.WorldPosition, 1).Unscaled().Then(() =>
        {
            flyer.Destroy();
            UI.instance.ShowCoins();
            UI.instance.ShowGems();
        });
    }
}
