namespace Ruvelle.Engine.Audio;

/// <summary>
/// Adds up everything that a world's sources play. While it is heard, playback moves as the listener takes samples, on
/// any thread; otherwise it moves with the frames and no sample is touched.
/// </summary>
public sealed class Mixer
{
    /// <summary>With more sounds than this at once, the one-shot nearest to its end gives way.</summary>
    private const int VoiceCount = 32;

    private readonly Voice[] voices;
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    public Mixer() => voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(this))];

    /// <summary>Set by whoever calls <see cref="Mix"/>, for as long as they keep calling it.</summary>
    public bool IsHeard { get; set; }

    /// <summary>While set, all is silent: music and loops wait where they are, and one-shots pass unheard.</summary>
    public bool IsHushed { get; set; }

    /// <summary>The names of the clips that a listener would hear now.</summary>
    public string[] AudibleClips()
    {
        lock (gate)
            return [.. voices.Where(voice => voice.WantedGain > 0).Select(voice => voice.Clip.Name)];
    }

    /// <summary>
    /// Fills the buffer with the next frames: left, right, left… within ±1, at <see cref="AudioClip.SampleRate"/>.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    internal void Advance(float seconds)
    {
        if (IsHeard)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip(seconds * AudioClip.SampleRate);
        }
    }

    internal bool IsPlaying(AudioSource source) => OwnVoiceOf(source)?.State == Voice.Phase.Playing;

    internal void Play(AudioSource source, AudioClip clip)
    {
        Prepare(clip);
        lock (gate)
        {
            var own = OwnVoiceOf(source);
            var resumes = own is { State: Voice.Phase.Paused } && own.Clip == clip;
            own?.State = resumes ? Voice.Phase.Playing : Voice.Phase.Ending;
            if (!resumes)
                TakeVoice().Start(source, clip, ownVolume: 1, isOneShot: false);
        }
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        Prepare(clip);
        lock (gate)
            TakeVoice().Start(source, clip, MathF.Max(volume, 0), isOneShot: true);
    }

    internal void Pause(AudioSource source)
    {
        lock (gate)
            OwnVoiceOf(source)?.State = Voice.Phase.Paused;
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && voice.State != Voice.Phase.Free)
                    voice.State = Voice.Phase.Ending;
            }
        }
    }

    /// <summary>Reads the file here, so that the listener's thread never waits for the disk.</summary>
    private void Prepare(AudioClip clip)
    {
        if (IsHeard)
            clip.LoadSamples();
    }

    private Voice? OwnVoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice is { IsOneShot: false, State: Voice.Phase.Playing or Voice.Phase.Paused })
                return voice;
        }

        return null;
    }

    private Voice TakeVoice()
    {
        var best = voices[0];
        foreach (var voice in voices)
        {
            if (voice.Expendability > best.Expendability)
                best = voice;
        }

        return best;
    }
}
