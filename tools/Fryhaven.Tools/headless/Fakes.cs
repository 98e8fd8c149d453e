namespace Fryhaven.Tools;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    /// <summary>Moves on, but stops at the last moment there is, as a real clock set that far would seem to.</summary>
    public void Advance(TimeSpan time) => Now = time >= DateTime.MaxValue - Now ? DateTime.MaxValue : Now + time;
}

/// <summary>A save file that lasts as long as the object.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    readonly Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> Read() => values;

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
    }
}
