/*
 * Plays a mixer through SDL's default output. Open starts the audio subsystem and a stream that
 * calls Feed for samples; Feed finds the mixer through a GCHandle passed as a plain pointer.
 * Dispose undoes this, also for an Open that fails halfway.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The default sound output, which pulls from a mixer on SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private GCHandle<Mixer> handle = new(new Mixer());
    private SDL_AudioStream* stream;

    private AudioDevice()
    {
    }

    public Mixer Mixer => handle.Target;

    /// <summary>Null when the machine has no sound output; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = new AudioDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(device.handle));
        // The stream opens paused, so nothing plays until it is resumed.
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
        {
            return device;
        }

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed reads the handle while the stream lives.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are put: a request one byte over a block gets two, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
