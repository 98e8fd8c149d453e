using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Frontend;

/// <summary>The stored progress along a road. The event map keeps the same things apart, and calls its keys letters.</summary>
public sealed class MapProgress(string suffix, string countKey, string earnedPrefix)
{
    public static readonly MapProgress Regular = new("", keyValue, keyGot);
    public static readonly MapProgress Event = new(event_chritmas, eventLettersValue + event_chritmas, eventLettersGot);

    public int LevelsDone => Store.GetInt(levelNumber + suffix, 0);

    public int Keys => Store.GetInt(countKey, 0);

    /// <summary>A player who has no key yet is let in as if they had one.</summary>
    public bool HasKeys(int required) => Store.GetInt(countKey, 1) >= required;

    public int StarsOf(int level) => Store.GetInt(levelNumber + suffix + subLevels + level, 1);

    public string EarnedKey(int level) => earnedPrefix + suffix + level;

    public bool IsCounted(int level) => StoredFlag.Get(CountedKey(level));

    /// <summary>Adds a level's key to the count if it is earned and not in it yet.</summary>
    public bool CountKeyOf(int level)
    {
        if (!StoredFlag.Get(EarnedKey(level)) || Store.GetInt(CountedKey(level), 0) != 0) return false;
        StoredFlag.Set(CountedKey(level), true);
        Store.SetInt(countKey, Keys + 1);
        return true;
    }

    string CountedKey(int level) => earnedPrefix + "isAdded of" + suffix + level;
}
