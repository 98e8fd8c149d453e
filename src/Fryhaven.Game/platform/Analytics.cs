namespace Fryhaven.Game.Platform;

/// <summary>A service that hears what players do.</summary>
internal interface IAnalytics
{
    /// <summary>Starts the service and answers whether it is available.</summary>
    void Start(Action<bool> done);

    void Send(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>The two analytics services in use, and the short way to the first.</summary>
internal static class Analytics
{
    public static IAnalytics First { get; set; } = new AnalyticsLog("app");

    /// <summary>Hears most events again, each as one text.</summary>
    public static IAnalytics Second { get; set; } = new AnalyticsLog("mirror");

    public static void Send(string name, params (string Name, object Value)[] parameters) => First.Send(name, parameters);

    public static void SetUserProperty(string name, string value) => First.SetUserProperty(name, value);

    public static string Describe((string Name, object Value)[] parameters) =>
        string.Concat(parameters.Select(parameter => FormattableString.Invariant($" {parameter.Name}={parameter.Value}")));
}

/// <summary>
/// Analytics that stay on this computer: a line for each event, in a file that forgets its older half when it is full.
/// </summary>
internal sealed class AnalyticsLog(string service) : IAnalytics
{
    public const int MostBytes = 256 * 1024;

    public static string FilePath => Path.Combine(Device.DataFolder, "analytics.log");

    public void Start(Action<bool> done) => Stage.Current.Post(() => done(true));

    public void Send(string name, params (string Name, object Value)[] parameters) =>
        Write(name + Analytics.Describe(parameters));

    public void SetUserProperty(string name, string value) => Write($"property {name}={value}");

    void Write(string entry)
    {
        try
        {
            Directory.CreateDirectory(Device.DataFolder);
            File.AppendAllText(FilePath, $"{Clock.Now:s} {service}: {entry}\n");
            if (new FileInfo(FilePath).Length <= MostBytes) return;
            var lines = File.ReadAllLines(FilePath);
            File.WriteAllLines(FilePath, lines[(lines.Length / 2)..]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write to the analytics log: {error.Message}");
        }
    }
}
