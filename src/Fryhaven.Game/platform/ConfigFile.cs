using System.Text.Json;

namespace Fryhaven.Game.Platform;

/// <summary>
/// A flat JSON file of settings in content/config. A file of the same name in the data folder overrides it key by key.
/// </summary>
/// <param name="IsSound">False if one of the two files was malformed, and so was left out.</param>
internal sealed record ConfigFile(Dictionary<string, string> Values, bool IsSound)
{
    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static ConfigFile Read(string name)
    {
        var values = new Dictionary<string, string>();
        var shipped = Merge(ContentFiles.PathOf($"config/{name}"), values);
        var own = Merge(Path.Combine(Device.DataFolder, name), values);
        return new(values, shipped && own);
    }

    static bool Merge(string path, Dictionary<string, string> values)
    {
        if (!File.Exists(path)) return true;
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (file.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It must hold one object.");
            foreach (var setting in file.RootElement.EnumerateObject()) values[setting.Name] = setting.Value.ToString();
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring the configuration file {path}, so its settings keep their defaults: {error.Message}");
            return false;
        }
    }
}
