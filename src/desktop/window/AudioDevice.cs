/*
 * Opens a mono float stream on the default playback device at the mixer's rate, from which SDL
 * calls Fill whenever it wants more samples. The constructor starts the playback, and Dispose
 * destroys the stream, which also closes the device opened with it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lanekeep.Desktop;

/// <summary>Feeds the mixer's output to the default sound device. Without one, the game is silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);

        if (_stream is null)
            Log.Info($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // The request is in bytes, four to a sample: 10000 bytes are 2500 samples, mixed in blocks
        // of 1024, 1024 and 452. A request of zero mixes nothing.
        for (int missing = bytesNeeded / sizeof(float); missing > 0; missing -= BlockSamples)
        {
            int count = Math.Min(missing, BlockSamples);
            Mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
