/*
 * Builds a timbre from name=value words: ScoreSettings refuses unknown names and numbers outside
 * the range asked for, a setting left out takes its default, and malformed text throws a
 * FormatException, to which the caller adds file and line.
 */
namespace Fryhaven.Engine;

/// <summary>Turns the settings of an "instrument" line into an <see cref="Instrument"/>.</summary>
static class InstrumentReader
{
    public static Instrument Read(IEnumerable<string> words)
    {
        var settings = new ScoreSettings(words, "overtones", "harmonics", "fade", "dull", "attack", "release", "noise",
            "noisefade", "focus", "crackle", "bend", "vibrato", "tremolo", "vowel");
        var fade = settings.Number("fade", 0);
        var dull = settings.Number("dull", 0);
        // Higher overtones die faster: with fade=2 and dull=0.5, ratio 3 fades at 2 + 0.5 * 2 = 3.
        // The Max keeps a ratio below 1 from fading slower than the fade setting itself.
        Overtone At(float ratio, float level) => new(ratio, level, fade + dull * Math.Max(0, ratio - 1));

        // The first harmonics of a sawtooth, and any further overtones one by one.
        var harmonics = Enumerable.Range(1, (int)settings.Number("harmonics", 0, most: 40)).Select(n => At(n, 1f / n));
        // The query is lazy, so a malformed overtone throws only when the list is spread below,
        // still inside this method.
        var listed = (settings.Text("overtones")?.Split(',') ?? []).Select(text => text.Split(':') is [var ratio, var level]
            ? At(ScoreSettings.Parse(ratio), ScoreSettings.Parse(level))
            : throw new FormatException($"the overtone \"{text}\" is not ratio:level"));

        return new Instrument
        {
            Overtones = [.. harmonics, .. listed],
            Attack = settings.Number("attack", 0.003f, least: 0.0005f, most: 5),
            Release = settings.Number("release", 0.05f, least: 0.005f, most: 5),
            Noise = settings.Number("noise", 0),
            NoiseFade = settings.Number("noisefade", fade),
            Focus = settings.Number("focus", 1, least: 0.3f),
            Crackle = settings.Number("crackle", 0),
            Bend = settings.Pair("bend"),
            Vibrato = settings.Pair("vibrato"),
            Tremolo = settings.Pair("tremolo"),
            Vowel = settings.Pair("vowel"),
        };
    }
}
