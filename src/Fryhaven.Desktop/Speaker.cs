using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fryhaven.Desktop;

/// <summary>
/// Feeds the mixer to the default audio device. With no device, or after it is unplugged, the game is simply silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 1024;

    readonly GCHandle mixer;
    readonly SDL_AudioStream* stream;

    public Speaker(Mixer mixer)
    {
        this.mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        // Opened as "the default", the stream follows the system from one device to the next.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(this.mixer));

        if (stream == null) Log.Info($"Playing without sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // Runs on SDL's audio thread, so a slow frame or a scene load never interrupts the music.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Fill(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
