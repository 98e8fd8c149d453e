using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Fryhaven.Game.Services;

/// <summary>
/// Reports the start and the end of every level to the level server, or to the queue while it is out of reach.
/// </summary>
internal sealed class UploadDataToServer : Component
{
    const string NoId = "no_id";

    public static UploadDataToServer instance = null!;

    int currentLevel, currentsublevel;

    static string u_id { get => Store.GetString("u_id", NoId); set => Store.SetString("u_id", value); }
    static string OS => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    static bool MustQueue => !Network.IsReachable || Device.IsDevelopment;

    public void StartLevelPostMan(int attempt, int level, int sublevel, int totalCoins, int session_count)
    {
        (currentLevel, currentsublevel) = (level, sublevel);
        if (MustQueue) Queue(attempt, MyDataClass.Started, totalCoins, level, sublevel);
        else if (Preferences.Instance.IsAnalyticsActivated)
        {
            Post("/api/levels/start", session_count, attempt,
                ("level", level), ("sub_level", sublevel), ("total_coins", totalCoins), ("device", Servers.DeviceName),
                ("game_version", Device.Version), ("os", OS), ("os_version", RuntimeInformation.OSDescription));
        }
    }

    public void EndLevelPostMan(int attempt, int status, int coins, int level, int sublevel, int session_count)
    {
        if (MustQueue) Queue(attempt, status, coins, level, sublevel);
        else if (Preferences.Instance.IsAnalyticsActivated)
        {
            Post("/api/levels/complete", session_count, attempt,
                ("status", status), ("coins", coins), ("level", level), ("sub_level", sublevel));
        }
    }

    /// <summary>
    /// Reports a purchase or a video's reward, in development only. The server expects the name without quotes.
    /// </summary>
    public void MoneizationPostMan(bool isIAp, string name)
    {
        if (!Network.IsReachable || !Device.IsDevelopment) return;
        Post("/api/levels/recordMonitization", Preferences.Instance.Session_count, GameConstants.attempt,
            ("level", currentLevel), ("sub_level", currentsublevel), ("game_version", Device.Version), ("os", OS),
            ("type", isIAp ? "iap" : "rewarded"), ("data", "{\"IAPOrRvname\":" + name + "}"));
    }

    protected override void OnWake()
    {
        instance = this;
        if (u_id == NoId) u_id = NewId();
        GameConstants.ClientId = u_id;
    }

    /// <summary>
    /// Made of the launch's random seed and the time, so it says nothing about the computer and leaves the dice alone.
    /// </summary>
    static string NewId() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Stage.Current.Host.Seed} {Clock.UtcNow.Ticks}")),
            0, 16);

    static void Queue(int attempt, int status, int coins, int level, int sublevel) =>
        UploadAnalyticsToServer.instance.WriteDataToFile(attempt, status, coins, level, sublevel,
            Preferences.Instance.Session_count);

    static void Post(string path, int session, int attempt, params (string, object)[] fields) =>
        WebForms.Current.Post(Servers.LevelRecords(path), [("u_id", u_id), ("s_id", session), ("attempt", attempt), .. fields]);
}
