/*
 * Opens an SDL audio stream whose callback, Feed, pulls blocks from the mixer on SDL's audio
 * thread. If the stream cannot be opened, the mixer is never connected and so keeps no voices.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Duskward.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Duskward.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one, the game plays on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts floats, not stereo pairs: 512 pairs, about 11.6 ms at 44100 Hz, or 4096 bytes.
    /// </summary>
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Lets native code carry the mixer as a number. Not readonly, since Free must change the field
    /// and not a copy.
    /// </summary>
    GCHandle _mixer;

    public SoundDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AUDIO_F32,
                channels = Mixer.Channels,
                freq = Mixer.SampleRate,
            };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixer);
        }

        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        // The stream opens paused, so the mixer is connected before the first callback.
        mixer.Connect();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: a callback after Free would follow a dead handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: 5000 bytes wanted bring 8192, and the rest waits in the
        // stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
