namespace Ruvelle.Engine.Audio;

/// <summary>
/// Keeps a pile of sounds within full scale: it turns the mix down quickly and rounds off what still gets past.
/// </summary>
public sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float AttackShare = 1 / (0.001f * AudioClip.SampleRate);
    private const float ReleaseShare = 1 / (0.15f * AudioClip.SampleRate);

    private float peak = Knee;

    /// <summary>Leaves a sample below the knee alone, and bends a louder one so that it never passes the ceiling.</summary>
    public static float RoundOff(float sample, float knee, float ceiling)
    {
        var (excess, room) = (MathF.Abs(sample) - knee, ceiling - knee);
        return excess <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
    }

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var level = MathF.Max(Knee, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            peak += (level - peak) * (level > peak ? AttackShare : ReleaseShare);
            stereo[i] = RoundOff(stereo[i] * Knee / peak, Knee, ceiling: 1);
            stereo[i + 1] = RoundOff(stereo[i + 1] * Knee / peak, Knee, ceiling: 1);
        }
    }
}
