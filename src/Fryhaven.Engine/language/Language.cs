using System.Globalization;
using System.Text.Json;

namespace Fryhaven.Engine;

/// <summary>Translates by the English phrase, from the tables in content/languages.</summary>
public static class Language
{
    public const string English = "en";

    public static readonly IReadOnlyList<string> Codes = [English, "es", "fr", "de"];

    static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Phrases = new(ReadTables);

    /// <summary>One of <see cref="Codes"/>. Labels follow a change at once.</summary>
    public static string Current
    {
        get => Stage.Current.Translator.Code;
        set => Stage.Current.Translator.Code = Codes.Contains(value) ? value : English;
    }

    /// <summary>The phrases asked for in this run that no table has.</summary>
    public static IReadOnlyCollection<string> Missing => Stage.Current.Translator.Missing;

    /// <summary>Every phrase with its translations by language code.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Table => Phrases.Value;

    public static string Translate(string phrase)
    {
        if (Phrases.Value.TryGetValue(phrase, out var translations)) return translations.GetValueOrDefault(Current, phrase);
        if (phrase.Any(char.IsLetter)) Stage.Current.Translator.Missing.Add(phrase);
        return phrase;
    }

    /// <summary>Translates a phrase such as "Earn {0} coins" and fills it in.</summary>
    public static string Format(string phrase, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(phrase), values);

    static Dictionary<string, Dictionary<string, string>> ReadTables() => ReadTables(ContentFiles.In("languages", "*.json"));

    /// <summary>
    /// Reads tables of phrases. A phrase may stand in several, as one restaurant's upgrade may share its name with another's, but
    /// with the same translations in each: it is shown in both places, and only one of them could win.
    /// </summary>
    internal static Dictionary<string, Dictionary<string, string>> ReadTables(IEnumerable<string> files)
    {
        var phrases = new Dictionary<string, Dictionary<string, string>>();
        var readFrom = new Dictionary<string, string>();
        foreach (var file in files)
        {
            try
            {
                using var table = JsonDocument.Parse(File.ReadAllBytes(file), new() { AllowTrailingCommas = true });
                foreach (var phrase in table.RootElement.EnumerateObject())
                {
                    var translations = phrase.Value.EnumerateObject().ToDictionary(word => word.Name, word => word.Value.GetString()!);
                    if (phrases.TryAdd(phrase.Name, translations)) readFrom[phrase.Name] = file;
                    else if (!Alike(phrases[phrase.Name], translations))
                        throw new ContentException(file,
                            $"\"{phrase.Name}\" is translated otherwise in {ContentException.NameOf(readFrom[phrase.Name])}");
                }
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
            {
                throw new ContentException(file, error.Message, error);
            }
        }
        return phrases;
    }

    static bool Alike(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(word => other.GetValueOrDefault(word.Key) == word.Value);
}

sealed class Translator
{
    public string Code { get; set; } = Language.English;
    public HashSet<string> Missing { get; } = [];
}
