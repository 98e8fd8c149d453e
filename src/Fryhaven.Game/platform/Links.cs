using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fryhaven.Game.Platform;

/// <summary>The addresses the game points to, read from config/links.json.</summary>
internal static partial class Links
{
    static Dictionary<string, string>? settings;

    /// <summary>The support team's e-mail address.</summary>
    public static string Contact => Setting("contact");
    public static string Privacy => Setting("privacy");
    public static string Terms => Setting("terms");
    public static string Community => Setting("community");
    public static string Download => Setting("download");
    public static string MoreGames => Setting("moreGames");
    public static string MoreGamesAmazon => Setting("moreGamesAmazon");
    public static string Store => Setting("store");

    /// <summary>Opens a web or mail address; the device refuses any other kind.</summary>
    public static void Open(string address) => Device.OpenLink(address);

    static string Setting(string name)
    {
        settings ??= JsonSerializer.Deserialize(
            File.ReadAllText(ContentFiles.PathOf("config/links.json")), LinksJson.Default.DictionaryStringString) ?? [];
        return settings.GetValueOrDefault(name, "");
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class LinksJson : JsonSerializerContext;
}
