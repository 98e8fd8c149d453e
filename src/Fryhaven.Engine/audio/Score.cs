namespace Fryhaven.Engine;

/// <summary>An effect or a tune, as the notes that make it. content/sounds/README.md tells how one is written.</summary>
/// <param name="Seconds">When the last step ends. An effect rings on after it; a tune starts again there.</param>
/// <param name="Loudness">The root mean square of the sound's loudest moment.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
public sealed record Score(string Name, bool IsTune, double Seconds, float Loudness, float Room, IReadOnlyList<Note> Notes)
{
    /// <summary>A tune's beats (two steps) a minute.</summary>
    public float Tempo { get; init; }

    /// <summary>The key a tune says it is in, if it says; it changes nothing that is heard.</summary>
    public Key? Key { get; init; }
}

/// <summary>A note. Times are seconds; pitches are semitones (69 is 440 Hz), and differ in a slide.</summary>
public readonly record struct Note(Instrument Instrument, double Start, float Length, int Pitch, int EndPitch, float Volume);

/// <summary>A sine wave at a multiple of the note's frequency, its level, and how fast it dies (per second).</summary>
public readonly record struct Overtone(float Ratio, float Level, float Fade);

/// <summary>A timbre: overtones and a band of noise around the note, under one envelope. Times are in seconds.</summary>
public sealed class Instrument
{
    public IReadOnlyList<Overtone> Overtones { get; init; } = [];
    public float Attack { get; init; }
    public float Release { get; init; }

    public float Noise { get; init; }
    public float NoiseFade { get; init; }

    /// <summary>How narrow the band of noise is: 1 hisses, 20 whistles.</summary>
    public float Focus { get; init; }

    /// <summary>Breaks the noise into this many spits a second.</summary>
    public float Crackle { get; init; }

    /// <summary>The semitones off pitch at which a note starts, and how quickly it settles.</summary>
    public (float Semitones, float Seconds) Bend { get; init; }

    public (float Rate, float Semitones) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>The two resonances of a mouth, in hertz; zero for anything but a voice.</summary>
    public (float Low, float High) Vowel { get; init; }
}
