namespace Fryhaven.Engine;

/// <summary>
/// One looping tune and any number of effects, mixed to mono. The game asks on its thread and the audio device pulls on
/// another. Nothing is synthesised until a device first pulls, so a game without one pays nothing for sound.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    const float FadePerSample = 1 / (0.08f * SampleRate);
    const float PauseFadePerSample = 1 / (0.01f * SampleRate);
    const float Knee = 0.85f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<Sound, float[]> effects = [];
    readonly Lazy<SoundLibrary> library = new(SoundLibrary.Load);
    Voice? musicVoice;
    bool hasListener;
    float unpaused = 1;

    /// <summary>Raised for every effect that is asked for, with its volume, whether or not anybody can hear it.</summary>
    public event Action<Sound, float>? Played;

    /// <summary>The tune that is playing, if any.</summary>
    public Sound? Music { get; private set; }

    public float MusicVolume { get; private set; }

    /// <summary>Fades every voice out and holds it where it is, as under an ad. Effects asked for meanwhile are dropped.</summary>
    public bool Paused { get; set; }

    public void Play(Sound effect, float volume)
    {
        Played?.Invoke(effect, volume);
        lock (gate)
        {
            if (!Paused && effects.TryGetValue(effect, out var samples))
                voices.Add(new Voice(samples, loops: false) { Volume = volume, WantedVolume = volume });
        }
    }

    /// <summary>Changes the tune. The one already playing goes on, at the new volume.</summary>
    public void PlayMusic(Sound tune, float volume)
    {
        lock (gate)
        {
            if (Music != tune)
            {
                StopMusic();
                Music = tune;
                if (hasListener) InBackground(() => PrepareMusic(tune));
            }

            MusicVolume = volume;
            musicVoice?.WantedVolume = volume;
        }
    }

    public void StopMusic()
    {
        lock (gate)
        {
            musicVoice?.FadeOut();
            musicVoice = null;
            Music = null;
        }
    }

    public void StopEffects()
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice != musicVoice)) voice.FadeOut();
        }
    }

    /// <summary>Writes the next samples, which never leave the range -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (!hasListener) StartSynthesising();
            if (Paused && unpaused == 0) return;

            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
        }

        // A busy kitchen can add up to more than full scale; bending the tops is kinder to the ear than cutting them.
        foreach (ref var sample in output)
        {
            // Stopping dead would click, so a pause fades everything out in a hundredth of a second, and back in after it.
            unpaused = Math.Clamp(unpaused + (Paused ? -PauseFadePerSample : PauseFadePerSample), 0, 1);
            sample *= unpaused;
            var over = MathF.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    void StartSynthesising()
    {
        hasListener = true;
        if (Music is { } tune) InBackground(() => PrepareMusic(tune));
        InBackground(PrepareEffects);
    }

    void PrepareEffects()
    {
        foreach (var score in library.Value.Scores.Where(score => !score.IsTune))
        {
            var samples = Synthesiser.Render(score);
            lock (gate) effects[score.Name] = samples;
        }
    }

    // A tune takes megabytes and only a moment to make, so only the one that plays is kept.
    void PrepareMusic(Sound tune)
    {
        var samples = Synthesiser.Render(library.Value[tune]);
        lock (gate)
        {
            if (Music != tune || musicVoice is not null) return;
            musicVoice = new Voice(samples, loops: true) { WantedVolume = MusicVolume };
            voices.Add(musicVoice);
        }
    }

    static void InBackground(Action work) => Task.Run(() => Log.Guard(work));

    sealed class Voice(float[] samples, bool loops)
    {
        public float Volume, WantedVolume;
        int position;
        bool isLeaving;

        public void FadeOut() => (WantedVolume, isLeaving) = (0, true);

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> output)
        {
            foreach (ref var sample in output)
            {
                if (position == samples.Length)
                {
                    if (!loops) return false;
                    position = 0;
                }

                // The volume slides, because a jump would click.
                Volume += Math.Clamp(WantedVolume - Volume, -FadePerSample, FadePerSample);
                sample += samples[position++] * Volume;
            }

            return !isLeaving || Volume > 0;
        }
    }
}
