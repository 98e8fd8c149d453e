/*
 * Renders every score in the sound library to a WAV file and reports how loud each is. The command
 * passes its folder to Run, whose result becomes the exit code. Run stops before it writes
 * anything if the library's own check finds a problem; otherwise it renders, writes and prints
 * each sound, then judges the whole set by AsPlayed. A failure there also gives 1, but by then the
 * files are written and can be listened to.
 */
using System.CommandLine;
using System.Text;

namespace Fryhaven.Tools;

/// <summary>The <c>sounds</c> tool: every effect and tune as a WAV file, synthesised as the game does it, for listening.</summary>
static class SoundsCommand
{
    public static Command Command()
    {
        var output = new Option<string>("--out") { Description = "The folder to write to", Required = true };
        var command = new Command("sounds", "Writes every effect and tune as a WAV file.") { output };
        // The option is required, so parsing fails before a null folder could reach Run.
        command.SetAction(given => Run(given.GetValue(output)!));
        return command;
    }

    static int Run(string folder)
    {
        var malformed = SoundLibrary.Check().ToList();
        foreach (var problem in malformed) Console.Error.WriteLine(problem);
        if (malformed.Count > 0) return 1;

        folder = Directory.CreateDirectory(folder).FullName;
        // False sorts before true, so effects come before tunes.
        var scores = SoundLibrary.Load().Scores.OrderBy(score => score.IsTune).ThenBy(score => score.Name).ToList();
        // Rendering is spread over the cores, and AsOrdered keeps the results in the order of the
        // scores.
        var rendered = scores.AsParallel().AsOrdered().Select(score => (score, Samples: Synthesiser.Render(score))).ToList();
        foreach (var (score, samples) in rendered)
        {
            WriteWav(Path.Combine(folder, $"{score.Name}.wav"), samples);
            var peak = samples.Max(MathF.Abs);
            Console.WriteLine($"{score.Name,-20} {samples.Length / (double)Mixer.SampleRate,6:0.000} s  " +
                $"peak {peak:0.000}  loudness {Synthesiser.LoudnessOf(samples):0.000}  " +
                $"as played {Decibels(AsPlayed.Heard(score, samples)),5:0.0} dB" + (score.IsTune ? Measured(score, samples) : ""));
        }

        // Needs at least one tune and one effect, as the least of an empty set throws.
        var problems = AsPlayed.Problems(rendered);
        var (tunes, effects) = AsPlayed.Spans(rendered);
        Console.WriteLine($"as played, over the loudest {AsPlayed.Seconds} s: tunes {Decibels(tunes.Quietest):0.0} to " +
            $"{Decibels(tunes.Loudest):0.0} dB, effects {Decibels(effects.Quietest):0.0} to {Decibels(effects.Loudest):0.0} dB");
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        return problems.Count > 0 ? 1 : 0;
    }

    static double Decibels(float level) => 20 * Math.Log10(level);

    // The seam's stray is told in decibels under the tune's noise floor.
    static string Measured(Score tune, float[] samples)
    {
        var measures = TuneMeasures.Of(tune, samples);
        var found = measures.KeyIsDeclared ? "declared" : "from notes";
        // Positive when the seam is quieter than the floor. The 1e-9 avoids dividing by zero: a
        // floor of 0.001 over a perfect seam gives 120 dB.
        var under = 20 * Math.Log10(measures.NoiseFloor / Math.Max(measures.Seam, 1e-9));
        return $"  tempo {tune.Tempo:0.#} heard {measures.HeardTempo:0.0}  key {measures.Key,-8} ({found})" +
            $"  jump {measures.Jump:0.0000}  seam {measures.Seam:0.0e+0} under floor {measures.NoiseFloor:0.0000} by {under:0} dB";
    }

    // Mono, 16 bits, at the mixer's rate: what the device is given.
    static void WriteWav(string file, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(file), Encoding.ASCII);
        var bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk, 8
        // for the data header, then the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Unclamped, a sample of 1.2 would scale to 39320, beyond a short's 32767.
        foreach (var sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
