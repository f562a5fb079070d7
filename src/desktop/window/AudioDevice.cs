/*
 * Opens the default playback device as an SDL stream and feeds it from the game's mixer. TryOpen
 * connects the mixer only once a stream exists, and the constructor hooks up Pull before it starts
 * playback. From then on SDL calls Pull from its audio thread, and a GCHandle is what leads that
 * static callback back to the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The speakers. They pull from the platform's mixer on a thread of their own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerPull = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private AudioDevice(SDL_AudioStream* stream, AudioMixer source)
    {
        this.stream = stream;
        // The handle keeps the mixer alive and gives native code a pointer-sized value to carry,
        // since a managed reference can't be passed.
        mixer = GCHandle.Alloc(source);
        SDL_SetAudioStreamGetCallback(stream, &Pull, GCHandle.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Answers null where there is nothing to play on, and the game runs silent.</summary>
    public static AudioDevice? TryOpen(AudioSystem audio)
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new AudioDevice(stream, audio.Connect());
        Log.Info($"[Audio] Running silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the mixer when its handle
        // is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    /// <summary>On a Linux machine without a sound card, ALSA prints a screenful about it.</summary>
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var source = (AudioMixer)GCHandle.FromIntPtr(mixer).Target!;
        var samples = stackalloc float[SamplesPerPull];
        // Whole blocks are sent, so a request one byte over a block yields two. The stream queues
        // the surplus, and a request for nothing mixes nothing.
        for (var sent = 0; sent < bytesNeeded; sent += SamplesPerPull * sizeof(float))
        {
            source.Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerPull * sizeof(float));
        }
    }
}
