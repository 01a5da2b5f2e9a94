/*
 * Plays a mixer through an SDL audio stream whose callback, Feed, asks the mixer for samples
 * whenever SDL wants more. The callback is static and unmanaged, so the mixer reaches it as a
 * GCHandle passed through SDL. If audio can't be opened the stream stays null, and Plays then only
 * remembers its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fractura.Desktop.Hosting;

/// <summary>The default speakers, which pull samples from a mixer on a thread of their own. Without any, it does nothing.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesAtOnce = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
    }

    /// <summary>
    /// SDL opens the stream paused, which matches the initial false. Setting the same value again
    /// makes no SDL call.
    /// </summary>
    public bool Plays
    {
        get;
        set
        {
            if (stream != null && value != field)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed reads the handle for as long as the
        // stream lives.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks: a request for one byte still gets a full one, and the surplus
        // waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
