using System.Text.Json;

namespace Fryhaven.Game.Platform;

/// <summary>
/// Whether the game behaves as if it were online. All its content ships with it, so this is a setting
/// (config/network.json) and not a probe: the whole game plays on a computer with no network.
/// </summary>
internal static class Network
{
    static bool? reachable;

    public static bool IsReachable
    {
        get => reachable ??= ReadSetting();
        set => reachable = value;
    }

    static bool ReadSetting()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(ContentFiles.PathOf("config/network.json")));
        return !settings.RootElement.TryGetProperty("reachable", out var value) || value.GetBoolean();
    }
}
