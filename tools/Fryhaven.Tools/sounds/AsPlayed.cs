namespace Fryhaven.Tools;

/// <summary>
/// How loud the sounds are as the game plays them: a tune at the one volume of the music, an effect as it is written. Each
/// is the root mean square of its loudest stretch of <see cref="Seconds"/>, about as long as an ear takes to judge it.
/// </summary>
public static class AsPlayed
{
    public const double Seconds = 0.4;

    /// <summary>The decibels that every effect stands above the loudest tune, and the most by which two tunes differ.</summary>
    public const double OverMusic = 6, TunesApart = 1.5;

    public static float Heard(Score score, float[] samples) =>
        Synthesiser.LoudnessOf(samples, Seconds) * (score.IsTune ? SoundManager.MusicVolume : 1);

    public static ((float Quietest, float Loudest) Tunes, (float Quietest, float Loudest) Effects) Spans(
        IReadOnlyList<(Score Score, float[] Samples)> rendered)
    {
        (float, float) Span(bool tunes)
        {
            var levels = rendered.Where(sound => sound.Score.IsTune == tunes).Select(sound => Heard(sound.Score, sound.Samples));
            return (levels.Min(), levels.Max());
        }
        return (Span(true), Span(false));
    }

    /// <summary>Each tune that strays from the others, and each effect that the music would drown.</summary>
    public static List<string> Problems(IReadOnlyList<(Score Score, float[] Samples)> rendered)
    {
        var (tunes, _) = Spans(rendered);
        var problems = new List<string>();
        if (Decibels(tunes.Loudest / tunes.Quietest) > TunesApart)
            problems.Add($"the tunes span {Decibels(tunes.Loudest / tunes.Quietest):0.0} dB as played");
        foreach (var (score, samples) in rendered.Where(sound => !sound.Score.IsTune))
        {
            var over = Decibels(Heard(score, samples) / tunes.Loudest);
            if (over < OverMusic) problems.Add($"{score.Name} is only {over:0.0} dB above the music");
        }
        return problems;
    }

    static double Decibels(float ratio) => 20 * Math.Log10(ratio);
}
