using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ruvelle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Audio;

/// <summary>Plays a mixer on the default audio device, which takes samples on a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBatch = 512 * Channels;

    private readonly Mixer mixer;
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;
    private bool paused = true;

    /// <summary>Without a device this is no error: the game runs silent.</summary>
    public Speakers(Mixer mixer)
    {
        this.mixer = mixer;
        mixerHandle = GCHandle.Alloc(mixer);
        SilenceAlsaComplaints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        mixer.IsHeard = stream is not null;
        SetPaused(false);
    }

    /// <summary>While paused nothing is mixed, and every sound waits where it is.</summary>
    public void SetPaused(bool isPaused)
    {
        if (stream is null || paused == isPaused)
            return;

        paused = isPaused;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Waits for a feed that is under way, so the handle outlives its last use.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.IsHeard = false;
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    /// <summary>Without a sound card, ALSA would fill standard error with lines that look like our failure.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var batch = stackalloc float[SamplesPerBatch];
        for (; wantedBytes > 0; wantedBytes -= SamplesPerBatch * sizeof(float))
        {
            mixer.Mix(new Span<float>(batch, SamplesPerBatch));
            SDL_PutAudioStreamData(stream, (nint)batch, SamplesPerBatch * sizeof(float));
        }
    }
}
