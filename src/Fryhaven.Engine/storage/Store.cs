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

    /// <summary>Adds to a stored integer, and stops at the ends of its range rather than wrap round to the other end.</summary>
    public static void AddInt(string key, int amount, int startsAt = 0) =>
        SetInt(key, (int)Math.Clamp((long)GetInt(key, startsAt) + amount, int.MinValue, int.MaxValue));

    /// <summary>
    /// Has what is stored so far put in the saved game proper at the end of this frame, not only in the log of its latest
    /// changes: for what would hurt to lose, such as a purchase or a level's result.
    /// </summary>
    public static void MakeLasting() => Saved.MakeLasting();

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

    /// <summary>
    /// Makes what has been written so far outlast damage to whatever is written later. Throws <see cref="IOException"/> if
    /// it cannot.
    /// </summary>
    void Checkpoint() { }
}

/// <summary>The values in memory, and the changes that the save file has yet to hear of.</summary>
sealed class SavedValues(ISaveFile file)
{
    const float RetrySeconds = 5;

    /// <summary>However little has changed, what is saved is made lasting this often, so that a damaged log costs seconds.</summary>
    const float LastingSeconds = 15;

    readonly Dictionary<string, object?> changes = [];
    double? retryAt;
    double lastingAt = LastingSeconds;
    bool wantsLasting, hasFleetingWrites, checkpointFailed;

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

    /// <summary>Whether some changes have yet to reach the file, because writing them failed.</summary>
    public bool IsBehind => changes.Count > 0;

    public void MakeLasting() => wantsLasting = true;

    /// <summary>Forgets the changes that could not be written, for a quit that the player chose to make without them.</summary>
    public void DropUnsaved() => changes.Clear();

    /// <summary>A failed write keeps its changes, so that a later one saves them together with what came since.</summary>
    public void Commit(bool isLastChance = false)
    {
        if (changes.Count > 0 && (isLastChance || !(Stage.Current.Time.Real < retryAt))) Write();
        if (!isLastChance && hasFleetingWrites && !IsBehind && (wantsLasting || Stage.Current.Time.Real >= lastingAt))
            Checkpoint();
    }

    void Write()
    {
        try
        {
            file.Write(changes);
            changes.Clear();
            retryAt = null;
            hasFleetingWrites = true;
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

    /// <summary>A failed checkpoint loses nothing, as the log still holds it all; it is tried again a while later.</summary>
    void Checkpoint()
    {
        (wantsLasting, lastingAt) = (false, Stage.Current.Time.Real + LastingSeconds);
        try
        {
            file.Checkpoint();
            (hasFleetingWrites, checkpointFailed) = (false, false);
        }
        catch (IOException error)
        {
            if (!checkpointFailed) Log.Warning($"The saved game's log could not be emptied: {error.Message}");
            checkpointFailed = true;
        }
    }
}
