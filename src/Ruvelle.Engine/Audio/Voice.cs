namespace Ruvelle.Engine.Audio;

/// <summary>One clip on its way through the mixer. Volume, pitch and cutoff glide after those of its source.</summary>
internal sealed class Voice(Mixer mixer)
{
    /// <summary>The most that the gain changes in a frame: silence to full volume takes 10 ms.</summary>
    private const float GainSlew = 1 / (0.01f * AudioClip.SampleRate);

    private const float PitchGlide = 1 / (0.03f * AudioClip.SampleRate);
    private const int FramesPerTuning = 64;

    /// <summary>The share of the way to the wanted cutoff, in octaves, that each tuning goes.</summary>
    private const float CutoffGlide = FramesPerTuning / (0.12f * AudioClip.SampleRate);

    private const float FullScale = short.MaxValue;

    private TwoPoleFilter leftFilter;
    private TwoPoleFilter rightFilter;
    private double position;
    private float volume;
    private float gain;
    private float pitch;
    private float cutoff;

    public enum Phase
    {
        Free,
        Playing,
        Paused,
        Ending,
    }

    public Phase State { get; set; }

    public AudioSource Source { get; private set; } = null!;

    public AudioClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    /// <summary>How little would be lost by taking this voice for another sound.</summary>
    public double Expendability => State switch
    {
        Phase.Free => 3,
        Phase.Ending => 2,
        _ => IsOneShot ? position / Clip.FrameCount : -1,
    };

    public float WantedGain =>
        State == Phase.Playing && !Source.Muted && !mixer.IsHushed ? volume * Scalar.Clamp01(Source.Volume) : 0;

    private float WantedPitch => MathF.Max(Source.Pitch, 0);

    private bool Loops => Source.Loop && !IsOneShot;

    public void Start(AudioSource source, AudioClip clip, float ownVolume, bool isOneShot)
    {
        (Source, Clip, volume, IsOneShot) = (source, clip, ownVolume, isOneShot);
        State = Phase.Playing;
        position = 0;
        pitch = WantedPitch;
        cutoff = source.Filter?.Cutoff ?? LowPassFilter.Open;
        leftFilter = rightFilter = default;

        // A one-shot starts from silence by itself and must keep its attack; a loop starts in the middle of a wave.
        gain = isOneShot ? WantedGain : 0;
    }

    /// <summary>Lets time pass without making any sound.</summary>
    public void Skip(double frames)
    {
        gain = WantedGain;
        if (State == Phase.Ending)
            State = Phase.Free;
        else if (State == Phase.Playing && (IsOneShot || !mixer.IsHushed))
            Move(frames * WantedPitch);
    }

    public void AddTo(Span<float> stereo)
    {
        const int ChunkSamples = 2 * FramesPerTuning;
        for (var start = 0; start < stereo.Length && State != Phase.Free; start += ChunkSamples)
        {
            if (gain == 0 && WantedGain == 0)
            {
                Skip((stereo.Length - start) / 2);
                return;
            }

            AddChunk(stereo.Slice(start, Math.Min(ChunkSamples, stereo.Length - start)));
        }
    }

    private void AddChunk(Span<float> stereo)
    {
        var samples = Clip.Samples;
        var (wantedGain, wantedPitch, isFiltered) = (WantedGain, WantedPitch, TryTuneFilters());
        for (var i = 0; i + 1 < stereo.Length && State != Phase.Free; i += 2)
        {
            gain = Scalar.MoveTowards(gain, wantedGain, GainSlew);
            pitch += (wantedPitch - pitch) * PitchGlide;

            var left = Read(samples, channel: 0);
            var right = Clip.Channels == 1 ? left : Read(samples, channel: 1);
            stereo[i] += gain * (isFiltered ? leftFilter.Next(left).Low : left);
            stereo[i + 1] += gain * (isFiltered ? rightFilter.Next(right).Low : right);
            Move(pitch);
        }
    }

    private bool TryTuneFilters()
    {
        if (Source.Filter is not { } filter)
            return false;

        cutoff *= MathF.Pow(MathF.Max(filter.Cutoff, 1) / MathF.Max(cutoff, 1), CutoffGlide);
        leftFilter.Tune(cutoff, filter.Resonance);
        rightFilter.Tune(cutoff, filter.Resonance);
        return true;
    }

    private float Read(ReadOnlySpan<short> samples, int channel)
    {
        var frame = (int)position;
        var next = frame + 1 < Clip.FrameCount ? frame + 1 : Loops ? 0 : frame;
        var (from, to) = (samples[frame * Clip.Channels + channel], samples[next * Clip.Channels + channel]);
        return (from + (to - from) * (float)(position - frame)) / FullScale;
    }

    private void Move(double frames)
    {
        position += frames;
        if (position < Clip.FrameCount)
            return;
        if (Loops)
            position %= Clip.FrameCount;
        else
            State = Phase.Free;
    }
}
