using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Frontend;

/// <summary>The stored progress along a road. The event map keeps the same things apart, and calls its keys letters.</summary>
internal sealed class MapProgress(string suffix, string countKey, string earnedPrefix)
{
    /// <summary>The mark of a key that is counted and still to be shown on its way, as a level's result counts it.</summary>
    const int OnTheWay = 2;

    public static readonly MapProgress Regular = new("", keyValue, keyGot);
    public static readonly MapProgress Event = new(event_chritmas, eventLettersValue + event_chritmas, eventLettersGot);

    public int LevelsDone => Store.GetInt(levelNumber + suffix, 0);

    public int Keys => Store.GetInt(countKey, 0);

    /// <summary>A player who has no key yet is let in as if they had one.</summary>
    public bool HasKeys(int required) => Store.GetInt(countKey, 1) >= required;

    public int StarsOf(int level) => Store.GetInt(levelNumber + suffix + subLevels + level, 1);

    public string EarnedKey(int level) => earnedPrefix + suffix + level;

    /// <summary>Whether a level's key is in the count, whether or not it has yet been seen to reach the counter.</summary>
    public bool IsCounted(int level) => Store.GetInt(CountedKey(level), 0) is 1 or OnTheWay;

    /// <summary>Whether a level's key is in the count but has yet to be seen flying to the counter.</summary>
    public bool IsOnTheWay(int level) => Store.GetInt(CountedKey(level), 0) == OnTheWay;

    /// <summary>
    /// Adds a level's key to the count if it is earned and not in it yet: the level's result does it as the level is won,
    /// so that the key is kept however the result ends, and the map for a key earned otherwise. Gives whether the key is
    /// still to be shown flying to the counter.
    /// </summary>
    public bool CountKeyOf(int level)
    {
        if (StoredFlag.Get(EarnedKey(level)) && Store.GetInt(CountedKey(level), 0) == 0)
        {
            Store.SetInt(CountedKey(level), OnTheWay);
            Store.SetInt(countKey, Keys + 1);
        }
        return IsOnTheWay(level);
    }

    /// <summary>The key has been seen to reach the counter.</summary>
    public void KeyLanded(int level)
    {
        if (IsOnTheWay(level)) StoredFlag.Set(CountedKey(level), true);
    }

    string CountedKey(int level) => earnedPrefix + "isAdded of" + suffix + level;
}
