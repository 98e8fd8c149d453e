/*
 * Reads sprites, phrases, JSON settings and level text, and returns what is wrong as lines of
 * text. Unreadable has to come back empty before Faults is used, because Translations walks
 * Language.Table with nothing to catch a failed load. FaultOf turns a ContentException into a
 * fault, while Levels also gathers the errors that a headless game reports as it reads each star.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fryhaven.Tools;

/// <summary>Reads the files under content/ the way the game does.</summary>
public static partial class ContentCheck
{
    /// <summary>
    /// The faults that stop the pictures or the phrases from loading at all: the game reads a picture's size only when
    /// it first shows it, so every one is read here.
    /// </summary>
    public static IEnumerable<string> Unreadable() =>
        [.. FaultOf(() => Sprite.All.ToList().ForEach(sprite => _ = (sprite.Size, sprite.Slice))), .. FaultOf(() => _ = Language.Table)];

    /// <summary>
    /// The chain is lazy: files are read and games started only as the result is enumerated.
    /// </summary>
    public static IEnumerable<string> Faults() =>
        Translations()
            .Concat(ContentFiles.In("config", "*.json").SelectMany(MalformedJson))
            .Concat(Restaurant.All.SelectMany(Levels));

    /// <summary>
    /// Gives one message at most, since the first failure ends the load. Exceptions of other types
    /// pass through to the caller.
    /// </summary>
    public static string[] FaultOf(Action load)
    {
        try
        {
            load();
            return [];
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }

    /// <summary>What is wrong with a restaurant's level text: a star that cannot be read, or an order for a dish off its menu.</summary>
    public static List<string> Levels(Restaurant restaurant)
    {
        using var game = new Headless().Prepare();
        List<string> faults = [];
        // The reading happens inside CollectErrors so that errors reported on the way are listed
        // too, ahead of the faults found here.
        var errors = game.CollectErrors(() =>
        {
            for (var level = restaurant.FirstLevel; level <= restaurant.LastLevel; level++)
            {
                for (var star = 1; star <= 3; star++)
                    faults.AddRange(StarFaults(restaurant, level, star)
                        .Select(fault => $"star {star} of level {level} {fault}"));
            }
        });
        return [.. errors.Select(error => error.Text).Concat(faults)
            .Select(fault => $"content/{restaurant.LevelFile}: {fault}")];
    }

    static IEnumerable<string> StarFaults(Restaurant restaurant, int level, int star)
    {
        if (!restaurant.Read(level, star)) return ["cannot be read"];
        // Read leaves the star's orders in this shared list and the query is lazy, so the caller
        // must use up the result before the next Read, as AddRange in Levels does. A dish ordered
        // five times in a star is reported once.
        return GameEconomy.instance.levelDataList.SelectMany(orders => orders).Distinct()
            .Where(id => restaurant.Recipes.Find(id) is null)
            .Select(id => $"orders \"{id}\", which is not on the menu");
    }

    /// <summary>
    /// The parsed document is dropped, as only its syntax matters. The JsonException is rethrown as
    /// a ContentException to name the file and to be caught by FaultOf.
    /// </summary>
    static string[] MalformedJson(string file) => FaultOf(() =>
    {
        try
        {
            JsonDocument.Parse(File.ReadAllBytes(file),
                new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message);
        }
    });

    static IEnumerable<string> Translations()
    {
        using var face = SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream("OpenSans-Bold"));
        using var font = new SKFont(face);
        foreach (var (phrase, translations) in Language.Table)
        {
            foreach (var code in Language.Codes)
            {
                // The first matching case wins, so each phrase has at most one fault per language.
                // Missing English falls back to the phrase itself; another missing language
                // becomes empty and counts as untranslated. Line breaks are taken out before the
                // font is asked for glyphs.
                var fault = translations.GetValueOrDefault(code, code == Language.English ? phrase : "") switch
                {
                    "" => "is not translated",
                    var text when !Blanks(text).SetEquals(Blanks(phrase)) => "does not have the same {0} blanks as its phrase",
                    var text when !font.ContainsGlyphs(text.ReplaceLineEndings("")) => "has a letter that the font lacks",
                    _ => null,
                };
                if (fault is not null)
                    yield return $"{Repository.FileWith(phrase, "content/languages")}: \"{phrase}\" ({code}) {fault}";
            }
        }
    }

    /// <summary>
    /// As sets, blanks may be reordered or repeated: "{1} of {0}" matches "{0} of {1}".
    /// </summary>
    static HashSet<string> Blanks(string text) => [.. Blank().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match stops after the digits, so "{0}" and "{0:N0}" both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}
