namespace Fryhaven.Engine;

/// <summary>A small room: echoes of unrelated lengths that lose their treble as they die, then smeared together.</summary>
static class Reverberation
{
    const float Feedback = 0.74f, Damping = 0.35f, Smear = 0.5f;

    public static void AddTo(float[] samples, float amount, bool loops)
    {
        // A loop's room already rings with the loop's end when it starts.
        var runUp = loops ? Math.Min(samples.Length, 2 * Mixer.SampleRate) : 0;
        float[] dry = [.. samples.AsSpan(samples.Length - runUp), .. samples];
        var wet = new float[dry.Length];

        int[] echoes = [1213, 1459, 1663, 1871];
        foreach (var delay in echoes) AddEcho(dry, wet, delay);
        Diffuse(wet, 241);
        Diffuse(wet, 523);

        for (var i = 0; i < samples.Length; i++) samples[i] += wet[runUp + i] * amount / echoes.Length;
    }

    static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo;
            dulled += (echo - dulled) * (1 - Damping);
            echo = dry[i] + dulled * Feedback;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = samples[i] + delayed * Smear;
            samples[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
