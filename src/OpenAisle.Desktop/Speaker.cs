/*
 * Feeds a mixer's output to the default playback device through an SDL audio stream. Open yields
 * an instance only if the audio subsystem and the stream both start, and the constructor registers
 * Supply before it resumes the device. From then on SDL calls Supply, which renders through the
 * mixer handle it was given as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OpenAisle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>Plays the mixer. The device asks for samples on its own thread, so a slow frame leaves no gap.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;
    /// <summary>
    /// 512 frames of 2 floats make 1024 samples, or 4096 bytes.
    /// </summary>
    private const int ChunkBytes = ChunkSamples * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private Speaker(SDL_AudioStream* stream, Mixer source)
    {
        this.stream = stream;
        // The handle keeps the mixer reachable and gives native code a pointer-sized value to
        // carry.
        mixer = new GCHandle<Mixer>(source);
        SDL_SetAudioStreamGetCallback(stream, &Supply, GCHandle<Mixer>.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no sound device; the game is then silent.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream, mixer);

        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since its callback reads the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks only, so a request is rounded up: 5000 bytes wanted puts 8192.
        for (var supplied = 0; supplied < bytesWanted; supplied += ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
