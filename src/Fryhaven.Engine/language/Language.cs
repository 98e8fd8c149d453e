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

    static Dictionary<string, Dictionary<string, string>> ReadTables()
    {
        var phrases = new Dictionary<string, Dictionary<string, string>>();
        foreach (var file in ContentFiles.In("languages", "*.json"))
        {
            try
            {
                using var table = JsonDocument.Parse(File.ReadAllBytes(file), new() { AllowTrailingCommas = true });
                foreach (var phrase in table.RootElement.EnumerateObject())
                    phrases.TryAdd(phrase.Name,
                        phrase.Value.EnumerateObject().ToDictionary(word => word.Name, word => word.Value.GetString()!));
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
            {
                throw new ContentException(file, error.Message, error);
            }
        }
        return phrases;
    }
}

sealed class Translator
{
    public string Code { get; set; } = Language.English;
    public HashSet<string> Missing { get; } = [];
}
