using System.Globalization;

namespace Fryhaven.Game.State;

/// <summary>
/// A wall-clock period that goes on while the game is closed: only its start is stored, under <paramref name="key"/>.
/// A start that is absent or unreadable counts as not started.
/// </summary>
/// <param name="inMilliseconds">Stores milliseconds since the year 1 in place of a round-trip date.</param>
internal readonly struct StoredCountdown(string key, bool inMilliseconds = false)
{
    public bool IsStarted => StartedAt is not null;

    /// <summary>The time since the start: zero before it is started, and when the clock was set back.</summary>
    public TimeSpan Elapsed => StartedAt is { } start && Clock.Now > start ? Clock.Now - start : TimeSpan.Zero;

    /// <summary>How far the start lies in the future, which it only does when the clock was set back.</summary>
    public TimeSpan Ahead => StartedAt is { } start && start > Clock.Now ? start - Clock.Now : TimeSpan.Zero;

    DateTime? StartedAt
    {
        get
        {
            var text = Store.GetString(key, "");
            if (inMilliseconds)
            {
                var isMoment = long.TryParse(text, out var milliseconds) && milliseconds >= 0
                    && milliseconds <= DateTime.MaxValue.Ticks / TimeSpan.TicksPerMillisecond;
                return isMoment ? new DateTime(milliseconds * TimeSpan.TicksPerMillisecond) : null;
            }
            var isDate = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date);
            return isDate ? date : null;
        }
    }

    /// <summary>What remains of a period of this length; never negative.</summary>
    public TimeSpan Left(TimeSpan length) => TimeSpan.FromTicks(Math.Max(0, (length - Elapsed).Ticks));

    /// <summary>Starts the period now, whether or not it was running.</summary>
    public void Start() => Store.SetString(key, inMilliseconds
        ? (Clock.Now.Ticks / TimeSpan.TicksPerMillisecond).ToString()
        : Clock.Now.ToString("O"));

    public void Clear() => Store.Delete(key);
}
