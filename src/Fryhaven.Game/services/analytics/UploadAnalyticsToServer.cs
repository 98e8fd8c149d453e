using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fryhaven.Game.Services;

/// <summary>One queued record of a level. A start carries the player's coins, an end the level's.</summary>
internal sealed record MyDataClass(int _levelNo, int _sublevel, int _attempt, int _status, int _coins, int _sessionCount)
{
    public const int Started = 0, Won = 1, Lost = 2;
}

/// <summary>
/// Keeps the level records made offline and sends them at the next launch.
/// The file is a JSON array that lacks its closing bracket, so that a record can simply be appended.
/// </summary>
internal sealed partial class UploadAnalyticsToServer : Component
{
    public static UploadAnalyticsToServer instance = null!;

    static string _filePath => Path.Combine(Device.DataFolder, "my_data.txt");

    /// <summary>The number of records in the file.</summary>
    static int isDataAvailableToUpload
    {
        get => Store.GetInt("isDataAvailableToUpload", 0);
        set => Store.SetInt("isDataAvailableToUpload", value);
    }

    public void WriteDataToFile(int attempt, int status, int coin, int level, int sublevel, int session_count) =>
        WithFile("Exception is : ", () =>
        {
            var record = JsonSerializer.Serialize(
                new MyDataClass(level, sublevel, attempt, status, coin, session_count), RecordsJson.Default.MyDataClass);
            if (isDataAvailableToUpload == 0) File.WriteAllText(_filePath, "[" + record);
            else File.AppendAllText(_filePath, "," + record);
            isDataAvailableToUpload++;
        });

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame() => After(5, () =>
    {
        if (isDataAvailableToUpload <= 0) return;
        if (!File.Exists(_filePath)) isDataAvailableToUpload = 0;
        else if (Network.IsReachable) WithFile("Exception in Analytics Uploading : ", Upload);
        else WithFile("Excetpin in removing Braces in File : ", Reopen);
    });

    static void Upload()
    {
        var server = UploadDataToServer.instance;
        foreach (var (level, sublevel, attempt, status, coins, session) in ReadOrSetAside())
        {
            if (status == MyDataClass.Started) server.StartLevelPostMan(attempt, level, sublevel, coins, session);
            else server.EndLevelPostMan(attempt, status, coins, level, sublevel, session);
        }

        isDataAvailableToUpload = 0;
        File.WriteAllText(_filePath, "");
    }

    static List<MyDataClass> ReadOrSetAside()
    {
        var text = File.ReadAllText(_filePath);
        try
        {
            var closed = text.Contains(']') ? text : text + "]";
            return [.. JsonSerializer.Deserialize(closed, RecordsJson.Default.MyDataClassArray)!.OfType<MyDataClass>()];
        }
        catch (JsonException error)
        {
            var aside = Path.ChangeExtension(_filePath, ".damaged.txt");
            File.Move(_filePath, aside, overwrite: true);
            Log.Warning($"{error.Message} File is not in Valid Json Format; it is kept as {aside}");
            return [];
        }
    }

    /// <summary>Takes the closing bracket off a file that has one, so that later records continue its array.</summary>
    static void Reopen() => File.WriteAllText(_filePath, File.ReadAllText(_filePath).Replace("]", ""));

    static void WithFile(string context, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(context + error.Message);
        }
    }

    [JsonSerializable(typeof(MyDataClass))]
    [JsonSerializable(typeof(MyDataClass[]))]
    sealed partial class RecordsJson : JsonSerializerContext;
}
