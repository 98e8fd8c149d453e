/*
 * Builds the sound of one note for Synthesiser.Render, which mixes the result in once for each
 * like note. PitchCurve runs first, as its frequency for each sample steers both the overtones and
 * the noise. Those two add into one buffer, and Shape then scales the sum, so it has to come last.
 */
using static Fryhaven.Engine.Mixer;

namespace Fryhaven.Engine;

/// <summary>Makes the samples of one note: its overtones, its noise and the envelope over both.</summary>
static class Tone
{
    const float HighestHertz = 16_000;
    const float Inaudible = 0.0003f;

    /// <summary>
    /// Render makes one tone for a whole group of notes, so the result may depend only on the
    /// instrument, both pitches and the length; volume is applied by the caller.
    /// </summary>
    public static float[] Of(Note note)
    {
        var instrument = note.Instrument;
        var samples = new float[Synthesiser.SamplesIn(note.Length + instrument.Release)];
        var hertz = PitchCurve(note, samples.Length);

        var middle = Pitches.Hertz((note.Pitch + note.EndPitch) / 2f);
        // The curve's peak, bend and vibrato included, decides for the whole note: at 2,000 Hz an
        // overtone of ratio 8 reaches 16,000 and is left out. Max throws on an empty curve, so a
        // note must fill at least one sample.
        var top = hertz.Max();
        foreach (var overtone in instrument.Overtones.Where(overtone => overtone.Ratio * top < HighestHertz))
        {
            var level = overtone.Level * Resonance(instrument, overtone.Ratio * middle);
            AddOvertone(samples, hertz, overtone with { Level = level });
        }

        if (instrument.Noise > 0) AddNoise(samples, hertz, instrument, seed: note.Pitch);

        Shape(samples, note);
        return samples;
    }

    static float[] PitchCurve(Note note, int length)
    {
        var (bend, vibrato) = (note.Instrument.Bend, note.Instrument.Vibrato);
        var hertz = new float[length];
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / SampleRate;
            var pitch = float.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / note.Length));
            if (bend.Seconds > 0) pitch += bend.Semitones * MathF.Exp(-time / bend.Seconds);
            if (vibrato.Rate > 0) pitch += vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Rate * time);
            hertz[i] = Pitches.Hertz(pitch);
        }

        return hertz;
    }

    // A mouth favours the overtones near its two resonances, and that is all a vowel is.
    static float Resonance(Instrument instrument, float hertz)
    {
        // Gives 1 at the centre and a half at one width away.
        float Near(float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));
        var (low, high) = instrument.Vowel;
        return low > 0 ? 0.1f + Near(low, 130) + Near(high, 180) : 1;
    }

    static void AddOvertone(float[] samples, float[] hertz, Overtone overtone)
    {
        var (level, kept) = (overtone.Level, MathF.Exp(-overtone.Fade / SampleRate));
        var (phase, turn) = (0f, MathF.Tau * overtone.Ratio / SampleRate);
        for (var i = 0; i < samples.Length && level > Inaudible; i++)
        {
            samples[i] += level * MathF.Sin(phase);
            level *= kept;
            // Adding up the phase, rather than working it out from the time, keeps the wave
            // unbroken while the pitch moves.
            phase += hertz[i] * turn;
            if (phase > MathF.Tau) phase -= MathF.Tau;
        }
    }

    // White noise through a band-pass filter that follows the note's pitch.
    static void AddNoise(float[] samples, float[] hertz, Instrument instrument, int seed)
    {
        // Seeding by pitch gives the same noise on each rendering.
        var random = new Random(seed);
        var (level, kept) = (instrument.Noise, MathF.Exp(-instrument.NoiseFade / SampleRate));
        var damping = 1 / instrument.Focus;
        float bandState = 0, lowState = 0, spit = 0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++)
        {
            var white = random.NextSingle() * 2 - 1;
            if (instrument.Crackle > 0)
            {
                // Crackle is the average number of spits a second; each fades to half in about 138
                // samples.
                spit = random.NextSingle() < instrument.Crackle / SampleRate ? random.NextSingle() : spit * 0.995f;
                white *= 0.3f + spit;
            }

            // The overtone cutoff does not cover noise, so its pitch is capped here, before the
            // tangent.
            var tuning = MathF.Tan(MathF.PI * Math.Min(hertz[i], HighestHertz) / SampleRate);
            var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + damping));
            // Both states move on from the new band value, which needed their old ones.
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            // Dividing by the root of the band's width makes low and narrow noises as strong as high and wide ones.
            samples[i] += level * band * MathF.Sqrt(damping / tuning);
            level *= kept;
        }
    }

    static void Shape(float[] samples, Note note)
    {
        var instrument = note.Instrument;
        var (rate, depth) = instrument.Tremolo;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SampleRate;
            // Stays 1 until the note's length, then falls to 0 over the release; squared below, it
            // leaves a quarter halfway through.
            var left = Math.Clamp(1 - (time - note.Length) / instrument.Release, 0, 1);
            samples[i] *= Math.Min(1, time / instrument.Attack) * left * left;
            // Swings between 1 and 1 - depth, starting at full: a depth of 0.4 dips to 0.6.
            if (rate > 0) samples[i] *= 1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2;
        }
    }
}
