namespace Fryhaven.Tools;

/// <summary>
/// What a tune sounds like by measurement: its beat as heard, its key, and how cleanly it joins where it loops.
/// </summary>
/// <param name="HeardTempo">The beat that the rendered audio repeats most strongly, near the written one, a minute.</param>
/// <param name="KeyIsDeclared">Whether the key is the score's own rather than found from its notes.</param>
/// <param name="Jump">The step from the loop's last sample to its first.</param>
/// <param name="Seam">The most that the loop strays, 10 ms either side of its join, from the tune played on through it.</param>
/// <param name="NoiseFloor">The root mean square of the tune's quietest twentieth of a second: the softest it ever plays.</param>
public sealed record TuneMeasures(double HeardTempo, Key Key, bool KeyIsDeclared, float Jump, float Seam, float NoiseFloor)
{
    const double SeamSeconds = 0.01, QuietSeconds = 0.05;
    const int Hop = 256;

    public static TuneMeasures Of(Score tune, float[] samples) => new(TempoHeardIn(tune, samples), tune.Key ?? KeyOf(tune.Notes),
        tune.Key is not null, MathF.Abs(samples[0] - samples[^1]), SeamOf(tune, samples), QuietestOf(samples, QuietSeconds));

    /// <summary>
    /// The tonic and mode whose scale best fits the tune's pitch classes, each weighted by how long it sounds: the
    /// correlation of those weights with a profile that favours the tonic, then the rest of its chord, then its scale.
    /// Drums and noises, which keep to a pitch or two, are left out.
    /// </summary>
    static Key KeyOf(IEnumerable<Note> notes)
    {
        var weights = new double[12];
        foreach (var part in notes.GroupBy(note => note.Instrument).Where(part => part.DistinctBy(n => n.Pitch).Count() > 2))
            foreach (var note in part)
                weights[note.Pitch % 12] += note.Length;

        return Enumerable.Range(0, 24).Select(candidate => new Key(candidate % 12, candidate >= 12)).MaxBy(key =>
            Correlation(weights, Enumerable.Range(0, 12).Select(pitchClass =>
                (key.IsMinor ? Minor : Major)[(pitchClass - key.Tonic + 12) % 12])));
    }

    // Semitones above the tonic: the tonic, the other notes of its chord, the rest of the scale, the notes outside it.
    // A minor tune borrows the raised seventh to lead home, so its scale has both sevenths, each a little weaker.
    static readonly double[] Major = [6, 0, 2, 0, 4, 2, 0, 4.5, 0, 2, 0, 2];
    static readonly double[] Minor = [6, 0, 2, 4, 0, 2, 0, 4.5, 2, 0, 1.5, 1.5];

    static double Correlation(double[] first, IEnumerable<double> second)
    {
        var other = second.ToArray();
        var (a, b) = (first.Average(), other.Average());
        var covariance = first.Zip(other, (x, y) => (x - a) * (y - b)).Sum();
        return covariance / Math.Sqrt(first.Sum(x => (x - a) * (x - a)) * other.Sum(y => (y - b) * (y - b)));
    }

    /// <summary>
    /// The beat, within a fifth of the written one either way, at which the loop's rises in loudness best line up with
    /// themselves one to six beats later. Reaching over several beats makes the measure finer than a frame.
    /// </summary>
    static double TempoHeardIn(Score tune, float[] samples)
    {
        var frames = samples.Length / Hop;
        var level = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var sample in samples.AsSpan(frame * Hop, Hop)) level[frame] += sample * sample;
            level[frame] = Math.Sqrt(level[frame] / Hop);
        }

        // The loop is a circle, so its first frame follows its last.
        var onsets = Enumerable.Range(0, frames).Select(i => Math.Max(0, level[i] - level[(i + frames - 1) % frames])).ToArray();
        var mean = onsets.Average();
        for (var i = 0; i < frames; i++) onsets[i] -= mean;
        double Match(int lag) => Enumerable.Range(0, frames).Sum(i => onsets[i] * onsets[(i + lag) % frames]);

        var written = 60.0 / tune.Tempo * Mixer.SampleRate / Hop;
        var matches = new Dictionary<int, double>();
        var beat = Enumerable.Range(0, 401).Select(step => written * (0.8 + 0.45 * step / 400))
            .MaxBy(beat => Enumerable.Range(1, 6).Sum(beats =>
            {
                var lag = (int)Math.Round(beats * beat);
                return matches.TryGetValue(lag, out var match) ? match : matches[lag] = Match(lag);
            }));
        return 60 / (beat * Hop / Mixer.SampleRate);
    }

    // The tune rendered twice over is the same music carried on across the join, so any difference there is the seam's.
    static float SeamOf(Score tune, float[] samples)
    {
        var twice = Synthesiser.Render(tune with
        {
            Seconds = 2 * tune.Seconds,
            Notes = [.. tune.Notes, .. tune.Notes.Select(note => note with { Start = note.Start + tune.Seconds })],
        });
        var (length, reach) = (samples.Length, (int)(SeamSeconds * Mixer.SampleRate));
        return Enumerable.Range(-reach, 2 * reach).Max(i => MathF.Abs(samples[(length + i) % length] - twice[length + i]));
    }

    static float QuietestOf(float[] samples, double seconds)
    {
        var window = (int)(seconds * Mixer.SampleRate);
        double energy = 0, least = double.MaxValue;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (i >= window - 1) least = Math.Min(least, energy);
        }

        return (float)Math.Sqrt(Math.Max(least, 0) / window);
    }
}
