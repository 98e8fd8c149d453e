using System.Text.Json;

namespace Fryhaven.Tools;

// Sitting through ads, and playing with other settings than the shipped ones.
public sealed partial class Headless
{
    /// <summary>Whether a full-screen ad is up or about to come up.</summary>
    public bool IsAdShowing => AdsManager_AdmobMediation.Instance?.IsAdmobShowingFullScreenAd == true;

    /// <summary>Every line of the analytics log without its time, such as "app: level_achieved level=12".</summary>
    public List<string> AnalyticsLines() =>
        File.Exists(AnalyticsLog.FilePath)
            ? [.. File.ReadLines(AnalyticsLog.FilePath).Select(line => line.Split(' ', 2)[1])] : [];

    /// <summary>Overrides a remote value from the next launch on.</summary>
    public Headless SetRemote(string key, object value) => Configure(RemoteValues.FileName, key, value);

    /// <summary>Writes a setting into the data folder's own copy of a configuration file.</summary>
    public Headless Configure(string fileName, string key, object value)
    {
        var path = Path.Combine(host.DataFolder, fileName);
        var settings = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(path))! : [];
        settings[key] = value;
        File.WriteAllText(path, JsonSerializer.Serialize(settings));
        return this;
    }

    /// <summary>Taps a video button once a video is loaded, watches it to the end and collects the reward.</summary>
    public Headless WatchVideo(string nameOrText) => WaitUntil(AdmobeController.instance.IsAdmobeRewardedReady)
        .TapWhenReady(nameOrText).TapWhenReady("Ad Done Button").WaitUntil(() => !IsAdShowing);

    /// <summary>Dismisses the full-screen ad, if there is one.</summary>
    public Headless CloseAd() => IsAdShowing ? TapWhenReady("Close Ad Button").WaitUntil(() => !IsAdShowing) : this;
}
