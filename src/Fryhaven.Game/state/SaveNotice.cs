using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.State;

/// <summary>What the player is told when the saved game had to be mended as it was opened.</summary>
internal static class SaveNotice
{
    /// <summary>The totals, which hold whole numbers only, each with the word that names it to the player.</summary>
    static readonly Dictionary<string, string> Totals = new()
    {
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
    /// The keys under which the game keeps counts only, whole numbers from 0 up, for the saved game to check as it opens.
    /// </summary>
    public static IReadOnlySet<string> WholeNumbers { get; } = Totals.Keys.ToHashSet();

    /// <summary>How the notice names the totals that became each thing as they were set aside.</summary>
    static readonly (SetAsideValue Became, string Heading)[] Headings =
    [
        (SetAsideValue.ReadAsTheCountItHolds, "Affected:"),
        (SetAsideValue.FromTheBackup, "Restored from the backup:"),
        (SetAsideValue.Lost, "Lost:"),
    ];

    /// <summary>The notice, in the words that <paramref name="say"/> gives, or null when there is nothing to tell.</summary>
    /// <param name="setAside">The keys whose values were set aside, and what became of each; the totals among them are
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
        var totals = setAside.Where(entry => Totals.ContainsKey(entry.Key)).ToList();
        var lists = Headings
            .Select(heading => (heading.Heading, Names: totals.Where(entry => entry.Became == heading.Became)
                .Select(entry => say(Totals[entry.Key])).Distinct().ToList()))
            .Where(list => list.Names.Count > 0)
            .Select(list => $"{say(list.Heading)} {string.Join(", ", list.Names)}").ToList();
        return lists.Count == 0 ? say(news) : $"{say(news)} {string.Join(". ", lists)}";
    }
}
