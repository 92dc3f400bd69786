using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>Plays the mixer through the default audio device. Without a device the game runs silently.</summary>
sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    const string FirstSoundHeard = "Sounds/MenuMusic";
    const int BufferSamples = 512;

    /// <summary>The longest to wait for the mix to fade before the device stops: a few of its buffers.</summary>
    const int MostFadeMilliseconds = 100;

    readonly Mixer mixer;
    GCHandle mixerHandle;
    SDL_AudioStream* stream;

    /// <param name="bank">The sounds, which need not have been rendered yet.</param>
    public SdlAudio(SoundBank bank, ILog log)
    {
        mixer = new Mixer(bank);
        if (OpenDevice(log))
            BackgroundThread.Start("Synthesiser", () => bank.RenderAll(FirstSoundHeard));
    }

    /// <summary>
    /// While the application is paused the device is too, and the sounds keep their places. The mix fades out before
    /// the device stops and in after it starts again, so that neither cuts a wave.
    /// </summary>
    public bool Suspended
    {
        get;
        set
        {
            field = value;
            mixer.Held = value;
            if (stream is null)
                return;

            if (value)
            {
                for (var waited = 0; !mixer.IsSilent && waited < MostFadeMilliseconds; waited++)
                    SDL_Delay(1);
                SDL_PauseAudioStreamDevice(stream);
            }
            else
            {
                SDL_ResumeAudioStreamDevice(stream);
            }
        }
    }

    public void PlayOnce(string path, float volume)
    {
        // Otherwise it would wait, and sound when the player comes back.
        if (!Suspended)
            mixer.PlayOnce(path, volume);
    }

    public IAudioLoop OpenLoop(string path) => mixer.OpenLoop(path);

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;

        // Destroying the stream waits for its callback, so the handle is freed after it.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    bool OpenDevice(ILog log)
    {
        SoundLibraryErrors.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            mixerHandle = GCHandle.Alloc(mixer);
            var format = new SDL_AudioSpec
            {
                format = SDL_AUDIO_F32,
                channels = 1,
                freq = Synthesiser.SampleRate,
            };
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(mixerHandle)
            );
        }

        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
        return false;
    }

    /// <summary>Runs on SDL's audio thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var buffer = stackalloc float[BufferSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            var count = Math.Min(left, BufferSamples);
            mixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
