/*
 * Works out the time left until the date in GameConstants once, on the first frame, and shows the
 * button if that date is still ahead.
 */
namespace Fryhaven.Game.Live;

/// <summary>Shows the seasonal event's button, with the time that is left, until the event ends.</summary>
internal sealed class EventButtonHandler : Component
{
    public Node christMas = null!;
    public Label dayCounter = null!;

    protected override void OnFirstFrame()
    {
        // Hidden first, so that an impossible date, which throws below, leaves it hidden.
        christMas.Active = false;
        if (GameConstants.canShowEventTable || FirebaseAbTesting.Instance.isDebugBuild) SetdayCounter();
    }

    void SetdayCounter()
    {
        try
        {
            var left = new DateTime(GameConstants.year, GameConstants.month, GameConstants.day) - Clock.Now;
            var isRunning = left > TimeSpan.Zero;
            // Days drops the fraction: 1 day 5 hours left reads as 1 day, and 5 hours left as 5
            // hours.
            if (isRunning && left.Days == 0) dayCounter.SetPhrase("{0} Hours", left.Hours);
            else dayCounter.SetPhrase("{0} Days", left.Days);
            christMas.Active = isRunning || Device.IsDevelopment;
        }
        catch (ArgumentOutOfRangeException error)
        {
            Log.Warning("exception in Time  " + error.Message);
        }
    }
}
