/*
 * Subscribes to the static events of EventsManager while enabled, and turns each finished
 * animation into the next pop-up or a counter refresh. A streak gift or an achievement leads on to
 * the achievement unlock; a daily achievement leads to the next daily unlock or, if there is none,
 * to the tickets. The pop-ups go through PopUpQueue, which opens them once the screen has stayed
 * clear.
 */
namespace Fryhaven.Game.Live;

/// <summary>Chains a map's pop-ups, one after the other, and refreshes the counters when a reward lands.</summary>
internal sealed class AnimationManager : Component
{
    public static AnimationManager instnce = null!;

    public ChallengesManager achievementManager = null!;
    public DailyAchievementManager dailyAchievements = null!;
    public TicketManager ticketManager = null!;
    public SpecialOffer specialOfferDialogue = null!;

    /// <summary>
    /// HasUnlockToShow is read when the animation ends, not when the queued turn comes.
    /// </summary>
    public void PlayAfterDailyAchievementAnimation() => PopUpQueue.instance.WhenFree(
        dailyAchievements.HasUnlockToShow ? dailyAchievements.ShowAchUnlock : ticketManager.PopUpTicketsDialogue);

    protected override void OnAttach() => instnce = this;

    protected override void OnDetach() => LetGo(ref instnce);

    protected override void OnEnable()
    {
        EventsManager.OnStreakEventAnimationCompleted += AnnounceNextChallenge;
        EventsManager.OnCompleteAchievementAnimation += AnnounceNextChallenge;
        EventsManager.OnCompleteDailyAchievementAnimation += PlayAfterDailyAchievementAnimation;
        EventsManager.OnGemsAnimCompleted += RefreshCountersOnLanding;
    }

    /// <summary>
    /// The events are static and outlive the screen, so a handler left subscribed would still be
    /// called on a disabled component.
    /// </summary>
    protected override void OnDisable()
    {
        EventsManager.OnStreakEventAnimationCompleted -= AnnounceNextChallenge;
        EventsManager.OnCompleteAchievementAnimation -= AnnounceNextChallenge;
        EventsManager.OnCompleteDailyAchievementAnimation -= PlayAfterDailyAchievementAnimation;
        EventsManager.OnGemsAnimCompleted -= RefreshCountersOnLanding;
    }

    static void RefreshCounters()
    {
        UI.instance.ShowGems();
        UI.instance.ShowCoins();
        UI.instance.updateBoosterText();
        EnergyHandler.instance?.showEnergy();
    }

    void AnnounceNextChallenge() => PopUpQueue.instance.WhenFree(achievementManager.ShowAchUnlock);

    void RefreshCountersOnLanding()
    {
        // The event comes at take-off and the flight lasts one second, hence 1.1. Cancelling first
        // lets three rewards that leave together share one refresh.
        CancelCalls();
        After(1.1f, RefreshCounters);
    }
}
