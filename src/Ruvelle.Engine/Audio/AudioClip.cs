namespace Ruvelle.Engine.Audio;

/// <summary>
/// A recorded sound, which never changes and may be shared between worlds. Its samples are fetched when they are first
/// needed, so a clip that nobody hears costs no memory.
/// </summary>
public sealed class AudioClip(string name, int channels, int frameCount, Func<short[]> fetchSamples)
{
    /// <summary>Frames a second, of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(fetchSamples);

    public string Name { get; } = name;

    /// <summary>1, or 2 for left and right.</summary>
    public int Channels { get; } = channels;

    public int FrameCount { get; } = frameCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Frame after frame, one sample for each channel.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public void LoadSamples() => _ = samples.Value;

    public override string ToString() => Name;
}
