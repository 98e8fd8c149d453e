namespace Fryhaven.Game.Live;

/// <summary>One of the four daily cards. Which achievement it holds is stored under its node's name.</summary>
internal sealed class Achievement : Component
{
    public const int Gems = 3;

    public DailyAchievementManager manager = null!;
    public Button collectBtn = null!;
    public Node refreshBtn = null!, comlpletedGameObject = null!;
    public Image icon = null!, progressBar = null!;
    public Label achievementTitleTxt = null!, achievementDescriptionTxt = null!, achievedTargetValueTxt = null!;
    public Particles refreshParticles = null!;

    /// <summary>The place in the table; -1 before the first draw.</summary>
    public int TableIndex { get => Store.GetInt(Name, -1); set => Store.SetInt(Name, value); }

    public AchievementData currentAchievementData => AchievementData.All[TableIndex];

    public void UpdateAchievement()
    {
        var data = currentAchievementData;

        // A run that has reached its target must not be undone by a later loss.
        if (data is { dailyAchievementType: DailyAchievements.MasterRivu, IsReached: true }) data.SetCounting(false);
        var achieved = Math.Min(data.Count, data.targetValue);
        (icon.Sprite, achievementTitleTxt.Phrase, achievementDescriptionTxt.Text) =
            (data.Icon, data.achievementName, data.Description);
        (progressBar.Fill, achievedTargetValueTxt.Text) = ((float)achieved / data.targetValue, $"{achieved}/{data.targetValue}");
        collectBtn.Interactable = data.IsClaimable;
        collectBtn.Node.Active = !data.IsCollected;
        refreshBtn.Active = !data.IsReached && !data.IsCollected;
        comlpletedGameObject.Active = data.IsCollected;
    }

    public void CollectGems()
    {
        if (!currentAchievementData.IsClaimable) return;
        currentAchievementData.IsCollected = true;
        manager.Pay(Gems);
    }

    /// <summary>Swaps the card for another achievement, as the reward of a video.</summary>
    public void RefreshAchievement()
    {
        var old = currentAchievementData;
        manager.Draw(this);
        old.Reset();
        refreshParticles.Play();
    }
}
