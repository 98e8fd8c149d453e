namespace Fryhaven.Game.Platform;

internal enum FetchStatus { Success, Pending, Error, Throttled }

/// <summary>Settings that can be tuned without a new version of the game.</summary>
internal interface IRemoteValues
{
    /// <summary>Fetches and activates the newest values. After an error the service still holds what it had.</summary>
    void Fetch(Action<FetchStatus> done);

    /// <summary>The value as text, or null if the service has none.</summary>
    string? Find(string key);
}

/// <summary>The remote values in use: those of config/remote.json.</summary>
internal sealed class RemoteValues : IRemoteValues
{
    public const string FileName = "remote.json";

    static IRemoteValues? current;

    Dictionary<string, string> values = [];

    public static IRemoteValues Current
    {
        get => current ??= new RemoteValues();
        set => current = value;
    }

    public void Fetch(Action<FetchStatus> done) => Stage.Current.Post(() =>
    {
        (values, var isSound) = ConfigFile.Read(FileName);
        done(isSound ? FetchStatus.Success : FetchStatus.Error);
    });

    public string? Find(string key) => values.GetValueOrDefault(key) ?? FestivalEnd(key);

    /// <summary>
    /// The festival runs all year and ends on the coming 15 January, unless the configuration names a day of its own: the
    /// end date is one value in three keys, so any of them in the file leaves the other two to the game.
    /// </summary>
    string? FestivalEnd(string key)
    {
        var part = Array.IndexOf(FestivalEndKeys, key);
        if (part < 0 || FestivalEndKeys.Any(values.ContainsKey)) return null;
        var now = Clock.Now;
        var end = new DateTime(now.Year, 1, 15);
        if (end <= now && now.Year < DateTime.MaxValue.Year) end = end.AddYears(1);
        return $"{new[] { end.Year, end.Month, end.Day }[part]}";
    }

    static readonly string[] FestivalEndKeys = ["year_event_table", "month_event_table", "day_event_table"];
}
