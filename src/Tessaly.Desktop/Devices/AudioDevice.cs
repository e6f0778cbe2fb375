/*
 * Opens the default playback device as an SDL stream that pulls its sound: SDL calls Refill
 * whenever it wants more, and Refill copies blocks from the mixer into the stream. If audio can't
 * be started, the stream stays null and nothing calls Refill.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tessaly.Engine.Audio;

namespace Tessaly.Desktop;

/// <summary>Plays what the mixer makes. Where there is no device, the game goes on in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesAtATime = 1024 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);

        // SDL opens such a stream paused, so no sound is asked for until it is resumed.
        if (stream == null)
            Log.Info($"No sound will be played. {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        // Rounds down to whole frames, counted in floats: with two channels, 20 bytes are 2
        // frames, so 4 samples.
        for (var left = bytesNeeded / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= SamplesAtATime)
        {
            var count = Math.Min(left, SamplesAtATime);
            Mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
