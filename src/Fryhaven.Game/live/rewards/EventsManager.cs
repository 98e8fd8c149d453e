namespace Fryhaven.Game.Live;

/// <summary>Tells whoever listens that a reward or unlock animation is over, so that the next pop-up may follow.</summary>
internal static class EventsManager
{
    /// <summary>True until the first streak gift of this run has flown.</summary>
    public static bool isStreakAnimNotPlay = true;

    public static event Action? OnStreakEventAnimationCompleted;
    public static event Action? OnCompleteAchievementAnimation;
    public static event Action? OnCompleteDailyAchievementAnimation;

    /// <summary>A reward has set off towards its counter.</summary>
    public static event Action? OnGemsAnimCompleted;

    public static void StreakAnimationCompleted() => OnStreakEventAnimationCompleted?.Invoke();

    public static void AchievementAnimationCompleted() => OnCompleteAchievementAnimation?.Invoke();

    public static void DailyAchievementAnimationCompleted() => OnCompleteDailyAchievementAnimation?.Invoke();

    public static void GemsAnimCompleted() => OnGemsAnimCompleted?.Invoke();
}
