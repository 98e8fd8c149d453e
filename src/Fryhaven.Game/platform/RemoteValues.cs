namespace Fryhaven.Game.Platform;

public enum FetchStatus { Success, Pending, Error, Throttled }

/// <summary>Settings that can be tuned without a new version of the game.</summary>
public interface IRemoteValues
{
    /// <summary>Fetches and activates the newest values. After an error the service still holds what it had.</summary>
    void Fetch(Action<FetchStatus> done);

    /// <summary>The value as text, or null if the service has none.</summary>
    string? Find(string key);
}

/// <summary>The remote values in use: those of config/remote.json.</summary>
public sealed class RemoteValues : IRemoteValues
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

    public string? Find(string key) => values.GetValueOrDefault(key);
}
