namespace Fryhaven.Game.Live;

/// <summary>Offers two gems for a video, for five seconds, to a player who leaves the shop empty-handed.</summary>
public sealed class FreeGemRewardHandler : Component
{
    public const int Gems = 2;

    const float Seconds = 5;

    public UI ui = null!;
    public Image fillingBar = null!;
    public Label timer = null!;

    /// <summary>Opens the panel and starts its countdown.</summary>
    public void Offer()
    {
        ui.showDialogue(ui.freeGemPanel);
        StartLoadingBarFilling();
    }

    public void StartLoadingBarFilling()
    {
        RsetData();
        Tweens.Value(fillingBar, 0, Seconds, Seconds, ShowElapsed).Eased(Ease.Linear).Unscaled().Then(Close);
    }

    public void RsetData()
    {
        fillingBar.KillTweens();
        ShowElapsed(0);
    }

    public void GiveReward()
    {
        new Reward(RewardType.Gems, Gems).Grant();
        ui.ShowGems();
        Close();
    }

    public void Close()
    {
        fillingBar.KillTweens();
        if (ui.freeGemPanel.ActiveInTree && ui.freeGemPanel.TakeChoice()) ui.OnClickCrossOfFreeGemPanel();
    }

    void ShowElapsed(float seconds)
    {
        fillingBar.Fill = seconds / Seconds;
        timer.SetNumber(6 - (int)seconds);
    }
}
