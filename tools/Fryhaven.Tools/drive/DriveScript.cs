/*
 * Reads a script line by line, cuts each line into a step and its words, and turns the step into
 * calls on one headless game. The public Play runs the loop, Split cuts the words, and the private
 * Play picks the call by the step's name and by the number and form of its words. What a step
 * changes stays in the game, so steps build on those before them. The first step that fails ends
 * the script.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fryhaven.Tools;

/// <summary>
/// Plays the headless game from a script. Text with blanks goes in double quotes; positions are pixels of a 1280x720 shot.
/// </summary>
public sealed partial class DriveScript(Headless game, TextWriter output)
{
    public const string Usage = """
        set KEY VALUE, get KEY, launch, level N S, play, tap NAME, tap X Y, drag X Y X Y, type "TEXT",
        focus on|off, wait SECONDS, clock DATE-TIME, shot FILE.png, look
        """;

    /// <summary>How long the end of a script, or a launch, waits for the game's threads.</summary>
    const float SettleSeconds = 20;

    /// <exception cref="PlayException">A step failed; the message names its line.</exception>
    public void Play(TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                // A blank line gives no words, so the list pattern does not match and the line is
                // skipped as a comment is; both still count towards the line number.
                if (!line.TrimStart().StartsWith('#') && Split(line) is [var step, .. var words]) Play(step.Text, words);
            }
            catch (Exception error) when (error is PlayException or FormatException or OverflowException or IOException)
            {
                throw new PlayException($"line {number}, {line.Trim()}: {error.Message}");
            }
        }
        Settle();
    }

    /// <summary>What the game's own threads are doing, such as posting the records of a level, is let finish.</summary>
    void Settle()
    {
        // Threads still busy when the time is up only add a line to the output; the script does
        // not fail for it.
        if (!game.Settle(SettleSeconds))
            output.WriteLine($"unfinished: the game's threads were still at work after {SettleSeconds} s");
    }

    void Play(string step, Word[] words)
    {
        // Cases are tried from top to bottom, on the number of words as well as the name. A known
        // step with a word too many or too few therefore ends in the default case, as does focus
        // with anything but on or off.
        switch (step, words)
        {
            // Must stand before the next case, which would match quoted words too. The quotes
            // choose the type: set K "5" stores text, set K 5 stores an integer, and set K five
            // fails as a malformed number.
            case ("set", [var key, { IsQuoted: true } text]): game.Set(key.Text, text.Text); break;
            case ("set", [var key, var value]): game.Set(key.Text, value.Integer); break;
            case ("get", [var key]): Get(key.Text); break;
            case ("launch", []):
                Settle();
                game.Launch();
                break;
            case ("level", [var level, var star]): OpenLevel(level.Integer, star.Integer); break;
            case ("play", []): output.WriteLine($"played: {new Autoplayer(game, Player.Steady).Play()}"); break;
            case ("tap", [var name]): game.Tap(name.Text); break;
            case ("tap", [var x, var y]): game.Tap(x.Number, y.Number); break;
            case ("drag", [var x, var y, var toX, var toY]): game.Drag(x.Number, y.Number, toX.Number, toY.Number); break;
            case ("type", [var text]): game.Type(text.Text); break;
            case ("focus", [{ Text: "on" or "off" } state]): game.Focus(state.Text == "on"); break;
            case ("wait", [var seconds]): game.Wait(seconds.Number); break;
            // An unquoted date and time arrive as two words, so the words are joined again with a
            // blank.
            case ("clock", [_, ..]): SetClock(string.Join(' ', words.Select(word => word.Text))); break;
            case ("shot", [var file]): game.Shot(file.Text); break;
            case ("look", []): Look(); break;
            default: throw new FormatException($"There is no such step. The steps are:\n{Usage}");
        }
    }

    // As the map's Play button does, through the loading scene, so that a Replay comes back to the same kitchen.
    void OpenLevel(int level, int star) =>
        game.SetOffForLevel(level, star).Step().WaitForScene(Restaurant.OfLevel(level)!.SceneName);

    void Get(string key) => output.WriteLine(Store.All.TryGetValue(key, out var value) ? $"{key}={value}" : $"{key} absent");

    /// <summary>
    /// A text with an offset is converted to universal time, so 12:00 +02:00 becomes 10:00; one
    /// without an offset is taken as it stands.
    /// </summary>
    void SetClock(string text) =>
        game.WallClock.Now = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    void Look()
    {
        output.WriteLine($"scene: {game.Scene}");
        output.WriteLine($"time scale: {Clock.TimeScale}");
        foreach (var text in game.Texts()) output.WriteLine($"text: {Quote(text)}");
        foreach (var (node, at) in game.Tappables())
            output.WriteLine($"tap: {Quote(node.Name)} at {Space.ToPixel(at).X:0} {Space.ToPixel(at).Y:0}");
    }

    /// <summary>
    /// Writes the escapes that Split reads back, which also keeps a text with line breaks on one
    /// line of output.
    /// </summary>
    static string Quote(string text) => $"\"{text.Replace("\"", "\\\"").Replace("\n", "\\n")}\"";

    static Word[] Split(string line) =>
        [.. WordPattern().Matches(line).Select(match => match.Groups["quoted"] is { Success: true } quoted
            ? new Word(quoted.Value.Replace("\\\"", "\"").Replace("\\n", "\n"), IsQuoted: true)
            : new Word(match.Value, IsQuoted: false))];

    /// <summary>
    /// The quoted form is tried first, and inside it an escaped quote before other characters, so
    /// that \" does not end the word. An opening quote that is never closed falls to the second
    /// form, and its text breaks up at the blanks.
    /// </summary>
    [GeneratedRegex("""
        "(?<quoted>(\\"|[^"])*)"|\S+
        """)]
    private static partial Regex WordPattern();

    sealed record Word(string Text, bool IsQuoted)
    {
        /// <summary>
        /// Parsed only when a step asks for it, so a bad number fails inside the loop's try and is
        /// reported with its line. The invariant culture reads 1.5 alike on every machine.
        /// </summary>
        public int Integer => int.Parse(Text, CultureInfo.InvariantCulture);
        public float Number => float.Parse(Text, CultureInfo.InvariantCulture);
    }
}
