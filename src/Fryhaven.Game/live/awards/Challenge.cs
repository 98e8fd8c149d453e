/*
 * Runs a card with three tiers whose state lives in the store: one counter, and a claimed flag per
 * tier. The current tier, its target and its pay are worked out from these on each read. UpdateBar
 * draws that state, ClaimReward pays a tier and so moves on to the next, and BreakRun sets the
 * counter back.
 */
namespace Fryhaven.Game.Live;

/// <summary>One challenge's card. Its node's name begins the keys of its claimed and announced tiers.</summary>
internal sealed class Challenge : Component
{
    static readonly int[] Pay = [3, 5, 10];
    static readonly Sprite[] trophies = ["live/trophy-none", "live/trophy-bronze", "live/trophy-silver", "live/trophy-gold"];

    public ChallengesManager manager = null!;
    public ChallengeData data = null!;
    public Image trophy = null!, progressBar = null!;
    public Node[] fillStars = [];
    public Node claimBtn = null!, comlpletedGameObject = null!;
    public Label challengeDesTargetValue = null!, achievedTargetValueTxt = null!, rewardTxt = null!;

    public bool claimableAchievement => !IsCompleted && achievedTargetValue >= targetValue;
    public string Description => Language.Format(data.Description, targetValue);
    public bool IsAnnounced { get => StoredFlag.Get(Name + targetValue); set => StoredFlag.Set(Name + targetValue, value); }

    /// <summary>
    /// Stops at the first unclaimed tier, so the flags count only in order: 1 and 3 set without 2
    /// give 1.
    /// </summary>
    int TiersClaimed => Enumerable.Range(1, Pay.Length).TakeWhile(tier => StoredFlag.Get(TierKey(tier))).Count();
    bool IsCompleted => TiersClaimed == Pay.Length;
    /// <summary>
    /// A zero-based index, held at 2 once all three tiers are claimed, so that the target and pay
    /// lookups stay in range.
    /// </summary>
    int Tier => Math.Min(TiersClaimed, Pay.Length - 1);
    int targetValue => data.Targets[Tier];
    /// <summary>
    /// The customer counter is stored under "ServeCustomers", which differs from the type's own
    /// name.
    /// </summary>
    string CounterKey =>
        data.Type == ChallengeType.ServeCustomer ? nameof(GameEconomy.Challenges.ServeCustomers) : $"{data.Type}";
    int achievedTargetValue { get => Store.GetInt(CounterKey, 0); set => Store.SetInt(CounterKey, value); }

    public void UpdateBar()
    {
        trophy.Sprite = trophies[TiersClaimed];
        foreach (var (index, star) in fillStars.Index()) star.Active = index < TiersClaimed;
        challengeDesTargetValue.Text = Description;
        rewardTxt.Text = $"x{Pay[Tier]}";
        comlpletedGameObject.Active = IsCompleted;
        rewardTxt.Node.Parent!.Active = !IsCompleted;
        claimBtn.Active = claimableAchievement;
        progressBar.Node.Parent!.Active = !IsCompleted && !claimableAchievement;
        progressBar.Fill = (float)achievedTargetValue / targetValue;
        achievedTargetValueTxt.Text = $"{achievedTargetValue}/{targetValue}";
    }

    public void ClaimReward()
    {
        if (!claimableAchievement) return;
        var reward = new Reward(data.Pays, Pay[Tier]);
        reward.Grant();
        // The surplus carries over: 13 counted against a target of 10 leaves 3 for the next tier.
        // This must come before the flag is set, because the flag moves Tier and with it
        // targetValue.
        achievedTargetValue -= targetValue;
        StoredFlag.Set(TierKey(Tier + 1), true);
        manager.UpdateChallengesValue();
        GeneralRewardAnim.instance.AnimateRewardImage(reward.Kind, reward.Amount, manager.achPanel);
    }

    /// <summary>A run of days has been broken: it starts again, but a tier that was reached can still be claimed.</summary>
    public void BreakRun()
    {
        // With a target of 10, a count of 13 drops to 10 and a count of 7 drops to 0.
        if (!IsCompleted) achievedTargetValue = claimableAchievement ? targetValue : 0;
    }

    string TierKey(int tier) => $"{Name}Reward_{tier}";
}
