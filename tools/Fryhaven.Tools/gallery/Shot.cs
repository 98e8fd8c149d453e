namespace Fryhaven.Tools;

/// <summary>One area's screens and dialogs. The gallery finds every class that implements this.</summary>
public interface IGalleryArea
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>
/// A picture of the gallery, named "area-screen". <paramref name="Arrange"/> takes a new game on a fresh save to the moment
/// of the picture; it runs in every language, so it should tap by object name or English phrase.
/// </summary>
public sealed record Shot(string Name, Action<Headless> Arrange, bool Development = false)
{
    /// <summary>Draws the picture in place of the screen as it stands, for a picture larger than the window.</summary>
    public Func<Headless, byte[]>? Picture { get; init; }

    static readonly Lazy<SortedDictionary<string, Shot>> ByName = new(() => new(
        typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryArea)))
            .SelectMany(type => ((IGalleryArea)Activator.CreateInstance(type)!).Shots).ToDictionary(shot => shot.Name),
        StringComparer.Ordinal));

    public static IEnumerable<Shot> StartingWith(string prefix) =>
        ByName.Value.Values.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal));

    public static Shot Named(string name) => ByName.Value[name];

    /// <summary>
    /// Plays up to the moment of the picture and hands the game over. Gives what went wrong, and whatever it finds.
    /// </summary>
    public string[] Play(string language, Func<Headless, IEnumerable<string>> inspect)
    {
        try
        {
            using var game = new Headless(development: Development);
            Speak(language);
            Arrange(game);
            Speak(language);
            return [.. inspect(game)];
        }
        catch (Exception error)
        {
            return [error is PlayException or ContentException ? error.Message : error.ToString()];
        }
    }

    static void Speak(string language)
    {
        Store.SetInt("currentLanguageIndex", Language.Codes.ToList().IndexOf(language)); // so that it holds through a launch
        Language.Current = language;
    }
}
