using System.Globalization;
using System.Text;

namespace Fryhaven.Tools;

/// <summary>
/// Reads every lesson of every restaurant beside the upgrade card of the station, plate, holder or food that its step points
/// at, in each language: each word with which the lesson names the thing is on the card too, so that a player who was
/// taught "Tap On Cake Plate" finds the cake plates in the upgrade window. A card may say more, as what tells it from a
/// card that shares its words.
/// </summary>
public static class LessonWords
{
    /// <summary>Words that only hold a name together, or say what state the food is in, in each language.</summary>
    static readonly Dictionary<string, HashSet<string>> Linking = new()
    {
        ["en"] = ["tap", "on", "the", "a", "an", "of", "and", "addon"],
        ["es"] = ["toca", "el", "la", "los", "las", "lo", "de", "del", "al", "un", "una", "con", "en", "y", "a", "cocinado",
            "cocinada", "cocinados", "cocinadas", "frito", "frita", "fritos", "fritas", "listo", "lista", "hecho", "hecha"],
        ["fr"] = ["touche", "le", "la", "les", "l", "de", "du", "des", "d", "à", "au", "aux", "un", "une", "en", "et", "cuit",
            "cuite", "cuits", "cuites", "frit", "frite", "frits", "frites", "prêt", "prête", "chaud", "chaude"],
        ["de"] = ["tippe", "auf", "den", "die", "das", "der", "dem", "des", "ein", "eine", "einen", "mit", "und", "zum", "zur",
            "gekochte", "gekochten", "gekochtes", "gebratene", "gebratenen", "gebratenes", "fertige", "fertigen", "heiße",
            "heißen"],
    };

    static readonly HashSet<string> Cooked = ["cooked", "coocked", "fried"];

    /// <summary>Where a lesson goes on to say what the tap is for.</summary>
    static readonly HashSet<string> Purpose = ["for", "para", "pour", "um"];

    public static IEnumerable<IJob<string[]>> Jobs() => Restaurant.All.Where(place => !place.IsEvent)
        .Select(place => new OfRestaurant(place.Number));

    sealed record OfRestaurant(int Number) : IJob<string[]>
    {
        public string[] Run()
        {
            var place = Restaurant.All.Single(one => one.Number == Number);
            using var game = new Headless().Prepare();
            var cards = Savings.UpgradesOf(place);
            foreach (var card in cards) game.Set(card.Upgrade.Key, Looks.TopLevel);
            game.OpenLevelOf(place, place.LastLevel, 3);
            var objects = Tutorial.instance!.objectsForTutorial;

            List<string> faults = [];
            // A step that asks for a tap names what it points at; one about cooked food points at it through its stove, and
            // the food's own step names it.
            var steps = place.Lessons().SelectMany(lesson => lesson.Steps).DistinctBy(step => (step.Text, step.At))
                .Where(step => step.Text.StartsWith("Tap on ", StringComparison.OrdinalIgnoreCase)
                    && !Words(step.Text, Language.English).Any(Cooked.Contains));
            foreach (var step in steps)
            {
                if (objects.ElementAtOrDefault(step.At) is not { } thing || KeyOf(thing) is not { } key) continue;
                if (cards.FirstOrDefault(card => card.Upgrade.Key == key) is not { } card) continue;
                foreach (var code in Language.Codes)
                {
                    var (taught, named) = (Words(In(step.Text, code), code), Words(In(card.Upgrade.Caption, code), code));
                    var missing = taught.Where(word => !Names(named, word, code)).ToList();
                    if (missing.Count > 0)
                        faults.Add($"{place.Name}: the lesson \"{step.Text}\" names {thing.Name} with \"{string.Join(" ", missing)}\", "
                            + $"which its card \"{card.Upgrade.Caption}\" lacks in {code}");
                }
            }
            return [.. faults];
        }
    }

    /// <summary>The stored level that a thing's upgrade card raises: its own, or that of the station it stands in.</summary>
    static string? KeyOf(Node thing)
    {
        for (var at = thing; at is not null && at.Name != "Stations"; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                var kind = component.GetType().GetProperty("Kind")?.GetValue(component);
                if (kind?.GetType().GetProperty("UpgradeKey")?.GetValue(kind) is string key) return key;
            }
        }
        return null;
    }

    static string In(string phrase, string code) => code == Language.English ? phrase
        : Language.Table.GetValueOrDefault(phrase)?.GetValueOrDefault(code) ?? phrase;

    /// <summary>The words that name a thing, up to what the lesson says it is for, as in "Tap on Rye Bread For Slicing".</summary>
    static List<string> Words(string text, string code) =>
    [
        .. text.ToLowerInvariant().Split([' ', '-', '\'', '’', '!', '.', ',', ':'], StringSplitOptions.RemoveEmptyEntries)
            .TakeWhile(word => !Purpose.Contains(word)).Where(word => !Linking[code].Contains(word)),
    ];

    /// <summary>A card's words name a lesson's word: as it is, or written as two of them, as "ice cream" for "icecream".</summary>
    static bool Names(List<string> card, string word, string code) =>
        card.Any(other => SameWord(word, other, code))
        || card.Zip(card.Skip(1)).Any(pair => SameWord(word, pair.First + pair.Second, code));

    /// <summary>
    /// One word, or its plural, or the same word with its accents; a long word in a lesson may be misspelt by a letter, as
    /// the lessons' "Cofee" is the card's "Coffee".
    /// </summary>
    static bool SameWord(string taught, string named, string code)
    {
        var (one, other) = (Forms(Plain(taught), code).ToList(), Forms(Plain(named), code).ToList());
        return one.Intersect(other).Any() || one.Any(form => form.Length >= 5 && other.Any(next => OneLetterApart(form, next)))
            || (code == "de" && one.Any(form => form.Length >= 3 && other.Any(next => IsPartOf(form, next))));
    }

    /// <summary>German joins words into one, as "Tomatensalat" holds the lessons' "Salat", "Tomate" and the like.</summary>
    static bool IsPartOf(string word, string compound) =>
        compound.Length > word.Length && (compound.EndsWith(word, StringComparison.Ordinal)
            || compound.StartsWith(word, StringComparison.Ordinal) || compound.StartsWith(word[..^1], StringComparison.Ordinal));

    /// <summary>The word, and what it is without each plural ending that it may have.</summary>
    static IEnumerable<string> Forms(string word, string code)
    {
        yield return word;
        string[] endings = code == "de" ? ["en", "er", "n", "e", "s"] : code == Language.English ? ["ies", "es", "s"] : ["es", "s", "x"];
        foreach (var ending in endings.Where(ending => word.Length > ending.Length + 2 && word.EndsWith(ending, StringComparison.Ordinal)))
            yield return word[..^ending.Length] + (ending == "ies" ? "y" : "");
    }

    /// <summary>Whether one letter put in, left out or changed makes one word the other.</summary>
    static bool OneLetterApart(string one, string other)
    {
        if (Math.Abs(one.Length - other.Length) > 1) return false;
        var start = 0;
        while (start < one.Length && start < other.Length && one[start] == other[start]) start++;
        var (end, otherEnd) = (one.Length, other.Length);
        while (end > start && otherEnd > start && one[end - 1] == other[otherEnd - 1]) (end, otherEnd) = (end - 1, otherEnd - 1);
        return end - start <= 1 && otherEnd - start <= 1;
    }

    static string Plain(string word) => new([.. word.Normalize(NormalizationForm.FormD)
        .Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)]);
}
