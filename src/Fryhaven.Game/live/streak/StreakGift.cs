using static Fryhaven.Game.Live.RewardType;

namespace Fryhaven.Game.Live;

/// <summary>A gift that falls due after so many wins in a row, once in each period.</summary>
internal sealed record StreakGift(int Wins, string ReceivedKey, Reward[] Rewards)
{
    public static readonly IReadOnlyList<StreakGift> All =
    [
        new(6, "isFirstGiftReceived", [(LifeRv, 30), (Autoserve, 1), (NoAngry, 1)]),
        new(11, "isSecondGiftReceived", [(LifeRv, 60), (InstantCook, 2), (NoBurn, 2)]),
        new(17, "isFinalGiftReceived", [(LifeRv, 60), (SecondChanceRv, 3), (ExtraCustomerRv, 3)]),
    ];

    public static StreakGift Final => All[^1];

    public static StreakGift? FirstDue =>
        All.FirstOrDefault(gift => GameConstants.streakLevelPassed >= gift.Wins && !gift.IsReceived);

    public bool IsReceived { get => StoredFlag.Get(ReceivedKey); set => StoredFlag.Set(ReceivedKey, value); }
}

/// <summary>A gift on its stand in the streak's dialog. A tap shows what is inside for a moment.</summary>
internal sealed class StreakGiftStand : Component
{
    public StreakGift gift = null!;
    public Node box = null!, tick = null!, popup = null!;

    public void ShowState() => (box.Active, tick.Active) = (!gift.IsReceived, gift.IsReceived);

    public void ShowPopup()
    {
        SoundManager.instance.buttonSound();
        foreach (var stand in Node.Parent!.GetAllInChildren<StreakGiftStand>()) stand.DisablePopup();
        popup.Active = true;
        popup.SetScale(0);
        popup.ScaleTo(1, 0.3f);
        After(2.3f, DisablePopup);
    }

    protected override void OnDisable() => DisablePopup();

    void DisablePopup()
    {
        CancelCalls();
        popup.Active = false;
    }
}
