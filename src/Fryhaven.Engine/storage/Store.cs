namespace Fryhaven.Engine;

/// <summary>The saved game: integers, floats and strings under exact keys. Reading never writes a default.</summary>
public static class Store
{
    static SavedValues Saved => Stage.Current.Saved;

    public static IReadOnlyDictionary<string, object> All => Saved.Values;

    public static int GetInt(string key, int fallback = 0) => Saved.Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Saved.Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Saved.Get(key, fallback);

    public static void SetInt(string key, int value) => Saved.Set(key, value);
    public static void SetFloat(string key, float value) => Saved.Set(key, value);
    public static void SetString(string key, string value) => Saved.Set(key, value);

    public static bool Has(string key) => Saved.Values.ContainsKey(key);
    public static void Delete(string key) => Saved.Delete(key);

    public static void DeleteAll()
    {
        foreach (var key in All.Keys.ToList()) Delete(key);
    }
}

/// <summary>Where the saved game rests between runs. Values are int, float or string.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Writes one frame's changes, all or none; null deletes. Throws <see cref="IOException"/> if it cannot.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>The values in memory, and the changes that the save file has yet to hear of.</summary>
sealed class SavedValues(ISaveFile file)
{
    const float RetrySeconds = 5;

    readonly Dictionary<string, object?> changes = [];
    double? retryAt;

    public Dictionary<string, object> Values { get; } = new(file.Read());

    public T Get<T>(string key, T fallback) => Values.TryGetValue(key, out var value) && value is T stored ? stored : fallback;

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.TryGetValue(key, out var old) && old is T stored && stored.Equals(value)) return;
        changes[key] = Values[key] = value;
    }

    public void Delete(string key)
    {
        if (Values.Remove(key)) changes[key] = null;
    }

    /// <summary>A failed write keeps its changes, so that a later one saves them together with what came since.</summary>
    public void Commit(bool isLastChance = false)
    {
        if (changes.Count == 0 || (!isLastChance && Stage.Current.Time.Real < retryAt)) return;
        try
        {
            file.Write(changes);
            changes.Clear();
            retryAt = null;
        }
        catch (IOException error)
        {
            if (retryAt is null)
            {
                Log.Warning($"The game could not be saved: {error.Message}");
                Toast.Show(Language.Translate("The game could not be saved. Is the disk full?"), 5);
            }
            retryAt = Stage.Current.Time.Real + RetrySeconds;
        }
    }
}
