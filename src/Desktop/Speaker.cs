/*
 * Plays sound by letting SDL ask for it: Feed renders chunks from AudioOutput.Current whenever the
 * stream wants more. The stream is static, so there is one at a time, and SetPaused does nothing
 * without it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ozmo.Engine;
using SDL;
using static SDL.SDL3;

namespace Ozmo.Desktop;

/// <summary>Feeds the mixer's output to the sound device. Without a device the game plays on in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkFrames = 512;

    static SDL_AudioStream* _stream;

    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream == null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            return null;
        }
        AudioOutput.Current = new AudioOutput();
        // SDL opens the device paused, so nothing plays until this call, by when the output is in
        // place.
        SetPaused(false);
        return new();
    }

    public static void SetPaused(bool isPaused)
    {
        if (_stream != null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        // Cleared so that a later SetPaused does not touch the destroyed stream.
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = ChunkFrames * AudioOutput.Channels;
        var chunk = stackalloc float[samples];
        // Rounds up to whole chunks: with two channels a chunk is 4096 bytes, so a wish for 5000
        // gets 8192, and the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            Log.Guard((nint)chunk, static address => AudioOutput.Current?.Render(new((float*)address, samples)));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
