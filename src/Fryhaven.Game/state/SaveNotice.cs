using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

/// <summary>What the player is told when the saved game had to be mended as it was opened.</summary>
internal static class SaveNotice
{
    /// <summary>
    /// The totals and the highest level finished on each road, which hold counts only, each with the word that names it to
    /// the player.
    /// </summary>
    static readonly Dictionary<string, string> Totals = new()
    {
        [levelNumber] = "Level",
        [levelNumber + event_chritmas] = "Level",
        [totalCoins] = "Coins",
        [totalGems] = "Gems",
        [keyValue] = "Keys",
        [totalEnergy] = "Energy",
        [totalCupCakes] = "Cupcakes",
        [totalCandies] = "Candies",
        [numberOfNoBurnBoosts] = "Boosters",
        [numberOfAutoServeCustomerBoosts] = "Boosters",
        [numberOfDoubleCoinsBoosts] = "Boosters",
        [numberOfCustomerBoosts] = "Boosters",
        [numberOfInstantCookBoosts] = "Boosters",
        [numberOfExtraVailableCustomers] = "Boosters",
        [numberOfExtraVailableTime] = "Boosters",
        [numberOfSecondChance] = "Boosters",
    };

    /// <summary>
    /// Whether the game keeps counts only, whole numbers from 0 up, under a key, for the saved game to check as it opens: a
    /// total, or how far the player has come, in levels or in the stars done at one.
    /// </summary>
    public static bool HoldsACount(string key) => Totals.ContainsKey(key) || IsStarsDone(key);

    /// <summary>The word that names a count to the player; the stars done at a level are named as the level.</summary>
    static string? WordFor(string key) =>
        Totals.TryGetValue(key, out var word) ? word : IsStarsDone(key) ? Totals[levelNumber] : null;

    /// <summary>Whether a key holds the stars done at a level, on the road or on the event map.</summary>
    static bool IsStarsDone(string key)
    {
        if (!key.StartsWith(levelNumber, StringComparison.Ordinal)) return false;
        var rest = key.AsSpan(levelNumber.Length);
        if (rest.StartsWith(event_chritmas, StringComparison.Ordinal)) rest = rest[event_chritmas.Length..];
        return rest.StartsWith(subLevels, StringComparison.Ordinal) && rest.Length > subLevels.Length
            && !rest[subLevels.Length..].ContainsAnyExceptInRange('0', '9');
    }

    /// <summary>How the notice names the totals that became each thing as they were set aside.</summary>
    static readonly (SetAsideValue Became, string Heading)[] Headings =
    [
        (SetAsideValue.ReadAsTheCountItHolds, "Affected:"),
        (SetAsideValue.FromTheBackup, "Restored from the backup:"),
        (SetAsideValue.Lost, "Lost:"),
    ];

    /// <summary>The notice, in the words that <paramref name="say"/> gives, or null when there is nothing to tell.</summary>
    /// <param name="setAside">The keys whose values were set aside, and what became of each; the counts among them are
    /// named.</param>
    public static string? Text(SaveRecovery recovery, IEnumerable<(string Key, SetAsideValue Became)> setAside,
        Func<string, string> say)
    {
        var news = recovery switch
        {
            SaveRecovery.None => null,
            SaveRecovery.LostTheLatestChanges => "Your saved game was damaged, so the last few moments of play were lost.",
            SaveRecovery.LoadedBackup => "Your saved game was damaged, so its backup was loaded.",
            SaveRecovery.SetAsideSomeValues =>
                "Some of your saved game could not be read by this version, so it was set aside and the rest was loaded.",
            _ => "Your saved game was damaged and had no usable backup, so a new game was started.",
        };
        if (news is null) return null;
        var named = setAside.Select(entry => (entry.Became, Word: WordFor(entry.Key))).Where(entry => entry.Word is not null)
            .ToList();
        var lists = Headings
            .Select(heading => (heading.Heading, Names: named.Where(entry => entry.Became == heading.Became)
                .Select(entry => say(entry.Word!)).Distinct().ToList()))
            .Where(list => list.Names.Count > 0)
            .Select(list => $"{say(list.Heading)} {string.Join(", ", list.Names)}").ToList();
        return lists.Count == 0 ? say(news) : $"{say(news)} {string.Join(". ", lists)}";
    }
}
