namespace Fryhaven.Game.State;

/// <summary>A switch in the store: 1 is on, any other number off.</summary>
internal static class StoredFlag
{
    public static bool Get(string key, bool whenAbsent = false) => Store.GetInt(key, whenAbsent ? 1 : 0) == 1;

    public static void Set(string key, bool on) => Store.SetInt(key, on ? 1 : 0);
}
